namespace Velmora.Engine;

/// <summary>The few functions that the base library lacks. Blends here never overshoot their ends.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(current, target);
        return distance <= maxStep ? target : current + (target - current) * (maxStep / distance);
    }

    /// <summary>The angle between two vectors, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadiansToDegrees;

    /// <summary>Swings one vector towards another about the origin, blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // Far from the origin the angle is lost in rounding and the arc would shake; there it is a line anyway.
        const float SmallestArc = 0.1f;
        t = Clamp01(t);
        var angle = Angle(from, to) * DegreesToRadians;
        if (angle < SmallestArc || angle > MathF.PI - SmallestArc)
            return Lerp(from, to, t);

        var direction = Vector3.Normalize(from) * MathF.Sin((1f - t) * angle)
            + Vector3.Normalize(to) * MathF.Sin(t * angle);
        return direction / MathF.Sin(angle) * Lerp(from.Length(), to.Length(), t);
    }
}
