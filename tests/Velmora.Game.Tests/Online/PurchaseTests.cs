/*
 * Buys products through a running game and checks that what was paid for is granted once, however
 * the purchase is interrupted. A test opens a TestGame, orders through the controller's static
 * instance, answers the sale with Pay, CancelSheet or a key, and lets time pass with Play. Trouble
 * is staged from outside: Jam blocks the saving of one file, and Restart can alter files or the
 * connection before the next launch. Results are read from the static profile and the store's
 * Pending list, which belong to the running game, and from the success flags that Note gathers in
 * _results.
 */
using static Velmora.PurchaseController;

namespace Velmora.Game.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Bought as a consumable, this pack adds 200 to currencyCount; bought as a vote pack, it gives
    /// 4800 votes and 5 head starts instead.
    /// </summary>
    private const int Suitcase = (int)IAP_PODUCT_NAME.POINTS_4800;
    /// <summary>
    /// Relative to the game's data folder, as is ProfileFile. The store writes here both when a
    /// payment is taken and when a pack is confirmed, so the moment at which it is jammed decides
    /// which of the two fails.
    /// </summary>
    private const string Ledger = "Services/store.json";
    private const string ProfileFile = $"{UserDetail.FolderName}/{UserDetail.FileName}";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<bool> _results = [];

    /// <summary>
    /// The tests compare these values with &gt;=, so they must stay in the order in which a
    /// purchase passes through them.
    /// </summary>
    public enum Step
    {
        Asked,
        Paid,
        Credited,
        Saved,
        Confirmed,
    }

    /// <summary>
    /// Looked up on each use, so that after a restart the tests read the profile in force then and
    /// not one they held on to.
    /// </summary>
    private static UserData Profile => UserDetail.GetInstance.userData;

    /// <summary>
    /// The votes are in coinCount and the coins in currencyCount, which is easy to swap when
    /// reading an assertion.
    /// </summary>
    private static (int Coins, int Votes, int HeadStarts) Balances =>
        (Profile.currencyCount, Profile.coinCount, Profile.headStartCount);

    [Theory]
    [InlineData(Step.Asked, true, 0)]
    [InlineData(Step.Paid, true, 200)]
    [InlineData(Step.Paid, false, 200)]
    [InlineData(Step.Credited, true, 200)]
    [InlineData(Step.Credited, false, 200)]
    [InlineData(Step.Saved, true, 200)]
    [InlineData(Step.Confirmed, true, 200)]
    public void A_pack_cut_off_after_any_step_is_credited_exactly_once(Step last, bool crash, int coins)
    {
        using var game = TestGame.Online();
        instance.PurchaseConsumableProduct(Suitcase, Note);
        if (last >= Step.Paid)
            game.Pay();
        // The jam comes after Pay because the ledger must still take down the payment. A blocked
        // profile stops the purchase after the credit in memory; a blocked ledger stops it after
        // the profile is saved but before the pack is confirmed.
        var jam = last switch
        {
            Step.Credited => Jam(game, ProfileFile),
            Step.Saved => Jam(game, Ledger),
            _ => null,
        };
        // The credit comes about a second after the payment, so 1.5 seconds get past it. For Paid
        // no time passes, and the restart finds the pack paid but not credited.
        if (last >= Step.Credited)
            game.Play(1.5f);

        Assert.Equal(last >= Step.Credited ? 200 : 0, Profile.currencyCount);
        // One pack is pending from the payment until its confirmation, so Paid, Credited and Saved
        // leave 1, while Asked and Confirmed leave 0.
        Assert.Equal(last is Step.Asked or Step.Confirmed ? 0 : 1, PurchaseScript.Instance.Pending.Count);
        Assert.Equal(last == Step.Credited, game.IsShown<InformationPopup>());
        jam?.Delete();
        // The first launch has to recover the pack, and the second shows that the recovery itself
        // was recorded: crediting again would give 400 coins.
        game.Repeat(2, () =>
        {
            game.Restart(crash).WaitUntilHome();
            Assert.Equal((coins, 0, 0), Balances);
            Assert.Empty(PurchaseScript.Instance.Pending);
        });
    }

    [Fact]
    public void A_pack_that_could_not_be_confirmed_is_not_credited_again_after_another_was_bought()
    {
        using var game = TestGame.Online();
        instance.PurchaseConsumableProduct(Suitcase, Note);
        game.Pay();
        // With the ledger blocked only now, the pack is paid for and credited but stays
        // unconfirmed.
        var jam = Jam(game, Ledger);
        game.Play(1.5f);
        jam.Delete();

        instance.PurchaseConsumableProduct(Suitcase, Note);
        game.Pay().Play(1.5f).Restart(crash: true).WaitUntilHome();

        // Two packs of 200 each. Crediting the first one again after the crash would make it 600.
        Assert.Equal(400, Profile.currencyCount);
    }

    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(false, true)]
    public void A_pack_left_unconfirmed_is_not_credited_again_when_the_profile_is_lost_afterwards(
        bool isDamaged, bool startsOffline)
    {
        using var game = TestGame.Online();
        // A starting balance tells the outcomes apart: 160 + 200 = 360 is right, 560 would be a
        // second credit, and 200 would mean that the old balance was lost.
        UserDetail.GetInstance.StoreGameDetails(currencyCount: 160);
        instance.PurchaseConsumableProduct(Suitcase, Note);
        game.Pay();
        var jam = Jam(game, Ledger);
        game.Play(1.5f);
        jam.Delete();

        if (startsOffline)
            game.IsConnected = false;
        game.Restart(crash: true, meanwhile: () =>
        {
            var profile = Path.Combine(game.DataFolder, ProfileFile);
            // Keeps the first 40 bytes, so the file exists but is incomplete. The range throws if
            // the profile is shorter than that.
            if (isDamaged)
                File.WriteAllBytes(profile, File.ReadAllBytes(profile)[..40]);
            else
                File.Delete(profile);
        }).WaitUntilHome().Settle();
        if (game.IsShown<InformationPopup>())
            game.Click("InformationPopup/okayButton").Settle();

        // The connection comes back, and only the next launch fetches the profile.
        if (startsOffline)
        {
            game.IsConnected = null;
            game.Play(10f).Restart().WaitUntilHome().Settle();
        }

        Assert.Equal((360, 360), (Profile.currencyCount, game.OnServer().coins));
        Assert.Empty(PurchaseScript.Instance.Pending);
        game.Restart(crash: true).WaitUntilHome().Settle();
        Assert.Equal(360, Profile.currencyCount);
    }

    [Fact]
    public void A_pack_arrives_a_second_after_the_answer_even_while_game_time_stands_still()
    {
        using var game = TestGame.Online();
        var granted = 0;
        // With game time stopped, the pack can arrive only if its delay runs on real time.
        Clock.Scale = 0f;

        instance.PurchaseConsumableProduct(Suitcase, Note, () => granted++);
        // The cancelled order answers false and grants nothing, which accounts for the leading
        // false in _results and for granted ending at 1 rather than 2.
        game.CancelSheet().Play(1.5f);
        instance.PurchaseConsumableProduct(Suitcase, Note, () => granted++);
        game.Pay().Play(0.8f);
        Assert.Equal((0, 0), (granted, Profile.currencyCount));
        Assert.True(game.IsShown<LoadingScreenUX>());

        game.WaitForOverlay();
        Assert.Equal([false, true], _results);
        Assert.Equal((1, 200, 0), (granted, Profile.currencyCount, Profile.highScore));
        Assert.Equal(200, game.OnServer().coins);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_pack_of_the_older_screens_gives_votes_and_head_starts_even_when_recovered(bool isCutOff)
    {
        using var game = TestGame.Online();
        var announced = new List<(int, int)>();
        onSuccessfullCoinPurchase += (votes, headStarts, _) => announced.Add((votes, headStarts));
        var jam = isCutOff ? Jam(game, ProfileFile) : null;

        instance.PurchaseVotePack(Suitcase, Note);
        // There is no Play between payment and crash, so the votes must be given at once or by the
        // next launch. The announcements from both sides of the restart land in the same list,
        // which must end with a single entry.
        game.Pay().Restart(crash: true, () => jam?.Delete()).WaitUntilHome();

        Assert.Equal([(4800, 5)], announced);
        Assert.Equal((0, 4800, 5), Balances);
    }

    [Theory]
    [InlineData(IAP_PODUCT_NAME.DOUBLE_COIN, true), InlineData(IAP_PODUCT_NAME.REMOVE_ADS, false)]
    public void What_is_bought_once_stays_owned_and_is_not_sold_again(IAP_PODUCT_NAME product, bool doublesVotes)
    {
        using var game = TestGame.Online();
        instance.PurchaseNonConsumableProduct((int)product, _results.Add);
        game.Pay();
        AssertOwned();

        // With the local profile deleted, ownership has to be restored from elsewhere.
        game.Restart(crash: true, () => File.Delete(Path.Combine(game.DataFolder, ProfileFile))).WaitUntilHome();
        AssertOwned();
        instance.PurchaseNonConsumableProduct((int)product, _results.Add);
        game.Step().Press(Key.Enter);
        Assert.Equal([true, false], _results);

        void AssertOwned()
        {
            // The controller reports just the product that was bought, but the profile's
            // isRemoveAdPurchased is set by both: buying DOUBLE_COIN removes the ads as well.
            Assert.Equal((doublesVotes, !doublesVotes), (instance.isDoubleCoin, instance.isAdsRemoved));
            Assert.Equal((doublesVotes, true), (Profile.isDoubleCoinPurChased, Profile.isRemoveAdPurchased));
            Assert.Empty(PurchaseScript.Instance.Pending);
        }
    }

    [Fact]
    public void Offline_nothing_is_sold_and_a_pending_pack_waits_for_the_connection()
    {
        using var game = TestGame.Online();
        // The answer to this first order is ignored, so that _results holds only the two refusals
        // given offline.
        instance.PurchaseConsumableProduct(Suitcase, (_, _) => { });
        game.Pay().Restart(crash: true, () => game.IsConnected = false).WaitUntilHome();

        instance.PurchaseNonConsumableProduct((int)IAP_PODUCT_NAME.REMOVE_ADS, _results.Add);
        instance.PurchaseConsumableProduct(Suitcase, Note);
        Assert.Equal(GameVariables.NET_NOT_AVAILABLE, game.Play(0.5f).Text("warningMessage"));
        game.Click("okayButton").Play(6f);
        Assert.Equal([false, false], _results);
        Assert.Equal(0, Profile.currencyCount);

        game.IsConnected = true;
        // No restart here: the pending pack must be credited within about five seconds of the
        // connection's return.
        game.Play(5.1f);
        Assert.Equal((200, "$3.99"), (Profile.currencyCount, instance.GetDefaultPrice(Suitcase)));
    }

    [Fact]
    public void A_purchase_that_the_store_cannot_write_down_is_refused()
    {
        using var game = TestGame.Online();
        // Blocked before the order, unlike in the tests above, so the payment itself cannot be
        // recorded and the store shows its refusal.
        Jam(game, Ledger);

        instance.PurchaseConsumableProduct(Suitcase, Note);
        game.Pay().Play(0.3f).Click("PurchaseRefusedSheet/closeButton").Play(1.5f);

        Assert.Equal([false], _results);
        Assert.Equal(0, Profile.currencyCount);
        Assert.Empty(PurchaseScript.Instance.Pending);
    }

    [Fact]
    public void The_store_and_the_backend_agree_on_prices_and_amounts()
    {
        using var game = TestGame.Online();
        // The invariant format keeps the decimal point whatever the machine's culture, so that the
        // text can match the store's price.
        var listed = game.Ask<MasterIapResponse>(RestApiMethods.getInstance.GetMasterIapList).master_iap_list!.Select(
            item => (FormattableString.Invariant($"${item.iap_price}"), item.coin_count, item.headstart_count));

        // Packs come first in the index order. From PackCount on are products without coins or
        // head starts, for which the backend must list zeros.
        var sold = Enumerable.Range(0, instance.GetIApProductsCount()).Select(index => index < instance.PackCount
            ? (instance.GetDefaultPrice(index), instance.GetCoinValue(index), instance.GetHeadValue(index))
            : (instance.GetDefaultPrice(index), 0, 0));
        Assert.Equal(listed, sold);
    }

    /// <summary>Makes every save of a file fail, by putting a folder where its draft would go.</summary>
    private static DirectoryInfo Jam(TestGame game, string file) =>
        Directory.CreateDirectory(Path.Combine(game.DataFolder, file + ".new"));

    private void Note(bool success, StoreProduct? product) => _results.Add(success);
}
