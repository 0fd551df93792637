namespace Velmora.Content;

/// <summary>The materials and the plans that make a city itself.</summary>
internal sealed class City
{
    public static City NewYork { get; } = new()
    {
        Name = "NewYork",
        Asphalt = Color.Hex(0x626A84),
        Paving = Color.Hex(0xCFC8C4),
        KerbStone = Color.Hex(0xE9E4DD),
        Land = Color.Hex(0xA9A6AE),
        Ironwork = Color.Hex(0x25514A),
        Districts = [.. Brownstones.Plans, .. TheatreRow.Plans, .. Park.Plans, .. Market.Plans, .. Towers.Plans],
        Seams =
        [
            new("StoneBridge", StoneBridge.Plan), new("ElevatedLine", ElevatedLine.Plan), new("BowBridge", BowBridge.Plan),
            new("TrussBridge", TrussBridge.Plan), new("TriumphalArch", TriumphalArch.Plan), new("FerrySlip", FerrySlip.Plan),
            new("BrickViaduct", BrickViaduct.Plan), new("LiftBridge", LiftBridge.Plan), new("Canal", Canal.Plan),
            new("SteelSuspension", SteelSuspension.Plan),
        ],
    };

    public static City California { get; } = new()
    {
        Name = "California",
        Asphalt = Color.Hex(0x77778F),
        Paving = Color.Hex(0xEBD3B6),
        KerbStone = Color.Hex(0xF8EEDC),
        Land = Color.Hex(0x8CC665),
        Ironwork = Color.Hex(0x1F8A8C),
        Districts =
            [.. MainStreet.Plans, .. Beach.Plans, .. PaintedRow.Plans, .. Studios.Plans, .. OldTown.Plans],
        Seams =
        [
            new("RedBridge", RedBridge.Plan), new("Boardwalk", Boardwalk.Plan), new("MissionBells", MissionBells.Plan),
            new("Overpass", Overpass.Plan), new("CreekBridge", CreekBridge.Plan), new("Pier", Pier.Plan),
            new("CableCarViaduct", CableCarViaduct.Plan), new("Lighthouse", Lighthouse.Plan),
            new("ArchBridge", ArchBridge.Plan), new("CoveredBridge", CoveredBridge.Plan),
        ],
    };

    public required string Name { get; init; }

    public required Color Asphalt { get; init; }

    public required Color Paving { get; init; }

    public required Color KerbStone { get; init; }

    /// <summary>The ground behind the pavement, unless a plan lays another.</summary>
    public required Color Land { get; init; }

    /// <summary>Lamps, railings and posts.</summary>
    public required Color Ironwork { get; init; }

    /// <summary>Three plans for each of five districts.</summary>
    public required StreetPlan[] Districts { get; init; }

    /// <summary>
    /// The landmarks where one district gives way to the next, in the order they come round: more of them than seams
    /// come in a minute at the highest speed, so none is seen twice in one.
    /// </summary>
    public required Landmark[] Seams { get; init; }

    public bool IsCalifornia => this == California;
}
