/*
 * Draws a road deck over a lake that lies between two grass banks, with an arched tube along each
 * edge of the deck. Draw takes the deck and the water from River, then lays banks, arch, rings and
 * piers on both sides and a boat on the right only. The banks, the piers and the ends of the arch
 * meet at z = 3.5 and 23.5, so those numbers must move together.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A cream cast-iron bow bridge over a park's lake, with ringed railings, willows and a rowing boat.</summary>
internal static class BowBridge
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Lake = -1.6f;
    /// <summary>
    /// Static fields are set in textual order, so Cream and Pond are still unset while Plan is
    /// built; Draw relies on running later.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xF4E8CF);
    private static readonly Color Pond = Color.Hex(0x4BA8A0);

    private static void Draw(Site site)
    {
        River.Deck(site, Cream.Darker(0.1f), Cream, railingHeight: 1f);
        site.BothSides(() =>
        {
            var shapes = site.Shapes;
            River.Water(site, Pond, hasQuays: false, level: Lake);
            site.Patch(River.DeckEdge, Site.Outskirts, 0f, 3.5f, Ground.Grass, -0.3f);
            site.Patch(River.DeckEdge, Site.Outskirts, 23.5f, Site.Length, Ground.Grass, -0.3f);
            // A parabola through eleven points: 4t(1 - t) is 0 at both ends and 1 in the middle,
            // so the tube rises from -1.7 to -0.4 and stays under the road.
            var bow = Enumerable.Range(0, 11).Select(i => i / 10f)
                .Select(t => new Vector3(River.DeckEdge + 0.1f, Lake + 1.3f * 4f * t * (1f - t) - 0.1f,
                    3.5f + 20f * t)).ToArray();
            shapes.Tube(bow, 0.18f, Cream.Rooted(), sides: 5);
            for (var z = 5f; z < 23f; z += 2.25f)
            {
                using (shapes.At(River.DeckEdge + 0.05f, 0.5f, z).Turned(0f, 90f, 0f))
                    shapes.Torus(default, 0.28f, 0.035f, Cream, 6);
            }

            foreach (var z in (float[])[3.5f, 23.5f])
            {
                shapes.Box(new(River.DeckEdge, 0.7f, z), new(0.5f, 1.4f, 0.5f), Cream.Rooted());
                site.Shapes.Sphere(new(River.DeckEdge, 1.65f, z), 0.22f, Bulb);
            }

            // The trees are lowered by 0.3 to stand on the banks, which lie that far below the
            // road.
            using (shapes.At(0f, -0.3f, 0f))
            {
                site.Tree(1.5f, Plants.Green, 8f, 2f);
                site.Tree(25f, Plants.Autumn, 10f, 2.2f);
                site.Tree(2f, Plants.Blossom, 15f, 1.8f);
            }
        });
        site.Right(() =>
        {
            using var place = site.Shapes.At(9f, Lake, 15f).Turned(0f, 30f, 0f);
            site.Shapes.Extrusion(default, [new(-1.4f, 0.3f), new(-1f, 0f), new(1f, 0f), new(1.4f, 0.3f)], 0.9f,
                Coral.Rooted());
        });
    }
}
