namespace Velmora.Engine;

/// <summary>What a shape of a <see cref="MeshBuilder"/> is painted with. A plain colour or 0xRRGGBB will do.</summary>
/// <param name="Bottom">The colour at the shape's lowest point, which shades into <paramref name="Top"/>.</param>
public readonly record struct Coat(Color Bottom, Color Top)
{
    /// <summary>Takes no light and casts no shade: lamps, lit windows, sparkles.</summary>
    public bool Glows { get; init; }

    /// <summary>The colour of the material's palette that this coat shows.</summary>
    public int? PaletteSlot { get; init; }

    public static implicit operator Coat(Color color) => new(color, color);

    public static implicit operator Coat(uint rgb) => Color.Hex(rgb);

    public static Coat Glow(Color color) => new(color, color) { Glows = true };

    /// <summary>A colour of whichever palette the material has, so that one mesh serves several outfits.</summary>
    public static Coat Slot(int slot) => new(Color.White, Color.White) { PaletteSlot = slot };

    public Coat Darker(float amount) => this with { Bottom = Bottom.Darker(amount), Top = Top.Darker(amount) };
}
