namespace Velmora.UI;

/// <summary>
/// Offers, for five seconds, to put a fallen runner back on the road for a video or for coins. A player's very first
/// offer is free and waits as long as it takes.
/// </summary>
public sealed partial class ReviveScreen : ScreenBase
{
    /// <summary>The preference that is 1 once the free revive has been taken.</summary>
    public const string reviveTutorial = "ReviveTutorial";

    private const float ReviveTime = 5f;

    /// <summary>How loudly the music plays under the offer, until the revived runner is back on the road.</summary>
    private const float reducedVolume = 0.15f;

    public required SceneObject tutorialObject;
    public required SceneObject nonTutorialObject;
    public required Button tutorialReviveBtn;
    public required Button declineBtn;
    public required Label lostVotesCount;
    public required Image reviveTimerProgress;
    public required Label reviveTimerText;

    private bool _startTimer;
    private float _time;

    public static event Action? onReviveSuccessful;

    public static bool IsTutorialTaken => Preferences.GetInt(reviveTutorial) != 0;

    private static GameController Game => GameController.Instance;

    private static ScreenFactory Screens => ScreenFactory.Instance;

    private static AudioManager Audio => AudioManager.Instance;

    public override void Activate()
    {
        base.Activate();
        (tutorialObject.Active, nonTutorialObject.Active) = (!IsTutorialTaken, IsTutorialTaken);
        if (IsTutorialTaken)
            OpenOffer();
        else
            ShowBalance(withGift: true);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _startTimer = false;
    }

    public void ResetReviveAdsCount()
    {
        _coinReviveCount = 1;
        _reviveAdsCount = GlobalSettings.Current.reviveAdsCount;
    }

    public void TutorialRevive()
    {
        StartReviving(ReviveType.Tutorial);
        ReportCoinRevive();
        Preferences.SetInt(reviveTutorial, 1);
    }

    public void StartReviving(ReviveType type)
    {
        ContinueRevive();
        _watchInProgress = false;
        if (type == ReviveType.Ads)
            _reviveAdsCount--;
        if (type != ReviveType.Tutorial)
            Game.UpdateReviveCount();
        CaptureGIF.Instance.StartGIFRecording();
    }

    /// <summary>Closes the offer and revives the runner, without using up one of the run's revives.</summary>
    public void ContinueRevive()
    {
        Screens.Deactivate<LoadingScreenUX>();
        Screens.Deactivate<ReviveScreen>();
        onReviveSuccessful?.Invoke();
    }

    /// <summary>The offer has run out, or was turned down.</summary>
    public void GameOver()
    {
        UIHandler.Instance.ActivateGameOverScreen();
        UIHandler.Instance.ChangetoCameraSpace();
    }

    public void EnbleOBjAFter2Sec() => UIHandler.Instance.ActivateGameOverScreen();

    public void ReduceTimeByOneSecond()
    {
        if (_time < ReviveTime)
            _time++;
        else
            GameOver();
    }

    protected override void OnCreate()
    {
        GameController.OnGameStarted += ResetReviveAdsCount;
        ResetReviveAdsCount();

        watchAdBtn.Clicked += WatchReviveAds;
        spendCoinsBtn2.Clicked += CoinsRevive;
        coinPopupBtn.Clicked += OnNotEnoughCoinpopupcalled;
        shopBtn.Clicked += OnShopButtonClicked;
        iapPopupBtn.Clicked += OnIAPPopupClosed;
        tutorialReviveBtn.Clicked += TutorialRevive;
        declineBtn.Clicked += Audio.PlayButtonSound;
        declineBtn.Clicked += GameOver;
    }

    protected override void OnEnable() => notEnoughCoinObj.Active = shopScreen.Active = false;

    protected override void OnUpdate()
    {
        // The offer waits for a player who has turned to another window, as a run would have paused.
        if (!_startTimer || isEnabledIAPPanel || !World.IsFocused)
            return;

        _time += Clock.DeltaTime;
        ShowTimeLeft();
        if (_time >= ReviveTime)
            GameOver();
    }

    private static IEnumerator<Wait> StartGamePauseTimer()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            UIHandler.Instance.pausedDuration++;
        }
    }

    private void OpenOffer()
    {
        Run(StartGamePauseTimer());
        Audio.ReduceBgMusicVolume(reducedVolume);
        Audio.StopInGameBgFlyingTunnel();
        (_watchInProgress, _time, _startTimer) = (false, 0f, true);
        coinAmount2Text.Text = $"{Price}";
        lostVotesCount.Text = Amounts.WithIcon(Game.totalGamePlayReducedVotes);
        ShowBalance();
        ShowTimeLeft();
    }

    private void ShowTimeLeft() =>
        RadialProgress.Show(reviveTimerProgress, reviveTimerText, ReviveTime - _time, ReviveTime);
}
