/*
 * Builds the showman's meshes and idle movement on the shared CandidateDesign, which receives body
 * proportions, skin and iris through the constructor. The hat and the coat tails are bones of
 * their own, so a clip can move them apart from the head and chest. Drawing starts from the shared
 * skull or trunk and lays details over it. Idle keys are fractions of 4.4 seconds: the hat hops
 * from 0.38 to 0.48 while the right arm arrives at 0.4, so those keys must be retimed together.
 */
namespace Velmora.Content;

/// <summary>The round showman: top hat, tailcoat, sash and a curled moustache.</summary>
internal sealed class OrvaneDesign() : CandidateDesign(
    new(Leg: 0.35f, new(0.29f, 0.285f, 0.255f), Taper: -0.14f, new(0.235f, 0.21f, 0.215f),
        Arm: 0.32f, Limb: 0.06f, Splay: 38f),
    skin: 0xFFC9A0, iris: 0x3E86D6)
{
    /// <summary>
    /// Columns go by position. Hat and Accent are named mid-list, which C# allows only in their
    /// true positions, so a shifted column there fails to compile instead of swapping colours.
    /// </summary>
    protected override Outfit[] Outfits =>
    [
        new(0xE5413E, 0x24336B, 0xFFF6E3, 0x2B3C7E, 0x2A2438, Hat: 0x27346E, 0xE5413E, Accent: 0xFFC531, 0x6B3A22),
        new(0xFFF3DC, 0x17A398, 0xFFD66B, 0x17A398, 0xA85B2E, Hat: 0xF3CF7A, 0x17A398, Accent: 0xFF6F61, 0xC8581F),
        new(0x7B3FD1, 0xFFC531, 0xFFFFFF, 0x35205E, 0xFFC531, Hat: 0xFFC531, 0x7B3FD1, Accent: 0x3DDC97, 0xF2EEF5),
    ];

    public override Gait Gait => new(Lean: 5f, Bounce: 0.05f, Waddle: 6f);

    protected override Coat Glove => Color.White;

    protected override Vector2 BadgePlace => new(-46f, 27f);

    protected override Bone Hat => HatAt(44f, new(-9f, 0f, -7f), b =>
    {
        b.Lathe(default, [new(0.15f, 0.02f), new(0.158f, 0.14f), new(0.19f, 0.29f), new(0.175f, 0.31f),
            new(0f, 0.315f)],
            Dye.Hat, sides: 14);
        // The band has to stay outside the crown: at height 0.105 the crown is about 0.156 in
        // radius and the band 0.165.
        b.Cylinder(new(0f, 0.025f, 0f), new(0f, 0.105f, 0f), 0.162f, Dye.Band, 0.165f, sides: 14, isOpen: true);
        b.Lathe(default, [new(0f, 0f), new(0.22f, -0.005f), new(0.27f, 0.025f), new(0.255f, 0.045f), new(0.15f, 0.03f)],
            Dye.Hat, sides: 14);
        b.Extrusion(new(0f, 0.075f, 0.167f), Contours.Star(0.055f), 0.02f, Dye.Gold, without: Faces.Front);
    });

    protected override Bone Tail =>
        Dangling(Joints.Tail, Joints.Chest, Torso.At(180f, -22f, -0.015f), b => b.BothSides(() =>
    {
        using (b.At(0.085f, -0.08f, -0.012f).Turned(6f, -14f, 9f))
            b.Ellipsoid(default, new(0.19f, 0.3f, 0.05f), Dye.Top);
    }));

    /// <summary>Hand on hip, he greets the crowd with a wave and a hop of his hat.</summary>
    public override Clip Idle() => Motions.Waiting(4.4f)
        .Turn(Joints.Arm.Left, (0f, -8f, 0f, -22f))
        .Turn(Joints.Forearm.Left, (0f, -30f, 0f, 72f))
        .Turn(Joints.Arm.Right, (0f, -10f, 0f, 0f), (0.3f, -10f, 0f, 4f), (0.4f, -20f, 0f, 68f), (0.78f, -20f, 0f, 72f),
            (0.9f, -10f, 0f, 0f))
        .Turn(Joints.Forearm.Right, (0f, -35f, 0f, 0f), (0.3f, -35f, 0f, 0f), (0.42f, -15f, 0f, 55f),
            (0.49f, -15f, 0f, 5f),
            (0.56f, -15f, 0f, 55f), (0.63f, -15f, 0f, 5f), (0.7f, -15f, 0f, 55f), (0.78f, -15f, 0f, 10f),
            (0.9f, -35f, 0f, 0f))
        .Turn(Joints.Chest, (0f, -3f, 0f, 0f), (0.3f, -1f, -5f, -2f), (0.45f, -5f, 6f, 6f), (0.78f, -4f, 4f, 5f))
        .Turn(Joints.Head, (0f, 0f, 0f, 0f), (0.18f, 0f, -14f, -3f), (0.42f, -3f, 0f, 7f), (0.78f, 0f, -5f, 5f))
        .Move(Joints.Hat, (0f, 0f, 0f, 0f), (0.38f, 0f, 0f, 0f), (0.43f, 0f, 0.08f, 0f), (0.48f, 0f, 0f, 0f));

    protected override void DrawHead(MeshBuilder b)
    {
        DrawSkull(b);
        DrawShortHair(b);
        DrawNose(b, 0.095f, 0.08f, 0.09f);
        DrawBrows(b, 27f, 31f, 24f, 0.016f);
        DrawGrin(b, -29f, 20f, 18f);
        b.BothSides(() =>
        {
            using (b.At(Head.At(0f, -21f, 0.014f)))
            {
                // The points run outwards from 0.025 to 0.185, then return to 0.15 while still
                // rising, which makes the curl; falling z bends it back around the face.
                Vector3[] curl =
                [
                    new(0.025f, 0f, 0f), new(0.09f, -0.018f, -0.008f), new(0.16f, -0.002f, -0.03f),
                    new(0.185f, 0.045f, -0.04f), new(0.15f, 0.066f, -0.03f),
                ];
                b.Tube(Contours.Smooth(curl, b.Steps(2)), 0.032f, Dye.Hair, 0.007f, sides: 6);
            }
        });
    }

    protected override void DrawTorso(MeshBuilder b)
    {
        DrawTrunk(b, -32f, Dye.Top);
        DrawLapels(b, -32f, 17f, Dye.Trim);
        // The sash is a closed loop whose height follows a sine: its middle is at pitch 46 at yaw
        // 90, at -34 at yaw 270, and at 6 at both u = 0 and u = 1, so the ends meet. The v term
        // makes it 21 degrees wide.
        Torso.Patch(b, 22, 2, (u, v) =>
            new(u * 360f, 6f + float.SinPi(2f * u) * 40f + (v - 0.5f) * 21f, 0.017f), Dye.Accent);
        // At yaw 0 the sash reaches down to pitch -4.5, so buttons at -14 and -26 stay clear of
        // it.
        Torso.Stud(b, 0f, -14f, 0.022f, Dye.Gold);
        Torso.Stud(b, 0f, -26f, 0.022f, Dye.Gold);
        b.BothSides(() => Torso.Stud(b, 163f, -19f, 0.026f, Dye.Gold, 0.02f));
        DrawBow(b, Torso.At(0f, 52f, 0.03f), 0.085f, Dye.Band);
    }
}
