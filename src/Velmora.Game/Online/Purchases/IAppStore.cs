namespace Velmora;

/// <summary>How often a product can be bought.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>Why the store ended a purchase without taking anything.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    AlreadyOwned,
    PurchasingUnavailable,
}

/// <summary>A product as the store lists it or, with a receipt, one purchase of it.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string LocalisedPrice)
{
    /// <summary>Proves one purchase, and tells it from all others.</summary>
    public string? Receipt { get; init; }

    /// <summary>The game's own note on the purchase, which the store keeps with it.</summary>
    public string Payload { get; init; } = "";
}

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitializeFailed();

    /// <summary>The product is paid for, and pending until it is confirmed.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized();
}

/// <summary>The app store. It remembers what was paid for, whatever happens to the game meanwhile.</summary>
public interface IAppStore
{
    /// <summary>Every purchase that has not been confirmed, those of earlier launches included.</summary>
    IReadOnlyList<StoreProduct> Pending { get; }

    void Initialize(IEnumerable<ProductInfo> catalogue, IStoreListener listener);

    /// <summary>Null for a product that is not on sale. A non-consumable that is owned has its receipt.</summary>
    StoreProduct? Find(string id);

    void Purchase(StoreProduct product);

    /// <summary>The player has what they paid for, so the purchase is finished.</summary>
    void Confirm(StoreProduct purchase);
}
