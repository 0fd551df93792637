using static Velmora.RestApiConstants;

namespace Velmora;

// Signing in again after the backend has rejected the token. That says nothing against the profile, which may be the
// only copy left, so it stays as it is.
public static partial class RESTApiService
{
    public delegate void OnRetryLogin(int loginType, string id, string name);

    public static event OnRetryLogin? onRetryLogin;

    private static bool _hasSignedInAfterServerRestart;

    public static void RetryLogin()
    {
        var gamesService = GooglePlayServices.instance;
        var isSignedIn = gamesService?.ISSignedIN() == true;
        var hasGamesServiceId = !string.IsNullOrEmpty(UserDetail.GetInstance.userData.googleId);

        // A games-service player's progress must not end up in the guest's account, so it waits for their return.
        if (!InternetConnection.IsAvailable || (hasGamesServiceId && !isSignedIn))
        {
            ClearUserData();
            UserLogin.EndAttempt();
            return;
        }

        LoginData.Clear();
        ScreenFactory.Instance?.Activate<LoadingScreenUX>();
        if (isSignedIn && (hasGamesServiceId || LoginData.LastType == GOOGLE_LOGIN))
            onRetryLogin?.Invoke(GOOGLE_LOGIN, gamesService!.GetGoogleId(), gamesService.GetUserName());
        else
            onRetryLogin?.Invoke(GUEST_LOGIN, World.Host.DeviceId, "");
        FacebookLogin.instance?.FBLogout(null);
    }

    /// <summary>Forgets the login and takes down whatever was waiting on it.</summary>
    public static void ClearUserData()
    {
        HideOverlays();
        PopupFactory.Instance?.Deactivate<InformationPopup>();
        LoginData.Clear();
        FacebookLogin.instance?.FBLogout(null);
    }

    /// <param name="isForgotten">The server says that it never issued the token: it has started afresh.</param>
    private static void HandleRejection(string? token, Action<BadRequestType>? OnFailure, bool isForgotten)
    {
        // Signing in again helps only while the rejected token is the one in use.
        if (string.IsNullOrEmpty(token) || token != GameVariables.accessToken)
        {
            _InvokeFailure(OnFailure, BadRequestType.SomethingWentWrong);
        }
        else if (SaveGameData.isGameplaySceneActive && ScreenFactory.Instance is not null && !isForgotten
            && !IsServerRestart())
        {
            HideOverlays();
            InformationPopup.Show(GameVariables.LOGIN_TO_CONTINUE, RetryLogin);

            // The splash must not depend on a server that may reject every token that it issues.
            UserLogin.EndAttempt();
        }
        else
        {
            RetryLogin();
        }
    }

    /// <summary>
    /// A server that started afresh has forgotten every token. Its first rejection is no news to ask the player about:
    /// the notice of the damaged file tells them what happened.
    /// </summary>
    private static bool IsServerRestart()
    {
        if (!DamagedFileNotice.HasServerStartedAfresh || _hasSignedInAfterServerRestart)
            return false;

        _hasSignedInAfterServerRestart = true;
        return true;
    }

    /// <summary>
    /// A server that has started afresh, with a database of its own, says so when it rejects a token. One that doesn't
    /// say is taken to have issued it.
    /// </summary>
    private static bool IsForgotten(string body) =>
        Json.TryRead<Rejection>(body)?.responseMsg is { issued_here: false };

    private static void HideOverlays()
    {
        ScreenFactory.Instance?.Deactivate<LoadingScreenUX>();
        ScreenFactory.Instance?.Deactivate<LoadingScreen>();
        ScreenFactory.Instance?.Deactivate<ResultScreenLoading>();
    }

    private sealed record Rejection(Rejected? responseMsg);

    private sealed record Rejected(bool issued_here = true);
}
