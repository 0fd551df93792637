/*
 * Makes badges from meshes that are built on first use and then shared, so another badge costs
 * only its scene object and renderer. The meshes carry their own offsets along +z, which points
 * out of the chest joint, so a badge needs no further placing there.
 */
namespace Velmora.Content;

/// <summary>Small things to pin on a candidate's <see cref="Candidates.ChestJoint"/>.</summary>
public static class Accessories
{
    private static readonly Lazy<Mesh> Rosette = new(() =>
    {
        var b = new MeshBuilder();
        b.BothSides(() =>
        {
            using (b.Turned(0f, 0f, 16f))
                b.Box(new(0f, -0.052f, 0f), new(0.026f, 0.075f, 0.005f), 0x2A4BB0);
        });
        // Ellipsoids take full sizes, so the red disc's front is at 0.01 + 0.006 = 0.016 and the
        // gold one's at 0.014 + 0.007 = 0.021.
        return b.Extrusion(new(0f, 0f, 0.005f), Contours.Star(0.048f, 0.82f, 10), 0.008f, Dye.Cream)
            .Ellipsoid(new(0f, 0f, 0.01f), new(0.06f, 0.06f, 0.012f), Dye.Red)
            .Ellipsoid(new(0f, 0f, 0.014f), new(0.03f, 0.03f, 0.014f), Dye.Gold, sides: 8)
            .Build();
    });

    private static readonly Lazy<Mesh> Flower = new(() =>
    {
        var b = new MeshBuilder { Sides = 6 };
        // The flower is modelled lying flat with its domes towards +y; this quarter turn points
        // them along +z, out of the chest.
        using (b.Turned(90f, 0f, 0f))
        {
            b.Around(2, _ => b.Ellipsoid(new(0.045f, 0f, 0f), new(0.06f, 0.008f, 0.032f), 0x3DBE62, sides: 4))
                .Around(5, _ => b.Dome(new(0f, 0.004f, 0.027f), new(0.036f, 0.012f, 0.045f), 0xFF8FBE))
                .Dome(new(0f, 0.01f, 0f), new(0.028f, 0.014f, 0.028f), Dye.Gold);
        }

        return b.Build();
    });

    /// <summary>
    /// Its z of 0.024 must stay beyond the rosette's front at 0.021.
    /// </summary>
    private static readonly Lazy<Mesh> Star = new(() => new MeshBuilder()
        .Extrusion(new(0f, 0f, 0.024f), Contours.Star(0.075f, 0.5f, 5), 0.012f, Dye.Gold).Build());

    /// <summary>A gold star, worn on top of the rosette. It shines in the shade too.</summary>
    public static SceneObject Honours() =>
        new SceneObject("Star").With(new MeshRenderer(Star.Value, new Material { IsLit = false }));

    /// <summary>A campaign rosette, for formal outfits.</summary>
    public static SceneObject Kurta() => new SceneObject("Rosette").With(new MeshRenderer(Rosette.Value));

    /// <summary>A flower for the buttonhole.</summary>
    public static SceneObject Casual() => new SceneObject("Flower").With(new MeshRenderer(Flower.Value));
}
