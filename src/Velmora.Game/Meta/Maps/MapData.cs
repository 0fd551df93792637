/*
 * Shows one city as current, selectable or locked, and passes clicks to the callbacks its list
 * supplied, along with the city's index. InitialiseData comes first, setting the lock and price
 * button; SetButtonState then decides between the selected mark and the select button.
 */
namespace Velmora.UI;

/// <summary>One city in the list of maps.</summary>
public sealed class MapData : Component
{
    public required Image iconReference;
    public required Label countryName;

    /// <summary>Selects the city.</summary>
    public required Button purchaseButton;

    public required Button BuyByCoin;
    public required SceneObject selectedButton;
    public required SceneObject lockObject;

    private int productIndex;
    private Action<int>? selectedStub;
    private Action<int>? buyByCoinNYC;

    public void InitialiseData(
        int productIndex, Sprite icon, string countryName, bool isUnlocked, Action<int> Select,
        Action<int> BuyByCoinCallBack)
    {
        (this.productIndex, iconReference.Sprite, this.countryName.Text) = (productIndex, icon, countryName);
        (selectedStub, buyByCoinNYC) = (Select, BuyByCoinCallBack);
        // Inverted, because the method takes "still for sale" and not "unlocked".
        SetUnlockedState(!isUnlocked);
    }

    public void Buy() => Answer(selectedStub);

    public void BuyNYC() => Answer(buyByCoinNYC);

    /// <param name="state">The city can be chosen, since it isn't the current one.</param>
    public void SetButtonState(bool state)
    {
        selectedButton.Active = !state;
        // A locked city that isn't current shows neither the mark nor this button, leaving only
        // the purchase by coins.
        purchaseButton.Owner.Active = state && !lockObject.Active;
    }

    /// <param name="states">The city is still for sale.</param>
    public void SetUnlockedState(bool states) => BuyByCoin.Owner.Active = lockObject.Active = states;

    protected override void OnCreate()
    {
        purchaseButton.Clicked += Buy;
        BuyByCoin.Clicked += BuyNYC;
    }

    private void Answer(Action<int>? callback)
    {
        AudioManager.Instance.PlayButtonSound();
        // Before InitialiseData has run there is no callback, and a click only makes its sound.
        callback?.Invoke(productIndex);
    }
}
