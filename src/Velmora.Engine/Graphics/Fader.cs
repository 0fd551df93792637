namespace Velmora.Engine;

/// <summary>
/// Fades all that its object and its children draw while something keeps asking for it, and brings it back when the
/// asking stops. Whatever drew it is not changed, so a pooled object comes back whole.
/// </summary>
public sealed class Fader : Component
{
    /// <summary>Asked for less often than this, it counts as no longer asked.</summary>
    private const float HoldSeconds = 0.1f;

    private Renderer[]? _renderers;
    private float _heldFor;
    private float _opacity = 1f;

    /// <summary>How much shows while it is held, from 0 to 1.</summary>
    public float HeldOpacity { get; init; } = 0.3f;

    /// <summary>Seconds from whole to <see cref="HeldOpacity"/>.</summary>
    public float FadeSeconds { get; init; } = 0.15f;

    /// <summary>Seconds from <see cref="HeldOpacity"/> back to whole.</summary>
    public float ReturnSeconds { get; init; } = 0.5f;

    /// <summary>Keeps it fading, or faded, for a little while longer.</summary>
    public void Hold()
    {
        // Whole and unasked, it rests, so that the many obstacles that nothing passes through cost nothing a frame.
        Enabled = true;
        _heldFor = HoldSeconds;
    }

    protected override void OnEnable()
    {
        // Pooled objects come back again and again, always with the same parts.
        _renderers ??= [.. Owner.FindAll<Renderer>()];
        (_heldFor, _opacity) = (0f, 1f);
        Apply();
    }

    protected override void OnLateUpdate()
    {
        var isHeld = _heldFor > 0f;
        _heldFor -= Clock.DeltaTime;
        var (target, seconds) = isHeld ? (HeldOpacity, FadeSeconds) : (1f, ReturnSeconds);
        if (_opacity == target)
        {
            Enabled = isHeld;
            return;
        }

        var step = (1f - HeldOpacity) * Clock.DeltaTime / MathF.Max(seconds, 1e-4f);
        _opacity = _opacity > target ? MathF.Max(target, _opacity - step) : MathF.Min(target, _opacity + step);
        Apply();
    }

    private void Apply()
    {
        foreach (var renderer in _renderers!)
            renderer.Opacity = _opacity;
    }
}
