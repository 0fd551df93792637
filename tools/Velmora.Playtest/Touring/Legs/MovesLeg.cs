using static Velmora.Playtest.StagedRun;
using static Velmora.PowerupsController;

namespace Velmora.Playtest;

/// <summary>What can happen to the runner, from a jump to the catch.</summary>
internal sealed class MovesLeg : ITourLeg
{
    private const float Patience = 600f;
    private const int WalkInFrames = 5;
    private const float WalkInFrameSeconds = 0.3f;

    private static bool IsOnTheRoad => Runner is { IsJumping: false, IsSliding: false, IsUntouchable: false }
        && Runner.Owner.Position.Y < Runner.roadHeight + 0.1f;

    public void Walk(Tour tour)
    {
        var game = tour.Launch(In(GameController.TheamType.california)).WaitUntilHome().ClickWhenReady("playButton");

        // A strip of the walk-in, in which the reporters come up behind the runner.
        for (var frame = 1; frame <= WalkInFrames; frame++)
            tour.Picture($"Run-WalkIn{frame}", settle: frame == 1 ? 0f : WalkInFrameSeconds);
        game.WaitUntil(() => !Runner.isSuppressSwiping);
        Runner.auto = true;
        game.WaitUntil(() => IsOnTheRoad).Press(Key.Up);
        tour.Picture("Run-Jump", settle: 0.35f).WaitUntil(() => IsOnTheRoad).Press(Key.Down);
        tour.Picture("Run-Slide", settle: 0.25f);

        game.WaitUntil(() => HeadForRoof(game), Patience, "a bus roof");
        tour.Picture("Run-BusRoof", settle: 0.2f);

        // Caught up there: the revive clears the bus away, and its votes come down to the road.
        Runner.auto = false;
        Runner.KillPlayer(PlayerController.PlayerCollisionResult.CaughtByDad);
        game.WaitUntil(game.IsShown<UI.ReviveScreenRewrd>).Play(0.5f).Click("continueButton")
            .Play(0.5f).Click("tutorialReviveBtn").WaitUntil(() => !Runner.IsDown);
        Runner.auto = true;
        tour.Picture("Run-RoofRevive", settle: 0.1f).WaitUntil(() => IsOnTheRoad);
        GameController.Instance.PowerupEvent(PowerupType.CoinMagnet, default, 0f);
        tour.Picture("Run-Magnet", settle: 2f);
        GameController.Instance.PowerupEvent(PowerupType.FlyingSandal, default, 0f);
        tour.Picture("Run-Flight", settle: 3f).WaitUntil(() => IsOnTheRoad);

        Runner.Stumble(isPlayerInPutStble: false);
        tour.Picture("Run-Stumble", settle: 0.45f);
        Runner.auto = false;
        Runner.KillPlayer(PlayerController.PlayerCollisionResult.CaughtByDad);
        tour.Picture("Run-Catch", settle: 0.45f);
    }

    /// <summary>Steers for the next ramp, and tells whether the runner is up on a bus yet.</summary>
    private static bool HeadForRoof(GameDriver game)
    {
        const float LookAhead = 20f;
        var here = Runner.Owner.Position;
        foreach (var lane in Enum.GetValues<Lane>())
        {
            var from = new Vector3(lane.X(), Runner.roadHeight, here.Z);
            if (Physics.Raycast(from, Vector3.UnitZ, LookAhead, Runner.ramp) is null)
                continue;

            if (lane != Runner.playerLane && IsOnTheRoad)
                game.Press(lane < Runner.playerLane ? Key.Left : Key.Right).Play(0.2f);
            break;
        }

        return !Runner.IsAirborne && here.Y > Runner.busHeight - 0.1f;
    }
}
