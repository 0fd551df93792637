using System.Buffers;

namespace Velmora.Engine;

/// <summary>
/// For each pixel of an area, how far its centre lies outside a shape (negative inside). Smooth edges, outlines,
/// blurs and cut-outs are all simple sums on these distances.
/// </summary>
internal readonly struct DistanceField : IDisposable
{
    // Not the shared pool, which would keep a poster-sized buffer on every thread for as long as the game runs.
    private static readonly ArrayPool<float> Buffers = ArrayPool<float>.Create(1 << 17, maxArraysPerBucket: 4);

    private readonly float[] _values;

    /// <summary>Rows have spare room at their ends, so that a batch may start at any pixel.</summary>
    private readonly int _stride;

    /// <summary>Covers every pixel that the area touches, all at one distance.</summary>
    public DistanceField(Rect area, float distance)
    {
        (Left, Top) = ((int)MathF.Floor(area.X), (int)MathF.Floor(area.Y));
        var isEmpty = area.Width <= 0f || area.Height <= 0f;
        Width = isEmpty ? 0 : (int)MathF.Ceiling(area.Max.X) - Left;
        Height = isEmpty ? 0 : (int)MathF.Ceiling(area.Max.Y) - Top;
        _stride = Width + Vector<float>.Count;
        _values = Buffers.Rent(_stride * Height);
        Values.Fill(distance);
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    public int Right => Left + Width;

    public int Bottom => Top + Height;

    public Rect Area => new(Left, Top, Width, Height);

    public Span<float> Values => _values.AsSpan(0, _stride * Height);

    /// <summary>The row at <paramref name="y"/> in the picture, starting at <see cref="Left"/>.</summary>
    public Span<float> Row(int y) => _values.AsSpan((y - Top) * _stride, Width);

    /// <summary>As many values, from a pixel rightwards, as the processor works on at once.</summary>
    public Span<float> Batch(int x, int y) => _values.AsSpan((y - Top) * _stride + x - Left, Vector<float>.Count);

    public void Dispose() => Buffers.Return(_values);
}
