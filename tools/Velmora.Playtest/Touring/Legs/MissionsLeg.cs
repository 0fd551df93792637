/*
 * Takes missions from completion on the road to the end of the mission table. A bot plays until
 * the first completion shows; after that Walk reports progress to the controller directly, claims
 * a prize, and uses the head start in a new run. SkipTo then claims whole sets to reach the late
 * states of the mission page.
 */
namespace Velmora.Playtest;

/// <summary>A mission completed on the road and claimed, the head start it pays, and the end of the table.</summary>
internal sealed class MissionsLeg : ITourLeg
{
    /// <summary>
    /// Looked up at each use, so that no instance is held across the restarts.
    /// </summary>
    private static MissionController Missions => MissionController.GetInstance;

    public IReadOnlyList<Type> Panels => [typeof(MissionCompleteScreen), typeof(MissionScreen)];

    public void Walk(Tour tour)
    {
        var game = tour.Launch(StagedRun.In(GameController.TheamType.california)).StartStagedRun();
        game.PlayUntil(new Bot(), game.IsShown<MissionCompleteScreen>, seconds: 120f);
        tour.Clicked<MissionCompleteScreen>(settle: 0.6f);
        // Progress is reported by hand here instead of being played for, ahead of the claim on
        // Card2.
        Missions.UpdateMissionStatus(2, 100);
        Missions.UpdateMissionStatus(3, 2);
        game.Restart().WaitUntilHome();

        Open(game);
        tour.Clicked<MissionScreen>().Click("Card2/claimPrize");
        tour.Picture("MissionScreen-Claim", settle: 0.35f).Play(1f).Restart().StartStagedRun();
        tour.Picture("Run-HeadStartOffer", settle: 0.5f).Click("headstartButton");
        tour.Picture("Run-HeadStart", settle: 1.5f).Restart().WaitUntilHome();

        SkipTo(set: 9);
        Open(game);
        tour.Picture("MissionScreen-LongTexts", settle: 1f);
        // One past the number of sets, for the page with nothing left to do. The page stays open
        // meanwhile.
        SkipTo(MissionTable.Sets + 1);
        tour.Picture("MissionScreen-AllDone", settle: 2f);
    }

    private static void Open(GameDriver game) =>
        game.ClickWhenReady("hqButton").ClickWhenReady("missionButton");

    /// <summary>
    /// Completes and claims the active missions, round after round, until the set count reaches the
    /// target. It ends only because claiming a full set raises that count; a target already reached
    /// does nothing.
    /// </summary>
    private static void SkipTo(int set)
    {
        while (Missions.missionData.missionSetCount < set)
        {
            foreach (var mission in Missions.missionData.activeMission)
            {
                mission.isComplete = true;
                Missions.Claim(mission);
            }
        }
    }
}
