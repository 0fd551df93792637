/*
 * Builds the boxer, replacing the shared hands, thighs and shins with gloves, shorts and boots.
 * Her braid is split over two bones, Tail on the head and TailTip on Tail, so that it can bend;
 * both halves are drawn by DrawPlaits. In Idle the left punch lands at phase 0.55 and the right at
 * 0.66, and the chest twists to 28 and -28 degrees at those same phases with the head turned
 * against it, so a change to the timing has to reach all of these keys.
 */
namespace Velmora.Content;

/// <summary>The boxer: a long braid, big gloves and a champion's belt.</summary>
internal sealed class WarriorDesign() : CandidateDesign(
    new(Leg: 0.5f, new(0.17f, 0.24f, 0.135f), Taper: 0.14f, new(0.22f, 0.205f, 0.205f),
        Arm: 0.31f, Limb: 0.048f, Splay: 18f),
    skin: 0xC4804F, iris: 0x6B3A1C)
{
    protected override Outfit[] Outfits =>
    [
        new(0x16B5B0, 0xFFFFFF, 0xFFFFFF, 0xE5413E, 0xE5413E, Hat: 0xE5413E, 0x2A2438, Accent: 0xE5413E, 0x4D2C34),
        new(0x2A2438, 0xFFC531, 0xFFC531, 0xFFC531, 0x2A2438, Hat: 0xFFC531, 0xB3203A, Accent: 0xFFC531, 0xA8391E),
        new(0xFF6FB1, 0xFFFFFF, 0x7BE7FF, 0x5B3FD1, 0xFFFFFF, Hat: 0x7BE7FF, 0xFFFFFF, Accent: 0x2E8BFF, 0xEADCFF),
    ];

    public override Gait Gait => new(Lean: 15f, Bounce: 0.04f, Waddle: 2f);

    /// <summary>
    /// Bare arms in every outfit, since the sleeve takes the skin's colour.
    /// </summary>
    protected override Coat Sleeve => Dye.Skin;

    protected override bool HasLashes => true;

    protected override float Eyelid => 40f;

    protected override Bone Tail => Dangling(Joints.Tail, Joints.Head, Head.At(180f, 42f, 0.07f), b =>
    {
        b.Sphere(new(0f, 0f, 0.035f), 0.058f, Dye.Hat, sides: 7);
        DrawPlaits(b, new(0f, 0.01f, -0.045f), 4, 0.066f);
    });

    /// <summary>
    /// Carries on where Tail stops. Four plaits, 0.075 apart from 0.01, would put the fifth at
    /// -0.29, which is this bone's offset. Its radius of 0.054 is likewise 0.066 less four steps of
    /// 0.003, and as four is even the left and right tilt goes on alternating. Changing the count,
    /// spacing or radius there means changing these values.
    /// </summary>
    protected override Bone TailTip => Dangling(Joints.TailTip, Joints.Tail, new(0f, -0.29f, -0.045f), b =>
    {
        DrawPlaits(b, default, 3, 0.054f);
        b.Sphere(Down(0.205f), 0.034f, Dye.Hat, sides: 6)
            .Capsule(Down(0.255f), Down(0.32f), 0.04f, Dye.Hair, 0.008f, 6);
    });

    /// <summary>She bounces on her toes behind her guard, and throws a one-two.</summary>
    public override Clip Idle() => Motions.Waiting(3f)
        .Move(Joints.Whole, phase => new(0f, 0.012f + Motions.Wave(phase * 6f) * 0.018f, 0f))
        .Turn(Joints.Tail, (0f, 6f, 0f, 22f))
        .Turn(Joints.TailTip, (0f, 0f, 0f, 16f))
        .Turn(Joints.Thigh.Left, (0f, -20f, 0f, -8f)).Turn(Joints.Shin.Left, (0f, 20f, 0f, 0f))
        .Turn(Joints.Thigh.Right, (0f, 2f, 0f, 9f)).Turn(Joints.Shin.Right, (0f, 18f, 0f, 0f))
        .Turn(Joints.Foot.Right, (0f, -10f, 15f, -9f))
        .Turn(Joints.Chest, (0f, 4f, 8f, 3f), (0.25f, 4f, 8f, -3f), (0.5f, 4f, 5f, 0f), (0.55f, 8f, 28f, 0f),
            (0.66f, 9f, -28f, 0f),
            (0.78f, 4f, 8f, 0f))
        .Turn(Joints.Head, (0f, -2f, -8f, -3f), (0.25f, -2f, -8f, 3f), (0.55f, -4f, -22f, 0f), (0.66f, -4f, 22f, 0f),
            (0.78f, -2f, -8f, 0f))
        .Turn(Joints.Arm.Left, (0f, -18f, 0f, -6f), (0.5f, -18f, 0f, -6f), (0.55f, -85f, 0f, 0f),
            (0.63f, -18f, 0f, -6f))
        .Turn(Joints.Forearm.Left, (0f, -95f, 0f, 0f), (0.5f, -100f, 0f, 0f), (0.55f, -8f, 0f, 0f),
            (0.63f, -95f, 0f, 0f))
        .Turn(Joints.Arm.Right, (0f, -10f, 0f, 6f), (0.61f, -10f, 0f, 6f), (0.66f, -85f, 0f, 0f), (0.76f, -10f, 0f, 6f))
        .Turn(Joints.Forearm.Right, (0f, -105f, 0f, 0f), (0.61f, -110f, 0f, 0f), (0.66f, -8f, 0f, 0f),
            (0.76f, -105f, 0f, 0f));

    protected override void DrawHead(MeshBuilder b)
    {
        DrawSkull(b);
        DrawHair(b, 0.03f, (0f, 44f), (50f, 34f), (74f, 2f), (92f, 10f), (115f, -22f), (180f, -40f));
        // A headband that closes on itself, as u = 0 and u = 1 give the same height. It is higher
        // in front, pitch 38 to 51, than behind, 20 to 33.
        Head.Patch(b, 20, 1, (u, v) =>
        {
            var ahead = float.CosPi(2f * u);
            // The lift goes from 0.031 in front to 0.047 behind, which stays above the 0.03 passed
            // to DrawHair, so the hair does not cover the band.
            return new(u * 360f, 29f + ahead * 9f + v * 13f, 0.039f - ahead * 0.008f);
        }, Dye.Hat);
        DrawTuft(b, 180f, 68f, new(0.17f, 0.17f, 0.2f));
        DrawTuft(b, -16f, 60f, new(0.2f, 0.09f, 0.11f), roll: 14f);
        DrawNose(b, 0.06f, 0.046f, 0.055f);
        DrawBrows(b, 20f, 26f, 25f, 0.013f);
        DrawGrin(b, -27f, 19f, 14f, slant: 2.5f);
    }

    protected override void DrawTorso(MeshBuilder b)
    {
        DrawTrunk(b, -20f, Dye.Top);
        // The neckline: 28 degrees wide at pitch 42, opening to 160 degrees at 80. The small lift
        // keeps the skin above the trunk's surface, where the two would otherwise flicker.
        Torso.Panel(b, (42f, -14f, 14f), (80f, -80f, 80f), Dye.Skin, 0.004f);
        // Takes the same -20 as the trunk, and the buckle and studs sit at about that pitch, so
        // they move together.
        DrawBelt(b, -20f, 24f, Dye.Band, 0.026f);
        using (Torso.On(b, 0f, -19f, 0.028f))
        {
            b.Ellipsoid(default, new(0.18f, 0.145f, 0.04f), Dye.Gold, sides: 10)
                .Extrusion(new(0f, 0f, 0.018f), Contours.Star(0.048f), 0.014f, Dye.Red, without: Faces.Front);
        }

        b.BothSides(() =>
        {
            Torso.Stud(b, 62f, -20f, 0.03f, Dye.Gold, 0.022f);
            Torso.Stud(b, 145f, -20f, 0.03f, Dye.Gold, 0.022f);
        });
    }

    /// <summary>
    /// Does not call the base method, so the glove takes the hand's place instead of being drawn
    /// over it.
    /// </summary>
    protected override void DrawHand(MeshBuilder b, int side) => b
        .Ellipsoid(Down(0.075f), new(0.17f, 0.195f, 0.185f), Dye.Accent, sides: 10)
        .Ellipsoid(new(-0.055f, -0.055f, 0.06f), new(0.075f, 0.11f, 0.08f), Dye.Accent, sides: 6);

    /// <summary>
    /// The shorts start 0.03 above the joint, which hides the top of the leg as it swings. The hem
    /// is a closed cylinder, slightly wider than the shorts' 0.088, and so covers their open end.
    /// </summary>
    protected override void DrawThigh(MeshBuilder b) => b
        .Capsule(default, Down(Physique.HalfLeg), 0.06f, Dye.Skin, 0.054f, sides: 7)
        .Cylinder(new(0f, 0.03f, 0f), Down(0.13f), 0.078f, Dye.Trousers, 0.088f, isOpen: true)
        .Cylinder(Down(0.13f), Down(0.155f), 0.089f, Dye.Trim);

    /// <summary>
    /// The sock, at 0.064, is wider than the boot's 0.061 and closes its open top. The boot runs
    /// 0.02 past the half leg to overlap the foot.
    /// </summary>
    protected override void DrawShin(MeshBuilder b) => b
        .Capsule(default, Down(0.08f), 0.051f, Dye.Skin, sides: 7)
        .Cylinder(Down(0.085f), Down(0.115f), 0.064f, Dye.Shirt)
        .Cylinder(Down(0.115f), Down(Physique.HalfLeg + 0.02f), 0.061f, Dye.Shoes, 0.055f, isOpen: true);

    /// <summary>
    /// Draws a chain of tilted beads downwards from start. Each is 0.003 smaller than the last, so
    /// radius must exceed 0.003 times (count - 1).
    /// </summary>
    private static void DrawPlaits(MeshBuilder b, Vector3 start, int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            // Even beads give -1 and odd ones 1, which flips both the sideways shift and the 28
            // degree tilt, so the beads look woven.
            var side = i % 2 * 2f - 1f;
            using (b.At(start + new Vector3(side * 0.012f, -0.075f * i, 0f)).Turned(0f, 0f, side * -28f))
                b.Ellipsoid(default, new Vector3(1.7f, 2.3f, 1.7f) * (radius - i * 0.003f), Dye.Hair, sides: 6);
        }
    }
}
