namespace Velmora;

// Following the runner. Distances are in cell progress; the "steps" are the lead that the distance eases towards.
public sealed partial class ChaserController
{
    private const float MaxChaserStepsBehind = 1.2f;
    private const float DistancePerStep = 0.35f;
    private const float UsualDistance = 0.4f;
    private const float NearDistance = 0.03f;

    /// <summary>How far the runner's object is above a pursuer's.</summary>
    private const float HeightBelowRunner = 0.25f;

    private const int JumpDelayFrames = 6;

    /// <summary>
    /// The middle reporter runs a little to the left of the runner's line and further back than the other two: right
    /// behind it, seen from the camera above, it would hide the runner's legs.
    /// </summary>
    private const float MiddleAside = -0.45f;

    private const float MiddleBehind = 0.8f;
    private const float HopHeight = 0.2f;

    /// <summary>The runner's heights during its jump, which the pursuer repeats a few frames later.</summary>
    private readonly Queue<float> playerYpos = new();

    private float _chaserStepsBehind = MaxChaserStepsBehind;
    private (float Steps, float Distance) _rates = (0.05f, 0.8f);
    private float _sidewaysLag;
    private bool _jumpOnPlayerSlide;
    private float _jumpStartPosY;
    private float _hopTime;

    public float chaserDistanceBehind { get; private set; } = UsualDistance;

    /// <summary>Close enough to catch the runner at its next stumble.</summary>
    public bool IsNear => chaserDistanceBehind <= NearDistance;

    public void Jump() => Act(ChaserAction.Jumping, clipsJump);

    public void Duck() => Act(ChaserAction.Sliding, clipsDuck);

    private float StaggerAside => IsLeader ? MiddleAside : 0f;

    private float StaggerBehind => IsLeader ? MiddleBehind : 0f;

    private void Act(ChaserAction action, IReadOnlyList<Clip> clips)
    {
        currentAction = action;
        _chaserAnimation.Replay(clips[0]);
        _chaserAnimation.Queue(clipsRun[0]);
    }

    private void Chase()
    {
        var dt = Clock.DeltaTime;
        var stepRate = Player.isRocketBoosting ? 1f : _rates.Steps;
        _chaserStepsBehind = Maths.Lerp(_chaserStepsBehind, MaxChaserStepsBehind, dt * stepRate);
        var wanted = _chaserStepsBehind * DistancePerStep;
        chaserDistanceBehind = Maths.Lerp(chaserDistanceBehind, wanted, dt * _rates.Distance);
        _sidewaysLag = Maths.Lerp(_sidewaysLag, 0f, dt * _rates.Distance);

        // They hang on for some seconds after a stumble, and then drop back quickly.
        _rates = IsNear ? (0.06f, 0.08f) : (0.5f, 6f);
        currentCell = Player.currentCell;
        cellProgress = Player.GetPlayerProgressInfo() - chaserDistanceBehind;
        if (Player.IsDown)
            return;

        if (_isInitialRotation)
            WalkIn();
        else
            StandBehindRunner(NextHeight());
    }

    private void StandBehindRunner(float height)
    {
        _isChasing = true;
        var z = currentCell!.GetCellProgressPosition(cellProgress, currentDirection, pendingDirection).Z;
        var x = Player.Owner.Position.X + xOffset + StaggerAside + _sidewaysLag;
        Owner.Position = new Vector3(x, height, z - StaggerBehind);
        Owner.Rotation = currentCell.GetCellProgressRotation(cellProgress, currentDirection, pendingDirection);
    }

    private float NextHeight()
    {
        var runnerHeight = Player.Owner.Position.Y;
        if (_jumpOnPlayerSlide)
        {
            _hopTime += Clock.DeltaTime;
            var phase = Maths.Clamp01(_hopTime / GlobalSettings.Current.playerJumpTime);
            return _jumpStartPosY + HopHeight * MathF.Sin(MathF.PI * phase);
        }

        if (Player.IsJumping)
        {
            playerYpos.Enqueue(runnerHeight);
            return playerYpos.Count < JumpDelayFrames ? Owner.Position.Y : playerYpos.Dequeue() - HeightBelowRunner;
        }

        if (Player.IsSliding)
            playerYpos.Clear();
        return (playerYpos.TryDequeue(out var earlier) ? earlier : runnerHeight) - HeightBelowRunner;
    }

    private void JumpOnPlayerSlide()
    {
        _jumpStartPosY = Player.Owner.Position.Y - HeightBelowRunner;
        if (_jumpOnPlayerSlide)
            return;

        (_jumpOnPlayerSlide, _hopTime) = (true, 0f);
        Jump();
    }

    private void StopJump()
    {
        _jumpOnPlayerSlide = false;
        if (!_isChasing || playerCatch)
            return;

        currentAction = ChaserAction.Running;
        PlayRunClip();
    }

    private void FallBack() => (_chaserStepsBehind, chaserDistanceBehind) = (MaxChaserStepsBehind, UsualDistance);

    private void IncreaseFatherSonDistance() => FallBack();

    private void MoveFatherBehind()
    {
        FallBack();
        cellProgress = Player.GetPlayerProgressInfo() - UsualDistance;
        StandBehindRunner(Player.Owner.Position.Y);
    }
}
