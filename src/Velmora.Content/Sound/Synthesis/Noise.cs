namespace Velmora.Content.Sound;

/// <summary>White noise that is the same every time, and the same noise through a filter.</summary>
internal sealed class Noise(float resonance = 0.7f, int seed = 1)
{
    private readonly Random _random = new(seed);
    private readonly Filter _filter = new(resonance);

    public float White() => _random.NextSingle() * 2f - 1f;

    public float Below(float hertz) => _filter.Low(White(), hertz);

    public float Around(float hertz) => _filter.Band(White(), hertz);

    public float Above(float hertz) => _filter.High(White(), hertz);
}
