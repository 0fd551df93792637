/*
 * Turns a glyph's entry in the font file into closed contours of straight lines, measured in ems.
 * ReadGlyph starts it, and ReadOutline sends each glyph either to ReadContours or, if composite,
 * to ReadPieces, which calls ReadOutline again for each piece. All of them add to one shared list,
 * and the placement matrix handed down carries scale and position.
 */
namespace Velmora.Engine;

public sealed partial class Font
{
    /// <summary>How far, in ems, a flattened curve may stray from the true one.</summary>
    private const float Tolerance = 0.0008f;

    [Flags]
    private enum PointFlags
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        /// <summary>
        /// For a short step this bit is its sign, set for positive; for a long one it means the
        /// coordinate repeats and no bytes are stored.
        /// </summary>
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PieceFlags
    {
        WideOffsets = 1,
        Scale = 8,
        MorePieces = 32,
        SeparateScales = 64,
        Matrix = 128,
    }

    private Glyph ReadGlyph(int index)
    {
        List<Vector2[]> contours = [];
        ReadOutline(index, Matrix3x2.CreateScale(1f / _unitsPerEm), contours);
        // Glyphs past the last advance share it: with a count of 1, every glyph reads entry 0.
        return new Glyph(Table("hmtx", Math.Min(index, _advanceCount - 1) * 4).Unsigned() / _unitsPerEm, contours);
    }

    /// <summary>
    /// Short offsets are stored halved, so a stored 300 means byte 600.
    /// </summary>
    private int OutlineOffset(int index) =>
        _hasLongOffsets ? Table("loca", index * 4).Long() : Table("loca", index * 2).Unsigned() * 2;

    private void ReadOutline(int index, Matrix3x2 placement, List<Vector2[]> contours)
    {
        const int BoundsSize = 8;
        // Equal neighbouring offsets mean a glyph with no data, such as a space; reading on would
        // take the next glyph's outline for its own.
        if (OutlineOffset(index) == OutlineOffset(index + 1))
            return;

        var data = Table("glyf", OutlineOffset(index));
        var contourCount = data.Signed();
        data.Skip(BoundsSize);
        if (contourCount < 0)
            ReadPieces(data, placement, contours);
        else if (contourCount > 0)
            ReadContours(data, contourCount, placement, contours);
    }

    /// <summary>A composite glyph, such as an accented letter, is other glyphs moved into place.</summary>
    private void ReadPieces(FontCursor data, Matrix3x2 placement, List<Vector2[]> contours)
    {
        PieceFlags flags;
        do
        {
            flags = (PieceFlags)data.Unsigned();
            var index = data.Unsigned();
            // Arguments are evaluated from left to right, so x is read before y, as the file
            // stores them.
            var piece = flags.HasFlag(PieceFlags.WideOffsets)
                ? Matrix3x2.CreateTranslation(data.Signed(), data.Signed())
                : Matrix3x2.CreateTranslation((sbyte)data.Byte(), (sbyte)data.Byte());
            // Only the upper part of the matrix is replaced, so the offset read above stays
            // unscaled.
            if (flags.HasFlag(PieceFlags.Scale))
                piece.M11 = piece.M22 = data.Fraction();
            else if (flags.HasFlag(PieceFlags.SeparateScales))
                (piece.M11, piece.M22) = (data.Fraction(), data.Fraction());
            else if (flags.HasFlag(PieceFlags.Matrix))
                (piece.X, piece.Y) = (new(data.Fraction(), data.Fraction()), new(data.Fraction(), data.Fraction()));
            // The piece's own transform comes first and the parent's after it, so nested pieces
            // add up and the scale to ems applies once.
            ReadOutline(index, piece * placement, contours);
        }
        while (flags.HasFlag(PieceFlags.MorePieces));
    }

    private static void ReadContours(FontCursor data, int count, Matrix3x2 placement, List<Vector2[]> contours)
    {
        var ends = new int[count];
        // The file stores each contour's last point; adding one gives an exclusive end, and the
        // final end is the number of points.
        for (var i = 0; i < count; i++)
            ends[i] = data.Unsigned() + 1;
        var hintsSize = data.Unsigned();
        data.Skip(hintsSize);

        var flags = new PointFlags[ends[^1]];
        for (var i = 0; i < flags.Length;)
        {
            var flag = (PointFlags)data.Byte();
            // The extra byte counts further copies: 2 gives three equal flags.
            for (var copies = flag.HasFlag(PointFlags.Repeats) ? data.Byte() + 1 : 1; copies > 0; copies--)
                flags[i++] = flag;
        }

        // The cursor is a struct, so it goes by reference; otherwise the y values would be read
        // from where the x values begin.
        var xs = ReadAxis(ref data, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        var ys = ReadAxis(ref data, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        var points = xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), placement)).ToArray();
        var start = 0;
        foreach (var end in ends)
        {
            if (end - start > 1)
                contours.Add(Flatten(points.AsSpan(start..end), flags.AsSpan(start..end)));
            start = end;
        }
    }

    private static int[] ReadAxis(
        ref FontCursor data, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < values.Length; i++)
        {
            // Values are steps from the previous point: from 10, a short 5 without the sign bit
            // gives 5.
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(sameOrPositive) ? data.Byte() : -data.Byte();
            else if (!flags[i].HasFlag(sameOrPositive))
                value += data.Signed();
            values[i] = value;
        }

        return values;
    }

    /// <summary>Each point off the curve steers a parabola; between two such, the curve passes half way.</summary>
    private static Vector2[] Flatten(ReadOnlySpan<Vector2> points, ReadOnlySpan<PointFlags> flags)
    {
        List<Vector2> flat = [];
        for (var i = 0; i < points.Length; i++)
        {
            var control = points[i];
            if (flags[i].HasFlag(PointFlags.OnCurve))
            {
                flat.Add(control);
                continue;
            }

            // Neighbours wrap around, since a contour is closed and may begin with a point off the
            // curve.
            var (before, after) = ((i + points.Length - 1) % points.Length, (i + 1) % points.Length);
            var endsOnPoint = flags[after].HasFlag(PointFlags.OnCurve);
            var from = flags[before].HasFlag(PointFlags.OnCurve) ? points[before] : (points[before] + control) / 2f;
            var to = endsOnPoint ? points[after] : (points[after] + control) / 2f;
            // A single chord strays by a quarter of this length, and n chords by n² times less. A
            // length of 0.0512 gives √16 = 4, plus one: 5 steps.
            var steps = 1 + (int)MathF.Sqrt((from + to - control * 2f).Length() / (4f * Tolerance));
            // The start is left out because the point or curve before adds it, and an end on the
            // curve because that point adds itself on its own turn.
            for (var step = 1; step <= (endsOnPoint ? steps - 1 : steps); step++)
            {
                var t = (float)step / steps;
                flat.Add(Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));
            }
        }

        return [.. flat];
    }
}
