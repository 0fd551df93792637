using static Velmora.CharecterSelectionHandler;

namespace Velmora.UI;

/// <summary>One character's card: it selects the character, tries on and sells its outfits, and unlocks it.</summary>
public sealed partial class PlayerSelectionStub : Component
{
    public const string characterUnlockNotificationStates = "CharacterUnlockNotificationStates";

    /// <summary>The card's <see cref="CharacterType"/>.</summary>
    public required int type;

    public required Button selectButton;
    public required SceneObject selctedObject;
    public HandleCharecteSelectionScreen charecterHandler = null!;

    /// <summary>A character or an outfit has just become the player's.</summary>
    public event Action? Unlocked;

    private static CharecterSelectionHandler Catalogue => CharecterSelectionHandler.instance;

    private static UserData Profile => UserDetail.GetInstance.userData;

    // Never kept: a change of account replaces the catalogue.
    private static Characters charecters => Catalogue.GetCharacter();

    private Character Own => charecters.character[type];

    /// <param name="data">The selected character.</param>
    /// <param name="outFitIndex">The selected outfit.</param>
    public void Init(int data, int outFitIndex, Characters character)
    {
        // The home screen's badge announces this character.
        if (type == (int)CharacterType.wrenMarlo)
            Preferences.SetInt(characterUnlockNotificationStates, 1);

        HandleOutfit(data == type ? outFitIndex : character.character[type].defaultOutfitID);
        ShowLock();
    }

    /// <summary>One handler for the card's buttons, which it tells apart by name.</summary>
    public void OnButtonClicked() => SelectedButton(UiPointer.Selected?.Name ?? "");

    public void SelectedButton(string btnName)
    {
        AudioManager.Instance.PlayButtonSound();
        switch (btnName)
        {
            case "outfit1": HandleOutfit(0); break;
            case "outfit2": HandleOutfit(1); break;
            case "outfit3": HandleOutfit(2); break;
            case "Button-Purchase-outfit": PurchaseOutfit(); break;
            case "ButtonVote": PurchaseCharecterBYVote(); break;
            case "ButtonFacebook": DoFacebookLogin(); break;
            case "ButtonCoin": PurchaseCharecterBYCoin(); break;
        }
    }

    /// <summary>Selects the character in the outfit that it is trying on, if the player owns both.</summary>
    public void SelecetedCharecter()
    {
        if (!Own.unlockedState || !Previewed.unlockStates)
            return;

        AudioManager.Instance.PlayButtonSound();
        charecterHandler.CharecterSelecetd(type, selectedOutfitId);
    }

    protected override void OnCreate() => selectButton.Clicked += SelecetedCharecter;

    protected override void OnEnable() => UserLogin.onFacebookLoginUX += facebookLogin;

    protected override void OnDisable()
    {
        // The results screen shows the same model, and must not find it in an outfit that was only tried on.
        ShowOutFitInModel(charecters.selectedOutfitId);
        UserLogin.onFacebookLoginUX -= facebookLogin;
    }

    private void Celebrate()
    {
        AudioManager.Instance.playSounds(AudioManager.Instance.coinPurchaseSuccess);
        Unlocked?.Invoke();
    }
}
