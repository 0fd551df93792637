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

    private bool _isRunUnbooked;

    private static GameController Game => GameController.Instance;

    private static ScreenFactory Screens => ScreenFactory.Instance;

    private static AudioManager Audio => AudioManager.Instance;

    private static int CharacterId => CharecterSelectionHandler.instance.GetCurrentCharacterId();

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

    /// <param name="voteFactor">Multiplies what the balance gains; the records keep the votes really collected.</param>
    private void BookRun(int voteFactor = 1)
    {
        if (!_isRunUnbooked)
            return;

        _isRunUnbooked = false;
        var runVotes = Game.currentCoins;
        AnalyticManager.RegisterCharcterVotes(chracterNames[CharacterId], runVotes);
        UserDetail.GetInstance.StoreGameDetails(
            coinCount: runVotes * voteFactor,
            currencyCount: ScoreManager.GetInstance().currencyCount,
            score: runVotes,
            distanceTravelled: Game.playerController.DistanceTravelled,
            doubleActiveCoins: Game.doubleXCoins,
            characterId: CharacterId,
            votesPersession: runVotes,
            isGameSessionData: true);
        UserDetail.GetInstance.SaveData();
    }
}
