/*
 * Checks that purchases and rewards survive the loss of the local profile, under different
 * failures of the connection. Way, Report, Carriers and IsOnServer each turn a Thing into what the
 * shared test needs: the clicks and the ownership check, the operations to cut, and the look at
 * the backend. The test buys with the failure in place, relaunches with the connection mended so
 * that the backend can catch up, then deletes the files and relaunches again. Ownership and
 * balances must then match those noted right after the purchase.
 */
using Velmora.UI;
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Game.Tests;

public sealed class OwnershipTests : AccountScenario
{
    public enum Thing
    {
        StoreOutfit,
        PackHeadStart,
        Upgrade,
        Character,
        CharacterOutfit,
        City,

        /// <summary>The maps' bundle: the city and two characters for one price.</summary>
        Bundle,
        ClaimedMission,

        /// <summary>All three missions of the first set, which moves the player on to the second.</summary>
        MissionSet,
        DailyReward,
    }

    /// <summary>The files that are gone at the end.</summary>
    public enum Lost
    {
        Profile,
        ProfileAndMissions,
    }

    /// <summary>
    /// Offline takes the whole connection away, while the two values after it leave the game
    /// connected and cut single operations, so the game has to notice a failed request and not a
    /// missing network.
    /// </summary>
    public enum Connection
    {
        Online,
        Offline,
        UploadsFail,

        /// <summary>Only the report of the thing itself is lost; the balances go through.</summary>
        ReportFails,
    }

    private static Characters Cast => instance.GetCharacter();

    private static readonly CharacterType[] BundleCharacters = [CharacterType.Professor, CharacterType.osric];

    /// <summary>
    /// Built from the name and extension that the game itself uses, so that the deletion hits the
    /// real file.
    /// </summary>
    private static string MissionFile => new MastermissionList().name + MissionController.fileExtension;

    /// <summary>
    /// Whatever a player buys or earns is on the backend by the time it shows, or goes there at the next launch, and a
    /// profile that is lost afterwards comes back with it and with the price still paid.
    /// </summary>
    [Theory]
    [InlineData(Thing.StoreOutfit, Connection.Online), InlineData(Thing.StoreOutfit, Connection.Offline)]
    [InlineData(Thing.StoreOutfit, Connection.UploadsFail)]
    [InlineData(Thing.PackHeadStart, Connection.Online), InlineData(Thing.PackHeadStart, Connection.UploadsFail)]
    [InlineData(Thing.Upgrade, Connection.Online), InlineData(Thing.Upgrade, Connection.UploadsFail)]
    [InlineData(Thing.Character, Connection.Online), InlineData(Thing.Character, Connection.Offline)]
    [InlineData(Thing.Character, Connection.UploadsFail)]
    [InlineData(Thing.CharacterOutfit, Connection.Online), InlineData(Thing.CharacterOutfit, Connection.UploadsFail)]
    [InlineData(Thing.City, Connection.Online), InlineData(Thing.City, Connection.UploadsFail)]
    [InlineData(Thing.Bundle, Connection.Online), InlineData(Thing.Bundle, Connection.Offline)]
    [InlineData(Thing.Bundle, Connection.UploadsFail), InlineData(Thing.Bundle, Connection.ReportFails)]
    [InlineData(Thing.ClaimedMission, Connection.Online), InlineData(Thing.ClaimedMission, Connection.Offline)]
    [InlineData(Thing.ClaimedMission, Connection.UploadsFail)]
    [InlineData(Thing.DailyReward, Connection.Online), InlineData(Thing.DailyReward, Connection.UploadsFail)]
    [InlineData(Thing.StoreOutfit, Connection.ReportFails), InlineData(Thing.Upgrade, Connection.ReportFails)]
    [InlineData(Thing.Character, Connection.ReportFails), InlineData(Thing.CharacterOutfit, Connection.ReportFails)]
    [InlineData(Thing.ClaimedMission, Connection.ReportFails)]
    [InlineData(Thing.ClaimedMission, Connection.Online, Lost.ProfileAndMissions)]
    [InlineData(Thing.ClaimedMission, Connection.Offline, Lost.ProfileAndMissions)]
    [InlineData(Thing.ClaimedMission, Connection.ReportFails, Lost.ProfileAndMissions)]
    [InlineData(Thing.MissionSet, Connection.Online, Lost.ProfileAndMissions)]
    [InlineData(Thing.MissionSet, Connection.UploadsFail, Lost.ProfileAndMissions)]
    public void What_was_bought_comes_back_with_a_lost_profile(
        Thing thing, Connection connection, Lost lost = Lost.Profile)
    {
        Launch("Ann", prepare: RunActions.SkipFirstSteps);
        // Enough of both currencies for any purchase in the test, settled before anything is cut,
        // so that the backend starts with the same balance.
        UserDetail.GetInstance.StoreGameDetails(coinCount: 5000, currencyCount: 100, score: 5000);
        Game.Settle();
        // A mission can be claimed only once it is complete, so the ones about to be claimed are
        // set to their full count: the first alone, or the whole set.
        foreach (var mission in thing switch
        {
            Thing.ClaimedMission => Game.Missions.activeMission[..1],
            Thing.MissionSet => Game.Missions.activeMission,
            _ => [],
        })
        {
            MissionController.GetInstance.UpdateMissionStatus(mission.missionId, mission.TotalCount);
        }

        // Puts the collected items at the number the daily reward asks for, so that it can be
        // claimed straight away.
        if (thing == Thing.DailyReward)
            Profile.pendingItemCount = DailyRewardTimer.ItemsForReward;
        var (open, buy, isOwned) = Way(thing);

        // The screen is opened while the connection still works; only the purchase itself meets
        // the failure.
        open();
        if (connection == Connection.Offline)
            Game.IsConnected = false;
        foreach (var operation in connection switch
        {
            Connection.UploadsFail => Carriers(thing),
            Connection.ReportFails => Report(thing),
            _ => [],
        })
        {
            Wire.Cut(operation);
        }

        buy();
        Game.Settle();
        Assert.True(isOwned());
        // Noted after the purchase, so the price is already off and any reward is in. A restore
        // that gave the thing back without its price would differ here.
        var (votes, coins, headStarts) = (Profile.coinCount, Profile.currencyCount, Profile.headStartCount);

        // This launch still has the profile and a working connection, so it is the chance to send
        // what failed before.
        Game.IsConnected = null;
        Relaunch(Wire.Mend);
        Assert.True(IsOnServer(thing));
        // The files are deleted while the game is down, so the next launch can't write them back
        // from memory. With the mission file gone as well, the claims too have to come from the
        // backend.
        Relaunch(() =>
        {
            File.Delete(PathOf(UserDetail.FolderName, UserDetail.FileName));
            if (lost == Lost.ProfileAndMissions)
                File.Delete(PathOf(MissionController.folderName, MissionFile));
        });

        AssertVotes(votes);
        Assert.Equal((coins, headStarts), (Profile.currencyCount, Profile.headStartCount));
        // Asks the game through its screens once more, now on the restored profile.
        Assert.True(isOwned());
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_debug_grant_is_saved_at_once_and_reaches_the_backend_like_any_change_of_balance(bool isOnline)
    {
        Launch("Ann", developer: true, prepare: RunActions.SkipFirstSteps);
        Win(100);
        Game.IsConnected = isOnline ? null : false;

        // Drops the requests of the launch and the win, so the log holds only what the grant
        // causes.
        Wire.Log.Clear();
        // 100 votes won and 250 granted make 350, which has to hold both on the screen at once and
        // after the crash below.
        Game.Press(Key.F1).Click("Debugger/coinText").Type("250").Click("addButton").Settle();
        Assert.Equal("350", Game.Text("totalVote"));

        // The backend adds the grant itself, so the balance follows it rather than racing it there to be added to.
        Assert.Equal(
            isOnline ? ["debug.addResource", "user.update"] : [],
            Wire.Operations.Where(operation => operation is "debug.addResource" or "user.update").Take(2));

        Game.IsConnected = null;
        // The crash comes after an offline grant too, so the launch can only take the 250 from
        // what was saved at once.
        Game.Restart(crash: true).WaitUntilHome().Settle();
        AssertVotes(350);
    }

    /// <summary>
    /// Names the operations that tell the backend of the thing itself. A claim has two, and both
    /// must be cut, or the other could still deliver it. Characters, their outfits and the bundle
    /// share the last line.
    /// </summary>
    private static string[] Report(Thing thing) => thing switch
    {
        Thing.StoreOutfit => ["user.outfitPurchase"],
        Thing.Upgrade => ["powerup.update"],
        Thing.ClaimedMission or Thing.MissionSet => ["mission.claim", "user.missionUpdate"],
        _ => ["user.characterUpdate"],
    };

    /// <summary>All that carries what the player has, but what the backend has to decide on itself.</summary>
    private static string[] Carriers(Thing thing) =>
    [
        "user.update", "game.update", "user.characterUpdate", "user.outfitPurchase", "powerup.update",
        "user.missionUpdate", "mission.claim", "iap.purchase",
        .. thing == Thing.DailyReward ? [] : new[] { "dailyReward.claim" },
    ];

    /// <summary>
    /// Open and Buy are separate so that the connection can fail between them. IsOwned runs twice,
    /// right after the purchase and again from the home screen after the restore, so where it needs
    /// a screen it finds the way there itself. For the daily reward it adds head starts and votes,
    /// since either may be the prize; the sum exceeds the starting 5000 in both cases.
    /// </summary>
    private (Action Open, Action Buy, Func<bool> IsOwned) Way(Thing thing) => thing switch
    {
        Thing.StoreOutfit => (
            () => Store("outfitButton"),
            () => Game.Click("Casual/buyButton"),
            () => Profile.outfitDetail[1].isBaught && !Store("outfitButton").IsShown("Casual/buyButton")),
        Thing.PackHeadStart => (
            () => Store("StoreScreen/storeButton"),
            () => Game.Click("2/purchaseButton").Pay().WaitForOverlay(),
            () => Profile.headStartCount == 1),
        Thing.Upgrade => (
            () => Store("powerupButton"),
            () => Game.Click("Shield/upgradePowerup"),
            () => Profile.powerUps[0].level == 2),
        Thing.Character => (
            () => Card(CharacterType.delmar),
            () => Game.Click("ButtonVote"),
            () => Cast.character[(int)CharacterType.delmar].unlockedState),
        Thing.CharacterOutfit => (
            () => Card(CharacterType.brasco).Click("outfit2"),
            () => Game.Click("Button-Purchase-outfit"),
            () => Cast.character[(int)CharacterType.brasco].outfits[1].unlockStates),
        Thing.City => (
            () => Game.ClickWhenReady("mapsButton").Play(1f),
            () => Game.Click("City0/BuyByCoin"),
            HandleMapSelection.IsCharacterUnlocked),
        Thing.Bundle => (
            () => Game.ClickWhenReady("mapsButton").Play(1f),
            () => Game.Click("bundleCoins").Settle().Click("confirmButton"),
            HandleMapBundle.IsMapBundlePurchased),
        Thing.ClaimedMission => (
            () => Game.OpenMissions(),
            () => Game.Claim(1),
            () => Game.Mission(1).isClaimed && !Missions().IsShown("Card1/claimPrize")),
        Thing.MissionSet => (
            () => Game.OpenMissions(),
            () => Game.Claim(1).Claim(2).Claim(3).Play(2f),
            () => Game.Missions.missionSetCount == 2 && Missions().Text("missionSetText") == "mission set 2"
                && !Game.IsShown("Card1/claimPrize") && Game.Mission(3).isClaimed),
        _ => (
            () => Game.ClickWhenReady("hqButton").ClickWhenReady("dailyRewardBtn").Settle(),
            () => Game.Click("claimRewardScreenButton").Settle().Click("claimReward"),
            () => Profile.headStartCount + Profile.coinCount > 5000),
    };

    /// <summary>Whether the backend's copy holds it. The balances are compared with the device's later.</summary>
    private bool IsOnServer(Thing thing)
    {
        // Fetched anew on each call. Outfit ids count from 1 while the profile's list counts from
        // 0, so the outfit at index 1 on the device is id 2 here.
        var server = Game.OnServer();
        return thing switch
        {
            Thing.StoreOutfit => server.user_outfit_detail!.Exists(outfit => outfit.outfit_id == 2),
            Thing.PackHeadStart => server.headstart_count == 1,
            Thing.Upgrade => Game.Ask<PowerUpResponse>(Api.PowerUps).user_powerup_list![0]!.powerup_level == 2,
            Thing.Character => server.user_character_detail![(int)CharacterType.delmar].is_character_unlocked,
            Thing.CharacterOutfit => server.user_character_detail![0].outfit_detail![1].is_outfit_unlocked,
            Thing.City => server.nyc_map == 1,
            Thing.Bundle => server.nyc_map == 1 && Array.TrueForAll(
                BundleCharacters, type => server.user_character_detail![(int)type].is_character_unlocked),
            Thing.ClaimedMission =>
                Game.Ask<MissionListResponse>(Api.GetMissionList).user_mission_list![0].is_claimed,
            Thing.MissionSet => Game.Ask<MissionListResponse>(Api.GetMissionList).user_mission_list!
                .Take(MissionTable.SetSize).All(row => row.is_claimed),
            _ => Game.Ask<DailyRewardResponse>(Api.DailyReward).daily_reward_list!.Exists(day => day.is_claimed),
        };
    }

    /// <summary>Opens a tab of the headquarters' store, from wherever the player is.</summary>
    private TestGame Store(string tab)
    {
        // Goes through the headquarters only if the store isn't open yet, which lets the same call
        // serve both before and after a relaunch.
        if (!Game.IsShown<StoreScreen>())
            Game.ClickWhenReady("hqButton").Settle().Click("MainMenuScreen/storeButton").Settle();
        return Game.Click(tab).Settle();
    }

    /// <summary>Opens the mission screen, from wherever the player is.</summary>
    private TestGame Missions() => Game.IsShown<MissionScreen>() ? Game : Game.OpenMissions();

    /// <summary>
    /// Brings up a character's card by stepping one card at a time towards the wanted type. The
    /// shown type is read again on each pass, so the loop ends exactly on that card, or at once if
    /// it is already there.
    /// </summary>
    private TestGame Card(CharacterType type)
    {
        Game.ClickWhenReady("characterSelectionButton").Settle();
        while (Game.Find<PlayerSelectionStub>().type is var shown && shown != (int)type)
            Game.Click(shown < (int)type ? "nextButton" : "previousButton");
        return Game.Settle();
    }
}
