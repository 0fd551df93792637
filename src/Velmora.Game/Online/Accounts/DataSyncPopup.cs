namespace Velmora;

/// <summary>
/// Asks whose progress survives when the identity that is being linked has an account of its own. It stays until a
/// choice has gone through or, once one has failed, until the player puts it off to their next sign-in.
/// </summary>
public sealed class DataSyncPopup : PopupBase
{
    private const int LocalSide = 0;
    private const int ServerSide = 1;
    private const string ChoiceFailed = "Your choice did not reach the server. Try again, or decide later.";

    public required Button localDataBtn;
    public required Button serverDataBtn;

    /// <summary>Offered only after a failure, so that a backend that is down can't lock the player out.</summary>
    public required Button laterBtn;

    /// <summary>The player has taken the other account's progress.</summary>
    public static event Action? onCollectedItemCountValueChange;

    public void SyncLocalData() => Choose(LocalSide);

    public void SyncServerData() => Choose(ServerSide);

    public override void OnBackKeyPressed()
    {
        if (laterBtn.Owner.Active)
            PutOff();
    }

    protected override void OnEnable()
    {
        laterBtn.Owner.Active = false;
        UI.HomeScreen.Instance.DisableRankObj();
    }

    protected override void OnStart()
    {
        localDataBtn.Clicked += SyncLocalData;
        serverDataBtn.Clicked += SyncServerData;
        laterBtn.Clicked += PutOff;
    }

    /// <summary>The identity stays unlinked, and both saved games stay as they are.</summary>
    private static void PutOff()
    {
        AudioManager.Instance?.PlayButtonSound();
        FacebookLogin.instance.isFbLoginPending = false;
        if (UserDetail.GetInstance.loginType == RestApiConstants.FACEBOOK_LOGIN)
            FacebookLogin.instance.FBLogout();
        UI.HomeScreen.Instance.GelGlobalLeaderBoardRank();
        PopupFactory.Instance.Deactivate<DataSyncPopup>();
    }

    private void Choose(int side)
    {
        AudioManager.Instance?.PlayButtonSound();
        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        var attempt = UserDetail.GetInstance;
        RestApiMethods.getInstance.LinkAccount(
            attempt.loginType, attempt.accountId ?? "", attempt.name ?? "", forcelink: 1, side,
            _ => Fail(),
            answer =>
            {
                if (UserLogin.IsLogin(answer?.user_id, answer?.access_token))
                    TakeAccount(answer!, side);
                else
                    Fail();
            });
    }

    private void Fail()
    {
        HideOverlay();
        laterBtn.Owner.Active = true;
        InformationPopup.Show(ChoiceFailed);
    }

    private static void TakeAccount(LinkUserResponse answer, int side)
    {
        var attempt = UserDetail.GetInstance;
        LoginData.LastType = attempt.loginType;
        Preferences.SetInt(LoginData.ChoiceMadeKey, 1);

        // The side that lost goes now, so that a failed download can't lead to its being uploaded over the winner.
        if (side == ServerSide)
            GiveUpLocalProgress();
        else
            LeftProgress.Take(attempt.accountId ?? "");

        var ownsProfile = side == LocalSide && !LoginData.IsDownloadOwed;
        UserLogin.Enter(answer.user_id, answer.access_token, ownsProfile);
        UserLogin.instance.GetServerDataUX(() => Close(side));
    }

    /// <summary>The download brings no head starts in their place, so those stay.</summary>
    private static void GiveUpLocalProgress()
    {
        var profile = UserDetail.GetInstance.userData;
        var headStarts = profile.headStartCount;
        UserLogin.EmptyProfile();
        profile.headStartCount = headStarts;
    }

    private static void Close(int side)
    {
        UserLogin.instance.UpdateCoinValueChangeEvent();
        if (side == ServerSide)
            onCollectedItemCountValueChange?.Invoke();
        HideOverlay();
        UI.HomeScreen.Instance.GelGlobalLeaderBoardRank();
        PopupFactory.Instance.Deactivate<DataSyncPopup>();
        UserLogin.ResumeSocialLogin();
    }

    private static void HideOverlay() => ScreenFactory.Instance.Deactivate<LoadingScreenUX>();
}
