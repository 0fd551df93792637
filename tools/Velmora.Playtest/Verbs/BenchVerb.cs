using System.Diagnostics;
using Velmora.Content;
using Velmora.Desktop;
using static Velmora.GameController;

namespace Velmora.Playtest;

/// <summary>Times the start, and then a run in each city as a player gets it: drawn, and recorded.</summary>
internal sealed class BenchVerb : IVerb
{
    private const float LongestStartSeconds = 60f;

    public string Name => "bench";

    public string Options => "[--seconds 60] [--frames FILE]";

    public string Summary => "Runs through each city in the window, uncapped and with recording on, and times it.";

    public Report Run(VerbOptions options)
    {
        var frames = options.Amount("seconds", 60f) * Clock.FramesPerSecond;
        _ = GameScenes.PaintAhead();
        _ = Kit.PaintAhead();
        using var window = GameWindow.Open();
        using var process = Process.GetCurrentProcess();
        var startSeconds = Math.Round(TimeStart(window, process), 2);

        var meter = new FrameMeter(window);
        foreach (var city in Enum.GetValues<TheamType>())
        {
            using var game = new GameDriver(StagedRun.In(city));

            // As at a real start, the city goes to the graphics card while the home screen is up.
            game.WaitUntilHome();
            window.Draw();
            window.OfferPictureTo(game.Recorder);
            game.StartStagedRun();
            var bot = new Bot();
            for (var frame = 0; frame < frames; frame++)
            {
                bot.Play();
                meter.RunFrame(game);
            }
        }

        if (options.Text("frames") is { } path)
            meter.Save(path);

        process.Refresh();
        return new Report(new
        {
            frameMsMedian = meter.MedianMs,
            frameMsP99 = meter.P99Ms,
            frameMsWorst = meter.WorstMs,
            stepMs = meter.StepMs,
            stepCpuMs = meter.StepCpuMs,
            drawCpuMs = meter.DrawCpuMs,
            allocBytesPerStep = meter.BytesPerStep,
            triangles = meter.Triangles,
            drawCalls = meter.DrawCalls,
            startSeconds,
            rssMb = process.WorkingSet64 >> 20,
        });
    }

    /// <summary>From the start of the process to the home screen, with the splash counted at its real pace.</summary>
    private static double TimeStart(GameWindow window, Process process)
    {
        var meter = new FrameMeter(window);
        using var game = new GameDriver();
        while (!game.HasLaunched)
        {
            if (Clock.RealTime > LongestStartSeconds)
                throw game.Failure("The home screen never came.");
            meter.RunFrame(game);
        }

        return (DateTime.Now - process.StartTime).TotalSeconds + meter.RestSeconds;
    }
}
