using static Velmora.RestApiConstants;

namespace Velmora;

/// <summary>
/// What each side of the data choice leaves the player with, worked out before they choose. A player who comes back
/// to the account that they left on this device keeps all of it either way: the choice is then only whether what
/// they have won here as a guest goes into it.
/// </summary>
internal sealed record DataChoice(Progress Device, Progress? Account, bool IsReturn, bool IsNothingToChoose = false)
{
    /// <param name="owner">What the backend says the identity's account holds; null when it didn't say.</param>
    public static DataChoice For(int loginType, string accountId, AccountTotals? owner)
    {
        var here = Progress.Of(UserDetail.GetInstance.userData);
        var server = owner is null ? null : Progress.Of(owner);
        var left = loginType == GOOGLE_LOGIN ? LeftProgress.Peek(accountId) : null;
        if (left is null)
            return new(here, server, IsReturn: false);

        var account = server is null ? left : Progress.Reunited(server, left);
        var hasWonNothing = here is { votes: 0, coins: 0, headStarts: 0, highScore: 0, VotesEverWon: 0 };
        return new(account.Plus(here), account, IsReturn: true, IsNothingToChoose: hasWonNothing);
    }
}
