namespace Velmora.Content;

/// <summary>
/// What stands in the runner's way, without colliders. Each prop has its origin on the road in the middle of its lane
/// and reaches from z = 0 along +z. Sizes are width, height and length; any number will do for a livery or a design.
/// </summary>
public static class Props
{
    private static readonly Lazy<Mesh> RoundShadow = new(() => new MeshBuilder()
        .Blob(new(0f, Footprint.Lift, 0f), new(2f), Footprint.Shade, Footprint.Shade.WithAlpha(0f), sides: 14).Build());

    /// <summary>1.3 by 2.22 by 7, with a flat roof.</summary>
    public static SceneObject Bus(int livery) => Pick(BusModels.Liveries, livery).Create("Bus");

    /// <summary>1.3 wide, rising to a bus's roof over 4.5.</summary>
    public static SceneObject Ramp() => RampModel.Ramp.Create("Ramp");

    /// <summary>1.3 by 1.32 by 3.2: a bonnet 0.8 high and 0.9 long, then a flat roof.</summary>
    public static SceneObject Car(int livery) =>
        Pick(livery % 2 == 0 ? CarModels.SurfVans : CarModels.Cabs, livery / 2).Create("Car");

    /// <summary>1.3 by 0.7 by 1.3, to jump.</summary>
    public static SceneObject ParkedCar(int livery) => Pick(RoadsterModels.Liveries, livery).Create("Parked car");

    /// <summary>1.3 by 0.7 by 0.3, to jump.</summary>
    public static SceneObject BorderWall() => HurdleModels.Wall.Create("Border wall");

    /// <summary>1.3 by 0.7 by 0.3, to jump.</summary>
    public static SceneObject Barricade() => HurdleModels.Barricade.Create("Barricade");

    /// <summary>1.2 by 0.55 by 0.9, to jump. The components of both jaws are on the root.</summary>
    public static SceneObject ScandalTrap() => TrapModel.Create();

    /// <summary>1.1 by 0.7 by 0.5, to jump.</summary>
    public static SceneObject VirusSign() => HurdleModels.Virus.Create("Virus sign");

    /// <summary>1.2 by 0.55 by 0.4, to jump.</summary>
    public static SceneObject Cones() => HurdleModels.Cones.Create("Cones");

    /// <summary>1.4 by 0.15 by 0.8.</summary>
    public static SceneObject SpeedBump() => HurdleModels.Bump.Create("Speed bump");

    /// <summary>1.4 by 2.2 by 0.15, open up to 0.8.</summary>
    public static SceneObject Banner(int design) => Pick(GateModels.Banners, design).Create("Banner");

    /// <summary>1.4 by 2.3 by 1.1, open up to 0.8.</summary>
    public static SceneObject PollingBooth() => GateModels.Booth.Create("Polling booth");

    /// <summary>1.2 by 1.9 by 8, to swerve round.</summary>
    public static SceneObject Roadworks() => RoadworksModel.Site.Create("Roadworks");

    /// <summary>1.3 by 2.1 by 0.5, to swerve round.</summary>
    public static SceneObject Billboard(int design) => Pick(BillboardModels.Designs, design).Create("Billboard");

    /// <summary>A magnet 0.35 across for the right hand. It sticks out along +x, to show from behind.</summary>
    public static SceneObject HeldMagnet() => PowerupModels.HeldMagnet.Create("Held magnet");

    /// <summary>The shield around the runner, with its origin at the feet.</summary>
    public static SceneObject ShieldBubble() => BubbleModel.Create();

    /// <summary>A round shadow, which lies just above its origin.</summary>
    public static SceneObject BlobShadow(float radius)
    {
        var shadow = Footprint.Shadow(RoundShadow.Value);
        shadow.LocalScale = new Vector3(radius, 1f, radius);
        return shadow;
    }

    internal static PropModel Pick(PropModel[] models, int number) => models[(uint)number % models.Length];
}
