namespace Velmora;

/// <summary>Something in the runner's way. It walks if it can, raises its placards, and reacts to being hit.</summary>
public sealed class Obstacles : Component
{
    /// <summary>Tells whether the obstacle is in view, and how far it reaches.</summary>
    public required Renderer _meshRenderer;

    /// <summary>Fades the obstacle while a shielded runner passes through it.</summary>
    public Fader? fader;

    public bool canMove;

    /// <summary>A walker sets off when the runner is this close.</summary>
    public float _offsetToStartMovingVehicles = 50f;

    /// <summary>A crowd's placards show their names when the runner is this close.</summary>
    public float _offsetHolderHandlingDistance = 50f;

    public IReadOnlyList<PlayAngryMobAnimation> playAngryMobAnimation = [];
    public IReadOnlyList<StaticMobAnimationHAndler> playStaticMobAnimation = [];
    public PlayScandleTrapLeftAnimation? scandleAnimationLeft;
    public PlayScandleTrapRightAnimation? scandleAnimationRight;

    /// <summary>The votes over or through this obstacle.</summary>
    public SceneObject? curvedCoinReference;

    /// <summary>What is shrinking away after a revive, and the size to give it back.</summary>
    private readonly List<(SceneObject Thing, Vector3 Size)> _clearing = [];

    // Speeds are in units per frame.
    private float _minVehicleSpeed;
    private float _maxVehicleSpeed;
    private float _currentSpeed;
    private bool isAllowAnimation;
    private bool isMobHoldingEnabled;

    public ObstacleType obstacleType { get; set; } = ObstacleType.NONE;

    public bool isMob => playAngryMobAnimation.Count + playStaticMobAnimation.Count > 0;

    /// <summary>How far the obstacle comes towards the runner in each frame, once it has set off.</summary>
    public float Pace => canMove ? _currentSpeed : 0f;

    public ObstacleType GetObstacleType() => obstacleType;

    public void SetObstacleType(ObstacleType kind) => obstacleType = kind;

    public bool IsStaticSmallObject() => obstacleType is ObstacleType.Barricade or ObstacleType.RoadBlock;

    public void SetCurrentSpeed(float speed) => _currentSpeed = Math.Clamp(speed, 0f, _maxVehicleSpeed);

    public void SetCurrentSpeedRandom() => _currentSpeed = _minVehicleSpeed;

    public void IncreaseVehicleSpeed(float min, float max) => (_minVehicleSpeed, _maxVehicleSpeed) = (min, max);

    /// <summary>Takes the obstacle off the road. It goes back to its pool with its cell, like any other.</summary>
    public void HideWithVotes()
    {
        foreach (var (thing, size) in _clearing)
        {
            Tween.Cancel(thing);
            thing.LocalScale = size;
        }

        _clearing.Clear();
        curvedCoinReference?.Active = false;
        Owner.Active = false;
    }

    /// <summary>
    /// Shrinks away with the votes that it carries, and is then hidden, at full size again for its next use.
    /// </summary>
    public void ClearAway()
    {
        const float Seconds = 0.4f;
        if (!Owner.Active || _clearing.Count > 0)
            return;

        foreach (var thing in new[] { Owner, curvedCoinReference })
        {
            if (thing is not { Active: true })
                continue;

            // It swells a little first, as a soap bubble does before it goes.
            var size = thing.LocalScale;
            _clearing.Add((thing, size));
            Tween.Run(thing, Seconds, t => thing.LocalScale = size * ((1f - t) * (1f + 2f * t)));
        }

        Tween.Run(Owner, Seconds, _ => { }).Then(HideWithVotes);
    }

    public void PlayAnimation()
    {
        for (var i = 0; i < playAngryMobAnimation.Count; i++)
            playAngryMobAnimation[i].PlayAnimation();
    }

    public void PlayDeathAnimation()
    {
        scandleAnimationLeft?.PlayTrapAnimation();
        scandleAnimationRight?.PlayTrapAnimation();
        ForEachProtester(static protester => protester.PlayDeathAnimation());

        // A crowd that has been bowled over doesn't slide on.
        _currentSpeed = 0f;
    }

    protected override void OnCreate()
    {
        var game = GameController.Instance;
        IncreaseVehicleSpeed(game.minVehicleSpeedLevel1, game.maxVehicleSpeedLevel1);
        if (canMove)
            PlayerController.increaseVehicleSpeed += IncreaseVehicleSpeed;
    }

    protected override void OnEnable() => (isMobHoldingEnabled, isAllowAnimation) = (false, canMove);

    protected override void OnDestroy() => PlayerController.increaseVehicleSpeed -= IncreaseVehicleSpeed;

    protected override void OnUpdate()
    {
        if (!canMove && (isMobHoldingEnabled || !isMob))
            return;

        var game = GameController.Instance;
        var ahead = Owner.Position.Z - game.playerController.Owner.Position.Z;
        if (!isMobHoldingEnabled && ahead <= _offsetHolderHandlingDistance)
        {
            isMobHoldingEnabled = true;
            ForEachProtester(static protester => protester.SetHoldingText());
        }

        if (canMove && game.currentGameState == GameController.GameState.Playing && Clock.DeltaTime > 0f
            && ahead <= _offsetToStartMovingVehicles && _meshRenderer.IsVisible)
        {
            Walk();
        }
    }

    private void Walk()
    {
        Owner.LocalPosition -= Vector3.UnitZ * _currentSpeed;
        if (isAllowAnimation)
            PlayAnimation();
        isAllowAnimation = false;
    }

    private void ForEachProtester(Action<Protester> act)
    {
        for (var i = 0; i < playAngryMobAnimation.Count; i++)
            act(playAngryMobAnimation[i]);
        for (var i = 0; i < playStaticMobAnimation.Count; i++)
            act(playStaticMobAnimation[i]);
    }
}
