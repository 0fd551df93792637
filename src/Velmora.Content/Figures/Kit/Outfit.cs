namespace Velmora.Content;

/// <summary>The colours of one look of a figure, as 0xRRGGBB. <see cref="Dye"/> paints with them.</summary>
internal readonly record struct Outfit(
    uint Top, uint Trim, uint Shirt, uint Trousers, uint Shoes, uint Hat, uint Band, uint Accent, uint Hair)
{
    public Texture ToPalette(string name, uint skin, uint iris)
    {
        var blush = Color.Hex(skin) * Color.Hex(0xFFD0D0);
        uint[] colors = [Top, Trim, Shirt, Trousers, Shoes, Hat, Band, Accent, Hair, skin, iris];
        return PaletteTexture.Of(name, [.. colors.Select(rgb => Color.Hex(rgb)), blush]);
    }
}

/// <summary>
/// What figures are painted with: the slots of an <see cref="Outfit"/>, and colours that never change.
/// </summary>
internal static class Dye
{
    public static readonly Coat Top = Coat.Slot(0);
    public static readonly Coat Trim = Coat.Slot(1);
    public static readonly Coat Shirt = Coat.Slot(2);
    public static readonly Coat Trousers = Coat.Slot(3);
    public static readonly Coat Shoes = Coat.Slot(4);
    public static readonly Coat Hat = Coat.Slot(5);
    public static readonly Coat Band = Coat.Slot(6);
    public static readonly Coat Accent = Coat.Slot(7);
    public static readonly Coat Hair = Coat.Slot(8);
    public static readonly Coat Skin = Coat.Slot(9);
    public static readonly Coat Iris = Coat.Slot(10);
    public static readonly Coat Blush = Coat.Slot(11);

    public static readonly Coat Gold = new(Color.Hex(0xF0A41C), Color.Hex(0xFFD95A));
    public static readonly Coat Ink = 0x231A2E;
    public static readonly Coat Cream = 0xFFF6E3;
    public static readonly Coat Red = 0xE5413E;
    public static readonly Coat Navy = 0x1B2A57;
    public static readonly Coat Wood = 0xC98A4B;
    public static readonly Coat Steel = 0xC5CEDD;
    public static readonly Coat Mouth = 0x6B1C2A;

    /// <summary>Eyes and teeth take no shade, so that a face stays bright with the sun behind it.</summary>
    public static readonly Coat Gleam = Coat.Glow(Color.White) with { Top = Color.Hex(0xEEF0FA) };
}
