namespace Velmora.Desktop;

/// <summary>The graphics card's copies of the engine's meshes, uploaded at first use.</summary>
internal sealed class GpuMeshes : IDisposable
{
    private readonly Dictionary<MeshPart, GpuGeometry> _uploaded = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// A part that has more than one slab has its triangles twice over: first as they were built, then in the order of
    /// its slabs, from <see cref="BySlab"/> on.
    /// </summary>
    public GpuGeometry this[MeshPart part] =>
        _uploaded.TryGetValue(part, out var known) ? known : _uploaded[part] = new(part.Vertices, AllIndicesOf(part));

    /// <summary>Where a part's triangles begin in the order of its slabs.</summary>
    public static int BySlab(MeshPart part) => part.Slabs.Length > 1 ? part.Indices.Length : 0;

    private static ushort[] AllIndicesOf(MeshPart part) =>
        part.Slabs.Length > 1 ? [.. part.Indices, .. part.IndicesBySlab] : part.Indices.ToArray();

    public void Dispose()
    {
        foreach (var geometry in _uploaded.Values)
            geometry.Dispose();
        _uploaded.Clear();
    }
}
