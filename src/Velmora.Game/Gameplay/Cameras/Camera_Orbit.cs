namespace Velmora;

/// <summary>Circles a camera round a target, looking at it.</summary>
public sealed class Camera_Orbit : Component
{
    public required SceneObject target;
    public required float orbitDistance;
    public required float orbitHeight;

    /// <summary>In degrees per second.</summary>
    public required float orbitSpeed;

    private float _angle;

    protected override void OnUpdate()
    {
        _angle += Clock.DeltaTime * orbitSpeed;
        var (sin, cos) = MathF.SinCos(_angle * Maths.DegreesToRadians);
        Owner.Position = target.Position + new Vector3(cos * orbitDistance, orbitHeight, sin * orbitDistance);
        Owner.LookAt(target.Position);
    }
}
