namespace Velmora;

/// <summary>Logs in to the social network and out again, and tells the login flow how it went.</summary>
public sealed partial class FacebookLogin : Component
{
    private const string OwnNamePath = "me?fields=name";
    private const float LogoutCheckSeconds = 0.1f;

    private static readonly string[] ReadPermissions = ["public_profile", "user_friends"];

    /// <summary>A login was asked for before the games service was linked, and starts once that is done.</summary>
    public bool isFbLoginPending;

    private Action? OnFbLogout;

    /// <summary>A login ended: success, the access token and the player's name. Cancelling raises nothing.</summary>
    public static event Action<bool, string, string>? onfacebooklogin;

    public static FacebookLogin instance { get; private set; } = null!;

    /// <summary>That of the last login. Never logged or shown.</summary>
    public string GetAccessToken { get; private set; } = "";

    public string GetUserName { get; private set; } = "";

    private static ISocialNetwork Network => World.Service<ISocialNetwork>();

    public bool IsUserloggedIn() => Network.AccessToken is not null;

    public void FBlogin()
    {
        isFbLoginPending = false;
        ScreenFactory.Instance?.Activate<LoadingScreenUX>();
        AudioManager.Instance?.PlayButtonSound();
        AudioManager.Instance?.PauseBGMusic();
        Network.LogIn(ReadPermissions, OnLoginAnswered);
    }

    /// <summary>A login needs the games service's link, so that sign-in comes first if it is missing.</summary>
    public void LogInOnceLinked()
    {
        if (GooglePlayServices.instance.ISSignedIN() && !string.IsNullOrEmpty(UserDetail.GetInstance.userData.googleId))
        {
            FBlogin();
            return;
        }

        isFbLoginPending = true;
        GooglePlayServices.instance.SignIn();
    }

    /// <summary>Reports the standing login again, or starts one.</summary>
    public void FacebookLoginCheck()
    {
        if (Network.AccessToken is { } token)
            FinishLogin(token);
        else
            FBlogin();
    }

    public void FBLogout(Action? OnFbLogout = null)
    {
        this.OnFbLogout = OnFbLogout;
        Run(LogOut());
    }

    protected override void OnCreate()
    {
        instance ??= this;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnStart()
    {
        // A login outlasts the application; its picture doesn't.
        if (IsUserloggedIn() && TextOf(Ask(OwnNamePath), "id") is { } id)
            Run(getFBPicture(id));
    }

    private static Dictionary<string, object?> Ask(string path) => VelmoraUtility.Decode(Network.Get(path));

    private static string? TextOf(Dictionary<string, object?> entry, string key) =>
        VelmoraUtility.GetInstance.DoesExist<string>(entry, key);

    private static void ReturnToGame()
    {
        ScreenFactory.Instance?.Deactivate<LoadingScreenUX>();
        AudioManager.Instance?.ResumeBGMuic();
    }

    private void OnLoginAnswered(string? error)
    {
        if (error is not null)
            FailLogin();
        else if (Network.AccessToken is { } token)
            FinishLogin(token);
        else
            ReturnToGame();
    }

    private void FinishLogin(string token)
    {
        var me = Ask(OwnNamePath);
        if (TextOf(me, "name") is not { } name || TextOf(me, "id") is not { } id)
        {
            // Half a login would hide the login button from a player whom the backend has never heard of.
            Network.LogOut();
            FailLogin();
            return;
        }

        (GetAccessToken, GetUserName) = (token, name);
        if (onfacebooklogin is null)
        {
            ReturnToGame();
        }
        else
        {
            // The overlay stays until the login flow has its answer from the backend.
            onfacebooklogin(true, token, name);
            AudioManager.Instance?.ResumeBGMuic();
        }

        Run(getFBPicture(id));
    }

    /// <summary>The overlay goes last, since a listener may put it up again.</summary>
    private void FailLogin()
    {
        onfacebooklogin?.Invoke(false, GetAccessToken, GetUserName);
        ReturnToGame();
    }

    private IEnumerator<Wait> LogOut()
    {
        while (IsUserloggedIn())
        {
            Network.LogOut();
            yield return Wait.RealSeconds(LogoutCheckSeconds);
        }

        OnFbLogout?.Invoke();
    }
}
