/*
 * Checks how uploads from the game merge into the stored profile. Each test uploads through a
 * player's calls, often twice with a lower, missing or contrary value the second time, and then
 * reads the profile back. Balances take the latest value, whereas records, unlocks, receipts,
 * levels and missions only move forward. The fields a test does not name come from the sound
 * request, so a call can also upload zeros that matter to the result.
 */
namespace Velmora.Backend.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The two user.update calls also upload the sound request's zero score, and the second its
    /// nyc_map of 0; neither may lower what is stored. The coins of game.update land in votes and
    /// total_coins, while coins_encrypted fills the separate coins field, hence 80 and 7 side by
    /// side.
    /// </summary>
    [Fact]
    public void Balances_follow_the_game_while_records_only_grow()
    {
        var player = _backend.Guest().Ran(300, character: 2).Ran(120, character: 4).Ran(50, character: 2);
        player.Call("user.update", new { nyc_map = 1 }).Ok();
        player.Call("user.update", new { coins_encrypted = Requests.Encipher(7) }).Ok();

        var answer = player.Call("game.update", new { coins = 80, headstart_count = 3, user_high_score = 10 }).Ok();

        Assert.Equal("80 3 300", answer.Values("coins", "headstart_count", "high_score"));
        Assert.Equal("80 80 7 300 1", player.Detail.Values("votes", "total_coins", "coins", "score", "nyc_map"));
        // Character 2 ran 300 and then 50: the best upload counts, not the sum of 350 nor the
        // latest value.
        Assert.Equal(
            "0 0, 1 0, 2 300, 3 0, 4 120, 5 0, 6 0",
            player.Detail["session_data"]!.Table("playerSessionData", "characterId", "voteCount"));
    }

    /// <summary>
    /// The sound user.update has no headstart_count, so the bare call shows that an absent field
    /// leaves 4 alone, whereas a sent 1 replaces it even though it is lower.
    /// </summary>
    [Fact]
    public void Head_starts_go_with_the_balances_and_an_upload_that_leaves_them_out_keeps_them()
    {
        var player = _backend.Guest();
        player.Call("game.update", new { headstart_count = 4 }).Ok();
        player.Call("user.update").Ok();
        Assert.Equal(4, player.Detail.Int("headstart_count"));

        var answer = player.Call("user.update", new { headstart_count = 1 }).Ok();

        Assert.Equal("1 1", $"{answer.Int("headstart_count")} {player.Detail.Int("headstart_count")}");
        Assert.Equal(210, player.Call("user.update", new { headstart_count = -1 }).Code);
    }

    /// <summary>
    /// Uploads are merged as a set: b2 arrives twice and is kept once, and the last call, which
    /// sends no receipts, removes none.
    /// </summary>
    [Fact]
    public void The_receipts_that_the_balances_hold_are_kept_and_given_back_with_them()
    {
        var player = _backend.Guest();
        player.Call("user.update", new { credited_receipts = """["a1","b2"]""" }).Ok();
        player.Call("user.update", new { credited_receipts = """["b2","c3"]""" }).Ok();
        player.Call("user.update").Ok();

        Assert.Equal(["a1", "b2", "c3"], player.Detail.Rows("credited_receipts").Select(receipt => $"{receipt}"));
    }

    /// <summary>
    /// The 0 is accepted but has no effect; only a value that is no number is refused, with 209.
    /// </summary>
    [Fact]
    public void The_welcome_gift_once_taken_stays_taken_whatever_is_uploaded_after()
    {
        var player = _backend.Guest();
        Assert.False(player.Detail.Flag("welcome_gift_taken"));

        player.Call("user.update", new { welcome_gift_taken = 1 }).Ok();
        player.Call("user.update", new { welcome_gift_taken = 0 }).Ok();
        player.Call("user.update").Ok();

        Assert.True(player.Detail.Flag("welcome_gift_taken"));
        Assert.Equal(209, player.Call("user.update", new { welcome_gift_taken = "yes" }).Code);
    }

    /// <summary>
    /// The second upload turns each true into false, so it asks to lock character 1 and its outfit
    /// again. A new player starts with characters 0 and 2, which must survive as well. The third
    /// outfit is not in the upload and is still listed, as locked.
    /// </summary>
    [Fact]
    public void An_upload_unlocks_characters_and_outfits_but_never_locks_them()
    {
        const string Delmar = """
            {"selectedCharacter":1,"character":[{"characterType":1,"unlockedState":true,"coinRequired":1000,"outfits":[
            {"unlockStates":false,"coinsRequired":0},{"unlockStates":true,"coinsRequired":25}]}]}
            """;
        var player = _backend.Guest();
        Assert.Equal([0, 2], Unlocked(player.Detail));

        player.Call("user.characterUpdate", new { data = Delmar }).Ok();
        var answer = player.Call("user.characterUpdate", new { data = Delmar.Replace("true", "false") }).Ok();

        Assert.Equal([0, 1, 2], Unlocked(answer));
        Assert.Equal(
            "false, true, false",
            player.Detail.Rows("user_character_detail")[1].Table("outfit_detail", "is_outfit_unlocked"));

        static IEnumerable<int> Unlocked(JsonNode record) => record.Rows("user_character_detail")
            .Where(row => row.Flag("is_character_unlocked")).Select(row => row.Int("character_id"));
    }

    /// <summary>
    /// The key picks the row, counted from 1: "2":3 puts level 3 in the second row and "5":2 puts
    /// level 2 in the fifth. The later "2":1 does not lower the 3, and "1":0 leaves the first row
    /// at its starting level 1.
    /// </summary>
    [Fact]
    public void Power_up_levels_are_listed_in_the_profile_s_order_and_never_fall()
    {
        var player = _backend.Guest();

        player.Call("powerup.update", new { power_up_data = """{"2":3,"5":2}""" }).Ok();
        player.Call("powerup.update", new { power_up_data = """{"1":0,"2":1}""" }).Ok();

        Assert.Equal(
            "1 8, 3 14, 1 8, 1 8, 2 200, 1 8, 1 8",
            player.Call("user.powerups").Ok().Table("user_powerup_list", "powerup_level", "content_count"));
    }

    /// <summary>
    /// A claim may come before the mission was reported complete: it fills mission 1 up to 500, and
    /// the late report of 20 with status 1 cannot undo that. Mission 4 is complete but unclaimed.
    /// The multiplier is still 1 at that point and becomes 2 once missions 1, 2 and 3 are claimed.
    /// </summary>
    [Fact]
    public void Mission_reports_in_any_order_only_move_forward_and_pay_nothing()
    {
        var player = _backend.Guest();

        player.Call("mission.claim", new { mission_id = 1 }).Ok();
        player.Call("user.missionUpdate", new { mission_id = 1, progress_count = 20, mission_status = 1 }).Ok();
        player.Call("user.missionUpdate", new { mission_id = 4, mission_status = 2 }).Ok();
        Assert.Equal(1, player.Detail.Int("score_multiplier"));
        player.Call("user.missionsUpdate", new { active_mission_id = """{"5":2}""", claimed_mission_id = "2,3" }).Ok();

        // Only the first six missions are compared, so the rest of the list is free to vary.
        Assert.StartsWith(
            "500 2 true, 100 2 true, 5 2 true, 1 2 false, 2 1 false, 0 1 false",
            player.Call("user.missionList").Ok().Table("user_mission_list", "progress_count", "status", "is_claimed"));
        Assert.Equal("2 0", player.Detail.Values("score_multiplier", "votes"));
    }

    /// <summary>
    /// Item 1 is a pack and leaves votes at 0, because the game uploads the new balance itself;
    /// item 7 sets the lasting is_remove_ads flag.
    /// </summary>
    [Fact]
    public void Lasting_purchases_are_remembered_and_packs_are_left_to_the_game_to_credit()
    {
        var player = _backend.Guest();

        player.Call("iap.purchase", new { master_iap_id = 1 }).Ok();
        player.Call("iap.purchase", new { master_iap_id = 7 }).Ok();
        player.Call("user.outfitPurchase", new { outfit_id = 2 }).Ok();

        Assert.Equal("0 false true", player.Detail.Values("votes", "is_permanent_double_coin", "is_remove_ads"));
        Assert.Equal("2", player.Detail.Table("user_outfit_detail", "outfit_id"));
    }

    /// <summary>
    /// Without the setting the operation answers 201, the same code as an unknown method name. The
    /// 500 votes come from debug_coins in the sound request.
    /// </summary>
    [Theory]
    [InlineData(false, 201, 0), InlineData(true, 1, 500)]
    public void Debug_grants_need_the_developer_setting(bool developer, int code, int votes)
    {
        using var backend = new TestBackend(options => options with { Developer = developer });
        var player = backend.Guest();

        Assert.Equal(code, player.Call("debug.addResource").Code);
        Assert.Equal(votes, player.Detail.Int("votes"));
    }
}
