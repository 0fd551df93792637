namespace Velmora.Engine;

/// <summary>What a <see cref="ListView"/> shows.</summary>
public interface IListSource
{
    int Count { get; }

    /// <summary>The length of an item's cell along the list.</summary>
    float CellSize(int index);

    /// <summary>Makes a cell show an item. The cell may have shown another before.</summary>
    void Bind(SceneObject cell, int index);
}

/// <summary>A scrolling list of any length that only has cells for the items in view, and uses them again.</summary>
public sealed class ListView : ScrollView
{
    private readonly List<(int Index, SceneObject Cell)> _shown = [];
    private readonly Stack<SceneObject> _spare = new();

    /// <summary>Where each item starts and ends, counted from the start of the content.</summary>
    private readonly List<(float Start, float End)> _spans = [];

    /// <summary>Builds a cell. The list sets its place and size, leaving its margins as they are.</summary>
    public required Template CellTemplate { get; init; }

    /// <summary>
    /// Asked for its count and sizes at <see cref="Reload"/>, and to bind cells as they come into view.
    /// </summary>
    public IListSource? Source { get; set; }

    public float Spacing { get; init; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>The cells in view, in no particular order.</summary>
    public IEnumerable<SceneObject> Cells => _shown.Select(shown => shown.Cell);

    private protected override float ContentLength => _spans.Count == 0 ? 0f : _spans[^1].End + Padding;

    /// <summary>Shows the source afresh, from its start unless told to stay where it is.</summary>
    public void Reload(bool keepOffset = false)
    {
        var offset = keepOffset ? Offset : 0f;
        Clear();
        var start = Padding;
        for (var index = 0; index < Source?.Count; index++)
        {
            _spans.Add((start, start + Source.CellSize(index)));
            start = _spans[index].End + Spacing;
        }

        Offset = offset;
    }

    /// <summary>Shows nothing until the next reload.</summary>
    public void Clear()
    {
        _spans.Clear();
        Offset = 0f;
    }

    private protected override void Show()
    {
        base.Show();

        // The source may have shrunk since the last reload.
        var count = Math.Min(_spans.Count, Source?.Count ?? 0);
        var (first, viewEnd) = (0, Offset + ViewLength);
        while (first < count && _spans[first].End <= Offset)
            first++;
        var end = first;
        while (end < count && _spans[end].Start < viewEnd)
            end++;

        RecycleOutside(first, end);
        for (var index = first; index < end; index++)
        {
            if (!IsShown(index))
                ShowItem(index);
        }
    }

    private void RecycleOutside(int first, int end)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (index, cell) = _shown[i];
            if (index >= first && index < end)
                continue;

            _shown.RemoveAt(i);
            cell.Active = false;
            _spare.Push(cell);
        }
    }

    private bool IsShown(int index)
    {
        foreach (var shown in _shown)
        {
            if (shown.Index == index)
                return true;
        }

        return false;
    }

    private void ShowItem(int index)
    {
        var cell = _spare.TryPop(out var spare) ? spare : Content.Owner.AddChild(CellTemplate());
        var (start, end) = _spans[index];
        Hang(cell.Get<UiRect>() ?? cell.Add(new UiRect()), start, end - start);
        _shown.Add((index, cell));
        cell.Active = true;
        Source!.Bind(cell, index);
    }
}
