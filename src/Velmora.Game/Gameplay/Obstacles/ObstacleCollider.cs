namespace Velmora;

/// <summary>Ties one of an obstacle's colliders to the obstacle.</summary>
public sealed class ObstacleCollider : Component
{
    public Obstacles? parentObj;

    /// <summary>An invisible runner is passing through, and sees through the obstacle unless it stands on it.</summary>
    public void ChangeFadeMaterial(bool isSeenThrough = true)
    {
        PlayerController.isInsideobject = true;
        if (isSeenThrough)
            parentObj?.fader?.Hold();
    }

    public void ChangeNornalMaterial() => PlayerController.isInsideobject = false;

    public void PlayDeathAnimation() => parentObj?.PlayDeathAnimation();
}
