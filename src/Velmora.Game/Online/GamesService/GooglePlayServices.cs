namespace Velmora;

/// <summary>Signs in to the games service, at launch and on request, and tells the login flow how it went.</summary>
public sealed partial class GooglePlayServices : Component
{
    public string playerName = "PlayerName";
    public string userId = "playerid";

    /// <summary>Hears the result of a sign-in that was started from the settings.</summary>
    public Action<bool>? loginStates;

    /// <summary>The player signed in: their id and name.</summary>
    public static event Action<string, string>? ongoogleLogin;

    /// <summary>The player signed in only to see their achievements.</summary>
    public static event Action<string, string>? ongoogleAchievementLogin;

    /// <summary>The sign-in failed or was cancelled.</summary>
    public static event Action? onGuestLogin;

    /// <summary>There was no connection at launch, so no sign-in was tried.</summary>
    public static event Action? onNoInternetConnection;

    public static GooglePlayServices instance { get; private set; } = null!;

    private static IGamesService Service => World.Service<IGamesService>();

    public bool ISSignedIN() => Service.Player is not null;

    public string GetUserName() => Service.Player?.Name ?? "";

    public string GetGoogleId() => Service.Player?.Id ?? "";

    public string GetPlayerId() => userId;

    public bool IsInternetConnected() => InternetConnection.IsAvailable;

    /// <summary>Ends in <see cref="ongoogleLogin"/> or <see cref="onGuestLogin"/>.</summary>
    public void SignIn() => Service.SignIn(mayAsk: true, OnSignInAnswered);

    public void DoLoginFromSetting(Action<bool> loginStates)
    {
        this.loginStates = loginStates;
        SignIn();
    }

    /// <summary>Signs in without involving the login flow.</summary>
    public void AchievementSighIn() => Service.SignIn(mayAsk: true, success =>
    {
        // Nothing follows that would take the caller's overlay down, whichever way it went.
        HideOverlay();
        if (!success)
            return;

        ongoogleAchievementLogin?.Invoke(GetGoogleId(), GetUserName());
        ShowLeaderBoard();
    });

    public void DoGuestLogin()
    {
        playerDataCallBack?.Invoke(false, null);
        onGuestLogin?.Invoke();
    }

    /// <summary>For trying the login flow out: announces a made-up player.</summary>
    public void SIgnInForFBCheck() => ongoogleLogin?.Invoke("R7", "testing");

    public void ShowAchievements()
    {
        if (ISSignedIN())
            Service.ShowAchievements();
        else
            SignIn();
    }

    protected override void OnCreate()
    {
        instance = this;
        leaderBoardID = androidLeaderBoardID;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnStart()
    {
        if (InternetConnection.IsAvailable)
            Service.SignIn(mayAsk: false, OnSignInAnswered);
        else
            onNoInternetConnection?.Invoke();
    }

    protected override void OnApplicationQuit() => Service.EndSession();

    private static void HideOverlay() => ScreenFactory.Instance?.Deactivate<LoadingScreenUX>();

    private void OnSignInAnswered(bool success)
    {
        if (!success)
        {
            // A social login that waited for this one would otherwise spring up at some later sign-in.
            FacebookLogin.instance.isFbLoginPending = false;
            loginStates?.Invoke(false);
            DoGuestLogin();
            return;
        }

        (userId, playerName) = (GetGoogleId(), GetUserName());
        ongoogleLogin?.Invoke(userId, playerName);
        ShowLeaderBoard();
        loginStates?.Invoke(true);
    }
}
