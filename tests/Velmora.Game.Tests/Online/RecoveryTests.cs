/*
 * Loses, damages or withholds one part of a player's state between two launches and checks that
 * votes and progress survive it. A test launches with a player name or with null, wins votes, and
 * hands Relaunch an action that alters files, the connection or the backend before the game starts
 * again. Wire stands between game and backend: it can cut, silence or replace answers, and it
 * lists the operations that were sent. AssertVotes then gives the verdict, often after one more
 * launch to show that the repair lasts.
 */
namespace Velmora.Game.Tests;

public sealed class RecoveryTests : AccountScenario
{
    [Theory]
    [InlineData("Ann"), InlineData(null)]
    public void What_was_won_offline_reaches_the_backend_at_the_next_launch(string? player)
    {
        Launch(player);
        Win(10);
        Game.IsConnected = false;
        // Starts a session without a connection, so the next 90 votes are won with no backend at
        // hand. The total of 10 + 90 shows that neither part is lost or counted twice.
        Relaunch();
        Win(90);

        Game.IsConnected = null;
        Relaunch();

        AssertVotes(100);
    }

    [Fact]
    public void No_download_takes_back_what_was_won_offline()
    {
        Launch("Ann");
        WinOffline(90);

        UserLogin.instance.GetServerData(null);
        // The server's copy reaches the profile in two ways, first by a download through UserLogin
        // and then handed over directly. Settle lets the first finish before the second starts.
        UserDetail.GetInstance.InitialiseUserDetailUx(Game.Settle().OnServer());
        Game.Settle();

        AssertVotes(90);
    }

    [Theory]
    [InlineData("Ann"), InlineData(null)]
    public void A_lost_profile_comes_back_and_what_was_won_meanwhile_comes_on_top(string? player)
    {
        Launch(player);
        Win(300);
        Game.Ask<MasterPowerupResponse>((error, success) => Api.UpgradePowerups("""{"1":3}""", error, success));

        // Without this answer the relaunched game cannot fetch the lost profile, and the 5 votes
        // are won on top of an empty one.
        Wire.Cut("user.getDetail");
        Relaunch(() => File.Delete(PathOf(UserDetail.FolderName, UserDetail.FileName)));
        Win(5);
        Api.UpdateGamedetail(5, 5, 0, 0, 0, 0, 0, _ => { }, _ => { });
        // Nothing may be uploaded until the profile is back, not even by the direct call above, or
        // the 5 votes could replace the 300 on the server.
        Assert.DoesNotContain(Wire.Operations, operation => operation.EndsWith(".update"));

        Relaunch(Wire.Mend);
        AssertVotes(305);
        // Votes add up to 305, but the high score is the best single result and stays 300. The
        // level was sent under id 1, which is index 0 here.
        Assert.Equal((300, 3), (Profile.highScore, Profile.powerUps[0].level));
        // A further launch shows that the 5 votes are not added a second time.
        Relaunch();
        AssertVotes(305);
    }

    [Theory]
    [InlineData(true, "Your profile was damaged, so it was fetched back from the server. Everything else is kept.")]
    [InlineData(false, "Your profile was damaged, and comes back from the server as soon as the game can reach it. "
        + "Everything else is kept.")]
    public void A_damaged_profile_is_told_of_as_what_became_of_it(bool isConnected, string message)
    {
        Launch("Ann");
        Win(300);

        Game.IsConnected = isConnected;
        Relaunch(() => File.WriteAllBytes(PathOf(UserDetail.FolderName, UserDetail.FileName), [1, 2, 3]));
        Assert.Equal(message, Game.Text("InformationPopup/warningMessage"));
        Game.Click("InformationPopup/okayButton").Settle();

        // Whichever message was shown, the next launch with a connection must end with all 300
        // votes.
        Game.IsConnected = null;
        Relaunch();
        AssertVotes(300);
    }

    [Theory]
    [InlineData("Ann", "key-*.xml", false), InlineData(null, "key-*.xml", true)]
    [InlineData("Ann", "accessToken", true), InlineData(null, "accessToken", false)]
    [InlineData("Ann", "preferences.json", false), InlineData(null, "preferences.json", false)]
    public void A_lost_or_damaged_login_costs_only_a_silent_sign_in(string? player, string file, bool isDamaged)
    {
        Launch(player);
        var account = GameVariables.UserId;
        Win(10);
        WinOffline(90);

        Relaunch(() =>
        {
            // Single throws unless exactly one file matches in the whole data folder, so a renamed
            // file fails the test instead of leaving it with nothing to break.
            var path = Directory.GetFiles(Game.DataFolder, file, SearchOption.AllDirectories).Single();
            if (isDamaged)
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
            else
                File.Delete(path);
        });

        Assert.Equal(account, GameVariables.UserId);
        AssertVotes(100);
        // The relaunch before this one may sign in. This one must not need to, which shows that
        // the restored login was saved.
        Relaunch();
        Assert.DoesNotContain("user.login", Wire.Operations);
    }

    [Theory]
    [InlineData("Ann"), InlineData(null)]
    public void A_backend_that_has_lost_its_database_gets_the_profile_back(string? player)
    {
        Launch(player);
        Win(250);

        Relaunch(() => Directory.Delete(PathOf("Backend"), recursive: true));
        // The game may show a notice, may already have logged in by itself, or may still have to
        // ask. Only the first and the last need a hand from the test.
        if (Game.IsShown<InformationPopup>())
            Game.Click("InformationPopup/okayButton").Settle();
        else if (!Wire.Operations.Contains("user.login"))
            SignInAgainWhenAsked();

        AssertVotes(250);
    }

    [Theory]
    [InlineData("Ann", false, false), InlineData(null, false, false), InlineData("Ann", true, false)]
    [InlineData("Ann", false, true)]
    public void A_backend_that_starts_afresh_is_given_the_head_starts_and_upgrades_that_a_lost_profile_needs(
        string? player, bool isSignedOut, bool isBackendKept)
    {
        const int HeadStarts = 3, MagnetLevel = 4;
        Launch(player);
        Win(250);
        Profile.headStartCount = HeadStarts;
        Profile.powerUps[2].SetLevel(MagnetLevel);
        UserDetail.GetInstance.SaveData();
        // The head starts and the level are put on the server as well as in the local profile. Id
        // 3 in the JSON is index 2 in powerUps.
        Game.Ask<GameUpdate>((error, success) =>
            Api.UpdateGamedetail(250, 250, HeadStarts, 0, 0, 0, 0, error, success));
        Game.Ask<MasterPowerupResponse>((error, success) =>
            Api.UpgradePowerups($$"""{"3":{{MagnetLevel}}}""", error, success));
        if (isSignedOut)
            SignOut();

        Relaunch(() =>
        {
            if (!isBackendKept)
                Directory.Delete(PathOf("Backend"), recursive: true);
            GamesService.Name = player;
        });
        if (Game.IsShown<InformationPopup>())
            Game.Click("InformationPopup/okayButton").Settle();
        else if (!isBackendKept && !Wire.Operations.Contains("user.login"))
            SignInAgainWhenAsked();
        // This launch has no local profile, so the values can come only from the backend, which
        // must have received them during the launch before.
        Relaunch(() => File.Delete(PathOf(UserDetail.FolderName, UserDetail.FileName)));

        AssertVotes(250);
        Assert.Equal((HeadStarts, MagnetLevel), (Profile.headStartCount, Profile.powerUps[2].level));
    }

    [Fact]
    public void A_player_who_was_signed_out_when_the_database_was_lost_gets_their_progress_back()
    {
        Launch("Ann");
        Win(250);
        // The database is lost while nobody is signed in, and the same player returns at the next
        // launch.
        SignOut();

        Relaunch(() =>
        {
            Directory.Delete(PathOf("Backend"), recursive: true);
            GamesService.Name = "Ann";
        });
        if (Game.IsShown<InformationPopup>())
            Game.Click("InformationPopup/okayButton").Settle();

        Relaunch();
        AssertVotes(250);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("""{"responseCode":1}""")]
    [InlineData("""{"responseCode":1,"responseMsg":{}}""")]
    [InlineData("""{"responseCode":1,"responseMsg":{"user_id":"many"}}""")]
    [InlineData("""{"responseCode":11,"responseMsg":{}}""")]
    public void Silence_and_garbage_neither_hold_the_splash_nor_touch_the_profile(string? answer)
    {
        Launch(player: null);
        Win(80);
        if (answer is null)
            Wire.Silence("*");
        else
            Wire.Answer("*", answer);

        // In turn an upload, a link, and a login.
        foreach (var change in new Action[] { () => { }, () => GamesService.Name = "Ann", LoseToken })
        {
            // The changes build on one another, since nothing is undone between rounds: the token
            // is deleted when the player is already named Ann. The 80 votes must hold after each
            // round.
            Relaunch(change);
            UserLogin.instance.GetServerDataUX(() => { });
            Game.Settle();
            AssertNothingBlocks();
            Assert.Equal(80, Profile.coinCount);
        }

        void LoseToken() => File.Delete(PathOf("Protected", "accessToken"));
    }

    [Fact]
    public void A_backend_that_rejects_every_token_does_not_hold_the_splash()
    {
        // Set before the first launch, so the rejection is met while the splash is still up. A
        // button that can be clicked shows that nothing covers it.
        Wire.Answer("user.update", """{"responseCode":204}""");

        Launch("Ann");

        Assert.True(Game.CanClick("InformationPopup/okayButton"));
    }

    [Fact]
    public void A_backend_that_cannot_start_leaves_the_game_offline()
    {
        Launch("Ann");
        Win(15);

        Relaunch(() =>
        {
            Directory.Delete(PathOf("Backend"), recursive: true);
            // A file takes the name of the backend's folder, so the folder cannot be created.
            File.WriteAllText(PathOf("Backend"), "in the way");
        });

        AssertNothingBlocks();
        Assert.Equal((false, 15), (InternetConnection.IsAvailable, Profile.coinCount));
        Assert.Contains("offline", Assert.Single(Game.Warnings));
    }
}
