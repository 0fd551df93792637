/*
 * Extends the road by one cell per call of CreateCell, which takes a free record and a pooled
 * tile, places them after lastCreatedCell and then makes the record the new lastCreatedCell.
 * Random types come from selectedThemeRange, a run of three cellType values that is drawn anew
 * whenever a bridge is chosen. Furnish runs once the new cell is registered, because the item of
 * the day's checks read lastCreatedCell and _newestCellNumber.
 */
using static Velmora.RoadCell;

namespace Velmora;

// Choosing, laying and filling the next cell.
public sealed partial class RoadController
{
    private const int ChunkTypes = 5;

    private static readonly Vector3 FirstCellPosition = new(0f, 0f, -12f);

    /// <summary>Every so many random cells a bridge leads to another district. Never, if 0.</summary>
    public required int spawnNewThemeAfter;

    public required Currency currency;

    private int _totalRandomCreatedCells;
    /// <summary>
    /// Paces the currency, not the item of the day: Furnish sets it back to 0 when it moves the
    /// currency to a cell.
    /// </summary>
    private int _createdCellsAfterItemOfDay;

    /// <summary>
    /// The <see cref="cellType"/> values of the current district, from the first up to the next's first.
    /// </summary>
    private (int First, int End) selectedThemeRange;

    private int _numCellsPassedToAddItemOfDay => itemOfTheDayManager.minNumCellsPassedToSpawn;

    public void CreateRandomCell()
    {
        var type = GetRandomCellType();
        CreateCell(type, GetNextCellDirection(type));
    }

    public cellDirection GetNextCellDirection(cellType type) => lastCreatedCell?.direction ?? cellDirection.north;

    public bool CanCreateCell(cellType type) => CurrentTheme.CanFetchTile(type) && FreeRecord() is not null;

    public cellType GetRandomCellType()
    {
        if (GameController.Instance.tutorialEnabled && UIHandler.canSpawnJumpTile)
        {
            UIHandler.canSpawnJumpTile = false;
            return cellType.I_Tile_OpeningTile;
        }

        _totalRandomCreatedCells++;
        // Testing for 0 first spares the remainder a division by zero. With 20, random cells 1 to
        // 19 come from the district and the 20th is a bridge.
        if (spawnNewThemeAfter == 0 || _totalRandomCreatedCells % spawnNewThemeAfter != 0)
            return (cellType)Rng.Range(selectedThemeRange.First, selectedThemeRange.End);

        var bridge = Rng.Range(0, 2) == 1 ? cellType.I_Tile_Bridge_End : cellType.I_Tile_Bridge;
        selectedThemeRange = ChunkRange(Rng.Range(1, ChunkTypes + 1));
        return bridge;
    }

    public void CreateCell(cellType type, cellDirection direction)
    {
        totalCellsSinceLastThemeChange++;
        _createdCellsAfterItemOfDay++;
        // The record is sought first, so that no tile is fetched and shown without a cell to give
        // it back.
        if (FreeRecord() is not { } cell || CurrentTheme.FetchTile(type) is not { } tile)
            return;

        var position = lastCreatedCell is null ? FirstCellPosition : GetRelativeMeshPosition(lastCreatedCell);
        cell.Initialise(
            tile.instance, position, direction, type, CurrentTheme.subSet, lastCreatedCell, roadThemesIndex);
        lastCreatedCell = cell;
        _newestCellNumber++;
        CurrentTheme.subSet = RoadTheme.roadThemeSubSet.A;
        if (cell.obstacles is { } road)
            Furnish(cell, road);
    }

    /// <summary>
    /// District 1 gives 2 up to 5 and district 5 gives 14 up to 17, the end excluded.
    /// </summary>
    private static (int, int) ChunkRange(int chunkType) => (3 * chunkType - 1, 3 * chunkType + 2);

    private RoadCell? FreeRecord() => roadCells.Find(static cell => !cell.inUse);

    private void Furnish(RoadCell cell, Road road)
    {
        if (cell.type is cellType.I_Tile_Bridge or cellType.I_Tile_Tunnels && road.coinInAirPosition is { } anchor)
        {
            var lane = Rng.Value() switch { < 0.3f => Lane.Left, > 0.3f and < 0.7f => Lane.Middle, _ => Lane.Right };
            anchor.LocalPosition = anchor.LocalPosition with { X = lane.X() };
        }

        for (var i = 0; i < road.builtInObstacles.Count; i++)
        {
            road.builtInObstacles[i].Owner.Active = true;
            cell.obstacleObject.Add(road.builtInObstacles[i].Owner);
        }

        SpawnObstacle();
        // A tile without a prize point leaves the count standing, so the next tile with one gets
        // the currency.
        if (_createdCellsAfterItemOfDay > _numCellsPassedToAddItemOfDay
            && road.itemOfTheDaySpawnPoints is [var point, ..])
        {
            currency.ResetPosition(point.Position);
            _createdCellsAfterItemOfDay = 0;
        }

        PlaceItemOfDay(cell, road);
        CoinsController.Current.AttachCoinsToCell(cell);
    }
}
