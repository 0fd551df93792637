namespace Velmora.Engine;

/// <summary>Something to click. It has no look of its own.</summary>
public sealed class Button : Widget
{
    public event Action? Clicked;

    /// <summary>Acts as a click does, for a key that stands in for one.</summary>
    public void Press() => Clicked?.Invoke();

    protected internal override void OnClick(Vector2 point) => Press();
}
