using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Services;

/// <summary>
/// Keeps a timer for each scheduled notification, and hands it to the desktop when it is due. The timers end with the
/// game, so only a minimised one reminds its player.
/// </summary>
/// <param name="show">Called on a timer's thread.</param>
public sealed class DesktopNotifications(TimeProvider clock, Action<LocalNotification> show)
    : INotificationService, IDisposable
{
    private readonly HashSet<string> _channels = [];
    private readonly List<ITimer> _timers = [];

    /// <summary>Uses the desktop's notification command. Where there is none, nothing is shown.</summary>
    public static void ShowOnDesktop(LocalNotification notification)
    {
        try
        {
            string[] arguments = ["--app-name=VELMORA", "--", notification.Title, notification.Body];
            Process.Start("notify-send", arguments).Dispose();
        }
        catch (Win32Exception)
        {
            // A reminder is not worth a complaint.
        }
    }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void Schedule(LocalNotification notification)
    {
        if (!_channels.Contains(notification.Group))
            return;

        var delay = notification.DeliveryTime - clock.GetLocalNow().DateTime;
        _timers.Add(clock.CreateTimer(
            _ => show(notification),
            state: null,
            delay > TimeSpan.Zero ? delay : TimeSpan.Zero,
            notification.RepeatInterval ?? Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        _timers.ForEach(timer => timer.Dispose());
        _timers.Clear();
    }

    public void Dispose() => CancelAll();
}
