/*
 * Checks the five rankings over one small cast: the constructor seeds five linked players, and
 * each test asks for a board as the fifth, _me. F4 has no run, and F1 and F3 tie at 300, so a
 * changed seed shifts the rows that several tests expect.
 */
namespace Velmora.Backend.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly Player _me;

    public LeaderboardTests()
    {
        _backend.Facebook(1).Ran(300, character: 2, country: "fr");
        _backend.Facebook(2).Ran(500, character: 1, country: "NO");
        _backend.Facebook(3).Ran(300, character: 2);
        _backend.Facebook(4);
        // The later run of 40 is weaker and names no country, so 100, character 6 and FR must
        // still stand after it.
        _me = _backend.Facebook(5).Ran(100, character: 6, country: "FR").Ran(40);
    }

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// With a limit of 3 the third row gives way to the caller, who keeps the true rank 4.
    /// </summary>
    [Theory]
    [InlineData(101, "1 F2 500 1, 2 F1 300 2, 3 F3 300 2, 4 F5 100 6")]
    [InlineData(3, "1 F2 500 1, 2 F1 300 2, 4 F5 100 6")]
    [InlineData(1, "4 F5 100 6")]
    public void The_global_board_is_the_best_runs_and_always_the_caller(int limit, string rows) => Assert.Equal(
        rows,
        _me.Call("leaderboard.global", new { limit }).Ok()
            .Table("global_leaderboard", "normal_rank", "user_name", "votes", "character_id"));

    /// <summary>
    /// The repeated 3 and the unknown 999 add no row, while the caller joins in.
    /// </summary>
    [Fact]
    public void Friends_are_ranked_among_themselves_for_both_generations_of_screen()
    {
        var answer = _me.Call("leaderboard.friends", new { fb_friends_id = "4,3,999,3" }).Ok();

        Assert.Equal("1 F3, 2 F5, 3 F4", answer.Table("friends_leaderboard", "normal_rank", "user_name"));
        Assert.Equal("300 false, 100 true, 0 false", answer.Table("facebook_leaderboard", "highest_score", "self"));
        Assert.Equal(249, _backend.Guest().Call("leaderboard.friends", new { fb_friends_id = "1" }).Code);
    }

    /// <summary>
    /// Friend 4 has 0, which does not beat 50, and so drops out.
    /// </summary>
    [Fact]
    public void The_next_scores_to_beat_come_nearest_first() => Assert.Equal(
        "1 300, 2 500",
        _me.Call("friends.nextScore", new { user_current_score = 50, fb_friends_id = "1,2,4" }).Ok()
            .Table("friends_next_score_list", "facebook_id", "highest_score"));

    [Fact]
    public void The_local_board_is_the_caller_s_country() =>
        Assert.Equal("F1, F5", _me.Call("leaderboard.local").Ok().Table("local_leaderboard", "user_name"));

    /// <summary>
    /// Character 2 sums to 300 + 300, and 6 stays at int.MaxValue although F5 adds 100 more.
    /// </summary>
    [Fact]
    public void Characters_rank_by_everyone_s_votes_which_never_overflow_the_game_s_numbers()
    {
        _backend.Guest().Ran(int.MaxValue, character: 6);

        Assert.Equal(
            $"6 {int.MaxValue}, 2 600, 1 500, 0 40, 3 0, 4 0, 5 0",
            _me.Call("character.leaderboard").Ok().Table("character_leaderboard", "character_id", "total_votes"));
    }
}
