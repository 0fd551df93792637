using static Velmora.GameController;
using static Velmora.RoadCell;

namespace Velmora.Playtest;

/// <summary>Runs through each city until the road has led through all its districts and over a bridge.</summary>
internal sealed class CitiesLeg : ITourLeg
{
    private const int PlansPerDistrict = 3;

    /// <summary>The districts come at random, so the last can be long in coming.</summary>
    private const float Patience = 1800f;

    private static readonly Dictionary<cellType, string> Places = Enum.GetValues<cellType>()
        .Where(type => type is >= cellType.I_Tile_ChunkType1_Variation1 and <= cellType.I_Tile_Bridge_End)
        .ToDictionary(type => type, type => type >= cellType.I_Tile_Bridge
            ? "Bridge"
            : $"District{(type - cellType.I_Tile_ChunkType1_Variation1) / PlansPerDistrict + 1}");

    /// <summary>Where the runner is, while nearly all of that tile still lies ahead.</summary>
    private static string Entering =>
        StagedRun.Runner is { cellProgress: < 0.2f, IsAirborne: false, currentCell: { } cell }
            ? Places.GetValueOrDefault(cell.type, "")
            : "";

    public void Walk(Tour tour)
    {
        foreach (var city in Enum.GetValues<TheamType>())
        {
            var game = tour.Launch(StagedRun.In(city)).StartStagedRun();
            var bot = new Bot();
            for (var unseen = Places.Values.ToHashSet(); unseen.Count > 0; unseen.Remove(Entering))
            {
                game.PlayUntil(bot, () => unseen.Contains(Entering), Patience);
                tour.Picture($"Run-{(city == TheamType.newYork ? "NYC" : "California")}-{Entering}");
            }
        }
    }
}
