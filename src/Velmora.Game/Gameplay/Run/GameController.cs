namespace Velmora;

/// <summary>
/// The run's controller. It holds the state of the run, takes the screens' commands, prepares each run and keeps its
/// accounts.
/// </summary>
public sealed partial class GameController : Component
{
    public required SceneObject skyBox;
    public required Camera mainCamera;
    public required Template sonCharacterTemplate;
    public required ChaserController[] dadChaserController;

    /// <summary>What the runner follows from the pavement onto the road.</summary>
    public required SceneObject initialTargetTransform;

    /// <summary>Falls when the best run is beaten.</summary>
    public required ParticleEffect starFallingDown;

    public LayerMask cameraDefaultCullingMask = Layers.SeenOnFoot;
    public float minVehicleSpeedLevel1 = 0.13f;
    public float maxVehicleSpeedLevel1 = 0.15f;

    /// <summary>True until the first-run tutorial has been played to its end.</summary>
    public bool tutorialEnabled;

    /// <summary>True until a new player's first game over has pointed out the boosts.</summary>
    public bool enableFirstTimeBoostAnimation = true;

    private float _skyOffset;

    public static event Action<GameState, GameState>? OnGameStateChanged;

    /// <summary>Once in each run, just before the runner is reset and play begins.</summary>
    public static event Action? OnPrepareRun;

    public static event Action? OnGameStarted;

    public enum GameState
    {
        StartMenu, ResumeCountDown, PauseMenu, Playing, Revive, Store, MissionReport, GameOver, CharacterStore,
        Leaderboard, Opening, DailyBonus, AskForContinue, NotEnoughGems, TapToStart,
    }

    public enum ChaserType
    {
        leftChaser,
        midddleChaser,
        rightChaser,
    }

    /// <summary>Null until the gameplay scene has loaded.</summary>
    public static GameController Instance { get; private set; } = null!;

    /// <summary>Setting this directly tells nobody; <see cref="ChangeGameState"/> does.</summary>
    public GameState currentGameState { get; set; }

    /// <summary>The runner. Each return to the menu makes a new one.</summary>
    public PlayerController playerController { get; private set; } = null!;

    public bool playerInitialised { get; private set; }

    /// <summary>While set, the runner ignores swipes and keys.</summary>
    public bool isUtilButtonPressed { get; set; }

    public static GameController GetInstance() => Instance;

    public void ChangeGameState(GameState state)
    {
        var old = currentGameState;
        currentGameState = state;
        OnGameStateChanged?.Invoke(old, state);
    }

    /// <summary>Keeps the skyline as far ahead of the runner as it ever was.</summary>
    public void UpdateSkyBoxPosition() =>
        skyBox.Position = skyBox.Position with { Z = playerController.Owner.Position.Z + _skyOffset };

    protected override void OnCreate()
    {
        Instance = this;
        CoinController.CoinEvent += CoinEvent;
        CoinController.reduceVoteCount += ReduceVote;
        PowerupsController.PowerupEvent += PowerupEvent;
        PlayerController.on2xCoinBoostStart += IncreaseCoinValue;
        PlayerController.on2xCoinBoostEnd += DecreaseCoinValue;
    }

    // Not at creation: the runner would then be updated before the keys are read, and answer them a frame late.
    protected override void OnEnable() => CreateCharacter();

    protected override void OnStart() => _skyOffset = skyBox.Position.Z - Owner.Position.Z;

    protected override void OnUpdate()
    {
        if (!playerInitialised && RoadController.Current.initialized)
        {
            playerController.Reset();
            playerInitialised = true;
        }

        if (currentGameState == GameState.Playing && !playerController.IsDown)
            UpdateScore();
        EaseTowardsTheme();
    }

    private void UpdateScore()
    {
        var score = ScoreManager.GetInstance();
        score.CalculateDistanceScore(playerController.DistanceTravelled);
        UIHandler.Instance.SetScoreText(score.totalScore);
        CheckScoreAchievements(score.totalScore);
    }

    private void CreateCharacter()
    {
        if (playerController is { } old)
        {
            old.UnHook();
            old.Owner.Destroy();
        }

        var character = sonCharacterTemplate();
        playerController = character.Get<PlayerController>()!;
        playerController.gameController = this;
        Scenes.Add(character);
    }
}
