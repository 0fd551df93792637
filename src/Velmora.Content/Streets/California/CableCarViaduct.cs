/*
 * Draws a viaduct tile with a cable car track on either side. Draw lays the deck, then for both
 * sides the track bed, rails, valley floor, arches, trees and overhead wire, and last calls Car
 * once for each side at a different z. Valley sets the height of the ground below and Track the
 * line that the rails, the wire and the cars are all measured from, so a change to Track moves
 * them together.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A tall arched viaduct over a green valley, with a cable car on its own track at either side.</summary>
internal static class CableCarViaduct
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Valley = -9f;
    private const float Track = 4.6f;

    private static readonly Color Concrete = Color.Hex(0xE8DCC8);

    /// <summary>One bay of the viaduct's side, seen across: a pier and half an arch on either side of it.</summary>
    private static readonly Vector2[] Bay =
    [
        new(-4.5f, 0f), new(4.5f, 0f), new(4.5f, -2.6f), new(3.6f, -3.6f), new(2.3f, -4.6f), new(1.2f, -5.6f),
        new(1.2f, -9f), new(-1.2f, -9f), new(-1.2f, -5.6f), new(-2.3f, -4.6f), new(-3.6f, -3.6f), new(-4.5f, -2.6f),
    ];

    private static void Draw(Site site)
    {
        River.Deck(site, Concrete.Darker(0.15f), Ironwork(site), railingHeight: 0.8f);
        site.BothSides(() =>
        {
            site.Patch(River.DeckEdge, 7f, 0f, Site.Length, Concrete.Darker(0.08f), -0.05f);
            foreach (var x in (float[])[Track - 0.55f, Track + 0.55f])
                site.Shapes.Box(new(x, 0.03f, River.Middle), new(0.08f, 0.08f, Site.Length), Iron);
            site.Patch(7f, Site.Outskirts, 0f, Site.Length, Ground.Grass, Valley);
            // The stream lies over the grass, so Site.Lift raises it just above that surface.
            site.Patch(16f, 22f, 0f, Site.Length, Ground.Water, Valley + Site.Lift);
            // Bays are centred at 4.5, 13.5 and so on. As each reaches 4.5 to either side, one
            // ends where the next begins.
            for (var z = 4.5f; z < Site.Length; z += 9f)
            {
                // The outline is drawn across x, so a quarter turn about y makes it run along the
                // street.
                using (site.Shapes.At(7f, 0f, z).Turned(0f, 90f, 0f))
                    site.Shapes.Extrusion(default, Bay, 0.9f, Concrete.Rooted());
            }

            // Tree and Cypress follow the current origin of site.Shapes, so lowering it plants
            // them on the valley floor.
            using (site.Shapes.At(0f, Valley, 0f))
            {
                site.Tree(6f, Plants.Green, 11f, 2.4f);
                site.Cypress(20f, 13f, 7f);
            }

            site.Post(Track + 0.9f, 3f, 5f, 0.06f, Iron);
            site.Post(Track + 0.9f, 24f, 5f, 0.06f, Iron);
            site.Shapes.Box(new(Track, 5f, River.Middle), new(2f, 0.06f, 0.06f), Iron);
            // The wire is 21 long to span the posts at 3 and 24, and hangs at 4.95, the height
            // that the pole on each car reaches.
            site.Shapes.Box(new(Track + 0.9f, 4.95f, River.Middle), new(0.05f, 0.05f, 21f), Iron);
        });
        site.Right(() => Car(site, 9f, Palette.Red));
        site.Left(() => Car(site, 18f, Ochre));
    }

    private static Color Ironwork(Site site) => site.City.Ironwork;

    /// <summary>A cable car: open benches at both ends, a cab of windows between, and a pole up to its wire.</summary>
    private static void Car(Site site, float z, Color paint)
    {
        var shapes = site.Shapes;
        using var place = shapes.At(Track, 0f, z);
        shapes.Box(new(0f, 0.45f, 0f), new(1.5f, 0.5f, 5f), paint.Rooted());
        shapes.Box(new(0f, 1.45f, 0f), new(1.4f, 1.5f, 3f), Butter.Rooted());
        // Five windows, at -1.1, -0.55, 0, 0.55 and 1.1. The limit of 1.2 leaves room for rounding
        // in the sum, so the last is not lost. They sit at -0.71, just outside the cab wall at
        // -0.7 that faces the road.
        for (var w = -1.1f; w < 1.2f; w += 0.55f)
            shapes.Box(new(-0.71f, 1.6f, w), new(0.02f, 0.7f, 0.4f), Glass);
        shapes.Box(new(0f, 2.3f, 0f), new(1.7f, 0.2f, 5.2f), paint);
        shapes.Box(new(0f, 2.5f, 0f), new(1f, 0.2f, 4f), paint.Darker(0.15f));
        foreach (var end in (float[])[-2.2f, 2.2f])
        {
            site.Post(-0.65f, end, 2.3f, 0.04f, White);
            site.Post(0.65f, end, 2.3f, 0.04f, White);
        }

        shapes.Panel(new(0f, 1.6f, -2.51f), new(1f, 0.5f), paint.Darker(0.2f));
        foreach (var wheel in (float[])[-1.6f, 1.6f])
            shapes.Box(new(0f, 0.15f, wheel), new(1.1f, 0.3f, 0.6f), Iron);
        // At 0.9 from the car's middle the pole stands right under the wire, which is at Track +
        // 0.9.
        site.Post(0.9f, 0f, 4.95f, 0.03f, Iron);
    }
}
