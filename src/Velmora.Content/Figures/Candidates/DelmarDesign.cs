/*
 * Describes the captain as overrides that the base design draws on when Candidates builds his
 * model, palettes and clips. The ribbons hang from the cap's joint and not from the head's, so
 * they go wherever the cap goes. In the idle clip the right arm holds its salute from 0.38 to 0.74
 * of the length, which has to enclose the sweep of chest and head from 0.42 to 0.7; shift one and
 * the other must follow.
 */
namespace Velmora.Content;

/// <summary>The lanky sea captain: peaked cap, beard, epaulettes and two rows of brass buttons.</summary>
internal sealed class DelmarDesign() : CandidateDesign(
    new(Leg: 0.56f, new(0.16f, 0.255f, 0.135f), Taper: 0.05f, new(0.19f, 0.215f, 0.19f),
        Arm: 0.4f, Limb: 0.044f, Splay: 12f),
    skin: 0xF2B088, iris: 0x2FA79B)
{
    protected override Outfit[] Outfits =>
    [
        new(0x24479E, 0xFFC531, 0xFFFFFF, 0xF7F3EA, 0x2A2438, Hat: 0xFFFFFF, 0x1B2A57, Accent: 0xFFC531, 0xC9CFDE),
        new(0xFFC928, 0x1F6F78, 0xE5413E, 0x1F6F78, 0xE5413E, Hat: 0xFFC928, 0x1F6F78, Accent: 0x1F6F78, 0xD2622A),
        new(0xB3203A, 0xFFF6E3, 0xFFF6E3, 0x2A2438, 0x7A4526, Hat: 0x2F2A40, 0xB3203A, Accent: 0xFFD95A, 0x3A2C33),
    ];

    /// <summary>
    /// This shapes the run and its swipes only; the jump, the flight and the falls are made without
    /// it.
    /// </summary>
    public override Gait Gait => new(Lean: 13f, Bounce: 0.04f, Waddle: 1.5f);

    protected override Vector3 EyeRadii => new(0.044f, 0.054f, 0.024f);

    protected override float Eyelid => 36f;

    protected override Vector2 BadgePlace => new(-42f, 30f);

    protected override Bone Hat => HatAt(38f, new(-8f, 0f, 4f), b =>
    {
        b.Cylinder(default, new(0f, 0.06f, 0f), 0.182f, Dye.Band, sides: 14, isOpen: true);
        // The crown starts at radius 0.16, inside the band's 0.182, and at 0.05 - 0.02 = 0.03,
        // below the band's top at 0.06. That hides its open rim although it is tilted.
        using (b.At(0f, 0.05f, 0f).Turned(-6f, 0f, 0f))
        {
            b.Lathe(default, [new(0.16f, -0.02f), new(0.24f, 0.05f), new(0.245f, 0.075f), new(0.21f, 0.1f),
                new(0f, 0.125f)],
                Dye.Hat, sides: 14);
        }

        using (b.At(0f, 0.005f, 0.15f).Turned(14f, 0f, 0f))
            b.Ellipsoid(default, new(0.31f, 0.03f, 0.24f), Dye.Ink);
        b.Ellipsoid(new(0f, 0.075f, 0.2f), new(0.085f, 0.085f, 0.05f), Dye.Gold, sides: 7);
    });

    /// <summary>
    /// The knot sits 0.19 behind the cap's centre, just outside the band's radius of 0.182, and
    /// halfway up its height of 0.06.
    /// </summary>
    protected override Bone Tail => Dangling(Joints.Tail, Joints.Hat, new(0f, 0.03f, -0.19f), b => b.BothSides(() =>
    {
        using (b.Turned(14f, 0f, 14f))
            b.Box(new(0.005f, -0.085f, 0f), new(0.04f, 0.18f, 0.008f), Dye.Band);
    }));

    /// <summary>He sways as if on deck, and salutes the crowd from one end to the other.</summary>
    public override Clip Idle() => Motions.Waiting(5.2f)
        .Turn(Joints.Hips, phase => new(0f, 0f, Motions.Wave(phase * 2f) * 1.5f))
        .Turn(Joints.Chest, (0f, -3f, 0f, 2f), (0.28f, -2f, 0f, -3f), (0.42f, 8f, -24f, 0f), (0.7f, 8f, 24f, 0f),
            (0.86f, -3f, 0f, 0f))
        .Turn(Joints.Head, (0f, 0f, 0f, -3f), (0.28f, 0f, 0f, 3f), (0.42f, -9f, -12f, 0f), (0.7f, -9f, 12f, 0f),
            (0.86f, 0f, 0f, 0f))
        .Turn(Joints.Arm.Left, (0f, 32f, 0f, -12f))
        .Turn(Joints.Forearm.Left, (0f, 0f, 0f, 78f))
        .Turn(Joints.Arm.Right, (0f, 0f, 0f, 2f), (0.26f, 0f, 0f, 2f), (0.38f, -30f, 0f, 100f), (0.74f, -30f, 0f, 100f),
            (0.88f, 0f, 0f, 2f))
        .Turn(Joints.Forearm.Right, (0f, -15f, 0f, 0f), (0.26f, -15f, 0f, 0f), (0.38f, -22f, 0f, 88f),
            (0.74f, -22f, 0f, 88f),
            (0.88f, -15f, 0f, 0f));

    protected override void DrawHead(MeshBuilder b)
    {
        DrawSkull(b);
        DrawShortHair(b);
        DrawNose(b, 0.07f, 0.085f, 0.14f);
        DrawBrows(b, 21f, 25f, 21f, 0.02f);
        Head.Patch(b, 10, 5, (u, v) =>
        {
            var across = u * 2f - 1f;
            // The upper edge, at v = 1, is at -38 in the middle, just under the smile at -34, and
            // climbs to -38 + 36 = -2 at the sides to meet the hair.
            var pitch = float.Lerp(-85f, -38f + across * across * 36f, v);
            // The thickness is -0.003 where v is 0 or 1, which sinks the edges into the skin and
            // leaves no slit. Halfway up it is 0.072 in the middle and 0.012 at the sides. The
            // root makes it swell quickly from the edge, and the absolute value keeps a sine
            // rounded below zero from turning into NaN.
            return new(across * 84f, pitch,
                MathF.Sqrt(MathF.Abs(float.SinPi(v))) * (0.075f - across * across * 0.06f) - 0.003f);
        }, Dye.Hair);
        DrawSmile(b, -34f, 13f);
        b.BothSides(() => DrawTuft(b, 17f, -24f, new(0.125f, 0.048f, 0.05f), roll: -14f));
        // The pipe leaves the mouth near the smile's corner, at almost the same pitch.
        using (Head.On(b, -14f, -33f).Turned(0f, -22f, 0f))
        {
            // The stem ends at z 0.12, inside the bowl, which reaches back to 0.135 - 0.028 =
            // 0.107. The gold rim is 0.002 wider than the bowl so that it shows.
            b.Tube([default, new(0f, -0.012f, 0.07f), new(0f, -0.035f, 0.12f)], 0.01f, Dye.Ink, sides: 4)
                .Capsule(new(0f, -0.03f, 0.135f), new(0f, 0.005f, 0.14f), 0.028f, 0x9A5528, sides: 6)
                .Cylinder(new(0f, 0.005f, 0.14f), new(0f, 0.034f, 0.143f), 0.03f, Dye.Gold, sides: 6);
        }
    }

    protected override void DrawTorso(MeshBuilder b)
    {
        DrawTrunk(b, -35f, Dye.Top);
        DrawSkirt(b, -32f, (0f, 360f), 0.16f, 0.04f, Dye.Top, Dye.Top.Darker(0.3f));
        DrawLapels(b, 30f, 0f, Dye.Top.Darker(0.2f));
        Torso.Panel(b, (-30f, 150f, 210f), (-19f, 150f, 210f), Dye.Trim, 0.012f);
        b.BothSides(() =>
        {
            // The pitches are -26, -8 and 10; the next, 28, is past the limit. Mirrored, that
            // makes two rows of three.
            for (var pitch = -26f; pitch < 20f; pitch += 18f)
                Torso.Stud(b, 20f, pitch, 0.021f, Dye.Gold, 0.004f);
        });
        DrawAnchor(b);
    }

    protected override void DrawArm(MeshBuilder b, int side)
    {
        base.DrawArm(b, side);
        // The profile begins and ends at radius 0, so the epaulette is closed below as well as
        // above.
        b.Lathe(new(0.012f, 0f, 0f), [new(0f, 0f), new(0.072f, 0f), new(0.066f, 0.04f), new(0f, 0.06f)], Dye.Accent);
    }

    private void DrawAnchor(MeshBuilder b)
    {
        // Yaw 180 is the middle of the back. The shank ends at pitch -2, close to the lowest point
        // of the flukes at -4, so the cords join there; move them together.
        Torso.Cord(b, [new(180f, 38f), new(180f, -2f)], 0.011f, Dye.Accent);
        Torso.Cord(b, [new(164f, 28f), new(196f, 28f)], 0.01f, Dye.Accent);
        Torso.Cord(b, [new(152f, 10f), new(180f, -4f), new(208f, 10f)], 0.011f, Dye.Accent);
    }
}
