/*
 * Adds up frame time between startAnimationsEnd and endAnimationsEnd, but only while the game
 * state is Playing, so a pause holds the figure without clearing it. Leaving the run's states also
 * ends the timing and resets it to zero.
 */
using static Velmora.GameController;

namespace Velmora;

/// <summary>Times how long a map's marker has been showing in play.</summary>
public sealed class ChangeThemeViewController : Component
{
    public bool active { get; private set; }

    public float timeSinceShowing { get; private set; }

    public void startAnimationsEnd() => active = true;

    public void endAnimationsEnd() => (active, timeSinceShowing) = (false, 0f);

    protected override void OnCreate() => OnGameStateChanged += EndWithRun;

    protected override void OnDestroy() => OnGameStateChanged -= EndWithRun;

    protected override void OnUpdate()
    {
        if (active && GameController.Instance.currentGameState == GameState.Playing)
            timeSinceShowing += Clock.DeltaTime;
    }

    /// <summary>
    /// Relies on the declared order of GameState: every value from ResumeCountDown to Playing
    /// counts as in the run.
    /// </summary>
    private static bool IsInRun(GameState state) => state is >= GameState.ResumeCountDown and <= GameState.Playing;

    private void EndWithRun(GameState old, GameState state)
    {
        if (IsInRun(old) && !IsInRun(state))
            endAnimationsEnd();
    }
}
