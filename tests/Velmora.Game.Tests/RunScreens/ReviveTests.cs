/*
 * Follows the offer to revive after a fall, from its price and timer to the runner being back on
 * the road. Most tests let the runner fall, choose a way to pay, and wait out the count-down
 * before looking at coins, revives left or text. Others sample positions frame by frame during the
 * count-down to prove that movement is smooth. Pauses and lost focus are put in between, because
 * the timer and a pending revive must survive them.
 */
using Velmora.Content;
using Velmora.UI;

namespace Velmora.Game.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void The_first_revive_is_a_gift_that_waits_and_uses_nothing_up()
    {
        using var game = TestGame.PastTheGifts(hasHadFreeRevive: false);
        // The gift is left untouched for ten seconds to show that it has no timer. The next offer
        // still costs 5 and three revives remain, so the gift changed neither.
        game.Fall().Click("continueButton").Play(10f).Click("tutorialReviveBtn").WaitUntilOnTheRoad().Fall();

        Assert.Equal(("5", 3), (game.Text("coinAmount2Text"), GameController.Instance.reviveCount));
    }

    [Fact]
    public void The_gift_counts_the_donated_coin_with_the_players_own_and_spending_it_leaves_them_theirs()
    {
        using var game = TestGame.PastTheGifts(coins: 3, hasHadFreeRevive: false);
        ScoreManager.GetInstance().UpdateCurrency(2);
        // The 3 coins owned, the 2 collected in this run and the 1 donated make 6. Spending the
        // gift takes the donated one, which leaves 5 at home.
        game.Fall().Click("continueButton").Play(0.7f);
        Assert.Equal("6", game.Text("totalCoinCount"));

        game.Click("tutorialReviveBtn").WaitUntilOnTheRoad().Fall().Press(Key.Escape).Play(0.7f);
        game.Click("closeButton").WaitUntil(() => game.IsShown<HomeScreen>()).Play(0.5f);
        Assert.Equal("5", game.Text("totalCoin"));
    }

    [Fact]
    public void A_run_has_three_revives_and_only_paid_ones_double_the_price()
    {
        using var game = TestGame.PastTheGifts(coins: 100);
        game.Fall().Click("spendCoinsBtn2").WaitUntilOnTheRoad();
        // The first revive cost 5 and doubled the price to 10. This one is paid by video and
        // leaves the price alone, so the third offer reads 10 and not 20.
        game.Fall(PlayerController.PlayerCollisionResult.HitMovingVehicle).WatchVideo("watchAdBtn")
            .WaitUntilOnTheRoad();
        Assert.Equal("10", game.Fall().Text("coinAmount2Text"));

        var before = ScoreManager.GetInstance().GetCurrency();
        game.Click("spendCoinsBtn2");
        Assert.Equal(before - 10, ScoreManager.GetInstance().GetCurrency());

        // With three revives used, the fall leads straight to the game over screen. The replay
        // puts the price back to 5, and only the finished run is counted as played.
        game.WaitUntilOnTheRoad().Fall().Click("replayButton").WaitUntilOnTheRoad();
        Assert.Equal("5", game.Fall().Text("coinAmount2Text"));
        Assert.Equal(1, UserDetail.GetInstance.userData.totalGameplay);
    }

    [Fact]
    public void While_the_count_down_runs_the_road_clears_the_reporters_drop_back_and_the_runner_gets_up()
    {
        const float StandingHead = 0.8f;
        using var game = TestGame.PastTheGifts(coins: 5);
        game.Put(Hazards.Roadworks(), 1.5f).Fall();
        // The runner may have fallen in its own cell or at the start of the next one, so both are
        // searched for the obstacle that is still active.
        var barrier = game.Runner.currentCell!.obstacleObject.Concat(game.Runner.currentCell.GetNext(
            game.Runner.pendingDirection)?.obstacleObject ?? []).First(obstacle => obstacle.Active);
        var head = game.Runner.Owner.SelfAndDescendants().First(part => part.Name == "Head" && part.IsLive);
        var frames = new List<(float Barrier, float Head, float Behind)>();

        // The wait condition doubles as a recorder: it adds a sample at each check and ends the
        // wait once the game is playing again.
        game.Click("spendCoinsBtn2").WaitUntil(() =>
        {
            // Distance from the runner to the nearest chaser, positive while that chaser is
            // behind.
            var behind = GameController.Instance.dadChaserController.Min(chaser =>
                game.Runner.Owner.Position.Z - chaser.Owner.Position.Z);
            // An inactive barrier counts as height 0, whatever scale it was left with.
            frames.Add((barrier.Active ? barrier.LocalScale.Y : 0f, head.Position.Y - Road.Surface, behind));
            return GameController.Instance.currentGameState == GameController.GameState.Playing;
        });

        // The barrier swells and shrinks away over some frames, and is gone long before the run goes on.
        Assert.Contains(frames, frame => frame.Barrier is > 0.05f and < 0.95f);
        Assert.Equal(0f, frames[^(Clock.FramesPerSecond * 2)].Barrier);

        // The runner starts flat on the road and is on its feet before the count-down ends.
        Assert.True(frames[0].Head < StandingHead / 2f);
        Assert.True(frames[^(Clock.FramesPerSecond / 2)].Head > StandingHead);

        // The reporters run back past the camera, with no jump while they are in its sight.
        const float CameraBehind = 5.5f;
        // The last sample was taken when play had already resumed, so the one before it is the
        // final look at the count-down.
        Assert.True(frames[^2].Behind > CameraBehind);
        // Only steps that begin within the camera's sight are held to the limit; beyond it the
        // reporters may move by any distance.
        Assert.All(
            frames.Zip(frames.Skip(1)).Where(step => step.First.Behind < CameraBehind),
            step => Assert.InRange(step.Second.Behind - step.First.Behind, -0.1f, 0.3f));
    }

    [Fact]
    public void The_timer_waits_for_whatever_covers_the_offer_and_then_ends_the_run()
    {
        using var game = TestGame.PastTheGifts().Fall();
        game.Click("spendCoinsBtn2").Play(10f).Click("shopBtn").Play(10f).Press(Key.Escape);
        game.Click("watchAdBtn").Play(3f).Press(Key.Escape).Play(0.3f);
        game.IsConnected = false;
        game.Click("watchAdBtn").Play(10f);
        // More than half a minute has been played by now, nearly all of it with something covering
        // the offer. The timer still has a little left, and runs out only after okayButton
        // uncovers it.
        Assert.Equal(GameVariables.VIDEO_ADS_NOT_AVAILABLE, game.Text("warningMessage"));

        game.Click("okayButton").Play(3f);
        Assert.Equal("1", game.Text("reviveTimerText"));

        game.Play(1f);
        Assert.True(game.IsShown<GameOverScreen>());
        // Both counters stand at 1, so the run that the timer ended was booked exactly once.
        Assert.Equal("1", Preferences.GetString(UIHandler.GameOverCountKey));
        Assert.Equal(1, UserDetail.GetInstance.userData.totalGameplay);
    }

    [Fact]
    public void The_offer_waits_while_the_window_is_away_and_goes_on_when_it_is_back()
    {
        using var game = TestGame.PastTheGifts(coins: 5);
        game.Fall().SetFocused(false).Play(30f);
        Assert.Equal(("5", 0), (game.Text("reviveTimerText"), UserDetail.GetInstance.userData.totalGameplay));

        game.SetFocused(true).Play(1.5f);
        Assert.Equal("3", game.Text("reviveTimerText"));
        game.Click("spendCoinsBtn2").WaitUntilOnTheRoad();
        Assert.Equal(2, GameController.Instance.reviveCount);
    }

    [Theory]
    [InlineData(0f), InlineData(0.3f)]
    public void The_runner_gets_up_over_many_frames_even_when_the_window_goes_away_during_the_count_down(
        float secondsBeforeAway)
    {
        // Flat to standing is a rise of more than 0.4, so a limit of 0.1 in one frame fails if the
        // runner snaps upright.
        const float StandingHead = 0.8f, MostInAFrame = 0.1f;
        using var game = TestGame.PastTheGifts(coins: 5);
        var head = game.Fall().Runner.Owner.SelfAndDescendants().First(part => part.Name == "Head" && part.IsLive);
        var heights = new List<float>();
        void Watch() => heights.Add(head.Position.Y - Road.Surface);

        game.Click("spendCoinsBtn2");
        // With 0 seconds nothing is sampled here and the focus goes right after the click. The
        // first sample then comes after the pause, and the runner must still be lying down.
        game.Repeat((int)(secondsBeforeAway * Clock.FramesPerSecond), () => { game.Step(); Watch(); });
        game.SetFocused(false).Play(2f).SetFocused(true).Play(0.5f);
        game.Press(Key.Enter).WaitUntil(() =>
        {
            Watch();
            return GameController.Instance.currentGameState == GameController.GameState.Playing;
        });
        // Ten more frames catch a jump at the moment when the run takes over from getting up.
        game.Repeat(10, () => { game.Step(); Watch(); });

        Assert.True(heights[0] < StandingHead / 2f);
        Assert.True(heights[^1] > StandingHead);
        Assert.All(
            heights.Zip(heights.Skip(1)),
            step => Assert.InRange(step.Second - step.First, -MostInAFrame, MostInAFrame));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_revive_that_a_pause_interrupts_happens_once_or_goes_with_its_run(bool resumes)
    {
        using var game = TestGame.PastTheGifts(coins: 5);
        var revives = 0;
        PlayerController.onPlayerRevive += () => revives++;
        game.Fall().Click("spendCoinsBtn2").Play(1f).SetFocused(false).Play(5f);
        if (!resumes)
            game.Click("homeButton").Play(0.5f).Click("leaveButton");

        // Enter resumes the paused run or, from home, starts a new one. The extra pause and
        // count-down after it would bring out a revive that is repeated or left over from the
        // abandoned run.
        game.Press(Key.Enter).WaitUntilOnTheRoad().Press(Key.Escape).Play(0.5f).Press(Key.Escape).WaitUntilOnTheRoad();
        Assert.Equal(resumes ? 1 : 0, revives);
    }
}
