using System.Net.NetworkInformation;
using System.Security.Cryptography;

namespace Velmora.Desktop;

/// <summary>The machine's way to the servers that the settings name, the built-in backend among them.</summary>
internal sealed class SystemNetwork(Settings settings, BuiltInBackend builtIn)
    : DelegatingHandler(Trusting(settings.CertificateSha256))
{
    // Asking the system means listing its interfaces, which is too slow to do before every request.
    private const long RecheckMilliseconds = 2000;

    private long _nextCheck;
    private bool _hasRoute;

    public bool UsesBuiltInBackend => settings.Game.BackendHost == GameSettings.BuiltInBackendHost;

    public bool IsConnected => UsesBuiltInBackend ? !builtIn.HasFailed : HasRouteToBackend();

    /// <summary>A handler that trusts this one certificate, or validates as usual when none is named.</summary>
    public static SocketsHttpHandler Trusting(string sha256)
    {
        var handler = new SocketsHttpHandler();
        if (sha256 != "")
        {
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) => sha256.Equals(
                certificate?.GetCertHashString(HashAlgorithmName.SHA256), StringComparison.OrdinalIgnoreCase);
        }

        return handler;
    }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri?.Host == GameSettings.BuiltInBackendHost
            ? builtIn.SendAsync(request, cancellationToken)
            : base.SendAsync(request, cancellationToken);

    private bool HasRouteToBackend()
    {
        if (Environment.TickCount64 >= _nextCheck)
        {
            _nextCheck = Environment.TickCount64 + RecheckMilliseconds;
            _hasRoute = new Uri($"https://{settings.Game.BackendHost}").IsLoopback
                || NetworkInterface.GetIsNetworkAvailable();
        }

        return _hasRoute;
    }
}
