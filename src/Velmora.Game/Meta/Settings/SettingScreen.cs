/*
 * Draws its switches from AudioManager, which holds the on and off states: each handler switches
 * there first and calls ShowSwitches after, or the old state would be drawn. Open brings the
 * screen up from a button elsewhere, and Activate then puts popups and switches in order. Sharing
 * goes to the platform's share sheet, and restoring to PurchaseScript, whose answer picks one of
 * the two popups.
 */
namespace Velmora;

/// <summary>The headquarters' settings: sound, music, sharing the best score and restoring purchases.</summary>
public sealed class SettingScreen : ScreenBase
{
    private const string GameName = "VELMORA";
    private const float ToastSeconds = 2f;

    // The switches and the share button come in two sets, one for each family of devices.
    public required SceneObject androidScreen;
    public required Image soundImage;
    public required Image musicImage;
    public required Button shareOnClick;
    public required SceneObject IOSScreen;
    public required Image soundImage2;
    public required Image musicImage2;
    public required Button shareOnClick2;

    public required Sprite soundOn;
    public required Sprite soundOff;
    public required Sprite musicOn;
    public required Sprite musicOff;
    public required Button closeButton;
    public required Button restorePurchaseBtn;
    public required SceneObject successPopup;
    public required SceneObject failurePopup;

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>For a button that leads here.</summary>
    public static void Open()
    {
        Audio.PlayButtonSound();
        ScreenFactory.Instance.Activate<SettingScreen>();
    }

    public static void ShareOnCLick() => ShareScore(UserDetail.GetInstance.userData.highScore);

    public static void ShareScore(int score)
    {
        Audio.PlayButtonSound();
        // Ends in a line break, so the store link added below stands on a line of its own.
        var boast = $"I just scored {score} in {GameName}! Come play and beat my score \n";
        World.Service<IShareSheet>().Open(new Share(boast + GameSettings.Current.StoreLink) { Subject = GameName });
    }

    /// <summary>
    /// Calling this shows nothing by itself: an iterator's steps run only as something advances it.
    /// A popup whose routine is stopped during the wait stays up.
    /// </summary>
    public static IEnumerator<Wait> ShowRestoreSucessFailureToastUI(SceneObject popup)
    {
        popup.Active = true;
        yield return Wait.Seconds(ToastSeconds);
        popup.Active = false;
    }

    public override void Activate()
    {
        base.Activate();
        // Shows the first set of controls whatever the device, and hides a restore result left
        // from the last visit.
        androidScreen.Active = true;
        IOSScreen.Active = successPopup.Active = failurePopup.Active = false;
        ShowSwitches();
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

    public void Restore()
    {
        Audio.PlayButtonSound();
        // The popup is picked when the answer comes, not at the click.
        PurchaseScript.Instance.RestorePurchases(isSuccess => (isSuccess ? successPopup : failurePopup).Active = true);
    }

    protected override void OnCreate()
    {
        shareOnClick.Clicked += ShareOnCLick;
        shareOnClick2.Clicked += ShareOnCLick;
        restorePurchaseBtn.Clicked += Restore;
        // Audio is looked up once, at this line, so the AudioManager must exist by then; the
        // handler below looks up ScreenFactory at each click.
        closeButton.Clicked += Audio.PlayButtonSound;
        closeButton.Clicked += () => ScreenFactory.Instance.Deactivate<SettingScreen>();
    }

    private void ShowSwitches()
    {
        // Draws both sets, the hidden one too, so that they can't disagree.
        soundImage.Sprite = soundImage2.Sprite = AudioManager.IsSoundOn ? soundOn : soundOff;
        musicImage.Sprite = musicImage2.Sprite = AudioManager.IsMusicOn ? musicOn : musicOff;
    }
}
