using Velmora.UI;

namespace Velmora;

/// <summary>Carries one run on screen, from the home screen's play button to the return home.</summary>
public sealed partial class UIHandler : Component
{
    /// <summary>The time scale while the tutorial waits for a swipe.</summary>
    public float tutorialSlowDownScale = 0.6f;

    /// <summary>Seconds of count-downs and offers that the road's power-up clock skips.</summary>
    public int pausedDuration;

    public static event Action? onTapToStart;

    public static UIHandler Instance { get; private set; } = null!;

    /// <summary>Asks the road for one empty tile during the tutorial.</summary>
    public static bool canSpawnJumpTile { get; set; }

    // The swipe that the tutorial is waiting for; the runner sets one as it enters a lesson.
    public static bool isWaitingForSwipeUp { get; set; }

    public static bool isWaitingForSwipeDown { get; set; }

    public static bool isWaitingForTiltLeft { get; set; }

    public static bool isWaitingForTiltRight { get; set; }

    /// <summary>Leaves the home screen and sets the pursuers off, which starts the run.</summary>
    public void TapToPlay()
    {
        GameController.Instance.currentGameState = GameController.GameState.TapToStart;
        var audio = AudioManager.Instance;
        audio.PlayBgMusic(audio.bgGameplayMusic, AudioManager.gamePlayMusicVolume);
        audio.PlayVoiceSound(audio.tapPlay, isJournalistVoice: false);
        RandomCurveSelection.instance?.ResetRandomData();
        ScreenFactory.Instance.Deactivate<HomeScreen>();
        onTapToStart?.Invoke();
    }

    public void Play() => GameController.Instance.GuiEvent(GuiEvents.GuiEventType.TapToStart);

    public void ResetTimer()
    {
        if (GameController.Instance.currentGameState == GameController.GameState.GameOver)
            pausedDuration = 0;
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        ChaserController.onTargetPositionReach += Play;
    }
}
