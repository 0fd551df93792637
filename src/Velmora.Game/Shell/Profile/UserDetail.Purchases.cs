namespace Velmora;

public sealed partial class UserDetail
{
    /// <summary>
    /// Takes a price and gives what it buys, in one save, so that no crash can part the two. False, with nothing
    /// changed, when the balances don't cover it or the save failed; a failed save is told of, every time.
    /// </summary>
    /// <param name="setOwned">Gives the thing, in the profile or the preferences, or takes it back.</param>
    public bool Pay(int votes, int coins, Action<bool> setOwned)
    {
        if (userData.coinCount < votes || userData.currencyCount < coins)
            return false;

        Exchange(isOwned: true);
        if (!SaveData())
        {
            Exchange(isOwned: false);
            SaveTrouble.TellPurchaseRefused();
            return false;
        }

        // Adds nothing, but uploads the balances of a player who is signed in.
        StoreGameDetails();
        return true;

        void Exchange(bool isOwned)
        {
            userData.coinCount += isOwned ? -votes : votes;
            userData.currencyCount += isOwned ? -coins : coins;
            setOwned(isOwned);
        }
    }
}
