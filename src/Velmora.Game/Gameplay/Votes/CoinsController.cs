using static Velmora.RoadCell;

namespace Velmora;

/// <summary>Lays rows of votes on the road and takes them back, and chimes when one is collected.</summary>
public sealed class CoinsController : Component
{
    private const float RowHeight = 1f;
    private const float ArcHeight = 1.3f;
    private const float PitchStep = 0.05f;
    private const float HighestPitch = 3f;
    private const float PitchResetSeconds = 0.7f;

    private static CoinsController? _instance;

    public required Template coinTile_I;
    public required Template coinTile_I_Curve;
    public required AudioSource audioSource;
    public required AudioClip audioCoin;
    public int poolInstanceCount = 40;
    public int poolInstanceCoutForCurvedCoin = 40;

    private int _coinValue = 1;
    private float _coinPitchReset;

    /// <summary>A row has been laid.</summary>
    public static event Action? CoinControllerEvent;

    /// <summary>The controller, for code that only ever runs in the gameplay scene.</summary>
    public static CoinsController Current =>
        GetInstance() ?? throw new InvalidOperationException("The gameplay scene has not loaded.");

    public StaticModel_Pool coinTiles_I { get; private set; } = null!;

    public StaticModel_Pool coinTiles_I_Curve { get; private set; } = null!;

    public static CoinsController? GetInstance()
    {
        if (_instance is null)
            EngineLog.Error("CoinsController uninitialized");
        return _instance;
    }

    public StaticModel_Pool GetPool(cellType cellType) => coinTiles_I;

    public StaticModel_Pool? GetPoolAlternate(cellType cellType) => cellType == cellType.I_Tile ? coinTiles_I : null;

    public IPoolItem FetchTile(cellType cellType) => GetPool(cellType).Fetch(false);

    public IPoolItem? FetchTileAlternate(cellType cellType) => GetPoolAlternate(cellType)?.Fetch(false);

    public void AttachCoinsToCell(RoadCell cell)
    {
        if (cell.type is cellType.I_Tile_Bridge or cellType.I_Tile_Tunnels && Rng.Value() > 0.5f)
            return;

        var anchor = cell.type == cellType.I_Tile ? cell.position : cell.obstacles?.coinPosition?.Position;
        if (anchor is { } position && position != Vector3.Zero)
            cell.coinObject = Lay(FetchTile(cell.type), cell, position + Vector3.UnitY * RowHeight);
    }

    /// <summary>A straight row through a polling booth, or an arc over anything else.</summary>
    public void AttachCoinsToObstacle(RoadCell cell, Vector3 position, Obstacles obstacle)
    {
        var (pool, height, rows) = obstacle.obstacleType == ObstacleType.PollingBooth
            ? (coinTiles_I, RowHeight, cell.straightObjInPoolongBooth)
            : (coinTiles_I_Curve, ArcHeight, cell.CurvedCoinObj);
        obstacle.curvedCoinReference = Lay(pool.Fetch(false), cell, position + Vector3.UnitY * height);
        rows.Add(obstacle.curvedCoinReference);
    }

    /// <summary>
    /// Brings a cell's row down onto the road once what it lay on has been cleared away, so that no votes are left
    /// in the air over an empty lane. Votes already collected stay collected.
    /// </summary>
    public void LowerCoinsToRoad(RoadCell cell)
    {
        var onRoad = cell.position.Y + RowHeight;
        if (cell.coinObject is not { } row || row.Position.Y <= onRoad)
            return;

        row.Position = row.Position with { Y = onRoad };
        row.Get<CoinSetController>()!.init(cell);
    }

    public void ReleaseCoins(RoadCell cell) => coinTiles_I.ReleaseInstance(cell.coinObject);

    public void ReleaseCurvedCoin(RoadCell cell)
    {
        foreach (var arc in cell.CurvedCoinObj)
            coinTiles_I_Curve.ReleaseInstance(arc);
        foreach (var row in cell.straightObjInPoolongBooth)
            coinTiles_I.ReleaseInstance(row);
        cell.CurvedCoinObj.Clear();
        cell.straightObjInPoolongBooth.Clear();
    }

    /// <summary>Puts the variant for the current vote value on the road, and the other far below it.</summary>
    public void SetupCoinRow(CoinSetController row)
    {
        const float OutOfSight = -100f;
        var isDouble = GameController.PowerupCoinsValue == 1;
        row.oneValueCoin.At(0f, isDouble ? OutOfSight : 0f);
        row.twoValueCoin.At(0f, isDouble ? 0f : OutOfSight);
    }

    public void IncreaseCoinValue() => _coinValue = 2;

    public void DecreaseCoinValue() => _coinValue = 1;

    /// <summary>Votes collected in quick succession climb a scale.</summary>
    public void CoinEvent(int coinValue, Vector3 worldPos)
    {
        var audio = AudioManager.Instance;
        GameController.Instance.PlayCoinCollectionFX();
        audio.PlayCoinSound(_coinValue == 1 ? audio.singleCoin : audio.doubleCoin);
        _coinPitchReset = PitchResetSeconds;
        audioSource.Pitch = MathF.Min(audioSource.Pitch + PitchStep, HighestPitch);
        audioSource.PlayOnce(audioCoin);
    }

    protected override void OnCreate()
    {
        _instance = this;
        CoinController.CoinEvent += CoinEvent;
        PlayerController.on2xCoinBoostStart += IncreaseCoinValue;
        PlayerController.on2xCoinBoostEnd += DecreaseCoinValue;
        GameController.OnPrepareRun += DecreaseCoinValue;
        coinTiles_I = StaticModel_Pool.Of(poolInstanceCount, coinTile_I);
        coinTiles_I_Curve = StaticModel_Pool.Of(poolInstanceCoutForCurvedCoin, coinTile_I_Curve);
    }

    protected override void OnUpdate()
    {
        if (_coinPitchReset > 0f && (_coinPitchReset -= Clock.DeltaTime) <= 0f)
            audioSource.Pitch = 1f;
    }

    private SceneObject Lay(IPoolItem item, RoadCell cell, Vector3 position)
    {
        var row = item.instance;
        PoolItem.SetRenderers(row, true);
        (row.Position, row.Rotation) = (position, GetMeshOrientation(cell.direction, cell.type));
        var votes = row.Get<CoinSetController>()!;
        votes.init(cell);
        SetupCoinRow(votes);
        CoinControllerEvent?.Invoke();
        return row;
    }
}
