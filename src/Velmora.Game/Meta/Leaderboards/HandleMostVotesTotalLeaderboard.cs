/*
 * Fetches the characters' votes and builds one row object for each, in the order of the answer.
 * The rows are not recycled, so the list of them is both what HasRows counts and what ClearData
 * has to destroy.
 */
namespace Velmora.UI;

/// <summary>The characters, ranked by the votes that all players have won with them.</summary>
public sealed class HandleMostVotesTotalLeaderboard : BoardView
{
    public required Template leaderBoarStub;
    public required SceneObject parentRectGlobal;
    public required Label loginStates;

    private readonly List<LeaderBoardStub> mostVotesTotalLeaderBoard = [];

    protected override Label Status => loginStates;

    protected override bool HasRows => mostVotesTotalLeaderBoard.Count > 0;

    public override void ClearData()
    {
        base.ClearData();
        foreach (var row in mostVotesTotalLeaderBoard)
            row.Owner.Destroy();
        // Destroyed rows left in the list would keep HasRows true, and Init would not fetch again.
        mostVotesTotalLeaderBoard.Clear();
    }

    protected override void Fetch() => Request<MostVotesTotalLeaderBoard>(Api.GetMostVotesTotalLeaderBoardX, answer =>
    {
        // A missing list and null entries are skipped; if nothing remains, Request shows that
        // there are no players.
        foreach (var character in answer.character_leaderboard?.OfType<MostVotes_leaderboardItem>() ?? [])
        {
            var row = parentRectGlobal.AddChild(leaderBoarStub()).Get<LeaderBoardStub>()!;
            row.Init(
                character.normal_rank, character.character_name, character.total_votes,
                LeaderboardScreen.LeaderBoardType.mostVotes);
            row.ShowPortrait(character.character_id);
            mostVotesTotalLeaderBoard.Add(row);
        }
    });
}
