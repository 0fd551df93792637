using CharacterType = Velmora.CharecterSelectionHandler.CharacterType;

namespace Velmora.Content;

/// <summary>
/// The seven playable characters. A figure has its origin between its feet, faces +z and carries its animator on its
/// root. Meshes, palettes and clips are made once, so another figure costs only its objects.
/// </summary>
public static class Candidates
{
    /// <summary>On the surface of the back, between the shoulders.</summary>
    public const string BackJoint = Joints.Back;

    /// <summary>The right wrist, which every character has free. The hand lies along its -y.</summary>
    public const string HandJoint = "RightHand";

    /// <summary>The neck. The head reaches about 0.4 above it.</summary>
    public const string HeadJoint = Joints.Head;

    /// <summary>On the breast, with +z pointing out of it.</summary>
    public const string ChestJoint = Joints.Lapel;

    /// <summary>In the order of <see cref="CharacterType"/>.</summary>
    private static readonly Candidate[] All =
    [
        .. new CandidateDesign[]
        {
            new OrvaneDesign(), new DelmarDesign(), new WarriorDesign(), new ProfessorDesign(),
            new SleeperDesign(), new InterfererDesign(), new CreatorDesign(),
        }.Select((design, type) => new Candidate((CharacterType)type, design)),
    ];

    /// <summary>Three ways to flail, which fit every character.</summary>
    public static IReadOnlyList<Clip> Stumbles { get; } =
        [RunnerClips.Stumble(-1), RunnerClips.Stumble(0), RunnerClips.Stumble(1)];

    public static IEnumerable<Texture> AllPortraits => All.SelectMany(candidate => candidate.Portraits);

    /// <summary>A new figure, which plays its idle clip until it is told otherwise.</summary>
    /// <param name="material">Its texture is one of the character's <see cref="Outfits"/>.</param>
    /// <param name="inRealTime">Keeps it moving while the game is paused.</param>
    public static SceneObject Figure(CharacterType type, Material material, bool inRealTime = false)
    {
        var clips = Clips(type);
        return All[(int)type].Model.Value.Assemble(type.ToString(), material, inRealTime)
            .With(new Animator { Clips = [clips.idle, clips.run], DefaultClip = clips.idle, InRealTime = inRealTime });
    }

    public static IReadOnlyList<Texture> Outfits(CharacterType type) => All[(int)type].Palettes;

    public static PlayerController.CharacterAnimation Clips(CharacterType type) => All[(int)type].Clips.Value;

    /// <summary>Head and shoulders on a clear ground.</summary>
    /// <param name="outfit">A position in <see cref="Outfits"/>, from 0.</param>
    public static Texture Portrait(CharacterType type, int outfit) => All[(int)type].Portraits[outfit];

    /// <summary>What the flying clips sit on. Its child "Nozzle" points its +z backwards.</summary>
    public static SceneObject Rocket() => RocketModel.Create();

    /// <summary>All that is kept of one character.</summary>
    private sealed class Candidate
    {
        private const int PortraitSize = 256;

        public Candidate(CharacterType type, CandidateDesign design)
        {
            Model = new(() => new FigureModel(design.Bones(), detail: 1f, closeUpDetail: 2f));
            Clips = new(() => ClipsOf(type, design, Model.Value));
            Palettes = design.Palettes();
            Portraits = [.. Palettes.Select(palette => MeshPortrait.Of(
                $"{palette.Name} portrait", () => Model.Value.Statue(), PortraitSize, yaw: 194f, pitch: 2f,
                texture: palette, top: design.BustShare))];
        }

        public Lazy<FigureModel> Model { get; }

        public Lazy<PlayerController.CharacterAnimation> Clips { get; }

        public Texture[] Palettes { get; }

        public Texture[] Portraits { get; }

        private static PlayerController.CharacterAnimation ClipsOf(
            CharacterType type, CandidateDesign design, FigureModel model) => new()
            {
                characterType = type,
                idle = design.Idle(),
                run = design.Carrying(RunnerClips.Run(design.Gait)),
                runSwipeLeft = design.Carrying(RunnerClips.Swipe(design.Gait, -1)),
                runSwipeRight = design.Carrying(RunnerClips.Swipe(design.Gait, 1)),
                jump = design.Carrying(RunnerClips.Jump()),
                roll = RollClip.For(model),
                die = RunnerClips.Die(design.Physique),
                getUp = RunnerClips.GetUp(design.Physique),
                flying = design.Carrying(RunnerClips.Flying(design.Physique)),
                jetPackSwipeLeft = design.Carrying(RunnerClips.FlyingSwipe(design.Physique, -1)),
                jetPackSwipeRight = design.Carrying(RunnerClips.FlyingSwipe(design.Physique, 1)),
            };
    }
}
