/*
 * Keeps the missions in one array and finds them by position: id n is at index n - 1, and set s
 * starts at index (s - 1) * 3, so set 4 holds ids 10 to 12. MissionController starts a fresh
 * record from ToJson, which it reads like a backend answer, and matches the backend's rows to
 * their rules with Find. Targets and rewards are copied into the record that way, whereas a
 * mission's wording is looked up here each time.
 */
using System.Text.Json;
using static Velmora.MissionGoal;
using static Velmora.MissionList.MissionType;
using static Velmora.MissionReward;
using static Velmora.PowerupsController;

namespace Velmora;

/// <summary>The game's missions, in sets of three. Their texts say votes, where the code says coins.</summary>
public static class MissionTable
{
    /// <summary>
    /// MissionRule.Set and the controller's FillActiveMissions calculate with this too, so another
    /// value also regroups the missions of a stored record.
    /// </summary>
    public const int SetSize = 3;
    /// <summary>
    /// Has to be Rules.Length / SetSize, here 33 / 3. A larger value lets OfSet slice past the
    /// array's end and throw; a smaller one makes it return nothing for the last sets. A stored
    /// record may hold Sets + 1, the number reached once the last set is claimed.
    /// </summary>
    public const int Sets = 11;

    // A row's status, as the backend has it.
    public const int Active = 1;
    /// <summary>
    /// Says nothing about the claim, which is a flag of its own. The controller raises a completed
    /// row's count to its target, whatever progress the row reports.
    /// </summary>
    public const int Completed = 2;

    /// <summary>
    /// Rows stay in the order of their ids, without gaps, or Find returns the wrong rule. A row
    /// that names no goal adds up over runs: two runs of 300m don't complete mission 1, a
    /// SingleRun, but make 600 towards mission 14. Missions 9 and 20 share the kind PowerUp, and
    /// Needs limits the second to Double Coins. The number in a text is separate from the target,
    /// so change both together.
    /// </summary>
    private static readonly MissionRule[] Rules =
    [
        new(1, "Run 500m in a single run", Run, 500, Votes, 100, SingleRun),
        new(2, "Collect 100 votes", Coin, 100, HeadStarts, 1),
        new(3, "Collect 5 Shields", Sheild, 5, Votes, 100, Needs: PowerupType.Shield),

        new(4, "Revive 1 Time", Revive, 1, Votes, 100),
        new(5, "Collect 5 Coin Magnets", Magnet, 5, Votes, 150, Needs: PowerupType.CoinMagnet),
        new(6, "Collect 200 votes in a single run", Coin, 200, HeadStarts, 2, SingleRun),

        new(7, "Use Headstart 1 time", HeadStart, 1, Votes, 150, Needs: PowerupType.Headstart),
        new(8, "Collect 500 votes", Coin, 500, HeadStarts, 2),
        new(9, "Pick up 10 Power-ups", PowerUp, 10, Votes, 150),

        new(10, "Collect 100 votes with Double Coin active", Coin, 100, HeadStarts, 3, DoubledVotes,
            Needs: PowerupType.DoubleCoins),
        new(11, "Jump over 25 obstacles", Jump, 25, Votes, 200),
        new(12, "Collect 250 votes in a single run without Power-ups", Coin, 250, HeadStarts, 3, UnaidedVotes),

        new(13, "Roll under obstacles 10 times", Roll, 10, Votes, 200),
        new(14, "Run 2500m in total", Run, 2500, Votes, 200),
        new(15, "Upgrade a Powerup", Upgrade, 1, HeadStarts, 3),

        new(16, "Run 1000m in a single run", Run, 1000, Votes, 200, SingleRun),
        new(17, "Collect 1000 votes", Coin, 1000, HeadStarts, 3),
        new(18, "Collect 15 Flying Sandals", FlyingSandal, 15, Votes, 300, Needs: PowerupType.FlyingSandal),

        new(19, "Revive 5 Times", Revive, 5, Votes, 500),
        new(20, "Collect 10 Double Coins", PowerUp, 10, Votes, 300, Needs: PowerupType.DoubleCoins),
        new(21, "Collect 500 votes in a single run", Coin, 500, HeadStarts, 3, SingleRun),

        new(22, "Use Headstart 5 Times", HeadStart, 5, Votes, 750, Needs: PowerupType.Headstart),
        new(23, "Collect 2500 votes", Coin, 2500, HeadStarts, 3),
        new(24, "Pick up 25 Power-ups", PowerUp, 25, Votes, 500),

        new(25, "Collect 1000 votes with Double Coin active", Coin, 1000, HeadStarts, 3, DoubledVotes,
            Needs: PowerupType.DoubleCoins),
        new(26, "Jump over 100 obstacles", Jump, 100, Votes, 750),
        new(27, "Collect 500 votes in a single run without Power-Ups", Coin, 500, HeadStarts, 3, UnaidedVotes),

        new(28, "Roll under obstacles 50 times", Roll, 50, Votes, 1000),
        new(29, "Run 10000m in total", Run, 10000, Votes, 1000),
        new(30, "Upgrade 5 Powerups", Upgrade, 5, HeadStarts, 3),

        new(31, "Run 2000m in a single run", Run, 2000, Votes, 1000, SingleRun),
        new(32, "Collect 2000 votes", Coin, 2000, HeadStarts, 3),
        new(33, "Collect 30 Shields", Sheild, 30, Votes, 1000, Needs: PowerupType.Shield),
    ];

    /// <summary>
    /// The controller's IsUsable accepts a record only with exactly the ids 1 to Count, so with a
    /// row added here a record of 33 missions fails that check.
    /// </summary>
    public static int Count => Rules.Length;

    /// <summary>Null for an id that the table doesn't have.</summary>
    public static MissionRule? Find(int id) => Rules.ElementAtOrDefault(id - 1);

    /// <summary>Empty before the first set and after the last.</summary>
    public static ReadOnlySpan<MissionRule> OfSet(int set) =>
        set is >= 1 and <= Sets ? Rules.AsSpan((set - 1) * SetSize, SetSize) : [];

    /// <summary>The table as the backend would answer it to a new player.</summary>
    public static string ToJson() => JsonSerializer.Serialize(new
    {
        responseCode = 1,
        responseMsg = new
        {
            user_mission_list = Rules.Select(rule => new
            {
                master_mission_id = rule.Id,
                mission_details = rule.Text,
                total_count = rule.Target,
                score_multiplier = rule.Set,
                reward_type = (int)rule.Reward,
                reward_count = rule.Amount,
                progress_count = 0,
                reward_type_description = "1.Rewards in coins 2. Rewards in Headstarts ",
                status = Active,
                status_message = "1.Mission Active 2 - Mission Completed ",
            }),
        },
        responseInfo = "Everything worked as expected",
    });
}
