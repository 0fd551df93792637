/*
 * Paints the small pictures that the sign layouts take as functions and place through Stamp, which
 * moves and scales the painter first. Here y grows downwards, and later fills cover earlier ones,
 * so the order of the lines in a method is its order of layers. Several pictures draw one half and
 * mirror it about x = 0. Keep to the size of about 100, since the layouts leave room for just
 * that.
 */
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>The little pictures on signs, each about 100 across and centred on (0, 0).</summary>
internal static class Emblems
{
    private static readonly Color Dough = Color.Hex(0xF0B469);

    public static void Cup(Painter painter)
    {
        painter.Fill(Shape.Path("M -36 -14 L 26 -14 Q 26 36 -5 36 Q -36 36 -36 -14 Z"), Cream);
        painter.Fill(Shape.Circle(28f, 4f, 13f).Edge(8f) + Shape.Line(8f, -40f, 43f, 32f, 43f), Cream);
        // The second wisp is the first one moved 22 to the right, from x = -16 to 6.
        painter.Fill(Shape.Stroke(7f, "M -16 -26 Q -6 -34 -16 -46").Repeat(2, 22f, 0f), Gold);
    }

    public static void Slice(Painter painter)
    {
        // Angles count from straight up, so the slice opens 27 degrees to either side above its
        // tip at y = 48, and the crust follows the same arc.
        painter.Fill(Shape.Wedge(0f, 48f, 86f, -27f, 27f), Gold, Cream, 3f);
        painter.Fill(Shape.Arc(0f, 48f, 86f, -27f, 27f, 16f), Dough);
        painter.Fill(Shape.Circle(-13f, -14f, 8f) + Shape.Circle(13f, -8f, 8f) + Shape.Circle(-1f, 14f, 7f), Red);
    }

    public static void Book(Painter painter)
    {
        // The page stops at x = -2, so its mirror image leaves a gap of 4 for the spine.
        painter.Fill(Shape.Path("M -2 -26 Q -22 -42 -48 -32 L -48 30 Q -22 22 -2 38 Z").Mirror(0f), Cream);
        painter.Fill(Shape.Line(5f, -38f, -18f, -13f, -14f).Repeat(3, 0f, 15f).Mirror(0f), Slate);
    }

    public static void Moustache(Painter painter)
    {
        painter.Fill(Shape.Circle(0f, 0f, 48f), Cream);
        // The half starts and ends on x = 0, so the two halves join without a seam.
        painter.Fill(Shape.Path("M 0 6 Q -10 -8 -22 6 Q -34 16 -42 0 Q -42 34 0 20 Z").Mirror(0f), Navy);
        painter.Fill(Shape.Circle(-15f, -19f, 6f).Mirror(0f), Navy);
    }

    public static void Ring(Painter painter)
    {
        // A stroke of 34 on a radius of 31 covers 14 to 48 and leaves the hole. The icing covers
        // 18 to 42, so dough shows at both rims.
        painter.Fill(Shape.Circle(0f, 0f, 31f).Edge(34f), Dough);
        painter.Fill(Shape.Circle(0f, -1f, 30f).Edge(24f), Cream);
        painter.Fill(Shape.Line(5f, -4f, -33f, 4f, -28f).Around(7, 0f, 0f), Red);
    }

    public static void Cone(Painter painter)
    {
        painter.Fill(Shape.Polygon(-24f, 0f, 24f, 0f, 0f, 52f), Dough);
        painter.Fill(Shape.Circle(0f, -28f, 21f), Hues.Rose);
        // Comes last, so that the two scoops cover the foot of the upper one and the cone's edge
        // at y = 0.
        painter.Fill(Shape.Circle(-15f, -7f, 18f).Mirror(0f), Cream);
    }

    public static void Wave(Painter painter)
    {
        painter.Fill(Shape.Circle(0f, 0f, 47f), Cream);
        var crest = Shape.Path("M -50 18 Q -24 16 -16 -12 Q 0 -44 30 -18 Q 4 -18 8 2 Q 16 22 50 16 L 50 50 L -50 50 Z");
        // The sea's path runs out to 50; keeping only what lies within 41 trims it round and
        // leaves a pale rim of 6.
        painter.Fill(crest & Shape.Circle(0f, 0f, 41f), Blue);
    }

    public static void Record(Painter painter)
    {
        painter.Fill(Shape.Circle(0f, 0f, 44f), Navy, Cream, 4f);
        painter.Fill(Shape.Arc(0f, 0f, 31f, 20f, 80f, 4f).Around(2, 0f, 0f), Cream);
        painter.Fill(Shape.Circle(0f, 0f, 11f).Edge(13f), Gold);
    }

    public static void Bowl(Painter painter)
    {
        // The chopsticks come first, so that the noodles hide their lower ends.
        painter.Fill(Shape.Line(6f, 0f, -8f, 34f, -46f).Repeat(2, 13f, 3f), Navy);
        painter.Fill(Shape.Ellipse(0f, -2f, 36f, 18f), Gold);
        // From 90 to 270 degrees is the lower half of the circle, which covers the lower part of
        // the noodles and leaves the rest heaped above the rim.
        painter.Fill(Shape.Wedge(0f, -2f, 46f, 90f, 270f), Cream);
    }

    public static void Burger(Painter painter)
    {
        painter.Fill(
            Shape.Path("M -44 -8 Q -44 -42 0 -42 Q 44 -42 44 -8 Z") + Shape.Box(-44f, 22f, 88f, 18f, 9f), Dough);
        painter.Fill(Shape.Line(16f, -40f, 13f, 40f, 13f), Color.Hex(0x6E3B2A));
        // Takes the light green of the trees, so a change to Plants.Green also repaints this sign.
        painter.Fill(Shape.Line(10f, -44f, -2f, 44f, -2f), Plants.Green.Top);
    }

    public static void Tick(Painter painter)
    {
        painter.Fill(Shape.Box(-40f, -38f, 80f, 80f, 12f), Cream, Navy, 5f);
        painter.Fill(Shape.Line(16f, -22f, 2f, -5f, 21f, 26f, -19f), Blue);
    }

    public static void Star(Painter painter) => painter.Fill(Shape.Star(0f, 4f, 50f, 0.5f), Gold, Navy, 5f);
}
