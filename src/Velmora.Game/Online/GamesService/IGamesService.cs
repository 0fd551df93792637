namespace Velmora;

/// <summary>Somebody whom the games service knows. The name is whatever they typed.</summary>
public sealed record GamesPlayer(string Id, string Name);

/// <summary>A place on a leaderboard of the games service. Ranks count from 1.</summary>
public readonly record struct RankedScore(int Rank, string PlayerId, long Value);

/// <summary>Sign-in, leaderboards and achievements. Every report fails while nobody is signed in.</summary>
public interface IGamesService
{
    /// <summary>Who is signed in. A player stays so from one launch to the next, even offline.</summary>
    GamesPlayer? Player { get; }

    /// <summary>
    /// Proves to the backend who is signed in, in place of the bare id. Null while nobody is. Never logged or shown.
    /// </summary>
    string? PlayerProof { get; }

    /// <summary>Without <paramref name="mayAsk"/>, it fails rather than ask the player who they are.</summary>
    void SignIn(bool mayAsk, Action<bool> done);

    /// <summary>The player's own wish to be signed out, which holds until they sign in again.</summary>
    void SignOut();

    /// <summary>Signs out for the rest of this launch only.</summary>
    void EndSession();

    /// <summary>The all-time scores from a rank on, best first. Null when they can't be had.</summary>
    IReadOnlyList<RankedScore>? LoadScores(string leaderboardId, int fromRank, int count);

    /// <summary>Those of the players whose profiles can be had, in any order.</summary>
    IReadOnlyList<GamesPlayer> LoadPlayers(IEnumerable<string> ids);

    bool ReportScore(string leaderboardId, long score);

    bool Unlock(string achievementId);

    /// <summary>Adds steps to an achievement, which unlocks when it has enough.</summary>
    bool Increment(string achievementId, int steps);

    /// <summary>Writes down what was unlocked and incremented. Kept apart, so that a run never waits for it.</summary>
    void SaveAchievements();

    void ShowAchievements();
}
