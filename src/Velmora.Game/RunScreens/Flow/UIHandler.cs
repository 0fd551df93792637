using Velmora.UI;
using static Velmora.GameController;
using static Velmora.GuiEvents;

namespace Velmora;

/// <summary>
/// Carries one run on screen, from the home screen's play button to the return home. This file holds its beginning
/// and its ways out; pausing, the count-downs, game over, the display and the tutorial each have their own.
/// </summary>
public sealed partial class UIHandler : Component
{
    public required Canvas canvas;

    /// <summary>By <see cref="ScreenState"/>; null where the scene has no such screen.</summary>
    public required SceneObject?[] screens;

    /// <summary>Seconds of count-downs and offers that the road's power-up clock skips.</summary>
    public int pausedDuration;

    public static event Action? onTapToStart;

    /// <summary>A replay, just before the old run is cleared away.</summary>
    public static event Action? onRestart;

    public enum ScreenState
    {
        MainMenu, GamePlay, Mission, DailyReward, Result, leaderboard, Store, Settings, Revive, Pause,
        DailyRewardComplete, AlertPopUp, PopUp, Loading, DataSyncPopup,
    }

    public static UIHandler Instance { get; private set; } = null!;

    private static GameController Game => GameController.Instance;

    private static ScreenFactory Screens => ScreenFactory.Instance;

    private static AudioManager Audio => AudioManager.Instance;

    private static UserData Profile => UserDetail.GetInstance.userData;

    /// <summary>Leaves the home screen and sets the pursuers off, which starts the run.</summary>
    public void TapToPlay()
    {
        Game.currentGameState = GameState.TapToStart;
        Audio.PlayBgMusic(Audio.bgGameplayMusic, AudioManager.gamePlayMusicVolume);
        Audio.PlayVoiceSound(Audio.tapPlay, isJournalistVoice: false);
        AnalyticManager.RegisterGamePlayEvent(AnalyticParameterName.GamePlay_Total_Gameplay, 1);
        RandomCurveSelection.instance?.ResetRandomData();
        ChangeToScreenSpace();
        pauseButton.Interactable = !Game.tutorialEnabled;
        ResetCoinText();
        Screens.Deactivate<HomeScreen>();
        Screens.Activate<GamePlayScreen>();
        onTapToStart?.Invoke();
    }

    public void Play() => Game.GuiEvent(GuiEventType.TapToStart);

    public void RestartGame()
    {
        Screens.Deactivate<GameOverScreen>();
        AddPauseInteractabilty();
        onRestart?.Invoke();
        CaptureGIF.Instance.StartGIFRecording();
        Game.GuiEvent(GuiEventType.BackMenuFromGameOver);
    }

    public void BacktoMainMenu()
    {
        PlayUiSound();
        Screens.Deactivate<GamePlayScreen>();
        Screens.Deactivate<GameOverScreen>();
        Screens.Activate<HomeScreen>();
        Game.GuiEvent(GuiEventType.MainMenu);
    }

    public void QuitButtonPressed() => World.RequestQuit();

    public void PlayUiSound() => Audio.PlayButtonSound();

    public void ResetTimer()
    {
        if (Game.currentGameState == GameState.GameOver)
            pausedDuration = 0;
    }

    public void ChangeToScreenSpace() => canvas.Mode = CanvasMode.Overlay;

    public void ChangetoCameraSpace() => canvas.Mode = CanvasMode.Camera;

    public bool CheckScreenActive(ScreenState state) => screens[(int)state] is { Active: true };

    /// <summary>Whether a screen is open that needs the plain backdrop.</summary>
    public bool CheckDarkBGActive() => IsAnyActive(
        ScreenState.Mission, ScreenState.DailyReward, ScreenState.leaderboard, ScreenState.Store, ScreenState.Result);

    /// <summary>Whether a screen is open that needs the hazy backdrop.</summary>
    public bool CheckPopupBGActive() => IsAnyActive(
        ScreenState.Settings, ScreenState.Pause, ScreenState.DailyRewardComplete, ScreenState.AlertPopUp,
        ScreenState.PopUp, ScreenState.Loading, ScreenState.Revive);

    protected override void OnCreate()
    {
        Instance ??= this;
        ChaserController.onTargetPositionReach += Play;
        ChaserController.onFatherCatchingAnimationCompleted += ActivateReviveScreen;
        ReviveScreen.onReviveSuccessful += UpdateReviveUsedCount;
        PlayerController.onPowerupStarted += PowerUpCollectHandle;
        OnGameStateChanged += (_, state) =>
        {
            if (state == GameState.StartMenu)
                ClearRun();
        };

        if (Preferences.GetInt(TutorialController.PlayedKey) != 0)
            Game.tutorialEnabled = Game.enableFirstTimeBoostAnimation = false;
    }

    private bool IsAnyActive(params ScreenState[] states) => states.Any(CheckScreenActive);

    /// <summary>However a run ends, none of its count-downs, bars or lessons may reach into the next.</summary>
    private void ClearRun()
    {
        StopRoutines();
        HideCountDown();
        pausePanel.Active = powerUpPanel1.Active = powerUpPanel2.Active = false;
        isPauseMode = isResumeCounterIsRunning = isReviveTimerRunning = isStartCountDownIsRunning = false;
        _playScale = 1f;
        AwaitTutorialSwipe(null);
        Game.starFallingDown.Stop();
    }
}
