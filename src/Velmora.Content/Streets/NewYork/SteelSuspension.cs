/*
 * Draws one suspension bridge in two stages. BothSides builds the cables and a tower for either
 * edge of the deck; then the arch and beams that cross the road are drawn once, in the street's
 * own frame. Both stages rely on River.DeckEdge + 0.4, so moving the towers means moving the
 * portal's ends too.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>
/// A grey steel suspension bridge whose latticed towers are joined high over the road by an arched portal.
/// </summary>
internal static class SteelSuspension
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Height = 17f;
    private const float Portal = 12f;

    private static readonly Color Paint = Color.Hex(0x8A93A8);

    private static void Draw(Site site)
    {
        River.Crossing(site, Paint.Darker(0.25f), isBusy: true);
        site.BothSides(() =>
        {
            var shapes = site.Shapes;
            River.Cables(site, Height - 0.8f, Paint.Darker(0.2f));
            using var place = shapes.At(River.DeckEdge + 0.4f, 0f, River.Middle);
            // A leg is 18.2 high round a centre of 7.9, so it runs from 1.2 below zero up to
            // Height.
            foreach (var dz in (float[])[-1f, 1f])
                shapes.Box(new(0f, Height / 2f - 0.6f, dz), new(0.7f, Height + 1.2f, 0.5f), Paint.Rooted());
            for (var y = 0.5f; y < Height; y += 2.2f)
            {
                shapes.Cylinder(new(0f, y, -1f), new(0f, y + 2.2f, 1f), 0.07f, Paint, sides: 4, isOpen: true);
                shapes.Cylinder(new(0f, y, 1f), new(0f, y + 2.2f, -1f), 0.07f, Paint, sides: 4, isOpen: true);
            }

            shapes.Box(new(0f, Height + 0.3f, 0f), new(1f, 0.6f, 2.8f), Paint.Darker(0.1f));
        });
        // Nine points follow a parabola: y is 12 at t = 0, 13.5 at t = 0.25 and 14 at t = 0.5,
        // where 4t(1 - t) peaks at 1.
        var portal = Enumerable.Range(0, 9).Select(i => i / 8f)
            .Select(t => new Vector3(float.Lerp(-River.DeckEdge - 0.4f, River.DeckEdge + 0.4f, t),
                Portal + 2f * 4f * t * (1f - t), River.Middle))
            .ToArray();
        site.Shapes.Tube(portal, 0.35f, Paint.Rooted(), sides: 6);
        site.Shapes.Box(new(0f, Portal + 3.6f, River.Middle), new(River.DeckEdge * 2f + 1.4f, 0.6f, 0.7f),
            Paint.Rooted());
        site.Shapes.Box(new(0f, Height - 0.3f, River.Middle), new(River.DeckEdge * 2f + 1f, 0.5f, 0.5f), Paint);
    }
}
