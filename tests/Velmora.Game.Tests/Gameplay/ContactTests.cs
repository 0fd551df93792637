/*
 * Checks what happens when the runner meets an obstacle, the side of the road, its pursuers or a
 * row of votes. Most tests put one obstacle a set distance ahead on an empty road, drive the game
 * with key presses, distances and seconds, and then read the runner's state. The revive tests use
 * the built road instead, as they need the obstacles and votes that its cells carry. Run gives the
 * controller of the game in progress, so a game must be started before it is used.
 */
using Velmora.Content;
using static Velmora.PlayerController;
using static Velmora.PlayerController.PlayerCollisionResult;

namespace Velmora.Game.Tests;

public class ContactTests
{
    private static GameController Run => GameController.Instance;

    /// <summary>
    /// Each row gives the one key pressed, the death expected and the mission reported. A jump or a
    /// roll that clears the obstacle counts for a mission, while stepping aside, as in the last
    /// row, avoids the crash but reports nothing.
    /// </summary>
    [Theory]
    [InlineData(ObstacleType.BorderStyle, Key.None, HitBarricade, null)]
    [InlineData(ObstacleType.BorderStyle, Key.Down, HitBarricade, null)]
    [InlineData(ObstacleType.BorderStyle, Key.Up, None, MissionList.MissionType.Jump)]
    [InlineData(ObstacleType.ParkedCars, Key.None, HitVehicle, null)]
    [InlineData(ObstacleType.ParkedCars, Key.Up, None, MissionList.MissionType.Jump)]
    [InlineData(ObstacleType.ScandalTrap, Key.Up, None, MissionList.MissionType.Jump)]
    [InlineData(ObstacleType.Corona, Key.None, HitRoadBlock, null)]
    [InlineData(ObstacleType.PollingBooth, Key.Up, HitRoadBlock, null)]
    [InlineData(ObstacleType.PollingBooth, Key.Down, None, MissionList.MissionType.Roll)]
    [InlineData(ObstacleType.AngryMobsStatic, Key.Up, HitVehicle, null)]
    [InlineData(ObstacleType.AngryMobsMoving, Key.Down, HitMovingVehicle, null)]
    [InlineData(ObstacleType.AngryMobsMoving, Key.Left, None, null)]
    public void Each_obstacle_yields_to_its_own_move_and_to_no_other(
        ObstacleType kind, Key key, PlayerCollisionResult death, MissionList.MissionType? feat)
    {
        using var game = TestGame.OnEmptyRoad().Put(Hazards.Spawned.Single(h => h.Kind == kind).Template(), 8f);
        MissionList.MissionType? reported = null;
        missionCompleteCheck += type => reported = type;

        // The obstacle stands 8 ahead, so the key goes down 2.2 before it. RunOn counts from where
        // the runner is, and the further 8 carry it well past.
        game.RunOn(5.8f).Press(key).RunOn(8f);

        Assert.Equal((death, feat), (game.Runner.deathReason, reported));
    }

    /// <summary>
    /// Both bounces leave the runner up and in the middle lane; only the roadworks cost votes, 10
    /// of the 30.
    /// </summary>
    [Theory]
    [InlineData(true, 30), InlineData(false, 20)]
    public void Steering_into_a_side_bounces_the_runner_back_and_brings_the_pursuers(bool isBus, int votesLeft)
    {
        using var game = TestGame.OnEmptyRoad().Put(isBus ? Hazards.Bus(0) : Hazards.Roadworks(), 2f, Lane.Right);
        Run.currentCoins = 30;

        // The obstacle begins 2 ahead in the right lane, so after 3.5 the runner is level with it
        // and steers into its side, not its front.
        game.RunOn(3.5f).Press(Key.Right).Play(0.7f);

        Assert.Equal((Lane.Middle, false, votesLeft), (game.Runner.playerLane, game.Runner.IsDown, Run.currentCoins));
        Assert.All(Run.dadChaserController, chaser => Assert.True(chaser.IsNear));
    }

    [Theory]
    [InlineData(0f), InlineData(0.5f)]
    public void The_reporters_come_onto_the_road_in_sight_behind_the_runner_and_clear_of_its_legs(float seconds)
    {
        const float CameraBehind = 5.5f;
        using var game = TestGame.InRun();
        game.Play(seconds);

        Assert.All(Run.dadChaserController, chaser =>
        {
            var gap = game.Runner.Owner.Position - chaser.Owner.Position;
            // The gap is positive when the pursuer is behind. It must keep half a unit from the
            // runner and from the camera, so it lies between 0.5 and 5.
            Assert.InRange(gap.Z, 0.5f, CameraBehind - 0.5f);
            Assert.InRange(MathF.Abs(gap.X), 0.4f, 1f);
        });
    }

    [Theory]
    [InlineData(true, -1f), InlineData(true, 0.9f), InlineData(false, -2.5f)]
    public void A_runner_that_has_just_stumbled_still_cannot_enter_a_bus_or_a_ramp(bool isBus, float ahead)
    {
        using var game = TestGame.OnEmptyRoad().Play(1.5f);
        game.Runner.Stumble(isPlayerInPutStble: false);

        // The obstacle is put beside the runner only after the stumble, so the steering falls
        // within it. A negative distance places it from behind the runner's position onwards.
        game.Put(isBus ? Hazards.Bus(0) : Hazards.Ramp(), ahead, Lane.Right).Press(Key.Right).Play(0.4f);

        Assert.False(game.Runner.IsDown);
        Assert.InRange(game.Runner.Owner.Position.X, 0f, 0.8f);
    }

    [Theory]
    [InlineData(2f, CaughtByDad, 0, 5), InlineData(12f, None, 5, 0)]
    public void A_second_stumble_is_a_catch_only_while_the_pursuers_are_close(
        float pause, PlayerCollisionResult death, int votes, int lost)
    {
        // The first press only moves the runner to the left lane. From there, each further press
        // to the left runs into the edge and is a stumble.
        using var game = TestGame.OnEmptyRoad().Press(Key.Left).Play(0.5f);
        Run.currentCoins = 5;

        // After 2 seconds the pursuers are still near and the second stumble loses all 5 votes;
        // after 12 they have dropped back, and neither stumble costs any.
        game.Press(Key.Left).Play(pause).Press(Key.Left);

        Assert.Equal((death, votes, lost), (game.Runner.deathReason, Run.currentCoins, Run.GetLostVoteCount()));
    }

    [Fact]
    public void A_revive_clears_what_the_tile_itself_carries_and_the_next_run_has_it_back()
    {
        using var game = TestGame.InRun();
        game.WaitUntil(() => game.Runner.IsDown, 60f).Play(1f);
        // The cell is kept now, because currentCell moves on as the revived runner does.
        var cell = game.Runner.currentCell!;

        game.Runner.ReviveDone();
        game.RunOn(25f);
        Assert.False(game.Runner.IsDown);
        Assert.All(cell.obstacleObject, obstacle => Assert.False(obstacle.Active));

        Run.GuiEvent(GuiEvents.GuiEventType.MainMenu);
        Assert.All(
            RoadController.Current.roadCells.SelectMany(built => built.obstacles?.builtInObstacles ?? []),
            obstacle => Assert.True(obstacle.Owner.IsLive));
    }

    [Fact]
    public void A_revive_brings_the_votes_on_a_cleared_roof_down_to_the_road()
    {
        using var game = TestGame.InRun();
        game.Runner.auto = true;
        RoadCell? Ahead() => game.Runner.currentCell?.GetNext(game.Runner.pendingDirection);
        // Waits for a next cell whose votes lie more than 2 above it, which is to say on a roof. A
        // missing cell or row fails the pattern, and the wait goes on.
        game.WaitUntil(() => Ahead() is { coinObject: { } row } cell && row.Position.Y > cell.position.Y + 2f, 600f);
        // Both are taken before the fall, since Ahead looks from wherever the runner is at the
        // time.
        var (roof, votes) = (Ahead()!, Ahead()!.coinObject!);

        game.Fall(CaughtByDad).Runner.ReviveDone();

        Assert.All(roof.obstacleObject, obstacle => Assert.False(obstacle.Active));
        Assert.Equal(roof.position.Y + 1f, votes.Position.Y, 0.01f);
        Assert.All(votes.FindAll<CoinController>(), vote => Assert.True(vote._coinRenderer.Enabled));
    }

    [Theory]
    [InlineData(ObstacleType.ParkedCars), InlineData(ObstacleType.BorderStyle), InlineData(ObstacleType.Corona)]
    [InlineData(ObstacleType.BusSingle)]
    public void A_runner_who_crashes_lies_clear_of_what_it_hit_and_of_the_votes_where_it_falls(ObstacleType kind)
    {
        var obstacle = kind == ObstacleType.BusSingle ? Hazards.Bus(0)
            : Hazards.Spawned.Single(hazard => hazard.Kind == kind).Template();
        using var game = TestGame.OnEmptyRoad().Put(obstacle, 8f);
        var start = game.Runner.Owner.Position.Z;
        // Twelve votes from 4 to 9.5 ahead cover the road on both sides of the place where the
        // runner falls.
        var votes = Enumerable.Range(0, 12).Select(i => LooseVote(start + 4f + i * 0.5f)).ToList();

        game.RunOn(10f);
        var body = Body(game.Runner);
        // The box grows over 90 frames to cover the whole fall, not just the final pose.
        for (var frame = 0; frame < 90; frame++)
            body = body.Union(Body(game.Step().Runner));

        var solids = obstacle.FindAll<Renderer>().Where(part => part.IsRunning && part.Material.Blending == Blending.Opaque)
            .Select(part => part.Bounds).ToList();
        Assert.True(game.Runner.IsDown);
        // The body's box is shrunk a little, so that merely touching the obstacle is allowed.
        Assert.All(solids, solid => Assert.False(solid.Intersects(body.Grown(-0.05f * Vector3.One)), $"{body} {solid}"));
        Assert.All(votes, vote => Assert.False(
            vote._coinRenderer.IsRunning && body.Intersects(vote._coinRenderer.Bounds), $"{body} {vote.Owner.Position}"));
        // Without a vote still in view, the check above would pass for a road swept bare.
        Assert.Contains(votes, vote => vote._coinRenderer.IsRunning);
    }

    [Theory]
    [InlineData("car", true), InlineData("bus", true), InlineData("ramp", false)]
    public void A_shielded_runner_sees_through_what_it_passes_through_and_it_stands_whole_again_behind(
        string name, bool isPassedThrough)
    {
        var obstacle = name switch
        {
            "car" => Hazards.Spawned.Single(hazard => hazard.Kind == ObstacleType.ParkedCars).Template(),
            "bus" => Hazards.Bus(0),
            _ => Hazards.Ramp(),
        };
        using var game = TestGame.OnEmptyRoad().Put(obstacle, 10f).Collect(PowerupsController.PowerupType.Shield);
        var looks = obstacle.FindAll<Renderer>().ToList();
        // The least opaque part decides, so a reading of 1 means that the whole obstacle is solid
        // again.
        float Faintest() => looks.Min(look => look.Opacity);

        // With the obstacle 10 ahead, the readings fall at 4, before it, at 11.5, within it, and
        // after 25.5 and one more second, behind it. A ramp is not passed through and so must stay
        // whole.
        game.RunOn(4f);
        var before = Faintest();
        game.RunOn(7.5f);
        var inside = Faintest();
        game.RunOn(14f).Play(1f);

        Assert.Equal((1f, isPassedThrough, 1f), (before, inside < 0.5f, Faintest()));
        Assert.False(game.Runner.IsDown);
    }

    /// <summary>The box around all that the runner shows of itself.</summary>
    private static Bounds Body(PlayerController runner) => runner.Owner.FindAll<Renderer>()
        .Where(part => part.IsRunning && part.Material.Blending == Blending.Opaque)
        .Select(part => part.Bounds).Aggregate((all, part) => all.Union(part));

    /// <summary>Where a row of votes on the road lays them.</summary>
    private const float VoteHeight = 1.85f;

    /// <summary>
    /// Lays a vote in the middle lane that belongs to no road cell. Its renderer is handed to the
    /// controller here, because the tests read _coinRenderer to see whether the vote is still
    /// shown.
    /// </summary>
    private static CoinController LooseVote(float z)
    {
        var model = Pickups.Vote(isDouble: false).At(0f, 0.3f);
        var vote = new SceneObject("Vote") { Layer = Layers.Votes }.With(model)
            .With(new CoinController { _coinRenderer = model.Get<Renderer>()! });
        Scenes.Add(vote.At(0f, VoteHeight, z));
        return vote.Get<CoinController>()!;
    }
}
