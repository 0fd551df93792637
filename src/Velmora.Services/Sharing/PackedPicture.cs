namespace Velmora.Services;

/// <summary>
/// A picture at two bytes a pixel: five bits of red, six of green and five of blue. That is half the memory, and still
/// far more colours than a GIF has.
/// </summary>
internal sealed class PackedPicture(int pixelCount)
{
    private readonly ushort[] _pixels = GC.AllocateUninitializedArray<ushort>(pixelCount);

    public void Pack(ReadOnlySpan<uint> rgba)
    {
        for (var i = 0; i < _pixels.Length; i++)
            _pixels[i] = (ushort)(rgba[i] >> 3 & 0x001F | rgba[i] >> 5 & 0x07E0 | rgba[i] >> 8 & 0xF800);
    }

    /// <summary>The pixels come back opaque, whatever alpha the drawing had left in them.</summary>
    public void Unpack(Span<uint> rgba)
    {
        for (var i = 0; i < _pixels.Length; i++)
        {
            uint red = _pixels[i] & 0x1Fu, green = (uint)_pixels[i] >> 5 & 0x3F, blue = (uint)_pixels[i] >> 11;
            rgba[i] = red * 255 / 31 | green * 255 / 63 << 8 | blue * 255 / 31 << 16 | 0xFF000000;
        }
    }
}
