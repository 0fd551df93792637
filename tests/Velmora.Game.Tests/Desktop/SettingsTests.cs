/*
 * Checks how SettingsReader.Read builds one Settings from the file in a folder, the VELMORA_
 * environment variables and the command line, and how it refuses bad input with a
 * StartupException. The tests write the file with WriteFile if they need one, then call Read with
 * the arguments as one string. Two tests read the shipped files beside the test program instead,
 * to hold them to the defaults in code.
 */
using Microsoft.Extensions.Configuration;
using Velmora.Backend;
using Velmora.Desktop;

namespace Velmora.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Variables belong to the whole process, so a name that a test sets must also stand here for
    /// Dispose to remove it; left behind, it would beat the file in later tests. The double
    /// underscore stands for the colon in a setting's name.
    /// </summary>
    private static readonly string[] Variables = ["VELMORA_Seed", "VELMORA_Backend__Host", "VELMORA_Backend__Port"];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder of its own, deleted by
    /// Dispose.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-");

    public void Dispose()
    {
        foreach (var variable in Variables)
            Environment.SetEnvironmentVariable(variable, null);
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Arguments_beat_variables_which_beat_the_file()
    {
        WriteFile("""{ "Seed": 1, "Offline": true, "StatusHost": "file", "Backend": { "Host": "file" } }""");
        Environment.SetEnvironmentVariable("VELMORA_Seed", "2");
        Environment.SetEnvironmentVariable("VELMORA_Backend__Host", "variable:8443");
        Environment.SetEnvironmentVariable("VELMORA_Backend__Port", "8443");

        // Each source shows where no stronger one speaks: Offline comes from the file, the
        // backend's host from the variable and the seed from here. Names ignore case, a value may
        // follow a space or an equals sign, and a bare --Developer means true. StatusHost ends as
        // the backend's host, not as the file's "file".
        var settings = Read("--seed -3 --Developer --StatusHost= --DataDir=saves");

        Assert.Equal(-3, settings.Seed);
        Assert.Equal((true, true), (settings.Game.Offline, settings.Game.Developer));
        Assert.Equal(("variable:8443", "variable:8443"), (settings.Game.BackendHost, settings.Game.StatusHost));
        Assert.Equal(Path.GetFullPath("saves"), settings.DataDir);
    }

    [Fact]
    public void The_shipped_file_changes_no_default()
    {
        // A missing file is no error to Read, so without this check the comparison below would
        // pass with nothing shipped.
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, SettingsReader.FileName)));
        Assert.Equal(new Settings(), SettingsReader.Read(AppContext.BaseDirectory, []));
    }

    [Fact]
    public void The_backend_started_alone_shares_the_games_keys_and_cipher_texts()
    {
        var file = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "backend.settings.json"), optional: false)
            .Build();
        var (backend, settings) = (BackendSettings.Read(file), new Settings());
        var game = settings.Game;

        Assert.Equal(
            (game.ApplicationKey, game.SecretKey, game.SecretIv, settings.IdentityKey),
            (backend.ApplicationKey, backend.SecretKey, backend.SecretIv, backend.IdentityKey));
    }

    /// <summary>
    /// A null host means that the text must be refused. The https scheme, in either case, and one
    /// slash after it are dropped; a path, a user, a query, a fragment, another scheme or a port
    /// above 65535 is an error. A slash without the scheme is refused too.
    /// </summary>
    [Theory]
    [InlineData("example.com", "example.com")]
    [InlineData("127.0.0.1:8443", "127.0.0.1:8443")]
    [InlineData("https://127.0.0.1:8443", "127.0.0.1:8443")]
    [InlineData("HTTPS://example.com:8443/", "example.com:8443")]
    [InlineData("https://[::1]:8443", "[::1]:8443")]
    [InlineData("http://127.0.0.1:8443", null)]
    [InlineData("ftp://example.com", null)]
    [InlineData("https://example.com:8443/VELMORA", null)]
    [InlineData("https://example.com//", null)]
    [InlineData("https://", null)]
    [InlineData("example.com/", null)]
    [InlineData("https://user@example.com", null)]
    [InlineData("https://example.com:8443?x=1", null)]
    [InlineData("example.com:99999", null)]
    [InlineData("example.com#top", null)]
    public void A_host_is_taken_bare_or_as_the_backend_prints_its_address(string text, string? host)
    {
        foreach (var key in (string[])["Backend:Host", "StatusHost"])
        {
            var arguments = $"--{key}={text}";
            if (host is null)
            {
                var error = Assert.Throws<StartupException>(() => Read(arguments));
                Assert.Equal(StartupProblem.BadSetting, error.Problem);
                Assert.StartsWith($"{key} must be a host, host:port or https://host:port", error.Message);
            }
            else
            {
                var game = Read(arguments).Game;
                Assert.Equal(host, key == "StatusHost" ? game.StatusHost : game.BackendHost);
            }
        }
    }

    [Theory]
    [InlineData("{}", "--Seed=99999999999", "Seed must be a whole number")]
    [InlineData("{}", "--Offline=may\nbe", "Offline must be true or false")]
    [InlineData("{}", "--Backend:Host=http://example.com", "Backend:Host must be a host")]
    [InlineData("{}", "--StatusHost=example.com:99999", "StatusHost must be a host")]
    [InlineData("{}", "--Backend:CertificateSha256=abcd", "64 hex digits")]
    [InlineData("{}", "--Links:Store=/usr/bin/env", "http or https")]
    [InlineData("{}", "--DataDir", "DataDir needs a value")]
    [InlineData("{}", "--Sead=1", "no setting \"Sead\" (on the command line)")]
    [InlineData("{}", "offline", "not of the form")]
    [InlineData("""{ "Backend": { "Hots": "a" } }""", "", "no setting \"Backend:Hots\"")]
    [InlineData("""{ "Seed": """, "", "Can't read")]
    public void A_bad_setting_is_one_clear_line(string file, string arguments, string words)
    {
        WriteFile(file);

        var error = Assert.Throws<StartupException>(() => Read(arguments));

        Assert.Equal(StartupProblem.BadSetting, error.Problem);
        Assert.Contains(words, error.Message);
        // The value "may\nbe" holds a line break, which must not reach the message.
        Assert.DoesNotContain('\n', error.Message);
    }

    private void WriteFile(string json) =>
        File.WriteAllText(Path.Combine(_folder.FullName, SettingsReader.FileName), json);

    /// <summary>
    /// Splits at spaces only, so a value cannot hold a space but can hold a line break. An empty
    /// string gives no arguments at all.
    /// </summary>
    private Settings Read(string arguments) =>
        SettingsReader.Read(_folder.FullName, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
