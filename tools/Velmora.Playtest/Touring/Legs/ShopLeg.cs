/*
 * Follows the purse through the map and the shop in one game. The vote bundle is refused at first,
 * a coin pack is bought, and the map is visited again to confirm a bundle and buy a city, which
 * the home screen then shows.
 */
using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>From an empty purse, through the coin packs, to the bundle and NYC.</summary>
internal sealed class ShopLeg : ITourLeg
{
    public IReadOnlyList<Type> Panels => [typeof(MapScreen), typeof(ShopScreen)];

    public void Walk(Tour tour)
    {
        tour.Launch(new DriverOptions { IsConnected = true, Prepare = RunActions.SkipFirstSteps })
            .WaitUntilHome().ClickWhenReady("mapsButton").Play(1f);
        tour.Clicked<MapScreen>().Click("bundleVotes");
        tour.Picture("MapScreen-NoVotes", settle: 0.6f).Press(Key.Escape).Click("shopButton");
        tour.Clicked<ShopScreen>().Click("nextButton");
        tour.Picture("ShopScreen-Coins", settle: 1.3f).Click("Pack1/purchaseButton").ClickWhenReady("buyButton")
            .Play(2f)
            .Click("mapsButton").Play(1f);
        // Set after the pack is paid out, so this exact balance replaces whatever the purchase
        // gave. The click that was refused earlier now leads to a confirmation.
        UserDetail.GetInstance.userData.coinCount = 9_000;
        tour.Game.Click("bundleVotes");
        tour.Picture("MapScreen-ConfirmVotes", settle: 0.6f).Press(Key.Escape).Click("bundleCoins");
        tour.Picture("MapScreen-Confirm", settle: 0.6f).Click("confirmButton").Click("City0/purchaseButton");
        tour.Picture("MapScreen-Bought", settle: 0.3f).Click("homeButton");
        tour.Picture("HomeScreen-NYC", settle: 0.6f);
    }
}
