namespace Velmora.Engine;

/// <summary>Something that is drawn in the rectangle of an interface object.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from whatever lies beneath, even where the graphic is transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rectangle of the same object, for those that have one.</summary>
    public UiRect Rect => Owner.Get<UiRect>() ?? throw new InvalidOperationException($"{Owner} has no rectangle.");

    internal abstract void Paint(CanvasPicture picture, in Placement placement);
}
