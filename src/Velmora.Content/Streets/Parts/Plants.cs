/*
 * Grows the greenery of a tile: each method takes a place in the site's coordinates and adds
 * shapes there, in most cases after a soft shadow. The shadows are kept apart from the shapes and
 * don't follow their transforms, so a size has to be multiplied into them by hand. Coats give the
 * foot's colour first and the top's second, and the fronds of a palm blend between the two colours
 * of Green. Small things such as fruit and blooms are left out when the site is not near.
 */
namespace Velmora.Content;

/// <summary>Trees, palms, hedges and flowers.</summary>
internal static class Plants
{
    public static readonly Coat Green = new(Color.Hex(0x2F9455), Color.Hex(0x9ADB5A));
    public static readonly Coat Autumn = new(Color.Hex(0xDD6A2C), Color.Hex(0xFFCB4A));
    public static readonly Coat Blossom = new(Color.Hex(0xE878A8), Color.Hex(0xFFD6E4));
    public static readonly Coat Violet = new(Color.Hex(0x8A68D0), Color.Hex(0xD5BDFA));

    private static readonly Coat Bark = new(Color.Hex(0x7C5238), Color.Hex(0xA9774C));

    public static void Tree(this Site site, float z, Coat? leaves = null, float x = 3.45f, float size = 1f)
    {
        var (shapes, crown) = (site.Shapes, leaves ?? Green);
        // Multiplied by size here, because the Scaled below acts on Shapes alone.
        site.ShadeUnder(new(x, 2.4f * size, z), 2.3f * size);
        using var place = shapes.At(x, 0f, z).Scaled(size);
        // The soil lies at 0.04 × size above the pavement and the shadow sheet at 0.06, so the
        // shadow falls on the soil. From a size of 1.5 the soil would reach the sheet.
        site.Disc(new(0f, 2f * Site.Lift, 0f), new(0.8f), 0x8F6E52, 8);
        shapes.Lathe(default, [new(0.18f, 0f), new(0.11f, 0.3f), new(0.09f, 2f)], Bark, 6);
        shapes.Ellipsoid(new(0f, 2.65f, 0f), new(1.7f, 1.6f, 1.7f), crown, 9);
        shapes.Sphere(new(-0.38f, 2.1f, -0.4f), 0.52f, crown, 7).Sphere(new(0.5f, 2.2f, -0.3f), 0.58f, crown, 7);
    }

    public static void OrangeTree(this Site site, float z, float x = 3.45f)
    {
        site.ShadeUnder(new(x, 1.4f, z), 1.5f);
        using var place = site.Shapes.At(x, 0f, z);
        site.Shapes.Lathe(
            default, [new(0.24f, 0f), new(0.36f, 0.45f), new(0f, 0.45f)], Hues.Terracotta.Rooted());
        site.Post(0f, 0f, 1.1f, 0.06f, Bark);
        // A crown of three lumps, rounder than one ball of few sides, which shows its corners close up.
        site.Shapes.Sphere(new(0f, 1.55f, 0f), 0.58f, Green, 11)
            .Sphere(new(-0.32f, 1.4f, -0.24f), 0.4f, Green, 8).Sphere(new(0.28f, 1.82f, -0.18f), 0.36f, Green, 8);
        // Heights go 1.3, 1.54, 1.78 and round again, so neighbouring oranges never hang level.
        // The model for the distance gets none.
        site.Shapes.Around(site.IsNear ? 9 : 0, i =>
            site.Shapes.Sphere(new(0.56f, 1.3f + i % 3 * 0.24f, 0f), 0.09f, Hues.Orange, 4));
    }

    public static void Palm(this Site site, float z, float height = 4.55f, float x = 3.3f)
    {
        const int Rings = 6;
        var shapes = site.Shapes;
        // Palms beside the road stand straight; those behind the frontage lean by a choice that
        // depends only on z and the side, so the near and the far model bend alike.
        var lean = x < Site.Frontage ? 0f : site.Vary(z, -0.5f, 0.3f, 0.6f);
        // The sine is 0 at both ends, so the foot stays at x = 0 and the top lands at lean, with a
        // bulge between. With a lean of 0.6, half way up gives 0.6 × 0.25 + 0.12 = 0.27.
        Vector3 Trunk(float up) => new(lean * up * up + 0.12f * float.SinPi(up), height * up, 0f);

        site.ShadeUnderFronds(new(x, height, z));
        using var place = shapes.At(x, 0f, z);
        // The counter is a float so that ring / Rings keeps its fraction; whole numbers would give
        // 0 for each ring. The extra 0.05 runs each piece into the next, which closes the joints
        // where the trunk bends.
        for (var ring = 0f; ring < Rings; ring++)
        {
            var radius = 0.14f - ring * 0.009f;
            shapes.Cylinder(
                Trunk(ring / Rings), Trunk((ring + 1.05f) / Rings), radius, new Coat(Bark.Top, Color.Hex(0xD3A66E)),
                radius * 1.25f, 6, isOpen: true);
        }

        // Sits inside the trunk's transform, so the crown follows the lean. The turn by z keeps
        // palms in a row from looking the same.
        using var crown = shapes.At(Trunk(1f)).Turned(0f, z * 40f, 0f);
        shapes.Sphere(new(0f, -0.08f, 0f), 0.22f, Bark, 5);

        // Beside the road the fronds are short, to stay out of the way of a flight.
        var reach = x < Site.Frontage && height > 4.7f ? 0.75f : 1f;
        // A frond's tip ends at minus its droop: these seven hang to 0.55 below the crown, while
        // the four above have a negative droop and end 0.35 over it.
        shapes.Around(7, _ => Frond(shapes, 1.55f * reach, 0.3f, 0.55f));
        using (shapes.Turned(0f, 25f, 0f))
            shapes.Around(4, _ => Frond(shapes, 1.1f * reach, 0.62f, -0.35f));
    }

    public static void Cypress(this Site site, float z, float x, float height = 3.6f)
    {
        site.ShadeUnder(new(x, 1f, z), 1.3f);
        // Only the heights follow the parameter: at 3.6 the tree is widest at 0.72 and comes to a
        // point at 3.6, with the same radii for any height.
        site.Shapes.Lathe(
            new(x, 0f, z),
            [new(0.2f, 0f), new(0.48f, height * 0.2f), new(0.4f, height * 0.6f), new(0f, height)],
            new Coat(Color.Hex(0x1F6E4C), Color.Hex(0x5DB55C)), 7);
    }

    public static void Bush(this Site site, float z, float x, Coat? leaves = null, float size = 1f)
    {
        site.Shapes.Dome(new(x, 0f, z), new Vector3(1.2f, 0.8f, 1.2f) * size, leaves ?? Green, 7);
        site.Shapes.Dome(
            new(x + 0.45f * size, 0f, z - 0.35f * size), new Vector3(0.85f, 0.5f, 0.85f) * size, leaves ?? Green, 6);
    }

    /// <summary>
    /// The length is to - from, so from must be the smaller. By default the hedge is centred on 4.7
    /// and 0.6 wide, so its near side lies right on the frontage.
    /// </summary>
    public static void Hedge(this Site site, float from, float to, float x = Site.Frontage + 0.3f) =>
        site.Shapes.RoundedBox(
            new(x, 0.33f, (from + to) / 2f), new(0.6f, 0.66f, to - from), 0.16f, Green, Faces.Bottom);

    public static void Planter(this Site site, float z, Color blooms, float x = Site.Verge + 0.05f)
    {
        site.ShadeUnder(new(x, 0.3f, z), 1f);
        site.Shapes.Box(new(x, 0.17f, z), new(0.55f, 0.34f, 1f), Hues.White.Rooted(), Faces.Bottom);
        site.Shapes.Dome(new(x, 0.34f, z), new(0.6f, 0.3f, 1.1f), Green, 6);
        // Blooms zigzag 0.13 to either side of the middle, from z - 0.38 to z + 0.30.
        for (var i = 0; i < (site.IsNear ? 5 : 0); i++)
            site.Shapes.Sphere(new(x + (i % 2 - 0.5f) * 0.26f, 0.58f, z + i * 0.17f - 0.38f), 0.09f, blooms, 4);
    }

    /// <summary>A folded leaf that arches out along x, with an underside.</summary>
    private static void Frond(MeshBuilder shapes, float length, float rise, float droop)
    {
        Vector3[] spine =
        [
            default, new(length * 0.35f, rise, 0f), new(length * 0.72f, rise - droop * 0.35f, 0f),
            new(length, -droop, 0f),
        ];
        float[] widths = [0.04f, 0.24f, 0.22f, 0f];
        for (var i = 0; i < 3; i++)
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                // Moves out from the spine by the width and down by 0.6 of it, which folds the
                // leaf like a roof: 0.24 out means 0.144 down. The last width is 0, so both halves
                // meet at the tip.
                Vector3 Edge(int at) => spine[at] + new Vector3(0f, -0.6f, side) * widths[at];
                Vector3[] blade = [spine[i], Edge(i), Edge(i + 1), spine[i + 1]];
                Vector3[] reversed = [.. Enumerable.Reverse(blade)];
                // The two halves mirror each other, which reverses the order of their corners, so
                // the side decides which order faces up. The upper face gets the lighter blend,
                // 0.8 against 0.4 in the last section.
                shapes.Polygon(side > 0f ? blade : reversed, Color.Lerp(Green.Bottom, Green.Top, 0.4f + i * 0.2f));
                shapes.Polygon(side > 0f ? reversed : blade, Color.Lerp(Green.Bottom, Green.Top, 0.1f + i * 0.15f));
            }
        }
    }
}
