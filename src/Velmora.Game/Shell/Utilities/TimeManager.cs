namespace Velmora;

/// <summary>A date that runs on the game's own clock, so that changing the device's date doesn't move it.</summary>
public static class TimeManager
{
    private static DateTime? _startupTime;

    public static DateTime startupTime => _startupTime ??= Clock.Now.AddSeconds(-RealTime.time);

    public static DateTime GetCurrentDateTime() => startupTime.AddSeconds(RealTime.time);

    public static DateTime GetTargetDateTime(int secFromNow) => GetCurrentDateTime().AddSeconds(secFromNow);

    /// <summary>Whole seconds until <paramref name="target"/>, rounded down: negative once it has passed.</summary>
    public static float GetRemainingTime(DateTime target) =>
        (float)Math.Floor((target - GetCurrentDateTime()).TotalSeconds);

    public static double GetSecSince1970(DateTime target) => (target - DateTime.UnixEpoch).TotalSeconds;
}
