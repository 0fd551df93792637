namespace Velmora.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public string Tag => Collider.Owner.Tag;
}

/// <summary>
/// Questions about the colliders that are in the world now. Trigger zones are never part of an answer.
/// </summary>
public static class Physics
{
    /// <summary>Longer than anything worth asking about: the length of a ray that has no end.</summary>
    public const float Unbounded = 500f;

    internal static readonly Roster<Collider> Colliders = new();
    internal static readonly Roster<Body> Bodies = new();

    /// <summary>The nearest solid along a ray. A solid that the ray starts inside is not hit.</summary>
    /// <param name="direction">Of length 1.</param>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float length, LayerMask layers)
    {
        if (length <= 0f)
            return null;

        var path = direction * length;
        var reach = new Bounds(Vector3.Min(origin, origin + path), Vector3.Max(origin, origin + path));
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (!IsSolidOn(collider, layers) || !collider.Bounds.Intersects(reach))
                continue;

            var passage = collider.Cross(origin, path, Vector3.Zero);
            var distance = passage.Enter * length;
            if (passage.IsOnPath && distance >= 0f && distance < (nearest?.Distance ?? float.MaxValue))
                nearest = new RayHit(collider, origin + direction * distance, passage.Normal, distance);
        }

        return nearest;
    }

    public static bool OverlapsSphere(Vector3 center, float radius, LayerMask layers)
    {
        foreach (var collider in Colliders)
        {
            if (IsSolidOn(collider, layers)
                && Vector3.Distance(collider.Bounds.ClosestPoint(center), center) <= radius
                && collider.Cross(center, Vector3.Zero, new Vector3(radius)).IsOnPath)
            {
                return true;
            }
        }

        return false;
    }

    internal static void Step()
    {
        foreach (var body in Bodies)
            body.FindContacts();
    }

    private static bool IsSolidOn(Collider collider, LayerMask layers) =>
        !collider.IsTrigger && layers.Contains(collider.Owner.Layer);
}
