namespace Velmora;

/// <summary>Registers the older notification channel, on which nothing is sent any more.</summary>
public sealed class AndroidNotificationManager : Component
{
    private const int HighImportance = 4;

    public string channelID = "channel_id";

    protected override void OnStart() => World.Service<INotificationService>().RegisterChannel(
        new NotificationChannel(channelID, "Default Channel", "Generic notifications", HighImportance));
}
