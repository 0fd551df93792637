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
        VoteBalance.AddReward(mission.rewardType == (int)MissionReward.Votes, mission.rewardcount);
        if (!missionData.claimedMissionIds.Contains(mission.missionId))
            missionData.claimedMissionIds.Add(mission.missionId);
        ChangeActiveMission();
        UserDetail.GetInstance.SaveData();
        if (GameVariables.UserId != 0)
            ReportClaim(mission.missionId);

        // The reward is a change of balance like any other, and the claim goes again after it if it was lost.
        UserDetail.GetInstance.StoreGameDetails();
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

    /// <summary>
    /// Sends again the completions and the claims whose reports went unanswered, and asks a record started afresh for
    /// what the backend kept.
    /// </summary>
    public void ReportUnacknowledged()
    {
        FetchBackendRows();
        foreach (var id in missionData.completedMissionId.ToList())
            UpLoadMissionDetail(id);
        foreach (var id in missionData.claimedMissionIds.ToList())
            Api.MissionClaim(id, failure => Log.PrintLog(failure), StrikeOff(missionData.claimedMissionIds, id));
    }

    private void FetchBackendRows()
    {
        var account = GameVariables.UserId;
        if (!AreBackendRowsOwed || account == 0 || _rowsAskedFor == account)
            return;

        _rowsAskedFor = account;
        Api.GetMissionList(
            failure =>
            {
                _rowsAskedFor = 0;
                Log.PrintLog(failure);
            },
            answer =>
            {
                _rowsAskedFor = 0;
                if (account != GameVariables.UserId || answer.user_mission_list is not { Count: > 0 } rows)
                    return;

                TakeBackendRows(rows);
                AreBackendRowsOwed = false;
                UserDetail.GetInstance.SaveData();
            });
    }

    private void ReportClaim(int id)
    {
        Api.MissionClaim(id, failure => Log.PrintLog(failure), StrikeOff(missionData.claimedMissionIds, id));
        VoteBalance.Upload();
    }
}
