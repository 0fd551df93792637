/*
 * Builds the scholar from the shared body, with a cap, gown and tassel on separate bones. The
 * tassel hangs from the hat and the hat has its own keys, so moving the hat carries the tassel
 * along. In Idle the whole figure jumps from phase 0.55 to 0.65 and the hat from 0.57 to 0.68;
 * that small delay makes the cap seem to fly off the head and land after him.
 */
namespace Velmora.Content;

/// <summary>The tiny scholar: huge spectacles, mortarboard, gown and bow tie.</summary>
internal sealed class ProfessorDesign() : CandidateDesign(
    new(Leg: 0.27f, new(0.17f, 0.195f, 0.15f), Taper: -0.1f, new(0.245f, 0.215f, 0.215f),
        Arm: 0.23f, Limb: 0.044f, Splay: 30f),
    skin: 0xFFD2B0, iris: 0x4C9A4A)
{
    protected override Outfit[] Outfits =>
    [
        new(0x6A3FB5, 0xFFC531, 0xFFFFFF, 0x8A6240, 0x6B3A22, Hat: 0x3B2A6B, 0xFFC531, Accent: 0xE5413E, 0xF4F4FA),
        new(0xF7FAFF, 0x35C46B, 0x9BE0FF, 0x2B6CB8, 0xE5413E, Hat: 0x1F9E8F, 0xB6F542, Accent: 0x35C46B, 0xFF8A2B),
        new(0xC22B45, 0xFFF6E3, 0xFFE08A, 0x2A2438, 0x2A2438, Hat: 0x2A2438, 0xE5413E, Accent: 0x2E8BFF, 0xB9C4DD),
    ];

    public override Gait Gait => new(Lean: 10f, Bounce: 0.06f, Waddle: 5f);

    protected override Vector3 EyeRadii => new(0.064f, 0.07f, 0.026f);

    public override float BustShare => 0.62f;

    protected override float Eyelid => 60f;

    protected override Vector2 BadgePlace => new(40f, 12f);

    protected override Bone Hat => HatAt(47f, new(-10f, 0f, 6f), b =>
    {
        // Left open at the top because the board covers it: the board is centred at 0.095 and
        // 0.032 thick, so its underside, at 0.079, lies below the rim at 0.085.
        b.Cylinder(Down(0.015f), new(0f, 0.085f, 0f), 0.192f, Dye.Hat, 0.165f, sides: 14, isOpen: true);
        // The 45 degree turn puts the board's corners on the x and z axes, about 0.325 out, so the
        // cord below can run straight along x to a corner.
        using (b.At(0f, 0.095f, 0f).Turned(0f, 45f, 0f))
            b.RoundedBox(default, new(0.46f, 0.032f, 0.46f), 0.012f, Dye.Hat);
        b.Dome(new(0f, 0.11f, 0f), new(0.06f, 0.025f, 0.06f), Dye.Band, sides: 6)
            .Cylinder(new(0f, 0.115f, 0f), new(0.31f, 0.115f, 0f), 0.008f, Dye.Band, sides: 4);
    });

    protected override Bone Tail => Dangling(Joints.Tail, Joints.Chest, Torso.At(180f, 48f), b =>
    {
        // Undoes the bone's own offset, so that the skirt is drawn in the chest's space while it
        // still swings from the collar. Both Torso.At calls must keep the same arguments, or the
        // gown shifts off the body.
        using (b.At(-Torso.At(180f, 48f)))
            DrawSkirt(b, 46f, (105f, 255f), 0.33f, 0.1f, Dye.Top, Dye.Trim);
    });

    /// <summary>
    /// Hung at 0.315 along x, just past the cord's end at 0.31, so a change to the cord or the
    /// board has to be repeated here.
    /// </summary>
    protected override Bone TailTip => Dangling(Joints.TailTip, Joints.Hat, new(0.315f, 0.11f, 0f), b => b
        .Cylinder(default, Down(0.07f), 0.008f, Dye.Band, sides: 4)
        .Capsule(Down(0.07f), Down(0.14f), 0.016f, Dye.Band, 0.03f, sides: 6));

    /// <summary>He ponders, until the answer strikes him and lifts him off the ground.</summary>
    public override Clip Idle() => Motions.Waiting(4.6f)
        .Turn(Joints.Head, (0f, 0f, 0f, 0f), (0.15f, 2f, 14f, 9f), (0.35f, -8f, -14f, -8f), (0.52f, 7f, 0f, 0f),
            (0.6f, -10f, 0f, 6f), (0.85f, -3f, 0f, 4f))
        .Turn(Joints.Arm.Left, (0f, -20f, 0f, 0f)).Turn(Joints.Forearm.Left, (0f, -60f, 0f, 10f))
        .Turn(Joints.Arm.Right, (0f, -10f, 0f, 0f), (0.12f, -65f, 0f, -15f), (0.52f, -65f, 0f, -15f),
            (0.59f, -25f, 0f, 75f),
            (0.84f, -25f, 0f, 68f))
        .Turn(Joints.Forearm.Right, (0f, -30f, 0f, 0f), (0.12f, -65f, 0f, -30f), (0.52f, -70f, 0f, -30f),
            (0.59f, 0f, 0f, 40f),
            (0.68f, 0f, 0f, 20f), (0.76f, 0f, 0f, 45f), (0.84f, 0f, 0f, 25f))
        .Move(Joints.Whole, (0f, 0f, 0f, 0f), (0.55f, 0f, 0f, 0f), (0.6f, 0f, 0.11f, 0f), (0.65f, 0f, 0f, 0f))
        .Move(Joints.Hat, (0f, 0f, 0f, 0f), (0.57f, 0f, 0f, 0f), (0.63f, 0f, 0.1f, 0f), (0.68f, 0f, 0f, 0f));

    protected override void DrawHead(MeshBuilder b)
    {
        DrawSkull(b);
        DrawNose(b, 0.07f, 0.065f, 0.1f);
        DrawBrows(b, 33f, 37f, 31f, 0.019f);
        DrawGrin(b, -33f, 13f, 12f);
        // Drawn outside BothSides because it lies on the midline, where a mirrored copy would
        // double it.
        DrawTuft(b, 180f, -18f, new(0.21f, 0.25f, 0.1f));
        b.BothSides(() =>
        {
            DrawTuft(b, 92f, 20f, new(0.15f, 0.11f, 0.2f));
            DrawTuft(b, 114f, -2f, new(0.14f, 0.14f, 0.2f));
            DrawTuft(b, 144f, -11f, new(0.19f, 0.24f, 0.12f));
            // The ring lies flat until the 90 degree turn stands it up before the eye. Its inner
            // radius, 0.098 - 0.013 = 0.085, leaves room around the eye's larger radius of 0.07.
            using (b.At(Head.At(EyeYaw + 1f, EyePitch, 0.034f)).Turned(90f, 14f, 0f))
                b.Torus(default, 0.098f, 0.013f, Dye.Ink, sides: 14, tubeSides: 4);
            b.Cylinder(Head.At(50f, 5f, 0.035f), Head.At(85f, 6f, 0.005f), 0.009f, Dye.Ink, sides: 4);
        });
    }

    protected override void DrawTorso(MeshBuilder b)
    {
        DrawTrunk(b, -30f, Dye.Top);
        DrawLapels(b, -30f, 20f, Dye.Trim);
        Torso.Stud(b, 0f, 2f, 0.015f, Dye.Ink);
        Torso.Stud(b, 0f, -17f, 0.015f, Dye.Ink);
        DrawBow(b, Torso.At(0f, 38f, 0.035f), 0.095f, Dye.Accent);
    }

    protected override void DrawHand(MeshBuilder b, int side)
    {
        base.DrawHand(b, side);
        if (side < 0)
        {
            // A book in one hand only. The pages are thinner than the cover but slightly taller
            // and shifted along z, so they show at the ends and one long edge, while the cover
            // keeps both faces and the spine.
            b.Box(new(0.05f, -0.07f, 0.02f), new(0.052f, 0.17f, 0.14f), Dye.Accent)
                .Box(new(0.05f, -0.07f, 0.027f), new(0.034f, 0.175f, 0.135f), Dye.Cream);
        }
    }
}
