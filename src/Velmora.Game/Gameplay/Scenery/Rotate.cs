/*
 * Turns by elapsed time, not by frames, and keeps the tilt read in OnStart.
 */
namespace Velmora;

/// <summary>Spins its object about the upright for ever.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100f;

    private Vector3 _angle;

    protected override void OnStart() => _angle = Owner.Rotation.ToEuler();

    protected override void OnUpdate()
    {
        // The remainder stops the angle growing: 359 plus 2 gives 1.
        _angle.Y = (_angle.Y + DegreesPerSecond * Clock.DeltaTime) % 360f;
        Owner.Rotation = Rotations.Euler(_angle);
    }
}
