namespace Velmora.Engine;

public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>A body touches a collider.</summary>
/// <param name="IsTrigger">One of the two is a trigger zone.</param>
/// <param name="BodyPosition">Where the body's object was at the first touch; it may be further on by now.</param>
public readonly record struct Contact(ContactPhase Phase, Collider Other, bool IsTrigger, Vector3 BodyPosition)
{
    public string Tag => Other.Owner.Tag;
}
