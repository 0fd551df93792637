using Velmora.Content;
using Velmora.Services;

namespace Velmora.Desktop;

/// <summary>The native window and what draws into it.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly GpuTextures _textures = new();
    private readonly CanvasRenderer _canvas;
    private readonly PictureSource _snapshot;

    private GameWindow()
    {
        Scene = new SceneRenderer(_textures);
        _canvas = new CanvasRenderer(Scene);
        _snapshot = Scene.Snapshot;
    }

    public SceneRenderer Scene { get; }

    /// <inheritdoc cref="NativeWindow.Open"/>
    public static GameWindow Open(int width = 540, int height = 960, bool fitToDesktop = false)
    {
        NativeWindow.Open(width, height, fitToDesktop);
        ShowSky();
        return new GameWindow();
    }

    /// <summary>Shows the world.</summary>
    /// <param name="blend">How far the picture lies from the frame before (0) to the latest frame (1).</param>
    public void Draw(float blend = 1f)
    {
        Paint(blend);
        Raylib.EndDrawing();
        Scrap.ReturnIfPiledUp();
    }

    /// <summary>To follow <see cref="Draw"/>.</summary>
    public void OfferPictureTo(GifRecorder recorder) => recorder.Offer(_snapshot);

    /// <summary>Shows the world and saves the picture as a PNG file.</summary>
    public void Screenshot(string path)
    {
        Paint(blend: 1f);
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _canvas.Dispose();
        Scene.Dispose();
        _textures.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Fills the window with the splash's sky and the margins' navy, so that it never shows black while the renderer
    /// starts and the first scene's pictures are painted.
    /// </summary>
    private static void ShowSky()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var screen = Viewport.Fit(width, height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RaylibColor.From(Palette.Navy));
        Raylib.DrawRectangleGradientV(
            screen.X, screen.Y, screen.Width, screen.Height, RaylibColor.From(SplashSky.Top),
            RaylibColor.From(SplashSky.Bottom));
        Raylib.EndDrawing();
    }

    private void Paint(float blend)
    {
        var viewport = Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Rl.Color.Black);
        _canvas.Prepare(viewport);
        Scene.Draw(viewport, blend, isHidden: _canvas.HidesScene);
        _canvas.Draw();
        MarginPainter.Paint(viewport, _textures);
    }
}
