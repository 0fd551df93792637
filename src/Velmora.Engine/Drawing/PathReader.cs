namespace Velmora.Engine;

/// <summary>
/// Flattens a path written as words with spaces or commas between them: <c>M x y</c> starts a contour, <c>L x y</c>
/// draws a line, <c>Q</c> and <c>C</c> draw Bézier curves through two and three points, and <c>Z</c> returns to the
/// contour's start. Further numbers repeat the last command.
/// </summary>
internal static class PathReader
{
    private const int CurveSteps = 14;

    /// <exception cref="FormatException">The path breaks these rules.</exception>
    public static List<Vector2[]> Read(string path)
    {
        var words = new Queue<string>(path.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries));
        List<List<Vector2>> contours = [];
        var command = "";
        while (words.Count > 0)
        {
            if (char.IsLetter(words.Peek()[0]))
                command = words.Dequeue();
            switch (command, contours.LastOrDefault())
            {
                case ("M", _):
                    contours.Add([Point()]);
                    command = "L";
                    break;
                case ("L", { } contour):
                    contour.Add(Point());
                    break;
                case ("Q", { } contour):
                    AddCurve(contour, [contour[^1], Point(), Point()]);
                    break;
                case ("C", { } contour):
                    AddCurve(contour, [contour[^1], Point(), Point(), Point()]);
                    break;
                case ("Z", { } contour):
                    contour.Add(contour[0]);
                    command = "";
                    break;
                default:
                    throw new FormatException($"The path \"{path}\" has an unknown or misplaced command.");
            }
        }

        return [.. contours.Select(contour => contour.ToArray())];

        Vector2 Point() => words.Count >= 2
            ? new Vector2(float.Parse(words.Dequeue()), float.Parse(words.Dequeue()))
            : throw new FormatException($"The path \"{path}\" ends in the middle of a point.");
    }

    private static void AddCurve(List<Vector2> contour, ReadOnlySpan<Vector2> controls)
    {
        Span<Vector2> points = stackalloc Vector2[controls.Length];
        for (var step = 1; step <= CurveSteps; step++)
        {
            controls.CopyTo(points);
            for (var count = points.Length - 1; count > 0; count--)
            {
                for (var i = 0; i < count; i++)
                    points[i] = Vector2.Lerp(points[i], points[i + 1], (float)step / CurveSteps);
            }

            contour.Add(points[0]);
        }
    }
}
