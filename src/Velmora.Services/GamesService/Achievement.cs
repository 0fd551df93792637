/*
 * Holds the fixed catalogue of achievements and finds them by id. The games service looks an id up
 * here before it counts steps, and the achievement sheet lists the catalogue in the order given.
 * Players store only a step count by id, so Steps here decides what is unlocked: raising 50 to 60
 * locks it again for a player who has 50.
 */
using static Velmora.AchievementIds;

namespace Velmora.Services;

/// <summary>An achievement as the games service knows it. It is unlocked once it has all its steps.</summary>
internal sealed record Achievement(string Id, string Title, string Description, int Steps = 1)
{
    public static readonly IReadOnlyList<Achievement> All =
    [
        new(Achieve_a_high_score_of_10000, "Dark Horse", "Score 10,000 in one run"),
        new(Achieve_a_high_score_of_100000, "Front Runner", "Score 100,000 in one run"),
        new(Achieve_a_high_score_of_1000000, "Landslide", "Score 1,000,000 in one run"),
        new(Pick_up_50_Powerups, "Campaign Boost", "Pick up 50 power-ups", 50),
        new(Pick_up_250_Powerups, "Momentum", "Pick up 250 power-ups", 250),
        new(Pick_up_1000_Powerups, "Power Hungry", "Pick up 1,000 power-ups", 1000),
        new(Complete_6_Missions, "Promise Keeper", "Complete 6 missions", 6),
        new(Complete_24_Missions, "Public Servant", "Complete 24 missions", 24),
        new(Complete_All_Missions, "Full Term", "Complete every mission", 33),
        new(Purchase_Casual_Outfit, "One of the People", "Buy the casual outfit"),
        new(Upgrade_a_Powerup, "Reformer", "Upgrade a power-up"),
        new(Max_out_any_Powerup_Upgrade, "Single Issue", "Take a power-up to its top level"),
        new(Max_out_all_Powerup_Upgrades, "Supermajority", "Take five power-ups to their top level", 5),
        InHundreds(Collect_1000_Coins, "Grass Roots", "Collect 1,000 votes", 1_000),
        InHundreds(Collect_10000_Coins, "Household Name", "Collect 10,000 votes", 10_000),
        InHundreds(Collect_100000_Coins, "Popular Vote", "Collect 100,000 votes", 100_000),
        InHundreds(Run_a_total_of_1000_meters, "Door to Door", "Run 1,000 metres in all", 1_000),
        InHundreds(Run_a_total_of_10000_meters, "Campaign Trail", "Run 10,000 metres in all", 10_000),
        InHundreds(Run_a_total_of_100000_meters, "Coast to Coast", "Run 100,000 metres in all", 100_000),
    ];

    /// <summary>
    /// Must stay below All, since static fields are initialised in the order they are written. Two
    /// entries with one id would make ToDictionary throw, and the class unusable.
    /// </summary>
    private static readonly Dictionary<string, Achievement> ById = All.ToDictionary(achievement => achievement.Id);


    public static Achievement? Find(string id) => ById.GetValueOrDefault(id);

    /// <summary>
    /// Progress is counted in steps of UnitsPerStep, not in single units, and the division drops
    /// any remainder. An amount below one step would give zero steps, which a new player already
    /// has, so it would show as unlocked.
    /// </summary>
    private static Achievement InHundreds(string id, string title, string description, int amount) =>
        new(id, title, description, amount / UnitsPerStep);
}
