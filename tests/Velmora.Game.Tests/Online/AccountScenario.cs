using Velmora.UI;

namespace Velmora.Game.Tests;

/// <summary>A game against the real backend over HTTPS, and the moves that tests of accounts are told in.</summary>
public abstract class AccountScenario : IDisposable
{
    private protected TestGame Game { get; private set; } = null!;

    private protected Wire Wire { get; } = new();

    private protected ScriptedGamesService GamesService { get; } = new();

    protected static RestApiMethods Api => RestApiMethods.getInstance;

    protected static UserData Profile => UserDetail.GetInstance.userData;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A first start as this games-service player, or without one as a guest. Unless <paramref name="isNew"/>, the
    /// welcome gift is no longer offered, as on a device where it has been claimed.
    /// </summary>
    protected void Launch(string? player, bool developer = false, bool isNew = false, Action? prepare = null)
    {
        GamesService.Name = player;
        Game = TestGame.Online(new()
        {
            Network = Wire.Over,
            Services = [GamesService],
            Developer = developer,
            Prepare = (isNew ? () => Preferences.Delete(UserDetail.NewUser) : (Action?)null) + prepare,
        });
    }

    protected void Relaunch(Action? meanwhile = null)
    {
        Wire.Log.Clear();
        Game.Restart(meanwhile: meanwhile).WaitUntilHome().Settle();
    }

    protected void Win(int votes)
    {
        UserDetail.GetInstance.StoreGameDetails(votes, score: votes, votesPersession: votes, isGameSessionData: true);
        Game.Settle();
    }

    protected void WinOffline(int votes)
    {
        Game.IsConnected = false;
        Win(votes);
        Game.IsConnected = null;
    }

    protected void SignIn(string player)
    {
        GamesService.Name = player;
        GooglePlayServices.instance.SignIn();
        Game.Settle();
    }

    protected void SignOut()
    {
        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        GooglePlayServices.instance.SignOut();
        Game.Settle();
    }

    /// <summary>Makes a request, so that a token that is no longer good gets rejected, and answers the popup.</summary>
    protected void SignInAgainWhenAsked()
    {
        Api.PowerUps(_ => Assert.Fail("A rejection is no failure."), _ => Assert.Fail("The token still works."));
        Assert.Equal("log in to continue", Game.Settle().Text("warningMessage"));
        Game.Click("InformationPopup/okayButton").Settle();
    }

    protected string PathOf(params string[] names) => Path.Combine([Game.DataFolder, .. names]);

    /// <summary>The device and the backend agree on the balance, and nothing is in the player's way.</summary>
    protected void AssertVotes(int votes)
    {
        AssertNothingBlocks();
        Assert.Equal((votes, votes), (Profile.coinCount, Game.OnServer().votes));
    }

    protected void AssertNothingBlocks()
    {
        Assert.True(Game.IsShown<HomeScreen>());
        Assert.False(Game.IsShown<SplashScreen>() || Game.IsShown<LoadingScreenUX>() || Game.IsShown<PopupBase>());
        Assert.Equal(1f, Clock.Scale);
    }
}
