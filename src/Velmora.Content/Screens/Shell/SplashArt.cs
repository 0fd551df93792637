/*
 * Paints the splash's town and cloud sprites in code. The street is described in world units,
 * where x runs across, height runs up and z is the distance from the viewer; Seen projects such a
 * point into the picture, and Ground and Wall build polygons from it. There is no depth test, so
 * nearer things must be painted after farther ones, both in Town's list of calls and inside the
 * loops. Hazed fades colours with distance.
 */
using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The splash's poster: three lanes running up a high street to the town hall.</summary>
internal static class SplashArt
{
    private const int Width = Screen.Width;
    private const int TownHeight = 1100;
    private const float Middle = Width / 2f;

    // The street is measured in world units and seen through a pinhole.
    private const float Horizon = 420f;
    /// <summary>
    /// Pixels per world unit at a distance of 1. At z = 9 a unit measures 900 / 9 = 100 pixels, and
    /// at z = 18 it measures 50.
    /// </summary>
    private const float FocalLength = 900f;
    /// <summary>
    /// A point at this height lands on Horizon whatever its distance. Lower points fall below that
    /// line and higher ones rise above it.
    /// </summary>
    private const float EyeHeight = 4f;
    /// <summary>
    /// The ground at 4.8 is seen at 420 + 4 * 900 / 4.8 = 1170, under the picture's lower edge at
    /// 1100, so the street runs out of the picture without a gap. A larger value, such as 6, would
    /// end it at 1020.
    /// </summary>
    private const float Nearest = 4.8f;
    private const float Farthest = 32f;
    private const float KerbX = 2.5f;
    private const float FacadeX = 3.9f;
    private const float BackX = 20f;

    /// <summary>
    /// Static initialisers run in textual order. The colours must stay above Town, whose drawing
    /// callback reads them and may run during initialisation.
    /// </summary>
    private static readonly Color Haze = Color.Hex(0xCDEBFB);
    private static readonly Color Glass = Color.Hex(0x4A7FD0);
    private static readonly Color[] Stucco =
        [Color.Hex(0xFFB4A2), Color.Hex(0xFFE08A), Color.Hex(0x9FE0C8), Color.Hex(0xC9B8F5), Color.Hex(0xFFD0A0)];

    /// <summary>As wide as the screen, to stand at its foot.</summary>
    public static Sprite Town { get; } = new(Painter.Paint("splash town", Width, TownHeight, p =>
    {
        DrawSkyline(p);
        DrawTownHall(p);
        DrawStreet(p);
        DrawHouses(p, side: -1);
        DrawHouses(p, side: 1);
        // Far to near, so that a closer tree covers the one behind it. The votes below follow the
        // same order.
        foreach (var z in new[] { 22f, 14.5f, 9.6f })
        {
            DrawTree(p, -3.05f, z);
            DrawTree(p, 3.05f, z);
        }

        foreach (var z in new[] { 24f, 17.5f, 13.2f, 10.2f })
            DrawVote(p, z);
    }));

    public static Sprite Cloud { get; } = new(Painter.Paint("splash cloud", 360, 160, p => p.Fill(
        Box(6, 88, 348, 66, 33) + Circle(104, 92, 52) + Circle(186, 74, 68) + Circle(268, 102, 42),
        Brush.Vertical(Color.White, Color.White, Color.Hex(0xD5EAFB)))));

    /// <summary>Where a point of the street is in <see cref="Town"/>, counted from the picture's top left.</summary>
    private static Vector2 Seen(float x, float height, float z) =>
        new(Middle + x * FocalLength / z, Horizon + (EyeHeight - height) * FocalLength / z);

    /// <summary>
    /// The corners go round the edge, near side first and then back along the far side. Swapping
    /// two of them would make the polygon cross itself.
    /// </summary>
    private static Shape Ground(float left, float right, float near, float far) =>
        Polygon([Seen(left, 0, near), Seen(right, 0, near), Seen(right, 0, far), Seen(left, 0, far)]);

    /// <summary>A rectangle on a wall that runs along the street.</summary>
    private static Shape Wall(float x, float low, float high, float near, float far) =>
        Polygon([Seen(x, low, near), Seen(x, high, near), Seen(x, high, far), Seen(x, low, far)]);

    /// <summary>
    /// At z = 9 the colour is unchanged, and at z = 32 it has gone 23 / 60, about 0.38, of the way
    /// to Haze.
    /// </summary>
    private static Color Hazed(Color color, float z) => Color.Lerp(color, Haze, (z - 9f) / 60f);

    private static void DrawSkyline(Painter p)
    {
        float[] heights = [250, 330, 210, 290, 180, 120, 130, 200, 310, 230, 350, 260];
        var width = (float)Width / heights.Length;
        for (var i = 0; i < heights.Length; i++)
        {
            // Whatever its height, a tower ends at Horizon + 20 + 110 = 550, below the street's
            // far end at 532.5, so no sky shows between them. The extra 4 pixels on either side
            // make neighbours overlap.
            var top = Horizon + 20f - heights[i];
            var tower = Box(i * width - 4, top, width + 8, heights[i] + 110, 8);
            p.Fill(tower, Brush.Vertical(Color.Hex(i % 2 == 0 ? 0x8CC4F0u : 0x7AB5EAu), Haze));
            p.Fill(Box(i * width + 14, top + 22, 14, 20, 3).Repeat(3, 24, 0).Repeat(4, 0, 38), Haze.WithAlpha(0.6f));
        }
    }

    private static void DrawTownHall(Painter p)
    {
        var (marble, recess) = (Color.Hex(0xFFFDF6), Color.Hex(0xA9BCE0));
        // Moves the origin to the middle of the street's far end, so the building is drawn with
        // negative y going up from its foot. The shift and scale hold until the method returns.
        using var steps = p.At(Middle, Seen(0, 0, Farthest).Y + 2f, 1.08f);
        p.Fill(Line(5, 0, -340, 0, -408), Navy);
        var flag = Shape.Path("M 0 0 Q 17 -8 31 1 Q 43 8 57 2 L 57 34 Q 43 40 31 33 Q 17 24 0 32 Z");
        p.Fill(flag.Move(3, -406), Red, Navy, 4);
        p.Part(Box(-13, -350, 26, 34, 10), marble, outline: 4f);
        // The box ends at the ellipse's centre line, y = -232, so the intersection keeps the upper
        // half as a dome.
        p.Part(Ellipse(0, -232, 82, 94) & Box(-90, -340, 180, 108), Gold, outline: 4f);
        p.Gleam(Arc(0, -240, 62, -68, -26, 9));
        p.Part(Box(-84, -228, 168, 70), marble, outline: 4f);
        p.Fill(Box(-68, -216, 16, 40, 8).Repeat(5, 30, 0), recess);
        p.Part(Box(-94, -240, 188, 16, 6), marble, outline: 4f);
        p.Part(Box(-230, -156, 460, 150, 4), marble, outline: 4f);
        p.Fill(Box(128, -136, 20, 36, 8).Repeat(3, 32, 0).Mirror(0), recess);
        p.Fill(Box(-100, -120, 200, 100), recess, Navy, 4);
        // Six columns 20 wide, 36 apart, span 5 * 36 + 20 = 200, exactly the width of the recess
        // behind them.
        p.Fill(Box(-100, -120, 20, 100).Repeat(6, 36, 0), marble);
        p.Part(Polygon(-118, -122, 0, -182, 118, -122).Grow(4), marble, outline: 4f);
        p.Fill(Star(0, -146, 16).Grow(1), Red);
        p.Part(Box(-130, -22, 260, 22, 4), marble, outline: 4f);
    }

    private static void DrawStreet(Painter p)
    {
        // The road is 5 units wide, so three equal lanes put their dividing lines at 2.5 / 3 =
        // 0.83 on either side of the middle.
        const float LaneEdge = KerbX / 3f;
        p.Fill(Ground(-5, 5, Nearest, Farthest), Brush.Vertical(Cream, Sand));
        // This white strip is wider than the road by 0.16 on both sides. The road painted over it
        // leaves the two kerbs showing.
        p.Fill(Ground(-KerbX - 0.16f, KerbX + 0.16f, Nearest, Farthest), Color.White);
        p.Fill(Ground(-KerbX, KerbX, Nearest, Farthest), Brush.Vertical(Color.Hex(0x9AA7C8), Color.Hex(0x46527F)));
        // Dashes of 1.2 with gaps of 1.2 between them. The last starts at 28.8 and ends at 30,
        // short of the far end.
        for (var z = Nearest; z < Farthest - 2f; z += 2.4f)
            p.Fill(Ground(LaneEdge - 0.05f, LaneEdge + 0.05f, z, z + 1.2f).Mirror(Middle), Cream);
    }

    private static void DrawHouses(Painter p, int side)
    {
        // House i stands between ends[i + 1] and ends[i], so ends needs one entry more than
        // heights. Both start with the farthest house, which lets nearer ones cover it.
        float[] ends = [Farthest, 25f, 19.5f, 15f, 11.5f, 8.6f, 6f];
        float[] heights = [3.6f, 4.6f, 3.9f, 5.3f, 4.7f, 6f];
        for (var i = 0; i < heights.Length; i++)
        {
            // The sign flips with the house and with the side, so opposite houses differ by half a
            // unit: the first pair is 3.35 and 3.85 high.
            var height = heights[i] + (i % 2 == 0 ? 0.25f : -0.25f) * side;
            // Since side + 1 is 0 or 2, the index can't be negative, and facing houses are two
            // colours apart in a list of five, so they don't match.
            var stucco = Stucco[(i * 2 + side + 1) % Stucco.Length];
            DrawHouse(p, side, ends[i + 1], ends[i], height, stucco, awning: (i + side / 2) % 2 == 0 ? Red : Blue);
        }
    }

    private static void DrawHouse(Painter p, int side, float near, float far, float height, Color stucco, Color awning)
    {
        const int Bays = 3;
        const int Stripes = 7;
        var (x, depth, line) = (side * FacadeX, far - near, 1.5f + 26f / near);
        var ink = Hazed(Navy, near);
        var (eave, backEave) = (Seen(x, height, near), Seen(side * BackX, height, near));
        var gable = Polygon([Seen(x, 0, near), eave, backEave, Seen(side * BackX, 0, near)]);
        var roof = Polygon([eave, Seen(x, height, far), Seen(side * BackX, height, far), backEave]);
        var facade = Brush.Vertical(Hazed(stucco, near), Hazed(Shade(stucco), near));
        // A roof shows just when it lies below the eye. It is painted first so that the gable and
        // facade cover its near edges.
        if (height < EyeHeight)
            p.Fill(roof, Hazed(Shade(stucco), near), ink, line);
        p.Fill(gable, Hazed(stucco.Lighter(0.25f), near), ink, line);
        p.Fill(Wall(x, 0, height, near, far), facade, ink, line);
        p.Fill(Wall(x, height - 0.25f, height, near, far), Color.White, ink, line * 0.7f);

        var glass = Brush.Vertical(Hazed(Glass, near), Sky);
        // The limit keeps a window's top, sill + 0.75, at least 0.35 under the roof line and so
        // clear of the 0.25 cornice. A house 5.75 high gets sills at 2.3 and 3.5; one 3.35 high
        // gets none.
        for (var sill = 2.3f; sill < height - 1.1f; sill += 1.2f)
        {
            // A window fills the middle half of its bay, with a quarter of the bay left free at
            // either end.
            var bays = Enumerable.Range(0, Bays).Select(bay => near + depth * (bay + 0.25f) / Bays);
            var windows = Union(bays.Select(z => Wall(x, sill, sill + 0.75f, z, z + depth * 0.5f / Bays)));
            p.Fill(windows, glass, Color.White, line);
        }

        p.Fill(Wall(x, 0.3f, 1.5f, near + depth * 0.12f, far - depth * 0.12f), glass, Color.White, line);
        // Takes the start and end of a strip as shares of the awning's length. The awning leaves
        // 6% of the facade free at both ends and slopes from 1.9 on the wall to 1.4 at a rim 0.45
        // nearer the middle of the street.
        Shape Cloth(float from, float to)
        {
            var (a, b) = (near + depth * (0.06f + 0.88f * from), near + depth * (0.06f + 0.88f * to));
            var rim = x - side * 0.45f;
            return Polygon([Seen(x, 1.9f, a), Seen(x, 1.9f, b), Seen(rim, 1.4f, b), Seen(rim, 1.4f, a)]);
        }

        // White cloth goes down first; the loop then paints stripes 0, 2, 4 and 6 of seven, so
        // both ends are coloured.
        p.Fill(Cloth(0f, 1f), Color.White, ink, line * 0.8f);
        for (var stripe = 0f; stripe < Stripes; stripe += 2f)
            p.Fill(Cloth(stripe / Stripes, (stripe + 1f) / Stripes), Hazed(awning, near));
    }

    private static void DrawTree(Painter p, float x, float z)
    {
        var foot = Seen(x, 0, z);
        // The foot becomes the origin. The scale of 9 / z follows the perspective: full size at z
        // = 9 and half at z = 18.
        using var planted = p.At(foot.X, foot.Y, 9f / z);
        p.Fill(Ellipse(0, 0, 46, 15), Navy.WithAlpha(0.2f));
        p.Part(Box(-7, -100, 14, 102, 6), Bronze, outline: 4f);
        // Mirror applies to the second circle alone, so the crown is one large circle between two
        // smaller ones.
        var crown = Circle(0, -160, 42) + Circle(28, -118, 33).Mirror(0);
        p.Part(crown, Hazed(Color.Hex(0x5CC45A), z), outline: 4f, depth: 12f);
    }

    private static void DrawVote(Painter p, float z)
    {
        using var hovering = p.At(Middle, Seen(0, 0, z).Y, 9.5f / z);
        p.Fill(Ellipse(0, 0, 36, 10), Navy.WithAlpha(0.3f));
        // Adds a second shift inside the first, which centres the ballot's grid over the shadow
        // and lifts its lower edge 8 units above the ground point. The two are undone in reverse
        // order on return.
        using var corner = p.At(-Inking.Grid / 2f, -Inking.Grid - 8f);
        Icons.DrawBallot(p, Color.White);
    }
}
