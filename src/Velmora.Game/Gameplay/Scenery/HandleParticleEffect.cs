/*
 * Starts particle effects through methods without parameters; animations call them by name, so a
 * renamed method would no longer be found. WinPlay starts the whole array at once, and an empty
 * one plays nothing.
 */
namespace Velmora;

/// <summary>Effects that an animation can set off by name.</summary>
public sealed class HandleParticleEffect : Component
{
    public required ParticleEffect dust;
    public required ParticleEffect levelComplete;
    public required ParticleEffect rewardCollect;
    public required ParticleEffect land;
    public required ParticleEffect[] winScreen;

    public void DustPlay() => dust.Play();

    public void LevelStarPlay() => levelComplete.Play();

    public void RewardCollectPlay() => rewardCollect.Play();

    public void LandPlay() => land.Play();

    public void WinPlay()
    {
        foreach (var effect in winScreen)
            effect.Play();
    }
}
