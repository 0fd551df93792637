namespace Velmora;

/// <summary>The passing message for a completed mission or a collected item of the day. It closes itself.</summary>
public sealed class MissionCompleteScreen : ScreenBase
{
    /// <summary>What a mission's message starts with.</summary>
    public const string Headline = "Mission completed ";

    private const float ShowSeconds = 3f;

    public required Label missiontext;
    public required Label dailyRewardText;
    public required SceneObject missionCompletePanel;
    public required SceneObject dailyRewardCompletePanel;

    /// <summary>By the profile's day of the week.</summary>
    public required Sprite[] itemOftheDay;

    public required Image itemOfThedayIcon;

    private Routine? _closing;

    /// <summary>The message that a count-down has put aside, to be shown again after it.</summary>
    private SceneObject? _putAside;

    public enum PopupType
    {
        missionPopUp = 0,
        dailyRewardPopup = 1,
    }

    public override void Activate()
    {
        base.Activate();
        CloseAfter(ShowSeconds);
    }

    /// <summary>Replaces the time that was left, so that no message is cut short by the one before it.</summary>
    public void CloseAfter(float seconds)
    {
        _closing?.Stop();
        _closing = RunAfter(Wait.Seconds(seconds), () => ScreenFactory.Instance.Deactivate(this));
    }

    public void SetText(string missionSet) => missiontext.Text = missionSet;

    public void SetMissionstring(string mission, PopupType type, int MissionId)
    {
        // The headline gets a line of its own.
        SetText(mission.Replace(Headline, Headline + "\n", StringComparison.Ordinal));
        ShowPanel(missionCompletePanel);
    }

    public void SetDailyReward(string message, PopupType type)
    {
        dailyRewardText.Text = message;
        itemOfThedayIcon.Sprite = itemOftheDay[(uint)UserDetail.GetInstance.userData.dayValue % itemOftheDay.Length];
        ShowPanel(dailyRewardCompletePanel);
    }

    protected override void OnCreate()
    {
        MissionController.missionPopupshow += SetMissionstring;
        ItemOfTheDayController.onItemOfTheDayCollected += SetDailyReward;
        UIHandler.onCountDownShown += StandAside;
    }

    /// <summary>A count-down is never covered: the message waits under it, and then has its full time again.</summary>
    private void StandAside(bool isCountDownShown)
    {
        if (isCountDownShown && Owner.Active)
        {
            _putAside = missionCompletePanel.Active ? missionCompletePanel
                : dailyRewardCompletePanel.Active ? dailyRewardCompletePanel
                : null;
            missionCompletePanel.Active = dailyRewardCompletePanel.Active = false;
        }
        else if (!isCountDownShown && _putAside is { } panel)
        {
            _putAside = null;
            if (!Owner.Active)
                return;

            ShowPanel(panel);
            CloseAfter(ShowSeconds);
        }
    }

    private void ShowPanel(SceneObject panel)
    {
        missionCompletePanel.Active = dailyRewardCompletePanel.Active = false;
        var isCountDownShown = UIHandler.Instance is { countDownPanel.Active: true };
        _putAside = isCountDownShown ? panel : null;
        panel.Active = !isCountDownShown;
    }
}
