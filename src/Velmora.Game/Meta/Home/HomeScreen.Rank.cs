namespace Velmora.UI;

// The badge with the player's global rank, which comes and goes with the connection.
public sealed partial class HomeScreen
{
    private const int RanksFetched = 20;

    public required SceneObject rankObj;
    public required Label rank;

    private Routine? _rankWatch;

    public void GelGlobalLeaderBoardRank()
    {
        if (!InternetConnection.IsAvailable)
            DisableRankObj();
        Restart(ref _rankWatch, WaitiongForLogin());
    }

    public void SetPlayerRank(int rank) => this.rank.Text = $"{rank}";

    public void ResetRank() => rank.Text = "-";

    public void DisableRankObj() => rankObj.Active = false;

    public void EnableRankObj()
    {
        rankObj.Active = true;
        Restart(ref _rankWatch, CheckConnectivity());
    }

    /// <summary>
    /// Waits for the connection, looking every 3 s, and for a sign-in, every second. Waiting for both at once means
    /// that the fetch never goes out offline or for nobody, which could only hide the badge until the next visit.
    /// </summary>
    private IEnumerator<Wait> WaitiongForLogin()
    {
        while (!InternetConnection.IsAvailable || GameVariables.UserId == 0)
            yield return Wait.Seconds(InternetConnection.IsAvailable ? 1f : 3f);
        FetchGlobalRankData();
    }

    private IEnumerator<Wait> CheckConnectivity()
    {
        do
        {
            yield return Wait.Seconds(2f);
        }
        while (InternetConnection.IsAvailable);
        GelGlobalLeaderBoardRank();
    }

    private void FetchGlobalRankData() => RestApiMethods.getInstance.GetGlobalLeaderBoardX(
        RanksFetched,
        failure => Log.PrintLog(failure),
        board =>
        {
            if (board.global_leaderboard?.Find(row => row.user_id == GameVariables.UserId) is { } own)
            {
                SetPlayerRank(own.normal_rank);
                EnableRankObj();
            }
            else
            {
                ResetRank();
                DisableRankObj();
            }
        });
}
