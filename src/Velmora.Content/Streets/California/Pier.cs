/*
 * Draws a landmark tile of a plank deck over open water, with a gateway near its start, a sailing
 * boat on the left and a big wheel on the right. Draw lays the deck, sea and piles before the
 * sights, and Wheel builds its jetty, legs and turning part from one centre point.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A pier on piles out over the ocean, entered through a gateway, with a big wheel on a jetty.</summary>
internal static class Pier
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Gate = 2.5f;
    private static readonly Color Ocean = Color.Hex(0x2A9AD8);

    private static void Draw(Site site)
    {
        River.Deck(site, Wood.Darker(0.25f), White, railingHeight: 0.85f);
        site.BothSides(() =>
        {
            // The sea level of -2.2 is repeated for both rows of piles and for the boat, so all
            // four have to change together.
            River.Water(site, Ocean, hasQuays: false, level: -2.2f);
            River.Piles(site, River.DeckEdge - 0.2f, 2.7f, Wood.Darker(0.35f), -2.2f);
            River.Piles(site, River.DeckEdge + 1.2f, 5.4f, Wood.Darker(0.35f), -2.2f);
            site.Shapes.Box(new(3.25f, 2.75f, Gate), new(0.5f, 5.5f, 0.5f), White.Rooted());
            site.Shapes.Cone(new(3.25f, 5.5f, Gate), new(3.25f, 6.4f, Gate), 0.42f, Teal, 4);
            site.Lamp(9f);
            site.Lamp(18f);
        });
        site.Overhead(() =>
        {
            site.Shapes.Box(new(0f, 5.28f, Gate), new(6.9f, 0.22f, 0.3f), Teal);
            site.Banner(Gate - 0.2f, Adverts.Pier);
        });
        site.Right(() => Wheel(site, 15f, 19f));
        site.Left(() =>
        {
            using (site.Shapes.At(0f, -2.2f, 0f))
                site.Sailboat(10f, 15f, Coral, 1.3f);
        });
    }

    /// <summary>A big wheel that faces the road, on a jetty of its own.</summary>
    private static void Wheel(Site site, float x, float z)
    {
        const float Hub = 7.5f, Rim = 6f;
        var shapes = site.Shapes;
        shapes.Box(new(x, -0.3f, z), new(9f, 0.4f, 6f), Wood.Darker(0.2f));
        foreach (var leg in (float[])[-2.5f, 2.5f])
            shapes.Cylinder(new(x + leg, 0f, z), new(x, Hub, z), 0.16f, White, sides: 5, isOpen: true);
        // From here to the end of the method the origin is the hub, so the jetty and legs,
        // measured from the deck, have to come first.
        using var place = shapes.At(x, Hub, z);
        // The ring is turned upright into the plane of the spokes.
        using (shapes.Turned(90f, 0f, 0f))
            shapes.Torus(default, Rim, 0.12f, White, 20);
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 10f);
            var rim = new Vector3(cos * Rim, sin * Rim, 0f);
            shapes.Cylinder(default, rim, 0.05f, White, sides: 3, isOpen: true);
            // The offset is straight down rather than along the spoke, so cabins hang level all
            // round. The lowest two have their floors about 0.84 above the deck, clear of the
            // jetty. An even number of cabins keeps the two colours alternating where the circle
            // closes.
            shapes.Box(rim - new Vector3(0f, 0.6f, 0f), new(0.8f, 0.7f, 0.8f), i % 2 == 0 ? Coral : Butter);
        }
    }
}
