using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>
/// Kills the windowed game at random moments around its saves, and starts it again on the same folder each time: all
/// that it had shown the player as done must be there, nothing twice, and no balance below zero. Each round plays in
/// a process of its own, which the verb runs again as a worker.
/// </summary>
internal sealed class KillsVerb : IVerb
{
    private const string Worker = "worker";
    private const string Checker = "check";
    private const double Overreach = 1.3;
    private const float Lingering = 4f;
    private const float SettleSeconds = 1f;

    /// <summary>Every other kill lands this close to the moment's first write, where a cut would hurt most.</summary>
    private const double NearSaveSeconds = 0.1;

    public string Name => "kills";

    public string Options => "[--rounds 100] [--seed 1]; a round: [--worker MOMENT] [--check] [--online] --data DIR";

    public string Summary => "In the window, SIGKILLs the game around purchases, claims and game overs; reloads it.";

    public Report Run(VerbOptions options)
    {
        if (options.Text(Worker) is { } named)
            return Work(Moment.All.Single(one => one.Name == named), options.Text("data")!);
        if (options.Has(Checker))
            return Check(options.Text("data")!, options.Has("online"));

        var rounds = (int)options.Amount("rounds", 100);
        var random = new Random((int)options.Amount("seed", 1));
        var reach = new Dictionary<string, double>();
        var firstWrite = new Dictionary<string, double>();
        var outcomes = Moment.All.ToDictionary(moment => moment.Name, _ => new Dictionary<string, int>());
        var afterwards = new Dictionary<string, string>();
        var faults = new List<string>();
        using var root = new TempFolder();

        // Each moment is first played through once, unharmed, to learn what it shows and how long it takes.
        foreach (var moment in Moment.All)
        {
            var played = Play(["--worker", moment.Name, "--data", Path.Combine(root.Path, moment.Name)], null);
            if (played.Shown is null)
            {
                faults.Add($"{moment.Name} could not be played through");
                continue;
            }

            afterwards[moment.Name] = played.Shown;
            reach[moment.Name] = played.Span!.Value.TotalSeconds * Overreach;
            firstWrite[moment.Name] = played.FirstWrite?.TotalSeconds ?? reach[moment.Name] / 2;
            var seconds = played.Span.Value.TotalSeconds;
            Console.Error.WriteLine(
                $"{moment.Name} takes {seconds:0.0} s, writes first at {firstWrite[moment.Name]:0.00} s: "
                + $"{played.Before} -> {played.Shown}");
        }

        var playable = Moment.All.Where(moment => afterwards.ContainsKey(moment.Name)).ToList();
        for (var round = 0; round < rounds && playable.Count > 0; round++)
        {
            var moment = playable[round % playable.Count];
            var folder = Path.Combine(root.Path, $"{round}");
            var delay = TimeSpan.FromSeconds(round % 2 == 0
                ? random.NextDouble() * reach[moment.Name]
                : Math.Max(0, firstWrite[moment.Name] + (random.NextDouble() * 2 - 1) * NearSaveSeconds));
            var played = Play(["--worker", moment.Name, "--data", folder], killAfterBegin: delay);

            string[] online = moment.IsOnline ? ["--online"] : [];
            var loaded = Play(["--check", .. online, "--data", folder], killAfterBegin: null).Loaded;
            var when = !played.WasKilled ? "not killed" : played.Shown is not null ? "after shown" : "mid-way";
            var counts = outcomes[moment.Name];
            counts[when] = counts.GetValueOrDefault(when) + 1;

            // A kill in mid-way may keep the moment whole, or not at all: never a part of it, nor anything else.
            var fault = loaded switch
            {
                _ when played.HasFailed => "the round failed before the kill",
                null => "did not load",
                _ when Holdings.HasDebt(loaded) => $"a balance below zero: {loaded}",
                _ when played.Shown is { } seen && loaded != seen => $"lost what it showed: {seen} became {loaded}",
                _ when played.Before is { } before && played.Shown is null && loaded != before
                    && loaded != afterwards[moment.Name] => $"neither before nor after: {before} became {loaded}",
                _ => null,
            };
            if (fault is not null)
                faults.Add($"round {round}, {moment.Name}, {when} ({delay.TotalMilliseconds:0} ms): {fault}");
            Console.Error.WriteLine($"round {round}: {moment.Name}, killed {when}, {fault ?? "sound"}");
        }

        var kills = outcomes.Values.Sum(counts => counts.Values.Sum() - counts.GetValueOrDefault("not killed"));
        var report = new { kills, byMoment = outcomes, faults };
        return new Report(report, Passed: faults.Count == 0);
    }

    /// <summary>
    /// One round: gets ready, says what is owned, and does the moment, telling its begin and end. It lingers after the
    /// end, so that a kill may come after it too.
    /// </summary>
    private static Report Work(Moment moment, string folder)
    {
        using var window = GameWindow.Open();
        using var game = Launch(window, folder, moment.IsOnline, moment.Prepare);
        moment.Begin(game);

        // Long enough for the news of that save to have reached whoever watches the folder.
        game.Play(SettleSeconds);
        Say($"before {Holdings.Now()}");
        Say("begin");
        moment.Do(game);
        Say($"shown {Holdings.Now()}");
        game.Play(Lingering);
        return new Report(new { });
    }

    /// <summary>Starts again where a round was killed, as the player would: online if the moment needed it.</summary>
    private static Report Check(string folder, bool isOnline)
    {
        using var window = GameWindow.Open();
        using var game = Launch(window, folder, isOnline);
        Say($"loaded {Holdings.Now()}");
        return new Report(new { });
    }

    /// <summary>The game in the real window, on the round's folder, drawn every frame as the player's is, at home.</summary>
    private static GameDriver Launch(GameWindow window, string folder, bool isOnline, Action? prepare = null)
    {
        var game = new GameDriver(new DriverOptions
        {
            DataFolder = folder,
            Window = window,
            DrawsEveryFrame = true,
            IsConnected = isOnline,
            Prepare = prepare,
        });
        try
        {
            game.WaitUntilHome().Play(1f);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    /// <summary>Runs a worker to its end, or SIGKILLs it once this long has passed since it began its moment.</summary>
    private static Played Play(string[] arguments, TimeSpan? killAfterBegin)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (var argument in (string[])[Environment.GetCommandLineArgs()[0], "kills", .. arguments])
            start.ArgumentList.Add(argument);
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) != "dotnet")
            start.ArgumentList.RemoveAt(0);

        var played = new Played();
        var begun = new Stopwatch();
        var folder = arguments[^1];
        Directory.CreateDirectory(folder);
        using var watcher = new FileSystemWatcher(folder) { IncludeSubdirectories = true, EnableRaisingEvents = true };
        watcher.Changed += (_, change) => NoteWrite(change.Name);
        watcher.Created += (_, change) => NoteWrite(change.Name);
        using var process = Process.Start(start)!;
        var reader = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                var (word, rest) = (line.Split(' ', 2)[0], line.Split(' ', 2).ElementAtOrDefault(1));
                lock (played)
                {
                    switch (word)
                    {
                        case "before": played.Before = rest; break;
                        case "begin": begun.Start(); break;
                        case "shown": (played.Shown, played.Span) = (rest, begun.Elapsed); break;
                        case "loaded": played.Loaded = rest; break;
                    }
                }
            }
        });

        while (!process.HasExited)
        {
            if (killAfterBegin is { } delay && begun.IsRunning && begun.Elapsed >= delay)
            {
                process.Kill();
                played.WasKilled = true;
                break;
            }

            Thread.Sleep(1);
        }

        process.WaitForExit();
        reader.Wait();
        played.HasFailed = !played.WasKilled && process.ExitCode != 0;
        lock (played)
            return played;

        // The logs are written all the time, and hold nothing of the player's.
        void NoteWrite(string? name)
        {
            lock (played)
            {
                if (begun.IsRunning && name?.StartsWith("logs", StringComparison.Ordinal) == false)
                    played.FirstWrite ??= begun.Elapsed;
            }
        }
    }

    private sealed class Played
    {
        public string? Before;
        public string? Shown;
        public TimeSpan? Span;
        public TimeSpan? FirstWrite;
        public string? Loaded;
        public bool WasKilled;
        public bool HasFailed;
    }

    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("velmora-kills-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
