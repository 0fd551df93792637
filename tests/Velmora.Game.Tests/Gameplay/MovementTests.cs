/*
 * Drives the runner by key presses and pointer samples on an empty road and checks lane, height,
 * action and speed. Each test builds a TestGame of its own, puts down the hazards it needs,
 * advances the game, and then reads the state from game.Runner. Play takes seconds, Step one frame
 * and RunOn a distance, so the order and size of these calls decide where the runner is when a key
 * arrives.
 */
using Velmora.Content;
using static Velmora.PlayerController;

namespace Velmora.Game.Tests;

public class MovementTests
{
    [Theory]
    [InlineData(Key.Left), InlineData(Key.Right), InlineData(Key.Up), InlineData(Key.Down)]
    public void A_key_starts_its_move_in_the_next_frame(Key key)
    {
        using var game = TestGame.OnEmptyRoad().Play(1.5f);
        var before = game.Runner.Owner.Position;

        // No Step follows, so the move has to show by the time Press returns.
        game.Press(key);

        var moved = game.Runner.Owner.Position - before;
        Assert.True(key switch
        {
            Key.Left => moved.X < 0f,
            Key.Right => moved.X > 0f,
            Key.Up => moved.Y > 0f,
            _ => game.Runner.IsSliding,
        });
    }

    [Theory]
    [InlineData(-3f, 0f, Lane.Left, false), InlineData(60f, 10f, Lane.Right, false)]
    [InlineData(5f, 30f, Lane.Middle, true)]
    public void A_drag_is_one_swipe_however_slow_or_long(float x, float y, Lane lane, bool jumps)
    {
        using var game = TestGame.OnEmptyRoad();
        for (var frame = 0; frame < 15; frame++)
        {
            // The pointer stays down throughout, and the last sample lies 14 times (x, y) from the
            // first: 42 units left for -3, 840 right for 60.
            Input.PostPointer(new Vector2(300f, 600f) + new Vector2(x, y) * frame, isDown: true);
            game.Step();
        }

        Assert.Equal((lane, jumps), (game.Runner.playerLane, game.Runner.IsJumping));
        // A repeated swipe to the same side could leave the lane as it is, so the stars are
        // checked as well.
        Assert.False(game.Runner.stumbledStars.Active);
    }

    // A press in the air is kept for the landing only while the feet are within about half a unit of the road.
    [Theory]
    [InlineData(1.3f, 1), InlineData(0.8f, 1), InlineData(0.3f, 2)]
    public void A_jump_peaks_at_its_height_and_a_second_press_near_the_ground_waits_for_the_landing(
        float pressedAbove, int jumps)
    {
        using var game = TestGame.OnEmptyRoad().Play(1.5f);
        var started = 0;
        onPlayerJump += () => started++;

        game.Press(Key.Up).Play(0.35f);
        Assert.Equal(game.Runner.roadHeight + 1.4f, game.Runner.Owner.Position.Y, 0.02f);
        // The jump is at its peak of 1.4 here, above every pressedAbove, so the wait ends on the
        // way down.
        game.WaitUntil(() => game.Runner.Owner.Position.Y < game.Runner.roadHeight + pressedAbove).Press(Key.Up);
        Assert.Equal(1, started);
        game.Play(1.2f);

        Assert.Equal((jumps, PlayerAction.Running), (started, game.Runner.currentAction));
        Assert.Equal(game.Runner.roadHeight, game.Runner.Owner.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_slide_in_the_air_drops_the_runner_and_slides_on(bool holdsMagnet)
    {
        using var game = TestGame.OnEmptyRoad();
        if (holdsMagnet)
            game.Collect(PowerupsController.PowerupType.CoinMagnet);

        // A jump peaks about 0.35 seconds in, so without the drop the runner would still be in the
        // air at 0.5.
        game.Press(Key.Up).Play(0.3f).Press(Key.Down).Play(0.2f);

        Assert.True(game.Runner.IsSliding);
        Assert.Equal(game.Runner.roadHeight, game.Runner.Owner.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(0f), InlineData(200f)]
    public void A_ramp_leads_smoothly_onto_a_bus_and_its_end_back_to_the_road(float afterSeconds)
    {
        using var game = TestGame.OnEmptyRoad().Play(afterSeconds)
            .Put(Hazards.Ramp(), 5f).Put(Hazards.Bus(0), 5f + Hazards.RampLength);
        var heights = new List<float>();
        for (var frame = 0; frame < 240; frame++)
            heights.Add(game.Step().Runner.Owner.Position.Y);

        Assert.False(game.Runner.IsDown || game.Runner.stumbledStars.Active);
        Assert.Equal(game.Runner.busHeight, heights.Max(), 0.05f);
        Assert.Equal(game.Runner.roadHeight, heights[^1], 0.02f);
        // Compares neighbouring frames: a snap up to the bus or down to the road would break the
        // range.
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.06f, 0.2f));
    }

    [Fact]
    public void A_car_is_a_step_up_to_a_bus()
    {
        using var game = TestGame.OnEmptyRoad().Put(Hazards.Car(0), 8f).Put(Hazards.Bus(0), 12f);

        game.RunOn(6.6f).Press(Key.Up).RunOn(3.2f);
        Assert.Equal(game.Runner.jeepHeight, game.Runner.Owner.Position.Y, 0.05f);
        game.Press(Key.Up).RunOn(7f);

        Assert.False(game.Runner.IsDown);
        Assert.Equal(game.Runner.busHeight, game.Runner.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void The_speed_steps_up_on_its_timetable_to_the_top()
    {
        using var game = TestGame.OnEmptyRoad();
        // Time only runs forward in the one shared game, so the moments must be asked for in
        // ascending order.
        float SpeedAt(float seconds) => game.WaitUntil(() => game.Runner.totalTime >= seconds, 200f).Runner.playerSpeed;

        // The samples straddle 8 and 16 seconds, where the speed gains 0.56 each time.
        Assert.Equal(
            [7f, 7.56f, 7.56f, 8.12f, 14f],
            new[] { 7.9f, 8.1f, 15.9f, 16.1f, 200f }.Select(seconds => MathF.Round(SpeedAt(seconds), 2)));
    }
}
