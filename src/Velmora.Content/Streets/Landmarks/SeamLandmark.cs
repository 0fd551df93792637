using System.Runtime.CompilerServices;

namespace Velmora.Content;

/// <summary>
/// Dresses a seam tile in one of its city's landmarks each time the tile is laid: the next one, in turn, so that the
/// seams between districts all differ for longer than a minute at the highest speed. Pools hand the same tiles out
/// again and again, so the landmark is chosen as the tile comes out, not when it was built.
/// </summary>
public sealed class SeamLandmark : Component
{
    /// <summary>For each world, the next landmark of each city: all the seam tiles of a city share one turn.</summary>
    private static readonly ConditionalWeakTable<WorldHost, Dictionary<string, int>> Turns = [];

    public required string city;

    /// <summary>The city's landmarks, in the order they come.</summary>
    public required string[] names;

    /// <summary>Gives the tile the meshes of the landmark of that turn. One set of renderers serves them all.</summary>
    public required Action<int> dress;

    /// <summary>The landmark on show, or none before the tile was first laid.</summary>
    public string? Shown { get; private set; }

    public void Show(int turn)
    {
        dress(turn);
        Shown = names[turn];
    }

    protected override void OnEnable()
    {
        var turns = Turns.GetValue(World.Host, _ => []);
        var turn = turns.GetValueOrDefault(city) % names.Length;
        turns[city] = turn + 1;
        Show(turn);
    }
}
