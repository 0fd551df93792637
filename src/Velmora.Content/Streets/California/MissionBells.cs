/*
 * Draws a street tile with a gateway across the road. Draw lays the street, builds a tower with
 * its planting and fences for both sides, and then joins the towers with an arch in Overhead. Gate
 * is the z that the whole gateway is centred on, and Tower the height of the main shaft, from
 * which the belfry, dome, cross and bell are measured.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>An old mission's gateway: two whitewashed bell towers with a tiled arch between them.</summary>
internal static class MissionBells
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Gate = River.Middle;
    private const float Tower = 9.5f;

    /// <summary>
    /// The half circle of radius 0.45 runs from the right side over the top to the left, and the
    /// two lower corners at the same 0.45 turn it into a round-headed opening.
    /// </summary>
    private static readonly Vector2[] BellOpening =
        [new(0.45f, -0.9f), .. Contours.Arc(new(0f, 0.3f), 0.45f, 0f, 180f, 5), new(-0.45f, -0.9f)];

    /// <summary>The arch between the towers: its underside curves up over the road and its top is level.</summary>
    private static readonly Vector2[] Span =
    [
        new(-3f, 0f), new(-2.7f, 0.45f), new(-1.6f, 0.9f), new(0f, 1.1f), new(1.6f, 0.9f), new(2.7f, 0.45f),
        new(3f, 0f),
        new(3f, 1.35f), new(-3f, 1.35f),
    ];

    private static void Draw(Site site)
    {
        site.Street(land: Ground.Sand.Darker(0.05f));
        site.BothSides(() =>
        {
            var shapes = site.Shapes;
            // The shaft reaches from 2.9 to 5.3 across. The 2.9 comes back in ShadeFootOfWall, and
            // the ends of Span at 3 go 0.1 into the shaft so that no gap shows.
            shapes.Box(new(4.1f, Tower / 2f, Gate), new(2.4f, Tower, 2.6f), Adobe.Rooted());
            shapes.Box(new(4.1f, Tower + 0.15f, Gate), new(2.7f, 0.3f, 2.9f), Limestone);
            // The parts above are stacked without gaps: the ledge ends at Tower + 0.3, the belfry
            // goes from there to Tower + 2.1, and the dome starts at that height.
            shapes.Box(new(4.1f, Tower + 1.2f, Gate), new(1.8f, 1.8f, 2f), Adobe.Rooted());
            shapes.Dome(new(4.1f, Tower + 2.1f, Gate), new(1.9f, 1.2f, 1.9f), Terracotta, 8);
            shapes.Box(new(4.1f, Tower + 3.6f, Gate), new(0.1f, 0.8f, 0.1f), Iron);
            shapes.Box(new(4.1f, Tower + 3.7f, Gate), new(0.5f, 0.1f, 0.1f), Iron);
            // The shaft's front is at Gate - 1.3, so the dark opening lies 0.01 before it, and the
            // gold bell is set partly into the wall.
            shapes.Cutout(new(4.1f, Tower - 2.4f, Gate - 1.31f), BellOpening, Iron.Darker(0.3f));
            shapes.Dome(new(4.1f, Tower - 2.6f, Gate - 1.2f), new(0.55f, 0.6f, 0.55f), Palette.Gold, 8);
            shapes.Box(new(4.1f, 0.4f, Gate), new(2.7f, 0.8f, 2.9f), Limestone.Rooted());
            site.ShadeFootOfWall(2.9f, Gate - 1.3f, Gate + 1.3f);
            site.OrangeTree(5f);
            site.OrangeTree(22f);
            site.Cypress(9f, 6f, 4.4f);
            site.Cypress(18f, 6.5f, 5f);
            // The two fences leave 11 to 16 open for the foot of the tower.
            site.Fence(0f, 11f, Adobe.Darker(0.1f), Site.Frontage + 0.5f, 1.1f);
            site.Fence(16f, Site.Length, Adobe.Darker(0.1f), Site.Frontage + 0.5f, 1.1f);
        });
        site.Overhead(() =>
        {
            // Drawn once, as it crosses the road. The underside is at 3.95 by the towers and 5.05
            // in the middle, and the top at 5.3 runs just into the tiled slab.
            site.Shapes.Extrusion(new(0f, 3.95f, Gate), Span, 1.6f, Adobe.Rooted());
            site.Shapes.Box(new(0f, 5.32f, Gate), new(6.4f, 0.1f, 1.9f), Terracotta);
            // The arch is 1.6 deep, so its front is at Gate - 0.8 and the banner hangs 0.1 clear
            // of it.
            site.Banner(Gate - 0.9f, Adverts.ElectionDay);
        });
    }
}
