/*
 * Holds the table of settings that can be given as text, and the converters that check each text.
 * SettingsReader finds a key with Named and calls its Apply, which returns a copy of the settings
 * with one value replaced. A converter refuses a text with a FormatException whose message is only
 * a noun phrase, because the reader puts it after "must be". Empty texts never reach Apply from
 * there, as the reader takes them for the default.
 */
using System.Security.Cryptography;

namespace Velmora.Desktop;

/// <summary>A key, and how its text goes into the settings. A bad text is a <see cref="FormatException"/>.</summary>
internal sealed record SettingKey(string Name, string Meaning, Func<Settings, string, Settings> Apply)
{
    /// <summary>Naming the key without a value switches it on.</summary>
    public bool IsSwitch { get; init; }
}

/// <summary>Every key that the game knows. An empty value stands for the key's default.</summary>
internal static class SettingKeys
{
    /// <summary>
    /// The help text lists the keys in this order. A colon separates sections for the configuration
    /// library, so Backend:Host is Host inside a Backend object in the settings file.
    /// </summary>
    public static IReadOnlyList<SettingKey> All { get; } =
    [
        new("DataDir", $"where progress is kept (default: {new Settings().DataDir})",
            (settings, text) => settings with { DataDir = Folder(text) }),
        new("Seed", "a whole number that fixes all randomness",
            (settings, text) => settings with { Seed = Number(text) }),
        Switch("Offline", "play with no connection",
            (game, isOn) => game with { Offline = isOn }),
        Switch("Developer", "offer the debug panel and debug grants, and print the input",
            (game, isOn) => game with { Developer = isOn }),
        OfRules("Backend:Host", "the backend's host[:port] or https://host:port (default: one inside the game)",
            (game, text) => game with { BackendHost = Host(text) }),
        new("Backend:CertificateSha256", "trust only this server certificate (default: ordinary validation)",
            (settings, text) => settings with { CertificateSha256 = Fingerprint(text) }),
        OfRules("Backend:ApplicationKey", "five digits that open every request; must be the backend's",
            (game, text) => game with { ApplicationKey = FiveDigits(text) }),
        OfRules("Backend:SecretKey", "the key text of the counters' cipher; must be the backend's",
            (game, text) => game with { SecretKey = text }),
        OfRules("Backend:SecretIv", "the vector text of the counters' cipher; must be the backend's",
            (game, text) => game with { SecretIv = text }),
        new("Backend:IdentityKey", "the key of the proofs that the services give of players; must be the backend's",
            (settings, text) => settings with { IdentityKey = text }),
        new("Backend:BuildVersion", "the newest build that the built-in backend knows of (default: this one)",
            (settings, text) => settings with { BuildVersion = BuildNumbers(text) }),
        new("Backend:MaintenanceSeconds", "how long the built-in backend stays closed after its start",
            (settings, text) => settings with { Maintenance = Seconds(text) }),
        OfRules("StatusHost", "the host[:port] or https://host:port that reports maintenance (default: the backend)",
            (game, text) => game with { StatusHost = Host(text) }),
        OfRules("Links:Store", "the game's store page, for updates and shared scores",
            (game, text) => game with { StoreLink = Link(text) }),
        OfRules("Links:Privacy", "the page behind the privacy button",
            (game, text) => game with { PrivacyLink = Link(text) }),
        OfRules("Links:Credits", "the page behind the credits button",
            (game, text) => game with { CreditsLink = Link(text) }),
        OfRules("TournamentSessionId",
            "how each tournament session's id begins; no tournament platform is connected, so it shows nowhere",
            (game, text) => game with { TournamentSessionId = text }),
    ];

    /// <summary>
    /// Null tells the caller that the key is unknown. Case is ignored here as it is where
    /// SettingsReader groups the entries.
    /// </summary>
    public static SettingKey? Named(string name) =>
        All.FirstOrDefault(key => key.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Lifts a change of the nested GameSettings to one of the whole Settings, so that entries for
    /// the rules needn't rebuild the outer record themselves.
    /// </summary>
    private static SettingKey OfRules(string name, string meaning, Func<GameSettings, string, GameSettings> apply) =>
        new(name, meaning, (settings, text) => settings with { Game = apply(settings.Game, text) });

    /// <summary>
    /// IsSwitch lets SettingsReader supply "True" for a key without a value; Truth then reads that
    /// like a written one.
    /// </summary>
    private static SettingKey Switch(string name, string meaning, Func<GameSettings, bool, GameSettings> apply) =>
        OfRules(name, meaning, (game, text) => apply(game, Truth(text))) with { IsSwitch = true };

    /// <summary>
    /// A sign is allowed, so a seed may be negative. 2147483648 is one too large and is refused,
    /// not wrapped.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, out var number) ? number : throw new FormatException("a whole number of at most 32 bits");

    /// <summary>
    /// IsCount comes first to refuse the sign that Number would accept: "90" becomes a minute and a
    /// half, "-5" an error.
    /// </summary>
    private static TimeSpan Seconds(string text) =>
        IsCount(text) ? TimeSpan.FromSeconds(Number(text)) : throw new FormatException("a whole number of seconds");

    /// <summary>
    /// Checks each part between the dots but not how many there are: "7" and "1.0.12" pass, while
    /// "1..2" fails on its empty part. The text is kept as it was written.
    /// </summary>
    private static string BuildNumbers(string text) =>
        text.Split('.').All(IsCount) ? text : throw new FormatException("a version such as 1.0.12");

    /// <summary>
    /// The digit test rules out signs and spaces, but is true of an empty text. Parsing catches
    /// that, and numbers too large for an int.
    /// </summary>
    private static bool IsCount(string text) => text.All(char.IsAsciiDigit) && int.TryParse(text, out _);

    /// <summary>
    /// Stays text, since a number would lose leading zeros: "00421" is valid.
    /// </summary>
    private static string FiveDigits(string text) =>
        text.Length == 5 && text.All(char.IsAsciiDigit) ? text : throw new FormatException("five digits");

    private static bool Truth(string text) => text.ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw new FormatException("true or false"),
    };

    private static string Folder(string text)
    {
        // Path.GetFullPath throws an ArgumentException for a null character, which SettingsReader
        // doesn't catch. Refusing control characters first turns that into an ordinary message
        // about a bad setting.
        if (text.Any(char.IsControl))
            throw new FormatException("a folder's path");

        // Shells leave a ~ alone when it follows an equals sign.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Cutting only the ~ keeps the slash, so "~/saves" becomes the home folder plus "/saves".
        // Other relative paths are resolved against the current directory.
        return Path.GetFullPath(text.StartsWith("~/") ? home + text[1..] : text);
    }

    /// <summary>Takes the address as the backend prints it, too, and keeps the host and the port.</summary>
    private static string Host(string text)
    {
        const string Secure = "https://";
        var bare = text.StartsWith(Secure, StringComparison.OrdinalIgnoreCase) ? text[Secure.Length..] : text;
        // A shorter text means that the scheme was there. Only then is one closing slash dropped;
        // "example.com/" keeps its slash and is refused below.
        if (bare.Length < text.Length && bare.EndsWith('/'))
            bare = bare[..^1];
        return bare != "" && !bare.Any(@"/\?#@ ".Contains) && Settings.IsWebAddress($"{Secure}{bare}")
            ? bare
            : throw new FormatException("a host, host:port or https://host:port, such as example.com:8443");
    }

    private static string Link(string text) =>
        Settings.IsWebAddress(text) ? text : throw new FormatException("an http or https address");

    /// <summary>Takes the colons that tools print between the bytes.</summary>
    private static string Fingerprint(string text) =>
        text.Replace(":", "") is { Length: SHA256.HashSizeInBytes * 2 } digits && digits.All(char.IsAsciiHexDigit)
            ? digits
            : throw new FormatException("64 hex digits");
}
