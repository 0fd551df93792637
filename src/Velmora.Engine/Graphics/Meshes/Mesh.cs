using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Normal">Zero for a surface that glows by itself and takes no light.</param>
/// <param name="Uv">From the texture's upper left corner (0, 0) to its lower right (1, 1).</param>
/// <param name="Rgba">The colour, as <see cref="Color.ToRgba32"/> packs it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba);

/// <summary>
/// A run of a part's triangles that lie together in a box a few units across, so that a camera which sees only some
/// of a large part draws little more than what it sees.
/// </summary>
public readonly record struct Slab(int FirstIndex, int IndexCount, Bounds Bounds);

/// <summary>The slabs that lie one behind the other along z at one place across x, which one test can pass over.</summary>
public readonly record struct SlabColumn(int FirstSlab, int SlabCount, int IndexCount, Bounds Bounds);

/// <summary>Triangles that are culled and drawn together. Each runs clockwise when seen from outside.</summary>
public sealed class MeshPart
{
    /// <summary>How far across, at most, the triangles that one piece holds are spread.</summary>
    private const float PieceSize = 2f;

    /// <summary>How wide a slab is. A street's side reaches far out, and close by only its inner edge is in sight.</summary>
    private const float SlabWidth = 4f;

    /// <summary>How long a slab is: as long as the pieces that long faces are cut into, to follow the bend.</summary>
    private const float SlabLength = 2f;

    private readonly Vertex[] _vertices;
    private readonly ushort[] _indices;
    private readonly ushort[] _bySlab;
    private readonly Slab[] _slabs;
    private readonly SlabColumn[] _columns;
    private readonly Lazy<Bounds[]> _pieces;

    public MeshPart(Vertex[] vertices, ushort[] indices, bool isMapped)
    {
        (_vertices, _indices, IsMapped) = (vertices, indices, isMapped);
        Bounds = vertices
            .Select(vertex => new Bounds(vertex.Position, vertex.Position))
            .Aggregate((all, next) => all.Union(next));
        (_bySlab, _slabs, _columns) = Bounds.Size.X > 2f * SlabWidth || Bounds.Size.Z > 2f * SlabLength
            ? Slabbed(vertices, indices)
            : (indices, [new(0, indices.Length, Bounds)], [new(0, 1, indices.Length, Bounds)]);
        _pieces = new(() => Piecewise(vertices, indices));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Its triangles in the order in which they were built, which is the order in which they are layered.</summary>
    public ReadOnlySpan<ushort> Indices => _indices;

    /// <summary>
    /// The same triangles in the order of the <see cref="Slabs"/>, for drawing only what is in sight. Where layers lie on
    /// each other and are blended, the order of <see cref="Indices"/> counts.
    /// </summary>
    public ReadOnlySpan<ushort> IndicesBySlab => _bySlab;

    /// <summary>Shows the material's texture. Other parts ignore it, which makes them far cheaper to draw.</summary>
    public bool IsMapped { get; }

    public Bounds Bounds { get; }

    /// <summary>
    /// The runs of <see cref="IndicesBySlab"/>: across x from the least to the greatest, and along z within each; a
    /// small part is one slab.
    /// </summary>
    public ReadOnlySpan<Slab> Slabs => _slabs;

    /// <summary>The <see cref="Slabs"/> in columns across x, in the same order.</summary>
    public ReadOnlySpan<SlabColumn> Columns => _columns;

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

    /// <summary>
    /// Sorts the triangles across x by where the end nearer to x = 0 lies, so that one which reaches far out lies with
    /// those where it starts and is seen, and those that cross x = 0 lie in the middle; then along z. Within a slab
    /// they keep their order, which tells faces that lie in one plane apart.
    /// </summary>
    private static (ushort[], Slab[], SlabColumn[]) Slabbed(Vertex[] vertices, ushort[] indices)
    {
        var triangles = new (int Across, int Along, Bounds Box, int First)[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c) = (vertices[indices[3 * i]].Position, vertices[indices[3 * i + 1]].Position,
                vertices[indices[3 * i + 2]].Position);
            var box = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var across = box.Min.X > 0f ? 1 + (int)(box.Min.X / SlabWidth)
                : box.Max.X < 0f ? -1 - (int)(-box.Max.X / SlabWidth)
                : 0;
            triangles[i] = (across, (int)MathF.Floor(box.Center.Z / SlabLength), box, 3 * i);
        }

        var inOrder = triangles.OrderBy(triangle => triangle.Across).ThenBy(triangle => triangle.Along).ToArray();
        var bySlab = new ushort[indices.Length];
        List<Slab> slabs = [];
        List<SlabColumn> columns = [];
        for (var i = 0; i < inOrder.Length; i++)
        {
            var triangle = inOrder[i];
            indices.AsSpan(triangle.First, 3).CopyTo(bySlab.AsSpan(3 * i));
            var (isSameColumn, isSameSlab) = i == 0 ? (false, false)
                : (triangle.Across == inOrder[i - 1].Across, triangle.Along == inOrder[i - 1].Along);
            if (isSameColumn && isSameSlab)
                slabs[^1] = new(slabs[^1].FirstIndex, slabs[^1].IndexCount + 3, slabs[^1].Bounds.Union(triangle.Box));
            else
                slabs.Add(new Slab(3 * i, 3, triangle.Box));

            if (isSameColumn)
            {
                var column = columns[^1];
                columns[^1] = new(
                    column.FirstSlab, slabs.Count - column.FirstSlab, column.IndexCount + 3,
                    column.Bounds.Union(triangle.Box));
            }
            else
                columns.Add(new SlabColumn(slabs.Count - 1, 1, 3, triangle.Box));
        }

        Renumber(vertices, indices, bySlab);
        return (bySlab, [.. slabs], [.. columns]);
    }

    /// <summary>
    /// Numbers the corners in the order in which the slabs first use them, so that the corners of a run lie together
    /// and a renderer that shades a run's range of corners shades few that the run doesn't use.
    /// </summary>
    private static void Renumber(Vertex[] vertices, ushort[] indices, ushort[] bySlab)
    {
        var corners = vertices.ToArray();
        var renumbered = new int[corners.Length];
        Array.Fill(renumbered, -1);
        var next = 0;
        void Number(int index)
        {
            if (renumbered[index] >= 0)
                return;

            renumbered[index] = next;
            vertices[next++] = corners[index];
        }

        foreach (var index in bySlab)
            Number(index);
        for (var index = 0; index < corners.Length; index++)
            Number(index);

        foreach (var order in (ushort[][])[indices, bySlab])
        {
            for (var i = 0; i < order.Length; i++)
                order[i] = (ushort)renumbered[order[i]];
        }
    }
}

/// <summary>A shape that never changes, and so may be shared by any number of renderers and worlds.</summary>
public sealed class Mesh
{
    private static readonly ConcurrentQueue<Mesh> ToMake = new();
    private static int _isMaking;

    private readonly Lazy<(MeshPart[] Parts, Bounds Bounds)> _shape;
    private int _isMadeAhead;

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

    /// <summary>
    /// Has it made on a worker thread, unless that has been asked, so that whoever needs it next finds it made or
    /// waits only for the rest. The worker makes one mesh at a time, leaving the other processors to the picture. A
    /// fault is left for whoever needs the mesh to meet, as they would have met it anyway.
    /// </summary>
    public void MakeAhead()
    {
        if (IsMade || Interlocked.Exchange(ref _isMadeAhead, 1) == 1)
            return;

        ToMake.Enqueue(this);
        if (Interlocked.CompareExchange(ref _isMaking, 1, 0) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => MakeQueued(), null);
    }

    private static void MakeQueued()
    {
        do
        {
            while (ToMake.TryDequeue(out var mesh))
            {
                try
                {
                    _ = mesh._shape.Value;
                }
                catch (Exception)
                {
                    // Thrown again where the mesh is needed.
                }
            }

            Volatile.Write(ref _isMaking, 0);

            // Another may have been asked for just before the worker stood down.
        }
        while (!ToMake.IsEmpty && Interlocked.CompareExchange(ref _isMaking, 1, 0) == 0);
    }

    private static (MeshPart[], Bounds) Measured(MeshPart[] parts) =>
        (parts, parts.Select(part => part.Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Union(next)));
}
