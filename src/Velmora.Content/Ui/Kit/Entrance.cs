namespace Velmora.Content;

/// <summary>Springs its object into place each time it is shown, in real time.</summary>
public sealed class Entrance : Component
{
    private Vector3 _rest;

    /// <summary>The size that it starts at.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>How far from its place it starts.</summary>
    public Vector2 Offset { get; init; }

    public float Seconds { get; init; } = 0.3f;

    public float Delay { get; init; }

    /// <summary>Grows from a smaller size: a card a little, a badge from nothing.</summary>
    public static Entrance Pop(float from = 0.7f, float delay = 0f) => new() { Scale = from, Delay = delay };

    public static Entrance Slide(float x, float y, float delay = 0f) =>
        new() { Offset = new Vector2(x, y), Seconds = 0.4f, Delay = delay };

    protected override void OnCreate() => _rest = Owner.LocalPosition;

    protected override void OnEnable()
    {
        Pose(0f);
        Tween.Run(Owner, Seconds, Pose).After(Delay).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDisable() => Tween.Cancel(Owner);

    private void Pose(float progress)
    {
        Owner.LocalScale = new Vector3(Scale + (1f - Scale) * progress);
        Owner.LocalPosition = _rest + new Vector3(Offset * (1f - progress), 0f);
    }
}
