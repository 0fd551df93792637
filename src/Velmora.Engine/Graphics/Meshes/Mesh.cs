namespace Velmora.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Normal">Zero for a surface that glows by itself and takes no light.</param>
/// <param name="Uv">From the texture's upper left corner (0, 0) to its lower right (1, 1).</param>
/// <param name="Rgba">The colour, as <see cref="Color.ToRgba32"/> packs it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba);

/// <summary>Triangles that are culled and drawn together. Each runs clockwise when seen from outside.</summary>
public sealed class MeshPart(Vertex[] vertices, ushort[] indices, bool isMapped)
{
    /// <summary>How far across, at most, the triangles that one piece holds are spread.</summary>
    private const float PieceSize = 2f;

    private readonly Lazy<Bounds[]> _pieces = new(() => Piecewise(vertices, indices));

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<ushort> Indices => indices;

    /// <summary>Shows the material's texture. Other parts ignore it, which makes them far cheaper to draw.</summary>
    public bool IsMapped => isMapped;

    public Bounds Bounds { get; } = vertices
        .Select(vertex => new Bounds(vertex.Position, vertex.Position))
        .Aggregate((all, next) => all.Union(next));

    /// <summary>
    /// Boxes around its triangles, a few units across each, for the tests that the part's own box is too coarse for:
    /// one part of a street holds the pavement beside the camera and the houses far ahead alike.
    /// </summary>
    public ReadOnlySpan<Bounds> Pieces => _pieces.Value;

    /// <summary>Sorts the triangles by where their middles lie on a grid, and puts a box around each cell's.</summary>
    private static Bounds[] Piecewise(Vertex[] vertices, ushort[] indices)
    {
        var pieces = new Dictionary<(int, int, int), Bounds>();
        for (var first = 0; first + 2 < indices.Length; first += 3)
        {
            var (a, b, c) = (vertices[indices[first]].Position, vertices[indices[first + 1]].Position,
                vertices[indices[first + 2]].Position);
            var triangle = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var cell = triangle.Center / PieceSize;
            var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
            pieces[key] = pieces.TryGetValue(key, out var piece) ? piece.Union(triangle) : triangle;
        }

        return [.. pieces.Values];
    }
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
