namespace Velmora;

/// <summary>A kind of notification, as the system's own settings name it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = 3);

/// <summary>A message for the system to show at a later local time.</summary>
public sealed record LocalNotification(string Title, string Body, DateTime DeliveryTime, string Group)
{
    /// <summary>Null for a notification that is shown once.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    public int? BadgeNumber { get; init; }

    /// <summary>Asks to be scheduled again after it was cancelled.</summary>
    public bool Reschedule { get; init; }
}

/// <summary>Shows notifications while the game is in the background, where none of its frames run.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    void CancelAll();
}
