namespace Velmora.Engine;

// Flat shapes, which are seen from one side only.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex polygon whose corners run clockwise when seen from the side that shows.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Coat coat)
    {
        var first = _facets.Count;
        AddFlat(corners);
        return Finish(first, coat);
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Coat coat) => Polygon([a, b, c, d], coat);

    /// <summary>An upright rectangle that faces -z: a window, a door, a poster.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Coat coat) =>
        Polygon(Rectangle(center, Vector3.UnitX * size.X, Vector3.UnitY * size.Y), coat);

    /// <summary>A level rectangle that faces up; its size runs along x and z.</summary>
    public MeshBuilder Floor(Vector3 center, Vector2 size, Coat coat) =>
        Polygon(Rectangle(center, Vector3.UnitX * size.X, Vector3.UnitZ * size.Y), coat);

    /// <summary>An upright cut-out of any outline that faces -z.</summary>
    public MeshBuilder Cutout(Vector3 center, ReadOnlySpan<Vector2> outline, Coat coat)
    {
        var first = _facets.Count;
        AddCap(Contours.Anticlockwise(outline), center, -Vector3.UnitZ);
        return Finish(first, coat);
    }

    /// <summary>A panel that shows the material's texture. Lift it about 0.02 off the surface behind it.</summary>
    /// <param name="uv">The part of the texture, from 0 to 1, with y counted from its top; by default all.</param>
    public MeshBuilder Decal(Vector3 center, Vector2 size, Rect? uv = null, Coat? tint = null)
    {
        var area = uv ?? new Rect(0f, 0f, 1f, 1f);
        Vector2[] uvs = [new(area.X, area.Max.Y), area.Min, new(area.Max.X, area.Y), area.Max];
        var corners = Rectangle(center, Vector3.UnitX * size.X, Vector3.UnitY * size.Y)
            .Select((position, i) => Corner(position, -Vector3.UnitZ) with { Uv = uvs[i] });
        _facets.Add(new Facet([.. corners], IsMapped: true));
        return Finish(_facets.Count - 1, tint ?? Color.White);
    }

    /// <summary>
    /// A level, unlit ellipse that shades from one colour in its middle to another at its edge: a blob shadow or a
    /// pool of light. The size runs along x and z.
    /// </summary>
    /// <param name="core">The share of the radius that keeps the middle's colour.</param>
    public MeshBuilder Blob(
        Vector3 center, Vector2 size, Color middle, Color edge, float core = 0.5f, int? sides = null)
    {
        var (first, count) = (_facets.Count, SidesFor(sides));
        float[] radii = [0.5f, 0.5f * core, 0f];
        AddGrid(radii.Length, count + 1, (ring, column) => new Vertex(
            center + Spoke(column, count) * new Vector3(size.X, 0f, size.Y) * radii[ring],
            Normal: default, Uv: default, (ring == 0 ? edge : middle).ToRgba32()));
        return PutInPlace(first);
    }

    /// <summary>
    /// A level, unlit rectangle of one colour that fades to nothing over <paramref name="blur"/> beyond its edges: the
    /// contact shadow at the foot of a wall or under a vehicle. The size runs along x and z; long sides are cut into
    /// lengths of <paramref name="longest"/> at most, so that the bend can follow them.
    /// </summary>
    public MeshBuilder SoftRectangle(Vector3 center, Vector2 size, float blur, Color shade, float longest = 2f)
    {
        var first = _facets.Count;
        float[] across = [-size.X / 2f - blur, -size.X / 2f, size.X / 2f, size.X / 2f + blur];
        var cuts = Math.Max(1, (int)MathF.Ceiling(size.Y / longest));
        var along = new float[cuts + 3];
        (along[0], along[^1]) = (-size.Y / 2f - blur, size.Y / 2f + blur);
        for (var i = 0; i <= cuts; i++)
            along[i + 1] = -size.Y / 2f + size.Y * i / cuts;

        var clear = shade.WithAlpha(0f).ToRgba32();
        AddGrid(along.Length, across.Length, (row, column) => new Vertex(
            center + new Vector3(across[column], 0f, along[row]), Normal: default, Uv: default,
            row == 0 || row == along.Length - 1 || column == 0 || column == across.Length - 1
                ? clear
                : shade.ToRgba32()));
        return PutInPlace(first);
    }

    private static Vector3[] Rectangle(Vector3 center, Vector3 across, Vector3 up) =>
    [
        center + (-across - up) * 0.5f, center + (up - across) * 0.5f,
        center + (across + up) * 0.5f, center + (across - up) * 0.5f,
    ];

    private void AddFlat(ReadOnlySpan<Vector3> positions)
    {
        var corners = new Vertex[positions.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Corner(positions[i], default);
        var outward = new Facet(corners, IsMapped: false).Outward;
        if (outward == Vector3.Zero)
            return;

        foreach (ref var corner in corners.AsSpan())
            corner = corner with { Normal = Vector3.Normalize(outward) };
        AddFacet(corners);
    }

    /// <summary>Fills an anticlockwise outline with triangles that face along +z or -z.</summary>
    private void AddCap(Vector2[] outline, Vector3 center, Vector3 normal)
    {
        Vertex Lifted(Vector2 point) => Corner(center + new Vector3(point, 0f), normal);

        foreach (var (a, b, c) in Contours.Triangles(outline))
            AddFacet(Lifted(a), Lifted(normal.Z > 0f ? b : c), Lifted(normal.Z > 0f ? c : b));
    }
}
