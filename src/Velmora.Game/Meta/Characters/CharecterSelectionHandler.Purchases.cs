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

    /// <summary>
    /// The catalogue and the balances are in different files. The catalogue goes first, so that a game killed between
    /// the two has given something away, and never charged for nothing.
    /// </summary>
    private bool Pay(int votes, int coins, Action<bool> setOwned)
    {
        var profile = UserDetail.GetInstance;
        if (StoreOwnership(true))
        {
            Charge(votes, coins);
            if (profile.SaveData())
            {
                // Adds nothing, but uploads the balances of a player who is signed in.
                profile.StoreGameDetails();
                return true;
            }

            Charge(-votes, -coins);
        }

        StoreOwnership(false);
        return false;

        bool StoreOwnership(bool isOwned)
        {
            setOwned(isOwned);
            Preferences.SetString(Selected_Character, Json.Write(charactersObj));
            return Preferences.Save();
        }
    }

    private static void Charge(int votes, int coins)
    {
        UserDetail.GetInstance.userData.coinCount -= votes;
        UserDetail.GetInstance.userData.currencyCount -= coins;
    }
}
