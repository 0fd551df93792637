namespace Velmora.Engine;

/// <summary>A texture as the interface shows it.</summary>
/// <param name="border">In pixels. With a border, the corners keep their size and only the middle stretches.</param>
/// <param name="pixelsPerUnit">How many of the texture's pixels go to one unit of the screen.</param>
public sealed class Sprite(Texture texture, Edges border = default, float pixelsPerUnit = 1f)
{
    private readonly Lazy<bool> _isOpaque = new(() => Array.TrueForAll(texture.Pixels, pixel => pixel >> 24 == 0xFF));

    public Texture Texture => texture;

    public Edges Border => border;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>The natural size, in units of the screen.</summary>
    public Vector2 Size => new Vector2(texture.Width, texture.Height) / pixelsPerUnit;

    internal bool IsOpaque => _isOpaque.Value;
}
