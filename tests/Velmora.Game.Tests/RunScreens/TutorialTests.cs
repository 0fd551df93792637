/*
 * Plays the tutorial with simulated key presses and checks how it treats quick, slow, early, wrong
 * and absent players. A shared helper waits for each lesson's prompt, lets a reaction time pass
 * and presses the key. Tests cut the lesson list into slices to reach a certain lesson, do
 * something unusual there, and then pass the rest. Reaching the "letsGo" sign without a fall or
 * lost votes is the usual proof of success.
 */
using Velmora.UI;

namespace Velmora.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The order is that in which the tutorial asks. Tests use the index as the lesson's number and
    /// the key's name to find its prompt, such as SwipeDown.
    /// </summary>
    private static readonly Key[] Lessons = [Key.Down, Key.Up, Key.Left, Key.Right];

    private static PlayerController Player => GameController.Instance.playerController;

    [Theory]
    [InlineData(0f), InlineData(0.3f), InlineData(0.7f), InlineData(1.5f), InlineData(2f)]
    public void Quick_and_slow_players_pass_every_lesson(float reaction)
    {
        using var game = TestGame.AtHome().ClickWhenReady("playButton");
        Pass(game, Lessons, reaction).WaitUntil(() => game.IsShown("letsGo")).Play(1f);

        Assert.Equal((false, false, 1f), (Player.IsDown, Player.isSuppressSwiping, Clock.Scale));
        Assert.Equal(0, GameController.Instance.totalGamePlayReducedVotes);
        Assert.True(game.CanClick("pausebutton"));
        // The restart shows that passing the tutorial was saved, not just remembered while the
        // game ran.
        game.Restart().WaitUntilHome();
        Assert.False(GameController.Instance.tutorialEnabled);
    }

    [Fact]
    public void The_lane_lessons_wait_for_a_player_who_hesitates()
    {
        using var game = TestGame.AtHome().ClickWhenReady("playButton");
        // The first two lessons are answered after half a second and the two lane lessons only
        // after five.
        Pass(Pass(game, Lessons[..2], 0.5f), Lessons[2..], 5f).WaitUntil(() => game.IsShown("letsGo"));

        Assert.Equal((false, 0), (Player.IsDown, GameController.Instance.totalGamePlayReducedVotes));
    }

    [Theory]
    [InlineData(0, 0.05f, true), InlineData(0, 0.4f, true), InlineData(1, 0.25f, true), InlineData(2, 0.4f, true)]
    [InlineData(3, 0.2f, true), InlineData(0, 0.2f, false), InlineData(2, 0.2f, false), InlineData(1, 1f, true)]
    public void A_press_of_the_lesson_s_own_direction_just_before_its_prompt_counts(
        int lesson, float early, bool isOwnDirection)
    {
        long promptFrame;
        using (var rehearsal = TestGame.AtHome().ClickWhenReady("playButton"))
        {
            // A rehearsal finds the frame in which the prompt appears, since an early press must
            // be timed before anything is visible. This relies on both games running alike from
            // the same frame count, so the keys and reactions before the lesson must match below.
            Pass(rehearsal, Lessons[..lesson], 0.5f).WaitUntil(() => rehearsal.IsShown($"Swipe{Lessons[lesson]}"));
            promptFrame = Clock.Frame;
        }

        using var game = TestGame.AtHome().ClickWhenReady("playButton");
        // Turns seconds into frames at 60 a second: 0.25 seconds early means 15 frames before the
        // prompt.
        Pass(game, Lessons[..lesson], 0.5f).WaitUntil(() => Clock.Frame >= promptFrame - (int)(early * 60f));
        Assert.False(game.IsShown($"Swipe{Lessons[lesson]}"));
        // The wrong key is that of the following lesson, and the remainder wraps the last lesson
        // round to the first.
        game.Press(isOwnDirection ? Lessons[lesson] : Lessons[(lesson + 1) % Lessons.Length]);

        // Counted, it leaves no prompt to read; a press of another direction, or long before, counts for nothing.
        var counts = isOwnDirection && early <= 0.5f;
        Assert.Equal(!counts, game.Play(early + 0.1f).IsShown($"Swipe{Lessons[lesson]}"));
        // A counted press has already passed this lesson, so the helper must start at the next one
        // or it would wait for a prompt that does not come.
        Pass(game, Lessons[(counts ? lesson + 1 : lesson)..], 0.5f).WaitUntil(() => game.IsShown("letsGo"));
        Assert.False(Player.IsDown);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_missed_lesson_ends_the_run_and_the_replay_teaches_again(int missed)
    {
        using var game = TestGame.AtHome().ClickWhenReady("playButton");
        Pass(game, Lessons[..missed], 0.5f).WaitUntil(() => game.IsShown($"Swipe{Lessons[missed]}"));
        // None of the other arrows may pass the lesson, and Escape may not rescue the player from
        // it.
        foreach (var wrongKey in Lessons.Where(key => key != Lessons[missed]).Append(Key.Escape))
            game.Press(wrongKey);

        game.WaitUntil(game.IsShown<GameOverScreen>, seconds: 15f);
        Assert.Equal((1f, 1), (Clock.Scale, UserDetail.GetInstance.userData.totalGameplay));
        Assert.False(game.IsShown($"Swipe{Lessons[missed]}"));
        Assert.Contains($"press the {Lessons[missed].ToString().ToLowerInvariant()} arrow", game.Text("missedLessonHint"));

        Pass(game.Play(1f).Press(Key.Enter), Lessons, 0.5f).WaitUntil(() => game.IsShown("letsGo"));
        Preferences.SetInt(ReviveScreen.reviveTutorial, 1);
        // This run ends by a fall after the tutorial, so the hint about a missed lesson must not
        // appear again.
        game.Play(2f).Fall().Press(Key.Escape).WaitUntil(game.IsShown<GameOverScreen>, seconds: 15f);
        Assert.False(game.IsShown("missedLesson"));
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(3)]
    public void Turning_to_another_window_in_a_lesson_pauses_it_and_the_lesson_goes_on_after_the_count_down(
        int lesson)
    {
        using var game = TestGame.AtHome().ClickWhenReady("playButton");
        Pass(game, Lessons[..lesson], 0.5f).WaitUntil(() => game.IsShown($"Swipe{Lessons[lesson]}"));
        // A lesson may slow the clock, so the scale is noted here; resuming has to bring back this
        // value and not simply 1.
        var slowMotion = Clock.Scale;
        var at = Player.Owner.Position.Z;

        game.SetFocused(false).Play(10f).SetFocused(true);
        Assert.Equal((true, 0f, at), (game.IsShown<PauseScreen>(), Clock.Scale, Player.Owner.Position.Z));

        game.Press(Key.Enter).Play(3.1f);
        Assert.Equal((false, slowMotion), (game.IsShown<PauseScreen>(), Clock.Scale));
        Pass(game.Play(0.3f).Press(Lessons[lesson]), Lessons[(lesson + 1)..], 0.5f)
            .WaitUntil(() => game.IsShown("letsGo"));
        Assert.Equal((false, 0), (Player.IsDown, GameController.Instance.totalGamePlayReducedVotes));
    }

    /// <summary>
    /// Returns the same game so that calls can be nested or chained. An empty slice, as for lesson
    /// 0, presses nothing.
    /// </summary>
    private static TestGame Pass(TestGame game, Key[] lessons, float reaction)
    {
        foreach (var key in lessons)
            game.WaitUntil(() => game.IsShown($"Swipe{key}")).Play(reaction).Press(key);
        return game;
    }
}
