/*
 * Turns linear progress into eased progress; Tween.Step passes in elapsed time over duration, and
 * Linear has no arm of its own, so it falls through unchanged.
 */
namespace Velmora.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    OutBack,
    OutElastic,
}

public static class Easing
{
    /// <summary>Shapes a progress from 0 to 1. The springy eases pass 1 on the way.</summary>
    public static float At(this Ease ease, float t)
    {
        const float Overshoot = 1.7f;
        // The ends are settled here because OutElastic's formula misses 1 slightly: at t = 1 it
        // would give about 1.0005.
        if (t is <= 0f or >= 1f)
            return Maths.Clamp01(t);

        var left = 1f - t;
        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => 0.5f - MathF.Cos(t * MathF.PI) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - left * left * left,
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - 4f * left * left * left,
            Ease.OutBack => 1f + left * left * (Overshoot - (Overshoot + 1f) * left),
            Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            _ => t,
        };
    }
}
