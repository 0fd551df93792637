namespace Velmora.Engine;

/// <summary>
/// An area for a <see cref="Painter"/> to fill. As in any picture, y grows downwards, and angles are degrees clockwise
/// from straight up. Shapes never change: <c>a + b</c> joins two, <c>a - b</c> cuts one out, <c>a &amp; b</c> keeps
/// their overlap.
/// </summary>
public abstract partial class Shape
{
    /// <summary>A box that holds the whole shape, given by its top left corner.</summary>
    public abstract Rect Bounds { get; }

    public static Shape operator +(Shape a, Shape b) => new UnionShape([a, b]);

    public static Shape operator &(Shape a, Shape b) => new OverlapShape(a, b, 1f);

    public static Shape operator -(Shape a, Shape b) => new OverlapShape(a, b, -1f);

    public static Shape Union(params IEnumerable<Shape> shapes) => new UnionShape([.. shapes]);

    /// <summary>Fatter all round, which also rounds the corners; thinner if the amount is negative.</summary>
    public Shape Grow(float amount) => new GrownShape(this, amount, isHollow: false);

    /// <summary>A line of this width along the shape's edge.</summary>
    public Shape Edge(float width) => new GrownShape(this, width / 2f, isHollow: true);

    public Shape Transform(Matrix3x2 transform) => new PlacedShape(this, transform);

    public Shape Move(float x, float y) => Transform(Matrix3x2.CreateTranslation(x, y));

    public Shape Turn(float degrees, float aboutX = 0f, float aboutY = 0f) =>
        Transform(Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians, new Vector2(aboutX, aboutY)));

    public Shape Scale(float factor, float aboutX = 0f, float aboutY = 0f) =>
        Transform(Matrix3x2.CreateScale(factor, new Vector2(aboutX, aboutY)));

    /// <summary>Left and right swapped about an upright line.</summary>
    public Shape Flip(float aboutX) => Transform(Matrix3x2.CreateScale(-1f, 1f, new Vector2(aboutX, 0f)));

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Mirror(float aboutX) => this + Flip(aboutX);

    /// <summary>Copies spaced evenly round a point, like the teeth of a gear.</summary>
    public Shape Around(int count, float aboutX, float aboutY) =>
        Union(Enumerable.Range(0, count).Select(i => Turn(360f * i / count, aboutX, aboutY)));

    /// <summary>Copies in a row, each one step on from the last.</summary>
    public Shape Repeat(int count, float stepX, float stepY) =>
        Union(Enumerable.Range(0, count).Select(i => Move(stepX * i, stepY * i)));

    /// <summary>As large as fits in the box without changing its proportions, and centred there.</summary>
    public Shape Fit(float x, float y, float width, float height)
    {
        var bounds = Bounds;
        if (bounds.Width <= 0f || bounds.Height <= 0f)
            return this;

        var scale = MathF.Min(width / bounds.Width, height / bounds.Height);
        return Transform(Matrix3x2.CreateTranslation(-bounds.Center) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(new Rect(x, y, width, height).Center));
    }

    /// <summary>The distances over an area of pixels. Beyond <paramref name="reach"/> they need not be exact.</summary>
    internal abstract DistanceField Measure(Rect area, Matrix3x2 toPixels, float reach);

    /// <summary>The pixels of an area that lie within reach of the shape's box.</summary>
    internal Rect Near(Rect area, Matrix3x2 toPixels, float reach) =>
        Widen(BoxAround(Bounds, toPixels), reach).Intersection(area);

    internal static float ScaleOf(Matrix3x2 transform) => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    private static Rect Widen(Rect box, float by) => Rect.Between(box.Min - new Vector2(by), box.Max + new Vector2(by));

    private static Rect BoxAround(Rect box, Matrix3x2 transform) => BoxAround(
        new[] { box.Min, box.Max, new(box.X, box.Max.Y), new(box.Max.X, box.Y) }
            .Select(corner => Vector2.Transform(corner, transform)));

    private static Rect BoxAround(IEnumerable<Vector2> points)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return min.X <= max.X ? Rect.Between(min, max) : default;
    }
}
