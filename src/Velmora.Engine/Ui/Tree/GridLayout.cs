/*
 * Turns the number of active children into rows and columns, which Measure reports as a size and
 * AddCells uses to align the block vertically and each row horizontally.
 */
namespace Velmora.Engine;

/// <summary>Equal cells in reading order. A short last row is aligned on its own.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing = default) : Layout
{
    private Vector2 Pitch => cellSize + spacing;

    private protected override Vector2 Measure()
    {
        var count = CountActive();
        // Rows round up: 5 active children in 3 columns give (5 + 2) / 3 = 2 rows.
        var grid = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, grid * Pitch - spacing);
    }

    private protected override void AddCells(Rect room, List<Rect> cells)
    {
        var count = CountActive();
        var top = room.Max.Y - (room.Height - Measure().Y) * (1f - Alignment.Y);
        for (int i = 0, placed = 0; i < Owner.Children.Count; i++)
        {
            var (row, column) = Math.DivRem(placed, columns);
            var rowWidth = Math.Min(columns, count - row * columns) * Pitch.X - spacing.X;
            var left = room.X + (room.Width - rowWidth) * Alignment.X;
            // A child that is switched off gets a cell too, but uses up no place, because cells
            // are looked up by sibling index.
            cells.Add(new Rect(left + column * Pitch.X, top - row * Pitch.Y - cellSize.Y, cellSize.X, cellSize.Y));
            if (Owner.Children[i].Active)
                placed++;
        }
    }

    private int CountActive()
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
            count += Owner.Children[i].Active ? 1 : 0;
        return count;
    }
}
