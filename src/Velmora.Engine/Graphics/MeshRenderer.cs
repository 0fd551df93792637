namespace Velmora.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material? material = null)
    {
        Mesh = mesh;
        Material = material ?? Material;
    }

    public Mesh Mesh { get; set; } = Mesh.Empty;

    /// <summary>A cheaper mesh that stands in beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 30f;

    /// <summary>Nothing is drawn further from the camera than this.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Fades near a camera by this, in place of the camera's own way, where the camera fades things at all.</summary>
    public NearFade? NearFade { get; set; }

    /// <summary>Turns with the camera, so that the mesh always shows its -z side.</summary>
    public bool IsBillboard { get; set; }

    protected override Bounds LocalBounds => Mesh.Bounds;

    /// <summary>The mesh to draw when its nearest point is this far from the camera.</summary>
    public Mesh MeshAt(float distance) =>
        distance > MaxDistance ? Mesh.Empty : distance > FarDistance ? FarMesh ?? Mesh : Mesh;
}
