/*
 * Builds the "Run" object, which groups the game controller, the walk-in guide, the skyline, the
 * cameras and the reporters. Build creates the shared pieces first, since the controller needs
 * references to the same camera, guide, skyline, stars and reporters that are then placed in the
 * scene. Reporter and CameraRig each wire up one branch of that tree.
 */
using static Velmora.GameController;

namespace Velmora.Content;

/// <summary>
/// The run's controller and its company: the guide of the walk-in, the three reporters and the camera.
/// </summary>
internal static class RunStage
{
    /// <summary>
    /// Things fade out over this far from the camera: a banner overhead, a placard at the edge, a bus that the camera
    /// comes down over. The runner, some 6 units ahead, always stays whole.
    /// </summary>
    private const float NearGone = 1f;

    /// <summary>
    /// From this distance on things are whole, and at NearGone they have vanished. It must stay
    /// above NearGone and well below the runner's 6 units or so.
    /// </summary>
    private const float NearWhole = 3.5f;

    public static SceneObject Build()
    {
        var camera = new Camera { IsMain = true, CullingMask = Layers.SeenOnFoot, NearFade = new(NearGone, NearWhole) };
        var stars = Effects.FallingStars();
        var skyline = Streets.Skyline();
        var guide = Guide();
        // Listed left, middle, right. The second argument picks the figure, so figure 0 runs in
        // the middle with 1 and 2 at its sides.
        ChaserController[] reporters =
        [
            Reporter(ChaserType.leftChaser, 1),
            Reporter(ChaserType.midddleChaser, 0),
            Reporter(ChaserType.rightChaser, 2),
        ];

        // Runner.Build is handed over as a method, not called, so no runner exists yet when this
        // returns. The stars' object goes into the camera rig, and only its effect is given here.
        var controller = new SceneObject("GameController").With(new ScoreManager(), new GameController
        {
            tutorialEnabled = true,
            skyBox = skyline,
            mainCamera = camera,
            sonCharacterTemplate = Runner.Build,
            dadChaserController = reporters,
            initialTargetTransform = guide,
            starFallingDown = stars.Get<ParticleEffect>()!,
        });
        // The reporters are held as controllers, so Owner gets back the scene objects to be
        // placed.
        return new SceneObject("Run").With(controller, guide, skyline, CameraRig(camera, stars))
            .With([.. reporters.Select(reporter => reporter.Owner)]);
    }

    // Timed so that the runner stays in the middle of the picture while the camera swings round.
    private static SceneObject Guide() => new SceneObject("WalkIn").With(new WalkInGuide
    {
        path = new Curve(
        [
            (0f, new Vector3(-4.35f, 1.82f, -5.45f)),
            (0.5f, new Vector3(-3.6f, 1.82f, -4.2f)),
            (0.85f, new Vector3(-2.2f, 1.82f, -2.6f)),
            (1.2f, new Vector3(-0.9f, 1.82f, -0.8f)),
            (1.55f, new Vector3(0f, 1.82f, Runner.WalkInEndsAt)),
            (3f, new Vector3(0f, 1.82f, Runner.WalkInEndsAt + 10f)),
        ]),
        heading = Curve.Through((0f, 110f), (0.3f, 35f), (1.15f, 35f), (1.55f, 0f)),
    });

    /// <summary>
    /// Returns the controller rather than its object, because GameController wants controllers. The
    /// number picks the figure and its catching clip, while the other clips are shared by all
    /// three.
    /// </summary>
    private static ChaserController Reporter(ChaserType place, int which)
    {
        var figure = Reporters.Figure(which);
        // The shadow hangs from the Whole joint rather than the outer object, so it goes where the
        // animation takes the body. A figure without that joint fails here.
        figure.Named(Joints.Whole)!.AddChild(Props.BlobShadow(0.4f).At(0f, 0.03f));
        // The flash is optional: a figure with no "Flash" joint leaves cameraFlashFX null.
        return new SceneObject($"Reporter {which}").With(figure).Add(new ChaserController
        {
            chaserType = place,
            _chaserAnimation = figure.Get<Animator>()!,
            clipIdle = Reporters.Idle,
            clipIntroHit = Reporters.IntroHit,
            clipsRun = [Reporters.Run],
            clipsJump = [Reporters.Hop],
            clipsDuck = [Reporters.Duck],
            clipsDadHitting = [Reporters.Catch(which)],
            ropeLeftHand = figure.Named("ropeLeftHand"),
            ropeRightHand = figure.Named("ropeRightHand"),
            cameraFlashFX = figure.Named("Flash")?.AddChild(Effects.CameraFlash()).Get<ParticleEffect>(),
        });
    }

    /// <summary>
    /// Nests the camera's object inside the rig, so that CameraCrane works on the inner one and
    /// CameraController on the outer one. The stars are a child of the camera's object and so
    /// travel with the view.
    /// </summary>
    private static SceneObject CameraRig(Camera camera, SceneObject stars)
    {
        var title = new SceneObject("TitlePose").At(-0.9f, 2.55f, -6.7f).Turned(4f, -70f, 0f);
        var behindRunner = new SceneObject("GlidePose").At(0f, 4.1f, -6.5f).Turned(14f, 0f, 0f);
        var lens = new SceneObject("MainCamera").With(camera, new CameraCrane { headroom = 0.75f }).With(stars);
        // The title pose serves as both the default target and the initial one. The dolly curve
        // begins and ends at 0 and peaks at 1 a quarter of the way along, so the effect comes on
        // faster than it fades.
        var rig = new SceneObject("Rig").With(lens).With(new CameraController
        {
            mainCamera = camera,
            defaultTargetTransform = title,
            _canInitialTransform = title,
            rotationAngle = behindRunner,
            snap_START_RUN = true,
            followDistance_RUN = new Vector3(0f, 1.4f, 5.5f),
            followDistance_TUNNEL = new Vector3(0f, 1.1f, 4.5f),
            followDistance_FALLEN = new Vector3(0f, 1f, 6.6f),
            pitch_FALLEN = 20f,
            dollyCurve = Curve.Through((0f, 0f), (0.25f, 1f), (1f, 0f)),
            dollyTime = 1.2f,
            dollyFOV = 72f,
        });
        // The two poses are siblings of the rig, not children, so they stay put when the rig
        // moves.
        return new SceneObject("Cameras").With(title, behindRunner, rig);
    }
}
