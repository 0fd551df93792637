/*
 * Makes one small car model for each of five paints. Body draws the painted shell, seats, tyres
 * and windscreen, and Trim adds hubcaps, wings and bright parts that must sit exactly on them. The
 * two agree through the shared axle positions and tyre radius, and by repeating the windscreen's
 * placement.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>The tiny open two-seaters, low enough to jump.</summary>
internal static class RoadsterModels
{
    /// <summary>
    /// The top of the body shell, 0.28 + 0.34 / 2; it must follow if that box changes.
    /// </summary>
    private const float Deck = 0.45f;
    private const float TyreRadius = 0.18f;

    private static readonly float[] Axles = [0.3f, 1.02f];
    /// <summary>
    /// Must stay above Liveries, whose initialiser reads it at once, since static fields are set in
    /// textual order.
    /// </summary>
    private static readonly Footprint Ground = new(1.3f, 1.3f);

    public static PropModel[] Liveries { get; } =
    [
        .. new[] { Red, Teal, Pink, Orange, Gold }
            .Select(paint => new PropModel(b => Body(b, paint), b => Trim(b, paint)) { Footprint = Ground }),
    ];

    private static void Body(MeshBuilder b, Color paint)
    {
        b.RoundedBox(new(0f, 0.28f, 0.67f), new(1.06f, 0.34f, 1.24f), 0.13f, Gloss(paint), Faces.Bottom, steps: 2)
            .BothSides(() => b
                .Disc(new(0.36f, 0.33f, 0.04f), 0.08f, Lamp, sides: 6)
                .RoundedBox(new(0.21f, 0.54f, 1.06f), new(0.34f, 0.32f, 0.13f), 0.06f, Gloss(Cream), Faces.Bottom));
        foreach (var z in Axles)
            b.Tyres(0.62f, z, TyreRadius);
        // On this surface the second coordinate runs along the car, and the added Layer keeps the
        // markings from coinciding with the shell.
        using (b.OnTop(Deck + Layer))
        {
            b.Plate(new(0f, 0.86f, 0f), new(0.82f, 0.56f), 0.1f, 0x5A2B2B)
                .Chevron(new(0f, 0.34f, 0f), 0.46f, 0.3f, Cream);
        }

        using (b.At(0f, 0.55f, 0.58f).Turned(22f, 0f, 0f))
        {
            b.Extrusion(default, Contours.RoundedRectangle(new(0.86f, 0.24f), 0.07f, 2), 0.03f, Chrome)
                .Plate(new(0f, 0f, -0.023f), new(0.79f, 0.18f), 0.045f, Glass);
        }
    }

    private static void Trim(MeshBuilder b, Color paint)
    {
        foreach (var z in Axles)
        {
            b.Hubcaps(0.62f, z, TyreRadius)
                .BothSides(() => b.RoundedBox(
                    new(0.52f, 0.33f, z), new(0.26f, 0.16f, 0.5f), 0.08f, Gloss(paint), Faces.Bottom));
        }

        b.Capsule(new(-0.45f, 0.13f, 0.05f), new(0.45f, 0.13f, 0.05f), 0.05f, Chrome, sides: 6)
            .Grille(new(0f, 0.27f, 0.04f), new(0.38f, 0.15f))
            .BothSides(() => b.Headlamp(new(0.36f, 0.34f, 0.01f), 0.105f));
        // The same placement as the windscreen in Body. The glint lies at -0.031, just in front of
        // the glass at -0.023.
        using (b.At(0f, 0.55f, 0.58f).Turned(22f, 0f, 0f))
            b.Glint(new(-0.2f, 0f, -0.031f), 0.18f);
        using (b.At(0.21f, 0.56f, 0.76f).Turned(60f, 0f, 0f))
            b.Torus(default, 0.09f, 0.018f, Rubber, sides: 8, tubeSides: 3);
    }
}
