namespace Velmora.UI;

/// <summary>The hub's shop: the map bundle, and the coin packs.</summary>
public sealed class ShopScreen : HubPage
{
    public required SwapPages swapPageReference;

    public enum ShopScreenPage
    {
        mapPage,
        shopPage,
    }

    /// <summary>Where a player who is short of coins is sent.</summary>
    public static void OpenCoinPacks()
    {
        HomeScreen.Instance.HandleHighLightedObj(HomeScreen.HomeScreenType.shop);
        ScreenFactory.Instance.Activate<ShopScreen>().OpenSpecificPage((int)ShopScreenPage.shopPage);
    }

    public void OpenSpecificPage(int page) => swapPageReference.SetToSpecificPage(page);
}
