/*
 * Tours the headquarters in two games. The first is a new player's and gives one picture of the
 * menu; launching the second ends it. The second has developer mode on and the tutorial behind it,
 * takes coins from the debug panel, then goes through the store, outfits, upgrades and settings.
 * The connection is cut on the upgrades page and stays off to the end of the walk.
 */
namespace Velmora.Playtest;

/// <summary>The headquarters' menu, its store and settings, and the debug panel.</summary>
internal sealed class HeadquartersLeg : ITourLeg
{
    /// <summary>
    /// The point at which both scrolls are made, which has to lie over the store's list.
    /// </summary>
    private static readonly Vector2 InTheList = new(540f, 700f);

    public IReadOnlyList<Type> Panels =>
    [
        typeof(Debugger), typeof(MainMenuScreen), typeof(StoreScreen), typeof(OutfitScreen), typeof(BoostUpgradeScreen),
        typeof(SettingScreen), typeof(AlertpopupScreen), typeof(FacebookRewardScreen), typeof(NoCoinPopup),
    ];

    public void Walk(Tour tour)
    {
        tour.Launch().WaitUntilHome().ClickWhenReady("hqButton");
        tour.Picture("MainMenuScreen-NewPlayer", settle: 1f);

        var game = tour.Launch(new()
        {
            Developer = true,
            Prepare = () => Preferences.SetInt(TutorialController.PlayedKey, 1),
        });
        // The amount is typed before the stop, so that the picture shows it, and addButton is
        // clicked after.
        game.WaitUntilHome().ClickWhenReady("hqButton").Press(Key.F1).Click("Debugger/coinText").Type("45000");
        tour.Clicked<Debugger>().Click("addButton");
        tour.Clicked<MainMenuScreen>().Click("MainMenuScreen/storeButton");
        tour.Clicked<StoreScreen>().Click("1/purchaseButton").ClickWhenReady("PurchaseSheet/buyButton").Play(1f);
        game.Scroll(InTheList, -20f);
        // Names with a slash tell apart buttons that share a name, here the buyButton of Casual
        // and that of Decorated.
        tour.Picture("StoreScreen-Packs", settle: 1f).Click("outfitButton").Click("Casual/buyButton");
        game.Click("Casual/selectButton");
        tour.Clicked<OutfitScreen>().Click("Decorated/buyButton").Click("Decorated/selectButton");
        game.Click("powerupButton");
        // Four clicks on one item and one on another, for different levels in the same picture.
        game.Repeat(4, () => game.Click("Shield/upgradePowerup")).Click("FlyingSandal/upgradePowerup");
        tour.Clicked<BoostUpgradeScreen>().Scroll(InTheList, -20f).IsConnected = false;
        tour.Picture("StoreScreen-OfflineUpgrades", settle: 2f).Click("StoreScreen/storeButton");
        tour.Picture("StoreScreen-Offline", settle: 1f).Press(Key.Escape);
        tour.Picture("MainMenuScreen-Offline", settle: 2f).Click("MainMenuScreen/settingButton");
        game.ClickWhenReady("SettingScreen/musicSwitch");
        tour.Clicked<SettingScreen>().Click("restorePurchaseBtn");
        // The next stop waits for AlertpopupScreen, which these three presses must bring up. A
        // change in how many layers are open here changes how many are needed.
        tour.Picture("SettingScreen-Restore", settle: 1f).Press(Key.Escape).Press(Key.Escape).Press(Key.Escape);
        tour.Clicked<AlertpopupScreen>().Press(Key.Escape);
        tour.Shown<FacebookRewardScreen>();
        tour.Shown<NoCoinPopup>();
    }
}
