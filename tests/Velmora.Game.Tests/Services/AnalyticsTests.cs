/*
 * Checks the analytics that are written as lines of JSON in the game's data folder. Events and
 * faults are produced in a running game and the files are read back and parsed, while the size
 * limit is tested on the log class directly. The last test makes the log folder impossible to
 * create and expects the game to carry on without a warning.
 */
using System.Text.Json.Nodes;
using Velmora.Services;

namespace Velmora.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_and_each_fault_once_end_up_in_the_data_folder()
    {
        var faults = 0;
        using var game = TestGame.AtHome(new() { OnError = _ => faults++ });
        AnalyticManager.RegisterUiEvent(AnalyticParameterName.UI_Shop_ButtonClicked);
        AnalyticManager.RegisterCharcterVotes("The \"Orvane\"\n", 12);
        Scenes.Add(new SceneObject("Tester").With(new CrashReportTester()));
        // The restart imitates a crash, so the lines have to reach the disk without an orderly
        // shutdown.
        game.Step(123).Restart(crash: true);

        Assert.Equal(
            ["UI Shop_button_clicked \"clicked\"", "CharacterVotes The \"Orvane\"\n 12"],
            Lines(game, FileAnalytics.EventsFile)
                .Select(line => $"{line["event"]} {line["parameter"]} {line["value"]!.ToJsonString()}"));
        // The fault is raised three times but written once, and its record carries the two events
        // that came before it.
        var crash = Assert.Single(Lines(game, FileAnalytics.CrashesFile));
        Assert.Equal(3, faults);
        Assert.Contains(nameof(CrashReportTester), $"{crash["detail"]}");
        Assert.Equal(2, crash["after"]!.AsArray().Count);
    }

    [Theory]
    [InlineData(0, 50), InlineData(1000, 1)]
    public void A_log_stays_within_its_size_and_keeps_the_latest_lines(int foundBytes, int lines)
    {
        using var game = TestGame.AtLaunch();
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "log"));
        // Each line takes about 8 bytes, so 1000 gives two files of roughly 1000 bytes, both far
        // over the limit of 100. Adding a single line must bring both back within it.
        foreach (var name in foundBytes > 0 ? new[] { "a.jsonl", "a.old.jsonl" } : [])
            File.WriteAllLines(Path.Combine(folder.FullName, name), Enumerable.Repeat("{\"i\":0}", foundBytes / 8));

        // The log is disposed before the files are measured, so nothing is still being written.
        // Fifty lines come to over 400 bytes, more than two files of 100 can hold, so older lines
        // must be dropped.
        using (var log = new JsonLinesFile(Path.Combine(game.DataFolder, "log", "a.jsonl"), maxBytes: 100))
        {
            for (var i = 1; i <= lines; i++)
                log.Add(new { i });
        }

        var files = folder.GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 100));
        Assert.All(files, file => Assert.All(File.ReadLines(file.FullName), line => JsonNode.Parse(line)));
        Assert.Equal(lines, (int)Lines(game, "log/a.jsonl")[^1]["i"]!);
    }

    [Fact]
    public void A_log_that_cannot_be_written_troubles_nobody()
    {
        // A plain file takes the name that the log folder needs, so the folder cannot be created.
        using var game = TestGame.AtHome(new() { Prepare = () => File.WriteAllText(DataFile.PathOf("logs"), "") });
        game.Repeat(5000, AnalyticManager.RegisterFacebookLogin).Restart().WaitUntilHome();

        Assert.Empty(game.Warnings);
    }

    private static List<JsonNode> Lines(TestGame game, string file) =>
        [.. File.ReadLines(Path.Combine(game.DataFolder, file)).Select(line => JsonNode.Parse(line)!)];
}
