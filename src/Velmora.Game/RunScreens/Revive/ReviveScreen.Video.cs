namespace Velmora.UI;

// Watching a video for a revive. The offer's timer waits meanwhile.
public sealed partial class ReviveScreen
{
    public required Button watchAdBtn;

    private int _reviveAdsCount;
    private bool _watchInProgress;

    public void WatchReviveAds()
    {
        Audio.PlayButtonSound();
        if (_watchInProgress || _reviveAdsCount <= 0)
            return;

        Screens.Activate<LoadingScreenUX>();
        (_watchInProgress, _startTimer) = (true, false);
        var ads = AdsManager.GetInstance();
        if (InternetConnection.IsAvailable && ads.IsRewardedVideoLoaded())
            ads.ShowRewardReviveAds(StartReviving, OnAdLoadFailure);
        else
            OnAdLoadFailure(isManualclose: false);
    }

    /// <param name="isManualclose">The video was shown, and the player closed it early.</param>
    public void OnAdLoadFailure(bool isManualclose)
    {
        _watchInProgress = false;
        Screens.Deactivate<LoadingScreenUX>();
        _startTimer = isManualclose;
        if (!isManualclose)
            InformationPopup.Show(GameVariables.VIDEO_ADS_NOT_AVAILABLE, NoReviveAdsPopupClose);
    }

    public void NoReviveAdsPopupClose() => _startTimer = true;
}
