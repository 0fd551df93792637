/*
 * Keeps the card pager and the model pager on the same character while the page is open, with a
 * camera of its own switched on for that time. Enabling it subscribes to the sign-in events and
 * then starts the lesson if that is due; disabling it unsubscribes and hands the selected
 * character to the home screen. During the lesson _isTeaching holds back page jumps and leaving by
 * the back key.
 */
namespace Velmora.UI;

/// <summary>The hub's page of characters: a pager of cards under a pager of models.</summary>
public sealed partial class CharacterSelectionScreen : ScreenBase
{
    public required SceneObject characterSelectionCamera;
    public required HandleCharecteSelectionScreen spwapPage;
    public required SceneObject noCoinPopup;
    public required SceneObject comingSoonPopup;
    public required Button closeButton;

    /// <summary>Turns both pagers to a character. The tutorial stays with the first one.</summary>
    public void RedirectToSpecificScreen(int index)
    {
        if (_isTeaching)
            return;

        spwapPage.SetToSpecificPage(index);
        Handle3DCharecterView.instance.RefreshListForGameOver(index);
    }

    public void CloseButton()
    {
        AudioManager.Instance.PlayButtonSound();
        HomeScreen.Instance.ResetToHomeScreen();
        Deactivate();
    }

    public override void OnBackKeyPressed()
    {
        // One press closes one layer: a popup if there is one, and the page itself only when
        // neither is showing.
        if (noCoinPopup.Active)
            noCoinPopup.Active = false;
        else if (comingSoonPopup.Active)
            comingSoonPopup.Active = false;
        else if (!_isTeaching)
            CloseButton();
    }

    public void facebookLogin(bool success) => ScreenFactory.Instance.Deactivate<LoadingScreenUX>();

    protected override void OnCreate()
    {
        closeButton.Clicked += CloseButton;
        firstTutorilaButtonClicked.Clicked += OnFirstTutorialButtonClicked;
    }

    protected override void OnEnable()
    {
        characterSelectionCamera.Active = true;
        Handle3DCharecterView.instance.SetObjectFromSelectScreen();
        UserLogin.onFacebookLoginUX += facebookLogin;
        UserLogin.onCoinValueChange += ShowAfresh;
        HandleTutorial();
    }

    protected override void OnDisable()
    {
        characterSelectionCamera.Active = noCoinPopup.Active = comingSoonPopup.Active = false;
        // The home screen gets the saved selection, which may differ from the card last looked at.
        var selected = CharecterSelectionHandler.instance.GetCurrentCharacterId();
        Handle3DCharacterInHomeScreen.instance?.RefreshListForGameOver(selected);
        // The events belong to the class and outlive this visit, so a handler left on would run
        // again for each time the page was opened.
        UserLogin.onFacebookLoginUX -= facebookLogin;
        UserLogin.onCoinValueChange -= ShowAfresh;
    }

    /// <summary>A sign-in may have brought another account's characters and balances.</summary>
    private void ShowAfresh() => RedirectToSpecificScreen(spwapPage.currentIndex);
}
