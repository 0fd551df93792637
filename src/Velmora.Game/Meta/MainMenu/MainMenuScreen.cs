/*
 * Switches between the hub and this menu, and turns each button into an opened screen, a raised
 * event or the start of a run. OnCreate wires the buttons and the outside sources of change;
 * OnEnable then prepares each showing, with panels chosen by the tutorial state, a timed play
 * button, fresh figures and the daily corner. SetScrenData is the shared refresh, run on each
 * showing and handed to the vote balance and the mission controller as their callback. Back brings
 * up the alert popup only while the menu is active and no covering screen is open.
 */
using Velmora.UI;
using static Velmora.UIHandler;

namespace Velmora;

/// <summary>
/// The headquarters: the menu from which the missions, the daily reward, the store and the older settings open. It
/// takes the hub's place, and stays under whatever it opens.
/// </summary>
public sealed partial class MainMenuScreen : ScreenBase
{
    private const float PlayButtonDelay = 1f;

    /// <summary>While one of these is open, the back key is not the menu's.</summary>
    private static readonly ScreenState[] CoveringScreens =
    [
        ScreenState.DataSyncPopup, ScreenState.DailyReward, ScreenState.Mission, ScreenState.Settings,
        ScreenState.Store, ScreenState.leaderboard, ScreenState.Result,
    ];

    public required Button homeButton;
    public required Button TaptoPlayButton;
    public required Button missionButton;
    public required Button boostButton;
    public required Button storeButton;
    public required Button storePlusButton;
    public required Button settingButton;
    public required Button leaderboardButton;
    public required Label coinCount;
    public required Label scoreMultiplier;
    public required SceneObject missionNotificationPanel;
    public required SceneObject tapToPlayButton;
    public required SceneObject topPanel;
    public required SceneObject bottomPanel;

    /// <summary>Tells a new player why the menu is still empty.</summary>
    public required SceneObject tutorialNotice;

    public required SceneObject debugpanel;
    public required Label userid;

    public static event Action? missionShow;

    public static event Action? leaderBoardShow;

    /// <summary>Null until the menu has first been shown.</summary>
    public static MainMenuScreen? instance { get; private set; }

    private static UserData Profile => UserDetail.GetInstance.userData;

    private static ScreenFactory Screens => ScreenFactory.Instance;

    /// <summary>Swaps the hub for this menu.</summary>
    public static void Open()
    {
        PlayButtonSound();
        Screens.Deactivate<HomeScreen>();
        Screens.Activate<MainMenuScreen>();
    }

    public void BackToHub()
    {
        PlayButtonSound();
        Screens.Deactivate<MainMenuScreen>();
        Screens.Activate<HomeScreen>();
    }

    public void TapToPlay()
    {
        Screens.Deactivate<MainMenuScreen>();
        UIHandler.Instance.TapToPlay();
        CaptureGIF.Instance.StartGIFRecording();
    }

    public void GetMissions()
    {
        PlayButtonSound();
        Screens.Activate<MissionScreen>();
        // Raised after the activation, so handlers run when the mission screen has already been
        // asked to open.
        missionShow?.Invoke();
    }

    public void GetStoreDetail() => StoreScreen.Open();

    public void SeetingOnClick() => SettingScreen.Open();

    public void LeaderboardOnClick()
    {
        PlayButtonSound();
        // No screen is activated here: opening the leaderboard is left to whoever listens, and
        // with no listener the click only makes its sound.
        leaderBoardShow?.Invoke();
    }

    public void SetScrenData()
    {
        // Despite its name, coinCount holds votes; coins are in currencyCount, which is what the
        // map purchases check.
        coinCount.Text = $"{Profile.coinCount}";
        scoreMultiplier.Text = $"x{MissionController.ScoreMultiplier}";
        // Lit while at least one mission of the current set is complete but unclaimed. With one
        // claimed and one merely finished it stays on; once both are claimed it goes off at the
        // next refresh.
        missionNotificationPanel.Active = MissionController.GetInstance.missionData.activeMission
            .Exists(mission => mission is { isComplete: true, isClaimed: false });
    }

    public void SetDebug()
    {
        debugpanel.Active = !debugpanel.Active;
        userid.Text = $"{GameVariables.UserId}";
    }

    public bool CheckActiveScreen() => CoveringScreens.Any(UIHandler.Instance.CheckScreenActive);

    public override void OnBackKeyPressed()
    {
        // The menu is still the current screen during a run that was started from it.
        if (IsActive && !CheckActiveScreen())
            Screens.Activate<AlertpopupScreen>();
    }

    protected override void OnCreate()
    {
        instance = this;
        homeButton.Clicked += BackToHub;
        TaptoPlayButton.Clicked += TapToPlay;
        missionButton.Clicked += GetMissions;
        boostButton.Clicked += StoreScreen.OpenUpgrades;
        storeButton.Clicked += GetStoreDetail;
        storePlusButton.Clicked += GetStoreDetail;
        settingButton.Clicked += SeetingOnClick;
        leaderboardButton.Clicked += LeaderboardOnClick;
        // Votes and missions can change while the menu is up, so both sources call the same
        // refresh instead of waiting for the next OnEnable.
        VoteBalance.Follow(SetScrenData);
        MissionController.onActiveMissionChange += SetScrenData;
        TutorialController.onTutorialComplete += EnableTutorialPanel;
        CreateDailyCorner();
    }

    protected override void OnStart() => CheckMissionAchievementComplete();

    protected override void OnEnable()
    {
        // A new player gets the notice in place of the two panels, and the play button at once.
        // Anyone else gets the panels, and the play button one second later.
        var isNewPlayer = GameController.Instance.tutorialEnabled;
        ShowPanels(!isNewPlayer);
        tapToPlayButton.Active = isNewPlayer;
        RunAfter(Wait.Seconds(PlayButtonDelay), () => tapToPlayButton.Active = true);
        SetScrenData();
        OpenDailyCorner();
    }

    /// <summary>
    /// Drops a reveal of the play button that is still waiting, so that a menu reopened within the
    /// second starts its delay afresh.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    private static void PlayButtonSound() => AudioManager.Instance.PlayButtonSound();

    private void EnableTutorialPanel() => ShowPanels(true);

    private void ShowPanels(bool areShown)
    {
        // The notice is the exact opposite of the panels, so finishing the tutorial swaps them
        // even while the menu is open.
        topPanel.Active = bottomPanel.Active = areShown;
        tutorialNotice.Active = !areShown;
    }
}
