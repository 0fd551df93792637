namespace Velmora.Services;

/// <summary>A product as the store sells it.</summary>
internal sealed record Listing(string Id, string Title, string Description, string Price)
{
    public static readonly IReadOnlyList<Listing> All =
    [
        new(ProductIds.Purse, "Purse of Coins", "Pocket money for the campaign trail.", "$0.99"),
        new(ProductIds.Suitcase, "Suitcase of Coins", "A gift from a friend who asks nothing.", "$3.99"),
        new(ProductIds.Limo, "Limo of Coins", "Arrive at the polls in style.", "$5.99"),
        new(ProductIds.Yacht, "Yacht of Coins", "For meeting ordinary voters at sea.", "$11.99"),
        new(ProductIds.Vault, "Vault of Coins", "A war chest fit for a landslide.", "$14.99"),
        new(ProductIds.DoubleVotes, "Double Votes", "Every vote counts twice, for good.", "$4.99"),
        new(ProductIds.RemoveAds, "Remove Ads", "No more advertisements between runs.", "$1.99"),
    ];

    public static Listing? Find(string id) => All.FirstOrDefault(listing => listing.Id == id);
}
