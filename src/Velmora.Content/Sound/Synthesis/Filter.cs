namespace Velmora.Content.Sound;

/// <summary>
/// A two-pole state-variable filter, which stays stable however fast it is swept. Each call takes one sample; the
/// higher <paramref name="resonance"/> is, the more it rings.
/// </summary>
internal sealed class Filter(float resonance = 0.7f)
{
    private const float HighestHertz = Synth.Rate * 0.45f;

    private readonly float _damping = 1f / resonance;
    private float _hertz, _gain, _bandState, _lowState;

    public float Low(float input, float hertz) => Step(input, hertz).Low;

    public float Band(float input, float hertz) => Step(input, hertz).Band * _damping;

    public float High(float input, float hertz) => Step(input, hertz).High;

    private (float Low, float Band, float High) Step(float input, float hertz)
    {
        if (hertz != _hertz)
            (_hertz, _gain) = (hertz, MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Synth.Rate));

        var high = (input - (_damping + _gain) * _bandState - _lowState) / (1f + _gain * (_damping + _gain));
        var band = _gain * high + _bandState;
        var low = _gain * band + _lowState;
        _bandState = _gain * high + band;
        _lowState = _gain * band + low;
        return (low, band, high);
    }
}
