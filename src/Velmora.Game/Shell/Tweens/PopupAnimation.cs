/*
 * Moves a panel's elements between their resting places and points one screen height above or
 * below them. The resting places are recorded once, in OnCreate, and both Show and Hide measure
 * from them, so an interrupted animation can't shift the layout. Each of the two stops what is
 * running before it starts, and disabling the component stops it too.
 */
namespace Velmora;

/// <summary>Drops a panel's elements in from the top with a bounce, and slides them out at the bottom.</summary>
public sealed class PopupAnimation : Component
{
    private static readonly Vector3 Above = new(0f, Screen.Height, 0f);
    /// <summary>
    /// Below and BounceTop are computed from Above, so Above must stay declared before them.
    /// </summary>
    private static readonly Vector3 Below = -Above;
    private static readonly Vector3 BounceTop = Above * 0.1f;

    /// <summary>The elements that move. Each comes to rest where it was laid out.</summary>
    public required List<SceneObject> tweens;
    public bool showOnStart = true;
    public float showDuration = 1f;
    public float hideDuration = 0.2f;
    public Ease easeType_show_1 = Ease.InSine;
    public Ease easeType_show_2 = Ease.OutSine;
    public Ease easeType_show_3 = Ease.InSine;
    public Ease easeType_hide = Ease.Linear;

    public bool IsHiding { get; private set; }

    private Vector3[] _rests = [];

    public void Show(Action? done = null)
    {
        Stop();
        // The fall takes two quarters, the bounce up one and the settling one. With showDuration 1
        // they start at 0, 0.5 and 0.75 seconds.
        var quarter = showDuration / 4f;
        Tween? last = null;
        foreach (var (element, rest) in tweens.Zip(_rests))
        {
            element.LocalPosition = rest + Above;
            Move(element, rest + Above, rest, 2f * quarter, easeType_show_1);
            Move(element, rest, rest + BounceTop, quarter, easeType_show_2).After(2f * quarter);
            last = Move(element, rest + BounceTop, rest, quarter, easeType_show_3).After(3f * quarter);
        }

        Finish(last, done);
    }

    public void Hide(Action? onComplete = null)
    {
        Stop();
        IsHiding = true;
        Tween? last = null;
        // Starts from the element's present height, so hiding half-way through a show doesn't make
        // it jump; only X is put back to its resting value.
        foreach (var (element, rest) in tweens.Zip(_rests))
            last = Move(element, element.LocalPosition with { X = rest.X }, rest + Below, hideDuration, easeType_hide);

        Finish(last, () =>
        {
            IsHiding = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>
    /// Must run before the first Show, which moves the elements. Zip pairs by position, so the
    /// list's order has to stay as it was here.
    /// </summary>
    protected override void OnCreate() => _rests = [.. tweens.Select(element => element.LocalPosition)];

    protected override void OnEnable()
    {
        if (showOnStart)
            Show();
    }

    protected override void OnDisable() => Stop();

    // In real time, since most panels come up over a paused game.
    private static Tween Move(SceneObject element, Vector3 from, Vector3 to, float seconds, Ease ease) =>
        Tween.Move(element, from, to, seconds).Eased(ease).InRealTime();

    private static void Finish(Tween? last, Action? action)
    {
        // With no elements there is no tween to wait for, so the action runs at once.
        if (last is null)
            action?.Invoke();
        else
            last.Then(action);
    }

    private void Stop()
    {
        IsHiding = false;
        tweens.ForEach(Tween.Cancel);
    }
}
