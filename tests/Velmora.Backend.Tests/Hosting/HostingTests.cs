/*
 * Checks the backend as a host: what it still answers during maintenance, and what the program
 * prints and returns when it is run alone. The first test moves a test clock instead of waiting.
 * The others go through RunAlone, whose token is cancelled beforehand, so that a start that
 * succeeds ends at once rather than serving on.
 */
using System.Net;

namespace Velmora.Backend.Tests;

public class HostingTests
{
    [Fact]
    public void Maintenance_counts_down_and_closes_all_but_the_questions_about_it()
    {
        using var backend = new TestBackend(
            options => options with { Maintenance = TimeSpan.FromSeconds(90), BuildVersion = "1.1.0" });
        backend.Clock.Now += TimeSpan.FromSeconds(30);

        // 30 of the 90 seconds have passed, which leaves 60. Login is refused with code 11, while
        // the configuration and the root page below still answer.
        Assert.Equal(("1 60", false, 11), State());
        Assert.Equal("1.1.0", backend.Call("config.get").Ok().Text("android_build_version"));
        Assert.Equal(HttpStatusCode.OK, backend.Fetch("/").StatusCode);

        backend.Clock.Now += TimeSpan.FromSeconds(60);
        // The clock now stands exactly at the end, 30 + 60 = 90, and that already counts as over.
        Assert.Equal(("0 0", true, 1), State());

        (string, bool, int) State() => (
            backend.Ask("/TOLMAR-KEEP/DEV/maintanance.php").Ok()["maintainance_detail"]!
                .Values("is_maintainance_in_progress", "maintainance_remaining_time"),
            backend.Call("status.check").Ok().Flag("status"),
            backend.Call("user.login").Code);
    }

    [Theory]
    [InlineData("--Backend:Port=70000", "Backend:Port")]
    [InlineData("--Backend:Bind=everywhere", "Backend:Bind")]
    [InlineData("--Backend:ApplicationKey=12", "Backend:ApplicationKey")]
    [InlineData("--Backend:SecretIv=", "Backend:SecretIv")]
    [InlineData("--Backend:BuildVersion=1.x", "Backend:BuildVersion")]
    [InlineData("--Backend:MaintenanceSeconds=-1", "Backend:MaintenanceSeconds")]
    [InlineData("--Developer=maybe", "Developer")]
    [InlineData("8443", "--Key=value")]
    public async Task A_bad_setting_gives_one_line_and_exit_code_2(string setting, string named)
    {
        var (code, lines) = await RunAlone(setting);

        Assert.Equal(2, code);
        // Assert.Single fails on a second line, so the one message has to name the setting.
        Assert.Contains(named, Assert.Single(lines));
    }

    [Fact]
    public async Task Alone_it_says_where_it_listens_or_why_it_cannot()
    {
        // It lends its data folder to both runs, so the first must present the same certificate,
        // and its occupied port makes the second fail.
        using var other = new TestBackend();
        var folder = $"--DataDir={other.Options.DataDir}";

        var (code, lines) = await RunAlone(folder, "--Backend:Port=0");
        Assert.Equal(0, code);
        Assert.StartsWith("Listening on https://127.0.0.1:", lines[0]);
        Assert.EndsWith(other.Server.CertificateSha256, lines[1]);

        (code, lines) = await RunAlone(folder, $"--Backend:Port={other.Server.Address.Port}");
        // A port in use gives 1, apart from the 2 of a bad setting.
        Assert.Equal(1, code);
        Assert.Contains("could not start", Assert.Single(lines));
    }

    private static async Task<(int Code, string[] Lines)> RunAlone(params string[] args)
    {
        // One writer takes both outputs, so the line counts in the tests cover the two together.
        using var output = new StringWriter();
        var code = await Program.RunAsync(args, output, output, new CancellationToken(canceled: true));
        return (code, output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
