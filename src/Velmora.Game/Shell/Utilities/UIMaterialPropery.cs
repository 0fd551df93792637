namespace Velmora;

/// <summary>Sweeps a gleam across an image, once, a second after it appears.</summary>
public sealed class UIMaterialPropery : Component
{
    private const float DelaySeconds = 1f;

    public required Image material;
    public required float animationTime;

    protected override void OnEnable() => Run(Sweep());

    // Switched off half-way, the image would come back with the gleam standing on it.
    protected override void OnDisable() => material.Shine = 1f;

    private IEnumerator<Wait> Sweep()
    {
        yield return Wait.Seconds(DelaySeconds);
        for (var elapsed = 0f; elapsed < animationTime; elapsed += Clock.DeltaTime)
        {
            material.Shine = Maths.Lerp(1f, -1f, elapsed / animationTime);
            yield return Wait.Frame;
        }

        material.Shine = -1f;
    }
}
