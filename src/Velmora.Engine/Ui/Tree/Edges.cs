namespace Velmora.Engine;

/// <summary>A distance inwards from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>What the edges take from a rectangle's width and height.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public Rect Inset(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}
