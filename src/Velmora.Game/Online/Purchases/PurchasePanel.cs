namespace Velmora;

/// <summary>The older panel of prices, which sells the two products that are bought once.</summary>
public sealed class PurchasePanel : Component
{
    /// <summary>One for each product, in the catalogue's order.</summary>
    public required List<Label> amountText;

    public required Button coinButton;
    public required Button adsButton;

    public void PurchaseNonConsumeProduct(int index) =>
        PurchaseController.instance.PurchaseNonConsumableProduct(index, _ => DisableWhatIsOwned());

    protected override void OnEnable()
    {
        foreach (var (index, text) in amountText.Index())
            text.Text = PurchaseScript.Instance.GetLocalisedAmount(index);
        DisableWhatIsOwned();
    }

    private void DisableWhatIsOwned()
    {
        coinButton.Interactable = !PurchaseController.instance.isDoubleCoin;
        adsButton.Interactable = !PurchaseController.instance.isAdsRemoved;
    }
}
