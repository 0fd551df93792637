using static Velmora.RestApiConstants;

namespace Velmora;

// Opening an account, linking an identity to it, and leaving it.
public sealed partial class UserLogin
{
    private bool _hasSeenGamesService;

    /// <summary>
    /// The games service has let go of the player whose profile this is. Being offline or still signing in is not
    /// that: it must have had a player since the launch.
    /// </summary>
    public bool HasLostGamesService =>
        _hasSeenGamesService && HasGamesServiceId && !GooglePlayServices.instance.ISSignedIN();

    /// <summary>Signs in to the identity's account, which the backend makes if there is none.</summary>
    public void UserLoginAPI(int LoginType, string token, string name) => SendLogin(LoginType, token, name, answer =>
    {
        if (answer.new_fb_id)
            AnalyticManager.RegisterFacebookLogin();

        var isSamePlayer = IsProfileOf(LoginType, token, answer.user_id);
        var startsAccount = answer.new_user && !(LoginType == GOOGLE_LOGIN && LeftProgress.Exists(token));
        if (startsAccount)
            Profile.googleId = LoginType == GOOGLE_LOGIN ? token : "";
        LoginData.LastType = LoginType;
        Enter(answer.user_id, answer.access_token, ownsProfile: startsAccount || isSamePlayer);
        AnnounceIfSocial(LoginType);

        if (startsAccount)
        {
            UploadPlayerProgress(() => EndLogin(LoginType));
            UploadWholeProfile();
            return;
        }

        GetServerDataUX(() =>
        {
            if (answer.new_user)
                UploadWholeProfile();
            if (!isSamePlayer)
                DeactivateallScreen();
            AnnounceIfSocial(LoginType);
            EndLogin(LoginType);
        });
    });

    /// <summary>Signs in a games-service player who takes the device over from another.</summary>
    public void NewgoogleLogin(int LoginType, string token, string name)
    {
        LeaveAccount();
        UserLoginAPI(LoginType, token, name);
    }

    /// <summary>Attaches an identity to the account. If it has one of its own, the player is asked to choose.</summary>
    public void LinkUserAccountUX(int loginType, string token, string name) =>
        SendLink(loginType, token, name, EndAttempt, () =>
        {
            ResumeSocialLogin();
            GetServerDataUX(() =>
            {
                AnnounceIfSocial(loginType);
                EndWithNewProfile();
            });
        });

    /// <summary>
    /// Takes the games-service player's progress out of the profile, for their return, and forgets their login.
    /// </summary>
    public void LeaveAccount()
    {
        if (IsSignedIn && !LoginData.IsDownloadOwed)
            UploadPlayerProgress(null);
        if (HasGamesServiceId)
            LeftProgress.Keep(Profile.googleId!, Progress.Of(Profile));

        Preferences.Delete(LoginData.ChoiceMadeKey);
        PopupFactory.Instance?.Deactivate<InformationPopup>();
        UserDetail.GetInstance.InitialiseOutfitDetail();
        EmptyProfile();
        LoginData.Clear();
        FacebookLogin.instance?.FBLogout(null);
        onCoinValueChange?.Invoke();
    }

    /// <summary>Signs in as the device's guest after <see cref="LeaveAccount"/>, and then hides the overlay.</summary>
    public void ContinueAsGuest() => SendLogin(GUEST_LOGIN, World.Host.DeviceId, "", answer =>
    {
        FacebookLogin.instance?.FBLogout(null);
        LoginData.LastType = GUEST_LOGIN;
        Enter(answer.user_id, answer.access_token, ownsProfile: false);
        GetServerDataUX(EndWithNewProfile);
    });

    /// <summary>Stores a login, and whether the profile holds that account's progress already.</summary>
    internal static void Enter(int userId, string accessToken, bool ownsProfile)
    {
        Profile.userId = ownsProfile ? userId : 0;
        LoginData.Set(userId, accessToken);
    }

    internal static void EmptyProfile()
    {
        Profile.userId = 0;
        Profile.googleId = Profile.facebookAccessToken = "";
        Profile.welcomeGiftCoins = 0;
        UserDetail.GetInstance.InitializeUserDetail();
    }

    /// <summary>Starts the social-network login that had to wait for the games service to be linked.</summary>
    internal static void ResumeSocialLogin()
    {
        if (FacebookLogin.instance is { isFbLoginPending: true } social)
            social.FBlogin();
    }

    /// <summary>A server can claim success and still name no account.</summary>
    internal static bool IsLogin(int? userId, string? accessToken) => userId > 0 && !string.IsNullOrEmpty(accessToken);

    /// <summary>Goes by the identity where it can: a backend set up anew hands out the old ids again.</summary>
    private static bool IsProfileOf(int loginType, string token, int userId) => loginType switch
    {
        GOOGLE_LOGIN => Profile.googleId == token,
        GUEST_LOGIN => Profile.userId != 0 && !HasGamesServiceId,
        _ => Profile.userId == userId,
    };

    private static void AnnounceIfSocial(int loginType)
    {
        if (loginType == FACEBOOK_LOGIN)
            onFacebookLoginUX?.Invoke(true);
    }

    /// <summary>
    /// A guest who had to sign in again while a games-service player was being linked goes on with that link. It may
    /// be the very thing that ended the old login, and its answer lost.
    /// </summary>
    private void EndLogin(int type)
    {
        EndWithNewProfile();
        var games = GooglePlayServices.instance;
        if (type == GUEST_LOGIN && _hasSeenGamesService && games.ISSignedIN() && !HasGamesServiceId)
            LinkUserAccountUX(GOOGLE_LOGIN, games.GetGoogleId(), games.GetUserName());
    }

    /// <summary>A failure ends the attempt.</summary>
    private void SendLogin(int type, string token, string name, Action<LoginResponse> signedIn)
    {
        if (type == GOOGLE_LOGIN && HasGamesServiceId && Profile.googleId != token)
            LeaveAccount();

        Api.UserLogin(type, name, For(GOOGLE_LOGIN), "", For(FACEBOOK_LOGIN), For(GUEST_LOGIN), "", "",
            _ => EndAttempt(),
            answer =>
            {
                if (IsLogin(answer?.user_id, answer?.access_token))
                    signedIn(answer!);
                else
                    EndAttempt();
            });

        string For(int kind) => kind == type ? token : "";
    }

    private void SendLink(int type, string token, string name, Action failed, Action linked)
    {
        AccountTotals? owner = null;
        Api.LinkAccount(
            type, token, name, forcelink: 0, linkType: 0, Fail, Linked, refused => owner = refused.owner_progress);

        void Linked(LinkUserResponse? answer)
        {
            if (!IsLogin(answer?.user_id, answer?.access_token))
            {
                failed();
                return;
            }

            if (answer!.new_fb_id)
                AnalyticManager.RegisterFacebookLogin();
            LoginData.LastType = type;
            Profile.facebookAccessToken = answer.facebook_id;
            Enter(answer.user_id, answer.access_token, ownsProfile: !LoginData.IsDownloadOwed);
            linked();
        }

        void Fail(BadRequestType code)
        {
            failed();
            if (code != BadRequestType.AlreadyLinkedAccount)
                return;

            var attempt = UserDetail.GetInstance;
            (attempt.loginType, attempt.accountId, attempt.name) = (type, token, name);
            Run(ActivateDataSyncPopup(owner));
        }
    }

    private static IEnumerator<Wait> ActivateDataSyncPopup(AccountTotals? owner)
    {
        yield return Wait.Until(() => SaveGameData.isGameplaySceneActive && PopupFactory.Instance is not null);
        Preferences.SetInt(LoginData.ChoiceMadeKey, 0);
        var attempt = UserDetail.GetInstance;
        if (DataChoice.For(attempt.loginType, attempt.accountId ?? "", owner).IsNothingToChoose)
            DataSyncPopup.SignBackIn(owner);
        else
            PopupFactory.Instance.Activate<DataSyncPopup>().Offer(owner);
    }
}
