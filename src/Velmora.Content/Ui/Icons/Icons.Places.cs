/*
 * Draws the pictures for the game's pages and for the people in it. Each sprite is made once from
 * a lambda that paints back to front on a square of 100 units. Where a pattern has to end at
 * another shape's edge, as on the awning, the map or the calendar, that shape is kept in a
 * variable and intersected with the pattern. Person and Friends share DrawPerson, which takes only
 * the colours, while its caller sets the place and size.
 */
using static Velmora.Content.Inking;
using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

// The pages of the game, and the people in it.
public static partial class Icons
{
    public static Sprite Shop { get; } = Icon("shop", p =>
    {
        p.Part(Box(17, 40, 66, 48, 5), Cream);
        p.Fill(Box(56, 60, 18, 28, 2), Blue, Navy, 3);
        p.Fill(Box(27, 60, 19, 15, 2), Sky, Navy, 3);
        // The five scallops are 16.8 apart, which is also their diameter, so they just touch.
        // Their middles run from 16.4 to 83.6, evenly about x 50.
        var awning = Polygon(20, 16, 80, 16, 89, 40, 11, 40).Grow(3) + Circle(16.4f, 42, 8.4f).Repeat(5, 16.8f, 0);
        p.Part(awning, Red, depth: 3);
        // At the bottom the stripe spans 24.8 to 41.6, exactly the second scallop (33.2 ± 8.4),
        // and its mirror image covers the fourth. Changing the scallops means changing these
        // numbers.
        p.Fill(awning & Polygon(31, 10, 44, 10, 41.6f, 42, 41.6f, 56, 24.8f, 56, 24.8f, 42).Mirror(50), Color.White);
    });

    public static Sprite Map { get; } = Icon("map", p =>
    {
        var sheet = Polygon(11, 35, 37, 27, 63, 35, 89, 27, 89, 80, 63, 88, 37, 80, 11, 88).Grow(2);
        p.Part(sheet, Color.Hex(0x8FDB7A));
        p.Fill(sheet & Shape.Path("M 0 58 Q 30 50 38 70 Q 44 84 60 100 L 0 100 Z"), Sky);
        // The darker strip, x 37 to 63, lies between the sheet's two folds, so the middle panel
        // looks tilted.
        p.Fill(sheet & Box(37, 0, 26, 100), Navy.WithAlpha(0.16f));
        p.Part(Circle(60, 27, 19) + Polygon(46, 38, 74, 38, 60, 64).Grow(1.5f), Red, depth: 3);
        p.Fill(Circle(60, 26, 7.5f), Color.White);
    });

    public static Sprite Headquarters { get; } = Icon("headquarters", p =>
    {
        p.Part(Polygon(51, 7, 69, 12, 51, 18), Red, outline: 3, depth: 0);
        p.Fill(Line(4, 49, 6, 49, 28), Navy);
        // A full circle serves as the dome, since the wall and the cornice painted later hide its
        // lower half.
        p.Part(Circle(50, 47, 22), Gold, depth: 0);
        p.Fill(Box(18, 54, 64, 30), Blue, Navy, OutlineWidth);
        // Four columns at a step of 18.2 start at x 18 and end at 82.1, which fills the wall's 18
        // to 82.
        p.Fill(Box(18, 54, 9.5f, 30).Repeat(4, 18.2f, 0), Cream, Navy, 2);
        p.Part(Box(12, 46, 76, 10, 3), Cream, depth: 3);
        p.Part(Box(9, 82, 82, 10, 3), Cream, depth: 3);
        p.Gleam(Arc(50, 47, 16, 305, 340, 3.5f));
    });

    public static Sprite Missions { get; } = Icon("missions", p =>
    {
        p.Part(Box(17, 15, 66, 78, 9), Bronze);
        p.Fill(Box(25, 24, 50, 58, 3), Color.White, Navy, 2.5f);
        p.Part(Box(35, 13, 30, 14, 5) + Circle(50, 13, 7), Silver, outline: 3.5f, depth: 3);
        p.Fill(Line(4.5f, 31, 41, 35, 45, 43, 36).Repeat(2, 0, 15), Green);
        // The lines stand at y 41, 56 and 71. The first two have the ticks above beside them and
        // the third this dot, so the steps of 15 have to match.
        p.Fill(Line(5, 51, 41, 68, 41).Repeat(3, 0, 15) + Circle(36, 71, 4), Slate);
    });

    public static Sprite Calendar { get; } = Icon("calendar", p =>
    {
        var page = Box(12, 18, 76, 72, 11);
        p.Part(page, Cream);
        // Cutting the header out of the page gives it the page's rounded upper corners.
        p.Part(page & Box(0, 0, 100, 39), Red, outline: 3, depth: 0);
        p.Fill(Line(7, 32, 11, 32, 25).Mirror(50), Color.White, Navy, 3.5f);
        p.Fill(Text(Typefaces.ExtraBold, "7", 30, 48, 40, 32).Grow(1), Navy);
    });

    public static Sprite Person { get; } = Icon("person", p => DrawPerson(p, Blue, Color.Hex(0xFFCFA3)));

    public static Sprite Friends { get; } = Icon("friends", p =>
    {
        // The friend behind is painted first and smaller. Each scale ends with its own statement,
        // so the second doesn't build on the first. Both squares stick out of the picture (30 to
        // 104 and -4 to 76), but the figures, about 16 to 84 wide, stay within it.
        using (p.At(30, 8, 0.74f))
            DrawPerson(p, Red, Color.Hex(0xC98A5B));
        using (p.At(-4, 16, 0.8f))
            DrawPerson(p, Blue, Color.Hex(0xFFCFA3));
    });

    public static Sprite Globe { get; } = Icon("globe", p =>
    {
        var globe = Circle(50, 50, 41);
        p.Part(globe, Sky, depth: 7);
        var land = Shape.Path("M 14 24 L 42 12 Q 52 22 42 30 Q 44 42 32 44 Q 52 48 50 62 Q 44 70 40 82 Q 30 72 29 58 "
            + "Q 16 48 10 36 Z M 66 14 L 92 34 L 92 62 Q 82 76 74 72 Q 74 58 64 54 Q 58 42 70 36 Q 58 26 66 14 Z");
        // The land reaches past the globe, as at (92, 34), about 45 from the middle against a
        // radius of 41. Painting inside the globe cuts the outline off as well, whereas an
        // intersected shape would be outlined along the rim too.
        using (p.Inside(globe))
            p.Fill(land.Grow(1), Green, Navy, 2);
        p.Gleam(Arc(50, 50, 34, 300, 332, 4.5f));
    });

    public static Sprite Gamepad { get; } = Icon("gamepad", p =>
    {
        p.Part(Box(16, 23, 68, 42, 18) + Line(26, 27, 42, 20, 68).Mirror(50), Color.Hex(0xE9F0FF));
        p.Fill(Line(7, 22, 45, 40, 45) + Line(7, 31, 36, 31, 54), Navy);
        p.Fill(Circle(75, 39, 5), Red, Navy, 2);
        p.Fill(Circle(64, 50, 5), Green, Navy, 2);
    });

    public static Sprite Social { get; } = Icon("social", p =>
    {
        p.Part(Box(40, 40, 52, 38, 15) + Polygon(66, 72, 80, 72, 84, 89).Grow(2), Gold);
        p.Part(Box(8, 12, 64, 46, 18) + Polygon(22, 52, 38, 52, 18, 72).Grow(2), Sky);
        p.Fill(Circle(25, 34, 5).Repeat(3, 15, 0), Navy);
    });

    /// <summary>
    /// Paints from the jacket up to the face, so the head covers the collar. It fills the whole
    /// square; callers place it with At.
    /// </summary>
    private static void DrawPerson(Painter p, Color jacket, Color skin)
    {
        p.Part(Shape.Path("M 19 89 C 17 50 83 50 81 89 Z").Grow(3), jacket);
        p.Fill(Polygon(38, 58, 62, 58, 50, 83), Color.White);
        // The tie is red, except on a red jacket, where it would be lost and turns navy.
        p.Fill(Polygon(50, 60, 55, 78, 50, 85, 45, 78), jacket == Red ? Navy : Red);
        var head = Circle(50, 34, 24);
        p.Part(head, skin, depth: 4);
        // The hair is what is left of the head once the face is cut away, so it keeps to the
        // head's outline.
        p.Fill(head - Shape.Path("M 22 40 Q 36 32 40 21 Q 56 32 78 32 L 80 70 L 20 70 Z"), Color.Hex(0x7A4A2B));
        p.Fill(Circle(41, 37, 2.9f).Mirror(50) + Arc(50, 40, 8.5f, 135, 225, 2.8f), Navy);
    }
}
