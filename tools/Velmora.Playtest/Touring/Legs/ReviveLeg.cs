using Velmora.UI;
using static Velmora.Playtest.StagedRun;

namespace Velmora.Playtest;

/// <summary>
/// Two runs bought back with coins, one after a crash and one after the reporters' catch, each with a strip of what the
/// camera sees as the runner gets up: the reporters should have dropped back, out of the way of the runner.
/// </summary>
internal sealed class ReviveLeg : ITourLeg
{
    private const int Frames = 6;
    private const float FrameSeconds = 0.2f;
    private const float Patience = 120f;

    public void Walk(Tour tour)
    {
        var game = tour.Launch(In(GameController.TheamType.california)).WaitUntilHome();
        Preferences.SetInt(ReviveScreen.reviveTutorial, 1);
        UserDetail.GetInstance.userData.currencyCount = 100;

        // Left alone, the runner soon crashes.
        game.ClickWhenReady("playButton").WaitUntil(game.IsShown<ReviveScreen>, Patience);
        Strip(tour, "Crash");

        // A stumble brings the reporters close, and they catch the runner.
        game.WaitUntil(() => !Runner.isSuppressSwiping);
        Runner.auto = true;
        game.Play(4f);
        Runner.Stumble(isPlayerInPutStble: false);
        game.Play(0.3f);
        Runner.auto = false;
        Runner.KillPlayer(PlayerController.PlayerCollisionResult.CaughtByDad);
        game.WaitUntil(game.IsShown<ReviveScreen>, Patience);
        Strip(tour, "Catch");
    }

    private static void Strip(Tour tour, string name)
    {
        tour.Game.Play(1f).Click("spendCoinsBtn2").WaitUntil(() => !Runner.IsDown);
        for (var frame = 1; frame <= Frames; frame++)
            tour.Picture($"Run-{name}Revive{frame}", settle: frame == 1 ? 0f : FrameSeconds);
    }
}
