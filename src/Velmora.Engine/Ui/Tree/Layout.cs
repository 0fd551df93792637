namespace Velmora.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Gives each child that is switched on a cell, which the child takes for its parent's rectangle. Children are never
/// moved: their positions count from their cells, so they can still be animated.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<Rect> _cells = [];

    public Edges Padding { get; set; }

    /// <summary>Where the cells gather when they don't fill the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The room that the cells and the padding need.</summary>
    public Vector2 Extent => Measure() + Padding.Total;

    /// <summary>One cell for each child, by sibling index.</summary>
    internal List<Rect> Arrange(Rect area)
    {
        _cells.Clear();
        AddCells(Padding.Inset(area), _cells);
        return _cells;
    }

    private protected abstract Vector2 Measure();

    private protected abstract void AddCells(Rect room, List<Rect> cells);
}
