namespace Velmora;

/// <summary>Holds the catalogue, starts purchases in the app store and listens to its answers.</summary>
public sealed class PurchaseScript : Component, IStoreListener
{
    private const string NotInitialized = "BuyProductID FAIL. Not initialized.";
    private const string NotOnSale =
        "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase";

    /// <summary>Null until the store has been initialised.</summary>
    private static IAppStore? m_StoreController;

    /// <summary>In the order of <see cref="PurchaseController.IAP_PODUCT_NAME"/>.</summary>
    public required List<ProductInfo> androidProducts;

    private InitialisingResult? InitialisingStates;
    private PurchaseResult? purchaseStates;

    /// <param name="products">The non-consumables that the player owns; null when there are none.</param>
    public delegate void InitialisingResult(bool isInitialised, bool hasReciept, List<StoreProduct>? products);

    public delegate void PurchaseResult(bool isSuccess, string reason, StoreProduct? product);

    public static PurchaseScript Instance { get; private set; } = null!;

    /// <summary>The purchases that are paid for and not yet confirmed.</summary>
    public IReadOnlyList<StoreProduct> Pending => m_StoreController?.Pending ?? [];

    public int GetProductCount() => androidProducts.Count;

    /// <summary>The product's place in the catalogue, or -1.</summary>
    public int GetIndex(string id) => androidProducts.FindIndex(entry => entry.id == id);

    /// <summary>Empty until the store has been initialised.</summary>
    public string GetLocalisedAmount(int index) => androidProducts[index].localisedPrice;

    public bool GetReciept(int index) => androidProducts[index].hasReciept;

    public void InitialiseProduct(InitialisingResult InitialisingStates)
    {
        this.InitialisingStates = InitialisingStates;
        m_StoreController = null;
        World.Service<IAppStore>().Initialize(androidProducts, this);
    }

    /// <param name="payload">Comes back with the purchase, even in a later launch.</param>
    public void BuyProduct(int pid, PurchaseResult callback, string payload = "")
    {
        purchaseStates = callback;
        if (m_StoreController is null)
            callback(false, NotInitialized, null);
        else if (m_StoreController.Find(androidProducts[pid].id) is { } product)
            m_StoreController.Purchase(product with { Payload = payload });
        else
            callback(false, NotOnSale, null);
    }

    /// <summary>The store forgets a confirmed pack, so this comes only after its credit is on disk.</summary>
    public void ConfirmPendingPurchase(StoreProduct product) => m_StoreController?.Confirm(product);

    /// <summary>There is never anything to restore: this store reports what is owned at every launch.</summary>
    public void RestorePurchases(Action<bool> Callback) => Callback(false);

    void IStoreListener.OnInitializeFailed() => InitialisingStates?.Invoke(false, false, null);

    void IStoreListener.ProcessPurchase(StoreProduct product)
    {
        var isPaid = product.Receipt is not null;
        purchaseStates?.Invoke(isPaid, isPaid ? "Product purchased successfully." : " Product purchased fail", product);
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        purchaseStates?.Invoke(false, $"{reason}", product);

    void IStoreListener.OnInitialized()
    {
        m_StoreController = World.Service<IAppStore>();
        var owned = new List<StoreProduct>();
        foreach (var entry in androidProducts)
        {
            var product = m_StoreController.Find(entry.id);
            entry.localisedPrice = product?.LocalisedPrice ?? "";
            if (product is { Type: ProductType.NonConsumable, Receipt: not null })
                owned.Add(product);
        }

        InitialisingStates?.Invoke(true, owned.Count > 0, owned.Count > 0 ? owned : null);
    }

    protected override void OnCreate()
    {
        if ((Instance ??= this) == this)
            Scenes.KeepAcrossLoads(Owner);
        else
            Remove();
    }
}
