namespace Velmora.Content.Sound;

/// <summary>A wave whose pitch may change with every sample. Each call moves it on by one sample.</summary>
internal sealed class Oscillator
{
    private float _phase;

    /// <param name="bend">Added to the phase, in radians: another wave here gives the overtones of FM.</param>
    public float Sine(float hertz, float bend = 0f)
    {
        Advance(hertz);
        return MathF.Sin(MathF.Tau * _phase + bend);
    }

    public float Saw(float hertz)
    {
        var step = Advance(hertz);
        return SmoothSaw(_phase, step);
    }

    /// <param name="width">0.5 is hollow like a clarinet; narrower is more nasal.</param>
    public float Pulse(float hertz, float width)
    {
        var step = Advance(hertz);
        return SmoothSaw(_phase, step) - SmoothSaw((_phase + width) % 1f, step);
    }

    /// <summary>A saw with its jump rounded over two samples (polyBLEP), so that high notes don't alias.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        var after = Math.Max(0f, 1f - phase / step);
        var before = Math.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }

    private float Advance(float hertz)
    {
        var step = hertz / Synth.Rate;
        _phase += step;
        _phase -= MathF.Floor(_phase);
        return step;
    }
}
