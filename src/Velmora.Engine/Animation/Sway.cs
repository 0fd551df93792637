namespace Velmora.Engine;

/// <summary>
/// Makes a hat or a braid lag behind whatever carries it, and spring back. It owns its object's rotation, so it sits
/// on a child of the joint that clips turn.
/// </summary>
/// <param name="tip">Where the weight is, in the object's own space.</param>
/// <param name="maxDegrees">How far it can swing.</param>
public sealed class Sway(Vector3 tip, float maxDegrees) : Component
{
    private const float Stiffness = 170f;
    private const float Damping = 9f;

    /// <summary>A move this long in one frame is a change of place, and nothing swings from it.</summary>
    private const float Leap = 1.5f;

    private const float LongestStep = 1f / 30f;

    private Vector3? _lastRest;
    private Vector3 _restVelocity;
    private Vector3 _lag;
    private Vector3 _lagVelocity;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool InRealTime { get; init; }

    protected override void OnEnable() => _lastRest = null;

    protected override void OnLateUpdate()
    {
        var passed = MathF.Min(InRealTime ? Clock.RealDeltaTime : Clock.DeltaTime, LongestStep);
        if (passed <= 0f || Owner.Parent is not { } carrier)
            return;

        var rest = carrier.ToWorld(Owner.LocalPosition + tip);
        if (_lastRest is { } last && Vector3.Distance(last, rest) < Leap)
            Swing((rest - last) / passed, passed);
        else
            _restVelocity = _lag = _lagVelocity = Vector3.Zero;
        _lastRest = rest;

        var aside = Vector3.Transform(_lag, Quaternion.Conjugate(carrier.Rotation));
        var halfTurn = Vector3.Cross(tip, aside) / (2f * tip.LengthSquared());
        Owner.LocalRotation = Quaternion.Normalize(new Quaternion(halfTurn, 1f));
    }

    // Only changes of speed pull at the weight: carried along evenly, it comes to rest.
    private void Swing(Vector3 restVelocity, float passed)
    {
        _lagVelocity -= restVelocity - _restVelocity + (_lag * Stiffness + _lagVelocity * Damping) * passed;
        _restVelocity = restVelocity;
        _lag += _lagVelocity * passed;

        var reach = tip.Length() * maxDegrees * Maths.DegreesToRadians;
        if (_lag.Length() <= reach)
            return;

        var outward = Vector3.Normalize(_lag);
        _lag = outward * reach;
        _lagVelocity -= outward * MathF.Max(0f, Vector3.Dot(_lagVelocity, outward));
    }
}
