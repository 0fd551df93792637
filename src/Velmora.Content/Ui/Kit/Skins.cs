using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The pictures that widgets are made of. The white ones are there to be tinted.</summary>
public static class Skins
{
    /// <summary>How far a card's shadow reaches beyond the card.</summary>
    internal const float CardShadow = 36f;

    /// <summary>The corner radius of <see cref="Rounded"/> and <see cref="Plate"/> at their natural scale.</summary>
    internal const float Radius = 46f;

    public static Sprite Card { get; } = Sliced("card", 256, 256, new Edges(120), p =>
    {
        var card = Box(CardShadow + 8, CardShadow + 8, 168, 168, 56);
        p.Fill(card.Grow(10).Move(0, 10), Night.WithAlpha(0.45f), blur: 22);
        p.Fill(card, Color.Hex(0xDDC394), Navy, 8);
        var face = card & card.Move(0, -16);
        p.Fill(face, Color.White);
        p.Fill(face & card.Move(0, 7), Cream);
    });

    public static Sprite Ribbon { get; } = Sliced("ribbon", 360, 190, new Edges(124, 0), p =>
    {
        var tail = Polygon(12, 50, 104, 50, 104, 160, 12, 160, 38, 105).Grow(3).Mirror(180);
        p.Fill(tail, Shade(Red), Navy, 7);
        p.Fill(Polygon(66, 138, 107, 138, 107, 163).Mirror(180), Color.Hex(0x7A1420), Navy, 4);
        var band = Box(64, 9, 232, 132, 14);
        p.Fill(band, Shade(Red), Navy, 7);
        p.Fill(band & band.Move(0, -9), Brush.Vertical(Red.Lighter(0.16f), Red, Red));
        p.Fill(Box(64, 18, 232, 4).Repeat(2, 0, 102), Gold);
        p.Fill(Shape.Star(96, 72, 16).Grow(2).Mirror(180), Gold);
    });

    /// <summary>A white rectangle with round corners.</summary>
    public static Sprite Rounded { get; } =
        Sliced("rounded", 100, 100, new Edges(47), p => p.Fill(Box(1, 1, 98, 98, Radius), Color.White));

    /// <summary>A white hollow in a card, shaded under its upper edge.</summary>
    public static Sprite Well { get; } = Sliced("well", 100, 120, new Edges(47, 47, 47, 60), p =>
    {
        var well = Box(1, 1, 98, 118, Radius);
        p.Fill(well, Color.Hex(0xE6DFD6));
        p.Fill(well & well.Move(0, 11), Color.White);
    });

    /// <summary>A white slab in a navy outline, with a shaded underside.</summary>
    public static Sprite Plate { get; } = Sliced("plate", 100, 120, new Edges(47, 60, 47, 47), p =>
    {
        var plate = Box(9, 9, 82, 102, Radius - 8);
        p.Fill(plate, Color.Hex(0xD9D2D0), Navy, 8);
        p.Fill(plate & plate.Move(0, -13), Color.White);
    });

    /// <summary>A white, glossy capsule: the filled part of a bar.</summary>
    public static Sprite Bar { get; } = Sliced("bar", 100, 94, new Edges(47, 0), p =>
    {
        var bar = Box(1, 1, 98, 92, Radius);
        p.Fill(bar, Color.Hex(0xD2C4BC));
        p.Fill(bar & bar.Move(0, -20), Brush.Vertical(Color.White, Color.Hex(0xF4F0EC)));
    });

    public static Sprite Disc { get; } = Whole("disc", 256, 256, p => p.Fill(Circle(128, 128, 126), Color.White));

    public static Sprite Ring { get; } =
        Whole("ring", 320, 320, p => p.Fill(Circle(160, 160, 132).Edge(32), Color.White));

    /// <summary>What <see cref="Ring"/> runs in, round a cream face.</summary>
    public static Sprite Dial { get; } = Whole("dial", 320, 320, p =>
    {
        p.Fill(Circle(160, 160, 158), Navy);
        p.Fill(Circle(160, 160, 132).Edge(32), Color.Hex(0x34467F));
        p.Fill(Circle(160, 160, 106), Brush.Vertical(Color.White, Cream, Sand));
    });

    public static Sprite Knob { get; } = Whole("knob", 96, 96, p =>
    {
        p.Fill(Circle(48, 48, 41), Color.Hex(0xD6BC8C), Navy, 6);
        p.Fill(Circle(48, 48, 41) & Circle(48, 39, 41), Brush.Vertical(Color.White, Cream));
        p.Fill(Shape.Star(48, 45, 17).Grow(1.5f), Sand);
    });

    /// <summary>A round spot of white light.</summary>
    public static Sprite Glow { get; } =
        Whole("glow", 96, 96, p => p.Fill(Circle(48, 48, 24), Color.White, blur: 23));

    public static Sprite Star { get; } =
        Whole("plain star", 96, 96, p => p.Fill(Shape.Star(48, 51, 42, 0.48f).Grow(3), Color.White));

    /// <summary>White rays that fade outwards.</summary>
    public static Sprite Sunburst { get; } = Whole("sunburst", 640, 640, p => p.Fill(
        Rays(320, 320, 322, 14),
        Brush.Radial(new Vector2(320), 318, Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0))));

    /// <summary>A ring of stars that grow clockwise, to be spun.</summary>
    public static Sprite Spinner { get; } = Whole("spinner", 200, 200, p =>
    {
        const int Stars = 8;
        Color[] colors = [Red, Color.White, Sky, Gold];
        for (var i = 0; i < Stars; i++)
        {
            var star = Shape.Star(100, 34, 9 + i * 2.2f, 0.5f).Grow(2).Turn(i * (31f + i * 1.9f), 100, 100);
            p.Fill(star, colors[i % colors.Length], Navy, 4.5f);
        }
    });

    /// <summary>One swag of pennants, 540 wide; copies join end to end.</summary>
    public static Sprite Bunting { get; } = Whole("bunting", 540, 170, p =>
    {
        const float Sag = 56f, Half = 270f;
        Color[] colors = [Red, Cream, Gold, Cream, Red];
        foreach (var (i, color) in colors.Index())
        {
            var x = (i - 2) * 104f;
            var slope = MathF.Atan(-2f * Sag * x / (Half * Half)) * Maths.RadiansToDegrees;
            using var hung = p.At(Half + x, 10 + Sag * (1f - x * x / (Half * Half)), degrees: slope);
            var pennant = Polygon(-39, 2, 39, 2, 0, 84).Grow(3);
            p.Fill(pennant.Grow(4).Move(0, 8), Night.WithAlpha(0.25f));
            p.Fill(pennant, Brush.Vertical(color, color, Shade(color)), Navy, 5);
            p.Fill(Shape.Star(0, 29, 15), color == Cream ? Blue : Color.White);
        }

        p.Fill(Stroke(8, $"M 0 8 Q {Half} {8 + Sag * 2} {Half * 2} 8"), Navy);
    });

    public static Sprite KeyArrow { get; } = Inking.Icon("key arrow", p => p.Fill(Icons.Arrow(0), Navy), 96);

    private static Sprite Whole(string name, int width, int height, Action<Painter> paint) =>
        Sliced(name, width, height, default, paint);

    private static Sprite Sliced(string name, int width, int height, Edges border, Action<Painter> paint) =>
        new(Painter.Paint(name, width, height, paint), border);
}
