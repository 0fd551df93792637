/*
 * Checks that a pause freezes the run and that every way out of it leaves the game in a consistent
 * state. The tests pause by key, button or loss of focus, then resume through a count-down of
 * three seconds, leave for home, or restart. They compare the runner's position, the clock's
 * scale, the game state and the music volume before and after. The game controller is reached
 * through its shared instance, so a game must have been started first.
 */
using Velmora.UI;
using static Velmora.GameController;

namespace Velmora.Game.Tests;

public sealed class PauseTests
{
    private static float RunnerZ => Instance.playerController.Owner.Position.Z;

    [Theory]
    [InlineData(Key.Escape), InlineData(Key.Enter)]
    public void The_run_stands_still_until_the_count_down_after_a_pause_has_ended(Key resume)
    {
        using var game = TestGame.PastTheGifts(coins: 40);
        ScoreManager.GetInstance().ResetScore();
        ScoreManager.GetInstance().UpdateCurrency(3);
        game.Press(Key.Escape).Play(1f);
        var pausedAt = RunnerZ;
        Assert.Equal("<sprite=0> 3", game.Text("pauseCoins"));

        // After 2.9 seconds the last number still shows and the runner has not moved; the next 0.3
        // seconds carry the time past the count of three.
        game.Press(resume).Play(2.9f);
        Assert.True(game.IsShown("Count1"));
        Assert.Equal(pausedAt, RunnerZ);

        game.Play(0.3f);
        Assert.True(RunnerZ > pausedAt);
        Assert.True(game.CanClick("pausebutton"));
    }

    [Fact]
    public void Losing_focus_pauses_a_run_even_as_it_starts_and_begins_a_count_down_anew()
    {
        using var game = TestGame.PastTheGifts().EndRunWith(1);
        // Enter on the game over screen starts the replay, and the focus goes at once, before the
        // new run is under way.
        game.Press(Key.Enter).SetFocused(false).Play(1f).SetFocused(true);
        Assert.Equal((GameState.PauseMenu, 0f), (Instance.currentGameState, Clock.Scale));

        // The focus is lost two seconds into the count. Clicking resume again must show 3, not
        // carry on from where the count stopped.
        game.Click("resumeButton").Play(2f).SetFocused(false).Play(4f).Click("resumeButton");
        Assert.True(game.IsShown("Count3"));
        game.WaitUntilOnTheRoad();
    }

    [Fact]
    public void The_music_plays_softly_while_the_run_is_paused_or_a_revive_is_offered_and_fully_once_it_goes_on()
    {
        using var game = TestGame.PastTheGifts(coins: 5).Play(1f);
        var audio = AudioManager.Instance;
        // Gives -1 when nothing plays or another clip does, so comparing the volume also proves
        // that the gameplay music is the one playing.
        float Music() => audio.bgMusicSource is { IsPlaying: true } music && music.Clip == audio.bgGameplayMusic
            ? music.Volume
            : -1f;
        Assert.Equal(AudioManager.gamePlayMusicVolume, Music());

        game.Press(Key.Escape).Play(1f);
        Assert.Equal(0.15f, Music());
        game.Press(Key.Enter).Play(0.5f);
        Assert.Equal(AudioManager.gamePlayMusicVolume, Music());

        game.WaitUntilOnTheRoad().Fall();
        Assert.Equal(0.15f, Music());

        // A pause during the revive's count-down leaves it soft until the runner is back on the road.
        game.Click("spendCoinsBtn2").Play(1f).Press(Key.Escape).Play(0.5f).Press(Key.Enter).Play(1f);
        Assert.Equal(0.15f, Music());
        game.WaitUntilOnTheRoad().Play(0.5f);
        Assert.Equal(AudioManager.gamePlayMusicVolume, Music());
    }

    [Fact]
    public void A_crash_in_the_frame_of_the_pause_still_leads_to_the_offer()
    {
        using var game = TestGame.PastTheGifts().Press(Key.Escape);
        Instance.playerController.auto = false;
        // No time is played between Escape and the kill, so the crash falls into the pause, and
        // the offer has to come once the run is resumed.
        Instance.playerController.KillPlayer(PlayerController.PlayerCollisionResult.HitRoadBlock);

        game.Play(1f).Press(Key.Enter).WaitUntil(game.IsShown<ReviveScreen>);
    }

    [Fact]
    public void Leaving_keeps_the_switches_but_nothing_of_the_run()
    {
        using var game = TestGame.PastTheGifts();
        Instance.currentCoins = 50;
        Instance.GenerateSandle();
        // Escape closes only the question about leaving and returns to the pause screen below it;
        // the run is left only by the later click on leaveButton.
        game.Click("pausebutton").Play(0.5f).Click("soundSwitch").Click("homeButton").Play(0.5f).Press(Key.Escape);
        Assert.Equal((true, false), (game.IsShown<PauseScreen>(), game.IsShown<LeaveScreen>()));

        game.Click("homeButton").Play(0.5f).Click("leaveButton");
        Assert.Equal([nameof(HomeScreen)], game.ShownPanels());
        // The 50 votes of the abandoned run are not booked, and the clock, stopped by the pause,
        // runs at full speed again.
        Assert.Equal(("0", 1f), (game.Text("totalVote"), Clock.Scale));

        game.Click("playButton").WaitUntilOnTheRoad().Press(Key.Escape);
        Assert.False(game.IsShown("powerUpPanel1"));
        Assert.Equal((true, true), (game.IsShown("soundSwitch/Off"), game.IsShown("musicSwitch/On")));
    }

    [Theory]
    [InlineData("replayButton", "restart", GameState.Playing), InlineData("exitButton", "exit", GameState.GameOver)]
    public void The_older_pause_screen_asks_before_it_ends_a_run(string button, string caption, GameState after)
    {
        using var game = TestGame.PastTheGifts().Press(Key.Escape);
        // This screen is opened on top of the pause that Escape began, so ending the run has to
        // clear away both that pause and the question.
        ScreenFactory.Instance.Activate<OlderUI.PauseScreen>();
        game.Play(0.5f).Click($"OlderPauseScreen/{button}").Play(0.5f);
        Assert.Equal(caption, game.Text("yesButton"));

        game.Click("yesButton").Play(0.5f);
        Assert.Equal((after, 1f), (Instance.currentGameState, Clock.Scale));
        Assert.DoesNotContain(game.ShownPanels(), panel => panel is nameof(PauseScreen) or nameof(AlertpopupScreen));
    }
}
