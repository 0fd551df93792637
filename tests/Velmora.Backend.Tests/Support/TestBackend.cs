/*
 * Runs a backend server on its own temporary data folder and turns test calls into requests to it.
 * A sign-in or Call goes through Send and Ask to Fetch, which blocks for the response, and comes
 * back as the parsed code and record. The server is given the same clock object that the test
 * holds, so a test moves time by setting Now. Dispose has to run at the end, since it stops the
 * server and removes the folder.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Velmora.Backend.Tests;

/// <summary>A real backend in a throw-away folder, with a clock turned by hand, reached over pinned HTTPS.</summary>
internal sealed class TestBackend : IDisposable
{
    public const string ApplicationKey = "48213";
    public const string SecretKey = "velmora-ballot-box";
    public const string SecretIv = "velmora-first-vote";
    public const string IdentityKey = "velmora-sealed-ballot";
    public const string OperationsPath = "/VELMORA/API/V2/PHP/rest.php?";

    public TestBackend(Func<BackendOptions, BackendOptions>? adjust = null)
    {
        var options = new BackendOptions
        {
            DataDir = Directory.CreateTempSubdirectory("velmora-backend-").FullName,
            ApplicationKey = ApplicationKey,
            SecretKey = SecretKey,
            SecretIv = SecretIv,
            IdentityKey = IdentityKey,
            Clock = Clock,
            Warn = Warnings.Enqueue,
        };
        // Property initializers run before this body, so Clock and Warnings already exist here.
        // What adjust returns is used in place of the defaults, so later code reads Options and
        // not the constants.
        Options = adjust?.Invoke(options) ?? options;
        Server = BackendServer.StartAsync(Options).Result;
        // The callback reads Server at the handshake, not when the client is built, so after
        // Restart it expects the new server's certificate.
        Http = new HttpClient(new HttpClientHandler
        {
            UseProxy = false,
            ServerCertificateCustomValidationCallback = (_, certificate, _, _) =>
                Convert.ToHexStringLower(SHA256.HashData(certificate!.RawData)) == Server.CertificateSha256,
        });
    }

    public HandClock Clock { get; } = new();

    public ConcurrentQueue<string> Warnings { get; } = [];

    public BackendOptions Options { get; }

    public BackendServer Server { get; private set; }

    public HttpClient Http { get; }

    public string PathOf(string file) => Path.Combine(Options.DataDir, "Backend", file);

    public void Restart(Action? whileDown = null)
    {
        // The old server is disposed before whileDown runs, so the callback can change stored
        // files between two runs. The new server starts from the same Options, and so on the same
        // folder.
        Server.Dispose();
        whileDown?.Invoke();
        Server = BackendServer.StartAsync(Options).Result;
    }

    public HttpResponseMessage Fetch(string path, HttpContent? form = null) => Http.Send(
        new(form is null ? HttpMethod.Get : HttpMethod.Post, new Uri(Server.Address, path)) { Content = form });

    public Answer Ask(string path, HttpContent? form = null)
    {
        using var response = Fetch(path, form).EnsureSuccessStatusCode();
        var envelope = JsonNode.Parse(response.Content.ReadAsStream())!;

        // The game learns a failure's code only from an answer that has a record, so every answer must.
        return new Answer(envelope.Int("responseCode"), Assert.IsType<JsonObject>(envelope["responseMsg"]));
    }

    /// <summary>Sends the fields as the game would: the profile update as a form, all else in the query.</summary>
    public Answer Send(Dictionary<string, string> fields)
    {
        using var form = new FormUrlEncodedContent(fields);
        // OperationsPath ends in a question mark, so the encoded fields can be appended as the
        // query. Both branches block until answered, so the form is not disposed while it is being
        // sent.
        return fields.GetValueOrDefault("methodName") == "user.update"
            ? Ask(OperationsPath, form)
            : Ask(OperationsPath + form.ReadAsStringAsync().Result);
    }

    public Answer Call(string method, object? changes = null) => Send(Requests.For(method, changes));

    public Player Guest(string device = "device") => SignIn(new { type = 4, device_id = device });

    public Player Google(string name) => SignIn(new { type = 1, google_id = Proofs.Games(name), user_name = name });

    public Player Facebook(long id) =>
        SignIn(new { type = 3, facebook_access_token = Proofs.Social(id), user_name = $"F{id}" });

    public void Dispose()
    {
        // The folder goes last, after the server that works in it has been disposed.
        Http.Dispose();
        Server.Dispose();
        Directory.Delete(Options.DataDir, recursive: true);
    }

    private Player SignIn(object identity) => new(this, Call("user.login", identity).Ok());
}

/// <summary>Starts at noon, in a zone whose midnight is not that of UTC.</summary>
internal sealed class HandClock : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(-5);

    /// <summary>
    /// Noon here is 17:00 UTC, and the local day turns at 05:00 UTC. Time stands still until a test
    /// sets this.
    /// </summary>
    public DateTimeOffset Now { get; set; } = new(2030, 12, 29, 12, 0, 0, Offset);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("West", Offset, "", "");

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
