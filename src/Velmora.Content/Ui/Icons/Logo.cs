using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The game's name as a campaign banner, and the square mark that stands for it.</summary>
public static class Logo
{
    private const float ArchRadius = 1500f;
    private const float LetterDepth = 18f;
    private const float FanHub = -70f;
    private const int Pleats = 28;

    private static Shape UpperHalf => Box(-400, -400, 800, 400);

    /// <summary>1040 by 660.</summary>
    public static Sprite Banner { get; } = new(Painter.Paint("logo", 1040, 660, painter =>
    {
        using var centred = painter.At(520, 398, scale: 0.97f);
        var fan = (Circle(0, 0, 280) + Circle(0, -272, 35).Around(Pleats, 0, 0)) & UpperHalf;
        var name = Arched("VELMORA", 168, ArchRadius, tallness: 1.2f, gaps: [0.04f, 0.03f, 0.02f, 0.03f, 0.03f, 0.1f])
            .Move(0, 54).Turn(0.2f, 0, ArchRadius).Grow(4);
        var tails = Polygon(250, 140, 400, 160, 368, 197, 390, 242, 242, 222).Grow(3).Mirror(0);
        var band = Shape.Path("M -305 126 Q 0 76 305 126 L 293 208 Q 0 160 -293 208 Z").Grow(4);
        var plaque = Shape.Path("M -440 -16 Q 0 -148 440 -16 L 392 150 Q 0 90 -392 150 Z");

        // One navy silhouette with a white edge holds the pieces together, like a sticker.
        var outline = Union(fan.Move(0, FanHub), name.Grow(5).Repeat(2, 0, LetterDepth), plaque, tails, band).Grow(10);
        painter.Fill(outline, Navy, Color.White, 9);
        DrawFan(painter, fan);
        DrawName(painter, name, plaque);
        DrawMotto(painter, band, tails);
    }));

    public static Texture WindowIcon { get; } = Painter.Paint("window icon", 128, 128, painter =>
    {
        using var grid = painter.At(0, 0, 128 / Inking.Grid);
        var tile = Box(4, 4, 92, 92, 20);
        painter.Fill(tile, Brush.Vertical(Red.Lighter(0.1f), Shade(Red)), Navy, 4);
        painter.Fill(tile & Rays(50, 56, 80, 10), Color.White.WithAlpha(0.18f));
        var letter = Text(Typefaces.ExtraBold, "V", 20, 21, 60, 54).Grow(2.5f);
        painter.Fill(letter.Repeat(2, 0, 5), Amber, Navy, 5);
        painter.Fill(letter, Brush.Vertical(Color.White, Gold));
    });

    /// <summary>A pleated half rosette rises behind the name like a sun, with a ballot at its heart.</summary>
    private static void DrawFan(Painter p, Shape fan)
    {
        using var hub = p.At(0, FanHub);
        p.Fill(fan, Red);
        p.Fill(Circle(0, 0, 248) & UpperHalf, Cream);
        p.Fill(Circle(0, 0, 204) & UpperHalf, Blue);
        p.Fill(Rays(0, 0, 330, Pleats) & fan, Color.Hex(0x6B1530, 0.13f));
        p.Fill((Star(0, -164, 20) + Star(0, -164, 14).Turn(18)).Grow(2).Turn(46).Mirror(0), Color.White);
        using (p.At(-120, -282, 2.44f))
            Icons.DrawBallot(p, Color.White);
    }

    private static void DrawName(Painter p, Shape name, Shape plaque)
    {
        p.Fill(name.Grow(15) + plaque.Grow(10), Navy);
        p.Fill(name.Repeat(5, 0, LetterDepth / 4), Shade(Red));
        p.Fill(name, Color.White);
        p.Fill(name & name.Move(0, 6), Brush.Vertical(Color.Hex(0xFFF3B8), Gold.Lighter(0.25f), Gold, Amber));
    }

    private static void DrawMotto(Painter p, Shape band, Shape tails)
    {
        p.Fill(tails, Shade(Red), Navy, 9);
        p.Fill(band, Brush.Vertical(Red.Lighter(0.12f), Red), Navy, 9);
        var motto = Arched("RUN FOR OFFICE!", 56, 1830, tallness: 1f, gaps: [0.04f]).Move(0, 162);
        p.Fill(motto.Move(0, 4), Shade(Red).Darker(0.25f));
        p.Fill(motto, Color.White);
        p.Fill(Star(340, 195, 15).Grow(1).Mirror(0), Gold);
    }

    /// <summary>Lettering whose baseline is the top of a large circle, with its middle at the origin.</summary>
    /// <param name="gaps">The extra room after each letter, in ems; the list repeats if it is short.</param>
    private static Shape Arched(string text, float size, float radius, float tallness, float[] gaps)
    {
        var font = Typefaces.ExtraBold;
        float Middle(int i) => font.Measure(text.AsSpan(0, i + 1)) - font[text[i]].Advance / 2f
            + Enumerable.Range(0, i).Sum(before => gaps[before % gaps.Length]);

        var centre = (Middle(0) + Middle(text.Length - 1)) / 2f;
        return Union(text.Select((letter, i) => Text(font, $"{letter}", size)
            .Transform(Matrix3x2.CreateScale(1f, tallness))
            .Turn((Middle(i) - centre) * size / radius * Maths.RadiansToDegrees, 0, radius)));
    }
}
