namespace Velmora.Engine;

/// <summary>A value that moves smoothly through keys, and holds the first and the last beyond them.</summary>
public sealed class Curve
{
    private readonly (float Time, Vector3 Value)[] _keys;
    private readonly Vector3[] _slopes;

    /// <param name="keys">In order of time.</param>
    /// <param name="isCycle">The last key leads into the first, so the motion doesn't slow down at the ends.</param>
    public Curve(IEnumerable<(float Time, Vector3 Value)> keys, bool isCycle = false)
    {
        _keys = [.. keys];
        _slopes = new Vector3[_keys.Length];
        var last = _keys.Length - 1;
        for (var i = 1; i < last; i++)
            _slopes[i] = Blend(SlopeAfter(i - 1), SlopeAfter(i));
        if (isCycle && last > 0)
            _slopes[0] = _slopes[last] = Blend(SlopeAfter(last - 1), SlopeAfter(0));
    }

    /// <summary>A curve of single numbers, to be read with <see cref="ValueAt"/>.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) =>
        new(keys.Select(key => (key.Time, new Vector3(key.Value))));

    public float ValueAt(float time) => At(time).X;

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return Vector3.Lerp(from.Value, to.Value, t * t * (3f - 2f * t))
            + (_slopes[next - 1] * (1f - t) - _slopes[next] * t) * (span * t * (1f - t));
    }

    private Vector3 SlopeAfter(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);

    // The harmonic mean is zero at a turning point, which keeps the curve from swinging past its keys.
    private static Vector3 Blend(Vector3 before, Vector3 after)
    {
        static float Mean(float a, float b) => a * b > 0f ? 2f * a * b / (a + b) : 0f;
        return new Vector3(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));
    }
}
