namespace Velmora.UI;

/// <summary>
/// Closes a run: shows what it earned and, whichever way the player leaves, books it in the profile exactly once.
/// </summary>
public sealed partial class GameOverScreen : ScreenBase
{
    /// <summary>The characters' titles in analytics, by their type.</summary>
    private static readonly string[] chracterNames =
        ["The_Orvane", "The_Delmar", "The_Warrior", "The_Professor", "The_Sleeper", "The_Interferer", "The_Creator"];

    public required Button replayButton;
    public required Button closeButton;
    public required Label votes;
    public required Label goldCoin;
    public required Label lostVote;
    public required SceneObject characterCamera;

    /// <summary>Says, after a fall in the first run's tutorial, what the missed lesson wanted.</summary>
    public required SceneObject missedLesson;
    public required Label missedLessonHint;

    private bool _isRunUnbooked;

    private static GameController Game => GameController.Instance;

    private static ScreenFactory Screens => ScreenFactory.Instance;

    private static AudioManager Audio => AudioManager.Instance;

    private static int CharacterId => CharecterSelectionHandler.instance.GetCurrentCharacterId();

    private static FinishedRun Result => new(
        Game.currentCoins, ScoreManager.GetInstance().currencyCount, Game.playerController.DistanceTravelled,
        CharacterId);

    // After the launch's sign-in, which settles whose profile this is.
    public override void Init() => UserLogin.onLoadingComplete += BookInterruptedRun;

    public override void Activate()
    {
        base.Activate();
        RandomCurveSelection.instance?.ResetToStrightLine();
        Owner.Get<PopupAnimation>()?.Show(AnimationComplete);
    }

    /// <summary>Goes at once: sliding out, it would cover the next run and then flush its recording.</summary>
    public override void Deactivate() => Owner.Active = false;

    public void AnimationComplete() => UIHandler.Instance.PlayInterstitialAds();

    public void ShowPlayerInfo()
    {
        votes.Text = Amounts.WithIcon(Game.currentCoins);
        goldCoin.Text = Amounts.WithIcon(ScoreManager.GetInstance().currencyCount);
        lostVote.Text = Amounts.WithIcon(Game.totalGamePlayReducedVotes);
        getLostVoteButton.Owner.Active = Game.totalGamePlayReducedVotes > 0;

        missedLesson.Active = UIHandler.MissedLesson is not null;
        if (UIHandler.MissedLesson is { } lesson)
            missedLessonHint.Text = TutorialController.HintFor(lesson);

        // Twice nothing is nothing: a player who sat through the video for it would feel cheated.
        watchADButton.Interactable = Game.currentCoins > 0;
        if (_isRunUnbooked)
            Result.Keep();
    }

    public void RestartGame()
    {
        BookRun();
        Audio.PlayButtonSound();
        UIHandler.Instance.RestartGame();
    }

    public void OnCloseButtonClicked()
    {
        BookRun();
        UIHandler.Instance.BacktoMainMenu();
    }

    protected override void OnCreate()
    {
        replayButton.Clicked += RestartGame;
        closeButton.Clicked += OnCloseButtonClicked;
        shareButton.Clicked += OnShareButtonClicked;
        watchADButton.Clicked += OnWachButtonClicked;
        getLostVoteButton.Clicked += WatchAdsToGetLostVote;
    }

    protected override void OnEnable()
    {
        _isRunUnbooked = Game.currentGameState == GameController.GameState.GameOver;
        ShowPlayerInfo();
        characterCamera.Active = true;
        Handle3DCharecterView.instance.RefreshListForGameOver(CharacterId);
        RunAfter(Wait.Frame, () => Audio.PlayBgMusic(Audio.bgMainMenuMusic, AudioManager.mainMenuScreenVolume));

        // Adds nothing, but uploads the profile of a player who is signed in.
        UserDetail.GetInstance.StoreGameDetails();
    }

    protected override void OnDisable()
    {
        CaptureGIF.Instance.FlushGIFMemory();
        characterCamera.Active = false;
    }

    protected override void OnApplicationQuit() => BookRun();

    private static void BookInterruptedRun()
    {
        if (FinishedRun.Waiting is not { } run)
            return;

        run.Book();
        UserLogin.instance.UpdateCoinValueChangeEvent();
    }

    private void BookRun(int voteFactor = 1)
    {
        if (!_isRunUnbooked)
            return;

        _isRunUnbooked = false;
        AnalyticManager.RegisterCharcterVotes(chracterNames[CharacterId], Game.currentCoins);
        Result.Book(voteFactor);
    }
}
