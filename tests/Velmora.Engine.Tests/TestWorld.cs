using System.Runtime.ExceptionServices;

namespace Velmora.Engine.Tests;

/// <summary>A bare world in a throw-away folder. An exception in a callback fails the test.</summary>
internal sealed class TestWorld : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-");

    public TestWorld(Func<WorldHost, WorldHost>? configure = null)
    {
        var host = new WorldHost { DataFolder = _folder.FullName, ReportError = Errors.Add };
        World = new World(configure?.Invoke(host) ?? host);
    }

    public World World { get; }

    public List<Exception> Errors { get; } = [];

    /// <summary>Puts a component into the world on an object of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        Scenes.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
        if (Errors is [var first, ..])
            ExceptionDispatchInfo.Throw(first);
    }

    public void Play(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void Dispose()
    {
        World.Dispose();
        _folder.Delete(recursive: true);
    }
}
