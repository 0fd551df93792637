/*
 * Adds two towers and a raised span to the plain river crossing. River.Crossing lays the road,
 * water, lamps and a sailing boat; the side pass then adds tower legs, a girder and a tug, and the
 * last boxes join the two sides overhead. Tower and Span set the heights, while the tower
 * positions, z = 2 and 25, are written in two loops that must agree.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>
/// A lift bridge: two steel towers at either end, and between them the raised span, high over the flight.
/// </summary>
internal static class LiftBridge
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Tower = 16f;
    private const float Span = 11.2f;

    private static readonly Color Paint = Color.Hex(0x5C7A6E);

    private static void Draw(Site site)
    {
        River.Crossing(site, Paint.Darker(0.2f), isBusy: false);
        site.BothSides(() =>
        {
            var shapes = site.Shapes;
            foreach (var z in (float[])[2f, 25f])
            {
                foreach (var dz in (float[])[-0.9f, 0.9f])
                    shapes.Box(new(River.DeckEdge + 0.6f, Tower / 2f, z + dz), new(0.4f, Tower, 0.4f), Paint.Rooted());
                // Tower is 16, so the braces sit at 2, 4.5 and so on up to 14.5, the last one
                // below the tower's head.
                for (var y = 2f; y < Tower; y += 2.5f)
                    shapes.Box(new(River.DeckEdge + 0.6f, y, z), new(0.3f, 0.25f, 1.8f), Paint);
                shapes.Box(new(River.DeckEdge + 0.6f, Tower + 0.6f, z), new(1.4f, 1.2f, 2.6f), Paint.Darker(0.15f));
                shapes.Box(new(River.DeckEdge + 1.5f, Tower - 2f, z), new(0.9f, 2.2f, 1.6f), Limestone.Rooted());
                // The wheel's centre is 0.2 above the head's top at Tower + 1.2, so with a radius
                // of 0.7 its lower part is hidden inside.
                using (shapes.At(River.DeckEdge + 0.6f, Tower + 1.4f, z).Turned(0f, 90f, 0f))
                    shapes.Torus(default, 0.7f, 0.12f, Palette.Gold, 10);
            }

            shapes.Box(new(River.DeckEdge + 0.4f, Span + 1.2f, River.Middle), new(0.3f, 2.4f, 21f), Paint.Rooted());
            // Tug sets no water level itself: this outer frame lowers it to the river, and the
            // frame inside Tug adds to it.
            using (shapes.At(0f, River.Level, 0f))
                Tug(site);
        });
        // The span is centred on the road and crosses both sides in one box, so it is drawn
        // outside the side pass, which would draw it twice.
        site.Shapes.Box(new(0f, Span + 0.2f, River.Middle), new(River.DeckEdge * 2f + 1f, 0.4f, 21f),
            Paint.Darker(0.1f));
        // The step of 23 gives just z = 2 and z = 25, one beam for each pair of towers.
        for (var z = 2f; z < 26f; z += 23f)
            site.Shapes.Box(new(0f, Tower + 0.6f, z), new(River.DeckEdge * 2f + 1.2f, 0.5f, 0.5f), Paint);
    }

    /// <summary>A tugboat at work in the river.</summary>
    private static void Tug(Site site)
    {
        var shapes = site.Shapes;
        using var place = shapes.At(11f, 0f, 14f);
        shapes.Extrusion(default, [new(-2.2f, 0f), new(1.8f, 0f), new(2.6f, 0.9f), new(-2.4f, 0.9f)], 1.8f,
            Palette.Red.Rooted(), 0.1f);
        shapes.Box(new(-0.5f, 1.5f, 0f), new(1.8f, 1.2f, 1.3f), White.Rooted());
        shapes.Panel(new(-0.5f, 1.7f, -0.66f), new(1.2f, 0.4f), Glass);
        shapes.Cylinder(new(-0.8f, 2.1f, 0f), new(-0.8f, 3.2f, 0f), 0.25f, Iron, sides: 6);
    }
}
