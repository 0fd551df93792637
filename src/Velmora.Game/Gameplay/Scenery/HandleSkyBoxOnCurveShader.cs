namespace Velmora;

/// <summary>Raises and lowers the backdrop as the road bends uphill and downhill, so that the two still meet.</summary>
public sealed class HandleSkyBoxOnCurveShader : Component
{
    // The backdrop's three heights.
    public float theameBottomPosition = -1f;
    public float theameMiddlePositio;
    public float theameTopPosition = 1.4f;

    // The vertical bend values that they answer to.
    public float curveXBottomposition = -0.9f;
    public float curveXUpposition = 0.9f;
    public float curveXNormalPosition;

    protected override void OnEnable()
    {
        SetHeight(0f);
        RandomCurveSelection.updatedCurveShader += OnBend;
    }

    protected override void OnDisable() => RandomCurveSelection.updatedCurveShader -= OnBend;

    private void OnBend(Vector2 previous, Vector2 current, float percent)
    {
        // Level to level counts too: a road that is straightened on a hill would leave the backdrop hanging.
        var touchesLevel = previous.Y == curveXNormalPosition || current.Y == curveXNormalPosition;
        if (touchesLevel && HeightAt(previous.Y) is { } from && HeightAt(current.Y) is { } to)
            SetHeight(Maths.Lerp(from, to, percent));
    }

    private float? HeightAt(float bend) =>
        bend == curveXNormalPosition ? theameMiddlePositio
        : bend == curveXUpposition ? theameTopPosition
        : bend == curveXBottomposition ? theameBottomPosition
        : null;

    private void SetHeight(float height) => Owner.LocalPosition = Owner.LocalPosition with { Y = height };
}
