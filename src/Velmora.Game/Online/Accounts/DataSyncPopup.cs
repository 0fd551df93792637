namespace Velmora;

/// <summary>
/// Asks whose progress survives when the identity that is being linked has an account of its own. It stays until a
/// choice has gone through.
/// </summary>
public sealed class DataSyncPopup : PopupBase
{
    private const int LocalSide = 0;
    private const int ServerSide = 1;

    public required Button localDataBtn;
    public required Button serverDataBtn;

    /// <summary>The player has taken the other account's progress.</summary>
    public static event Action? onCollectedItemCountValueChange;

    public void SyncLocalData() => Choose(LocalSide);

    public void SyncServerData() => Choose(ServerSide);

    public override void OnBackKeyPressed() { }

    protected override void OnEnable() => UI.HomeScreen.Instance.DisableRankObj();

    protected override void OnStart()
    {
        localDataBtn.Clicked += SyncLocalData;
        serverDataBtn.Clicked += SyncServerData;
    }

    private static void Choose(int side)
    {
        AudioManager.Instance?.PlayButtonSound();
        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        var attempt = UserDetail.GetInstance;
        RestApiMethods.getInstance.LinkAccount(
            attempt.loginType, attempt.accountId ?? "", attempt.name ?? "", forcelink: 1, side,
            _ => HideOverlay(),
            answer =>
            {
                if (UserLogin.IsLogin(answer?.user_id, answer?.access_token))
                    TakeAccount(answer!, side);
                else
                    HideOverlay();
            });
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
