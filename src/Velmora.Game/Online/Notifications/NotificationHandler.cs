/*
 * Turns the configured reminders into local notifications timed from the moment the game is
 * paused. Each pause empties the schedule and, if the preference allows, fills it again from the
 * list; starting, resuming or regaining focus only empties it. The owner is kept across scene
 * loads, so this cycle does not end with the scene that created it.
 */
namespace Velmora;

/// <summary>Schedules the reminders when the game goes to the background, and cancels them when it is back.</summary>
public sealed class NotificationHandler : Component
{
    public const string ChannelId = "game_channel";

    /// <summary>The preference that the settings switch. Absent means on.</summary>
    public const string notificationState = "notificationState";

    public const int ON = 1;
    public const int OFF = 0;

    public required List<NotificationData> notifications;

    private static INotificationService manager => World.Service<INotificationService>();

    public void SubscribeAllNotifications()
    {
        foreach (var reminder in notifications)
        {
            // Serves as both the first delay and the repeat interval: a repeating reminder set to
            // 24 is due 24 hours after the pause and every 24 hours from then on.
            var delay = TimeSpan.FromHours(reminder.notificationTimeInHours);
            SendNotification(
                reminder.notificationTitle,
                reminder.notificationBody,
                Clock.Now + delay,
                repeatInterval: reminder.isRepeatingNotification ? delay : null,
                channelId: ChannelId,
                smallIcon: reminder.smallIconId,
                largeIcon: reminder.largeIconId);
        }
    }

    /// <summary>
    /// An empty channelId falls back to ChannelId, the channel that OnStart registers.
    /// </summary>
    public void SendNotification(
        string title,
        string body,
        DateTime deliveryTime,
        TimeSpan? repeatInterval = null,
        int? badgeNumber = null,
        bool reschedule = false,
        string channelId = "",
        string smallIcon = "",
        string largeIcon = "") =>
        manager.Schedule(new LocalNotification(title, body, deliveryTime, channelId is "" ? ChannelId : channelId)
        {
            RepeatInterval = repeatInterval,
            BadgeNumber = badgeNumber,
            Reschedule = reschedule,
            SmallIcon = smallIcon,
            LargeIcon = largeIcon,
        });

    protected override void OnCreate() => Scenes.KeepAcrossLoads(Owner);

    protected override void OnStart()
    {
        manager.RegisterChannel(new NotificationChannel(ChannelId, "Default Game Channel", "Generic notifications"));
        manager.CancelAll();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            manager.CancelAll();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Runs for pause and resume alike, before any scheduling, so repeated pauses don't pile up
        // duplicates and a switched-off preference leaves nothing scheduled.
        manager.CancelAll();
        if (paused && Preferences.GetInt(notificationState, ON) == ON)
            SubscribeAllNotifications();
    }
}
