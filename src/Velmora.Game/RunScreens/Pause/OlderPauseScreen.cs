namespace Velmora.OlderUI;

/// <summary>The older pause screen, which asks through the alert screen before a restart or an exit.</summary>
public sealed class PauseScreen : PauseScreenBase
{
    public required Button replayButton;
    public required Button resumeButton;
    public required Button exitButton;
    public required Image soundImage;
    public required Image musicImage;
    public required Sprite musicOn;
    public required Sprite musicOff;
    public required Sprite soundOn;
    public required Sprite soundOff;

    /// <summary>A question for the alert screen, and whether it is about a restart or an exit.</summary>
    public static event Action<string, int>? onPopupMessageShow;

    /// <summary>The last question was about a restart.</summary>
    public static bool isRestart { get; private set; }

    /// <summary>This screen's music switch brings the music back softly, as befits a paused run.</summary>
    protected override float MusicVolume => reduceVolume;

    public void OnReplayClick() => Ask(GameVariables.RESTART_MESSAGE, GameVariables.RESTART_POPUP);

    public void ExitGame() => Ask(GameVariables.EXIT_MESSAGE, GameVariables.EXIT_POPUP);

    public void ResumeGame()
    {
        Audio.PlayButtonSound();
        Audio.ReduceBgMusicVolume(AudioManager.gamePlayMusicVolume);
        ScreenFactory.Instance.Deactivate<PauseScreen>();
    }

    public void ReplayGame()
    {
        GameController.Instance.starFallingDown.Stop();
        ScreenFactory.Instance.Deactivate<PauseScreen>();
    }

    protected override void OnCreate()
    {
        replayButton.Clicked += OnReplayClick;
        resumeButton.Clicked += ResumeGame;
        exitButton.Clicked += ExitGame;
    }

    protected override void ShowSwitches()
    {
        soundImage.Sprite = AudioManager.IsSoundOn ? soundOn : soundOff;
        musicImage.Sprite = AudioManager.IsMusicOn ? musicOn : musicOff;
    }

    private static void Ask(string question, int type)
    {
        Audio.PlayButtonSound();
        isRestart = type == GameVariables.RESTART_POPUP;
        ScreenFactory.Instance.Activate<AlertpopupScreen>();
        onPopupMessageShow?.Invoke(question, type);
    }
}
