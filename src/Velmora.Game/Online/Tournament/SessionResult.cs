using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>How a tournament session ended. Its times are whole seconds since the start of 1970, UTC.</summary>
public class SessionResult(string sessionId, long startTime, long endTime, int score)
{
    public string SessionId = sessionId;
    public long StartTime = startTime;
    public long EndTime = endTime;
    public int Score = score;

    public override string ToString() => Json.Write(this);
}

/// <summary>How a runner's session ended, with the timetable that it was played to.</summary>
public sealed class RunnerSessionResult(
    string sessionId,
    long gameStartTime,
    long endTime,
    int score,
    int gameplayDuration,
    RunnerPowerUpTableEntry[] powerUpTableEntries) : SessionResult(sessionId, gameStartTime, endTime, score)
{
    // Without an order, the serialiser would put these before the inherited fields.
    [JsonPropertyOrder(1)] public int GameplayDuration = gameplayDuration;
    [JsonPropertyOrder(2)] public RunnerPowerUpTableEntry[] RunnerPowerUpTableEntries = powerUpTableEntries;
}
