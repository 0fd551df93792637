namespace Velmora.Services;

/// <summary>A product as the store sells it.</summary>
/// <param name="Title">A pack holds coins or votes, whichever the game asks for, so its title adds which.</param>
internal sealed record Listing(string Id, string Title, string Description, string Price, bool IsPack = true)
{
    public static readonly IReadOnlyList<Listing> All =
    [
        new(ProductIds.Purse, "Purse", "Pocket money for the campaign trail.", "$0.99"),
        new(ProductIds.Suitcase, "Suitcase", "A gift from a friend who asks nothing.", "$3.99"),
        new(ProductIds.Limo, "Limo", "Arrive at the polls in style.", "$5.99"),
        new(ProductIds.Yacht, "Yacht", "For meeting ordinary voters at sea.", "$11.99"),
        new(ProductIds.Vault, "Vault", "A war chest fit for a landslide.", "$14.99"),
        new(ProductIds.DoubleVotes, "Double Votes", "Every vote counts twice, for good.", "$4.99", IsPack: false),
        new(ProductIds.RemoveAds, "Remove Ads", "No more advertisements between runs.", "$1.99", IsPack: false),
    ];

    public static Listing? Find(string id) => All.FirstOrDefault(listing => listing.Id == id);

    /// <summary>What the player is buying, as the game's shops call it.</summary>
    public string TitleOf(StoreProduct product) => (IsPack, product.Payload) switch
    {
        (true, PurchaseController.VotesPayload) => $"{Title} of Votes",
        (true, _) => $"{Title} of Coins",
        _ => Title,
    };

    public SheetIcon IconOf(StoreProduct product) => (IsPack, product.Payload) switch
    {
        (true, PurchaseController.VotesPayload) => SheetIcon.Votes,
        (true, _) => SheetIcon.Coins,
        _ when Id == ProductIds.DoubleVotes => SheetIcon.Votes,
        _ => SheetIcon.Store,
    };
}
