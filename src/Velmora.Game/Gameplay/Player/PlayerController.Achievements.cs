namespace Velmora;

// Reporting the distance run to the games service.
public sealed partial class PlayerController
{
    /// <summary>
    /// Reports the whole hundreds of metres run. The three tiers count the same metres, so they are taken off once;
    /// what is short of a step, or what couldn't be reported, waits in the profile for the next run.
    /// </summary>
    public void CheckDistanceAchievement()
    {
        var steps = _distanceCovered / AchievementIds.UnitsPerStep;
        var isDelivered = false;
        if (steps > 0)
        {
            AchievementManager.Instance.IncrementAchievement(
                AchievementIds.DistanceTiers, steps, (_, success) => isDelivered |= success);
        }

        if (isDelivered)
            _distanceCovered -= steps * AchievementIds.UnitsPerStep;
        UserDetail.GetInstance.userData.distanceCoveredPendingToUpdate = _distanceCovered;
    }
}
