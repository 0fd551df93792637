using Velmora.UI;
using static Velmora.GameController;

namespace Velmora;

/// <summary>
/// The runner. It moves itself along a road that stays put. This file holds its life and the order of a frame; lanes,
/// jumps, the ground, contacts, death and power-ups each have their own.
/// </summary>
public sealed partial class PlayerController : Component
{
    /// <summary>How far the runner's object is above the soles of its feet.</summary>
    public const float FeetDepth = 0.28f;

    /// <summary>The height at which the runner stands on the pavement, and the lowest that it ever sinks.</summary>
    private const float LowestHeight = 1.82f;

    private const float HomeHeading = 110f;

    private static readonly Vector3 HomePosition = new(-4.35f, LowestHeight, -5.45f);

    public GameController gameController = null!;

    /// <summary>Just above the feet: where the rays start and where pickups are tested.</summary>
    public required SceneObject rootTransform;

    public required Body playerRigidBody;
    public required AudioSource audioSource;

    public static event Action<playerEventType, PlayerController>? playerEvent;

    /// <summary>The walk-in has reached the road.</summary>
    public static event Action? onStartDestinationReach;

    public PlayerAction currentAction
    {
        get;
        private set
        {
            field = value;
            if (value != PlayerAction.Running)
                Audio.StopWalkSound();
            if (value == PlayerAction.Jumping)
                slideEffect.Active = false;
        }
    }

    public bool IsDown => currentAction is PlayerAction.Dying or PlayerAction.Dead;

    private static GlobalSettings Settings => GlobalSettings.Current;

    private static AudioManager Audio => AudioManager.Instance;

    private Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    private float Height
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Puts the runner on the pavement, ready for a run. A new run always has a new runner's lane.</summary>
    public void Reset()
    {
        ItemOfTheDayManager.GetInstance().ResetItemOfDay();
        ResetPowerups();
        ResetProgress();
        ResetContacts();
        stopJump = false;
        Settings.playerJumpTime = 1f;
        groundHeight = roadHeight;
        _newPos = Vector3.Zero;
        _canSwitchLane = false;
        _isInitialMove = true;
        playerRigidBody.Teleport(HomePosition);
        Owner.Turned(0f, HomeHeading, 0f);
        gameController.mainCamera.CullingMask = gameController.cameraDefaultCullingMask;
        ScoreManager.GetInstance().ResetScore();
        onPlayerSlideJumpEnd?.Invoke();
        currentAction = PlayerAction.Running;
        Clock.Scale = 1f;
    }

    /// <summary>Stops listening to the rest of the game, before the runner is replaced.</summary>
    public void UnHook()
    {
        InputController.InputEvent -= InputEvent;
        ReviveScreen.onReviveSuccessful -= Resurrect;
        ChaserController.onTargetPositionReach -= PlayeStartAnimation;
    }

    protected override void OnCreate()
    {
        _standingBox = playerRigidBody.Collider.Box;
        InputController.InputEvent += InputEvent;
        ReviveScreen.onReviveSuccessful += Resurrect;
        ChaserController.onTargetPositionReach += PlayeStartAnimation;
    }

    protected override void OnEnable()
    {
        CharecterSelectionHandler.updatedCharecter += GetCurrentCharecter;
        GetCurrentCharecter(CharecterSelectionHandler.instance.GetCharacter());
    }

    protected override void OnDisable()
    {
        _animator.Stop();
        CancelCalls(RemoveSuppressSwiping);
        CharecterSelectionHandler.updatedCharecter -= GetCurrentCharecter;
    }

    protected override void OnUpdate()
    {
        if (RoadController.Current.initialized)
        {
            // Before the ease, which would otherwise make for a roof that the runner has already left.
            CheckGroundHeight();
            MovePlayerToGround(groundHeight);
            if (gameController.currentGameState == GameState.Playing && currentCell is not null)
                UpdateProgress();
        }

        UpdateDying();
        CoolDownStumble();
        GlideToLane();
        if (IsAirborne && !IsDown)
            ClimbToFlightHeight();
        FitBoxToPose();
        PlaceShadow();
    }

    // After the clips, which have posed the head by now.
    protected override void OnLateUpdate()
    {
        if (stumbledStars.Active)
            PlaceStarsOverHead();
    }

    private void UpdateProgress()
    {
        if (!IsDown)
            Advance();

        UpdateSlide();
        UpdateCameraWobble();
        ReturnToRunning();
        if (IsJumping && !stopJump)
            UpdateJump();
        if (!IsAirborne && !_isInitialMove)
            KeepFeetOnSurface();
    }

    private void Advance()
    {
        RecoverSpeed();
        ReadSwipe();
        CheckGround();
        playerEvent?.Invoke(playerEventType.stateChange, this);
        UpdatePowerups();
        CountTime();
        UpdateCellProgress();
        MoveForward();
        gameController.UpdateSkyBoxPosition();
        if (!_isInitialMove)
            Owner.Rotation = currentCell!.GetCellProgressRotation(cellProgress, currentDirection, pendingDirection);
        // A jump that ends in the air, off a roof, lets the press that waited for it go.
        if (_pendingJump && !IsJumping)
        {
            _pendingJump = false;
            if (CanJump())
                Jump();
        }
    }

    private void ReturnToRunning()
    {
        var isBusy = IsJumping || IsSliding || _playerStumble > 0f || isRocketBoosting;
        if (isBusy || currentAction == PlayerAction.Running || IsDown)
            return;

        if (isHeadstartBoosting || magnetActive)
        {
            // The magnet keeps the action as it is, though the legs run again.
            if (!isHeadstartBoosting && !ScoreBoosterActive && !SuperJumpActive)
                ResumeRunClip();
            if (_pendingDuck && !isHeadstartBoosting)
                StartPendingSlide();
            return;
        }

        Audio.PlayWalkSound();
        onPlayerSlideJumpEnd?.Invoke();
        if (_pendingDuck)
        {
            StartPendingSlide();
            return;
        }

        currentAction = PlayerAction.Running;
        ResumeRunClip();
    }
}
