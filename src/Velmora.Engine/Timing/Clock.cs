namespace Velmora.Engine;

/// <summary>
/// The game's one clock. Every frame lasts exactly <see cref="RealDeltaTime"/> whatever the display does, so "real"
/// time is counted frames, and game time is the same scaled by <see cref="Scale"/>.
/// </summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDeltaTime = 1f / FramesPerSecond;
    public const float FixedStep = 0.02f;

    /// <summary>Waits forgive this much rounding, so that one second is sixty frames and never sixty-one.</summary>
    internal const double Tolerance = 1e-5;

    private static readonly HashSet<object> Holders = [];
    private static double _owedToPhysics;

    /// <summary>How fast game time passes: 1 in play, 0 while paused. Takes hold at the next frame.</summary>
    public static float Scale { get => Holders.Count > 0 ? 0f : field; set; } = 1f;

    public static long Frame { get; private set; }

    /// <summary>Game seconds that this frame covers.</summary>
    public static float DeltaTime { get; private set; }

    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    /// <summary>The local date and time, as the host tells it.</summary>
    public static DateTime Now => World.Host.WallClock.GetLocalNow().DateTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime => Frame / (double)FramesPerSecond;

    /// <summary>
    /// Keeps <see cref="Scale"/> at 0 until the holder lets go. It then is whatever was last set, before or meanwhile,
    /// so an interruption can neither end a pause nor be ended by one.
    /// </summary>
    public static void Hold(object holder) => Holders.Add(holder);

    public static void Release(object holder) => Holders.Remove(holder);

    internal static void Advance()
    {
        var passed = Scale / (double)FramesPerSecond;
        Frame++;
        DeltaTime = (float)passed;
        ExactTime += passed;
        _owedToPhysics += passed;
    }

    internal static bool TakeFixedStep()
    {
        if (_owedToPhysics + Tolerance < FixedStep)
            return false;

        _owedToPhysics -= FixedStep;
        return true;
    }
}
