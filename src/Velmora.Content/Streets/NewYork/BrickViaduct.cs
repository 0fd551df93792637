using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A brick railway viaduct that strides across the street on arches, with a train going over.</summary>
internal static class BrickViaduct
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Deck = 10.6f;
    private const float Across = River.Middle;
    private const float Thick = 3f;

    /// <summary>
    /// The side of the viaduct beside the road, from the street's edge out: an arch, a pier, an arch.
    /// </summary>
    private static readonly Vector2[] Arches =
    [
        new(2.8f, 0f), new(4.6f, 0f), new(4.6f, 5f), new(5.6f, 6.8f), new(7.4f, 7.6f), new(9.2f, 6.8f), new(10.2f, 5f),
        new(10.2f, 0f), new(12f, 0f), new(12f, Deck + 1f), new(2.8f, Deck + 1f),
    ];

    private static void Draw(Site site)
    {
        site.Street();
        site.BothSides(() =>
        {
            var shapes = site.Shapes;
            shapes.Extrusion(new(0f, 0f, Across), Arches, Thick, Brick.Rooted());
            shapes.Box(new(7.4f, Deck + 1.15f, Across), new(9.6f, 0.3f, Thick + 0.3f), Limestone);
            for (var y = 1.2f; y < Deck; y += 1.4f)
                shapes.Panel(new(3.7f, y, Across - Thick / 2f - Site.Lift), new(1.8f, 0.08f), Brick.Darker(0.2f));
            site.ShadeFootOfWall(2.8f, Across - Thick / 2f, Across + Thick / 2f);
            site.Show(Adverts.Count, new(3.7f, 3f, Across - Thick / 2f - 0.03f), 1.6f);
            site.Lamp(5f);
            site.Lamp(22f);
            site.Hydrant(8f);
            site.Bench(19f);
            site.House(0f, 9f, 4, Brownstone).Windows().Cornice();
            site.House(18f, Site.Length, 3, Brick.Lighter(0.1f)).Windows().Cornice();
            Train(site);
        });
        site.Shapes.Box(new(0f, Deck + 0.5f, Across), new(5.8f, 1f, Thick), Brick.Rooted());
        site.Shapes.Box(new(0f, Deck + 1.15f, Across), new(5.8f, 0.3f, Thick + 0.3f), Limestone);
        site.Shapes.Box(new(0f, Deck + 2.5f, Across), new(7f, 2.4f, 2.4f), Steel.Rooted());
    }

    /// <summary>Carriages on the viaduct, one on each side of the street.</summary>
    private static void Train(Site site)
    {
        var shapes = site.Shapes;
        shapes.Box(new(8f, Deck + 2.5f, Across), new(9f, 2.4f, 2.4f), Steel.Rooted());
        for (var x = 4.5f; x < 12f; x += 1.3f)
            shapes.Panel(new(x, Deck + 2.8f, Across - 1.21f), new(0.8f, 0.8f), LitGlass);
        shapes.Box(new(8f, Deck + 1.75f, Across - 1.21f), new(9f, 0.25f, 0.02f), Palette.Red);
    }
}
