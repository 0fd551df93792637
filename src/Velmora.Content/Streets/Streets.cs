namespace Velmora.Content;

/// <summary>A bare road.</summary>
public static class Streets
{
    private static readonly Lazy<Mesh> Asphalt = new(() => new MeshBuilder()
        .Floor(new Vector3(0f, Road.Surface, 13.5f), new Vector2(30f, 27f), Color.Hex(0x6B7290))
        .Floor(new Vector3(0.75f, Road.Surface + 0.01f, 13.5f), new Vector2(0.06f, 25f), Color.White)
        .Floor(new Vector3(-0.75f, Road.Surface + 0.01f, 13.5f), new Vector2(0.06f, 25f), Color.White).Build());

    public static IReadOnlyList<Template> Buildings { get; } = [];

    public static SceneObject Scenery(RoadCell.cellType type) => new SceneObject("Scenery").With(new MeshRenderer(Asphalt.Value));

    public static SceneObject Skyline() => new("Skyline");

    public static DayNightMaterialSwitcher[] DayAndNight() => [];
}
