/*
 * Passes the paused player's choices on and changes nothing in the run itself. Resuming is left to
 * UIHandler, which picks the count-down and restarts the clock, and going home to LeaveScreen,
 * which asks first.
 */
namespace Velmora.UI;

/// <summary>The paused run: resume it, switch the audio, or go home.</summary>
public sealed class PauseScreen : PauseScreenBase
{
    public required Button resumeButton;
    public required Button homeButton;
    public required SceneObject musicOn;
    public required SceneObject musicOff;
    public required SceneObject soundOn;
    public required SceneObject soundOff;

    /// <summary>
    /// The level for music switched on here; resuming sets the gameplay level, unless a revive is
    /// still counting down.
    /// </summary>
    protected override float MusicVolume => AudioManager.mainMenuScreenVolume;

    public void OnResumeButtonClicked()
    {
        Audio.PlayButtonSound();
        UIHandler.Instance.ResumeButtonClicked();
    }

    public void OnHomeButtonClicked()
    {
        Audio.PlayButtonSound();
        PopupFactory.Instance.Activate<LeaveScreen>();
    }

    protected override void OnCreate()
    {
        resumeButton.Clicked += OnResumeButtonClicked;
        homeButton.Clicked += OnHomeButtonClicked;
    }

    /// <summary>
    /// Each pair shows exactly one of its two objects, following the audio manager's setting.
    /// </summary>
    protected override void ShowSwitches()
    {
        (soundOn.Active, soundOff.Active) = (AudioManager.IsSoundOn, !AudioManager.IsSoundOn);
        (musicOn.Active, musicOff.Active) = (AudioManager.IsMusicOn, !AudioManager.IsMusicOn);
    }
}
