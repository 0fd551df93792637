namespace Velmora;

/// <summary>
/// Tells the player, in one message at the first quiet moment, which saved files were found damaged and set aside,
/// and that the rest is kept. Files found later are told of in the same way.
/// </summary>
public sealed class DamagedFileNotice : Component
{
    /// <summary>The built-in server's database, within the data folder.</summary>
    public const string ServerDatabase = "Backend/velmora.db";

    /// <summary>What the player loses with each file, by the start of its path in the data folder.</summary>
    /// <remarks>
    /// The sign-in and the backend's certificate are left out: the game signs in again by itself, and a new certificate
    /// works as well, so their loss costs the player nothing.
    /// </remarks>
    private static readonly (string Path, string? Holds)[] Holdings =
    [
        (UserDetail.FolderName, "your profile"),
        (MissionController.folderName, "your missions"),
        (Preferences.FileName, "your settings and the record of your characters, outfits and maps"),
        ("Protected", null),
        ("Services/games.json", "the games service's players"),
        ("Services/social.json", "the social network's friends"),
        ("Services/store.json", "the store's receipts"),
        (ServerDatabase, "the server's accounts and leaderboards"),
        ("Backend/certificate.pfx", null),
    ];

    private bool _hasLaunched;
    private int _told;

    /// <summary>
    /// The built-in server found its database damaged in this launch and started afresh, so it knows no token that it
    /// gave out before. Signing in again is then no news: this notice tells the player what happened.
    /// </summary>
    public static bool HasServerStartedAfresh =>
        DataFile.FoundDamaged.Any(path => NameOf(path).StartsWith(ServerDatabase, StringComparison.Ordinal));

    /// <summary>The message for these paths; null when none of them held anything of the player's.</summary>
    public static string? MessageFor(IEnumerable<string> paths)
    {
        var lost = paths.Select(HoldingOf).OfType<string>().Distinct().ToList();
        if (lost.Count == 0)
            return null;

        var list = lost.Count == 1 ? lost[0] : $"{string.Join(", ", lost[..^1])} and {lost[^1]}";
        return $"Some saved data was damaged: {list}. It is set aside in the data folder, and starts afresh. "
            + "Everything else is kept.";
    }

    protected override void OnCreate() => UserLogin.onLoadingComplete += () => _hasLaunched = true;

    protected override void OnUpdate()
    {
        var found = DataFile.FoundDamaged;
        if (!_hasLaunched || found.Count == _told || !QuietMoment.IsNow)
            return;

        var news = found.Skip(_told).ToList();
        _told += news.Count;
        if (MessageFor(news) is { } message)
            InformationPopup.Show(message);
    }

    private static string NameOf(string path) => Path.GetRelativePath(World.Host.DataFolder, path).Replace('\\', '/');

    private static string? HoldingOf(string path)
    {
        var name = NameOf(path);
        foreach (var (start, holds) in Holdings)
        {
            if (name.StartsWith(start, StringComparison.Ordinal))
                return holds;
        }

        return Path.GetFileName(path);
    }
}
