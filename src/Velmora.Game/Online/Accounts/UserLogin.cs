using Velmora.UI;
using static Velmora.RestApiConstants;

namespace Velmora;

/// <summary>
/// The login flow: turns a games-service player, a social-network user or the device into a backend account. It lasts
/// as long as the application, and the splash waits for its first attempt.
/// </summary>
/// <remarks>
/// The profile's <see cref="UserData.userId"/> says whose progress it holds, and is 0 for progress that no account has
/// yet. Every path settles that first; <see cref="GetServerDataUX"/> then knows what to keep.
/// </remarks>
public sealed partial class UserLogin : Component
{
    /// <summary>A preference key: 1 once the welcome gift is not offered: see <see cref="WelcomeGift"/>.</summary>
    public const string NewUser = UserDetail.NewUser;

    private const string GamesServiceUsedKey = "IsGoogleLoggedIn";

    /// <summary>Raised with 1 at the end of every attempt to sign in, whatever came of it.</summary>
    public static event Action<float>? onLoadingProgress;

    /// <summary>The splash has handed over to the home screen.</summary>
    public static event Action? onLoadingComplete;

    /// <summary>A social-network sign-in has ended, well or not.</summary>
    public static event Action<bool>? onFacebookLoginUX;

    /// <summary>The balances or the profile may have changed.</summary>
    public static event Action? onCoinValueChange;

    public static UserLogin instance { get; private set; } = null!;

    private static RestApiMethods Api => RestApiMethods.getInstance;

    private static UserData Profile => UserDetail.GetInstance.userData;

    private static bool IsSignedIn => GameVariables.UserId != 0;

    private static bool HasGamesServiceId => !string.IsNullOrEmpty(Profile.googleId);

    public static void LoadingComplete() => onLoadingComplete?.Invoke();

    /// <summary>There is nobody to sign in with, so the player goes on with the local profile.</summary>
    public void NoInternet() => onLoadingProgress?.Invoke(1f);

    public void UpdateCoinValueChangeEvent() => onCoinValueChange?.Invoke();

    public void DoGoogleLogin(string googleId, string name) =>
        SignInToGamesService(googleId, name, () => LinkUserAccountUX(GOOGLE_LOGIN, googleId, name));

    public void DoGuestLogin()
    {
        if (!InternetConnection.IsAvailable)
        {
            EndAttempt();
            return;
        }

        OnceProfileIsWhole(() =>
        {
            if (HasGamesServiceId && !GooglePlayServices.instance.ISSignedIN())
            {
                LeaveAccount();
                UserDetail.GetInstance.InitialisePowerUpDetail();
            }

            if (IsSignedIn)
                UploadPlayerProgress(EndWithNewProfile);
            else
                UserLoginAPI(GUEST_LOGIN, World.Host.DeviceId, "");
        });
    }

    public void DoFaceBookLogin(bool success, string facebookToken, string name)
    {
        if (!success)
        {
            onFacebookLoginUX?.Invoke(false);
            return;
        }

        if (onFacebookLoginUX is not null)
            ScreenFactory.Instance?.Activate<LoadingScreenUX>();
        if (IsSignedIn)
            LinkUserAccountUX(FACEBOOK_LOGIN, facebookToken, name);
        else
            UserLoginAPI(FACEBOOK_LOGIN, facebookToken, name);
    }

    /// <summary>Lets go of all that waits for a sign-in: the overlay and the splash.</summary>
    internal static void EndAttempt()
    {
        HideOverlay();
        onLoadingProgress?.Invoke(1f);
    }

    protected override void OnCreate()
    {
        instance = this;
        Scenes.KeepAcrossLoads(Owner);
        LoginData.Load();
        FacebookLogin.onfacebooklogin += DoFaceBookLogin;
        GooglePlayServices.ongoogleLogin += DoGoogleLogin;
        GooglePlayServices.onGuestLogin += DoGuestLogin;
        GooglePlayServices.onNoInternetConnection += NoInternet;
        RESTApiService.onRetryLogin += UserLoginAPI;
    }

    private static void HideOverlay() => ScreenFactory.Instance?.Deactivate<LoadingScreenUX>();

    private static void EndWithNewProfile()
    {
        EndAttempt();
        onCoinValueChange?.Invoke();
    }

    /// <summary>Whatever was on show belonged to another player.</summary>
    private static void DeactivateallScreen()
    {
        if (!SaveGameData.isGameplaySceneActive || ScreenFactory.Instance is not { } screens)
            return;

        // A run of the account that is being left is given up; outside a run there is no game to count.
        var game = GameController.Instance;
        if (game.currentGameState is not (GameController.GameState.StartMenu or GameController.GameState.GameOver))
            game.GuiEvent(GuiEvents.GuiEventType.GameOver);
        if (game.currentGameState != GameController.GameState.StartMenu)
            game.GuiEvent(GuiEvents.GuiEventType.MainMenu);

        HomeScreen.Instance.ResetRank();
        foreach (var screen in screens.allPanels.OfType<ScreenBase>().Where(screen => screen.IsActive))
            screens.Deactivate(screen);
        PopupFactory.Instance.Deactivate<InformationPopup>();
        screens.Activate<HomeScreen>();
    }

    private void SignInToGamesService(string googleId, string name, Action link)
    {
        Preferences.SetInt(GamesServiceUsedKey, 1);
        _hasSeenGamesService = true;
        OnceProfileIsWhole(() =>
        {
            if (!InternetConnection.IsAvailable)
                EndAttempt();
            else if (!IsSignedIn)
                UserLoginAPI(GOOGLE_LOGIN, googleId, name);
            else if (!HasGamesServiceId)
                link();
            else if (Profile.googleId != googleId)
                NewgoogleLogin(GOOGLE_LOGIN, googleId, name);
            else if (IsUploadOwed || HasPendingReports)
                UploadPlayerProgress(EndAttempt);
            else
                EndAttempt();
        });
    }

    /// <summary>A profile that was lost can't say whose account this is, so it is fetched first.</summary>
    private void OnceProfileIsWhole(Action next)
    {
        if (!IsSignedIn || !LoginData.IsDownloadOwed)
        {
            next();
            return;
        }

        GetServerDataUX(() =>
        {
            onCoinValueChange?.Invoke();
            if (LoginData.IsDownloadOwed)
                EndAttempt();
            else
                next();
        });
    }
}
