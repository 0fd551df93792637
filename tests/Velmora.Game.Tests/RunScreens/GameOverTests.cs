/*
 * Plays runs to their end in a simulated game and checks what the end-of-run screen does with the
 * votes. Each test builds its own game, ends the run with a chosen number of votes, then clicks,
 * watches a video or restarts. Results are read from on-screen texts, the profile and stored
 * preferences, so display and saving are both covered.
 */
using Velmora.UI;

namespace Velmora.Game.Tests;

public sealed class GameOverTests
{
    private static UserData Profile => UserDetail.GetInstance.userData;

    [Theory]
    [InlineData("replayButton", true, 100), InlineData("closeButton", true, 100)]
    [InlineData("watchADButton", true, 200)]
    [InlineData("replayButton", false, 100), InlineData(null, false, 100), InlineData(null, true, 100)]
    public void Every_way_out_books_the_run_once_and_saves_it(string? button, bool crash, int balance)
    {
        // A run of 100 votes ends with a total of 200 only by way of the video. The best score
        // stays 100 even then, so doubling must not reach it.
        using var game = TestGame.PastTheGifts().EndRunWith(100);
        if (button == "watchADButton")
            Assert.Equal("200", game.WatchVideo(button).Text("votesAmount"));
        else if (button is not null)
            game.Click(button);

        // The second restart would expose a run booked again on loading: the total would grow from
        // 100 to 200.
        game.Repeat(2, () =>
        {
            game.Restart(crash).WaitUntilHome();
            Assert.Equal(($"{balance}", 100), (game.Text("totalVote"), Profile.highScore));
        });
    }

    [Fact]
    public void Only_a_whole_video_wins_the_lost_votes_back()
    {
        using var game = TestGame.PastTheGifts().EndRunWith(100, lost: 20);
        // Escape after one second leaves the video unfinished, so the votes stay at 100; the whole
        // video makes it 100 + 20 = 120.
        game.Click("getLostVoteButton").Play(1f).Press(Key.Escape).Play(0.5f);
        Assert.Equal("<sprite=0> 100", game.Text("GameOverScreen/votes"));

        game.WatchVideo("getLostVoteButton");
        Assert.False(game.IsShown("getLostVoteButton"));
        Assert.Equal("120", game.Press(Key.Escape).Text("totalVote"));
    }

    [Fact]
    public void Votes_are_offered_doubled_only_when_there_are_some()
    {
        using var game = TestGame.PastTheGifts().EndRunWith(0, lost: 20);
        Assert.False(game.CanClick("watchADButton"));

        game.WatchVideo("getLostVoteButton");
        Assert.True(game.CanClick("watchADButton"));
    }

    [Theory]
    [InlineData(1, false, false), InlineData(2, false, true), InlineData(2, true, false)]
    public void Every_third_game_over_has_an_advertisement_unless_they_were_bought_off(
        int before, bool paid, bool shown)
    {
        using var game = TestGame.PastTheGifts();
        // The count is stored as text. With 2 before, this game over is the third and shows the
        // advertisement; with 1 before it is only the second.
        Preferences.SetString(UIHandler.GameOverCountKey, $"{before}");
        Profile.isRemoveAdPurchased = paid;

        Assert.Equal(shown, game.EndRunWith(1).Play(0.5f).IsShown("Advert"));
    }

    [Fact]
    public void Sharing_boasts_of_the_votes()
    {
        using var game = TestGame.PastTheGifts().EndRunWith(42);
        game.Click("shareButton").WaitUntil(() => game.IsShown("ShareSheet"));

        Assert.Contains("I just collected 42 votes in VELMORA!", game.Desktop.Clipboard);
        Assert.True(game.Press(Key.Enter).Play(0.5f).IsShown<GameOverScreen>());
    }
}
