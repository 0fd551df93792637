/*
 * Tests the driver that the other game tests play through: its clicks, typing, gestures, waits,
 * restarts and network answers. Most tests start from TestGame.AtHome, add objects of their own to
 * the running scene, act through the driver and look at what reached those objects. The nested
 * Witness, Faulty and BusyServer record input, throw in a frame and answer late from another
 * thread.
 */
using System.Net;

namespace Velmora.Game.Tests;

/// <summary>Every test of the game trusts the driver to do no more than a player could, and to hide no fault.</summary>
public sealed class GameDriverTests
{
    [Theory]
    [InlineData("Right/buy", null)]
    [InlineData("buy", "could be Sheet/Left/buy or Sheet/Right/buy")]
    [InlineData("hidden", "is hidden")]
    [InlineData("greyed", "not interactable")]
    [InlineData("under", "covered by Sheet/lid")]
    [InlineData("missing", "Nothing is named")]
    public void A_click_reaches_only_what_a_player_could_click(string name, string? complaint)
    {
        using var game = TestGame.AtHome();
        var clicked = new List<string>();
        // The highest sort order puts the sheet above the home screen, so nothing there can cover
        // its buttons. The lid shares its place with "under" and comes later, so it lies on top.
        var sheet = Scenes.Add(new SceneObject("Sheet").With(new Canvas { SortOrder = int.MaxValue }).With(
            new SceneObject("Left").With(ButtonAt("buy", -400f)),
            new SceneObject("Right").With(ButtonAt("buy", -200f)),
            ButtonAt("hidden", 0f), ButtonAt("greyed", 200f), ButtonAt("under", 400f), ButtonAt("lid", 400f)));
        sheet.Named("hidden")!.Active = false;
        sheet.Named("greyed")!.Get<Button>()!.Interactable = false;

        var error = Record.Exception(() => game.Click(name));

        Assert.Equal(complaint is null ? ["Sheet/Right/buy"] : [], clicked);
        // Without a complaint both sides fall back to "no error", so an unexpected exception fails
        // here with its own message.
        Assert.Contains(complaint ?? "no error", error?.Message ?? "no error");

        SceneObject ButtonAt(string buttonName, float x)
        {
            var node = new SceneObject(buttonName) { LocalPosition = new Vector3(x, 0f, 0f) };
            node.Add(new UiRect(100f, 100f));
            // The node is turned into text at the click, when its path is complete, which tells
            // the two buttons called buy apart.
            node.Add(new Button()).Clicked += () => clicked.Add($"{node}");
            return node;
        }
    }

    [Fact]
    public void Typing_reaches_the_field_that_was_clicked_once_it_could_be()
    {
        using var game = TestGame.AtHome();
        var name = new SceneObject("typedName") { Active = false }.With(new UiRect(600f, 100f));
        name.Add(new TextField { Label = name.AddChild(new SceneObject("text")).Add(new Label()) });
        Scenes.Add(new SceneObject("Sheet").With(new Canvas { SortOrder = int.MaxValue }).With(name));
        // The timer belongs to the canvas and not to the field, which is inactive itself until the
        // call. ClickWhenReady has to wait out that second.
        name.Parent!.Get<Canvas>()!.CallAfter(1f, () => name.Active = true);

        game.ClickWhenReady("typedName").Type("Adax").Press(Key.Backspace);

        // The label may show more than was typed, so only its start is compared; the field's own
        // text must match exactly.
        Assert.StartsWith("Ada", game.Text("typedName"));
        Assert.Equal("Ada", name.Get<TextField>()!.Text);
    }

    [Fact]
    public void Gestures_and_a_minimised_window_reach_the_game_as_they_would_from_the_desktop()
    {
        using var game = TestGame.AtHome();
        var witness = Scenes.Add(new SceneObject("Witness")).Add(new Witness());
        var before = Clock.Now;

        game.Swipe(Vector2.UnitX).Scroll(Vector2.Zero, -2f).Minimise(TimeSpan.FromDays(1));

        // The swipe runs 400 units to the right from (540, 960), and the list also fixes the
        // order: touch, wheel, pause, resume.
        Assert.Equal(["Began <540, 960>", "Ended <940, 960>", "wheel -2", "paused True", "paused False"], witness.Seen);
        Assert.Equal(1, (Clock.Now - before).Days);
    }

    [Fact]
    public void An_exception_in_the_game_and_a_wait_in_vain_both_fail_the_test()
    {
        using var game = TestGame.AtHome();

        var waited = Assert.Throws<PlaytestException>(() => game.WaitUntil(() => game.IsShown("unicorn"), seconds: 1f));
        // The message quotes the condition as written in the call, so a failed wait tells what it
        // waited for.
        Assert.Contains("IsShown(\"unicorn\")", waited.Message);

        // Added only after the wait, whose own steps would otherwise run into this exception
        // first.
        Scenes.Add(new SceneObject("Faulty").With(new Faulty()));
        Assert.Throws<DivideByZeroException>(() => game.Step());
    }

    [Theory]
    [InlineData(false, 7), InlineData(true, 0)]
    public void A_restart_keeps_what_a_quit_saves_and_a_crash_does_not(bool crash, int kept)
    {
        using var game = TestGame.AtHome();
        // Set but not saved, so the value depends on how the game ends: a quit writes it, while
        // after a crash GetInt falls back to 0.
        Preferences.SetInt("unsaved", 7);

        game.Restart(crash);

        Assert.Equal(kept, Preferences.GetInt("unsaved"));
    }

    [Fact]
    public void An_answer_from_another_thread_lands_in_the_very_next_frame()
    {
        using var game = TestGame.AtLaunch(new() { IsConnected = true, Network = _ => new BusyServer() });

        var call = Web.Get("https://example.com", timeoutSeconds: 30);
        // A single step must be enough although the server is still working, so the driver has to
        // wait for the answer before the frame runs.
        game.Step();

        Assert.Equal((int)HttpStatusCode.NotFound, call.Status);
    }

    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnUpdate()
        {
            // Moves in between are not recorded, so the expected list does not depend on how many
            // frames a swipe takes.
            if (Input.Touch is { Phase: TouchPhase.Began or TouchPhase.Ended } touch)
                Seen.Add($"{touch.Phase} {touch.Position}");
            if (Input.Wheel != 0f)
                Seen.Add($"wheel {Input.Wheel}");
        }

        protected override void OnApplicationPause(bool paused) => Seen.Add($"paused {paused}");
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new DivideByZeroException();
    }

    private sealed class BusyServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            Task.Run(() =>
            {
                // Keeps the pool thread busy for a while, so the answer is likely to come after
                // Web.Get has returned.
                Thread.SpinWait(500_000);
                return new HttpResponseMessage(HttpStatusCode.NotFound);
            });
    }
}
