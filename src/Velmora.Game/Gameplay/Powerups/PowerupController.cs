/*
 * Turns a pickup on the road and hands it over once the runner is close enough. The owning
 * controller positions it first and then calls Init, which makes it visible. Player events, not
 * frame updates, drive collection: a state change within reach passes type, place and value to
 * PowerupsController, which takes the pickup off the road.
 */
namespace Velmora;

/// <summary>A power-up waiting on the road.</summary>
public sealed class PowerupController : Component
{
    public required PowerupsController.PowerupType powerupType;
    public required Renderer _renderer;
    public float value;
    public float _collectDistance = 0.7f;

    /// <summary>In degrees per second.</summary>
    public float _rotationSpeed = 5f;

    private bool IsOnRoad => PowerupsController.Current.IsActive(powerupType);

    /// <summary>Shows the pickup where it has been put, or a little higher if something stands there.</summary>
    public void Init()
    {
        const float Clearance = 0.3f, Lift = 0.5f;
        _renderer.Enabled = true;
        if (Physics.OverlapsSphere(Owner.Position, Clearance, LayerMask.All))
            Owner.Position += Vector3.UnitY * Lift;
        else
            RoadController.Current.lastSpawnedPowerupType = powerupType;
    }

    public bool CanCollectPowerup(PlayerController player) =>
        !player.IsAirborne && Vector3.Distance(Owner.Position, player.rootTransform.Position) < _collectDistance;

    public void PlayerEvent(PlayerController.playerEventType type, PlayerController player)
    {
        if (type != PlayerController.playerEventType.stateChange || !_renderer.Enabled || !IsOnRoad
            || !CanCollectPowerup(player))
        {
            return;
        }

        // The position is read before this call parks the pickup, so listeners get the place of
        // collection. The call also ends IsOnRoad, so further state changes do nothing until the
        // next placement.
        PowerupsController.Current.PowerupCollected(powerupType, Owner.Position, value);
        _renderer.Enabled = false;
    }

    protected override void OnStart()
    {
        Owner.Turned(0f, Rng.Looks.Range(0f, 360f), 0f);
        PlayerController.playerEvent += PlayerEvent;
    }

    protected override void OnUpdate()
    {
        if (IsOnRoad)
            Owner.TurnBy(Vector3.UnitY, _rotationSpeed * Clock.DeltaTime);
    }
}
