/*
 * Steers the runner with posted keys, from what it reads of the game's state. Each call of Play
 * posts the keys that are due, then lists the obstacles ahead, and then either changes lane or, if
 * it does not, jumps or slides. Decisions are made for the place that the runner will have reached
 * when the key goes down, so _lane and _answered describe what is already decided, not what has
 * happened yet.
 */
using static Velmora.PlayerController;

namespace Velmora.Playtest;

/// <summary>
/// Plays a run as an attentive player would: it looks at what stands ahead, picks the cheapest lane, and each key that
/// it decides on is pressed a quarter of a second later. Like a player it allows for its own slowness.
/// </summary>
public sealed class Bot
{
    private const int ReactionFrames = 15;
    private const float ReactionSeconds = ReactionFrames * Clock.RealDeltaTime;

    /// <summary>The ground that a change of lane covers, at any speed.</summary>
    private const float SwerveLength = 2f;

    /// <summary>
    /// Dodge turns this into a distance, so that the top of the jump falls near the hurdle: at
    /// speed 10 the key must land 3.1 before it.
    /// </summary>
    private const float SecondsToApex = 0.33f;

    /// <summary>
    /// Each press is due the same number of frames after it was chosen, so the queue is in order
    /// and only its head needs checking.
    /// </summary>
    private readonly Queue<(long Frame, Key Key)> _presses = new();
    private readonly List<Sight> _ahead = [];
    private Lane _lane = Lane.Middle;
    /// <summary>
    /// The obstacle that a jump or slide has been chosen for. It gets no second key, and Cost
    /// counts it as free.
    /// </summary>
    private Obstacles? _answered;
    private float _busyUntilZ;

    private enum Kind
    {
        Hurdle,
        Gate,
        Ramp,
        Bus,
        Wall,
    }

    /// <summary>Call once before each frame.</summary>
    public void Play()
    {
        var runner = GameController.Instance.playerController;
        // Only with no key waiting is the runner's own lane the right one. Before that it would
        // undo a change that is still on its way.
        if (_presses.Count == 0)
            _lane = runner.playerLane;
        // Comes before the early return, so a key that was chosen earlier still goes down while
        // the runner is in the air.
        while (_presses.TryPeek(out var press) && press.Frame <= Clock.Frame)
            Input.PostKey(_presses.Dequeue().Key);
        if (runner.isSuppressSwiping || runner.IsDown || runner.IsAirborne || Clock.Scale == 0f)
            return;

        // Where the runner will be when a key that is chosen now goes down.
        var z = runner.Owner.Position.Z + runner.playerSpeed * ReactionSeconds;
        Look(runner, z);
        if (!Steer(runner, z))
            Dodge(runner, z);
    }

    private void Look(PlayerController runner, float z)
    {
        _ahead.Clear();
        var cell = runner.currentCell;
        for (var i = 0; i < 3 && cell is not null; i++, cell = cell.neighbourN)
        {
            foreach (var thing in cell.obstacleObject)
            {
                // Things that end up to half a unit behind z are kept, such as a bus that the
                // runner is just leaving.
                if (thing.Active && SightOf(thing.Get<Obstacles>()!, runner) is var sight && sight.Far > z - 0.5f)
                    _ahead.Add(sight);
            }
        }

        // Cost follows a ramp onto the bus behind it, and Dodge stops at the first unanswered
        // obstacle, so both need the nearest first.
        _ahead.Sort(static (a, b) => a.Near.CompareTo(b.Near));
    }

    private static Sight SightOf(Obstacles obstacle, PlayerController runner)
    {
        var (kind, length) = (Kind.Wall, 0f);
        var children = obstacle.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            length = MathF.Max(length, children[i].Get<Collider>()?.Box.Max.Z ?? 0f);
            // A tag that is not listed keeps the kind found so far, so an obstacle without a known
            // tag stays a wall.
            kind = children[i].Tag switch
            {
                JumpString => Kind.Hurdle,
                Roll => Kind.Gate,
                Ramp => Kind.Ramp,
                RoofBus => Kind.Bus,
                _ => kind,
            };
        }

        // A crowd that charges will be met short of where it stands.
        var (x, near) = (obstacle.Owner.Position.X, obstacle.Owner.Position.Z);
        var pace = obstacle.Pace * Clock.FramesPerSecond;
        var gap = MathF.Min(near - runner.Owner.Position.Z, obstacle._offsetToStartMovingVehicles);
        // Both close the gap, and the obstacle covers its share by speed. With a gap of 20, a pace
        // of 5 and a runner at 15, it is met 5 short of where it stands. A pace of 0 changes
        // nothing.
        near -= gap * pace / (pace + runner.playerSpeed);
        return new Sight(obstacle, (Lane)(MathF.Round(x / Lanes.Width) + 1), kind, near, near + length);
    }

    private bool Steer(PlayerController runner, float z)
    {
        if (z < _busyUntilZ)
            return false;

        // Staying is the starting choice, so another lane must be cheaper by more than 0.4 for
        // each lane crossed.
        var (best, bestCost) = (_lane, Cost(_lane, runner, z));
        for (var lane = Lane.Left; lane <= Lane.Right; lane++)
        {
            var changes = Math.Abs(lane - _lane);
            var cost = Cost(lane, runner, z) + changes * 0.4f;
            // The way across two lanes leads through the middle, which must be open as well.
            var isOpen = changes > 0 && IsOpen(lane, z, changes) && (changes == 1 || IsOpen(Lane.Middle, z, 1));
            if (isOpen && cost < bestCost)
                (best, bestCost) = (lane, cost);
        }

        if (best == _lane)
            return false;

        Press(best < _lane ? Key.Left : Key.Right);
        // Moves one lane at a time and at once, before the key lands, so that the next frames
        // reckon from the new lane. A second step is decided afresh.
        _lane += Math.Sign(best - _lane);
        _busyUntilZ = z + 1f;
        return true;
    }

    private bool IsOpen(Lane lane, float z, int changes)
    {
        foreach (var sight in _ahead)
        {
            // The lane must be free up to 3 units past z for one change and 5 for two.
            if (sight.Lane == lane && sight.Near < z + 1f + SwerveLength * changes)
                return false;
        }

        return true;
    }

    /// <summary>Walls cost the most, and everything costs more the nearer it is.</summary>
    private float Cost(Lane lane, PlayerController runner, float z)
    {
        var cost = 0f;
        // How far the runner can stay up on roofs. A ramp, or a bus that begins within half a unit
        // of that end, carries it on to its own far end; from the ground alone a bus is a wall.
        var roofEnds = runner.groundHeight == runner.busHeight && lane == runner.playerLane ? z + 1f : float.MinValue;
        foreach (var sight in _ahead)
        {
            if (sight.Lane != lane)
                continue;

            var isOnTop = sight.Kind == Kind.Bus && sight.Near < roofEnds + 0.5f;
            if (sight.Kind == Kind.Ramp || isOnTop)
                roofEnds = sight.Far;
            var seconds = MathF.Max(0f, sight.Near - z) / runner.playerSpeed;
            var danger = sight.Kind switch
            {
                Kind.Ramp => 0f,
                Kind.Bus when isOnTop => 0f,
                Kind.Hurdle or Kind.Gate => sight.Obstacle == _answered ? 0f : sight.Far - sight.Near > 2f ? 4f : 1f,
                _ => 12f,
            };
            // A wall one second away costs 12 / 1.15, about 10, and one at hand 12 / 0.15 = 80.
            // The 0.15 also keeps the divisor above zero.
            cost += danger / (0.15f + seconds * seconds);
        }

        return cost;
    }

    private void Dodge(PlayerController runner, float z)
    {
        foreach (var sight in _ahead)
        {
            if (sight.Lane != _lane || sight.Near < z)
                continue;

            var lead = sight.Kind == Kind.Gate ? 3.5f : runner.playerSpeed * SecondsToApex - 0.2f;
            if (sight.Kind is Kind.Hurdle or Kind.Gate && sight.Obstacle != _answered && sight.Near - z <= lead)
            {
                Press(sight.Kind == Kind.Gate ? Key.Down : Key.Up);
                _answered = sight.Obstacle;
            }

            // Only what has been answered may be looked past, to the next obstacle in the lane.
            if (sight.Obstacle != _answered)
                return;
        }

        if (_answered?.Owner.Position.Z < z - 4f)
            _answered = null;
    }

    /// <summary>
    /// Keys are posted before a frame runs, hence the one less.
    /// </summary>
    private void Press(Key key) => _presses.Enqueue((Clock.Frame + ReactionFrames - 1, key));

    /// <summary>An obstacle, and the stretch of its lane that it will take when the runner gets there.</summary>
    private readonly record struct Sight(Obstacles Obstacle, Lane Lane, Kind Kind, float Near, float Far);
}
