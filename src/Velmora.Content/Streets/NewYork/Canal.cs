/*
 * Draws a road deck across a canal that runs between z = 7 and z = 20, with paved banks on both
 * sides of it. It takes only the deck from River and lays its own water, because the channel fills
 * part of the tile and not its whole length. The balustrade, lanterns, barge and houses are then
 * added once for each side.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>
/// A canal bridge with a stone balustrade and tall lanterns, barges moored below and brownstones beyond.
/// </summary>
internal static class Canal
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Water = -1.8f;

    private static void Draw(Site site)
    {
        River.Deck(site, Limestone.Darker(0.1f), Limestone, railingHeight: 0.1f);
        site.BothSides(() =>
        {
            var shapes = site.Shapes;
            site.Patch(River.DeckEdge, Site.Outskirts, 7f, 20f, Ground.Water.Darker(0.2f), Water);
            site.Patch(River.DeckEdge, Site.Outskirts, 0f, 7f, site.City.Paving, 0f);
            site.Patch(River.DeckEdge, Site.Outskirts, 20f, Site.Length, site.City.Paving, 0f);
            // The canal walls reach from the water at -1.8 up to the paving at 0, and from x =
            // 3.5, the deck's edge, to 46.5.
            foreach (var z in (float[])[7f, 20f])
                shapes.Box(new(25f, Water / 2f, z), new(43f, -Water, 0.3f), Brownstone.Darker(0.1f));
            shapes.Box(new(River.DeckEdge, 1f, River.Middle), new(0.35f, 0.14f, Site.Length), Limestone);
            shapes.Box(new(River.DeckEdge, 0.12f, River.Middle), new(0.4f, 0.2f, Site.Length), Limestone.Rooted());
            // IsNear is part of the loop's condition, so a tile that is not near gets no balusters
            // but keeps its rails. Each one starts at 0.2, within the lower rail, and ends at
            // 0.93, the underside of the handrail.
            for (var z = 0.5f; z < Site.Length && site.IsNear; z += 0.9f)
                shapes.Lathe(new(River.DeckEdge, 0.2f, z), [new(0.08f, 0f), new(0.14f, 0.25f), new(0.07f, 0.55f),
                    new(0.1f, 0.73f)], Limestone, 4);
            foreach (var z in (float[])[6.5f, 20.5f])
            {
                shapes.Box(new(River.DeckEdge, 0.75f, z), new(0.7f, 1.5f, 0.7f), Limestone.Rooted());
                shapes.Cylinder(new(River.DeckEdge, 1.5f, z), new(River.DeckEdge, 4.2f, z), 0.08f, Iron, sides: 5,
                    isOpen: true);
                shapes.Cylinder(new(River.DeckEdge, 4.2f, z), new(River.DeckEdge, 4.7f, z), 0.18f, Bulb, 0.24f, 6);
                shapes.Cone(new(River.DeckEdge, 4.7f, z), new(River.DeckEdge, 5f, z), 0.3f, Iron, 6);
            }

            // Heights in this block count from the water. The roof tops out at 1.76, which is 0.04
            // below street level, so the barge stays clear of the road.
            using (shapes.At(9f, Water, River.Middle))
            {
                shapes.Box(new(0f, 0.4f, 0f), new(2.6f, 0.8f, 9f), Palette.Red.Darker(0.2f).Rooted());
                shapes.Box(new(0f, 1.2f, 1.5f), new(2f, 0.9f, 4f), Butter.Rooted());
                shapes.Box(new(0f, 1.7f, 1.5f), new(2.2f, 0.12f, 4.2f), Pine);
            }

            site.House(0f, 6.5f, 4, Brownstone, setback: 2f).Windows().Cornice();
            site.House(20.5f, Site.Length, 4, Brick.Lighter(0.1f), setback: 2f).Windows().Cornice();
        });
    }
}
