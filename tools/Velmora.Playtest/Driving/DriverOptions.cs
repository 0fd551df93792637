using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>How a <see cref="GameDriver"/> sets the game up, at its first start and at every restart.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Turns on the debug panel and the debug grants.</summary>
    public bool Developer { get; init; }

    /// <summary>Changes any other setting. The data folder stays the driver's own.</summary>
    public Func<Settings, Settings> Settings { get; init; } = settings => settings;

    /// <summary>Plays in this folder and leaves it behind, in place of a throw-away one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where screenshots are drawn. It stays the caller's, so that it can serve game after game.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>Draws each frame in <see cref="Window"/> and offers it to the recorder, as the game's own loop does.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>
    /// What <see cref="GameDriver.IsConnected"/> is at first. Unless asked for there is no connection, which spares the
    /// start of the built-in backend.
    /// </summary>
    public bool? IsConnected { get; init; } = false;

    /// <inheritdoc cref="Surroundings.Network"/>
    public Func<HttpMessageHandler, HttpMessageHandler> Network { get; init; } = real => real;

    /// <inheritdoc cref="Surroundings.Services"/>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Runs once, before the very first frame: the moment to lay down preferences and files.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Takes the game's exceptions and lets it play on. Without this the driver throws them.</summary>
    public Action<Exception>? OnError { get; init; }
}
