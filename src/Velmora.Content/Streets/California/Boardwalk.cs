/*
 * Draws a boardwalk tile over shallow water. Draw lays the deck, then fills both sides with
 * lagoon, piles, sand bars, reeds and lamps, and last calls Hut once for each side with its own
 * place and stripe colour. Water is the level that the lagoon, the piles, the reeds and the hut's
 * stilts all share, so that they meet at one surface.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A wooden boardwalk over a lagoon, with reeds, sand bars and a lifeguard's hut on stilts.</summary>
internal static class Boardwalk
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Water = -0.7f;

    private static readonly Color Lagoon = Color.Hex(0x3CC8BE);
    private static readonly Color Reed = Color.Hex(0x5DA94A);

    private static void Draw(Site site)
    {
        River.Deck(site, Wood.Darker(0.2f), Wood, railingHeight: 0.9f);
        site.BothSides(() =>
        {
            River.Water(site, Lagoon, hasQuays: false, level: Water);
            River.Piles(site, River.DeckEdge, 3f, Wood.Darker(0.3f), Water);
            // The sand lies at -0.6, which is 0.1 above the lagoon, so it shows as bars at the two
            // ends of the tile.
            site.Patch(River.DeckEdge, Site.Outskirts, 0f, 3f, Ground.Sand, -0.6f);
            site.Patch(River.DeckEdge, Site.Outskirts, 24f, Site.Length, Ground.Sand, -0.6f);
            // Clumps run from z = 4 to 22.4 in steps of 2.3, which keeps them in the open water
            // between the sand bars at 3 and 24.
            for (var z = 4f; z < 23f; z += 2.3f)
            {
                var x = site.Vary(z, 4.6f, 6f, 8.5f, 12f);
                site.Shapes.Cone(new(x, Water, z), new(x + 0.2f, 0.9f, z), 0.35f, Reed, 4);
                site.Shapes.Cone(new(x + 0.5f, Water, z + 0.4f), new(x + 0.4f, 0.6f, z + 0.5f), 0.3f,
                    Reed.Darker(0.15f), 4);
            }

            site.Post(River.DeckEdge - 0.05f, 6f, 1.9f, 0.07f, Wood);
            site.Shapes.Sphere(new(River.DeckEdge - 0.05f, 2f, 6f), 0.17f, Bulb);
            site.Post(River.DeckEdge - 0.05f, 21f, 1.9f, 0.07f, Wood);
            site.Shapes.Sphere(new(River.DeckEdge - 0.05f, 2f, 21f), 0.17f, Bulb);
        });
        site.Right(() => Hut(site, 9f, 14f, Coral));
        site.Left(() => Hut(site, 10f, 11f, Teal));
    }

    /// <summary>A lifeguard's hut on four stilts, with a flag.</summary>
    private static void Hut(Site site, float x, float z, Color stripe)
    {
        foreach (var dx in (float[])[-0.9f, 0.9f])
        {
            // Posts rise from the current origin, so it is lowered to the lagoon while the stilts
            // are drawn. A length of 2.2 + 0.7 = 2.9 then brings their tops back to 2.2, inside
            // the platform. The boxes after the loop use street heights again.
            using var water = site.Shapes.At(0f, Water, 0f);
            foreach (var dz in (float[])[-0.9f, 0.9f])
                site.Post(x + dx, z + dz, 2.2f - Water, 0.09f, Wood);
        }

        site.Shapes.Box(new(x, 2.25f, z), new(2.4f, 0.15f, 2.4f), Wood.Darker(0.15f));
        site.Shapes.Box(new(x, 3.2f, z + 0.2f), new(1.9f, 1.8f, 1.6f), White.Rooted());
        // The cabin's front face is at z - 0.6; the stripe and the window stand a hair in front of
        // it so that they are not buried.
        site.Shapes.Box(new(x, 2.8f, z - 0.61f), new(1.92f, 0.35f, 0.02f), stripe);
        site.Shapes.Panel(new(x, 3.4f, z - 0.62f), new(1.2f, 0.6f), Glass);
        site.Shapes.Box(new(x, 4.2f, z + 0.2f), new(2.3f, 0.18f, 2f), stripe);
        site.Post(x + 0.9f, z - 0.9f, 5f, 0.03f, White);
        site.Shapes.Panel(new(x + 1.2f, 4.7f, z - 0.9f), new(0.55f, 0.35f), Palette.Red);
    }
}
