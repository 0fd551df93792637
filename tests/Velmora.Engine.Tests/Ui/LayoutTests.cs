/*
 * Checks where rectangles end up on screen and when a full cover lets the drawing skip what lies
 * behind it. The tests build objects under the canvas root of TestCanvas and read their rectangles
 * back through OnScreen, without stepping the world. The numbers fit a screen of 1080 by 1920 with
 * y pointing up.
 */
using static Velmora.Engine.Tests.TestCanvas;

namespace Velmora.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestCanvas _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Rectangles_follow_their_anchors_and_their_objects()
    {
        var panel = _ui.Root.AddChild(new SceneObject("panel").With(UiRect.Stretch(new Edges(40, 20, 140, 100))));
        var badge = panel.AddChild(new SceneObject("badge").With(new UiRect(200, 100, Anchor.TopRight)).At(-10, -20));
        // The edges are left, bottom, right and top: 1080 - 40 - 140 = 900 wide and 1920 - 20 -
        // 100 = 1800 high.
        Assert.Equal(new Rect(40, 20, 900, 1800), OnScreen(panel));
        // The panel's top right corner is (940, 1820). The offset moves the badge's own corner to
        // (930, 1800), and its size is taken off from there.
        Assert.Equal(new Rect(730, 1700, 200, 100), OnScreen(badge));

        badge.LocalScale = new Vector3(2f);
        panel.LocalPosition = new Vector3(0, -100, 0);
        // Scaling keeps the anchored corner in place, now at (930, 1700) after the panel's move,
        // so the badge grows left and down.
        Assert.Equal(new Rect(530, 1500, 400, 200), OnScreen(badge));

        badge.Turned(0, 180, 0);
        // Half a turn about y mirrors the badge at its right edge, which thereby becomes the left
        // one.
        Assert.Equal(930, OnScreen(badge).X, 0.01);
    }

    [Fact]
    public void A_row_closes_up_over_what_is_switched_off_and_shares_out_the_rest()
    {
        SceneObject[] boxes = [Box(100, 50), Box(200, 50), Box(100, 50)];
        var row = _ui.Root.AddChild(Box(1000, 50, new LineLayout(Axis.Horizontal, spacing: 20)).With(boxes));
        // The boxes and gaps take 400 + 40 = 440, centred on 540, so the row starts at 320.
        Assert.Equal([320, 440, 660], boxes.Select(box => OnScreen(box).X));

        boxes[1].Active = false;
        Assert.Equal((430, 550), (OnScreen(boxes[0]).X, OnScreen(boxes[2]).X));

        var filler = row.AddChild(new SceneObject("filler").With(UiRect.Stretch()));
        // A stretched child takes what is left, 1000 - 200 - 2 * 20 = 760, and the row then starts
        // at its own left edge, 40.
        Assert.Equal(new Rect(280, 935, 760, 50), OnScreen(filler));
    }

    [Fact]
    public void A_grid_reads_from_the_top_left_and_centres_its_last_row()
    {
        SceneObject[] boxes = [Box(10, 10), Box(10, 10), Box(10, 10)];
        _ui.Root.AddChild(Box(600, 600, new GridLayout(2, new Vector2(100), new Vector2(20))).With(boxes));

        // Cells of 100 with gaps of 20 have their centres 60 from the middle. The third is alone
        // in its row and goes to x = 0.
        Assert.Equal([new(-60, 60), new(60, 60), new(0, -60)], boxes.Select(box => OnScreen(box).Center - Middle));
    }

    [Theory]
    [InlineData(1f, 0f, true), InlineData(0.9f, 0f, false), InlineData(1f, 5f, false)]
    public void Only_what_covers_the_whole_screen_spares_drawing_what_is_behind(float opacity, float y, bool hides)
    {
        _ui.Root.AddChild(Box(100, 100, new Image()));
        _ui.Root.AddChild(new SceneObject("cover").With(new Image(), new UiGroup { Opacity = opacity }).At(0, y));
        var picture = new CanvasPicture();
        picture.Gather(pixelScale: 1f);

        // An image takes 6 vertices, so 6 means that the box behind was left out. An opacity of
        // 0.9 lets it show through, and a shift of 5 uncovers a strip of the screen.
        Assert.Equal((hides, hides ? 6 : 12), (picture.HidesScene, picture.Vertices.Length));
    }
}
