namespace Velmora;

/// <summary>One mission and the player's progress in it. The fields are stored in the mission file.</summary>
public sealed class MissionList
{
    /// <summary>The kinds of progress that get reported. The mission file stores their numbers.</summary>
    public enum MissionType
    {
        Run = 0,
        Coin = 1,
        Sheild = 2,
        Revive = 3,
        Magnet = 4,
        HeadStart = 5,
        PowerUp = 6,
        Jump = 7,
        Roll = 8,
        Upgrade = 9,
        FlyingSandal = 10,
    }

    public int missionId;

    /// <summary>The description as the backend sent it. Players read <see cref="Wording"/>.</summary>
    public string missionname = "";

    /// <summary>
    /// The game's own words for the mission. A saved record, or a backend, may still call the votes coins.
    /// </summary>
    public string Wording => MissionTable.Find(missionId)?.Text ?? missionname;

    public int TotalCount;
    public int completedCount;

    /// <summary>1 pays votes, 2 pays head starts.</summary>
    public int rewardType;

    public int rewardcount;
    public bool isComplete;

    /// <summary>The number of the mission's set.</summary>
    public int scoreMultiplier;

    public bool isClaimed;
    public MissionType missionType;
}
