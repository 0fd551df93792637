namespace Velmora.Content;

/// <summary>The three pursuers: 0 has the flash camera, 1 the rope and 2 the microphone.</summary>
public static class Reporters
{
    private static readonly ReporterDesign[] Designs =
        [new PhotographerDesign(), new RoperDesign(), new InterviewerDesign()];

    private static readonly Lazy<FigureModel>[] Models =
    [
        .. Designs.Select(design => new Lazy<FigureModel>(
            () => new FigureModel([.. design.Bones(), .. design.Props], detail: 0.66f, closeUpDetail: 1f))),
    ];

    private static readonly Clip[] Catches =
        [ReporterClips.Photograph(), ReporterClips.Lasso(), ReporterClips.Interview()];

    public static Clip Idle { get; } = ReporterClips.Idle();

    public static Clip Run { get; } = ReporterClips.Run();

    public static Clip Hop { get; } = ReporterClips.Hop();

    public static Clip Duck { get; } = ReporterClips.Duck();

    public static Clip IntroHit { get; } = ReporterClips.IntroHit();

    /// <summary>Made for reporter 0 on the runner's left, 1 in the middle and 2 on the right.</summary>
    public static Clip Catch(int which) => Catches[which];

    /// <summary>A new figure with its origin between its feet, facing +z, with its animator on its root.</summary>
    public static SceneObject Figure(int which)
    {
        var material = new Material { MainTexture = Designs[which].Palette, Rim = 0.4f };
        var figure = Models[which].Value.Assemble("Reporter", material)
            .With(new Animator { Clips = [Idle, Run, Hop, Duck, IntroHit, Catch(which)], DefaultClip = Idle });
        figure.Named("ropeLeftHand")?.Active = false;
        return figure;
    }
}
