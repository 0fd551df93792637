using static Velmora.PowerupsController;

namespace Velmora;

/// <summary>What a mission pays. The mission file and the backend use these numbers.</summary>
public enum MissionReward
{
    Votes = 1,
    HeadStarts = 2,
}

/// <summary>How a mission measures its kind of progress.</summary>
public enum MissionGoal
{
    /// <summary>Adds up from run to run.</summary>
    Total,

    /// <summary>Must be reached in one run; a run that falls short leaves no trace.</summary>
    SingleRun,

    /// <summary>Pickups during double votes, added up from run to run.</summary>
    DoubledVotes,

    /// <summary>Pickups without any power-up, in one run.</summary>
    UnaidedVotes,
}

/// <summary>One row of the <see cref="MissionTable"/>.</summary>
/// <param name="Needs">The power-up that the mission is about; no other one advances it.</param>
public sealed record MissionRule(
    int Id, string Text, MissionList.MissionType Kind, int Target, MissionReward Reward, int Amount,
    MissionGoal Goal = MissionGoal.Total, PowerupType? Needs = null)
{
    public int Set => (Id - 1) / MissionTable.SetSize + 1;

    public bool CarriesOver => Goal is MissionGoal.Total or MissionGoal.DoubledVotes;
}
