/*
 * Checks waits, delayed calls, fixed steps and tweens against the clock, by playing a known
 * stretch of time and looking at what has run. Play turns seconds into frames, 60 to the second,
 * so moments can be given as frame numbers. Actor carries the routines and calls and counts its
 * fixed updates.
 */
namespace Velmora.Engine.Tests;

public class TimingTests
{
    /// <summary>
    /// Half speed makes one game second last 120 frames and halves the 50 fixed steps. At scale 0
    /// the game wait does not end, so its frame stays at -1, while the real wait ends at frame 60
    /// in all three cases.
    /// </summary>
    [Theory]
    [InlineData(1f, 60, 50), InlineData(0.5f, 120, 25), InlineData(0f, -1, 0)]
    public void The_time_scale_stretches_game_waits_and_physics_but_not_real_waits(float scale, int frame, int steps)
    {
        using var world = new TestWorld();
        var actor = world.Add(new Actor());
        long gameFrame = -1, realFrame = -1;
        Clock.Scale = scale;
        actor.RunAfter(Wait.Seconds(1f), () => gameFrame = Clock.Frame);
        actor.RunAfter(Wait.RealSeconds(1f), () => realFrame = Clock.Frame);

        world.Play(1f);
        Assert.Equal(steps, actor.FixedSteps);
        world.Play(2f);

        Assert.Equal((frame, 60), (gameFrame, realFrame));
    }

    [Fact]
    public void Switching_an_object_off_ends_its_routines_but_not_its_delayed_calls()
    {
        using var world = new TestWorld();
        var actor = world.Add(new Actor());
        var calls = new List<string>();
        // A local function, because CancelCalls has to recognise it: both mentions become
        // delegates with the same method and target, which compare equal.
        void Cancelled() => calls.Add("cancelled");
        actor.RunAfter(Wait.Seconds(1f), () => calls.Add("routine"));
        actor.CallAfter(1f, () => calls.Add("call"));
        actor.CallAfter(1f, Cancelled);

        actor.CancelCalls(Cancelled);
        // Off and on again with no frame between, which is enough to end the routine for good,
        // though the delayed call lives on.
        actor.Owner.Active = false;
        actor.Owner.Active = true;
        world.Play(2f);

        Assert.Equal(["call"], calls);
    }

    [Fact]
    public void A_tween_waits_out_its_delay_and_ends_once_unless_cancelled()
    {
        using var world = new TestWorld();
        SceneObject moved = new("moved"), cancelled = new("cancelled");
        var completions = 0;
        foreach (var target in new[] { moved, cancelled })
            Tween.Move(target, Vector3.UnitY, Vector3.UnitX, 1f).After(0.5f).Then(() => completions++);

        world.Play(0.5f);
        // Still at zero and not at UnitY: the start value is not applied while the delay runs.
        Assert.Equal(Vector3.Zero, moved.LocalPosition);
        world.Play(0.5f);
        Tween.Cancel(cancelled);
        world.Play(1f);

        // The tween ends at 0.5 + 1 = 1.5 seconds, half a second before this check. The cancelled
        // one stopped half way at 1.0 and did not run its Then, so one completion is counted.
        Assert.Equal((Vector3.UnitX, 1), (moved.LocalPosition, completions));
        Assert.Equal(0.5f, cancelled.LocalPosition.X, 1e-3f);
    }

    private sealed class Actor : Component
    {
        public int FixedSteps { get; private set; }

        protected override void OnFixedUpdate() => FixedSteps++;
    }
}
