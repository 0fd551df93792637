/*
 * Plays the mission campaign from set 1 through set 11 in one game, then checks what it paid and
 * the state it leaves. For each set, Earn completes the active missions, the game restarts as
 * after a crash, and the prizes are claimed on the missions page. Earn splits a mission into runs
 * and hands each to Perform, which turns the mission's type into actions on the road; upgrades go
 * through BuyAnUpgrade instead. Progress carries over from set to set, so a failure in one set
 * stops the test there.
 */
using Velmora.Content;
using static Velmora.MissionList;
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

public sealed class MissionCampaignTests
{
    private static UserData Profile => UserDetail.GetInstance.userData;

    [Fact]
    public void A_player_gets_through_all_eleven_sets_by_playing()
    {
        using var game = TestGame.InMissionSet(1);
        Profile.currencyCount = 1000;
        var paid = (Votes: 0, HeadStarts: 0);

        for (var set = 1; set <= 11; set++)
        {
            // From set 2 on, this proves that the three claims of the round before moved both the
            // set and the multiplier up by one.
            Assert.Equal((set, set), (game.Missions.missionSetCount, Profile.scoremutliplier));
            foreach (var mission in game.Missions.activeMission)
                Earn(game, mission);

            game.Restart(crash: true).WaitUntilHome().OpenMissions();
            // Read after the runs are over, so that votes earned or spent in them stay out of the
            // totals paid by claims.
            var before = (Profile.coinCount, Profile.headStartCount);
            game.Claim(set * 3).Claim(set * 3 - 2).Claim(set * 3 - 1).Play(1.1f);
            paid.Votes += Profile.coinCount - before.coinCount;
            paid.HeadStarts += Profile.headStartCount - before.headStartCount;
            Assert.Equal(set == 11, game.IsShown("missionCompletPanel"));
            game.CloseMissions();
        }

        Assert.Equal((8650, 35), paid);
        game.Restart().WaitUntilHome().StartEmptyRun().PickUpVotes(10).PickUp(PowerupType.Shield).FinishRun();
        Assert.Equal((12, 11), (game.Missions.missionSetCount, game.Missions.currentScoreMultiplier));
        Assert.Empty(game.Missions.activeMission);
        Assert.Empty(game.Warnings);
    }

    /// <summary>Does what the mission's text asks for: where it may, over several runs.</summary>
    private static void Earn(TestGame game, MissionList mission)
    {
        // Half the target, rounded up, spreads a mission over two runs: a target of 5 gives a
        // share of 3, and done goes 0, 3, 6. A "single run" mission must get its whole target at
        // once.
        var share = mission.missionType switch
        {
            MissionType.Revive or MissionType.HeadStart or MissionType.Upgrade => 1,
            _ when mission.missionname.Contains("single run", StringComparison.Ordinal) => mission.TotalCount,
            _ => (mission.TotalCount + 1) / 2,
        };
        for (var done = 0; done < mission.TotalCount; done += share)
        {
            if (mission.missionType == MissionType.Upgrade)
                BuyAnUpgrade(game, Profile.powerUps[done % 2]);
            else
                Perform(game.StartEmptyRun(), mission, share).FinishRun();
        }

        // Fetched again by id, because an upgrade mission restarts the game on its way and the row
        // passed in dates from before that.
        Assert.True(game.Mission(mission.missionId).isComplete, mission.missionname);
    }

    private static TestGame Perform(TestGame game, MissionList mission, int count)
    {
        var isDoubled = mission.missionname.Contains("Double", StringComparison.Ordinal);
        return mission.missionType switch
        {
            MissionType.Run => game.WaitUntil(() => game.Runner.DistanceTravelled >= count, seconds: 600f),
            MissionType.Coin => (isDoubled ? game.PickUp(PowerupType.DoubleCoins) : game).PickUpVotes(count),
            MissionType.Revive => game.Fall().Click("spendCoinsBtn2").WaitUntilOnTheRoad(),
            MissionType.HeadStart => game.ClickWhenReady("headstartButton"),
            MissionType.Jump => game.Repeat(count, () => Clear(game, Hazards.Barricade(), Key.Up)),
            MissionType.Roll => game.Repeat(count, () => Clear(game, Hazards.Banner(0), Key.Down)),
            MissionType.Magnet => game.Repeat(count, () => game.PickUp(PowerupType.CoinMagnet)),
            MissionType.PowerUp =>
                game.Repeat(count, () => game.PickUp(isDoubled ? PowerupType.DoubleCoins : PowerupType.CoinMagnet)),

            // The road has no shields but those that end a flight.
            _ => game.Repeat(
                count, () => game.PickUp(PowerupType.FlyingSandal).WaitUntil(() => game.Runner.isInvisible)),
        };
    }

    private static void Clear(TestGame game, SceneObject obstacle, Key key)
    {
        // The key is pressed 5.8 into the gap of 8, so 2.2 before the obstacle, and the next 10
        // carry the runner past it.
        game.Put(obstacle, ahead: 8f).RunOn(5.8f).Press(key).RunOn(10f);
        obstacle.Destroy();
    }

    /// <summary>Earns the price on the road, and spends it in the store.</summary>
    private static void BuyAnUpgrade(TestGame game, Powerup powerup) => game
        .StartEmptyRun().PickUpVotes(Powerup.powerupCoinCost[powerup.level]).FinishRun()
        .ClickWhenReady("hqButton").ClickWhenReady("boostButton")
        .ClickWhenReady($"{powerup.powerupType}/upgradePowerup").Restart(crash: true).WaitUntilHome();
}
