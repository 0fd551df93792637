/*
 * Describes the snoop as overrides that the base design draws on when Candidates builds the model,
 * palettes and clips. Brim and collar are thin sheets, so each is laid twice, the second time with
 * u reversed to face the other way. The coat's skirt is split between the torso, which carries a
 * short fixed layer, and the tail bone, which carries longer flaps that can swing. In the idle
 * clip the head starts each glance and the chest follows, so their keys belong together.
 */
namespace Velmora.Content;

/// <summary>The snoop: trench coat with its collar up, brimmed hat and dark glasses.</summary>
internal sealed class InterfererDesign() : CandidateDesign(
    new(Leg: 0.44f, new(0.205f, 0.265f, 0.165f), Taper: 0.1f, new(0.215f, 0.205f, 0.205f),
        Arm: 0.34f, Limb: 0.054f, Splay: 17f),
    skin: 0xE9B48C, iris: 0x55607A)
{
    protected override Outfit[] Outfits =>
    [
        new(0xDDAA5E, 0xA9733A, 0xFFFFFF, 0x45405C, 0x5A3322, Hat: 0x7A4B2C, 0x2A2438, Accent: 0xE5413E, 0x2F2633),
        new(0x39405C, 0xE5413E, 0xDDE3F0, 0x23263A, 0xF2F2F7, Hat: 0x2C3048, 0xE5413E, Accent: 0xE5413E, 0xC9CEDB),
        new(0x3FBF8F, 0xFFF6E3, 0xFFE08A, 0xFFF6E3, 0xC8581F, Hat: 0xFFF6E3, 0xFF6F91, Accent: 0xFF6F91, 0xB5541F),
    ];

    public override Gait Gait => new(Lean: 19f, Bounce: 0.03f, Waddle: 2f);

    protected override float Eyelid => 34f;

    protected override Coat Glove => Dye.Shoes;

    protected override Vector2 BadgePlace => new(-40f, 33f);

    protected override Bone Hat => HatAt(38f, new(-5f, 0f, 7f), b =>
    {
        // Here u goes once round the head, from the front, and v goes from the rim at 0 to the
        // crown at 1.
        static Vector3 Brim(float u, float v, float rise)
        {
            var (x, z) = float.SinCosPi(-2f * u);
            var reach = float.Lerp(0.335f, 0.16f, v);
            // At the rim the sides curl up by 0.04, the front dips by 0.018 and the back rises as
            // much; the square fades this out towards the crown. The rise is 0 at the rim, so both
            // sheets meet there in a closed edge, and they are 0.022 + 0.015 = 0.037 apart at the
            // crown.
            return new(x * reach, (1f - v) * (1f - v) * (x * x * 0.04f - z * 0.018f) + rise * MathF.Sqrt(MathF.Abs(v)),
                z * reach);
        }

        b.Sheet(16, 2, (u, v) => Brim(u, v, 0.022f), Dye.Hat).Sheet(16, 2, (u, v) => Brim(1f - u, v, -0.015f), Dye.Hat);
        // The wall starts at 0.19, outside the brim's inner edge at 0.16, and so covers it. The
        // last point drops from 0.195 to 0.15, which dents the top.
        b.Lathe(default, [new(0.19f, 0f), new(0.172f, 0.14f), new(0.145f, 0.19f), new(0.1f, 0.195f), new(0f, 0.15f)],
            Dye.Hat, 14)
            .Cylinder(new(0f, 0.015f, 0f), new(0f, 0.075f, 0f), 0.195f, Dye.Band, 0.187f, sides: 14, isOpen: true);
    });

    protected override Bone Tail => Dangling(Joints.Tail, Joints.Chest, Torso.At(180f, -24f), b =>
    {
        // DrawSkirt works in the torso's space, but this bone's origin is on the back. Moving back
        // by the same point puts the flaps where the torso would have them, so both calls of
        // Torso.At must agree. Mirrored, the yaws leave a vent from 178 to 182.
        using (b.At(-Torso.At(180f, -24f)))
            b.BothSides(() => DrawSkirt(b, -24f, (122f, 178f), 0.27f, 0.1f, Dye.Top, Dye.Accent));
    });

    /// <summary>He rubs his hands, and checks over both shoulders that nobody is watching.</summary>
    public override Clip Idle() => Motions.Waiting(4.8f)
        .Turn(Joints.Chest, (0f, 5f, 0f, 0f), (0.3f, 5f, 0f, 0f), (0.37f, 9f, 16f, -5f), (0.52f, 9f, 16f, -5f),
            (0.6f, 9f, -16f, 5f),
            (0.76f, 9f, -16f, 5f), (0.86f, 5f, 0f, 0f))
        .Turn(Joints.Head, (0f, -5f, 0f, 0f), (0.28f, -5f, 0f, 0f), (0.33f, -8f, 38f, 0f), (0.52f, -8f, 42f, 0f),
            (0.57f, -8f, -38f, 0f), (0.76f, -8f, -42f, 0f), (0.83f, -5f, 0f, 0f))
        .Turn(Joints.Arm, (0f, -32f, 0f, -4f))
        .Alternate(Joints.Forearm, phase => new(-62f + Motions.Wave(phase * 5f) * 9f, 0f, -48f));

    protected override void DrawEye(MeshBuilder b)
    {
        // They peer over the glasses.
        using (b.At(0f, 0.012f, -0.004f))
            base.DrawEye(b);
    }

    protected override void DrawHead(MeshBuilder b)
    {
        DrawSkull(b);
        DrawShortHair(b);
        DrawNose(b, 0.062f, 0.075f, 0.13f);
        DrawBrows(b, 22f, 28f, 27f);
        DrawGrin(b, -32f, 20f, 10f, slant: -4f);
        // The bridge has the same lift as the lenses, 0.032, so it meets them; the side arms come
        // down from 0.03 to 0.008 as they near the ears.
        b.Cylinder(Head.At(-10f, 3f, 0.032f), Head.At(10f, 3f, 0.032f), 0.009f, Dye.Ink, sides: 4).BothSides(() =>
        {
            Head.Cord(b, [new(3f, -25f), new(13f, -25f), new(22f, -23f)], 0.008f, Dye.Hair, 0.004f);
            b.Cylinder(Head.At(44f, 4f, 0.03f), Head.At(86f, 6f, 0.008f), 0.009f, Dye.Ink, sides: 4);
            using (Head.On(b, 25f, -3f, 0.032f, roll: 5f).Turned(0f, -6f, 0f))
            {
                b.Extrusion(default, Contours.RoundedRectangle(new(0.155f, 0.098f), 0.04f, b.Steps(2)), 0.016f,
                    Dye.Ink);
                // The streak lies at z 0.01 to stand clear of the dark lens, and glows so that it
                // reads as a reflection.
                using (b.At(0.015f, 0f, 0.01f).Turned(0f, 180f, 30f))
                    b.Panel(default, new(0.018f, 0.07f), Coat.Glow(Color.Hex(0x8493C4)));
            }
        });
    }

    protected override void DrawTorso(MeshBuilder b)
    {
        DrawTrunk(b, -30f, Dye.Top);
        DrawLapels(b, 10f, 0f, Dye.Trim);
        Torso.Panel(b, (18f, -7f, 7f), (62f, -6f, 6f), Dye.Accent, 0.009f);
        DrawBelt(b, -21f, 14f, Dye.Trim);
        using (Torso.On(b, 0f, -21f, 0.02f))
            b.RoundedBox(default, new(0.08f, 0.07f, 0.02f), 0.008f, Dye.Gold);
        Torso.Panel(b, (16f, 115f, 245f), (60f, 115f, 245f), Dye.Top.Darker(0.1f), 0.012f);
        b.BothSides(() =>
        {
            // Starting at yaw 3 leaves the coat open by 6 degrees in front. At 0.2 long and 0.06
            // wide in its flare, this layer stays within the tail's 0.27 and 0.1.
            DrawSkirt(b, -24f, (3f, 180f), 0.2f, 0.06f, Dye.Top, Dye.Accent);
            Torso.Stud(b, 22f, -3f, 0.017f, Dye.Ink, 0.003f);
        });

        static Vector3 Collar(float u, float v)
        {
            // The angle runs from 1.72 to 0.28 half turns and passes the back at 1, which leaves
            // about 100 degrees open under the chin.
            var (x, z) = float.SinCosPi(float.Lerp(1.72f, 0.28f, u));
            // From v = 0 to 1 the collar widens from 0.13 to 0.275 and rises from 0.05 below the
            // neck to 0.09 above it.
            return new Vector3(x, 0f, z) * float.Lerp(0.13f, 0.275f, v) + new Vector3(0f, v * 0.14f - 0.05f, 0f);
        }

        using (b.At(Physique.Neck))
            b.Sheet(10, 1, Collar, Dye.Trim).Sheet(10, 1, (u, v) => Collar(1f - u, v), Dye.Trim);
    }
}
