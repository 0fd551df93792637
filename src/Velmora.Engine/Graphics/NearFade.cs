namespace Velmora.Engine;

/// <summary>
/// How a camera lets things go as they come close: whole at <see cref="Whole"/> units ahead of it, and gone at
/// <see cref="Gone"/>, so that nothing passes through the picture or fills it. The default fades nothing.
/// </summary>
public readonly record struct NearFade(float Gone, float Whole)
{
    public bool IsOn => Whole > Gone;

    /// <summary>How much shows of a point this far ahead of the camera, from 0 to 1.</summary>
    public float OpacityAt(float depth) => IsOn ? Math.Clamp((depth - Gone) / (Whole - Gone), 0f, 1f) : 1f;
}
