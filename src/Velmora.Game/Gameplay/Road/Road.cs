namespace Velmora;

public enum Lane
{
    Left,
    Middle,
    Right,
}

public static class Lanes
{
    public const float Width = 1.5f;

    /// <summary>The x of a lane's centre.</summary>
    public static float X(this Lane lane) => (lane - Lane.Middle) * Width;
}

/// <summary>A point of a tile on which the generator may stand an obstacle.</summary>
public sealed record ObstacleDetail(SceneObject spawnPoint, Lane obstacleLane)
{
    /// <summary>
    /// The kinds that the point was meant for. The generator sorts them, but draws the kind by itself.
    /// </summary>
    public IReadOnlyList<ObstacleType> obstacleType { get; init; } = [];
}

/// <summary>What a tile tells the generator about itself.</summary>
public sealed class Road : Component
{
    /// <summary>The height of the road's surface above a tile's origin.</summary>
    public const float Surface = 1.6f;

    /// <summary>In the order of placement: the obstacles of a cell take consecutive points.</summary>
    public required IReadOnlyList<ObstacleDetail> obstacleDetail;

    /// <summary>What stands on the tile anyway. A revive clears these too, and the next cell gets them back.</summary>
    public required IReadOnlyList<Obstacles> builtInObstacles;

    /// <summary>The gold coin takes the first of these.</summary>
    public required IReadOnlyList<SceneObject> itemOfTheDaySpawnPoints;

    /// <summary>The anchor of the tile's row of votes.</summary>
    public SceneObject? coinPosition;

    /// <summary>An anchor whose lane is drawn afresh each time a bridge or tunnel tile is laid.</summary>
    public SceneObject? coinInAirPosition;
}
