/*
 * Checks what a launched game keeps and reports about its surroundings: its device id, its
 * connection, its server's certificate and its faults. The network tests run a real TLS server on
 * the loopback address with a certificate made on the spot, and point the game at it through
 * BackendHost and CertificateSha256. The server must be listening before the game starts, as the
 * settings carry its port. The error log is tested by itself, without a game.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Velmora.Desktop;

namespace Velmora.Game.Tests;

public sealed class SessionTests
{
    [Fact]
    public void A_device_keeps_its_id_even_without_the_file_and_another_folder_is_another_device()
    {
        string id;
        using (var game = TestGame.AtLaunch())
        {
            id = World.Host.DeviceId;
            var file = Path.Combine(game.DataFolder, "device-id");
            // The file is spoilt while the game is down, so the id that comes back must have been
            // found somewhere else. The bad text is set aside under another name and the file is
            // written anew with the old id.
            game.Restart(meanwhile: () => File.WriteAllText(file, "cut"));
            Assert.Equal(id, World.Host.DeviceId);
            Assert.Equal(("cut", id), (File.ReadAllText(file + ".unreadable"), File.ReadAllText(file)));
            Assert.Contains(game.Warnings, warning => warning.Contains("kept as device-id.unreadable"));
        }

        using var other = TestGame.AtLaunch();
        Assert.NotEqual(id, World.Host.DeviceId);
    }

    [Fact]
    public void The_offline_setting_holds_whatever_the_connection_is()
    {
        using var game = TestGame.AtLaunch(new()
        {
            IsConnected = true,
            Settings = settings => settings with { Game = settings.Game with { Offline = true } },
        });

        Assert.False(Web.IsReachable);
    }

    [Theory]
    [InlineData("its own", true), InlineData("another", false), InlineData("none", false)]
    public void A_self_signed_server_is_trusted_only_by_its_own_fingerprint(string pinned, bool isTrusted)
    {
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Port 0 lets the system pick a free port, which LocalEndpoint gives only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The answer runs in the background because Block below holds this thread until the
        // request ends. When the game refuses the certificate, the server's side may fail too, and
        // that stays in the discarded task.
        _ = Task.Run(() => AnswerOnce(server, certificate));
        var fingerprint = pinned switch
        {
            "its own" => certificate.GetCertHashString(HashAlgorithmName.SHA256).ToLowerInvariant(),
            "another" => new string('0', 64),
            _ => "",
        };
        using var game = TestGame.AtLaunch(new()
        {
            IsConnected = null,
            Settings = settings => settings with
            {
                CertificateSha256 = fingerprint,
                Game = settings.Game with { BackendHost = $"{server.LocalEndpoint}" },
            },
        });

        Assert.Equal(isTrusted, Web.Get($"https://{server.LocalEndpoint}", timeoutSeconds: 30).Block().Succeeded);
    }

    [Fact]
    public void A_server_whose_certificate_is_not_the_pinned_one_is_told_of_once()
    {
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The game may connect more than once, so this server goes on accepting. Handshakes are
        // not awaited, so one that the game breaks off does not end the loop.
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var client = await server.AcceptTcpClientAsync();
                _ = new SslStream(client.GetStream()).AuthenticateAsServerAsync(certificate);
            }
        });
        using var game = TestGame.AtHome(new()
        {
            IsConnected = null,
            Settings = settings => settings with
            {
                CertificateSha256 = new string('0', 64),
                Game = settings.Game with { BackendHost = $"{server.LocalEndpoint}" },
            },
        }).Settle();

        Assert.Equal(UntrustedServerNotice.Message, game.Text("InformationPopup/warningMessage"));
        Assert.Contains($"{server.LocalEndpoint}", UntrustedServerNotice.Message);
        game.Click("InformationPopup/okayButton").Settle();
        // A second request meets the same certificate after the popup was closed, and must not
        // bring the popup back.
        Velmora.RestApiMethods.getInstance.PowerUps(_ => { }, _ => { });
        Assert.False(game.Settle().IsShown<InformationPopup>());
    }

    [Fact]
    public void A_fault_that_comes_back_is_written_once_with_its_stack()
    {
        var output = new StringWriter();
        var log = new ErrorLog(output);

        for (var frame = 0; frame < 3; frame++)
        {
            // Both calls throw a FormatException, so the type alone cannot tell the two faults
            // apart; where they were thrown can. Six reports over three frames must leave two
            // entries.
            log.Report(Record.Exception(() => int.Parse($"frame {frame}")));
            log.Report(Record.Exception(() => Guid.Parse($"frame {frame}")));
        }

        Assert.Equal(2, output.ToString().Split('\n').Count(line => line.StartsWith("System.FormatException")));
        Assert.Contains(nameof(SessionTests), output.ToString());
    }

    /// <summary>
    /// Serves one client and then closes the connection. It waits for at least one byte of the
    /// request before it replies, and 204 means that no body follows, so the client has nothing
    /// more to wait for.
    /// </summary>
    private static async Task AnswerOnce(TcpListener server, X509Certificate2 certificate)
    {
        using var client = await server.AcceptTcpClientAsync();
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(certificate);
        await stream.ReadAtLeastAsync(new byte[4096], 1);
        await stream.WriteAsync("HTTP/1.1 204 No Content\r\n\r\n"u8.ToArray());
    }
}
