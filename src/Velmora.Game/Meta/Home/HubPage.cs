namespace Velmora.UI;

/// <summary>
/// A page that lies over the home screen. The back key closes its popups one by one, and then the page.
/// </summary>
public abstract class HubPage : ScreenBase
{
    protected HubPage() => isHomescreenType = true;

    /// <summary>What may be open on top of the page, the topmost first.</summary>
    public IReadOnlyList<SceneObject> popups = [];

    public override void OnBackKeyPressed()
    {
        if (popups.FirstOrDefault(popup => popup.Active) is { } open)
            open.Active = false;
        else
            CloseButton();
    }

    public void CloseButton()
    {
        AudioManager.Instance.PlayButtonSound();
        HomeScreen.Instance.ResetToHomeScreen();
        Deactivate();
    }

    protected override void OnDisable()
    {
        foreach (var popup in popups)
            popup.Active = false;
    }
}
