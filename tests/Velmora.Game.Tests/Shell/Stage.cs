/*
 * Runs components in a bare world that moves only when a test calls `Step`, `Play` or `Press`, and
 * fails the test if a frame reported an error.
 */
namespace Velmora.Game.Tests.Shell;

/// <summary>An empty world, for trying a few components on their own.</summary>
internal sealed class Stage(params object[] services) : IDisposable
{
    /// <summary>
    /// Static because the initializer of `_world` cannot refer to instance members. It is thus
    /// shared between stages, and `Dispose` empties it so that one test's errors don't fail the
    /// next.
    /// </summary>
    private static readonly List<Exception> Errors = [];

    private readonly World _world = new(new WorldHost
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "velmora-never-written"),
        StatefulAssemblies = [typeof(PanelBase).Assembly],
        Services = services,
        ReportError = Errors.Add,
    });

    public T Add<T>(T component) where T : Component => Scenes.Add(new SceneObject(typeof(T).Name)).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _world.Step();
        Assert.Empty(Errors);
    }

    public void Play(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void Press(Key key)
    {
        Input.PostKey(key);
        Step();
    }

    public void Dispose()
    {
        Errors.Clear();
        _world.Dispose();
    }
}
