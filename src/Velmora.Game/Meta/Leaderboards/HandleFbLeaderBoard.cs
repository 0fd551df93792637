/*
 * Shows the friends' rows once a chain of checks has passed, each step starting the next:
 * connection, login, an account linked on the backend, the list of friends. BoardView calls Fetch,
 * which enters the chain at HandleFacebookLogin, while a finished login enters it further on, at
 * ShowLeaderBoardFacebook. Where connection, login or link is missing, the chain ends at
 * ShowPrompt. RankedRows holds the rows that arrive.
 */
namespace Velmora.UI;

/// <summary>The best runs of the player's friends, behind a login to the social network.</summary>
public sealed partial class HandleFbLeaderBoard : BoardView
{
    public const string loginFail = "Coming soon...";

    public required SceneObject loginPanle;
    public required SceneObject logoutPanel;
    public required SceneObject bottomMasking;
    public required ListView scroll;
    public required LeaderBoardStub myData;
    public required Label noPlayerPlayedOBj;
    /// <summary>
    /// Serves as the board's Status, so it carries the offline and failure texts too.
    /// </summary>
    public required SceneObject popupComingSoon;

    protected override Label Status => noPlayerPlayedOBj;

    protected override bool HasRows => Rows.Count > 0;

    private static FacebookLogin Social => FacebookLogin.instance;

    private static ScreenFactory Screens => ScreenFactory.Instance;

    /// <summary>
    /// Built on first use, since a field initialiser can't read scroll and myData.
    /// </summary>
    private RankedRows Rows => field ??= new(scroll, myData, LeaderboardScreen.LeaderBoardType.friend);

    public override void ClearData()
    {
        base.ClearData();
        Rows.Clear();
    }

    /// <summary>Shows the login prompt, or else what a player who is logged in sees.</summary>
    public void HandleFbLoginButton(bool states)
    {
        loginPanle.Active = states;
        logoutPanel.Active = bottomMasking.Active = !states;
    }

    public void DoFacebookLogin() => LoginFaceBook();

    public void LoginFaceBook()
    {
        AudioManager.Instance.PlayButtonSound();
        if (!InternetConnection.IsAvailable)
        {
            ActivateNoIntenetPanel();
            return;
        }

        ShowStatus("");
        Social.LogInOnceLinked();
    }

    /// <summary>
    /// The rows stay until the logout calls back, and only then give way to the prompt.
    /// </summary>
    public void FaceBookLogout() => Social.FBLogout(() =>
    {
        ClearData();
        ShowPrompt();
    });

    public void ActivateNoIntenetPanel() => ShowPrompt(playerInOffline);

    public void EnableComingSoonPopup() => popupComingSoon.Active = true;

    protected override void Fetch() => HandleFacebookLogin();

    protected override void OnEnable()
    {
        UserLogin.onFacebookLoginUX += facebookLogin;
        // Must come before the base call, whose Init may show the prompt at once, when offline or
        // logged out; afterwards it would hide that prompt again.
        HandleFbLoginButton(false);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        UserLogin.onFacebookLoginUX -= facebookLogin;
        base.OnDisable();
    }

    /// <summary>A callback that takes the overlay down first.</summary>
    private static Action<T> Uncover<T>(Action<T> then) => answer =>
    {
        Screens.Deactivate<LoadingScreenUX>();
        then(answer);
    };

    private void ShowPrompt(string status = "")
    {
        ShowStatus(status);
        HandleFbLoginButton(true);
    }

    /// <summary>
    /// A player who is logged out keeps rows that are already listed, and sees the prompt only on
    /// an empty board.
    /// </summary>
    private void HandleFacebookLogin()
    {
        if (!InternetConnection.IsAvailable)
            ActivateNoIntenetPanel();
        else if (Social.IsUserloggedIn())
            CheckAccountIsLinked();
        else if (!HasRows)
            ShowPrompt();
    }

    private void CheckAccountIsLinked()
    {
        Screens.Activate<LoadingScreenUX>();
        Api.GetUserDetailsUX(
            Uncover<BadRequestType>(_ => ShowPrompt(serverFailed)),
            Uncover<UpdatedPlayerDetail>(answer =>
            {
                // The answer is taken into the user's details even if the board has closed
                // meanwhile; only the step to the friends depends on IsRunning.
                UserDetail.GetInstance.InitialiseUserDetailUx(answer);
                if (answer.facebook_id == 0)
                    LogOutAndPrompt();
                else if (IsRunning)
                    ShowLeaderBoardFacebook();
            }));
    }

    /// <summary>
    /// A failed login while offline does no more than take the overlay down.
    /// </summary>
    private void facebookLogin(bool value)
    {
        Screens.Deactivate<LoadingScreenUX>();
        if (value)
        {
            ShowLeaderBoardFacebook();
        }
        else if (InternetConnection.IsAvailable)
        {
            ShowPrompt();
            EnableComingSoonPopup();
        }
    }

    /// <summary>
    /// A negative count brings the prompt back and starts a login. Zero ends with the message,
    /// without asking the backend for rows.
    /// </summary>
    private void ShowLeaderBoardFacebook() => Social.GetFbFriends((friendsId, count) =>
    {
        HandleFbLoginButton(count < 0);
        if (count < 0)
            LoginFaceBook();
        else if (count == 0)
            ShowStatus(noPlayerAvailable);
        else
            FetchFriends(friendsId);
    });

    private void FetchFriends(string friendsId) => Request<FriendsLeaderBoard>(
        (error, success) =>
        {
            Screens.Activate<LoadingScreenUX>();
            // Uncover wraps the callbacks of Request from outside, so the overlay comes down even
            // when Request then ignores the answer as outdated.
            Api.GetFacebookLeaderboardUX(RankedRows.leaderBoardlimit, friendsId, Uncover(error), Uncover(success));
        },
        answer =>
        {
            Rows.Show(answer.friends_leaderboard);
            SetBottomData(Rows.IsPlayerInList);
        },
        code =>
        {
            // Runs after Request has shown the failure text and the retry button, which the prompt
            // then replaces.
            if (code == BadRequestType.FbNotConnected)
                LogOutAndPrompt();
        });

    private void LogOutAndPrompt()
    {
        Social.FBLogout();
        ClearData();
        ShowPrompt();
    }
}
