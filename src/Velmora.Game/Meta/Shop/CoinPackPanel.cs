namespace Velmora.UI;

/// <summary>One row of a panel that sells coins.</summary>
public sealed class IAPCoinStub : Component
{
    public required Image iconReference;
    public required Label iapPrice;
    public required Label amount;
    public required Label productHeading;
    public required Button purchaseButton;

    private Action<int>? IapBuy;
    private int productIndex;

    public void InitialiseData(
        int productIndex, Sprite icon, string price, int amount, string productHeading, Action<int> iap)
    {
        (this.productIndex, iconReference.Sprite, IapBuy) = (productIndex, icon, iap);
        (this.amount.Text, this.productHeading.Text) = ($"{amount}", productHeading);
        iapPrice.Text = price;
    }

    public void Buy()
    {
        AudioManager.Instance.PlayButtonSound();
        IapBuy?.Invoke(productIndex);
    }

    protected override void OnCreate() => purchaseButton.Clicked += Buy;
}

/// <summary>
/// Lists the coin packs and starts their purchase. The <see cref="PurchaseController"/> credits and saves them, so a
/// panel may close at any moment.
/// </summary>
public abstract class CoinPackPanel : Component
{
    /// <summary>Shown in place of a price until the store has answered.</summary>
    private const string NoPrice = "BUY";

    private static readonly string[] AnalyticsNames = ["Purse_of_Coins", "Suitcase_of_Coins", "Limo_of_Coins"];

    /// <summary>Adds a row to the panel.</summary>
    public required Func<IAPCoinStub> iapStub;

    public required IReadOnlyList<Sprite> iapIcon;
    public required IReadOnlyList<string> producatHeading;

    /// <summary>Shown in place of the packs while there is no connection to buy them through.</summary>
    public SceneObject? closedSign;

    private readonly List<IAPCoinStub> scollData = [];

    public void SpawnStubs()
    {
        var store = PurchaseController.instance;
        for (var i = 0; i < store.PackCount; i++)
        {
            if (i == scollData.Count)
                scollData.Add(iapStub());
            var price = store.GetDefaultPrice(i) is { Length: > 0 } known ? known : NoPrice;
            scollData[i].InitialiseData(i, iapIcon[i], price, store.coinList[i], producatHeading[i], Buy);
            PopIn.Play(scollData[i].Owner, i);
        }
    }

    public void Buy(int index)
    {
        OnPurchaseAsked();
        HandleAnalyticsPurchaseAttemptEvent(index);
        PurchaseController.instance.PurchaseConsumableProduct(
            index, (_, _) => OnPurchaseAnswered(), granted: () =>
        {
            HandleAnalyticsPurchaseStatesEvent(index);
            OnGranted();
        });
    }

    public void SetButtonInteractive(bool isInteractive) =>
        scollData.ForEach(row => row.purchaseButton.Interactable = isInteractive);

    public void HandleAnalyticsPurchaseAttemptEvent(int index)
    {
        if (index < AnalyticsNames.Length)
            AnalyticManager.RegisterCoinPurchaseAttempt(AnalyticsNames[index]);
    }

    public void HandleAnalyticsPurchaseStatesEvent(int index)
    {
        if (index < AnalyticsNames.Length)
            AnalyticManager.RegisterCoinPurchaseSuccess(AnalyticsNames[index]);
    }

    /// <summary>The coins are in the profile, and on disk.</summary>
    protected abstract void OnGranted();

    /// <summary>Keeps a second purchase from being asked for while the store answers the first.</summary>
    protected virtual void OnPurchaseAsked() => SetButtonInteractive(false);

    /// <summary>The store has answered, whether it sold the pack or not.</summary>
    protected virtual void OnPurchaseAnswered() => SetButtonInteractive(true);

    protected override void OnEnable()
    {
        SpawnStubs();
        if (closedSign is not null)
            Run(WatchConnection(closedSign));
    }

    protected override void OnDisable() => closedSign?.Active = false;

    /// <summary>As the headquarters' store does, in real time, so that it keeps up while the game is still.</summary>
    private IEnumerator<Wait> WatchConnection(SceneObject sign)
    {
        while (true)
        {
            var isOpen = InternetConnection.IsAvailable;
            sign.Active = !isOpen;
            scollData.ForEach(row => row.Owner.Active = isOpen);
            yield return Wait.RealSeconds(StoreScreen.ConnectionCheckSeconds);
        }
    }
}

/// <summary>The shop's page of coin packs.</summary>
public sealed class ShopCoinHandler : CoinPackPanel
{
    public static event Action? iaPPurchaseSuccess;

    protected override void OnGranted() => iaPPurchaseSuccess?.Invoke();
}

/// <summary>The coin packs inside the revive offer, which goes on once one has been bought.</summary>
public sealed class HAndleMiniShopButton : CoinPackPanel
{
    public void BuyCoins(int index) => Buy(index);

    protected override void OnGranted() => Owner.FindAbove<ReviveScreen>()!.OnIApPurchaseSuccess();

    // The revive offer stands over a still game, so the whole of it waits behind the overlay.
    protected override void OnPurchaseAsked() => ScreenFactory.Instance.Activate<LoadingScreenUX>();

    protected override void OnPurchaseAnswered() => ScreenFactory.Instance.Deactivate<LoadingScreenUX>();
}
