/*
 * Lists the seven products of the store with their prices and what each one grants, and tells
 * those that can be bought repeatedly from the lasting ones.
 */
namespace Velmora.Backend;

/// <summary>A product of the store tab. Its id is its place in the game's own catalogue, counted from 1.</summary>
internal sealed record Product(int Id, string Name, string Description, double Price, int Votes = 0, int HeadStarts = 0)
{
    /// <summary>
    /// Named because the rows for these two grant no votes or head-starts, so only the id tells
    /// what was bought. Each value must equal the row's place in the table.
    /// </summary>
    public const int DoubleVotesId = 6;
    public const int NoAdsId = 7;

    public static readonly IReadOnlyList<Product> All =
    [
        new(1, "Purse of Votes", "Pocket money for the campaign trail.", 0.99, Votes: 960, HeadStarts: 1),
        new(2, "Suitcase of Votes", "A gift from a friend who asks nothing.", 3.99, Votes: 4800, HeadStarts: 5),
        new(3, "Limo of Votes", "Arrive at the polls in style.", 5.99, Votes: 7600, HeadStarts: 8),
        new(4, "Yacht of Votes", "For meeting ordinary voters at sea.", 11.99, Votes: 16400, HeadStarts: 18),
        new(5, "Vault of Votes", "A war chest fit for a landslide.", 14.99, Votes: 21600, HeadStarts: 25),
        new(DoubleVotesId, "Double Votes", "Every vote counts twice, for good.", 4.99),
        new(NoAdsId, "Remove Ads", "No more advertisements between runs.", 1.99),
    ];

    /// <summary>
    /// True for products 1 to 5; the two lasting ones keep the default of 0 votes. A product that
    /// granted head-starts alone would count as lasting.
    /// </summary>
    public bool IsConsumable => Votes > 0;
}
