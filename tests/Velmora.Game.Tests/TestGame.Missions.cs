/*
 * Adds the moves that mission tests need: starting in a chosen set, opening and claiming missions,
 * and playing runs with controlled pickups. `InMissionSet` reaches its set by completing the
 * earlier ones through the game's own controller. A run goes from `StartEmptyRun` through the
 * pickups to `FinishRun`, which ends back at home.
 */
using Velmora.UI;
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

internal sealed partial class TestGame
{
    public MastermissionList Missions => MissionController.GetInstance.missionData;

    /// <summary>A seasoned player at home, whose earlier sets of missions are all claimed.</summary>
    public static TestGame InMissionSet(int set, DriverOptions? options = null) => new(
        (options ?? new()) with
        {
            Prepare = () =>
            {
                RunActions.SkipFirstSteps();
                Preferences.SetInt(ReviveScreen.reviveTutorial, 1);
            },
        },
        game =>
        {
            game.WaitUntilHome().Settle();
            // Each round marks the active missions as done and claimed before asking for the
            // change, until the count reaches `set`. A set that is already reached is left alone.
            while (game.Missions.missionSetCount < set)
            {
                game.Missions.activeMission.ForEach(mission => mission.isComplete = mission.isClaimed = true);
                MissionController.GetInstance.ChangeActiveMission();
            }
        });

    /// <summary>
    /// Ids start at 1 and the list at 0, so mission 1 is at index 0.
    /// </summary>
    public MissionList Mission(int id) => Missions.masterMissionList[id - 1];

    public TestGame OpenMissions() => this.ClickWhenReady("hqButton").Settle().Click("missionButton").Settle();

    public TestGame CloseMissions() => this.Press(Key.Escape).ClickWhenReady("MainMenuScreen/homeButton").Settle();

    /// <summary>
    /// Cards are numbered from 1 within a set: id 1 is Card1, and id `SetSize` + 1 is Card1 again.
    /// </summary>
    public TestGame Claim(int id) => this.Click($"Card{(id - 1) % MissionTable.SetSize + 1}/claimPrize");

    /// <summary>Starts a run on which nothing stands or lies but what the test puts there.</summary>
    public TestGame StartEmptyRun()
    {
        // Removing the handler first keeps it subscribed just once when a test starts several
        // runs. It is in place before the run begins, and the sweep afterwards clears the cells
        // that are already laid.
        PlayerController.playerEvent -= SweepNewCell;
        PlayerController.playerEvent += SweepNewCell;
        return this.StartRun().SweepRoad();
    }

    public TestGame PickUp(PowerupType type)
    {
        PowerupsController.Current.PowerupCollected(type, default, 0f);
        return this.Step();
    }

    public TestGame PickUpVotes(int count) => this.Repeat(count, () => GameController.Instance.CoinEvent(1, default));

    /// <summary>Crashes, turns the revive down and leaves game over for home.</summary>
    public TestGame FinishRun()
    {
        // A crash may lead straight to game over, so Escape is pressed only when the revive is
        // really offered.
        if (Fall().IsShown<ReviveScreen>())
            this.Press(Key.Escape);
        return this.ClickWhenReady("GameOverScreen/closeButton").Settle();
    }

    private void SweepNewCell(PlayerController.playerEventType type, PlayerController _)
    {
        if (type == PlayerController.playerEventType.newCell)
            SweepRoad();
    }
}
