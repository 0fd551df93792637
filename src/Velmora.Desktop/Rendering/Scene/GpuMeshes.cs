namespace Velmora.Desktop;

/// <summary>The graphics card's copies of the engine's meshes, uploaded at first use.</summary>
internal sealed class GpuMeshes : IDisposable
{
    private readonly Dictionary<MeshPart, GpuGeometry> _uploaded = [];

    public GpuGeometry this[MeshPart part] =>
        _uploaded.TryGetValue(part, out var known) ? known : _uploaded[part] = new(part.Vertices, part.Indices);

    public void Dispose()
    {
        foreach (var geometry in _uploaded.Values)
            geometry.Dispose();
        _uploaded.Clear();
    }
}
