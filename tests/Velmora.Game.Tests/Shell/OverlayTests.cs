/*
 * Checks messages and loading overlays on top of a running, connected game: how they stop time,
 * take clicks and keys, and hide again. Each test gets its own game, already at home for a second.
 * Messages go through InformationPopup and overlays through the screen factory, and the tests then
 * play on to see what is left showing.
 */
namespace Velmora.Game.Tests.Shell;

public sealed class OverlayTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtHome(new() { IsConnected = true }).Play(1f);

    private static ScreenFactory Screens => ScreenFactory.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1f, true), InlineData(0.6f, false), InlineData(0f, true)]
    public void A_message_stops_time_and_gives_back_the_pace_that_it_found(float scale, bool byKey)
    {
        var closings = 0;
        Clock.Scale = scale;

        InformationPopup.Show("No luck", () => closings++);
        _game.Play(1f);
        Assert.Equal(("No luck", 0f), (PopUp.GetInstance?.warningMessage.Text, Clock.DeltaTime));

        // Assert.Single also proves that nothing under the message can be pressed.
        _ = byKey ? _game.Press(Key.Escape) : _game.Click(Assert.Single(HitTest.PressableButtons()).Point);
        Assert.Equal((1, scale), (closings, Clock.Scale));
        Assert.Null(PopUp.GetInstance);
    }

    [Fact]
    public void A_pause_that_begins_under_a_message_outlasts_it()
    {
        InformationPopup.Show("No luck");
        // The pause is set after the message has opened, so putting back the pace found at opening
        // would wrongly restart time.
        Clock.Scale = 0f;

        _game.Press(Key.Escape).Step();

        Assert.Equal(0f, Clock.DeltaTime);
    }

    /// <summary>
    /// Both callbacks run once, in the order shown, though a single press answers the pair. The
    /// third message shows that old callbacks are not run again.
    /// </summary>
    [Fact]
    public void A_second_message_does_not_strand_whoever_waited_on_the_first()
    {
        var heard = "";
        InformationPopup.Show("First", () => heard += "1");
        InformationPopup.Show("Second", () => heard += "2");
        _game.Press(Key.Escape);
        InformationPopup.Show("Third");
        _game.Press(Key.Escape);

        Assert.Equal("12", heard);
    }

    [Fact]
    public void The_spinner_takes_every_click_and_the_back_key()
    {
        var page = Screens.GetScreen<SafeAreaBG>()!;
        page.isHomescreenType = true;
        Screens.Activate<SafeAreaBG>();

        Screens.Activate<LoadingScreenUX>();
        Assert.Empty(HitTest.PressableButtons());
        _game.Press(Key.Escape);
        Assert.True(page.IsActive);

        Screens.Deactivate<LoadingScreenUX>();
        // The short wait lets the spinner finish hiding, since a hide is not complete at once; the
        // back key then reaches the page.
        _game.Play(0.2f).Press(Key.Escape);
        Assert.False(page.IsActive);
    }

    [Fact]
    public void An_overlay_shown_again_during_its_hide_stays()
    {
        Screens.Activate<LoadingScreenUX>();
        Screens.Deactivate<LoadingScreenUX>();
        _game.Step();
        // This showing arrives while the hide is still pending and must cancel it, or the overlay
        // would vanish during the second that follows.
        Screens.Activate<LoadingScreenUX>();

        Assert.True(_game.Play(1f).IsShown<LoadingScreenUX>());
    }

    [Fact]
    public void Overlays_go_with_the_connection()
    {
        Screens.Activate<LoadingScreen>();
        _game.IsConnected = false;

        // A new overlay is refused as soon as the connection is lost, while one already showing
        // stays for more than a second and is gone by two.
        Assert.False(Screens.Activate<LoadingScreenUX>().IsActive);
        Assert.True(_game.Play(1f).IsShown<LoadingScreen>());
        Assert.False(_game.Play(1f).IsShown<LoadingScreen>());
    }

    [Fact]
    public void The_ring_fills_and_empties_while_paused_and_starts_afresh_when_shown_twice()
    {
        Clock.Scale = 0f;
        Screens.Activate<LoadingScreen>();
        _game.Play(0.5f);
        // The second showing restarts the ring, so the checks fall 0.9, 1.9 and 3.9 seconds after
        // it. The clock's scale is 0 throughout, so the ring cannot depend on game time.
        var icon = Screens.Activate<LoadingScreen>().loadingIcon;

        _game.Play(0.9f);
        Assert.Equal(0.5f, icon.Fill);
        _game.Play(1f);
        Assert.Equal(1f, icon.Fill);
        _game.Play(2f);
        Assert.Equal(0f, icon.Fill);
    }
}
