/*
 * Keeps the players of one answer, and feeds all but the last extra row to the list. The limit of
 * 101 leaves 100 rows to scroll and one in which a lower-ranked player can be found. Show decides
 * whether that player is written to ownRow; the board then switches the bottom area by
 * IsPlayerInList.
 */
using static Velmora.UI.LeaderboardScreen;

namespace Velmora.UI;

/// <summary>Feeds a recycling list with the first hundred players. One ranked lower gets a row beneath it.</summary>
internal sealed class RankedRows(ListView scroll, LeaderBoardStub ownRow, LeaderBoardType type) : IListSource
{
    /// <summary>The backend keeps the last row for the player, who is always in its answer.</summary>
    public const int leaderBoardlimit = Listed + 1;

    private const int Listed = 100;
    private const float RowHeight = 100f;

    private List<RankedPlayer> _players = [];

    /// <summary>
    /// With 101 players the list gets 100; with 7 it gets all 7.
    /// </summary>
    public int Count => Math.Min(_players.Count, Listed);

    public RankedPlayer? Own => _players.Find(IsOwn);

    /// <summary>
    /// Also true when there is no own row, so where it is false, Own can't be null, and Show relies
    /// on that. Rank 100 is in the list, rank 101 is not.
    /// </summary>
    public bool IsPlayerInList => Own is not { normal_rank: > Listed };

    public void Show(IEnumerable<RankedPlayer?>? players)
    {
        // Null entries are dropped, and a null answer leaves an empty list, which is how Clear
        // works.
        _players = [.. players?.OfType<RankedPlayer>() ?? []];
        scroll.Source = this;
        scroll.Reload();
        if (IsPlayerInList)
            ownRow.Clear();
        else
            Fill(ownRow, Own!, isMyData: false);
    }

    public void Clear() => Show(null);

    public float OnHeight(int index) => RowHeight;

    public void OnFillItem(int index, SceneObject item) =>
        Fill(item.Get<LeaderBoardStub>()!, _players[index], IsOwn(_players[index]));

    float IListSource.CellSize(int index) => OnHeight(index);

    void IListSource.Bind(SceneObject cell, int index) => OnFillItem(index, cell);

    private static bool IsOwn(RankedPlayer player) => player.user_id == GameVariables.UserId;

    private void Fill(LeaderBoardStub row, RankedPlayer player, bool isMyData)
    {
        row.Init(player.normal_rank, player.user_name, player.votes, player.character_name, type, isMyData);
        row.ShowPortrait(player.character_id);
    }
}
