/*
 * Checks the two scrolling lists by working them with a pointer: ListView, which shows many rows
 * with few cells, and Carousel, which centres one card. Rows is the list's source and names each
 * cell after the row bound to it, so the names on screen tell which rows are shown. Its Bind also
 * checks the index, and a failure there comes out through the world's Step.
 */
using static Velmora.Engine.Tests.TestCanvas;

namespace Velmora.Engine.Tests;

public sealed class ListTests : IDisposable
{
    private readonly TestCanvas _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_long_list_reuses_a_screenful_of_cells_and_survives_its_source_shrinking()
    {
        var (content, handle, rows) = (Box(0, 0), Box(0, 0), new Rows { Count = 1000 });
        var bar = new ScrollBar { Handle = handle.Get<UiRect>()! };
        var list = new ListView
        {
            Content = content.Get<UiRect>()!,
            CellTemplate = () => Box(0, 0),
            Source = rows,
            Bar = bar,
        };
        _ui.Root.With(Box(500, 300, list).With(content), Box(20, 300, bar).With(handle).At(300, 0));
        list.Reload();
        Assert.Equal(["0", "1", "2"], Shown());

        // The pointer is put over the list first, so that the wheel turn has a target.
        Input.PostPointer(Middle, isDown: false);
        Input.PostWheel(-1f);
        _ui.World.Play(1f);
        // Four rows show because the offset rests between 100 and 200: a view 300 high then cuts
        // through both row 1 and row 4.
        Assert.Equal(["1", "2", "3", "4"], Shown());

        // Takes the bar near its top, 140 above the middle of its 300, and pulls far beyond its
        // lower end, so the list must stop at its last row.
        _ui.Drag(Middle + new Vector2(300, 140), Middle + new Vector2(300, -400));
        Assert.Equal(["997", "998", "999"], Shown());
        Assert.Equal(0f, bar.Value);
        // Four is the most rows seen at once, so scrolling through a thousand made no further
        // cells.
        Assert.Equal(4, content.Children.Count);

        rows.Count = 2;
        // Runs a frame while the list is still scrolled to rows that no longer exist. Binding one
        // of them would fail the check in Bind.
        _ui.World.Step();
        // The old offset lies far beyond two rows, so keeping it still has to bring the list back
        // within its new ends.
        list.Reload(keepOffset: true);
        Assert.Equal(["0", "1"], Shown());

        // Sorts from the top down, as y grows upwards, because reused cells need not be in row
        // order.
        IEnumerable<string> Shown() => list.Cells.OrderByDescending(cell => OnScreen(cell).Y).Select(cell => cell.Name);
    }

    [Fact]
    public void A_carousel_tells_its_cards_of_the_centre_and_rests_on_one()
    {
        var carousel = new Carousel { StartIndex = 1, Spacing = 300 };
        var row = _ui.Root.AddChild(Box(1000, 400, carousel));
        List<string> told = [];
        foreach (var name in "abc")
        {
            carousel.Items.Add(row.AddChild(Box(250, 350)).Add(new CarouselItem()));
            carousel.Items[^1].CenterChanged += isCenter => told.Add($"{(isCenter ? '+' : '-')}{name}");
        }

        carousel.Begin();
        // 200 is more than half the spacing of 300, so the next card is nearest to the centre on
        // release.
        _ui.Drag(Middle, Middle - new Vector2(200, 0));
        _ui.World.Play(2f);

        // Cards off the centre are told before the one on it. Later only the two that change
        // places are told, so "a" is not told again.
        Assert.Equal(["-a", "-c", "+b", "-b", "+c"], told);
        Assert.Equal(Middle.X, OnScreen(carousel.Items[2].Owner).Center.X, 0.1);
    }

    private sealed class Rows : IListSource
    {
        public int Count { get; set; }

        public float CellSize(int index) => 100f;

        public void Bind(SceneObject cell, int index)
        {
            Assert.InRange(index, 0, Count - 1);
            cell.Name = $"{index}";
        }
    }
}
