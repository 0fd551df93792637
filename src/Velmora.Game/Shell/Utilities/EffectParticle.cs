namespace Velmora;

/// <summary>Several particle effects that are switched as one.</summary>
public sealed class EffectParticle : Component
{
    public required ParticleEffect[] particleSystems;

    public void enable(bool isEmitting)
    {
        foreach (var effect in particleSystems)
            effect.Emitting = isEmitting;
    }
}
