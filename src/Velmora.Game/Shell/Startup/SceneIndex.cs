namespace Velmora;

/// <summary>The numbers by which the scenes are loaded.</summary>
public static class SceneIndex
{
    public const int First = 0;
    public const int Splash = 1;
    public const int Gameplay = 2;
}
