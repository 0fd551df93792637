/*
 * Paints the two city postcards that the map page shows and keeps each as a sprite in a static
 * property, so it is created once. Both go through Postcard, which draws the sky and the inked
 * frame, then runs the city's own paint callback clipped to that frame. Shapes are painted back to
 * front on a canvas of 500 by 420 whose y grows downwards, so reordering the calls changes what
 * covers what.
 */
namespace Velmora.Content;

/// <summary>A postcard of each city.</summary>
internal static class CityArt
{
    private const int Width = 500;
    private const int Height = 420;

    public static Sprite NewYork { get; } = Postcard("NYC", Color.Hex(0x5B5BD6), Color.Hex(0xFFB98A), p =>
    {
        p.Fill(Shape.Circle(110f, 110f, 40f), Palette.Cream);
        foreach (var (x, top) in new[] { (0f, 200f), (95f, 170f), (170f, 215f), (300f, 150f), (420f, 185f) })
            p.Fill(Shape.Box(x, top, 74f, 260f), Color.Hex(0x9A7FCB));

        p.Fill(Shape.Polygon(250f, 22f, 262f, 100f, 238f, 100f) + Shape.Box(228f, 90f, 44f, 60f), Palette.Navy);
        // Towers run down to the canvas's foot; the street, painted later from y 372, covers their
        // bases.
        Tower(p, 210f, 135f, columns: 3, Palette.Navy);
        Tower(p, 30f, 225f, columns: 4, Color.Hex(0xA8513F));
        Tower(p, 135f, 190f, columns: 2, Color.Hex(0x2F5BB8));
        Tower(p, 298f, 215f, columns: 3, Color.Hex(0xC9784F));
        Tower(p, 384f, 120f, columns: 3, Color.Hex(0x24469C));
        p.Fill(Shape.Box(0f, 372f, Width, 60f), Color.Hex(0x39405E));

        var cab = Shape.Box(160f, 340f, 180f, 44f, 16f) + Shape.Box(196f, 310f, 100f, 50f, 20f);
        p.Fill(cab, Palette.Gold, Palette.Navy, 4f);
        p.Fill(Shape.Box(208f, 319f, 34f, 23f, 6f).Repeat(2, 42f, 0f), Palette.Sky);
        p.Fill(Shape.Circle(200f, 384f, 12f).Repeat(2, 100f, 0f), Palette.Silver, Palette.Navy, 7f);
    });

    public static Sprite California { get; } = Postcard("California", Color.Hex(0x3AA0F2), Color.Hex(0xFFF0C0), p =>
    {
        p.Fill(Shape.Circle(270f, 150f, 74f), Palette.Gold, blur: 22f);
        p.Fill(Shape.Circle(270f, 150f, 56f), Color.Hex(0xFFE86B));
        p.Fill(Shape.Circle(20f, 380f, 170f) + Shape.Circle(500f, 370f, 180f), Color.Hex(0x6CC48A));
        p.Fill(Shape.Box(0f, 280f, Width, 140f), Brush.Vertical(Color.Hex(0x2BC4D9), Color.Hex(0x1683D8)));

        var cables = Shape.Stroke(6f, "M 0 240 Q 130 230 170 112 Q 270 330 370 112 Q 410 230 500 240");
        // The holes start at y 120, 162 and 204. They are cut before the tower is repeated, so the
        // copy 200 to the right has them too, and the tower centres, 170 and 370, meet the cable's
        // two peaks.
        var towers = (Shape.Box(154f, 100f, 32f, 215f, 5f) - Shape.Box(164f, 120f, 12f, 32f).Repeat(3, 0f, 42f))
            .Repeat(2, 200f, 0f);
        p.Fill(cables + towers + Shape.Box(0f, 246f, Width, 15f), Palette.Red);

        // With a radius of 420 about y 760, only the top of this circle, from y 340 down, reaches
        // the canvas.
        p.Fill(Shape.Circle(70f, 760f, 420f), Color.Hex(0xFFDF9E));
        p.Fill(Shape.Stroke(17f, "M 60 400 Q 54 280 92 190"), Color.Hex(0x9A6238));
        var leaf = Shape.Path("M 92 186 Q 135 140 186 204 Q 135 186 92 186 Z");
        p.Fill(leaf.Around(6, 92f, 186f), Palette.Green, Palette.Green.Darker(0.4f), 3f);
    });

    private static void Tower(Painter p, float x, float top, int columns, Color color)
    {
        p.Fill(Shape.Box(x, top, columns * 23f + 12f, Height - top, 4f), color);
        // The last window ends at x + 23 * columns, which leaves the same 12 on the right as on
        // the left.
        p.Fill(
            Shape.Box(x + 12f, top + 16f, 11f, 15f).Repeat(columns, 23f, 0f).Repeat(8, 0f, 29f), Color.Hex(0xFFE08A));
    }

    private static Sprite Postcard(string name, Color zenith, Color horizon, Action<Painter> paint) =>
        new(Painter.Paint($"{name} postcard", Width, Height, p =>
        {
            var frame = Shape.Box(9f, 9f, Width - 18f, Height - 18f, 34f);
            p.Fill(frame, Brush.Vertical(zenith, horizon), Palette.Navy, 8f);
            using (p.Inside(frame))
                paint(p);
        }));
}
