namespace Velmora.Engine;

/// <summary>
/// Shows which part of a <see cref="ScrollView"/> is in view, and moves it. Set it as the view's bar.
/// </summary>
public sealed class ScrollBar : Widget
{
    private const float ShortestHandle = 0.08f;

    /// <summary>How far from the handle's middle the pointer holds it, as a share of the track.</summary>
    private float _grip;

    /// <summary>A child that is stretched over its share of the bar, and off while everything is in view.</summary>
    public required UiRect Handle { get; init; }

    /// <summary>The share of the content that is in view.</summary>
    public float Size => View?.VisibleShare ?? 1f;

    /// <summary>Where the handle is: 0 at the bottom (or left), 1 at the top (or right).</summary>
    public float Value
    {
        get => Flip(View is null ? 0f : Maths.InverseLerp(0f, View.MaxOffset, View.Offset));
        set => View?.Offset = Flip(value) * View.MaxOffset;
    }

    internal ScrollView? View { get; set; }

    private int Along => (int)(View?.Axis ?? Axis.Vertical);

    private float HandleLength => MathF.Max(Size, ShortestHandle);

    private float HandleStart => Value * (1f - HandleLength);

    protected internal override bool TakesDrag(Vector2 travel) => true;

    protected internal override void OnPress(Vector2 point)
    {
        _grip = OnTrack(point) - HandleStart - HandleLength / 2f;
        if (MathF.Abs(_grip) > HandleLength / 2f)
            _grip = 0f;
        OnDrag(point, Vector2.Zero);
    }

    protected internal override void OnDrag(Vector2 point, Vector2 movement) =>
        Value = Maths.InverseLerp(HandleLength / 2f, 1f - HandleLength / 2f, OnTrack(point) - _grip);

    protected internal override bool OnWheel(float notches) => View?.OnWheel(notches) ?? false;

    protected override void OnLateUpdate()
    {
        Handle.AnchorMin = Vector2.Zero.WithElement(Along, HandleStart);
        Handle.AnchorMax = Vector2.One.WithElement(Along, HandleStart + HandleLength);
        Handle.Owner.Active = Size < 1f;
    }

    private float OnTrack(Vector2 point) => Placement.Of(Owner).ToFraction(point)[Along];

    private float Flip(float fraction) => Along == (int)Axis.Vertical ? 1f - fraction : fraction;
}
