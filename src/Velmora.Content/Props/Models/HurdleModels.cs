/*
 * Builds the low obstacles: barricade, brick wall, germs, cones and a road bump. The first three
 * split their shapes into a body and a trim builder, while cones and bump need just one. Shapes
 * stand on y 0 and start near z 0, facing the runner. Chevrons pointing up mark the barricade, the
 * wall and the germs' board as things to jump, so keep them when restyling.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>The low things that are jumped.</summary>
internal static class HurdleModels
{
    /// <summary>
    /// Has to stay above the models, since Barricade and Wall read it while static initialisers run
    /// in textual order.
    /// </summary>
    private static readonly Footprint Strip = new(1.3f, 0.3f);

    public static PropModel Barricade { get; } = new(BarricadeBoards, BarricadeTrim) { Footprint = Strip };

    public static PropModel Wall { get; } = new(WallBody, Bricks) { Footprint = Strip };

    public static PropModel Virus { get; } = new(VirusBoard, VirusFaces) { Footprint = new(1.1f, 0.5f) };

    public static PropModel Cones { get; } = new(ConeRow) { Footprint = new(1.2f, 0.4f) };

    public static PropModel Bump { get; } = new(BumpSegments) { Footprint = new(1.3f, 0.8f) };

    private static void BarricadeBoards(MeshBuilder b)
    {
        b.RoundedBox(new(0f, 0.41f, 0.09f), new(1.3f, 0.34f, 0.1f), 0.035f, Gloss(Red)).BothSides(() => b
            .Box(new(0.5f, 0.3f, 0.17f), new(0.09f, 0.58f, 0.08f), Cream, Faces.Bottom)
            .Sphere(new(0.5f, 0.63f, 0.12f), 0.075f, Coat.Glow(Gold), sides: 8));
        // The board's front is at 0.09 - 0.05 = 0.04, and Raised puts the chevrons a layer before
        // it.
        foreach (var x in Row(3, 0.4f))
            b.Chevron(new Vector3(x, 0.41f, 0.04f).Raised(), 0.32f, 0.26f, Color.White);
    }

    private static void BarricadeTrim(MeshBuilder b) => b
        .Box(new(0f, 0.14f, 0.12f), new(1.14f, 0.09f, 0.04f), Color.White, Faces.Back)
        .Stripes(new Vector3(0f, 0.14f, 0.1f).Raised(), new(1.14f, 0.09f), 6, Red)
        .BothSides(() => b.RoundedBox(new(0.5f, 0.04f, 0.15f), new(0.2f, 0.08f, 0.3f), 0.03f, Rubber, Faces.Bottom));

    /// <summary>
    /// The badge stands well clear of the wall's front at 0.06 because Bricks fills the space
    /// between: mortar at 0.05, then brick faces at 0.03. Plates at 0.015 and 0.008 and chevrons at
    /// 0 follow, so thicker bricks would swallow the badge.
    /// </summary>
    private static void WallBody(MeshBuilder b) => b
        .Box(new(0f, 0.3f, 0.16f), new(1.2f, 0.6f, 0.2f), 0xEE6A3C, Faces.Bottom | Faces.Top)
        .RoundedBox(new(0f, 0.645f, 0.15f), new(1.3f, 0.11f, 0.3f), 0.04f, Cream)
        .Plate(new(0f, 0.32f, 0.015f), new(0.5f, 0.44f), 0.08f, Cream)
        .Plate(new(0f, 0.32f, 0.008f), new(0.44f, 0.38f), 0.06f, Navy)
        .Chevron(new(0f, 0.39f, 0f), 0.3f, 0.18f, Color.White)
        .Chevron(new(0f, 0.25f, 0f), 0.3f, 0.18f, Color.White);

    private static void Bricks(MeshBuilder b)
    {
        const float Course = 0.148f, Brick = 0.31f, Joint = 0.022f, End = Brick * 2f;
        uint[] clays = [0xE8562E, 0xF26F3A, 0xD94728, 0xEE6233, 0xF57E45];
        b.Panel(new(0f, 0.3f, 0.05f), new(1.2f, 0.6f), Sand);
        for (var row = 0; row < 4; row++)
        {
            // Even rows hold four whole bricks and odd rows five pieces, shifted back by half a
            // brick to stagger the joints.
            for (var column = 0; column < 4 + row % 2; column++)
            {
                var start = -End + (column - row % 2 * 0.5f) * Brick;
                // Cuts the shifted rows off at the wall's ends. In row 1 the first brick would run
                // from -0.775 to -0.465 and is cut to start at -0.62, leaving a half of 0.155; the
                // fifth is cut likewise on the right.
                var (left, right) = (MathF.Max(start, -End), MathF.Min(start + Brick, End));
                // Taking Joint off both sizes lets the sand panel show as mortar. The clay index
                // moves by 2 from brick to brick, modulo 5, so side by side neighbours differ: row
                // 0 takes 0, 2, 4, 1.
                b.Box(
                    new((left + right) / 2f, (row + 0.5f) * Course, 0.15f),
                    new(right - left - Joint, Course - Joint, 0.24f), clays[(row * 3 + column * 2) % clays.Length],
                    Faces.Bottom);
            }
        }
    }

    private static void VirusBoard(MeshBuilder b)
    {
        b.RoundedBox(new(0f, 0.13f, 0.25f), new(1.1f, 0.26f, 0.48f), 0.04f, Yellow, Faces.Bottom);
        foreach (var x in Row(4, 0.255f))
            b.Chevron(new Vector3(x, 0.115f, 0.01f).Raised(), 0.2f, 0.17f, Navy);
        ForEachGerm(b, () => b.Sphere(default, 1f, new Coat(Color.Hex(0x27A83A), Color.Hex(0x9BF03C))));
    }

    /// <summary>
    /// Works in germ units, where the ball's radius is 1. The spikes start at 0.9, inside the ball,
    /// so that no gap shows at their feet, and fan out from -96 to 96 degrees.
    /// </summary>
    private static void VirusFaces(MeshBuilder b) => ForEachGerm(b, () =>
    {
        foreach (var degrees in Row(5, 48f))
        {
            using (b.Turned(0f, 0f, degrees))
                b.Lathe(default, Outline(0.07f, 0.9f, 0.09f, 1.14f, 0.2f, 1.24f, 0f, 1.38f), Pink, sides: 5);
        }

        // Opened after the spikes, so that only the face tilts up. Its depths are literal because
        // Raised would shrink with the germ: 0.06 becomes 0.012 on the big one, but a Layer only
        // 0.0016.
        using var lookingUp = b.Turned(12f, 0f, 0f);
        b.Cutout(new(0f, -0.3f, -1f), Contours.Arc(default, 0.3f, 180f, 360f, 4), Navy).BothSides(() => b
            .Disc(new(0.33f, 0.14f, -1f), 0.27f, Coat.Glow(Color.White), sides: 8)
            .Disc(new(0.27f, 0.1f, -1.03f), 0.13f, Navy, sides: 6)
            .Cutout(new(0f, 0f, -1.06f), Outline(0.03f, 0.2f, 0.64f, 0.44f, 0.6f, 0.58f, 0.03f, 0.35f), Navy));
    });

    /// <summary>Adds shapes for a big germ and its two small companions, each as if it had a radius of 1.</summary>
    private static void ForEachGerm(MeshBuilder b, Action addShapes)
    {
        // The scale is the germ's radius. The big ball's lowest point is 0.425 - 0.205 = 0.22,
        // below the board's top at 0.26, so it sits in the board and doesn't hover; the small ones
        // reach down to 0.23.
        using (b.At(0f, 0.425f, 0.23f).Scaled(0.205f))
            addShapes();
        b.BothSides(() =>
        {
            using (b.At(0.385f, 0.35f, 0.17f).Turned(0f, 0f, -12f).Scaled(0.12f))
                addShapes();
        });
    }

    private static void ConeRow(MeshBuilder b)
    {
        foreach (var x in Row(3, 0.41f))
        {
            var foot = new Vector3(x, 0f, 0.2f);
            // Each band starts with the radius and height at which the last one ended, so the
            // colours meet without a step. The lowest starts at 0.05, inside the slab, whose top
            // is at 0.06.
            b.RoundedBox(foot with { Y = 0.03f }, new(0.38f, 0.06f, 0.38f), 0.025f, Shade(Orange), Faces.Bottom)
                .Lathe(foot, Outline(0.155f, 0.05f, 0.115f, 0.23f), Orange)
                .Lathe(foot, Outline(0.115f, 0.23f, 0.082f, 0.38f), Color.White)
                .Lathe(foot, Outline(0.082f, 0.38f, 0.048f, 0.53f, 0f, 0.55f), Orange);
        }
    }

    private static void BumpSegments(MeshBuilder b)
    {
        var hump = Outline(0f, 0f, 0.8f, 0f, 0.68f, 0.08f, 0.53f, 0.135f, 0.4f, 0.15f, 0.27f, 0.135f, 0.12f, 0.08f);
        foreach (var (i, x) in Row(7, 0.2f).Index())
        {
            // The turn makes the outline's x run along the road, so each slice is a full
            // cross-section 0.8 long and 0.2 wide. Width and spacing must stay equal, or the
            // slices gap or overlap.
            using (b.At(x, 0f, 0f).Turned(0f, -90f, 0f))
                b.Extrusion(default, hump, 0.2f, i % 2 == 0 ? Yellow : Rubber);
        }

        // Drops the slices' flat undersides, which lie on the road at y 0. The box reaches just
        // 0.001 above it, so the visible hump stays, and its sides cover the slices' full 1.4 by
        // 0.8.
        b.LeaveOutInside(new(new(-1f, -1f, -1f), new(1f, 0.001f, 1f)));
    }
}
