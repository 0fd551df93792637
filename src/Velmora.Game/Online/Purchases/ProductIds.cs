namespace Velmora;

/// <summary>What the app store calls each product. Its ledger is kept under these texts.</summary>
public static class ProductIds
{
    public const string Purse = "pack-960";
    public const string Suitcase = "pack-4800";
    public const string Limo = "pack-7600";
    public const string Yacht = "pack-16400";
    public const string Vault = "pack-21600";
    public const string DoubleVotes = "double-votes";
    public const string RemoveAds = "remove-ads";
}
