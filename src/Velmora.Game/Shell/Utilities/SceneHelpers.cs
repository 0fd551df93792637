namespace Velmora;

/// <summary>Keeps its object facing one way, however its parents turn.</summary>
public sealed class LockRotation : Component
{
    /// <summary>Euler angles in world space.</summary>
    public Vector3 targetRotation;

    protected override void OnUpdate() => Owner.Rotation = Rotations.Euler(targetRotation);
}

/// <summary>Reveals a product's object on request.</summary>
public sealed class EnableIAP : Component
{
    public required SceneObject obj;

    public void EnableProduct() => obj.Active = true;
}

/// <summary>Takes itself off its object a second after it starts. The object stays.</summary>
public sealed class DestroyParticles : Component
{
    private const float LifeSeconds = 1f;

    protected override void OnStart() => CallAfter(LifeSeconds, Remove);
}

/// <summary>Where a dialog's animation announces that it has come to rest.</summary>
public sealed class DialogEventController : Component
{
    public static Action? OnMapTweeningFinish;
    public static Action? OnDailyBonusTweeningFinish;
}
