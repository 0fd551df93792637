/*
 * Keeps the colours that the street parts share, both as plain colours and as coats, which run
 * from one colour at the foot of a shape to another at its top. Rooted makes such a coat from a
 * single colour, so a wall or a post needs no second paint of its own. The fields are set once and
 * don't change, so a new value here shows wherever its name is used.
 */
namespace Velmora.Content;

/// <summary>The paints of the streets: pastels for walls, and a few strong colours for what hangs on them.</summary>
internal static class Hues
{
    public static readonly Color White = Color.Hex(0xFFFAF0);
    public static readonly Color Peach = Color.Hex(0xFFC29A);
    public static readonly Color Rose = Color.Hex(0xF9AEB8);
    public static readonly Color Mint = Color.Hex(0x9FE0C8);
    public static readonly Color Butter = Color.Hex(0xFCE08E);
    public static readonly Color Lilac = Color.Hex(0xC7B8F0);
    public static readonly Color Powder = Color.Hex(0xA3D2F2);
    public static readonly Color Adobe = Color.Hex(0xF7E6CB);
    public static readonly Color Brick = Color.Hex(0xCB705A);
    public static readonly Color Brownstone = Color.Hex(0xB0806A);
    public static readonly Color Ochre = Color.Hex(0xE3AE72);
    public static readonly Color Limestone = Color.Hex(0xE6DAC6);
    public static readonly Color Sage = Color.Hex(0x8DB5A6);
    public static readonly Color Steel = Color.Hex(0x93A5C8);
    public static readonly Color Terracotta = Color.Hex(0xDE6F47);
    public static readonly Color Wood = Color.Hex(0xB9834F);
    public static readonly Color Iron = Color.Hex(0x363C58);
    public static readonly Color Teal = Color.Hex(0x22A7A6);
    public static readonly Color Coral = Color.Hex(0xF7705F);
    public static readonly Color Plum = Color.Hex(0x8A4FB0);
    public static readonly Color Pine = Color.Hex(0x2E8A5C);
    public static readonly Color Orange = Color.Hex(0xFA9A2E);
    public static readonly Color Pink = Color.Hex(0xF2619C);

    /// <summary>
    /// The first colour of a coat goes at the foot and the second at the top, so these panes grow
    /// paler upwards. Swapping the two turns the gradient over.
    /// </summary>
    public static readonly Coat Glass = new(Color.Hex(0x3F6FB8), Color.Hex(0xA5DCFA));
    public static readonly Coat LitGlass = new(Color.Hex(0xF5B75A), Color.Hex(0xFFEFB8));
    public static readonly Coat Bulb = Coat.Glow(Color.Hex(0xFFF3C0));

    /// <summary>A colour that deepens towards the foot of the shape, which roots it.</summary>
    public static Coat Rooted(this Color color) => new(Color.Lerp(color, Palette.Shade(color), 0.55f), color);
}
