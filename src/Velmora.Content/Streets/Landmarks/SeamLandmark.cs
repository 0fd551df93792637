using System.Runtime.CompilerServices;

namespace Velmora.Content;

/// <summary>
/// Shows one of a seam tile's landmarks each time the tile is laid: the next of its city's, in turn, so that the seams
/// between districts all differ for longer than a minute at the highest speed. Pools hand the same tiles out again and
/// again, so the landmark is chosen as the tile comes out, not when it was built.
/// </summary>
public sealed class SeamLandmark : Component
{
    /// <summary>For each world, the next landmark of each city: all the seam tiles of a city share one turn.</summary>
    private static readonly ConditionalWeakTable<WorldHost, Dictionary<string, int>> Turns = [];

    public required string city;

    /// <summary>The city's landmarks, in the order they come.</summary>
    public required SceneObject[] looks;

    /// <summary>The landmark on show, or none before the tile was first laid.</summary>
    public SceneObject? Shown { get; private set; }

    protected override void OnEnable()
    {
        var turns = Turns.GetValue(World.Host, _ => []);
        var turn = turns.GetValueOrDefault(city) % looks.Length;
        turns[city] = turn + 1;
        for (var i = 0; i < looks.Length; i++)
            looks[i].Active = i == turn;
        Shown = looks[turn];
    }
}
