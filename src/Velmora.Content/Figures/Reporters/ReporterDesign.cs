/*
 * Describes how the three reporters are built, coloured and equipped. ReporterDesign hands
 * FigureDesign the measurements and overrides the hat, head and torso, while each subclass
 * supplies its leg length, girth, colours, skin and props. Longer legs bring a taller torso too:
 * half its height is 0.191 for a leg of 0.26 and 0.247 for one of 0.42. Reporters joins the props
 * to the body's bones in one model and textures it with Palette, from which the slots in Dye take
 * this reporter's colours.
 */
namespace Velmora.Content;

/// <summary>What the reporters share: a build, a waistcoat, and a hat with a press card in its band.</summary>
internal abstract class ReporterDesign(float leg, float girth, Outfit outfit, uint skin) : FigureDesign(
    new(leg, new(girth, 0.1f + leg * 0.35f, girth * 0.85f), Taper: -0.05f, new(0.21f, 0.2f, 0.2f), Arm: 0.32f,
        Limb: 0.05f, Splay: 22f))
{
    public Texture Palette { get; } = outfit.ToPalette("Reporter", skin, iris: 0x4A3028);

    /// <summary>Bones for what the reporter holds.</summary>
    public abstract Bone[] Props { get; }

    /// <summary>
    /// The trunk is painted with Top, so sleeves in the shirt's colour are what make it a
    /// waistcoat.
    /// </summary>
    protected override Coat Sleeve => Dye.Shirt;

    protected override Bone Hat => HatAt(42f, new(-14f, 0f, 0f), b =>
    {
        // The profile runs from the middle of the brim outwards, then up and over the crown, which
        // dips from 0.165 at its edge to 0.155 in the middle. The band stands about 0.007 clear of
        // the crown, so that the two don't flicker.
        b.Lathe(default, [new(0f, 0f), new(0.25f, 0.01f), new(0.17f, 0.03f), new(0.155f, 0.13f), new(0.11f, 0.165f),
            new(0f, 0.155f)], Dye.Hat, 16)
            .Cylinder(new(0f, 0.025f, 0f), new(0f, 0.07f, 0f), 0.178f, Dye.Band, 0.171f, sides: 16, isOpen: true);
        // On the right at the back, 0.17 from the hat's axis, where the crown's radius is about
        // 0.157.
        using (b.At(0.115f, 0.115f, -0.125f).Turned(0f, -42f, -10f))
            DrawCard(b, 0.1f);
    });

    protected override void DrawHead(MeshBuilder b)
    {
        DrawSkull(b);
        DrawShortHair(b);
        DrawNose(b, 0.07f, 0.065f, 0.1f);
        DrawBrows(b, 21f, 28f, 27f);
        DrawGrin(b, -28f, 19f, 17f);
    }

    protected override void DrawTorso(MeshBuilder b)
    {
        DrawTrunk(b, -28f, Dye.Top);
        // A wedge from 1 degree either side at the bottom to 55 at the top forms the neckline. The
        // tie lies over it, at 0.018 against 0.01.
        Torso.Panel(b, (-5f, -1f, 1f), (70f, -55f, 55f), Dye.Shirt, 0.01f);
        Torso.Panel(b, (8f, -8f, 8f), (60f, -5f, 5f), Dye.Accent, 0.018f);
        Torso.Panel(b, (-22f, 140f, 220f), (-12f, 140f, 220f), Dye.Trim, 0.014f);
    }

    /// <summary>
    /// The red strip is thicker than the card, 0.016 against 0.01, so it shows on both faces.
    /// </summary>
    private static void DrawCard(MeshBuilder b, float size) => b
        .Box(default, new(size, size * 1.2f, 0.01f), Color.White)
        .Box(new(0f, size * 0.25f, 0f), new(size * 0.76f, size * 0.28f, 0.016f), Dye.Red);
}

/// <summary>The reporter with the flash camera, which is held with its lens along the forearm.</summary>
internal sealed class PhotographerDesign() : ReporterDesign(
    0.36f, 0.22f, new(0x6F8F4A, 0x4C6632, 0xFFF6E3, 0x6B5440, 0x3A2C33, Hat: 0x9A7B54, 0x4A3628, 0xE5413E, 0xB5541F),
        0xFFCBA6)
{
    public override Bone[] Props =>
    [
        new("Camera", Joints.Hand.Right, new(-0.06f, -0.09f, 0.05f), b => b
            .RoundedBox(default, new(0.24f, 0.16f, 0.11f), 0.025f, 0x39364A)
            .Cylinder(default, new(0f, 0f, 0.13f), 0.062f, Dye.Steel, sides: 12)
            .Cylinder(default, new(0f, 0f, 0.135f), 0.044f, 0x2E6BD0, sides: 12)
            .Cylinder(new(0.09f, 0f, 0f), new(0.09f, 0.18f, 0f), 0.014f, Dye.Steel, sides: 4)
            .Cylinder(new(0.09f, 0.21f, -0.03f), new(0.09f, 0.21f, 0.05f), 0.03f, Dye.Steel, 0.1f, sides: 14)
            .Sphere(new(0.09f, 0.21f, 0.055f), 0.036f, Dye.Gleam))
        {
            // The lens is modelled along +z; this quarter turn points it down -y, the way the arm
            // hangs.
            Rotation = Rotations.Euler(90f, 0f, 0f),
        },
        new("Flash", "Camera", new(0.09f, 0.21f, 0.09f)),
    ];
}

/// <summary>
/// The reporter who means to tie the story down. He is short, since he runs between camera and runner.
/// </summary>
internal sealed class RoperDesign() : ReporterDesign(
    0.26f, 0.19f, new(0x5C6B8F, 0x39425E, 0xDDEBFF, 0x39425E, 0x5A3322, Hat: 0x7D869E, 0x2A2438, 0xFFC531, 0x2F2633),
        0xA86B45)
{
    /// <summary>
    /// Reporters looks up "ropeLeftHand" by name to hide it on a new figure. If the name changed
    /// there would be no error, and both coils would show.
    /// </summary>
    public override Bone[] Props =>
    [
        new("ropeLeftHand", Joints.Hand.Left, Down(0.06f), DrawCoil),
        new("ropeRightHand", Joints.Hand.Right, Down(0.06f), DrawCoil),
    ];

    private static void DrawCoil(MeshBuilder b)
    {
        // Runs for -1 and 1 only, giving two rings that lean opposite ways in different shades.
        for (var turn = -1; turn <= 1; turn += 2)
        {
            // The ring's middle hangs 0.13 below the hand and its radius is 0.145, so its top
            // passes through the grip.
            using (b.Turned(turn * 4f, turn * 6f, 0f).At(0f, -0.13f, turn * 0.02f).Turned(90f, 0f, 0f))
                b.Torus(default, 0.145f, 0.02f, turn < 0 ? 0xE3B565u : 0xC9954Au, sides: 16, tubeSides: 4);
        }
    }
}

/// <summary>The reporter with the microphone.</summary>
internal sealed class InterviewerDesign() : ReporterDesign(
    0.42f, 0.16f, new(0xB8508A, 0x7E2F5E, 0xFFF6E3, 0x4A3560, 0x2A2438, Hat: 0x8E3F73, 0xFFF6E3, 0x17A398, 0xF2C14E),
        0xF7C6A3)
{
    public override Bone[] Props =>
    [
        new("Microphone", Joints.Hand.Right, Down(0.05f), b => b
            .Cylinder(Down(0.07f), new(0f, 0.17f, 0f), 0.018f, Dye.Ink, 0.024f, sides: 6)
            .Box(new(0f, 0.12f, 0f), new(0.085f, 0.06f, 0.085f), Dye.Cream)
            .Sphere(new(0f, 0.215f, 0f), 0.07f, Dye.Red, sides: 12))
        {
            // Tips the microphone past level: 90 would point it straight ahead of a hanging hand,
            // and 125 dips it 35 below that. It comes upright as the arm is raised.
            Rotation = Rotations.Euler(125f, 0f, 0f),
        },
    ];

    protected override bool HasLashes => true;

    /// <summary>
    /// Replaces the shared head without calling it, so a feature added there has to be added here
    /// too.
    /// </summary>
    protected override void DrawHead(MeshBuilder b)
    {
        DrawSkull(b);
        DrawHair(b, 0.05f, (0f, 38f), (45f, 30f), (72f, -35f), (180f, -48f));
        DrawNose(b, 0.055f, 0.045f, 0.06f);
        DrawBrows(b, 22f, 27f, 25f, 0.01f);
        DrawGrin(b, -26f, 17f, 18f);
    }
}
