/*
 * Draws the active set either as panels, through SetMissions, or as a scrolling list, through
 * SetACtiveMission. Both start with Refresh, which redraws the header and copies the active
 * missions into data, where the panels or the Scroller then find them. Enabling the screen leads
 * to SetMissions, and so do the three events taken in OnCreate, so the panels then replace a list
 * that was showing.
 */
namespace Velmora;

/// <summary>Shows the current set's three missions, where the player claims their rewards.</summary>
public sealed class MissionScreen : ScreenBase, IListSource
{
    public const float CellHeight = 450f;

    public required Label missionSetText;
    public required Label scoreMultiplier;
    public required Label CoinCount;
    public required Label headStartCount;
    public required Button storePlusButton;
    public required Button settingButton;
    public required Button backButton;

    /// <summary>Shown once every set is claimed.</summary>
    public required SceneObject missionCompletPanel;

    public required SceneObject missionShowPanel;
    public required SceneObject setPanel;
    public required MissionPanel[] activeMission;

    /// <summary>Shows the missions as a list, in place of the three panels.</summary>
    public required ListView Scroller;

    /// <summary>
    /// A copy of the list that holds the same mission objects, so what a panel writes to a mission
    /// reaches the controller's record. A change of set gets in only with the next Refresh.
    /// </summary>
    private List<MissionList> data = [];

    int IListSource.Count => data.Count;

    private static MastermissionList missionInstance => MissionController.GetInstance.missionData;

    private static ScreenFactory Screens => ScreenFactory.Instance;

    public void SetScrenData()
    {
        var profile = UserDetail.GetInstance.userData;
        // The table gives each mission its set's number as score multiplier, so multiplier 4 also
        // names set 4.
        missionSetText.Text = $"mission set {missionInstance.currentScoreMultiplier}";
        scoreMultiplier.Text = $"{MissionController.ScoreMultiplier}";
        CoinCount.Text = $"{profile.coinCount}";
        headStartCount.Text = $"{profile.headStartCount}";
    }

    public void SetMissions()
    {
        Refresh(asList: false);
        // Zip stops at the shorter side: with no missions left the panels keep their old content,
        // but Refresh has hidden missionShowPanel by then.
        foreach (var (panel, mission) in activeMission.Zip(data))
            panel.SetData(mission);
    }

    public void SetACtiveMission()
    {
        Refresh(asList: true);
        Scroller.Reload();
    }

    float IListSource.CellSize(int index) => CellHeight;

    void IListSource.Bind(SceneObject cell, int index) => cell.Get<MissionPanel>()!.SetData(data[index]);

    protected override void OnCreate()
    {
        Scroller.Source = this;
        backButton.Clicked += GoBack;
        storePlusButton.Clicked += StoreScreen.Open;
        settingButton.Clicked += SettingScreen.Open;
        // Subscribed once and kept while the screen is hidden, so a new set is drawn then too.
        MissionController.onActiveMissionChange += SetMissions;
        MainMenuScreen.missionShow += SetMissions;
        BoostPanel.updateMission += SetMissions;
        VoteBalance.Follow(SetScrenData);
    }

    protected override void OnEnable()
    {
        Screens.Activate<SafeAreaBG>();
        SetMissions();
    }

    protected override void OnDisable()
    {
        if (!Owner.Active && !UIHandler.Instance.CheckDarkBGActive())
            Screens.Deactivate<SafeAreaBG>();
    }

    private void GoBack()
    {
        AudioManager.Instance.PlayButtonSound();
        Screens.Deactivate<MissionScreen>();
    }

    private void Refresh(bool asList)
    {
        // Comes before the header and the copy, so that whatever it changes is drawn in the same
        // pass.
        MissionController.GetInstance.CatchUpOnUpgrades();
        SetScrenData();
        data = [.. missionInstance.activeMission];
        // Set number 12 skips 33 of 33 missions and leaves none, which is how the end of the table
        // is recognised.
        missionCompletPanel.Active = data.Count == 0;
        missionShowPanel.Active = missionSetText.Owner.Active = setPanel.Active = data.Count > 0;
        Scroller.Owner.Active = asList;
        foreach (var panel in activeMission)
            panel.Owner.Active = !asList;
    }
}
