/*
 * Checks the week of daily rewards against a clock that the tests move by hand. Collect reports
 * found items, Week and Today read the list, and Claim claims the row it is given. Refused claims
 * answer 230, whatever the reason.
 */
namespace Velmora.Backend.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly Player _player;

    public RewardTests() => _player = _backend.Guest();

    /// <summary>
    /// Asks the server anew at each use, so a row read earlier keeps its old state and id.
    /// </summary>
    private JsonNode[] Week => _player.Call("dailyReward.getDetail").Ok().Rows("daily_reward_list");

    /// <summary>
    /// Single also fails the test when no row, or more than one, is marked as today.
    /// </summary>
    private JsonNode Today => Week.Single(row => row.Flag("today"));

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Four items are too few to claim; the huge report that follows must stop at 5 rather than
    /// overflow. Eight days are played so that the last one, 7 % 7 = 0, shows the week starting
    /// over with its first reward.
    /// </summary>
    [Fact]
    public void Five_items_unlock_each_day_of_the_week_once_and_then_it_starts_again()
    {
        var paid = new List<string>();
        for (var day = 0; day < 8; day++)
        {
            Assert.Equal($"{day % 7} 0 false", Today.Values("day_value", "daily_item_collected_count", "is_claimed"));
            Collect(4);
            Assert.Equal(230, Claim(Today).Code);
            Collect(int.MaxValue);
            Assert.Equal("5 true", Today.Values("daily_item_collected_count", "can_claim"));

            paid.Add(Claim(Today).Ok().Values("reward_type", "reward_count"));

            Assert.Equal("true false", Today.Values("is_claimed", "can_claim"));
            Assert.Equal(230, Claim(Today).Code);
            _backend.Clock.Now += TimeSpan.FromDays(1);
        }

        Assert.Equal(["1 100", "1 150", "2 1", "1 250", "2 2", "1 400", "1 750", "1 100"], paid);
    }

    /// <summary>
    /// The clock starts at noon. Half a second before midnight the remaining time is rounded up to
    /// 1, and at midnight a full 86400 seconds begin.
    /// </summary>
    [Fact]
    public void The_day_turns_at_local_midnight_and_an_earned_reward_waits()
    {
        Collect(5);
        _backend.Clock.Now += TimeSpan.FromHours(12) - TimeSpan.FromSeconds(0.5);
        Assert.Equal("0 1", _player.Detail.Values("day_value", "reward_collect_remaining_time"));

        _backend.Clock.Now += TimeSpan.FromSeconds(0.5);

        Assert.Equal("1 86400", _player.Detail.Values("day_value", "reward_collect_remaining_time"));
        Assert.Equal(230, Claim(Week[2]).Code);
        Claim(Week[0]).Ok();
    }

    /// <summary>
    /// The four claims share one row, read beforehand, and just one is paid. The clock then moves
    /// by 30, -31 and 1 days, which add up to 0, so the last claim is again for the day already
    /// paid.
    /// </summary>
    [Fact]
    public void Neither_a_clock_set_back_nor_claims_at_the_same_moment_pay_a_day_twice()
    {
        Collect(5);
        var first = Today;
        var codes = Enumerable.Range(0, 4).AsParallel().Select(_ => Claim(first).Code).Order().ToList();
        Assert.Equal([1, 230, 230, 230], codes);

        foreach (var days in new[] { 30, -31, 1 })
        {
            _backend.Clock.Now += TimeSpan.FromDays(days);
            Collect(5);
        }

        Assert.Equal(230, Claim(Today).Code);
    }

    /// <summary>
    /// It is now 01:00 on the second day. Ages are in seconds, one for each item: 46800 is noon and
    /// 3700 is 23:58:20 on the day before, while 60 is 00:59 today.
    /// </summary>
    [Fact]
    public void Items_reported_after_midnight_count_for_the_day_on_which_they_were_found()
    {
        _backend.Clock.Now += TimeSpan.FromHours(13);

        _player.Call("game.update", new { items_collected = 3, items_found_ago = "46800,3700,60" }).Ok();

        Assert.Equal("2 1", $"{Week[0].Int("daily_item_collected_count")} {Today.Int("daily_item_collected_count")}");
    }

    private void Collect(int items) => _player.Call("game.update", new { items_collected = items }).Ok();

    private Answer Claim(JsonNode day) =>
        _player.Call("dailyReward.claim", new { user_daily_reward_id = day.Int("user_daily_reward_id") });
}
