/*
 * Answers where a cell leads, where a point along it lies and how its tile is turned. Finding a
 * neighbour takes two steps: the cell's direction, and at a T-junction the runner's wish, gives an
 * exit side, and that side picks one of the four links. An unresolved side becomes invalid and
 * ends as null, so callers must expect no neighbour.
 */
using static Velmora.RoadCell.cellDirection;

namespace Velmora;

// Directions and positions. The generator lays only cells that run north.
public sealed partial class RoadCell
{
    /// <param name="pendingDirection">The way that the runner wants to take at a T-junction.</param>
    public RoadCell? GetNext(cellDirection pendingDirection) => Neighbour(ExitSide(pendingDirection));

    /// <summary>
    /// Looks on the side opposite the exit. A north cell exits north, so this returns neighbourS,
    /// which AssignPrevious has set to the cell before it.
    /// </summary>
    public RoadCell? GetPrevious(cellDirection pendingDirection) =>
        Neighbour(GetOppositeDirection(ExitSide(pendingDirection)));

    /// <param name="progress">0 at this cell's start, 1 at the next one's.</param>
    public Vector3 GetCellProgressPosition(
        float progress, cellDirection currentDirection, cellDirection pendingDirection) =>
        position + GetRelativeMeshPosition(direction) * (progress * _scalling);

    public cellDirection GetCellProgressDirection(
        float progress, cellDirection currentDirection, cellDirection pendingDirection) => north;

    public Quaternion GetCellProgressRotation(
        float progress, cellDirection currentDirection, cellDirection pendingDirection) => Quaternion.Identity;

    /// <summary>
    /// Only the four plain sides have an opposite; corners, T-junctions and invalid all give
    /// invalid.
    /// </summary>
    public static cellDirection GetOppositeDirection(cellDirection direction) => direction switch
    {
        north => south,
        south => north,
        east => west,
        west => east,
        _ => invalid,
    };

    /// <summary>
    /// A unit step, which callers scale by the cell length of 27: a north cell at z 54 puts the
    /// next tile at z 81. Any direction but north gives no step at all.
    /// </summary>
    public static Vector3 GetRelativeMeshPosition(cellDirection direction) =>
        direction == north ? Vector3.UnitZ : Vector3.Zero;

    /// <summary>Where the tile after this cell goes.</summary>
    public static Vector3 GetRelativeMeshPosition(RoadCell cell) =>
        cell.position + GetRelativeMeshPosition(cell.direction) * _scalling;

    /// <summary>
    /// Only the three listed tile types are turned, and only when they run east or west; other
    /// types keep their own orientation whatever the direction.
    /// </summary>
    public static Quaternion GetMeshOrientation(cellDirection direction, cellType type) =>
        direction is east or west
        && type is cellType.I_Tile or cellType.I_Tile_OpeningTile or cellType.I_Tile_TunnelInterior
            ? Rotations.Euler(0f, 90f, 0f)
            : Quaternion.Identity;

    /// <summary>One of the sides of a cell on which a decoration would not stand on the road.</summary>
    public static Vector3 GetValidDecoDirection(RoadCell cell)
    {
        Vector3 left = -Vector3.UnitX, right = Vector3.UnitX, forward = Vector3.UnitZ, back = -Vector3.UnitZ;
        // Each corner offers the two sides that its road does not touch: north_east comes from the
        // south and leaves east, which frees forward and left. A T-junction has one free side,
        // given twice so that the draw below needs no special case.
        var (first, second) = cell.direction switch
        {
            north or south => (left, right),
            east or west => (forward, back),
            north_east or west_south => (forward, left),
            north_west or east_south => (forward, right),
            south_east or west_north => (back, left),
            south_west or east_north => (back, right),
            north_T => (forward, forward),
            south_T => (back, back),
            east_T => (right, right),
            west_T => (left, left),
            _ => (Vector3.Zero, Vector3.Zero),
        };
        return Rng.Value() < 0.5f ? first : second;
    }

    /// <summary>
    /// The second part of a corner's name is its exit, so north_east leaves east. A T-junction
    /// accepts only a wish across its own axis: north_T with a pending north yields invalid, and so
    /// no neighbour.
    /// </summary>
    private cellDirection ExitSide(cellDirection pending) => direction switch
    {
        north or east_north or west_north => north,
        south or east_south or west_south => south,
        west or north_west or south_west => west,
        east or north_east or south_east => east,
        north_T or south_T when pending is west or east => pending,
        east_T or west_T when pending is south or north => pending,
        _ => invalid,
    };

    private RoadCell? Neighbour(cellDirection side) => side switch
    {
        north => neighbourN,
        east => neighbourE,
        south => neighbourS,
        west => neighbourW,
        _ => null,
    };
}
