namespace Velmora.Engine;

/// <summary>
/// What a camera sees at one instant. Its points are measured from <see cref="Origin"/>, so that they stay
/// exact however far down the road the camera is.
/// </summary>
public readonly struct CameraView
{
    private readonly float _near;
    private readonly float _far;

    /// <summary>Point into the picture from its left, right, lower and upper edges.</summary>
    private readonly Vector3 _fromLeft, _fromRight, _fromBelow, _fromAbove;

    /// <param name="place">The camera's axes, and how far it lags behind its object's latest position.</param>
    internal CameraView(Camera camera, in Matrix4x4 place, float aspect, float blend)
    {
        Origin = camera.Owner.Position;
        Eye = place.Translation;
        Forward = Vector3.Normalize(place.Z.AsVector3());
        Right = Vector3.Normalize(Vector3.Cross(place.Y.AsVector3(), Forward));
        Up = Vector3.Cross(Forward, Right);
        Blend = blend;
        Curvature = camera.IsMain ? BendController.Curvature : Vector2.Zero;
        HalfOpening = new Vector2(aspect, 1f) * MathF.Tan(camera.FieldOfView * 0.5f * Maths.DegreesToRadians);
        _near = camera.Near;
        _far = camera.Far;
        (_fromLeft, _fromRight) = (Forward * HalfOpening.X + Right, Forward * HalfOpening.X - Right);
        (_fromBelow, _fromAbove) = (Forward * HalfOpening.Y + Up, Forward * HalfOpening.Y - Up);
    }

    /// <summary>The camera's place in the world in the latest frame.</summary>
    public Vector3 Origin { get; }

    /// <summary>The eye, which between two frames lies a little off the origin.</summary>
    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>How far the picture reaches to the right and upwards, one unit ahead.</summary>
    public Vector2 HalfOpening { get; }

    /// <summary>How far the instant lies from the frame before (0) to the latest frame (1).</summary>
    public float Blend { get; }

    /// <summary>The sideways and upward shift of a point, per square unit of its way into the bend.</summary>
    public Vector2 Curvature { get; }

    /// <summary>
    /// Takes an offset from the eye to clip space, whose x runs right, y up and z from -1 (near) to 1 (far).
    /// </summary>
    public Matrix4x4 ToClip => Matrix4x4.Transpose(Matrix4x4.Create(
        new Vector4(Right / HalfOpening.X, 0f),
        new Vector4(Up / HalfOpening.Y, 0f),
        new Vector4(Forward * (_far + _near), -2f * _far * _near) / (_far - _near),
        new Vector4(Forward, 0f)));

    /// <summary>How far ahead the nearest and the furthest corner of a box lie.</summary>
    public (float Nearest, float Furthest) DepthOf(Bounds box) => (-Reach(box, -Forward), Reach(box, Forward));

    /// <summary>
    /// Where a box, measured from the origin, lies in the picture, which runs from -1 to 1 each way. A box that reaches
    /// behind the eye is taken as if it stopped at the near plane.
    /// </summary>
    public Rect OnScreen(Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z) - Eye;
            var depth = MathF.Max(Vector3.Dot(point, Forward), _near);
            var place = new Vector2(Vector3.Dot(point, Right), Vector3.Dot(point, Up)) / (depth * HalfOpening);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        return Rect.Between(min, max);
    }

    /// <summary>Whether any of a box may be in the picture and nearer than <paramref name="range"/>.</summary>
    public bool Sees(Bounds box, bool bends, float range)
    {
        var (center, half) = (box.Center - Eye, box.Size * 0.5f);
        if (-Reach(center, half, -Forward) > range)
            return false;

        if (bends)
        {
            var (nearBend, farBend) = (BendAt(box.Min.Z), BendAt(box.Max.Z));
            (center, half) = (center + (nearBend + farBend) * 0.5f, half + Vector3.Abs(farBend - nearBend) * 0.5f);
        }

        return Reach(center, half, Forward) >= _near
            && Reach(center, half, _fromLeft) >= 0f
            && Reach(center, half, _fromRight) >= 0f
            && Reach(center, half, _fromBelow) >= 0f
            && Reach(center, half, _fromAbove) >= 0f;
    }

    /// <summary>
    /// Finds the runs of a part's indices that hold all of its slabs in sight, and gives the box around those slabs, or
    /// null where none is in sight. Each run is a call to the graphics card, so one runs on over a gap of hidden slabs
    /// that holds no more than <paramref name="mostSkipped"/> indices.
    /// </summary>
    /// <param name="place">Takes the part to offsets from the origin.</param>
    /// <param name="runs">Cleared, and then filled with the first index and the count of each run.</param>
    public Bounds? SeenRuns(
        MeshPart part, in Matrix4x4 place, bool bends, float range, int mostSkipped, List<(int First, int Count)> runs)
    {
        runs.Clear();
        var whole = part.Bounds.Transformed(place);
        if (!Sees(whole, bends, range))
            return null;

        var slabs = part.Slabs;
        if (slabs.Length == 1)
        {
            runs.Add((0, slabs[0].IndexCount));
            return whole;
        }

        Bounds? seen = null;
        var skipped = 0;
        foreach (var column in part.Columns)
        {
            // Mostly the whole column is out of sight to one side.
            if (column.SlabCount > 1 && !Sees(column.Bounds.Transformed(place), bends, range))
            {
                skipped += column.IndexCount;
                continue;
            }

            foreach (var slab in slabs.Slice(column.FirstSlab, column.SlabCount))
            {
                var box = slab.Bounds.Transformed(place);
                if (!Sees(box, bends, range))
                {
                    skipped += slab.IndexCount;
                    continue;
                }

                if (seen is { } before && skipped <= mostSkipped)
                {
                    runs[^1] = (runs[^1].First, slab.FirstIndex + slab.IndexCount - runs[^1].First);
                    seen = before.Union(box);
                }
                else
                {
                    runs.Add((slab.FirstIndex, slab.IndexCount));
                    seen = seen?.Union(box) ?? box;
                }

                skipped = 0;
            }
        }

        return seen;
    }

    /// <summary>
    /// Whether any of a box may be in the picture nearer than <paramref name="depth"/>. Besides the planes that
    /// <see cref="Sees"/> tests, the box must meet the bounds of that slice of the picture: a long box, such as a
    /// stretch of road that runs from under the eye, would pass those planes without ever coming near the picture.
    /// The bend starts further ahead than anything this near.
    /// </summary>
    public bool SeesNearerThan(Bounds box, float depth) => SeesNearerThan(box, depth, SliceUpTo(depth));

    /// <summary>
    /// The same for the triangles of a part, which <paramref name="place"/> takes to offsets from the origin. A part
    /// whose box reaches into that slice may still keep all of its triangles out of it.
    /// </summary>
    public bool SeesNearerThan(MeshPart part, in Matrix4x4 place, float depth)
    {
        var slice = SliceUpTo(depth);
        if (!SeesNearerThan(part.Bounds.Transformed(place), depth, slice))
            return false;

        foreach (var piece in part.Pieces)
        {
            if (SeesNearerThan(piece.Transformed(place), depth, slice))
                return true;
        }

        return false;
    }

    private bool SeesNearerThan(Bounds box, float depth, Bounds slice) =>
        Sees(box, bends: false, depth) && slice.Intersects(box);

    /// <summary>The box around the part of the picture that lies nearer than a depth.</summary>
    private Bounds SliceUpTo(float depth)
    {
        var (lowest, highest) = (Eye, Eye);
        foreach (var distance in (ReadOnlySpan<float>)[_near, depth])
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var point = Eye + distance * (Forward
                    + Right * ((corner & 1) == 0 ? -HalfOpening.X : HalfOpening.X)
                    + Up * ((corner & 2) == 0 ? -HalfOpening.Y : HalfOpening.Y));
                (lowest, highest) = (Vector3.Min(lowest, point), Vector3.Max(highest, point));
            }
        }

        return new Bounds(lowest, highest);
    }

    private Vector3 BendAt(float z)
    {
        var way = MathF.Max(0f, z - Eye.Z - BendController.StraightDistance);
        return new Vector3(Curvature * way * way, 0f);
    }

    /// <summary>How far the box reaches from the eye in a direction.</summary>
    private float Reach(Bounds box, Vector3 direction) => Reach(box.Center - Eye, box.Size * 0.5f, direction);

    /// <summary>How far a box, given by its middle as seen from the eye and its half size, reaches along a direction.</summary>
    private static float Reach(Vector3 center, Vector3 half, Vector3 direction) =>
        Vector3.Dot(center, direction) + Vector3.Dot(half, Vector3.Abs(direction));
}
