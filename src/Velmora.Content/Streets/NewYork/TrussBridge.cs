/*
 * Draws a truss along either edge of the deck, and beams across the road. The trusses come from
 * one BothSides block, as chords the length of the site with posts and diagonals between them. The
 * beams span the middle, so they are drawn once outside that block.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>
/// A riveted steel truss bridge: a lattice of girders on either side, braced overhead above the flight.
/// </summary>
internal static class TrussBridge
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Top = 7.5f;
    private const float Bay = 3f;

    private static readonly Color Paint = Color.Hex(0x4E6F9E);

    private static void Draw(Site site)
    {
        River.Crossing(site, Paint.Darker(0.2f), isBusy: false);
        site.BothSides(() =>
        {
            var (shapes, x) = (site.Shapes, River.DeckEdge + 0.3f);
            shapes.Box(new(x, Top, River.Middle), new(0.35f, 0.45f, Site.Length), Paint.Rooted());
            shapes.Box(new(x, 0.35f, River.Middle), new(0.35f, 0.7f, Site.Length), Paint.Rooted());
            for (var z = 0f; z <= Site.Length; z += Bay)
            {
                shapes.Box(new(x, Top / 2f, z), new(0.3f, Top, 0.3f), Paint.Rooted());
                if (z + Bay <= Site.Length)
                {
                    // Even bays rise and odd ones fall, which makes a zigzag: from 0.5 at z = 0 to
                    // 7.5 at z = 3, then back to 0.5 at z = 6. The test above keeps a diagonal
                    // from running past the end.
                    var (from, to) = ((int)(z / Bay) % 2 == 0 ? (0.5f, Top) : (Top, 0.5f));
                    shapes.Cylinder(new(x, from, z), new(x, to, z + Bay), 0.1f, Paint, sides: 4, isOpen: true);
                }
            }
        });
        // Beams come at every second bay, halfway between two posts: z = 1.5, 7.5, 13.5 and so on.
        for (var z = 1.5f; z < Site.Length; z += Bay * 2f)
            site.Shapes.Box(new(0f, 10.9f, z), new(River.DeckEdge * 2f + 0.6f, 0.4f, 0.3f), Paint.Rooted());
    }
}
