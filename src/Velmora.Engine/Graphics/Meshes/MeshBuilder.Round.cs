namespace Velmora.Engine;

// Round shapes. Their optional "sides" is the count round the axis.
public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(Vector3 center, float radius, Coat coat, int? sides = null) =>
        Ellipsoid(center, new Vector3(radius * 2f), coat, sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 size, Coat coat, int? sides = null) => Revolve(
        Arc(Vector2.Zero, 0.5f, -90f, 90f, Math.Max(3, (SidesFor(sides) + 2) / 2)),
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center), coat, sides);

    /// <summary>The upper half of an ellipsoid, open below, standing on <paramref name="foot"/>.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 size, Coat coat, int? sides = null) => Revolve(
        Arc(Vector2.Zero, 0.5f, 0f, 90f, QuarterSteps(sides)),
        Matrix4x4.CreateScale(size with { Y = size.Y * 2f }) * Matrix4x4.CreateTranslation(foot), coat, sides);

    /// <summary>Two spheres, centred on the two points, and the skin between them: a limb.</summary>
    public MeshBuilder Capsule(
        Vector3 from, Vector3 to, float radius, Coat coat, float? endRadius = null, int? sides = null) => Revolve(
        [
            .. Arc(Vector2.Zero, radius, -90f, 0f, QuarterSteps(sides)),
            .. Arc(new Vector2(0f, Vector3.Distance(from, to)), endRadius ?? radius, 0f, 90f, QuarterSteps(sides)),
        ],
        Along(from, to), coat, sides);

    /// <param name="isOpen">Leaves out both ends.</param>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, Coat coat, float? endRadius = null, int? sides = null,
        bool isOpen = false)
    {
        var (foot, head) = (new Vector2(radius, 0f), new Vector2(endRadius ?? radius, Vector3.Distance(from, to)));
        var outward = Contours.NormalOf(foot, head);
        ContourPoint[] wall = [new(foot, outward), new(head, outward)];
        ContourPoint[] sole = [new(Vector2.Zero, -Vector2.UnitY), new(foot, -Vector2.UnitY)];
        ContourPoint[] lid = [new(head, Vector2.UnitY), new(head with { X = 0f }, Vector2.UnitY)];
        return Revolve(isOpen ? wall : [.. sole, .. wall, .. lid], Along(from, to), coat, sides);
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Coat coat, int? sides = null) =>
        Cylinder(foot, tip, radius, coat, endRadius: 0f, sides);

    /// <summary>A level ring.</summary>
    /// <param name="radius">From the centre to the middle of the tube.</param>
    public MeshBuilder Torus(
        Vector3 center, float radius, float tubeRadius, Coat coat, int? sides = null, int tubeSides = 6) => Revolve(
        Arc(new Vector2(radius, 0f), tubeRadius, -180f, 180f, SidesFor(tubeSides)),
        Matrix4x4.CreateTranslation(center), coat, sides);

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, round the upright through
    /// <paramref name="foot"/>. A radius of 0 closes an end. Gentle corners are smoothed and sharp ones kept.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Coat coat, int? sides = null) =>
        Revolve(Contours.WithNormals([.. profile], isClosed: false), Matrix4x4.CreateTranslation(foot), coat, sides);

    /// <summary>A rope with blunt ends. <see cref="Contours.Smooth"/> makes a flowing path for it.</summary>
    public MeshBuilder Tube(
        ReadOnlySpan<Vector3> path, float radius, Coat coat, float? endRadius = null, int? sides = null)
    {
        const float TipLength = 0.6f;
        var (first, count, last) = (_facets.Count, SidesFor(sides), path.Length - 1);
        var rings = new (Vector3 Center, Quaternion Turn, float Radius)[path.Length];
        var turn = Quaternion.Identity;
        for (var i = 0; i <= last; i++)
        {
            // Each ring turns as little as it can from the one before, so the tube never twists.
            var heading = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            turn = Quaternion.Normalize(Swing(Vector3.Transform(Vector3.UnitY, turn), heading) * turn);
            rings[i] = (path[i], turn, float.Lerp(radius, endRadius ?? radius, (float)i / last));
        }

        AddGrid(rings.Length + 2, count + 1, (row, column) =>
        {
            var ring = rings[Math.Clamp(row - 1, 0, last)];
            var isTip = row == 0 || row == last + 2;
            var outward = isTip ? Vector3.UnitY * Math.Sign(row - 1) : Spoke(column, count);
            var normal = Vector3.Transform(outward, ring.Turn);
            return Corner(ring.Center + normal * ring.Radius * (isTip ? TipLength : 1f), normal);
        });
        return Finish(first, coat);
    }

    /// <summary>One of <paramref name="count"/> level directions, from +x round towards +z.</summary>
    private static Vector3 Spoke(int index, int count)
    {
        var (sin, cos) = float.SinCosPi(2f * (index % count) / count);
        return new Vector3(cos, 0f, sin);
    }

    private static ContourPoint[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Contours.Arc(Vector2.Zero, 1f, fromDegrees, toDegrees, steps)
            .Select(normal => new ContourPoint(center + normal * radius, normal)),
    ];

    /// <summary>Stands a shape whose axis is +y on one point and aims it at another.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var heading = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        return Matrix4x4.CreateFromQuaternion(Swing(Vector3.UnitY, heading)) * Matrix4x4.CreateTranslation(from);
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    private static Quaternion Swing(Vector3 from, Vector3 to)
    {
        const float Opposite = -0.99999f;
        var cosine = Vector3.Dot(from, to);
        return Quaternion.Normalize(cosine > Opposite
            ? new Quaternion(Vector3.Cross(from, to), 1f + cosine)
            : new Quaternion(Vector3.Cross(from, MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX), 0f));
    }

    private int QuarterSteps(int? sides) => Math.Max(2, (SidesFor(sides) + 2) / 4);

    private MeshBuilder Revolve(ContourPoint[] profile, Matrix4x4 place, Coat coat, int? sides)
    {
        var (first, count) = (_facets.Count, SidesFor(sides));
        AddGrid(profile.Length, count + 1, (row, column) =>
        {
            var ((point, normal), spoke) = (profile[row], Spoke(column, count));
            return Corner(spoke * point.X + Vector3.UnitY * point.Y, spoke * normal.X + Vector3.UnitY * normal.Y);
        });
        return Transform(first, place).Finish(first, coat);
    }
}
