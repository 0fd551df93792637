using Velmora.Content;

namespace Velmora.Game.Tests;

/// <summary>Where the reporters run, as the camera sees them: beside the runner, and never in front of it.</summary>
public sealed class PursuerSightTests
{
    // The boxes are larger than the figures that they hold, so a sliver of overlap is no cover.
    private const float MostOfRunnerCovered = 0.05f;

    private static GameController Run => GameController.Instance;

    [Fact]
    public void No_reporter_hides_the_runner_in_the_walk_in_at_a_stumble_or_as_they_hang_on_and_drop_back()
    {
        using var game = TestGame.AtHome(new() { Prepare = RunActions.SkipFirstSteps });
        var seen = new List<(string Moment, float Covered)>();
        void Watch(string moment, Func<int, bool> isOver)
        {
            for (var frame = 0; !isOver(frame); frame++)
                seen.Add((moment, RunnerCovered(game.Step())));
        }

        game.ClickWhenReady("playButton");
        Watch("walk-in", _ => !game.Runner.isSuppressSwiping);
        Watch("steering", frame => frame >= Clock.FramesPerSecond);
        game.SweepRoad().Put(Hazards.Bus(0), 2f, Lane.Right).RunOn(1.5f).Press(Key.Right);
        Watch("stumble", frame => frame >= Clock.FramesPerSecond * 3 / 2);
        Assert.All(Run.dadChaserController, chaser => Assert.True(chaser.IsNear));
        Watch("hanging on", _ => !Run.dadChaserController.Any(chaser => chaser.IsNear));
        Watch("drop back", frame => frame >= Clock.FramesPerSecond * 2);

        Assert.All(seen, sight => Assert.True(
            sight.Covered <= MostOfRunnerCovered, $"{sight.Moment}: {sight.Covered:P0} of the runner hidden"));
    }

    /// <summary>The largest share of the runner's box in the picture that a nearer reporter covers.</summary>
    private static float RunnerCovered(TestGame game)
    {
        var view = Camera.Main!.View(Screen.Aspect);
        var runner = InPicture(view, game.Runner.Owner);
        float Depth(SceneObject figure) => Vector3.Dot(figure.Position - view.Origin, view.Forward);
        return Run.dadChaserController
            .Where(chaser => Depth(chaser.Owner) < Depth(game.Runner.Owner))
            .Select(chaser => Area(runner.Intersection(InPicture(view, chaser.Owner))) / Area(runner))
            .DefaultIfEmpty(0f)
            .Max();
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>What the picture shows of the box around what is drawn of a figure, in the picture's -1 to 1.</summary>
    private static Rect InPicture(CameraView view, SceneObject figure)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        foreach (var renderer in figure.FindAll<MeshRenderer>().Where(r => r.IsRunning && r.Bounds.Size.Y > 0.1f))
        {
            var rect = view.OnScreen(renderer.Bounds.Moved(-view.Origin));
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }

        var picture = Rect.Between(-Vector2.One, Vector2.One);
        return max.X > min.X ? Rect.Between(min, max).Intersection(picture) : default;
    }
}
