namespace Velmora.Engine;

/// <summary>
/// Something that answers the pointer, anywhere in its object's rectangle and on whatever blocks the pointer below it.
/// Widgets move in real time, so they work while the game is paused.
/// </summary>
public abstract class Widget : Component
{
    /// <summary>While false, the widget doesn't answer, though it still covers what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => UiPointer.Hovered == this;

    /// <summary>The pointer went down on this widget and is still down.</summary>
    public bool IsHeld => UiPointer.Held == this;

    /// <summary>Held, with the pointer still over it.</summary>
    public bool IsPressed => IsHeld && IsHovered;

    internal bool Answers => Interactable && IsRunning;

    /// <summary>Whether the widget wants a drag that set off this way. If not, one further up may take it.</summary>
    protected internal virtual bool TakesDrag(Vector2 travel) => false;

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Every frame of a drag that the widget took, whether or not the pointer moved.</summary>
    protected internal virtual void OnDrag(Vector2 point, Vector2 movement) { }

    /// <summary>The pointer went down and came up on this widget, and no drag was taken in between.</summary>
    protected internal virtual void OnClick(Vector2 point) { }

    /// <summary>Returns whether the widget used the turn of the wheel.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
