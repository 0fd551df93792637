using static Velmora.PlayerController;

namespace Velmora.Content;

/// <summary>
/// The props as obstacles: each with the colliders and zones that the runner knows by their tags. An obstacle's origin
/// is on the road in the middle of its lane, at its near end.
/// </summary>
public static class Hazards
{
    public const float BusLength = 7f;
    public const float RampLength = 4.5f;
    public const float BusRoof = 2.22f;

    /// <summary>
    /// A charging crowd sets off this close, and so meets the runner 9 to 14 units before where it stood.
    /// </summary>
    private const float ChargeDistance = 26f;

    private const float CarRoof = 1.32f;
    private const float Width = 1.25f;
    private const float HurdleHeight = 0.62f;
    private const float GapHeight = 0.8f;

    /// <summary>Higher than the runner's feet get in a jump from the road.</summary>
    private const float TooHigh = 1.55f;

    /// <summary>The kinds that the generator places. Each instance of a pool looks a little different.</summary>
    public static IReadOnlyList<(ObstacleType Kind, Template Template)> Spawned =>
    [
        (ObstacleType.ParkedCars, Varied(look => Hurdle(Props.ParkedCar(look), StationaryVehicleCollide, 1f))),
        (ObstacleType.BorderStyle, () => Hurdle(Props.BorderWall(), PlayerController.Barricade, 0.3f)),
        (ObstacleType.PollingBooth, () => Gate(Props.PollingBooth(), 2.3f, 1.1f)),
        (ObstacleType.ScandalTrap, () => Hurdle(Props.ScandalTrap(), RoadBlock, 0.8f, height: 0.5f)),
        (ObstacleType.Corona, () => Hurdle(Props.VirusSign(), RoadBlock, 0.5f)),
        (ObstacleType.AngryMobsStatic, Varied(StandingCrowd)),
        (ObstacleType.AngryMobsMoving, Varied(MarchingCrowd)),
    ];

    public static SceneObject Barricade() =>
        Hurdle(Props.Barricade(), PlayerController.Barricade, 0.3f).Is(ObstacleType.Barricade);

    public static SceneObject Cones() => Hurdle(Props.Cones(), StumbleStraight, 0.4f, height: 0.5f);

    public static SceneObject SpeedBump() => Obstacle(Props.SpeedBump(), 0.8f).Is(ObstacleType.SpeedBump)
        .Zone(PlayerController.SpeedBump, (0f, 0.15f), (0f, 0.8f))
        .Zone(JumpString, (0.15f, 2.5f), (0f, 0.3f));

    public static SceneObject Banner(int design) => Gate(Props.Banner(design), 2.2f, 0.15f).Is(ObstacleType.RoadBlock);

    public static SceneObject Billboard(int design) => Obstacle(Props.Billboard(design), 0.5f)
        .Solid(StationaryVehicleCollide, (0f, 2.1f), (0f, 0.5f));

    public static SceneObject Roadworks() => Obstacle(Props.Roadworks(), 8f)
        .Solid(StationaryVehicleCollide, (0f, 1.9f), (0f, 8f), width: 1.1f)
        .Flanks(StumbleReduceVote, 1.9f, 8f);

    public static SceneObject Bus(int livery) => Obstacle(Props.Bus(livery), BusLength).Is(ObstacleType.BusSingle)
        .Solid(StationaryVehicleCollide, (0f, TooHigh), (0f, BusLength), width: 1.2f)
        .Flanks(StumbleString, TooHigh, BusLength)
        .Solid(RoofBus, (TooHigh, BusRoof), (0f, BusLength), width: 1.5f, Layers.Ground);

    /// <summary>Its roof can be jumped onto, and from there a bus's.</summary>
    public static SceneObject Car(int livery) => Obstacle(Props.Car(livery), 3.2f).Is(ObstacleType.CarSingle)
        .Solid(StationaryVehicleCollide, (0f, 0.55f), (0f, 3.2f))
        .Solid(MovingCarRoofFront, (0.55f, 0.78f), (0.2f, 0.9f), width: 1f, Layers.Ground)
        .Solid(RoofJeep, (0.55f, CarRoof), (0.9f, 3f), width: 1f, Layers.Ground)
        .Solid(Jeep, (0.55f, CarRoof), (3f, 3.2f), width: 1f, Layers.Ground)
        .Zone(JumpString, (0.55f, 3f), (-0.4f, -0.3f));

    /// <summary>Blocks under the slope bounce back a runner who comes at its high part from the side.</summary>
    public static SceneObject Ramp()
    {
        // The runner climbs it rather than passing through, so it never fades.
        var ramp = Obstacle(Props.Ramp(), RampLength, fades: false);
        ramp.AddChild(new SceneObject("Slope") { Tag = PlayerController.Ramp, Layer = Layers.Ramp })
            .Add(new RampCollider { Box = Box((0f, BusRoof), (0f, RampLength), 1.5f) });
        return ramp
            .Solid(StumbleString, (0f, 0.35f), (1.6f, RampLength), width: 1.5f)
            .Solid(StumbleString, (0f, 1f), (3f, RampLength), width: 1.5f)
            .Solid(PlayerController.Bus, (TooHigh, BusRoof), (RampLength, RampLength + 0.1f), 1.5f, Layers.Ground);
    }

    /// <summary>A collider that spans a range of heights and a stretch of the lane.</summary>
    public static SceneObject Solid(
        this SceneObject parent, string tag, (float, float) heights, (float, float) stretch, float width = Width,
        int layer = Layers.Default, bool isTrigger = false) =>
        parent.With(new SceneObject(tag) { Tag = tag, Layer = layer }.With(
            new Collider { Box = Box(heights, stretch, width), IsTrigger = isTrigger },
            new ObstacleCollider { parentObj = parent.Get<Obstacles>() }));

    public static SceneObject Zone(
        this SceneObject parent, string tag, (float, float) heights, (float, float) stretch, float width = Width) =>
        parent.Solid(tag, heights, stretch, width, isTrigger: true);

    private static SceneObject Hurdle(SceneObject prop, string tag, float length, float height = HurdleHeight) =>
        Obstacle(prop, length).Solid(tag, (0f, height), (0f, length)).Zone(JumpString, (height, 3f), (0f, 0.1f));

    private static SceneObject Gate(SceneObject prop, float height, float length) => Obstacle(prop, length)
        .Solid(RoadBlock, (GapHeight, height), (0f, length))
        .Zone(Roll, (0f, GapHeight), (0f, 0.1f));

    private static SceneObject StandingCrowd(int look)
    {
        var crowd = Crowd(Protesters.Standing, look);
        crowd.Get<Obstacles>()!.playStaticMobAnimation = [.. crowd.FindAll<StaticMobAnimationHAndler>()];
        return crowd.Solid(StationaryVehicleCollide, (0f, 2.2f), (0f, 0.9f), width: 1.15f);
    }

    private static SceneObject MarchingCrowd(int look)
    {
        var crowd = Crowd(Protesters.Marching, look);
        var walker = crowd.Get<Obstacles>()!;
        walker.playAngryMobAnimation = [.. crowd.FindAll<PlayAngryMobAnimation>()];
        (walker.canMove, walker._offsetToStartMovingVehicles) = (true, ChargeDistance);
        return crowd.Solid(MovingVehicleCollide, (0f, TooHigh), (0f, 0.9f), width: 1.15f)
            .Zone(MovingBusTopCollider, (TooHigh, 2.2f), (0f, 0.9f), width: 0.7f);
    }

    // Odd variants hold their placards high, so they stand at the back.
    private static SceneObject Crowd(Func<int, SceneObject> protester, int look) => Obstacle(
        new SceneObject("Crowd").With(
            protester(look * 4).At(0f, 0f, 0.25f),
            protester(look * 4 + 1).At(-0.42f, 0f, 0.7f),
            protester(look * 4 + 3).At(0.42f, 0f, 0.7f),
            Props.BlobShadow(0.8f).At(0f, 0.03f, 0.5f)),
        length: 0.9f);

    /// <summary>Side blocks: a runner who steers into them is sent back.</summary>
    private static SceneObject Flanks(this SceneObject obstacle, string tag, float height, float length) =>
        obstacle.Solid(tag, (0f, MathF.Min(height, TooHigh)), (0.8f, length), width: 1.3f);

    // The shield's zone begins well before the obstacle, so that a shield never runs out with no time to react.
    private static SceneObject Obstacle(SceneObject prop, float length, bool fades = true) => prop.With(new Obstacles
    {
        _meshRenderer = prop.Find<Renderer>()!,
        fader = fades ? prop.Add(new Fader()) : null,
        scandleAnimationLeft = prop.Find<PlayScandleTrapLeftAnimation>(),
        scandleAnimationRight = prop.Find<PlayScandleTrapRightAnimation>(),
    }).Zone(ShieldCollider, (0f, 2.3f), (-4f, length), width: 1.5f);

    private static SceneObject Is(this SceneObject obstacle, ObstacleType kind)
    {
        obstacle.Get<Obstacles>()!.obstacleType = kind;
        return obstacle;
    }

    private static Bounds Box((float Low, float High) heights, (float Near, float Far) stretch, float width) => new(
        new Vector3(-width / 2f, heights.Low, stretch.Near), new Vector3(width / 2f, heights.High, stretch.Far));

    private static Template Varied(Func<int, SceneObject> make)
    {
        var look = 0;
        return () => make(look++);
    }
}
