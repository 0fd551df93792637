/*
 * Checks the endless road: how cells are spaced and linked, which tiles and landmarks come up,
 * what stands in the lanes, and whether long runs stay stable and repeatable. The long tests set
 * the runner to auto and let a Bot play until a cell count or time is reached, then inspect cells
 * that RoadController has laid ahead. Others examine the tile templates directly, or judge a
 * single collider without a road full of obstacles. Fixed seeds make the random choices repeatable
 * where a test depends on them.
 */
using Velmora.Content;
using static Velmora.RoadCell;

namespace Velmora.Game.Tests;

public class RoadTests
{
    private static RoadController Road => RoadController.Current;

    [Fact]
    public void The_road_starts_with_nine_linked_cells_and_a_bridge_in_every_fifth()
    {
        using var game = TestGame.InRun();
        var cells = Road.roadCells.Where(cell => cell.inUse).ToList();

        // The centres run from -12 to 204 in steps of 27: -12, 15, 42 and so on.
        Assert.Equal(Enumerable.Range(0, 9).Select(i => -12f + 27f * i), cells.Select(cell => cell.position.Z));
        Assert.Equal(cells.Skip(1), cells.SkipLast(1).Select(cell => cell.GetNext(cellDirection.north)));
        Assert.Equal(
            [5],
            Enumerable.Range(0, 9).Where(i => cells[i].type is cellType.I_Tile_Bridge or cellType.I_Tile_Bridge_End));
    }

    [Theory]
    [InlineData(1, 0), InlineData(2, 0), InlineData(3, 1), InlineData(4, 1)]
    public void No_seam_landmark_comes_twice_in_a_minute_of_flight_and_a_bridge_still_joins_every_district(
        int seed, int city)
    {
        // Flight is the fastest that the runner goes: a minute of it crosses this many cells.
        const float FastestUnitsPerSecond = 17f;
        // Rounded up so that a partly crossed cell counts. At 27 units a cell it would be 1020 /
        // 27, which is 37.8 and becomes 38.
        var cellsInAMinute = (int)MathF.Ceiling(60f * FastestUnitsPerSecond / _scalling);
        using var game = TestGame.OnEmptyRoad(new() { Seed = seed });
        GameController.Instance.RoadTheamChanged(city);
        game.Runner.auto = true;
        var bot = new Bot();
        List<(int Cell, cellType Type, string Landmark)> laid = [];
        for (var cell = 1; cell <= 3 * cellsInAMinute; cell++)
        {
            // Advances one cell at a time, because lastCreatedCell shows just the newest cell and
            // a skipped one would be missing from the list.
            game.PlayUntil(bot, () => game.Runner.cellsTraversed >= cell, 30f);
            var newest = Road.lastCreatedCell!;
            // SingleOrDefault also fails the test if two landmarks show on one cell; a cell
            // without one is noted as an empty string.
            var landmark = newest.mesh!.FindAll<SeamLandmark>().SingleOrDefault(seam => seam.IsRunning);
            laid.Add((cell, newest.type, landmark?.Shown ?? ""));
        }

        // The road was laid 8 random cells ahead, and each cell passed lays one more.
        var seams = laid.Where(cell => cell.Type is cellType.I_Tile_Bridge or cellType.I_Tile_Bridge_End).ToList();
        // Passing cell 2 lays the tenth cell, so bridges are expected at 2, 7, 12 and so on.
        Assert.Equal(laid.Where(cell => (cell.Cell + 8) % 5 == 0).Select(cell => cell.Cell), seams.Select(s => s.Cell));
        Assert.All(seams, seam => Assert.NotEqual("", seam.Landmark));
        // Pairs each seam with every later one that shows the same landmark, not just with its
        // neighbour.
        Assert.All(
            seams.SelectMany((seam, i) => seams.Skip(i + 1).Where(later => later.Landmark == seam.Landmark)
                .Select(later => (seam, later))),
            pair => Assert.True(
                pair.later.Cell - pair.seam.Cell > cellsInAMinute, $"{pair.seam.Landmark} again after {pair}"));
        Assert.True(seams.Select(seam => seam.Landmark).Distinct().Count() > 8);
    }

    [Fact]
    public void Every_tile_keeps_a_lane_free_of_crowds_and_room_at_both_ends()
    {
        using var game = TestGame.InRun();
        // The range relies on the order of the enum: a tile type counts as ordinary road if it
        // stands before I_Tile_Tutorial_Swipe_Up.
        for (var type = cellType.I_Tile; type < cellType.I_Tile_Tutorial_Swipe_Up; type++)
        {
            var tile = Road.CurrentTheme.GetPool(type)!.template().Get<Road>()!;
            var crowdLanes = tile.obstacleDetail.Select(point => point.obstacleLane.X()).ToHashSet();
            var solids = tile.builtInObstacles.SelectMany(obstacle => obstacle.Owner.FindAll<Collider>())
                .Where(collider => !collider.IsTrigger).ToList();
            // A tall stationary vehicle blocks its lane unless a ramp stands at the same X, since
            // the runner can then go over it.
            var blockedLanes = solids.Where(solid => solid.Owner.Tag == PlayerController.StationaryVehicleCollide
                    && solid.Box.Max.Y > 1f && !solids.Any(ramp => ramp is RampCollider && X(ramp) == X(solid)))
                .Select(X);

            // With three lanes, fewer than three taken by crowds or vehicles leaves at least one
            // open whatever is spawned.
            Assert.True(crowdLanes.Union(blockedLanes).Count() < 3, $"{type} has no lane that is sure to be open");
            Assert.All(tile.obstacleDetail, point => Assert.InRange(point.spawnPoint.Position.Z, 18f, 23f));
            Assert.All(solids, solid => Assert.DoesNotContain(X(solid), crowdLanes));
            Assert.All(solids, solid => Assert.True(solid.Bounds is { Min.Z: >= 5f, Max.Z: <= 24f }, $"{solid.Owner}"));
        }

        static float X(Collider collider) => collider.Owner.Position.X;
    }

    [Fact]
    public void A_charging_crowd_clears_what_stands_before_it_in_its_lane()
    {
        using var game = TestGame.InRun();
        game.Runner.auto = true;
        var (bot, met) = (new Bot(), 0);
        for (var i = 0; i < 150; i++)
        {
            // Looks three cells beyond the runner, so the obstacles are judged before it reaches
            // them.
            var cell = game.PlayUntil(bot, () => game.Runner.cellsTraversed > i, 30f).Runner.currentCell!
                .neighbourN!.neighbourN!.neighbourN!;
            foreach (var lane in Enum.GetValues<Lane>().Select(lane => cell.GetObstaclesFromLane(lane)!))
            {
                foreach (var standing in lane.Where(obstacle => !obstacle.canMove))
                {
                    // An obstacle is in the way if a moving one comes later in the lane's list and
                    // stands farther along the road, since the crowd will charge back through it.
                    var isInTheWay = lane.SkipWhile(obstacle => obstacle != standing)
                        .Any(other => other.canMove && other.Owner.Position.Z > standing.Owner.Position.Z);
                    met += isInTheWay ? 1 : 0;
                    Assert.True(!isInTheWay || !standing.Owner.Active);
                }
            }
        }

        // Without this the test would pass even if no crowd had ever met a standing obstacle.
        Assert.NotEqual(0, met);
    }

    [Fact]
    public void After_half_an_hour_the_pools_have_stopped_growing_and_the_camera_is_steady()
    {
        using var game = TestGame.InRun();
        var bot = new Bot();
        game.Runner.auto = true;
        // Takes the number of objects directly under the scene root as the measure of pool size.
        int PooledAt(float minutes)
        {
            game.PlayUntil(bot, () => game.Runner.totalTime >= minutes * 60f, 2000f);
            return Scenes.Root.Children.Count;
        }

        // Both calls use the same run and are evaluated left to right, so the earlier time must
        // come first.
        Assert.Equal(PooledAt(15f), PooledAt(30f));

        // Ten seconds of repeatedly swept road let jumps and other moves die away before the
        // camera is measured.
        game.WaitUntil(() => !game.Runner.IsUntouchable).Repeat(20, () => game.SweepRoad().Play(0.5f));
        var gaps = Enumerable.Range(0, 60)
            .Select(_ => game.Step().Runner.Owner.Position - Camera.Main!.Owner.Position).ToList();
        // The offset between runner and camera may change by at most 0.005 from one frame to the
        // next.
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.InRange((pair.First - pair.Second).Length(), 0f, 0.005f));
    }

    [Fact]
    public void The_same_seed_and_keys_give_the_same_run_and_another_seed_another()
    {
        static string Play(int seed)
        {
            using var game = TestGame.InRun(new() { Seed = seed });
            game.PlayUntil(new Bot(), () => game.Runner.totalTime >= 40f || game.Runner.IsDown, 60f);
            // The next random number is part of the fingerprint, so a run that drew a different
            // amount of randomness shows up even if position and coins agree.
            return $"{game.Runner.Owner.Position} {GameController.Instance.currentCoins} {Rng.Value()}";
        }

        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
    }

    [Theory]
    [InlineData(Key.None, PlayerController.PlayerCollisionResult.NoDuck)]
    [InlineData(Key.Up, PlayerController.PlayerCollisionResult.NoDuck)]
    [InlineData(Key.Down, PlayerController.PlayerCollisionResult.None)]
    public void A_duck_zone_judges_a_runner_who_passes_right_through_it_in_one_frame(
        Key key, PlayerController.PlayerCollisionResult verdict)
    {
        using var game = TestGame.OnEmptyRoad().Press(key).Step();
        // Halfway between the last two frames. The zone has no length, so the runner is before it
        // in one frame and beyond it in the next, and a check of the current position alone would
        // miss it.
        var between = (game.Runner.cellProgressLastFrame + game.Runner.cellProgress) / 2f;

        Assert.Equal(verdict, new CellCollider { duck = new(between, between) }.getCollisionResult(game.Runner));
    }
}
