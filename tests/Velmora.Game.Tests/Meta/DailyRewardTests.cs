/*
 * Plays the daily reward through the screens of a test game: items are picked up on the road,
 * reported to a backend and turned into a claim that pays votes or head starts. SignedIn hands the
 * test's own Wire to the game as its network, and tests cut, mend or inspect that wire to make
 * requests fail at a chosen moment. FindItems earns progress by steering, while Unlocked jumps
 * straight to a reward that is ready to claim. The helpers return the game so that steps chain,
 * and order matters: OpenRewards starts from home, Collect from the reward screen.
 */
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

public sealed class DailyRewardTests
{
    private const string Claim = "dailyReward.claim";

    private readonly Wire _wire = new();

    /// <summary>
    /// Looked up at each use, so that an assertion after a restart reads the profile the game holds
    /// by then.
    /// </summary>
    private static UserData Profile => UserDetail.GetInstance.userData;

    private static SceneObject Item => ItemOfTheDayManager.GetInstance().todaysItem!.Owner;

    [Fact]
    public void A_player_who_finds_five_items_a_day_is_paid_the_whole_week_and_starts_another()
    {
        (int Votes, int HeadStarts)[] week = [(100, 0), (150, 0), (0, 1), (250, 0), (0, 2), (400, 0), (750, 0)];
        using var game = SignedIn();
        // One pass is one day in two runs: two items leave 5 - 2 = 3 to go and no claim button,
        // then three more make 5/5 and stop the item from spawning.
        foreach (var (day, reward) in week.Index())
        {
            Assert.Equal(day, (int)ItemOfTheDayManager.GetInstance().dayOfTheWeek);
            FindItems(game.StartEmptyRun(), 2).FinishRun();
            OpenRewards(game);
            Assert.Equal(
                $"COLLECT 3 MORE {DailyRewardScreen.dailyItemName[day]} iTEM TO UNLOCK TODAY'S REWARD",
                game.Text("rewardDescription"));
            Assert.False(game.IsShown("claimRewardScreenButton"));

            FindItems(GoHome(game).StartEmptyRun(), 3);
            Assert.Equal("5/5", game.Text("dailyRewardText"));
            Assert.False(ItemOfTheDayManager.GetInstance().CanSpawnItemOfDay());
            game.FinishRun().Play(1f);
            Assert.True(DailyRewardTimer.isClaimPending);

            // Taken just before the claim, so that the difference is the reward alone, whatever
            // the runs added.
            var (votes, headStarts) = (Profile.coinCount, Profile.headStartCount);
            Collect(OpenRewards(game)).Play(2f);
            Assert.Equal(reward, (Profile.coinCount - votes, Profile.headStartCount - headStarts));
            Assert.Equal(Profile.coinCount, game.OnServer().votes);
            Assert.True(game.IsShown("collectedButton"));
            // A day away brings the next index. After index 6 it wraps to 0 with nothing found or
            // claimed, which the last assertion checks.
            GoHome(game).Minimise(TimeSpan.FromDays(1)).Play(2f);
        }

        Assert.Equal((0, 0, false), (Profile.dayValue, DailyRewardTimer.ItemsToday, DailyRewardTimer.isClaimed));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_clock_set_back_a_day_never_stretches_the_count_down_past_the_next_day(bool isOnline)
    {
        using var game = SignedIn().ClickWhenReady("hqButton").Settle();
        var before = Profile.dailyRewardTime;
        Assert.Equal(MainMenuScreen.CountdownText(before), game.Text("dailyRewardTimeCount"));
        Assert.InRange(before, 1, (int)TimeSpan.FromHours(12).TotalSeconds);
        if (!isOnline)
            _wire.Cut("*");

        game.WallClock.Advance(-TimeSpan.FromDays(1));
        // Looks again after every second, since the count could be right at first and jump once
        // the game notices the changed clock.
        for (var second = 0; second < 20; second++)
        {
            var shown = TimeSpan.Parse($"00:{game.Play(1f).Text("dailyRewardTimeCount")}");
            Assert.InRange(Profile.dailyRewardTime, 1, before);
            Assert.True(shown.TotalMinutes <= before / 60d, $"{shown} is more than was left");
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_claim_that_fails_pays_nothing_and_the_day_still_pays_once(bool reachedBackend)
    {
        using var game = Unlocked();
        var votes = Profile.coinCount;
        // Here the backend has booked the claim without the game knowing, as when an answer is
        // lost on its way.
        if (reachedBackend)
            ClaimBehindTheGamesBack(game);
        _wire.Cut("*");
        Collect(game);
        Assert.True(game.IsShown<InformationPopup>());
        Assert.Equal(votes, Profile.coinCount);

        _wire.Mend();
        // After the crash the game must work out what became of the claim. One that was booked is
        // paid without another click; one that never arrived has to be collected again.
        OpenRewards(game.Restart(crash: true).WaitUntilHome().Play(2f));
        if (!reachedBackend)
            Collect(game);
        Assert.Equal(votes + 100, Profile.coinCount);

        // A second restart would expose a repeated payment, as 200 votes more than at the start
        // instead of 100.
        OpenRewards(game.Restart(crash: true).WaitUntilHome().Play(2f));
        Assert.Equal(votes + 100, Profile.coinCount);
        Assert.True(game.IsShown("collectedButton"));
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 100)]
    public void A_day_that_is_already_claimed_pays_only_if_the_claim_was_ours(bool triedBefore, int paid)
    {
        using var game = Unlocked();
        var votes = Profile.coinCount;
        // Keeps the game from learning through the day's details that the claim has already been
        // made, so that it still tries to claim.
        _wire.Cut("dailyReward.getDetail");
        if (triedBefore)
        {
            _wire.Cut(Claim);
            Collect(game).Press(Key.Escape).Settle();
        }

        // Mend lifts the cut on claims as well as on details, so the details are cut again to let
        // the claim alone through.
        _wire.Mend();
        _wire.Cut("dailyReward.getDetail");
        Collect(ClaimBehindTheGamesBack(game));
        _wire.Mend();

        Assert.True(game.Play(20f).IsShown("collectedButton"));
        Assert.Equal(votes + paid, Profile.coinCount);
    }

    [Fact]
    public void An_earlier_day_stays_claimable_and_a_missed_one_says_so()
    {
        using var game = Unlocked();
        var votes = Profile.coinCount;
        // Two days on, today is index 2, so the next page is index 3 with its 250 votes. Two steps
        // back reach index 1, which was missed, and a third reaches index 0, whose five items were
        // found.
        game.Minimise(TimeSpan.FromDays(2)).Play(2f).Click("DailyRewardScreen/nextButton").Settle();
        Assert.Equal("COLLECT 5 MORE chicken rice TO UNLOCK 250 Votes", game.Text("rewardDescription"));

        game.Repeat(2, () => game.Click("DailyRewardScreen/previousButton")).Settle();
        Assert.True(game.IsShown("missedStatus"));

        game.Click("DailyRewardScreen/previousButton").Settle();
        // Both calls are made before the game settles, so the second must not pay again while the
        // first is under way.
        game.Repeat(2, game.Find<DailyRewardScreen>().Claimreward).Settle();
        Assert.Equal(votes + 100, Profile.coinCount);
        Assert.True(game.IsShown("collectedButton"));
        // This flag speaks of today, index 2, and not of the earlier day that was just paid.
        Assert.False(DailyRewardTimer.isClaimed);
    }

    [Fact]
    public void The_countdown_stops_at_zero_and_fetches_the_new_day_when_it_can()
    {
        using var game = SignedIn();
        var left = Profile.dailyRewardTime;
        game.Minimise(TimeSpan.FromSeconds(90)).Play(10f);
        Assert.InRange(left - Profile.dailyRewardTime, 99, 102);

        game.IsConnected = false;
        game.Minimise(TimeSpan.FromSeconds(left)).Play(5f);
        // Some 105 seconds into the next day the count rests at 0 instead of going negative, and
        // the day does not advance while the game is offline.
        Assert.Equal((0, 0), (Profile.dailyRewardTime, Profile.dayValue));

        game.IsConnected = true;
        _wire.Log.Clear();
        _wire.Cut("dailyReward.getDetail");
        game.Play(120f);
        // Three requests in 120 seconds show that a failed fetch is repeated at intervals and not
        // on every frame.
        Assert.Equal(3, _wire.Operations.Count(name => name == "dailyReward.getDetail"));

        _wire.Mend();
        OpenRewards(game);
        // The waits add up to 90 + 10 + 5 + 120 = 225 seconds beyond the old day's end, and 86,400
        // - 225 = 86,175 seconds is 23 hours and 56 minutes.
        Assert.Equal(("dates", "23:56"), (game.Text("DailyRewardScreen/itemName"), game.Text("timeLeft")));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Items_are_reported_once_however_the_reports_fail_or_overlap(bool reachedBackend)
    {
        using var game = SignedIn();
        if (reachedBackend)
            _wire.LoseAnswers("game.update");
        else
            _wire.Cut("game.update");
        FindItems(game.StartEmptyRun(), 2).FinishRun().Play(2f);
        // With lost answers the backend has counted both items, yet they stay pending because no
        // confirmation came back.
        Assert.Equal((reachedBackend ? 2 : 0, 2), (Profile.collectedItemCount, Profile.pendingItemCount));

        _wire.Mend();
        // Two overlapping fetches both start with the same two items pending. Counting those again
        // would show 4/5.
        game.Repeat(2, () => DailyRewardTimer.Instance.GetdailyReward(_ => { })).Settle();
        Assert.Equal("2/5", OpenRewards(game).Text("itemCollected"));
    }

    [Fact]
    public void Items_found_before_midnight_count_for_their_day_when_the_report_goes_after_it()
    {
        using var game = SignedIn();
        game.IsConnected = false;
        FindItems(game.StartEmptyRun(), 2).FinishRun().Play(2f);
        // The extra 60 seconds carry the game past the end of the day with both items still
        // unreported.
        game.Minimise(TimeSpan.FromSeconds(Profile.dailyRewardTime + 60)).Play(2f);

        game.IsConnected = true;
        game.Play(20f);

        Assert.Equal(0, Profile.pendingItemCount);
        Assert.Equal("0/5", OpenRewards(game).Text("itemCollected"));
        Assert.Equal("2/5", game.Click("DailyRewardScreen/previousButton").Settle().Text("itemCollected"));
    }

    [Fact]
    public void An_item_that_is_passed_comes_again_and_none_is_left_over_for_the_next_run()
    {
        using var game = SignedIn();
        // Steers away from the item's side; one in the middle lane is dodged to the left.
        ApproachItem(game.StartEmptyRun()).Press(Item.Position.X < 0f ? Key.Right : Key.Left);
        game.WaitUntil(() => !Item.Active);

        ApproachItem(game).Collect(PowerupType.FlyingSandal).Step();
        // Puts the item right on the runner during the flight, where touching it must not count:
        // the total is still 0 at the end.
        Item.Position = game.Runner.rootTransform.Position;
        game.Step().WaitUntil(() => !game.Runner.isRocketBoosting).Play(5f);
        game.WaitUntil(() => Item.Active, seconds: 90f).FinishRun();

        Assert.Equal((0, false), (DailyRewardTimer.ItemsToday, Item.Active));
    }

    private static TestGame OpenRewards(TestGame game) =>
        game.ClickWhenReady("hqButton").ClickWhenReady("dailyRewardBtn").Settle();

    private static TestGame GoHome(TestGame game) =>
        game.Press(Key.Escape).ClickWhenReady("MainMenuScreen/homeButton").Settle();

    private static TestGame Collect(TestGame game) =>
        game.Click("claimRewardScreenButton").Settle().Click("claimReward").Settle();

    /// <summary>
    /// Claims through the API directly, so the backend books the day while the reward screen takes
    /// no part. The wire must let claims through at that moment, and the day's id must be loaded.
    /// </summary>
    private static TestGame ClaimBehindTheGamesBack(TestGame game)
    {
        game.Ask<ClaimRewardResponse>(
            (error, success) =>
                RestApiMethods.getInstance.ClaimDailyReward(DailyRewardTimer.dailyRewardId, error, success));
        return game;
    }

    private static TestGame ApproachItem(TestGame game) =>
        game.WaitUntil(() => Item.Active && Item.Position.Z - game.Runner.Owner.Position.Z < 20f, seconds: 90f);

    /// <summary>Steers into each item from the middle lane, and back.</summary>
    private static TestGame FindItems(TestGame game, int count) => game.Repeat(count, () =>
    {
        var found = DailyRewardTimer.ItemsToday;
        ApproachItem(game);
        // The sign is -1, 0 or 1, and 0 presses no key. It is kept for the way back, as the item's
        // position may have changed once it is collected.
        var side = MathF.Sign(Item.Position.X);
        Steer(game, side).WaitUntil(() => DailyRewardTimer.ItemsToday == found + 1, seconds: 5f);
        Steer(game, -side);
    });

    private static TestGame Steer(TestGame game, int side) =>
        side == 0 ? game : game.Press(side < 0 ? Key.Left : Key.Right);

    private TestGame SignedIn() =>
        TestGame.InMissionSet(MissionTable.Sets + 1, new() { IsConnected = null, Network = _wire.Over }).Play(2f);

    /// <summary>On the reward screen, on a first day whose items are all found.</summary>
    private TestGame Unlocked()
    {
        var game = SignedIn();
        // Stands in for a run in which all items were found but not yet reported. It has to be set
        // before the screen opens and shows the count.
        Profile.pendingItemCount = DailyRewardTimer.ItemsForReward;
        return OpenRewards(game);
    }
}
