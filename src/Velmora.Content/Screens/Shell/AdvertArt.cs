/*
 * Paints three portraits out of layered shapes, once each, when the static properties are
 * initialised. Portrait sets up the scaled painter, and Inked, Eye and Rosette draw what the
 * portraits share. Later shapes cover earlier ones, so the statements run from back to front and
 * their order matters. Coordinates grow to the right and downwards.
 */
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The rival candidates of the spoof advertisements, each drawn on a grid of 100 by 100.</summary>
internal static class AdvertArt
{
    /// <summary>
    /// One grid unit is 640 / 100 = 6.4 pixels, so the outline of 1.5 units drawn by Inked is 9.6
    /// pixels wide.
    /// </summary>
    private const int Pixels = 640;

    public static Sprite Pigeon { get; } = Portrait("pigeon", painter =>
    {
        var (grey, slate) = (Color.Hex(0xB4BFDA), Color.Hex(0x8794BA));
        // The legs start at y = 84, inside the body, which reaches down to 65 + 23 = 88. The body
        // is drawn later and hides their upper ends.
        painter.Inked(Line(2.6f, 44, 84, 44, 95, 38, 96) + Line(2.6f, 58, 84, 58, 95, 64, 96), Color.Hex(0xF58F7C));
        painter.Inked(Polygon(30, 64, 5, 58, 7, 68, 12, 76, 32, 80).Grow(1f), slate);
        var body = Ellipse(51, 65, 29, 23) + Box(40, 24, 32, 40, 12) + Circle(56, 25, 17);
        painter.Inked(body, grey);
        // Subtracting the higher ellipse leaves a curved band, from y = 41 to 53 at x = 56. It is
        // wider than the neck, so the fill is clipped to the body.
        using (painter.Inside(body))
            painter.Fill(Ellipse(56, 42, 30, 11) - Ellipse(56, 32, 24, 9), Color.Hex(0x3DBFA4));
        painter.Inked(Path("M 50 58 Q 52 80 22 74 Q 26 54 50 58 Z"), slate);
        painter.Inked(Polygon(70, 24, 85, 30, 70, 34).Grow(0.8f), Palette.Gold);
        painter.Eye(50, 23, 6.5f, 1.6f);
        painter.Eye(64, 22, 6.5f, 1.6f);
        painter.Fill(Line(2f, 44, 13, 54, 15.5f) + Line(2f, 61, 14, 70, 10.5f), Palette.Navy);
        painter.Inked(Polygon(62, 52, 53, 47, 53, 57).Grow(1f) + Polygon(62, 52, 71, 47, 71, 57).Grow(1f), Palette.Red);
        painter.Inked(Circle(62, 52, 2.4f), Palette.Red);
        painter.Rosette(66, 68);
    });

    public static Sprite Cone { get; } = Portrait("cone", painter =>
    {
        var orange = Color.Hex(0xFF8330);
        painter.Inked(Box(12, 85, 76, 10, 4), Palette.Shade(orange));
        var cone = Polygon(45, 8, 55, 8, 77, 83, 23, 83).Grow(3f);
        painter.Inked(cone, orange);
        // The stripes span the whole grid, and the clip gives them the cone's slanting ends.
        using (painter.Inside(cone))
            painter.Fill(Box(0, 18, 100, 9) + Box(0, 66, 100, 11), Color.White);
        painter.Eye(43, 41, 6.5f, 0.6f);
        painter.Eye(57, 41, 6.5f, -0.6f);
        painter.Fill(Line(2.4f, 36, 31.5f, 47, 34) + Line(2.4f, 53, 34, 64, 31.5f), Palette.Navy);
        painter.Inked(Path("M 43 57 L 57 57 Q 56 64 50 64 Q 44 64 43 57 Z"), Color.White);
        // Only one half is written out, and Mirror completes it about x = 50. The half runs on to
        // x = 51, so the two overlap and leave no seam.
        var moustache = Path("M 51 50 Q 44 46 38 52 Q 33 55 30 50 Q 30 60 41 58 Q 47 57 51 54 Z");
        painter.Fill(moustache.Mirror(50), Palette.Navy);
        painter.Rosette(67, 70);
    });

    public static Sprite Goldfish { get; } = Portrait("goldfish", painter =>
    {
        // The intersection cuts the circle flat: it would reach from y = 11 to 97, and the box
        // keeps 17 to 94.
        var (orange, bowl) = (Color.Hex(0xFF9A2E), Circle(50, 54, 43) & Box(0, 17, 100, 77));
        painter.Inked(bowl, Color.Hex(0xE3F6FF));
        using (painter.Inside(bowl))
        {
            painter.Fill(Box(0, 30, 100, 70), Brush.Vertical(Color.Hex(0x9BDCFB), Palette.Sky));
            // Seven circles at steps of 9.5 run from x = 22 to 79. Their centres lie on the bowl's
            // lower edge at y = 94, so the clip leaves only the upper halves.
            painter.Fill(Circle(22, 94, 7).Repeat(7, 9.5f, 0f), Palette.Sand);
        }

        painter.Inked(Box(23, 11, 54, 7, 3.5f), Color.White);
        painter.Inked(Path("M 36 58 Q 26 42 16 44 Q 23 58 16 72 Q 26 74 36 58 Z"), Palette.Red);
        painter.Inked(Path("M 42 48 Q 44 34 58 43 Z"), Palette.Red);
        painter.Inked(Polygon(60, 70, 65, 70, 67, 81, 62.5f, 85, 58, 81), Palette.Blue);
        // The body comes after the tail and the fins above, so it covers the places where they
        // join it.
        painter.Inked(Ellipse(54, 58, 23, 16), orange);
        painter.Inked(Path("M 50 60 Q 40 60 40 68 Q 48 69 50 60 Z"), Palette.Red);
        painter.Eye(70, 51, 6f, 2f);
        painter.Eye(59, 52, 6.5f, -2f);
        painter.Inked(Ellipse(74, 63, 3f, 3.4f), Palette.Red);
        painter.Fill((Circle(84, 52, 2.2f) + Circle(82, 42, 3f) + Circle(75, 35, 2f)).Edge(0.9f), Color.White);
        painter.Fill(Arc(50, 54, 37, 285, 310, 3f), Color.White.WithAlpha(0.8f));
    });

    public static IEnumerable<Texture> Textures => [Pigeon.Texture, Cone.Texture, Goldfish.Texture];

    private static Sprite Portrait(string name, Action<Painter> paint) =>
        new(Painter.Paint(name, Pixels, Pixels, painter =>
        {
            using (painter.At(0f, 0f, Pixels / 100f))
                paint(painter);
        }));

    private static void Inked(this Painter painter, Shape shape, Color color)
    {
        // The first pass fills the shape in a darker tone with its outline. The second lays the
        // plain colour over the part shared with a copy moved up and left, so the dark tone
        // remains as a rim at the lower right.
        painter.Fill(shape, Color.Lerp(color, Palette.Shade(color), 0.7f), Palette.Navy, 1.5f);
        painter.Fill(shape & shape.Move(-1.6f, -2f), color);
    }

    private static void Eye(this Painter painter, float x, float y, float radius, float glance)
    {
        // A positive glance moves the pupil to the right, and opposite signs make a pair squint.
        // The highlight follows the pupil: for x = 50 and a glance of 1.6, the pupil is at 51.6
        // and the highlight at 50.7.
        painter.Fill(Circle(x, y, radius), Color.White, Palette.Navy, 1.2f);
        painter.Fill(Circle(x + glance, y + 0.4f, radius * 0.45f), Palette.Navy);
        painter.Fill(Circle(x + glance - 0.9f, y - 0.7f, 0.9f), Color.White);
    }

    private static void Rosette(this Painter painter, float x, float y)
    {
        // The two ribbon ends meet at the centre and are drawn first, so that the star hides the
        // joint.
        painter.Inked(Line(3.4f, x - 4f, y + 11f, x, y, x + 4f, y + 11f), Palette.Blue);
        painter.Inked(Star(x, y, 7f, waist: 0.8f, points: 12), Palette.Blue);
        painter.Fill(Star(x, y, 4.4f), Color.White);
    }
}
