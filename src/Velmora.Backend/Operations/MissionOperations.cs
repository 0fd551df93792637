/*
 * Records what the game reports about missions and answers with the stored state joined to the
 * mission table. Single updates, claims and whole lists all end in Advance, the one place here
 * that writes a mission's progress. List and the single-mission answers build their rows through
 * Row, so they agree on the format. CurrentSet derives the active set from the claims and stores
 * nothing.
 */
namespace Velmora.Backend;

/// <summary>
/// The mirror of the game's mission record. Reports arrive in any order and some never, so each only moves a mission
/// forward, and a claim implies the completion. The game pays the rewards.
/// </summary>
internal static class MissionOperations
{
    /// <summary>
    /// These two values are also the lowest and highest status that UpdateOne accepts.
    /// </summary>
    private const int Active = 1;
    private const int Completed = 2;

    public static object List(SignedCall call) => new { user_mission_list = Rows(call.Progress) };

    public static object UpdateOne(SignedCall call)
    {
        var mission = ReadMission(call.Fields);
        // A missing count becomes 0, which changes nothing, since Advance keeps the higher count.
        var count = call.Fields.Has("progress_count") ? call.Fields.Number("progress_count") : 0;
        var status = call.Fields.Number("mission_status", min: Active, max: Completed);
        // A completed status outranks the count sent with it: the mission goes straight to its
        // target.
        Advance(call.Progress, mission, status == Completed ? mission.Target : count);
        return Row(call.Progress, mission);
    }

    public static object UpdateMany(SignedCall call)
    {
        TakeLists(call);
        return List(call);
    }

    /// <summary>
    /// Also fills the count to the target, so a claim whose completion report was lost still leaves
    /// a completed mission.
    /// </summary>
    public static object Claim(SignedCall call)
    {
        var mission = ReadMission(call.Fields);
        Advance(call.Progress, mission, mission.Target, claims: true);
        return Row(call.Progress, mission);
    }

    /// <summary>Takes the active missions' counts, as {"id":count}, and the completed and claimed ids.</summary>
    public static void TakeLists(SignedCall call)
    {
        const string ActiveField = "active_mission_id";
        // The active list may be absent or empty, as when only completions or claims are sent.
        if (call.Fields.LongTextOrEmpty(ActiveField) != "")
        {
            foreach (var (id, count) in call.Fields.CountsById(ActiveField, Mission.All.Count))
                Advance(call.Progress, Mission.WithId(id), count);
        }

        // An id may appear in several lists. The order of these loops doesn't affect the result,
        // because Advance only raises counts and adds claims.
        foreach (var mission in Listed("completed_mission_id"))
            Advance(call.Progress, mission, mission.Target);
        foreach (var mission in Listed("claimed_mission_id"))
            Advance(call.Progress, mission, mission.Target, claims: true);

        // The cast relies on the upper bound given to Ids, which is the size of the table.
        IEnumerable<Mission> Listed(string field) =>
            call.Fields.Ids(field, Mission.All.Count).Select(id => Mission.WithId((int)id));
    }

    /// <summary>The set after the last one that has been claimed whole; the final set stays current for good.</summary>
    public static int CurrentSet(Progress progress)
    {
        // Groups come in table order, so the last match is the highest set. With sets 1 and 3
        // claimed but not 2, the answer is 4: a gap doesn't hold the player back.
        var lastFinished = Mission.All
            .GroupBy(mission => mission.Set)
            .LastOrDefault(set => set.All(mission => progress.Of(mission).IsClaimed));
        // With nothing claimed this gives 0 + 1 = 1; with set 11 claimed, 12 is brought back to
        // 11.
        return Math.Min((lastFinished?.Key ?? 0) + 1, Mission.All[^1].Set);
    }

    public static IEnumerable<object> Rows(Progress progress) => Mission.All.Select(mission => Row(progress, mission));

    private static Mission ReadMission(Fields fields) =>
        Mission.WithId(fields.Number("mission_id", min: 1, max: Mission.All.Count));

    /// <summary>
    /// Keeps the count between what is stored and the target, and a claim once made stays. With a
    /// target of 500 and 300 stored, a report of 200 leaves 300 and one of 700 gives 500.
    /// </summary>
    private static void Advance(Progress progress, Mission mission, int count, bool claims = false)
    {
        var before = progress.Of(mission);
        var reached = Math.Min(Math.Max(count, before.Count), mission.Target);
        progress.Missions[mission.Id] = new(reached, before.IsClaimed || claims);
    }

    /// <summary>
    /// Status is worked out from the progress each time, so it can't drift from the count.
    /// </summary>
    private static object Row(Progress progress, Mission mission) => new
    {
        master_mission_id = mission.Id,
        mission_details = mission.Details,
        total_count = mission.Target,
        score_multiplier = mission.Set,
        reward_type = mission.Reward.Type,
        reward_count = mission.Reward.Count,
        progress_count = progress.Of(mission).Count,
        is_claimed = progress.Of(mission).IsClaimed,
        reward_type_description = "1.Rewards in coins 2. Rewards in Headstarts ",
        status = progress.HasCompleted(mission) ? Completed : Active,
        status_message = "1.Mission Active 2 - Mission Completed ",
    };
}
