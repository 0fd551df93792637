/*
 * These tests follow the game from its launch through the splash screen to the home screen.
 * `TestGame.AtLaunch` stops before the first frame, so each test decides how far to play before it
 * steps in, often until a screen exists in the scene. The launch can be held by the login flow, a
 * pending update or reported maintenance, and each hold is checked both while it lasts and once it
 * ends. `StatusServer` stands in for the network where the maintenance answer matters.
 */
using System.Net;
using Velmora.UI;

namespace Velmora.Game.Tests.Shell;

public class StartupTests
{
    private const string Maintenance = """
        {"responseMsg":{"maintainance_detail":{"maintainance_remaining_time":600,"is_maintainance_in_progress":1}}}
        """;

    /// <summary>
    /// Differs from `Maintenance` only in the progress flag. The remaining time is 600 in both, so
    /// the flag alone has to decide.
    /// </summary>
    private const string NoMaintenance = """
        {"responseMsg":{"maintainance_detail":{"maintainance_remaining_time":600,"is_maintainance_in_progress":0}}}
        """;

    [Fact]
    public void The_splash_covers_the_game_until_it_hands_over_once()
    {
        using var game = TestGame.AtLaunch();
        var handOvers = 0;
        UserLogin.onLoadingComplete += () => handOvers++;

        game.WaitUntil(game.IsShown<HomeScreen>);
        Assert.Same(AudioManager.Instance.bgSplashScreenMusic, AudioManager.Instance.bgMusicSource.Clip);
        Assert.Equal("Version:1.0.12", game.Find<UpdateVersionNumber>().versionNumber.Text);
        // The home screen is already shown at this point, but beneath the splash, so none of its
        // buttons may be reachable yet.
        Assert.Empty(HitTest.PressableButtons());

        // Five more seconds give a mistaken second hand-over time to happen before the count is
        // checked.
        game.WaitUntilHome().Play(5f);
        Assert.Equal(1, handOvers);
        Assert.False(game.IsShown<SplashScreen>());
        Assert.NotNull(HitTest.PointOn(HomeScreen.Instance.playButton));
        Assert.Same(AudioManager.Instance.bgMainMenuMusic, AudioManager.Instance.bgMusicSource.Clip);
    }

    [Fact]
    public void The_bar_waits_half_way_for_the_login_flow_and_never_falls_back()
    {
        using var game = TestGame.AtLaunch().WaitUntil(() => Scenes.Find<HomeScreen>() is not null);
        var splash = game.Find<SplashScreen>();

        splash.LoadingProgress(0.5f);
        Assert.False(game.Play(5f).HasLaunched);
        // A report lower than the previous one must not pull the bar back: the fill stays at about
        // 0.51 instead of dropping towards 0.1.
        splash.LoadingProgress(0.1f);
        game.Play(1f);
        Assert.Equal(0.51f, splash.loadingProgressImage.Fill, 0.001f);

        // Being told that there is no internet also ends the login flow, so the launch follows
        // within a second.
        UserLogin.instance.NoInternet();
        game.WaitUntil(() => game.HasLaunched, seconds: 1f);
    }

    [Fact]
    public void A_pending_update_keeps_the_splash_up_for_as_long_as_it_is_pending()
    {
        using var game = TestGame.AtLaunch().WaitUntil(() => Scenes.Find<HomeScreen>() is not null);

        Preferences.SetInt("IsForceUpdatePending", 1);
        Assert.False(game.Play(10f).HasLaunched);
        // The bar is full, so loading is over and only the preference still holds the splash.
        Assert.Equal(1f, game.Find<SplashScreen>().loadingProgressImage.Fill);

        Preferences.SetInt("IsForceUpdatePending", 0);
        // A single frame is enough, which requires the preference to be read again during the wait
        // and not just once at the start.
        Assert.True(game.Step().HasLaunched);
    }

    [Fact]
    public void A_message_can_be_answered_over_the_splash()
    {
        using var game = TestGame.AtLaunch().WaitUntil(() => Scenes.Find<HomeScreen>() is not null);

        InformationPopup.Show(GameVariables.LOGIN_TO_CONTINUE);
        // `Assert.Single` returns the button it found, so this click also proves that nothing but
        // the popup's button can be pressed.
        game.Play(0.5f).Click(Assert.Single(HitTest.PressableButtons()).Point);

        Assert.False(game.IsShown<InformationPopup>());
    }

    /// <summary>
    /// The cases are a cleared flag, a set flag, an answer without the detail, an answer that isn't
    /// JSON, and a failed request. Only the set flag may delay the start; a bad or missing answer
    /// counts as no maintenance.
    /// </summary>
    [Theory]
    [InlineData(NoMaintenance, false)]
    [InlineData(Maintenance, true)]
    [InlineData("""{"responseMsg":{}}""", false)]
    [InlineData("<html>Bad gateway</html>", false)]
    [InlineData(null, false)]
    public void Only_reported_maintenance_holds_the_first_scene_to_its_full_time(string? answer, bool isHeld)
    {
        var server = new StatusServer(answer);
        using var game = TestGame.AtLaunch(new() { IsConnected = true, Network = _ => server });

        // After 0.2 seconds an unheld game already shows the splash, while a held one is still in
        // the first scene. Both must reach home in the end, as the last line checks.
        Assert.Equal(isHeld, !game.Play(0.2f).IsShown<SplashScreen>());
        Assert.Equal("/TOLMAR-KEEP/DEV/maintanance.php", server.FirstAddress?.AbsolutePath);
        Assert.Equal("https", server.FirstAddress?.Scheme);
        game.WaitUntilHome();
    }

    [Fact]
    public void Tips_go_round()
    {
        using var game = TestGame.AtLaunch().WaitUntil(() => Scenes.Find<SplashScreen>() is not null);
        var splash = game.Find<SplashScreen>();
        // With two tips, the third call has to wrap round to the first, which gives "aba".
        GameVariables.GAME_TIP = ["a", "b"];
        var shown = "";

        game.Repeat(3, () =>
        {
            splash.SetGameTip();
            shown += splash.gameTip.Text;
        });

        Assert.Equal("aba", shown);
    }

    /// <summary>Gives every request the same answer, or without one fails it.</summary>
    private sealed class StatusServer(string? answer) : HttpMessageHandler
    {
        public Uri? FirstAddress { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Recorded before the answer is looked at, so the address can be checked even when the
            // request fails. Later requests leave it unchanged.
            FirstAddress ??= request.RequestUri;
            var body = new StringContent(answer ?? throw new HttpRequestException("No route."));
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = body });
        }
    }
}
