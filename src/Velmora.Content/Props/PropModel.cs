namespace Velmora.Content;

/// <summary>The look of one prop: its meshes, which are built on first use and shared by all of its copies.</summary>
internal sealed class PropModel
{
    private const float FarDetail = 0.5f;
    private const float CloseUpDetail = 2f;

    private readonly Lazy<Mesh> _closeUp;
    private readonly Lazy<Mesh> _near;
    private readonly Lazy<Mesh> _far;

    /// <param name="outline">Adds what can be made out from any distance.</param>
    /// <param name="trim">Adds the small things, which are left out far away.</param>
    public PropModel(Action<MeshBuilder> outline, Action<MeshBuilder>? trim = null)
    {
        _closeUp = new(() => Build(new MeshBuilder(CloseUpDetail), outline + trim));
        _near = new(() => Build(new MeshBuilder(), outline + trim));
        _far = new(() => Build(new MeshBuilder(FarDetail), outline));
    }

    /// <summary>What its decals show.</summary>
    public Texture? Picture { get; init; }

    /// <summary>The patch of road that it stands on and shades. What floats has none.</summary>
    public Footprint? Footprint { get; init; }

    public float Rim { get; init; }

    /// <summary>Rounder than the road can afford, for icons.</summary>
    public Mesh CloseUp => _closeUp.Value;

    public SceneObject Create(string name)
    {
        var material = new Material { MainTexture = Picture, Rim = Rim };
        var prop = new SceneObject(name).With(new MeshRenderer(_near.Value, material) { FarMesh = _far.Value });
        return Footprint is null ? prop : prop.With(Footprint.Shadow());
    }

    private Mesh Build(MeshBuilder builder, Action<MeshBuilder> addShapes)
    {
        addShapes(builder);
        return (Footprint is null ? builder : builder.DarkenTowardsGround(height: 0.5f, amount: 0.18f)).Build();
    }
}
