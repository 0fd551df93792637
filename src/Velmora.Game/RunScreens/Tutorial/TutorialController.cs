/*
 * Switches the tutorial's prompts on and off as UIHandler's static events announce each lesson's
 * start and end. Ending a swipe lesson restores normal speed, and ending the last one also
 * schedules CompleteTutoril, which records the tutorial as played unless the runner is down.
 * UIHandler's own completion event then leads to SendOff and its closing banner. A fall, leaving
 * the tutorial or a return to the start menu clears everything through DisableDirectionArrow.
 */
namespace Velmora;

/// <summary>Shows the first run's prompts, and closes the tutorial for good once it has been played.</summary>
public sealed class TutorialController : Component
{
    /// <summary>The preference that is 1 once the tutorial has been played to its end.</summary>
    public const string PlayedKey = "isTuotorialPlayed";

    /// <summary>Game seconds from the last swipe to the end of the tutorial.</summary>
    public const float ClosingDelay = 0.5f;

    private const float OpeningSeconds = 1f;
    private const float LetsGoDelay = 0.8f;
    private const float LetsGoSeconds = 1.5f;
    private const float UsualMovingObstacleProbability = 0.25f;

    /// <summary>The prompt of each swipe, by <see cref="MovementType"/>.</summary>
    public required SceneObject[] directionArrows;

    public required SceneObject tutorialStart;
    public required SceneObject letsGo;

    public static event Action? onTutorialComplete;

    /// <summary>The swipes that the tutorial teaches, and its opening.</summary>
    public enum MovementType
    {
        /// <summary>
        /// The four swipes double as indexes into directionArrows, so their order must match the
        /// array: SwipeLeft is 2 and takes the third arrow. The opening comes last because it has
        /// no place there.
        /// </summary>
        SwipeUp,
        SwipeDown,
        SwipeLeft,
        SwipeRight,
        start,
    }

    private static GameController Game => GameController.Instance;

    /// <summary>What a player who fell in a lesson should have done.</summary>
    public static string HintFor(MovementType lesson) => lesson switch
    {
        MovementType.SwipeDown => "Slide under the banners: press the down arrow, or swipe down.",
        MovementType.SwipeUp => "Jump the barriers: press the up arrow, or swipe up.",
        MovementType.SwipeLeft => "Dodge the buses: press the left arrow, or swipe left.",
        _ => "Dodge the bus: press the right arrow, or swipe right.",
    };

    public void ActivateDirectionArrow(MovementType type)
    {
        PromptOf(type).Active = true;
        if (type == MovementType.start)
            RunAfter(Wait.Seconds(OpeningSeconds), DisbleTutorialStart);
    }

    public void DisbleTutorialStart() => tutorialStart.Active = false;

    public void DeactivateDirectionArrow(MovementType type)
    {
        PromptOf(type).Active = false;
        // A swipe lesson may have slowed the clock, to 0.6 or 0.1 by UIHandler's defaults; the
        // opening doesn't slow it.
        if (type != MovementType.start)
            Clock.Scale = 1f;
        // SwipeRight is the last entry of UIHandler's Lessons; if that order changes, this test
        // must follow.
        if (type == MovementType.SwipeRight)
            RunAfter(Wait.Seconds(ClosingDelay), CompleteTutoril);
    }

    public void CompleteTutoril()
    {
        // The last lesson also ends when the runner falls in it. Returning here leaves PlayedKey
        // unwritten, so that fall doesn't count as finishing.
        if (Game.playerController.IsDown)
            return;

        onTutorialComplete?.Invoke();
        RoadController.Current.SetMovingObstacleProbability(UsualMovingObstacleProbability);
        Preferences.SetInt(PlayedKey, 1);
        UIHandler.Instance.EnablePauseButon();
        Game.tutorialEnabled = false;
    }

    public void ActivateAfterTutorial() => Run(SendOff(Game.playerController));

    public void DisableDirectionArrow()
    {
        // Stopped before the prompts are hidden, or a waiting SendOff could switch letsGo on again
        // afterwards.
        StopRoutines();
        foreach (var arrow in directionArrows)
            arrow.Active = false;
        tutorialStart.Active = letsGo.Active = false;
    }

    protected override void OnCreate()
    {
        UIHandler.activateTutorial += ActivateDirectionArrow;
        UIHandler.deactivateTutorial += DeactivateDirectionArrow;
        UIHandler.onTutorialComplete += ActivateAfterTutorial;
        PlayerController.onTutorialDie += DisableDirectionArrow;
        AlertpopupScreen.onTutorilaExit += DisableDirectionArrow;
        GameController.OnGameStateChanged += (_, state) =>
        {
            if (state == GameController.GameState.StartMenu)
                DisableDirectionArrow();
        };
    }

    private SceneObject PromptOf(MovementType type) =>
        type == MovementType.start ? tutorialStart : directionArrows[(int)type];

    private IEnumerator<Wait> SendOff(PlayerController player)
    {
        // Real seconds, so the clock's scale doesn't stretch the wait. The banner shows from 0.8
        // to 2.3 seconds after the call.
        yield return Wait.RealSeconds(LetsGoDelay);
        player.RemoveSuppressSwiping();
        letsGo.Active = true;
        yield return Wait.RealSeconds(LetsGoSeconds);
        letsGo.Active = false;
    }
}
