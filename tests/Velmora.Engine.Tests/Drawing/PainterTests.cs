/*
 * Checks the painter by painting small pictures and measuring their pixels. Covered adds up the
 * alpha of a picture as an area in pixels, which is compared with areas worked out by geometry.
 * Other tests read single pixels through Paint, where red is the lowest byte and alpha the
 * highest.
 */
namespace Velmora.Engine.Tests;

public class PainterTests
{
    private const int Size = 64;

    /// <summary>
    /// The fractional corner makes the edges cover pixels only in part. This field must stay above
    /// Figures, because static initializers run in the order they are written.
    /// </summary>
    private static readonly Shape Square = Shape.Box(20.3f, 20.6f, 20, 20);

    /// <summary>
    /// Growing by 5 adds four strips of 20 by 5 and four quarter circles. The squares moved by 10
    /// share 10 by 10, so joined is 400 + 400 - 100. The stroke is 50 long, from sides of 30 and
    /// 40, and 10 wide, with two half circles as ends. The parabola fills two thirds of its control
    /// triangle, 2400.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Area)> Figures = new()
    {
        ["box"] = (Square, 400),
        ["circle"] = (Shape.Circle(32, 32, 20), MathF.PI * 400),
        ["grown"] = (Square.Grow(5), 400 + 4 * 100 + MathF.PI * 25),
        ["shrunk"] = (Square.Grow(-5), 100),
        ["turned and scaled"] = (Square.Grow(-5).Turn(30, 30, 30).Scale(3, 30, 30), 900),
        ["joined"] = (Square + Square.Move(10, 10), 700),
        ["cut"] = (Square - Square.Move(10, 10), 300),
        ["overlap"] = (Square & Square.Move(10, 10), 100),
        ["stroke"] = (Shape.Line(10, 10, 10, 40, 50), 500 + MathF.PI * 25),
        ["parabola"] = (Shape.Path("M 2 2 Q 32 82 62 2 Z"), 1600),
        ["half off the picture"] = (Shape.Circle(0, 32, 20) + Shape.Box(-9, -9, 14, 14), MathF.PI * 200 + 25),
        ["wholly off the picture"] = (Square.Move(-100, 0), 0),
    };

    public static TheoryData<string> FigureNames => [.. Figures.Keys];

    [Theory, MemberData(nameof(FigureNames))]
    public void A_shape_covers_its_true_area(string figure)
    {
        var (shape, area) = Figures[figure];

        // The tolerance is one percent of the area, so a shape wholly off the picture must leave
        // no alpha at all.
        Assert.Equal(area, Covered(painter => painter.Fill(shape, Color.White)), area * 0.01f);
    }

    [Fact]
    public void Transforms_and_clips_nest_and_end_with_their_scopes()
    {
        var covered = Covered(painter =>
        {
            // The two clips share 5 by 10, which scale 2 turns into 200 pixels. The later box adds
            // 25 only if the clips have ended, and the erasure takes 4 only if the shift and scale
            // have.
            using (painter.At(10, 10, scale: 2))
            using (painter.Inside(Shape.Box(0, 0, 10, 10)))
            using (painter.Inside(Shape.Box(5, 0, 10, 10)))
                painter.Fill(Color.White);
            painter.Fill(Shape.Box(50, 50, 5, 5), Color.White);
            painter.Erase(Shape.Box(20, 10, 2, 2));
        });

        Assert.Equal(200 + 25 - 4, covered, 0.5f);
    }

    [Fact]
    public void A_gradient_spans_its_shape()
    {
        var pixels = Paint(painter => painter.Fill(Shape.Box(0, 16, 64, 32), Brush.Vertical(Color.Black, Color.White)));

        // Colour is taken at pixel centres: row 16 lies half a pixel into the 32 rows, and 0.5 /
        // 32 of 255 rounds to 4.
        Assert.Equal([4u, 131u, 251u], new[] { 16, 32, 47 }.Select(y => pixels[y * Size] & 0xFF));
    }

    [Fact]
    public void Faint_and_transparent_pixels_keep_the_colour_so_that_filtering_leaves_no_fringe()
    {
        var pixels = Paint(painter => painter.Fill(Shape.Circle(32, 32, 9), Color.Hex(0xFF8000), blur: 4));

        Assert.Equal(0u, pixels[0] >> 24);
        // Colour 0xFF8000 reads 0x0080FF here because red is the lowest byte. It must be there
        // even where alpha is 0.
        Assert.All(pixels, pixel => Assert.Equal(0x0080FFu, pixel & 0xFFFFFF));
    }

    [Theory]
    [InlineData("L 1 1"), InlineData("M 1 1 L 2"), InlineData("M 1 1 X 2 2"), InlineData("M 1 1 Z 2 2")]
    public void A_broken_path_is_refused(string path) => Assert.Throws<FormatException>(() => Shape.Path(path));

    private static uint[] Paint(Action<Painter> paint) => Painter.Paint("test", Size, Size, paint).Pixels;

    private static float Covered(Action<Painter> paint) => Paint(paint).Sum(pixel => (pixel >> 24) / 255f);
}
