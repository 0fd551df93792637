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

    /// <summary>Hears of every exception that a callback let escape.</summary>
    public required Action<Exception> ReportError { get; init; }
}
