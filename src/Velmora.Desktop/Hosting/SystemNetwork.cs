using System.Net.NetworkInformation;
using System.Net.Security;
using System.Security.Cryptography;

namespace Velmora.Desktop;

/// <summary>The machine's way to the servers that the settings name.</summary>
internal sealed class SystemNetwork(Settings settings) : IDisposable
{
    // Asking the system means listing its interfaces, which is too slow to do before every request.
    private const long RecheckMilliseconds = 2000;

    private long _nextCheck;

    public HttpMessageHandler Handler { get; } = new SocketsHttpHandler
    {
        SslOptions = { RemoteCertificateValidationCallback = TrustOnly(settings.CertificateSha256) },
    };

    public bool IsConnected
    {
        get
        {
            if (Environment.TickCount64 >= _nextCheck)
                (field, _nextCheck) = (CanReachBackend(), Environment.TickCount64 + RecheckMilliseconds);
            return field;
        }
    }

    public void Dispose() => Handler.Dispose();

    /// <summary>Null, which stands for ordinary validation, when no certificate is named.</summary>
    private static RemoteCertificateValidationCallback? TrustOnly(string sha256) => sha256 == ""
        ? null
        : (_, certificate, _, _) =>
            sha256.Equals(certificate?.GetCertHashString(HashAlgorithmName.SHA256), StringComparison.OrdinalIgnoreCase);

    private bool CanReachBackend() => settings.Game.BackendHost != GameSettings.BuiltInBackendHost
        && (new Uri($"https://{settings.Game.BackendHost}").IsLoopback || NetworkInterface.GetIsNetworkAvailable());
}
