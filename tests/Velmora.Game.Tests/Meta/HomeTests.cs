/*
 * Checks the home page by clicking through a test game: the welcome gift, the pages that open over
 * it, the rank badge and the totals after a run. Each test starts its own game in the state it
 * needs, and several share the Seasoned options, which skip a new player's first steps.
 */
using Velmora.UI;

namespace Velmora.Game.Tests;

public class HomeTests
{
    private static readonly DriverOptions Seasoned = new() { Prepare = RunActions.SkipFirstSteps };

    [Fact]
    public void The_welcome_gift_stands_before_the_first_run_and_pays_once_even_across_a_crash()
    {
        // Deleting the preference before the game starts makes this player count as new, which
        // brings up the gift.
        using var game = TestGame.Online(new() { Prepare = () => Preferences.Delete(UserDetail.NewUser) });
        Assert.False(game.IsShown("playButton"));

        // The crash follows the click with no time to settle, so the gift has to be kept at once
        // and not offered again.
        game.Click("buttonClaimReward").Restart(crash: true).WaitUntilHome().Settle();

        Assert.Equal(
            ("3", true, false), (game.Text("totalCoin"), game.CanClick("playButton"), game.IsShown("rewardObject")));
    }

    [Fact]
    public void One_page_is_open_at_a_time_and_escape_closes_one_thing()
    {
        using var game = TestGame.AtHome(Seasoned).Settle();
        string[] PanelsAfter(Action act)
        {
            act();
            // The first panel is the page underneath, so an empty result means that nothing is
            // open over it.
            return [.. game.Settle().ShownPanels().Skip(1)];
        }

        Assert.Equal([nameof(SettingsScreen)], PanelsAfter(() => game.Click("settingsButton")));
        Assert.Empty(PanelsAfter(() => game.Click("homeButton")));
        Assert.Equal([nameof(SettingsScreen)], PanelsAfter(() => game.Click("settingsButton")));
        Assert.Empty(PanelsAfter(() => game.Press(Key.Escape)));
        // With nothing left to close, escape asks about quitting, and a second press withdraws the
        // question.
        Assert.Equal([nameof(QuitScreen)], PanelsAfter(() => game.Press(Key.Escape)));
        Assert.Empty(PanelsAfter(() => game.Press(Key.Escape)));

        Assert.True(game.Press(Key.Escape).Settle().Click("leaveButton").IsQuitRequested);
    }

    [Fact]
    public void The_rank_badge_comes_and_goes_with_the_connection()
    {
        using var game = TestGame.Online(Seasoned).Play(2f);
        Assert.Equal("1", game.Text("rankObj"));

        game.IsConnected = false;
        Assert.False(game.Play(2.5f).IsShown("rankObj"));
        game.IsConnected = true;
        Assert.True(game.Play(3.5f).IsShown("rankObj"));
    }

    [Fact]
    public void A_booked_run_s_coins_are_shown_once()
    {
        using var game = TestGame.PastTheGifts(coins: 10);
        ScoreManager.GetInstance().UpdateCurrency(2);

        game.EndRunWith(votes: 30).Click("closeButton").Settle();

        // 10 + 2 = 12 coins; adding the run's two again on the way home would show 14.
        Assert.Equal(("30", "12"), (game.Text("totalVote"), game.Text("totalCoin")));
    }
}
