namespace Velmora.UI;

/// <summary>Asks before a paused run is given up, since nothing of it is kept.</summary>
public sealed class LeaveScreen : PopupBase
{
    public required Button stayButton;
    public required Button leaveButton;

    public void OnStayButtonClicked()
    {
        AudioManager.Instance.PlayButtonSound();
        PopupFactory.Instance.Deactivate<LeaveScreen>();
    }

    public void OnLeaveButtonClicked()
    {
        UIHandler.Instance.BacktoMainMenu();
        AudioManager.Instance.PlayBgMusic(AudioManager.Instance.bgMainMenuMusic, AudioManager.mainMenuScreenVolume);
        ScreenFactory.Instance.Deactivate<PauseScreen>();
        PopupFactory.Instance.Deactivate<LeaveScreen>();

        // Or the next run's recording could begin with the end of this one.
        CaptureGIF.Instance.FlushGIFMemory();
    }

    protected override void OnCreate()
    {
        stayButton.Clicked += OnStayButtonClicked;
        leaveButton.Clicked += OnLeaveButtonClicked;
    }
}
