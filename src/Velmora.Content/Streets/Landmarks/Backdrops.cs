/*
 * Builds the distant scenery of a city: three alternative pictures, either skylines or coasts, and
 * a sky of drifting clouds. Of turns the meshes into scene objects and hands the same objects to
 * HandleSelectRandomSkyBox, along with a left and a right position. The pictures are drawn from
 * fixed seeds, so each comes out the same whenever it is built. Fog and lighting are off for all
 * of it, so the melting into the distance is painted into the mesh colours with Haze.
 */
namespace Velmora.Content;

/// <summary>
/// Skylines, hills, sea and clouds: flat cut-outs beyond the fog, which melt into its colour towards the horizon.
/// </summary>
internal static class Backdrops
{
    private const float Distance = 150f;
    private const float HalfWidth = 70f;

    /// <summary>How far the end of the road seems to rise on a hill, at the backdrop's distance.</summary>
    private const float Climb = 8f;

    private static readonly Color Haze = new(0.62f, 0.86f, 1f);
    /// <summary>Beyond the sides of the widest view, where a cloud can turn back unseen.</summary>
    private const float SkyHalfWidth = 110f;

    /// <summary>Where each cloud starts, how big it is and how fast the wind takes it.</summary>
    private static readonly (Vector3 Place, float Speed)[] Clouds =
    [
        (new(-14f, 46f, 1.1f), 0.9f), (new(20f, 35f, 0.9f), 0.7f), (new(-42f, 34f, 1f), 0.8f),
        (new(50f, 50f, 1.2f), 1f), (new(6f, 57f, 0.7f), 0.55f), (new(-85f, 42f, 0.85f), 0.75f),
    ];

    /// <summary>Puffs along a flat base, as offsets and radii: three shapes, so that no two neighbours are alike.</summary>
    private static readonly Mesh[] CloudShapes =
    [
        new(() => DrawCloud([new(-8f, 3.4f), new(-3f, 6.4f), new(3.6f, 4.8f), new(8.4f, 2.8f)])),
        new(() => DrawCloud([new(-9f, 2.6f), new(-4.6f, 4.4f), new(0.6f, 5.6f), new(6f, 4.6f), new(9.6f, 2.4f)])),
        new(() => DrawCloud([new(-6.4f, 4.6f), new(0.4f, 3.2f), new(5.6f, 5.2f), new(9.4f, 2.2f)])),
    ];
    private static readonly Mesh[] Skylines = [.. Enumerable.Range(1, 3).Select(seed => new Mesh(() => Skyline(seed)))];

    /// <summary>
    /// The first two coasts are 70 wide, half of the full span, and the third is 140 and fills it
    /// alone.
    /// </summary>
    private static readonly Mesh[] Coasts =
        [new(() => Hills(1, HalfWidth)), new(() => Hills(2, HalfWidth)), new(() => Hills(3, HalfWidth * 2f))];

    public static SceneObject Of(City city)
    {
        var views = Array.ConvertAll(city.IsCalifornia ? Coasts : Skylines, View);
        return new SceneObject(city.Name).With(views).With(Sky()).With(
            new HandleSelectRandomSkyBox
            {
                skyBoxObj = views,
                iscalifornia = city.IsCalifornia,
                leftPosition = new Vector3(-HalfWidth / 2f, 0f, Distance),
                rightPosition = new Vector3(HalfWidth / 2f, 0f, Distance + 0.5f),
            },
            new HandleSkyBoxOnCurveShader { theameBottomPosition = -Climb, theameTopPosition = Climb });
    }

    /// <summary>
    /// Every read makes a new material, so a change to one renderer's material does not reach the
    /// others.
    /// </summary>
    private static Material Unlit => new() { HasFog = false, Bends = false, IsLit = false };

    private static SceneObject View(Mesh mesh) =>
        new SceneObject("View").At(0f, 0f, Distance).With(new MeshRenderer(mesh, Unlit));

    private static Mesh Skyline(int seed)
    {
        var (shapes, dice) = (new MeshBuilder(), new Random(seed));
        // The back row comes first, paler and taller, so it shows over the front one. Heights run
        // from 0.55 to 1.15 of the tallest, which is 16.5 to 34.5 at the back and 11 to 23 in
        // front.
        foreach (var (z, tallest, color) in (ReadOnlySpan<(float, float, Color)>)
            [(10f, 30f, Color.Hex(0x8FBDF2)), (0f, 20f, Color.Hex(0x6C9BDD))])
        {
            for (var x = -HalfWidth / 2f + 2f; x < HalfWidth / 2f; x += 5.5f)
            {
                // The dice are read in a fixed order, so adding or moving a call changes every
                // tower after it.
                var (width, height) = (3.6f + dice.NextSingle() * 1.6f, tallest * (0.55f + dice.NextSingle() * 0.6f));
                using (shapes.At(x + dice.NextSingle(), 0f, z + dice.NextSingle() * 4f))
                    Skyscraper(shapes, width, height, color, dice.Next(4));
            }
        }

        return shapes.Build(cut: false);
    }

    private static void Skyscraper(MeshBuilder shapes, float width, float height, Color color, int tiers)
    {
        void Tier(float foot, float top, float wide, Color below)
        {
            var y = (foot + top) / 2f;
            shapes.Panel(new(0f, y, 0f), new(wide, top - foot), new Coat(below, color));
            // This lighter strip runs from the left edge to 0.22 of the width short of the middle,
            // as a sunlit side. It sits 0.2 in front of the wall.
            shapes.Panel(
                new(-wide * 0.36f, y, -0.2f), new(wide * 0.28f, top - foot), new Coat(below, color.Lighter(0.2f)));
        }

        Tier(2f, height, width, Haze);
        // Rows of windows stop halfway down, and each is blended towards Haze by its height so
        // that it fades along with the wall.
        for (var y = height - 1.5f; y > height * 0.5f; y -= 1.6f)
        {
            var windows = Color.Lerp(Haze, color.Lighter(0.45f), y / height);
            shapes.Panel(new(width * 0.14f, y, -0.2f), new(width * 0.5f, 0.5f), windows);
        }

        // Setbacks are 2 tall and 0.72, 0.5 and 0.28 of the width. Three of them end at height +
        // 6, which is where the spire stands. The caller rolls 0 to 3; a fifth would have a
        // negative width.
        for (var tier = 0; tier < tiers; tier++)
            Tier(height + tier * 2f, height + tier * 2f + 2f, width * (0.72f - tier * 0.22f), color);
        if (tiers == 3)
            shapes.Cutout(new(0f, height + 6f, 0f), [new(-0.3f, 0f), new(0.3f, 0f), new(0f, 5f)], color);
    }

    private static Mesh Hills(int seed, float width)
    {
        var (shapes, dice) = (new MeshBuilder(), new Random(seed));
        foreach (var (z, tallest, color) in (ReadOnlySpan<(float, float, Color)>)
            [(24f, 24f, Color.Hex(0x8AA5E6)), (12f, 18f, Color.Hex(0x5DB3AC)), (0f, 11f, Color.Hex(0x7FCF86))])
        {
            // A hill is 52 to 76 wide and they start 22 apart, so they overlap into an unbroken
            // ridge. A width of 70 gives three to a row, at -27, -5 and 17.
            for (var x = -width / 2f + 8f; x < width / 2f; x += 22f)
            {
                var (half, height) = (26f + dice.NextSingle() * 12f, tallest * (0.65f + dice.NextSingle() * 0.35f));
                // Fifteen points along one cosine wave: nothing at either end, the full height at
                // i = 0, and level at crest and foot.
                var slope = Enumerable.Range(-7, 15)
                    .Select(i => new Vector2(half * i / 7f, height * (0.5f + 0.5f * float.CosPi(i / 7f))));
                shapes.Cutout(
                    new(x + dice.Next(-6, 6), 2f, z + dice.NextSingle() * 9f), [.. slope], new Coat(Haze, color));
            }
        }

        // A glimpse of the sea at their feet.
        shapes.Panel(new(0f, 3f, -2f), new(width + 4f, 4f), new Coat(Haze, Color.Hex(0x74CBF2)));
        return shapes.Build(cut: false);
    }

    private static SceneObject Sky()
    {
        var sky = new SceneObject("Sky").At(0f, 0f, Distance);
        foreach (var (i, (place, speed)) in Clouds.Index())
        {
            // Place.Z is the cloud's size, not its depth; every cloud lies 50 behind the pictures.
            var cloud = new SceneObject("Cloud").At(place.X, place.Y, 50f)
                .With(new MeshRenderer(CloudShapes[i % CloudShapes.Length], Unlit), new Drift(speed, SkyHalfWidth));
            cloud.LocalScale = new Vector3(place.Z);
            sky.AddChild(cloud);
        }

        return sky;
    }

    private static Mesh DrawCloud(Vector2[] puffs)
    {
        var shapes = new MeshBuilder();
        foreach (var puff in puffs)
            shapes.Cutout(new(puff.X, 0f, 0f), Contours.Arc(default, puff.Y, 0f, 180f, 9), Color.White);
        // The strip reaches from -11.4 to 11.2 and lies in front of the half circles to hide their
        // straight undersides. Puffs should end near those limits, or the base will stick out or
        // fall short.
        shapes.Cutout(
            new(-0.1f, 0f, -1f), Contours.RoundedRectangle(new(22.6f, 1.8f), 0.9f),
            new Coat(Haze.Lighter(0.55f), Color.White));
        return shapes.Build(cut: false);
    }
}
