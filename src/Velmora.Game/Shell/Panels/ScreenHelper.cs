namespace Velmora;

/// <summary>Screen geometry.</summary>
public static class ScreenHelper
{
    /// <summary>The rectangle whose place and size are these shares of the screen.</summary>
    public static Rect screenRect(float tx, float ty, float tw, float th) =>
        new(Screen.Width * tx, Screen.Height * ty, Screen.Width * tw, Screen.Height * th);
}
