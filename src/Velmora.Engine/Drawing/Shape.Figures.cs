namespace Velmora.Engine;

public abstract partial class Shape
{
    /// <summary>Curves are made of straight steps that each turn this many degrees.</summary>
    private const float DegreesPerStep = 7.5f;

    /// <summary>A rectangle given by its top left corner, with corners rounded to <paramref name="radius"/>.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0f)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2f);
        var (left, top, right, bottom) = (x + radius, y + radius, x + width - radius, y + height - radius);
        Vector2[] corners = [new(right, top), new(right, bottom), new(left, bottom), new(left, top)];
        return Polygon(radius <= 0f
            ? corners
            : corners.SelectMany((corner, i) => ArcPoints(corner, new Vector2(radius), i * 90f, i * 90f + 90f)));
    }

    public static Shape Circle(float x, float y, float radius) =>
        new ContourShape([[new Vector2(x, y)]], isFilled: false).Grow(radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Polygon(ArcPoints(new Vector2(x, y), new Vector2(radiusX, radiusY), 0f, 360f));

    /// <summary>Corners given as x, y, x, y and so on. <see cref="Grow"/> rounds them.</summary>
    public static Shape Polygon(params float[] coordinates) => Polygon(Pairs(coordinates));

    public static Shape Polygon(IEnumerable<Vector2> corners) => new ContourShape([[.. corners]], isFilled: true);

    /// <param name="waist">How far out the notches are, as a share of the radius.</param>
    public static Shape Star(float x, float y, float radius, float waist = 0.45f, int points = 5) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(x, y) + Heading(180f * i / points) * (i % 2 == 0 ? radius : radius * waist)));

    /// <summary>A round-ended stroke through points given as x, y, x, y and so on.</summary>
    public static Shape Line(float width, params float[] coordinates) =>
        new ContourShape([[.. Pairs(coordinates)]], isFilled: false).Grow(width / 2f);

    /// <summary>A round-ended stroke along part of a circle.</summary>
    public static Shape Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float width) =>
        new ContourShape([[.. ArcPoints(new Vector2(x, y), new Vector2(radius), fromDegrees, toDegrees)]], false)
            .Grow(width / 2f);

    /// <summary>A slice of a disc.</summary>
    public static Shape Wedge(float x, float y, float radius, float fromDegrees, float toDegrees) =>
        Polygon(ArcPoints(new Vector2(x, y), new Vector2(radius), fromDegrees, toDegrees).Append(new Vector2(x, y)));

    /// <summary>A sunburst whose rays are as wide as the gaps between them. One points straight up.</summary>
    public static Shape Rays(float x, float y, float radius, int count) =>
        Polygon(Enumerable.Range(0, count).SelectMany(ray => new[]
        {
            Vector2.Zero, Heading((ray - 0.25f) * 360f / count), Heading((ray + 0.25f) * 360f / count),
        }).Select(corner => new Vector2(x, y) + corner * radius));

    /// <summary>The area inside a path such as "M 0 0 L 9 0 Q 9 9 0 9 Z"; see <see cref="PathReader"/>.</summary>
    public static Shape Path(string path) => new ContourShape(PathReader.Read(path), isFilled: true);

    /// <summary>A round-ended stroke along a path.</summary>
    public static Shape Stroke(float width, string path) =>
        new ContourShape(PathReader.Read(path), isFilled: false).Grow(width / 2f);

    /// <summary>Lettering as large as fits in the box, and centred there. Lines end at '\n'.</summary>
    /// <param name="spacing">Extra room between letters, in ems.</param>
    public static Shape Text(Font font, string text, float x, float y, float width, float height, float spacing = 0f) =>
        Text(font, text, 1f, spacing).Fit(x, y, width, height);

    /// <summary>Lettering of a given em size, centred on x = 0, with its first baseline on y = 0.</summary>
    public static Shape Text(Font font, string text, float size, float spacing = 0f)
    {
        const float LineHeight = 1.02f;
        List<Shape> letters = [];
        foreach (var (row, line) in text.Split('\n').Index())
        {
            var (pen, previous) = (-(font.Measure(line) + spacing * (line.Length - 1)) / 2f, 0);
            foreach (var character in line.EnumerateRunes())
            {
                var glyph = font[character.Value];
                pen += font.Kerning(previous, character.Value);
                previous = character.Value;
                var placement = new Matrix3x2(size, 0f, 0f, -size, pen * size, row * LineHeight * size);
                if (glyph.Contours.Count > 0)
                    letters.Add(new ContourShape(glyph.Contours, isFilled: true).Transform(placement));
                pen += glyph.Advance + spacing;
            }
        }

        return Union(letters);
    }

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(sin, -cos);
    }

    private static IEnumerable<Vector2> ArcPoints(Vector2 centre, Vector2 radii, float from, float to)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerStep));
        return Enumerable.Range(0, steps + 1).Select(i => centre + radii * Heading(from + (to - from) * i / steps));
    }

    private static IEnumerable<Vector2> Pairs(float[] coordinates) =>
        coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]));
}
