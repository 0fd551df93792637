/*
 * Keeps the word "coin" out of the mission texts and power-up descriptions that a player reads,
 * apart from the power-up names matched by PowerUpNames. One test reads the rules of the mission
 * table and then the mission cards, the other reads the store. Both write the old wording into the
 * loaded game before they open the screen, so what they assert is the screen's own rewording of
 * stored text.
 */
using System.Text.RegularExpressions;
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

/// <summary>Votes are called votes wherever a player reads of them; gold coins stay coins.</summary>
public sealed partial class VoteWordingTests
{
    /// <summary>Power-ups whose names may keep the word.</summary>
    [GeneratedRegex("Double Coins?|Coin Magnets?")]
    private static partial Regex PowerUpNames();

    [Fact]
    public void Every_mission_that_counts_votes_says_votes_even_when_its_record_says_coins()
    {
        // Ids start at 1, and the second argument of Range is a count, so the last id is
        // MissionTable.Count itself.
        var rules = Enumerable.Range(1, MissionTable.Count).Select(id => MissionTable.Find(id)!).ToList();
        foreach (var rule in rules.Where(rule => rule.Kind == MissionList.MissionType.Coin))
            Assert.Matches($"^Collect {rule.Target} votes", rule.Text);
        // The names are cut out first, so "with Double Coin active" passes while a "coin" anywhere
        // else in the text fails.
        Assert.All(rules, rule => Assert.DoesNotContain(
            "coin", PowerUpNames().Replace(rule.Text, ""), StringComparison.OrdinalIgnoreCase));

        // Sets hold three missions, so set 4 is missions 10 to 12, shown on cards 1 to 3.
        using var game = TestGame.InMissionSet(4);
        game.Mission(10).missionname = "Collect 100 coins with Double Coin active";
        game.Mission(12).missionname = "Collect 250 coins in a single run without Power-ups";
        game.OpenMissions();

        Assert.Equal("Collect 100 votes with Double Coin active", game.Text("Card1/description"));
        Assert.Equal("Collect 250 votes in a single run without Power-ups", game.Text("Card3/description"));
    }

    [Fact]
    public void The_vote_power_ups_say_what_they_do_to_votes_even_from_an_older_profile()
    {
        using var game = TestGame.AtHeadquarters(votes: 0);
        foreach (var powerup in UserDetail.GetInstance.userData.powerUps)
            powerup.description = "Automatically collects coins nearby";
        game.Click("MainMenuScreen/storeButton").Settle().Click("powerupButton").Settle();

        Assert.StartsWith("Automatically collects votes nearby", game.Text("CoinMagnet/powerupdescription"));
        Assert.StartsWith("Doubles all votes collected", game.Text("DoubleCoins/powerupdescription"));
    }
}
