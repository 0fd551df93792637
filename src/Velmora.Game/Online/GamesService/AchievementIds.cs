/*
 * Names the achievements for AchievementManager, which hands these texts to the games service. A
 * single id goes to ReportAchievement to be unlocked at once, or to IncrementAchievement to gain
 * steps. The tier lists suit the overload that takes several ids and gives each the same steps, so
 * one count moves all the tiers in the list.
 */
namespace Velmora;

/// <summary>What the games service calls each achievement. Players' records are kept under these texts.</summary>
public static class AchievementIds
{
    /// <summary>
    /// The names speak of coins but the ids of votes, and VoteTiers groups them as votes.
    /// </summary>
    public const string Collect_1000_Coins = "votes-1000";
    public const string Collect_10000_Coins = "votes-10000";
    public const string Collect_100000_Coins = "votes-100000";
    public const string Pick_up_50_Powerups = "powerups-50";
    public const string Pick_up_250_Powerups = "powerups-250";
    public const string Pick_up_1000_Powerups = "powerups-1000";
    public const string Complete_6_Missions = "missions-6";
    public const string Complete_24_Missions = "missions-24";
    public const string Complete_All_Missions = "missions-all";
    public const string Purchase_Casual_Outfit = "outfit";
    /// <summary>
    /// A high score is a single result and not a running total, so these three have no tier list.
    /// </summary>
    public const string Achieve_a_high_score_of_10000 = "score-10000";
    public const string Achieve_a_high_score_of_100000 = "score-100000";
    public const string Achieve_a_high_score_of_1000000 = "score-1000000";
    public const string Run_a_total_of_1000_meters = "distance-1000";
    public const string Run_a_total_of_10000_meters = "distance-10000";
    public const string Run_a_total_of_100000_meters = "distance-100000";
    public const string Upgrade_a_Powerup = "upgrade-first";
    public const string Max_out_any_Powerup_Upgrade = "upgrade-max-one";
    public const string Max_out_all_Powerup_Upgrades = "upgrade-max-all";

    /// <summary>Votes and metres are reported in hundreds.</summary>
    public const int UnitsPerStep = 100;

    /// <summary>The three achievements that count the same pickups, and likewise for the next three.</summary>
    public static readonly IReadOnlyList<string> VoteTiers =
        [Collect_1000_Coins, Collect_10000_Coins, Collect_100000_Coins];

    /// <summary>
    /// A callback passed along with this list runs once per tier, three times in all, starting with
    /// the lowest.
    /// </summary>
    public static readonly IReadOnlyList<string> PowerupTiers =
        [Pick_up_50_Powerups, Pick_up_250_Powerups, Pick_up_1000_Powerups];

    public static readonly IReadOnlyList<string> MissionTiers =
        [Complete_6_Missions, Complete_24_Missions, Complete_All_Missions];

    /// <summary>
    /// Counted in steps of UnitsPerStep metres, so 1,000 metres are 10 steps and 100,000 metres are
    /// 1,000.
    /// </summary>
    public static readonly IReadOnlyList<string> DistanceTiers =
        [Run_a_total_of_1000_meters, Run_a_total_of_10000_meters, Run_a_total_of_100000_meters];
}
