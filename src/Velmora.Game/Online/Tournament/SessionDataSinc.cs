namespace Velmora;

/// <summary>Logs, when it starts, the JSON of the per-character votes that its scene gives it.</summary>
public sealed class SessionDataSinc : Component
{
    public GameSessionData gameSessionData = new();

    protected override void OnStart() => Log.PrintLog(Json.Write(gameSessionData));

    /// <summary>The votes of all characters.</summary>
    public sealed class GameSessionData
    {
        public List<PlayerDataInSession> playerSessionData = [];
    }

    /// <summary>The votes of one character.</summary>
    public sealed class PlayerDataInSession
    {
        public int characterId;
        public int voteCount;
    }
}
