/*
 * Draws a roofed bridge tile. Draw lays the deck, then for both sides the creek, banks, wall,
 * windows, door posts and trees, and closes the top with a roof in Overhead. Wall and Eaves give
 * the inside of the tunnel its width and height, and the walls, frames and roof are all placed
 * from them.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>
/// A barn-red covered bridge over a wooded creek: the road runs between its planked walls and windows.
/// </summary>
internal static class CoveredBridge
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Wall = 3.3f;
    private const float Eaves = 4.5f;

    private static readonly Color Barn = Color.Hex(0xB8402E);

    private static void Draw(Site site)
    {
        River.Deck(site, Wood.Darker(0.3f), Wood, railingHeight: 0.3f);
        site.BothSides(() =>
        {
            River.Water(site, Ground.Water.Darker(0.1f), hasQuays: false, level: -2f);
            site.Patch(River.DeckEdge, Site.Outskirts, 0f, 2f, Ground.Grass, -0.4f);
            site.Patch(River.DeckEdge, Site.Outskirts, 25f, Site.Length, Ground.Grass, -0.4f);
            var shapes = site.Shapes;
            shapes.Box(new(Wall, Eaves / 2f, River.Middle), new(0.2f, Eaves, 22f), Barn.Rooted());
            // Four windows, at 5, 9.5, 14 and 18.5; the limit of 23 leaves out the fifth.
            for (var z = 5f; z < 23f; z += 4.5f)
            {
                // The wall's inner face is at Wall - 0.1. The dark pane stands 0.01 nearer the
                // road than the white box drawn next, so only a border 0.1 wide is left showing as
                // the frame.
                shapes.Box(new(Wall - 0.15f, 2.2f, z), new(0.02f, 1f, 1.4f), Iron.Darker(0.2f));
                shapes.Box(new(Wall - 0.1f, 2.2f, z), new(0.06f, 1.2f, 1.6f), White, Faces.Left);
            }

            shapes.Box(new(Wall - 0.1f, Eaves / 2f, 2.6f), new(0.5f, Eaves, 0.4f), White.Rooted());
            shapes.Box(new(Wall - 0.1f, Eaves / 2f, 24.4f), new(0.5f, Eaves, 0.4f), White.Rooted());
            // The same -2 as the creek's level above, so the trees stand at the waterline.
            using (shapes.At(0f, -2f, 0f))
            {
                site.Tree(6f, Plants.Autumn, 9f, 2f);
                site.Tree(20f, Plants.Green, 12f, 2.4f);
                site.Tree(13f, Plants.Autumn, 18f, 2.2f);
            }
        });
        site.Overhead(() =>
        {
            // The roof spans both walls, so it is drawn once and not for each side. Its underside
            // is at Eaves, exactly on top of the walls.
            site.Shapes.Box(new(0f, Eaves + 0.1f, River.Middle), new(Wall * 2f + 1f, 0.2f, 22.6f), Barn.Darker(0.25f));
            site.Shapes.Box(new(0f, Eaves + 0.5f, River.Middle), new(Wall * 2f, 0.6f, 22f), Barn.Rooted());
            site.Shapes.Box(new(0f, Eaves + 0.1f, 2.4f), new(Wall * 2f + 0.6f, 0.5f, 0.1f), White);
        });
    }
}
