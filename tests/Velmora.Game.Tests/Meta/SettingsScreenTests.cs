/*
 * Checks the settings screen: its three switches, changing accounts, and the links to the pages
 * that ship with the game. Each test opens the screen from home, clicks, and compares what is
 * shown with what is stored in the preferences, the account or the desktop's list of opened pages.
 */
using Velmora.UI;

namespace Velmora.Game.Tests;

public sealed class SettingsScreenTests
{
    [Theory]
    [InlineData("soundSwitch", "SoundState")]
    [InlineData("musicSwitch", "MusicState")]
    [InlineData("notificationsSwitch", "notificationState")]
    public void A_switch_starts_on_and_stays_off_even_through_a_crash(string name, string key)
    {
        using var game = TestGame.AtHome().Settle().Click("settingsButton").Settle();
        Assert.Equal(("ON", 1), (game.Text(name), Preferences.GetInt(key)));

        game.Click(name).Restart(crash: true).WaitUntilHome().Settle().Click("settingsButton").Settle();
        // The default of -1 tells a stored "off" from a key that was never written. As the crash
        // comes right after the click, the switch has to save at once.
        Assert.Equal(("OFF", 0), (game.Text(name), Preferences.GetInt(key, -1)));

        game.Click(name);
        Assert.Equal(("ON", 1), (game.Text(name), Preferences.GetInt(key)));
    }

    [Fact]
    public void Signing_out_and_in_again_changes_the_account_on_show_and_loses_nothing()
    {
        using var game = TestGame.Online().Click("settingsButton").Settle();
        // Name and id are kept before signing out, the name to sign in again and the id to
        // recognise the same account.
        var (name, id) = (game.Text("playerName"), GameVariables.UserId);
        game.Find<SettingsScreen>().AddDebugCoin();

        game.Click("googleLogout").WaitForOverlay();
        Assert.NotEqual(id, GameVariables.UserId);
        Assert.Equal(($"User id:{GameVariables.UserId}", true), (game.Text("userId"), game.IsShown("googleSignInIMg")));
        Assert.Equal("0", game.Text("totalVote"));

        // The same button signs in when nobody is signed in. The 5000 votes from AddDebugCoin must
        // come back with the old id.
        game.Click("googleLogout").SignInAs(name).WaitForOverlay();
        Assert.Equal((id, "5000"), (GameVariables.UserId, game.Text("totalVote")));
    }

    [Theory]
    [InlineData("privecyButton", "<h1>Privacy"), InlineData("creditButton", "<h1>Credits")]
    public void A_link_opens_a_page_that_ships_with_the_game(string button, string heading)
    {
        using var game = TestGame.AtHome().Settle().Click("settingsButton").Settle().Click(button);

        Assert.Contains(heading, File.ReadAllText(new Uri(Assert.Single(game.Desktop.Opened)).LocalPath));
        Assert.False(game.Settle().IsShown<InformationPopup>());
    }

    [Theory]
    [InlineData("privecyButton"), InlineData("creditButton")]
    public void Without_a_browser_a_link_tells_where_its_page_is(string button)
    {
        using var game = TestGame.AtHome().Settle().Click("settingsButton").Settle();
        game.Desktop.HasBrowser = false;

        // The page is noted as opened even when there is no browser, which gives the path to look
        // for in the message.
        var page = new Uri(game.Click(button).Settle().Desktop.Opened.Single()).LocalPath;

        Assert.True(File.Exists(page));
        // The message may break the path over several lines, so line breaks are taken out before
        // comparing.
        Assert.Contains(page, game.Text("InformationPopup/warningMessage").Replace("\n", ""));
        Assert.True(game.Press(Key.Escape).Settle().IsShown<SettingsScreen>());
        Assert.False(game.IsShown<InformationPopup>());
    }
}
