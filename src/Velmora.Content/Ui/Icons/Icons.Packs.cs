/*
 * Draws the pictures of the coin packs, all at the LargeIcon size. Each painting stands in an
 * internal method of its own, apart from the sprite made of it, so that other code in the assembly
 * can paint the same picture with its own Painter. The methods keep nothing between calls and
 * paint from back to front on the square of 100 units. Only the purse takes a second drawing, for
 * what it holds.
 */
using static Velmora.Content.Inking;
using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

// What each coin pack is named after, from the smallest to the largest.
public static partial class Icons
{
    public static Sprite Purse { get; } = Icon("purse", pixels: LargeIcon, draw: p => DrawPurse(p, DrawCoin));

    /// <param name="contents">Drawn as on the whole square, and shown peeping out of the clasp.</param>
    internal static void DrawPurse(Painter p, Action<Painter> contents)
    {
        // The contents shrink to the square from (42, 2) to (90, 50), so a coin's middle at (50,
        // 46) lands at about (66, 24). They come first so that the bag and clasp hide their lower
        // part, and the scale ends with this statement, before the bag is drawn.
        using (p.At(42, 2, 0.48f))
            contents(p);
        p.Part(Shape.Path("M 22 40 L 78 40 C 96 62 90 90 50 90 C 10 90 4 62 22 40 Z"), Red, depth: 7);
        p.Part(Box(18, 34, 64, 11, 5), Gold, outline: 3.5f, depth: 3);
        // The two balls stand 12 apart with a radius of 6.5, so they overlap by 1 and share one
        // outline.
        p.Part(Circle(44, 30, 6.5f) + Circle(56, 30, 6.5f), Gold, outline: 3.5f, depth: 2);
        p.Fill(Shape.Star(50, 67, 12, 0.5f).Grow(1), Shade(Red));
        p.Gleam(Stroke(4.5f, "M 19 58 Q 18 70 25 78"));
    }

    public static Sprite Suitcase { get; } = Icon("suitcase", DrawSuitcase, LargeIcon);

    internal static void DrawSuitcase(Painter p)
    {
        // The handle's ends reach y 32 and are hidden by the body, which starts at 30.
        p.Fill(Stroke(8, "M 36 32 L 36 20 Q 36 15 41 15 L 59 15 Q 64 15 64 20 L 64 32"), Bronze.Darker(0.25f), Navy,
            OutlineWidth);
        p.Part(Box(8, 30, 84, 58, 10), Bronze, depth: 7);
        // The band leaves out x 40 to 60, just the width of the lock drawn next.
        p.Fill(Box(8, 52, 84, 7) - Box(40, 44, 20, 22), Shade(Bronze));
        p.Part(Box(40, 45, 20, 20, 4), Gold, outline: 3.5f, depth: 3);
        p.Fill(Circle(50, 56, 3.5f), Navy);
        p.Fill(Box(22, 30, 7, 58).Mirror(50), Bronze.Darker(0.2f));
        p.Gleam(Line(4, 15, 38, 15, 48));
    }

    public static Sprite Limo { get; } = Icon("limo", DrawLimo, LargeIcon);

    internal static void DrawLimo(Painter p)
    {
        var body = Color.Hex(0xF4F6FC);
        // The cabin goes 2 units below the body's top edge at y 46, and the body then covers the
        // seam.
        p.Part(Shape.Path("M 18 48 L 25 33 Q 27 30 31 30 L 76 30 Q 80 30 82 34 L 88 48 Z"), body, depth: 0);
        // Four windows, 12.5 apart, start at x 29, 41.5, 54 and 66.5. The last ends at 77.5, just
        // before the slanted pane at 79.
        p.Fill(Box(29, 35, 11, 11, 2).Repeat(4, 12.5f, 0) + Polygon(79, 35, 83, 46, 79, 46), Sky, Navy, 2);
        p.Part(Box(6, 46, 88, 22, 9), body, depth: 6);
        p.Fill(Line(4, 12, 56, 88, 56), Red);
        p.Fill(Box(86, 49, 7, 6, 2), Gold, Navy, 2);
        p.Fill(Box(7, 49, 5, 6, 2), Red, Navy, 2);
        foreach (var x in new[] { 23f, 77f })
        {
            // The wheels are centred on the body's lower edge, 46 + 22 = 68, and come after it so
            // that their upper halves cover it.
            p.Part(Circle(x, 68, 11), Navy, outline: 2, depth: 0);
            p.Fill(Circle(x, 68, 5), Silver);
        }
        p.Gleam(Line(3, 12, 50, 40, 50));
    }

    public static Sprite Yacht { get; } = Icon("yacht", DrawYacht, LargeIcon);

    internal static void DrawYacht(Painter p)
    {
        p.Fill(Line(4, 56, 8, 56, 34), Navy);
        p.Part(Polygon(58, 9, 76, 14, 58, 19), Red, outline: 3, depth: 0);
        p.Part(Box(40, 32, 30, 12, 4), Color.White, depth: 3);
        p.Part(Box(26, 42, 52, 14, 4), Color.White, depth: 3);
        p.Fill(Box(32, 46, 8, 6, 2).Repeat(4, 11, 0) + Box(45, 35, 8, 5, 2).Repeat(2, 11, 0), Sky, Navy, 2);
        var hull = Polygon(8, 54, 92, 54, 82, 78, 20, 78).Grow(2);
        p.Part(hull, Color.White, depth: 5);
        // The stripe is as wide as the square and is cut to the hull's slanted sides, so it still
        // fits if the hull changes.
        p.Fill(hull & Box(0, 63, 100, 6), Red);
        // The water comes after the hull to cover its foot: a crest rises to y 78, halfway between
        // 82 and the control point's 74, and the hull ends at 80. The box trims the waves to a
        // rounded block.
        p.Fill(Shape.Path("M 0 82 Q 12 74 25 82 Q 38 90 50 82 Q 62 74 75 82 Q 88 90 100 82 L 100 100 L 0 100 Z")
            & Box(6, 0, 88, 94, 10), Sky, Navy, 3.5f);
        p.Gleam(Line(3.5f, 14, 58, 40, 58));
    }

    public static Sprite Vault { get; } = Icon("vault", DrawVault, LargeIcon);

    internal static void DrawVault(Painter p)
    {
        p.Fill(Box(16, 84, 14, 9, 3).Mirror(50), Navy);
        p.Part(Box(8, 10, 84, 78, 11), Slate, depth: 7);
        p.Part(Box(17, 18, 66, 62, 7), Silver, outline: 3.5f, depth: 4);
        p.Fill(Box(12, 28, 8, 12, 2).Repeat(2, 0, 26), Gold, Navy, 2.5f);
        p.Part(Circle(52, 49, 20), Gold, depth: 4);
        // Each bar goes right through the hub at (52, 49), so three of them, turned about it, make
        // six evenly spaced spokes.
        p.Fill(Line(5, 52, 34, 52, 64).Around(3, 52, 49), Amber, Navy, 2.5f);
        p.Part(Circle(52, 49, 7), Red, outline: 3, depth: 2);
        p.Gleam(Line(3.5f, 23, 26, 23, 40) + Arc(52, 49, 15, 300, 335, 3.5f));
    }
}
