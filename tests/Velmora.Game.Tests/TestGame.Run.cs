namespace Velmora.Game.Tests;

internal sealed partial class TestGame
{
    public PlayerController Runner => GameController.Instance.playerController;

    /// <summary>A player who is past the tutorial, at the moment when the runner can first be steered.</summary>
    public static TestGame InRun(DriverOptions? options = null) => new(
        (options ?? new()) with { Prepare = RunActions.SkipFirstSteps + options?.Prepare },
        game => game.WaitUntilHome().StartRun());
}
