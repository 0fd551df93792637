/*
 * Draws a causeway tile over the sea. Draw lays the deck and, for both sides, water and a line of
 * rocks, then gives the right side a lighthouse on its own rock and the left a cottage and a boat.
 * The tower and the cottage are stacks of shapes at fixed heights, in which one part starts where
 * the part below ends.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A low causeway over rocks and surf, past a red and white lighthouse and its keeper's cottage.</summary>
internal static class Lighthouse
{
    public static readonly StreetPlan Plan = new(Draw);

    private static readonly Color Rock = Color.Hex(0x9A93A6);

    private static void Draw(Site site)
    {
        River.Deck(site, Rock.Darker(0.2f), White, railingHeight: 0.6f);
        site.BothSides(() =>
        {
            River.Water(site, hasQuays: false, level: -0.9f);
            for (var z = 0.8f; z < Site.Length; z += 1.7f)
            {
                // Vary takes z along with the three sizes; the rock's width, height and depth all
                // scale from the one it returns.
                var size = site.Vary(z, 0.9f, 1.2f, 1.5f);
                site.Shapes.Ellipsoid(new(River.DeckEdge + 0.6f, -0.8f, z), new(size * 1.4f, size, size * 1.2f),
                    Rock.Rooted(), 6);
            }
        });
        site.Right(() =>
        {
            var shapes = site.Shapes;
            shapes.Ellipsoid(new(10f, -0.9f, 15f), new(8f, 2.4f, 8f), Rock.Rooted(), 8);
            for (var band = 0; band < 5; band++)
            {
                // Bands are 2 high, with feet at 0, 2, 4, 6 and 8. Each narrows by 0.12, which is
                // also the step to the next band's radius (1.3, 1.18, 1.06 and so on), so the
                // tower tapers without ledges.
                var (foot, radius) = (band * 2f, 1.3f - band * 0.12f);
                shapes.Cylinder(new(10f, foot, 15f), new(10f, foot + 2f, 15f), radius,
                    band % 2 == 0 ? White : Palette.Red, radius - 0.12f, 10, isOpen: true);
            }

            // The gallery starts at 10, where the fifth band ends. More bands would mean moving
            // the gallery, the lamp room and the cap up as well.
            shapes.Cylinder(new(10f, 10f, 15f), new(10f, 10.3f, 15f), 1.1f, Iron, sides: 10);
            shapes.Cylinder(new(10f, 10.3f, 15f), new(10f, 11.4f, 15f), 0.7f, Coat.Glow(Butter), sides: 8,
                isOpen: true);
            shapes.Cone(new(10f, 11.4f, 15f), new(10f, 12.5f, 15f), 0.9f, Palette.Red, 8);
        });
        site.Left(() =>
        {
            var shapes = site.Shapes;
            shapes.Ellipsoid(new(9f, -0.9f, 12f), new(9f, 1.8f, 7f), Rock.Rooted(), 8);
            shapes.Box(new(9f, 1.3f, 12f), new(4f, 2.6f, 3f), White.Rooted());
            // The gable starts on top of the walls at 2.6 and is 2.3 to either side, so the eaves
            // stand out 0.3 past the walls.
            shapes.Extrusion(new(9f, 2.6f, 12f), [new(-2.3f, 0f), new(2.3f, 0f), new(0f, 1.5f)], 3.3f,
                Palette.Red.Rooted());
            // The cottage's front wall is at 12 - 1.5 = 10.5, so the panes at 10.49 are just in
            // front of it.
            shapes.Panel(new(8f, 1.4f, 10.49f), new(0.8f, 0.8f), LitGlass);
            shapes.Panel(new(10f, 1.4f, 10.49f), new(0.8f, 0.8f), LitGlass);
            site.Sailboat(16f, 21f, Teal);
        });
    }
}
