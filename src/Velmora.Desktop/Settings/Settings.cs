using static System.Environment;

namespace Velmora.Desktop;

/// <summary>All that can be set from outside, with its default. <see cref="SettingKeys"/> names the keys.</summary>
public sealed record Settings
{
    /// <summary>The full path of the folder that holds all that outlasts the application.</summary>
    public string DataDir { get; init; } =
        Path.Combine(GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), "Velmora");

    /// <summary>Without one, every start is different.</summary>
    public int? Seed { get; init; }

    /// <summary>In hex, the one server certificate to trust. Empty for ordinary validation.</summary>
    public string CertificateSha256 { get; init; } = "";

    /// <summary>The newest build that the built-in backend knows of. Without one it is this build.</summary>
    public string? BuildVersion { get; init; }

    /// <summary>How long after its start the built-in backend stays closed.</summary>
    public TimeSpan Maintenance { get; init; }

    /// <summary>
    /// The key with which the games service and the social network vouch for their players to the backend, whose key
    /// it must be. The rules never see it.
    /// </summary>
    public string IdentityKey { get; init; } = "velmora-sealed-ballot";

    /// <summary>The part that the rules see.</summary>
    public GameSettings Game { get; init; } = new()
    {
        ApplicationKey = "48213",
        SecretKey = "velmora-ballot-box",
        SecretIv = "velmora-first-vote",
        UpdateLink = ShippedPages.Update,
        PrivacyLink = ShippedPages.Privacy,
        CreditsLink = ShippedPages.Credits,
    };

    internal static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
