namespace Velmora;

/// <summary>A ring that fills and empties while a board waits for its rows.</summary>
public class GlobalLeaderboardLoading : Component
{
    public required LoadingIcon loadingIcon;

    protected override void OnEnable() => Run(loadingIcon.Animate(stepSeconds: 0.1f));

    protected override void OnDisable() => StopRoutines();
}

/// <summary>The friends' board's ring.</summary>
public sealed class FabookLeaderBoardLoading : GlobalLeaderboardLoading;

/// <summary>The overlay of the older leaderboards.</summary>
public sealed class ResultScreenLoading : LoadingOverlay
{
    protected override void StartIcon() => Run(loadingIcon.Animate(StepSeconds));
}
