using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The game's name as a campaign banner, and the square mark that stands for it.</summary>
public static class Logo
{
    private const string Name = "VELMORA";
    private const float LetterSize = 178f;
    private const float ArchRadius = 1500f;

    /// <summary>1040 by 660.</summary>
    public static Sprite Banner { get; } = new(Painter.Paint("logo", 1040, 660, painter =>
    {
        using var centred = painter.At(520, 400);
        DrawFan(painter);
        DrawName(painter);
        DrawMotto(painter);
    }));

    public static Texture WindowIcon { get; } = Painter.Paint("window icon", 128, 128, painter =>
    {
        using var grid = painter.At(0, 0, 128 / Inking.Grid);
        var tile = Box(4, 4, 92, 92, 20);
        painter.Fill(tile, Brush.Vertical(Red.Lighter(0.1f), Shade(Red)), Navy, 4);
        painter.Fill(tile & Wedge(50, 56, 80, -9, 9).Around(10, 50, 56), Color.White.WithAlpha(0.18f));
        var letter = Text(Typefaces.ExtraBold, "V", 20, 21, 60, 54).Grow(2.5f);
        painter.Fill(letter.Repeat(2, 0, 5), Amber, Navy, 5);
        painter.Fill(letter, Brush.Vertical(Color.White, Gold));
    });

    /// <summary>A pleated half rosette rises behind the name like a sun, with a ballot at its heart.</summary>
    private static void DrawFan(Painter p)
    {
        const int Pleats = 28;
        using var hub = p.At(0, -62);
        var upperHalf = Box(-400, -400, 800, 400);
        var fan = (Circle(0, 0, 288) + Circle(0, -280, 36).Around(Pleats, 0, 0)) & upperHalf;
        p.Fill(fan.Grow(20), Color.White);
        p.Fill(fan, Red, Navy, 11);
        p.Fill(Circle(0, 0, 254) & upperHalf, Cream);
        p.Fill(Circle(0, 0, 206) & upperHalf, Blue);
        var pleats = Union(Enumerable.Range(-Pleats / 4, Pleats / 2)
            .Select(i => Wedge(0, 0, 330, i * 360f / Pleats, (i + 0.5f) * 360f / Pleats)));
        p.Fill(pleats & fan, Navy.WithAlpha(0.13f));
        p.Fill(Star(0, -168, 21).Grow(2).Turn(48).Mirror(0), Color.White);
        using (p.At(-112, -268, 2.24f))
            Icons.DrawBallot(p, Color.White);
    }

    private static void DrawName(Painter p)
    {
        const float Depth = 24f;
        var letters = ArchedLetters(Name, LetterSize, ArchRadius, spacing: 0.012f).Move(0, 48).Grow(4);
        var block = letters.Repeat(4, 0, Depth / 3);
        var backing = block.Grow(15) + Ellipse(0, 0, 420, 60);
        p.Fill(backing, Navy, Color.White, 9);
        p.Fill(block, Shade(Red));
        p.Fill(letters, Color.White);
        p.Fill(letters & letters.Move(0, 6), Brush.Vertical(Cream, Color.Hex(0xFFE27A), Gold, Color.Hex(0xFFA51F)));
    }

    private static void DrawMotto(Painter p)
    {
        var tail = Polygon(250, 140, 392, 158, 360, 194, 382, 238, 242, 220).Grow(3).Mirror(0);
        var band = Shape.Path("M -305 118 Q 0 72 305 118 L 294 202 Q 0 158 -294 202 Z").Grow(4);
        p.Fill((tail + band).Grow(19) - Box(-520, 0, 1040, 130), Color.White);
        p.Fill(tail, Shade(Red), Navy, 10);
        p.Fill(band, Brush.Vertical(Red.Lighter(0.12f), Red), Navy, 10);
        var motto = ArchedLetters("RUN FOR OFFICE!", 55, 1950, spacing: 0.04f).Move(0, 157);
        p.Fill(motto.Move(0, 4), Shade(Red).Darker(0.25f));
        p.Fill(motto, Color.White);
        p.Fill(Star(335, 192, 15).Grow(1).Mirror(0), Gold);
    }

    /// <summary>Lettering whose baseline is the top of a large circle, with its middle at the origin.</summary>
    private static Shape ArchedLetters(string text, float size, float radius, float spacing)
    {
        var font = Typefaces.ExtraBold;
        var width = font.Measure(text) + spacing * (text.Length - 1);
        return Union(text.Select((letter, i) =>
        {
            var middle = font.Measure(text.AsSpan(0, i)) + spacing * i + font[letter].Advance / 2f - width / 2f;
            return Text(font, $"{letter}", size).Turn(middle * size / radius * Maths.RadiansToDegrees, 0, radius);
        }));
    }
}
