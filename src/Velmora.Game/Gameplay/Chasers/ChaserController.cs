using static Velmora.GameController;

namespace Velmora;

/// <summary>
/// One of the three reporters at the runner's heels. A stumble brings them close, and a second one while they are
/// close lets them catch the runner.
/// </summary>
public sealed partial class ChaserController : Component
{
    /// <summary>The drawn reporter, which is kept on the road while this object stands higher.</summary>
    public required Animator _chaserAnimation;

    public required ChaserType chaserType;
    public required IReadOnlyList<Clip> clipsRun;
    public required IReadOnlyList<Clip> clipsJump;
    public required IReadOnlyList<Clip> clipsDuck;
    public required IReadOnlyList<Clip> clipsDadHitting;
    public required Clip clipIdle;
    public required Clip clipIntroHit;
    public SceneObject? ropeLeftHand;
    public SceneObject? ropeRightHand;
    public ParticleEffect? cameraFlashFX;

    /// <summary>Where the runner has been in the walk-in, and which way was its right.</summary>
    private readonly Queue<(Vector3 At, Vector3 Right)> _footsteps = new();

    private bool _isInitialRotation;
    private bool _isChasing;

    /// <summary>The middle pursuer has set off, which is what starts a run.</summary>
    public static event Action? onTargetPositionReach;

    public enum ChaserAction
    {
        Running,
        Jumping,
        Sliding,
        CaughtPlayer,
    }

    public ChaserAction currentAction { get; set; }

    public RoadCell? currentCell { get; set; }

    public float cellProgress { get; set; }

    public RoadCell.cellDirection currentDirection { get; set; } = RoadCell.cellDirection.north;

    public RoadCell.cellDirection pendingDirection { get; set; } = RoadCell.cellDirection.north;

    public bool isDestinationReached { get; private set; }

    public float xOffset => chaserType switch
    {
        ChaserType.leftChaser => GlobalSettings.Current.leftXOffset,
        ChaserType.rightChaser => GlobalSettings.Current.rightXOffset,
        _ => 0f,
    };

    private static PlayerController Player => GameController.Instance.playerController;

    private bool IsLeader => chaserType == ChaserType.midddleChaser;

    /// <summary>How many frames behind the runner each reporter runs in the walk-in.</summary>
    private int WalkInDelayFrames => IsLeader ? 12 : 6;

    /// <summary>Sends the pursuer back to where it waits beside the opening street.</summary>
    public void Reset()
    {
        StopRoutines();
        CancelCalls(CatchingAnimationCompleted);
        FallBack();
        playerYpos.Clear();
        _footsteps.Clear();
        offset = CatchOffset;
        playerCatch = _jumpOnPlayerSlide = _isInitialRotation = _isChasing = false;
        Owner.At(xOffset - 6.27f, 1.8f, -7.1f).Turned(0f, 0f, 0f);
        currentCell = RoadController.Current.roadCells[0];
        cellProgress = 0f;
        currentDirection = pendingDirection = RoadCell.cellDirection.north;
        currentAction = ChaserAction.Running;
        HoldRope(inLeftHand: false);
    }

    public void Rest() => _chaserAnimation.Replay(clipIdle, fade: 0f);

    public void PlayRunClip() => _chaserAnimation.Play(Rng.Looks.Pick(clipsRun), fade: 0.1f);

    public void ChangeRopeHands() => HoldRope(inLeftHand: true);

    public void OnDestinationReach()
    {
        _chaserAnimation.Play(clipIntroHit, fade: 0.1f);
        _chaserAnimation.Queue(clipsRun[0]);
        isDestinationReached = true;
    }

    protected override void OnStart()
    {
        foreach (var clip in clipsDuck)
            _chaserAnimation.SetSpeed(clip, 0.75f);
        Reset();
        Rest();

        PlayerController.playerEvent += PlayerEvent;
        PlayerController.onPlayerSlide += JumpOnPlayerSlide;
        PlayerController.onPlayerSlideJumpEnd += StopJump;
        PlayerController.onHitMovingVehicle += MoveFatherBehind;
        PlayerController.OnBoostStarted += IncreaseFatherSonDistance;
        PlayerController.onStartDestinationReach += ChangeFatherRotation;
        UIHandler.onTapToStart += MoveFather;
    }

    protected override void OnLateUpdate()
    {
        var state = GameController.Instance.currentGameState;
        if (state == GameState.Playing && currentCell is not null)
            Chase();
        else if (playerCatch && state is GameState.Revive or GameState.GameOver)
            Catch();
        else if (_isDroppingBack && state == GameState.Revive)
            StepBack();

        // Only the chase, and a catch on a roof, put the object at the height of the feet.
        var isOnRoof = currentAction == ChaserAction.CaughtPlayer && Owner.Position.Y > CatchHeight + 0.01f;
        _chaserAnimation.Owner.At(SpreadAside(), _isChasing || isOnRoof ? 0f : Road.Surface - Owner.Position.Y);
        StepAsideInPicture();
    }

    private void MoveFather()
    {
        Reset();
        FindParts();
        isDestinationReached = false;
        _isInitialRotation = true;
        PlayRunClip();
        RunAfter(Wait.RealSeconds(0.2f), () => isDestinationReached = true);
        if (IsLeader)
            onTargetPositionReach?.Invoke();
    }

    // The reporters run in the runner's footsteps as it crosses onto the road, a few frames behind it: had they aimed
    // for its own place, they would lag out of the picture, or stand in front of its legs.
    private void WalkIn()
    {
        const float WalkInPace = 12f;
        var runner = Player.Owner;
        _footsteps.Enqueue((runner.Position, runner.Right));
        var (step, right) = _footsteps.Count > WalkInDelayFrames ? _footsteps.Dequeue() : _footsteps.Peek();
        var goal = step + right * (xOffset + StaggerAside);
        Owner.LookAt(runner.Position with { Y = Owner.Position.Y });
        Owner.Position = Maths.Lerp(Owner.Position, goal, Clock.DeltaTime * WalkInPace);
    }

    // The chase takes over from where the walk-in has got to, with the lead that it has there, so that the pursuers
    // fall back over a few seconds instead of vanishing at once.
    private void ChangeFatherRotation()
    {
        _isInitialRotation = false;
        var gap = Player.Owner.Position - Owner.Position;
        chaserDistanceBehind = MathF.Max((gap.Z - StaggerBehind) / RoadCell._scalling, NearDistance * 2f);
        _chaserStepsBehind = chaserDistanceBehind / DistancePerStep;
        _sidewaysLag = -gap.X - xOffset - StaggerAside;
    }

    private void HoldRope(bool inLeftHand)
    {
        ropeLeftHand?.Active = inLeftHand;
        ropeRightHand?.Active = !inLeftHand;
    }
}
