/*
 * Lists the friends' rows through OlderRows, or shows the login panel to a player who is logged
 * out. Enabling it empties the list and fetches afresh; after a login, facebookLogin starts the
 * same fetch. The friends come from the social network first, and their ids are then sent to the
 * backend.
 */
namespace Velmora;

/// <summary>The older friends' board.</summary>
public sealed class HandelFacebookLeaderBoard : Component
{
    public required SceneObject loginPanle;
    public required ListView scroller;

    /// <summary>Says why there are no rows.</summary>
    public required Label status;

    private OlderRows Rows => field ??= new(scroller);

    protected override void OnEnable()
    {
        UserLogin.onFacebookLoginUX += facebookLogin;
        Rows.Show([]);
        status.Text = "";
        loginPanle.Active = !FacebookLogin.instance.IsUserloggedIn();
        if (!loginPanle.Active)
            Fetch();
    }

    protected override void OnDisable() => UserLogin.onFacebookLoginUX -= facebookLogin;

    private void facebookLogin(bool success)
    {
        ScreenFactory.Instance.Deactivate<LoadingScreenUX>();
        loginPanle.Active = !success;
        if (success)
            Fetch();
    }

    private void Fetch() => FacebookLogin.instance.GetFbFriends((friendsId, count) =>
    {
        // Zero and negative counts both end here with the message, without a request.
        status.Text = count > 0 ? "" : UI.BoardView.noPlayerAvailable;
        if (count > 0)
            OlderRows.FetchFriends(friendsId, count, Fail, Rows.Show);
    });

    private void Fail(BadRequestType code)
    {
        // OlderRows has already logged the player out in this case, so the login panel takes the
        // place of an error text.
        loginPanle.Active = code == BadRequestType.FbNotConnected;
        status.Text = loginPanle.Active ? "" : UI.BoardView.serverFailed;
    }
}
