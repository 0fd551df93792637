namespace Velmora.Engine;

// Boxes and extrusions.
public sealed partial class MeshBuilder
{
    private static readonly (Faces Face, Vector3 Normal, Vector3 Up)[] BoxFaces =
    [
        (Faces.Front, -Vector3.UnitZ, Vector3.UnitY), (Faces.Back, Vector3.UnitZ, Vector3.UnitY),
        (Faces.Left, -Vector3.UnitX, Vector3.UnitY), (Faces.Right, Vector3.UnitX, Vector3.UnitY),
        (Faces.Top, Vector3.UnitY, Vector3.UnitZ), (Faces.Bottom, -Vector3.UnitY, Vector3.UnitZ),
    ];

    public MeshBuilder Box(Vector3 center, Vector3 size, Coat coat, Faces without = Faces.None)
    {
        var first = _facets.Count;
        foreach (var (face, normal, up) in BoxFaces)
        {
            if ((without & face) == 0)
                AddFlat(Rectangle(center + normal * size * 0.5f, Vector3.Cross(normal, up) * size, up * size));
        }

        return Finish(first, coat);
    }

    /// <summary>A box with soft edges.</summary>
    /// <param name="without">Leaves those sides open, with the edges around them.</param>
    /// <param name="steps">Strips per edge: 1 (44 triangles) looks round when small, 2 (108) from close by.</param>
    public MeshBuilder RoundedBox(
        Vector3 center, Vector3 size, float radius, Coat coat, Faces without = Faces.None, int steps = 1)
    {
        var first = _facets.Count;
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f);
        steps = Math.Max(1, (int)MathF.Round(steps * detail));
        var core = size * 0.5f - new Vector3(radius);
        var perQuarter = steps + 1;

        // A sphere whose eight octants are pulled apart to the corners of the box.
        Vertex CornerAt(int row, int column)
        {
            var (half, quarter) = (row / perQuarter, column / perQuarter % 4);
            var (up, level) = float.SinCosPi((row - half - steps) * 0.5f / steps);
            var normal = Spoke(quarter * steps + column % perQuarter, 4 * steps) * level + Vector3.UnitY * up;
            var octant = new Vector3(quarter is 0 or 3 ? 1f : -1f, half * 2f - 1f, quarter < 2 ? 1f : -1f);
            return Corner(center + octant * core + normal * radius, normal);
        }

        AddGrid(2 * perQuarter, 4 * perQuarter + 1, CornerAt);
        Vertex Lid(int quarter) => CornerAt(2 * perQuarter - 1, quarter * perQuarter);
        Vertex Sole(int quarter) => CornerAt(0, quarter * perQuarter);
        AddFacet(Lid(3), Lid(2), Lid(1), Lid(0));
        AddFacet(Sole(0), Sole(1), Sole(2), Sole(3));

        // A side that is left out takes its rounding along, so that the box stands flush on what hides it.
        foreach (var (_, normal, _) in BoxFaces.Where(side => (without & side.Face) != 0))
            OpenSide(first, normal, radius);
        return Finish(first, coat);
    }

    /// <summary>An outline in x and y, of any shape that doesn't cross itself, given a thickness along z.</summary>
    /// <param name="bevel">Softens the edges of both faces by this much.</param>
    /// <param name="without">The front or the back may be left out.</param>
    public MeshBuilder Extrusion(
        Vector3 center, ReadOnlySpan<Vector2> outline, float depth, Coat coat, float bevel = 0f,
        Faces without = Faces.None)
    {
        var first = _facets.Count;
        var points = Contours.Anticlockwise(outline);
        var inset = Contours.Inset(points, bevel);
        var rim = Contours.WithNormals(points, isClosed: true);
        var half = Vector3.UnitZ * (depth * 0.5f);

        // Four rings from front to back: the front face's edge, the two ends of the wall, the back face's edge.
        AddGrid(rim.Length, 4, (row, ring) =>
        {
            var side = ring < 2 ? -1f : 1f;
            return ring is 0 or 3
                ? Corner(center + new Vector3(inset[(row + 1) / 2 % inset.Length], 0f) + half * side,
                    bevel > 0f ? Vector3.UnitZ * side : new Vector3(rim[row].Normal, 0f))
                : Corner(center + new Vector3(rim[row].Point, -bevel * side) + half * side,
                    new Vector3(rim[row].Normal, 0f));
        });
        if (!without.HasFlag(Faces.Front))
            AddCap(inset, center - half, -Vector3.UnitZ);
        if (!without.HasFlag(Faces.Back))
            AddCap(inset, center + half, Vector3.UnitZ);
        return Finish(first, coat);
    }

    private void OpenSide(int first, Vector3 side, float radius)
    {
        const float Level = 1e-4f;
        bool IsOnSide(Facet facet) => facet.Corners.Any(corner => Vector3.Dot(corner.Normal, side) > Level);

        var kept = _facets[first..].Where(facet => !IsOnSide(facet)).ToList();
        _facets.RemoveRange(first, _facets.Count - first);
        _facets.AddRange(kept);

        var edge = kept.SelectMany(facet => facet.Corners).Select(corner => Vector3.Dot(corner.Position, side))
            .DefaultIfEmpty().Max();
        Change(first, corner => Vector3.Dot(corner.Position, side) > edge - Level
            ? corner with { Position = corner.Position + side * radius }
            : corner);
    }
}
