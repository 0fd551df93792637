/*
 * Paints three poster textures, 220 by 300, when the class is first used. The properties hand
 * Poster a slogan, three colours and a callback for the features that make one face differ from
 * the next. Poster paints from back to front, so what comes later hides what came before. It runs
 * the callback once the shared head and mouth are down, then closes with the slogan strip and
 * frame.
 */
using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The candidates' faces on the hoardings.</summary>
internal static class Posters
{
    /// <summary>
    /// Half the canvas width of 220, and so the axis for mirrored features: an eye drawn at x 91
    /// gets its counterpart at 129.
    /// </summary>
    private const float Middle = 110f;
    private const float Ink = 3.5f;

    public static Texture Showman { get; } = Poster("TRUST ME", Red, Paints.Cobalt, Color.Hex(0xF7BE94), p =>
    {
        p.Fill(Circle(91, 122, 6).Mirror(Middle) + Stroke(5, "M 80 108 Q 90 101 100 107").Mirror(Middle), Navy);
        p.Fill(Shape.Path("M 110 143 C 96 134 86 150 70 136 C 68 160 98 162 110 150 Z").Mirror(Middle), Navy);
        p.Fill(Polygon(74, 22, 146, 22, 141, 84, 79, 84).Grow(3) + Box(48, 80, 124, 14, 7), Navy);
        p.Fill(Box(76, 64, 68, 15), Gold);
    });

    public static Texture Scholar { get; } = Poster("I KNOW BEST", Paints.Teal, Paints.Violet, Color.Hex(0xC98A5B), p =>
    {
        p.Fill(Circle(86, 124, 20).Mirror(Middle), Color.White, Navy, 5);
        p.Fill(Circle(89, 125, 7).Mirror(Middle) + Box(74, 66, 72, 26, 6), Navy);
        p.Fill(Polygon(110, 32, 186, 56, 110, 80, 34, 56), Blue, Navy, Ink);
        p.Fill(Line(4, 110, 56, 168, 64, 168, 92) + Circle(168, 96, 7), Gold);
    });

    public static Texture Sleeper { get; } = Poster("DREAM BIG", Paints.Orange, Paints.Teal, Color.Hex(0xFAD0B0), p =>
    {
        p.Fill(Stroke(5, "M 78 122 Q 89 133 100 122").Mirror(Middle), Navy);
        p.Fill(Shape.Path("M 62 96 C 66 30 150 10 182 84 C 166 70 156 68 158 96 Z"), Paints.Cobalt, Navy, Ink);
        p.Fill(Box(56, 86, 108, 18, 9) + Circle(182, 90, 12), Color.White, Navy, Ink);
        p.Fill(Signs.Words("Z", 14, 52, 24, 24) + Signs.Words("Z", 32, 16, 30, 30), Color.White, Navy, 2.5f);
    });

    private static Texture Poster(string slogan, Color ground, Color suit, Color skin, Action<Painter> features) =>
        Painter.Paint($"{slogan} poster", 220, 300, p =>
        {
            p.Fill(Brush.Vertical(ground.Lighter(0.15f), ground));
            p.Fill(Rays(Middle, 130, 240, 12), Cream.WithAlpha(0.3f));
            p.Fill(Ellipse(Middle, 240, 84, 62), suit, Navy, Ink);
            p.Fill(Polygon(86, 178, 134, 178, 110, 232), Color.White, Navy, Ink);
            p.Fill(Polygon(110, 198, 88, 187, 88, 209).Mirror(Middle), Gold, Navy, Ink);
            p.Fill(Ellipse(Middle, 130, 52, 54) + Circle(58, 132, 10).Mirror(Middle), skin, Navy, Ink);
            p.Fill(Shape.Path("M 90 156 Q 110 160 130 156 Q 126 174 110 174 Q 94 174 90 156 Z"), Color.White, Navy, 3);
            p.Fill(Ellipse(Middle, 139, 9, 7), Shade(skin));
            // Features go over the shared face, so glasses or a hat can cover it. They come before
            // the strip, which hides whatever reaches below y 234.
            features(p);
            p.Fill(Box(0, 234, 220, 66), Cream, Navy, Ink);
            // The box leaves 12 at either side of the 220 wide canvas, just clear of the frame of
            // 10.
            p.Fill(Signs.Words(slogan, 12, 248, 196, 38).Grow(0.5f), Navy);
            p.Fill(Box(0, 0, 220, 300).Edge(10), Cream);
        });
}
