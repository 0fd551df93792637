namespace Velmora.Engine;

/// <summary>
/// One grey picture of the letters met so far, each measured when it is first shown. A pixel holds its distance from
/// the letter's edge, so the same picture gives sharp letters and round outlines at any size.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    // The distances that the darkest and the brightest pixel stand for, in ems.
    internal const float Outside = 0.27f;
    internal const float Inside = 0.11f;

    private const float PixelsPerEm = 64f;

    private readonly Dictionary<Glyph, (Rect Area, Rect Uv)> _entries = new(ReferenceEqualityComparer.Instance);
    private int _shelfLeft;
    private int _shelfTop;
    private int _bottom;
    private int _firstChangedRow = Side;
    private bool _isFull;

    /// <summary>Rows from the top, a byte to a pixel.</summary>
    public byte[] Pixels { get; } = new byte[Side * Side];

    /// <summary>The rows that have changed since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var first = _firstChangedRow;
        _firstChangedRow = Side;
        return (first, Math.Max(0, _bottom - first));
    }

    /// <summary>Starts afresh if a letter found no room. Only between pictures, since every letter may move.</summary>
    internal void MakeRoom()
    {
        if (!_isFull)
            return;

        _entries.Clear();
        (_shelfLeft, _shelfTop, _bottom, _isFull) = (0, 0, 0, false);
    }

    /// <summary>A letter's rectangle about its place on the baseline, in ems, and the same in the picture.</summary>
    internal (Rect Area, Rect Uv) Find(Font font, int character, Glyph glyph)
    {
        if (_entries.TryGetValue(glyph, out var known) || _isFull)
            return known;

        const float Reach = Outside * PixelsPerEm;
        var shape = Shape.Text(font, char.ConvertFromUtf32(character), PixelsPerEm)
            .Move(glyph.Advance / 2f * PixelsPerEm, 0f);
        using var field = shape.Measure(new Edges(-Reach).Inset(shape.Bounds), Matrix3x2.Identity, Reach);
        if (_shelfLeft + field.Width > Side)
            (_shelfLeft, _shelfTop) = (0, _bottom);
        _isFull = _shelfTop + field.Height > Side;
        return _isFull ? default : _entries[glyph] = Shelve(field);
    }

    private (Rect Area, Rect Uv) Shelve(DistanceField field)
    {
        for (var y = 0; y < field.Height; y++)
        {
            var distances = field.Row(field.Top + y);
            var pixels = Pixels.AsSpan((_shelfTop + y) * Side + _shelfLeft, field.Width);
            for (var x = 0; x < pixels.Length; x++)
                pixels[x] = (byte)(Maths.InverseLerp(Outside, -Inside, distances[x] / PixelsPerEm) * 255f + 0.5f);
        }

        var (corner, size) = (new Vector2(_shelfLeft, _shelfTop), field.Area.Size);
        var origin = new Vector2(field.Left, -field.Bottom);
        _firstChangedRow = Math.Min(_firstChangedRow, _shelfTop);
        _bottom = Math.Max(_bottom, _shelfTop + field.Height);
        _shelfLeft += field.Width;
        return (Rect.Between(origin / PixelsPerEm, (origin + size) / PixelsPerEm),
            Rect.Between(corner / Side, (corner + size) / Side));
    }
}
