namespace Velmora;

/// <summary>A message with one button. Closing the popup is up to the action that comes with the message.</summary>
public class PopUp : PopupBase
{
    public required Label warningMessage;

    private Action? popupAction;

    /// <summary>The message popup that is showing, if one is.</summary>
    public static PopUp? GetInstance => Scenes.Find<PopUp>();

    /// <summary>Changes the message and keeps the action.</summary>
    public void SetPopup(string message) => warningMessage.Text = message;

    public virtual void SetPopup(string message, Action? action)
    {
        SetPopup(message);
        popupAction = action;
    }

    public virtual void OnPopupButtonPressed() => popupAction?.Invoke();

    public void OkayButtonPreesed() => AudioManager.Instance?.PlayButtonSound();

    /// <summary>Counts as the button, because whoever set the message may be waiting for its action.</summary>
    public override void OnBackKeyPressed()
    {
        Deactivate();
        OnPopupButtonPressed();
    }
}
