namespace Velmora;

// Loose buildings for tiles that bring none of their own.
public sealed partial class RoadController
{
    private static readonly Vector3 BuildingOffset = new(7.5f, 0f, 5.8f);

    /// <summary>
    /// A bag that is drawn from without putting back: the buildings after the last index have been used.
    /// </summary>
    private int[]? _buildingIndexArr;

    private int _maxBuildingIndex;

    /// <summary>Puts a building on either side of the newest cell.</summary>
    public void SpawnEnvironmentBuildings()
    {
        if (lastCreatedCell is not { } cell)
            return;

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            if (roadThemes[cell.roadThemesIndex].FetchDeco(DrawBuilding())?.instance is not { } building)
                continue;

            cell.decoObject.Add(building);
            building.Position = cell.position + BuildingOffset with { X = BuildingOffset.X * side };
            building.Turned(0f, 90f * side, 0f);
        }
    }

    private int DrawBuilding()
    {
        var bag = _buildingIndexArr ??= [.. Enumerable.Range(0, Math.Max(1, roadThemes[0].decoObject.Count))];
        if (_maxBuildingIndex < 0)
            _maxBuildingIndex = bag.Length - 1;

        // The first two slots hold the last two drawn, which a fresh round must not begin with.
        var lowest = bag.Length - 3 < _maxBuildingIndex ? Math.Min(2, _maxBuildingIndex) : 0;
        var slot = Rng.Range(lowest, _maxBuildingIndex + 1);
        (bag[slot], bag[_maxBuildingIndex]) = (bag[_maxBuildingIndex], bag[slot]);
        return bag[_maxBuildingIndex--];
    }
}
