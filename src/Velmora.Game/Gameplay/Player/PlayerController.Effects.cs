/*
 * Plays the runner's one-shot bursts and keeps track of the rocket's trail. PickPowerup creates
 * the trail and files it in _effects by type. RemovePowerupEffect takes it out again, switches it
 * off and destroys it once its last particles have had time to fade.
 */
using static Velmora.PowerupsController;

namespace Velmora;

// The particles around the runner.
public sealed partial class PlayerController
{
    /// <summary>Long enough for the last particles of a trail to fade.</summary>
    private const float TrailLinger = 1.5f;

    /// <summary>The glow while a power-up runs.</summary>
    public required ParticleEffect pickUpsActive;

    public required ParticleEffect pickupPowerup;
    public required ParticleEffect coinCollectWithoutMagnet;
    public required ParticleEffect coinCollectWithMagnet;
    public required ParticleEffect currencyCollectEffect;
    public required ParticleEffect rewardCollectEffect;

    /// <summary>The rocket's trail, with an <see cref="EffectParticle"/> on its root.</summary>
    public required Template effect_boost;

    public required AudioClip audioPickPowerup;

    /// <summary>
    /// Holds at most one trail for each type; one that is already fading is no longer in here.
    /// </summary>
    private readonly Dictionary<PowerupType, EffectParticle> _effects = [];

    public void PickPowerup(PowerupType type)
    {
        // Comes first because a second pick-up of the same type would otherwise overwrite the
        // entry and leave the old trail with nothing to remove it.
        RemoveTrail(type);
        audioSource.PlayOnce(audioPickPowerup);
        pickupPowerup.Play();
        if (type is PowerupType.FlyingSandal or PowerupType.Headstart)
            _effects[type] = CreateEffect(effect_boost).Get<EffectParticle>()!;
    }

    public void RemovePowerupEffect(PowerupType type)
    {
        StopPickUpActiveParticle();
        RemoveTrail(type);
    }

    /// <summary>
    /// StartHeadstart files its trail under FlyingSandal, so that call clears a head start's trail
    /// as well.
    /// </summary>
    public void RemoveAllPowerupEffects()
    {
        RemovePowerupEffect(PowerupType.Shield);
        RemovePowerupEffect(PowerupType.CoinMagnet);
        RemovePowerupEffect(PowerupType.FlyingSandal);
        RemovePowerupEffect(PowerupType.DoubleCoins);
    }

    public void PlayPickUpActiveParticle() => pickUpsActive.Play();

    public void StopPickUpActiveParticle() => pickUpsActive.Stop();

    public void PlayCoinCollectionFX() => (magnetActive ? coinCollectWithMagnet : coinCollectWithoutMagnet).Play();

    public void PlayCurrencyEffect() => currencyCollectEffect.Play();

    public void PlayDailyEffect() => rewardCollectEffect.Play();

    public SceneObject CreateEffect(Template template) => Owner.AddChild(template());

    private void RemoveTrail(PowerupType type)
    {
        // Types without a trail, such as Shield, end here.
        if (!_effects.Remove(type, out var trail))
            return;

        trail.enable(false);
        trail.CallAfter(TrailLinger, trail.Owner.Destroy);
    }
}
