namespace Velmora.Engine;

// Position, rotation and scale. World values are worked out on demand and kept until something above moves.
public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private bool _isWorldMatrixStale = true;
    private long _snappedFrame = -1;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            // Animations and followers set the same place again and again; only a real move makes the world stale.
            if (field == value)
                return;

            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Moved();
        }
    } = Vector3.One;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldMatrixStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isWorldMatrixStale = false;
            }

            return ref _worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Sets the local position and returns this object.</summary>
    public SceneObject At(float x, float y, float z = 0f)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets the local rotation, in degrees, and returns this object.</summary>
    public SceneObject Turned(float x, float y, float z)
    {
        LocalRotation = Rotations.Euler(x, y, z);
        return this;
    }

    /// <summary>Moves the object along its own axes.</summary>
    public void MoveBy(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns the object about one of its own axes.</summary>
    public void TurnBy(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(axis, degrees));

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>
    /// Says that the object was put where it stands in this frame, not moved there: pictures between frames show it
    /// there, and not on its way. So does everything that hangs below it.
    /// </summary>
    public void Snap() => _snappedFrame = Clock.Frame;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // The offset is taken first: inverting a matrix that holds a large translation loses precision.
        var axes = WorldMatrix with { Translation = Vector3.Zero };
        return Matrix4x4.Invert(axes, out var inverse) ? Vector3.Transform(worldPoint - Position, inverse) : default;
    }

    /// <summary>Whether this object, or one that it hangs below, was put in its place after the given frame.</summary>
    internal bool IsSnappedAfter(long frame)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node._snappedFrame > frame)
                return true;
        }

        return false;
    }

    private void Moved()
    {
        // Whatever hangs below a stale object is stale already.
        if (_isWorldMatrixStale)
            return;

        _isWorldMatrixStale = true;
        foreach (var child in _children)
            child.Moved();
    }
}
