namespace Velmora.Engine;

/// <summary>
/// The picture as the game sees it, whatever size the window is. The origin is the lower left corner.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}
