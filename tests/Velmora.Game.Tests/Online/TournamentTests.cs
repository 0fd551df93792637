/*
 * Checks the session data of a tournament run: unique ids, the fixed power-up timetable, and the
 * JSON text of a result.
 */
namespace Velmora.Game.Tests;

public class TournamentTests
{
    [Fact]
    public void Every_session_has_its_own_id_and_the_whole_timetable()
    {
        using var world = new ProfileWorld();

        var first = Session.Instance.GetSessionInfo<RunnerSessionInfo>();
        var second = Session.Instance.GetSessionInfo<RunnerSessionInfo>();

        // The id is 20 letters or digits followed by 32 lowercase hex digits, 52 characters in
        // all.
        Assert.Matches("^[A-Za-z0-9]{20}[0-9a-f]{32}$", first.SessionId);
        Assert.NotEqual(first.SessionId, second.SessionId);
        Assert.Equal("Table Size: 27", $"{first}");
        // The fourth entry starts at 10, after one at 31, so the table is not sorted by StartTime.
        Assert.Equal([0, 5, 31, 10, 91], first.RunnerPowerUpTableEntries[..5].Select(entry => entry.StartTime));
        Assert.Equal(2760, first.RunnerPowerUpTableEntries[^1].EndTime);
    }

    [Fact]
    public void A_result_reads_as_its_json() => Assert.Equal(
        """{"SessionId":"s","StartTime":1,"EndTime":2,"Score":3,"GameplayDuration":4,"RunnerPowerUpTableEntries":[]}""",
        $"{new RunnerSessionResult("s", 1, 2, 3, 4, [])}");
}
