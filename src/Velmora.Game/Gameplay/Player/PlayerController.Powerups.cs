using static Velmora.PowerupsController;

namespace Velmora;

// The power-ups that leave the runner on the road: invisibility, double votes, the magnet and the two boosters.
public sealed partial class PlayerController
{
    private const float BoosterSeconds = 8f;

    public required SceneObject beshtShield;
    public required SceneObject magnet;
    public required DynamicMat[] dynamicMats;

    private readonly PowerupTimer _invisibility = new();
    private readonly PowerupTimer _doubleVotes = new();
    private readonly PowerupTimer _magnet = new();
    private readonly PowerupTimer _scoreBooster = new();
    private readonly PowerupTimer _superJump = new();
    private bool _isShortInvisible;
    private int _2xBoostDistanceStart;

    /// <summary>A power-up that has a bar on the display has begun.</summary>
    public static event Action<PowerupType>? onPowerupStarted;

    /// <summary>A shield's time has begun or begun anew, be it a full one or the short one after the rocket.</summary>
    public static event Action? onShieldStarted;

    /// <summary>A shield or a flight has begun.</summary>
    public static event Action? onShieldPowerupCollected;

    public static event Action? onShieldPowerupEnd;

    public static event Action? on2xCoinBoostStart;

    public static event Action? on2xCoinBoostEnd;

    public static event Action? onScoreBoosterStart;

    public static event Action? onScoreBoosterEnd;

    /// <summary>The metres of double votes that were left at the last <see cref="Update2xBoost"/>.</summary>
    public static float x2xBoostDuration { get; private set; }

    public bool isInvisible => _invisibility.IsActive;

    public bool is2xCoinsActive => _doubleVotes.IsActive;

    public bool magnetActive => _magnet.IsActive;

    public bool ScoreBoosterActive => _scoreBooster.IsActive;

    public bool SuperJumpActive => _superJump.IsActive;

    /// <summary>Whether a power-up runs and what is left of it. Null for the types that have no length.</summary>
    public PowerupTimer? TimerOf(PowerupType type) => type switch
    {
        PowerupType.FlyingSandal => _flight,
        PowerupType.Shield => _invisibility,
        PowerupType.CoinMagnet => _magnet,
        PowerupType.DoubleCoins => _doubleVotes,
        PowerupType.Headstart => _headstart,
        PowerupType.ScoreBooster => _scoreBooster,
        PowerupType.SuperJump => _superJump,
        _ => null,
    };

    /// <param name="normalTime">A full shield, rather than the short one that follows a flight.</param>
    public void MakeInvisible(bool normalTime)
    {
        var hasFullShield = isInvisible && !_isShortInvisible;
        if (hasFullShield && !normalTime)
            return;

        _invisibility.Start(Clock.Time, normalTime
            ? StorePowerup.GetPowerupDuration(PowerupType.Shield)
            : StorePowerup.GetShortInvisibilityDuration());
        onShieldStarted?.Invoke();
        if (hasFullShield)
            return;

        _isShortInvisible = !normalTime;
        PlayPickUpActiveParticle();
        ShowInvisible(true);
        onShieldPowerupCollected?.Invoke();
        if (normalTime)
            onPowerupStarted?.Invoke(PowerupType.Shield);
    }

    public void Set2xCoins()
    {
        if (!Begin(PowerupType.DoubleCoins, StorePowerup.GetPowerupDuration(PowerupType.DoubleCoins)))
            return;

        _2xBoostDistanceStart = DistanceTravelled;
        GameController.PowerupCoinsValue = 1;
        on2xCoinBoostStart?.Invoke();
    }

    /// <summary>Measures double votes by the road rather than by the clock, and ends them once it is run.</summary>
    public void Update2xBoost()
    {
        if (!is2xCoinsActive)
            return;

        x2xBoostDuration = _2xBoostDistanceStart + StorePowerup.GetBoostDistance() - DistanceTravelled;
        if (x2xBoostDuration <= 0f)
            Stop2XBoost();
    }

    public void Stop2XBoost()
    {
        End(PowerupType.DoubleCoins);
        GameController.PowerupCoinsValue = 0;
        on2xCoinBoostEnd?.Invoke();
    }

    public void StartMagnet()
    {
        magnet.Active = true;
        Begin(PowerupType.CoinMagnet, StorePowerup.GetPowerupDuration(PowerupType.CoinMagnet));
    }

    public void StartScoreBooster()
    {
        if (Begin(PowerupType.ScoreBooster, BoosterSeconds))
            onScoreBoosterStart?.Invoke();
    }

    public void StartSuperJump() => Begin(PowerupType.SuperJump, BoosterSeconds);

    /// <summary>Starts a timed power-up, or restarts its timer. True if it wasn't running.</summary>
    private bool Begin(PowerupType type, float seconds)
    {
        if (!TimerOf(type)!.Start(Clock.Time, seconds))
            return false;

        PlayPickUpActiveParticle();
        onPowerupStarted?.Invoke(type);
        return true;
    }

    private void End(PowerupType type)
    {
        TimerOf(type)!.Stop();
        RemovePowerupEffect(type);
        if (type is not (PowerupType.Shield or PowerupType.SuperJump))
            Audio.StopInGameBgFlyingTunnel();
    }

    private void UpdatePowerups()
    {
        var now = Clock.Time;
        if (_invisibility.RunsOut(now) && !isInsideobject)
            EndInvisibility();
        if (_flight.RunsOut(now))
            StopRocketBoost();
        if (_headstart.RunsOut(DistanceTravelled))
            EndHeadstart();
        if (_doubleVotes.RunsOut(now))
            Stop2XBoost();
        if (_magnet.RunsOut(now))
        {
            magnet.Active = false;
            End(PowerupType.CoinMagnet);
        }

        if (_scoreBooster.RunsOut(now))
        {
            onScoreBoosterEnd?.Invoke();
            End(PowerupType.ScoreBooster);
        }

        if (_superJump.RunsOut(now))
            End(PowerupType.SuperJump);
    }

    private void EndInvisibility()
    {
        End(PowerupType.Shield);
        onShieldPowerupEnd?.Invoke();
        ShowInvisible(false);
    }

    private void ShowInvisible(bool isOn)
    {
        foreach (var part in dynamicMats)
        {
            // The see-through look wears the outfit of the moment.
            part.matInvisible.MainTexture = part.matNormal.MainTexture;
            part.renderer.Material = isOn ? part.matInvisible : part.matNormal;
        }
        beshtShield.Active = isOn;
        ShowOutfitPieces(!isOn);
    }

    private void ResetPowerups()
    {
        for (var type = PowerupType.FlyingSandal; type < PowerupType.NONE; type++)
            TimerOf(type)?.Stop();
        magnet.Active = flyingSandal.Active = false;
        GameController.PowerupCoinsValue = 0;
        _playerOutfitId = Preferences.GetInt(OutfitKey, FirstOutfit);
        ShowInvisible(false);
    }

    private void ResumePowerups(float secondsLost)
    {
        _flight.Stop();
        _headstart.Stop();
        flyingSandal.Active = false;
        ShowInvisible(isInvisible);
        foreach (var timer in (ReadOnlySpan<PowerupTimer>)[_doubleVotes, _scoreBooster, _superJump, _magnet])
            timer.Postpone(secondsLost);
        if (magnetActive)
            currentAction = PlayerAction.Jumping;
    }
}
