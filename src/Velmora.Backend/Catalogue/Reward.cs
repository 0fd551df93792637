namespace Velmora.Backend;

/// <summary>What a reward pays, numbered as on the wire.</summary>
internal enum RewardType
{
    Votes = 1,
    HeadStarts = 2,
}

/// <summary>The prize of a mission or of a day.</summary>
internal readonly record struct Reward(RewardType Type, int Count)
{
    /// <summary>The daily rewards: about half an ordinary run's votes at first, three runs' worth at last.</summary>
    public static readonly IReadOnlyList<Reward> Week =
        [Votes(100), Votes(150), HeadStarts(1), Votes(250), HeadStarts(2), Votes(400), Votes(750)];

    public static Reward Votes(int count) => new(RewardType.Votes, count);

    public static Reward HeadStarts(int count) => new(RewardType.HeadStarts, count);
}
