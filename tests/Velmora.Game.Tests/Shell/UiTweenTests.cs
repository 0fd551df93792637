/*
 * Checks the interface animations by playing a `Stage` for exact spans of time and reading the
 * position, scale or colour reached. The two bare scene objects are the things being moved, while
 * the animation component sits on an object of its own. Spans add up within a test, so each
 * expected value belongs to the total time played so far.
 */
namespace Velmora.Game.Tests.Shell;

public sealed class UiTweenTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _first = new("First");
    private readonly SceneObject _second = new("Second");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_popup_drops_bounces_and_reports_once()
    {
        var reports = 0;
        _stage.Add(new PopupAnimation { tweens = [_first, _second] }).Show(() => reports++);

        // The totals are 0, 0.5, 0.75 and 1 second: the popup starts 1920 up, lands, bounces to a
        // tenth of that height and lands again. The report must still be missing at 0.75 seconds,
        // and two moving objects must yield just one.
        foreach (var (seconds, height) in new[] { (0f, 1920f), (0.5f, 0f), (0.25f, 192f), (0.25f, 0f) })
        {
            Assert.Equal(0, reports);
            _stage.Play(seconds);
            Assert.Equal(height, _first.LocalPosition.Y, 0.01f);
        }

        Assert.Equal(1, reports);
    }

    [Fact]
    public void Buttons_pop_one_after_another()
    {
        _stage.Add(new PopupButtonBounce { tweens = [_first, _second] });

        // At 0.7 seconds the second button is still behind the first, at 1.05 against 1.1. After a
        // full second both are back at their normal size.
        _stage.Play(0.7f);
        Assert.Equal(1.1f, _first.LocalScale.X, 0.001f);
        Assert.Equal(1.05f, _second.LocalScale.X, 0.001f);
        _stage.Play(0.3f);
        Assert.Equal((Vector3.One, Vector3.One), (_first.LocalScale, _second.LocalScale));
    }

    [Theory]
    [InlineData(false, 0.8f), InlineData(true, 1f)]
    public void The_speed_factor_shortens_time_and_delay_and_switching_off_leaves_things_be(bool ignore, float half)
    {
        var slide = _stage.Add(new TweenPositions
        {
            tweens = [new() { target = _first, from = default, to = Vector3.UnitX, time = 1f, startDelay = 0.5f }],
            playOnStart = true,
            ignoreScaleFactor = ignore,
        });

        _stage.Play(half);
        // Switched off in mid-slide, the target must stay at 0.5, neither finishing the slide nor
        // returning to its start.
        slide.Owner.Active = false;
        _stage.Play(1f);

        Assert.Equal(0.5f, _first.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Fading_waits_for_its_delay_and_changes_only_the_chosen_colour()
    {
        var label = _first.Add(new Label());
        _stage.Add(new TweenFading
        {
            tweens = [new(_first, TweenFading.ObjectType.Outline)],
            time = 1f,
            startDelay = 0.5f,
        });

        // Still within the 0.5 second delay, the outline is transparent and the text itself
        // untouched. The next 1.2 seconds bring the total to 1.6, past the end at 1.5.
        _stage.Play(0.4f);
        Assert.Equal((1f, 0f), (label.Color.A, label.OutlineColor.A));
        _stage.Play(1.2f);
        Assert.Equal(1f, label.OutlineColor.A);
    }
}
