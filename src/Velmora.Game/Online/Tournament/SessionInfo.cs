namespace Velmora;

/// <summary>What the tournament platform tells any game about a session.</summary>
public class SessionInfo
{
    public string SessionId = "";

    /// <summary>Whole seconds since the start of 1970, UTC.</summary>
    public long StartTime;
}

/// <summary>A runner's session, with the timetable of power-ups that all who take part share.</summary>
public sealed class RunnerSessionInfo : SessionInfo
{
    public RunnerPowerUpTableEntry[] RunnerPowerUpTableEntries = [];

    public override string ToString() => $"Table Size: {RunnerPowerUpTableEntries.Length}";
}

/// <summary>The power-ups of one window of the timetable. Its times are seconds from the session's start.</summary>
public sealed class RunnerPowerUpTableEntry
{
    public int StartTime;
    public int EndTime;
    public int MagnetCount;
    public int RocketCount;
    public int X2BoosterCount;
    public int ShieldCount;

    public override string ToString() =>
        $"{StartTime}-{EndTime} s: magnet {MagnetCount}, rocket {RocketCount}, double {X2BoosterCount}, "
        + $"shield {ShieldCount}";
}
