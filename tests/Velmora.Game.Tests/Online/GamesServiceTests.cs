/*
 * Plays through signing in and out, player names, leaderboards and achievements, with the test
 * answering the sign-in sheets as a player would. Most tests note the account or player id first,
 * then restart the game or change its service files while it is down, and compare afterwards.
 * Sign-in answers arrive through callbacks and sheets, so a test has to wait for the overlay or
 * the home screen before it reads the result. Player, profile and backend account are separate
 * records, and the assertions check that they still belong together.
 */
namespace Velmora.Game.Tests;

public sealed class GamesServiceTests
{
    private static GooglePlayServices Games => GooglePlayServices.instance;

    private static UserData Profile => UserDetail.GetInstance.userData;

    [Fact]
    public void The_launch_signs_in_as_the_last_player_and_a_sign_out_holds()
    {
        using var game = TestGame.Online();
        // Kept for the end of the test, where picking this player from the sheet has to give the
        // same id and not a new player.
        var first = Games.GetGoogleId();
        Assert.Equal((Environment.UserName, Profile.googleId), (Games.GetUserName(), Games.GetGoogleId()));

        Games.SignOut();
        game.WaitForOverlay().Restart().WaitUntilHome();
        // After a sign-out the next launch must neither sign in silently nor ask.
        Assert.False(Games.ISSignedIN() || game.IsShown("GamesSignInSheet"));

        // Collects the answers in order: the cancelled sheet gives false, and the sign-in as Ada
        // gives true.
        var results = new List<bool>();
        Games.DoLoginFromSetting(results.Add);
        game.CancelSheet().WaitForOverlay();
        Games.DoLoginFromSetting(results.Add);
        // The restart is a crash, so Ada has to be saved by the sign-in itself and not by an
        // orderly exit.
        game.SignInAs("Ada").WaitForOverlay().Restart(crash: true).WaitUntilHome();
        Assert.Equal([false, true], results);
        Assert.Equal(("Ada", Profile.googleId), (Games.GetUserName(), Games.GetGoogleId()));

        Games.SignOut();
        game.WaitForOverlay();
        Games.SignIn();
        // Picks the first name offered on the sheet instead of typing one.
        game.Play(0.3f).Click("name:0").Play(0.5f);
        Assert.Equal(first, Games.GetGoogleId());
    }

    [Fact]
    public void An_offline_launch_tries_no_sign_in_and_keeps_its_player()
    {
        using var game = TestGame.Online();
        var heard = new List<string>();
        // The handlers are added after the restart and before the wait for home, so that they hear
        // what this launch raises.
        game.Restart(meanwhile: () => game.IsConnected = false);
        GooglePlayServices.ongoogleLogin += (_, _) => heard.Add("signed in");
        GooglePlayServices.onGuestLogin += () => heard.Add("guest");
        GooglePlayServices.onNoInternetConnection += () => heard.Add("offline");

        game.WaitUntilHome();

        // One event and no more: being offline must not also count as a guest login, and the saved
        // player stays signed in.
        Assert.Equal(["offline"], heard);
        Assert.True(Games.ISSignedIN());
    }

    /// <summary>
    /// The first name loses its direction mark, its zero-width space and its outer spaces, and the
    /// inner run of spaces shrinks to one. The second shows that path, query and markup characters
    /// pass through unchanged. The third is cut from 26 letters to 24.
    /// </summary>
    [Theory]
    [InlineData("  Ada \u202E  King\u200B ", "Ada King")]
    [InlineData("../\"&a=<sprite=0>", "../\"&a=<sprite=0>")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrstuvwx")]
    public void A_typed_name_is_tidied_and_reaches_the_backend_as_plain_text(string typed, string name)
    {
        using var game = TestGame.Online();
        Games.SignOut();
        game.WaitForOverlay();

        Games.SignIn();
        // A lone zero-width space tidies to nothing and is not accepted, so the same sheet is
        // still open for the second name. The restart then makes the game read the name back from
        // what was saved.
        game.SignInAs("\u200B").SignInAs(typed).WaitForOverlay().Restart().WaitUntilHome();

        Assert.Equal((name, name), (Games.GetUserName(), Profile.userName));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// The cases cover scripts the boards can't show, a filler letter that looks blank, and a
    /// private-use character, over both sheets. A refusal must leave the sheet open with the typed
    /// text in place, so that the player can correct it.
    /// </summary>
    [Theory]
    [InlineData("GamesSignInSheet", "王小明"), InlineData("GamesSignInSheet", "علي"), InlineData("GamesSignInSheet", "ㅤ")]
    [InlineData("SocialSignInSheet", "Bo\uE000"), InlineData("SocialSignInSheet", "שלום")]
    public void A_name_that_the_boards_could_not_show_is_refused_on_the_sheet_and_can_be_mended(
        string sheet, string typed)
    {
        using var game = TestGame.Online();
        if (sheet == "GamesSignInSheet")
        {
            Games.SignOut();
            game.WaitForOverlay();
            Games.SignIn();
        }
        else
        {
            FacebookLogin.instance.FBlogin();
        }

        game.SignInAs(typed).Play(0.5f);
        Assert.Equal((sheet, typed), (SystemSheets.Current?.Name, game.Text("nameField")));
        Assert.StartsWith("The game can't show every letter of that name", game.Text("sheetText"));

        // One Backspace for each char is enough because the names here have no letters that take
        // two chars.
        game.Repeat(typed.Length, () => game.Press(Key.Backspace)).SignInAs("Ada").WaitForOverlay();
        Assert.Null(SystemSheets.Current);
        Assert.Equal("Ada", sheet == "GamesSignInSheet" ? Games.GetUserName() : FacebookLogin.instance.GetUserName);
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// An older version took names that the boards can't show. Its player is told why at launch and mends the name on
    /// the sheet, as the same player with the same account, or goes on as before; either way nothing is lost.
    /// </summary>
    [Theory]
    [InlineData("王小明", true, false), InlineData("علي", true, true), InlineData("Bo\u3164", false, false)]
    [InlineData("\uE000", false, true)]
    public void A_saved_player_whose_name_the_boards_cannot_show_is_told_why_at_launch_and_mends_it(
        string saved, bool hasPlayedHere, bool declinesFirst)
    {
        // The bad name gets in by one of two ways. A player who has played here starts normally
        // and has the name swapped in the file during a restart. Otherwise the file is written
        // before the first launch, with the player already signed in under a fixed id.
        var gamesFile = Path.Combine("Services", "games.json");
        const string Id = "4242";
        using var game = hasPlayedHere
            ? TestGame.Online()
            : TestGame.AtLaunch(new()
            {
                IsConnected = null,
                Prepare = () => Save(DataFile.PathOf("Services", "games.json"), $$"""
                    {"SignedInId":"{{Id}}","Players":[{"Steps":{},"BestScores":{},"Id":"{{Id}}","Name":"{{saved}}"}]}
                    """),
            });
        // Both are noted before the name is touched, as the player and the account that must come
        // through unchanged.
        var (account, id) = (GameVariables.UserId, hasPlayedHere ? Games.GetGoogleId() : Id);
        if (hasPlayedHere)
        {
            // Gives the player something to lose: 300 votes, which reach the backend before the
            // restart.
            UserDetail.GetInstance.StoreGameDetails(coinCount: 300, score: 300);
            game.Settle().Restart(meanwhile: () =>
            {
                var file = Path.Combine(game.DataFolder, gamesFile);
                // The quotes are part of the search, so only a complete JSON string equal to the
                // user name is replaced.
                Save(file, File.ReadAllText(file).Replace($"\"{Environment.UserName}\"", $"\"{saved}\""));
            });
        }

        // Declining first takes two rounds: round 0 cancels the sheet, checks that nothing changed
        // and restarts, and round 1 finds the sheet again. Otherwise only round 1 runs. Either way
        // the loop is left with the sheet open, which the renaming below relies on.
        for (var launch = declinesFirst ? 0 : 1; launch < 2; launch++)
        {
            game.WaitUntil(() => SystemSheets.Current is not null).Play(0.2f);
            Assert.Equal(("GamesSignInSheet", saved), (SystemSheets.Current?.Name, game.Text("nameField")));
            Assert.StartsWith("This name was saved by an older version of the game", game.Text("sheetText"));
            if (launch == 1)
                break;

            game.CancelSheet().WaitUntilHome().Settle();
            Assert.Equal((saved, id), (Games.GetUserName(), Games.GetGoogleId()));
            Assert.Equal((account, hasPlayedHere ? 300 : 0), (GameVariables.UserId, Profile.coinCount));
            game.Restart();
        }

        game.Repeat(saved.Length, () => game.Press(Key.Backspace)).SignInAs("Wang").WaitUntilHome().Settle();
        // A further launch shows that the mended name was saved and that the sheet doesn't come
        // back.
        game.Restart().WaitUntilHome().Settle();

        Assert.Null(SystemSheets.Current);
        Assert.Equal(("Wang", id, id), (Games.GetUserName(), Games.GetGoogleId(), Profile.googleId));
        Assert.NotEqual(0, GameVariables.UserId);
        // Someone who has played keeps the account and the 300 votes on both sides. Someone who
        // hasn't has no earlier account to compare, so the name on the backend is checked instead.
        if (hasPlayedHere)
            Assert.Equal((account, 300, 300), (GameVariables.UserId, Profile.coinCount, game.OnServer().votes));
        else
            Assert.Equal("Wang", game.OnServer().user_name);
        Assert.Empty(game.Warnings);

        static void Save(string path, string content)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, content);
        }
    }

    [Fact]
    public void A_social_login_saved_under_a_name_the_boards_cannot_show_asks_to_mend_it_and_stays_the_same_person()
    {
        using var game = TestGame.Online();
        FacebookLogin.instance.FBlogin();
        game.SignInAs("Bo").WaitForOverlay();
        // The account and the social id are noted under the good name; after the mending both must
        // be the same.
        var (account, me) = (GameVariables.UserId, World.Service<ISocialNetwork>().Get("me"));
        game.Restart(meanwhile: () =>
        {
            // Adds a private-use character to the saved name while the game is down, as if it had
            // been accepted in the past.
            var file = Path.Combine(game.DataFolder, "Services", "social.json");
            File.WriteAllText(file, File.ReadAllText(file).Replace("\"Bo\"", "\"Bo\uE000\""));
        }).WaitUntilHome().Settle();
        // The launch doesn't count this login as valid and doesn't ask about it either; the sheet
        // comes with the login check below.
        Assert.False(FacebookLogin.instance.IsUserloggedIn());

        FacebookLogin.instance.FacebookLoginCheck();
        game.WaitUntil(() => SystemSheets.Current is not null).Play(0.2f);
        Assert.Equal(("SocialSignInSheet", "Bo\uE000"), (SystemSheets.Current?.Name, game.Text("nameField")));
        Assert.StartsWith("This name was saved by an older version of the game", game.Text("sheetText"));
        // Three presses clear the two letters and the added character.
        game.Repeat(3, () => game.Press(Key.Backspace)).SignInAs("Bo").WaitForOverlay();

        Assert.Null(SystemSheets.Current);
        Assert.Equal(("Bo", me, account), (FacebookLogin.instance.GetUserName,
            World.Service<ISocialNetwork>().Get("me"), GameVariables.UserId));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// The first content breaks off inside a string and can't be parsed. The second is valid JSON
    /// but has nulls and an empty entry where records belong, so it gets past a parser and has to
    /// be caught by a check of the contents.
    /// </summary>
    [Theory]
    [InlineData("{\"Players\":[{\"Id\":\"1\",\"Na")]
    [InlineData("{\"Players\":[null],\"People\":null,\"Entries\":[{}]}")]
    public void Damaged_service_files_are_set_aside_and_the_first_player_finds_their_account(string content)
    {
        using var game = TestGame.Online();
        var account = GameVariables.UserId;

        game.Restart(meanwhile: () =>
        {
            foreach (var file in new[] { "games.json", "social.json", "store.json" })
                File.WriteAllText(Path.Combine(game.DataFolder, "Services", file), content);
        }).WaitUntilHome();

        // Each of the three damaged files gives one warning, and the player is back on the same
        // account.
        Assert.Equal((account, 3), (GameVariables.UserId, game.Warnings.Count));
    }

    [Fact]
    public void The_leaderboard_gives_its_top_page_and_the_rank_search_ends_with_the_board()
    {
        using var game = TestGame.Online();
        var service = World.Service<IGamesService>();
        var reports = new List<bool>();
        var ranks = new List<int>();
        // Rival n scores 100 × n, so Rival 30 leads with 3000. The score is reported from the
        // sign-in callback, when that rival is the current player; SignInAs answers the sheet that
        // SignIn opened.
        for (var rival = 1; rival <= 30; rival++)
        {
            service.SignOut();
            service.SignIn(mayAsk: true, _ => Games.ReportLeaderBoard(100 * rival, _ => { }));
            game.SignInAs($"Rival {rival}");
        }

        service.SignOut();
        service.SignIn(mayAsk: true, _ => { });
        game.SignInAs(Environment.UserName.ToUpperInvariant());
        // The player has no score yet, so this search has to run off the end of the board and stop
        // without calling back. That is why ranks holds a single value at the end.
        Games.GetMyRank(25, row => ranks.Add(row.rank));
        Games.ReportLeaderBoard(250, reports.Add);
        // A folder under this name keeps a file of the same name from being written, so the next
        // report can't be saved and has to answer false.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "Services", "games.json.new"));
        Games.ReportLeaderBoard(50, reports.Add);
        Games.GetMyRank(25, row => ranks.Add(row.rank));
        List<PlayerData>? page = null;
        Games.GetLeaderBoard((_, rows) => page = rows);

        Assert.Equal([true, false], reports);
        // A score of 250 lies behind the 28 rivals who have 300 to 3000, which makes rank 29,
        // beyond the 25 rows of the top page.
        Assert.Equal([29], ranks);
        Assert.Equal((25, 1, "Rival 30", 3000L), (page!.Count, page[0].rank, page[0].name, page[0].score));
    }

    /// <summary>
    /// Eight missions are completed in all: two signed in, four signed out, one in the sign-in
    /// callback and one after the crash. A step lost or sent twice would show as something other
    /// than 8 / 24.
    /// </summary>
    [Fact]
    public void Every_tier_gets_each_step_once_and_steps_wait_while_signed_out()
    {
        using var game = TestGame.Online();
        game.Repeat(2, CompleteMission);
        game.Step();
        var service = World.Service<IGamesService>();
        service.SignOut();
        game.Repeat(4, CompleteMission);
        // The failed reports leave the count standing, so it grows from 0 to 4.
        Assert.Equal(4, Profile.missionAchievementProgressCount);

        // Puts the four waiting steps on disk, so that the crash below can't take them along.
        UserDetail.GetInstance.SaveData();
        service.SignIn(mayAsk: true, _ => CompleteMission());
        game.SignInAs(Environment.UserName).Restart(crash: true).WaitUntilHome();
        CompleteMission();
        AchievementManager.Instance.ShowAchievement();

        Assert.Equal("Unlocked", game.Step().Text($"{AchievementIds.Complete_6_Missions}/Value"));
        Assert.Equal("8 / 24", game.Text($"{AchievementIds.Complete_24_Missions}/Value"));

        // Reports the whole waiting count including the new mission. Success multiplies it by 0,
        // as the steps have been delivered; failure multiplies it by 1 and keeps them for the next
        // report.
        static void CompleteMission() => AchievementManager.Instance.IncrementAchievement(
            AchievementIds.MissionTiers,
            ++Profile.missionAchievementProgressCount,
            (_, success) => Profile.missionAchievementProgressCount *= success ? 0 : 1);
    }

    /// <summary>
    /// Votes: 950 waiting and 60 picked up make 1010, of which 1000 are reported as ten steps of a
    /// hundred and 10 wait. Metres: 990 are waiting, so the run needs only ten more to fill the
    /// tenth hundred.
    /// </summary>
    [Fact]
    public void Votes_and_metres_reach_their_achievements_in_hundreds_and_the_rest_waits_for_the_next_run()
    {
        using var game = TestGame.InMissionSet(MissionTable.Sets + 1, new() { IsConnected = null }).Play(2f);
        (Profile.coinsCollectedPendingToUpdate, Profile.distanceCoveredPendingToUpdate) = (950, 990);
        game.StartEmptyRun().PickUpVotes(60).RunOn(30f).FinishRun();
        // The exact length of the run isn't fixed here, so the remainder is read and only held to
        // lie between 0 and 100.
        var metres = Profile.distanceCoveredPendingToUpdate;
        AchievementManager.Instance.ShowAchievement();

        Assert.Equal("Unlocked", game.Step().Text($"{AchievementIds.Collect_1000_Coins}/Value"));
        Assert.Equal("10 / 100", game.Text($"{AchievementIds.Collect_10000_Coins}/Value"));
        Assert.Equal("Unlocked", game.Text($"{AchievementIds.Run_a_total_of_1000_meters}/Value"));
        Assert.Equal((10, true), (Profile.coinsCollectedPendingToUpdate, metres is > 0 and < 100));

        // The remainders must already be saved when the run ends, since a crash gives no later
        // chance.
        game.Restart(crash: true).WaitUntilHome();
        Assert.Equal((10, metres), (Profile.coinsCollectedPendingToUpdate, Profile.distanceCoveredPendingToUpdate));
    }
}
