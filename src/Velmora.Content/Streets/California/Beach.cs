/*
 * Builds three variants of a seaside street, one for each entry in Plans. Lifeguard, Fairground
 * and Huts all call Coast first, which lays the road, the ground and some shared palms and a lamp,
 * and then add their own things on top. Positions are given as a distance out from the road and a
 * distance z along it, and Left and Right choose the side that they apply to. Surfboards, Lookout
 * and BigWheel are props that work inside such a side, since they draw at the x and z they are
 * given or at a fixed x.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>The coast road: sand and sea on the left, surf shacks on the right.</summary>
internal static class Beach
{
    /// <summary>
    /// Where the sand stops. The surf, shallows, sea and ripples in Coast are offsets from it, but
    /// the wheel, the pier and the boats have positions of their own and do not follow when it
    /// changes.
    /// </summary>
    private const float Shore = 8f;

    public static readonly StreetPlan[] Plans = [new(Lifeguard), new(Fairground), new(Huts)];

    private static void Lifeguard(Site site)
    {
        Coast(site);
        site.Left(() =>
        {
            site.Parasol(4f, 5.6f, Coral);
            site.Patch(5f, 5.7f, 5f, 6.5f, Teal);
            Lookout(site, 6f, 14f);
            site.Parasol(21f, 6f, Palette.Blue);
            site.Sailboat(14f, 20f, Coral);
        });
        site.Right(() =>
        {
            site.House(1f, 7f, 1, Butter).Windows(Trim.Shutters).Shop(Adverts.Surf).Gable(Teal, 0.5f);
            Surfboards(site, 9f);
            site.House(12f, 18f, 2, Powder).Windows(Trim.Hood, Coral).Shop(Adverts.Ices).Cornice();
            site.Palm(19.5f);
            site.House(21f, 27f, 1, Rose).Windows().Shop(Adverts.Burgers).TiledRoof(color: Teal);
        });
    }

    private static void Fairground(Site site)
    {
        Coast(site, crossingAt: 8f);
        site.Banner(11f, Adverts.Pier);
        site.Left(() =>
        {
            // The pier is centred on the wheel's z of 17 and reaches from 4.5 to 19.5 across the
            // shore, from the sand out over the water; its top is at 0.2.
            site.Shapes.Box(new(12f, 0.1f, 17f), new(15f, 0.2f, 5f), Wood.Lighter(0.25f));
            BigWheel(site, 8.6f, 17f);
            site.Cart(4f, Adverts.Ices, 4.6f);
        });
        site.Right(() =>
        {
            site.CafeTable(2f, Coral, 4.2f);
            site.Palm(5f);
            site.House(8f, 16f, 2, Mint).Windows(Trim.Arch).Shop(Adverts.Pizza).Balcony(White).TiledRoof();
            site.ParkedCar(19f, 5f, Orange);
            site.Hoarding(Adverts.Landslide, 6f, 24f, 4f, 1.8f);
        });
    }

    private static void Huts(Site site)
    {
        Coast(site);
        site.Bunting(16f, Coral, White, Teal, Palette.Gold);
        site.Left(() =>
        {
            Surfboards(site, 5f);
            site.Parasol(12f, 5.8f, Orange);
            site.Shapes.Sphere(new(5.2f, 0.25f, 15f), 0.25f, new Coat(Palette.Red, White));
            site.Parasol(19f, 6.4f, Pink);
            site.Sailboat(11.5f, 9f, Palette.Gold);
            site.Sailboat(18f, 24f, Palette.Blue);
        });
        site.Right(() =>
        {
            // Huts are 2.4 long on a pitch of 4, at 1 to 3.4, 5 to 7.4, 9 to 11.4 and 13 to 15.4.
            // The palm at 8.5 and the lamp at 12 stand in the gaps between them.
            foreach (var (i, color) in ((Color[])[Coral, Powder, Butter, Mint]).Index())
                site.Block(i * 4f + 1f, i * 4f + 3.4f, 2f, color, 0.4f, 2.6f).Beachfront().Gable(White, 0.8f);
            site.House(19f, 26f, 2, Peach).Windows(Trim.Shutters).Shop(Adverts.Surf).TiledRoof();
            site.Palm(8.5f, 5.4f, 8f);
            site.Lamp(12f, Adverts.Vote);
        });
    }

    /// <summary>
    /// Lays what the three plans share, so their own items have to leave room for the palms at 1
    /// and 24 and the lamp at 9 on the left, and for the palm at 17 on the right. A crossingAt of
    /// null goes to Road as it is.
    /// </summary>
    private static void Coast(Site site, float? crossingAt = null)
    {
        site.Road(crossingAt);
        site.Left(() =>
        {
            site.Pavement(paving: Wood.Lighter(0.4f));
            // The bands must meet edge to edge: sand up to 8, white surf to 8.5, pale shallows to
            // 10.5, then open water out to Site.Outskirts.
            site.Land(Site.Frontage, Shore, Ground.Sand);
            site.Land(Shore, Shore + 0.5f, White);
            site.Land(Shore + 0.5f, Shore + 2.5f, Color.Hex(0x66DAD8));
            site.Land(Shore + 2.5f, Site.Outskirts, Ground.Water);
            site.Ripples(Shore + 2f, 28f, 0f);
            // Long discs centred at 8.2, near the inner edge of the surf band, break up its
            // straight line into scallops.
            for (var z = 1.5f; z < Site.Length; z += 3f)
                site.Disc(new(Shore + 0.2f, Site.Lift, z), new(1.1f, 2.4f), White, 8);
            site.Palm(1f);
            site.Lamp(9f);
            site.Palm(24f);
        });
        site.Right(() =>
        {
            site.Pavement();
            site.Land(Site.Frontage, Site.Outskirts, Ground.Sand);
            site.Palm(17f, 6.5f, 10.5f);
            site.BackRow(13f);
        });
    }

    private static void Surfboards(Site site, float z)
    {
        foreach (var (i, color) in ((Color[])[Coral, Palette.Gold, Teal]).Index())
        {
            // The boards fan out: their x is 3.7, 4.25 and 4.8, and their tilt 6, -1 and -8
            // degrees. The placement ends with each pass of the loop, so the offsets do not add
            // up.
            using var place = site.Shapes.At(3.7f + i * 0.55f, 0.75f, z + i * 0.2f).Turned(0f, 0f, 6f - i * 7f);
            site.Shapes.Ellipsoid(default, new(0.5f, 1.9f, 0.12f), color);
            site.Shapes.Panel(new(0f, 0f, -0.07f), new(0.08f, 1.5f), White);
        }
    }

    private static void Lookout(Site site, float x, float z)
    {
        // The shade is placed in the side's own coordinates, so it comes before At moves the
        // origin to the foot of the tower.
        site.ShadeUnder(new(x, 1f, z), 2.6f);
        using var place = site.Shapes.At(x, 0f, z);
        // One corner post at (0.75, 0.75) is repeated four times around the middle, which gives
        // the four legs.
        site.Shapes.Around(4, _ => site.Post(0.75f, 0.75f, 1.2f, 0.07f, White));
        site.Shapes.Box(new(0f, 1.2f, 0f), new(2.2f, 0.12f, 2.2f), White);
        site.Shapes.Box(new(0f, 1.9f, 0.2f), new(1.5f, 1.3f, 1.4f), Powder.Rooted());
        // The cabin's front face is at 0.2 - 0.7 = -0.5, so the glass at -0.52 stands just clear
        // of it.
        site.Shapes.Panel(new(0f, 2.1f, -0.52f), new(1.1f, 0.55f), Glass);
        using (site.Shapes.At(0f, 1.25f, -1.05f))
            site.Rails(2.1f, 0.45f, Coral);
        // A cone with four sides is a pyramid; the turn of 45 degrees lines its edges up with the
        // square cabin, whose top is at 2.55.
        using (site.Shapes.Turned(0f, 45f, 0f))
            site.Shapes.Cone(new(0f, 2.55f, 0f), new(0f, 3.15f, 0f), 1.6f, Coral, 4);
    }

    private static void BigWheel(Site site, float x, float z)
    {
        const float Radius = 3.3f, Hub = 4.5f;
        var shapes = site.Shapes;
        // The origin is now the hub, 4.5 above the ground, so the legs reach down to -Hub to touch
        // it. At a radius of 3.3 the lowest point of the rim clears the ground by 1.2.
        using var place = shapes.At(x, Hub, z);
        shapes.BothSides(() => shapes.Cylinder(new(1.6f, -Hub, -0.3f), new(0f, 0f, -0.3f), 0.12f, Teal, sides: 5));
        shapes.Sphere(new(0f, 0f, -0.3f), 0.4f, Palette.Gold);
        // The rings lie flat until this quarter turn about x stands them upright in the plane of
        // the spokes.
        using (shapes.Turned(90f, 0f, 0f))
            shapes.Torus(default, Radius, 0.09f, White, 20, 4).Torus(default, Radius / 2f, 0.06f, Coral, 14, 4);
        foreach (var (i, spoke) in Contours.Circle(Radius, 10).Index())
        {
            // Ten spokes share five colours, so spokes i and i + 5, which face each other across
            // the hub, match.
            Color[] colors = [Coral, Palette.Gold, Teal, Pink, Palette.Blue];
            var end = new Vector3(spoke, 0f);
            shapes.Cylinder(default, end, 0.04f, White, sides: 4, isOpen: true);
            // The cabins are offset straight down from the rim and never turned with the spoke, so
            // they hang upright. The tub spans 0.75 to 0.35 below the rim, and the canopy starts
            // at 0.12 below, which leaves an open gap between them.
            shapes.Lathe(
                end - new Vector3(0f, 0.75f, 0.2f), [new(0f, 0f), new(0.32f, 0.05f), new(0.4f, 0.4f)],
                colors[i % 5], 6);
            shapes.Cone(
                end - new Vector3(0f, 0.12f, 0.2f), end + new Vector3(0f, 0.15f, -0.2f), 0.44f, colors[i % 5], 6);
        }
    }
}
