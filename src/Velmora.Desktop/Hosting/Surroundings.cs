namespace Velmora.Desktop;

/// <summary>
/// What differs between a player's game and one that a test or a tool is playing. Whatever is left out is the real
/// thing. Those who fill this in also dispose of what they put there.
/// </summary>
public sealed record Surroundings
{
    /// <inheritdoc cref="WorldHost.ReportError"/>
    public required Action<Exception> ReportError { get; init; }

    /// <inheritdoc cref="WorldHost.Warn"/>
    public required Action<string> Warn { get; init; }

    /// <inheritdoc cref="WorldHost.Mixer"/>
    public Mixer? Mixer { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Given the real handler of web requests, returns one that watches it or answers in its place.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler> Network { get; init; } = real => real;

    /// <summary>Says whether the device has a connection, or null to leave that to the system.</summary>
    public Func<bool?> IsConnected { get; init; } = () => null;

    /// <inheritdoc cref="WorldHost.IsDiskFull"/>
    public Func<bool> IsDiskFull { get; init; } = () => false;

    /// <summary>Each takes the place of the usual service of its kind.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
