/*
 * Checks which element a press, drag or key reaches, from plain clicks to scroll views, sliders
 * and text fields. The constructor puts one button with an image on it at the middle of the canvas
 * and counts its clicks. The tests lay other things over it or move it into another parent, work
 * the pointer through TestCanvas and look at the count.
 */
using static Velmora.Engine.Tests.TestCanvas;

namespace Velmora.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestCanvas _ui = new();
    private readonly Button _button = new();
    private int _clicks;

    public PointerTests()
    {
        // The image covers the button's middle, so a press there lands on a child and has to count
        // for the button.
        _ui.Root.AddChild(Box(200, 100, _button).With(Box(50, 50, new Image())));
        _button.Clicked += () => _clicks++;
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_click_begins_and_ends_on_the_button_stays_put_between_and_works_while_paused()
    {
        Clock.Scale = 0f;
        var outside = Middle + new Vector2(300, 0);
        _ui.Drag(Middle, outside);
        _ui.Drag(outside, Middle);
        Assert.Equal(0, _clicks);

        // A swipe along the button, such as one made to dodge just as a popup opens under it.
        _ui.Drag(Middle - new Vector2(40, 0), Middle + new Vector2(40, 0));
        // Both ends lie on the button, which reaches 50 up, yet 40 is too far for a click. The
        // move of 20 below still counts as one.
        _ui.Drag(Middle, Middle + new Vector2(0, 40));
        Assert.Equal(0, _clicks);

        _ui.Drag(Middle, Middle + new Vector2(20, 0));
        Assert.Equal((1, _button.Owner), (_clicks, UiPointer.Selected));
    }

    /// <summary>
    /// The other object is added after the button and so lies over it. An invisible image still
    /// blocks the pointer, while a label, an image with BlocksPointer off and a canvas of lower
    /// order let it through.
    /// </summary>
    [Theory]
    [InlineData("panel", false), InlineData("clear panel", false), InlineData("higher canvas", false)]
    [InlineData("out of use", false), InlineData("masked", false), InlineData("scaled away", false)]
    [InlineData("decoration", true), InlineData("lower canvas", true), InlineData("label", true)]
    public void A_button_is_pressable_exactly_when_a_click_reaches_it(string situation, bool isReached)
    {
        var other = _ui.Root.AddChild(new SceneObject(situation));
        switch (situation)
        {
            case "panel": other.With(new Image()); break;
            case "clear panel": other.With(new Image { Color = Color.Clear }); break;
            case "higher canvas": other.With(new Canvas(), new Image()); break;
            case "lower canvas": other.With(new Canvas { SortOrder = -1 }, new Image()); break;
            case "decoration": other.With(new Image { BlocksPointer = false }); break;
            case "label": other.With(new Label()); break;
            case "out of use": _button.Interactable = false; break;
            // Moves the button into the mask, where 99 - 99 = 0 brings it back to the middle of
            // the screen, outside the 9 by 9 window through which the mask lets it be reached.
            case "masked": other.With(new UiRect(9, 9), new Mask()).At(0, 99).With(_button.Owner.At(0, -99)); break;
            case "scaled away": _button.Owner.LocalScale = Vector3.Zero; break;
        }

        _ui.Click(Middle);

        Assert.Equal(isReached ? 1 : 0, _clicks);
        // PressableButtons must agree with the real click in every situation, and gives the point
        // to press along with the button.
        Assert.Equal(isReached ? [(_button, Middle)] : [], HitTest.PressableButtons());
    }

    [Fact]
    public void A_drag_passes_from_a_button_to_its_scroll_view_which_glides_to_rest_within_its_ends()
    {
        // The content is 3000 high in a view of 1000 and starts at its top, so its centre is 1000
        // below the middle and the button comes to lie exactly there.
        var content = Box(0, 3000).With(_button.Owner.At(0, 1000));
        var view = new ScrollView { Content = content.Get<UiRect>()! };
        _ui.Root.AddChild(Box(500, 1000, view).With(content));

        // Holding still before the release takes the speed out of the drag, so the offset stays at
        // the 200 dragged. The press began on the button but ends as a scroll, not a click.
        _ui.Drag(Middle, Middle + new Vector2(0, 200), framesHeldAtEnd: 20);
        _ui.World.Play(1f);
        Assert.Equal((0, 200), (_clicks, MathF.Round(view.Offset)));

        _ui.Click(OnScreen(_button.Owner).Center);
        Assert.Equal(1, _clicks);

        // Two frames make the drag fast enough to glide on after release. It comes to rest at the
        // end, 3000 - 1000 = 2000.
        _ui.Drag(Middle, Middle + new Vector2(0, 400), frames: 2);
        _ui.World.Play(3f);
        Assert.Equal(2000, view.Offset);
    }

    [Fact]
    public void A_slider_follows_the_pointer_between_its_ends_unless_it_is_only_a_bar()
    {
        var fill = new SceneObject("fill").With(UiRect.Stretch());
        var slider = new Slider { Min = 10, Max = 20, Fill = fill.Get<UiRect>() };
        _ui.Root.AddChild(Box(400, 50, slider).With(fill));

        _ui.Click(Middle + new Vector2(100, 0));
        // 100 right of the middle is 300 of 400 along the slider, so the value is 10 + 0.75 * 10 =
        // 17.5.
        Assert.Equal((17.5f, 300f), (slider.Value, OnScreen(fill).Width));

        _ui.Drag(Middle, Vector2.Zero);
        slider.Interactable = false;
        _ui.Click(Middle);
        // The drag beyond the left end stopped at Min. The last click passed through the
        // switched-off slider to the button beneath, the only click that got there.
        Assert.Equal((10f, 1), (slider.Value, _clicks));
    }

    [Fact]
    public void A_text_field_takes_keys_from_a_click_until_Enter()
    {
        var hint = new SceneObject("hint");
        var field = new TextField { Label = new Label(), MaxLength = 4, Placeholder = hint };
        _ui.Root.AddChild(Box(400, 50, field, field.Label)).AddChild(hint);
        List<string> submitted = [];
        field.Submitted += submitted.Add;

        // The field has not been clicked yet, so these keys must be lost.
        Type("no");
        _ui.Click(Middle);
        Assert.True(hint.Active);
        // MaxLength cuts this to "1234", and Backspace then leaves "123".
        Type("123456");
        Assert.False(hint.Active);
        Type("", Key.Backspace);
        Type("", Key.Enter);
        // Enter has ended the typing, so neither this text nor a second submission may get
        // through.
        Type("no", Key.Enter);

        Assert.Equal(["123"], submitted);
        Assert.Equal("123", field.Label.Text);
    }

    /// <summary>
    /// Posts the text and the key for the same frame, then steps once so that the field sees them.
    /// </summary>
    private void Type(string text, Key key = Key.None)
    {
        Input.PostText(text);
        Input.PostKey(key);
        _ui.World.Step();
    }
}
