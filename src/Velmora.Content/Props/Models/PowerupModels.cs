/*
 * Builds the models for the power-ups and picks one by type. The static fields hold one shared
 * model per shape, made by Shiny from a method that draws into a MeshBuilder, and Of only looks
 * them up. Turns, moves and scales on the builder last until their using ends, so nested shapes
 * are drawn in the frame of whatever encloses them. A front and back that match come either from a
 * solid that stands out on both sides or from OnBothFaces.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;
using static Velmora.PowerupsController;

namespace Velmora.Content;

/// <summary>The power-ups, each about 0.8 across and alike from the front and from behind.</summary>
internal static class PowerupModels
{
    private static readonly PropModel Rocket = Shiny(RocketShapes);
    private static readonly PropModel Shield = Shiny(ShieldShapes);
    private static readonly PropModel Double = Shiny(DoubleShapes);
    private static readonly PropModel Bolt = Shiny(BoltShapes);
    private static readonly PropModel Booster = Shiny(BoosterShapes);
    private static readonly PropModel Spring = Shiny(SpringShapes);

    private static readonly PropModel Magnet = Shiny(b =>
    {
        using (b.Turned(0f, 0f, -25f))
            MagnetShapes(b);
    });

    /// <summary>
    /// Shares its shapes with the pickup, so a change to MagnetShapes alters both. At 0.52 the
    /// horseshoe's width of 0.66 comes down to about 0.34.
    /// </summary>
    public static PropModel HeldMagnet { get; } = Shiny(b =>
    {
        using (b.Turned(0f, 0f, -110f).Scaled(0.52f).At(0f, 0.28f, 0f))
            MagnetShapes(b);
    });

    /// <summary>
    /// A type without an arm of its own falls through to the shield, so a new power-up raises no
    /// error here but looks like one.
    /// </summary>
    public static PropModel Of(PowerupType type) => type switch
    {
        PowerupType.FlyingSandal => Rocket,
        PowerupType.CoinMagnet => Magnet,
        PowerupType.DoubleCoins => Double,
        PowerupType.Headstart => Bolt,
        PowerupType.ScoreBooster => Booster,
        PowerupType.SuperJump => Spring,
        _ => Shield,
    };

    private static PropModel Shiny(Action<MeshBuilder> shapes) => new(shapes) { Rim = 0.45f };

    private static void RocketShapes(MeshBuilder b)
    {
        // The inner corners lie just inside the hull, 0.16 against a hull radius of about 0.18 at
        // that height, so no gap shows between them.
        var fin = Outline(0.16f, -0.02f, 0.29f, -0.15f, 0.33f, -0.36f, 0.11f, -0.23f);
        b.Sides = 14;
        using var climbing = b.Turned(0f, 0f, -35f);
        // Profiles are pairs of radius and height. Neighbouring parts overlap or meet: the nose
        // starts at 0.2, where the hull ends, and the flame runs up to -0.3, inside the nozzle
        // that begins at -0.31.
        b.Lathe(default, Outline(0f, -0.26f, 0.11f, -0.26f, 0.16f, -0.14f, 0.185f, 0.02f, 0.165f, 0.2f), Color.White)
            .Lathe(default, Outline(0.17f, 0.2f, 0.135f, 0.31f, 0.075f, 0.41f, 0f, 0.48f), Gloss(Red))
            .Lathe(default, Outline(0f, -0.31f, 0.115f, -0.31f, 0.09f, -0.25f), Navy)
            .Lathe(
                default, Outline(0f, -0.54f, 0.07f, -0.43f, 0.095f, -0.36f, 0.07f, -0.3f),
                new Coat(Orange, Color.Hex(0xFFF07A)) { Glows = true }, sides: 8)
            .Around(4, _ =>
            {
                // The extra 45 degrees sets the fins on the diagonals, clear of the portholes at
                // front and back.
                using (b.Turned(0f, 45f, 0f))
                    b.Extrusion(default, fin, 0.05f, Gloss(Red), bevel: 0.012f);
            })
            .OnBothFaces(() => b
                .Cylinder(new(0f, 0.07f, -0.12f), new(0f, 0.07f, -0.195f), 0.095f, Cobalt)
                .Star(new Vector3(0f, 0.07f, -0.195f).Raised(), 0.075f, Coat.Glow(Color.White)));
    }

    private static void ShieldShapes(MeshBuilder b)
    {
        var half = Outline(0.15f, 0.33f, 0.33f, 0.3f, 0.335f, 0.05f, 0.29f, -0.13f, 0.18f, -0.29f);
        // Reversing before mirroring keeps the outline in one continuous walk: down the right
        // side, through the bottom point, then up the left from (-0.18, -0.29) to (-0.15, 0.33).
        // Unreversed, it would cross itself.
        var otherHalf = half.Reverse().Select(point => point with { X = -point.X });
        Vector2[] outline = [new(0f, 0.41f), .. half, new(0f, -0.41f), .. otherHalf];
        // The layers shrink as they thicken, 0.14, 0.2 and 0.25, so the inner ones stand out by
        // 0.03 and 0.025 on front and back alike.
        b.Extrusion(default, outline, 0.14f, Gloss(Gold), bevel: 0.03f)
            .Extrusion(default, [.. outline.Select(p => p * 0.79f)], 0.2f, new Coat(Cobalt, Sky), bevel: 0.03f)
            .Extrusion(new(0f, 0.02f, 0f), Contours.Star(0.2f), 0.25f, Color.White, bevel: 0.012f);
    }

    private static void MagnetShapes(MeshBuilder b)
    {
        var bend = new Vector2(0f, -0.03f);
        // The outer arc runs from left to right through the bottom and the inner arc runs back
        // again, which leaves legs 0.21 wide.
        Vector2[] horseshoe =
        [
            new(-0.33f, 0.17f), .. Contours.Arc(bend, 0.33f, 180f, 360f, 10), new(0.33f, 0.17f),
            new(0.12f, 0.17f), .. Contours.Arc(bend, 0.12f, 360f, 180f, 6), new(-0.12f, 0.17f),
        ];
        // The pole tips span x 0.115 to 0.335 and start at y 0.16, so they enclose the ends of the
        // legs, which stop at 0.17.
        b.Extrusion(default, horseshoe, 0.22f, Gloss(Color.Hex(0xFF3B3B)), bevel: 0.04f)
            .BothSides(() => b.RoundedBox(new(0.225f, 0.26f, 0f), new(0.22f, 0.2f, 0.23f), 0.035f, Chrome));
    }

    private static void DoubleShapes(MeshBuilder b)
    {
        var bowl = new Vector2(0f, 0.12f);
        // The outer and inner arcs differ by 0.14, the same as the height of the foot, so the
        // stroke keeps its weight throughout.
        Vector2[] two =
        [
            .. Contours.Arc(bowl, 0.21f, 180f, -40f, 9), new(-0.01f, -0.18f), new(0.21f, -0.18f), new(0.21f, -0.32f),
            new(-0.21f, -0.32f), new(-0.21f, -0.19f), .. Contours.Arc(bowl, 0.07f, -40f, 180f, 5),
        ];
        var cross = Outline(
            0f, 0.08f, 0.085f, 0.165f, 0.165f, 0.085f, 0.08f, 0f, 0.165f, -0.085f, 0.085f, -0.165f,
            0f, -0.08f, -0.085f, -0.165f, -0.165f, -0.085f, -0.08f, 0f, -0.165f, 0.085f, -0.085f, 0.165f);

        // Writing reads from one side only, so each face of a badge has its own.
        Badge(b, 0.42f, Green).OnBothFaces(() =>
        {
            // The back faces are left out below because they lie against the badge.
            using var smaller = b.At(0f, 0f, -0.09f).Scaled(0.7f);
            b.Extrusion(new(-0.15f, 0.01f, 0f), two, 0.08f, new Coat(Yellow, Color.White), 0.012f, Faces.Back)
                .Extrusion(new(0.25f, -0.04f, 0f), cross, 0.08f, Color.White, 0.012f, Faces.Back);
        });
    }

    private static void BoltShapes(MeshBuilder b) => Badge(b, 0.4f, Red).Extrusion(
        default, Outline(0.12f, 0.33f, -0.21f, -0.06f, -0.04f, -0.06f, -0.12f, -0.33f, 0.21f, 0.07f, 0.04f, 0.07f),
        0.22f, new Coat(Gold, Color.Hex(0xFFF59B)), bevel: 0.012f);

    /// <summary>An upright campaign button with a white rim, so as not to be taken for a coin.</summary>
    private static MeshBuilder Badge(MeshBuilder b, float radius, Color color)
    {
        const int Sides = 18;
        var face = radius - 0.06f;
        // The rim reaches 0.09 from the centre while the coloured face stops at 0.065, so the face
        // looks sunken. The rim's inner edges, at 0.06, end beneath that face.
        var rim = Outline(face, -0.06f, face, -0.09f, radius, -0.06f, radius, 0.06f, face, 0.09f, face, 0.06f);
        // Lathes turn about y, so this stands the disc up to face along z. The turn ends as the
        // method returns, and what callers chain onto the result is drawn in their own frame.
        using var upright = b.Turned(90f, 0f, 0f);
        return b.Cylinder(new(0f, -0.065f, 0f), new(0f, 0.065f, 0f), face, color, sides: Sides)
            .Lathe(default, rim, Color.White, Sides);
    }

    private static void BoosterShapes(MeshBuilder b) => b
        .Extrusion(default, Contours.Star(0.44f, 0.58f), 0.16f, Gloss(Violet.Lighter(0.1f)), bevel: 0.04f)
        .Extrusion(default, ArrowOutline(0.34f, 0.38f), 0.23f, new Coat(Gold, Color.Hex(0xFFF59B)), bevel: 0.015f);

    private static void SpringShapes(MeshBuilder b)
    {
        const int Steps = 26, StepsPerTurn = 10;
        // With 27 points at 10 to a turn the coil makes 2.6 turns. It climbs from -0.36 to 0,
        // which ends it inside the sole, whose underside is at -0.02. At i = 5, half a turn in, x
        // is -0.15.
        var coil = Enumerable.Range(0, Steps + 1).Select(i => new Vector3(
            0.15f * float.CosPi(2f * i / StepsPerTurn), -0.36f + 0.36f * i / Steps,
            0.15f * float.SinPi(2f * i / StepsPerTurn)));
        var boot = Outline(
            -0.32f, 0.05f, 0.34f, 0.05f, 0.33f, 0.14f, 0.26f, 0.2f, 0.13f, 0.22f, 0f, 0.34f, 0f, 0.43f, -0.3f, 0.4f);
        b.Tube([.. coil], 0.04f, new Coat(Slate, Silver), sides: 6)
            .RoundedBox(new(0.01f, 0.03f, 0f), new(0.7f, 0.1f, 0.28f), 0.04f, Color.White)
            .Extrusion(default, boot, 0.26f, Gloss(Orange), bevel: 0.04f)
            .Extrusion(new(-0.15f, 0.23f, 0f), Contours.Star(0.1f), 0.28f, Color.White);
        // The step is added to x and taken from y, so the laces descend the instep at 45 degrees.
        // They are 0.02 wider than the boot and show at both sides.
        foreach (var step in Row(3, 0.06f))
            b.RoundedBox(new(0.06f + step, 0.28f - step, 0f), new(0.045f, 0.045f, 0.28f), 0.015f, Cream);
    }
}
