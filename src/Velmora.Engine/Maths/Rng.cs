namespace Velmora.Engine;

/// <summary>
/// The one source of chance for the rules, seeded by the host so that a run can be repeated. What is only seen or
/// heard draws from <see cref="Looks"/> instead, so that a look, a sound or a reminder can't change a run.
/// </summary>
public static class Rng
{
    private static Dice Source => field ??= new Dice(World.Host.Seed);

    /// <summary>Chance for looks, sounds and texts alone: as seeded as the rules', but apart from them.</summary>
    public static Dice Looks => field ??= new Dice(World.Host.Seed);

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value() => Source.Value();

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int end) => Source.Range(min, end);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);
}
