/*
 * Tours the results page of the headquarters in one game whose tutorial is marked as played.
 * Rivals are added before the page opens and friends just before the login, so that both boards
 * have rows to show. From there Walk opens the awards, comes back, and replays the results
 * animation before cutting the connection.
 */
using Velmora.OlderUI;

namespace Velmora.Playtest;

/// <summary>The headquarters' results with both boards, and the awards that open from them.</summary>
internal sealed class ResultsLeg : ITourLeg
{
    private const float Settle = 1f;

    public IReadOnlyList<Type> Panels =>
    [
        typeof(ResultScreenLoading), typeof(ResultScreen), typeof(Leaderboardscreen),
    ];

    public void Walk(Tour tour)
    {
        var game = tour.Launch(new() { Prepare = () => Preferences.SetInt(TutorialController.PlayedKey, 1) });
        game.WaitUntilHome().Play(Settle).AddRival("Wilhelmina Featherstones", votes: 999_999_999);
        string[] names = ["Ada Plum", "Bo Quill", "Cosmo Rook", "Dot Sprout", "Ezra Tuck", "Fifi Umber"];
        // Whole-number division gives 4500, 3000, 2250, 1800, 1500 and 1285 votes.
        foreach (var (index, name) in names.Index())
            game.AddRival(name, votes: 9000 / (index + 2));

        game.ClickWhenReady("hqButton").Play(Settle).Click("leaderboardButton");
        // No settling: the loading screen passes by itself, and a stop fails if its panel goes
        // before the picture.
        tour.Clicked<ResultScreenLoading>(settle: 0f);
        tour.Clicked<ResultScreen>().Click("fbLeaderboardButton");
        tour.Picture("ResultScreen-Login", Settle).AddFriend("Gus", votes: 420).AddFriend("Hattie", votes: 285);
        game.Play(Settle).Click("loginButton").AnswerSignIn("Max");
        tour.Picture("ResultScreen-Friends", Settle).Click("awardsButton");
        tour.Clicked<Leaderboardscreen>().Click("achievementButton");
        // The first Escape leaves the sheet and the second the awards, back to the results.
        tour.Picture("AchievementSheet", Settle).Press(Key.Escape).Play(Settle).Press(Key.Escape);

        // Started by hand, so the two pictures below fall about one and two seconds into the
        // animation.
        game.Find<ResultScreenAnimation>().Play();
        tour.Picture("ResultScreen-NewBest", Settle);
        tour.Picture("ResultScreen-Burst", Settle).IsConnected = false;
        tour.Picture("ResultScreen-Offline", settle: 4f);
    }
}
