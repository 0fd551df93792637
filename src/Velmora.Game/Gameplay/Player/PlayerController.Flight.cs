/*
 * Starts and ends the two boosts, which share one pose and one sandal but run on separate timers.
 * StartRocket and StartHeadstart both go through TakeOff, and StopRocketBoost and EndHeadstart
 * both finish in Dismount. Only the rocket changes the camera's culling mask and raises the shield
 * events.
 */
using static Velmora.PowerupsController;

namespace Velmora;

// The rocket: a flight lasts some seconds, a head start some metres.
public sealed partial class PlayerController
{
    public required SceneObject flyingSandal;

    private readonly PowerupTimer _flight = new();
    private readonly PowerupTimer _headstart = new();
    private LayerMask _oldMask;

    /// <summary>A flight or a head start has begun.</summary>
    public static event Action? OnBoostStarted;

    public bool isRocketBoosting => _flight.IsActive;

    public bool isHeadstartBoosting => _headstart.IsActive;

    /// <summary>On the rocket, for either reason.</summary>
    public bool IsAirborne => isRocketBoosting || isHeadstartBoosting;

    /// <summary>The distance at which the last head start began.</summary>
    public int headtstartDistanceStart => (int)_headstart.StartedAt;

    public void StartRocket()
    {
        // A second start would save the flight's own mask in _oldMask, and StopRocketBoost would
        // then leave the camera with it.
        if (isRocketBoosting)
            return;

        if (isInvisible && _isShortInvisible)
        {
            _invisibility.Stop();
            ShowInvisible(false);
        }

        onShieldPowerupCollected?.Invoke();
        _oldMask = gameController.mainCamera.CullingMask;
        gameController.mainCamera.CullingMask = Layers.SeenInFlight;
        Begin(PowerupType.FlyingSandal, StorePowerup.GetPowerupDuration(PowerupType.FlyingSandal));
        TakeOff();
    }

    public void StopRocketBoost()
    {
        gameController.mainCamera.CullingMask = _oldMask;
        End(PowerupType.FlyingSandal);
        onShieldPowerupEnd?.Invoke();
        Dismount();
    }

    public void StartHeadstart()
    {
        if (_isInitialMove)
            FinishWalkIn();

        Audio.PlayInGameHighPrioritySound(Audio.flyingSandlePickUp);
        Audio.PlayInGameBgFlyingTunnel(Audio.flyingSound);
        // Filed under FlyingSandal, not Headstart, so EndHeadstart has to remove the effect of
        // that same type.
        PickPowerup(PowerupType.FlyingSandal);
        // Counts distance, not seconds: headtstartDistanceStart later gives this start value back
        // cut to a whole number, so 120.7 reads as 120.
        _headstart.Start(DistanceTravelled, StorePowerup.GetPowerupDuration(PowerupType.Headstart));
        TakeOff();
        onPowerupStarted?.Invoke(PowerupType.Headstart);
    }

    private void EndHeadstart()
    {
        End(PowerupType.Headstart);
        RemovePowerupEffect(PowerupType.FlyingSandal);
        Dismount();
    }

    /// <summary>
    /// Drops any jump, slide or queued command, so that none carries on into the flight.
    /// </summary>
    private void TakeOff()
    {
        (IsJumping, _pendingJump, _pendingDuck, _playerDuck, _aboveBus) = (false, false, false, 0f, false);
        _newPos.Y = Settings.flightHeight;
        currentAction = PlayerAction.Flying;
        flyingSandal.Active = true;
        PlayAnimation(_clips.flying);
        OnBoostStarted?.Invoke();
        ItemOfTheDayManager.GetInstance().ResetItemOfDay();
    }

    private void Dismount()
    {
        // Callers run End first, so that IsAirborne no longer counts their own boost; if the other
        // one still runs, the sandal stays.
        flyingSandal.Active = IsAirborne;

        // The magnet would keep the action, and with it the camera's flight pose, until it ran out.
        if (magnetActive && !IsAirborne)
            currentAction = PlayerAction.Jumping;
        gameController.PowerupEvent(PowerupType.ShortInvisible, Position, 0f);
    }
}
