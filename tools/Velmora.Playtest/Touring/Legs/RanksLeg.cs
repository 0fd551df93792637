/*
 * Tours the settings and the leaderboards in one game. Walk signs out and in again under a long
 * name, then looks at the boards offline, without friends and signed out. Only then does it add
 * rivals and friends to the backend and open the boards again, so the empty states have to come
 * first. NameOf makes up the rivals' names from the two lists.
 */
using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>The settings, and the three leaderboards: empty, full, and out of reach.</summary>
internal sealed class RanksLeg : ITourLeg
{
    private const float Settle = 1f;

    /// <summary>
    /// Eleven first names against ten last names: the lengths share no factor, so the pairs repeat
    /// only after 110 rivals, more than the 104 that Walk adds.
    /// </summary>
    private static readonly string[] FirstNames =
        ["Ada", "Bo", "Cosmo", "Dot", "Ezra", "Fifi", "Gus", "Hattie", "Ike", "Juno", "Kit"];

    private static readonly string[] LastNames =
        ["Plum", "Quill", "Rook", "Sprout", "Tuck", "Umber", "Vane", "Wick", "Yarrow", "Zest"];

    public IReadOnlyList<Type> Panels => [typeof(SettingsScreen), typeof(LeaderboardScreen)];

    public void Walk(Tour tour)
    {
        var game = tour.Launch().WaitUntilHome().Play(Settle).Click("settingsButton");
        // The same button signs out and in: this click signs out, and the one after the picture
        // brings up the sign-in sheet.
        tour.Clicked<SettingsScreen>().Click("soundSwitch").Click("googleLogout");
        tour.Picture("SettingsScreen-SignedOut", Settle).Click("googleLogout").Play(Settle);
        tour.Picture("GamesSignInSheet").AnswerSignIn("Maximiliana Wobblebottom").Play(Settle);
        tour.Picture("SettingsScreen-LongName").Press(Key.Escape).Play(Settle);

        game.IsConnected = false;
        game.Click("leaderBoardButton");
        tour.Picture("LeaderboardScreen-Offline", Settle).Click("friendButton");
        tour.Picture("LeaderboardScreen-FriendsOffline", Settle).IsConnected = true;
        game.Click("loginButton").Play(Settle);
        // No friend has been added yet, so signing in gives the empty list.
        tour.Picture("SocialSignInSheet").AnswerSignIn("Max");
        tour.Picture("LeaderboardScreen-NoFriends", Settle).Click("logoutButton");
        tour.Picture("LeaderboardScreen-Login", Settle);
        tour.Revealed("LeaderboardScreen-ComingSoon", "popupComingSoon").Press(Key.Escape);

        game.AddRival("Wilhelmina Featherstones", votes: 999_999_999, character: 3);
        // Votes fall from 62,500 for the first to 2,336 for the last (250,000 / 107, rounded
        // down), all below Wilhelmina's, who stays on top.
        for (var i = 0; i < 104; i++)
            game.AddRival(NameOf(i), votes: 250_000 / (i + 4), character: i * 3);
        // Gives 420, 285 and 150 votes, to characters 4, 5 and 6.
        for (var i = 0; i < 3; i++)
            game.AddFriend(FirstNames[i], votes: 420 - i * 135, character: i + 4);

        game.Play(Settle).Click("leaderBoardButton");
        tour.Clicked<LeaderboardScreen>().Click("localButton");
        // The earlier logoutButton still holds, so the friends' board asks for a login again.
        tour.Picture("LeaderboardScreen-MostVotes", Settle).Click("friendButton").Click("loginButton");
        game.AnswerSignIn("Max");
        tour.Picture("LeaderboardScreen-Friends", Settle);
    }

    /// <summary>
    /// Both indexes wrap on their own: rival 10 is Kit Plum, and rival 11 is Ada Quill.
    /// </summary>
    private static string NameOf(int rival) =>
        $"{FirstNames[rival % FirstNames.Length]} {LastNames[rival % LastNames.Length]}";
}
