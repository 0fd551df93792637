/*
 * Takes a purchase from the question to the ledger and on to the listener. Initialize has to come
 * first, since it sets the listener and the products on sale that the other methods look up.
 * Purchase asks the player, Sell saves a pending entry and reports it, and Confirm then drops a
 * consumable or keeps anything else as owned. When a save fails, the change in memory is undone,
 * so that the ledger still agrees with its file.
 */
namespace Velmora.Services;

/// <summary>
/// A store that takes no money. A purchase is in its ledger before the game hears of it, and stays pending there until
/// the game confirms it.
/// </summary>
public sealed class LocalStore : IAppStore
{
    private readonly ServiceFile<Ledger> _file = new("store.json");
    private Dictionary<string, StoreProduct> _onSale = [];
    private IStoreListener? _listener;

    /// <summary>
    /// An entry whose product is not on sale is passed over, as AsPurchase would throw on it, but
    /// it stays in the ledger.
    /// </summary>
    public IReadOnlyList<StoreProduct> Pending =>
        [.. Entries.Where(entry => entry.IsPending && _onSale.ContainsKey(entry.ProductId)).Select(AsPurchase)];

    private List<Entry> Entries => _file.Record.Entries;

    public void Initialize(IEnumerable<ProductInfo> catalogue, IStoreListener listener)
    {
        _listener = listener;
        // Only ids in both the catalogue and Listing.All go on sale, which is why Purchase can
        // count on finding a listing. An id that came twice would make ToDictionary throw.
        _onSale = catalogue
            .Join(Listing.All, info => info.id, listing => listing.Id, (info, listing) =>
                new StoreProduct(info.id, info.type, listing.Price))
            .ToDictionary(product => product.Id);
        listener.OnInitialized();
    }

    /// <summary>
    /// A non-consumable with an entry, pending or not, comes back with its receipt, which Purchase
    /// takes as owned. A consumable comes back as it is sold, so it can be bought again while an
    /// earlier one is pending.
    /// </summary>
    public StoreProduct? Find(string id)
    {
        var product = _onSale.GetValueOrDefault(id);
        return product is { Type: ProductType.NonConsumable } && Entries.Find(one => one.ProductId == id) is { } owned
            ? AsPurchase(owned)
            : product;
    }

    public void Purchase(StoreProduct product)
    {
        var listing = Listing.Find(product.Id)!;
        if (Find(product.Id)?.Receipt is not null)
        {
            Refuse(product, PurchaseFailureReason.AlreadyOwned, $"You already own {listing.TitleOf(product)}.");
            return;
        }

        SystemSheets.Show(Question(listing, product), answer =>
        {
            if (answer.IsCancelled)
                _listener!.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            else
                Sell(product);
        });
    }

    public void Confirm(StoreProduct purchase)
    {
        // A second confirmation changes nothing: a consumable's entry is gone by then, and any
        // other is no longer pending.
        if (Entries.Find(entry => entry.Receipt == purchase.Receipt) is not { IsPending: true } entry)
            return;

        // What is bought once stays in the ledger as owned.
        entry.IsPending = false;
        if (purchase.Type == ProductType.Consumable)
            Entries.Remove(entry);
        if (_file.Save())
            return;

        // The file still has it as pending, and the game must not be told otherwise.
        entry.IsPending = true;
        if (purchase.Type == ProductType.Consumable)
            Entries.Add(entry);
    }

    private static Sheet Question(Listing listing, StoreProduct product)
    {
        var row = new SheetRow("product", listing.TitleOf(product), listing.Description)
        {
            Icon = listing.IconOf(product),
            Value = listing.Price,
        };
        return new Sheet("PurchaseSheet", "Confirm purchase", SheetIcon.Store)
        {
            Text = "No money is taken. This store only pretends, so the price is just for show.",
            Rows = [row],
            Note = "Purchases are kept on this computer only.",
            Buttons =
                [new("cancelButton", "Cancel", SheetRole.Cancel), new("buyButton", "Get it free", SheetRole.Confirm)],
        };
    }

    private void Sell(StoreProduct product)
    {
        // The receipt is unique, since Confirm finds the entry by it alone. The payload is saved
        // too, so that a purchase still pending after a relaunch knows what it was for.
        var entry = new Entry { ProductId = product.Id, Receipt = $"{Guid.NewGuid():N}", Payload = product.Payload };
        Entries.Add(entry);
        if (_file.Save())
        {
            _listener!.ProcessPurchase(AsPurchase(entry));
            return;
        }

        // Left in, the entry would show up in Pending and be written by the next save that
        // succeeds.
        Entries.Remove(entry);
        Refuse(product, PurchaseFailureReason.PurchasingUnavailable, "It could not be saved. Is the disk full?");
    }

    /// <summary>
    /// The listener hears of the failure only once the sheet is closed, however that is done.
    /// </summary>
    private void Refuse(StoreProduct product, PurchaseFailureReason reason, string why) => SystemSheets.Show(
        new Sheet("PurchaseRefusedSheet", "Nothing was bought", SheetIcon.Warning)
        {
            Text = why,
            Buttons = [new("closeButton", "Close", SheetRole.Confirm)],
        },
        _ => _listener!.OnPurchaseFailed(product, reason));

    private StoreProduct AsPurchase(Entry entry) =>
        _onSale[entry.ProductId] with { Receipt = entry.Receipt, Payload = entry.Payload };

    private sealed class Entry
    {
        public string ProductId = "";
        public string Receipt = "";
        public string Payload = "";
        public bool IsPending = true;
    }

    private sealed class Ledger : IServiceRecord
    {
        public List<Entry> Entries = [];

        /// <summary>
        /// JSON can put null where the initialisers put a value, so the list, each entry and its
        /// receipt are checked. An empty list is sound.
        /// </summary>
        public bool IsSound => Entries is not null && Entries.TrueForAll(entry => entry is { Receipt.Length: > 0 });
    }
}
