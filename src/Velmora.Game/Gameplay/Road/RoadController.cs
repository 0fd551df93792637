/*
 * Runs the life of the road, from its first build to each fresh start. OnStart creates the current
 * theme's pools, OnUpdate waits for themeReady and then calls Reset once, and a return to the
 * start menu calls Reset again. Cells live in a fixed set of records: CreateCell fills a free one,
 * and Release hands its contents back and clears it for reuse. Reset empties the road before it
 * changes theme, and clears the counters before it lays cells.
 */
using static Velmora.RoadCell;

namespace Velmora;

/// <summary>
/// Builds the endless road: a new cell ahead for each one that the runner leaves, on records that it reuses.
/// </summary>
public sealed partial class RoadController : Component
{
    private const int RecordCount = 30;

    /// <summary>How many cells lie ahead of the opening tile.</summary>
    private const int numCellsToGen = 8;

    private const int DifficultyKinds = 22;

    private static readonly cellType[] TutorialRoad =
    [
        cellType.I_Tile_OpeningTile, cellType.I_Tile_Tutorial_Swipe_Up, cellType.I_Tile_Tutorial_Swipe_Down,
        cellType.I_Tile_Tutorial_Swipe_Left, cellType.I_Tile_Tutorial_Swipe_Right, cellType.I_Tile_OpeningTile,
    ];

    private static RoadController? _instance;

    public required IReadOnlyList<RoadTheme> roadThemes;
    public int roadThemesIndex;
    public IReadOnlyList<DayNightMaterialSwitcher> _dayNightMaterialSwitchers = [];

    /// <summary>The first road has been built.</summary>
    public bool initialized { get; private set; }

    /// <summary>
    /// CreateCell lays nothing while all 30 are in use, so the road can grow only as long as passed
    /// cells are released.
    /// </summary>
    public List<RoadCell> roadCells { get; } = [.. Enumerable.Range(0, RecordCount).Select(_ => new RoadCell())];

    public RoadCell? lastCreatedCell { get; private set; }

    public int totalCellsSinceLastThemeChange { get; private set; }

    // The numbers of the cells at which a tunnel begins and ends.
    public int tunnelStartIndex { get; set; }

    public int tunnelEndIndex { get; set; }

    public float[] currentDifficulty { get; } = new float[DifficultyKinds];

    /// <summary>The generator, for code that only ever runs in the gameplay scene.</summary>
    public static RoadController Current =>
        GetInstance() ?? throw new InvalidOperationException("The gameplay scene has not loaded.");

    public RoadTheme CurrentTheme => roadThemes[roadThemesIndex];

    public bool themeReady => CurrentTheme.themeReady;

    public static RoadController? GetInstance()
    {
        if (_instance is null)
            EngineLog.Error("RoadController not yet initialized");
        return _instance;
    }

    /// <summary>Takes the road up and lays a fresh one from the opening tile.</summary>
    public void Reset()
    {
        var game = GameController.Instance;
        // Cells go first, while the pools that their tiles came from are still there;
        // ReturnToFirstTheme gives up those of a later theme.
        ReleaseAllCells();
        ReturnToFirstTheme();
        CurrentTheme.SetDaylight();
        game.ChangeCurrentTheme();
        SwitchDayNight(isDay: true);

        tunnelStartIndex = tunnelEndIndex = totalCellsSinceLastThemeChange = 0;
        _totalRandomCreatedCells = _createdCellsAfterItemOfDay = 0;
        SetStaticObjDistToRemove(UsualClearingDistance);
        SetMovingObstacleProbability(game.tutorialEnabled ? 0f : UsualMovingObstacleProbability);
        currency.Park();
        // Sets the cell number to -1, so that the opening tile counts as 0. With lastCreatedCell
        // null, that tile is laid at FirstCellPosition.
        ClearItemOfDay();
        lastCreatedCell = null;

        CreateCell(cellType.Opening_Tile, cellDirection.north);
        // selectedThemeRange is not reset, so random cells go on in the district that was current
        // before.
        for (var i = 0; i < (game.tutorialEnabled ? TutorialRoad.Length : numCellsToGen); i++)
            CreateCell(game.tutorialEnabled ? TutorialRoad[i] : GetRandomCellType(), cellDirection.north);

        var settings = GlobalSettings.Current;
        // With increasing difficulty, startDifficulty needs at least 22 entries.
        for (var i = 0; i < currentDifficulty.Length; i++)
            currentDifficulty[i] = settings.hasIncreasingDifficulty ? settings.startDifficulty[i] : 1f;
    }

    /// <summary>
    /// Frees what the runner has passed, but for the cell that it is leaving and that cell's neighbours.
    /// </summary>
    public void releaseCells(RoadCell current)
    {
        foreach (var cell in roadCells)
        {
            var isPassed = cell is { current: false, visited: true, inUse: true };
            if (isPassed && cell != current && !cell.IsNeighbourOf(current))
                Release(cell);
        }
    }

    public void ReleaseAllCells()
    {
        // Clears the current theme in one go; the loop then returns what cells still hold from
        // other themes.
        CurrentTheme.ReleaseAllTiles();
        foreach (var cell in roadCells)
            Release(cell);
    }

    /// <summary>
    /// Also true when no cell is in use.
    /// </summary>
    public bool HasOnlyTunnelCells() => roadCells.TrueForAll(cell => !cell.inUse || cell.isTunnelInterior);

    public void SwitchDayNight(bool isDay)
    {
        foreach (var switcher in _dayNightMaterialSwitchers)
        {
            foreach (var material in switcher.currentMaterial)
                material.MainTexture = isDay ? switcher.dayTexture : switcher.nightTexture;
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        GameController.OnGameStateChanged += OnGameStateChanged;
        GameController.OnPrepareRun += ForgetPowerups;
    }

    protected override void OnStart()
    {
        // The end is excluded, so the first district is 1 or 2, while later ones are drawn from
        // all five.
        selectedThemeRange = ChunkRange(Rng.Range(1, 3));
        CurrentTheme.CreatePools(async: false);
    }

    protected override void OnUpdate()
    {
        if (initialized || !themeReady)
            return;

        Reset();
        initialized = true;
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise go on calling this component after its end.
        GameController.OnGameStateChanged -= OnGameStateChanged;
        GameController.OnPrepareRun -= ForgetPowerups;
    }

    private void OnGameStateChanged(GameController.GameState old, GameController.GameState state)
    {
        if (state == GameController.GameState.StartMenu)
            Reset();
    }

    private void ReturnToFirstTheme()
    {
        if (roadThemesIndex == 0)
            return;

        // Must come before the index changes, or it would clean up the first theme instead.
        // Missing pools are then made at once, because Reset lays cells right afterwards.
        CurrentTheme.CleanUp();
        roadThemesIndex = 0;
        if (!themeReady)
            CurrentTheme.CreatePools(async: false);
    }

    private void Release(RoadCell cell)
    {
        // A tunnel's interior cell gives nothing back; only its record is cleared.
        if (cell.inUse && !cell.isTunnelInterior)
        {
            // The cell's own index finds the theme that lent the tile, as the current theme may
            // have changed since.
            roadThemes[cell.roadThemesIndex].ReleaseTile(cell);
            CoinsController.Current.ReleaseCoins(cell);
            CoinsController.Current.ReleaseCurvedCoin(cell);
            PowerupsController.Current.ResetPowerup(cell.powerupType);
            if (cell.itemOfDayType != ItemOfTheDayManager.ItemOfDayType.None)
                itemOfTheDayManager.ResetItemOfDay();
        }

        // Comes last, because the calls above still read the cell's type, mesh and powerupType.
        cell.Reset();
    }
}
