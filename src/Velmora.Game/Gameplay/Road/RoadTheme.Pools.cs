/*
 * Lends cells their tiles, buildings and obstacles from pools that are filled before the road is
 * laid. CreatePools drives CreatePoolsInSteps, either over several frames or at once, and
 * themeReady is set when the last pool exists. Cells then fetch by type or by index, and
 * ReleaseTile takes back what a cell holds. CleanUp empties the lookups and destroys the pools,
 * after which they must be created again before a fetch finds any.
 */
using static Velmora.RoadCell;

namespace Velmora;

// The theme's ready-made instances, so that a run only shows, moves and hides things.
public sealed partial class RoadTheme
{
    private const int BridgePoolSize = 5;
    private const int TunnelPoolSize = 14;

    /// <summary>The tutorial's road has several opening tiles at once.</summary>
    private const int TutorialOpeningPoolSize = 4;

    /// <summary>
    /// Starting sizes for each template, not limits, since a pool grows when it runs dry. At 10
    /// each, the 15 chunk templates make 150 instances.
    /// </summary>
    public int _poolInstanceCount_I = 6;
    public int _poolInstanceCount = 10;
    public int _obstaclePoolInstanceCount = 15;
    public int _buildingsPoolInstanceCount = 4;

    private readonly Dictionary<cellType, StaticModel_Pool> _tilePools = [];

    public bool themeReady { get; set; }

    /// <summary>No tile type uses this pool.</summary>
    public StaticModel_Pool? tiles_Bridge_Start { get; private set; }

    /// <summary>Arches over the road, for a theme that is given some.</summary>
    public StaticModel_Pool? decoArches { get; set; }

    public List<StaticModel_Pool> decoObjects { get; } = [];

    public List<StaticModel_Pool> obstacleObjects { get; } = [];

    /// <summary>
    /// OfType drops the optional pools that are null. The tile pools are a live view of the
    /// dictionary, so copy the sequence before clearing that.
    /// </summary>
    public IEnumerable<StaticModel_Pool> AllPools =>
        _tilePools.Values.Concat([tiles_Bridge_Start, decoArches, .. decoObjects, .. obstacleObjects])
            .OfType<StaticModel_Pool>();

    /// <summary>
    /// Opening_Tile and I_Tile_TunnelInterior borrow another type's pool, for fetching and for
    /// release alike. A type in range whose pool has not been made yields null.
    /// </summary>
    public StaticModel_Pool? GetPool(cellType cellType, roadThemeSubSet cellSubSet = default) => cellType switch
    {
        < cellType.I_Tile or > cellType.Opening_Tile => throw new ArgumentOutOfRangeException(nameof(cellType)),
        cellType.Opening_Tile => GetPool(cellType.I_Tile_OpeningTile),
        cellType.I_Tile_TunnelInterior => GetPool(cellType.I_Tile_TunnelStartEnd),
        _ => _tilePools.GetValueOrDefault(cellType),
    };

    public IPoolItem? FetchTile(cellType cellType) => GetPool(cellType)?.Fetch(false);

    public bool CanFetchTile(cellType cellType) => MaxFetchTiles(cellType) > 0;

    /// <summary>
    /// Counts the tiles that are free now; FetchTile can deliver more, because an empty pool adds
    /// one.
    /// </summary>
    public int MaxFetchTiles(cellType cellType) => GetPool(cellType)?.itemsFree ?? 0;

    /// <summary>
    /// An index out of range yields null, so a theme without buildings simply places none.
    /// </summary>
    public IPoolItem? FetchDeco(int poolIndex) => decoObjects.ElementAtOrDefault(poolIndex)?.Fetch(false);

    public IPoolItem? FetchObstacle(int poolIndex) => obstacleObjects.ElementAtOrDefault(poolIndex)?.Fetch(false);

    public int GetRandomDecoPoolIndex() => Rng.Range(0, decoObjects.Count);

    public int GetRandomObstaclePoolIndex() => Rng.Range(0, obstacleObjects.Count);

    public bool CanFetchArch() => decoArches?.itemsFree > 0;

    public IPoolItem? FetchArch() => decoArches?.Fetch(false);

    /// <summary>Takes back a cell's tile, obstacles and buildings.</summary>
    public void ReleaseTile(RoadCell cell)
    {
        GetPool(cell.type)?.ReleaseInstance(cell.mesh);
        ReleaseInto(obstacleObjects, cell.obstacleObject);
        ReleaseInto(decoObjects, cell.decoObject);
    }

    public void ReleaseAllTiles()
    {
        foreach (var pool in AllPools)
            pool.ReleaseAll();
    }

    public void CreatePoolsNonAsync()
    {
        // Drains the iterator and ignores its waits, so the pools are ready on return.
        for (var steps = CreatePoolsInSteps(); steps.MoveNext();)
        {
        }
    }

    public void CreatePools(bool async)
    {
        // Expects a theme without pools: tile pools are replaced by key, but buildings and
        // obstacles are appended and would be listed twice.
        themeReady = false;
        if (async)
            Run(CreatePoolsInSteps());
        else
            CreatePoolsNonAsync();
    }

    public void CleanUp() => Run(DeletePoolsAsync());

    /// <summary>Destroys the pools, one in each frame.</summary>
    public IEnumerator<Wait> DeletePoolsAsync()
    {
        // Copying first lets the lookups be emptied before the slow part, so nothing is fetched
        // from a pool that awaits destruction.
        var pools = AllPools.ToList();
        (tiles_Bridge_Start, decoArches) = (null, null);
        _tilePools.Clear();
        decoObjects.Clear();
        obstacleObjects.Clear();
        foreach (var pool in pools)
        {
            pool.Destroy();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The list does not say which pool an instance came from, so each is offered to every pool.
    /// ReleaseInstance ignores strangers, such as the obstacles built into a tile.
    /// </summary>
    private static void ReleaseInto(List<StaticModel_Pool> pools, List<SceneObject> instances)
    {
        foreach (var pool in pools)
        {
            foreach (var instance in instances)
                pool.ReleaseInstance(instance);
        }
    }

    private IEnumerator<Wait> CreatePoolsInSteps()
    {
        void Add(cellType type, int size, Template template) => _tilePools[type] = StaticModel_Pool.Of(size, template);

        // In the tutorial, Reset lays one Opening_Tile and two I_Tile_OpeningTile, which makes
        // three from this pool.
        var openings = GameController.Instance.tutorialEnabled ? TutorialOpeningPoolSize : 1;
        Add(cellType.I_Tile_OpeningTile, openings, tile_opening);
        yield return Wait.Frame;

        Add(cellType.I_Tile_Tutorial_Swipe_Up, 1, tile_Tutorilas_SwipeUp);
        Add(cellType.I_Tile_Tutorial_Swipe_Down, 1, tile_Tutorilas_SwipeDown);
        Add(cellType.I_Tile_Tutorial_Swipe_Left, 1, tile_Tutorilas_SwipeLeft);
        Add(cellType.I_Tile_Tutorial_Swipe_Right, 1, tile_Tutorilas_SwipeRight);
        Add(cellType.I_Tile, _poolInstanceCount_I, tile_Straight_Road);
        Template[] chunks =
        [
            tile_ChunkType1_Variation1, tile_ChunkType1_Variation2, tile_ChunkType1_Variation3,
            tile_ChunkType2_Variation1, tile_ChunkType2_Variation2, tile_ChunkType2_Variation3,
            tile_ChunkType3_Variation1, tile_ChunkType3_Variation2, tile_ChunkType3_Variation3,
            tile_ChunkType4_Variation1, tile_ChunkType4_Variation2, tile_ChunkType4_Variation3,
            tile_ChunkType5_Variation1, tile_ChunkType5_Variation2, tile_ChunkType5_Variation3,
        ];
        // Needs the 15 types numbered in a row in the array's order: i = 4 must be the type for
        // tile_ChunkType2_Variation2.
        for (var i = 0; i < chunks.Length; i++)
            Add(cellType.I_Tile_ChunkType1_Variation1 + i, _poolInstanceCount, chunks[i]);
        yield return Wait.Frame;

        Add(cellType.I_Tile_Bridge, BridgePoolSize, tile_Bridge);
        Add(cellType.I_Tile_Bridge_End, BridgePoolSize, tile_Bridge_End);
        tiles_Bridge_Start = StaticModel_Pool.Of(BridgePoolSize, tile_Bridge_Start);
        Add(cellType.I_Tile_Tunnels, TunnelPoolSize, tile_Tunnel);
        Add(cellType.I_Tile_TunnelStartEnd, 1, tile_TunnelStartEnd);
        yield return Wait.Frame;

        decoObjects.AddRange(decoObject.Select(template => StaticModel_Pool.Of(_buildingsPoolInstanceCount, template)));
        // The pools keep the order of their templates, so an index here also finds the kind in
        // obstacleObjectType.
        obstacleObjects.AddRange(
            obstacleObject.Select(template => StaticModel_Pool.Of(_obstaclePoolInstanceCount, template)));
        themeReady = true;
    }
}
