/*
 * Looks panels up by class in the scene's array and switches them through their own Activate and
 * Deactivate. Derived factories find a panel with Registered, then pass it to Show or Hide.
 */
namespace Velmora;

/// <summary>What the two factories share: the registered panels, and hooks that run a frame later.</summary>
public abstract class UIAbstractFactory<T> : UIBehaviour where T : PanelBase
{
    public required T?[] allPanels;

    /// <summary>The registered panel of exactly this class, shown or not.</summary>
    public TPanel? GetScreen<TPanel>() where TPanel : T => GetPanel<TPanel>();

    protected override void OnCreate()
    {
        // Panels go first: a derived Init publishes the factory and may activate a default panel.
        foreach (var panel in allPanels)
            panel?.Init();
        Init();
    }

    protected abstract void Init();

    protected TPanel? GetPanel<TPanel>() where TPanel : T
    {
        foreach (var panel in allPanels)
        {
            // An exact match, so asking for PopUp never yields the derived InformationPopup; empty
            // slots fail it too.
            if (panel?.GetType() == typeof(TPanel))
                return (TPanel)panel;
        }

        return null;
    }

    protected TPanel Registered<TPanel>() where TPanel : T =>
        GetPanel<TPanel>() ?? throw new InvalidOperationException($"The scene registers no {typeof(TPanel)}.");

    protected TPanel Show<TPanel>(TPanel panel) where TPanel : T
    {
        panel.Activate();
        CallBackRoutine(panel.OnShow);
        return panel;
    }

    protected TPanel Hide<TPanel>(TPanel panel) where TPanel : T
    {
        panel.Deactivate();
        // A screen that slides out may still be active when OnHide runs.
        CallBackRoutine(panel.OnHide);
        return panel;
    }

    private void CallBackRoutine(Action action) => RunAfter(Wait.Frame, action);
}
