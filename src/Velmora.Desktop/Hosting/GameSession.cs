using Velmora.Content;
using Velmora.Services;

namespace Velmora.Desktop;

/// <summary>
/// The game put together: the one place where settings become a running world, for the player, the playtest tool and
/// the tests alike. Disposing of it without <see cref="World.Quit"/> saves nothing, like a crash.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly Stack<IDisposable> _owned = new();

    /// <exception cref="StartupException">The data folder can't be written, or another copy is using it.</exception>
    public GameSession(Settings settings, Surroundings surroundings)
    {
        try
        {
            Own(DataFolderLock.Take(settings.DataDir));
            Analytics = Own(new FileAnalytics(settings.DataDir, surroundings.WallClock));
            Recorder = Own(new GifRecorder(settings.DataDir, surroundings.WallClock));
            var backend = Own(new BuiltInBackend(settings, surroundings));
            var network = Own(new SystemNetwork(settings, backend));
            if (network.UsesBuiltInBackend && IsReachable())
                backend.Start();

            World = Own(new World(new WorldHost
            {
                Scenes = GameScenes.All,
                StatefulAssemblies = [typeof(GameSettings).Assembly, typeof(DesktopLocationService).Assembly],
                Services = [.. surroundings.Services, .. MakeServices(settings, surroundings)],
                DataFolder = settings.DataDir,
                DeviceId = DeviceIdentity.Of(settings.DataDir, surroundings.Warn),
                Seed = settings.Seed ?? Random.Shared.Next(),
                WallClock = surroundings.WallClock,
                Mixer = surroundings.Mixer,
                Network = surroundings.Network(network),
                IsNetworkReachable = IsReachable,
                IsDiskFull = surroundings.IsDiskFull,
                Warn = surroundings.Warn,
                ReportError = Analytics.ReportCrash + surroundings.ReportError,
            }));
            backend.ReportSetAsideTo(DataFile.ReportDamaged);

            bool IsReachable() => !settings.Game.Offline && (surroundings.IsConnected() ?? network.IsConnected);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public World World { get; }

    public FileAnalytics Analytics { get; }

    /// <summary>Whoever draws the world offers each picture to this.</summary>
    public GifRecorder Recorder { get; }

    public void Dispose()
    {
        while (_owned.TryPop(out var latest))
            latest.Dispose();
    }

    /// <summary>All that the rules can ask for by <see cref="World.Service{T}"/>, a line each.</summary>
    private IEnumerable<object> MakeServices(Settings settings, Surroundings surroundings)
    {
        yield return Own(settings.Game);
        yield return Own(new ProtectedStorage());
        yield return Own(new SystemDesktop(surroundings.Warn));
        yield return Own(new DesktopLocationService());
        yield return Own(new LocalGamesService(Environment.UserName, settings.IdentityKey, Typefaces.ShowAsWritten));
        yield return Own(new LocalSocialNetwork(settings.IdentityKey, Typefaces.ShowAsWritten));
        yield return Own(new LocalStore());
        yield return Own(new DesktopNotifications(surroundings.WallClock, DesktopNotifications.ShowOnDesktop));
        yield return Own(new PosterAdNetwork());
        yield return Own(new DesktopShareSheet());
        yield return Analytics;
        yield return Recorder;
    }

    /// <summary>Ends the part with the session, if it needs ending. The last to be made is the first to go.</summary>
    private T Own<T>(T part)
    {
        if (part is IDisposable disposable)
            _owned.Push(disposable);
        return part;
    }
}
