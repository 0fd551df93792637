/*
 * Builds the banners and the voting booth, which leave a clear gap beneath a yellow bar. Each
 * PropModel gets a frame builder and a trim builder. Gap and BarHeight set where the bar sits in
 * both kinds, and the shapes above are fitted to its top at 1.16. Only posts and their feet reach
 * the ground, near x 0.64 on either side.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>The things that are slid under.</summary>
internal static class GateModels
{
    /// <summary>
    /// The clear height under the bar. The cloth, booth walls and arches have literal heights that
    /// don't follow it, so check them when changing it.
    /// </summary>
    private const float Gap = 0.8f;
    private const float BarHeight = 0.36f;
    private const float BoothLength = 1.1f;

    /// <summary>
    /// Must precede Banners, whose initialiser reads it through Banner as static fields are set in
    /// textual order.
    /// </summary>
    private static readonly Footprint Strip = new(1.4f, 0.2f);

    public static PropModel[] Banners { get; } =
    [
        Banner(Cobalt, "KEEP A LOW", "PROFILE"),
        Banner(Red, "DUCK THE", "ISSUES"),
        Banner(Violet, "LOWER", "TAXES"),
        Banner(Teal, "GRASS ROOTS", "RALLY"),
    ];

    public static PropModel Booth { get; } =
        new(BoothFrame, BoothTrim) { Picture = Signs.VoteHere, Footprint = new(1.4f, BoothLength) };

    private static PropModel Banner(Color cloth, string lead, string punch) =>
        new(b => BannerFrame(b, cloth), BannerTrim) { Picture = Signs.Banner(cloth, lead, punch), Footprint = Strip };

    /// <summary>
    /// The box leaves out its Front because the decal lies in exactly that plane, at 0.075 - 0.01 =
    /// 0.065; with both there, the two would flicker. The cloth's lower edge, 1.6 - 0.44, meets the
    /// top of the bar.
    /// </summary>
    private static void BannerFrame(MeshBuilder b, Color cloth) => b
        .Box(new(0f, 1.6f, 0.075f), new(1.22f, 0.88f, 0.02f), cloth, Faces.Front)
        .Decal(new(0f, 1.6f, 0.065f), new(1.22f, 0.88f))
        .SlideBar(new(0f, Gap + BarHeight / 2f, 0f), 1.24f, BarHeight, 0.12f)
        .BothSides(() => b.Cylinder(new(0.64f, 0f, 0.075f), new(0.64f, 2.1f, 0.075f), 0.045f, Cream, sides: 8));

    private static void BannerTrim(MeshBuilder b) => b
        .Cylinder(new(-0.64f, 2.04f, 0.075f), new(0.64f, 2.04f, 0.075f), 0.035f, Gold, sides: 6, isOpen: true)
        .BothSides(() =>
        {
            var foot = new Vector3(0.64f, 0f, 0.075f);
            b.Sphere(foot with { Y = 2.13f }, 0.07f, Gloss(Gold), sides: 8)
                .Lathe(foot, Outline(0.075f, 0f, 0.075f, 0.1f, 0.045f, 0.16f), Navy, sides: 8);
            foreach (var y in Row(2, 0.28f))
                b.Lathe(foot, Outline(0.05f, 0.42f + y, 0.05f, 0.56f + y), Red, sides: 8);
        });

    private static void BoothFrame(MeshBuilder b)
    {
        const float Middle = BoothLength / 2f;
        b.RoundedBox(new(0f, 2.09f, Middle), new(1.4f, 0.4f, BoothLength - 0.02f), 0.07f, Gloss(Cobalt))
            .Decal(new(0f, 2.09f, 0f), new(1.22f, 0.28f))
            .Box(new(0f, 1.4f, Middle + 0.05f), new(1.28f, 1.1f, 0.85f), Gloss(Cobalt), Faces.Top | Faces.Front)
            .SlideBar(new(0f, Gap + BarHeight / 2f, 0.01f), 1.2f, BarHeight, 0.1f)
            .BothSides(() =>
            {
                foreach (var z in Row(2, 0.94f))
                    b.Box(new(0.635f, 0.95f, Middle + z), new(0.1f, 1.9f, 0.1f), Cream, Faces.Top | Faces.Bottom);
            });

        // The curtain's folds, each dark in its valley.
        const float Fold = 0.15f, Hem = Gap + BarHeight - 0.02f, Rail = 1.9f;
        foreach (var x in Row(8, Fold))
        {
            // Across runs from -1 to 1 over a fold. The ridge at 0 is nearest the runner, at z
            // 0.06, and the valleys at both ends lie at 0.13, so neighbouring folds share an edge.
            // The hem ends 0.02 below the bar's top and the rail 0.01 inside the roof, which hides
            // both edges.
            Vector3 At(float across, float y) => new(x + across * Fold / 2f, y, 0.06f + MathF.Abs(across) * 0.07f);
            b.Quad(At(-1f, Hem), At(-1f, Rail), At(0f, Rail), At(0f, Hem), new Coat(Red.Lighter(0.1f), Shade(Red)))
                .Quad(At(0f, Hem), At(0f, Rail), At(1f, Rail), At(1f, Hem), new Coat(Red, Shade(Red).Darker(0.15f)));
        }
    }

    private static void BoothTrim(MeshBuilder b)
    {
        // The radius is half the spacing, so the five half discs just touch.
        foreach (var (i, x) in Row(5, 0.236f).Index())
            b.Cutout(new(x, 1.9f, 0.04f), Contours.Arc(default, 0.118f, 180f, 360f, 5), i % 2 == 0 ? Cream : Gold);
        b.OnFlanks(0.64f + Layer, () => b
            .Disc(new(0.55f, 1.4f, 0f), 0.3f, Cream, sides: 12).Star(new(0.55f, 1.4f, -Layer), 0.25f, Red));
        b.BothSides(() =>
        {
            // The 0.55 is BoothFrame's Middle written out, and the spacing matches its posts.
            // Change them together with BoothLength, or the feet part from the posts.
            foreach (var z in Row(2, 0.94f))
                b.Box(new(0.635f, 0.06f, 0.55f + z), new(0.13f, 0.12f, 0.14f), Navy, Faces.Bottom);
        });

        // From above it is a ballot box.
        using (b.OnTop(2.29f + Layer))
        {
            // Local -z is up here, so the dark slot lies half a layer over the gold plate.
            b.Plate(new(0f, 0.55f, 0f), new(0.8f, 0.26f), 0.1f, Gold)
                .Plate(new(0f, 0.55f, -Layer / 2f), new(0.66f, 0.1f), 0.04f, Night);
        }
    }
}
