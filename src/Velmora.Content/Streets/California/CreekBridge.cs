/*
 * Draws a low bridge tile over a creek. Draw lays the deck, then for both sides the parapet, the
 * ground below, the planting and the lamp pillars. Bank and Creek are the two ground heights:
 * plants are placed from Bank, and water and ripples from Creek.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A low adobe bridge with a tiled parapet over a creek, lined with palms.</summary>
internal static class CreekBridge
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Bank = -1.2f;
    private const float Creek = -1.6f;

    private static void Draw(Site site)
    {
        River.Deck(site, Adobe.Darker(0.1f), Adobe, railingHeight: 0.2f);
        site.BothSides(() =>
        {
            site.Shapes.Box(new(River.DeckEdge + 0.05f, 0.45f, River.Middle), new(0.4f, 0.9f, Site.Length),
                Adobe.Rooted());
            site.Shapes.Box(new(River.DeckEdge + 0.05f, 0.95f, River.Middle), new(0.55f, 0.14f, Site.Length),
                Terracotta);
            // This block fills the height from the creek at -1.6 up to 0.9: its centre is the mean
            // of the two, -0.35, and its height their difference, 2.5.
            site.Shapes.Box(
                new(River.DeckEdge + 0.3f, (Creek + 0.9f) / 2f, River.Middle), new(0.3f, 0.9f - Creek, 9f),
                Adobe.Rooted());
            site.Patch(River.DeckEdge, Site.Outskirts, 0f, 8.5f, Ground.Grass, Bank);
            site.Patch(River.DeckEdge, Site.Outskirts, 18.5f, Site.Length, Ground.Grass, Bank);
            // The water fills the gap from 8.5 to 18.5 between the two lawns, so these bounds have
            // to change together.
            site.Patch(River.DeckEdge, Site.Outskirts, 8.5f, 18.5f, Ground.Water, Creek);
            // IsNear is part of the loop's condition, so a site that is not near gets no glints at
            // all.
            for (var z = 9.5f; z < 18f && site.IsNear; z += 1.1f)
                site.Disc(new(site.Vary(z, 5f, 8f, 12f, 16f), Creek + Site.Lift, z), new(1.8f, 0.25f),
                    Ground.Water.Lighter(0.5f), 6);
            // Lowers the origin to the bank for the planting. The z of all these plants falls
            // outside 8.5 to 18.5, since the bank is missing there.
            using (site.Shapes.At(0f, Bank, 0f))
            {
                foreach (var z in (float[])[2f, 7.5f, 19.5f, 25f])
                    site.Palm(z, site.Vary(z, 5.6f, 6f, 6.5f), 4.6f);

                site.Bush(3f, 7f, Plants.Blossom, 1.4f);
                site.Bush(23f, 9f, size: 1.6f);
                site.Cypress(4.5f, 12f, 4.2f);
                site.Cypress(21f, 14f, 4.8f);
            }

            site.Shapes.Box(new(River.DeckEdge + 0.05f, 0.7f, 1f), new(0.7f, 1.4f, 0.7f), Adobe.Rooted());
            // The globe's centre is 0.2 above the pillar's top at 1.4; with a radius of 0.3 it
            // sinks 0.1 into it and does not float.
            site.Shapes.Sphere(new(River.DeckEdge + 0.05f, 1.6f, 1f), 0.3f, Bulb);
            site.Shapes.Box(new(River.DeckEdge + 0.05f, 0.7f, 26f), new(0.7f, 1.4f, 0.7f), Adobe.Rooted());
            site.Shapes.Sphere(new(River.DeckEdge + 0.05f, 1.6f, 26f), 0.3f, Bulb);
        });
    }
}
