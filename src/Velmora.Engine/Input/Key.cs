namespace Velmora.Engine;

/// <summary>The keys that the engine reports. Control keys have their ASCII codes.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Enter = 13,
    Escape = 27,
    Up = 256,
    Down,
    Left,
    Right,
    F1,
}
