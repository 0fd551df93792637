/*
 * Keeps one reusable pickup per type, created with the scene and moved between the road and a
 * parking position. A set of types in use says which pickups are out: placing adds a type, while
 * collecting, or the reset before a run, removes it. Pickups and glows are looked up by type, and
 * a type that has neither is simply passed over.
 */
namespace Velmora;

/// <summary>Owns one pickup of each type, puts it on the road when asked, and announces its collection.</summary>
public sealed partial class PowerupsController : Component
{
    private const float PowerupPosHeight = 2f;

    private static readonly PowerupType[] GlowingTypes =
        [PowerupType.FlyingSandal, PowerupType.CoinMagnet, PowerupType.DoubleCoins];

    private static PowerupsController? _instance;

    public required Template templateBoost;
    public required Template templateInvisibilty;
    public required Template templateMagnet;
    public required Template templateMegaCoin;
    public required Template templatePowerupParticle;

    /// <summary>How much nearer to the runner a pickup's glow stands.</summary>
    public float powerUpEffectZOffeset;

    private readonly Dictionary<PowerupType, PowerupController> _pickups = [];
    private readonly Dictionary<PowerupType, SceneObject> _glows = [];
    private readonly HashSet<PowerupType> _inUse = [];

    public static event Action<PowerupType, Vector3, float>? PowerupEvent;

    /// <summary>The controller, for code that only ever runs in the gameplay scene.</summary>
    public static PowerupsController Current =>
        GetInstance() ?? throw new InvalidOperationException("The gameplay scene has not loaded.");

    public static PowerupsController? GetInstance()
    {
        if (_instance is null)
            EngineLog.Error("PowerupsController uninitialized");
        return _instance;
    }

    /// <summary>The type's pickup is on the road. Types that are never placed count as being there.</summary>
    public bool IsActive(PowerupType type) =>
        type is PowerupType.Headstart or PowerupType.ShortInvisible or PowerupType.NONE || _inUse.Contains(type);

    public float GetXPosition() => ((Lane)Rng.Range(0, 3)).X();

    /// <summary>
    /// Head start, short shield and NONE count as active, so they return here and leave the cell
    /// unmarked, just like a type whose pickup is still out.
    /// </summary>
    public void AttachPowerupToCell(RoadCell cell, PowerupType type)
    {
        if (IsActive(type))
            return;

        PlacePowerup(type, cell.position + Vector3.UnitY * PowerupPosHeight);
        cell.powerupType = type;
    }

    /// <summary>Puts a pickup into a random lane beside <paramref name="position"/>.</summary>
    public void PlacePowerup(PowerupType type, Vector3 position)
    {
        // The vector is this method's own copy, so the caller's position keeps its x. The lane's
        // offset is -1.5, 0 or 1.5.
        position.X += GetXPosition();
        if (!_pickups.TryGetValue(type, out var pickup) || !StorePowerup.IsPowerupUnlocked(type))
            return;

        _inUse.Add(type);
        // Init tests for overlaps where the pickup stands, so the position must be set first. The
        // glow comes last because Init may lift the pickup: over a cell at height 0 it stands at
        // 2, or at 2.5 when lifted.
        pickup.Owner.Position = position;
        pickup.Init();
        _glows.GetValueOrDefault(type)?.Position = pickup.Owner.Position - Vector3.UnitZ * powerUpEffectZOffeset;
    }

    public void PowerupCollected(PowerupType type, Vector3 position, float value)
    {
        // Frees the type before announcing it, so a listener that asks IsActive already finds the
        // pickup gone from the road.
        ResetPowerup(type);
        PowerupEvent?.Invoke(type, position, value);
    }

    public void ResetPowerup(PowerupType type)
    {
        _inUse.Remove(type);
        _pickups.GetValueOrDefault(type)?.Owner.Position = PoolItem.ParkingPosition;
        _glows.GetValueOrDefault(type)?.Position = PoolItem.ParkingPosition;
    }

    public void Reset()
    {
        // ResetPowerup changes the set and the positions but not this dictionary, so the loop over
        // its keys stays valid.
        foreach (var type in _pickups.Keys)
            ResetPowerup(type);
    }

    protected override void OnCreate()
    {
        _instance = this;
        GameController.OnPrepareRun += Reset;
        foreach (var template in new[] { templateBoost, templateInvisibilty, templateMagnet, templateMegaCoin })
        {
            var pickup = Owner.AddChild(template()).Get<PowerupController>()!;
            _pickups[pickup.powerupType] = pickup;
        }

        foreach (var type in GlowingTypes)
            _glows[type] = Owner.AddChild(templatePowerupParticle());
        // Runs after both dictionaries are filled, so that new pickups and glows start out parked.
        Reset();
    }

    protected override void OnDestroy() => GameController.OnPrepareRun -= Reset;
}
