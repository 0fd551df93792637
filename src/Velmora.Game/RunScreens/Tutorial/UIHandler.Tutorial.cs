using static Velmora.TutorialController;

namespace Velmora;

// The order of the first run's lessons. The road says when each begins, and the runner when its swipe was made.
public sealed partial class UIHandler
{
    private static readonly MovementType[] Lessons =
        [MovementType.SwipeDown, MovementType.SwipeUp, MovementType.SwipeLeft, MovementType.SwipeRight];

    /// <summary>The time scale while the tutorial waits for a swipe.</summary>
    public float tutorialSlowDownScale = 0.6f;

    /// <summary>The time scale in the last strides before an obstacle, for a player who is still reading.</summary>
    public float tutorialLastChanceScale = 0.1f;

    private static MovementType? _awaitedSwipe;
    private MovementType currentMovement;
    private Routine? _lessons;

    public static event Action<MovementType>? activateTutorial;

    /// <summary>The lesson that the last run fell in, which its results explain; null after any other end.</summary>
    public static MovementType? MissedLesson { get; private set; }

    public static event Action<MovementType>? deactivateTutorial;

    public static event Action? onTutorialComplete;

    /// <summary>Asks the road for one empty tile during the tutorial.</summary>
    public static bool canSpawnJumpTile { get; set; }

    public static bool isWaitingForSwipeUp => _awaitedSwipe == MovementType.SwipeUp;

    public static bool isWaitingForSwipeDown => _awaitedSwipe == MovementType.SwipeDown;

    public static bool isWaitingForTiltLeft => _awaitedSwipe == MovementType.SwipeLeft;

    public static bool isWaitingForTiltRight => _awaitedSwipe == MovementType.SwipeRight;

    /// <summary>Makes this the one swipe that the tutorial accepts; with null it accepts none.</summary>
    public static void AwaitTutorialSwipe(MovementType? movement) => _awaitedSwipe = movement;

    public void StartTutorial()
    {
        MissedLesson = null;
        pauseButton.Interactable = !Game.tutorialEnabled;
        if (!Game.tutorialEnabled)
            return;

        activateTutorial?.Invoke(MovementType.start);
        Restart(ref _lessons, BeginTutorialStart());
    }

    public void OnTutorialPlayerSlowDown() => activateTutorial?.Invoke(currentMovement);

    /// <summary>The runner has fallen in the tutorial, in the lesson that it had reached.</summary>
    public void MissLesson() => MissedLesson = currentMovement;

    /// <summary>The obstacle is near and the player is still reading the prompt: the game all but stops.</summary>
    public void OnTutorialLastChance()
    {
        if (_awaitedSwipe is not null)
            Clock.Scale = tutorialLastChanceScale;
    }

    public void CompleteTutoril()
    {
        Game.tutorialEnabled = Game.playerController.IsDown;
        if (!Game.tutorialEnabled)
            onTutorialComplete?.Invoke();
    }

    private static bool IsSwiped(MovementType movement) => movement switch
    {
        MovementType.SwipeDown => PlayerController.isTutorialSwipeDown,
        MovementType.SwipeUp => PlayerController.isTutorialSwipeUp,
        MovementType.SwipeLeft => PlayerController.isTutorialSwipeLeft,
        _ => PlayerController.isTutorialSwipeRight,
    };

    private static void ForgetSwipes() =>
        PlayerController.isTutorialSwipeDown = PlayerController.isTutorialSwipeUp =
            PlayerController.isTutorialSwipeLeft = PlayerController.isTutorialSwipeRight = false;

    private IEnumerator<Wait> BeginTutorialStart()
    {
        AwaitTutorialSwipe(null);
        foreach (var lesson in Lessons)
        {
            // Forgotten before the lesson begins, so that a swipe in its very first frame counts.
            ForgetSwipes();
            currentMovement = lesson;
            yield return Wait.Until(() => _awaitedSwipe == lesson);

            // A press made just before the prompt passes the lesson at once, in the frame that would have shown it.
            Game.playerController.TakeEarlyPress(lesson);
            if (!IsSwiped(lesson))
            {
                // A fall, or reaching the next lesson without a swipe, also ends the slow motion.
                Clock.Scale = tutorialSlowDownScale;
                yield return Wait.Until(() => IsSwiped(lesson) || _awaitedSwipe != lesson);
            }

            deactivateTutorial?.Invoke(lesson);
            if (_awaitedSwipe == lesson)
                AwaitTutorialSwipe(null);
        }

        ForgetSwipes();
        pauseButton.Interactable = !Game.playerController.IsDown;
        RunAfter(Wait.Seconds(ClosingDelay), CompleteTutoril);
    }
}
