/*
 * Builds lamps, benches, stalls, cars and other things that stand beside the road, each from a few
 * simple shapes in the site's mesh. Methods take a z along the road, and some an x across it.
 * Shadows are laid in the site's coordinates first; then a placement often moves the origin to the
 * foot of the thing, and it lasts until the method returns. After that point even calls such as
 * Post and Awning count from the new origin, because they draw through the same mesh, so the order
 * of these steps matters.
 */
using static Velmora.Content.Site;

namespace Velmora.Content;

/// <summary>What stands on the pavement.</summary>
internal static class Furniture
{
    /// <summary>A lantern on a post, with a campaign banner if one is given.</summary>
    public static void Lamp(this Site site, float z, Sign? banner = null)
    {
        var (shapes, iron) = (site.Shapes, site.City.Ironwork);
        site.ShadeUnder(new(Verge, 0.2f, z), 0.6f);
        site.ShadeFoot(Verge - 0.1f, z, 0.55f);
        using var place = shapes.At(Verge - 0.1f, 0f, z);
        // The profile pairs a radius with a height, from the foot up to 2.87, where the light
        // begins.
        shapes.Lathe(
            default,
            [new(0.15f, 0f), new(0.11f, 0.45f), new(0.055f, 0.6f), new(0.04f, 2.75f), new(0.13f, 2.87f)], iron, 6);
        if (site.City.IsCalifornia)
        {
            shapes.Sphere(new(0f, 3.05f, 0f), 0.22f, new Coat(Hues.Butter, Color.White) { Glows = true });
        }
        else
        {
            // The glass widens from 0.12 to 0.2 and ends at 3.22, where the wider cap takes over.
            shapes.Cylinder(new(0f, 2.87f, 0f), new(0f, 3.22f, 0f), 0.12f, Hues.Bulb, 0.2f, 6, isOpen: true);
            shapes.Cone(new(0f, 3.22f, 0f), new(0f, 3.45f, 0f), 0.26f, iron, 6);
        }

        if (banner is null)
            return;

        // The arm points away from the road. Its underside is at 2.6, which is where the banner's
        // upper edge hangs.
        shapes.Box(new(0.33f, 2.62f, 0f), new(0.66f, 0.04f, 0.04f), iron);
        site.Show(banner, new(0.36f, 2.6f - banner.SizeAt(0.56f).Y / 2f, 0f), 0.56f);
    }

    public static void Hydrant(this Site site, float z)
    {
        var color = site.City.IsCalifornia ? Palette.Gold : Palette.Red;
        site.ShadeUnder(new(Verge, 0.2f, z), 0.55f);
        using var place = site.Shapes.At(Verge - 0.1f, 0f, z);
        site.Shapes.Cylinder(default, new(0f, 0.42f, 0f), 0.12f, color.Rooted(), isOpen: true);
        site.Shapes.Dome(new(0f, 0.42f, 0f), new(0.32f, 0.16f, 0.32f), Hues.White);
        // One cylinder laid across the body makes both outlets: it sticks out 0.08 on either side.
        site.Shapes.Cylinder(new(-0.2f, 0.28f, 0f), new(0.2f, 0.28f, 0f), 0.06f, color, sides: 5);
    }

    public static void Bench(this Site site, float z, float x = 3.9f)
    {
        site.ShadeUnder(new(x, 0.3f, z), 1.2f);
        using var place = site.Shapes.At(x, 0f, z);
        site.Shapes.Box(new(0f, 0.32f, 0f), new(0.42f, 0.06f, 1.3f), Hues.Wood.Lighter(0.2f));
        // The backrest is on the side away from the road, so the bench faces the traffic.
        site.Shapes.Box(new(0.22f, 0.58f, 0f), new(0.06f, 0.3f, 1.3f), Hues.Wood.Lighter(0.2f));
        foreach (var end in (float[])[-0.55f, 0.55f])
        {
            // These positions count from the bench, as the placement is still open. The front legs
            // stop just inside the seat, the rear ones run on up to hold the backrest.
            site.Post(-0.16f, end, 0.3f, 0.035f, site.City.Ironwork);
            site.Post(0.26f, end, 0.7f, 0.035f, site.City.Ironwork);
        }
    }

    public static void Mailbox(this Site site, float z)
    {
        site.ShadeUnder(new(Verge, 0.3f, z), 0.8f);
        // The outline goes up one side, over a half circle and down the other, which gives a
        // rounded top at 0.8. The points must stay in that order for the outline to close
        // properly.
        site.Shapes.Extrusion(
            new(Verge, 0f, z), [new(0.22f, 0f), .. Contours.Arc(new(0f, 0.58f), 0.22f, 0f, 180f, 5), new(-0.22f, 0f)],
            0.42f, Palette.Blue.Rooted());
        // The box is 0.42 deep, so its face is at z - 0.21 and both panels lie 0.02 in front of
        // it.
        site.Shapes.Panel(new(Verge, 0.56f, z - 0.23f), new(0.28f, 0.06f), Palette.Navy);
        site.Shapes.Panel(new(Verge, 0.32f, z - 0.23f), new(0.24f, 0.16f), Hues.White);
    }

    public static void TrafficLight(this Site site, float z)
    {
        site.Post(Verge - 0.1f, z, 2.2f, 0.05f, Hues.Iron);
        using var place = site.Shapes.At(Verge - 0.1f, 2.55f, z);
        site.Shapes.RoundedBox(default, new(0.36f, 0.95f, 0.3f), 0.07f, Palette.Gold);
        // The index sets the height, from -0.28 for the first to 0.28 for the last, so the lowest
        // lamp is the one that glows.
        foreach (var (i, light) in ((Coat[])[Coat.Glow(Color.Hex(0x4CF08A)), 0x7A5A2C, 0x7A3038]).Index())
            site.Shapes.Cutout(new(0f, (i - 1) * 0.28f, -0.17f), Contours.Circle(0.11f, 8), light);
    }

    /// <summary>A poster on short legs.</summary>
    public static void Placard(this Site site, Sign poster, float z, float x = 3.7f)
    {
        site.ShadeUnder(new(x, 0.4f, z), 0.9f);
        // The poster's lower edge is at 0.25, which is also the height of the legs.
        site.Hoarding(poster, x, z, 0.62f, clearance: 0.25f);
    }

    /// <summary>
    /// Takes z before x, while Post takes x before z.
    /// </summary>
    public static void Parasol(this Site site, float z, float x, Color color)
    {
        const int Gores = 8;
        site.ShadeUnder(new(x, 1.4f, z), 1.8f);
        site.Post(x, z, 1.9f, 0.03f, Hues.White);
        using var place = site.Shapes.At(x, 1.6f, z);
        // With eight gores, each spans 45 degrees, and 0.8 times the tangent of half that is 0.33.
        // Neighbours therefore meet edge to edge; another number of gores needs another half width
        // here.
        var (a, b) = (new Vector3(-0.33f, 0f, -0.8f), new Vector3(0.33f, 0f, -0.8f));
        var (hem, crown) = (new Vector3(0f, -0.12f, 0f), new Vector3(0f, 0.3f, 0f));
        site.Shapes.Around(Gores, i =>
        {
            var cloth = i % 2 == 0 ? color : Hues.White;
            // The cloth hangs 0.12 below the rim, then rises 0.3 to a ring at 0.55 of the radius.
            // The last polygon closes it to a point at 0.42.
            site.Shapes.Quad(a + hem, a, b, b + hem, cloth).Quad(a, a * 0.55f + crown, b * 0.55f + crown, b, cloth);
            site.Shapes.Polygon([a * 0.55f + crown, crown * 1.4f, b * 0.55f + crown], cloth);
        });
    }

    public static void CafeTable(this Site site, float z, Color parasol, float x = 3.6f)
    {
        site.Parasol(z, x, parasol);
        // The parasol's post passes through the middle of the table top and serves as its leg.
        site.Shapes.Cylinder(new(x, 0.52f, z), new(x, 0.58f, z), 0.38f, Hues.White);
        // The last profile point has radius 0, which closes the seat. Stools reach in to 0.43 from
        // the middle, clear of the table's 0.38.
        foreach (var stool in (float[])[z - 0.62f, z + 0.62f])
            site.Shapes.Lathe(new(x, 0f, stool), [new(0.1f, 0f), new(0.19f, 0.34f), new(0f, 0.34f)], parasol, 6);
    }

    /// <summary>A vendor's cart under a parasol.</summary>
    public static void Cart(this Site site, float z, Trade trade, float x = 3.6f)
    {
        // Parasol sets its own placement from the site's origin, so it has to come before the one
        // below.
        site.Parasol(z, x, trade.Color);
        using var place = site.Shapes.At(x, 0f, z);
        site.Shapes.RoundedBox(new(0f, 0.55f, 0f), new(0.8f, 0.68f, 1.2f), 0.07f, Hues.White.Rooted());
        site.Show(trade.Badge, new(0f, 0.55f, -0.62f), 0.54f);
        // A single leg holds up the end towards the runner; the wheels, with centre and radius
        // both 0.28, just touch the ground behind it.
        site.Post(0f, -0.5f, 0.25f, 0.04f, Hues.Iron);
        site.Shapes.BothSides(() => site.Shapes
            .Cylinder(new(0.4f, 0.28f, 0.1f), new(0.47f, 0.28f, 0.1f), 0.28f, Palette.Red, sides: 10)
            .Cylinder(new(0.47f, 0.28f, 0.1f), new(0.5f, 0.28f, 0.1f), 0.1f, Palette.Gold, sides: 5));
    }

    /// <summary>A market stall heaped with fruit.</summary>
    public static void Stall(this Site site, float z, Color cloth, float x = 3.75f)
    {
        site.ShadeUnder(new(x, 0.8f, z), 2f);
        using var place = site.Shapes.At(x, 0f, z);
        site.Shapes.Box(new(0f, 0.28f, 0f), new(1.1f, 0.56f, 1.5f), Hues.Wood.Rooted(), Faces.Bottom);
        // i % 2 picks the side and i / 2, a whole-number division, the row. The four rounds thus
        // give a heap and a corner post each: i = 2 puts fruit at (-0.25, 0.32) and a post at
        // (-0.5, 0.7).
        for (var i = 0; i < 4; i++)
        {
            var fruit = site.Vary(z + i, Hues.Orange, Palette.Red, Palette.Gold, Plants.Green.Top, Hues.Plum);
            site.Shapes.Dome(new(i % 2 * 0.5f - 0.25f, 0.56f, i / 2 * 0.7f - 0.38f), new(0.5f, 0.26f, 0.65f), fruit, 6);
            site.Post(i % 2 - 0.5f, i / 2 * 1.4f - 0.7f, 1.5f, 0.03f, Hues.White);
        }

        // Two awnings back to back form a roof with its ridge at 1.9. Above the posts the cloth is
        // at about 1.55, so their tops at 1.5 stay under it.
        site.Shapes.Around(2, _ => site.Awning(new(0f, 1.9f, 0f), 1.3f, 0.85f, cloth, 5));
    }

    /// <summary>A railing along the road.</summary>
    public static void Fence(
        this Site site, float from, float to, Color color, float x = Frontage, float height = 0.65f)
    {
        // The quarter turn lays the railing, which Rails builds along x, along z instead.
        using (site.Shapes.At(x, 0f, (from + to) / 2f).Turned(0f, 90f, 0f))
            site.Rails(to - from, height, color, spacing: 0.45f);
    }

    /// <summary>A parked car, seen from behind. With a roof sign it is a cab.</summary>
    public static void ParkedCar(this Site site, float z, float x, Color color, bool isCab = false, float turn = 0f)
    {
        var shapes = site.Shapes;
        site.ShadeUnder(new(x, 0.2f, z), 2.4f);
        using var place = shapes.At(x, 0f, z).Turned(0f, turn, 0f);
        shapes.RoundedBox(new(0f, 0.45f, 0f), new(1.15f, 0.52f, 2.4f), 0.16f, color.Rooted());
        // Top and bottom are left out because the roof and the body cover them.
        shapes.RoundedBox(new(0f, 0.85f, 0f), new(0.98f, 0.4f, 1.25f), 0.12f, Hues.Glass, Faces.Bottom | Faces.Top);
        shapes.RoundedBox(new(0f, 1.08f, 0f), new(1.02f, 0.12f, 1.3f), 0.06f, color);
        shapes.Box(new(0f, 0.27f, -1.2f), new(1.1f, 0.1f, 0.1f), Palette.Silver);
        shapes.BothSides(() => shapes.Panel(new(0.3f, 0.48f, -1.22f), new(0.2f, 0.12f), Palette.Red));
        foreach (var axle in (float[])[-0.72f, 0.72f])
        {
            // One cylinder through the car makes both wheels of an axle. It is slightly wider than
            // the body, and the hubcaps are wider again, so each shows outside the last.
            shapes.Cylinder(new(-0.6f, 0.23f, axle), new(0.6f, 0.23f, axle), 0.23f, Hues.Iron);
            shapes.Cylinder(new(-0.62f, 0.23f, axle), new(0.62f, 0.23f, axle), 0.11f, Palette.Silver, sides: 6);
        }

        if (isCab)
            shapes.Box(new(0f, 1.21f, 0f), new(0.45f, 0.15f, 0.18f), Hues.Bulb);
    }
}
