/*
 * Checks the runner's height through jumps, dives, falls, flights and pauses above the road.
 * PutRampedBus lays a ramp with a bus behind it, and the tests run a measured distance onto it
 * before they press a key. Heights then plays the game frame by frame and records the runner's
 * height, so that a sudden lift or drop shows as a large step between two entries. On the road
 * that height is roadHeight, not zero.
 */
using Velmora.Content;
using Velmora.UI;
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

/// <summary>What happens to a runner that is off the road's surface: on a ramp, on a roof or in the air.</summary>
public class HeightTests
{
    /// <summary>
    /// Counted from where the runner is when the ramp is put down, so the bus ends at RampAhead +
    /// RampLength + BusLength.
    /// </summary>
    private const float RampAhead = 5f;

    [Fact]
    public void A_dive_off_the_side_of_a_ramp_only_goes_down_and_stays_in_its_new_lane()
    {
        using var game = TestGame.OnEmptyRoad().Play(1.5f);
        // Tries the dive from 0 to 7 frames after the steering, as the fault could hang on a
        // single frame. Each round ends back in the middle lane with time to settle, because the
        // next ramp is laid there.
        for (var framesToDive = 0; framesToDive < 8; framesToDive++)
        {
            PutRampedBus(game).RunOn(RampAhead + 1f).Press(Key.Up).Play(0.1f).Press(Key.Right).Play(framesToDive / 60f);
            var top = game.Runner.Owner.Position.Y;

            var heights = Heights(game.Press(Key.Down), frames: 30);

            Assert.InRange(heights.Max(), game.Runner.roadHeight, top + 0.2f);
            Assert.Equal((Lane.Right, false), (game.Runner.playerLane, game.Runner.IsDown));
            game.RunOn(12f).Press(Key.Left).Play(6f);
        }
    }

    [Theory]
    [InlineData(0f), InlineData(200f)]
    public void A_dive_at_the_tail_of_a_bus_does_not_catch_on_it(float afterSeconds)
    {
        using var game = TestGame.OnEmptyRoad().Play(afterSeconds);
        for (var beforeTail = 0f; beforeTail < 1.5f; beforeTail += 0.1f)
        {
            // The tail's place is fixed before the bus is laid, and each distance below is worked
            // out from the runner's place at that moment. The runner jumps 3 before the tail and
            // dives between 0 and about 1.5 before it.
            var tail = game.Runner.Owner.Position.Z + RampAhead + Hazards.RampLength + Hazards.BusLength;
            PutRampedBus(game).RunOn(tail - game.Runner.Owner.Position.Z - 3f).Press(Key.Up);

            var heights = Heights(game.RunOn(tail - game.Runner.Owner.Position.Z - beforeTail).Press(Key.Down), 20);

            Assert.False(game.Runner.IsDown);
            Assert.All(heights.Zip(heights.Skip(1)), step => Assert.True(step.Second < step.First + 0.3f));
            game.Play(1.5f);
        }
    }

    /// <summary>
    /// At 1.5 above the road the press is ignored, and it is not saved up either: no jump may
    /// follow in the 2.5 seconds after it, though the runner lands in that time. At 0.4 it jumps at
    /// once, from no higher than where the key was pressed.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false), InlineData(0.4f, true)]
    public void Coming_down_off_a_roof_the_runner_jumps_only_with_its_feet_near_the_road(float above, bool jumps)
    {
        using var game = TestGame.OnEmptyRoad().Play(1.5f);
        var startedAt = new List<float>();
        PlayerController.onPlayerJump += () => startedAt.Add(game.Runner.Owner.Position.Y);
        PutRampedBus(game).RunOn(RampAhead + Hazards.RampLength + Hazards.BusLength);
        game.WaitUntil(() => game.Runner.Owner.Position.Y < game.Runner.roadHeight + above);

        game.Press(Key.Up).Play(2.5f);

        Assert.Equal(jumps ? 1 : 0, startedAt.Count);
        Assert.All(startedAt, height => Assert.InRange(height, game.Runner.roadHeight, game.Runner.roadHeight + above));
        Assert.Equal(game.Runner.roadHeight, game.Runner.Owner.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(2.5f, false), InlineData(7f, false), InlineData(7f, true), InlineData(-4f, true)]
    public void A_catch_is_played_on_what_lies_below_and_the_revive_is_on_the_road(float pastRampFoot, bool isInJump)
    {
        using var game = TestGame.OnEmptyRoad().Play(1.5f);
        var runner = PutRampedBus(game).RunOn(RampAhead + pastRampFoot).Runner;
        if (isInJump)
            game.Press(Key.Up).Play(0.3f);

        game.Fall(PlayerController.PlayerCollisionResult.CaughtByDad).Play(1f);

        var lies = runner.Owner.Position;
        // The ray finds what is really under the runner, be it ramp, roof or road, so one check
        // serves all rows. The runner's position lies FeetDepth above its soles, whereas the
        // pursuers are compared with the floor itself.
        var floor = Physics.Raycast(lies, -Vector3.UnitY, Physics.Unbounded, runner.ground)!.Value.Point.Y;
        Assert.Equal(floor + PlayerController.FeetDepth, lies.Y, 0.15f);
        Assert.All(
            GameController.Instance.dadChaserController,
            chaser => Assert.Equal(floor, chaser.Owner.Position.Y, 0.4f));

        game.Find<ReviveScreenRewrd>().OnContinueBtnClicked();
        game.Find<ReviveScreen>().TutorialRevive();
        game.WaitUntil(() => !runner.IsDown);
        Assert.Equal(runner.roadHeight, runner.Owner.Position.Y, 0.3f);
    }

    [Theory]
    [InlineData(-6f), InlineData(0f), InlineData(4f), InlineData(20f)]
    public void A_flight_that_ends_over_buses_comes_down_unharmed(float ahead)
    {
        using var game = TestGame.OnEmptyRoad().Collect(PowerupType.FlyingSandal);
        // The buses are laid only when the flight is over, so the runner comes down onto them or
        // beside them. The step check then forbids a jerk of more than 0.3 in one frame, up or
        // down.
        game.WaitUntil(() => !game.Runner.IsAirborne)
            .Put(Hazards.Bus(0), ahead).Put(Hazards.Bus(1), ahead + Hazards.BusLength);

        var heights = Heights(game, frames: 420);

        Assert.False(game.Runner.IsDown || game.Runner.isInvisible);
        Assert.Equal(game.Runner.roadHeight, heights[^1], 0.02f);
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.3f, 0.3f));
    }

    [Theory]
    [InlineData(Key.Up, PowerupType.NONE, 0.2f), InlineData(Key.Down, PowerupType.NONE, 0.2f)]
    [InlineData(Key.Left, PowerupType.FlyingSandal, 0.1f), InlineData(Key.None, PowerupType.FlyingSandal, 5.3f)]
    [InlineData(Key.None, PowerupType.NONE, 1.1f), InlineData(Key.None, PowerupType.NONE, 2.6f)]
    public void A_pause_changes_nothing_of_the_move_that_it_interrupts(Key key, PowerupType powerup, float after)
    {
        // Plays the same moves in a fresh game and reads the position 0.31 later by the runner's
        // own totalTime. Comparing at equal totalTime, and not after equal waiting, is what lets
        // the paused run be set beside the other.
        Vector3 Run(bool pauses)
        {
            using var game = PutRampedBus(TestGame.OnEmptyRoad()).Collect(powerup).Press(key).Play(after);
            var until = game.Runner.totalTime + 0.31f;
            if (pauses)
                game.SetFocused(false).Play(2f).SetFocused(true).Click("resumeButton");
            return game.WaitUntil(() => game.Runner.totalTime >= until).Runner.Owner.Position;
        }

        Assert.InRange(Vector3.Distance(Run(pauses: false), Run(pauses: true)), 0f, 0.15f);
    }

    private static TestGame PutRampedBus(TestGame game) =>
        game.Put(Hazards.Ramp(), RampAhead).Put(Hazards.Bus(0), RampAhead + Hazards.RampLength);

    /// <summary>
    /// The list is filled at once, so the frames have been played by the time this returns.
    /// </summary>
    private static List<float> Heights(TestGame game, int frames) =>
        [.. Enumerable.Range(0, frames).Select(_ => game.Step().Runner.Owner.Position.Y)];
}
