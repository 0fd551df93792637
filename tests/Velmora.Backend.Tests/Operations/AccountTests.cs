/*
 * Checks how accounts are opened, linked, contested and protected, by sending a test backend the
 * requests that players would. xUnit makes a new instance for each case, so each has a backend of
 * its own and its user ids start from 1. Among the answers, 1 is success, 204 a rejected token,
 * 211 a refused proof or name, and 243 an identity that already belongs to another account. Votes
 * serve as the mark of an account: each player runs up a different number, which shows whose
 * progress survived.
 */
namespace Velmora.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    private const int Google = 1;
    private const int Facebook = 3;

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_identity_opens_the_same_account_each_time_whatever_it_is_spelt_with()
    {
        // The accent, ampersand, quote and SQL would each break a request or query that was pieced
        // together without escaping.
        const string Name = "Zoë & ');DROP TABLE a;--";
        var (first, second) = (_backend.Google(Name), _backend.Google(Name));

        Assert.Equal($"1 true {Name}", first.Welcome.Values("user_id", "new_user", "user_name"));
        Assert.Equal("1 false", second.Welcome.Values("user_id", "new_user"));
        Assert.Equal($"1 {Name} 0", first.Detail.Values("type", "google_id", "facebook_id"));
        // The same text as a device id opens account 2, so identities of different kinds never
        // meet.
        Assert.Equal("2 Guest 2", _backend.Guest(device: Name).Welcome.Values("user_id", "user_name"));
        // The largest 64-bit id shows that none is cut short on the way. It is new once and known
        // the second time.
        Assert.Equal("true true", _backend.Facebook(long.MaxValue).Welcome.Values("new_user", "new_fb_id"));
        Assert.Equal("false false", _backend.Facebook(long.MaxValue).Welcome.Values("new_user", "new_fb_id"));
    }

    [Fact]
    public void Only_the_last_eight_tokens_stay_valid()
    {
        // ToList finishes all nine sign-ins before the first call. Without it each token would be
        // used right after its issue, while still valid, and the first would not give 204.
        var sessions = Enumerable.Range(0, 9).Select(_ => _backend.Guest()).ToList();

        Assert.Equal([204, 1, 1, 1, 1, 1, 1, 1, 1], sessions.Select(player => player.Call("user.getDetail").Code));
    }

    /// <summary>An outdated token may be one of this database's; one from a database that is gone never is.</summary>
    [Fact]
    public void A_rejected_token_says_whether_this_database_may_have_issued_it()
    {
        var sessions = Enumerable.Range(0, 9).Select(_ => _backend.Guest()).ToList();
        Assert.True(sessions[0].Call("user.getDetail").Record.Flag("issued_here"));

        _backend.Restart(() => File.Delete(_backend.PathOf("velmora.db")));

        // The newest token is used, which would still be valid had the database stayed, so only
        // the loss of the database can explain the 204.
        var answer = sessions[^1].Call("user.getDetail");
        Assert.Equal((204, false), (answer.Code, answer.Record.Flag("issued_here")));
    }

    [Fact]
    public void A_guest_who_links_keeps_their_progress_and_leaves_the_device_to_a_new_guest()
    {
        var guest = _backend.Guest().Ran(200);

        Assert.Equal(guest.Id, guest.Link(Google, "Ada").Ok().Int("user_id"));
        // Linking the same identity again is no conflict, and gives the same account.
        Assert.Equal(guest.Id, guest.Link(Google, "Ada").Ok().Int("user_id"));
        Assert.Equal("true 5 Ada", guest.Link(Facebook, "5").Ok().Values("new_fb_id", "facebook_id", "user_name"));
        Assert.False(guest.Link(Facebook, "5").Ok().Flag("new_fb_id"));

        Assert.Equal(200, _backend.Google("Ada").Detail.Int("votes"));
        Assert.Equal(200, _backend.Facebook(5).Detail.Int("votes"));
        // The device no longer opens the linked account, so its next guest starts from nothing.
        Assert.Equal(0, _backend.Guest().Detail.Int("votes"));
    }

    /// <summary>
    /// Side 0 keeps the progress of the one who asks, here 100, and side 1 that of the identity's
    /// owner, here 900.
    /// </summary>
    [Theory]
    [InlineData(0, 100), InlineData(1, 900)]
    public void A_contested_identity_waits_for_a_choice_of_progress(int side, int votes)
    {
        _backend.Google("Ada").Ran(900);
        var guest = _backend.Guest().Ran(100);
        // Without force nothing is decided yet: the refusal carries the owner's progress, for the
        // player to compare.
        var refusal = guest.Link(Google, "Ada", force: 0, side);
        Assert.Equal(243, refusal.Code);
        Assert.Equal("900 0 900", refusal.Record["owner_progress"]!.Values("votes", "coins", "score"));

        var ada = new Player(_backend, guest.Link(Google, "Ada", force: 1, side).Ok());

        Assert.Equal($"{votes} Ada", ada.Detail.Values("votes", "google_id"));
        Assert.Equal(ada.Id, _backend.Google("Ada").Id);
        // The table has a single row, so the account that gave way has left the leaderboard. The
        // guest's old token ends with it.
        Assert.Equal($"Ada {votes}", ada.Call("leaderboard.global").Ok().Table("global_leaderboard", "name", "votes"));
        Assert.Equal(204, guest.Call("user.getDetail").Code);
    }

    [Theory]
    [InlineData(0, 100), InlineData(1, 900)]
    public void A_choice_over_a_social_identity_outlasts_a_relaunch_and_spares_the_other_player(int side, int votes)
    {
        // Unlike the guest above, both players have a Google identity, so Bob can still reach his
        // account after losing the social one.
        var (ada, bob) = (_backend.Google("Ada").Ran(100), _backend.Google("Bob").Ran(900));
        bob.Link(Facebook, "5").Ok();
        Assert.Equal(243, ada.Link(Facebook, "5").Code);

        ada.Link(Facebook, "5", force: 1, side).Ok();

        Assert.Equal($"{votes} 5", _backend.Google("Ada").Detail.Values("votes", "facebook_id"));
        // Bob loses the link, hence the 0, but keeps his 900 votes even when Ada chose to take
        // over his progress.
        Assert.Equal("900 0", bob.Detail.Values("votes", "facebook_id"));
    }

    [Fact]
    public void A_second_player_who_links_never_takes_the_first_one_s_account()
    {
        var ada = _backend.Google("Ada").Ran(100);

        // Ada's account already has a Google identity, so linking another opens a new account with
        // 0 votes instead of replacing hers.
        var bob = new Player(_backend, ada.Link(Google, "Bob").Ok());

        Assert.Equal("Bob 0", bob.Detail.Values("google_id", "votes"));
        Assert.Equal("Ada 100", _backend.Google("Ada").Detail.Values("google_id", "votes"));
    }

    /// <summary>
    /// In turn: no signature, a made-up one, one by the other service, and a dot moved by one place
    /// so that the characters still join up the same. The social rows add a whole proof from the
    /// games service, a signature for another id, and a right one in the wrong case.
    /// </summary>
    public static TheoryData<int, string> Forgeries => new()
    {
        { Google, "Bob" },
        { Google, "Bob.x" },
        { Google, $"Bob.{Signature(Proofs.Social(5))}" },
        { Google, $"Bo.b{Signature(Proofs.Games("Bob"))}" },
        { Facebook, "5" },
        { Facebook, "5.x" },
        { Facebook, Proofs.Games("5") },
        { Facebook, $"6.{Signature(Proofs.Social(5))}" },
        { Facebook, $"5.{Signature(Proofs.Social(5)).ToUpperInvariant()}" },
    };

    [Theory, MemberData(nameof(Forgeries))]
    public void A_forged_proof_neither_signs_in_nor_links_nor_takes_an_account_over(int type, string forged)
    {
        // Mallory has an identity of her own, so that a forced link would leave a social-only account empty.
        var (bob, cy) = (_backend.Google("Bob").Ran(900), _backend.Facebook(5).Ran(800));
        var mallory = _backend.Google("Mallory").Ran(1);
        var field = type == Google ? "google_id" : "facebook_access_token";
        // The copy keeps the forged field out of the shared sample request.
        var login = new Dictionary<string, string>(Requests.For("user.login")) { ["type"] = $"{type}" };
        login[field] = forged;

        Assert.Equal(211, _backend.Send(login).Code);
        Assert.Equal(211, mallory.LinkWith(type, forged, "Mallory").Code);
        Assert.Equal(211, mallory.LinkWith(type, forged, "Mallory", force: 1, side: 0).Code);
        Assert.Equal(211, mallory.LinkWith(type, forged, "Mallory", force: 1, side: 1).Code);

        // Signing in with genuine proofs has to find the same ids, votes and names, which a
        // takeover by any of the four requests would have changed.
        var (bobAgain, cyAgain) = (_backend.Google("Bob"), _backend.Facebook(5));
        Assert.Equal($"{bob.Id} 900 Bob", $"{bobAgain.Id} {bobAgain.Detail.Values("votes", "user_name")}");
        Assert.Equal($"{cy.Id} 800 F5", $"{cyAgain.Id} {cyAgain.Detail.Values("votes", "user_name")}");
        Assert.Equal("1 0 Mallory", mallory.Detail.Values("votes", "facebook_id", "google_id"));

        // The same request with the service's own proof goes through.
        Assert.Equal(1, mallory.Link(type, type == Google ? "Bob" : "5", force: 1, side: 0).Code);
    }

    /// <summary>
    /// Takes what follows the last dot, so dots in the id itself do no harm.
    /// </summary>
    private static string Signature(string proof) => proof[(proof.LastIndexOf('.') + 1)..];

    /// <summary>
    /// The 24 characters of "Ada de la Croix-Vallée 2" pass, and a longer run of W does not. Spaces
    /// must be plain, single and inside the name. Latin, Greek and Cyrillic letters are taken, but
    /// not the Arabic, Hebrew, Chinese or Korean names, nor invisible or private characters. An
    /// accent must be part of its letter: "é" passes, while "e" followed by U+0301 fails.
    /// </summary>
    [Theory]
    [InlineData("", true), InlineData("Ada", true), InlineData("Zoë & Co=1", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", true), InlineData("Ada de la Croix-Vallée 2", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWW", false), InlineData(" Ada", false), InlineData("Ada ", false)]
    [InlineData("Ada  Lovelace", false), InlineData("Ada\u00A0Lovelace", false), InlineData("Ada\tLovelace", false)]
    [InlineData("A\u200Bda", false), InlineData("\u202Eada", false), InlineData("Ada \U0001F600", false)]
    [InlineData("Σωκράτης", true), InlineData("Пётр Ильич", true), InlineData("Đặng Thị Ngọc", true)]
    [InlineData("Æsa Øberg №1 “Ace”", true), InlineData("Ħ ŀ ẞ ĳ ǿ ș ə", true)]
    [InlineData("علي", false), InlineData("王小明", false), InlineData("שלום", false), InlineData("김민준", false)]
    [InlineData("\u3164", false), InlineData("Bo\u3164", false), InlineData("\u115F\u1160", false)]
    [InlineData("\uE000", false), InlineData("Ana\uF8FF", false), InlineData("Ann\uFFFD", false)]
    [InlineData("Jose\u0301", false), InlineData("\u00AD", false), InlineData("\u2800", false)]
    public void Only_a_name_that_the_game_s_field_could_have_made_and_the_boards_can_show_is_taken(
        string name, bool isTaken)
    {
        // Each name goes through three doors, a Google login, a link and a device login, and all
        // must agree.
        var (code, guest) = (isTaken ? 1 : 211, _backend.Guest());
        var games = new { type = 1, google_id = Proofs.Games("Ada"), user_name = name };

        Assert.Equal(code, _backend.Call("user.login", games).Code);
        Assert.Equal(code, guest.LinkWith(Facebook, Proofs.Social(5), name).Code);
        Assert.Equal(code, _backend.Call("user.login", new { type = 4, device_id = "device", user_name = name }).Code);
        // An empty name is accepted but names nobody, so the guest stays "Guest 1", just as after
        // a refusal.
        Assert.Equal(isTaken && name != "" ? name : "Guest 1", guest.Detail.Text("user_name"));
    }
}
