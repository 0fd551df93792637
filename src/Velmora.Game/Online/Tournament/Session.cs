namespace Velmora;

/// <summary>
/// The game's side of a session on the Ostra tournament platform. The platform is not connected: the session's info
/// is built in, and what would be submitted goes to the log.
/// </summary>
public sealed partial class Session
{
    /// <summary>The seconds that a player may pause in one session.</summary>
    public const int MAX_PAUSE_TIME = 60;

    public int remainingPauseTime = MAX_PAUSE_TIME;

    private Session() { }

    public static Session Instance => field ??= new Session();

    /// <summary>A session that starts now, under an id of its own.</summary>
    public T GetSessionInfo<T>() where T : SessionInfo
    {
        var info = Json.Read<T>(BuiltInText(GameSettings.Current.TournamentSessionId));
        info.StartTime = World.Host.WallClock.GetUtcNow().ToUnixTimeSeconds();
        info.SessionId += Guid.NewGuid().ToString("N");
        Log.PrintLog(info);
        return info;
    }

    public void SubmitResult(SessionResult result) => Log.PrintLog(result);

    public void PauseSession() => Log.PrintLog($"Session paused at {Clock.Now}");

    public void ResumeSession() => Log.PrintLog($"Session resumed at {Clock.Now} with {remainingPauseTime} s left");
}
