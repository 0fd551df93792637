/*
 * Builds a street tile roofed by a slab, with solid ground beside the road and grass on top. Bore
 * draws the whole passage; Interior uses it as it is, while Portal runs it first and then adds a
 * sign at the slab's end. Walls, slab and lawn are placed from the same three constants.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A tiled tunnel under a lawn, low enough to fly over.</summary>
internal static class Tunnels
{
    private const float Wall = 3.6f;
    private const float Ceiling = 4.6f;
    private const float Roof = 5.3f;

    public static readonly StreetPlan Interior = new(Bore);

    public static readonly StreetPlan Portal = new(site =>
    {
        Bore(site);
        // The height 4.85 falls on the slab's end face, which runs from 4.6 to 5.3, and -Site.Lift
        // sets the sign just in front of it at z = 0.
        site.Show(Adverts.Tunnel, new(0f, 4.85f, -Site.Lift), 3.6f);
    });

    private static void Bore(Site site)
    {
        var (shapes, middle) = (site.Shapes, Site.Length / 2f);
        var stone = site.City.IsCalifornia ? Adobe : Limestone;
        site.Road();
        shapes.Box(
            new(0f, (Ceiling + Roof) / 2f, middle), new(Wall * 2f, Roof - Ceiling, Site.Length), stone, Faces.Top);
        site.Patch(-Site.Outskirts, Site.Outskirts, 0f, Site.Length, Ground.Grass, Roof);
        site.BothSides(() =>
        {
            var (height, width) = (Roof - Site.KerbHeight, Site.Outskirts - Wall);
            site.Pavement(edge: Wall);
            shapes.Box(
                new(Wall + width / 2f, height / 2f, middle), new(width, height, Site.Length), stone.Rooted(),
                Faces.Top);
            shapes.Box(new(Wall, 0.9f, middle), new(0.1f, 0.5f, Site.Length), site.City.Ironwork);
            for (var z = 0.3f; z < Site.Length; z += 4.5f)
            {
                // The rib leans in to x = 3.6 - 1.6 = 2 at a height of 4.5, only 0.1 under the
                // ceiling, so a lower Ceiling needs a lower rib.
                Vector2[] rib =
                    [new(0f, 0f), new(0f, 4.5f), new(-1.6f, 4.5f), new(-0.6f, 3.9f), new(-0.3f, 3f), new(-0.3f, 0f)];
                shapes.Extrusion(new(Wall, 0f, z), rib, 0.5f, Brick.Rooted());
                shapes.Sphere(new(Wall, 2.8f, z + 2.2f), 0.22f, Bulb);
            }
        });
    }
}
