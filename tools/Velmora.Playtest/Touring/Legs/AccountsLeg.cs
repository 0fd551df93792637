using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>The choice between two saved games, met as a player meets it, and the forced update.</summary>
internal sealed class AccountsLeg : ITourLeg
{
    private const float Settle = 1f;
    private const string Player = "Ada";

    public IReadOnlyList<Type> Panels => [typeof(DataSyncPopup)];

    public void Walk(Tour tour)
    {
        var game = tour.Launch().WaitUntilHome().Play(Settle).Click("settingsButton").Play(Settle);
        game.Click("googleLogout").Play(Settle).Click("googleLogout").AnswerSignIn(Player).Play(Settle);
        Win(game, votes: 1250, coins: 40);

        // Signed out, the device plays on as its guest; signing in again is a return to the account left here.
        game.Click("googleLogout").Play(Settle);
        Win(game, votes: 35, coins: 0);
        game.Click("googleLogout").AnswerSignIn(Player);
        tour.Clicked<DataSyncPopup>().Click("localDataBtn").Play(Settle).Press(Key.Escape);
        tour.Picture("HomeScreen-BackInTheAccount", Settle);

        tour.Launch(new() { Settings = settings => settings with { BuildVersion = "99" } });
        tour.Picture("ForcedUpdate", settle: 3f);
    }

    private static void Win(GameDriver game, int votes, int coins)
    {
        UserDetail.GetInstance.StoreGameDetails(votes, coins, score: votes, votesPersession: votes);
        game.Play(Settle);
    }
}
