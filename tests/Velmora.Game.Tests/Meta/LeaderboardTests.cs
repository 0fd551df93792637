/*
 * Checks the global, local and friends boards as a player sees them, against a backend filled with
 * rivals and friends. Online uploads the player's best run and WithFriendsOpen goes on to log in
 * and open the friends board; Open, Rows and Medals then turn the screen into values to compare.
 * The game's network runs through the test's own Wire, which cuts an operation, replaces its
 * answer or lists what was asked. A cut or a replaced answer must be in place before the board is
 * opened or its tab is clicked, because that is when the request goes out.
 */
using Velmora.UI;

namespace Velmora.Game.Tests;

public sealed class LeaderboardTests
{
    private const string Trouble = "Check your connection and try again";

    private readonly Wire _wire = new();

    [Fact]
    public void The_player_is_lit_among_rivals_whose_names_show_as_written()
    {
        using var game = Online(bestRun: 50).AddRival("<sprite=0> Bo", 999_999_999, character: 3).AddRival("Cy", 7);
        Open(game);

        var rows = Rows(game);
        // The player's 50 falls between the rivals' scores, so the middle row is the one that must
        // be lit.
        Assert.Equal(["1 999999999", "2 50", "3 7"], rows.Select(row => $"{row.rank.Text} {row.score.Text}"));
        Assert.Equal(("<sprite=0> Bo", "The Professor"), (rows[0].name.Text, rows[0].characterName.Text));
        Assert.Equal([false, true, false], rows.Select(row => row.bgObj.Color == row.mydataBgColor));
        // A player who is in the list needs no separate row below it.
        Assert.Equal(("2", false), (HomeScreen.Instance.rank.Text, game.IsShown("OwnRow")));
    }

    [Fact]
    public void A_player_beyond_the_hundred_is_kept_under_a_list_that_recycles_its_rows()
    {
        using var game = Online(bestRun: 5);
        // The rivals score from 1000 down to 898, so the player's 5 comes 104th, outside the
        // hundred rows that are listed.
        for (var i = 0; i < 103; i++)
            game.AddRival($"Rival {i}", 1000 - i);
        Open(game);
        var list = game.Find<HandleGlobalLeaderBoard>().scroll;

        game.Scroll(list.Owner.Get<UiRect>()!.ScreenRect.Center, -500f).Play(3f);

        Assert.Equal(("104", "104"), (game.Text("OwnRow/rank"), HomeScreen.Instance.rank.Text));
        Assert.Equal(100, list.Cells.Max(cell => int.Parse(cell.Get<LeaderBoardStub>()!.rank.Text, null)));
        // A hundred places are served by about ten row objects, which scrolling fills with new
        // ranks.
        Assert.InRange(list.Content.Owner.Children.Count, 8, 12);
    }

    [Theory]
    [InlineData("globalButton", "leaderboard.global", 1), InlineData("localButton", "character.leaderboard", 7)]
    public void A_board_out_of_reach_says_so_until_a_retry_works(string tab, string operation, int rows)
    {
        using var game = Online();
        game.IsConnected = false;
        Open(game).Click(tab).Settle();
        Assert.Equal((Trouble, false), (game.Text("loginStates"), game.IsShown("loadingObject")));

        game.IsConnected = true;
        // The connection is back but this one operation still fails, so the first retry has to
        // show the trouble again.
        _wire.Cut(operation);
        game.Click("Retry").Settle();
        Assert.Equal(Trouble, game.Text("loginStates"));

        _wire.Mend();
        game.Click("Retry").Settle();
        // A fresh backend knows one player on the global board, while the local board lists its
        // seven candidates.
        Assert.Equal((rows, "", false), (Rows(game).Count, game.Text("loginStates"), game.IsShown("Retry")));
    }

    [Fact]
    public void Rows_last_across_tabs_and_every_opening_starts_afresh_on_the_global_board()
    {
        using var game = Open(Online());
        var screen = game.Find<LeaderboardScreen>();

        // All within a frame, so that no answer has come yet.
        screen.OnLocalButtonClocked();
        screen.OnGlobalButtonClicked();
        screen.OnLocalButtonClocked();
        Assert.True(game.IsShown("loadingObject"));
        // Overlapping requests for one board must leave seven rows and not fourteen, under the tab
        // that was chosen last.
        Assert.Equal((7, true), (Rows(game.Settle()).Count, game.IsShown("localButton/On")));
        // The new rival is not shown yet, because the rows fetched earlier are kept while the
        // screen stays open. The next opening fetches again and shows both players.
        Assert.Single(Rows(game.AddRival("Bo", 9).Click("globalButton").Settle()));

        game.Click("localButton").Press(Key.Escape).Settle();
        Assert.False(game.IsShown<LeaderboardScreen>());
        Assert.Equal((2, true), (Rows(Open(game)).Count, game.IsShown("globalButton/On")));
    }

    /// <summary>
    /// A token that the backend may have issued asks the player to log in again; one that it never issued means that
    /// it has started afresh since, and there is nothing to ask.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_board_whose_token_was_refused_fills_after_the_new_sign_in(bool isOutdated)
    {
        using var game = Online();
        if (isOutdated)
            TestGame.OutdateToken();
        else
            GameVariables.accessToken = "spoilt";

        Open(game);
        if (isOutdated)
            game.ClickWhenReady("okayButton");
        game.WaitForOverlay().Settle();

        Assert.Single(Rows(game));
        Assert.False(game.IsShown<PopupBase>());
    }

    [Fact]
    public void Without_friends_the_backend_is_not_asked_and_a_cancelled_login_can_be_repeated()
    {
        using var game = Open(Online()).Click("friendButton").Click("loginButton").CancelSheet().WaitForOverlay();

        game.Click("loginButton").SignInAs("Ada").WaitForOverlay();

        Assert.Equal("No players available.", game.Text("noPlayerPlayedOBj"));
        // The board is empty without a request, since a player with no friends has nobody to be
        // ranked with.
        Assert.DoesNotContain("leaderboard.friends", _wire.Operations);
    }

    [Fact]
    public void Friends_are_ranked_without_strangers_from_login_to_logout()
    {
        using var game = WithFriendsOpen();
        // The stranger's 60 would stand between these two if the board did not leave strangers
        // out.
        Assert.Equal(["80", "50"], Rows(game).Select(row => row.score.Text));

        _wire.Cut("leaderboard.friends");
        // The board is reopened because the rows it already holds would hide the cut.
        Open(game.Press(Key.Escape).Settle()).Click("friendButton").WaitForOverlay();
        _wire.Mend();
        Assert.Equal(2, Rows(game.Click("Retry").WaitForOverlay()).Count);

        game.Click("logoutButton").Settle();
        Assert.Equal((0, true), (Rows(game).Count, game.CanClick("loginButton")));
    }

    [Fact]
    public void A_login_that_the_backend_disowns_is_ended()
    {
        using var game = WithFriendsOpen().Press(Key.Escape).Settle();
        // This response code makes the game end the login. Trying again could not help, so the
        // login button returns and no retry is offered.
        _wire.Answer("leaderboard.friends", """{"responseCode":249,"responseMsg":{},"responseInfo":""}""");

        Open(game).Click("friendButton").WaitForOverlay();

        Assert.Equal((false, true), (FacebookLogin.instance.IsUserloggedIn(), game.CanClick("loginButton")));
        Assert.False(game.IsShown("Retry"));
    }

    [Theory]
    [InlineData("globalButton", "leaderboard.global", "global_leaderboard")]
    [InlineData("friendButton", "leaderboard.friends", "friends_leaderboard")]
    public void Every_name_that_a_board_receives_is_drawn_legibly_and_cut_short_when_it_is_too_long(
        string tab, string operation, string list)
    {
        // Two ways to be too long: 24 of the widest letters, and 37 words that make 37 × 7 - 1 =
        // 258 characters.
        const string Wide = "WWWWWWWWWWWWWWWWWWWWWWWW";
        var tooLong = string.Concat(Enumerable.Repeat("Ballot ", 37)).Trim();
        using var game = tab == "globalButton" ? Online() : WithFriendsOpen().Press(Key.Escape).Settle();
        string[] names = ["Ada", Wide, tooLong, "<sprite=0> Bo"];
        var rows = names.Select((name, place) =>
            new { normal_rank = place + 1, votes = 10 - place, user_id = 900 + place, user_name = name });
        // A dictionary is used because the key that holds the rows differs between the two boards.
        var answer = new { responseCode = 1, responseMsg = new Dictionary<string, object> { [list] = rows } };
        _wire.Answer(operation, System.Text.Json.JsonSerializer.Serialize(answer));

        Open(game).Click(tab).WaitForOverlay();

        var labels = Rows(game).Select(row => row.name).ToList();
        Assert.Equal(["Ada", "<sprite=0> Bo"], [labels[0].ShownText, labels[3].ShownText]);
        // Only the two names in the middle are cut. Without its ellipsis each must be the start of
        // the full name, with at least 11 characters of it left.
        foreach (var (label, name) in labels.Zip(names).Skip(1).Take(2))
        {
            Assert.EndsWith("…", label.ShownText);
            Assert.StartsWith(label.ShownText[..^1], name);
            Assert.InRange(label.ShownText.Length, 12, name.Length - 1);
        }

        // No smaller than a name may be, and within its place in the row.
        Assert.All(labels, label => Assert.InRange(label.FittedFontSize, label.MinFontSize, label.FontSize));
        // The hundredth allows for rounding in the measured width.
        Assert.All(labels, label => Assert.InRange(label.TextSize.X, 1f, label.Owner.Get<UiRect>()!.Size.X + 0.01f));
    }

    [Fact]
    public void Medals_go_to_the_first_places_won_with_votes_and_never_to_none()
    {
        using var game = Open(Online().AddRival("Bo", 0).AddRival("Cy", 7, character: 3));
        // Each entry reads rank, score and whether the medal shows, so second place without votes
        // gets none.
        Assert.Equal(["1 7 True", "2 0 False"], Medals(game));

        // A new backend has candidates whom nobody has played yet.
        var candidates = Medals(game.Click("localButton").Settle());
        // The local board ranks candidates, and the rival's 7 votes went to the character he ran
        // with.
        Assert.Equal("1 7 True", candidates[0]);
        Assert.Contains(candidates, row => row.EndsWith(" 0 False", StringComparison.Ordinal));
        Assert.DoesNotContain(candidates, row => row.EndsWith(" 0 True", StringComparison.Ordinal));
    }

    private static TestGame Open(TestGame game) => game.Click("leaderBoardButton").Settle();

    /// <summary>
    /// Rows that are not running are left out. Ranks are sorted as text, which matches their order
    /// as numbers up to 9; the boards read here have at most seven rows.
    /// </summary>
    private static List<LeaderBoardStub> Rows(TestGame game) =>
    [
        .. game.Find<LeaderboardScreen>().Owner.FindAll<LeaderBoardStub>()
            .Where(row => row.IsRunning).OrderBy(row => row.rank.Text),
    ];

    private static List<string> Medals(TestGame game) =>
        Rows(game).ConvertAll(row => $"{row.rank.Text} {row.score.Text} {row.medal.Owner.Active}");

    /// <summary>
    /// The score is set before the upload and the game settles after it, so the backend knows the
    /// best run by the time a board is opened.
    /// </summary>
    private TestGame Online(int bestRun = 0)
    {
        var game = TestGame.Online(new() { Network = _wire.Over });
        UserDetail.GetInstance.userData.highScore = bestRun;
        UserLogin.instance.UploadPlayerProgress(null);
        return game.Settle();
    }

    private TestGame WithFriendsOpen() => Open(Online(bestRun: 50).AddFriend("Bo", 80).AddRival("Stranger", 60))
        .Click("friendButton").Click("loginButton").SignInAs("Ada").WaitForOverlay();
}
