namespace Velmora.UI;

// The first visit: try an outfit on, then buy it.
public sealed partial class CharacterSelectionScreen
{
    public const string characterTutorial = "ChracterTutorial";

    private const float TutorialCloseSeconds = 0.5f;

    public required SceneObject tutorialOne;
    public required SceneObject tutorialTwo;
    public required Button firstTutorilaButtonClicked;
    public required Button orvaneSelectButton;
    public required Button pageNextButton;
    public required Button pagepreviousButton;

    private bool _isTeaching;

    private static bool IsTutorialDone => Preferences.GetInt(characterTutorial) != 0;

    public void HandleTutorial()
    {
        CancelCalls(CloseTutorial);
        tutorialOne.Active = !IsTutorialDone;
        tutorialTwo.Active = false;
        SetTeaching(!IsTutorialDone);
    }

    public void OnFirstTutorialButtonClicked()
    {
        tutorialOne.Active = false;
        tutorialTwo.Active = true;
    }

    /// <summary>Either answer ends the lesson for good, whether or not a purchase saved the preferences.</summary>
    public void OnOutfitTutorialButtonClicked()
    {
        if (IsTutorialDone)
            return;

        CallAfter(TutorialCloseSeconds, CloseTutorial);
        Preferences.SetInt(characterTutorial, 1);
        Preferences.Save();
    }

    public void CloseTutorial()
    {
        tutorialTwo.Active = false;
        SetTeaching(false);
    }

    private void SetTeaching(bool isTeaching)
    {
        _isTeaching = isTeaching;
        orvaneSelectButton.Interactable = closeButton.Interactable = pageNextButton.Interactable = !isTeaching;
        pagepreviousButton.Interactable = !isTeaching && spwapPage.currentIndex > 0;
    }
}
