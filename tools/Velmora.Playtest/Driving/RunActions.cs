namespace Velmora.Playtest;

/// <summary>The way onto the road.</summary>
public static class RunActions
{
    /// <summary>For <see cref="DriverOptions.Prepare"/>: a player who has had the tutorials and the welcome.</summary>
    public static void SkipFirstSteps()
    {
        Preferences.SetInt(TutorialController.PlayedKey, 1);
        Preferences.SetInt(UserDetail.NewUser, 1);
        Preferences.SetInt("ChracterTutorial", 1);
    }

    /// <summary>Presses play, and waits until the runner can be steered.</summary>
    public static T StartRun<T>(this T game) where T : GameDriver => game.ClickWhenReady("playButton")
        .WaitUntil(() => !GameController.Instance.playerController.isSuppressSwiping);

    /// <summary>Lets a bot steer until something holds.</summary>
    public static T PlayUntil<T>(this T game, Bot bot, Func<bool> condition, float seconds) where T : GameDriver =>
        game.WaitUntil(() =>
        {
            bot.Play();
            return condition();
        }, seconds);
}
