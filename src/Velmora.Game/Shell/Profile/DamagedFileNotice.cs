namespace Velmora;

/// <summary>
/// Tells the player, in one message at the first quiet moment, which saved files were found damaged and set aside,
/// and that the rest is kept. Files found later are told of in the same way.
/// </summary>
public sealed class DamagedFileNotice : Component
{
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
        ("Backend/velmora.db", "the server's accounts and leaderboards"),
        ("Backend/certificate.pfx", null),
    ];

    private bool _hasLaunched;
    private int _told;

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

    private static string? HoldingOf(string path)
    {
        var name = Path.GetRelativePath(World.Host.DataFolder, path).Replace('\\', '/');
        foreach (var (start, holds) in Holdings)
        {
            if (name.StartsWith(start, StringComparison.Ordinal))
                return holds;
        }

        return Path.GetFileName(path);
    }
}
