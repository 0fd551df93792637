namespace Velmora;

/// <summary>Receives the messages of a native sign-in plug-in.</summary>
public sealed class GoogleEventListener : Component
{
    /// <summary>User id, profile name, given name, e-mail address and access token. The last two stay here.</summary>
    private const int FieldCount = 5;

    /// <summary>Somebody signed in: their profile name and user id.</summary>
    public event Action<string, string>? LoginCallback;

    public void OnMessageReceived(string message)
    {
        if (message.Split(',') is { Length: >= FieldCount } and [var userId, var profileName, ..])
            LoginCallback?.Invoke(profileName, userId);
    }
}
