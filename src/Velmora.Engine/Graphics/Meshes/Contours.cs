namespace Velmora.Engine;

/// <summary>A point of a profile or an outline, and the way that the surface faces there.</summary>
internal readonly record struct ContourPoint(Vector2 Point, Vector2 Normal);

/// <summary>Outlines, profiles and paths for a <see cref="MeshBuilder"/>.</summary>
public static class Contours
{
    /// <summary>The cosine of the sharpest corner that is still shaded as a curve: 50 degrees.</summary>
    private const float SmoothestCrease = 0.64f;

    /// <summary>Points along a circle, both ends included. Angles run from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180f))
            .Select(angle => center + new Vector2(angle.CosPi, angle.SinPi) * radius),
    ];

    public static Vector2[] Circle(float radius, int sides = 12) => Arc(Vector2.Zero, radius, 90f, 450f, sides)[..^1];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float radius, float innerShare = 0.48f, int points = 5) =>
        [.. Circle(radius, points * 2).Select((point, i) => i % 2 == 0 ? point : point * innerShare)];

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 3)
    {
        var core = size * 0.5f - new Vector2(radius);
        Vector2[] centers = [core, new(-core.X, core.Y), -core, new(core.X, -core.Y)];
        return [.. centers.SelectMany((center, i) => Arc(center, radius, 90f * i, 90f * (i + 1), steps))];
    }

    /// <summary>A flowing path through all the points, with this many steps from each to the next.</summary>
    public static Vector3[] Smooth(ReadOnlySpan<Vector3> points, int steps = 3)
    {
        var last = points.Length - 1;
        var path = new Vector3[last * steps + 1];
        for (var i = 0; i < path.Length; i++)
        {
            var (at, t) = (i / steps, (float)(i % steps) / steps);
            var (a, b) = (points[Math.Max(at - 1, 0)], points[at]);
            var (c, d) = (points[Math.Min(at + 1, last)], points[Math.Min(at + 2, last)]);
            path[i] = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }

        return path;
    }

    /// <summary>The right-hand side of a step, which is the outside of an anticlockwise outline.</summary>
    internal static Vector2 NormalOf(Vector2 from, Vector2 to) =>
        from == to ? Vector2.UnitX : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>The outline running anticlockwise, without repeated points.</summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        const float SamePoint = 1e-5f;
        var all = outline.ToArray();
        var points = all.Where((point, i) => Vector2.Distance(point, all[(i + 1) % all.Length]) > SamePoint).ToArray();
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0f)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Both ends of every step in turn, each with a normal that is shared across a gentle corner.</summary>
    internal static ContourPoint[] WithNormals(Vector2[] points, bool isClosed)
    {
        var steps = isClosed ? points.Length : points.Length - 1;
        Vector2 Outward(int step) => NormalOf(points[step], points[(step + 1) % points.Length]);

        ContourPoint End(int step, int neighbour, Vector2 point)
        {
            var own = Outward(step);
            var other = isClosed || (neighbour >= 0 && neighbour < steps) ? Outward((neighbour + steps) % steps)
                : point.X == 0f ? own with { X = -own.X } // On a lathe's axis, a profile meets its mirror image.
                : own;
            return new(point, Vector2.Dot(own, other) > SmoothestCrease ? Vector2.Normalize(own + other) : own);
        }

        return
        [
            .. Enumerable.Range(0, steps).SelectMany(step => (ContourPoint[])
                [End(step, step - 1, points[step]), End(step, step + 1, points[(step + 1) % points.Length])]),
        ];
    }

    /// <summary>An anticlockwise outline with every edge moved inwards.</summary>
    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            const float SharpestMitre = 0.25f;
            var before = NormalOf(points[(i + points.Length - 1) % points.Length], point);
            var after = NormalOf(point, points[(i + 1) % points.Length]);
            return point - (before + after) * (distance / MathF.Max(SharpestMitre, 1f + Vector2.Dot(before, after)));
        }),
    ];

    /// <summary>Splits an anticlockwise outline into anticlockwise triangles by clipping off its ears.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(Vector2[] outline)
    {
        var left = outline.ToList();
        (Vector2 A, Vector2 B, Vector2 C) EarAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = EarAt(i);
            return Cross(b - a, c - a) > 0f && !left.Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f);
        }

        while (left.Count >= 3 && Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1) is >= 0 and var ear)
        {
            yield return EarAt(ear);
            left.RemoveAt(ear);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
