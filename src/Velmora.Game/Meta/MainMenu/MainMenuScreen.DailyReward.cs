/*
 * Keeps the daily reward's corner of the menu up to date, from events and from two routines.
 * CreateDailyCorner subscribes to the events, and OpenDailyCorner starts the routines, one for the
 * countdown and one for the connection. ShowConnection applies each change of connection, and with
 * it the claim notice. Pressing the button opens the reward screen and asks DailyRewardTimer for
 * the week, which TakeWeek passes on through dailyReward.
 */
namespace Velmora;

// The daily reward's corner: today's items, the time left and whether there is something to claim.
public sealed partial class MainMenuScreen
{
    private const float ConnectionCheckSeconds = 2f;

    public required Button dailyRewardBtn;
    public required Label dailyRewardItemCount;
    public required Label dailyRewardTimeCount;
    public required SceneObject dailyrewardpanel;
    public required SceneObject dailyRewardNotificationPanel;
    public required SceneObject NoInternetButton;
    public required SceneObject timerpanel;

    /// <summary>Null until the first check after the menu is shown.</summary>
    private bool? previousInternetStatus;

    /// <summary>The week has arrived from the backend.</summary>
    public static event Action<DailyRewardResponse>? dailyReward;

    /// <summary>Hours and minutes, or in the last hour minutes and seconds.</summary>
    public static string CountdownText(int seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds)) switch
    {
        { TotalHours: >= 1 } left => $"{(int)left.TotalHours:00}:{left.Minutes:00}",
        var left => $"{left.Minutes:00}:{left.Seconds:00}",
    };

    public void SetItemCount() =>
        dailyRewardItemCount.Text = $"{DailyRewardTimer.ItemsToday}/{DailyRewardTimer.ItemsForReward}";

    public void DisableDailyRewardPanel() => dailyrewardpanel.Active = false;

    /// <summary>Opens the daily reward, and fetches the week for it.</summary>
    public void GetDailyReward()
    {
        PlayButtonSound();
        // With a user id of 0 it stops here, before any screen opens or a request is sent.
        if (GameVariables.UserId == 0)
        {
            InformationPopup.Show(GameVariables.LOGIN_TO_CONTINUE);
            return;
        }

        Screens.Activate<DailyRewardScreen>();
        Screens.Activate<LoadingScreenUX>();
        // On success the reward screen stays open; on failure it is closed again and a popup says
        // why.
        DailyRewardTimer.Instance.GetdailyReward(worked =>
        {
            Screens.Deactivate<LoadingScreenUX>();
            if (worked)
                return;

            Screens.Deactivate<DailyRewardScreen>();
            InformationPopup.Show(GameVariables.NET_NOT_AVAILABLE);
        });
    }

    /// <summary>Fetches the day afresh.</summary>
    public void GetDailyRewardTimeIfZero() => DailyRewardTimer.Instance.GetdailyReward(_ => ShowConnection(true));

    /// <summary>
    /// To be called once for a menu: a second call would add each handler again, and a press would
    /// open the reward twice.
    /// </summary>
    private void CreateDailyCorner()
    {
        dailyRewardBtn.Clicked += GetDailyReward;
        DataSyncPopup.onCollectedItemCountValueChange += SetItemCount;
        DailyRewardTimer.onCollectedItemCountValueChange += SetItemCount;
        DailyRewardTimer.onMaxApiCallReached += DisableDailyRewardPanel;
        DailyRewardTimer.onTimeReachedToZero += DisableDailyRewardPanel;
        DailyRewardTimer.onDailyRewardInitialised += TakeWeek;
        DailyRewardCompletePnael.onCoinValueChange += ShowClaimNotice;
    }

    private void TakeWeek()
    {
        // Brings back the panel that DisableDailyRewardPanel may have hidden. Week has to be set
        // by the time the event is raised.
        dailyrewardpanel.Active = true;
        ShowClaimNotice();
        dailyReward?.Invoke(DailyRewardTimer.Week!);
    }

    /// <summary>
    /// A pending claim is not announced while the button is disabled, since it could not be
    /// collected then.
    /// </summary>
    private void ShowClaimNotice() =>
        dailyRewardNotificationPanel.Active = dailyRewardBtn.Interactable && DailyRewardTimer.isClaimPending;

    private void OpenDailyCorner()
    {
        dailyrewardpanel.Active = true;
        SetItemCount();
        // Null equals neither true nor false, so the first check always applies the connection,
        // whatever the corner showed before.
        previousInternetStatus = null;
        Run(WatchConnection());
        Run(RefreshCountdown());
    }

    private IEnumerator<Wait> RefreshCountdown()
    {
        while (true)
        {
            // Read anew each second, so the label follows changes made to the profile elsewhere.
            // 3700 seconds show as 01:01, in hours and minutes, and 125 as 02:05, in minutes and
            // seconds.
            dailyRewardTimeCount.Text = CountdownText(Profile.dailyRewardTime);
            yield return Wait.Seconds(1f);
        }
    }

    private IEnumerator<Wait> WatchConnection()
    {
        while (true)
        {
            // Acts on a change alone, so a steady connection leaves the corner untouched.
            if (InternetConnection.IsAvailable != previousInternetStatus)
                ShowConnection(InternetConnection.IsAvailable);
            yield return Wait.Seconds(ConnectionCheckSeconds);
        }
    }

    private void ShowConnection(bool isOnline)
    {
        // The state is recorded here, not in the routine, because GetDailyRewardTimeIfZero also
        // calls this, with true. Should the device be offline then, the next check sees a
        // difference and puts it right.
        previousInternetStatus = dailyRewardBtn.Interactable = timerpanel.Active = isOnline;
        NoInternetButton.Active = !isOnline;
        // Comes last, because the notice depends on the button's state that was just set.
        ShowClaimNotice();
    }
}
