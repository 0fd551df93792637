/*
 * Draws the pictures that go with notices, such as the lock, the warning and the pointing hand.
 * Each is a property set once, from a lambda that paints with Icon or, for the plain bell, from
 * one that only returns a shape to Symbol. Coordinates run over a square of 100 units with y
 * downwards, whatever the pixel size. Calls within a lambda go from back to front, so moving a
 * line changes what covers what.
 */
using static Velmora.Content.Inking;
using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

// What the game has to tell the player.
public static partial class Icons
{
    /// <summary>Where the hand's finger tip is, as a pivot.</summary>
    public static Vector2 FingerTip => new(0.4f, 0.95f);

    public static Sprite Lock { get; } = Icon("lock", p =>
    {
        // The shackle comes before the body: its ends reach y 48 while the body starts at 42, so
        // the body hides them.
        p.Fill(Stroke(10, "M 32 48 L 32 32 C 32 7 68 7 68 32 L 68 48"), Silver, Navy, OutlineWidth);
        p.Part(Box(17, 42, 66, 50, 11), Gold, depth: 7);
        p.Fill(Circle(50, 60, 7.5f) + Line(7, 50, 60, 50, 74), Navy);
        p.Gleam(Line(4, 25, 52, 25, 62));
    });

    public static Sprite Video { get; } = Icon("video", p =>
    {
        p.Fill(Line(5.5f, 35, 10, 50, 26, 65, 10), Navy);
        p.Part(Box(9, 27, 82, 62, 14), Red);
        p.Fill(Box(19, 36, 62, 41, 8), Brush.Vertical(Color.White, Cream), Navy, 3);
        // The tip's y of 56.5 is the middle of the screen, 36 + 41 / 2.
        p.Fill(Polygon(43, 47, 60, 56.5f, 43, 66).Grow(3), Navy);
    });

    public static Sprite Clock { get; } = Icon("clock", p =>
    {
        p.Part(Box(39, 7, 22, 11, 4), Gold, depth: 3);
        p.Part(Circle(50, 56, 37), Red);
        p.Fill(Circle(50, 55, 26), Color.White, Navy, 2.5f);
        // Angles run clockwise from straight up, so 0 to 120 is a third of the dial. The hands
        // follow the wedge's two edges: (62, 62) lies 12 right of and 7 below the centre, which is
        // about 120 degrees. Move a hand and the wedge has to follow.
        p.Fill(Wedge(50, 55, 22, 0, 120), Gold);
        p.Fill(Line(6, 50, 38, 50, 55, 62, 62), Navy);
    });

    /// <summary>
    /// The intersection keeps only the clapper's half below y 75. The bell ends at 67 + 2 = 69, so
    /// a gap of 6 sets the two apart in a sign of one colour.
    /// </summary>
    public static Sprite Bell { get; } = Symbol("bell", () =>
        Circle(50, 42, 22) + Polygon(30, 42, 70, 42, 72, 56, 80, 67, 20, 67, 28, 56).Grow(2) + Circle(50, 18, 6)
        + (Circle(50, 75, 10) & Box(30, 75, 40, 12, 0)));

    public static Sprite Done { get; } = Icon("done", p =>
    {
        p.Part(Circle(50, 50, 41), Green, depth: 7);
        p.Fill(Line(12, 31, 50, 44, 63, 69, 35), Color.White, Navy, 3);
    });

    public static Sprite Info { get; } = Icon("info", p =>
    {
        p.Part(Circle(50, 50, 41), Sky, depth: 7);
        p.Fill(Circle(50, 28, 7.5f) + Line(13, 50, 49, 50, 70), Color.White, Navy, 3);
    });

    public static Sprite Warning { get; } = Icon("warning", p =>
    {
        p.Part(Polygon(50, 19, 84, 79, 16, 79).Grow(9), Gold, depth: 6);
        // The mark narrows from 5 units to 1 before Grow adds 4 on either side, which gives 13 and
        // 9.
        p.Fill(Polygon(47.5f, 35, 52.5f, 35, 50.5f, 56, 49.5f, 56).Grow(4) + Circle(50, 71, 5.5f), Navy);
        p.Gleam(Line(4, 39, 33, 30, 49));
    });

    public static Sprite NoConnection { get; } = Icon("no connection", p =>
    {
        p.Part(Arc(48, 74, 52, -43, 43, 12) + Arc(48, 74, 29, -43, 43, 12) + Circle(48, 72, 9), Sky, depth: 3);
        p.Part(Circle(75, 72, 18), Red, depth: 3);
        // One diagonal mirrored about x 75, the middle of the red badge, makes the cross.
        p.Fill(Line(6, 68, 64, 82, 78).Mirror(75), Color.White);
    });

    public static Sprite NoAds { get; } = Icon("no ads", p =>
    {
        p.Fill(Circle(50, 50, 42), Color.White, Navy, OutlineWidth);
        p.Fill(Line(8, 24, 24, 76, 76), Red);
        // The ring is painted after the bar to cover its ends, and the letters come last so that
        // the bar doesn't cross them out.
        p.Part(Circle(50, 50, 37.5f).Edge(9), Red, outline: 0, depth: 2);
        p.Fill(Text(Typefaces.ExtraBold, "AD", 25, 30, 51, 40), Navy, Color.White, 1.5f);
    });

    public static Sprite Folder { get; } = Icon("folder", p =>
    {
        p.Part(Box(9, 16, 36, 30, 7) + Box(9, 25, 76, 58, 7), Amber);
        p.Fill(Box(18, 33, 58, 30, 2), Color.White, Navy, 2.5f);
        // The front starts at y 47 - 4 = 43 and the paper at 33, so only the paper's top 10 units
        // show.
        p.Part(Polygon(22, 47, 88, 47, 80, 80, 14, 80).Grow(4), Gold);
        p.Gleam(Line(3.5f, 26, 50, 44, 50));
    });

    /// <summary>A white glove that points up.</summary>
    public static Sprite Hand { get; } = Icon("hand", pixels: LargeIcon, draw: p =>
    {
        // The first line is the pointing finger. FingerTip repeats its x, 40 of 100, and its top
        // as a pivot measured from below, so the two have to change together.
        p.Part(Line(15, 40, 14, 40, 56) + Line(14, 53.5f, 40, 53.5f, 56) + Line(14, 66, 44, 66, 58)
            + Line(13, 77, 50, 77, 62) + Box(33, 48, 50, 35, 16) + Line(15, 20, 53, 39, 72), Color.Hex(0xF4F8FF), 4);
        // The fingers are one united shape without inner edges, so these lines draw the gaps
        // between them, at about halfway between neighbours: 47.3 lies between 40 and 53.5.
        p.Fill(Line(2.6f, 47.3f, 36, 47.3f, 51) + Line(2.6f, 60, 39, 60, 53) + Line(2.6f, 72, 45, 72, 56), Navy);
        p.Part(Box(38, 82, 40, 12, 4), Red, outline: 4, depth: 3);
    });
}
