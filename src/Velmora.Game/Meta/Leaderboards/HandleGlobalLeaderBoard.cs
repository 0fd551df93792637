/*
 * Fetches the best runs of all players and hands them to RankedRows, which feeds the list and
 * knows the player's own row. BoardView decides when to fetch, and shows the spinner and the
 * status around it. The header belongs to this board and is switched on and off with it.
 */
namespace Velmora.UI;

/// <summary>The best runs of all players. It also tells the home screen the player's rank.</summary>
public sealed class HandleGlobalLeaderBoard : BoardView
{
    public required ListView scroll;
    public required LeaderBoardStub myDataGlobal;
    public required Label loginStates;
    public required SceneObject HeaderObject;

    protected override Label Status => loginStates;

    protected override bool HasRows => Rows.Count > 0;

    private RankedRows Rows => field ??= new(scroll, myDataGlobal, LeaderboardScreen.LeaderBoardType.local);

    public override void ClearData()
    {
        base.ClearData();
        Rows.Clear();
    }

    protected override void Fetch() => Request<GlobalLeaderBoard>(
        (error, success) => Api.GetGlobalLeaderBoardX(RankedRows.leaderBoardlimit, error, success),
        answer =>
        {
            Rows.Show(answer.global_leaderboard);
            SetBottomData(Rows.IsPlayerInList);
            // Own is also found in the last row, beyond those listed. Without a row of the
            // player's, the home screen keeps the rank it had.
            if (Rows.Own is { } own)
                HomeScreen.Instance.SetPlayerRank(own.normal_rank);
        });

    protected override void OnEnable()
    {
        base.OnEnable();
        HeaderObject.Active = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HeaderObject.Active = false;
    }
}
