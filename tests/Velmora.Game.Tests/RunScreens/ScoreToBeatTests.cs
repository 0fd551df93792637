namespace Velmora.Game.Tests;

/// <summary>"TO BEAT" counts the votes still needed to pass the best run, and is gone once there are none.</summary>
public sealed class ScoreToBeatTests
{
    private static readonly Key[] Lessons = [Key.Down, Key.Up, Key.Left, Key.Right];

    [Theory]
    [InlineData(0), InlineData(10), InlineData(500)]
    public void Right_after_the_tutorial_it_counts_from_the_votes_that_the_tutorial_gave(int best)
    {
        using var game = TestGame.AtHome();
        UserDetail.GetInstance.userData.highScore = best;
        game.ClickWhenReady("playButton");
        foreach (var key in Lessons)
            game.WaitUntil(() => game.IsShown($"Swipe{key}")).Play(0.3f).Press(key);
        game.WaitUntil(() => !GameController.Instance.tutorialEnabled);

        var votes = GameController.Instance.currentCoins;
        // So that the best of 10 is passed and the best of 500 is not.
        Assert.InRange(votes, 11, 499);
        Assert.Equal(
            best > votes ? $"{best - votes}" : null,
            game.IsShown("friendsHighScore") ? game.Text("friendsHighScore") : null);
    }

    [Fact]
    public void A_replay_counts_from_the_whole_best_again()
    {
        using var game = TestGame.PastTheGifts(best: 500);
        game.Repeat(40, () => GameController.Instance.CoinEvent(1, default));
        Assert.Equal("460", game.Text("friendsHighScore"));

        game.Fall().Press(Key.Escape).ClickWhenReady("replayButton").WaitUntilOnTheRoad();

        Assert.Equal((true, "500"), (game.IsShown("friendsHighScore"), game.Text("friendsHighScore")));
    }
}
