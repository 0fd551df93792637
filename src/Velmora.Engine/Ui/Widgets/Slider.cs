namespace Velmora.Engine;

/// <summary>A value between two ends, from left to right. When it isn't interactable it is a progress bar.</summary>
public sealed class Slider : Widget
{
    private float _value;

    /// <summary>The value changed, by the player's hand or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>
    /// A rectangle that is stretched over the filled share of its parent, and off while there is none.
    /// </summary>
    public UiRect? Fill { get; init; }

    /// <summary>A rectangle that is anchored at the value's place in its parent.</summary>
    public UiRect? Handle { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public float Value
    {
        get => Clamp(_value);
        set
        {
            var before = Value;
            _value = Clamp(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>Where the value lies between the ends, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    protected internal override bool TakesDrag(Vector2 travel) => true;

    protected internal override void OnPress(Vector2 point) => MoveTo(point);

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => MoveTo(point);

    protected override void OnStart() => Show();

    protected override void OnLateUpdate() => Show();

    private float Clamp(float value) => value > Min ? MathF.Min(value, Max) : Min;

    private void MoveTo(Vector2 point) =>
        Value = Maths.Lerp(Min, Max, Placement.Of(Handle?.Owner.Parent ?? Owner).ToFraction(point).X);

    private void Show()
    {
        if (Fill is not null)
        {
            Fill.AnchorMin = Fill.AnchorMin with { X = 0f };
            Fill.AnchorMax = Fill.AnchorMax with { X = Fraction };
            Fill.Owner.Active = Fraction > 0f;
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Fraction };
            Handle.AnchorMax = Handle.AnchorMax with { X = Fraction };
        }
    }
}
