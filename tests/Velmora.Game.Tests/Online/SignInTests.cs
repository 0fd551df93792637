/*
 * Plays whole sign-in stories through the game and its backend: first launches, guests, linking,
 * conflicts, sign-outs, players taking turns and rejected tokens. The helpers inherited from
 * AccountScenario launch, win votes and relaunch; the tests then compare the profile on the
 * device, the account on the server and the requests that Wire noted. MeetConflict sets up the
 * choice between two sets of progress and returns with its popup open. Changes to
 * GamesService.Name, the connection or the wire are made just before the step they are to affect,
 * usually in the action given to Relaunch.
 */
namespace Velmora.Game.Tests;

public sealed class SignInTests : AccountScenario
{
    [Fact]
    public void A_first_launch_makes_an_account_and_a_relaunch_needs_no_login_to_be_back_in_it()
    {
        // The name holds "&", "=" and a letter outside ASCII, which break a form body unless they
        // are escaped, so finding it whole on the server proves the encoding.
        Launch("Zoë & Co=1", isNew: true);
        Assert.Equal(["user.login", "user.update"], Wire.Operations.Where(it => it.StartsWith("user.")).Take(2));
        Assert.Equal(("Zoë & Co=1", "id-Zoë & Co=1"), (Game.OnServer().user_name, Profile.googleId));
        Assert.Equal((0, 1), (Preferences.GetInt("newUser"), Preferences.GetInt("lastLogin")));
        var (account, token) = (GameVariables.UserId, GameVariables.accessToken!);
        Win(40);

        // No file under the data folder, at whatever depth, may hold the access token as plain
        // text.
        Relaunch(meanwhile: () => Assert.DoesNotContain(
            Directory.EnumerateFiles(Game.DataFolder, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(token)));

        // The daily reward reads its countdown from the user's details.
        Assert.DoesNotContain(Wire.Operations, name => name.StartsWith("user.") && name != "user.getDetail");
        Assert.Equal((account, 0), (GameVariables.UserId, Preferences.GetInt("newUser")));
        AssertVotes(40);
    }

    [Fact]
    public void A_guest_is_known_by_the_device_and_keeps_the_account_when_linking_it()
    {
        Launch(player: null);
        var login = Wire.Last("user.login");
        // Sent gives "" both for an empty field and for one that was not sent, so this accepts
        // either for google_id.
        Assert.Equal(("4", World.Host.DeviceId, ""), (login["type"], login["device_id"], login["google_id"]));
        var account = GameVariables.UserId;
        Win(30);
        Relaunch();
        WinOffline(12);

        SignIn("Ann");

        Assert.Equal((account, "id-Ann"), (GameVariables.UserId, Profile.googleId));
        // The 30 votes won before the relaunch and the 12 won offline must both survive the link:
        // 30 + 12 = 42.
        AssertVotes(42);
    }

    [Fact]
    public void A_social_login_links_to_the_account_without_changing_how_it_signs_in()
    {
        Launch("Ann");
        WinOffline(25);
        var reports = new List<bool>();
        UserLogin.onFacebookLoginUX += reports.Add;

        UserLogin.instance.DoFaceBookLogin(false, "", "");
        UserLogin.instance.DoFaceBookLogin(true, Proofs.Social(1042), "Annie");
        Game.Settle();

        Assert.Equal([false, true], reports);
        // lastLogin still has the 1 that a launch with a games player leaves, although the social
        // id is now stored beside it.
        Assert.Equal(("1042", 1), (Profile.facebookAccessToken, Preferences.GetInt("lastLogin")));
        AssertVotes(25);
    }

    /// <summary>
    /// Both buttons keep Ann's account. The local side adds the guest's 7 votes to the 500 she left
    /// here, giving 507, while the server side drops them and stays at 500.
    /// </summary>
    [Theory]
    [InlineData("localDataBtn", 507, false), InlineData("serverDataBtn", 500, false)]
    [InlineData("localDataBtn", 507, true), InlineData("serverDataBtn", 500, true)]
    public void A_player_back_in_the_account_they_left_here_keeps_it_whichever_side_even_if_the_download_fails(
        string button, int votes, bool isDownloadCut)
    {
        var account = MeetConflict();
        Assert.Equal(
            ("<sprite=0> 507", "<sprite=0> 40", "BEST 500", "<sprite=0> 500", "<sprite=0> 40", "BEST 500"),
            (Game.Text("localDataBtnVotes"), Game.Text("localDataBtnCoins"), Game.Text("localDataBtnBest"),
                Game.Text("serverDataBtnVotes"), Game.Text("serverDataBtnCoins"), Game.Text("serverDataBtnBest")));
        // With the details cut off, the game has to reach the right total from what the device
        // already holds.
        if (isDownloadCut)
            Wire.Cut("user.getDetail");

        Game.Click(button).Settle();
        var link = Wire.Last("user.linkAccount");
        // After the wire is mended, one more win must land on top of the choice, 507 + 1 = 508 or
        // 500 + 1 = 501, and still be there after a relaunch.
        Wire.Mend();
        Win(1);

        // The account's own progress is never replaced on the backend, not even for a moment.
        Assert.Equal(("1", "1", Proofs.Games("id-Ann")), (link["force_link"], link["link_type"], link["account_id"]));
        AssertVotes(votes + 1);
        Assert.Equal((40, 500), (Game.OnServer().coins, Profile.highScore));
        Relaunch();
        Assert.Equal(account, GameVariables.UserId);
        AssertVotes(votes + 1);
        Assert.Equal((40, 500), (Profile.currencyCount, Game.OnServer().score));
    }

    /// <summary>
    /// With no record of her leaving here, the local side is the guest's progress alone: 7 votes
    /// and no coins, not 507. The button decides link_type, "0" for the device and "1" for the
    /// server, and the losing side is dropped on both ends.
    /// </summary>
    [Theory]
    [InlineData("localDataBtn", "0", 7, 0), InlineData("serverDataBtn", "1", 500, 40)]
    public void A_choice_between_the_device_and_an_account_played_elsewhere_shows_both_and_keeps_the_one_pressed(
        string button, string side, int votes, int coins)
    {
        MeetConflict(hasLeftHere: false);
        Assert.Equal(
            ("<sprite=0> 7", "<sprite=0> 0", "BEST 7", "<sprite=0> 500", "<sprite=0> 40", "BEST 500"),
            (Game.Text("localDataBtnVotes"), Game.Text("localDataBtnCoins"), Game.Text("localDataBtnBest"),
                Game.Text("serverDataBtnVotes"), Game.Text("serverDataBtnCoins"), Game.Text("serverDataBtnBest")));
        Assert.Equal("The other one will be lost.", Game.Text("warning"));

        Game.Click(button).Settle();

        Assert.Equal(side, Wire.Last("user.linkAccount")["link_type"]);
        AssertVotes(votes);
        Assert.Equal((coins, coins), (Profile.currencyCount, Game.OnServer().coins));
    }

    [Theory]
    [InlineData("localDataBtn", 7), InlineData("serverDataBtn", 500)]
    public void A_social_conflict_leaves_the_player_in_their_own_account(string button, int votes)
    {
        Launch("Ann");
        Win(500);
        // Ann takes social id 1042 first, so that Bob's login with the same id below meets an
        // account that already has it. Either button must leave him signed in as Bob with 1042
        // linked; only the votes differ.
        UserLogin.instance.DoFaceBookLogin(true, Proofs.Social(1042), "Annie");
        Game.Settle();
        Relaunch(() => GamesService.Name = "Bob");
        WinOffline(7);

        UserLogin.instance.DoFaceBookLogin(true, Proofs.Social(1042), "Annie");
        Game.Settle().Click(button).Settle();

        Assert.Equal(("id-Bob", "1042"), (Profile.googleId, Profile.facebookAccessToken));
        AssertVotes(votes);
    }

    [Fact]
    public void The_choice_can_be_put_off_only_after_a_failure_and_returns_at_the_next_launch()
    {
        MeetConflict();
        Wire.Cut("user.linkAccount");

        // Escape comes first to show that it does not close the choice: the click on the button
        // right after it still has to work. The cut link then fails, and once the error is
        // confirmed the choice is back, now with a way to put it off.
        Game.Press(Key.Escape).Click("serverDataBtn").Settle();
        Game.Click("InformationPopup/okayButton");
        Assert.True(Game.CanClick("serverDataBtn"));
        Game.Click("laterBtn");
        AssertNothingBlocks();
        // Putting the choice off leaves the guest's 7 votes in play, and the next launch asks
        // again.
        Assert.Equal(7, Profile.coinCount);

        Relaunch(Wire.Mend);
        Game.Click("serverDataBtn").Settle();
        AssertVotes(500);
    }

    /// <summary>The guest wins nothing, so that signing in again has nothing to ask.</summary>
    [Fact]
    public void Signing_out_leaves_an_empty_guest_and_signing_in_brings_back_even_what_was_never_uploaded()
    {
        Launch("Ann");
        Win(100);
        Game.IsConnected = false;
        // Stored without a connection, these 20 votes and 3 headstarts are on the device only.
        // Signing out has to set them aside for Ann, so that her return gives 100 + 20 = 120.
        UserDetail.GetInstance.StoreGameDetails(coinCount: 20, headstartCount: 3);

        SignOut();
        Assert.Equal((0, 0, ""), (GameVariables.UserId, Profile.coinCount, Profile.googleId));
        AssertNothingBlocks();
        Game.IsConnected = null;
        Relaunch();
        AssertVotes(0);

        SignIn("Ann");
        Assert.Equal("1", Wire.Last("user.linkAccount")["force_link"]);
        AssertVotes(120);
        Assert.Equal(3, Profile.headStartCount);
    }

    [Fact]
    public void A_player_who_comes_back_having_won_nothing_as_a_guest_is_asked_nothing()
    {
        Launch("Ann");
        Win(100);
        SignOut();

        SignIn("Ann");

        var link = Wire.Last("user.linkAccount");
        // These are the values that a press on the server's button sends, here sent without a
        // popup because the guest has nothing to lose.
        Assert.Equal(("1", "1"), (link["force_link"], link["link_type"]));
        AssertVotes(100);
    }

    /// <summary>
    /// Losing and regaining focus is tried three times: offline without a session, online with one,
    /// and after a sign-out made while the window was away. Only the last may empty the profile.
    /// </summary>
    [Fact]
    public void Switching_windows_drops_the_session_only_after_a_real_sign_out()
    {
        Launch("Ann");
        Win(100);
        Game.IsConnected = false;
        Relaunch();
        Game.SetFocused(false).SetFocused(true).Play(2.5f);
        Assert.Equal((false, 100), (GooglePlayServices.instance.ISSignedIN(), Profile.coinCount));

        Game.IsConnected = null;
        Relaunch();
        Game.SetFocused(false).SetFocused(true).Play(2.5f);
        AssertVotes(100);

        Game.SetFocused(false).Play(3f);
        // Signs out on the service itself and not through the game, which can notice it only when
        // the focus returns.
        GamesService.SignOut();
        Game.SetFocused(true).Settle();
        Assert.Equal("", Profile.googleId);
        AssertVotes(0);
    }

    [Fact]
    public void Characters_are_uploaded_as_they_are_unlocked_and_stay_with_their_account()
    {
        // Both numbers serve as character ids and as positions in the device's and the server's
        // lists, so Both reads the same two characters from either.
        const int Uploaded = 3, UnlockedOffline = 4;
        Launch("Ann");
        var catalogue = Scenes.Find<CharecterSelectionHandler>() ?? AddCatalogue();
        catalogue.UnlockedCharacter(Uploaded, notSendToServer: false);
        Assert.Equal((true, false), OnServer());
        Game.IsConnected = false;
        catalogue.UnlockedCharacter(UnlockedOffline, notSendToServer: false);
        Game.IsConnected = null;

        SignOut();
        Assert.Equal(((false, false), (false, false)), (OnDevice(), OnServer()));

        SignIn("Ann");
        // OnServer settles the game before it reads, and tuple items are evaluated from left to
        // right, so the device is read here after pending work has finished.
        Assert.Equal(((true, true), (true, true)), (OnServer(), OnDevice()));

        (bool, bool) OnDevice() => Both(catalogue.GetCharacter().character.ConvertAll(it => it.unlockedState));

        (bool, bool) OnServer() =>
            Both(Game.Settle().OnServer().user_character_detail!.ConvertAll(it => it.is_character_unlocked));

        static (bool, bool) Both(List<bool> unlocked) => (unlocked[Uploaded], unlocked[UnlockedOffline]);
    }

    [Fact]
    public void Players_who_take_turns_on_a_device_each_keep_their_own()
    {
        Launch("Ann");
        // Ann's votes are won offline, so Bob's launch must neither show them as his nor lose them
        // for her.
        WinOffline(100);

        Relaunch(() => GamesService.Name = "Bob");
        AssertVotes(0);
        Win(5);
        Relaunch(() => GamesService.Name = "Ann");
        AssertVotes(100);
        Relaunch(() => GamesService.Name = "Bob");
        AssertVotes(5);
    }

    /// <summary>
    /// A null player is a guest. Either way the new token must lead to the same account, and the 60
    /// votes won offline must still arrive.
    /// </summary>
    [Theory]
    [InlineData("Ann"), InlineData(null)]
    public void A_rejected_token_is_replaced_at_no_cost(string? player)
    {
        Launch(player);
        var account = GameVariables.UserId;
        WinOffline(60);
        TestGame.OutdateToken();

        SignInAgainWhenAsked();

        Assert.Equal(account, GameVariables.UserId);
        AssertVotes(60);
    }

    [Theory]
    [InlineData("offline"), InlineData("no player"), InlineData("login fails")]
    public void A_sign_in_that_cannot_be_repeated_blocks_nothing_and_waits_for_the_next_launch(string trouble)
    {
        Launch("Ann");
        WinOffline(60);
        TestGame.OutdateToken();
        // The answer is of no interest, hence the empty callbacks: the request is there to have
        // the outdated token rejected, which brings up the popup confirmed below.
        Api.PowerUps(_ => { }, _ => { });
        Game.Settle();
        // Each trouble stops the repeated sign-in at another point: no connection, no games
        // player, or a login request that fails. EndSession keeps the scripted Name, so the
        // relaunch at the end can sign Ann in again.
        if (trouble == "offline")
            Game.IsConnected = false;
        else if (trouble == "no player")
            GamesService.EndSession();
        else
            Wire.Cut("user.login");

        Game.Click("InformationPopup/okayButton").Settle();

        AssertNothingBlocks();
        Assert.Equal(0, GameVariables.UserId);
        Game.IsConnected = null;
        Relaunch(Wire.Mend);
        AssertVotes(60);
    }

    /// <summary>
    /// Makes the smallest catalogue the test can use when the scene has none: one character with
    /// one outfit for each CharacterType, so that the two positions under test exist.
    /// </summary>
    private static CharecterSelectionHandler AddCatalogue()
    {
        var types = Enum.GetValues<CharecterSelectionHandler.CharacterType>();
        var catalogue = new CharecterSelectionHandler
        {
            originalDataBackUp = new()
            {
                character = [.. types.Select(type => new CharecterSelectionHandler.Character
                {
                    characterType = type,
                    outfits = [new()],
                })],
            },
            characterOutFit = [new(new Material(), [null!])],
            characterMaterialForHomeScreen = [new Material()],
        };
        Scenes.Add(new SceneObject("Catalogue").With(catalogue));
        return catalogue;
    }

    [Fact]
    public void A_choice_whose_answer_was_lost_in_a_crash_is_asked_again_at_the_next_launch()
    {
        MeetConflict();
        UserDetail.GetInstance.SaveData();
        // Calling the Api directly has the server carry out the link while the game's own choice
        // stays open. The crash then leaves a device that does not know the answer was given.
        Game.Ask<LinkUserResponse>((e, s) => Api.LinkAccount(1, "id-Ann", "Ann", forcelink: 1, linkType: 1, e, s));

        Game.Restart(crash: true).WaitUntilHome().Settle();
        // The message may or may not appear after the crash, so it is confirmed only if shown;
        // left open, it could cover the choice.
        if (Game.IsShown<InformationPopup>())
            Game.Click("InformationPopup/okayButton").Settle();

        Game.ClickWhenReady("serverDataBtn").Settle();
        AssertVotes(500);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Another_player_signing_in_ends_the_run_and_comes_home(bool isPaused)
    {
        Launch("Ann");
        Win(500);
        Relaunch(() => GamesService.Name = "Bob");
        Game.StartRun();
        if (isPaused)
            UIHandler.Instance.PauseButtonClicked();

        SignIn("Ann");

        AssertVotes(500);
        Assert.False(Game.IsShown<UI.GamePlayScreen>() || Game.IsShown<UI.PauseScreen>());
        // A second run must be able to start, which shows that the first was really ended and not
        // just hidden.
        Game.StartRun();
    }

    /// <summary>
    /// Ann's account has 500 votes and 40 coins, and the guest who now signs in as her has 7 votes. Without
    /// <paramref name="hasLeftHere"/> it is as if she had signed out on another device. Gives her account.
    /// </summary>
    private int MeetConflict(bool hasLeftHere = true)
    {
        Launch("Ann");
        var account = GameVariables.UserId;
        Win(500);
        UserDetail.GetInstance.StoreGameDetails(currencyCount: 40);
        SignOut();
        AssertVotes(0);
        // This entry marks that Ann left her progress on this device; without it the game must
        // treat her account as one played elsewhere.
        if (!hasLeftHere)
            Preferences.Delete("leftProgress.id-Ann");
        // The guest needs some votes of their own: with none, signing in asks nothing and the
        // popup expected below would not come.
        WinOffline(7);
        SignIn("Ann");
        Assert.True(Game.IsShown<DataSyncPopup>());
        return account;
    }
}
