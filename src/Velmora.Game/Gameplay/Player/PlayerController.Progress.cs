/*
 * Turns the runner's position into progress along the road, and running time into score and speed.
 * While the runner is up, Advance calls RecoverSpeed, CountTime, UpdateCellProgress and
 * MoveForward in that order, so progress is measured from where the last frame left the runner,
 * and the cell changes before the next step is taken. Timed steps raise playerSpeed and
 * _oldPlayerSpeed together; a recovery brings the first back up to the second. ResetProgress needs
 * a road that already holds its first cell.
 */
using static Velmora.RoadCell;

namespace Velmora;

// Forward motion: the walk-in, the speed and its steps, and the way from cell to cell.
public sealed partial class PlayerController
{
    private const float SpeedRecoverySeconds = 5f;

    /// <summary>The way up a ramp, per unit of speed.</summary>
    private static readonly Vector3 RampClimb = new(0f, 0.7f, 0.69f);

    /// <summary>The z at which the walk-in ends.</summary>
    public required float positionoffset;

    /// <summary>
    /// While true, the runner is neither turned by its cell nor held to the surface below.
    /// </summary>
    private bool _isInitialMove = true;
    private float _lastScoreUpdateTime;
    private float speedIncrementTimer;
    private int speedIncrementIndex;
    private float _oldPlayerSpeed;
    /// <summary>
    /// Null when no recovery runs; From and To are fixed at its start, so the ease doesn't compound
    /// from frame to frame.
    /// </summary>
    private (float Since, float From, float To)? _speedRecovery;

    /// <summary>Metres not yet reported to the distance achievements.</summary>
    private int _distanceCovered;

    /// <summary>The slowest and fastest pace of walking obstacles, in units per frame.</summary>
    public static event Action<float, float>? increaseVehicleSpeed;

    public float playerSpeed { get; private set; }

    /// <summary>Seconds of this run.</summary>
    public float totalTime { get; private set; }

    public RoadCell? currentCell { get; private set; }

    public cellDirection currentDirection { get; private set; } = cellDirection.north;

    public cellDirection pendingDirection { get; private set; } = cellDirection.north;

    public int cellsTraversed { get; set; }

    public float cellProgress { get; private set; }

    public float cellProgressLastFrame { get; private set; }

    public bool cellProgressAdvancedThisFrame { get; private set; }

    /// <summary>In whole metres.</summary>
    public int DistanceTravelled =>
        cellsTraversed * Settings.roadDistancePerCell + (int)(cellProgress * Settings.roadDistancePerCell);

    /// <summary>The progress through the current cell, worked out from where the runner is right now.</summary>
    public float GetPlayerProgressInfo() => (Position.Z - currentCell!.position.Z) / Settings.roadChunkSize;

    /// <summary>Starts to win back the speed that a stumble or a death took.</summary>
    public void IncrementSpeedToOldSpeed() => _speedRecovery = (Clock.Time, playerSpeed, _oldPlayerSpeed);

    private void ResetProgress()
    {
        _speedRecovery = null;
        speedIncrementIndex = 0;
        speedIncrementTimer = Settings.speedIntervals[0];
        playerSpeed = _oldPlayerSpeed = Settings.playerSpeedStart;
        // Metres still pending in the user data carry over into this run's count.
        _distanceCovered = UserDetail.GetInstance.userData.distanceCoveredPendingToUpdate;
        currentCell = RoadController.Current.roadCells[0];
        currentDirection = pendingDirection = cellDirection.north;
        cellProgress = totalTime = _lastScoreUpdateTime = 0f;
        cellsTraversed = 0;
    }

    private void RecoverSpeed()
    {
        if (_speedRecovery is not var (since, from, to))
            return;

        // From 4 to 9, for example, 2.5 seconds give t = 0.5 and a speed of 6.5.
        var t = (Clock.Time - since) / SpeedRecoverySeconds;
        playerSpeed = Maths.Lerp(from, to, t);
        if (t >= 1f)
            _speedRecovery = null;
    }

    private void CountTime()
    {
        totalTime += Clock.DeltaTime;
        if (totalTime - _lastScoreUpdateTime >= 1f)
        {
            // The next second is counted from this frame, so a single long frame scores only once.
            _lastScoreUpdateTime = totalTime;
            ScoreManager.GetInstance().IncreaseScoreForOneSecond();
        }

        speedIncrementTimer -= Clock.DeltaTime;
        if (speedIncrementTimer <= 0f)
        {
            IncrementSpeed();
            speedIncrementTimer = Settings.speedIntervals[speedIncrementIndex];
            // The index stops at the last entry, whose interval then repeats for as long as the
            // run lasts.
            speedIncrementIndex = Math.Min(speedIncrementIndex + 1, Settings.speedIntervals.Length - 1);
        }
    }

    private void IncrementSpeed()
    {
        const float BriskSpeed = 10f, FastSpeed = 13f;
        // A step taken during a recovery would be overwritten by the next RecoverSpeed, so it is
        // skipped, though CountTime still moves on to the next interval.
        if (playerSpeed >= Settings.playerSpeedMax || _speedRecovery is not null)
            return;

        var step = Settings.playerSpeedMultiplyingFactor * Settings.playerSpeedStart;
        playerSpeed = _oldPlayerSpeed = MathF.Min(playerSpeed + step, Settings.playerSpeedMax);

        var road = RoadController.Current;
        // A speed of 12 gives 0.5 and 13 gives 0.7; from 10 up, the walking obstacles' pace is no
        // longer announced.
        if (playerSpeed >= BriskSpeed)
        {
            road.SetMovingObstacleProbability(playerSpeed >= FastSpeed ? 0.7f : 0.5f);
            return;
        }

        increaseVehicleSpeed?.Invoke(gameController.minVehicleSpeedLevel1, gameController.maxVehicleSpeedLevel1);
        if (!gameController.tutorialEnabled)
            road.SetMovingObstacleProbability(RoadController.UsualMovingObstacleProbability);
    }

    private void UpdateCellProgress()
    {
        cellProgressLastFrame = cellProgress;
        cellProgress = GetPlayerProgressInfo();
        cellProgressAdvancedThisFrame = cellProgress >= 1f;
        if (!cellProgressAdvancedThisFrame)
            return;

        _distanceCovered += Settings.roadChunkSize;
        RoadController.Current.CreateRandomCell();
        RoadController.Current.releaseCells(currentCell!);
        // Both values shift by one cell so that their difference survives the crossing: 0.98 then
        // 1.03 become -0.02 and 0.03. ChangeCell adds the whole cell back through cellsTraversed,
        // which keeps DistanceTravelled from dropping.
        cellProgress--;
        cellProgressLastFrame--;
        ChangeCell(currentCell!.GetNext(pendingDirection)!);
    }

    private void ChangeCell(RoadCell next)
    {
        (currentCell!.visited, currentCell.current) = (true, false);
        (next.visited, next.current) = (true, true);
        currentCell = next;
        // Listeners already see the new currentCell, but cellsTraversed still has its old count.
        playerEvent?.Invoke(playerEventType.newCell, this);
        cellsTraversed++;
    }

    private void MoveForward()
    {
        if (IsAirborne)
        {
            var speed = isRocketBoosting ? Settings.playerBoostingSpeed : Settings.headstartBoostingSpeed;
            Position += Vector3.UnitZ * (speed * Clock.DeltaTime);
            // Only the target height is set here; ClimbToFlightHeight eases the runner towards it
            // later in the frame.
            _newPos.Y = Settings.flightHeight;
        }
        else if (_isInitialMove && !CameraController.isgamePause)
        {
            WalkIn();
        }
        else
        {
            RunForward();
        }
    }

    /// <summary>
    /// On a ramp the rise is capped at the surface plus FeetDepth: from 1.90 up to 2.10 over a
    /// surface at 1.70, the height becomes 1.98. It never ends below heightBefore, and the check
    /// for a rise keeps the clamp's bounds in order.
    /// </summary>
    private void RunForward()
    {
        var way = IsRampAhead() && !stopJump ? RampClimb : CalculateForward();
        var heightBefore = Height;
        Owner.MoveBy(way * (playerSpeed * Clock.DeltaTime));

        // The climb is steeper than a ramp may be, and must not lift the feet off it.
        if (Height > heightBefore && SurfaceBelow() is { } surface)
            Height = Math.Clamp(surface.Point.Y + FeetDepth, heightBefore, Height);
    }

    private void WalkIn()
    {
        // The guide sets the pace here, not playerSpeed; only its height is ignored.
        var guide = gameController.initialTargetTransform;
        Position = guide.Position with { Y = LowestHeight };
        Owner.Rotation = guide.Rotation;
        if (Position.Z >= positionoffset)
            FinishWalkIn();
    }

    private void FinishWalkIn()
    {
        _isInitialMove = false;
        // The guide may end off the lane's centre, so x is snapped before swipes are let through.
        Position = Position with { X = Lane.Middle.X() };
        onStartDestinationReach?.Invoke();
        isSuppressSwiping = false;
    }
}
