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

    private bool Pay(int votes, int coins, Action<bool> setOwned) => UserDetail.GetInstance.Pay(votes, coins, isOwned =>
    {
        setOwned(isOwned);
        Preferences.SetString(Selected_Character, Json.Write(charactersObj));
    });
}
