namespace Velmora;

/// <summary>For trying the store out: its object's button buys one of the two products that are bought once.</summary>
public sealed class PurchaseDemo : Component
{
    public void Purchase(int val)
    {
        if (PurchaseController.instance is not { } purchases)
            return;

        var button = Owner.Get<Button>()!;
        var isOnOffer = (PurchaseController.IAP_PODUCT_NAME)val switch
        {
            PurchaseController.IAP_PODUCT_NAME.DOUBLE_COIN => !purchases.isDoubleCoin,
            PurchaseController.IAP_PODUCT_NAME.REMOVE_ADS => !purchases.isAdsRemoved,
            _ => false,
        };
        if (isOnOffer)
            purchases.PurchaseNonConsumableProduct(val, success => button.Interactable &= !success);
        else
            button.Interactable = false;
    }
}
