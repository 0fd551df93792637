/*
 * Plays through the character screen as a player would: paging to a card, trying on, buying,
 * selecting, signing in and answering the tutorial. AtCard and TurnTo bring the game to a given
 * card, and the tests then click named buttons and compare the profile, the catalogue and the
 * texture worn by the figures. Many of them restart with crash: true, which shows that a change
 * was stored at the moment it was made and not on a tidy exit. Trying on, owning and selecting are
 * separate states, and much of what is checked here is that one does not slip into another.
 */
using Velmora.Content;
using Velmora.UI;
using static Velmora.CharecterSelectionHandler;
using static Velmora.CharecterSelectionHandler.CharacterType;

namespace Velmora.Game.Tests;

public sealed class CharacterScreenTests
{
    private const string Buy = "Button-Purchase-outfit";

    /// <summary>
    /// Asked for afresh at each use, so that a check after a restart sees the reloaded catalogue
    /// and not an object from before.
    /// </summary>
    private static Characters Cast => instance.GetCharacter();

    private static UserData Profile => UserDetail.GetInstance.userData;

    /// <summary>
    /// Outfits count from 0 here but from 1 in the button names: "outfit2" is outfit 1.
    /// </summary>
    private static (CharacterType, int) Selection => ((CharacterType)Cast.selectedCharacter, Cast.selectedOutfitId);

    [Theory]
    [InlineData(delmar, "ButtonVote"), InlineData(valko, "ButtonVote"), InlineData(Dace_Holloway, "ButtonVote")]
    [InlineData(osric, "ButtonCoin")]
    public void A_character_costs_exactly_its_price_and_both_survive_a_crash(CharacterType type, string button)
    {
        using var game = AtCard(type);
        var (price, isForCoins) = (Of(type).coinRequired, button == "ButtonCoin");
        // Votes are kept in coinCount and coins in currencyCount. The reference lets one test body
        // set whichever of the two pays for this character.
        ref var balance = ref isForCoins ? ref Profile.currencyCount : ref Profile.coinCount;
        (balance, Profile.highScore) = (price, 7);

        game.Click(button);

        Assert.True(game.CanClick("selectButton"));
        Assert.False(game.IsShown(button) || game.IsShown("lockObject"));
        Assert.Equal("0", game.Text($"{nameof(CharacterSelectionScreen)}/{(isForCoins ? "coins" : "votes")}"));
        // The test does not save the balance or the high score itself, so both must reach the disk
        // together with the purchase.
        game.Restart(crash: true).WaitUntilHome();
        Assert.True(Of(type).unlockedState);
        Assert.Equal((0, 0, 7), (Profile.coinCount, Profile.currencyCount, Profile.highScore));
        // Buying a character does not select it.
        Assert.Equal((brasco, 0), Selection);
    }

    [Fact]
    public void One_vote_short_brings_a_notice_and_escape_closes_one_thing_at_a_time()
    {
        using var game = AtCard(delmar);
        // One less than the price, the largest balance that must still be refused.
        var votes = Profile.coinCount = Of(delmar).coinRequired - 1;

        Assert.True(game.Click("ButtonVote").IsShown("noVotePopup"));
        // The first Escape takes away the notice and leaves the screen open; the second closes the
        // screen without going on to the quit question.
        Assert.False(game.Press(Key.Escape).Step().IsShown("noVotePopup"));
        Assert.True(game.IsShown<CharacterSelectionScreen>());
        Assert.False(game.Press(Key.Escape).Settle().IsShown<CharacterSelectionScreen>());
        Assert.False(game.IsShown("QuitScreen") || Of(delmar).unlockedState);
        Assert.Equal(votes, Profile.coinCount);
    }

    [Theory]
    [InlineData(osric, "ButtonCoin"), InlineData(brasco, Buy)]
    public void Too_few_coins_buy_nothing_and_lead_to_the_coin_packs(CharacterType type, string button)
    {
        using var game = AtCard(type, coins: 2).Click("outfit2").Click(button).Settle();

        Assert.True(game.IsShown("shopPage"));
        Assert.False(Of(osric).unlockedState);
        // Clicking outfit2 merely tried it on, so the selection is still the first outfit.
        Assert.Equal((2, (brasco, 0)), (Profile.currencyCount, Selection));
    }

    [Fact]
    public void A_bought_outfit_is_worn_at_home_after_a_crash_and_at_game_over_whatever_was_tried_on_since()
    {
        using var game = AtCard(wrenMarlo).Click("outfit2");
        // Exactly the price, so a successful purchase leaves 0.
        var price = Profile.currencyCount = Of(wrenMarlo).outfits[1].coinsRequired;
        var outfits = Candidates.Outfits(wrenMarlo);
        Assert.Equal($"BUY FOR {price}", game.Text("purchaseOutfitAmout"));
        // The figure on the card wears the outfit before it is paid for.
        Assert.Same(outfits[1], WornBy(Handle3DCharecterView.instance.pages));

        // Unlike a character, a bought outfit is selected at once.
        Assert.True(game.Click(Buy).IsShown("selctedObject"));
        Assert.False(game.Click("outfit1").IsShown("selctedObject"));
        // Trying on another outfit changes the card's figure but not the runner.
        Assert.Same(outfits[1], WornBy(game.Runner.characters));

        game.Restart(crash: true).WaitUntilHome().Settle();
        Assert.Equal((0, (wrenMarlo, 1)), (Profile.currencyCount, Selection));

        // Marks the revive tutorial as seen before the run, which has to end at the game-over
        // screen.
        Preferences.SetInt(ReviveScreen.reviveTutorial, 1);
        // Leaves the screen with outfit3 tried on but not bought; neither the run nor the
        // game-over figure may wear it.
        TurnTo(game, wrenMarlo).Click("outfit3").Press(Key.Escape).Settle().StartRun();
        Assert.Same(outfits[1], WornBy(game.Runner.characters));
        game.EndRunWith(votes: 1).WaitUntil(game.IsShown<GameOverScreen>);
        Assert.Same(outfits[1], WornBy(Handle3DCharecterView.instance.pages));
    }

    [Fact]
    public void Nothing_locked_is_selected_or_sold_out_of_turn_even_by_a_hidden_button()
    {
        using var game = AtCard(brasco, coins: 1000);
        // Calls the handler directly, as a click could not reach a button that is hidden, so the
        // handler itself must refuse an outfit that is not owned.
        game.Click("outfit3").Find<PlayerSelectionStub>().SelecetedCharecter();

        var locked = game.Click("nextButton").Find<PlayerSelectionStub>();
        locked.SelecetedCharecter();
        game.Click("outfit2");
        // An outfit of a character that is still locked must not be sold, even with 1000 coins at
        // hand.
        locked.PurchaseOutfit();
        locked.SelecetedCharecter();

        Assert.True(game.IsShown("unlockInfoObj"));
        Assert.Equal((1000, (brasco, 0)), (Profile.currencyCount, Selection));
        Assert.False(Of(brasco).outfits[2].unlockStates || Of(delmar).outfits[1].unlockStates);
    }

    [Theory]
    [InlineData(Preferences.FileName), InlineData($"{UserDetail.FolderName}/{UserDetail.FileName}")]
    public void A_purchase_that_cannot_be_saved_is_called_off(string file)
    {
        using var game = AtCard(osric, coins: 1000);
        // A folder in the place of the ".new" file makes writing that file fail. Each of the two
        // stored files is blocked in turn, and either failure must undo the whole purchase.
        var block = Directory.CreateDirectory(Path.Combine(game.DataFolder, $"{file}.new"));

        Assert.True(game.Click("ButtonCoin").IsShown<InformationPopup>());
        // The coins and the lock are back in memory too, not just on the disk.
        Assert.Equal((1000, false), (Profile.currencyCount, Of(osric).unlockedState));

        // The block is removed between crash and restart, so the game loads normally and shows
        // what was really stored.
        game.Restart(crash: true, meanwhile: block.Delete).WaitUntilHome();
        Assert.Equal((1000, false), (Profile.currencyCount, Of(osric).unlockedState));
    }

    [Fact]
    public void Logging_in_to_the_social_network_unlocks_the_professor_here_and_on_the_server()
    {
        using var game = TurnTo(TestGame.Online(new() { Prepare = RunActions.SkipFirstSteps }), Professor);

        // Closing the sign-in sheet must leave the character locked and the button usable, as the
        // next click shows.
        game.Click("ButtonFacebook").CancelSheet().WaitForOverlay();
        Assert.False(Of(Professor).unlockedState);

        game.Click("ButtonFacebook").SignInAs("Ada").WaitForOverlay().Click("selectButton").Settle();
        Assert.Equal((Professor, 0), Selection);
        // The server's list is indexed by the character's number, like the local catalogue.
        Assert.True(game.OnServer().user_character_detail![(int)Professor].is_character_unlocked);
    }

    [Fact]
    public void A_sign_out_takes_the_choice_away_and_a_guest_reaches_the_professor_through_both_sign_ins()
    {
        using var game = TurnTo(TestGame.Online(new() { Prepare = RunActions.SkipFirstSteps }), wrenMarlo);
        game.Click("selectButton").Press(Key.Escape).Settle();

        GooglePlayServices.instance.SignOut(_ => { });
        game.WaitForOverlay();
        // After the sign-out the runner is back in the first outfit of the default character.
        Assert.Same(Candidates.Outfits(brasco)[0], WornBy(game.Runner.characters));

        // A guest meets two sign-ins in a row, so the sheet is answered twice.
        TurnTo(game, Professor).Click("ButtonFacebook").SignInAs("Bo").Settle().SignInAs("Bo").WaitForOverlay();
        // The screen may have closed during the sign-ins; if so, it is opened again at the same
        // card.
        if (!game.IsShown<CharacterSelectionScreen>())
            TurnTo(game, Professor);
        Assert.True(game.CanClick("selectButton"));
    }

    [Fact]
    public void Without_a_connection_the_login_button_says_so_and_can_be_tried_again()
    {
        using var game = AtCard(Professor).Click("ButtonFacebook").Settle();

        Assert.True(game.IsShown<InformationPopup>());
        // Escape closes the notice, and the button must not stay disabled after the failed
        // attempt.
        Assert.True(game.Press(Key.Escape).Settle().CanClick("ButtonFacebook"));
        Assert.False(Of(Professor).unlockedState);
    }

    [Theory]
    [InlineData(3, Buy, 1), InlineData(3, "laterButton", 0)]
    public void The_tutorial_holds_the_player_until_its_second_step_is_answered(int coins, string answer, int outfit)
    {
        using var game = TestGame.AtHome(new() { Prepare = RunActions.SkipFirstSteps }).Settle();
        // Without this key the tutorial is due again. It is removed before the screen opens, since
        // SkipFirstSteps is used to prepare the game.
        Preferences.Delete(CharacterSelectionScreen.characterTutorial);
        Profile.currencyCount = coins;

        // Escape must not get the player out of the tutorial, and the buttons around it must not
        // respond either.
        game.Click("characterSelectionButton").Settle().Press(Key.Escape).Step();
        Assert.False(game.CanClick("nextButton") || game.CanClick("closeButton") || game.CanClick("outfit3"));

        game.Click("firstTutorilaButtonClicked").Settle().Click(answer).Play(1f);
        Assert.Equal((brasco, outfit), Selection);

        // Opens the screen a second time to see that the tutorial does not return. The previous
        // button is off because brasco is the first card.
        TurnTo(game.Press(Key.Escape).Settle(), brasco);
        Assert.False(game.IsShown("tutorialOne") || game.IsShown("tutorialTwo") || game.CanClick("previousButton"));
        Assert.True(game.CanClick("nextButton") && game.CanClick("closeButton"));
    }

    [Fact]
    public void A_tutorial_answered_by_a_purchase_stays_done_after_a_crash()
    {
        using var game = TestGame.AtHome(new() { Prepare = RunActions.SkipFirstSteps }).Settle();
        Preferences.Delete(CharacterSelectionScreen.characterTutorial);
        Profile.currencyCount = 3;
        game.Click("characterSelectionButton").Settle().Click("firstTutorilaButtonClicked").Settle();
        game.Click(Buy).Play(1f);

        // The tutorial's key was deleted above, so its completion must have been stored by the
        // purchase for the lesson to stay away now.
        game.Restart(crash: true).WaitUntilHome().Settle().Click("characterSelectionButton").Settle();

        Assert.False(game.IsShown("tutorialOne") || game.IsShown("tutorialTwo"));
        Assert.True(game.CanClick("nextButton") && game.CanClick("closeButton"));
        Assert.Equal((brasco, 1), Selection);
    }

    [Fact]
    public void The_lesson_waits_for_the_welcome_gift_and_then_sells_the_outfit_for_the_gift()
    {
        using var game = TestGame.AtHome(new()
        {
            Prepare = () =>
            {
                // The run tutorial counts as played but the player still counts as new, which is
                // the state in which the welcome gift is waiting.
                Preferences.SetInt(TutorialController.PlayedKey, 1);
                Preferences.Delete(UserDetail.NewUser);
            },
        }).Settle();
        Assert.True(game.IsShown("rewardObject"));
        Assert.False(game.IsShown("homeTutorial"));

        game.Click("characterSelectionButton").Settle();
        // Opened before the gift is claimed, the screen shows no lesson and can be closed freely.
        Assert.False(game.IsShown("tutorialOne") || game.IsShown("tutorialTwo"));
        Assert.True(game.CanClick("closeButton"));
        game.Click("outfit2").Click(Buy).Settle().Press(Key.Escape).Settle();
        // The attempt to buy without coins must not count as having taken the lesson.
        Assert.Equal(0, Preferences.GetInt(CharacterSelectionScreen.characterTutorial));

        Assert.True(game.Click("buttonClaimReward").Settle().IsShown("homeTutorial"));
        game.Click("tutorialScreenActivation").Settle().Click("firstTutorilaButtonClicked").Settle().Click(Buy);
        // The gift covers the outfit's price exactly, so nothing is left over.
        Assert.Equal((0, (brasco, 1)), (Profile.currencyCount, Selection));
        Assert.False(game.Play(1f).IsShown("shopPage") || game.IsShown("homeTutorial"));
    }

    [Theory]
    [InlineData(1, delmar), InlineData(4, brasco), InlineData(99, brasco)]
    public void A_stored_catalogue_gives_its_progress_but_no_prices_and_no_locked_selection(
        int selected, CharacterType expected)
    {
        // An incomplete catalogue: two characters, no names, a price of 1 where the real one
        // differs, and a selection that may be locked or out of range.
        var stored = $$"""
            {"selectedCharacter":{{selected}},"selectedOutfitId":0,"character":[{"unlockedState":false},
            {"unlockedState":true,"coinRequired":1,"outfits":[{},{"unlockStates":true,"coinsRequired":1}]}]}
            """;
        using var game = TestGame.AtHome(new() { Prepare = () => Preferences.SetString(Selected_Character, stored) });

        // The second is open because the stored text says so. The first is open although the text
        // says false, and the third although it is missing there.
        Assert.Equal([true, true, true, false, false, false, false], Cast.character.Select(c => c.unlockedState));
        Assert.Equal([true, true, false], Of(delmar).outfits.Select(outfit => outfit.unlockStates));
        // Prices come from the built-in catalogue, so the stored 1 has no effect.
        Assert.Equal(instance.originalDataBackUp.character[(int)delmar].coinRequired, Of(delmar).coinRequired);
        // Index 1 is unlocked and kept; 4 is locked and 99 does not exist, so both fall back to
        // brasco.
        Assert.Equal((expected, 0), Selection);
    }

    [Fact]
    public void The_placards_follow_the_selection()
    {
        using var game = AtCard(wrenMarlo);
        // Showing the card is not enough: the name must be absent from the placards until the
        // character is selected.
        Assert.DoesNotContain("THE ORVANE", Enumerable.Range(0, 50).Select(instance.GetCharacterName));

        game.Click("selectButton");
        Assert.Equal("THE ORVANE", instance.GetCharacterName(0));
    }

    private static Character Of(CharacterType type) => Cast.character[(int)type];

    /// <summary>
    /// Single makes the check fail unless exactly one figure is active. Callers compare the texture
    /// by reference with the one from Candidates.Outfits.
    /// </summary>
    private static Texture? WornBy(IEnumerable<SceneObject> figures) =>
        figures.Single(figure => figure.Active).Find<Renderer>()!.Material.MainTexture;

    private static TestGame AtCard(CharacterType type, int coins = 0)
    {
        var game = TestGame.AtHome(new() { Prepare = RunActions.SkipFirstSteps });
        Profile.currencyCount = coins;
        // Stored at once, so that tests which crash the game find these coins again after the
        // restart.
        UserDetail.GetInstance.SaveData();
        return TurnTo(game, type);
    }

    /// <summary>Opens the screen from the home screen, and pages to a card.</summary>
    private static TestGame TurnTo(TestGame game, CharacterType type)
    {
        game.Settle().Click("characterSelectionButton").Settle();
        // Pages one card at a time towards the target, reading the card afresh after each click,
        // so it works from whichever card the screen opens on.
        while (game.Find<PlayerSelectionStub>().type is var shown && shown != (int)type)
            game.Click(shown < (int)type ? "nextButton" : "previousButton");

        // The card and the 3D figure keep their own index; both must have arrived at the same
        // character.
        Assert.Equal((int)type, Handle3DCharecterView.instance.currentIndex);
        return game.Settle();
    }
}
