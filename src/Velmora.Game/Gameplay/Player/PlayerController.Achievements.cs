namespace Velmora;

// Reporting the distance run to the games service.
public sealed partial class PlayerController
{
    public void CheckDistanceAchievement() => AchievementManager.Instance.IncrementAchievement(
        AchievementIds.DistanceTiers, _distanceCovered / AchievementIds.UnitsPerStep, (_, success) =>
        {
            // The profile's copy goes too, or the next run would start with the same metres again.
            if (success)
                UserDetail.GetInstance.userData.distanceCoveredPendingToUpdate = _distanceCovered = 0;
        });
}
