using System.Reflection;

namespace Velmora.Engine;

/// <summary>All that a world takes from outside. Two worlds with equal hosts and equal input run alike.</summary>
public sealed record WorldHost
{
    /// <summary>The scenes by number. The world begins with scene 0.</summary>
    public IReadOnlyList<Template> Scenes { get; init; } = [];

    /// <summary>The assemblies, besides the engine, whose statics end with the world.</summary>
    public IReadOnlyList<Assembly> StatefulAssemblies { get; init; } = [];

    /// <summary>The game's settings and outside services, for <see cref="World.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Where everything that outlasts the application is kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where sounds go. Without one the game plays the same, unheard.</summary>
    public Mixer? Mixer { get; init; }

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Carries the web requests; without one they all fail. A handler that throws a <see cref="TimeoutException"/>
    /// stands for a server that stays silent: the request then lasts until its own time-out.
    /// </summary>
    public HttpMessageHandler? Network { get; init; }

    public Func<bool> IsNetworkReachable { get; init; } = () => false;

    /// <summary>
    /// Says that the disk has no room left, so that every save fails as it would on a full disk. The real disk says so
    /// by itself; this stands in for it where a full disk can't be had.
    /// </summary>
    public Func<bool> IsDiskFull { get; init; } = () => false;

    /// <summary>Tells this device from all others, and stays the same from one start to the next.</summary>
    public string DeviceId { get; init; } = "unknown-device";

    /// <summary>Hears, in a sentence fit for the player, of trouble such as a file that could not be saved.</summary>
    public Action<string> Warn { get; init; } = _ => { };

    /// <summary>Hears of every exception that a callback let escape.</summary>
    public required Action<Exception> ReportError { get; init; }
}
