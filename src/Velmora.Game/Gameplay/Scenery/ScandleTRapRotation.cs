namespace Velmora;

/// <summary>Keeps a part of a scandal trap turning about its own x axis.</summary>
public sealed class ScandleTRapRotation : Component
{
    /// <summary>In degrees per second.</summary>
    public float speed = 40f;

    public bool isLeft;

    private Vector3 rotationDirection;

    protected override void OnEnable() => rotationDirection = isLeft ? -Vector3.UnitX : Vector3.UnitX;

    protected override void OnUpdate() => Owner.TurnBy(rotationDirection, speed * Clock.DeltaTime);
}
