/*
 * Draws a landmark tile of a river crossing with a stepped tower and cables on each side, joined
 * over the road by three beams, the lowest of which carries an advert.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A red suspension bridge.</summary>
internal static class RedBridge
{
    private const float Height = 13.5f;

    public static readonly StreetPlan Plan = new(Draw);

    private static readonly Color Paint = Color.Hex(0xE9553B);

    private static void Draw(Site site)
    {
        River.Crossing(site, Paint, isBusy: true);
        site.BothSides(() =>
        {
            River.Cables(site, Height - 0.5f, Paint);
            using var place = site.Shapes.At(River.DeckEdge, 0f, River.Middle);
            site.Shapes.Box(new(0.2f, -0.3f, 0f), new(1.6f, 1.8f, 1.9f), Limestone.Rooted());
            // Tiers all stand on the deck, each narrower and taller than the last, so the upper
            // ones rise out of the lower. Their tops come at about 5.1, 9.3 and 13.5, the last
            // being Height itself.
            for (var tier = 0; tier < 3; tier++)
            {
                var (width, top) = (1.1f - tier * 0.2f, Height * (tier + 1.2f) / 3.2f);
                site.Shapes.Box(new(0f, top / 2f, 0f), new(width, top, width + 0.2f), Paint.Rooted());
                site.Shapes.Box(new(0f, top, 0f), new(width + 0.14f, 0.2f, width + 0.34f), Paint.Lighter(0.25f));
            }
        });
        Beam(site, 10.9f);
        Beam(site, 12.8f);
        site.Overhead(() =>
        {
            Beam(site, 4.95f);
            site.Show(Adverts.Bridge, new(0f, 4.92f, River.Middle - 0.3f), 4.4f);
        });
    }

    private static void Beam(Site site, float y)
    {
        site.Shapes.Box(new(0f, y, River.Middle), new(River.DeckEdge * 2f, 0.85f, 0.5f), Paint.Rooted());
        // Seven panels from -2.4 to 2.4. The limit of 2.5 leaves room for rounding in the repeated
        // addition, which could otherwise drop the last.
        for (var x = -2.4f; x < 2.5f; x += 0.8f)
            site.Shapes.Panel(new(x, y, River.Middle - 0.27f), new(0.45f, 0.5f), Palette.Shade(Paint));
    }
}
