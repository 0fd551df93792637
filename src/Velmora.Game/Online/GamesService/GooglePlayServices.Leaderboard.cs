namespace Velmora;

// The games service's own all-time leaderboard.
public sealed partial class GooglePlayServices
{
    private const int PageSize = 25;
    private const int RankSearchStride = 50;

    public string androidLeaderBoardID = "all-time";
    public string leaderBoardID = "";

    /// <summary>The page that was loaded last.</summary>
    public List<PlayerData> playerdata = [];

    public Action<bool, List<PlayerData>?>? playerDataCallBack;

    public void GetLeaderBoard(Action<bool, List<PlayerData>?> playerData)
    {
        playerDataCallBack = playerData;
        ShowLeaderBoard();
    }

    /// <summary>Loads the top of the board for <see cref="playerDataCallBack"/>, signing in first if need be.</summary>
    public void ShowLeaderBoard()
    {
        playerdata.Clear();
        if (!ISSignedIN())
        {
            SignIn();
            return;
        }

        if (Service.LoadScores(leaderBoardID, fromRank: 1, PageSize) is not { } scores)
            return;

        var players = Service.LoadPlayers(scores.Select(score => score.PlayerId));
        foreach (var (rank, id, value) in scores)
        {
            var name = players.FirstOrDefault(player => player.Id == id)?.Name ?? $"**unk_{id}**";
            playerdata.Add(new PlayerData(rank, name, value, id));
        }

        playerDataCallBack?.Invoke(true, playerdata);
    }

    /// <summary>Searches ever longer pages for the player's row. Calls nobody when the board ends first.</summary>
    public void GetMyRank(int startindex, Action<PlayerData> callBack)
    {
        while (Service.LoadScores(leaderBoardID, startindex, startindex + PageSize) is { Count: > 0 } page)
        {
            foreach (var score in page.Where(score => score.PlayerId == userId))
            {
                callBack(new PlayerData(score.Rank, playerName, score.Value, userId));
                return;
            }

            startindex += RankSearchStride;
        }
    }

    /// <summary>Does nothing while signed out.</summary>
    public void ReportLeaderBoard(int score, Action<bool> sucees)
    {
        if (ISSignedIN())
            sucees(Service.ReportScore(leaderBoardID, score));
    }
}
