/*
 * Plays a new player's first run from the lessons to game over, in one game. Walk calls
 * TakeLessons, ShowDisplay, Pause and Revive in that order, and each picks up the run where the
 * last one left it, through the tour's current game. Revive also feeds the recorder, whose GIF the
 * share button needs afterwards. The last three panels are opened directly.
 */
using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>A new player's first run: the lessons, a pause, the revives, game over and what it offers.</summary>
internal sealed class RunScreensLeg : ITourLeg
{
    /// <summary>In game seconds, which race by while the GIF is encoded in real ones.</summary>
    private const float EncodingPatience = 36_000f;

    public IReadOnlyList<Type> Panels =>
    [
        typeof(GamePlayScreen), typeof(PauseScreen), typeof(LeaveScreen), typeof(ReviveScreenRewrd),
        typeof(ReviveScreen), typeof(GameOverScreen), typeof(RewardScreen), typeof(OlderUI.PauseScreen),
        typeof(AlertpopupScreen), typeof(ShareScreen),
    ];

    public void Walk(Tour tour)
    {
        var game = tour.Launch().WaitUntilHome();
        // A low record, set before the run starts, for the new high score in ShowDisplay.
        UserDetail.GetInstance.userData.highScore = 120;
        game.ClickWhenReady("buttonClaimReward").ClickWhenReady("playButton");
        TakeLessons(tour);
        ShowDisplay(tour);
        Pause(tour);
        Revive(tour);

        // Revive ends by declining to go on, which is what brings up this screen.
        tour.Clicked<GameOverScreen>().Click("shareButton")
            .WaitUntil(() => game.IsShown("ShareSheet"), EncodingPatience);
        tour.Picture("ShareSheet", settle: 0.4f).Click("shareDoneButton").ClickWhenReady("watchADButton");
        tour.Clicked<RewardScreen>().Click("claimButton");
        // Shares its name with the live PauseScreen. Tour puts the namespace in front of this one,
        // so neither picture overwrites the other.
        tour.Shown<OlderUI.PauseScreen>();
        tour.Shown<AlertpopupScreen>();
        tour.Shown<ShareScreen>();
    }

    private static void TakeLessons(Tour tour)
    {
        var game = tour.Picture("Tutorial-Start", settle: 0.6f);
        // Must follow the order of the game's lessons, since each turn waits for its own hint. The
        // key's name completes the object's name: Key.Down waits for SwipeDown.
        foreach (var key in (Key[])[Key.Down, Key.Up, Key.Left, Key.Right])
        {
            game.WaitUntil(() => game.IsShown($"Swipe{key}"));
            // The picture comes before the press, which answers the hint.
            tour.Picture($"Tutorial-{key}", settle: 0.6f).Press(key);
        }

        game.WaitUntil(() => game.IsShown("letsGo"));
        tour.Picture("Tutorial-End", settle: 0.5f);
    }

    private static void ShowDisplay(Tour tour)
    {
        // The shield starts 1.2 seconds before the magnet, so the display shows two power-ups that
        // have run for different times.
        var run = GameController.Instance;
        run.PowerupEvent(PowerupsController.PowerupType.Shield, default, 0f);
        tour.Game.Play(1.2f);
        run.PowerupEvent(PowerupsController.PowerupType.CoinMagnet, default, 0f);
        tour.Clicked<GamePlayScreen>(settle: 0.6f);
        // Changes the running totals directly, rather than waiting for the runner to earn them.
        run.currentCoins += 150;
        run.ReduceVote(20);
        tour.Picture("NewHighScore", settle: 0.6f);
    }

    private static void Pause(Tour tour)
    {
        tour.Game.Click("pausebutton");
        tour.Clicked<PauseScreen>(settle: 3f).Click("homeButton");
        // Staying leads back to the pause screen, where resuming starts the countdown that is
        // pictured half a second in.
        tour.Clicked<LeaveScreen>().Click("stayButton").Click("resumeButton");
        tour.Picture("CountDown", settle: 0.5f);
    }

    /// <summary>Left alone, the runner soon crashes.</summary>
    private static void Revive(Tour tour)
    {
        var game = tour.Game;
        // The first crash offers ReviveScreenRewrd and a free revive; ReviveScreen comes with the
        // next crash.
        tour.Clicked<ReviveScreenRewrd>().Click("continueButton");
        tour.Picture("ReviveScreen-Free", settle: 0.5f).Click("tutorialReviveBtn");
        // Plays on to the second crash while handing frames to the recorder. A plain WaitUntil
        // would offer it none here.
        tour.Film(until: game.IsShown<ReviveScreen>);
        tour.Clicked<ReviveScreen>(settle: 1.3f).Click("spendCoinsBtn2");
        tour.Picture("ReviveScreen-NotEnoughCoins", settle: 0.5f).Click("shopBtn");
        tour.Picture("ReviveScreen-Shop", settle: 2f).Click("Pack0/purchaseButton");
        // Cancelled, so the purchase is pictured but not made.
        tour.Picture("ReviveScreen-Buying", settle: 0.5f).ClickWhenReady("cancelButton").Play(0.5f);
        // Declining gives up the revive and ends the run, as the next stop in Walk requires.
        tour.Revealed("ReviveScreen-OlderShop", "olderShop").Click("iapPopupBtn").Click("declineBtn");
    }
}
