namespace Velmora.Engine;

/// <summary>A seeded source of chance, with the draws that the game makes.</summary>
public sealed class Dice(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _source = new(seed);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => _source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : _source.Next(min, end);

    /// <summary>A number between the two bounds, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
