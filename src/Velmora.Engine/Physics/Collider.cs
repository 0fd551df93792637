namespace Velmora.Engine;

/// <summary>
/// A box that rays can hit and a <see cref="Body"/> can touch. It stays aligned with the world's axes, and takes its
/// tag and layer from its object.
/// </summary>
public class Collider : Component
{
    private Matrix4x4 _boundsMatrix;
    private Bounds _bounds;

    /// <summary>The box in its object's own space.</summary>
    public required Bounds Box
    {
        get;
        set
        {
            field = value;
            _boundsMatrix = default;
        }
    }

    /// <summary>A zone to be entered rather than a solid to be hit.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            ref readonly var matrix = ref Owner.WorldMatrix;
            if (matrix != _boundsMatrix)
                (_boundsMatrix, _bounds) = (matrix, Box.Transformed(matrix));
            return _bounds;
        }
    }

    /// <summary>
    /// Where a box of the given half size, moving from <paramref name="origin"/> by <paramref name="path"/>, is inside
    /// this shape. A ray is a box of no size.
    /// </summary>
    internal virtual Passage Cross(Vector3 origin, Vector3 path, Vector3 halfSize)
    {
        var (min, max) = Bounds.Grown(halfSize);
        return Passage.Endless
            .Behind(-Vector3.UnitX, min - origin, path).Behind(Vector3.UnitX, max - origin, path)
            .Behind(-Vector3.UnitY, min - origin, path).Behind(Vector3.UnitY, max - origin, path)
            .Behind(-Vector3.UnitZ, min - origin, path).Behind(Vector3.UnitZ, max - origin, path);
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}

/// <summary>The lower half of a box, cut so that it rises from its near bottom edge to its far top edge.</summary>
public sealed class RampCollider : Collider
{
    internal override Passage Cross(Vector3 origin, Vector3 path, Vector3 halfSize)
    {
        var bounds = Bounds;
        var slopeNormal = Vector3.Normalize(new Vector3(0f, bounds.Size.Z, -bounds.Size.Y));
        var pointOnSlope = bounds.Min + new Vector3(0f, halfSize.Y, -halfSize.Z);
        return base.Cross(origin, path, halfSize).Behind(slopeNormal, pointOnSlope - origin, path);
    }
}
