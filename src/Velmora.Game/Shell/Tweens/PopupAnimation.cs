namespace Velmora;

/// <summary>Drops a panel's elements in from the top with a bounce, and slides them out at the bottom.</summary>
public sealed class PopupAnimation : Component
{
    private static readonly Vector3 Rest = Vector3.Zero;
    private static readonly Vector3 Above = new(0f, Screen.Height, 0f);
    private static readonly Vector3 Below = -Above;
    private static readonly Vector3 BounceTop = Above * 0.1f;

    /// <summary>The elements that move. Each comes to rest at (0, 0).</summary>
    public required List<SceneObject> tweens;
    public bool showOnStart = true;
    public float showDuration = 1f;
    public float hideDuration = 0.2f;
    public Ease easeType_show_1 = Ease.InSine;
    public Ease easeType_show_2 = Ease.OutSine;
    public Ease easeType_show_3 = Ease.InSine;
    public Ease easeType_hide = Ease.Linear;

    public bool IsHiding { get; private set; }

    public void Show(Action? done = null)
    {
        Stop();
        var quarter = showDuration / 4f;
        Tween? last = null;
        foreach (var element in tweens)
        {
            element.LocalPosition = Above;
            Move(element, Above, Rest, 2f * quarter, easeType_show_1);
            Move(element, Rest, BounceTop, quarter, easeType_show_2).After(2f * quarter);
            last = Move(element, BounceTop, Rest, quarter, easeType_show_3).After(3f * quarter);
        }

        Finish(last, done);
    }

    public void Hide(Action? onComplete = null)
    {
        Stop();
        IsHiding = true;
        Tween? last = null;
        foreach (var element in tweens)
            last = Move(element, element.LocalPosition with { X = 0f }, Below, hideDuration, easeType_hide);

        Finish(last, () =>
        {
            IsHiding = false;
            onComplete?.Invoke();
        });
    }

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
