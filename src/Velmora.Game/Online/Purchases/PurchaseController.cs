namespace Velmora;

/// <summary>
/// What the shops buy through. It lasts as long as the application and credits every purchase itself, so a shop only
/// shows what happened, and may close at any moment.
/// </summary>
public sealed partial class PurchaseController : Component
{
    private const float RetrySeconds = 5f;

    /// <summary>One for each pack, in the catalogue's order.</summary>
    public required List<IAPPoint> iapPoints;

    /// <summary>What each pack holds when it is sold as coins.</summary>
    public required IReadOnlyList<int> coinList;

    /// <summary>The products' places in the catalogue.</summary>
    public enum IAP_PODUCT_NAME
    {
        POINT_960,
        POINTS_4800,
        POINTS_7600,
        POINTS_16400,
        POINTS_21600,
        DOUBLE_COIN,
        REMOVE_ADS,
    }

    public static PurchaseController instance { get; private set; } = null!;

    public bool isInitialised { get; private set; }

    public bool isDoubleCoin => Store.GetReciept((int)IAP_PODUCT_NAME.DOUBLE_COIN);

    public bool isAdsRemoved => Store.GetReciept((int)IAP_PODUCT_NAME.REMOVE_ADS);

    public bool ISInitialisePurchased => isInitialised;

    public bool IsDoubleCoinPurchased => isDoubleCoin;

    public bool IsAdsRemoved => isAdsRemoved;

    /// <summary>How many of the products are packs. They come first.</summary>
    public int PackCount => iapPoints.Count;

    private static PurchaseScript Store => PurchaseScript.Instance;

    public int GetIApProductsCount() => Store.GetProductCount();

    /// <inheritdoc cref="PurchaseScript.GetLocalisedAmount"/>
    public string GetDefaultPrice(int index) => Store.GetLocalisedAmount(index);

    public int GetCoinValue(int index) => iapPoints[index].iconCoin;

    public int GetHeadValue(int index) => iapPoints[index].headStartCoin;

    /// <summary>The first pack that holds more than is required, or else the last.</summary>
    public int GetNearestIndex(int coinRequired) =>
        iapPoints.FindIndex(pack => pack.iconCoin > coinRequired) is >= 0 and var index ? index : PackCount - 1;

    public void RestoreIAP(Action<bool> callback) => callback(isAdsRemoved || isDoubleCoin);

    public void Initialise() => Store.InitialiseProduct(InitialisingStates);

    /// <summary>Buys a pack of coins.</summary>
    /// <param name="consumableBuyResult">Hears the store's answer, once.</param>
    /// <param name="granted">Runs a second after a success, when the coins are in the profile.</param>
    public void PurchaseConsumableProduct(
        int index, Action<bool, StoreProduct?> consumableBuyResult, Action? granted = null) =>
        BuyPack(index, CoinsPayload, consumableBuyResult, purchase => Run(Grant(purchase, granted)));

    /// <summary>Buys a pack as the older screens offer it: as votes and head starts, credited at once.</summary>
    public void PurchaseVotePack(int index, Action<bool, StoreProduct?> consumableBuyResult) =>
        BuyPack(index, VotesPayload, consumableBuyResult, Deliver);

    /// <summary>Buys double votes or the removal of advertisements. A success is in the profile already.</summary>
    public void PurchaseNonConsumableProduct(int index, Action<bool> purchaseSuccess) =>
        Store.BuyProduct(index, (isSuccess, _, purchase) =>
        {
            if (isSuccess)
                Deliver(purchase!);
            purchaseSuccess(isSuccess);
        });

    protected override void OnCreate()
    {
        if ((instance ??= this) != this)
        {
            Remove();
            return;
        }

        Scenes.KeepAcrossLoads(Owner);
        UserLogin.onLoadingComplete += OnLaunched;
        UserLogin.onCoinValueChange += OnProfileChanged;
    }

    protected override void OnStart()
    {
        if (InternetConnection.IsAvailable)
            Initialise();
        else
            Run(Retry());
    }

    private void BuyPack(int index, string payload, Action<bool, StoreProduct?> result, Action<StoreProduct> paid)
    {
        if (!isInitialised)
        {
            InformationPopup.Show(GameVariables.NET_NOT_AVAILABLE, then: () => result(false, null));
            return;
        }

        Store.BuyProduct(index, OnAnswer, payload);

        void OnAnswer(bool isSuccess, string reason, StoreProduct? purchase)
        {
            result(isSuccess, purchase);
            if (isSuccess)
                paid(purchase!);
        }
    }

    private void InitialisingStates(bool isInitialised, bool hasReciept, List<StoreProduct>? products)
    {
        foreach (var owned in products ?? [])
            MarkOwned(owned);

        this.isInitialised = isInitialised;
        if (isInitialised)
            CatchUp();
        else
            Run(Retry());
    }

    private IEnumerator<Wait> Retry()
    {
        do
            yield return Wait.Seconds(RetrySeconds);
        while (!InternetConnection.IsAvailable);
        Initialise();
    }
}
