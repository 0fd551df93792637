/*
 * Checks how the player's profile adds up runs, stores upgrades and takes in answers from the
 * backend. Each test works on a ProfileWorld, which holds just the profile and can be restarted on
 * the same folder to show what was really saved. Data and CharacterVotes look the profile up on
 * each use, so they stay right after such a restart.
 */
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly ProfileWorld _game = new();

    private IEnumerable<int> CharacterVotes => _game.Data.gameSessionData.playerSessionData.Select(it => it.voteCount);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Votes come to 50 + 30 + 1000 = 1080. The best score, 90, and the best votes in a run, 50,
    /// come from different runs, and the character id belongs to the latter. The third call is not
    /// marked as a run, so its 5 votes do not reach character 4, who stays at 30.
    /// </summary>
    [Fact]
    public void Runs_add_up_and_each_record_keeps_its_own_best()
    {
        _game.Profile.StoreGameDetails(50, 2, score: 50, characterId: 1, votesPersession: 50, isGameSessionData: true);
        _game.Profile.StoreGameDetails(30, 1, score: 90, characterId: 4, votesPersession: 30, isGameSessionData: true);
        _game.Profile.StoreGameDetails(coinCount: 1000, characterId: 4, votesPersession: 5);

        Assert.Equal((1080, 3, 90), (_game.Data.coinCount, _game.Data.currencyCount, _game.Data.highScore));
        Assert.Equal((50, 1), (_game.Data.highestVoteInGamesession, _game.Data.highScoreCharecterID));
        Assert.Equal([0, 50, 0, 0, 30, 0, 0], CharacterVotes);

        // Adding the largest int to 1080 would wrap to a negative number; the total stops at the
        // maximum instead.
        _game.Profile.StoreGameDetails(coinCount: int.MaxValue);
        Assert.Equal(int.MaxValue, _game.Data.coinCount);
    }

    [Fact]
    public void The_upload_text_lists_all_characters_with_enciphered_votes()
    {
        var text = _game.Profile.GetGameSessionData(characterId: 6, votesPersession: 12);

        // The expected text uses the same cipher as the profile, so this checks the layout, the
        // order and the zero entries rather than the cipher.
        var entries = Enumerable.Range(0, 7).Select(id =>
            $$"""{"characterId":{{id}},"voteCount":"{{TestEncrpt.instance.Encpt(id == 6 ? "12" : "0")}}"}""");
        Assert.Equal($$"""{"playerSessionData":[{{string.Join(',', entries)}}]}""", text);
    }

    [Theory]
    [InlineData(PowerupType.CoinMagnet, new float[] { 5, 10, 14, 19, 25, 25 })]
    [InlineData(PowerupType.Headstart, new float[] { 100, 200, 500, 750, 1000, 1000 })]
    public void Upgrades_lengthen_a_powerup_up_to_its_top_level(PowerupType type, float[] lengths)
    {
        // The entry is fetched once and must be changed in place, or the later checks would read
        // an outdated object.
        var powerup = _game.Data.powerUps.Single(entry => entry.powerupType == type);
        Assert.Equal(lengths[0], StorePowerup.GetPowerupDuration(type));

        foreach (var length in lengths[1..])
        {
            _game.Profile.UpdatePowerUp(type, powerup.level);
            Assert.Equal((length, length), (StorePowerup.GetPowerupDuration(type), powerup.duration));
        }

        // Five upgrades are asked for from level 1, but the table ends at level 5. The last one
        // changes nothing and is not counted as progress, hence 4.
        Assert.Equal((5, 4), (powerup.level, _game.Data.powerupProgressCount));
    }

    [Fact]
    public void The_backends_levels_are_taken_by_position_and_kept_within_the_table()
    {
        // Entries carry no type, so their position decides it. Level 0 is raised to 1 and 99
        // lowered to 5; powerups beyond the three listed end up locked.
        _game.Profile.SetPowerupDetail(Json.Read<PowerUpResponse>(
            """{"user_powerup_list":[{"powerup_level":0},{"powerup_level":3},{"powerup_level":99}]}"""));

        Assert.Equal(
            [(PowerupType.Shield, 1, 8f), (PowerupType.FlyingSandal, 3, 14f), (PowerupType.CoinMagnet, 5, 25f)],
            _game.Data.powerUps.Select(powerup => (powerup.powerupType, powerup.level, powerup.duration)));
        Assert.False(StorePowerup.IsPowerupUnlocked(PowerupType.DoubleCoins));
    }

    [Fact]
    public void A_backend_profile_is_saved_whole_and_what_the_next_leaves_out_stays()
    {
        // Votes arrive here as text and later as a number, and both must be read. The id is too
        // large for an int and is kept as text.
        _game.Profile.SetUserDetailUX(Json.Read<UpdatedPlayerDetail>("""
            {"votes":"700","coins":8,"facebook_id":10000000000,"user_character_detail":[{"character_id":2}],
             "session_data":{"playerSessionData":[{"characterId":1,"voteCount":40}]}}
            """));
        // The restart gives no chance to save, so the values can survive only if taking in the
        // answer wrote them at once.
        _game.CrashAndRestart();
        Assert.Equal((700, 8), (_game.Data.coinCount, _game.Data.currencyCount));
        Assert.Equal("10000000000", _game.Data.facebookAccessToken);

        _game.Profile.SetUserDetailUX(Json.Read<UpdatedPlayerDetail>("""{"votes":900}"""));

        Assert.Equal(900, _game.Data.coinCount);
        Assert.Equal([0, 40, 0, 0, 0, 0, 0], CharacterVotes);
        Assert.Equal(2, Assert.Single(_game.Data.characterList!).character_id);
    }

    [Fact]
    public void An_older_answer_marks_outfits_and_leaves_characters_and_coins_alone()
    {
        _game.Profile.InitializeUserDetail();
        _game.Data.currencyCount = 6;
        _game.Data.characterList = [new()];

        // In this answer total_coins fills the votes, not the coins, which stay at 6. Outfit 3 is
        // the third entry, and the first is already owned.
        _game.Profile.SetUserDetail(new() { total_coins = 40, user_outfit_detail = [new() { outfit_id = 3 }] });

        Assert.Equal((40, 6), (_game.Data.coinCount, _game.Data.currencyCount));
        Assert.Equal([true, false, true], _game.Data.outfitDetail.Select(outfit => outfit.isBaught));
        Assert.Single(_game.Data.characterList);
    }
}
