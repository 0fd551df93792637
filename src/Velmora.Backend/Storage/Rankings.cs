using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Velmora.Backend;

/// <summary>One player's place on a board.</summary>
internal sealed record Standing(int Rank, int UserId, string Name, int Score, int Character, long FacebookId);

/// <summary>
/// The leaderboards. Players rank by their best run, the older account first in a tie. A board always holds the
/// caller, who takes its last row when ranked lower than that.
/// </summary>
internal readonly struct Rankings(Database database, Account caller)
{
    private const string Ranked = """
        WITH ranked AS (
            SELECT row_number() OVER (ORDER BY high_score DESC, id) AS rank,
                id, name, high_score, best_character, coalesce(facebook_id, 0)
            FROM accounts WHERE id = $1 OR
        """;

    private const string TopAndOwn = """
        ) SELECT * FROM ranked WHERE rank <= $2 OR id = $1 ORDER BY id = $1 DESC, rank LIMIT $2
        """;

    private const string AmongFriends = " facebook_id IN (SELECT value FROM json_each($3))";

    public List<Standing> Global(int limit) => Board(Ranked + " high_score > 0" + TopAndOwn, limit, null);

    public List<Standing> Local(int limit) =>
        Board(Ranked + " (high_score > 0 AND country = $3)" + TopAndOwn, limit, caller.Progress.Country);

    public List<Standing> Friends(long[] facebookIds, int limit) =>
        Board(Ranked + AmongFriends + TopAndOwn, limit, JsonSerializer.Serialize(facebookIds));

    /// <summary>The friends ahead of a score, nearest first.</summary>
    public List<Standing> FriendsAbove(int score, long[] facebookIds, int limit) => database.Query(
        Read,
        Ranked + AmongFriends + ") SELECT * FROM ranked WHERE id <> $1 AND high_score > $4 ORDER BY rank DESC LIMIT $2",
        caller.Id, limit, JsonSerializer.Serialize(facebookIds), score);

    /// <summary>The votes that all players together have collected with each character, most first.</summary>
    public List<(int Character, long Votes)> Characters() => database.Query(
        row => (row.GetInt32(0), row.GetInt64(1)),
        """
        SELECT character.key, sum(character.value ->> 'Votes') AS votes
        FROM accounts, json_each(progress, '$.Characters') AS character
        GROUP BY character.key ORDER BY votes DESC, character.key
        """);

    private List<Standing> Board(string sql, int limit, string? filter) =>
        [.. database.Query(Read, sql, caller.Id, limit, filter).OrderBy(standing => standing.Rank)];

    private static Standing Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4), row.GetInt64(5));
}
