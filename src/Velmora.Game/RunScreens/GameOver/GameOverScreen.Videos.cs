/*
 * Plays the game-over screen's rewarded videos. Both buttons go through WatchVideo, which raises
 * the loading screen and hands the ad service two callbacks: Grant pays the reward passed in,
 * OnAdLoadFailure pays nothing. Each ends the watch through EndWatch, which lowers the loading
 * screen and lets the buttons work again.
 */
namespace Velmora.UI;

// The two videos: one wins back the votes lost on obstacles, the other doubles the run's votes.
public sealed partial class GameOverScreen
{
    public required Button watchADButton;
    public required Button getLostVoteButton;

    private bool _watchInProgress;

    public void WatchAdsToGetLostVote() => WatchVideo(GetLostVoteOnSuccess);

    public void OnWachButtonClicked() => WatchVideo(DoubleCoin);

    public void GetLostVoteOnSuccess()
    {
        // Must precede ShowPlayerInfo, which redraws the votes and, while the run is unbooked,
        // stores its result on disk again.
        Game.ClaimedLostVote();
        ShowPlayerInfo();
    }

    public void DoubleCoin()
    {
        // With a factor of 2, a run of 150 votes adds 300 to the balance but counts as 150 in the
        // records.
        BookRun(RewardScreen.VoteFactor);
        Screens.Activate<RewardScreen>();
        UIHandler.Instance.BacktoMainMenu();
    }

    /// <param name="isManulaClose">The video was shown, and the player closed it early.</param>
    public void OnAdLoadFailure(bool isManulaClose)
    {
        EndWatch();
        if (!isManulaClose)
            InformationPopup.Show(GameVariables.VIDEO_ADS_NOT_AVAILABLE);
    }

    private void WatchVideo(Action reward)
    {
        Audio.PlayButtonSound();
        if (_watchInProgress)
            return;

        _watchInProgress = true;
        Screens.Activate<LoadingScreenUX>();
        var ads = AdsManager.GetInstance();
        if (InternetConnection.IsAvailable || ads.IsRewardedVideoLoaded())
            ads.ShowRewardReviveAds(Grant, OnAdLoadFailure);
        else
            OnAdLoadFailure(isManulaClose: false);

        void Grant(ReviveType type)
        {
            EndWatch();
            // A run that was booked while the video was pending can't be changed any more, so the
            // reward is dropped.
            if (_isRunUnbooked)
                reward();
        }
    }

    private void EndWatch()
    {
        _watchInProgress = false;
        Screens.Deactivate<LoadingScreenUX>();
    }
}
