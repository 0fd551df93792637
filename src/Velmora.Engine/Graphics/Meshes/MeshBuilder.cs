namespace Velmora.Engine;

/// <summary>
/// Makes a mesh out of simple shapes. Shapes are given by their centre and their whole size, and every method that adds
/// one returns the builder. It touches nothing of the world, so any thread may build.
/// </summary>
/// <param name="detail">Scales the number of sides of all that is round: 0.5 makes a mesh for the distance.</param>
public sealed partial class MeshBuilder(float detail = 1f)
{
    private const float SamePointSquared = 1e-11f;

    private readonly List<Facet> _facets = [];

    /// <summary>How many sides a round shape has when it doesn't say.</summary>
    public int Sides { get; set; } = 10;

    /// <summary>Adds another mesh at the current place. A tint multiplies its colours.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var first = _facets.Count;
        foreach (var part in mesh.Parts)
            _facets.AddRange(Facet.Of(part));
        if (tint is { } factor)
            Change(first, corner => corner with { Rgba = (Color.FromRgba32(corner.Rgba) * factor).ToRgba32() });
        return PutInPlace(first);
    }

    /// <summary>Gives every corner so far a new colour, from its position, its normal and its present colour.</summary>
    public MeshBuilder Recolor(Func<Vector3, Vector3, Color, Color> recolor) => Change(0, corner =>
        corner with { Rgba = recolor(corner.Position, corner.Normal, Color.FromRgba32(corner.Rgba)).ToRgba32() });

    /// <summary>Shades the shapes so far near the ground, which roots them. Floors and glows are spared.</summary>
    public MeshBuilder DarkenTowardsGround(float groundY = 0f, float height = 1f, float amount = 0.22f)
    {
        var shade = new Color(1f - amount, 1f - amount, 1f - amount * 0.7f);
        return Recolor((position, normal, color) => normal == Vector3.Zero ? color : Color.Lerp(
            color, color * shade, Maths.InverseLerp(groundY + height, groundY, position.Y) * (1f - normal.Y)));
    }

    /// <summary>Drops every face so far that turns its back on all points of a box in which the camera stays.</summary>
    public MeshBuilder SeenOnlyFrom(Bounds eyes)
    {
        _facets.RemoveAll(facet => facet.Outward is var outward
            && Vector3.Dot(eyes.Center - facet.Corners[0].Position, outward)
            + Vector3.Dot(eyes.Size * 0.5f, Vector3.Abs(outward)) <= 0f);
        return this;
    }

    /// <summary>Drops every face so far that no line of sight between these outermost ones can meet.</summary>
    public MeshBuilder SeenOnlyAlong(params Vector3[] sightLines)
    {
        _facets.RemoveAll(facet => facet.Outward is var outward
            && Array.TrueForAll(sightLines, line => Vector3.Dot(line, outward) >= 0f));
        return this;
    }

    /// <summary>Drops every face so far that lies wholly inside a box: under the ground, say, or in a wall.</summary>
    public MeshBuilder LeaveOutInside(Bounds hidden)
    {
        _facets.RemoveAll(facet => hidden.Union(facet.Bounds) == hidden);
        return this;
    }

    private static Vertex Corner(Vector3 position, Vector3 normal) => new(position, normal, default, uint.MaxValue);

    private int SidesFor(int? asked) =>
        Math.Max(Math.Min(asked ?? Sides, 4), (int)MathF.Round((asked ?? Sides) * detail));

    /// <summary>Adds a polygon, less the corners that fall together as they do at a pole.</summary>
    private void AddFacet(params ReadOnlySpan<Vertex> corners)
    {
        Span<Vertex> kept = stackalloc Vertex[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            if (Vector3.DistanceSquared(corners[i].Position, next.Position) > SamePointSquared)
                kept[count++] = corners[i];
        }

        if (count >= 3)
            _facets.Add(new Facet([.. kept[..count]], IsMapped: false));
    }

    /// <summary>Adds a sheet of quads. Seen from outside, its rows go up and its columns go to the right.</summary>
    private void AddGrid(int rows, int columns, Func<int, int, Vertex> cornerAt)
    {
        var corners = new Vertex[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                corners[row, column] = cornerAt(row, column);
                if (row > 0 && column > 0)
                {
                    AddFacet(
                        corners[row - 1, column - 1], corners[row, column - 1],
                        corners[row, column], corners[row - 1, column]);
                }
            }
        }
    }

    /// <summary>Paints the facets from <paramref name="first"/> on as one shape, and moves them into place.</summary>
    private MeshBuilder Finish(int first, Coat coat)
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        for (var i = first; i < _facets.Count; i++)
        {
            var bounds = _facets[i].Bounds;
            (lowest, highest) = (MathF.Min(lowest, bounds.Min.Y), MathF.Max(highest, bounds.Max.Y));
            if (coat.PaletteSlot is not null)
                _facets[i] = _facets[i] with { IsMapped = true };
        }

        Change(first, corner => new Vertex(
            corner.Position,
            coat.Glows ? Vector3.Zero : corner.Normal,
            coat.PaletteSlot is { } slot ? PaletteTexture.UvOf(slot) : corner.Uv,
            Color.Lerp(coat.Bottom, coat.Top, Maths.InverseLerp(lowest, highest, corner.Position.Y)).ToRgba32()));
        return PutInPlace(first);
    }

    private MeshBuilder Change(int first, Func<Vertex, Vertex> change)
    {
        for (var i = first; i < _facets.Count; i++)
        {
            foreach (ref var corner in _facets[i].Corners.AsSpan())
                corner = change(corner);
        }

        return this;
    }
}
