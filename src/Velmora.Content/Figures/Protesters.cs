/*
 * Turns a variant number into a ready-made member of a crowd. PartsOf wraps the number round the
 * table of looks and takes that look's meshes and clips, which are built on first use and then
 * shared by the figures of that look. Assemble hangs them on new joints, with materials, an
 * animator and a sign that belong to this figure alone. Standing or Marching then adds the
 * component that receives the clips and the sign.
 */
namespace Velmora.Content;

/// <summary>
/// The people of the crowds, each wired and facing -z. Any number is a variant. Odd variants hold their placards higher
/// than even ones, so three in a row, 0.43 apart, don't hide each other's.
/// </summary>
public static class Protesters
{
    private const float FarDistance = 22f;

    private static readonly Vector2 BoardSize = new(0.72f, 0.54f);

    /// <summary>
    /// The number of looks has to stay even. Wrapping 13 to look 3 keeps it odd, and so its placard
    /// high; with nine looks, 9 would wrap to 0 and two low boards would stand side by side.
    /// </summary>
    private static readonly ProtesterLook[] Looks =
    [
        new(Skin: 0xFFC9A0, Hair: 0x6B3A22, Hairdo.Short, Top: 0xFF7A2B, Trousers: 0x2B4C9E),
        new(0x8A5536, 0x2A1E26, Hairdo.Curls, 0xFFD02E, 0x3A3560),
        new(0xF2B48C, 0xD2622A, Hairdo.Long, 0x17B5A5, 0x4A3560),
        new(0xC98A5A, 0x2E6BE0, Hairdo.Cap, 0xE5413E, 0x39425E),
        new(0xFFD6B8, 0xD9DCE8, Hairdo.Bun, 0x9B52E0, 0x39304A),
        new(0x6E4229, 0xE5413E, Hairdo.Beanie, 0x3DBE62, 0x24336B),
        new(0xE0A572, 0x2A1E26, Hairdo.Bun, 0xFF5C9E, 0x2B4C9E),
        new(0xFFC2A6, 0xF2C14E, Hairdo.Short, 0x2E8BFF, 0x6B5440),
        new(0xA86B45, 0x3A2430, Hairdo.Long, 0xF03E5E, 0x1F6F78),
        new(0xF7C6A3, 0x9E4520, Hairdo.Curls, 0x8BD32E, 0x45405C),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to come after Looks.
    /// </summary>
    private static readonly Lazy<Parts>[] Variants =
        [.. Looks.Select((look, variant) => new Lazy<Parts>(() => new Parts(look, variant)))];

    /// <summary>The placard's picture. It faces +z, as its holder does before being turned round.</summary>
    private static readonly Lazy<Mesh> Face = new(() =>
    {
        var b = new MeshBuilder();
        using (b.Turned(0f, 180f, 0f))
            return b.Decal(default, BoardSize).Build();
    });

    public static SceneObject Standing(int variant)
    {
        var parts = PartsOf(variant);
        var (figure, animator, sign) = Assemble(parts);
        return figure.With(new StaticMobAnimationHAndler
        {
            _playerAnimation = animator,
            idle = parts.Chant,
            die = parts.Fall,
            angryMobName = sign,
            mobSkinType = variant,
        });
    }

    public static SceneObject Marching(int variant)
    {
        var parts = PartsOf(variant);
        var (figure, animator, sign) = Assemble(parts);
        return figure.With(new PlayAngryMobAnimation
        {
            _playerAnimation = animator,
            idle = parts.Chant,
            runClip = parts.March,
            die = parts.Fall,
            name = sign,
            mobSkinType = variant,
        });
    }

    /// <summary>
    /// The cast keeps a negative number in range: -1 becomes 4294967295, which leaves 5 when
    /// divided by the ten looks.
    /// </summary>
    private static Parts PartsOf(int variant) => Variants[(uint)variant % Variants.Length].Value;

    private static (SceneObject Figure, Animator Animator, SignText Sign) Assemble(Parts parts)
    {
        var cloth = new Material { Rim = 0.3f };
        SceneObject Part(string name, Vector3 position, Mesh near, Mesh far) =>
            new SceneObject(name) { LocalPosition = position }
                .With(new MeshRenderer(near, cloth) { FarMesh = far, FarDistance = FarDistance });
        static SceneObject Picture(string name, Vector3 position, Material paper) =>
            new SceneObject(name) { LocalPosition = position }.With(new MeshRenderer(Face.Value, paper));
        // Makes a new material on each call, because PlacardText swaps the texture of the
        // lettering while the board's own picture has to stay nameless.
        static Material Paper() => new() { MainTexture = PlacardText.Nameless, IsLit = false };

        var lettering = Paper();
        // Lies 0.02 in front of the board's picture, so that it covers that one without flicker
        // when active.
        var label = Picture("Name", parts.Board + new Vector3(0f, 0f, 0.045f), lettering);
        label.Active = false;
        var (hips, mirror) = (new Vector3(0.08f, ProtesterLook.HipHeight, 0f), new Vector3(-1f, 1f, 1f));
        // The right arm's mesh includes the pole and the board, so both pictures hang from that
        // joint and follow its swing.
        var chest = Part(Joints.Chest, hips with { X = 0f }, parts.Trunk, parts.FarTrunk).With(
            Part(Joints.Arm.Left, ProtesterLook.Shoulder * mirror, parts.Fist, Mesh.Empty),
            Part(Joints.Arm.Right, ProtesterLook.Shoulder, parts.Placard, parts.FarPlacard)
                .With(Picture("Board", parts.Board + new Vector3(0f, 0f, 0.025f), Paper()), label));
        var body = new SceneObject(Joints.Whole).With(
            chest,
            Part(Joints.Thigh.Left, hips * mirror, parts.Leg, parts.FarLeg),
            Part(Joints.Thigh.Right, hips, parts.Leg, parts.FarLeg));

        var trunk = chest.Get<MeshRenderer>()!;
        var animator = new Animator
        {
            Clips = [parts.Chant, parts.March, parts.Fall],
            IsWatched = () => trunk.IsVisible,
        };
        // The half turn has a node of its own because clips drive Whole: Fall keys that joint's
        // turn from 0, which would clash with a lasting 180.
        var figure = new SceneObject("Protester").With(animator)
            .With(new SceneObject("Facing").Turned(0f, 180f, 0f).With(body));
        return (figure, animator, label.Add(new PlacardText(lettering)));
    }

    /// <summary>The meshes and clips of one variant.</summary>
    private sealed class Parts
    {
        public readonly Mesh Trunk, FarTrunk, Leg, FarLeg, Fist, Placard, FarPlacard;
        public readonly Clip Chant, March, Fall;

        /// <summary>The middle of the placard, from the shoulder: above the holder's head.</summary>
        public readonly Vector3 Board;

        public Parts(ProtesterLook look, int variant)
        {
            var grip = ProtesterLook.Grip;
            // Boards are 0.72 wide, so neighbours 0.43 apart overlap by 0.29. Odd ones are
            // therefore 0.52 higher, nearly a board's height of 0.54, and 0.14 further back.
            // Boards of the same height are two places apart, 0.86, and clear each other.
            Board = new Vector3(-0.1f, variant % 2 == 0 ? 0.8f : 1.32f, grip.Z - variant % 2 * 0.14f);
            var (foot, head) = (grip + new Vector3(0.01f, -0.14f, 0f), Board + new Vector3(0.16f, -0.1f, -0.02f));

            (Trunk, FarTrunk) = (look.Trunk(isFar: false), look.Trunk(isFar: true));
            (Leg, FarLeg) = (look.Leg(isFar: false), look.Leg(isFar: true));
            Fist = look.Arm(new Vector3(-0.1f, 0.16f, 0.14f));
            // From afar only the pole is left of the arm and placard; the pictures still show, as
            // they have renderers of their own.
            FarPlacard = new MeshBuilder().Cylinder(foot, head, 0.02f, Dye.Wood, sides: 3, isOpen: true).Build();
            Placard = new MeshBuilder().Add(FarPlacard).Add(look.Arm(grip))
                .Box(Board, new Vector3(BoardSize, 0.03f), 0xE8D2A8).Build();

            // Gives 1, 1.13 or 1.26, so a chant lasts 1.1, 1.243 or 1.386 seconds.
            var tempo = 1f + variant % 3 * 0.13f;
            (Chant, March) = (ProtesterClips.Chant(1.1f * tempo), ProtesterClips.March(0.5f * tempo));
            Fall = ProtesterClips.Fall(veer: (variant % 3 - 1) * 24f);
        }
    }
}
