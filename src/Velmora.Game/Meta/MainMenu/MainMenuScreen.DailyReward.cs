namespace Velmora;

// The daily reward's corner: today's items, the time left and whether there is something to claim.
public sealed partial class MainMenuScreen
{
    private const int ItemsForReward = 5;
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

    /// <summary>Hours and minutes, or in the last hour minutes and seconds.</summary>
    public static string CountdownText(int seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds)) switch
    {
        { TotalHours: >= 1 } left => $"{(int)left.TotalHours:00}:{left.Minutes:00}",
        var left => $"{left.Minutes:00}:{left.Seconds:00}",
    };

    public void SetItemCount() =>
        dailyRewardItemCount.Text = $"{Math.Min(Profile.collectedItemCount, ItemsForReward)}/{ItemsForReward}";

    public void DisableDailyRewardPanel() => dailyrewardpanel.Active = false;

    private void CreateDailyCorner() => DataSyncPopup.onCollectedItemCountValueChange += SetItemCount;

    private void OpenDailyCorner()
    {
        dailyrewardpanel.Active = true;
        SetItemCount();
        previousInternetStatus = null;
        Run(WatchConnection());
        Run(RefreshCountdown());
    }

    private IEnumerator<Wait> RefreshCountdown()
    {
        while (true)
        {
            dailyRewardTimeCount.Text = CountdownText(Profile.dailyRewardTime);
            yield return Wait.Seconds(1f);
        }
    }

    private IEnumerator<Wait> WatchConnection()
    {
        while (true)
        {
            if (InternetConnection.IsAvailable != previousInternetStatus)
                ShowConnection(InternetConnection.IsAvailable);
            yield return Wait.Seconds(ConnectionCheckSeconds);
        }
    }

    private void ShowConnection(bool isOnline)
    {
        previousInternetStatus = dailyRewardBtn.Interactable = timerpanel.Active = isOnline;
        NoInternetButton.Active = !isOnline;
    }
}
