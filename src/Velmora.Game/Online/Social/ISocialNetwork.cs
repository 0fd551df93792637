namespace Velmora;

/// <summary>The social network: its login, and the graph of people behind it.</summary>
public interface ISocialNetwork
{
    /// <summary>Null while nobody is logged in. Never logged or shown.</summary>
    string? AccessToken { get; }

    /// <summary>
    /// Asks the player to log in, on a screen of the network's own that stops game time. <paramref name="done"/> gets
    /// an error or null; a player who cancels makes no error, and is simply not logged in.
    /// </summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<string?> done);

    void LogOut();

    /// <summary>The JSON answer to a graph request. Null when the request failed.</summary>
    string? Get(string path);

    /// <summary>The picture at a graph path. Null when the download failed.</summary>
    Texture? DownloadPicture(string path);
}
