/*
 * Stands in for the platform's games service in tests: SignIn answers at once from Name alone, and
 * the calls for scores and achievements return fixed empty or successful results. Name outlives
 * EndSession but not SignOut, so after the first a new sign-in still succeeds and after the second
 * it fails.
 */
namespace Velmora.Game.Tests;

/// <summary>A games service that signs in whomever the test names, without asking.</summary>
internal sealed class ScriptedGamesService : IGamesService
{
    /// <summary>Who the next sign-in finds. Null makes it fail.</summary>
    public string? Name { get; set; }

    public GamesPlayer? Player { get; private set; }

    public string? PlayerProof => Player is { } player ? Proofs.Games(player.Id) : null;

    public void SignIn(bool mayAsk, Action<bool> done)
    {
        // A Name of "Ann" gives the id "id-Ann", which the tests expect as the profile's googleId.
        Player = Name is null ? null : new GamesPlayer($"id-{Name}", Name);
        done(Player is not null);
    }

    public void SignOut() => (Player, Name) = (null, null);

    public void EndSession() => Player = null;

    public IReadOnlyList<RankedScore>? LoadScores(string leaderboardId, int fromRank, int count) => [];

    public IReadOnlyList<GamesPlayer> LoadPlayers(IEnumerable<string> ids) => [];

    public bool ReportScore(string leaderboardId, long score) => true;

    public bool Unlock(string achievementId) => true;

    public bool Increment(string achievementId, int steps) => true;

    public void SaveAchievements() { }

    public void ShowAchievements() { }
}
