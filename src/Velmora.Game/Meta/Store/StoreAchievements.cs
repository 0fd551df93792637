/*
 * Sends the achievements that the profile's counters say are due, and clears a counter in the
 * callback when its report succeeds. A failed report leaves the counter as it was, so the next
 * ReportPending tries again. The counters must be raised before ReportPending is called, as
 * BoostPanel and OutFitPanel do.
 */
using static Velmora.AchievementIds;

namespace Velmora;

/// <summary>
/// The achievements for upgrades and outfits. Each waits in a counter of the profile until a report of it succeeds.
/// </summary>
internal static class StoreAchievements
{
    private const int UpgradablePowerups = 5;

    private static UserData Profile => UserDetail.GetInstance.userData;

    private static AchievementManager Manager => AchievementManager.Instance;

    public static void ReportPending()
    {
        if (Profile.maxOutAnyPowerup != 0)
            Manager.ReportAchievement(Max_out_any_Powerup_Upgrade, MaxOutAnyCallBack);
        // Sends the count as the step: two power-ups maxed out since the last success go as 2.
        if (Profile.maxOutAllPowerupCount is not 0 and var maxedOut)
            Manager.IncrementAchievement(Max_out_all_Powerup_Upgrades, maxedOut, MaxOutAllCallBack);
        if (Profile is { upgradeOnePowerup: > 0, isUpgradeonePowerup: false })
            Manager.ReportAchievement(Upgrade_a_Powerup, UpgradeOnePowerup);
        if (Profile.casualOutfitPurchasePendingToUpdate != 0)
            Manager.ReportAchievement(Purchase_Casual_Outfit, CasualOutfitCallBack);
    }

    /// <summary>Levels that came from the backend were never counted step by step.</summary>
    public static void ReportAllMaxedOut()
    {
        // Reports the achievement outright instead of by steps, and needs at least five records at
        // exactly TopLevel.
        if (Profile.powerUps.Count(powerup => powerup.level == Powerup.TopLevel) >= UpgradablePowerups)
            Manager.ReportAchievement(Max_out_all_Powerup_Upgrades, MaxOutAllCallBack);
    }

    private static void MaxOutAnyCallBack(string achievementId, bool success)
    {
        if (success)
            Profile.maxOutAnyPowerup = 0;
    }

    private static void MaxOutAllCallBack(string achievementId, bool success)
    {
        if (success)
            Profile.maxOutAllPowerupCount = 0;
    }

    private static void UpgradeOnePowerup(string achievementId, bool success)
    {
        // Both change together: the flag keeps ReportPending from sending this again and
        // BoostPanel from counting further upgrades.
        if (success)
            (Profile.upgradeOnePowerup, Profile.isUpgradeonePowerup) = (0, true);
    }

    private static void CasualOutfitCallBack(string achievementId, bool success)
    {
        if (success)
            Profile.casualOutfitPurchasePendingToUpdate = 0;
    }
}
