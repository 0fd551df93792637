/*
 * Tests the screen and popup factories with tiny panels on a bare stage instead of the whole game.
 * The constructor puts every panel in the scene inactive, then adds the popup factory, the screen
 * factory and the input objects, with Escape wired to the popups. Pages write their show, hide and
 * back hooks to one shared list, so tests can check order as well as state. Hooks and keys take
 * effect when the stage steps, not at the call.
 */
namespace Velmora.Game.Tests.Shell;

public sealed class PanelTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _heard = [];
    private readonly Home _home = new() { isHomescreenType = true };
    private readonly Shop _shop = new() { isHomescreenType = true };
    private readonly Maps _maps = new() { isHomescreenType = true };
    private readonly Pause _pause = new();
    private readonly Older.Pause _olderPause = new();
    private readonly Quit _quit = new();
    private readonly Leave _leave = new();

    public PanelTests()
    {
        // The nested Pause stands before the plain one, so a search by short name would find the
        // wrong class first.
        Page[] pages = [_home, _shop, _maps, _olderPause, _pause];
        PopupBase[] popups = [_quit, _leave];
        foreach (var panel in pages.Concat<PanelBase>(popups))
            Scenes.Add(new SceneObject("Panel") { Active = false }.With(panel));
        foreach (var page in pages)
            page.Heard = _heard;

        var popupFactory = _stage.Add(new PopupFactory { allPanels = popups });
        // The leading null makes every search of the list pass over an empty entry.
        _stage.Add(new ScreenFactory { allPanels = [null, .. pages], defaultScreen = _home });
        _stage.Add(new InputController());
        _stage.Add(new InputManager { inputControls = [new(new(Key.Escape), new(null), new(popupFactory))] });
    }

    private static ScreenFactory Screens => ScreenFactory.Instance;

    private static PopupFactory Popups => PopupFactory.Instance;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Maps takes the place of Shop because both are hub pages. Home stays since it is the default
    /// screen, and Pause, which is not marked as a hub page, opens on top without becoming current.
    /// </summary>
    [Fact]
    public void Hub_pages_replace_each_other_but_not_the_default_screen_and_overlays_never_become_current()
    {
        Screens.Activate<Shop>();
        Screens.Activate<Maps>();
        Screens.Activate<Pause>();

        Assert.Equal((true, false, true, true), (_home.IsActive, _shop.IsActive, _maps.IsActive, _pause.IsActive));
        Assert.Same(_maps, Screens.currentScreen);
    }

    [Fact]
    public void Panels_are_found_by_their_exact_class()
    {
        Assert.Same(_pause, Screens.GetScreen<Pause>());
        Assert.Same(_olderPause, Screens.GetScreen<Older.Pause>());
        // Every page here derives from Page, yet asking for the base class finds nothing;
        // activating a class that is not registered throws.
        Assert.Null(Screens.GetScreen<Page>());
        Assert.Throws<InvalidOperationException>(Screens.Activate<SafeAreaBG>);
    }

    [Fact]
    public void Hooks_run_in_the_next_frame_in_order_even_while_paused()
    {
        Clock.Scale = 0f;
        Screens.Activate<Pause>();
        Screens.Deactivate<Pause>();
        Assert.Empty(_heard);

        // Show and hide were both asked for within one frame, so the hooks must queue rather than
        // cancel out.
        _stage.Step(2);
        Assert.Equal(["show Pause", "hide Pause"], _heard);
    }

    [Fact]
    public void Each_press_of_the_back_key_goes_to_one_thing_the_topmost()
    {
        Screens.Activate<Shop>();
        Screens.Activate<Older.Pause>();
        Popups.Activate<Quit>();
        Popups.Activate<Leave>();
        _stage.Step(2);
        // Drops the show entries, so that the list holds only what the presses cause.
        _heard.Clear();

        (bool, bool, bool, int) AfterPress()
        {
            _stage.Press(Key.Escape);
            return (_leave.IsActive, _quit.IsActive, _olderPause.IsActive, _heard.Count);
        }

        Assert.Equal((false, true, true, 0), AfterPress());
        Assert.Equal((false, false, true, 0), AfterPress());
        // The nested Pause consumes the key and closes itself, so Shop hears nothing until the
        // fourth press.
        Assert.Equal((false, false, false, 0), AfterPress());
        AfterPress();
        Assert.Equal(["back Shop"], _heard);
    }

    [Fact]
    public void A_popup_hidden_from_under_another_leaves_the_stack_when_it_comes_to_the_top()
    {
        Assert.Null(Popups.Deactivate<Quit>());
        Popups.Activate<Quit>();
        Popups.Activate<Leave>();

        // Quit is hidden while Leave covers it, so the top of the stack does not change. Once
        // Leave goes, Quit must be skipped instead of becoming current again.
        Assert.Same(_quit, Popups.Deactivate<Quit>());
        Assert.Same(_leave, Popups.CurrentPopup);
        Assert.Same(_leave, Popups.Deactivate<Leave>());
        Assert.Null(Popups.Deactivate<Leave>());
        Assert.Null(Popups.CurrentPopup);
    }

    /// <summary>
    /// With the clock at 0, the slide has to run on real time. Halfway through the hide the screen
    /// is still active; asking for it again brings the card back to its resting place, and a full
    /// hide duration then ends it.
    /// </summary>
    [Fact]
    public void An_animated_screen_slides_out_before_it_hides_and_comes_back_if_asked_for_meanwhile()
    {
        var card = _pause.Owner.AddChild(new SceneObject("Card"));
        var animation = _pause.Owner.Add(new PopupAnimation { tweens = [card] });
        Clock.Scale = 0f;

        Screens.Activate<Pause>();
        Screens.Deactivate<Pause>();
        _stage.Play(animation.hideDuration / 2f);
        Assert.True(_pause.IsActive);

        Screens.Activate<Pause>();
        _stage.Play(animation.showDuration);
        Assert.Equal((true, Vector3.Zero), (_pause.IsActive, card.LocalPosition));

        Screens.Deactivate<Pause>();
        _stage.Play(animation.hideDuration);
        Assert.False(_pause.IsActive);
    }

    [Fact]
    public void A_screen_whose_animation_moves_nothing_hides_at_once()
    {
        _pause.Owner.Add(new PopupAnimation { tweens = [] });

        Screens.Activate<Pause>();
        // No step follows, so with nothing to slide the screen must go inactive within the call
        // itself.
        Screens.Deactivate<Pause>();

        Assert.False(_pause.IsActive);
    }

    [Fact]
    public void Arrow_keys_raise_their_swipes_once()
    {
        var actions = new List<int>();
        InputController.InputEvent += action => actions.Add((int)action);

        foreach (var key in new[] { Key.Down, Key.Up, Key.Right, Key.Left })
            Input.PostKey(key);
        // Five frames for four keys leave room for a repeated swipe to show up.
        _stage.Step(5);

        Assert.Equal([2, 3, 0, 1], actions);
    }

    /// <summary>
    /// Logs the runtime class name without its outer class, so both Pause pages appear as "Pause"
    /// in the list.
    /// </summary>
    private class Page : ScreenBase
    {
        public List<string> Heard = [];

        public override void OnShow() => Heard.Add($"show {GetType().Name}");

        public override void OnHide() => Heard.Add($"hide {GetType().Name}");

        public override void OnBackKeyPressed() => Heard.Add($"back {GetType().Name}");
    }

    private sealed class Home : Page;

    private sealed class Shop : Page;

    private sealed class Maps : Page;

    private sealed class Pause : Page;

    private sealed class Quit : PopupBase;

    private sealed class Leave : PopupBase;

    private static class Older
    {
        public sealed class Pause : Page
        {
            protected override void OnUpdate()
            {
                if (!Input.WentDown(Key.Escape))
                    return;

                // Consuming the key before closing keeps the same press from also reaching the
                // page underneath.
                Input.Consume(Key.Escape);
                Deactivate();
            }
        }
    }
}
