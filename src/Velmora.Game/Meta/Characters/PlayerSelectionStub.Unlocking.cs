/*
 * Offers a locked card's way to unlock and carries it out. ShowLock, run by Init, lets
 * ShowCharacetrUnlockBtn choose a button by type. Votes and coins are checked against the price
 * and go through Buy, which must be paid before it calls Unlock; the social route calls Unlock
 * without payment. Unlock hands over to the selection screen, which updates the catalogue and
 * redraws the current card.
 */
using static Velmora.CharecterSelectionHandler;

namespace Velmora.UI;

// The three ways to a locked character: votes, coins and the social network.
public sealed partial class PlayerSelectionStub
{
    private const string BoughtWithVotes = "Characters_purhcased_via_votes";
    private const string BoughtWithCoins = "Characters_purhcased_via_coins";

    public required SceneObject lockObject;

    // A card has only the button that its character needs.
    public Button? charVoteBtn;
    public Button? charCoinBtn;
    public Button? facebookLoginBtn;

    public void ShowCharacetrUnlockBtn()
    {
        switch ((CharacterType)type)
        {
            case CharacterType.delmar or CharacterType.valko or CharacterType.Dace_Holloway:
                charVoteBtn?.Owner.Active = true;
                break;
            // A player who is logged in already gets the character just by seeing the card. Unlock
            // leads back through RefreshList and Init to ShowLock, which stops there once the
            // catalogue has the character unlocked.
            case CharacterType.Professor when FacebookLogin.instance.IsUserloggedIn():
                Unlock();
                break;
            case CharacterType.Professor:
                facebookLoginBtn?.Owner.Active = true;
                break;
            case CharacterType.osric:
                charCoinBtn?.Owner.Active = true;
                break;
        }
    }

    public void PurchaseCharecterBYVote()
    {
        if (Own.unlockedState)
            return;

        AnalyticManager.RegisteCharacterPurchaseAttempt(BoughtWithVotes);
        if (Profile.coinCount < Own.coinRequired)
            charecterHandler.EnableNoVotePopup();
        else
            Buy(BoughtWithVotes, votes: Own.coinRequired);
    }

    public void PurchaseCharecterBYCoin()
    {
        if (Own.unlockedState)
            return;

        AnalyticManager.RegisteCharacterPurchaseAttempt(BoughtWithCoins);
        if (Profile.currencyCount < Own.coinRequired)
            ShopScreen.OpenCoinPacks();
        else
            Buy(BoughtWithCoins, coins: Own.coinRequired);
    }

    public void DoFacebookLogin()
    {
        if (InternetConnection.IsAvailable)
            FacebookLogin.instance.LogInOnceLinked();
        else
            InformationPopup.Show(GameVariables.NET_NOT_AVAILABLE);
    }

    public void facebookLogin(bool success)
    {
        // Each enabled card listens to the login event, so the other characters' cards have to
        // ignore it.
        if (type != (int)CharacterType.Professor)
            return;

        facebookLoginBtn?.Owner.Active = false;
        if (success && !Own.unlockedState)
            Unlock();
    }

    private void ShowLock()
    {
        // All are hidden first, because the switch only ever turns a button on.
        charVoteBtn?.Owner.Active = false;
        charCoinBtn?.Owner.Active = false;
        facebookLoginBtn?.Owner.Active = false;
        lockObject.Active = !Own.unlockedState;
        if (!Own.unlockedState)
            ShowCharacetrUnlockBtn();
    }

    private void Buy(string analyticsName, int votes = 0, int coins = 0)
    {
        // Payment can still be refused after the balance check; then no success is recorded and
        // the character stays locked.
        if (!Catalogue.PayForCharacter(type, votes, coins))
            return;

        AnalyticManager.RegisterCharacterPurchaseSuccess(analyticsName);
        Unlock();
    }

    private void Unlock()
    {
        charecterHandler.CharacterUnlocked(type);
        Celebrate();
    }
}
