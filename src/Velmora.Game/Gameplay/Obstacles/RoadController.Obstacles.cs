/*
 * Fills the newest cell with obstacles. SpawnObstacle chooses a run of spawn points, draws a kind
 * for each and fetches an instance from the cell's theme; SetObstacleDetails then places it and
 * enters it in the cell's lists. A walker also clears the standing obstacles before it in its
 * lane, back into earlier cells, so it has to be placed and listed first.
 */
namespace Velmora;

// The obstacles that the generator adds to each tile.
public sealed partial class RoadController
{
    public const float UsualMovingObstacleProbability = 0.25f;

    private const int UsualClearingDistance = 20;

    /// <summary>From this second of a run on, crowds walk more often than they stand.</summary>
    private const int AngrierAfterSeconds = 90;

    private static readonly ObstacleType[] LowKinds =
    [
        ObstacleType.ParkedCars, ObstacleType.BorderStyle, ObstacleType.PollingBooth, ObstacleType.ScandalTrap,
        ObstacleType.Corona,
    ];

    /// <summary>
    /// Covers one cell only, as SpawnObstacle empties it at the start.
    /// </summary>
    private readonly HashSet<Lane> _lanesWithWalker = [];
    private float _movingObstacleProbability;
    private int _staticObjectDistanceToRemove;

    public void SetMovingObstacleProbability(float probability) =>
        _movingObstacleProbability = Maths.Clamp01(probability);

    public float GetMovingObstacleProbability() => _movingObstacleProbability;

    public void SetStaticObjDistToRemove(int distance) => _staticObjectDistanceToRemove = distance;

    public int GetStaticObjectDistToRemove() => _staticObjectDistanceToRemove;

    /// <summary>
    /// Goes by the vehicle kinds alone, so AngryMobsMoving gives false. Whether an obstacle walks
    /// is decided by its canMove.
    /// </summary>
    public static bool IsMovingObstacle(ObstacleType kind) =>
        kind is ObstacleType.MovingCar or ObstacleType.MovingBus or ObstacleType.MovingMetro;

    /// <summary>1 for the moving kinds, 2 for the rest.</summary>
    public static int GetObstacleClassType(ObstacleType kind) => IsMovingObstacle(kind) ? 1 : 2;

    /// <summary>
    /// Both lists are emptied before the kinds are read, so neither may be passed as the source.
    /// </summary>
    public static void FilterObstacleTypes(
        List<ObstacleType> moving, List<ObstacleType> standing, IEnumerable<ObstacleType> kinds)
    {
        moving.Clear();
        standing.Clear();
        foreach (var kind in kinds)
            (IsMovingObstacle(kind) ? moving : standing).Add(kind);
    }

    /// <summary>From the far end of <paramref name="a"/> to the near end of <paramref name="b"/>.</summary>
    public static float ObstacleBoundDistance(Obstacles a, Obstacles b) =>
        MathF.Abs(a._meshRenderer.Bounds.Max.Z - b._meshRenderer.Bounds.Min.Z);

    public static void SpawnCurvedCoins(RoadCell cell, Vector3 position, Obstacles obstacle, ObstacleType kind)
    {
        // A draw of 0 to 7 adds votes; a higher one leaves the obstacle bare.
        if (kind is ObstacleType.BorderStyle or ObstacleType.ParkedCars or ObstacleType.PollingBooth
            && Rng.Range(0, 10) <= 7)
        {
            CoinsController.Current.AttachCoinsToObstacle(cell, position, obstacle);
        }
    }

    /// <summary>
    /// Counts lanes, not walkers: two walkers in one lane still leave room for another.
    /// </summary>
    public bool IsLaneAvailableToSpawnMovingVehicle() => _lanesWithWalker.Count < 2;

    /// <summary>Stands obstacles on a run of consecutive spawn points of the newest cell.</summary>
    public void SpawnObstacle()
    {
        _lanesWithWalker.Clear();
        var cell = lastCreatedCell!;
        var theme = roadThemes[cell.roadThemesIndex];
        var points = cell.obstacles!.obstacleDetail;
        var count = GetRandomObstacleCountToSpawn(points.Count);
        if (count <= 0)
            return;

        // The + 1 lets the run end on the last point: 5 points and a count of 3 give Range(0, 3),
        // and a start of 2 covers points 2 to 4.
        var first = Rng.Range(0, points.Count - count + 1);
        for (var index = first; index < first + count; index++)
        {
            var kind = GetObstacleType();
            // When the theme yields no instance, the point stays empty and the run isn't made
            // longer.
            if (theme.FetchObstacle(theme.obstacleObjectType.IndexOf(kind)) is { } item)
                SetObstacleDetails(cell, item.instance, kind, points[index]);
        }
    }

    /// <summary>
    /// Takes off 2 at a speed of exactly 12 or from 14 up, and 3 otherwise. The result may be zero
    /// or less for a short list, which SpawnObstacle checks for.
    /// </summary>
    public int GetRandomObstacleCountToSpawn(int upperLimit) =>
        upperLimit - (GameController.Instance.playerController.playerSpeed is >= 14f or 12f ? 2 : 3);

    public ObstacleType GetObstacleType()
    {
        var draw = Rng.Range(0, 10);
        var lastStanding = GameController.Instance.totalGameTime < AngrierAfterSeconds ? 7 : 5;
        // Draws of 0 to 3 give a low obstacle. A draw of 6 gives a standing crowd at 89 seconds
        // but a walking one at 90, when the limit drops from 7 to 5.
        return draw <= 3 ? GetRandomJumpOverData()
            : draw <= lastStanding ? ObstacleType.AngryMobsStatic
            : ObstacleType.AngryMobsMoving;
    }

    public ObstacleType GetRandomJumpOverData() => Rng.Pick(LowKinds);

    /// <summary>Hides whatever stands in a walker's way, within <paramref name="distance"/> before it.</summary>
    public void RemoveStaticObjects(Obstacles walker, RoadCell cell, Lane lane, int distance)
    {
        // Rounded up, so that a part of a cell is searched as a whole one: with chunks of 30, a
        // distance of 40 gives 2 cells besides the walker's own.
        var cellsBack = (int)MathF.Ceiling((float)distance / GlobalSettings.Current.roadChunkSize);
        // A cell that is no longer, or not yet, in the road's list ends the search before it
        // starts.
        var searched = roadCells.Contains(cell) ? cell : null;
        for (var i = 0; i <= cellsBack && searched is not null; i++)
        {
            foreach (var other in searched.GetObstaclesFromLane(lane)!)
            {
                // The walker is in this list too, and canMove keeps it from hiding itself. The gap
                // runs from the other's far end to the walker's near end.
                if (!other.canMove && other.obstacleType != ObstacleType.SpeedBump
                    && other.Owner.Position.Z <= walker.Owner.Position.Z
                    && ObstacleBoundDistance(other, walker) <= Math.Abs(distance))
                {
                    // Only deactivates the obstacle and leaves it in the lane's list, so the loop
                    // can go on.
                    other.HideWithVotes();
                }
            }

            searched = searched.GetPrevious(RoadCell.cellDirection.north);
        }
    }

    private static void MarkLane(RoadCell cell, Lane lane)
    {
        switch (lane)
        {
            case Lane.Left:
                cell.leftLane = true;
                break;
            case Lane.Middle:
                cell.middleLane = true;
                break;
            case Lane.Right:
                cell.rightLane = true;
                break;
        }
    }

    private void SetObstacleDetails(RoadCell cell, SceneObject instance, ObstacleType kind, ObstacleDetail point)
    {
        var obstacle = instance.Find<Obstacles>()!;
        obstacle.obstacleType = kind;
        // A reused instance may still point to the votes of its last place, which HideWithVotes
        // would then hide.
        obstacle.curvedCoinReference = null;
        instance.Position = point.spawnPoint.Position + Vector3.UnitY * Road.Surface;
        cell.obstacleObject.Add(instance);
        cell.GetObstaclesFromLane(point.obstacleLane)!.Add(obstacle);
        MarkLane(cell, point.obstacleLane);
        SpawnCurvedCoins(cell, point.spawnPoint.Position, obstacle, kind);
        if (!obstacle.canMove)
            return;

        _lanesWithWalker.Add(point.obstacleLane);
        // Clears any speed left from earlier use, so the walker stands until
        // MovingObstacleController gives it one.
        obstacle.SetCurrentSpeed(0f);
        RemoveStaticObjects(obstacle, cell, point.obstacleLane, _staticObjectDistanceToRemove);
    }
}
