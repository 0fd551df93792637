/*
 * The home screen's back key brings this popup up once the character lesson is done; one button
 * closes it through PopupFactory, the other asks World to quit, both after the click sound.
 */
namespace Velmora.UI;

/// <summary>Asks before the back key closes the game.</summary>
public sealed class QuitScreen : PopupBase
{
    public required Button stayButton;
    public required Button leaveButton;

    public void OnStayButtonClicked()
    {
        AudioManager.Instance.PlayButtonSound();
        PopupFactory.Instance.Deactivate<QuitScreen>();
    }

    public void OnLeaveButtonClicked()
    {
        AudioManager.Instance.PlayButtonSound();
        World.RequestQuit();
    }

    protected override void OnCreate()
    {
        stayButton.Clicked += OnStayButtonClicked;
        leaveButton.Clicked += OnLeaveButtonClicked;
    }
}
