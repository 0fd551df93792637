/*
 * Covers the social login from the button to the friends list: success, cancelling and a failing
 * network. The tests drive FacebookLogin, answer its overlay through the game, and read the result
 * from the profile, the friends callback and the clock, which stands still while the login is open
 * and must run again afterwards. BrokenNetwork replaces the social service where the failure
 * itself is scripted.
 */
namespace Velmora.Game.Tests;

public sealed class SocialTests
{
    private static FacebookLogin Social => FacebookLogin.instance;

    private static string? OwnId => UserDetail.GetInstance.userData.facebookAccessToken;

    [Fact]
    public void A_login_links_the_account_and_lasts_with_its_picture_and_friends()
    {
        using var game = TestGame.Online();
        Assert.Equal(("", -1), Friends());

        Social.FBlogin();
        Assert.Equal(0f, Clock.Scale);
        game.SignInAs("Ada").WaitForOverlay();
        var ada = OwnId;
        // A count of -1 means that nobody is logged in, and 0 that the login worked but found no
        // friends.
        Assert.Equal(("", 0), Friends());
        Assert.Equal(1f, Clock.Scale);

        // The list starts with Ada and gains Bo and Cy in turn. Cy is the last to log in, so the
        // friends expected after the restart are entries 0 and 1, without Cy's own id.
        var (hasLeft, friends) = (false, new List<string?> { ada });
        foreach (var name in new[] { "Bo", "Cy" })
        {
            Social.FBLogout(() => hasLeft = true);
            game.WaitUntil(() => hasLeft);
            hasLeft = false;
            Social.FBlogin();
            game.SignInAs(name).WaitForOverlay();
            friends.Add(OwnId);
        }

        game.Restart().WaitUntilHome();
        Assert.Equal(($"{friends[0]},{friends[1]}", 2), Friends());
        Assert.NotNull(Social.GetProfilePic(OwnId));
        Assert.Null(Social.GetProfilePic(ada));
    }

    [Fact]
    public void Cancelling_raises_nothing_and_frees_the_screen()
    {
        using var game = TestGame.Online();
        var reports = 0;
        // Cancelling must not reach this event at all, unlike a network failure, which is reported
        // as false.
        FacebookLogin.onfacebooklogin += (_, _, _) => reports++;

        Social.FBlogin();
        game.Play(0.3f).Press(Key.Escape).WaitForOverlay();

        Assert.Equal((0, false, 1f), (reports, Social.IsUserloggedIn(), Clock.Scale));
    }

    /// <summary>
    /// The cases are a refused login, a login with no profile answer, an answer that is not JSON,
    /// and JSON whose name is a number instead of text.
    /// </summary>
    [Theory]
    [InlineData("refused", null), InlineData(null, null), InlineData(null, "<html>"), InlineData(null, "{\"name\":7}")]
    public void A_failing_network_reports_failure_and_frees_the_screen(string? loginError, string? graphAnswer)
    {
        using var game = TestGame.Online(new() { Services = [new BrokenNetwork(loginError, graphAnswer)] });
        var reports = new List<bool>();
        var pictures = new List<Sprite?>();
        UserLogin.onFacebookLoginUX += reports.Add;

        Social.FBlogin();
        Social.Run(Social.getFBPicture("7", pictures.Add));
        game.WaitForOverlay();

        Assert.Equal([false], reports);
        Assert.Null(Assert.Single(pictures));
        Assert.False(Social.IsUserloggedIn());
        Assert.Equal(("", -1), Friends());
    }

    private static (string Ids, int Count) Friends()
    {
        (string, int) answer = default;
        // Returns as soon as the call does, so it relies on the callback having run by then;
        // otherwise the result would be the default, null and 0.
        Social.GetFbFriends((ids, count) => answer = (ids, count));
        return answer;
    }

    private sealed class BrokenNetwork(string? loginError, string? graphAnswer) : ISocialNetwork
    {
        public string? AccessToken { get; private set; }

        public void LogIn(IReadOnlyList<string> readPermissions, Action<string?> done)
        {
            Assert.Equal(["public_profile", "user_friends"], readPermissions);
            // The token is set before done is called, since the caller may read it from inside the
            // callback.
            AccessToken = loginError is null ? "7.token" : null;
            done(loginError);
        }

        public void LogOut() => AccessToken = null;

        public string? Get(string path) => graphAnswer;

        public Texture? DownloadPicture(string path) => null;
    }
}
