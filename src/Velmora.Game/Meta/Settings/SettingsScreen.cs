using System.Text.RegularExpressions;

namespace Velmora.UI;

/// <summary>The hub's settings: three switches, the account, and the privacy and credits pages.</summary>
public sealed class SettingsScreen : HubPage
{
    public const string notificationState = NotificationHandler.notificationState;
    public const int ON = NotificationHandler.ON;
    public const int OFF = NotificationHandler.OFF;

    private const int DebugVotes = 5000;
    private const int DebugCoins = 1000;
    private const float LogoutCheckSeconds = 1f;

    private const string NoBrowser = "No browser could be opened. You can read the page at";
    private const int AddressLineLength = 30;

    /// <summary>Signs in or out, whichever is due.</summary>
    public required Button googleLogout;
    public required SceneObject googleSignInIMg;
    public required SceneObject googleSignOutImg;
    public required SceneObject musicOn;
    public required SceneObject musicOff;
    public required SceneObject soundOn;
    public required SceneObject soundOff;
    public required SceneObject notificationOn;
    public required SceneObject notificationOff;
    public required Label playerName;
    public required Label userId;
    public required Button privecyButton;
    public required Button creditButton;

    public bool isLogedin { get; private set; }

    private static string privecyUrl => GameSettings.Current.PrivacyLink;

    private static string creditUrl => GameSettings.Current.CreditsLink;

    private static bool AreNotificationsOn => Preferences.GetInt(notificationState) == ON;

    private static AudioManager Audio => AudioManager.Instance;

    private static GooglePlayServices Games => GooglePlayServices.instance;

    public override void Activate()
    {
        base.Activate();
        if (!Preferences.Has(notificationState))
            Preferences.SetInt(notificationState, ON);
        ShowSwitches();
        SetLoginStates();
    }

    public void OnSoundValueChange()
    {
        Audio.SwitchSound();
        ShowSwitches();
    }

    public void OnMusicValueChange()
    {
        Audio.SwitchMusicInMenu();
        ShowSwitches();
    }

    public void OnNoticationValueChanged()
    {
        Audio.PlayButtonSound();
        Preferences.SetInt(notificationState, AreNotificationsOn ? OFF : ON);
        Preferences.Save();
        ShowSwitches();
    }

    public void SetLoginStates()
    {
        isLogedin = Games.ISSignedIN();
        googleLogout.Owner.Active = true;
        (googleSignInIMg.Active, googleSignOutImg.Active) = (!isLogedin, isLogedin);
        playerName.Text = isLogedin ? Games.GetUserName() : "Guest";
        userId.Text = $"User id:{GameVariables.UserId}";
    }

    public void OnLogoutButtonClicked()
    {
        if (!Games.ISSignedIN())
        {
            OnLoginButtonClicked();
            return;
        }

        Audio.PlayButtonSound();
        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        Games.SignOut(OnSigoutSuccess);
    }

    public void OnLoginButtonClicked()
    {
        Audio.PlayButtonSound();
        Games.DoLoginFromSetting(OnLoginStates);
    }

    public void OnLoginStates(bool success) => SetLoginStates();

    /// <remarks>
    /// Leaving an account puts its characters by and resets the catalogue. Without an account nothing is put by, and
    /// a reset here would take away characters that were paid for.
    /// </remarks>
    public void OnSigoutSuccess(bool success)
    {
        HomeScreen.Instance.DisableRankObj();
        SetLoginStates();
        StopRoutines();
        if (IsRunning)
            Run(CheckLogoutStates());
    }

    public void OnPrivecyButtonClicked() => Open(privecyUrl);

    public void OnCreditButtonClicked() => Open(creditUrl);

    public void AddDebugCoin()
    {
        UserDetail.GetInstance.StoreGameDetails(coinCount: DebugVotes, currencyCount: DebugCoins);
        HomeScreen.Instance.RefeshUI();
    }

    protected override void OnCreate()
    {
        googleLogout.Clicked += OnLogoutButtonClicked;
        privecyButton.Clicked += OnPrivecyButtonClicked;
        creditButton.Clicked += OnCreditButtonClicked;
    }

    // The new account's id is known only once the backend has answered.
    protected override void OnEnable() => UserLogin.onCoinValueChange += SetLoginStates;

    protected override void OnDisable() => UserLogin.onCoinValueChange -= SetLoginStates;

    private void Open(string address)
    {
        Audio.PlayButtonSound();
        Run(OpenOrSayWhere(address));
    }

    /// <summary>A machine without a browser would otherwise say so on the terminal only.</summary>
    private static IEnumerator<Wait> OpenOrSayWhere(string address)
    {
        var opening = World.Service<IDesktop>().OpenAddress(address);
        yield return Wait.Until(() => opening.IsCompleted);
        if (!opening.Result)
            InformationPopup.Show($"{NoBrowser}\n{Readable(address)}");
    }

    /// <summary>
    /// A page that ships with the game is shown as the file that it is. The message breaks lines at spaces only, so
    /// a long address is broken after its slashes here, rather than shrunk until it can't be read.
    /// </summary>
    private static string Readable(string address)
    {
        var shown = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : address;
        var lines = new List<string> { "" };
        foreach (var part in Regex.Split(shown, "(?<=/)"))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > AddressLineLength)
                lines.Add("");
            lines[^1] += part;
        }

        return string.Join('\n', lines);
    }

    private void ShowSwitches()
    {
        (soundOn.Active, soundOff.Active) = (AudioManager.IsSoundOn, !AudioManager.IsSoundOn);
        (musicOn.Active, musicOff.Active) = (AudioManager.IsMusicOn, !AudioManager.IsMusicOn);
        (notificationOn.Active, notificationOff.Active) = (AreNotificationsOn, !AreNotificationsOn);
    }

    private IEnumerator<Wait> CheckLogoutStates()
    {
        while (Games.ISSignedIN())
            yield return Wait.Seconds(LogoutCheckSeconds);
        SetLoginStates();
    }
}
