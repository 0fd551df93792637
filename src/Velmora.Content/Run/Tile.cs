namespace Velmora.Content;

/// <summary>Lays out one tile: its street, what stands on it, its votes and its spawn points.</summary>
internal sealed class Tile(RoadCell.cellType type)
{
    private const float RoadWidth = 6f;

    private readonly SceneObject _tile = new SceneObject($"{type}").With(Streets.Scenery(type)).Solid(
        PlayerController.Road, (0f, Road.Surface), (-0.1f, RoadCell._scalling + 0.1f), RoadWidth, Layers.Ground);

    private readonly List<ObstacleDetail> _spawnPoints = [];
    private readonly List<SceneObject> _itemPoints = [];
    private SceneObject? _voteRow;

    public Tile Add(SceneObject obstacle, Lane lane, float z)
    {
        _tile.AddChild(obstacle.At(lane.X(), Road.Surface, z));
        return this;
    }

    /// <summary>A bus with a ramp up to its roof, and votes along the roof.</summary>
    public Tile AddRampedBus(int livery, Lane lane, float z) => Add(Hazards.Ramp(), lane, z)
        .Add(Hazards.Bus(livery), lane, z + Hazards.RampLength)
        .VoteRow(lane, z + Hazards.RampLength + Hazards.BusLength / 2f + 0.2f, Hazards.BusRoof);

    /// <summary>A zone across the whole road.</summary>
    public Tile Line(string tag, float z)
    {
        _tile.Zone(tag, (0f, 6f), (z, z + 0.5f), RoadWidth);
        return this;
    }

    /// <param name="z">The middle of the row, which is 8 units long.</param>
    public Tile VoteRow(Lane lane, float z, float height = 0f)
    {
        _voteRow = Point(lane, z, height);
        return this;
    }

    /// <summary>
    /// Hands the far end of one or two lanes to the generator. Of n points it fills n - 3 in a row, and one more at top
    /// speed: so one obstacle for each lane here. The points go from near to far, so that a charging crowd always
    /// finds what is in its way already there, to be cleared.
    /// </summary>
    public Tile SpawnPoints(params Lane[] lanes)
    {
        const float First = 18f, Last = 23f;
        var count = lanes.Length + 3;
        for (var i = 0; i < count; i++)
        {
            var lane = lanes[i % lanes.Length];
            _spawnPoints.Add(new ObstacleDetail(Point(lane, Maths.Lerp(First, Last, i / (count - 1f))), lane));
        }

        return this;
    }

    /// <summary>Where the gold coin may lie, and the item of the day: places that nothing else ever takes.</summary>
    public Tile Prizes((Lane Lane, float Z) coin, (Lane Lane, float Z) item)
    {
        _itemPoints.AddRange([Point(coin.Lane, coin.Z), Point(item.Lane, item.Z)]);
        return this;
    }

    public static implicit operator SceneObject(Tile tile) => tile._tile.With(new Road
    {
        obstacleDetail = tile._spawnPoints,
        builtInObstacles = [.. tile._tile.FindAll<Obstacles>()],
        itemOfTheDaySpawnPoints = tile._itemPoints,
        coinPosition = tile._voteRow,
        coinInAirPosition = tile._voteRow,
    });

    private SceneObject Point(Lane lane, float z, float height = 0f) =>
        _tile.AddChild(new SceneObject("Point").At(lane.X(), height, z));
}
