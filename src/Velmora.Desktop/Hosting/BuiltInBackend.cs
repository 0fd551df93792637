using Velmora.Backend;

namespace Velmora.Desktop;

/// <summary>
/// The backend that runs inside the game, and the way to it. It starts on other threads, and requests wait for it. Its
/// certificate is the only one that this way trusts, and no other way trusts it.
/// </summary>
internal sealed class BuiltInBackend(Settings settings, Surroundings surroundings) : IDisposable
{
    private readonly Lock _gate = new();
    private readonly List<string> _setAside = [];
    private Task<Running?>? _start;
    private Action<string>? _reportSetAside;

    public bool HasFailed => _start is { IsCompleted: true, Result: null };

    public void Start() => _start ??= StartAsync();

    /// <summary>
    /// Passes on the paths of the damaged files that the backend moves aside, those found so far included: it may find
    /// them before the world that tells the player exists.
    /// </summary>
    public void ReportSetAsideTo(Action<string> report)
    {
        lock (_gate)
        {
            _reportSetAside = report;
            _setAside.ForEach(report);
            _setAside.Clear();
        }
    }

    public async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        Start();
        var (server, client) = await _start!.WaitAsync(cancellation).ConfigureAwait(false)
            ?? throw new HttpRequestException("The backend is not running.");

        var address = new Uri(server.Address, request.RequestUri!.PathAndQuery);
        var rerouted = new HttpRequestMessage(request.Method, address) { Content = request.Content };
        return await client.SendAsync(rerouted, cancellation).ConfigureAwait(false);
    }

    /// <summary>Sees a start through first, so that nothing touches the data folder afterwards.</summary>
    public void Dispose()
    {
        if (_start?.Result is not var (server, client))
            return;

        client.Dispose();
        server.Dispose();
    }

    private async Task<Running?> StartAsync()
    {
        try
        {
            var server = await BackendServer.StartAsync(Options()).ConfigureAwait(false);
            var handler = SystemNetwork.Trusting(server.CertificateSha256);
            handler.UseProxy = false;
            return new Running(server, new HttpMessageInvoker(handler));
        }
        catch (Exception error)
        {
            // Whatever keeps it from starting, the game is still worth playing.
            surroundings.Warn($"{error.Message} Playing offline.");
            return null;
        }
    }

    private BackendOptions Options()
    {
        var options = new BackendOptions
        {
            DataDir = settings.DataDir,
            ApplicationKey = settings.Game.ApplicationKey,
            SecretKey = settings.Game.SecretKey,
            SecretIv = settings.Game.SecretIv,
            IdentityKey = settings.IdentityKey,
            Developer = settings.Game.Developer,
            Maintenance = settings.Maintenance,
            Clock = surroundings.WallClock,
            Warn = surroundings.Warn,
            SetAside = SetAside,
        };
        return options with { BuildVersion = settings.BuildVersion ?? options.BuildVersion };
    }

    private void SetAside(string path)
    {
        lock (_gate)
        {
            if (_reportSetAside is { } report)
                report(path);
            else
                _setAside.Add(path);
        }
    }

    private sealed record Running(BackendServer Server, HttpMessageInvoker Client);
}
