/*
 * Checks the results screen with its leaderboards, the way to the store and the daily reward.
 * Tests get to the headquarters through AtMenu, open the results with Open, and read a board with
 * Rows, which turns its visible rows into text from top to bottom. Rivals, friends and the
 * connection are set on the game before or between openings, so the boards can be seen to follow
 * them.
 */
using Velmora.OlderUI;

namespace Velmora.Game.Tests;

public sealed class ResultScreenTests
{
    [Fact]
    public void The_global_board_opens_from_the_headquarters_with_the_player_first_and_is_fresh_each_time()
    {
        using var game = Open(AtMenu().AddRival("Bo", 80).AddRival("Cy", 90));
        // The player's row stands on top whatever its rank; the others follow in the order of
        // theirs.
        Assert.Equal(["#3 YOU 0", "#1 Cy 90", "#2 Bo 80"], Rows<ResultScreen>(game));

        game.Press(Key.Escape).Settle();
        Assert.Equal([nameof(MainMenuScreen)], game.ShownPanels());
        Assert.Contains("#1 Di 99", Rows<ResultScreen>(Open(game.AddRival("Di", 99))));
    }

    [Fact]
    public void The_board_follows_the_connection_by_itself()
    {
        using var game = AtMenu();
        game.IsConnected = false;
        Assert.True(Open(game).IsShown("NointernetGlobal"));

        game.IsConnected = true;
        // No click comes between the return of the connection and this check, so the screen has to
        // notice it by itself within the 4 seconds.
        Assert.Equal(["#1 YOU 0"], Rows<ResultScreen>(game.Play(4f)));
        Assert.False(game.IsShown("NointernetGlobal") || game.IsShown<ResultScreenLoading>());
    }

    [Fact]
    public void A_login_fills_both_friends_boards_and_the_own_row_leads_to_the_achievements()
    {
        using var game = Open(AtMenu().AddFriend("Bo", 80).AddRival("Stranger", 90));

        game.Click("fbLeaderboardButton").Click("loginButton").SignInAs("Ada").WaitForOverlay().Settle();
        // The stranger with 90 is on neither board, or Bo would not be first. The results pin the
        // player's row to the top, while the other board keeps to the ranks.
        Assert.Equal(["#2 YOU 0", "#1 Bo 80"], Rows<ResultScreen>(game));
        Assert.Equal(["#1 Bo 80", "#2 YOU 0"], Rows<Leaderboardscreen>(game.Click("awardsButton").Settle()));

        Assert.True(game.Click("achievementButton").Settle().IsShown("AchievementSheet"));
    }

    [Fact]
    public void Escape_closes_the_store_and_leaves_the_results_with_their_backdrop()
    {
        using var game = Open(AtMenu()).Click("ResultScreen/boostButton").Settle();
        Assert.True(game.IsShown<BoostUpgradeScreen>());

        game.Press(Key.Escape).Settle();

        Assert.Equal([nameof(MainMenuScreen), nameof(SafeAreaBG), nameof(ResultScreen)], game.ShownPanels());
    }

    [Fact]
    public void An_earned_daily_reward_is_offered_until_it_is_claimed()
    {
        // The count is set once the timer has started up, and at the full number of items, so that
        // the reward is due when the results open.
        using var game = AtMenu().WaitUntil(() => DailyRewardTimer.isDailyRewardinitialised);
        UserDetail.GetInstance.userData.pendingItemCount = DailyRewardTimer.ItemsForReward;

        Open(game).ClickWhenReady("DailyRewardCompletePnael/claimReward").Play(3f);

        Assert.Equal("100", game.Find<ResultScreen>().score.Text);
        Assert.False(Open(game.Press(Key.Escape).Settle()).IsShown<DailyRewardCompletePnael>());
    }

    private static TestGame AtMenu() => TestGame
        .Online(new() { Prepare = () => Preferences.SetInt(TutorialController.PlayedKey, 1) })
        .ClickWhenReady("hqButton").Settle();

    private static TestGame Open(TestGame game) => game.Click("leaderboardButton").Settle();

    /// <summary>
    /// Sorting by height makes the order that of the screen and not that of the scene tree, and
    /// rows that are not running are left out.
    /// </summary>
    private static IEnumerable<string> Rows<T>(TestGame game) where T : Component => game.Find<T>().Owner
        .FindAll<ResultScreenLBpanel>().Where(row => row.IsRunning).OrderByDescending(row => row.Owner.LocalPosition.Y)
        .Select(row => $"{row.userRank.Text} {row.userName.Text} {row.score.Text}");
}
