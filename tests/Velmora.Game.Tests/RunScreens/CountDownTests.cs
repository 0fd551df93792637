using static Velmora.GameController;

namespace Velmora.Game.Tests;

public sealed class CountDownTests
{
    private const float Stopped = 0f;
    private const float Running = 1f;

    /// <summary>A fallen runner's body may still settle by a hair while the clock runs; a step is far more.</summary>
    private const float Still = 0.01f;
    private static readonly string[] Badges = ["Count3", "Count2", "Count1", "CountGO!"];

    /// <summary>
    /// How the run was left, and the clock's speed while the count-down back into it runs: a pause stops the clock,
    /// a revive leaves it running under a runner who lies still.
    /// </summary>
    public static TheoryData<string, float> WaysBackIntoPlay => new()
    {
        { "coin revive", Running },
        { "free revive", Running },
        { "pause", Stopped },
    };

    [Fact]
    public void Nothing_covers_a_count_down_and_a_mission_message_comes_back_after_it()
    {
        using var game = TestGame.PastTheGifts(best: 1);
        game.WaitUntil(() => game.IsShown("highScorePopup"));
        ScreenFactory.Instance.Activate<MissionCompleteScreen>().SetMissionstring(
            MissionCompleteScreen.Headline + "Run 500 m", MissionCompleteScreen.PopupType.missionPopUp, 1);
        game.Play(0.5f).Press(Key.Escape).Play(0.5f).Press(Key.Enter).WaitUntil(() => game.IsShown("countDownPanel"));

        var framesCovered = 0;
        game.WaitUntil(() =>
        {
            var isCounting = game.IsShown("countDownPanel");
            if (isCounting && (game.IsShown("highScorePopup") || game.IsShown("missionCompletePanel")))
                framesCovered++;
            return !isCounting;
        });
        Assert.Equal(0, framesCovered);
        Assert.True(game.IsShown("missionCompletePanel"));
    }

    [Theory]
    [MemberData(nameof(WaysBackIntoPlay))]
    public void The_count_down_back_into_a_run_goes_three_two_one_once_and_the_run_starts_once(
        string way, float clockWhileCounting)
    {
        using var game = TestGame.PastTheGifts(coins: 40, hasHadFreeRevive: way != "free revive");
        _ = way switch
        {
            "coin revive" => game.Fall().Click("spendCoinsBtn2"),
            "free revive" => game.Fall().Click("continueButton").Play(0.5f).Click("tutorialReviveBtn"),
            _ => game.Press(Key.Escape).Play(1f).Press(Key.Enter),
        };

        var frames = new List<(string Badge, float Clock, float RunnerZ, GameState State)>();
        game.WaitUntil(() =>
        {
            var badge = string.Join("+", Badges.Where(game.IsShown));
            frames.Add((badge, Clock.Scale, Instance.playerController.Owner.Position.Z, Instance.currentGameState));
            return frames.Count > 5 * Clock.FramesPerSecond;
        });

        // Every frame shows one number at most, and the numbers only go down, each for a second.
        var counting = frames.TakeWhile(frame => frame.Badge != "").ToList();
        var after = frames.Skip(counting.Count).ToList();
        var runs = Runs(counting.Select(frame => frame.Badge));
        Assert.Equal(["Count3", "Count2", "Count1"], runs.Select(run => run.Badge));
        Assert.All(runs, run => Assert.InRange(run.Frames, Clock.FramesPerSecond - 1, Clock.FramesPerSecond));
        Assert.All(after, frame => Assert.Equal("", frame.Badge));

        // The run stands still until the count-down ends, and then goes on for good: no second start, no stop.
        Assert.All(counting, frame =>
        {
            Assert.Equal(clockWhileCounting, frame.Clock);
            Assert.Equal(counting[0].RunnerZ, frame.RunnerZ, Still);
        });
        Assert.All(after, frame => Assert.Equal((Running, GameState.Playing), (frame.Clock, frame.State)));
        Assert.DoesNotContain(counting, frame => frame.State == GameState.Playing);
        Assert.True(after[^1].RunnerZ > counting[0].RunnerZ + 1f);
    }

    /// <summary>Each badge in the order shown, with the number of frames it stayed up in one go.</summary>
    private static List<(string Badge, int Frames)> Runs(IEnumerable<string> badges)
    {
        var runs = new List<(string Badge, int Frames)>();
        foreach (var badge in badges)
        {
            if (runs.Count > 0 && runs[^1].Badge == badge)
                runs[^1] = (badge, runs[^1].Frames + 1);
            else
                runs.Add((badge, 1));
        }

        return runs;
    }
}
