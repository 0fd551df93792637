namespace Velmora.Desktop;

/// <summary>The graphics card's copies of the engine's textures, uploaded at first use.</summary>
/// <param name="premultiplies">Multiplies colours by their alpha, so that filtering leaves no dark fringes.</param>
internal sealed class GpuTextures(bool premultiplies = false) : IDisposable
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

    /// <summary>Describes a texture's pinned pixels to raylib.</summary>
    /// <param name="levels">How many copies the pixels hold, laid out as <see cref="MipChain"/> does.</param>
    public static unsafe Rl.Image AsImage(Texture texture, uint* pixels, int levels = 1) => new()
    {
        Data = pixels,
        Width = texture.Width,
        Height = texture.Height,
        Mipmaps = levels,
        Format = Rl.PixelFormat.UncompressedR8G8B8A8,
    };

    private static uint Premultiplied(uint pixel)
    {
        var alpha = pixel >> 24;
        return Channel(0) | Channel(8) | Channel(16) | alpha << 24;

        uint Channel(int shift) => ((pixel >> shift & 0xFF) * alpha + 127) / 255 << shift;
    }

    /// <summary>
    /// Takes more samples along the squeezed direction of a slanted picture, where the card offers that, and a finer
    /// copy of the picture than its size on screen calls for.
    /// </summary>
    private static void Sharpen(Rl.Texture2D uploaded)
    {
        // The bias is in hundredths of a step between copies: half a step keeps letters crisp without shimmer.
        const int MipmapBias = 0x4000, HalfACopyFiner = -50;
        Raylib.SetTextureFilter(uploaded, Rl.TextureFilter.Anisotropic8X);
        Rlgl.TextureParameters(uploaded.Id, MipmapBias, HalfACopyFiner);
    }

    private unsafe Rl.Texture2D Upload(Texture texture)
    {
        var pixels = premultiplies ? Array.ConvertAll(texture.Pixels, Premultiplied) : texture.Pixels;
        var (width, height) = (texture.Width, texture.Height);

        // The smaller copies are made here rather than by the graphics card, which is slow at it in software.
        var (chain, levels) = texture.IsSmooth
            ? (MipChain.Of(pixels, width, height), MipChain.Levels(width, height))
            : (pixels, 1);
        Rl.Texture2D uploaded;
        fixed (uint* data = chain)
            uploaded = Raylib.LoadTextureFromImage(AsImage(texture, data, levels));
        texture.Forget();

        Raylib.SetTextureFilter(uploaded, texture.IsSmooth ? Rl.TextureFilter.Bilinear : Rl.TextureFilter.Point);

        if (texture.IsLettered)
            Sharpen(uploaded);
        Raylib.SetTextureWrap(uploaded, texture.Repeats ? Rl.TextureWrap.Repeat : Rl.TextureWrap.Clamp);
        return uploaded;
    }
}
