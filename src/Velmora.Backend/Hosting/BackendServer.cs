using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Velmora.Backend;

/// <summary>
/// A running backend. It is a good guest in the game's process: it writes nothing to the console, reads no settings
/// and leaves the signals alone.
/// </summary>
public sealed class BackendServer : IAsyncDisposable, IDisposable
{
    /// <summary>
    /// A body too large for the endpoints is still read, to be thrown away, up to this size, so that the client can
    /// read the answer that says so. Beyond it the connection is closed.
    /// </summary>
    private const long MaxDiscardedBytes = 64L << 20;

    private static readonly TimeSpan GraceAtStop = TimeSpan.FromSeconds(1);

    private readonly WebApplication _web;
    private readonly Database _database;
    private readonly X509Certificate2 _certificate;
    private int _disposed;

    private BackendServer(WebApplication web, Database database, X509Certificate2 certificate)
    {
        _web = web;
        _database = database;
        _certificate = certificate;
        Address = new Uri(web.Urls.Single());
        CertificateSha256 = Convert.ToHexStringLower(certificate.GetCertHash(HashAlgorithmName.SHA256));
    }

    /// <summary>The root, such as https://127.0.0.1:40123/.</summary>
    public Uri Address { get; }

    /// <summary>The address as host:port, the form that the game's Backend:Host setting takes.</summary>
    public string Host => Address.Authority;

    /// <summary>The hash of the whole certificate in lower-case hex, for clients to pin.</summary>
    public string CertificateSha256 { get; }

    /// <summary>Returns at once; all the work of starting is done on other threads.</summary>
    /// <exception cref="BackendStartException">The data folder or the port can't be used.</exception>
    public static Task<BackendServer> StartAsync(BackendOptions options) => Task.Run(() => LaunchAsync(options));

    /// <summary>Lets requests in flight finish, briefly. Whatever was acknowledged is on disk already.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1)
            return;

        using var grace = new CancellationTokenSource(GraceAtStop);
        await _web.StopAsync(grace.Token).ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
        _database.Dispose();
        _certificate.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private static async Task<BackendServer> LaunchAsync(BackendOptions options)
    {
        X509Certificate2? certificate = null;
        Database? database = null;
        WebApplication? web = null;
        try
        {
            var folder = OwnerOnly.Folder(Path.Combine(options.DataDir, "Backend"));
            certificate = ServerCertificate.Open(Path.Combine(folder, "certificate.pfx"), options);
            database = Database.Open(Path.Combine(folder, "velmora.db"), options);
            web = BuildWeb(options, certificate);
            web.Run(new Endpoints(options, database).AnswerAsync);
            await web.StartAsync();
            return new BackendServer(web, database, certificate);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SocketException
            or SqliteException or CryptographicException)
        {
            if (web is not null)
                await web.DisposeAsync();
            database?.Dispose();
            certificate?.Dispose();
            throw new BackendStartException(failure);
        }
    }

    private static WebApplication BuildWeb(BackendOptions options, X509Certificate2 certificate)
    {
        var identity = SslStreamCertificateContext.Create(certificate, additionalCertificates: null, offline: true);
        var tls = new TlsHandshakeCallbackOptions
        {
            OnConnection = _ => new(new SslServerAuthenticationOptions { ServerCertificateContext = identity }),
        };

        // The empty builder has no loggers, so no URL, and with it no token, can reach a log.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnerLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Far above any field's own limit, so that an oversized field gets a code instead of an HTTP error.
            kestrel.Limits.MaxRequestLineSize = Endpoints.MaxRequestBytes;
            kestrel.Limits.MaxRequestBodySize = MaxDiscardedBytes;
            kestrel.Listen(options.Bind, options.Port, listener =>
            {
                listener.Protocols = HttpProtocols.Http1;
                listener.UseHttps(tls);
            });
        });
        return builder.Build();
    }

    /// <summary>Stands in for the console lifetime, which would take Ctrl+C away from the server's owner.</summary>
    private sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

/// <summary>The backend could not start. The message is one line, fit to show.</summary>
public sealed class BackendStartException(Exception cause)
    : Exception($"The backend could not start: {cause.Message}", cause);
