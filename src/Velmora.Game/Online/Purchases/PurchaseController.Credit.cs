namespace Velmora;

// Giving the player what they paid for, exactly once: credit, save, confirm. The receipt goes into the same file as the
// balance, so a purchase that is still pending at the next launch tells by it whether it has been credited.
public sealed partial class PurchaseController
{
    /// <summary>What a pack is bought as: the same packs sell coins in one shop and votes in another.</summary>
    public const string CoinsPayload = "coins";

    /// <inheritdoc cref="CoinsPayload"/>
    public const string VotesPayload = "votes";
    private const float GrantSeconds = 1f;

    private const string NotSaved =
        "Your purchase could not be saved. The store keeps it for you until it can be. Is the disk full?";

    private bool _hasLaunched;
    private bool _waitsForProfile;

    /// <summary>
    /// A pack of votes has been credited: the votes, the head starts and the receipt. Listeners only show it.
    /// </summary>
    public static event Action<int, int, string>? onSuccessfullCoinPurchase;

    private static UserData Profile => UserDetail.GetInstance.userData;

    private static void MarkOwned(StoreProduct product) =>
        Store.androidProducts[Store.GetIndex(product.Id)].hasReciept = true;

    private void OnProfileChanged()
    {
        if (_waitsForProfile)
            CatchUp();
    }

    private void OnLaunched()
    {
        _hasLaunched = true;
        CatchUp();
    }

    /// <summary>
    /// Delivers what earlier launches left pending. It waits for the launch's sign-in, which may put the backend's
    /// copy in the profile's place, and for as long as that copy is still to come: only it tells which packs the
    /// backend's balances hold already.
    /// </summary>
    private void CatchUp()
    {
        if (!_hasLaunched || !isInitialised)
            return;

        _waitsForProfile = LoginData.IsDownloadOwed;
        if (_waitsForProfile)
            return;

        GrantWhatIsOwned();
        foreach (var purchase in Store.Pending)
            Deliver(purchase);
    }

    /// <summary>In real time, because the revive offer's shop is open while the game stands still.</summary>
    private IEnumerator<Wait> Grant(StoreProduct purchase, Action? granted)
    {
        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        yield return Wait.RealSeconds(GrantSeconds);
        AudioManager.Instance.playSounds(AudioManager.Instance.coinPurchaseSuccess);
        Deliver(purchase);
        ScreenFactory.Instance.Deactivate<LoadingScreenUX>();
        granted?.Invoke();
    }

    private void Deliver(StoreProduct purchase)
    {
        var pack = iapPoints.ElementAtOrDefault(Store.GetIndex(purchase.Id));
        var isCredited = pack is not null && TryCredit(pack, purchase);
        if (purchase.Type == ProductType.NonConsumable)
        {
            MarkOwned(purchase);
            GrantWhatIsOwned();
        }

        if (UserDetail.GetInstance.SaveData())
            Store.ConfirmPendingPurchase(purchase);
        else
            InformationPopup.Show(NotSaved);

        UserLogin.instance.UpdateCoinValueChangeEvent();
        if (isCredited && purchase.Payload == VotesPayload)
            onSuccessfullCoinPurchase?.Invoke(pack!.iconCoin, pack.headStartCoin, purchase.Receipt!);
    }

    /// <summary>False for a purchase that was never paid for, or that the profile holds already.</summary>
    private bool TryCredit(IAPPoint pack, StoreProduct purchase)
    {
        if (purchase.Receipt is not { } receipt || Profile.creditedReceipts.Contains(receipt))
            return false;

        // A confirmed purchase never comes back, so its receipt need not be remembered.
        Profile.creditedReceipts.RemoveAll(old => Store.Pending.All(pending => pending.Receipt != old));
        Profile.creditedReceipts.Add(receipt);
        if (purchase.Payload == VotesPayload)
            UserDetail.GetInstance.StoreGameDetails(coinCount: pack.iconCoin, headstartCount: pack.headStartCoin);
        else
            UserDetail.GetInstance.StoreGameDetails(currencyCount: coinList[Store.GetIndex(purchase.Id)]);
        return true;
    }

    /// <summary>Double votes come with no advertisements thrown in.</summary>
    private void GrantWhatIsOwned()
    {
        Profile.isDoubleCoinPurChased |= isDoubleCoin;
        Profile.isRemoveAdPurchased |= isDoubleCoin || isAdsRemoved;
    }
}
