namespace Velmora;

/// <summary>
/// Gives the player three goals at a time. This file holds the record and its file; progress, the run's reports and
/// claims each have their own. <see cref="UserDetail.SaveData"/> saves the record, always together with the profile.
/// </summary>
public sealed partial class MissionController : Component
{
    public const string folderName = "Mission_data_2";
    public const string fileExtension = ".dat";

    /// <summary>Lets the last reward of a set land before the next set is shown.</summary>
    private const float SetChangeSeconds = 1f;

    /// <summary>A preference key: 1 while a record started afresh has yet to hear what the backend kept.</summary>
    private const string BackendRowsOwedKey = "isMissionDownloadOwed";

    /// <summary>The account whose rows are on their way, or 0.</summary>
    private int _rowsAskedFor;

    /// <summary>Null until the gameplay scene has loaded the record.</summary>
    public static MissionController? instance;

    public MastermissionList missionData = new();

    public static event Action? onActiveMissionChange;

    /// <summary>The mission file.</summary>
    public static string path { get; private set; } = "";

    public static MissionController GetInstance => instance ?? Scenes.Find<MissionController>()!;

    /// <summary>
    /// The current set's number, by which a run's points are multiplied. The last set's stays once every set is
    /// claimed. The screens that show it and the score read it here, so that they can't disagree.
    /// </summary>
    public static int ScoreMultiplier => Math.Max(1, GetInstance.missionData.currentScoreMultiplier);

    private static UserData Profile => UserDetail.GetInstance.userData;

    private static RestApiMethods Api => RestApiMethods.getInstance;

    private ReadOnlySpan<MissionRule> CurrentRules => MissionTable.OfSet(missionData.missionSetCount);

    public string GetMissionstring() => MissionTable.ToJson();

    /// <summary>
    /// A record started afresh, because its file was lost, may be behind the account's: the backend keeps every
    /// completion and claim, and the record takes them at the first chance.
    /// </summary>
    private static bool AreBackendRowsOwed
    {
        get => Preferences.GetInt(BackendRowsOwedKey) != 0;
        set => Preferences.SetInt(BackendRowsOwedKey, value ? 1 : 0);
    }

    /// <summary>Starts the table afresh, at its first set.</summary>
    public void ResetMissionDetail()
    {
        missionData = new MastermissionList { missionSetCount = 1 };
        LoadRows(Json.Read<ResponseData<MissionListResponse>>(GetMissionstring()).responseMsg!.user_mission_list!);
        BeginSet();
        AreBackendRowsOwed = true;
    }

    /// <summary>Replaces the missions with these rows and stays in the current set.</summary>
    public void LoadRows(IEnumerable<UserMissionList> rows)
    {
        missionData.missionClaimedIds = missionData.activeMission.ToDictionary(it => it.missionId, it => it.isClaimed);
        missionData.masterMissionList.Clear();
        foreach (var (position, row) in rows.Take(MastermissionList.CounterSlots - 1).Index())
        {
            missionData.masterMissionList.Add(MissionOf(row));
            missionData.missionCompletedCount[position + 1] = row.progress_count;
        }

        FillActiveMissions();
    }

    /// <summary>
    /// Moves the record forward to the progress, completions and claims of the backend's rows, and on to the set that
    /// they lead to. Nothing is paid for a claim: its reward is in the balances already. Nothing is ever taken back.
    /// </summary>
    public void TakeBackendRows(IEnumerable<UserMissionList?> rows)
    {
        foreach (var row in rows)
        {
            if (row is null || MissionTable.Find(row.master_mission_id) is not { } rule)
                continue;

            var mission = Mission(rule.Id);
            if (row.is_claimed || row.status == MissionTable.Completed)
                (mission.isComplete, mission.completedCount) = (true, mission.TotalCount);
            else if (!mission.isComplete && row.progress_count > mission.completedCount)
                mission.completedCount = row.progress_count;
            if (rule.CarriesOver)
                Counter(rule) = Math.Max(Counter(rule), mission.completedCount);

            if (!row.is_claimed)
                continue;

            mission.isClaimed = true;
            missionData.claimedMissionIds.Remove(rule.Id);
            missionData.completedMissionId.Remove(rule.Id);
        }

        while (missionData.activeMission.Count > 0 && missionData.activeMission.TrueForAll(it => it.isClaimed))
        {
            missionData.missionSetCount++;
            FillActiveMissions();
        }

        BeginSet();
    }

    public void UploadActiveMission()
    {
        if (GameVariables.UserId == 0 || !InternetConnection.IsAvailable || !SaveGameData.isGameplaySceneActive)
            return;

        foreach (var mission in missionData.activeMission.Where(mission => mission.completedCount != 0))
        {
            var status = mission.isComplete ? MissionTable.Completed : MissionTable.Active;
            Api.UpdateActiveMission(mission.missionId, mission.completedCount, status, _ => { }, _ => { });
        }
    }

    protected override void OnCreate()
    {
        instance ??= this;
        path = DataFile.PathOf(folderName, missionData.name + fileExtension);
        if (SaveGameData.GetInstance.RetrieveMissionDetail(path, IsUsable) is { } stored)
        {
            missionData = stored;
            FillActiveMissions();

            // The file may have been written in the middle of a run that never ended.
            CarryTotalsOver();
        }
        else
        {
            ResetMissionDetail();
        }

        // The sign-in may be over before this scene has loaded, and would have found nothing of these to send.
        if (GameVariables.UserId != 0)
            ReportUnacknowledged();
        ListenToTheRun();
    }

    // On a pause the profile's own save takes the record along.
    protected override void OnApplicationQuit()
    {
        CloseRun();
        UploadActiveMission();
        UserDetail.GetInstance.SaveData();
    }

    private static bool IsUsable(MastermissionList record) =>
        record.missionSetCount is >= 1 and <= MissionTable.Sets + 1
        && record.missionCompletedCount.Length == MastermissionList.CounterSlots
        && record.masterMissionList.Select(it => it.missionId).SequenceEqual(Enumerable.Range(1, MissionTable.Count))
        && record.masterMissionList.TrueForAll(it => it is { TotalCount: > 0, completedCount: >= 0, rewardcount: > 0 });

    private static MissionList MissionOf(UserMissionList row) => new()
    {
        missionId = row.master_mission_id,
        missionname = row.mission_details,
        TotalCount = row.total_count,
        completedCount = row.status == MissionTable.Completed ? row.total_count : row.progress_count,
        rewardType = row.reward_type,
        rewardcount = row.reward_count,
        isComplete = row.status == MissionTable.Completed,
        scoreMultiplier = row.score_multiplier,
        isClaimed = row.is_claimed,
        missionType = MissionTable.Find(row.master_mission_id)?.Kind ?? MissionList.MissionType.Upgrade,
    };

    private MissionList Mission(int id) => missionData.masterMissionList[id - 1];

    private void FillActiveMissions()
    {
        var first = (missionData.missionSetCount - 1) * MissionTable.SetSize;
        missionData.activeMission = [.. missionData.masterMissionList.Skip(first).Take(MissionTable.SetSize)];
        missionData.activeType = missionData.activeMission.ConvertAll(mission => mission.missionType);
    }

    private void BeginSet()
    {
        FillActiveMissions();
        if (missionData.activeMission is [var first, ..])
            Profile.scoremutliplier = missionData.currentScoreMultiplier = first.scoreMultiplier;
        CallAfter(SetChangeSeconds, () => onActiveMissionChange?.Invoke());
    }
}
