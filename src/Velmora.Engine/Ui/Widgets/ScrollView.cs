namespace Velmora.Engine;

/// <summary>A window on something longer, moved by dragging, flinging, the wheel or a scroll bar.</summary>
public class ScrollView : Widget, IMask
{
    private const float WheelStep = 180f;

    // Shares of what is left, per frame.
    private const float Friction = 0.06f;
    private const float Pull = 0.25f;

    /// <summary>How much of the pointer's movement the content follows beyond its ends.</summary>
    private const float Give = 0.35f;

    private const float RestingSpeed = 0.1f;

    private float _offset;

    /// <summary>Units per frame.</summary>
    private float _speed;

    private float _wheelTravel;

    /// <summary>
    /// A child, which the view hangs from its top (or left) and moves. It is as long as its size, or as its
    /// <see cref="Layout"/> needs.
    /// </summary>
    public required UiRect Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    public ScrollBar? Bar
    {
        get;
        set
        {
            field?.View = null;
            field = value;
            field?.View = this;
        }
    }

    /// <summary>How far the view has moved from the start of the content. Setting it ends any movement.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            (_offset, _speed, _wheelTravel) = (Math.Clamp(value, 0f, MaxOffset), 0f, 0f);
            Show();
        }
    }

    public float MaxOffset => MathF.Max(0f, ContentLength - ViewLength);

    /// <summary>The share of the content that is in view, up to 1.</summary>
    public float VisibleShare => MaxOffset > 0f ? ViewLength / ContentLength : 1f;

    private protected float ViewLength => Placement.Of(Owner).Area.Size[(int)Axis];

    private protected virtual float ContentLength => (Content.Owner.Get<Layout>()?.Extent ?? Content.Size)[(int)Axis];

    private float Overshoot => _offset - Math.Clamp(_offset, 0f, MaxOffset);

    protected internal override bool TakesDrag(Vector2 travel) =>
        MaxOffset > 0f && MathF.Abs(travel[(int)Axis]) >= MathF.Abs(travel[1 - (int)Axis]);

    protected internal override void OnPress(Vector2 point) => (_speed, _wheelTravel) = (0f, 0f);

    protected internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        var step = (Axis == Axis.Vertical ? movement.Y : -movement.X) * (Overshoot == 0f ? 1f : Give);
        _offset += step;
        _speed = Maths.Lerp(_speed, step, 0.5f);
    }

    protected internal override bool OnWheel(float notches)
    {
        _speed = 0f;
        _wheelTravel = Math.Clamp(_offset + _wheelTravel - notches * WheelStep, 0f, MaxOffset) - _offset;
        return MaxOffset > 0f;
    }

    protected override void OnStart() => Show();

    protected override void OnLateUpdate()
    {
        if (!IsHeld)
            Glide();
        Show();
    }

    /// <summary>
    /// Hangs a rectangle from the start of its parent, at a distance, across the parent's whole breadth.
    /// </summary>
    private protected void Hang(UiRect rect, float distance, float length)
    {
        var isVertical = Axis == Axis.Vertical;
        rect.AnchorMin = isVertical ? Anchor.TopLeft : Anchor.BottomLeft;
        rect.AnchorMax = isVertical ? Anchor.TopRight : Anchor.TopLeft;
        rect.Pivot = isVertical ? Anchor.Top : Anchor.Left;
        rect.Size = Vector2.Zero.WithElement((int)Axis, length);
        rect.AnchoredPosition = isVertical ? new Vector2(0f, -distance) : new Vector2(distance, 0f);
    }

    private protected virtual void Show() => Hang(Content, -_offset, ContentLength);

    private void Glide()
    {
        // A finger stops a fling also where it lands on a button.
        if (UiPointer.Held?.Owner.FindAbove<ScrollView>() == this)
            _speed = 0f;

        var wheelStep = MathF.Abs(_wheelTravel) < RestingSpeed ? _wheelTravel : _wheelTravel * Pull;
        _wheelTravel -= wheelStep;
        _offset += _speed + wheelStep;

        var overshoot = Overshoot;
        _offset -= MathF.Abs(overshoot) < RestingSpeed ? overshoot : overshoot * Pull;
        _speed = MathF.Abs(_speed) < RestingSpeed ? 0f : _speed * (overshoot == 0f ? 1f - Friction : Give);
    }
}
