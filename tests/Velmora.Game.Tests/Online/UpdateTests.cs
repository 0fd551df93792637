/*
 * Tests how the game compares its version with the backend's, and how a required update or
 * maintenance holds up the launch. A required update is remembered on the device, so it blocks
 * later launches even without an answer, until the backend or a newer build clears it. The clock's
 * scale shows whether the game is held.
 */
namespace Velmora.Game.Tests;

public sealed class UpdateTests
{
    [Theory]
    [InlineData("1.0.13", true), InlineData("1.1.0", true), InlineData("2", true), InlineData("1.0.12.1", true)]
    [InlineData("1.0.12", false), InlineData("1.0.12.0", false), InlineData("1.0.9", false)]
    [InlineData("0.99.99", false), InlineData("", false), InlineData("2.x", false)]
    public void Versions_are_compared_number_by_number(string server, bool isRequired) =>
        Assert.Equal(isRequired, ForceUpdateChecker.IsUpdateRequired(server, "1.0.12"));

    [Fact]
    public void A_newer_build_holds_the_splash_behind_its_popup_until_the_backend_says_otherwise()
    {
        // The settings lambda captures the variable and not its value, so assigning newest before
        // a later launch changes what the backend reports.
        var (newest, wire) = ("1.1.0", new Wire());
        using var game = TestGame.AtLaunch(new()
        {
            IsConnected = null,
            Network = wire.Over,
            Settings = settings => settings with { BuildVersion = newest },
        });

        AssertBlocked();
        game.Click("forceUpdateBtn");
        Assert.Equal([GameSettings.Current.UpdateLink], game.Desktop.Opened);

        game.Restart(meanwhile: () => game.IsConnected = false);
        AssertBlocked();

        game.IsConnected = null;
        game.Restart(meanwhile: () => wire.Cut("config.get"));
        AssertBlocked();

        wire.Mend();
        game.Restart(meanwhile: () => newest = "1.0.12").WaitUntilHome();
        Assert.Equal((false, 1f), (game.IsShown("forceUpdatePopup"), Clock.Scale));

        void AssertBlocked()
        {
            game.Play(4f).Press(Key.Escape);
            Assert.Equal((false, true, 0f), (game.HasLaunched, game.CanClick("forceUpdateBtn"), Clock.Scale));
        }
    }

    [Fact]
    public void A_game_updated_past_the_pending_version_starts_without_a_connection()
    {
        using var game = TestGame.AtHome(new()
        {
            Prepare = () =>
            {
                Preferences.SetInt("IsForceUpdatePending", 1);
                // The pending version is older than the running build, so the launch must clear
                // the flag.
                Preferences.SetString("AndroidBuildVersion", "1.0.11");
            },
        });

        Assert.Equal(0, Preferences.GetInt("IsForceUpdatePending"));
    }

    [Fact]
    public void An_up_to_date_answer_does_not_end_a_pause()
    {
        using var game = TestGame.Online();
        Assert.True(ServerPing.Instance!.isInternetActive);
        // Stands for a pause: the answer that no update is needed must not set the clock running
        // again.
        Clock.Scale = 0f;

        ForceUpdateChecker.GetInstance!.CheckBuildVersionOnlineForForceUpdate();
        game.Settle();

        Assert.Equal(0f, Clock.Scale);
    }

    [Fact]
    public void Maintenance_delays_the_launch_and_the_game_then_plays_signed_out()
    {
        using var game = TestGame.AtLaunch(new()
        {
            IsConnected = null,
            Settings = settings => settings with { Maintenance = TimeSpan.FromMinutes(5) },
        });

        Assert.False(game.Play(2f).IsShown<SplashScreen>());
        game.WaitUntilHome();

        Assert.Equal(0, GameVariables.UserId);
        // The launch waits a few seconds and then goes on signed out, far short of the five
        // minutes of maintenance.
        Assert.InRange(Clock.RealTime, 2.5f, 5f);
    }
}
