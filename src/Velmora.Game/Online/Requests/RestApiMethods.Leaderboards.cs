/*
 * Fetches rankings and the next score to beat, each as one signed GET whose answer is parsed into
 * the record that the success callback takes. A success without a record calls success with null,
 * and an exception thrown inside success leads to the error callback as well.
 */
using static Velmora.Operation;
using static Velmora.RestApiConstants;
using Failure = System.Action<Velmora.BadRequestType>;

namespace Velmora;

// The leaderboards. Friends are named by their social-network ids, joined with commas.
public sealed partial class RestApiMethods
{
    public void GetGlobalLeaderBoardX(int count, Failure error, Action<GlobalLeaderBoard> success) =>
        Signed(UX_LEADERBOARD_GLOBAL, (LIMIT, count)).Get(error, success);

    /// <summary>
    /// Sends the same request as GetGlobalLeaderBoardX; only the record that the answer is read
    /// into differs.
    /// </summary>
    public void GetGlobalLeaderboard(int count, Failure error, Action<LeaderBoardResponse> success) =>
        Signed(LEADERBOARD_GLOBAL, (LIMIT, count)).Get(error, success);

    public void GetFacebookLeaderboardUX(
        int count, string userids, Failure error, Action<FriendsLeaderBoard> success) =>
        Signed(UX_LEADERBOARD_FRIEND, (UX_FRIENDID, userids), (LIMIT, count)).Get(error, success);

    /// <summary>
    /// The friends' field constant differs from the one in GetFacebookLeaderboardUX but has the
    /// same value, so both send the same request.
    /// </summary>
    public void GetFacebookLeaderboard(
        int count, string userids, Failure error, Action<FacebookleaderboardResponse> success) =>
        Signed(UX_LEADERBOARD_FRIEND, (FB_FRIENDS_ID, userids), (LIMIT, count)).Get(error, success);

    public void GetLocallLeaderBoardX(int count, Failure error, Action<LocalLeaderBoard> success) =>
        Signed(UX_LEADERBOARD_LOCAL, (LIMIT, count)).Get(error, success);

    /// <summary>
    /// Sends no limit, so the caller can't choose how many rows to ask for.
    /// </summary>
    public void GetMostVotesTotalLeaderBoardX(Failure error, Action<MostVotesTotalLeaderBoard> success) =>
        Signed(UX_LEADERBOARD_MOST_VOTES_TOTAL).Get(error, success);

    public void GetNextHighScore(
        int count, int currentScore, string userids, Failure error, Action<NextHighScoreResponse> success) =>
        Signed(FRIENDS_NEXT_SCORE, (USER_CURRENT_SCORE, currentScore), (FB_FRIENDS_ID, userids), (LIMIT, count))
            .Get(error, success);
}
