namespace Velmora;

// The three motions: the glide, the follow and the pulse of the field of view at take-off.
public sealed partial class CameraController
{
    private const float GlideFieldOfView = 40f;
    private const float HeightOnFoot = 1.4f;
    private const float HeightInFlight = 0.9f;

    private static readonly Quaternion fixedAndle = Rotations.Euler(14f, 0f, 0f);

    /// <summary>How far short the camera aims while the runner lies before what it hit.</summary>
    private static readonly Vector3 addCamPosition = new(0f, 0f, 0.2f);

    // How far to the side of, above and behind its target the camera keeps. In a run the rules set the height.
    public Vector3 followDistance_RUN;
    public Vector3 followDistance_START;
    public Vector3 followDistance_TUNNEL;

    public float damp_RUN = 10f;
    public float damp_START = 7f;
    public float damp_TUNNEL = 10f;
    public float damp_CHAR_STORE = 8f;
    public float damp_CHAR_STORE_UPGRADE = 10f;

    /// <summary>The shape of the pulse from 0 to 1; without one there is no pulse.</summary>
    public Curve? dollyCurve;

    public float dollyTime;
    public float dollyFOV;

    private Vector3 _followDistance;
    private float _damp;
    private float _lerpProgress;
    private bool isFirst;
    private bool _isCamerafeildOfViewSet = true;
    private float? _dollyTimer;

    public void HandleOnBoost() => _dollyTimer = dollyCurve is null ? null : 0f;

    public void UpdateSnap() => _followDistance = camMode switch
    {
        CameraMode.Game => followDistance_RUN,
        CameraMode.Tunnel => followDistance_TUNNEL,
        _ => _followDistance,
    };

    /// <summary>The follow offset from the target's own pose.</summary>
    public Vector3 GetTargetPosition() => Behind(targetTransform!.Position, targetTransform.Rotation);

    /// <param name="snap">A step of the start glide rather than of the follow.</param>
    public void UpdateCamera(bool snap)
    {
        _lerpProgress = snap ? _lerpProgress : 0f;
        if (snap)
            Glide();
        else if (targetTransform is not null)
            Follow(targetTransform);
    }

    private Vector3 Behind(Vector3 position, Quaternion rotation) =>
        position + Vector3.Transform(_followDistance with { Z = -_followDistance.Z }, rotation);

    private void EaseFollowDistance()
    {
        var dt = Clock.DeltaTime;
        _followDistance = camMode switch
        {
            CameraMode.Game => Vector3.Lerp(_followDistance, followDistance_RUN, new Vector3(0.5f, 0.5f, 2f) * dt),
            CameraMode.Tunnel => Maths.Lerp(_followDistance, followDistance_TUNNEL, dt * 10f),
            _ => _followDistance,
        };
    }

    private void Glide()
    {
        // Each frame closes a share of the gap that grows with the glide's age, so it sets off gently.
        const float PositionShare = 0.021f, RotationShare = 0.045f;
        isFirst = true;
        Owner.Position = Maths.Lerp(Owner.Position, rotationAngle.Position, _lerpProgress * PositionShare);
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, rotationAngle.Rotation, _lerpProgress * RotationShare);
        mainCamera.FieldOfView = Maths.Lerp(GlideFieldOfView, UsualFieldOfView, _lerpProgress);
        _lerpProgress += Clock.DeltaTime;
    }

    private void Follow(SceneObject target)
    {
        var (position, rotation) = AnchorFor(target);
        _damp = camMode switch
        {
            CameraMode.Title => damp_START,
            CameraMode.Game => damp_RUN,
            CameraMode.Tunnel => damp_TUNNEL,
            CameraMode.CharacterStore => damp_CHAR_STORE,
            CameraMode.CharacterStore_upgrade => damp_CHAR_STORE_UPGRADE,
            _ => _damp,
        };

        var t = Clock.DeltaTime * _damp;
        Owner.Position = Maths.Slerp(Owner.Position, position - (_isMovingvehicleDie ? addCamPosition : default), t);
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, rotation, t);
        if (_isCamerafeildOfViewSet)
            return;

        mainCamera.FieldOfView = Maths.Lerp(mainCamera.FieldOfView, UsualFieldOfView, t * 2f);
        _isCamerafeildOfViewSet = mainCamera.FieldOfView >= UsualFieldOfView - 1f;
        if (_isCamerafeildOfViewSet)
            mainCamera.FieldOfView = UsualFieldOfView;
    }

    private (Vector3 Position, Quaternion Rotation) AnchorFor(SceneObject target)
    {
        var isFlying = GameController.Instance.playerController.currentAction == PlayerController.PlayerAction.Flying;
        followDistance_RUN.Y = isFlying ? HeightInFlight : HeightOnFoot;
        if (isFlying)
            return (Behind(target.Position, fixedAndle), fixedAndle);
        if (camMode == CameraMode.Game && !isFirst)
            return (Behind(target.Position with { Y = _followDistance.Y }, fixedAndle), fixedAndle);

        isFirst = false;
        return (GetTargetPosition(), target.Rotation);
    }

    private void Pulse()
    {
        _dollyTimer += Clock.DeltaTime;
        var isOver = _dollyTimer >= dollyTime;
        var strength = isOver ? 0f : dollyCurve!.ValueAt(_dollyTimer!.Value / dollyTime);
        mainCamera.FieldOfView = UsualFieldOfView + (dollyFOV - UsualFieldOfView) * strength;
        if (isOver)
            _dollyTimer = null;
    }
}
