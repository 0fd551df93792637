namespace Velmora;

/// <summary>
/// One stretch of the road and what has been put on it. The records are reused; the objects that they list belong to
/// the pools.
/// </summary>
public sealed partial class RoadCell
{
    /// <summary>The length of a cell.</summary>
    public const float _scalling = 27f;

    public readonly List<SceneObject> decoObject = [];
    public readonly List<SceneObject> obstacleObject = [];
    public readonly List<Obstacles> leftLaneObstacles = [];
    public readonly List<Obstacles> midLaneObstacles = [];
    public readonly List<Obstacles> rightLaneObstacles = [];

    /// <summary>The arcs of votes over this cell's obstacles.</summary>
    public readonly List<SceneObject> CurvedCoinObj = [];

    /// <summary>The rows of votes through this cell's polling booths.</summary>
    public readonly List<SceneObject> straightObjInPoolongBooth = [];

    /// <summary>The cell's own row of votes.</summary>
    public SceneObject? coinObject;

    public PowerupsController.PowerupType powerupType = PowerupsController.PowerupType.NONE;
    public ItemOfTheDayManager.ItemOfDayType itemOfDayType = ItemOfTheDayManager.ItemOfDayType.None;
    public RoadCell? neighbourN, neighbourE, neighbourS, neighbourW;
    public bool visited;
    public bool current;
    public bool isTunnelInterior;

    /// <summary>An obstacle has been placed in that lane. Freeing the record leaves these as they are.</summary>
    public bool leftLane, middleLane, rightLane;

    /// <summary>A message attached to the cell; nothing attaches one.</summary>
    public string cellMessage = "";

    public cellType type { get; private set; }

    /// <summary>The tile; null while the record is free.</summary>
    public SceneObject? mesh { get; private set; }

    /// <summary>Where the cell starts.</summary>
    public Vector3 position { get; private set; }

    public cellDirection direction { get; private set; }

    public bool inUse { get; private set; }

    public int roadThemesIndex { get; private set; }

    public RoadTheme.roadThemeSubSet roadThemeSubSet { get; private set; }

    public Road? obstacles { get; private set; }

    public void Initialise(
        SceneObject mesh, Vector3 position, cellDirection direction, cellType type,
        RoadTheme.roadThemeSubSet subSet, RoadCell? previous, int themeIndex)
    {
        (this.mesh, this.position, this.direction, this.type) = (mesh, position, direction, type);
        (roadThemeSubSet, roadThemesIndex) = (subSet, themeIndex);
        (mesh.Position, mesh.Rotation) = (position, GetMeshOrientation(direction, type));
        neighbourN = neighbourE = neighbourS = neighbourW = null;
        AssignPrevious(previous);
        visited = current = isTunnelInterior = false;
        inUse = true;
        cellMessage = "";
        obstacles = mesh.Find<Road>();
    }

    public void AssignPrevious(RoadCell? previous)
    {
        if (previous?.direction is cellDirection.north or cellDirection.east_north or cellDirection.west_north)
            (previous.neighbourN, neighbourS) = (this, previous);
    }

    /// <summary>Frees the record.</summary>
    public void Reset()
    {
        // A neighbour that still pointed here would find this record again when it is reused far ahead.
        if (neighbourN?.neighbourS == this)
            neighbourN.neighbourS = null;
        (mesh, coinObject, obstacles) = (null, null, null);
        neighbourN = neighbourE = neighbourS = neighbourW = null;
        visited = current = inUse = isTunnelInterior = false;
        cellMessage = "";
        powerupType = PowerupsController.PowerupType.NONE;
        itemOfDayType = ItemOfTheDayManager.ItemOfDayType.None;
        decoObject.Clear();
        obstacleObject.Clear();
        ResetLanes();
    }

    public void ResetLanes()
    {
        leftLaneObstacles.Clear();
        midLaneObstacles.Clear();
        rightLaneObstacles.Clear();
    }

    public List<Obstacles>? GetObstaclesFromLane(Lane lane) => lane switch
    {
        Lane.Left => leftLaneObstacles,
        Lane.Middle => midLaneObstacles,
        Lane.Right => rightLaneObstacles,
        _ => null,
    };

    public int GetObstaclesCountFromLane(Lane lane) => GetObstaclesFromLane(lane)?.Count ?? 0;

    public bool IsNeighbourOf(RoadCell other) =>
        other.neighbourN == this || other.neighbourE == this || other.neighbourS == this || other.neighbourW == this;
}
