namespace Velmora.Engine;

/// <summary>
/// Makes a straight world look winding and hilly: the main camera draws whatever lies ahead along +z shifted by the
/// square of its distance. Nothing really moves. A value of 1 or -1 is a pronounced bend that can still be played.
/// </summary>
public sealed class BendController : Component
{
    /// <summary>How far ahead of the camera the bend begins.</summary>
    public const float StraightDistance = 8f;

    // A full bend shifts the road 80 units ahead by about 15 units sideways or 8 upwards.
    private const float FullHorizontal = 0.0029f;
    private const float FullVertical = 0.0016f;

    private static BendController? _current;

    /// <summary>Positive to the right.</summary>
    public float Horizontal { get; set; }

    /// <summary>Positive uphill.</summary>
    public float Vertical { get; set; }

    internal static Vector2 Curvature => _current is { } bend
        ? new Vector2(bend.Horizontal * FullHorizontal, bend.Vertical * FullVertical)
        : Vector2.Zero;

    protected override void OnEnable() => _current = this;

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }
}
