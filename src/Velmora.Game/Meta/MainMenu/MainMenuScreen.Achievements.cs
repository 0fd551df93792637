namespace Velmora;

// Achievements that were earned while the games service could not be told.
public sealed partial class MainMenuScreen
{
    public void CheckMissionAchievementComplete()
    {
        if (Profile.missionAchievementProgressCount > 0)
            MissionController.ReportCompletedMissions();
        StoreAchievements.ReportPending();
        StoreAchievements.ReportAllMaxedOut();
    }
}
