namespace Velmora;

/// <summary>Something that can be shown and hidden.</summary>
public interface IPanel
{
    void Activate();

    void Deactivate();
}

/// <summary>The root of every screen and popup. Panels are shown and hidden by class, through a factory.</summary>
public abstract class PanelBase : UIBehaviour, IPanel
{
    /// <summary>The panel's own switch, whatever its parents' switches say.</summary>
    public virtual bool IsActive => Owner.Active;

    /// <summary>Once, shown or not, as the factory is created and before the factory can be reached.</summary>
    public virtual void Init() { }

    public virtual void Activate() => Owner.Active = true;

    public virtual void Deactivate() => Owner.Active = false;

    /// <summary>One frame after a factory has activated the panel.</summary>
    public virtual void OnShow() { }

    /// <summary>One frame after a factory has deactivated the panel.</summary>
    public virtual void OnHide() { }

    public virtual void OnButtonClick(SceneObject? button) { }

    public virtual void OnBackKeyPressed() => Deactivate();

    /// <summary>One handler for many buttons: tells <see cref="OnButtonClick"/> which was pressed.</summary>
    public void OnButtonEventReceived() => OnButtonClick(UiPointer.Selected);
}
