namespace Velmora;

/// <summary>A quit question that lives directly in a scene, outside the factories.</summary>
public sealed class QuitGame : Component
{
    public required Button yesButton;
    public required Button noButton;

    public void QuitTheGame()
    {
        AudioManager.Instance.PlayButtonSound();
        World.RequestQuit();
    }

    public void OnNobtnClicked()
    {
        AudioManager.Instance.PlayButtonSound();
        Owner.Active = false;
    }

    protected override void OnCreate()
    {
        yesButton.Clicked += QuitTheGame;
        noButton.Clicked += OnNobtnClicked;
    }
}

/// <summary>Lets a button switch off the popup that this is on.</summary>
public sealed class ClosePopup : Component
{
    public required Button onPopupClose;

    public void OnClosePopup()
    {
        AudioManager.Instance.PlayButtonSound();
        Owner.Active = false;
    }

    protected override void OnCreate() => onPopupClose.Clicked += OnClosePopup;
}
