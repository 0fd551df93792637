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

    private const string Question = "This account has a saved game too.\nWhich one do you want to keep?";
    private const string ReturnQuestion = "Welcome back! Since you left, you've\nwon more here as a guest.";
    private const string Warning = "The other one will be lost.";
    private const string ReturnWarning = "Either way, nothing of your account is lost.";

    public required Button localDataBtn;
    public required Button serverDataBtn;
    public required Label question;
    public required Label warning;
    public required DataChoiceSide localSide;
    public required DataChoiceSide serverSide;

    /// <summary>Offered only after a failure, so that a backend that is down can't lock the player out.</summary>
    public required Button laterBtn;

    private DataChoice? _choice;

    /// <summary>The player has taken the other account's progress.</summary>
    public static event Action? onCollectedItemCountValueChange;

    public void SyncLocalData() => Choose(LocalSide);

    public void SyncServerData() => Choose(ServerSide);

    public override void OnBackKeyPressed()
    {
        if (laterBtn.Owner.Active)
            PutOff();
    }

    /// <summary>Shows what the identity's account holds, as the backend told it when it refused the link.</summary>
    internal void Offer(AccountTotals? owner)
    {
        var attempt = UserDetail.GetInstance;
        _choice = DataChoice.For(attempt.loginType, attempt.accountId ?? "", owner);
        question.Text = _choice.IsReturn ? ReturnQuestion : Question;
        warning.Text = _choice.IsReturn ? ReturnWarning : Warning;
        localSide.Show(_choice.IsReturn ? DataChoiceSide.DeviceOnReturn : DataChoiceSide.DeviceAlone, _choice.Device);
        serverSide.Show(
            _choice.IsReturn ? DataChoiceSide.AccountOnReturn : DataChoiceSide.AccountAlone, _choice.Account);
    }

    protected override void OnEnable()
    {
        laterBtn.Owner.Active = false;
        UI.HomeScreen.Instance.DisableRankObj();
        Offer(owner: null);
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

    /// <summary>
    /// Takes a returning player who has won nothing here as a guest straight back into their account, since either
    /// side would leave them the same. Should that fail, they are asked after all.
    /// </summary>
    internal static void SignBackIn(AccountTotals? owner) => Link(LocalSide, isReturn: true, failed: () =>
    {
        HideOverlay();
        PopupFactory.Instance.Activate<DataSyncPopup>().Offer(owner);
    });

    private void Choose(int side)
    {
        AudioManager.Instance?.PlayButtonSound();
        Link(side, _choice?.IsReturn ?? false, Fail);
    }

    /// <remarks>
    /// A returning player's account keeps its own progress on the backend whichever side they press: what was won
    /// here as a guest is added to it on the device, where it is.
    /// </remarks>
    private static void Link(int side, bool isReturn, Action failed)
    {
        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        var attempt = UserDetail.GetInstance;
        RestApiMethods.getInstance.LinkAccount(
            attempt.loginType, attempt.accountId ?? "", attempt.name ?? "", forcelink: 1,
            isReturn ? ServerSide : side,
            _ => failed(),
            answer =>
            {
                if (UserLogin.IsLogin(answer?.user_id, answer?.access_token))
                    TakeAccount(answer!, side, isReturn);
                else
                    failed();
            });
    }

    private void Fail()
    {
        HideOverlay();
        laterBtn.Owner.Active = true;
        InformationPopup.Show(ChoiceFailed);
    }

    private static void TakeAccount(LinkUserResponse answer, int side, bool isReturn)
    {
        var attempt = UserDetail.GetInstance;
        LoginData.LastType = attempt.loginType;
        Preferences.SetInt(LoginData.ChoiceMadeKey, 1);

        // The side that lost goes now, so that a failed download can't lead to its being uploaded over the winner.
        // What the player left here stays until the download has brought it together with the account's.
        if (side == ServerSide)
            UserLogin.EmptyProfile();
        else if (!isReturn)
            LeftProgress.Take(attempt.accountId ?? "");

        var ownsProfile = side == LocalSide && !isReturn && !LoginData.IsDownloadOwed;
        UserLogin.Enter(answer.user_id, answer.access_token, ownsProfile);
        UserLogin.instance.GetServerDataUX(() => Close(side));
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
