using System.Net;

namespace Velmora.Backend;

/// <summary>Everything that a <see cref="BackendServer"/> is told. It reads no settings of its own.</summary>
public sealed record BackendOptions
{
    /// <summary>The data folder. The backend keeps its files in a folder named "Backend" inside it.</summary>
    public required string DataDir { get; init; }

    public required string ApplicationKey { get; init; }

    public required string SecretKey { get; init; }

    public required string SecretIv { get; init; }

    /// <summary>The key with which the games service and the social network vouch for their players.</summary>
    public required string IdentityKey { get; init; }

    /// <summary>Allows the debug panel's grants.</summary>
    public bool Developer { get; init; }

    /// <summary>Games older than this are told to update. By default, the version that this was built with.</summary>
    public string BuildVersion { get; init; } = OwnVersion;

    /// <summary>How long after its start the backend stays closed for maintenance.</summary>
    public TimeSpan Maintenance { get; init; }

    /// <summary>Counts down the maintenance, and turns the daily reward's day at its local midnight.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>The port to listen on; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Hears of damaged files and failed writes, on any thread. It is never told a request's fields.</summary>
    public Action<string> Warn { get; init; } = _ => { };

    /// <summary>Hears, on any thread, the path of each damaged file that was moved aside and begun afresh.</summary>
    public Action<string> SetAside { get; init; } = _ => { };

    internal static string OwnVersion => typeof(BackendOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>Keeps the key texts out of any log that prints these options.</summary>
    public override string ToString() => nameof(BackendOptions);
}
