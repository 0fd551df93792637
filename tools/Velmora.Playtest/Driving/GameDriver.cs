using System.Runtime.ExceptionServices;
using Velmora.Desktop;
using Velmora.Services;

namespace Velmora.Playtest;

/// <summary>
/// Plays the real game, by keys and clicks only, in a throw-away data folder and as fast as the machine goes. An
/// exception in the game comes out of the call that was playing. What a player does is in <see cref="PlayerActions"/>.
/// </summary>
public partial class GameDriver : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Clock.RealDeltaTime);

    private readonly DriverOptions _options;
    private readonly DirectoryInfo _folder;
    private GameSession? _session;
    private Exception? _firstError;

    /// <summary>Starts the game. Its first frame has yet to run.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        _options = options ?? new DriverOptions();
        // A kept folder is made by the game, as the player's is.
        _folder = _options.DataFolder is { } kept
            ? new DirectoryInfo(Path.GetFullPath(kept)) : Directory.CreateTempSubdirectory("velmora-");
        IsConnected = _options.IsConnected;
        OrEnd(() =>
        {
            Start();
            _options.Prepare?.Invoke();
        });
    }

    public string DataFolder => _folder.FullName;

    /// <summary>Keeps step with the frames, and can be put forward besides.</summary>
    public DrivenClock WallClock { get; } = new();

    public RecordedDesktop Desktop { get; } = new();

    /// <summary>What the game has told the player of trouble with the machine.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Gives the device a connection or takes it away. Null leaves it as the settings make it.</summary>
    public bool? IsConnected { get; set; }

    /// <summary>Fills the disk, as far as the game's saves can tell, or makes room again.</summary>
    public bool IsDiskFull { get; set; }

    public GifRecorder Recorder => Session.Recorder;

    /// <summary>The key with which the game's services vouch for players, so that rivals are vouched for too.</summary>
    internal string IdentityKey { get; private set; } = "";

    private GameSession Session => _session ?? throw new InvalidOperationException("The game is not running.");

    public void Dispose()
    {
        End();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
            _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Takes a game's first steps. No caller holds it yet, so after a failure this ends it.</summary>
    protected void OrEnd(Action firstSteps)
    {
        try
        {
            firstSteps();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    internal void RunFrame()
    {
        // Frames pass faster than real time here, so without these waits every request and GIF would time out.
        Web.WaitForAnswers();
        Recorder.Saving.Wait();
        WallClock.Advance(FrameLength);
        Tell(static world => world.Step());
        if (_options is { DrawsEveryFrame: true, Window: { } window })
        {
            window.Draw();
            window.OfferPictureTo(Recorder);
        }
    }

    internal void Tell(Action<World> news)
    {
        news(Session.World);
        if (Interlocked.Exchange(ref _firstError, null) is { } error)
            ExceptionDispatchInfo.Throw(error);
    }

    internal void Start()
    {
        var settings = new Settings { Seed = _options.Seed };
        settings = _options.Settings(settings with { Game = settings.Game with { Developer = _options.Developer } });
        IdentityKey = settings.IdentityKey;
        _session = new GameSession(settings with { DataDir = DataFolder }, new Surroundings
        {
            ReportError = _options.OnError ?? (error => _firstError ??= error),
            Warn = Warnings.Add,
            WallClock = WallClock,
            Network = _options.Network,
            IsConnected = () => IsConnected,
            IsDiskFull = () => IsDiskFull,
            Services = [.. _options.Services, Desktop],
        });
        HasLaunched = false;
        UserLogin.onLoadingComplete += () => HasLaunched = true;
    }

    internal void End()
    {
        _session?.Dispose();
        _session = null;
    }

    internal void SavePicture(string path)
    {
        var window = _options.Window ?? throw new InvalidOperationException("A screenshot needs a window.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        window.Screenshot(path);
    }
}
