namespace Velmora.Desktop;

/// <summary>The graphics card's copies of the engine's textures, uploaded at first use.</summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<Texture, Rl.Texture2D> _uploaded = [];

    public Rl.Texture2D this[Texture texture] =>
        _uploaded.TryGetValue(texture, out var known) ? known : _uploaded[texture] = Upload(texture);

    public void Dispose()
    {
        foreach (var uploaded in _uploaded.Values)
            Raylib.UnloadTexture(uploaded);
        _uploaded.Clear();
    }

    private static unsafe Rl.Texture2D Upload(Texture texture)
    {
        Rl.Texture2D uploaded;
        fixed (uint* pixels = texture.Pixels)
        {
            uploaded = Raylib.LoadTextureFromImage(new Rl.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = Rl.PixelFormat.UncompressedR8G8B8A8,
            });
        }

        if (texture.IsSmooth)
            Raylib.GenTextureMipmaps(ref uploaded);
        Raylib.SetTextureFilter(uploaded, texture.IsSmooth ? Rl.TextureFilter.Bilinear : Rl.TextureFilter.Point);
        Raylib.SetTextureWrap(uploaded, texture.Repeats ? Rl.TextureWrap.Repeat : Rl.TextureWrap.Clamp);
        return uploaded;
    }
}
