/*
 * Strings bunting, lanterns or a banner between two posts that stand either side of the road at
 * the given z. Each public method passes its drawing to Hang, which gives it to the site's
 * Overhead and sets up the posts. Bunting and lanterns follow the curve in Along, and Line draws
 * the cord on that same curve, so a change to Along moves both together.
 */
namespace Velmora.Content;

/// <summary>What is strung across the road: above the highest jump, and below the flight.</summary>
internal static class Festoons
{
    private const float Reach = 2.75f;
    private const float Top = 5.36f;
    private const float Sag = 0.4f;

    public static void Bunting(this Site site, float z, params Color[] colors) => Hang(site, z, () =>
    {
        // Each pennant fills 84 hundredths of its share of the cord, which leaves a gap to its
        // neighbour. With no colours given, three defaults take turns.
        const int Pennants = 13;
        colors = colors.Length > 0 ? colors : [Palette.Red, Hues.White, Palette.Blue];
        Line(site, z);
        for (var i = 0f; i < Pennants; i++)
        {
            var (left, right) = (Along((i + 0.08f) / Pennants, z), Along((i + 0.92f) / Pennants, z));
            site.Shapes.Polygon(
                [left, right, (left + right) / 2f - new Vector3(0f, 0.44f, 0f)], colors[(int)i % colors.Length]);
        }
    });

    public static void Lanterns(this Site site, float z) => Hang(site, z, () =>
    {
        const int Count = 6;
        Line(site, z);
        for (var i = 0; i < Count; i++)
        {
            var paper = i % 2 == 0 ? new Coat(Palette.Red, Hues.Coral) : new Coat(Hues.Orange, Palette.Gold);
            // Lanterns hang at the middles of six equal shares, so none touches a post.
            var center = Along((i + 0.5f) / Count, z) - new Vector3(0f, 0.22f, 0f);
            site.Shapes.Ellipsoid(center, new(0.46f, 0.38f, 0.46f), paper with { Glows = true }, 7);
            site.Shapes.Panel(center - new Vector3(0f, 0.28f, 0f), new(0.07f, 0.2f), Palette.Gold);
        }
    });

    public static void Banner(this Site site, float z, Sign sign) => Hang(site, z, () =>
    {
        const float Width = 4.4f;
        site.Shapes.Panel(new(0f, Top - 0.03f, z), new(Reach * 2f, 0.04f), Hues.Iron);
        // The sign's centre is lowered by half its height, so its upper edge meets the underside
        // of the rod at 5.31.
        site.Show(sign, new(0f, Top - 0.05f - sign.SizeAt(Width).Y / 2f, z), Width);
    });

    /// <summary>
    /// A parabola that is 0 at both ends and 1 in the middle scales the sag: share 0 gives a height
    /// of 5.36, share 0.5 gives 4.96.
    /// </summary>
    private static Vector3 Along(float share, float z) =>
        new((share * 2f - 1f) * Reach, Top - Sag * 4f * share * (1f - share), z);

    private static void Line(Site site, float z)
    {
        const int Steps = 8;
        var thickness = new Vector3(0f, 0.03f, 0f);
        // The counter is a float so that i / Steps is not cut down to a whole number.
        for (var i = 0f; i < Steps; i++)
        {
            var (left, right) = (Along(i / Steps, z), Along((i + 1f) / Steps, z));
            site.Shapes.Quad(left - thickness, left, right, right - thickness, Hues.Iron);
        }
    }

    private static void Hang(Site site, float z, Action draw)
    {
        site.Overhead(draw);
        site.Shapes.BothSides(() =>
        {
            // Posts stand at Reach and end at Top, exactly where Along begins and ends.
            site.Post(Reach, z, Top, 0.04f, Hues.White);
            site.Shapes.Sphere(new(Reach, Top + 0.06f, z), 0.09f, Palette.Gold, 5);
        });
    }
}
