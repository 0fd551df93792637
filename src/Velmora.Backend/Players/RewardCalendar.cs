namespace Velmora.Backend;

/// <summary>
/// A player's daily rewards. The seven-day cycle starts on the day the account is made and goes round by the
/// calendar, played or not. Days are counted dates, and double as the ids by which rewards are claimed.
/// </summary>
internal sealed class RewardCalendar
{
    public const int ItemsNeeded = 5;

    public required int FirstDay { get; init; }

    /// <summary>Items found, by day. Past days are kept, so that a clock set back can't pay a day twice.</summary>
    public Dictionary<int, int> Items { get; init; } = [];

    public SortedSet<int> Claimed { get; init; } = [];

    /// <summary>From 0 to 6; it also picks the item of the day.</summary>
    public int PlaceInWeek(int day)
    {
        var length = Reward.Week.Count;
        return (((day - FirstDay) % length) + length) % length;
    }

    public IEnumerable<int> WeekOf(int day) => Enumerable.Range(day - PlaceInWeek(day), Reward.Week.Count);

    public int ItemsOn(int day) => Items.GetValueOrDefault(day);

    public bool CanClaim(int day) => ItemsOn(day) >= ItemsNeeded && !Claimed.Contains(day);

    public void Collect(int day, int items)
    {
        if (items > 0)
            Items[day] = (int)Math.Min(ItemsNeeded, (long)ItemsOn(day) + items);
    }
}
