/*
 * Switches between three boards by activating the object of one and deactivating the others,
 * together with their selection marks. Each board fetches for itself when it is enabled without
 * rows, so this page never passes rows to them. Closing the page empties all three and selects the
 * global tab for the next opening. Apart from the tabs, HandleGlobalLeaderBoard lists the rows of
 * the games service in a list of its own.
 */
namespace Velmora.UI;

/// <summary>The three leaderboards, one to a tab. Every opening starts on the global one, with fresh rows.</summary>
public sealed class LeaderboardScreen : HubPage
{
    private const int RankSearchStart = 25;

    public required Button globalButton;
    public required Button friendButton;

    /// <summary>Opens the most-votes board.</summary>
    public required Button localButton;
    public required SceneObject globalLeaderboardSelectedObg;
    public required SceneObject friendLeaderboardSelectedObg;
    public required SceneObject mostVotesLeaderboardSelectedObg;
    public required HandleGlobalLeaderBoard globaLeaderBoadObj;
    public required HandleFbLeaderBoard fbleaderBoardObj;
    public required HandleMostVotesTotalLeaderboard mostVotesLeaderBoardObj;
    public required SceneObject homeSceenBlackTint;
    public required SceneObject comingSooPopup;

    /// <summary>A row of the games service's own board.</summary>
    public required Template leaderBoarStub;
    public required SceneObject parentRectGlobal;

    /// <summary>
    /// Filled by AddRow alone and not emptied here, so that a second call of
    /// HandleGlobalLeaderBoard can't double the rows.
    /// </summary>
    private readonly List<LeaderBoardStub> globalLeaderBoard = [];

    /// <summary>
    /// Used both for tabs and for the look of rows. In LeaderBoardStub.Init only friend makes a
    /// difference, by shifting the stripes. The global board's rows are of type local, which is no
    /// tab.
    /// </summary>
    public enum LeaderBoardType { global, friend, local, mostVotes }

    private SceneObject globalLeaderboardContents => globaLeaderBoadObj.Owner;

    private SceneObject friendLeaderboardContents => fbleaderBoardObj.Owner;

    private SceneObject mostVotesLeaderboardContents => mostVotesLeaderBoardObj.Owner;

    public override void Activate()
    {
        base.Activate();
        homeSceenBlackTint.Active = true;
    }

    public void OnGlobalButtonClicked() => Choose(LeaderBoardType.global);

    /// <summary>
    /// Opens the friends' board.
    /// </summary>
    public void OnVIPButtonClicked() => Choose(LeaderBoardType.friend);

    public void OnLocalButtonClocked() => Choose(LeaderBoardType.mostVotes);

    /// <summary>
    /// Goes past Choose, so that the reset on closing plays no button sound.
    /// </summary>
    public void ResetToGlobalLeaderBoard() => Show(LeaderBoardType.global);

    /// <summary>Lists the games service's own board. No tab leads to it, since no score is reported there.</summary>
    public void HandleGlobalLeaderBoard() => GooglePlayServices.instance.GetLeaderBoard((_, playerData) =>
    {
        if (playerData is null)
            return;

        if (globalLeaderBoard.Count == 0)
            playerData.ForEach(AddRow);
        // True for an empty list as well, so the rank is then also asked for.
        if (playerData.TrueForAll(player => player.userid != GooglePlayServices.instance.GetPlayerId()))
            GooglePlayServices.instance.GetMyRank(RankSearchStart, _ => { });
    });

    protected override void OnCreate()
    {
        globalButton.Clicked += OnGlobalButtonClicked;
        friendButton.Clicked += OnVIPButtonClicked;
        localButton.Clicked += OnLocalButtonClocked;
    }

    protected override void OnDisable()
    {
        // Emptied before the global tab is selected, so that a board which is enabled next finds
        // no rows and fetches. Clearing also drops answers still on their way, which would
        // otherwise fill a closed board.
        globaLeaderBoadObj.ClearData();
        fbleaderBoardObj.ClearData();
        mostVotesLeaderBoardObj.ClearData();
        base.OnDisable();
        ResetToGlobalLeaderBoard();
    }

    private void Choose(LeaderBoardType tab)
    {
        AudioManager.Instance.PlayButtonSound();
        Show(tab);
    }

    private void Show(LeaderBoardType tab)
    {
        // A board that is left keeps its rows, so coming back to its tab needs no new request
        // while the page stays open.
        globalLeaderboardContents.Active = globalLeaderboardSelectedObg.Active = tab == LeaderBoardType.global;
        friendLeaderboardContents.Active = friendLeaderboardSelectedObg.Active = tab == LeaderBoardType.friend;
        mostVotesLeaderboardContents.Active = mostVotesLeaderboardSelectedObg.Active = tab == LeaderBoardType.mostVotes;
    }

    private void AddRow(PlayerData player)
    {
        var row = parentRectGlobal.AddChild(leaderBoarStub()).Get<LeaderBoardStub>()!;
        row.Init(player.rank, player.name, player.score, "", LeaderBoardType.global, isMyData: false);
        globalLeaderBoard.Add(row);
    }
}
