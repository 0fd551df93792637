namespace Velmora.Engine;

/// <summary>
/// A convex polygon of a mesh in the making, clockwise from outside. Polygons become triangles only at the very end,
/// because cutting a quad makes half as many triangles as cutting its two halves.
/// </summary>
internal readonly record struct Facet(Vertex[] Corners, bool IsMapped)
{
    /// <summary>Points outwards, and is as long as twice the area.</summary>
    public Vector3 Outward
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += Turn(Corners[0], Corners[i - 1], Corners[i]);
            return sum;
        }
    }

    public Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Corners[0].Position, Corners[0].Position);
            foreach (var corner in Corners)
                bounds = bounds.Union(new Bounds(corner.Position, corner.Position));
            return bounds;
        }
    }

    /// <summary>The triangles of a part, joined into quads again wherever they were split from one.</summary>
    public static IEnumerable<Facet> Of(MeshPart part)
    {
        Vertex Corner(int index) => part.Vertices[part.Indices[index]];

        for (var i = 0; i < part.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var sharesDiagonal = i + 3 < part.Indices.Length
                && part.Indices[i + 3] == part.Indices[i] && part.Indices[i + 4] == part.Indices[i + 2];
            if (sharesDiagonal && Corner(i + 5) is var d && AreAlike(Turn(a, b, c), Turn(b, c, d), Turn(d, a, b)))
            {
                yield return new Facet([a, b, c, d], part.IsMapped);
                i += 3;
            }
            else
            {
                yield return new Facet([a, b, c], part.IsMapped);
            }
        }
    }

    /// <summary>The pieces on either side of a plane that crosses the polygon at right angles to z.</summary>
    public (Facet Near, Facet Far) CutAt(float z)
    {
        List<Vertex> near = [], far = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            if (from.Position.Z <= z)
                near.Add(from);
            if (from.Position.Z >= z)
                far.Add(from);
            if ((from.Position.Z - z) * (to.Position.Z - z) < 0f)
            {
                // Always from the near end, so that both neighbours of an edge arrive at the very same point.
                var crossing = from.Position.Z < z ? Crossing(from, to, z) : Crossing(to, from, z);
                near.Add(crossing);
                far.Add(crossing);
            }
        }

        return (this with { Corners = [.. near] }, this with { Corners = [.. far] });
    }

    private static Vertex Crossing(Vertex from, Vertex to, float z)
    {
        var t = (z - from.Position.Z) / (to.Position.Z - from.Position.Z);
        var normal = Vector3.Lerp(from.Normal, to.Normal, t);
        return new Vertex(
            Maths.Lerp(from.Position, to.Position, t) with { Z = z },
            normal == Vector3.Zero ? normal : Vector3.Normalize(normal),
            Vector2.Lerp(from.Uv, to.Uv, t),
            Color.Lerp(Color.FromRgba32(from.Rgba), Color.FromRgba32(to.Rgba), t).ToRgba32());
    }

    private static Vector3 Turn(Vertex a, Vertex b, Vertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

    private static bool AreAlike(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a, b) > 0f && Vector3.Dot(a, c) > 0f;
}
