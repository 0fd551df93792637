namespace Velmora;

/// <summary>A radial image that fills, flips over and empties again, whether or not the game is paused.</summary>
public sealed class LoadingIcon(Image image)
{
    private const float StepsToFill = 20f;

    private bool _isIncreasing;

    public float Fill
    {
        get => image.Fill;
        set => image.Fill = value;
    }

    /// <summary>A timed routine that starts from empty and never ends.</summary>
    public IEnumerator<Wait> Animate(float stepSeconds)
    {
        Fill = 0f;
        while (true)
        {
            Fill = MathF.Round(Fill * StepsToFill + (_isIncreasing ? 1f : -1f)) / StepsToFill;
            if (Fill is 0f or 1f)
            {
                // Mirrored, the emptying ring goes on turning the way it filled.
                _isIncreasing = Fill == 0f;
                image.Owner.Turned(0f, _isIncreasing ? 0f : -180f, 0f);
            }

            yield return Wait.RealSeconds(stepSeconds);
        }
    }
}

/// <summary>A loading icon that a run screen switches on and off.</summary>
public sealed class InGameLoading : Component
{
    public required LoadingIcon loadingIcon;

    protected override void OnEnable() => Run(loadingIcon.Animate(stepSeconds: 0.1f));

    protected override void OnDisable() => StopRoutines();
}

/// <summary>The quicker loading icon that the store switches on and off.</summary>
public sealed class StoreScreenLoading : Component
{
    public required LoadingIcon loadingIcon;

    protected override void OnEnable() => Run(loadingIcon.Animate(stepSeconds: 0.05f));

    protected override void OnDisable() => StopRoutines();
}
