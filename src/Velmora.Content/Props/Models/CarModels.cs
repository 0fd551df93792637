/*
 * Builds taxis and surf vans on one shared car shape. Cab and SurfVan each give a PropModel two
 * builders: the first calls Body and adds the roof sign or the surfboard, the second calls Trim
 * and adds the flat marks. Body returns the builder so that a caller can chain more shapes.
 * Lengths run along z from the front bumper at 0, and marks on flanks, bonnet and roof take their
 * heights from the constants, plus a Layer for each mark beneath them.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>The cars whose bonnets and roofs can be run over: one body, dressed for each city.</summary>
internal static class CarModels
{
    private const float Length = 3.2f;
    private const float Flank = 0.61f;
    private const float CabinFlank = 0.56f;
    /// <summary>
    /// The top of the lower body, which is centred at 0.49 and 0.62 high. Moving that box means
    /// changing this too, or the bonnet marks float or sink.
    /// </summary>
    private const float Bonnet = 0.8f;
    private const float Roof = 1.3f;
    private const float Nose = 0.08f;
    private const float TyreRadius = 0.27f;

    private static readonly float[] Axles = [0.66f, 2.5f];
    /// <summary>
    /// Stays above Cabs and SurfVans, whose initialisers read it and run in textual order.
    /// </summary>
    private static readonly Footprint Ground = new(1.3f, Length);

    public static PropModel[] Cabs { get; } = [Cab(Red), Cab(Cobalt), Cab(Teal)];

    public static PropModel[] SurfVans { get; } =
        [SurfVan(Teal, Orange), SurfVan(Orange, Cobalt), SurfVan(Pink, Teal), SurfVan(Cobalt, Red)];

    private static PropModel Cab(Color badge) => new(
        b => Body(b, Yellow, Yellow)
            .RoundedBox(new(0f, 1.245f, 1.04f), new(0.52f, 0.19f, 0.24f), 0.03f, Cream, Faces.Bottom)
            .Decal(new Vector3(0f, 1.24f, 0.92f).Raised(), new(0.44f, 0.15f)),
        b =>
        {
            Trim(b, Yellow);
            b.OnFlanks(Flank + Layer, () => Chequers(b, new(1.6f, 0.6f, 0f), 11, 0.08f));
            using (b.OnTop(Bonnet + Layer))
                Chequers(b, new(0f, 0.5f, 0f), 8, 0.11f);
            // On top, y runs along the road and -z points up, so the star's -Layer lifts it off
            // the badge. The roof spans 1.16 to 2.94, which leaves the rear chequers, ending at
            // 2.91, just inside it.
            using (b.OnTop(Roof + Layer))
            {
                Chequers(b, new(0f, 1.45f, 0f), 8, 0.11f);
                Chequers(b, new(0f, 2.8f, 0f), 8, 0.11f);
                b.Disc(new(0f, 2.12f, 0f), 0.34f, badge, sides: 14).Star(new(0f, 2.12f, -Layer), 0.27f, Cream);
            }
        })
    { Picture = Signs.Taxi, Footprint = Ground };

    private static PropModel SurfVan(Color paint, Color board) => new(
        b =>
        {
            Body(b, paint, Cream);
            using (b.OnTop(Roof + 0.01f))
            {
                // The board is 0.04 thick about a plane 0.01 over the roof. It thus sinks in by
                // 0.01, hiding the missing Back, and its top is at Roof + 0.03, where Trim's
                // stripe starts.
                b.Extrusion(new(0f, 2.08f, 0f), Outline(
                    0f, -1.08f, 0.17f, -0.85f, 0.29f, -0.45f, 0.32f, 0.1f, 0.27f, 0.65f, 0.15f, 1.02f, -0.15f, 1.02f,
                    -0.27f, 0.65f, -0.32f, 0.1f, -0.29f, -0.45f, -0.17f, -0.85f), 0.04f, board, 0.015f, Faces.Back);
            }
        },
        b =>
        {
            Trim(b, paint);
            b.OnFlanks(Flank + Layer, () => b
                .Plate(new(1.58f, 0.5f, 0f), new(1.06f, 0.32f), 0.05f, Cream)
                .Panel(new(1.58f, 0.5f, -Layer), new(0.94f, 0.22f), Gloss(Timber)));
            using (b.OnTop(Bonnet + Layer))
                b.Cutout(default, Outline(0f, 0.22f, 0.42f, 0.8f, -0.42f, 0.8f), Cream);
            using (b.OnTop(Roof + 0.03f + Layer))
            {
                b.Panel(new(0f, 2.1f, 0f), new(0.1f, 1.9f), Cream);
                // The bars' tops are at 1.323, under the board's top at 1.33, so they show only
                // where they stick out beside it.
                foreach (var z in Row(2, 1.1f))
                    b.Box(new(0f, 2.12f + z, 0.035f), new(1.04f, 0.08f, 0.04f), Steel, Faces.Back);
            }
        })
    { Footprint = Ground };

    private static MeshBuilder Body(MeshBuilder b, Color paint, Color cabin)
    {
        b.RoundedBox(
                new(0f, 0.49f, Length / 2f), new(Flank * 2f, 0.62f, Length - Nose * 2f), 0.15f, Gloss(paint),
                Faces.Bottom, steps: 2)
            .RoundedBox(new(0f, 0.24f, 0.14f), new(1.3f, 0.15f, 0.28f), 0.06f, Chrome)
            .Box(new(0f, 0.24f, Length - 0.08f), new(1.2f, 0.13f, 0.16f), Chrome, Faces.Bottom)
            .BothSides(() => b.Disc(new Vector3(0.41f, 0.54f, Nose).Raised(), 0.1f, Lamp, sides: 6));
        foreach (var z in Axles)
            b.Tyres(Flank + 0.025f, z, TyreRadius);

        using (b.Turned(0f, -90f, 0f))
        {
            // The turn makes the outline's x the car's z. Its lower edge, at 0.74, is sunk 0.06
            // into the body so that no gap shows at the bonnet.
            b.Extrusion(default, Outline(
                0.8f, 0.74f, 3.08f, 0.74f, 3.06f, 1.2f, 3.02f, 1.27f, 2.94f, Roof, 1.16f, Roof, 1.08f, 1.28f, 1.03f,
                1.22f), CabinFlank * 2f, Gloss(cabin), bevel: 0.06f);
        }

        using (OnScreen(b))
            b.Windscreen(default, new(0.98f, 0.41f));
        return b.OnFlanks(CabinFlank + Layer, () =>
            b.Cutout(default, Outline(0.98f, 0.85f, 2.96f, 0.85f, 2.93f, 1.2f, 1.14f, 1.2f), Navy));
    }

    /// <summary>
    /// A placement on the windscreen, shared by the pane and its glint. The cabin's outline rises
    /// there from (0.8, 0.74) to (1.03, 1.22), a lean of atan(0.23 / 0.48) = 25.6 degrees. At
    /// height 1.01 the slope is at z 0.929, so 0.917 lies about 0.011 clear of it. Change it along
    /// with that outline.
    /// </summary>
    private static MeshBuilder.Placement OnScreen(MeshBuilder b) => b.At(0f, 1.01f, 0.917f).Turned(25.6f, 0f, 0f);

    private static void Trim(MeshBuilder b, Color paint)
    {
        b.Grille(new Vector3(0f, 0.5f, Nose).Raised(), new(0.5f, 0.25f))
            .Panel(new(0f, 0.24f, -Layer), new(0.3f, 0.07f), Cobalt)
            .BothSides(() => b
                .Headlamp(new(0.41f, 0.55f, 0.03f), 0.13f)
                .RoundedBox(new(0.59f, 0.89f, 0.93f), new(0.12f, 0.1f, 0.06f), 0.025f, paint));
        using (OnScreen(b))
            b.Glint(new Vector3(-0.25f, 0f, 0f).Raised(2), 0.35f);
        using (b.At(0f, 1.02f, 3.08f).Turned(0f, 180f, 0f))
            b.Panel(default, new(0.86f, 0.3f), Glass);

        foreach (var z in Axles)
            b.Hubcaps(Flank + 0.025f, z, TyreRadius).OnFlanks(Flank + Layer, () => b.WheelArch(z, TyreRadius, paint));

        // The panes end at 1.7, 2.33 and 2.9 and the next ones begin at 1.77 and 2.4, so Body's
        // navy shows between them as pillars 0.07 wide.
        b.OnFlanks(CabinFlank + Layer * 2f, () => b
            .Cutout(default, Outline(1.04f, 0.88f, 1.7f, 0.88f, 1.7f, 1.17f, 1.17f, 1.17f), Glass)
            .Panel(new(2.05f, 1.025f, 0f), new(0.56f, 0.29f), Glass)
            .Panel(new(2.65f, 1.025f, 0f), new(0.5f, 0.29f), Glass));
    }

    /// <summary>
    /// Draws just the dark squares of two rows and lets the paint beneath serve as the light ones.
    /// Even squares go half a size below the centre and odd ones half above, so 8 squares of 0.11
    /// make a band 0.88 by 0.22.
    /// </summary>
    private static void Chequers(MeshBuilder b, Vector3 center, int count, float size)
    {
        foreach (var (i, x) in Row(count, size).Index())
            b.Panel(center + new Vector3(x, (i % 2 - 0.5f) * size, 0f), new(size), Rubber);
    }
}
