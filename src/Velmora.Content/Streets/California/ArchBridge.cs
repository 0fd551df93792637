/*
 * Draws a bridge tile: Plan hands Draw to a StreetPlan, and Draw lays the deck once, then runs one
 * callback for both sides with water, arch, hangers, lamps and a boat.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A bridge hung from two teal steel arches that spring from the water at both ends of the tile.</summary>
internal static class ArchBridge
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Rise = 9.5f;
    private const int Hangers = 9;

    private static readonly Color Paint = Teal.Darker(0.1f);

    private static void Draw(Site site)
    {
        River.Deck(site, Paint, Paint);
        site.BothSides(() =>
        {
            River.Water(site);
            // The factor 4t(1 - t) is 0 at both ends and 1 at t = 0.5, so the rib leaves
            // River.Level, peaks at Rise and comes back down.
            var rib = Enumerable.Range(0, 13).Select(i => i / 12f)
                .Select(t => new Vector3(River.DeckEdge + 0.2f,
                    River.Level + (Rise - River.Level) * 4f * t * (1f - t), t * Site.Length))
                .ToArray();
            site.Shapes.Tube(rib, 0.3f, Paint.Rooted(), sides: 6);
            for (var i = 1; i < Hangers; i++)
            {
                // Hangers counts the gaps, so i runs from 1 to 8. The height must repeat the rib's
                // formula, or the hangers would miss the arch.
                var t = (float)i / Hangers;
                var top = River.Level + (Rise - River.Level) * 4f * t * (1f - t);
                if (top > 0.5f)
                    site.Post(River.DeckEdge + 0.2f, t * Site.Length, top, 0.04f, White);
            }

            site.Lamp(6f, Adverts.Vote);
            site.Lamp(21f);
            using (site.Shapes.At(0f, River.Level, 0f))
                site.Sailboat(site.Vary(2f, 9f, 12f), 8f, Palette.Gold, 1.2f);
        });
    }
}
