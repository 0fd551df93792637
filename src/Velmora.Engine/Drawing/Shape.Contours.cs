/*
 * Turns polygons and open lines into signed distances in pixels. Measure moves the points into
 * pixel space, then one field gathers squared distances to the nearest edge while a second records
 * where the winding number changes along each row. Finish must come last, as it joins the two into
 * roots that are negative inside. Open lines record no crossings, so they have no inside until
 * grown.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public abstract partial class Shape
{
    /// <summary>What every shape is made of: polygons filled by the non-zero rule, or open lines of no width.</summary>
    private sealed class ContourShape(IReadOnlyList<Vector2[]> contours, bool isFilled) : Shape
    {
        /// <summary>Long edges are measured in pieces, since a slanting one's box is mostly far from it.</summary>
        private const float PieceLength = 32f;

        public override Rect Bounds { get; } = BoxAround(contours.SelectMany(contour => contour));

        internal override DistanceField Measure(Rect area, Matrix3x2 toPixels, float reach)
        {
            // Squared like the distances it is compared with, so that untouched pixels leave
            // Finish at reach, or -reach inside.
            var field = new DistanceField(area, reach * reach);
            using var windings = new DistanceField(area, 0f);
            foreach (var contour in contours)
            {
                // A filled contour starts from its last point, which closes it. An open one starts
                // from its first, so a lone point still makes an edge: the dot that Circle grows.
                var from = Vector2.Transform(contour[isFilled ? ^1 : 0], toPixels);
                foreach (var point in contour)
                {
                    var to = Vector2.Transform(point, toPixels);
                    // With reach 0.5, an edge 100 long gives 1 + 3 = 4 pieces of 25.
                    var pieces = 1 + (int)(Vector2.Distance(from, to) / (PieceLength + reach));
                    var step = (to - from) / pieces;
                    for (var i = 0; i < pieces; i++)
                        Approach(field, from + step * i, from + step * (i + 1), reach);
                    if (isFilled)
                        Cross(windings, from, to);
                    from = to;
                }
            }

            Finish(field, windings);
            return field;
        }

        /// <summary>Lowers the squared distances of the pixels near one edge.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Approach(DistanceField field, Vector2 from, Vector2 to, float reach)
        {
            var (min, max) = (Vector2.Min(from, to) - new Vector2(reach), Vector2.Max(from, to) + new Vector2(reach));
            var (left, right) = (Math.Max(field.Left, (int)min.X), Math.Min(field.Right, (int)max.X + 1));
            var (top, bottom) = (Math.Max(field.Top, (int)min.Y), Math.Min(field.Bottom, (int)max.Y + 1));
            var edge = to - from;
            // The floor keeps an edge of no length from dividing by zero; t is then 0, which
            // measures to the point itself.
            var along = edge / MathF.Max(edge.LengthSquared(), 1e-6f);
            for (var y = top; y < bottom; y++)
            {
                var dy = y + 0.5f - from.Y;
                for (var x = left; x < right; x += Vector<float>.Count)
                {
                    var dx = Vector.CreateSequence(x + 0.5f - from.X, 1f);
                    var t = dx * along.X + new Vector<float>(dy * along.Y);
                    t = Vector.ClampNative(t, Vector<float>.Zero, Vector<float>.One);
                    var (awayX, awayY) = (dx - t * edge.X, new Vector<float>(dy) - t * edge.Y);
                    // Whole vectors are read and written, so the batch needs room for one even
                    // where fewer pixels are left.
                    var batch = field.Batch(x, y);
                    Vector.MinNative(new Vector<float>(batch), awayX * awayX + awayY * awayY).CopyTo(batch);
                }
            }
        }

        /// <summary>Notes, in each row that the edge crosses, where the winding number changes.</summary>
        private static void Cross(DistanceField windings, Vector2 from, Vector2 to)
        {
            // Takes rows whose centre is at or below the upper end but above the lower. Edges
            // meeting on a centre line thus count once, and a level edge has no rows, so the
            // division below never meets zero.
            var top = Math.Max(windings.Top, (int)MathF.Ceiling(MathF.Min(from.Y, to.Y) - 0.5f));
            var bottom = Math.Min(windings.Bottom, (int)MathF.Ceiling(MathF.Max(from.Y, to.Y) - 0.5f));
            for (var y = top; y < bottom; y++)
            {
                var x = from.X + (to.X - from.X) * (y + 0.5f - from.Y) / (to.Y - from.Y);
                // A crossing left of the area counts from column 0, since the whole row lies past
                // it; one beyond the right alters no pixel here.
                var column = Math.Max(0, (int)MathF.Ceiling(x - 0.5f) - windings.Left);
                if (column < windings.Width)
                    windings.Row(y)[column] += to.Y > from.Y ? 1f : -1f;
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Finish(DistanceField field, DistanceField windings)
        {
            for (var y = field.Top; y < field.Bottom; y++)
            {
                Span<float> row = field.Row(y), changes = windings.Row(y);
                var winding = 0f;
                for (var x = 0; x < row.Length; x++)
                {
                    // Changes of 1, 0, -1 sum to 1, 1, 0: two pixels inside, then one outside.
                    winding += changes[x];
                    row[x] = winding == 0f ? MathF.Sqrt(row[x]) : -MathF.Sqrt(row[x]);
                }
            }
        }
    }
}
