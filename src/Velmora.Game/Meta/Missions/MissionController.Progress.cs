using static Velmora.MissionList;
using static Velmora.PowerupsController;

namespace Velmora;

// From a report of progress to a completed mission.
public sealed partial class MissionController
{
    private const float MessageSeconds = 2f;

    private static readonly PowerupType[] Upgradable =
    [
        PowerupType.Shield, PowerupType.FlyingSandal, PowerupType.CoinMagnet, PowerupType.DoubleCoins,
        PowerupType.Headstart,
    ];

    /// <summary>The message, its kind and the mission's id.</summary>
    public static event Action<string, MissionCompleteScreen.PopupType, int>? missionPopupshow;

    /// <summary>Tells the games service of the completed missions that it has not yet counted.</summary>
    public static void ReportCompletedMissions() => AchievementManager.Instance.IncrementAchievement(
        AchievementIds.MissionTiers, Profile.missionAchievementProgressCount, (_, success) =>
        {
            if (success)
                Profile.missionAchievementProgressCount = 0;
        });

    /// <summary>Hands a running total, or one run's amount, to the current set's missions of that kind.</summary>
    public void CheckUserMissionComplete(MissionType type, int count)
    {
        foreach (var rule in CurrentRules)
        {
            if (rule.Kind != type)
                continue;

            var value = rule.Goal switch
            {
                MissionGoal.DoubledVotes => Counter(rule) + Game.doubleXCoins,
                MissionGoal.UnaidedVotes => Game.coinWithoutPowerUp,
                _ => count,
            };
            if (rule.CarriesOver || value >= rule.Target)
                UpdateMissionStatus(rule.Id, value);
        }
    }

    /// <summary>One more jump, revive, upgrade or the like. Only a set that asks for it counts it.</summary>
    /// <param name="pickup">The power-up that was picked up, for a mission that wants just one kind.</param>
    public void CountOne(MissionType type, PowerupType? pickup = null)
    {
        foreach (var rule in CurrentRules)
        {
            if (rule.Kind == type && (pickup is null || rule.Needs is null || rule.Needs == pickup))
                CheckUserMissionComplete(type, ++Counter(rule));
        }
    }

    /// <summary>Sets a mission's progress and completes it at its target. After that it never changes.</summary>
    public void UpdateMissionStatus(int id, int count)
    {
        var mission = Mission(id);
        if (mission.isComplete)
            return;

        mission.completedCount = count;
        if (count >= mission.TotalCount)
            Complete(mission);
    }

    /// <summary>Quietly credits the upgrades that a mission asks for and the player can no longer buy.</summary>
    public void CatchUpOnUpgrades()
    {
        var stepsLeft = Profile.powerUps
            .Where(powerup => Upgradable.Contains(powerup.powerupType))
            .Sum(powerup => Powerup.TopLevel - powerup.level);
        foreach (var rule in CurrentRules)
        {
            if (rule.Kind != MissionType.Upgrade || Mission(rule.Id) is not { isComplete: false } mission)
                continue;

            mission.completedCount = Counter(rule) = Math.Max(mission.completedCount, rule.Target - stepsLeft);
            mission.isComplete = mission.completedCount >= rule.Target;
        }
    }

    public void UpLoadMissionDetail(int id) => Api.MissionUpdate(
        $"{id}", MissionTable.Completed, failure => Log.PrintLog(failure),
        StrikeOff(missionData.completedMissionId, id));

    /// <summary>Takes an id off a list of unacknowledged reports, if the answer is a yes.</summary>
    private static Action<string> StrikeOff(List<int> pending, int id) => answer =>
    {
        if (RESTApiService.IsAcknowledged(answer))
            pending.Remove(id);
    };

    private ref int Counter(MissionRule rule) => ref missionData.missionCompletedCount[rule.Id];

    private void Complete(MissionList mission)
    {
        var id = mission.missionId;
        mission.isComplete = true;
        ScreenFactory.Instance.Activate<MissionCompleteScreen>().CloseAfter(MessageSeconds);
        missionPopupshow?.Invoke(
            MissionCompleteScreen.Headline + mission.Wording, MissionCompleteScreen.PopupType.missionPopUp, id);

        if (!missionData.completedMissionId.Contains(id))
            missionData.completedMissionId.Add(id);
        UpLoadMissionDetail(id);
        Profile.missionAchievementProgressCount++;
        ReportCompletedMissions();

        // What the player was told is done stays done, even if the game dies before this run is booked. The profile
        // goes with it, but the run's votes are in it only from game over.
        UserDetail.GetInstance.SaveData();
    }
}
