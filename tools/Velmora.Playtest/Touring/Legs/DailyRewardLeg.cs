/*
 * Follows the daily item from the road to the reward page. Walk lets a day pass, catches the item
 * in a staged run, then browses the week's cards and claims, with the connection cut for one
 * picture. Profile's pendingItemCount links the two halves: the run raises it to 1, and Walk later
 * overwrites it to bring the reward within reach.
 */
namespace Velmora.Playtest;

/// <summary>The item of the day on the road, the week's cards in each of their states, and a claim.</summary>
internal sealed class DailyRewardLeg : ITourLeg
{
    private static UserData Profile => UserDetail.GetInstance.userData;

    public IReadOnlyList<Type> Panels => [typeof(DailyRewardScreen), typeof(DailyRewardCompletePnael)];

    public void Walk(Tour tour)
    {
        var game = tour.Launch(StagedRun.In(GameController.TheamType.california)).WaitUntilHome().Play(2f);
        game.Minimise(TimeSpan.FromDays(1)).Play(2f).StartStagedRun();
        var item = ItemOfTheDayManager.GetInstance().todaysItem!.Owner;
        // Holds once the item is active and less than 12 units ahead of the runner along Z, which
        // leaves time to change lanes.
        game.WaitUntil(() => item.Active && item.Position.Z - StagedRun.Runner.Owner.Position.Z < 12f, seconds: 120f);
        // An item at X = 0 needs no key. One press moves the runner towards either side, which is
        // enough from the middle lane.
        if (item.Position.X != 0f)
            game.Press(item.Position.X < 0f ? Key.Left : Key.Right);
        tour.Picture("Run-ItemOfTheDay", settle: 0.7f).WaitUntil(() => Profile.pendingItemCount == 1);
        tour.Picture("Run-ItemOfTheDayFound", settle: 0.4f).Restart().WaitUntilHome();

        game.ClickWhenReady("hqButton").ClickWhenReady("dailyRewardBtn").Play(1f);
        tour.Clicked<DailyRewardScreen>().Click("DailyRewardScreen/nextButton");
        tour.Picture("DailyRewardScreen-Tomorrow", settle: 1f);
        // One step forward showed tomorrow, so two steps back end on yesterday: +1 - 2 = -1.
        game.Repeat(2, () => game.Click("DailyRewardScreen/previousButton"));
        tour.Picture("DailyRewardScreen-Missed", settle: 1f).Press(Key.Escape);

        // Written while the page is closed, so that it opens again with the new count.
        Profile.pendingItemCount = DailyRewardTimer.ItemsForReward - 1;
        game.ClickWhenReady("dailyRewardBtn");
        // Click returns the driver, so the connection drops right after the click that opens the
        // reward, and returns before the claim.
        tour.Picture("DailyRewardScreen-Unlocked", settle: 1f).Click("claimRewardScreenButton").IsConnected = false;
        tour.Picture("DailyRewardCompletePnael-Offline", settle: 1.5f).IsConnected = true;
        tour.Clicked<DailyRewardCompletePnael>(settle: 1.5f).Click("claimReward");
        tour.Picture("DailyRewardCompletePnael-Paid", settle: 0.4f);
        tour.Picture("DailyRewardScreen-Collected", settle: 2.5f);
    }
}
