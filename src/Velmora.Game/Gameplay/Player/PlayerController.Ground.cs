namespace Velmora;

// What the runner stands on: the rays that find it and the ease that carries the runner to its height.
public sealed partial class PlayerController
{
    private const float GroundRayLength = 0.1f;
    private const float LongRayLength = 0.9f;
    private const float SpeedBumpHeight = 1.9f;
    private const float EaseSeconds = 1f;
    private const float CutJumpSeconds = 0.1f;

    /// <summary>A surface this far above the feet is climbed rather than passed under.</summary>
    private const float StepUpReach = 0.8f;

    private const float StepUpSpeed = 15f;

    public required SceneObject shadowObj;
    public required LayerMask ground;
    public required LayerMask ramp;

    /// <summary>A jump may start at any height above these layers: none of the road's, which are stood on.</summary>
    public required LayerMask extraGround;

    // The height of the runner's object when it stands on each surface.
    public float roadHeight = 1.88f;
    public float jeepHeight = 3.2f;
    public float busHeight = 4.1f;

    private RayHit? _footing;
    private (float Since, float From, float To, float Seconds)? _ease;

    public float groundHeight { get; private set; } = 1.88f;

    /// <summary>The ground height, but on a ramp, or lying on a bonnet, no more than that has reached.</summary>
    public float StandingHeight => SurfaceBelow() is { } surface && (surface.Tag == Ramp || IsDown)
        ? MathF.Min(groundHeight, surface.Point.Y + FeetDepth)
        : groundHeight;

    private Vector3 RayOrigin => rootTransform.Position + Vector3.UnitZ * 0.1f;

    /// <summary>Coming down from a roof or from a flight, without a jump.</summary>
    private bool IsSinking => !IsAirborne && _footing is null && Height > StandingHeight + 0.3f;

    public bool IsRampAhead() => Physics.Raycast(RayOrigin, Vector3.UnitZ, LongRayLength, ramp) is not null;

    public bool IsRampBelow() => Down(LongRayLength, ramp) is not null;

    public bool CanJump() =>
        Down(GroundRayLength + 0.5f, ground) is not null || Down(Physics.Unbounded, extraGround) is not null;

    public bool IsJeepBelow() => Down(LongRayLength, ground) is { } hit && IsCar(hit.Tag);

    /// <summary>Between the runner's heading and the normal of the ground, in degrees.</summary>
    public float CalculateGroundAngle() => _footing is { } hit ? Maths.Angle(hit.Normal, Owner.Forward) : 90f;

    /// <summary>Puts the runner back on the road's surface.</summary>
    public void ResetAnimation()
    {
        Height = groundHeight = roadHeight;
        _ease = null;
    }

    private static bool IsCar(string tag) =>
        tag is RoofJeep or MovingCarRoofFront or Jeep or MovingVehicleCollide or StationaryVehicleCollide;

    private RayHit? Down(float length, LayerMask layers) => Physics.Raycast(RayOrigin, -Vector3.UnitY, length, layers);

    private RayHit? SurfaceBelow() => Physics.Raycast(
        RayOrigin with { Y = Height - FeetDepth + StepUpReach }, -Vector3.UnitY, Physics.Unbounded, ground);

    private void CheckGroundHeight()
    {
        if (_isInsideSpeedBump && groundHeight == SpeedBumpHeight)
            return;

        groundHeight = deathReason == PlayerCollisionResult.HitMovingVehicle ? roadHeight : SurfaceBelow()?.Tag switch
        {
            RoofBus or Ramp or Bus => busHeight,
            Road => roadHeight,
            { } tag when IsCar(tag) => jeepHeight,
            _ => groundHeight,
        };
    }

    private void CheckGround()
    {
        const float TakeOffSeconds = 0.2f;
        var wasGrounded = _footing is not null;
        _footing = Down(GroundRayLength, ground);
        if (_footing is null || wasGrounded || stopSliding)
            return;

        if (time > TakeOffSeconds)
            IsJumping = false;
        onPlayerSlideJumpEnd?.Invoke();
    }

    private Vector3 CalculateForward()
    {
        var forward = _footing is { } hit ? Vector3.Cross(Vector3.UnitX, hit.Normal) : Vector3.UnitZ;
        return new Vector3(0f, MathF.Abs(forward.Y), forward.Z);
    }

    private void MovePlayerToGround(float target)
    {
        const float LowEnoughToSettle = 2.35f;
        if (_isInitialMove)
        {
            Height = LowestHeight;
            return;
        }

        var isNeeded = _ease is not null || _footing is null || Height < LowEnoughToSettle || stopJump;
        var mayProceed = !IsAirborne && (!IsJumping || stopJump) && (!_isInsideSpeedBump || stopJump);
        if (!isNeeded || !mayProceed)
        {
            (_ease, stopJump) = (null, false);
            return;
        }

        // A new surface starts a new ease: carrying on with the old one would make the runner leap.
        if (_ease is not var (since, from, to, seconds) || to != target)
        {
            (since, from, seconds) = (Clock.Time, Height, stopJump ? CutJumpSeconds : EaseSeconds);
            _ease = (since, from, target, seconds);
        }

        var t = (Clock.Time - since) / seconds;
        Height = MathF.Max(LowestHeight, Maths.Lerp(from, StandingHeight, t));
        if (t >= 1f)
            (_ease, stopJump, IsJumping) = (null, false, false);
    }

    // Nothing pushes the runner out of a solid, so this is what keeps it on top of ramps and roofs.
    private void KeepFeetOnSurface()
    {
        if (SurfaceBelow()?.Point.Y + FeetDepth is not { } surface || Height >= surface - 0.001f)
            return;

        Height = Maths.MoveTowards(Height, surface, StepUpSpeed * Clock.DeltaTime);
        (_ease, stopJump) = (null, false);
        if (IsJumping)
            IsJumping = stopSliding = false;
    }

    private void PlaceShadow()
    {
        const float Lift = 0.02f;
        shadowObj.Active = !IsJumping || stopJump;
        if (shadowObj.Active && SurfaceBelow() is { } surface)
            shadowObj.Position = Position with { Y = surface.Point.Y + Lift };
    }
}
