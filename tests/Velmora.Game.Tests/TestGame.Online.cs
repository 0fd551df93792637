namespace Velmora.Game.Tests;

internal sealed partial class TestGame
{
    /// <summary>A first start with the built-in backend, just after the splash: the player is signed in.</summary>
    public static TestGame Online(DriverOptions? options = null) =>
        new((options ?? new()) with { IsConnected = null }, game => game.WaitUntilHome().Settle());

    /// <summary>Lets a chain of requests be answered, and popups and overlays come to rest.</summary>
    public TestGame Settle() => this.Play(0.6f);

    /// <summary>Sends an operation and plays until its answer. A failure fails the test.</summary>
    public T Ask<T>(Action<Action<BadRequestType>, Action<T>> operation) where T : class
    {
        (T? answer, BadRequestType? failure) = (null, null);
        operation(code => failure = code, record => answer = record);
        this.WaitUntil(() => answer is not null || failure is not null);
        Assert.Null(failure);
        return answer!;
    }

    /// <summary>
    /// Makes the token one that the backend may have issued and no longer accepts, as one that was replaced since. A
    /// token that it never issued would tell it that it has started afresh.
    /// </summary>
    public static void OutdateToken()
    {
        var token = GameVariables.accessToken!;
        GameVariables.accessToken = token[..^1] + (token[^1] == '0' ? '1' : '0');
    }

    /// <summary>The backend's copy of the signed-in player's profile.</summary>
    public UpdatedPlayerDetail OnServer() => Ask<UpdatedPlayerDetail>(RestApiMethods.getInstance.GetUserDetailsUX);
}
