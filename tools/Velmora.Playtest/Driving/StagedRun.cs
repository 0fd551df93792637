using static Velmora.GameController;

namespace Velmora.Playtest;

/// <summary>A run that nothing can end, for looking at the road and for timing it.</summary>
internal static class StagedRun
{
    public static PlayerController Runner => GameController.Instance.playerController;

    /// <summary>A player who has had the tutorial and chosen this city.</summary>
    public static DriverOptions In(TheamType city) => new()
    {
        Prepare = () =>
        {
            RunActions.SkipFirstSteps();
            Preferences.SetInt(CityType, (int)city);
        },
    };

    /// <summary>Presses play, and waits until the runner answers to the keys.</summary>
    public static GameDriver StartStagedRun(this GameDriver game)
    {
        game.WaitUntilHome().StartRun();
        Runner.auto = true;
        return game;
    }
}
