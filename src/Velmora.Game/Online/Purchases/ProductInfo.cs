namespace Velmora;

/// <summary>An entry of the game's catalogue. The store fills in the price, and whether it is owned.</summary>
public sealed class ProductInfo
{
    public required string id;
    public required ProductType type;
    public string localisedPrice = "";
    public bool hasReciept;
}

/// <summary>What a pack holds when the older screens sell it: votes and head starts.</summary>
public sealed record IAPPoint(int iconCoin, int headStartCoin);
