using System.Globalization;

namespace Velmora.Playtest;

/// <summary>What the process holds in memory, noted now and then over a long play.</summary>
internal sealed class MemoryLog
{
    private const int BytesPerMb = 1 << 20;
    private const int KbPerMb = 1 << 10;

    private readonly List<MemorySample> _samples = [];

    public IReadOnlyList<MemorySample> Samples => _samples;

    /// <summary>The most that was ever resident, between the samples too.</summary>
    public static long PeakRssMb => Status("VmHWM") ?? Environment.WorkingSet / BytesPerMb;

    public void Note(string moment)
    {
        var gc = GC.GetGCMemoryInfo();
        _samples.Add(new MemorySample(
            moment,
            RssMb: Status("VmRSS") ?? Environment.WorkingSet / BytesPerMb,
            AnonymousMb: Status("RssAnon"),
            HeapMb: gc.HeapSizeBytes / BytesPerMb,
            CommittedMb: gc.TotalCommittedBytes / BytesPerMb));
        Console.WriteLine($"{moment}: {_samples[^1]}");
    }

    /// <summary>A figure of the kernel's, in whole megabytes, where there is one.</summary>
    private static long? Status(string key)
    {
        const string statusFile = "/proc/self/status";
        if (!File.Exists(statusFile))
            return null;

        var line = File.ReadLines(statusFile).FirstOrDefault(each => each.StartsWith($"{key}:", StringComparison.Ordinal));
        return line is null ? null : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / KbPerMb;
    }
}

/// <summary>
/// Resident memory; its anonymous part, which leaves out the mapped program files; the collector's heap after its
/// latest collection; and the memory that the collector has taken from the system. What is resident beyond the last
/// is native: raylib, the graphics driver and the runtime itself.
/// </summary>
internal readonly record struct MemorySample(string At, long RssMb, long? AnonymousMb, long HeapMb, long CommittedMb);
