namespace Velmora.Engine;

/// <summary>The one source of chance for the rules, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random Source => field ??= new Random(World.Host.Seed);

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value() => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : Source.Next(min, end);

    /// <summary>A number between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
