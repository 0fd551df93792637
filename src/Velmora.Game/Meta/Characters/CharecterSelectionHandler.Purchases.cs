namespace Velmora;

// Paying for characters and outfits.
public sealed partial class CharecterSelectionHandler
{
    /// <summary>Puts a character and its price on disk. False, with nothing changed, when that failed.</summary>
    public bool PayForCharacter(int characterId, int votes = 0, int coins = 0) =>
        Pay(votes, coins, isOwned => charactersObj.character[characterId].unlockedState = isOwned);

    /// <summary>Puts an outfit and its price on disk. False, with nothing changed, when that failed.</summary>
    public bool PayForOutfit(int characterId, int outfitId)
    {
        var outfit = charactersObj.character[characterId].outfits[outfitId];
        return Pay(votes: 0, outfit.coinsRequired, isOwned => outfit.unlockStates = isOwned);
    }

    /// <summary>One save holds the catalogue and the balances, so that no crash can part the two.</summary>
    private bool Pay(int votes, int coins, Action<bool> setOwned)
    {
        var profile = UserDetail.GetInstance;
        Exchange(isOwned: true);
        if (!profile.SaveData())
        {
            Exchange(isOwned: false);
            return false;
        }

        // Adds nothing, but uploads the balances of a player who is signed in.
        profile.StoreGameDetails();
        return true;

        void Exchange(bool isOwned)
        {
            profile.userData.coinCount += isOwned ? -votes : votes;
            profile.userData.currencyCount += isOwned ? -coins : coins;
            setOwned(isOwned);
            Preferences.SetString(Selected_Character, Json.Write(charactersObj));
        }
    }
}
