using static Velmora.GameController;

namespace Velmora;

/// <summary>
/// The camera rests on the title pose, glides behind the runner as a run begins, and then follows it.
/// </summary>
public sealed partial class CameraController : Component
{
    private const float UsualFieldOfView = 60f;

    public required Camera mainCamera;

    /// <summary>What the camera looks after outside a run.</summary>
    public required SceneObject defaultTargetTransform;

    /// <summary>The title pose.</summary>
    public required SceneObject _canInitialTransform;

    /// <summary>The pose that the start glide makes for.</summary>
    public required SceneObject rotationAngle;

    /// <summary>An effect in front of the camera, which lasts until the return to the title.</summary>
    public SceneObject? particleOnCam;

    /// <summary>Glide at the start of a run.</summary>
    public bool snap_START_RUN;

    private SceneObject? targetTransform;
    private bool startRotating;
    private bool _isMovingvehicleDie;

    public enum CameraMode
    {
        Title,
        Game,
        Tunnel,
        CharacterStore,
        CharacterStore_upgrade,
        Rocket,
    }

    public static CameraController Instance { get; private set; } = null!;

    /// <summary>Holds the start glide.</summary>
    public static bool isgamePause { get; set; }

    public CameraMode camMode { get; private set; }

    public void SwitchCamMode(CameraMode mode)
    {
        var startsRun = camMode == CameraMode.Title && mode == CameraMode.Game;
        camMode = mode;
        if (!startsRun || !snap_START_RUN)
            return;

        (isgamePause, startRotating) = (false, true);
        UpdateSnap();
        UpdateCamera(snap: true);
    }

    public void reset()
    {
        _followDistance = followDistance_START;
        _fallen = 0f;
        _isMovingvehicleDie = false;
        UpdateCamera(snap: false);
    }

    public void ResetCamPosition()
    {
        _isMovingvehicleDie = false;
        mainCamera.FieldOfView = UsualFieldOfView;
        TakeTitlePose();
    }

    /// <summary>Ends the glide: the runner has reached the road.</summary>
    public void ChangeCameraAngle() => startRotating = _isCamerafeildOfViewSet = false;

    public void MovingVehicleDieStart() => _isMovingvehicleDie = true;

    public void MovingVehicleDieEnd() => _isMovingvehicleDie = false;

    public void onTunnelEntered(bool entered) => SwitchCamMode(entered ? CameraMode.Tunnel : CameraMode.Game);

    /// <summary>Turns the camera about the world's upright; the follow brings it back.</summary>
    public void Wobble(float degrees) => Owner.Rotation = Rotations.Euler(0f, degrees, 0f) * Owner.Rotation;

    public void resetSkybox() => ShowSkyOf(RoadController.Current.CurrentTheme);

    public void onSwitchThemesBegin(RoadTheme theme)
    {
        ShowSkyOf(theme);
        particleOnCam?.Destroy();
    }

    protected override void OnCreate()
    {
        Instance = this;
        OnPrepareRun += onPrepareRun;
        OnGameStateChanged += onGameStateChanged;
        PlayerController.OnBoostStarted += HandleOnBoost;
        PlayerController.onStartDestinationReach += ChangeCameraAngle;
        UIHandler.onRestart += ResetCamPosition;
        PlayerController.onTutorialDie += ResetCamPosition;
        PlayerController.onCameraMovementChange += MovingVehicleDieStart;
        PlayerController.onPlayerRevive += MovingVehicleDieEnd;
        ReturnToTitle();
    }

    protected override void OnLateUpdate()
    {
        if (targetTransform is not null)
        {
            EaseFollowDistance();
            EaseFallen();
            if (!startRotating || !isgamePause)
                UpdateCamera(snap: startRotating);
        }

        if (_dollyTimer is not null)
            Pulse();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A run that is just beginning keeps its camera, like one that is under way.
        if (!paused && GameController.Instance.currentGameState is GameState.StartMenu or GameState.GameOver)
            ResetCamPosition();
    }

    private static void ShowSkyOf(RoadTheme theme) => Atmosphere.SkyColor = theme.skyColor ?? Atmosphere.SkyColor;

    private void onPrepareRun()
    {
        reset();
        targetTransform = GameController.Instance.playerController.Owner;
        SwitchCamMode(CameraMode.Game);
    }

    private void onGameStateChanged(GameState old, GameState state)
    {
        if (state == GameState.GameOver)
            TakeTitlePose();
        else if (state == GameState.Store)
            SwitchCamMode(CameraMode.CharacterStore);
        else if (state == GameState.StartMenu)
            ReturnToTitle();

        var runGoesOn = state is GameState.ResumeCountDown or GameState.PauseMenu or GameState.Playing
            or GameState.AskForContinue;
        if (!runGoesOn)
            mainCamera.FieldOfView = UsualFieldOfView;
    }

    private void ReturnToTitle()
    {
        TakeTitlePose();
        reset();
        targetTransform = defaultTargetTransform;
        SwitchCamMode(CameraMode.Title);
        particleOnCam?.Destroy();
    }

    private void TakeTitlePose()
    {
        (targetTransform, startRotating, isgamePause, _dollyTimer) = (null, false, false, null);
        (Owner.Position, Owner.Rotation) = (_canInitialTransform.Position, _canInitialTransform.Rotation);
    }
}
