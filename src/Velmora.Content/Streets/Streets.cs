using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Velmora.RoadCell;

namespace Velmora.Content;

/// <summary>All of the road that is only looked at, in both cities.</summary>
public static class Streets
{
    private static readonly City[] Cities = [City.NewYork, City.California];
    private static readonly ConcurrentDictionary<(City, StreetPlan), StreetModel> Models = [];

    /// <summary>The one material of each world's streets, so that night falls on all of them at once.</summary>
    private static readonly ConditionalWeakTable<WorldHost, Material> Materials = [];

    /// <summary>Single houses for the decoration pools. Their fronts stand on the origin and face +z.</summary>
    public static IReadOnlyList<Template> Buildings { get; } =
        [.. LoneHouses.Meshes.Select(mesh => (Template)(() => Building(mesh)))];

    private static Material Paint => Materials.GetValue(World.Host, _ => new Material { MainTexture = SignAtlas.Day });

    /// <summary>The road, pavements and houses of one tile, from z = 0 to 27.</summary>
    public static SceneObject Scenery(cellType type) => ForEachCity(
        "Scenery", city => type is cellType.I_Tile_Bridge or cellType.I_Tile_Bridge_End
            ? Seam(city)
            : Street(city, PlanOf(type, city))).At(0f, Road.Surface);

    /// <summary>What lies beyond the fog. It belongs at the runner's z.</summary>
    public static SceneObject Skyline() => ForEachCity("Skyline", Backdrops.Of);

    public static DayNightMaterialSwitcher[] DayAndNight() => [new([Paint], SignAtlas.Day, SignAtlas.Night)];

    private static SceneObject Street(City city, StreetPlan plan)
    {
        var street = ModelOf(city, plan).NewObject(Paint);
        return plan.MovingParts is { } parts ? street.With(parts()) : street;
    }

    /// <summary>Where one district gives way to the next: the city's landmarks take turns on one set of renderers.</summary>
    private static SceneObject Seam(City city)
    {
        var models = Array.ConvertAll(city.Seams, landmark => ModelOf(city, landmark.Plan));
        var street = models[0].NewObject(Paint);
        return street.With(new SeamLandmark
        {
            city = city.Name,
            names = Array.ConvertAll(city.Seams, landmark => landmark.Name),
            dress = turn =>
            {
                models[turn].Dress(street);

                // The landmarks take turns, so the next one to come is known: once they are being drawn, it is made
                // while this one passes.
                if (models[(turn + models.Length - 1) % models.Length].IsDrawn)
                    models[(turn + 1) % models.Length].MakeAhead();
            },
        });
    }

    private static StreetModel ModelOf(City city, StreetPlan plan) =>
        Models.GetOrAdd((city, plan), _ => new StreetModel(city, plan));

    private static SceneObject Building(Mesh mesh) => new SceneObject("Building").With(new MeshRenderer(mesh, Paint));

    private static SceneObject ForEachCity(string name, Func<City, SceneObject> build)
    {
        var looks = Array.ConvertAll(Cities, city => build(city));
        foreach (var look in looks)
            look.Active = false;
        return new SceneObject(name).With(looks).With(new ThemeSelector { themesObjs = looks });
    }

    private static StreetPlan PlanOf(cellType type, City city) => type switch
    {
        >= cellType.I_Tile_ChunkType1_Variation1 and <= cellType.I_Tile_ChunkType5_Variation3 =>
            city.Districts[type - cellType.I_Tile_ChunkType1_Variation1],
        cellType.Opening_Tile or cellType.I_Tile_OpeningTile => RallySquare.Plan,
        cellType.I_Tile_TunnelStartEnd => Tunnels.Portal,
        cellType.I_Tile_Tunnels or cellType.I_Tile_TunnelInterior => Tunnels.Interior,
        >= cellType.I_Tile_Tutorial_Swipe_Up and <= cellType.I_Tile_Tutorial_Swipe_Right =>
            QuietStreets.Plans[(int)type % QuietStreets.Plans.Length],
        cellType.I_Tile => QuietStreets.Plans[0],
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No tile is of this type."),
    };
}
