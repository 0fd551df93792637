/*
 * Checks that a request for a rewarded video is answered exactly once, whether the video is
 * finished, closed early, unavailable or reported on oddly. Requests go through the ads manager
 * with two callbacks, which write to one list that the tests compare at the end. Some tests play
 * the built-in advertisement under a simulated connection, while others replace the network with
 * one that reports a fixed script.
 */
namespace Velmora.Game.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// Holds "Ads" for a reward, "shown" for a video without one and "none" when there was no
    /// video. The test framework makes a new instance for each case, so it starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_video_watched_to_its_end_pays_once_and_no_game_time_passes()
    {
        using var game = TestGame.AtHome(new() { IsConnected = true });
        var before = Clock.Time;
        AskForVideo();
        // The second request comes while the first is pending and must not lead to a second
        // reward.
        AskForVideo();

        Assert.Equal("1", game.Play(4.5f).Text("adSecondsLeft"));
        Assert.Equal(before, Clock.Time);
        Assert.Empty(_heard);

        // Long enough for another whole video, so a queued second one would have shown itself in
        // the list.
        game.Play(7f);
        Assert.Equal(["Ads"], _heard);
        Assert.False(game.IsShown("Advert") || game.IsShown<LoadingScreenUX>());
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void Closing_early_fails_and_the_next_video_can_still_pay()
    {
        using var game = TestGame.AtHome(new() { IsConnected = true });
        AskForVideo();
        game.Play(4f).Click("adCloseButton");
        AskForVideo();
        game.Step().Press(Key.Escape);
        AskForVideo();
        game.Play(6f);

        Assert.Equal(["shown", "shown", "Ads"], _heard);
    }

    [Theory]
    [InlineData(false, "none"), InlineData(true, "Ads")]
    public void Without_a_connection_it_looks_once_more_after_a_second(bool reconnects, string outcome)
    {
        using var game = TestGame.AtHome(new() { IsConnected = false });
        AdsManager.GetInstance().ShowInterstitialAds();
        AskForVideo();

        Assert.False(game.Play(0.9f).IsShown("Advert"));
        Assert.Empty(_heard);
        // Set 0.9 seconds after the request, just before the second look, so the outcome depends
        // on that look alone.
        game.IsConnected = reconnects;

        Assert.False(game.Play(6f).IsShown<LoadingScreenUX>());
        Assert.Equal([outcome], _heard);
    }

    /// <summary>
    /// Finishing pays whether the click is reported before or after it; a click alone does not.
    /// </summary>
    [Theory]
    [InlineData("Ads", AdOutcome.Clicked, AdOutcome.ClosedFinished)]
    [InlineData("Ads", AdOutcome.ClosedFinished, AdOutcome.Clicked)]
    [InlineData("shown", AdOutcome.Clicked)]
    [InlineData("shown", AdOutcome.ShowFailed, AdOutcome.Expired)]
    public void Whatever_the_network_reports_one_receiver_is_called(string heard, params AdOutcome[] outcomes)
    {
        using var game = TestGame.AtHome(new() { Services = [new ScriptedNetwork(outcomes)] });
        AskForVideo();
        game.Play(1f);

        Assert.Equal([heard], _heard);
    }

    private void AskForVideo()
    {
        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        AdsManager.GetInstance().ShowRewardReviveAds(
            type => _heard.Add($"{type}"), wasShown => _heard.Add(wasShown ? "shown" : "none"));
    }

    /// <summary>
    /// Claims to be loaded at all times, so there is no waiting, and reports its outcomes one after
    /// another before Show returns.
    /// </summary>
    private sealed class ScriptedNetwork(AdOutcome[] outcomes) : IAdNetwork
    {
        public void Initialize(AdType types) { }

        public bool IsLoaded(AdType type) => true;

        public void Show(AdType type, Action<AdOutcome> report) => Array.ForEach(outcomes, report);
    }
}
