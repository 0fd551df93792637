namespace Velmora;

/// <summary>Turns its object clockwise for as long as it is shown, after a short wait.</summary>
public sealed class TweenRotations : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 40f;
    public float startDelay = 0.3f;

    private float currentTimeStep;

    protected override void OnEnable() => currentTimeStep = 0f;

    protected override void OnUpdate()
    {
        currentTimeStep += Clock.DeltaTime;
        if (currentTimeStep >= startDelay)
            Owner.TurnBy(-Vector3.UnitZ, speed * Clock.DeltaTime);
    }
}
