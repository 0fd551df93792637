using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>Paints smooth-edged shapes, one over another, into a texture. (0, 0) is the top left corner.</summary>
public sealed class Painter
{
    private readonly int _width;
    private readonly Rect _area;

    /// <summary>Colours multiplied by their alpha, in which form they blend correctly.</summary>
    private readonly Vector4[] _pixels;

    private Matrix3x2 _toPixels = Matrix3x2.Identity;
    private Shape? _clipInPixels;

    private Painter(int width, int height, Vector4[] pixels)
    {
        _width = width;
        _area = new Rect(0f, 0f, width, height);
        _pixels = pixels;
    }

    /// <summary>A texture, transparent at first, that is painted when its pixels are first needed.</summary>
    public static Texture Paint(
        string name, int width, int height, Action<Painter> paint, bool repeats = false, bool isLettered = false) =>
        new(name, width, height, () =>
        {
            var pixels = new Vector4[width * height];
            paint(new Painter(width, height, pixels));
            return PixelPacker.Pack(pixels, width);
        })
        { Repeats = repeats, IsLettered = isLettered };

    /// <summary>Covers the whole picture, or as much of it as is not clipped away.</summary>
    public void Fill(Brush brush)
    {
        Matrix3x2.Invert(_toPixels, out var fromPixels);
        Fill(Shape.Box(_area.X, _area.Y, _area.Width, _area.Height).Transform(fromPixels), brush);
    }

    /// <param name="blur">How far the edge fades to either side, for shadows and glows.</param>
    public void Fill(Shape shape, Brush brush, float blur = 0f) => Blend(shape, brush, blur, erases: false);

    /// <summary>Fills a shape and draws a line round the outside of it.</summary>
    public void Fill(Shape shape, Brush brush, Brush outline, float outlineWidth)
    {
        Fill(shape.Grow(outlineWidth), outline);
        Fill(shape, brush);
    }

    /// <summary>Makes an area transparent again.</summary>
    public void Erase(Shape shape, float blur = 0f) => Blend(shape, Color.Black, blur, erases: true);

    /// <summary>Until the scope ends, (0, 0) is at this point, and shapes are scaled and turned about it.</summary>
    public Scope At(float x, float y, float scale = 1f, float degrees = 0f) => Transformed(
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians)
        * Matrix3x2.CreateTranslation(x, y));

    public Scope Transformed(Matrix3x2 transform)
    {
        var scope = new Scope(this);
        _toPixels = transform * _toPixels;
        return scope;
    }

    /// <summary>Until the scope ends, nothing is painted outside this shape.</summary>
    public Scope Inside(Shape shape)
    {
        var scope = new Scope(this);
        var clip = shape.Transform(_toPixels);
        _clipInPixels = _clipInPixels is null ? clip : _clipInPixels & clip;
        return scope;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(Shape shape, Brush brush, float blur, bool erases)
    {
        var fade = 0.5f + blur * Shape.ScaleOf(_toPixels);
        var area = shape.Near(_clipInPixels?.Near(_area, Matrix3x2.Identity, 1f) ?? _area, _toPixels, fade);
        using var field = shape.Measure(area, _toPixels, fade);
        using var clip = _clipInPixels?.Measure(area, Matrix3x2.Identity, 0.5f) ?? new DistanceField(area, -1f);
        Matrix3x2.Invert(_toPixels, out var fromPixels);
        var toGradient = fromPixels * brush.ToGradient(shape.Bounds);
        var steepness = 0.5f / fade;
        for (var y = field.Top; y < field.Bottom; y++)
        {
            Span<float> distances = field.Row(y), clipDistances = clip.Row(y);
            var row = _pixels.AsSpan(y * _width + field.Left, field.Width);
            for (var x = 0; x < row.Length; x++)
            {
                var cover = float.MinNative(0.5f - distances[x] * steepness, 1f);
                if (cover <= 0f)
                    continue;
                if (blur > 0f)
                    cover *= cover * (3f - 2f * cover);
                cover *= float.ClampNative(0.5f - clipDistances[x], 0f, 1f);
                var color = brush.At(Vector2.Transform(new(field.Left + x + 0.5f, y + 0.5f), toGradient)) * cover;
                row[x] = row[x] * (1f - color.W) + (erases ? Vector4.Zero : color);
            }
        }
    }

    /// <summary>Puts the painter's transform and clip back as they were.</summary>
    public readonly struct Scope(Painter painter) : IDisposable
    {
        private readonly Matrix3x2 _toPixels = painter._toPixels;
        private readonly Shape? _clip = painter._clipInPixels;

        public void Dispose() => (painter._toPixels, painter._clipInPixels) = (_toPixels, _clip);
    }
}
