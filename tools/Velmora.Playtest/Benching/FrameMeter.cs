using System.Diagnostics;
using System.Globalization;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Runs frames as the game's loop does, but without its rests, and notes what each one cost.</summary>
internal sealed class FrameMeter(GameWindow window)
{
    private readonly List<Frame> _frames = [];

    public double MedianMs => Percentile(frame => frame.TotalMs, 0.5);

    public double P99Ms => Percentile(frame => frame.TotalMs, 0.99);

    public double WorstMs => Percentile(frame => frame.TotalMs, 1);

    /// <summary>The median of the rules' share, without the drawing.</summary>
    public double StepMs => Percentile(frame => frame.StepMs, 0.5);

    /// <summary>The same in processor time, which a busy machine disturbs less.</summary>
    public double StepCpuMs => Percentile(frame => frame.StepCpuMs, 0.5);

    /// <summary>
    /// The median processor time that the game's own thread spent on the drawing. A software renderer shades the
    /// vertices there, and leaves only the pixels to its other threads.
    /// </summary>
    public double DrawCpuMs => Percentile(frame => frame.DrawCpuMs, 0.5);

    public double BytesPerStep => Math.Round(_frames.Average(frame => frame.StepBytes), 1);

    public double Triangles => Percentile(frame => frame.Triangles, 0.5);

    public double DrawCalls => Percentile(frame => frame.DrawCalls, 0.5);

    /// <summary>How much longer the frames would have taken at the game's own pace.</summary>
    public double RestSeconds => _frames.Sum(frame => Math.Max(0, Clock.RealDeltaTime - frame.TotalMs / 1000));

    public void RunFrame(GameDriver game)
    {
        var (start, cpuBefore, bytesBefore) =
            (Stopwatch.GetTimestamp(), ThreadClock.NowMs(), GC.GetAllocatedBytesForCurrentThread());
        game.Step();
        var (step, cpu, bytes) = (Stopwatch.GetElapsedTime(start), ThreadClock.NowMs() - cpuBefore,
            GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        var drawCpuBefore = ThreadClock.NowMs();
        window.Draw();
        var drawCpu = ThreadClock.NowMs() - drawCpuBefore;
        window.OfferPictureTo(game.Recorder);
        var total = Stopwatch.GetElapsedTime(start);
        _frames.Add(new Frame(
            total.TotalMilliseconds, step.TotalMilliseconds, cpu, drawCpu, bytes, window.Scene.Triangles,
            window.Scene.DrawCalls));
    }

    /// <summary>Writes a line for each frame, for a closer look at where the time went.</summary>
    public void Save(string path) => File.WriteAllLines(path, _frames.Select((frame, index) => string.Join(',',
        index, frame.TotalMs.ToString("F3", CultureInfo.InvariantCulture),
        frame.StepMs.ToString("F3", CultureInfo.InvariantCulture), frame.Triangles, frame.DrawCalls)));

    private double Percentile(Func<Frame, double> figure, double share) =>
        Math.Round(_frames.Select(figure).Order().ElementAt((int)Math.Ceiling(share * _frames.Count) - 1), 3);

    private readonly record struct Frame(
        double TotalMs, double StepMs, double StepCpuMs, double DrawCpuMs, long StepBytes, int Triangles,
        int DrawCalls);
}
