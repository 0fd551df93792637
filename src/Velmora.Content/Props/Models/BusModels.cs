/*
 * Builds the double-decker buses in four liveries from one shape. Livery gives a PropModel two
 * builders: Body makes the painted shell with its dark window bands, and Trim lays panes, lamps
 * and roof marks over it. Both measure from the same constants, with the front at z 0 and the tail
 * at Length, so a change to a constant moves shell and marks together. The destination and the
 * slogan share one Picture, from which each decal takes its own region.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>The campaigns' double-deckers, which face the runner.</summary>
internal static class BusModels
{
    /// <summary>
    /// The roof itself lies two layers lower, at 2.204, and its marks at 2.212, so these stay just
    /// under this height.
    /// </summary>
    public const float Height = 2.22f;

    private const float Length = 7f;
    private const float Flank = 0.62f;
    private const float Nose = 0.08f;
    private const float Rounding = 0.14f;
    private const float TyreRadius = 0.31f;
    private const float LowerDeck = 0.93f;
    private const float Band = 1.38f;
    private const float UpperDeck = 1.84f;

    private static readonly float[] Axles = [1.2f, 5.7f];
    // Wider than the bus, so that the dark shows round its wheels and roots it on the road.
    private static readonly Footprint Ground = new(1.6f, Length + 0.2f);

    /// <summary>
    /// Needs Ground to be set already, because static initialisers run in textual order and Livery
    /// reads it at once.
    /// </summary>
    public static PropModel[] Liveries { get; } =
    [
        Livery(Red, Navy, "VICTORY", "ALL ABOARD THE BANDWAGON"),
        Livery(Cobalt, Red, "FORWARD", "NEXT STOP: THE FUTURE"),
        Livery(Teal, Navy, "LANDSLIDE", "PROMISES DELIVERED DAILY"),
        Livery(Violet, Pink, "SWING TOUR", "WE BRAKE FOR VOTERS"),
    ];

    private static PropModel Livery(Color paint, Color ink, string destination, string slogan) =>
        new(b => Body(b, paint), b => Trim(b, paint))
        {
            Picture = Signs.BusSigns(destination, slogan, ink),
            Footprint = Ground,
        };

    private static void Body(MeshBuilder b, Color paint)
    {
        void Storey(float from, float to, Coat coat, Faces without) => b.RoundedBox(
            new(0f, (from + to) / 2f, Length / 2f), new(Flank * 2f, to - from, Length - Nose * 2f), Rounding, coat,
            without, steps: 2);

        // The three storeys share their edges, 0.2 to 1.19, 1.19 to 1.57 and 1.57 to 2.204, so the
        // faces where they meet are left out. Only the last keeps its top, as the roof.
        Storey(0.2f, Band - 0.19f, Gloss(paint), Faces.Top | Faces.Bottom);
        Storey(Band - 0.19f, Band + 0.19f, Cream, Faces.Top | Faces.Bottom);
        Storey(Band + 0.19f, Height - Layer * 2f, Gloss(paint), Faces.Bottom);
        foreach (var z in Axles)
            b.Tyres(Flank + 0.02f, z, TyreRadius);

        var face = new Vector3(0f, 0f, Nose).Raised();
        b.Windscreen(face with { Y = LowerDeck }, new(1f, 0.46f))
            .Windscreen(face with { Y = UpperDeck }, new(1f, 0.42f))
            .Decal(face with { Y = Band }, new(0.96f, 0.3f), Signs.BusDestination)
            .RoundedBox(new(0f, 0.25f, 0.14f), new(1.3f, 0.16f, 0.28f), 0.06f, Chrome, Faces.Back)
            .BothSides(() => b.Disc(new Vector3(0.4f, 0.51f, Nose).Raised(), 0.09f, Lamp, sides: 6));
        // These dark strips lie one layer out and Trim's panes two, so the strips show between the
        // panes as pillars.
        b.OnFlanks(Flank + Layer, () => b
            .Panel(new(Length / 2f, LowerDeck + 0.03f, 0f), new(6.4f, 0.34f), Navy)
            .Panel(new(Length / 2f, UpperDeck, 0f), new(6.4f, 0.4f), Navy));
        using (b.OnTop(Height - Layer))
            b.BothSides(() => b.Panel(new(0.42f, Length / 2f, 0f), new(0.08f, 6.4f), Cream));
    }

    private static void Trim(MeshBuilder b, Color paint)
    {
        foreach (var z in Axles)
            b.Hubcaps(Flank + 0.02f, z, TyreRadius);

        var face = new Vector3(0f, 0f, Nose).Raised();
        // Three layers out, to clear the windscreens that Body puts one layer before the nose.
        b.Glint(new Vector3(-0.25f, LowerDeck, Nose).Raised(3), 0.4f)
            .Glint(new Vector3(0.05f, UpperDeck, Nose).Raised(3), 0.36f)
            .Grille(face with { Y = 0.51f }, new(0.46f, 0.24f))
            .BothSides(() => b.Headlamp(new(0.4f, 0.51f, 0.03f), 0.115f));

        b.OnFlanks(Flank + Layer * 2f, () =>
        {
            // Seven panes 0.91 apart and 0.8 wide leave pillars of 0.11. The outer ones end 3.13
            // from the middle, inside the strip's 3.2.
            foreach (var z in Row(7, 0.91f).Select(offset => Length / 2f + offset))
            {
                b.Panel(new(z, LowerDeck + 0.03f, 0f), new(0.8f, 0.28f), Glass)
                    .Panel(new(z, UpperDeck, 0f), new(0.8f, 0.34f), Glass)
                    .Glint(new Vector3(z - 0.1f, UpperDeck, 0f).Raised(), 0.34f, isDouble: false);
            }

            b.Panel(new(3.45f, 0.56f, 0f), new(3.5f, 0.09f), Gold);
            foreach (var z in Axles)
                b.WheelArch(z, TyreRadius, paint);
        });
        // Lettering must not go through OnFlanks, which mirrors the left side. Here the second
        // slogan is the first turned half round, so both read correctly.
        using (b.At(0f, Band, Length / 2f).Turned(0f, 90f, 0f))
            b.OnBothFaces(() => b.Decal(new Vector3(0f, 0f, -Flank).Raised(), new(6.2f, 0.36f), Signs.BusSlogan));

        using (b.OnTop(Height - Layer))
        {
            foreach (var z in Row(3, 2.2f).Select(offset => Length / 2f + offset))
                b.Star(new(0f, z, 0f), 0.31f, Cream);
            // Two groups of four ribs, centred 1.1 before and behind the middle, fall between the
            // three stars, which stand 2.2 apart.
            foreach (var z in Row(2, 2.2f).SelectMany(offset => Row(4, 0.24f).Select(rib => offset + rib)))
                b.Panel(new(0f, Length / 2f + z, 0f), new(0.56f, 0.1f), paint.Lighter(0.35f));
        }

        // The tail is seen when the camera swings round the runner.
        using (b.At(0f, 0f, Length - Nose + Layer).Turned(0f, 180f, 0f))
        {
            // The half turn makes -z face backwards, so the bumper's Back is the side hidden in
            // the bus and can be left out.
            b.Panel(new(0f, UpperDeck, 0f), new(0.9f, 0.36f), Glass)
                .Panel(new(0f, LowerDeck, 0f), new(0.9f, 0.36f), Glass)
                .Box(new(0f, 0.25f, 0f), new(1.2f, 0.14f, 0.14f), Chrome, Faces.Back | Faces.Bottom);
        }
    }
}
