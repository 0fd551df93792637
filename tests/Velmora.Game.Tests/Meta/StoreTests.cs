/*
 * Checks the store at the headquarters: upgrades, outfits, packs for real money, and what happens
 * offline, on a full disk or after a crash. Open starts a game with a balance, online or not, and
 * OpenStore goes on into the store. Both connect the game to the test's Wire, whose log shows what
 * the backend was sent, and which can cut an operation off. Purchases made offline are kept as
 * pending in the profile, in powerUpsUpgraded and isUploaded, until an upload clears them.
 */
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no log or cut carries
    /// over to another.
    /// </summary>
    private readonly Wire _wire = new();

    private static UserData Profile => UserDetail.GetInstance.userData;

    [Theory]
    [InlineData(PowerupType.FlyingSandal, "5 10 14 19", 2), InlineData(PowerupType.Headstart, "100 200 500 750", 5)]
    public void Upgrades_cost_their_prices_and_show_the_length_that_a_run_uses(
        PowerupType type, string lengths, int backendId)
    {
        // The balance is exactly the sum of the four prices, so it must end at 0. Four steps from
        // level 1 reach level 5, which is the level sent to the backend.
        using var game = Open(votes: 37_000).Click("boostButton");
        if (type == PowerupType.Headstart)
            game.Scroll(new Vector2(540f, 700f), -20f).Settle();

        // The length is read before each step, on the screen and from the function that a run
        // uses, so the two must agree at each level. After the fourth step there is nothing left
        // to sell, and button and length disappear.
        foreach (var length in lengths.Split(' '))
        {
            Assert.Equal(length, game.Text($"{type}/duration"));
            Assert.Equal(length, $"{StorePowerup.GetPowerupDuration(type)}");
            game.Click($"{type}/upgradePowerup").Settle();
        }

        Assert.False(game.IsShown($"{type}/upgradePowerup") || game.IsShown($"{type}/duration"));
        Assert.Equal(("0", "0"), (game.Text("StoreScreen/coinCount"), game.Text("MainMenuScreen/coinCount")));
        Assert.Equal($"{{\"{backendId}\":5}}", _wire.Last("powerup.update")["power_up_data"]);
        Assert.Equal("0", _wire.Last("game.update")["coins"]);
        Assert.Empty(Profile.powerUpsUpgraded);
    }

    [Fact]
    public void An_offline_upgrade_survives_a_crash_with_its_price_and_its_mission_step()
    {
        using var game = Open(isOnline: false);
        var missions = MissionController.GetInstance;
        // Claiming the last mission of a set brings in the next, so the active missions are read
        // anew on each round until set 5, whose mission 15 asks for an upgrade.
        while (missions.missionData.missionSetCount < 5)
        {
            foreach (var mission in missions.missionData.activeMission)
            {
                mission.isComplete = true;
                missions.Claim(mission);
            }
        }

        // Set after the claims, so that their prizes do not count: 2500 less the price of 2000
        // leaves 500.
        Profile.coinCount = 2500;
        game.Click("boostButton").Click("Shield/upgradePowerup").Restart(crash: true).WaitUntilHome();

        Assert.Equal((500, 10f), (Profile.coinCount, StorePowerup.GetPowerupDuration(PowerupType.Shield)));
        Assert.Equal(1, MissionController.GetInstance.missionData.missionCompletedCount[15]);
        Assert.Equal([1], Profile.powerUpsUpgraded);
        Assert.Empty(_wire.Log);
    }

    [Theory]
    [InlineData("powerupButton", "Shield/upgradePowerup"), InlineData("outfitButton", "Casual/buyButton")]
    public void On_a_full_disk_a_purchase_is_refused_each_time_and_says_why(string tab, string button)
    {
        using var game = OpenStore(votes: 2500, isOnline: false).Click(tab);
        // Saved while there is still room, so the disk holds the 2500 votes that the restart must
        // find again.
        UserDetail.GetInstance.SaveData();
        game.IsDiskFull = true;

        // The second attempt shows that the refused one left nothing behind: it gets the same
        // message, not one about too few votes or a button that is gone.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.Equal(
                "The disk is full. The purchase could not be saved, so nothing was charged. "
                    + "Make some room, then try again.",
                game.Click(button).Settle().Text("warningMessage"));
            game.Click("InformationPopup/okayButton").Settle();
        }

        Assert.Equal((2500, 5f, false), (Profile.coinCount, ShieldSeconds(), Profile.outfitDetail[1].isBaught));
        Assert.True(game.CanClick(button));
        // Room is made while the game is down. The same values as before the restart show that
        // neither memory nor disk kept half a purchase.
        game.Restart(crash: true, meanwhile: () => game.IsDiskFull = false).WaitUntilHome();
        Assert.Equal((2500, 5f, false), (Profile.coinCount, ShieldSeconds(), Profile.outfitDetail[1].isBaught));

        static float ShieldSeconds() => StorePowerup.GetPowerupDuration(PowerupType.Shield);
    }

    [Theory]
    [InlineData(1999, "powerupButton", "Shield/upgradePowerup"), InlineData(1499, "outfitButton", "Casual/buyButton")]
    public void One_vote_too_few_buys_nothing(int votes, string tab, string button)
    {
        using var game = OpenStore(votes).Click(tab).Click(button).Settle();

        Assert.Equal(" You don't have enough votes", game.Text("warningMessage"));
        Assert.Equal((votes, 0), (Profile.coinCount, Profile.powerupProgressCount));
        Assert.False(Profile.outfitDetail[1].isBaught);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_bought_outfit_is_worn_at_once_and_kept(bool isOnline)
    {
        using var game = OpenStore(votes: 1500, isOnline).Click("outfitButton");
        Assert.True(game.IsShown("Formal/selectedOutfitPanel"));

        game.Click("Casual/buyButton").Settle().Click("Casual/selectButton");

        Assert.True(game.IsShown("Casual/selectedOutfitPanel"));
        Assert.False(game.IsShown("Formal/selectedOutfitPanel"));
        Assert.Equal((true, false), (game.Runner.casualClothes.Active, game.Runner.kurta.Active));
        // Without a connection the outfit is worn just the same, but stays marked as not uploaded.
        Assert.Equal(isOnline, Profile.outfitDetail[1].isUploaded);

        game.Restart(crash: true).WaitUntilHome().Settle();
        Assert.Equal((0, true), (Profile.coinCount, Profile.outfitDetail[1].isBaught));
        Assert.True(game.Runner.casualClothes.Active);
    }

    [Fact]
    public void What_was_bought_offline_reaches_the_backend_with_the_next_profile_upload()
    {
        // The votes cover both purchases exactly: 2000 for the upgrade and 1500 for the outfit.
        using var game = OpenStore(votes: 3500, isOnline: false).Click("powerupButton").Click("Shield/upgradePowerup");
        game.Click("outfitButton").Click("Casual/buyButton").Settle();
        Assert.Equal((1, false), (Profile.powerUpsUpgraded.Single(), Profile.outfitDetail[1].isUploaded));

        // The connection returns while the game is down, so the start itself has to send what is
        // pending. Sending the level reached, 2, and not a step, also clears the list.
        game.Restart(meanwhile: () => game.IsConnected = true).WaitUntilHome().Settle();

        Assert.Equal("{\"1\":2}", _wire.Last("powerup.update")["power_up_data"]);
        Assert.Equal("2", _wire.Last("user.outfitPurchase")["outfit_id"]);
        Assert.Equal((0, true), (Profile.powerUpsUpgraded.Count, Profile.outfitDetail[1].isUploaded));
        var levels = game.Ask<PowerUpResponse>(RestApiMethods.getInstance.PowerUps).user_powerup_list!;
        Assert.Equal(2, levels[0]!.powerup_level);
    }

    [Fact]
    public void A_pack_is_credited_once_and_a_cancelled_one_not_at_all()
    {
        using var game = OpenStore();

        game.Click("2/purchaseButton").CancelSheet().Settle();
        Assert.False(game.IsShown<LoadingScreenUX>());
        game.Click("2/purchaseButton").Pay().WaitForOverlay();

        Assert.Equal(("960", "1"), (game.Text("StoreScreen/coinCount"), game.Text("StoreScreen/headStartCount")));
        // The cancelled attempt is not reported, so the log has one entry. The number in the
        // report is the product's id, not the place of its button.
        Assert.Equal(["1"], Reported());
    }

    [Fact]
    public void Double_votes_are_sold_once_and_take_the_advertisements_with_them()
    {
        using var game = OpenStore().Click("1/purchaseButton").Pay().WaitForOverlay();

        Assert.True(Profile is { isDoubleCoinPurChased: true, isRemoveAdPurchased: true });
        // One payment is reported as two products, sorted here because the order of sending does
        // not matter.
        Assert.Equal(["6", "7"], Reported().Order());
        Assert.Equal(("purchased", "purchased"), (game.Text("0/itemCost"), game.Text("1/itemCost")));
        Assert.False(game.CanClick("0/purchaseButton") || game.CanClick("1/purchaseButton"));
    }

    [Fact]
    public void The_upgrades_open_first_only_when_asked_for_and_the_packs_return_with_the_connection()
    {
        using var game = Open().Click("boostButton").Play(2f);
        Assert.True(game.IsShown<BoostUpgradeScreen>());
        game.Press(Key.Escape).Click("MainMenuScreen/storeButton").Settle();
        Assert.True(game.IsShown("0/purchaseButton"));

        // The notice belongs to the packs, which are what need the connection; the outfits stay on sale.
        game.Click("outfitButton").IsConnected = false;
        game.Play(1.1f);
        Assert.True(game.IsShown<OutfitScreen>() && !game.IsShown("noInternetPopUp"));
        game.Click("StoreScreen/storeButton").Settle();
        Assert.True(game.IsShown("noInternetPopUp") && game.IsShown("closedPanel"));

        game.IsConnected = true;
        game.Play(1.1f);
        Assert.True(game.IsShown("0/purchaseButton"));
        Assert.False(game.IsShown("noInternetPopUp"));
    }

    [Fact]
    public void A_catalogue_that_fails_to_come_is_asked_for_again_at_the_next_click()
    {
        // Cut before the game starts, so the very first request for the catalogue fails. Three
        // seconds later there is still a single request: the store does not keep asking by itself
        // but waits for a click.
        _wire.Cut("master.iapList");
        using var game = OpenStore().Play(3f);
        Assert.True(game.IsShown("closedPanel"));
        Assert.Single(_wire.Operations, "master.iapList");

        _wire.Mend();
        game.Click("StoreScreen/storeButton").Settle();
        Assert.Equal("Remove Ads", game.Text("0/itemName"));
    }

    private TestGame Open(int votes = 0, bool isOnline = true) =>
        TestGame.AtHeadquarters(votes, isOnline, new() { Network = _wire.Over });

    private TestGame OpenStore(int votes = 0, bool isOnline = true) =>
        Open(votes, isOnline).Click("MainMenuScreen/storeButton").Settle();

    /// <summary>
    /// The ids of the purchases reported to the backend, in the order of the log.
    /// </summary>
    private IEnumerable<string> Reported() =>
        _wire.Log.Where(sent => sent["methodName"] == "iap.purchase").Select(sent => sent["master_iap_id"]);
}
