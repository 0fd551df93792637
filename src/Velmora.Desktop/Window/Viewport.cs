namespace Velmora.Desktop;

/// <summary>The pixels of the window that the game fills: the largest centred 9:16 rectangle.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Turns a window position, whose y grows downwards, into the game's screen units.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - X) / Width, 1f - (pixel.Y - Y) / Height) * Screen.Size;
}
