namespace Velmora.Engine;

/// <summary>Something to click. It has no look of its own.</summary>
public sealed class Button : Widget
{
    public event Action? Clicked;

    protected internal override void OnClick(Vector2 point) => Clicked?.Invoke();
}
