namespace Velmora;

/// <summary>The settings that the rules depend on. The host offers them as a service.</summary>
public sealed record GameSettings
{
    /// <summary>
    /// Stands for the backend that runs inside the game. That one learns its port only a moment after the start, so the
    /// rules address it by this name, and the host's network handler waits for it and sends the requests there.
    /// </summary>
    public const string BuiltInBackendHost = "built-in-backend.invalid";

    public static GameSettings Current => World.Service<GameSettings>();

    /// <summary>The player asked for no connection, and the host reports its network as unreachable.</summary>
    public bool Offline { get; init; }

    /// <summary>Offers the debug panel and the debug grants.</summary>
    public bool Developer { get; init; }

    /// <summary>The backend's <c>host[:port]</c>. Never empty: without one it is the built-in backend.</summary>
    public string BackendHost
    {
        get => string.IsNullOrEmpty(field) ? BuiltInBackendHost : field;
        init;
    }

    /// <summary>The <c>host[:port]</c> that reports maintenance. Never empty: without one it is the backend.</summary>
    public string StatusHost
    {
        get => string.IsNullOrEmpty(field) ? BackendHost : field;
        init;
    }

    /// <summary>Opens every backend request. Agreed with the backend, like the two key texts.</summary>
    public string ApplicationKey { get; init; } = "";

    /// <summary>The text that the value cipher's key is made from.</summary>
    public string SecretKey { get; init; } = "";

    /// <summary>The text that the value cipher's initialisation vector is made from.</summary>
    public string SecretIv { get; init; } = "";

    /// <summary>The game's store page, for updates and shared scores. Empty while it has none.</summary>
    public string StoreLink { get; init; } = "";

    /// <summary>Where a player is sent for a newer build: the store page, if there is one.</summary>
    public string UpdateLink
    {
        get => StoreLink == "" ? field : StoreLink;
        init;
    } = "";

    public string PrivacyLink { get; init; } = "";

    public string CreditsLink { get; init; } = "";

    /// <summary>What the id of every tournament session begins with.</summary>
    public string TournamentSessionId { get; init; } = "VelmoraSampleSession";

    /// <summary>Leaves the keys out, so that printing the settings can't leak them.</summary>
    public override string ToString() => $"{nameof(GameSettings)} for {BackendHost}";
}
