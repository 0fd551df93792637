/*
 * Pictures the screens that show a balance while coins, votes and head starts are at nine digits.
 * PastTheGifts prepares the game, Walk writes the balances into the profile and saves them, and
 * then goes from screen to screen by clicks. Two panels are switched on directly, and a run that
 * nobody steers brings up the last screen.
 */
using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>The screens that show a balance, with the widest balance that the game expects: nine digits.</summary>
internal sealed class WealthLeg : ITourLeg
{
    /// <summary>
    /// Well inside an int, whose limit is 2,147,483,647, so smaller rewards can still be added.
    /// </summary>
    private const int Fortune = 999_999_999;
    private const float Settle = 1f;

    public void Walk(Tour tour)
    {
        var game = tour.Launch(new DriverOptions { IsConnected = true, Prepare = PastTheGifts }).WaitUntilHome();
        var profile = UserDetail.GetInstance.userData;
        (profile.coinCount, profile.currencyCount, profile.headStartCount) = (Fortune, Fortune, Fortune);
        UserDetail.GetInstance.SaveData();

        // The trip to the shop and back makes the home screen come up again after the balances
        // have changed.
        game.ClickWhenReady("shopButton").Play(Settle).Click("homeButton");
        tour.Picture("Wealth-HomeScreen", Settle).Click("characterSelectionButton");
        tour.Picture("Wealth-CharacterSelectionScreen", Settle).Click("closeButton").Play(Settle)
            .Click("hqButton");
        tour.Picture("Wealth-MainMenuScreen", settle: 2f).Click("MainMenuScreen/storeButton");
        tour.Picture("Wealth-StoreScreen", Settle).Press(Key.Escape).Play(Settle)
            .Click("MainMenuScreen/missionButton");
        tour.Picture("Wealth-MissionScreen", Settle).Press(Key.Escape).Play(Settle);
        // Activated here rather than through Tour.Shown, so these visits don't count as reached
        // panels. The type's name goes into the picture's, as in Wealth-ResultScreen.
        foreach (var screen in (ScreenBase[])[Find<ResultScreen>(), Find<DailyRewardCompletePnael>()])
        {
            screen.Activate();
            tour.Picture($"Wealth-{screen.GetType().Name}", Settle);
            screen.Deactivate();
        }

        game.Play(Settle);

        // The reviveTutorial flag set in PastTheGifts makes the crash lead to this screen.
        game.Click("TaptoPlayButton").WaitUntil(game.IsShown<ReviveScreen>, seconds: 120f);
        tour.Picture("Wealth-ReviveScreen", Settle);
    }

    /// <summary>
    /// Expects the component to be in the scene: a missing one comes back as null and fails at
    /// Activate.
    /// </summary>
    private static T Find<T>() where T : Component => Scenes.Root.Find<T>()!;

    private static void PastTheGifts()
    {
        RunActions.SkipFirstSteps();
        Preferences.SetInt(ReviveScreen.reviveTutorial, 1);
    }
}
