namespace Velmora.Engine;

/// <summary>What a shape is filled with: a colour, or a gradient through evenly spaced colours.</summary>
public sealed class Brush
{
    private readonly Vector4[] _stops;
    private readonly Func<Rect, Matrix3x2> _toGradient;
    private readonly bool _isRound;

    private Brush(Color[] colors, Func<Rect, Matrix3x2> toGradient, bool isRound = false)
    {
        _stops = [.. colors.Select(color => new Vector4(color.R, color.G, color.B, 1f) * color.A)];
        _toGradient = toGradient;
        _isRound = isRound;
    }

    public static implicit operator Brush(Color color) => new([color], _ => Matrix3x2.Identity);

    /// <summary>From the top of the shape to its bottom.</summary>
    public static Brush Vertical(params Color[] colors) => new(colors, box => Along(box.Min, new(box.X, box.Max.Y)));

    /// <summary>From the left of the shape to its right.</summary>
    public static Brush Horizontal(params Color[] colors) => new(colors, box => Along(box.Min, new(box.Max.X, box.Y)));

    /// <summary>From one point of the picture to another.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) => new(colors, _ => Along(from, to));

    /// <summary>From the middle of the shape to its sides.</summary>
    public static Brush Radial(params Color[] colors) => new(colors, box => From(box.Center, box.Size / 2f), true);

    /// <summary>Outwards from a point of the picture.</summary>
    public static Brush Radial(Vector2 centre, float radius, params Color[] colors) =>
        new(colors, _ => From(centre, new Vector2(radius)), isRound: true);

    /// <summary>Maps a shape's own space to one in which the gradient runs from 0 to 1.</summary>
    internal Matrix3x2 ToGradient(Rect shapeBounds) => _toGradient(shapeBounds);

    /// <summary>The colour at a point of the gradient's space, multiplied by its alpha.</summary>
    internal Vector4 At(Vector2 point)
    {
        if (_stops.Length == 1)
            return _stops[0];

        var place = float.ClampNative(_isRound ? point.Length() : point.X, 0f, 1f) * (_stops.Length - 1);
        var stop = Math.Min((int)place, _stops.Length - 2);
        return Vector4.Lerp(_stops[stop], _stops[stop + 1], place - stop);
    }

    private static Matrix3x2 Along(Vector2 from, Vector2 to)
    {
        var slope = (to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-6f);
        return new Matrix3x2(slope.X, 0f, slope.Y, 0f, -Vector2.Dot(from, slope), 0f);
    }

    private static Matrix3x2 From(Vector2 centre, Vector2 radii) =>
        Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(Vector2.One / radii);
}
