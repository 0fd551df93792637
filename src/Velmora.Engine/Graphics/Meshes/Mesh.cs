namespace Velmora.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Normal">Zero for a surface that glows by itself and takes no light.</param>
/// <param name="Uv">From the texture's upper left corner (0, 0) to its lower right (1, 1).</param>
/// <param name="Rgba">The colour, as <see cref="Color.ToRgba32"/> packs it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba);

/// <summary>Triangles that are culled and drawn together. Each runs clockwise when seen from outside.</summary>
public sealed class MeshPart(Vertex[] vertices, ushort[] indices, bool isMapped)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<ushort> Indices => indices;

    /// <summary>Shows the material's texture. Other parts ignore it, which makes them far cheaper to draw.</summary>
    public bool IsMapped => isMapped;

    public Bounds Bounds { get; } = vertices
        .Select(vertex => new Bounds(vertex.Position, vertex.Position))
        .Aggregate((all, next) => all.Union(next));
}

/// <summary>A shape that never changes, and so may be shared by any number of renderers and worlds.</summary>
public sealed class Mesh
{
    private readonly Lazy<(MeshPart[] Parts, Bounds Bounds)> _shape;

    public Mesh(params MeshPart[] parts) => _shape = new(Measured(parts));

    /// <summary>
    /// A mesh that is made when it is first needed, on whichever thread asks, so that a game without a window never
    /// pays for what is only looked at.
    /// </summary>
    public Mesh(Func<Mesh> make) => _shape = new(() => make()._shape.Value);

    public static Mesh Empty { get; } = new();

    public ReadOnlySpan<MeshPart> Parts => _shape.Value.Parts;

    public Bounds Bounds => _shape.Value.Bounds;

    /// <summary>Whether it has been made: a made-when-needed mesh that nothing has drawn has not.</summary>
    public bool IsMade => _shape.IsValueCreated;

    public int TriangleCount => _shape.Value.Parts.Sum(part => part.Indices.Length / 3);

    private static (MeshPart[], Bounds) Measured(MeshPart[] parts) =>
        (parts, parts.Select(part => part.Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Union(next)));
}
