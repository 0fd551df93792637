using System.Diagnostics.CodeAnalysis;

namespace Velmora.Desktop;

/// <summary>A picture with a depth buffer that can be drawn into instead of the window.</summary>
internal sealed class OffscreenTarget(int width, int height) : IDisposable
{
    private readonly Rl.RenderTexture2D _target = Load(width, height);

    public Rl.Texture2D Picture => _target.Texture;

    /// <summary>Keeps the target if it has this size, and replaces it otherwise.</summary>
    public static OffscreenTarget Fit([NotNull] ref OffscreenTarget? target, int width, int height)
    {
        if (target?.Picture.Width == width && target.Picture.Height == height)
            return target;

        target?.Dispose();
        target = new OffscreenTarget(width, height);
        Raylib.SetTextureFilter(target.Picture, Rl.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Picture, Rl.TextureWrap.Clamp);
        return target;
    }

    /// <summary>Goes back to drawing into the window.</summary>
    public static void End()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Fills the target with a part of another target's picture.</summary>
    public void CopyFrom(Rl.Texture2D picture, Viewport area)
    {
        // Such pictures lie bottom row first, which a negative height turns round.
        var source = new Rl.Rectangle(area.X, picture.Height - area.Y - area.Height, area.Width, -area.Height);
        Raylib.BeginTextureMode(_target);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(picture, source, new Rl.Rectangle(0, 0, width, height), default, 0f, Rl.Color.White);
        Raylib.EndTextureMode();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Copies the pixels out, rows from the top.</summary>
    public unsafe void Read(Span<uint> pixels)
    {
        var upsideDown = (uint*)Rlgl.ReadTexturePixels(Picture.Id, width, height, Picture.Format);
        for (var row = 0; row < height; row++)
            new Span<uint>(upsideDown + (height - 1 - row) * width, width).CopyTo(pixels[(row * width)..]);
        Raylib.MemFree(upsideDown);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);

    private static Rl.RenderTexture2D Load(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, Rl.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, Rl.TextureWrap.Clamp);
        return target;
    }
}
