/*
 * Holds the fixed table of 33 missions in memory, each with its goal, target count and prize.
 * MissionOperations looks rows up by id to apply a player's reports, and groups them by set to
 * find the one now in play. Nothing here changes at run time: a player's own counts and claims
 * live in Progress, keyed by the same ids.
 */
using static Velmora.Backend.Reward;

namespace Velmora.Backend;

/// <summary>A mission, worded as in the game's own table. They come in sets of three.</summary>
internal sealed record Mission(int Id, string Details, int Target, Reward Reward)
{
    /// <summary>
    /// The set number follows from the id alone: ids 1 to 3 give set 1, id 4 gives 3 / 3 + 1 = 2,
    /// and id 33 gives 32 / 3 + 1 = 11. A different size would regroup all missions and shift their
    /// multipliers.
    /// </summary>
    private const int SetSize = 3;

    /// <summary>
    /// Ids must run from 1 without a gap and in this order, because WithId finds a row by its
    /// place. The length is also the highest id that MissionOperations accepts.
    /// </summary>
    public static readonly IReadOnlyList<Mission> All =
    [
        new(1, "Run 500m in a single run", 500, Votes(100)),
        new(2, "Collect 100 votes", 100, HeadStarts(1)),
        new(3, "Collect 5 Shields", 5, Votes(100)),
        new(4, "Revive 1 Time", 1, Votes(100)),
        new(5, "Collect 5 Coin Magnets", 5, Votes(150)),
        new(6, "Collect 200 votes in a single run", 200, HeadStarts(2)),
        new(7, "Use Headstart 1 time", 1, Votes(150)),
        new(8, "Collect 500 votes", 500, HeadStarts(2)),
        new(9, "Pick up 10 Power-ups", 10, Votes(150)),
        new(10, "Collect 100 votes with Double Coin active", 100, HeadStarts(3)),
        new(11, "Jump over 25 obstacles", 25, Votes(200)),
        new(12, "Collect 250 votes in a single run without Power-ups", 250, HeadStarts(3)),
        new(13, "Roll under obstacles 10 times", 10, Votes(200)),
        new(14, "Run 2500m in total", 2500, Votes(200)),
        new(15, "Upgrade a Powerup", 1, HeadStarts(3)),
        new(16, "Run 1000m in a single run", 1000, Votes(200)),
        new(17, "Collect 1000 votes", 1000, HeadStarts(3)),
        new(18, "Collect 15 Flying Sandals", 15, Votes(300)),
        new(19, "Revive 5 Times", 5, Votes(500)),
        new(20, "Collect 10 Double Coins", 10, Votes(300)),
        new(21, "Collect 500 votes in a single run", 500, HeadStarts(3)),
        new(22, "Use Headstart 5 Times", 5, Votes(750)),
        new(23, "Collect 2500 votes", 2500, HeadStarts(3)),
        new(24, "Pick up 25 Power-ups", 25, Votes(500)),
        new(25, "Collect 1000 votes with Double Coin active", 1000, HeadStarts(3)),
        new(26, "Jump over 100 obstacles", 100, Votes(750)),
        new(27, "Collect 500 votes in a single run without Power-Ups", 500, HeadStarts(3)),
        new(28, "Roll under obstacles 50 times", 50, Votes(1000)),
        new(29, "Run 10000m in total", 10000, Votes(1000)),
        new(30, "Upgrade 5 Powerups", 5, HeadStarts(3)),
        new(31, "Run 2000m in a single run", 2000, Votes(1000)),
        new(32, "Collect 2000 votes", 2000, HeadStarts(3)),
        new(33, "Collect 30 Shields", 30, Votes(1000)),
    ];

    /// <summary>Counted from 1; it is also the score multiplier while the set is active.</summary>
    public int Set => ((Id - 1) / SetSize) + 1;

    /// <summary>
    /// Throws for an id outside 1 to 33, so a caller must bound the id first, as ReadMission does.
    /// </summary>
    public static Mission WithId(int id) => All[id - 1];
}
