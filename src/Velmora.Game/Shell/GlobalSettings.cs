namespace Velmora;

/// <summary>The numbers that tune a run. The gameplay scene overrides the defaults given here.</summary>
public sealed class GlobalSettings : Component
{
    private const int DifficultyKinds = 24;

    private static GlobalSettings? _Instance;

    // The road.
    public int roadChunkSize = 27;
    public int roadDistancePerCell = 27;
    public int maxObstaclesInRoad = 5;
    public bool hasIncreasingDifficulty;
    public float[] startDifficulty = [20f, .. Enumerable.Repeat(1f, DifficultyKinds - 1)];

    // Speeds, in units per second.
    public float playerSpeedStart = 5f;
    public float playerSpeedMax = 2f;
    public float playerBoostingSpeed = 10f;
    public float headstartBoostingSpeed = 10f;

    /// <summary>One speed step adds this share of <see cref="playerSpeedStart"/>.</summary>
    public float playerSpeedMultiplyingFactor = 0.08f;

    /// <summary>Seconds until each next speed step; the last one repeats.</summary>
    public required float[] speedIntervals;

    // The runner's moves; times are in seconds.
    public float playerJumpTime = 1f;
    public float playerDuckTime = 1f;
    public float playerStumbleTime = 0.5f;
    public float playerCameraWobbleFactor;
    public float flightHeight = 8f;

    // How near a vote must be, as squared distances.
    public float coinCollectDistance = 0.1024f;
    public float coinCollectDistanceRocketBoost = 0.2048f;
    public float coinMagnetCollectDistance = 0.2048f;
    public float coinMagnetAttractDistance = 8f;

    /// <summary>Revives allowed in one run.</summary>
    public int reviveAdsCount = 3;

    /// <summary>The price of the first paid revive.</summary>
    public int baseReviveVoteCount = 5;

    /// <summary>When set, a stumble doesn't bring the pursuers closer.</summary>
    public bool noChaserDeaths;

    // How far the outer pursuers run to the side.
    public float leftXOffset;
    public float rightXOffset;

    /// <summary>The settings, for code that only ever runs in the gameplay scene.</summary>
    public static GlobalSettings Current =>
        GetInstance() ?? throw new InvalidOperationException("The gameplay scene has not loaded.");

    public static GlobalSettings? GetInstance()
    {
        if (_Instance is null)
            EngineLog.Error("GlobalSettings uninitialized");
        return _Instance;
    }

    public static void SetInstance(GlobalSettings settings)
    {
        if (_Instance is not null)
            EngineLog.Error("GlobalSettings already has an instance");
        _Instance = settings;
    }

    protected override void OnCreate() => _Instance = this;
}
