namespace Velmora;

/// <summary>The result screen's fanfare for a new best: a stamp lands and bursts, and then stars fall.</summary>
public sealed class ResultScreenAnimation : Component
{
    private const float StampSeconds = 1.4f;
    private const float SecondsToFall = 1.2f;

    /// <summary>Each of the three plays from its start when it is switched on.</summary>
    public required SceneObject stamp;
    public required SceneObject explosion;
    public required SceneObject fallingDown;

    public void Play()
    {
        Stop();
        Run(Celebrate());
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        StopRoutines();
        stamp.Active = explosion.Active = fallingDown.Active = false;
    }

    private IEnumerator<Wait> Celebrate()
    {
        stamp.Active = true;
        yield return Wait.RealSeconds(StampSeconds);
        (stamp.Active, explosion.Active) = (false, true);
        yield return Wait.RealSeconds(SecondsToFall);
        fallingDown.Active = true;
    }
}
