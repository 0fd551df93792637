namespace Velmora.UI;

// The first visit: try an outfit on, then buy it.
public sealed partial class CharacterSelectionScreen
{
    public const string characterTutorial = "ChracterTutorial";

    /// <summary>The outfit of the first character that the lesson tries on and sells.</summary>
    public const int LessonOutfit = 1;

    private const int LessonCharacter = (int)CharecterSelectionHandler.CharacterType.brasco;

    private const float TutorialCloseSeconds = 0.5f;

    public required SceneObject tutorialOne;
    public required SceneObject tutorialTwo;
    public required Button firstTutorilaButtonClicked;
    public required Button orvaneSelectButton;
    public required Button pageNextButton;
    public required Button pagepreviousButton;

    private bool _isTeaching;

    private static bool IsTutorialDone => Preferences.GetInt(characterTutorial) != 0;

    /// <summary>
    /// The lesson ends at the outfit's price, so it waits until the player can pay it with the coins that the game
    /// gives (the welcome gift); it must never send a new player to the coin packs.
    /// </summary>
    public static bool IsLessonDue => !IsTutorialDone && CanHaveLessonOutfit;

    private static bool CanHaveLessonOutfit
    {
        get
        {
            var character = CharecterSelectionHandler.instance.GetCharacter().character[LessonCharacter];
            var outfit = character.outfits[LessonOutfit];
            return outfit.unlockStates || UserDetail.GetInstance.userData.currencyCount >= outfit.coinsRequired;
        }
    }

    public void HandleTutorial()
    {
        CancelCalls(CloseTutorial);
        var isDue = IsLessonDue;
        tutorialOne.Active = isDue;
        tutorialTwo.Active = false;
        SetTeaching(isDue);
    }

    public void OnFirstTutorialButtonClicked()
    {
        tutorialOne.Active = false;
        tutorialTwo.Active = true;
    }

    /// <summary>
    /// The lesson's answer, which ends it for good, whether or not a purchase saved the preferences. Outside the lesson
    /// the same purchase button teaches nothing.
    /// </summary>
    public void OnOutfitTutorialButtonClicked()
    {
        if (!_isTeaching)
            return;

        if (!IsTutorialDone)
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
