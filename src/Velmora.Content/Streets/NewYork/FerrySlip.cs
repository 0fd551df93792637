/*
 * Draws a road on a deck over water, with clusters of piles along both edges. Draw first lays what
 * the two sides share, then a ferry on the right and a hall on the left. The ferry is built in a
 * frame of its own, with heights counted from the water, while the hall uses the side's own
 * coordinates.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>
/// The road runs along the ferry slips: an orange ferry moored on one side, the terminal's hall on the other.
/// </summary>
internal static class FerrySlip
{
    public static readonly StreetPlan Plan = new(Draw);

    private static readonly Color Ferry = Color.Hex(0xF08A24);

    private static void Draw(Site site)
    {
        River.Deck(site, Wood.Darker(0.35f), Iron, railingHeight: 0.9f);
        site.BothSides(() =>
        {
            River.Water(site, Ground.Water.Darker(0.15f), level: -1.6f);
            for (var z = 2f; z < Site.Length; z += 4f)
            {
                // The one offset moves a pile along both axes and also shortens it, so the tops of
                // a cluster stand at 1.2, 0.8 and 1.
                foreach (var dx in (float[])[0f, 0.4f, 0.2f])
                    site.Shapes.Cylinder(new(River.DeckEdge + 1f + dx, -1.6f, z + dx), new(River.DeckEdge + 1f + dx,
                        1.2f - dx, z + dx), 0.15f, Wood.Darker(0.3f), sides: 5, isOpen: true);
            }

            site.Lamp(3f);
            site.Lamp(24f);
        });
        site.Right(() =>
        {
            var shapes = site.Shapes;
            // The frame lasts to the end of this lambda. Its height repeats the level of the water
            // laid above, so both must change together.
            using var place = shapes.At(9.5f, -1.6f, River.Middle);
            shapes.Box(new(0f, 1.2f, 0f), new(5f, 2.4f, 20f), Ferry.Rooted());
            shapes.Box(new(0f, 2.45f, 0f), new(5.2f, 0.15f, 20.2f), White);
            shapes.Box(new(0f, 3.4f, 0f), new(4.4f, 1.8f, 16f), White.Rooted());
            shapes.Box(new(0f, 5f, 0f), new(3.6f, 1.4f, 11f), White.Rooted());
            for (var z = -7f; z < 7.5f; z += 1.2f)
            {
                shapes.Box(new(-2.21f, 3.5f, z), new(0.02f, 0.7f, 0.8f), Glass);
                // The upper cabin is only 11 long against 16 below, so panes near the ends are
                // left out: z = -5.8 gets one pane, z = -4.6 gets two.
                if (MathF.Abs(z) < 5f)
                    shapes.Box(new(-1.81f, 5.1f, z), new(0.02f, 0.6f, 0.8f), Glass);
            }

            shapes.Box(new(-2.26f, 1.5f, 0f), new(0.02f, 0.5f, 18f), Palette.Navy);
            shapes.Cylinder(new(0f, 5.7f, 3f), new(0f, 7.4f, 3f), 0.45f, Ferry, sides: 8);
            shapes.Box(new(0f, 7.6f, 3f), new(1f, 0.3f, 1f), Iron);
        });
        site.Left(() =>
        {
            var shapes = site.Shapes;
            shapes.Box(new(10f, 3f, 14f), new(10f, 6f, 18f), Sage.Rooted());
            // The roof is 10.6 wide over a hall of 10, which makes eaves of 0.3, and its ridge at
            // 6 + 2.4 = 8.4 is where the turret starts.
            shapes.Extrusion(new(10f, 6f, 14f), [new(-5.3f, 0f), new(5.3f, 0f), new(0f, 2.4f)], 18.4f,
                Sage.Darker(0.25f).Rooted());
            for (var z = 6.5f; z < 22f; z += 2.5f)
                shapes.Box(new(4.99f, 3.2f, z), new(0.02f, 2.6f, 1.4f), Glass);
            // The hall's end wall is at z = 14 - 9 = 5, so the sign hangs 0.03 in front of it.
            site.Show(Adverts.Headquarters, new(10f, 4.6f, 4.97f), 5f);
            shapes.Cylinder(new(10f, 8.4f, 14f), new(10f, 10f, 14f), 0.8f, Limestone, sides: 8);
            shapes.Cylinder(new(10f, 9.2f, 13.18f), new(10f, 9.2f, 13.15f), 0.6f, White, sides: 10);
        });
    }
}
