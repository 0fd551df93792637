namespace Velmora;

/// <summary>The game's one door to the advertising network: interstitials between runs, and rewarded videos.</summary>
public sealed class AdsManager : Component
{
    private const float RetrySeconds = 1f;

    private static AdsManager? _instance;

    private Action<ReviveType>? rewardAdSuccess;
    private Action<bool>? rewardAdFailure;
    private Routine? _request;
    private bool _isAdsIsSuccess;
    private bool _isAdsFailed;

    private static IAdNetwork Network => World.Service<IAdNetwork>();

    public static AdsManager GetInstance()
    {
        if (_instance is null)
            Log.PrintWarning("Ads Manager not yet initialized");
        return _instance ??= Scenes.Find<AdsManager>()!;
    }

    public bool IsRewardedVideoLoaded() => Network.IsLoaded(AdType.RewardedVideo);

    /// <summary>
    /// Shows a video and calls exactly one of the receivers. A request made while another is under way takes that one
    /// over, so a double click shows one video.
    /// </summary>
    /// <param name="failure">Told true when a video was shown but not completed, false when there was none.</param>
    public void ShowRewardReviveAds(Action<ReviveType> success, Action<bool> failure)
    {
        (rewardAdSuccess, rewardAdFailure) = (success, failure);
        if (_request is not { IsRunning: true })
            _request = Run(ShowRewardedVideo());
    }

    public void ShowInterstitialAds()
    {
        if (Network.IsLoaded(AdType.Interstitial))
            Network.Show(AdType.Interstitial, _ => { });
    }

    public void ReviveDone() => rewardAdSuccess?.Invoke(ReviveType.Ads);

    public void PlayGameoverSounds() =>
        AudioManager.Instance.PlayBgMusic(AudioManager.Instance.bgMainMenuMusic, AudioManager.mainMenuScreenVolume);

    /// <summary>A timed routine that takes the revive offer and its overlay down a frame later.</summary>
    public IEnumerator<Wait> RemoveReviveScreen()
    {
        yield return Wait.Frame;
        ScreenFactory.Instance.Deactivate<LoadingScreenUX>();
        ScreenFactory.Instance.Deactivate<UI.ReviveScreen>();
    }

    protected override void OnCreate() => _instance ??= this;

    protected override void OnStart() => Network.Initialize(AdType.Interstitial | AdType.RewardedVideo);

    private IEnumerator<Wait> ShowRewardedVideo()
    {
        if (!IsRewardedVideoLoaded())
            yield return Wait.Seconds(RetrySeconds);

        _isAdsIsSuccess = _isAdsFailed = false;
        var isShown = IsRewardedVideoLoaded();
        if (isShown)
        {
            AnalyticManager.RegisterGamePlayEvent(
                AnalyticParameterName.GamePlay_Number_of_Times_Ads_Watched_For_Revive, 1);
            Network.Show(AdType.RewardedVideo, NoteOutcome);
            yield return Wait.Until(() => _isAdsIsSuccess || _isAdsFailed);
        }

        // Over before the receiver hears of it, since that may well ask for another.
        _request = null;
        ScreenFactory.Instance.Deactivate<LoadingScreenUX>();
        if (_isAdsIsSuccess)
            ReviveDone();
        else
            rewardAdFailure?.Invoke(isShown);
    }

    private void NoteOutcome(AdOutcome outcome)
    {
        if (outcome == AdOutcome.ClosedFinished)
            _isAdsIsSuccess = true;
        else
            _isAdsFailed = true;
    }
}
