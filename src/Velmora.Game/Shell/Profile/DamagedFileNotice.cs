namespace Velmora;

/// <summary>
/// Tells the player, in one message at the first quiet moment, which saved files were found damaged, or could not be
/// read, and set aside; what became of them; and that the rest is kept. Files found later are told of in the same way.
/// </summary>
public sealed class DamagedFileNotice : Component
{
    private const string Profile = "your profile";

    /// <summary>The built-in server's database, within the data folder.</summary>
    public const string ServerDatabase = "Backend/velmora.db";

    /// <summary>What the player loses with each file, by the start of its path in the data folder.</summary>
    /// <remarks>
    /// The sign-in and the backend's certificate are left out: the game signs in again by itself, and a new certificate
    /// works as well, so their loss costs the player nothing.
    /// </remarks>
    private static readonly (string Path, string? Holds)[] Holdings =
    [
        (UserDetail.FolderName, Profile),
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
        var found = paths.Select(path => (Holds: HoldingOf(path), IsForbidden: DataFile.WasForbidden(path)))
            .Where(file => file.Holds is not null).Distinct().ToList();
        if (found.Count == 0)
            return null;

        List<string> told = [];
        if (found.Find(file => file.Holds == Profile) is { Holds: not null } profile && ServerCopy() is { } copy)
        {
            var trouble = profile.IsForbidden
                ? "The game is not allowed to read your profile" : "Your profile was damaged";
            told.Add($"{trouble}, {copy}.");
            found.RemoveAll(file => file.Holds == Profile);
        }

        var (damaged, forbidden) = (Listed(found, isForbidden: false), Listed(found, isForbidden: true));
        if (damaged is not null)
            told.Add($"Some saved data was damaged: {damaged}.");
        if (forbidden is not null)
            told.Add($"The game is not allowed to read {forbidden}.");
        if (damaged is not null || forbidden is not null)
            told.Add("It is set aside in the data folder, and starts afresh.");
        told.Add("Everything else is kept.");
        return string.Join(' ', told);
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

    /// <summary>What became of a lost profile that the server has a copy of; null when it has none.</summary>
    private static string? ServerCopy() =>
        Preferences.GetInt(LoginData.UserIdKey) == 0 ? null
        : LoginData.IsDownloadOwed ? "and comes back from the server as soon as the game can reach it"
        : "so it was fetched back from the server";

    private static string? Listed(List<(string? Holds, bool IsForbidden)> found, bool isForbidden)
    {
        var lost = found.Where(file => file.IsForbidden == isForbidden).Select(file => file.Holds!).Distinct().ToList();
        return lost.Count switch
        {
            0 => null,
            1 => lost[0],
            _ => $"{string.Join(", ", lost[..^1])} and {lost[^1]}",
        };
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
