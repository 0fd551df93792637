/*
 * Keeps either the friends' or the global leaderboard in view and picks the panel that this side
 * shows. OpenBoards starts WatchConnection, whose first pass calls ShowSide; the two side buttons,
 * a login event and a change of connection lead there too. ShowSide looks at the connection first,
 * then fetches rows or asks for a login. Answers arrive in callbacks and pass through Fill into
 * their side's list. _currentButtonState holds the side between these calls, so it must be set
 * before OpenBoards runs.
 */
namespace Velmora;

// The two leaderboards, of which one is in view.
public sealed partial class ResultScreen
{
    private const int leaderboardCount = 100;
    private const float ConnectionCheckSeconds = 3f;

    public required Button fbLeaderboardButton;
    public required SceneObject facebookLeaderboardPanel;
    public required SceneObject loginPanle;

    /// <summary>Asks a player with no friends yet to invite some.</summary>
    public required SceneObject sharePanel;
    public required SceneObject leaderBoardpanel;
    public required SceneObject noInternetfacebbok;
    public required ListView fbLeaderboardScroller;

    public required Button globalleaderboardButton;
    public required SceneObject globalLeaderboardPanel;
    public required SceneObject globalLeaderboard;
    public required SceneObject NointernetGlobal;
    public required ListView globalLeaderboardScroller;

    private PanelState _currentButtonState;

    /// <summary>
    /// The first two values name a side, the last two the connection status that WatchConnection
    /// compares. ShowSide needs a side: with either of the others it would switch both side panels
    /// off.
    /// </summary>
    public enum PanelState { FacebookLeaderBoard, GoogleLeaderBoard, Nointernet, connected }

    private static FacebookLogin Social => FacebookLogin.instance;

    /// <summary>
    /// Made at first use, because an initializer can't read the scroller, an instance field.
    /// </summary>
    private OlderRows _facebookUser => field ??= new(fbLeaderboardScroller);

    private OlderRows _globalUsers => field ??= new(globalLeaderboardScroller);

    public void SetFacebokDetail()
    {
        Audio.PlayButtonSound();
        ShowSide(PanelState.FacebookLeaderBoard);
    }

    public void ShowGlobalLeaderBoard()
    {
        Audio.PlayButtonSound();
        ShowSide(PanelState.GoogleLeaderBoard);
    }

    public void OnFacebookLoginClick() => Social.LogInOnceLinked();

    /// <summary>Attaches the social login to an account that has none.</summary>
    public void ForceLinkAccount(Action done)
    {
        // With neither a token nor a Google id, nothing is started and done isn't called.
        if (!string.IsNullOrEmpty(Profile.facebookAccessToken))
            done();
        else if (!string.IsNullOrEmpty(Profile.googleId))
            UserLogin.instance.LinkSocialAccount(Social.GetAccessToken, Social.GetUserName, done);
    }

    private void OpenBoards()
    {
        // Emptied because FetchGlobal skips a list that has rows; this makes each opening ask for
        // new ones.
        _globalUsers.Show([]);
        Run(WatchConnection());
    }

    private void ShowSide(PanelState side)
    {
        _currentButtonState = side;
        facebookLeaderboardPanel.Active = side == PanelState.FacebookLeaderBoard;
        globalLeaderboardPanel.Active = side == PanelState.GoogleLeaderBoard;
        if (!InternetConnection.IsAvailable)
            ShowNoConnection();
        else if (side == PanelState.GoogleLeaderBoard)
            FetchGlobal();
        else if (Social.IsUserloggedIn())
            FetchFriends();
        else
            ShowOnFriendsSide(loginPanle);
    }

    private void ShowNoConnection()
    {
        ShowOnFriendsSide(noInternetfacebbok);
        (globalLeaderboard.Active, NointernetGlobal.Active) = (false, true);
    }

    private void ShowOnFriendsSide(SceneObject panel)
    {
        foreach (var other in new[] { loginPanle, sharePanel, leaderBoardpanel, noInternetfacebbok })
            other.Active = other == panel;
    }

    private void FetchFriends() => Social.GetFbFriends((friendsId, count) =>
    {
        // The old rows go before new ones are asked for, so a failed fetch doesn't leave them in
        // the list.
        _facebookUser.Show([]);
        ShowOnFriendsSide(count > 0 ? leaderBoardpanel : sharePanel);
        if (count <= 0)
            return;

        OlderRows.FetchFriends(
            friendsId, count,
            code => ShowOnFriendsSide(code == BadRequestType.FbNotConnected ? loginPanle : noInternetfacebbok),
            rows =>
            {
                // One row isn't enough for a board: 1 brings up the share panel, 2 the
                // leaderboard.
                ShowOnFriendsSide(rows.Count > 1 ? leaderBoardpanel : sharePanel);
                Fill(_facebookUser, rows);
            });
    });

    private void FetchGlobal()
    {
        (globalLeaderboard.Active, NointernetGlobal.Active) = (true, false);
        if (_globalUsers.Count > 0)
            return;

        // Both callbacks below have to close this loading screen, or it would stay open after the
        // answer.
        Screens.Activate<ResultScreenLoading>();
        RestApiMethods.getInstance.GetGlobalLeaderboard(
            leaderboardCount,
            _ =>
            {
                Screens.Deactivate<ResultScreenLoading>();
                ShowNoConnection();
            },
            answer =>
            {
                Screens.Deactivate<ResultScreenLoading>();
                // A missing list counts as empty. Fill sorts on "is someone else's", where false
                // comes first, and OrderBy keeps ties in order: for player 4, the ids 7, 9, 4
                // become 4, 7, 9.
                Fill(_globalUsers, answer.global_leaderboard ?? []);
            });
    }

    /// <summary>The player's own row comes first, whatever its rank.</summary>
    private static void Fill(OlderRows list, List<Leaderboard> rows) =>
        list.Show(rows.OrderBy(row => row.user_id != GameVariables.UserId));

    private void facebookLogin(bool success)
    {
        // A login can be reported while the screen is closed, hence the IsRunning test. ShowSide
        // checks the login state itself.
        if (IsRunning && _currentButtonState == PanelState.FacebookLeaderBoard)
            ShowSide(PanelState.FacebookLeaderBoard);
    }

    /// <summary>Shows the side in view, and again whenever the connection comes or goes.</summary>
    private IEnumerator<Wait> WatchConnection()
    {
        // Null equals neither status, so the first pass shows a side at once. After that, a
        // connection lost 4 seconds in is noticed at the check at about 6.
        PanelState? previousInternetStatus = null;
        while (true)
        {
            var status = InternetConnection.IsAvailable ? PanelState.connected : PanelState.Nointernet;
            if (status != previousInternetStatus)
                ShowSide(_currentButtonState);
            previousInternetStatus = status;
            yield return Wait.RealSeconds(ConnectionCheckSeconds);
        }
    }
}
