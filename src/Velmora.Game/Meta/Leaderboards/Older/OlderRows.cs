/*
 * Keeps the rows of one list and hands them to its scroller, which reads them back through Count,
 * CellSize and Bind. FetchFriends is static and touches no list: it passes the numbered rows to a
 * callback, for which a caller may give Show.
 */
namespace Velmora;

/// <summary>Feeds one of the older leaderboards' lists.</summary>
internal sealed class OlderRows(ListView scroller) : IListSource
{
    private const float RowHeight = 170f;

    private List<Leaderboard> _rows = [];

    public int Count => _rows.Count;

    /// <summary>Asks for the friends' board behind the overlay, and numbers its rows from 1.</summary>
    public static void FetchFriends(
        string friendsId, int count, Action<BadRequestType> failed, Action<List<Leaderboard>> show)
    {
        ScreenFactory.Instance.Activate<ResultScreenLoading>();
        // One row more than there are friends: 4 friends ask for 5 rows.
        RestApiMethods.getInstance.GetFacebookLeaderboard(
            count + 1, friendsId,
            code =>
            {
                ScreenFactory.Instance.Deactivate<ResultScreenLoading>();
                // The logout comes before the callback, so the caller already finds the player
                // logged out.
                if (code == BadRequestType.FbNotConnected)
                    FacebookLogin.instance.FBLogout();
                failed(code);
            },
            answer =>
            {
                ScreenFactory.Instance.Deactivate<ResultScreenLoading>();
                var rows = answer.facebook_leaderboard ?? [];
                // The order of the answer decides the rank, and any rank it brought is
                // overwritten.
                foreach (var (index, row) in rows.Index())
                    row.normal_rank = index + 1;
                show(rows);
            });
    }

    public void Show(IEnumerable<Leaderboard> rows)
    {
        // A copy, so later changes to the caller's list don't move rows under the scroller.
        _rows = [.. rows];
        scroller.Source = this;
        scroller.Reload();
    }

    public float CellSize(int index) => RowHeight;

    public void Bind(SceneObject cell, int index) => cell.Get<ResultScreenLBpanel>()!.SetData(_rows[index]);
}
