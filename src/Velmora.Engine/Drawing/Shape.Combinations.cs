/*
 * Builds shapes out of other shapes by reworking their distance fields, whose values are pixels
 * from the edge, negative inside. Measure runs down the nested shapes until contours fill a field,
 * and each wrapper alters or merges what comes back. The field returned is the caller's to
 * dispose; a second one taken in for merging is disposed here.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public abstract partial class Shape
{
    private sealed class PlacedShape(Shape shape, Matrix3x2 transform) : Shape
    {
        public override Rect Bounds { get; } = BoxAround(shape.Bounds, transform);

        internal override DistanceField Measure(Rect area, Matrix3x2 toPixels, float reach) =>
            shape.Measure(area, transform * toPixels, reach);
    }

    private sealed class GrownShape(Shape shape, float amount, bool isHollow) : Shape
    {
        public override Rect Bounds { get; } = Widen(shape.Bounds, amount);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        internal override DistanceField Measure(Rect area, Matrix3x2 toPixels, float reach)
        {
            // An uneven scale is reduced to one mean factor: 4 by 1 grows by 2 pixels per unit.
            var pixels = amount * ScaleOf(toPixels);
            // Asks for a wider reach to make up for the subtraction below. With reach 0.5 and
            // pixels 10, a far pixel comes back as 10.5 and ends at 0.5, still outside.
            var field = shape.Measure(area, toPixels, reach + MathF.Abs(pixels));
            foreach (ref var distance in field.Values)
                distance = (isHollow ? MathF.Abs(distance) : distance) - pixels;
            return field;
        }
    }

    private sealed class UnionShape(Shape[] parts) : Shape
    {
        public override Rect Bounds { get; } =
            BoxAround(parts.SelectMany(part => new[] { part.Bounds.Min, part.Bounds.Max }));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        internal override DistanceField Measure(Rect area, Matrix3x2 toPixels, float reach)
        {
            // Starts each pixel at reach, so that one no part comes near counts as outside.
            var whole = new DistanceField(area, reach);
            foreach (var part in parts)
            {
                using var field = part.Measure(part.Near(whole.Area, toPixels, reach), toPixels, reach);
                for (var y = field.Top; y < field.Bottom; y++)
                {
                    var from = field.Row(y);
                    var into = whole.Row(y)[(field.Left - whole.Left)..];
                    for (var x = 0; x < from.Length; x++)
                        into[x] = float.MinNative(into[x], from[x]);
                }
            }

            return whole;
        }
    }

    /// <param name="side">1 keeps what is inside the other shape, -1 what is outside it.</param>
    private sealed class OverlapShape(Shape shape, Shape other, float side) : Shape
    {
        public override Rect Bounds { get; } = side > 0f ? shape.Bounds.Intersection(other.Bounds) : shape.Bounds;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        internal override DistanceField Measure(Rect area, Matrix3x2 toPixels, float reach)
        {
            var field = shape.Measure(area, toPixels, reach);
            using var otherField = other.Measure(area, toPixels, reach);
            Span<float> into = field.Values, from = otherField.Values;
            // The larger distance wins, so a pixel must be inside both. With side -1, a pixel 3
            // deep in the other shape turns from -3 to 3 and is cut out.
            for (var i = 0; i < into.Length; i++)
                into[i] = float.MaxNative(into[i], from[i] * side);
            return field;
        }
    }
}
