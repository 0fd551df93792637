/*
 * Shows the balance and multiplier after a run and ties the buttons to the store, sharing, awards
 * and main menu. OnCreate attaches the handlers; OnEnable then swaps the surrounding screens,
 * refreshes the labels, starts the leaderboards through OpenBoards, offers a daily reward and
 * plays the fanfare for a high score. OnDisable stops the routines and resets the board choice.
 * That choice, _currentButtonState, is shared with the leaderboard code.
 */
using Velmora.OlderUI;

namespace Velmora;

/// <summary>
/// The headquarters' results: the votes balance, the friends' and the global leaderboard, and ways to the store.
/// </summary>
public sealed partial class ResultScreen : ScreenBase
{
    public required Button mainMenu;
    public required Label score;
    public required Label multiplier;
    public required Button boostButton;
    public required Button boostButton2;
    public required Button storeButton;
    public required Button shareButton;
    public required Button awardsButton;
    public required ResultScreenAnimation resultScreenAnimation;

    private static AudioManager Audio => AudioManager.Instance;

    private static UserData Profile => UserDetail.GetInstance.userData;

    private static ScreenFactory Screens => ScreenFactory.Instance;

    /// <summary>Shares the run's score, or the best run's when there is none to speak of.</summary>
    public static void ShareOnCLick() =>
        SettingScreen.ShareScore(ScoreManager.GetInstance().totalScore is > 0 and var run ? run : Profile.highScore);

    public static void BoostOnclick() => StoreScreen.OpenUpgrades();

    public static void StoreOnClick() => StoreScreen.Open();

    public override void Init() => MainMenuScreen.leaderBoardShow += OpenOnGlobalBoard;

    public void SetScrenData() =>
        (score.Text, multiplier.Text) = ($"{Profile.coinCount}", $"x{MissionController.ScoreMultiplier}");

    public void MainmenuOnClick()
    {
        Audio.PlayButtonSound();
        // The menu may already be showing behind the results, in which case closing this screen is
        // enough.
        if (!Screens.IsShowing<MainMenuScreen>())
            Screens.Activate<MainMenuScreen>();
        Screens.Deactivate<ResultScreen>();
    }

    /// <summary>
    /// If 3 items are needed, the third of the day makes this true, and it stays so with more until
    /// isClaimed is set.
    /// </summary>
    public static bool CanCollectDailyReward() =>
        !DailyRewardTimer.isClaimed && DailyRewardTimer.ItemsToday >= DailyRewardTimer.ItemsForReward;

    /// <summary>Offers today's reward, if it has been earned and not yet claimed.</summary>
    public static void SetDailyReward()
    {
        // An id of 0, or a type other than 1 and 2, means there is no reward to show, even when
        // enough items were collected.
        var isKnownReward = DailyRewardTimer.dailyRewardId != 0 && DailyRewardTimer.rewardType is 1 or 2;
        if (!CanCollectDailyReward() || !isKnownReward || !InternetConnection.IsAvailable)
            return;

        DailyRewardTimer.isClaimPending = true;
        Screens.Activate<DailyRewardCompletePnael>()
            .SetDetail(DailyRewardTimer.rewardType, DailyRewardTimer.rewardCount, DailyRewardTimer.dailyRewardId);
    }

    public void RestartGame() => UIHandler.Instance.RestartGame();

    public void BackToMainMenu() => UIHandler.Instance.BacktoMainMenu();

    protected override void OnCreate()
    {
        VoteBalance.Follow(SetScrenData);
        // Both login events lead to the same handler, which may run twice for one login; it only
        // shows the friends' side again.
        UserLogin.onFacebookLogin += facebookLogin;
        UserLogin.onFacebookLoginUX += facebookLogin;
        mainMenu.Clicked += MainmenuOnClick;
        fbLeaderboardButton.Clicked += SetFacebokDetail;
        globalleaderboardButton.Clicked += ShowGlobalLeaderBoard;
        boostButton.Clicked += BoostOnclick;
        boostButton2.Clicked += BoostOnclick;
        storeButton.Clicked += StoreOnClick;
        shareButton.Clicked += ShareOnCLick;
        // The method is bound to the AudioManager instance of this moment, unlike the lambda
        // below, which looks up Screens at each click.
        awardsButton.Clicked += Audio.PlayButtonSound;
        awardsButton.Clicked += () => Screens.Activate<Leaderboardscreen>();
    }

    protected override void OnEnable()
    {
        Screens.Activate<SafeAreaBG>();
        Screens.Deactivate<MissionCompleteScreen>();
        SetScrenData();
        OpenBoards();
        SetDailyReward();
        RunAfter(Wait.Frame, () => Audio.PlayBgMusic(Audio.bgMainMenuMusic, AudioManager.mainMenuScreenVolume));
        if (UserDetail.GetInstance.IsHighScore())
            resultScreenAnimation.Play();
    }

    protected override void OnDisable()
    {
        // Ends WatchConnection, which loops without an exit of its own.
        StopRoutines();
        // The next opening starts on the friends' side unless OpenOnGlobalBoard chooses otherwise
        // first.
        _currentButtonState = PanelState.FacebookLeaderBoard;
        // The background goes only when this screen's own object is off and no dark background is
        // active.
        if (!Owner.Active && !UIHandler.Instance.CheckDarkBGActive())
            Screens.Deactivate<SafeAreaBG>();
    }

    private void OpenOnGlobalBoard()
    {
        // Has to come before Activate, since the first pass of WatchConnection shows whichever
        // side is set here.
        _currentButtonState = PanelState.GoogleLeaderBoard;
        Screens.Activate<ResultScreen>();
    }
}
