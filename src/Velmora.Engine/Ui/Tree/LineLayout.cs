/*
 * Adds up the lengths and stretch shares of the active children, then lays their cells end to end
 * along the axis, each filling the room across it.
 */
namespace Velmora.Engine;

/// <summary>
/// A row from the left or a column from the top. A cell is as long as its child's size; children that stretch along
/// the line share what is left over.
/// </summary>
public sealed class LineLayout(Axis axis, float spacing = 0f) : Layout
{
    private protected override Vector2 Measure() => Vector2.Zero.WithElement((int)axis, Total().Length);

    private protected override void AddCells(Rect room, List<Rect> cells)
    {
        var (total, shares) = Total();
        var spare = room.Size[(int)axis] - total;
        var perShare = shares > 0f ? MathF.Max(0f, spare) / shares : 0f;
        // Zero once shares have taken up the spare room. An overfull line has negative spare, so a
        // centred one sticks out equally at both ends.
        var start = (spare - perShare * shares) * (axis == Axis.Horizontal ? Alignment.X : 1f - Alignment.Y);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var (length, share) = Demand(Owner.Children[i]);
            length += share * perShare;
            cells.Add(axis == Axis.Horizontal
                ? room with { X = room.X + start, Width = length }
                : room with { Y = room.Max.Y - start - length, Height = length });
            if (Owner.Children[i].Active)
                start += length + spacing;
        }
    }

    private (float Length, float Shares) Total()
    {
        // Starting one gap below zero makes three children count two gaps.
        var (total, shares) = (-spacing, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].Active)
                continue;

            var (length, share) = Demand(Owner.Children[i]);
            total += length + spacing;
            shares += share;
        }

        return (MathF.Max(0f, total), shares);
    }

    /// <summary>
    /// Margins add to the length because the child insets them from its cell again. Anchors from 0
    /// to 1 make one share.
    /// </summary>
    private (float Length, float Share) Demand(SceneObject child) => child.Get<UiRect>() is { } rect
        ? ((rect.Size + rect.Margins.Total)[(int)axis], (rect.AnchorMax - rect.AnchorMin)[(int)axis])
        : (0f, 1f);
}
