namespace Velmora.Content;

/// <summary>The colours that props share beyond the poster's own. They are stronger than any in the street.</summary>
internal static class Paints
{
    public static Color Orange => Color.Hex(0xFF7A1A);

    public static Color Yellow => Color.Hex(0xFFD21F);

    public static Color Cobalt => Color.Hex(0x2568E8);

    public static Color Violet => Color.Hex(0x8447E0);

    public static Color Teal => Color.Hex(0x10B5A8);

    public static Color Pink => Color.Hex(0xF5478F);

    public static Color Rubber => Color.Hex(0x262A3D);

    public static Color Steel => Color.Hex(0x59648A);

    public static Color Timber => Color.Hex(0xD9964A);

    public static Coat Chrome => new(Color.Hex(0xAEBBD6), Color.White);

    public static Coat Glass => new(Color.Hex(0x2A62B8), Color.Hex(0x9BE0FF));

    public static Coat Lamp => Coat.Glow(Color.Hex(0xFFF8C9));

    /// <summary>A colour that is richer at the foot of a shape and catches the sky at its top.</summary>
    public static Coat Gloss(Color color) =>
        new(Color.Lerp(color, Palette.Shade(color), 0.55f), color.Lighter(0.12f));
}
