namespace Velmora;

/// <summary>Covers the screen while the game waits for a server, and goes away if the connection does.</summary>
public abstract class LoadingOverlay : ScreenBase
{
    protected const float StepSeconds = 0.1f;
    private const float ConnectionCheckSeconds = 2f;

    public required LoadingIcon loadingIcon;

    public override void Activate()
    {
        // One request often follows another at once, and the second's overlay must outlive the first's hide.
        if (IsRunning)
            Begin();
        else
            base.Activate();
    }

    /// <summary>Shows a full icon for a moment, then hides.</summary>
    public override void Deactivate()
    {
        if (!IsRunning)
        {
            DeactivateScreen();
            return;
        }

        loadingIcon.Fill = 1f;
        RunAfter(Wait.RealSeconds(StepSeconds), DeactivateScreen);
    }

    public void DeactivateScreen() => base.Deactivate();

    protected abstract void StartIcon();

    protected override void OnEnable() => Begin();

    private void Begin()
    {
        StopRoutines();
        StartIcon();
        Run(WatchConnection());
    }

    private IEnumerator<Wait> WatchConnection()
    {
        while (InternetConnection.IsAvailable)
            yield return Wait.RealSeconds(ConnectionCheckSeconds);
        DeactivateScreen();
    }
}

/// <summary>The overlay of the online paths: a spinner. The back key does nothing while it is up.</summary>
public sealed class LoadingScreenUX : LoadingOverlay
{
    public required SceneObject imageTransform;

    /// <summary>How fast <see cref="imageTransform"/> turns clockwise, in degrees per real second.</summary>
    public float angle = 1f;

    protected override void StartIcon() => loadingIcon.Fill = 0f;

    protected override void OnUpdate() => imageTransform.TurnBy(-Vector3.UnitZ, angle * Clock.RealDeltaTime);
}

/// <summary>The overlay of the older screens: a ring that fills and empties.</summary>
public sealed class LoadingScreen : LoadingOverlay
{
    protected override void StartIcon() => Run(loadingIcon.Animate(StepSeconds));
}
