using static Velmora.PowerupsController;

namespace Velmora;

// Paying rewards and moving on to the next set.
public sealed partial class MissionController
{
    /// <summary>Pays a completed mission's reward and saves. False when there was nothing to claim.</summary>
    public bool Claim(MissionList mission)
    {
        if (mission is not { isComplete: true, isClaimed: false })
            return false;

        mission.isClaimed = true;
        Pay(mission);
        if (!missionData.claimedMissionIds.Contains(mission.missionId))
            missionData.claimedMissionIds.Add(mission.missionId);
        ChangeActiveMission();
        UserDetail.GetInstance.SaveData();
        if (GameVariables.UserId != 0)
            ReportClaim(mission.missionId);
        return true;
    }

    /// <summary>Moves on once all three missions of the set are claimed.</summary>
    public void ChangeActiveMission()
    {
        if (missionData.activeMission.Count(mission => mission.isClaimed) != MissionTable.SetSize)
            return;

        missionData.missionSetCount++;
        BeginSet();
        if (missionData.activeMission.Count == 0)
            ReportMissionComplete();
    }

    /// <summary>Unlocks every tier, whatever steps never reached the games service.</summary>
    public void ReportMissionComplete()
    {
        foreach (var tier in AchievementIds.MissionTiers)
            AchievementManager.Instance.ReportAchievement(tier);
    }

    private static void Pay(MissionList mission)
    {
        var paysVotes = mission.rewardType == (int)MissionReward.Votes;
        ref var balance = ref paysVotes ? ref Profile.coinCount : ref Profile.headStartCount;
        balance = int.CreateSaturating((long)balance + mission.rewardcount);
        if (!paysVotes && Profile.powerUps.Find(it => it.powerupType == PowerupType.Headstart) is { level: 0 } locked)
            locked.SetLevel(Powerup.FirstLevel);
    }

    private void ReportClaim(int id)
    {
        Api.MissionClaim(id, failure => Log.PrintLog(failure), StrikeOff(missionData.claimedMissionIds, id));
        VoteBalance.Upload();
    }
}
