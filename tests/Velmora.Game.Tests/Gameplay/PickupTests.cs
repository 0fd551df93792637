/*
 * Checks what pickups do to a run: votes and score, how long power-ups last, flight and shield,
 * and what must not leak from one run into the next. Most tests start on an empty road and either
 * grant a power-up with Collect or lay pickups at a measured distance ahead of the runner. Replay
 * starts a fresh run within the same game, and LayRow then lays votes relative to where the runner
 * is, so Replay has to come first. Results are read from the shared controllers, such as
 * GameController.Instance and ScoreManager.
 */
using Velmora.Content;
using static Velmora.GuiEvents;
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

public class PickupTests
{
    /// <summary>
    /// What one row from LayRow gives a runner in its lane without a power-up; the expected values
    /// below are built on it.
    /// </summary>
    private const int VotesInRow = 7;

    private static GameController Run => GameController.Instance;

    /// <summary>
    /// Doubling and the purchased pack multiply: 7 becomes 14 with the power-up and 28 with both. A
    /// row in another lane gives 0 unless the magnet pulls it in.
    /// </summary>
    [Theory]
    [InlineData(PowerupType.NONE, false, Lane.Middle, VotesInRow)]
    [InlineData(PowerupType.NONE, false, Lane.Left, 0)]
    [InlineData(PowerupType.CoinMagnet, false, Lane.Left, VotesInRow)]
    [InlineData(PowerupType.DoubleCoins, false, Lane.Middle, VotesInRow * 2)]
    [InlineData(PowerupType.DoubleCoins, true, Lane.Middle, VotesInRow * 4)]
    [InlineData(PowerupType.FlyingSandal, false, Lane.Middle, 9)]
    public void A_row_is_worth_what_the_power_ups_make_of_it(PowerupType powerup, bool hasPack, Lane lane, int votes)
    {
        using var game = TestGame.OnEmptyRoad();
        UserDetail.GetInstance.userData.isDoubleCoinPurChased = hasPack;
        Replay(game).Play(0.2f);
        LayRow(game, lane);

        // The row lies 19 units ahead, so 30 units carry the runner past it.
        game.Collect(powerup).RunOn(30f);

        Assert.Equal((votes, votes), (Run.currentCoins, Run.GetVoteCount()));
    }

    [Fact]
    public void A_run_that_ends_in_double_votes_or_is_left_paused_passes_nothing_on_to_the_next()
    {
        using var game = TestGame.OnEmptyRoad().Play(3f).Collect(PowerupType.DoubleCoins);
        Run.GuiEvent(GuiEventType.Pause);

        Replay(game);
        LayRow(game, Lane.Middle);
        game.WaitUntil(() => game.Runner.totalTime >= 12.5f);

        // Had the doubling survived the restart, the row would count 14 instead of 7.
        Assert.Equal((VotesInRow, 10), (Run.currentCoins, Run.GetGameplayTime()));
        // Seven votes add 35 to the score and each unit of distance adds 2.
        Assert.Equal(VotesInRow * 5 + game.Runner.DistanceTravelled * 2, ScoreManager.GetInstance().totalScore, 2.0);
    }

    [Theory]
    [InlineData(PowerupType.CoinMagnet, 1, 5f), InlineData(PowerupType.DoubleCoins, 3, 14f)]
    [InlineData(PowerupType.FlyingSandal, 2, 10f), InlineData(PowerupType.Shield, 5, 25f)]
    public void A_power_up_lasts_as_long_as_its_level_says(PowerupType type, int level, float seconds)
    {
        using var game = TestGame.OnEmptyRoad();
        UserDetail.GetInstance.userData.powerUps.Single(owned => owned.powerupType == type).SetLevel(level);
        var timer = game.Collect(type).Runner.TimerOf(type)!;

        // Looks 0.1 seconds before and after the expected end: for 5 seconds, at 4.9 and at 5.1.
        game.Play(seconds - 0.1f);
        Assert.True(timer.IsActive);
        game.Play(0.2f);
        Assert.False(timer.IsActive);
    }

    [Fact]
    public void The_road_lays_shields()
    {
        // How long a picked-up shield lasts is its upgrade's length, as for every power-up above. A minute lays a
        // shield one time in five, so a long run is sure to meet one.
        using var game = TestGame.InRun();
        game.Runner.auto = true;
        // A shield counts only while its pickup is below height 100; being somewhere in the scene
        // is not enough. The limit is 2700 seconds of play.
        game.PlayUntil(new Bot(), () => Scenes.FindAll<PowerupController>()
            .Any(pickup => pickup.powerupType == PowerupType.Shield && pickup.Owner.Position.Y < 100f), 45f * 60f);

        Assert.Contains(Scenes.FindAll<PowerupController>(),
            pickup => pickup.powerupType == PowerupType.Shield && pickup.Owner.Position.Y < 100f);
    }

    [Fact]
    public void A_flight_ends_in_a_shield_that_lasts_until_the_runner_is_through_what_it_is_in()
    {
        using var game = TestGame.OnEmptyRoad().Collect(PowerupType.FlyingSandal).Play(7.5f);
        Assert.Equal(game.Runner.roadHeight, game.Runner.Owner.Position.Y, 0.02f);

        game.Put(Hazards.Roadworks(), 2f).Play(1f);
        // isInvisible is the protection under test: still on one second into the roadworks, off a
        // second later with the runner on its feet.
        Assert.True(game.Runner.isInvisible);
        game.Play(1f);

        Assert.False(game.Runner.isInvisible || game.Runner.IsDown);
    }

    [Fact]
    public void A_head_start_flies_its_distance()
    {
        using var game = TestGame.OnEmptyRoad();
        var start = game.Runner.DistanceTravelled;

        game.Runner.StartHeadstart();
        // The runner must already be airborne when this wait begins, or it would end at once with
        // no distance flown.
        game.WaitUntil(() => !game.Runner.IsAirborne);

        Assert.Equal((100, true), (game.Runner.DistanceTravelled - start, game.Runner.isInvisible));
    }

    [Fact]
    public void A_power_up_and_the_gold_coin_are_collected_from_the_road()
    {
        using var game = TestGame.OnEmptyRoad();
        var ahead = new Vector3(0f, 0f, game.Runner.Owner.Position.Z + 6f);
        RoadController.Current.currency.ResetPosition(ahead);
        Current.PlacePowerup(PowerupType.CoinMagnet, ahead + new Vector3(0f, 2f, 4f));
        // The pickup's lane is read back rather than assumed, because the steering below depends
        // on where it really ended up.
        var x = Scenes.FindAll<PowerupController>().Single(p => p.powerupType == PowerupType.CoinMagnet)
            .Owner.Position.X;

        // The coin is at 6 units and the power-up at 10, so the turn comes after the first and in
        // time for the second.
        game.RunOn(6.2f).Press(x < 0f ? Key.Left : x > 0f ? Key.Right : Key.None).RunOn(5f);

        Assert.Equal((1, true), (ScoreManager.GetInstance().currencyCount, game.Runner.magnetActive));
    }

    [Fact]
    public void A_power_up_laid_between_two_runs_does_not_take_the_next_one_with_it()
    {
        using var game = TestGame.OnEmptyRoad();
        var road = RoadController.Current;
        Run.GuiEvent(GuiEventType.MainMenu);
        Current.AttachPowerupToCell(road.roadCells[1], PowerupType.CoinMagnet);
        UIHandler.Instance.TapToPlay();
        game.WaitUntilOnTheRoad();

        // Two pickups of one type now exist: one attached between the runs, one in the current
        // run.
        Current.AttachPowerupToCell(road.lastCreatedCell!, PowerupType.CoinMagnet);
        road.roadCells[1].visited = true;
        // Retires the older pickup's cell. IsActive asks by type, so clearing the older one must
        // not clear the newer.
        road.releaseCells(road.roadCells[4]);

        Assert.True(Current.IsActive(PowerupType.CoinMagnet));
    }

    /// <summary>
    /// Starts the next run from the game-over route, waits until swipes are accepted, and sweeps
    /// the road so that a test meets just what it lays itself.
    /// </summary>
    private static TestGame Replay(TestGame game)
    {
        Run.GuiEvent(GuiEventType.BackMenuFromGameOver);
        return game.WaitUntil(() => !game.Runner.isSuppressSwiping).SweepRoad();
    }

    /// <summary>
    /// Hangs a row on a bare polling booth 19 units ahead, attached to the cell north of the
    /// current one. Both cells must exist, so the runner has to be on the road already.
    /// </summary>
    private static void LayRow(TestGame game, Lane lane)
    {
        var booth = new Obstacles { _meshRenderer = new MeshRenderer(), obstacleType = ObstacleType.PollingBooth };
        var place = new Vector3(lane.X(), 0f, game.Runner.Owner.Position.Z + 19f);
        CoinsController.Current.AttachCoinsToObstacle(game.Runner.currentCell!.neighbourN!, place, booth);
    }
}
