using System.Runtime.InteropServices;

namespace Velmora.Playtest;

/// <summary>
/// The processor time that the calling thread has had. Unlike the wall clock it does not count the time that other
/// programs took the processor away, so it holds steadier on a busy machine.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;
    private const double MsPerSecond = 1000.0;
    private const double MsPerNanosecond = 1e-6;

    /// <summary>In milliseconds from some start, or NaN where the system can't tell.</summary>
    public static double NowMs()
    {
        if (!OperatingSystem.IsLinux() || clock_gettime(ThreadCpuTime, out var time) != 0)
            return double.NaN;
        return time.Seconds * MsPerSecond + time.Nanoseconds * MsPerNanosecond;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
