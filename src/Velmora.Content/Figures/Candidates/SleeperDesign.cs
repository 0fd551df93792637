/*
 * Builds the sleepwalker, whose pillow belongs to the torso and not to a hand. The left arm
 * therefore has to be posed around it, which Carrying does for a clip passed in and Idle does by
 * calling Carrying first. In Idle the head and chest sink until phase 0.7 and jerk up by 0.73,
 * with the eyes opening at 0.72, so these keys share one timing.
 */
namespace Velmora.Content;

/// <summary>The sleepwalker: nightcap, striped pyjamas, heavy eyelids and a pillow under one arm.</summary>
internal sealed class SleeperDesign() : CandidateDesign(
    new(Leg: 0.39f, new(0.22f, 0.27f, 0.195f), Taper: -0.18f, new(0.235f, 0.205f, 0.21f),
        Arm: 0.31f, Limb: 0.055f, Splay: 28f),
    skin: 0xF7C6A3, iris: 0x7A6BC9)
{
    protected override Outfit[] Outfits =>
    [
        new(0x5CA8F2, 0xFFFFFF, 0xFFFFFF, 0x5CA8F2, 0xFF9EBB, Hat: 0x3D6BE0, 0xFFFFFF, Accent: 0xFFF0B8, 0xB8742F),
        new(0xE5413E, 0xFFF6E3, 0xFFF6E3, 0x2E9E5B, 0xA8693A, Hat: 0x2E9E5B, 0xFFF6E3, Accent: 0xD5F2FF, 0x4A3028),
        new(0x3A2F86, 0xFFD95A, 0x8E7BF0, 0x3A2F86, 0xFFD95A, Hat: 0x7B52DB, 0xFFD95A, Accent: 0xFFC7E3, 0xE8E4F0),
    ];

    public override Gait Gait => new(Lean: 4f, Bounce: 0.04f, Waddle: 5f);

    protected override Vector3 EyeRadii => new(0.058f, 0.06f, 0.028f);

    protected override float Eyelid => 4f;

    public override float BustShare => 0.49f;

    protected override Bone Hat => HatAt(41f, new(-11f, -38f, 0f), b => b
        .Torus(new(0f, 0.012f, 0f), 0.2f, 0.038f, Dye.Band, sides: 14)
        .Tube(
            Contours.Smooth([default, new(0f, 0.11f, -0.005f), new(0.035f, 0.2f, -0.04f), new(0.12f, 0.245f, -0.1f)],
                b.Steps(2)),
            0.195f, Dye.Hat, 0.062f, sides: 12));

    /// <summary>
    /// Starts almost at the end of the cap's tube, (0.12, 0.245, -0.1), and slightly thicker, 0.067
    /// against 0.062, so the joint stays covered when the tip swings.
    /// </summary>
    protected override Bone Tail => Dangling(Joints.Tail, Joints.Hat, new(0.125f, 0.24f, -0.105f), b => b
        .Capsule(default, new(0.11f, -0.13f, -0.07f), 0.067f, Dye.Hat, 0.022f)
        .Sphere(new(0.125f, -0.165f, -0.08f), 0.06f, Dye.Band));

    /// <summary>He nods off on his feet, and starts awake.</summary>
    public override Clip Idle() => Carrying(Motions.Waiting(5.4f))
        .Turn(Joints.Head, (0f, 0f, 0f, 0f), (0.25f, 4f, 0f, 7f), (0.62f, 20f, -6f, 17f), (0.7f, 23f, -6f, 18f),
            (0.73f, -10f, 0f, -3f), (0.8f, -3f, 15f, 0f), (0.88f, -3f, -15f, 0f))
        .Turn(Joints.Chest, (0f, 0f, 0f, 0f), (0.7f, 9f, 0f, 7f), (0.73f, -6f, 0f, -2f), (0.85f, 0f, 0f, 0f))
        .Stretch(Joints.Eyes, (0f, 1f, 1f, 1f), (0.3f, 1f, 1f, 1f), (0.45f, 1f, 0.15f, 1f), (0.7f, 1f, 0.15f, 1f),
            (0.72f, 1f, 1.25f, 1f), (0.9f, 1f, 1.1f, 1f))
        .Turn(Joints.Arm.Right, (0f, 0f, 0f, 0f), (0.7f, -12f, 0f, -6f), (0.74f, -20f, 0f, 45f), (0.86f, 0f, 0f, 0f));

    /// <summary>
    /// Turn adds to the clip it is called on, so the clip passed in is itself changed.
    /// </summary>
    public override Clip Carrying(Clip running) =>
        running.Turn(Joints.Arm.Left, (0f, 0f, 0f, -44f)).Turn(Joints.Forearm.Left, (0f, -20f, 0f, 48f));

    protected override void DrawHead(MeshBuilder b)
    {
        DrawSkull(b);
        DrawShortHair(b);
        DrawNose(b, 0.09f, 0.078f, 0.085f);
        DrawBrows(b, 28f, 26f, 19f);
        DrawTuft(b, -6f, 38f, new(0.12f, 0.06f, 0.06f), roll: 25f);
        Head.Spot(b, 3f, -35f, 7f, 7f, Dye.Mouth);
        Head.Spot(b, 3f, -38f, 4.5f, 3f, 0xF2707A, 0.006f);
    }

    protected override void DrawTorso(MeshBuilder b)
    {
        Torso.Band(b, -90f, -40f, Dye.Trousers);
        // Seven stripes of 14 degrees fill pitch -40 to 58 exactly, between the trousers and the
        // collar. Changing the count or width means moving the collar's start too.
        for (var stripe = 0; stripe < 7; stripe++)
            Torso.Band(b, stripe * 14f - 40f, stripe * 14f - 26f, stripe % 2 == 0 ? Dye.Top : Dye.Shirt);
        Torso.Band(b, 58f, 90f, Dye.Trim);
        // Gives buttons at -33, -5 and 23. The step of 28 is two stripes, so each button sits in
        // the middle of a stripe in the Top colour.
        for (var pitch = -33f; pitch < 30f; pitch += 28f)
            Torso.Stud(b, 0f, pitch, 0.022f, Dye.Trim, 0.002f);
        using (b.At(Torso.At(-90f, -4f, 0.05f)).Turned(-12f, 84f, 0f).Turned(-14f, 0f, 0f))
            DrawPillow(b);
    }

    protected override void DrawShoe(MeshBuilder b)
    {
        base.DrawShoe(b);
        b.Sphere(new(0.012f, 0.03f, 0.12f), 0.036f, Dye.Band, sides: 6);
    }

    private static void DrawPillow(MeshBuilder b)
    {
        // Plump in the middle, with the seams drawn in between pointed corners.
        static Vector3 PointAt(float u, float v)
        {
            // Maps u and v from 0..1 to -1..1, with points closer together near the edges.
            var (x, y) = (-float.CosPi(u), -float.CosPi(v));
            var plumpness = MathF.Abs(float.SinPi(u) * float.SinPi(v));
            // The sides bow inwards: a corner lies at (0.245, 0.165) but the middle of a side only
            // 0.22 or 0.145 out. Depth is 0 along the whole edge and 0.085 at the centre.
            return new(x * (0.22f + 0.025f * y * y), y * (0.145f + 0.02f * x * x), -0.085f * plumpness);
        }

        // The second half is the first turned half a round. The outline is symmetrical and flat at
        // the edge, so the two halves meet without a gap.
        b.Around(2, _ => b.Sheet(6, 5, PointAt, Dye.Accent));
    }
}
