namespace Velmora;

/// <summary>All missions and how far the player has come. The fields, in this order, are the mission file.</summary>
public sealed class MastermissionList
{
    public const int CounterSlots = 40;

    public bool isSetCoplete;

    /// <summary>The current set: the very objects that <see cref="masterMissionList"/> holds, not copies.</summary>
    public List<MissionList> activeMission = [];

    public List<MissionList> nextMissions = [];

    /// <summary>Every mission; the one with id n is at position n - 1.</summary>
    public List<MissionList> masterMissionList = [];

    /// <summary>The mission file is named after it.</summary>
    public string name = "mission";

    /// <summary>The current set, from 1; one past the last when all is claimed.</summary>
    public int missionSetCount;

    /// <summary>Completions that the backend has not acknowledged yet.</summary>
    public List<int> completedMissionId = [];

    /// <summary>Which active missions were claimed before the active list was last rebuilt.</summary>
    public Dictionary<int, bool> missionClaimedIds = [];

    /// <summary>Claims that the backend has not acknowledged yet.</summary>
    public List<int> claimedMissionIds = [];

    public List<MissionList.MissionType> activeType = [];
    public int currentScoreMultiplier;

    /// <summary>Running counters; slot n belongs to mission n.</summary>
    public int[] missionCompletedCount = new int[CounterSlots];
}
