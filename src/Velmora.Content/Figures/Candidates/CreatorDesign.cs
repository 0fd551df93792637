/*
 * Describes the painter as overrides that the base design draws on when Candidates builds her
 * model, palettes and clips. Garment dyes change with the outfit, whereas the paints are fixed and
 * tie the spots on face, apron and hand palette together. The left hand holds that palette, so the
 * idle clip paints with the right. There the forearm's strokes are keyed 0.04 of the clip after
 * the arm's, which bends the path of the hand.
 */
namespace Velmora.Content;

/// <summary>The painter: beret, a cloud of curls, paint-spotted apron and a brush behind the ear.</summary>
internal sealed class CreatorDesign() : CandidateDesign(
    new(Leg: 0.46f, new(0.175f, 0.25f, 0.15f), Taper: -0.08f, new(0.22f, 0.205f, 0.205f),
        Arm: 0.32f, Limb: 0.047f, Splay: 20f),
    skin: 0x9C6240, iris: 0x5A3418)
{
    /// <summary>
    /// DrawTorso and DrawHand index this directly, so it needs at least four entries. The loop in
    /// DrawTorso follows its length, but its yaws are centred for five.
    /// </summary>
    private static readonly uint[] Paints = [0xE5413E, 0x2E8BFF, 0xFFC531, 0x3DBE62, 0xFF6FB1];

    /// <summary>
    /// The colours go by position, and the names Hat and Accent only mark the sixth and eighth
    /// places, so two swapped colours still compile. An outfit's index here is the one that
    /// Candidates.Portrait takes.
    /// </summary>
    protected override Outfit[] Outfits =>
    [
        new(0xFFB62E, 0xFFFFFF, 0xFFF6E3, 0x2F6FC4, 0xE5413E, Hat: 0xE5413E, 0xFFF6E3, Accent: 0x17A398, 0x4A2C30),
        new(0xF7F7FF, 0x24336B, 0x4F8FE0, 0x24336B, 0xFFC531, Hat: 0x24336B, 0x4F8FE0, Accent: 0xE5413E, 0x9E4520),
        new(0x8B4FE0, 0xB6F542, 0x2F2A40, 0xFF8A3D, 0x3DDCCB, Hat: 0x3DDCCB, 0xB6F542, Accent: 0xFFE14D, 0xF25CA8),
    ];

    protected override bool HasLashes => true;

    protected override Vector2 BadgePlace => new(-40f, 22f);

    /// <summary>
    /// The profile ends at radius 0, which closes the crown at 0.025 + 0.132 = 0.157. The stalk
    /// begins at 0.15, inside the crown, so no gap shows.
    /// </summary>
    protected override Bone Hat => HatAt(47f, new(-12f, 0f, 17f), b => b
        .Lathe(
            new(-0.02f, 0.025f, 0f),
            [new(0.15f, -0.02f), new(0.24f, 0.015f), new(0.265f, 0.05f), new(0.235f, 0.09f), new(0.13f, 0.125f),
            new(0f, 0.132f)],
            Dye.Hat, sides: 14)
        .Capsule(new(-0.02f, 0.15f, 0f), new(-0.01f, 0.195f, 0f), 0.014f, Dye.Hat, sides: 4));

    protected override Bone Tail => Dangling(Joints.Tail, Joints.Chest, Torso.At(180f, -12f, 0.02f), b =>
    {
        DrawBow(b, default, 0.1f, Dye.Band);
        b.BothSides(() => b.Cylinder(default, new(0.06f, -0.17f, -0.01f), 0.012f, Dye.Band, 0.024f, sides: 4));
    });

    /// <summary>She sizes up her subject, then paints it on the air.</summary>
    public override Clip Idle() => Motions.Waiting(4.8f)
        .Turn(Joints.Arm.Left, (0f, -8f, 0f, -14f)).Turn(Joints.Forearm.Left, (0f, -70f, -25f, 0f))
        .Turn(Joints.Head, (0f, 0f, 0f, 0f), (0.15f, 0f, 6f, -13f), (0.35f, 0f, -4f, 11f), (0.5f, -5f, 12f, 0f),
            (0.85f, 0f, 8f, -5f))
        .Turn(Joints.Chest, (0f, 0f, 0f, 0f), (0.15f, -5f, -8f, -3f), (0.35f, -5f, -8f, 3f), (0.55f, 3f, 6f, 0f),
            (0.85f, 2f, -4f, 0f))
        .Turn(Joints.Arm.Right, (0f, -5f, 0f, 0f), (0.12f, -80f, 10f, 10f), (0.4f, -80f, 10f, 10f),
            (0.5f, -110f, 30f, 25f),
            (0.58f, -55f, 0f, 10f), (0.66f, -110f, 25f, 35f), (0.74f, -55f, 10f, 20f), (0.82f, -100f, 30f, 40f))
        .Turn(Joints.Forearm.Right, (0f, -20f, 0f, 0f), (0.12f, -12f, 0f, 0f), (0.4f, -12f, 0f, 0f),
            (0.54f, -50f, 0f, 0f),
            (0.62f, -10f, 0f, 0f), (0.7f, -50f, 0f, 0f), (0.78f, -10f, 0f, 0f));

    protected override void DrawHead(MeshBuilder b)
    {
        DrawSkull(b);
        DrawHair(b, 0.035f, (0f, 42f), (50f, 32f), (78f, 8f), (110f, -25f), (180f, -42f));
        b.BothSides(() =>
        {
            DrawTuft(b, 72f, 30f, new(0.15f));
            DrawTuft(b, 112f, 10f, new(0.2f));
            DrawTuft(b, 118f, -28f, new(0.18f));
            DrawTuft(b, 157f, -12f, new(0.21f));
        });
        DrawNose(b, 0.066f, 0.048f, 0.055f);
        DrawBrows(b, 26f, 30f, 25f, 0.011f);
        DrawGrin(b, -26f, 20f, 17f);
        Head.Spot(b, -36f, -23f, 6f, 3f, Paints[1], 0.005f, sides: 6);
        using (b.At(Head.At(86f, 10f, 0.04f)).Turned(52f, 20f, -22f))
        {
            // The pieces overlap along the brush: the steel starts at 0.11, before the handle ends
            // at 0.12, and the tip's round end reaches back to 0.17 - 0.027 = 0.143, inside the
            // steel's 0.15.
            b.Cylinder(Down(0.14f), new(0f, 0.12f, 0f), 0.01f, Dye.Wood, 0.015f, sides: 5)
                .Cylinder(new(0f, 0.11f, 0f), new(0f, 0.15f, 0f), 0.018f, Dye.Steel, sides: 5, isOpen: true)
                .Capsule(new(0f, 0.17f, 0f), new(0f, 0.235f, 0f), 0.027f, Dye.Accent, 0.005f, sides: 5);
        }
    }

    protected override void DrawTorso(MeshBuilder b)
    {
        DrawTrunk(b, -25f, Dye.Top);
        Torso.Panel(b, (-20f, -62f, 62f), (40f, -34f, 34f), Dye.Shirt);
        DrawSkirt(b, -18f, (-68f, 68f), 0.25f, 0.05f, Dye.Shirt, Dye.Shirt);
        Torso.Band(b, -17f, -9f, Dye.Band, 0.013f);
        // Each strap runs from yaw 200 at the waist to 138 at the shoulder, 13 degrees wide. It
        // starts past the middle of the back at 180, so the mirrored pair crosses there, at a
        // pitch of about 20. The lower ends, at pitch -12, lie under the waistband.
        b.BothSides(() => Torso.Patch(b, 1, 4, (u, v) =>
            new(200f - v * 62f + u * 13f, v * 74f - 12f, 0.007f), Dye.Band));
        b.Torus(Physique.Neck + Down(0.02f), 0.095f, 0.036f, Dye.Accent, sides: 10, tubeSides: 5);
        Torso.Spot(b, 14f, 20f, 11f, 7f, Paints[0], 0.012f, sides: 6);
        Torso.Spot(b, -10f, 3f, 8f, 5f, Paints[3], 0.012f, sides: 6);
        Torso.Spot(b, 34f, 1f, 6f, 4f, Paints[1], 0.012f, sides: 6);
        for (var i = 0; i < Paints.Length; i++)
        {
            // The yaws are -44, -22, 0, 22 and 44, hung 0.17 and 0.085 below the waist by turns.
            // The lift grows with the fall, to 0.02 + 0.17 * 0.22 = 0.057 for the low ones, to
            // keep them outside the flaring skirt.
            var (yaw, fall) = (i * 22f - 44f, i % 2 == 0 ? 0.17f : 0.085f);
            using (b.At(Torso.At(yaw, -18f, 0.02f + fall * 0.22f) + Down(fall)).Turned(10f, yaw + 180f, 0f))
                b.Cutout(default, Contours.Star(0.022f + i % 3 * 0.004f, 0.86f, 4 + i % 2),
                    Paints[(i + 1) % Paints.Length]);
        }
    }

    protected override void DrawHand(MeshBuilder b, int side)
    {
        base.DrawHand(b, side);
        // Only the left hand goes on to get the palette; the right must stay free, as
        // Candidates.HandJoint promises.
        if (side > 0)
            return;

        var palette = new Hull(new(0.02f, -0.1f, 0.06f), new(0.115f, 0.145f, 0.014f));
        b.Ellipsoid(palette.Center, palette.Radii * 2f, 0xE8B878);
        // The dabs follow the lower half of an oval: yaw and pitch run (42, 0), (21, -33), (-21,
        // -33), (-42, 0).
        for (var i = 0; i < 4; i++)
            palette.Spot(b, 42f * float.CosPi(i / 3f), -38f * float.SinPi(i / 3f), 13f, 10f, Paints[i], sides: 6);
    }
}
