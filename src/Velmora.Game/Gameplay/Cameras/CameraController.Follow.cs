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

    /// <summary>
    /// Where the camera keeps, and how steeply it looks down, while the runner lies on the road: the fall lays the body
    /// out towards the camera, and from the running pose its head and hat would drop out of the bottom of the picture.
    /// </summary>
    public Vector3 followDistance_FALLEN;

    /// <summary>In degrees below the level, as the run's own 14.</summary>
    public float pitch_FALLEN = 14f;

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

    /// <summary>From 0, following the run, to 1, looking down on a runner that lies on the road.</summary>
    private float _fallen;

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

    private Vector3 Behind(Vector3 position, Quaternion rotation) => Behind(position, _followDistance, rotation);

    private static Vector3 Behind(Vector3 position, Vector3 distance, Quaternion rotation) =>
        position + Vector3.Transform(distance with { Z = -distance.Z }, rotation);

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
            return RunAnchor(target);

        isFirst = false;
        return (GetTargetPosition(), target.Rotation);
    }

    /// <summary>Behind the runner at a steady height, or further back and looking down on it while it lies.</summary>
    private (Vector3 Position, Quaternion Rotation) RunAnchor(SceneObject target)
    {
        if (_fallen <= 0f)
            return (Behind(target.Position with { Y = _followDistance.Y }, fixedAndle), fixedAndle);

        var distance = Vector3.Lerp(_followDistance, followDistance_FALLEN, _fallen);
        var rotation = Rotations.Slerp(fixedAndle, Rotations.Euler(pitch_FALLEN, 0f, 0f), _fallen);
        return (Behind(target.Position with { Y = distance.Y }, distance, rotation), rotation);
    }

    /// <summary>Swings to the fallen runner as quickly as the fall lays it out, and back as it gets up.</summary>
    private void EaseFallen()
    {
        const float Pace = 8f;
        var isLying = targetTransform is not null && camMode == CameraMode.Game
            && GameController.Instance.playerController.IsLyingDown;
        _fallen = Maths.Lerp(_fallen, isLying ? 1f : 0f, Clock.DeltaTime * Pace);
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
