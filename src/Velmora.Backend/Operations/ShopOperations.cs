namespace Velmora.Backend;

/// <summary>
/// The store's catalogue, and reports of what was bought. The game has settled a purchase before it reports it, and
/// uploads its balances itself, so nothing is charged or credited here.
/// </summary>
internal static class ShopOperations
{
    private const int LastOutfitId = 3;
    private const int Consumable = 0;
    private const int NonConsumable = 1;

    public static object ListProducts(SignedCall _) => new
    {
        master_iap_list = Product.All.Select(product => new
        {
            master_iap_id = product.Id,
            iap_name = product.Name,
            description = product.Description,
            iap_type = product.IsConsumable ? Consumable : NonConsumable,
            iap_type_detail = product.IsConsumable ? "Consumable" : "Non-consumable",
            coin_count = product.Votes,
            headstart_count = product.HeadStarts,
            iap_price = product.Price,
        }),
    };

    public static object BuyProduct(SignedCall call)
    {
        var id = call.Fields.Number("master_iap_id", min: 1, max: Product.All.Count);

        // No money moves, so there is nothing to verify: these two only have to be well formed.
        _ = call.Fields.Price("amount");
        _ = call.Fields.LongTextOrEmpty("iap_data");

        var progress = call.Progress;
        progress.HasDoubleVotes |= id == Product.DoubleVotesId;
        progress.HasNoAds |= id == Product.NoAdsId;
        return new { is_permanent_double_coin = progress.HasDoubleVotes, is_remove_ads = progress.HasNoAds };
    }

    public static object BuyOutfit(SignedCall call)
    {
        call.Progress.StoreOutfits.Add(call.Fields.Number("outfit_id", max: LastOutfitId));
        return new { user_outfit_detail = OutfitRows(call.Progress) };
    }

    /// <summary>Bought outfits only: the game takes every listed one as owned.</summary>
    public static IEnumerable<object> OutfitRows(Progress progress) => progress.StoreOutfits.Select(id =>
        new { outfit_id = id, outfit_id_detail = $"Outfit {id}", isBaught = true, isUploaded = true });
}
