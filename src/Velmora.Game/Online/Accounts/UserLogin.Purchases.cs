namespace Velmora;

// What was bought while the backend couldn't hear of it.
public sealed partial class UserLogin
{
    /// <summary>
    /// Sends the upgrades, the older store's outfits, the character catalogue and the missions' completions and claims
    /// that the backend hasn't confirmed. The backend keeps the higher level, the set of outfits, every unlock and
    /// every claim, so one that arrives twice does no harm.
    /// </summary>
    public void UploadPendingPurchases()
    {
        if (!IsSignedIn)
            return;

        UploadUpgrades(all: false);
        UploadOutfits(all: false);
        if (IsCatalogueOwed)
            CharecterSelectionHandler.instance?.UploadOutfit();
        MissionController.instance?.ReportUnacknowledged();
    }

    /// <summary>Something bought whose report went unanswered, although the balances got through since.</summary>
    private static bool HasPendingReports =>
        IsCatalogueOwed || Profile.powerUpsUpgraded.Count > 0
        || Profile.outfitDetail.Exists(outfit => outfit is { isBaught: true, isUploaded: false }
            && outfit.outfit_id != PlayerController.FirstOutfit)
        || MissionController.instance?.missionData
            is { completedMissionId.Count: > 0 } or { claimedMissionIds.Count: > 0 };

    private static void UploadOutfit(UserOutfitDetail outfit) => Api.OutfitPurChase(
        outfit.outfit_id, failure => Log.PrintLog(failure),
        body => outfit.isUploaded = RESTApiService.IsAcknowledged(body));

    /// <summary>
    /// A new account of the backend's, which may be one that it has lost, hears of all that the profile holds: the
    /// balances go with <see cref="UploadPlayerProgress"/>, and the rest here.
    /// </summary>
    private static void UploadWholeProfile()
    {
        if (!IsSignedIn || LoginData.IsDownloadOwed)
            return;

        VoteBalance.Upload();
        UploadUpgrades(all: true);
        UploadOutfits(all: true);
    }

    /// <param name="all">Every outfit bought, rather than those that the backend hasn't confirmed.</param>
    private static void UploadOutfits(bool all)
    {
        // The first outfit comes with the profile, and was never bought.
        foreach (var outfit in Profile.outfitDetail.OfType<UserOutfitDetail>().Where(outfit =>
            outfit.isBaught && (all || !outfit.isUploaded) && outfit.outfit_id != PlayerController.FirstOutfit))
        {
            UploadOutfit(outfit);
        }
    }

    /// <param name="all">Every level above the first, rather than those that the backend hasn't confirmed.</param>
    private static void UploadUpgrades(bool all)
    {
        var pending = Profile.powerUps
            .Select(powerup => (Id: BoostPanel.GetPowerUpId((int)powerup.powerupType), powerup.level))
            .Where(upgrade => all ? upgrade.level > Powerup.FirstLevel : Profile.powerUpsUpgraded.Contains(upgrade.Id))
            .ToDictionary(upgrade => upgrade.Id, upgrade => upgrade.level);
        if (pending.Count == 0)
            return;

        var account = GameVariables.UserId;
        Api.UpgradePowerups(Json.Write(pending), failure => Log.PrintLog(failure), _ =>
        {
            // A level bought while the answer was on its way is still to be sent.
            if (account == GameVariables.UserId)
                Profile.powerUpsUpgraded.RemoveAll(id => pending.TryGetValue(id, out var level) && IsCoveredBy(id, level));
        });
    }

    private static bool IsCoveredBy(int id, int sentLevel) =>
        Profile.powerUps.Find(powerup => BoostPanel.GetPowerUpId((int)powerup.powerupType) == id)?.level <= sentLevel;
}
