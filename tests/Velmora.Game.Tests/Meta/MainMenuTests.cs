/*
 * Checks the headquarters menu and what it leads to: escape and the order in which screens close,
 * the daily corner, pending achievements, settings, sharing and the developer's debug panel. Most
 * tests begin at headquarters with a seasoned player, click by object name and let the game settle
 * before they look. Results are read from the screen, from the profile or, for the debug grant,
 * from the log of a Wire.
 */
using Velmora.UI;

namespace Velmora.Game.Tests;

public sealed class MainMenuTests
{
    private static UserData Profile => UserDetail.GetInstance.userData;

    [Fact]
    public void Each_press_of_escape_closes_one_screen_and_the_menu_itself_asks_about_leaving()
    {
        using var game = TestGame.AtHeadquarters();
        Assert.False(game.IsShown<HomeScreen>());
        game.Click("missionButton").Click("MissionScreen/storePlusButton").Click("StoreScreen/settingButton").Settle();
        game.Click("restorePurchaseBtn").Settle();

        // Listed from the top down, in the order in which escape has to close them.
        string[] stack = ["failurePopup", nameof(SettingScreen), nameof(StoreScreen), nameof(MissionScreen)];
        // After two presses, for example, the store and mission screens must be left. The pass
        // with none left also presses escape, and that fifth press brings up the question about
        // leaving.
        for (var closed = 0; closed <= stack.Length; closed++)
        {
            Assert.Equal(stack[closed..], stack.Where(game.IsShown));
            Assert.Equal(closed < stack.Length, game.IsShown<SafeAreaBG>());
            Assert.False(game.IsShown<AlertpopupScreen>());
            game.Press(Key.Escape).Settle();
        }

        Assert.True(game.IsShown<AlertpopupScreen>());
        game.Press(Key.Escape).Settle();
        Assert.False(game.IsShown<AlertpopupScreen>());

        game.Click("MainMenuScreen/homeButton");
        Assert.True(game.IsShown<HomeScreen>());
        Assert.False(game.IsShown<MainMenuScreen>());
    }

    [Fact]
    public void The_play_button_comes_after_a_second_and_starts_a_run_in_which_escape_only_pauses()
    {
        using var game = TestGame.AtHeadquarters();
        Assert.False(game.IsShown("tapToPlayButton"));

        game.ClickWhenReady("TaptoPlayButton").WaitUntilOnTheRoad().Press(Key.Escape).Settle();

        Assert.True(game.IsShown<PauseScreen>());
        Assert.False(game.IsShown<MainMenuScreen>() || game.IsShown<AlertpopupScreen>());
    }

    [Fact]
    public void A_new_player_can_only_play_or_go_back()
    {
        using var game = TestGame.AtHome().EnterHeadquarters();

        Assert.True(game.CanClick("TaptoPlayButton") && game.CanClick("MainMenuScreen/homeButton"));
        Assert.False(game.IsShown("missionButton") || game.IsShown("dailyRewardBtn"));
    }

    [Fact]
    public void The_daily_corner_follows_the_connection()
    {
        using var game = TestGame.AtHeadquarters();

        // Offline comes first, so that the second pass proves the corner returns and was not
        // merely there from the start.
        foreach (var isOnline in new[] { false, true })
        {
            game.IsConnected = isOnline;
            game.Play(2.1f);
            Assert.Equal(isOnline, game.CanClick("dailyRewardBtn"));
            Assert.Equal(isOnline, game.IsShown("timerpanel"));
            Assert.Equal(!isOnline, game.IsShown("NoInternetButton"));
        }
    }

    /// <summary>
    /// 18,420 is 5 × 3600 + 7 × 60, shown as hours and minutes. 3599 is below an hour and shows
    /// minutes and seconds, and a negative rest counts as zero.
    /// </summary>
    [Theory]
    [InlineData(86_400, "24:00"), InlineData(18_420, "05:07"), InlineData(3599, "59:59"), InlineData(-4, "00:00")]
    public void The_count_down_shows_seconds_only_in_its_last_hour(int seconds, string text) =>
        Assert.Equal(text, MainMenuScreen.CountdownText(seconds));

    [Fact]
    public void Achievements_earned_while_signed_out_are_reported_at_the_next_visit()
    {
        using var game = TestGame.AtHeadquarters(votes: 100_000, isOnline: false);
        game.Click("boostButton").Repeat(4, () => game.Click("Shield/upgradePowerup"));
        game.Click("outfitButton").Click("Casual/buyButton");
        // Four upgrades take one powerup to its top level, so they count four times for upgrading
        // and once for maxing out; the outfit waits as well.
        Assert.Equal((4, 1, 1, 1), Pending());

        game.IsConnected = true;
        // Reports go out on the visit to headquarters after the restart, which is why the counters
        // are read only then.
        game.Restart().WaitUntilHome().Settle().EnterHeadquarters();

        Assert.Equal((0, 0, 0, 0), Pending());
        Assert.True(Profile.isUpgradeonePowerup);

        // Reads the profile at each call, so the same function serves before and after the
        // restart.
        static (int, int, int, int) Pending() => (Profile.upgradeOnePowerup, Profile.maxOutAnyPowerup,
            Profile.maxOutAllPowerupCount, Profile.casualOutfitPurchasePendingToUpdate);
    }

    [Fact]
    public void The_settings_switch_sound_and_music_apart()
    {
        using var game = TestGame.AtHeadquarters();
        game.Click("MainMenuScreen/settingButton").Settle().Click("SettingScreen/musicSwitch");
        var screen = game.Find<SettingScreen>();
        Assert.Equal((true, false), (AudioManager.IsSoundOn, AudioManager.IsMusicOn));
        Assert.Equal((screen.soundOn, screen.musicOff), (screen.soundImage.Sprite, screen.musicImage.Sprite));

        // The second click on music turns it back on while sound goes off, so both switches have
        // been seen in both states and neither moved the other.
        game.Click("SettingScreen/musicSwitch").Click("SettingScreen/soundSwitch");
        Assert.Equal((false, true), (AudioManager.IsSoundOn, AudioManager.IsMusicOn));
        Assert.Equal((screen.soundOff, screen.musicOn), (screen.soundImage.Sprite, screen.musicImage.Sprite));
    }

    [Fact]
    public void Sharing_the_best_run_names_the_game_that_the_link_leads_to()
    {
        using var game = TestGame.AtHeadquarters();
        Profile.highScore = 77;
        game.Click("MainMenuScreen/settingButton").Settle().Click("androidScreen/shareOnClick")
            .WaitUntil(() => game.IsShown("ShareSheet"));

        // The message is read from the clipboard, where it must be by the time the share sheet
        // shows.
        Assert.StartsWith("I just scored 77 in VELMORA! Come play and beat my score", game.Desktop.Clipboard);
    }

    [Fact]
    public void Only_a_developer_gets_the_debug_panel()
    {
        using var game = TestGame.AtHome().Press(Key.F1).Step();

        Assert.False(game.IsShown<Debugger>());
    }

    /// <summary>
    /// The refused entries are a letter o in place of a zero, a number beyond the 2,147,483,647
    /// that an int can hold, and nothing at all.
    /// </summary>
    [Theory]
    [InlineData("250", 250), InlineData("25o", 0), InlineData("99999999999", 0), InlineData("", 0)]
    public void The_debug_grant_is_sent_only_when_it_is_a_number(string typed, int granted)
    {
        var wire = new Wire();
        using var game = TestGame.AtHeadquarters(options: new() { Developer = true, Network = wire.Over });

        game.Press(Key.F1).Click("Debugger/coinText").Type(typed).Click("addButton").Settle();

        // A refused entry must send no request, explain itself in a popup and leave the balance at
        // 0.
        Assert.Equal(granted > 0, wire.Operations.Contains("debug.addResource"));
        Assert.Equal(granted == 0, game.IsShown<InformationPopup>());
        Assert.Equal($"{granted}", game.Text("MainMenuScreen/coinCount"));
    }
}
