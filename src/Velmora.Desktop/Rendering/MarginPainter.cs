using Velmora.Content;

namespace Velmora.Desktop;

/// <summary>
/// Fills the parts of the window beside the screen with the poster's pattern, and lets the screen cast a soft shadow
/// on it. The pattern grows with the screen, so a window of any size shows the same.
/// </summary>
internal static class MarginPainter
{
    /// <summary>How far the shadow reaches, as a share of the screen's width.</summary>
    private const float ShadowReach = 0.05f;

    public static void Paint(Viewport screen, GpuTextures textures)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (screen.Width >= width && screen.Height >= height)
            return;

        var pattern = textures[Surround.Pattern];
        var texelsPerPixel = Surround.TileSide * Surround.TilesPerScreenHeight / screen.Height;
        var middle = new Vector2(screen.X + screen.Width / 2f, screen.Y + screen.Height / 2f);
        var reach = (int)MathF.Ceiling(screen.Width * ShadowReach);
        var (shadow, clear) = (RaylibColor.From(Surround.Shadow), RaylibColor.From(Surround.Shadow.WithAlpha(0f)));

        void Fill(float x, float y, float w, float h)
        {
            if (w <= 0f || h <= 0f)
                return;

            var source = new Rl.Rectangle(
                (x - middle.X) * texelsPerPixel, (y - middle.Y) * texelsPerPixel, w * texelsPerPixel,
                h * texelsPerPixel);
            Raylib.DrawTexturePro(pattern, source, new Rl.Rectangle(x, y, w, h), Vector2.Zero, 0f, Rl.Color.White);
        }

        // Beside a tall screen, or above and below a wide one.
        Fill(0f, 0f, screen.X, height);
        Fill(screen.X + screen.Width, 0f, width - screen.X - screen.Width, height);
        Fill(screen.X, 0f, screen.Width, screen.Y);
        Fill(screen.X, screen.Y + screen.Height, screen.Width, height - screen.Y - screen.Height);

        if (screen.X > 0)
        {
            Raylib.DrawRectangleGradientH(screen.X - reach, screen.Y, reach, screen.Height, clear, shadow);
            Raylib.DrawRectangleGradientH(screen.X + screen.Width, screen.Y, reach, screen.Height, shadow, clear);
        }

        if (screen.Y > 0)
        {
            Raylib.DrawRectangleGradientV(screen.X, screen.Y - reach, screen.Width, reach, clear, shadow);
            Raylib.DrawRectangleGradientV(screen.X, screen.Y + screen.Height, screen.Width, reach, shadow, clear);
        }
    }
}
