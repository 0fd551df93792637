namespace Velmora;

/// <summary>Tells the player that something failed. Game time stands still while it is up.</summary>
public sealed class InformationPopup : PopUp
{
    private Action? _afterClosing;
    private bool _wasCameraPaused;

    /// <summary>Shows a message. The button or the back key closes it and then runs <paramref name="then"/>.</summary>
    public static void Show(string message, Action? then = null)
    {
        var factory = PopupFactory.Instance;
        var replacesAnother = factory.IsShowing<InformationPopup>();
        var popup = factory.Activate<InformationPopup>();

        // Whoever waited on the replaced message goes on waiting, once, for this one.
        popup._afterClosing = replacesAnother ? popup._afterClosing - then + then : then;
        popup.SetPopup(message, popup.Close);
    }

    protected override void OnEnable()
    {
        Clock.Hold(this);
        (_wasCameraPaused, CameraController.isgamePause) = (CameraController.isgamePause, true);
    }

    protected override void OnDisable()
    {
        Clock.Release(this);
        CameraController.isgamePause &= _wasCameraPaused;
    }

    private void Close()
    {
        var then = _afterClosing;
        _afterClosing = null;
        PopupFactory.Instance.Deactivate<InformationPopup>();
        then?.Invoke();
    }
}
