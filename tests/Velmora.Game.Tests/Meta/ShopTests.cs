/*
 * Checks what is sold for votes, coins and real money outside the headquarters' store: the New
 * York map, the bundle, the coin packs and the revive offer. AtMaps gives the player a balance and
 * opens the maps page; the other tests come in by the coin page, a fall or a character. Purchases
 * go through the buttons and the payment sheet, and are then checked in the profile, on the screen
 * and in places on the server. A restart after a crash shows that a purchase was saved and is not
 * paid out twice.
 */
using Velmora.UI;

namespace Velmora.Game.Tests;

public class ShopTests
{
    /// <summary>
    /// The coins that Pack0 gives, which the tests below expect in the balance.
    /// </summary>
    private const int FirstPack = 40;

    private static UserData Profile => UserDetail.GetInstance.userData;

    [Theory]
    [InlineData(59, false), InlineData(60, true)]
    public void New_York_is_bought_for_its_price_and_can_be_chosen_only_then(int coins, bool isBought)
    {
        using var game = AtMaps(votes: 0, coins);
        // Buy is called directly, past the button, and must not switch the city before it is paid
        // for: theme 1 stays.
        game.Find<HandleMapSelection>().Buy((int)HandleMapSelection.DifferentCity.NYC);
        Assert.Equal((1, false), (GameController.GetTheamNumber(), game.CanClick("City0/purchaseButton")));

        game.Click("City0/BuyByCoin").Settle();
        Assert.Equal(!isBought, game.IsShown("shopPage"));
        if (isBought)
            game.Click("City0/purchaseButton");
        game.Restart(crash: true).WaitUntilHome();

        // The price is 60. With 60 coins nothing is left, and theme 0, the bought city, is still
        // chosen after the crash; with 59 the coins and theme 1 stay.
        Assert.Equal(
            (isBought ? 0 : coins, isBought, isBought ? 0 : 1),
            (Profile.currencyCount, HandleMapSelection.IsCharacterUnlocked(), GameController.Instance.currentTheme));
    }

    [Theory]
    [InlineData(9000, 0, "bundleVotes"), InlineData(0, 100, "bundleCoins")]
    public void The_bundle_asks_first_and_then_gives_the_city_and_both_characters(int votes, int coins, string button)
    {
        // Escape closes the question alone and leaves the maps page open. Both balances are
        // exactly the price, 9000 votes or 100 coins, so a charge at this point would make the
        // purchase below fail.
        using var game = AtMaps(votes, coins).Click(button).Settle().Press(Key.Escape);
        Assert.True(game.IsShown<MapScreen>() && !game.IsShown("confirmButton"));

        game.Click(button).Settle().Click("confirmButton").Settle();
        Assert.True(game.CanClick("City0/purchaseButton") && game.IsShown("bundlePurchased"));
        // The server's copy is taken before the restart, so it shows what the purchase itself sent
        // and not what the next start may upload.
        var server = game.OnServer();
        game.Restart(crash: true).WaitUntilHome();

        Assert.Equal((0, 0, 0, 1), (Profile.coinCount, Profile.currencyCount, Profile.highScore, server.nyc_map));
        Assert.All(new[] { 3, 4 }, id => Assert.True(
            CharecterSelectionHandler.instance.GetCharacter().character[id].unlockedState
            && server.user_character_detail![id].is_character_unlocked));
    }

    [Fact]
    public void The_bundle_reads_as_owned_exactly_while_all_three_prizes_are_the_player_s()
    {
        using var game = AtMaps(votes: 9000, coins: 0).Click("bundleVotes").Settle().Click("confirmButton").Settle();
        var name = game.Press(Key.Escape).Settle().Click("settingsButton").Settle().Text("playerName");

        game.Click("googleLogout").WaitForOverlay().Press(Key.Escape).Settle();
        // Signing out leads to another account, which owns none of the prizes, so both pages must
        // offer the bundle again. The loop ends on the shop page, where the advert is checked.
        foreach (var page in new[] { "mapsButton", "shopButton" })
        {
            game.Click(page).Settle();
            Assert.False(game.IsShown("bundlePurchased") || game.IsShown("ownedAdvert"));
            Assert.True(game.CanClick("bundleVotes") && game.CanClick("bundleCoins"));
        }
        Assert.True(game.IsShown("advert"));

        game.Press(Key.Escape).Settle().Click("settingsButton").Settle().Click("googleLogout").SignInAs(name)
            .WaitForOverlay();
        game.Press(Key.Escape).Settle().Click("shopButton").Settle();
        Assert.True(game.IsShown("bundlePurchased") && game.IsShown("ownedAdvert"));
        Assert.False(game.IsShown("bundleVotes") || game.IsShown("advert"));
    }

    [Fact]
    public void Without_a_connection_the_coin_page_says_that_the_packs_are_back_soon_until_it_returns()
    {
        using var game = TestGame.AtHome().Settle().Click("coinButton").Settle();
        Assert.Equal(("BACK SOON", false), (game.Text("closedPanel/Heading"), game.IsShown("Pack0/purchaseButton")));
        Assert.Contains("The bundle is still on sale.", game.Text("closedPanel/Note"));
        Assert.Equal(GameVariables.NET_NOT_AVAILABLE, game.Text("ShopScreen/noInternetPopUp/Text"));

        game.Click("previousButton").Settle();
        Assert.False(game.IsShown("closedPanel"));
        game.Click("nextButton").IsConnected = true;
        // The screen looks at the connection by itself, and 1.1 seconds are enough for it to
        // notice a change either way.
        game.Play(1.1f);
        Assert.True(game.CanClick("Pack0/purchaseButton") && !game.IsShown("closedPanel"));
        game.IsConnected = false;
        Assert.True(game.Play(1.1f).IsShown("closedPanel"));
    }

    [Fact]
    public void The_coin_page_lists_the_five_packs_and_leaving_it_during_the_wait_loses_nothing()
    {
        // Opening the page twice shows that the packs are not listed again: there are still five.
        using var game = TestGame.Online().Click("coinButton").Play(1.5f).Click("homeButton").Click("coinButton")
            .Play(1.5f);
        Assert.Equal(5, Scenes.FindAll<IAPCoinStub>().Count);

        // The screen is closed a few steps after paying, while the purchase is still under way.
        // The coins must arrive all the same.
        game.Click("Pack0/purchaseButton").ClickWhenReady("buyButton").Step(5).Find<ShopScreen>().CloseButton();

        Assert.Equal($"{FirstPack}", game.Play(2f).Text("totalCoin"));
    }

    [Fact]
    public void A_pack_bought_in_the_revive_offer_pays_for_the_revive_and_leaves_the_best_run_alone()
    {
        // Without coins the revive cannot be paid, so the offer leads to the packs.
        using var game = TestGame.PastTheGifts().Play(3f).Fall().Click("spendCoinsBtn2").ClickWhenReady("shopBtn")
            .Play(1.5f);

        // The offer waits behind the overlay while the store asks, and comes back as it was when the player declines.
        game.Click("Pack0/purchaseButton").Settle();
        Assert.True(game.IsShown<LoadingScreenUX>() && game.Find("Pack1/purchaseButton").Get<Button>()!.Interactable);
        game.ClickWhenReady("cancelButton").Settle();
        Assert.False(game.IsShown<LoadingScreenUX>());

        game.Click("Pack0/purchaseButton").ClickWhenReady("buyButton").ClickWhenReady("spendCoinsBtn2")
            .WaitUntilOnTheRoad();

        // The revive takes 5 of the 40 coins, leaving 35, and the best run stays at 0.
        Assert.Equal((FirstPack - 5, 0), (Profile.currencyCount, Profile.highScore));
    }

    [Fact]
    public void The_older_revive_panel_pays_a_pack_in_votes_and_head_starts_once()
    {
        using var game = TestGame.Online();
        // The panel is built by hand with empty lists, since PurchaseItem is called directly and
        // no button of its own is needed.
        var panel = HomeScreen.Instance.Owner.AddChild(new SceneObject("Packs")).Add(new HandleIAPINRevive
        {
            coinValue = [],
            headValue = [],
            iapValue = [],
            buttons = [],
            offlineText = new SceneObject("Offline"),
            blackPanelS = new SceneObject("Tint"),
        });

        panel.PurchaseItem(0);
        game.ClickWhenReady("buyButton").Play(2f);
        Assert.False(game.IsShown<LoadingScreenUX>());
        // The second start gives a purchase the chance to be credited again; the amounts must
        // still be those of one pack, in votes and a head start and not in coins.
        game.Restart(crash: true).WaitUntilHome().Play(2f);

        Assert.Equal((960, 1, 0), (Profile.coinCount, Profile.headStartCount, Profile.currencyCount));
    }

    [Fact]
    public void A_player_sent_from_a_character_to_the_coin_packs_comes_home_with_one_escape()
    {
        using var game = TestGame.Online(new DriverOptions { Prepare = RunActions.SkipFirstSteps });
        game.ClickWhenReady("characterSelectionButton").Settle();
        var sleeper = (int)CharecterSelectionHandler.CharacterType.osric;
        game.Find<CharacterSelectionScreen>().RedirectToSpecificScreen(sleeper);

        game.Settle().Click("ButtonCoin").Play(1.5f);
        Assert.True(game.CanClick("Pack0/purchaseButton"));

        // One Escape has to lead from the packs to home, without stopping at the character page or
        // going on to the question about quitting.
        game.Press(Key.Escape).Settle();
        Assert.True(game.CanClick("playButton") && !game.IsShown<QuitScreen>());
    }

    private static TestGame AtMaps(int votes, int coins)
    {
        var game = TestGame.Online();
        (Profile.coinCount, Profile.currencyCount) = (votes, coins);
        // Saved at once, so that a crash later in the test returns to these balances and not to
        // the ones before.
        UserDetail.GetInstance.SaveData();
        return game.Click("mapsButton").Play(1f);
    }
}
