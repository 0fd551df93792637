namespace Velmora;

/// <summary>
/// One vote. Those on the layer for flight are collected only in flight, and the others only on foot.
/// </summary>
public sealed class CoinController : Component
{
    /// <summary>Added to the magnet's pull at each test.</summary>
    private const float Acceleration = 0.01f;

    /// <summary>How long a vote takes to fade away when the fallen runner comes to lie where it stands.</summary>
    private const float FadeSeconds = 0.25f;

    private static readonly Roster<CoinController> Laid = new();

    public required Renderer _coinRenderer;
    public int coinValue = 1;

    /// <summary>In degrees per second.</summary>
    public float _coinRotationSpeed = 5f;

    private RoadCell? _belongedTo;
    private Vector3 _originalPos;
    private bool _attracted;
    private float _currentVelocity;

    public static event Action<int, Vector3>? CoinEvent;

    /// <summary>Lets a pickup take votes away.</summary>
    public static Action<int>? reduceVoteCount { get; set; }

    /// <summary>Three points along the runner, so that no speed carries it past a pickup between two frames.</summary>
    public static ReadOnlySpan<float> SampleOffsets => [0.3f, 0f, -0.5f];

    private static GlobalSettings Settings => GlobalSettings.Current;

    public void Init(RoadCell cell)
    {
        _belongedTo = cell;
        PutBack();
    }

    /// <summary>Fades away the votes on foot that stand inside a box, uncollected: nothing stands in a fallen body.</summary>
    public static void FadeAwayWithin(Bounds box)
    {
        foreach (var vote in Laid)
        {
            if (vote._coinRenderer.IsRunning && vote.Owner.Layer != Layers.Invisible
                && vote._coinRenderer.Bounds.Intersects(box))
                vote.Run(vote.FadeAway());
        }
    }

    public void IncreaseCoinValue() => coinValue = 2;

    public void DecreaseCoinValue() => coinValue = 1;

    public bool CanCollectCoinsWithMagnet(PlayerController player, float squaredDistance) =>
        player.magnetActive && squaredDistance < Settings.coinMagnetAttractDistance && !_attracted;

    /// <summary>Puts back a vote that the magnet has dropped. One that is still being pulled flies on.</summary>
    public void CoinControllerEvent()
    {
        if (_attracted && !GameController.Instance.playerController.magnetActive)
            PutBack();
    }

    public void Spin()
    {
        if (_coinRenderer.Enabled)
            Owner.TurnBy(Vector3.UnitY, _coinRotationSpeed * Clock.DeltaTime);
    }

    public void PlayerEvent(PlayerController.playerEventType type, PlayerController player)
    {
        var isWithinReach = Owner.Layer == Layers.Invisible == player.isRocketBoosting;
        if (type != PlayerController.playerEventType.stateChange || !_coinRenderer.IsRunning || !isWithinReach)
            return;

        var root = player.rootTransform.Position;
        var attract = Settings.coinMagnetAttractDistance;
        if (player.currentCell != _belongedTo && Vector3.DistanceSquared(root, Owner.Position) >= attract * attract)
            return;

        var collectDistance = player.isRocketBoosting
            ? Settings.coinCollectDistanceRocketBoost
            : Settings.coinCollectDistance;
        foreach (var offset in SampleOffsets)
        {
            var squaredDistance = Vector3.DistanceSquared(Owner.Position, root + Vector3.UnitZ * offset);
            _attracted |= CanCollectCoinsWithMagnet(player, squaredDistance);
            var hasArrived = _attracted && PullTowards(root);
            collectDistance *= _attracted ? 0.75f : 1f;
            if (hasArrived || squaredDistance < collectDistance)
            {
                Collect();
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        _originalPos = Owner.LocalPosition;
        Owner.Turned(0f, Rng.Looks.Range(0f, 360f), 0f);
    }

    protected override void OnEnable()
    {
        _coinRenderer.Opacity = 1f;
        Laid.Add(this);
    }

    protected override void OnDisable() => Laid.Remove(this);

    private IEnumerator<Wait> FadeAway()
    {
        for (var left = FadeSeconds; left > 0f; left -= Clock.DeltaTime)
        {
            _coinRenderer.Opacity = left / FadeSeconds;
            yield return Wait.Frame;
        }

        _coinRenderer.Enabled = false;
        _coinRenderer.Opacity = 1f;
    }

    private bool PullTowards(Vector3 root)
    {
        _currentVelocity += Acceleration;
        var hasArrived = Vector3.Distance(Owner.Position, root) <= _currentVelocity;
        Owner.Position = Maths.MoveTowards(Owner.Position, root, _currentVelocity);
        return hasArrived;
    }

    private void Collect()
    {
        _coinRenderer.Enabled = false;
        CoinEvent?.Invoke(coinValue, Owner.Position);
        PutBack();
    }

    private void PutBack() => (Owner.LocalPosition, _attracted, _currentVelocity) = (_originalPos, false, 0f);
}
