/*
 * Builds a bridge from half a tower that BothSides repeats, so the outline and the capping slab
 * must reach x = 0 to join in the middle. The crossing comes first, then the cables, before the
 * frame moves to River.Middle. The banner is placed after that frame is gone and so takes a street
 * position.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A bridge whose stone tower spans the road in a pointed arch.</summary>
internal static class StoneBridge
{
    private const float Height = 13.4f;

    public static readonly StreetPlan Plan = new(Draw);

    private static readonly Color Stone = Color.Hex(0xD9B995);

    /// <summary>One half of the tower, from the foot of the arch round to its point.</summary>
    private static readonly Vector2[] Pier =
    [
        new(2.9f, -1.2f), new(4.8f, -1.2f), new(4.5f, Height), new(0f, Height), new(0f, 12.2f), new(1.4f, 11.5f),
        new(2.55f, 10.35f), new(2.9f, 9f),
    ];

    private static void Draw(Site site)
    {
        River.Crossing(site, Sage.Darker(0.2f), isBusy: true);
        site.BothSides(() =>
        {
            River.Cables(site, Height - 1f, White);
            using var place = site.Shapes.At(0f, 0f, River.Middle);
            site.Shapes.Extrusion(default, Pier, 1.8f, Stone.Rooted());
            site.Shapes.Box(new(2.4f, Height, 0f), new(4.8f, 0.5f, 2.3f), Limestone);
            foreach (var y in (float[])[0.5f, 4.2f, 8.6f])
                site.Shapes.Box(new(3.8f, y, 0f), new(2.1f, 0.3f, 2.1f), Limestone);
            // Courses run from y = 1 to 11.8, and odd ones shift by 0.7, a panel's full width. At
            // z = -0.92 the panels clear the pier's face at -0.9, and the poster at -0.96 clears
            // them.
            for (var course = 0; course < 16; course++)
            {
                var tone = site.Vary(course, Stone.Darker(0.14f), Stone.Lighter(0.2f));
                site.Shapes.Panel(new(3.35f + course % 2 * 0.7f, 1f + course * 0.72f, -0.92f), new(0.7f, 0.34f), tone);
            }

            site.Show(Adverts.Run, new(3.75f, 2.6f, -0.96f), 1.2f);
        });
        site.Banner(River.Middle - 1.2f, Adverts.Bridge);
    }
}
