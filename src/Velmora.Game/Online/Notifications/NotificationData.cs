namespace Velmora;

/// <summary>One reminder to come back to the game.</summary>
public sealed class NotificationData
{
    public required string notificationTitle;
    public required List<string> notificationBodyTexts;

    /// <summary>How long after leaving it comes, and how long until it repeats.</summary>
    public required float notificationTimeInHours;

    public bool isRepeatingNotification;
    public string smallIconId = "";
    public string largeIconId = "";

    /// <summary>Any of the texts, drawn afresh each time. Without texts the title stands alone.</summary>
    public string notificationBody =>
        notificationBodyTexts.Count > 0 ? notificationBodyTexts[Rng.Looks.Range(0, notificationBodyTexts.Count)] : "";
}
