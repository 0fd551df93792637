namespace Velmora.Services;

/// <summary>A product as the store sells it. A pack holds coins or votes, so its title names neither.</summary>
internal sealed record Listing(string Id, string Title, string Description, string Price)
{
    public static readonly IReadOnlyList<Listing> All =
    [
        new(ProductIds.Purse, "Campaign Purse", "Pocket money for the campaign trail.", "$0.99"),
        new(ProductIds.Suitcase, "Campaign Suitcase", "A gift from a friend who asks nothing.", "$3.99"),
        new(ProductIds.Limo, "Campaign Limo", "Arrive at the polls in style.", "$5.99"),
        new(ProductIds.Yacht, "Campaign Yacht", "For meeting ordinary voters at sea.", "$11.99"),
        new(ProductIds.Vault, "Campaign Vault", "A war chest fit for a landslide.", "$14.99"),
        new(ProductIds.DoubleVotes, "Double Votes", "Every vote counts twice, for good.", "$4.99"),
        new(ProductIds.RemoveAds, "Remove Ads", "No more advertisements between runs.", "$1.99"),
    ];

    public static Listing? Find(string id) => All.FirstOrDefault(listing => listing.Id == id);
}
