/*
 * Checks the rules of missions one at a time: the score multiplier, what counts towards a mission,
 * the completion message, claims, damaged files, credited upgrades, the backend and head starts.
 * Most tests start at a chosen set through TestGame.InMissionSet, act by playing or by calling
 * MissionController, and read the result from the mission rows or the screen. Set n holds the
 * missions 3n - 2 to 3n, which is how the ids in the test data match their sets. Restarts with
 * crash: true show what had already been saved at that moment.
 */
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

public sealed class MissionTests
{
    private static UserData Profile => UserDetail.GetInstance.userData;

    [Theory]
    [InlineData(1), InlineData(4), InlineData(11), InlineData(MissionTable.Sets + 1)]
    public void A_run_scores_by_the_multiplier_that_headquarters_and_the_missions_show(int set)
    {
        using var game = TestGame.InMissionSet(set);
        // The case beyond the last set expects the multiplier of the last set, since finishing the
        // table raises it no further.
        var multiplier = Math.Min(set, MissionTable.Sets);
        Assert.Equal($"x{multiplier}", game.ClickWhenReady("hqButton").Settle().Text("MainMenuScreen/scoreMultiplier"));
        if (set <= MissionTable.Sets)
        {
            Assert.Equal($"{multiplier}", game.Click("missionButton").Settle().Text("MissionScreen/scoreMultiplier"));
            game.Press(Key.Escape);
        }

        game.ClickWhenReady("MainMenuScreen/homeButton").Settle().StartEmptyRun().Play(3f);
        ScoreManager.GetInstance().PowerUpCollected();
        // Distance and score are read with no step of the game in between, so that both describe
        // the same moment.
        var metres = game.Runner.DistanceTravelled;
        var score = ScoreManager.GetInstance().totalScore;

        Assert.True(metres > 0);
        // The collected power-up is worth 5 and each metre 2, all multiplied: 10 metres in set 4
        // would give 4 * (5 + 20) = 100.
        Assert.Equal(multiplier * (5 + metres * 2), score);
    }

    [Fact]
    public void A_total_grows_once_by_each_run_however_that_ends()
    {
        // The five runs pick up 1, 2, 4, 8 and 16 votes, so a wrong sum tells which run went
        // astray: 29 means that the run of 2 was lost, 33 that it counted twice. They end by
        // finishing, by leaving from the pause screen, by a restart in mid-run, by a crash after
        // minimising, and by a replay after a fall.
        using var game = TestGame.InMissionSet(3);
        game.StartEmptyRun().PickUpVotes(1).Play(5f).FinishRun();
        game.StartEmptyRun().PickUpVotes(2).Click("pausebutton").ClickWhenReady("PauseScreen/homeButton");
        game.ClickWhenReady("leaveButton").Settle().Restart(crash: true).WaitUntilHome();
        game.StartEmptyRun().PickUpVotes(4).Restart().WaitUntilHome();
        game.StartEmptyRun().PickUpVotes(8).Play(1f).Minimise().Restart(crash: true).WaitUntilHome();
        game.StartEmptyRun().PickUpVotes(16).Fall().Press(Key.Escape).ClickWhenReady("replayButton");
        game.WaitUntilOnTheRoad().SweepRoad().Play(1f);

        Assert.Equal(31, game.Mission(8).completedCount);
    }

    [Theory]
    [InlineData(2, 6, 199, PowerupType.NONE), InlineData(4, 12, 250, PowerupType.CoinMagnet)]
    [InlineData(4, 10, 100, PowerupType.NONE), InlineData(1, 8, 500, PowerupType.NONE)]
    public void Votes_that_are_not_what_a_mission_asks_for_leave_no_trace(int set, int id, int votes, PowerupType aid)
    {
        using var game = TestGame.InMissionSet(set);

        // Two runs are needed to show that nothing adds up between them: twice 199 would otherwise
        // leave 398. The other cases cover votes picked up with a magnet and, with mission 8 in
        // set 1, a mission whose set has not come yet.
        game.Repeat(2, () => game.StartEmptyRun().Collect(aid).PickUpVotes(votes).FinishRun());

        Assert.Equal((0, false), (game.Mission(id).completedCount, game.Mission(id).isComplete));
    }

    [Theory]
    [InlineData(1, 3, 1), InlineData(2, 5, 2), InlineData(3, 9, 6), InlineData(6, 18, 1), InlineData(7, 20, 3)]
    public void Each_mission_counts_its_own_power_ups(int set, int id, int count)
    {
        using var game = TestGame.InMissionSet(set).StartEmptyRun();

        // One sandal, two magnets and three doublers give each kind its own number, and mission 9
        // counts them all: 1 + 2 + 3 = 6. The 9 seconds outlast the 5 of a sandal at its lowest
        // level, so what follows the flight is covered too.
        game.PickUp(PowerupType.FlyingSandal)
            .Repeat(2, () => game.PickUp(PowerupType.CoinMagnet))
            .Repeat(3, () => game.PickUp(PowerupType.DoubleCoins)).Play(9f);

        Assert.Equal(count, game.Mission(id).completedCount);
    }

    [Fact]
    public void The_message_comes_once_passes_by_itself_and_lets_swipes_through()
    {
        using var game = TestGame.InMissionSet(1).StartEmptyRun().PickUpVotes(100);
        game.WaitUntil(game.IsShown<MissionCompleteScreen>, seconds: 1f).Play(0.6f);
        Assert.Equal("Mission completed \nCollect 100 votes", game.Text("missiontext"));

        var toast = game.Find("missionCompletePanel").Get<UiRect>()!.ScreenPosition;
        // Nothing under the pointer at the message's own position means that it takes no input, so
        // the drag that starts there reaches the runner and moves him to the left lane.
        Assert.Null(HitTest.ObjectAt(toast));
        game.Drag(toast, toast - new Vector2(400f, 0f)).PickUpVotes(5).Play(1.5f);

        Assert.Equal((Lane.Left, false), (game.Runner.playerLane, game.IsShown<MissionCompleteScreen>()));
        // The 5 votes picked up after completion change nothing: the count stays at 100 and the
        // mission is listed as completed once.
        Assert.Equal((100, 1), (game.Mission(2).completedCount, game.Missions.completedMissionId.Count));
    }

    [Fact]
    public void A_mission_shown_as_completed_stays_completed_after_a_crash_in_the_same_run()
    {
        using var game = TestGame.InMissionSet(1).StartEmptyRun().PickUpVotes(100);
        game.WaitUntil(game.IsShown<MissionCompleteScreen>, seconds: 1f);

        // The run is never finished, so the completion must have reached the disk by the time the
        // message was on show.
        game.Restart(crash: true).WaitUntilHome().OpenMissions();

        Assert.True(game.Mission(2).isComplete);
        Assert.True(game.CanClick("Card2/claimPrize"));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_claim_is_paid_once_across_a_crash_whether_or_not_it_could_be_saved(bool isSaved)
    {
        using var game = TestGame.InMissionSet(1);
        MissionController.GetInstance.UpdateMissionStatus(1, 640);
        UserDetail.GetInstance.SaveData();
        // A directory under this name gets in the way of saving the missions. It is made after
        // SaveData, so the completed mission is on disk in both cases and just the claim is at
        // stake.
        var blocker = new DirectoryInfo(MissionController.path + ".new");
        if (!isSaved)
            blocker.Create();
        // ClaimPrize is called directly after the click to claim a second time from the same card.
        // The screen must still show 100 votes, and the progress of 640 is shown capped at the
        // target of 500.
        game.OpenMissions().Claim(1).Find("Card1").Get<MissionPanel>()!.ClaimPrize();
        Assert.Equal(("100", "500/500"), (game.Text("MissionScreen/CoinCount"), game.Text("Card1/progressCount")));

        // The blocker goes while the game is down, so the next start finds the way clear. An
        // unsaved claim then leaves no votes and a card that can be claimed again; a saved one
        // leaves 100 votes and no claim.
        game.Restart(crash: true, meanwhile: isSaved ? null : blocker.Delete).WaitUntilHome().OpenMissions();

        Assert.Equal((isSaved ? 100 : 0, !isSaved), (Profile.coinCount, game.CanClick("Card1/claimPrize")));
    }

    [Theory]
    [InlineData("cut short"), InlineData("another record"), InlineData("a missing row"), InlineData("no such set")]
    public void An_unreadable_file_is_moved_aside_and_the_table_starts_afresh(string damage)
    {
        using var game = TestGame.InMissionSet(4);
        var path = MissionController.path;
        if (damage == "a missing row")
            game.Missions.masterMissionList.RemoveAt(10);
        else if (damage == "no such set")
            game.Missions.missionSetCount = -3;
        var content = Nrbf.Write(damage == "another record" ? Profile : (object)game.Missions);
        content = damage == "cut short" ? content[..500] : content;
        Profile.coinCount = 77;

        // The bytes are written while the game is down, after the old one has closed, so that its
        // own saving cannot replace them. Starting from set 4 makes the fall back to set 1
        // visible, and the 77 votes show that the profile is untouched.
        game.Restart(meanwhile: () => File.WriteAllBytes(path, content)).WaitUntilHome().Settle();
        Assert.Contains("your missions", game.Text("InformationPopup/warningMessage"));
        game.Click("InformationPopup/okayButton").OpenMissions();

        Assert.Equal(("mission set 1", 77), (game.Text("missionSetText"), Profile.coinCount));
        Assert.Equal(content, File.ReadAllBytes(path + ".unreadable"));
    }

    [Theory]
    [InlineData(5, 0, 0, 1), InlineData(5, 1, 0, 0)]
    [InlineData(10, 0, 0, 5), InlineData(10, 2, 0, 3), InlineData(10, 4, 3, 3)]
    public void Upgrades_that_can_no_longer_be_bought_are_credited(int set, int stepsLeft, int bought, int progress)
    {
        // Progress is the greater of what was bought and the target less the steps still on sale.
        // With a target of 5, 2 steps left give 3; 4 steps left give 1, but 3 were bought, so it
        // stays 3 and is not added up to 4.
        using var game = TestGame.InMissionSet(set);
        Profile.powerUps[..5].ForEach(powerup => powerup.SetLevel(Powerup.TopLevel));
        Profile.powerUps[2].SetLevel(Powerup.TopLevel - stepsLeft);
        game.Repeat(bought, () => MissionController.GetInstance.CountOne(MissionList.MissionType.Upgrade));

        game.OpenMissions();

        Assert.Equal((progress, stepsLeft == 0), (game.Mission(set * 3).completedCount, game.CanClick("claimPrize")));
        Assert.False(game.IsShown<MissionCompleteScreen>());
    }

    [Fact]
    public void The_page_follows_what_is_bought_over_it_and_each_escape_closes_one_screen()
    {
        using var game = TestGame.InMissionSet(5);
        Profile.coinCount = 2050;
        game.OpenMissions().Click("MissionScreen/storePlusButton").ClickWhenReady("powerupButton");
        // The upgrade costs 2000 of the 2050 votes and fulfils the set's third mission. The first
        // Escape closes the store above the missions page, which must already show both effects.
        game.ClickWhenReady("Shield/upgradePowerup").Press(Key.Escape).Settle();

        Assert.Equal(("50", true), (game.Text("MissionScreen/CoinCount"), game.CanClick("Card3/claimPrize")));
        Assert.True(game.IsShown<SafeAreaBG>());

        game.Press(Key.Escape).Play(2f);
        Assert.Equal([nameof(MainMenuScreen)], game.ShownPanels());
    }

    [Fact]
    public void The_backend_hears_of_completions_and_claims_and_only_its_yes_counts()
    {
        var wire = new Wire();
        using var game = TestGame.InMissionSet(11, new() { IsConnected = true, Network = wire.Over });
        var missions = game.Missions.masterMissionList;
        // Index 30 is mission 31, so this completes the last three missions in one go.
        missions[30..].ForEach(it => MissionController.GetInstance.UpdateMissionStatus(it.missionId, 2000));
        game.OpenMissions().Claim(31).Claim(32).Settle();
        // From here on claims get an answer that does not count as a yes. Mission 33 is therefore
        // paid in the game but stays in claimedMissionIds, and the backend's list still has it
        // unclaimed.
        wire.Answer("mission.claim", """{"responseCode":201}""");
        game.Claim(33).Settle();

        var rows = game.Ask<MissionListResponse>(RestApiMethods.getInstance.GetMissionList).user_mission_list!;
        Assert.Equal([(2, true), (2, true), (2, false)], rows[30..].Select(row => (row.status, row.is_claimed)));
        Assert.Equal(
            missions.Select(it => (it.missionname, it.TotalCount, it.rewardType, it.rewardcount)),
            rows.Select(row => (row.mission_details, row.total_count, row.reward_type, row.reward_count)));
        Assert.Empty(game.Missions.completedMissionId);
        Assert.Equal([33], game.Missions.claimedMissionIds);
        Assert.Equal("2000", wire.Last("game.update")["coins"]);

        // The achievement follows the game's own record, so it unlocks although the backend has
        // not accepted the last claim.
        AchievementManager.Instance.ShowAchievement();
        Assert.Equal("Unlocked", game.Step().Text($"{AchievementIds.Complete_All_Missions}/Value"));
    }

    [Fact]
    public void A_head_start_is_spent_once_and_stays_spent()
    {
        using var game = TestGame.InMissionSet(8);
        Profile.headStartCount = 2;
        game.StartEmptyRun();
        Assert.Equal("2", game.Text("headstrtText"));

        // The second Enter comes while the boost is on and must not take the other head start: 2
        // becomes 1, and mission 22 counts one use.
        game.Press(Key.Enter).Press(Key.Enter).Step();
        Assert.Equal((true, false), (game.Runner.isHeadstartBoosting, game.IsShown("headstartButton")));

        game.Restart(crash: true).WaitUntilHome();
        Assert.Equal((1, 1), (Profile.headStartCount, game.Mission(22).completedCount));
    }

    [Theory]
    [InlineData(0, false, 0f), InlineData(1, true, 0f), InlineData(1, false, HeadstartButton.OfferSeconds)]
    public void No_head_start_is_offered_without_one_in_the_tutorial_or_late(int owned, bool isTutorial, float seconds)
    {
        using var game = TestGame.InMissionSet(1);
        (Profile.headStartCount, GameController.Instance.tutorialEnabled) = (owned, isTutorial);

        // The three cases are no head start owned, the tutorial running, and an offer whose time
        // has run out. Enter must then spend nothing.
        game.StartEmptyRun().Play(seconds).Press(Key.Enter);

        Assert.Equal((owned, false), (Profile.headStartCount, game.IsShown("headstartButton")));
    }
}
