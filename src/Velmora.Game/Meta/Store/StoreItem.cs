/*
 * Fills a list cell from one of the backend's product records and buys that product. SetDetail
 * works out whether it is owned and whether the app store sells it. ItemPurchase raises the
 * overlay, notes the product in StoreScreen's static fields and starts the purchase. The answer
 * comes back through EndPurchase, which lowers the overlay and, on success, reports the noted
 * product to the backend.
 */
using static Velmora.PurchaseController;

namespace Velmora;

/// <summary>One product in the store tab's list.</summary>
public sealed class StoreItem : Component
{
    // The backend counts products from 1, and the app store from 0.
    private const int DoubleCoinId = (int)IAP_PODUCT_NAME.DOUBLE_COIN + 1;
    private const int RemoveAdsId = (int)IAP_PODUCT_NAME.REMOVE_ADS + 1;

    private const float LongestWaitSeconds = 10f;

    public required Image itemicon;
    public required Sprite[] storeIcons;
    public required Label itemName;
    public required Label itemDescription;
    public required Label itemCost;
    public required Button purchaseButton;

    /// <summary>A pack's votes and head starts.</summary>
    public required SceneObject iapType1;

    public required Label coindCount;
    public required Label headStrtCount;

    /// <summary>What a lasting product shows in their place.</summary>
    public required SceneObject iapType2;

    // The promise that advertisements go as well.
    public required SceneObject plusText;
    public required SceneObject adsObject;

    /// <summary>
    /// The backend's number. Calls to Shop take iapId - 1, so product 3 is at place 2 there.
    /// </summary>
    private int iapId;
    private double iapCost;
    private Routine? _overlayLimit;

    public static event Action? noInternetConnection;

    public static event Action? onNonConsumablePurchase;

    private static PurchaseController Shop => PurchaseController.instance;

    /// <param name="id">The product's place in the app store's catalogue.</param>
    public static bool CheckIsPurchased(int id) => (IAP_PODUCT_NAME)id switch
    {
        IAP_PODUCT_NAME.DOUBLE_COIN => Shop.isDoubleCoin,
        IAP_PODUCT_NAME.REMOVE_ADS => Shop.isAdsRemoved,
        _ => false,
    };

    public static void DisableLoading() => ScreenFactory.Instance.Deactivate<LoadingScreenUX>();

    public void SetDetail(MasterIapList record)
    {
        (iapId, iapCost) = (record.master_iap_id, record.iap_price);
        itemName.Text = record.iap_name;
        itemDescription.Text = record.description;
        // An id outside the icons takes the nearest one: with 7 icons, id 9 gives index 6 and id 0
        // gives index 0.
        itemicon.Sprite = storeIcons[Math.Clamp(iapId - 1, 0, storeIcons.Length - 1)];
        // A pack needs both amounts above zero; with either at zero the cell takes the look of a
        // lasting product.
        iapType1.Active = record is { coin_count: > 0, headstart_count: > 0 };
        iapType2.Active = !iapType1.Active;
        coindCount.Text = $"{record.coin_count}";
        headStrtCount.Text = $"{record.headstart_count}";

        // Double votes take the advertisements away too, so their owner is not sold that again.
        var hasNoAds = Shop.isAdsRemoved || Shop.isDoubleCoin;
        var isOwned = iapId == RemoveAdsId ? hasNoAds : CheckIsPurchased(iapId - 1);
        // Keeps iapId - 1 within the app store's catalogue, so a product that only the backend
        // lists shows no price and can't be bought.
        var isSold = iapId >= 1 && iapId <= Shop.GetIApProductsCount();
        purchaseButton.Interactable = isSold && !isOwned;
        itemCost.Text = isOwned ? "purchased" : isSold ? Shop.GetDefaultPrice(iapId - 1) : "";
        adsObject.Active = plusText.Active = iapId == DoubleCoinId && !hasNoAds;
    }

    public void ItemPurchase()
    {
        if (!InternetConnection.IsAvailable)
        {
            noInternetConnection?.Invoke();
            return;
        }

        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        // Lowers the overlay after ten seconds if the store stays silent. The purchase itself goes
        // on, and a late answer still reaches EndPurchase.
        Restart(ref _overlayLimit, LimitOverlay());
        (StoreScreen.purchaseItemId, StoreScreen.purchaseItemCost) = (iapId, iapCost);
        AudioManager.Instance.PlayButtonSound();
        if (iapId == RemoveAdsId)
            Shop.PurchaseNonConsumableProduct(iapId - 1, OnRemoveAdsSuccess);
        else if (iapId == DoubleCoinId)
            Shop.PurchaseNonConsumableProduct(iapId - 1, OnDoubleCoinSuccess);
        else
            Shop.PurchaseVotePack(iapId - 1, (isSuccess, _) => EndPurchase(isSuccess));
    }

    /// <summary>
    /// Both lasting products end here, since OnDoubleCoinSuccess calls it too. EndPurchase comes
    /// first, so the overlay is told to go before the listeners run.
    /// </summary>
    public void OnRemoveAdsSuccess(bool isSuccess)
    {
        EndPurchase(isSuccess);
        if (isSuccess)
            onNonConsumablePurchase?.Invoke();
    }

    public void OnDoubleCoinSuccess(bool isSuccess)
    {
        OnRemoveAdsSuccess(isSuccess);
        // Double votes include the removal of advertisements, so the backend hears of two
        // products: the one bought, from EndPurchase, and then this one, at the same cost.
        if (isSuccess)
            Report(RemoveAdsId);
    }

    protected override void OnCreate() => purchaseButton.Clicked += ItemPurchase;

    private static void Report(int id) => RestApiMethods.getInstance.IapPurchase(
        id, StoreScreen.purchaseItemCost, "", failure => Log.PrintLog(failure), answer => Log.PrintLog(answer));

    private static IEnumerator<Wait> LimitOverlay()
    {
        yield return Wait.Seconds(LongestWaitSeconds);
        DisableLoading();
    }

    // The list may have handed this cell to another product by now, so the screen remembers what was bought.
    private void EndPurchase(bool isSuccess)
    {
        // Ends the timer of LimitOverlay, which could otherwise lower the overlay of a later
        // purchase.
        StopRoutines();
        DisableLoading();
        if (!isSuccess)
            return;

        AudioManager.Instance.playSounds(AudioManager.Instance.coinPurchaseSuccess);
        Report(StoreScreen.purchaseItemId);
    }
}
