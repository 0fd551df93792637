namespace Velmora.Engine;

/// <summary>The sides of a box. Its front looks along -z, at a camera that looks along +z.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Front = 16,
    Back = 32,
}
