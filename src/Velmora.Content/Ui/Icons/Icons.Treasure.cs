/*
 * Draws what the player wins, spends and buys. Sprites that differ only in colour, such as the
 * medals and the two votes, share a drawing method that takes the colour, and the coin is painted
 * by one method for the single coin, the pile and the purse. All of them paint back to front on a
 * square of 100 units. The methods that move or tilt the painter undo it before they return, so a
 * caller can go on painting in its own coordinates.
 */
using static Velmora.Content.Inking;
using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

// What the player wins, spends and buys.
public static partial class Icons
{
    /// <summary>
    /// The size in pixels for pictures that need more detail. It doesn't alter the coordinates,
    /// which stay on the square of 100 units.
    /// </summary>
    private const int LargeIcon = 256;

    public static Sprite Vote { get; } = Icon("vote", p => DrawBallot(p, Color.White), LargeIcon);

    public static Sprite GoldVote { get; } = Icon("gold vote", pixels: LargeIcon, draw: p =>
    {
        DrawBallot(p, Gold);
        p.Sparkle(84, 56, 12);
    });

    public static Sprite Coin { get; } = Icon("coin", DrawCoin, LargeIcon);

    public static Sprite Coins { get; } = Icon("coins", pixels: LargeIcon, draw: p =>
    {
        // The taller stack stands behind, so it comes first, then the low one and at last the big
        // coin, which covers part of both.
        DrawCoinStack(p, 62, 66, 5);
        DrawCoinStack(p, 72, 81, 2);
        using (p.At(2, 33, 0.62f))
            DrawCoin(p);
        p.Sparkle(22, 22, 11);
    });

    public static Sprite Star { get; } = Icon("star", p =>
    {
        p.Part(Shape.Star(50, 53, 39, 0.5f).Grow(5), Gold, depth: 7);
        p.Gleam(Line(4.5f, 49, 20, 42, 36) + Line(4.5f, 22, 42, 32, 40.5f));
    });

    public static Sprite Gift { get; } = Icon("gift", pixels: LargeIcon, draw: p =>
    {
        var loop = Shape.Path("M 50 33 C 42 4 16 6 22 23 C 25 32 40 33 50 33 Z");
        // Both loops end at (50, 33), where the knot, painted last, hides the join.
        p.Part(loop.Mirror(50), Gold, depth: 3);
        p.Fill(Line(4, 32, 21, 44, 30).Mirror(50), Amber);
        p.Part(Box(17, 46, 66, 46, 7), Red);
        p.Part(Box(41, 46, 18, 46), Gold, outline: 3);
        // The lid reaches from y 33 to 53 and so covers the upper edge of the box and of its
        // ribbon, both at 46.
        p.Part(Box(10, 33, 80, 20, 6), Red, depth: 4);
        p.Part(Box(39, 32, 22, 22, 3), Gold, outline: 3, depth: 4);
        p.Gleam(Line(3.5f, 17, 39, 28, 39));
    });

    public static Sprite Trophy { get; } = Icon("trophy", p =>
    {
        // The handles come before the cup, which hides their inner ends at (34, 50).
        p.Fill(Stroke(7, "M 28 21 L 12 21 Q 10 46 34 50").Mirror(50), Amber, Navy, OutlineWidth);
        p.Part(Polygon(45, 56, 55, 56, 59, 80, 41, 80), Amber);
        p.Part(Shape.Path("M 28 12 L 72 12 C 74 44 64 59 50 59 C 36 59 26 44 28 12 Z").Grow(3), Gold);
        p.Part(Box(27, 78, 46, 15, 5), Red, depth: 4);
        p.Fill(Shape.Star(51, 33, 12).Grow(1), Amber);
        p.Gleam(Stroke(4, "M 33 17 Q 32 28 35 38"));
    });

    public static Sprite Crown { get; } = Icon("crown", p =>
    {
        // Points and balls are joined into one shape so that a single outline runs round them all.
        // The band painted next covers the lower edge.
        p.Part(Polygon(14, 34, 34, 51, 50, 22, 66, 51, 86, 34, 78, 76, 22, 76).Grow(2)
            + Circle(14, 31, 7).Mirror(50) + Circle(50, 19, 8), Gold, depth: 3);
        p.Part(Box(18, 73, 64, 13, 5), Amber, depth: 3);
        p.Part(Polygon(50, 47, 57, 56, 50, 65, 43, 56), Red, outline: 2.5f, depth: 3);
        p.Gleam(Circle(47.5f, 16.5f, 2.6f) + Line(3.5f, 21, 48, 24, 62));
    });

    public static Sprite Medal { get; } = Icon("gold medal", p => DrawMedal(p, Gold));

    public static Sprite SilverMedal { get; } = Icon("silver medal", p => DrawMedal(p, Silver));

    public static Sprite BronzeMedal { get; } = Icon("bronze medal", p => DrawMedal(p, Bronze));

    public static Sprite Heart { get; } = Icon("heart", p =>
    {
        p.Part(Shape.Path("M 50 30 C 62 4 92 16 88 42 C 85 62 64 76 50 86 C 36 76 15 62 12 42 C 8 16 38 4 50 30 Z")
            .Grow(3), Red, depth: 7);
        p.Gleam(Stroke(5.5f, "M 19 38 Q 19 25 31 24"));
    });

    public static Sprite Bolt { get; } = Icon("bolt", p =>
    {
        p.Part(Polygon(42, 10, 68, 10, 55, 39, 78, 39, 36, 91, 45, 56, 23, 56).Grow(3), Gold);
        p.Gleam(Line(4, 46, 16, 37, 38));
    });

    public static Sprite Shirt { get; } = Icon("shirt", p =>
    {
        var shirt = Polygon(35, 17, 65, 17, 90, 33, 81, 50, 71, 45, 71, 85, 29, 85, 29, 45, 19, 50, 10, 33).Grow(3);
        p.Part(shirt, Sky);
        p.Part(Polygon(50, 30, 57, 62, 50, 71, 43, 62), Red, outline: 3, depth: 2);
        // The collar comes after the tie, to lie over its upper end.
        p.Fill(Polygon(36, 15, 49, 27, 39, 35, 31, 20).Mirror(50), Color.White, Navy, 3);
    });

    internal static void DrawBallot(Painter p, Color paper)
    {
        // The tilt of about 8 degrees lasts until the method returns, so everything here leans
        // together, while the sparkle that GoldVote adds afterwards stays upright.
        using var tilt = p.Transformed(Matrix3x2.CreateRotation(-0.14f, new Vector2(50, 50)));
        var sheet = Polygon(23, 15, 74, 15, 74, 70, 59, 85, 23, 85).Grow(5);
        p.Fill(sheet, Brush.Vertical(paper.Lighter(0.3f), paper, paper * Color.Hex(0xE6EEFF)), Navy, OutlineWidth);
        p.Fill(Polygon(61, 72, 77, 72, 61, 88), Shade(paper), Navy, 3);
        // The colour is compared by value: only exactly Gold gets amber lines, and any other
        // paper, even a slightly different gold, gets blue ones.
        p.Fill(Line(5, 29, 68, 50, 68) + Line(5, 29, 78, 43, 78), paper == Gold ? Amber : Sky);
        p.Fill(Box(29, 23, 35, 34, 5), Color.White, Navy, 3.5f);
        p.Part(Line(10, 37, 38, 47, 49, 79, 15), Red, outline: 2.6f, depth: 2.5f);
    }

    private static void DrawCoin(Painter p)
    {
        p.Fill(Line(81, 50, 46, 50, 54), Color.Hex(0xD9770C), Navy, OutlineWidth);
        p.Fill(Circle(50, 46, 40.5f), Brush.Vertical(Color.Hex(0xFFE680), Gold));
        p.Fill(Circle(50, 46, 30), Amber);
        // The second circle lies 4 lower, so the overlap leaves an amber crescent at the top, like
        // a shadow cast into the hollow.
        p.Fill(Circle(50, 46, 30) & Circle(50, 50, 30), Color.Hex(0xF9AE22));
        var star = Shape.Star(50, 47.5f, 20, 0.5f).Grow(2.5f);
        p.Fill(star.Move(0, 3.5f), Color.Hex(0xD9770C));
        p.Fill(star, Brush.Vertical(Color.Hex(0xFFFBD6), Color.Hex(0xFFDD5C)));
        p.Gleam(Arc(50, 46, 35.3f, 292, 330, 4));
    }

    /// <summary>
    /// Here x is the middle of the stack and y the height of its lowest coin. A count of zero draws
    /// nothing.
    /// </summary>
    private static void DrawCoinStack(Painter p, float x, float y, int count)
    {
        // Goes from the lowest coin up, so that each covers the one below. With y 66 and a count
        // of 5, top is 66, 55, 44, 33 and 22; the next, 11, is no longer above 66 - 55 and ends
        // the loop.
        for (var top = y; top > y - count * 11; top -= 11)
        {
            var face = Ellipse(x, top - 3, 23, 9);
            // Two ellipses 7 apart and a box as wide as they are make the coin's side, all in one
            // outline. The face is then painted over the upper ellipse.
            p.Fill(face.Repeat(2, 0, 7) + Box(x - 23, top - 3, 46, 7), Amber, Navy, 3);
            p.Fill(face, Color.Hex(0xFFDD5C));
            p.Fill(Ellipse(x, top - 3, 15, 5), Color.Hex(0xF9AE22));
        }
    }

    private static void DrawMedal(Painter p, Color metal)
    {
        var band = Polygon(20, 9, 40, 9, 60, 44, 40, 44).Grow(1);
        // Flip only turns the band over, where Mirror would keep the first one as well, so each
        // band can have its own colour. They cross at x 40 to 60, and the disc, whose top is at 63
        // - 30 = 33, hides their ends at y 44.
        p.Part(band.Flip(50), Blue, depth: 0);
        p.Part(band, Red, depth: 0);
        p.Part(Circle(50, 63, 30), metal);
        p.Fill(Circle(50, 62, 21), Shade(metal));
        p.Fill(Shape.Star(50, 63, 15, 0.5f).Grow(1.5f), metal.Lighter(0.6f));
    }
}
