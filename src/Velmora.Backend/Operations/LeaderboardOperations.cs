/*
 * Answers the game's leaderboard requests from the signed-in player's point of view. Each method
 * reads its fields, asks a Rankings made for that call and caller, and shapes the result into the
 * names that the screens expect. The global, local and friends boards share Rows, while the
 * next-score list and the character totals have shapes of their own. Both friend queries pass
 * through FriendIds, which requires a linked social identity.
 */
namespace Velmora.Backend;

/// <summary>The boards. Two generations of screens read the same answers, so rows carry the names of both.</summary>
internal static class LeaderboardOperations
{
    /// <summary>
    /// Caps the size of an answer whatever the client asks for: a limit of 5000 becomes 1000
    /// without an error.
    /// </summary>
    private const int MaxRows = 1000;

    public static object Global(SignedCall call) =>
        new { global_leaderboard = Rows(call, RankingsOf(call).Global(Limit(call))) };

    public static object Local(SignedCall call) =>
        new { local_leaderboard = Rows(call, RankingsOf(call).Local(Limit(call))) };

    /// <summary>
    /// The same rows go out under two names, so a change to them reaches both.
    /// </summary>
    public static object Friends(SignedCall call)
    {
        var limit = Limit(call);
        var rows = Rows(call, RankingsOf(call).Friends(FriendIds(call), limit));
        return new { friends_leaderboard = rows, facebook_leaderboard = rows };
    }

    /// <summary>
    /// The score to beat comes from the request and not from the stored progress.
    /// </summary>
    public static object NextScores(SignedCall call)
    {
        var (score, limit) = (call.Fields.Number("user_current_score"), Limit(call));
        return new
        {
            friends_next_score_list = RankingsOf(call).FriendsAbove(score, FriendIds(call), limit).Select(friend => new
            {
                user_id = friend.UserId,
                highest_score = friend.Score,
                user_name = friend.Name,
                facebook_id = $"{friend.FacebookId}",
            }),
        };
    }

    /// <summary>
    /// Places count up from 1 in the order that Rankings gives, so equal totals still get different
    /// ranks. The total is capped at 2147483647 to fit a 32-bit integer.
    /// </summary>
    public static object Characters(SignedCall call) => new
    {
        character_leaderboard = RankingsOf(call).Characters().Select((total, place) => new
        {
            normal_rank = place + 1,
            total_votes = Math.Min(total.Votes, int.MaxValue),
            character_id = total.Character,
            character_name = Candidate.All[total.Character].Name,
        }),
    };

    private static Rankings RankingsOf(SignedCall call) => new(call.Database, call.Caller);

    private static int Limit(SignedCall call) => Math.Min(call.Fields.Number("limit", min: 1), MaxRows);

    /// <summary>
    /// The ids are read before the link is checked, so a list that can't be read is reported ahead
    /// of the missing identity.
    /// </summary>
    private static long[] FriendIds(SignedCall call)
    {
        var ids = call.Fields.Ids("fb_friends_id", long.MaxValue);
        return call.Caller.FacebookId is not null
            ? ids
            : throw new Refusal(ResponseCode.FbNotConnected, "The account has no social-network identity");
    }

    /// <summary>
    /// Rank, score and name are repeated under several keys, which must stay equal. The self flag
    /// marks the caller's own row by comparing account ids.
    /// </summary>
    private static IEnumerable<object> Rows(SignedCall call, List<Standing> board) => board.Select(standing => new
    {
        normal_rank = standing.Rank,
        user_id = standing.UserId,
        user_name = standing.Name,
        votes = standing.Score,
        character_id = standing.Character,
        character_name = Candidate.All[standing.Character].Name,

        smart_rank = standing.Rank,
        highest_score = standing.Score,
        high_score = standing.Score,
        name = standing.Name,
        self = standing.UserId == call.Caller.Id,
    });
}
