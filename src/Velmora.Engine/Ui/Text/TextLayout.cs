using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// Breaks a text into lines, shrinks it until it fits (or cuts it at a floor) and places its letters. It keeps its
/// last result.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.1f;

    private const string SpriteTag = "<sprite=";
    private const float ShrinkStep = 0.96f;

    /// <summary>Shown for a character that the font lacks.</summary>
    private const char StandIn = '?';

    private const char Ellipsis = '\u2026';

    /// <summary>The ems that one line needs, with its capitals in the middle and its tails inside.</summary>
    private const float LineHeight = 1.2f;

    private readonly List<Piece> _pieces = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private Request _request;

    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(_pieces);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether the end of the text gave way to an ellipsis.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The letters as they are drawn, sprites left out.</summary>
    public string Shown => string.Concat(_pieces.Where(piece => piece.Glyph is not null)
        .Select(piece => char.ConvertFromUtf32(piece.Character)));

    /// <summary>The point on the baseline where the next letter would go.</summary>
    public Vector2 End { get; private set; }

    public void Update(in Request request)
    {
        if (request == _request)
            return;

        _request = request;
        IsCut = false;
        _pieces.Clear();
        _lines.Clear();
        if (request.Font is not { } font)
            return;

        Read(font, request.Text);
        Fit(font);
        Place(font);
    }

    private void Read(Font font, ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (SpriteAt(text, out var length) is { } sprite)
            {
                _pieces.Add(new Piece('\0', null, sprite, SpriteHeight * sprite.Size.X / sprite.Size.Y));
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value == '\n')
                    _pieces.Add(new Piece('\n', null, null, 0f));
                else if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
                    AddLetter(font, font.Has(rune.Value) ? rune.Value : StandIn);
            }

            text = text[length..];
        }
    }

    private void AddLetter(Font font, int character)
    {
        // The pair's kerning is taken from the room that the letter before leaves.
        if (_pieces.Count > 0 && _pieces[^1] is { Glyph: not null } before)
            _pieces[^1] = before with { Advance = before.Advance + font.Kerning(before.Character, character) };

        // A heavy outline would otherwise close the gaps between words.
        var glyph = font[character];
        _pieces.Add(new Piece(character, glyph, null, glyph.Advance + (character == ' ' ? _request.Outline : 0f)));
    }

    private Sprite? SpriteAt(ReadOnlySpan<char> text, out int length)
    {
        length = text.StartsWith(SpriteTag) ? text.IndexOf('>') + 1 : 0;
        return length > 0 && uint.TryParse(text[SpriteTag.Length..(length - 1)], out var index)
            && index < _request.Sprites.Count ? _request.Sprites[(int)index] : null;
    }

    private void Fit(Font font)
    {
        var room = _request.Area.Size;
        FontSize = _request.FontSize;
        while (true)
        {
            var ems = Break(_request.Wraps ? room.X / FontSize - 2f * _request.Outline : float.PositiveInfinity);
            var largest = MathF.Min(room.X / ems.X, room.Y / ems.Y);
            if (_request.ShrinksToFit && largest < FontSize)
            {
                // Smaller letters break differently, so wrapped text comes down in steps.
                if (_request.Wraps && FontSize * ShrinkStep > MathF.Max(largest, 1f))
                {
                    FontSize *= ShrinkStep;
                    continue;
                }

                FontSize = largest;
                if (!_request.Wraps && _lines.Count == 1 && FontSize < _request.MinFontSize)
                {
                    // Never taller than the room, and never larger than asked.
                    FontSize = MathF.Min(MathF.Min(_request.MinFontSize, _request.FontSize), room.Y / ems.Y);
                    ems = Cut(font, room.X / FontSize - 2f * _request.Outline);
                }
            }

            Size = ems * FontSize;
            return;
        }
    }

    /// <summary>Drops letters from the end, and the spaces before them, until an ellipsis fits in the width.</summary>
    /// <param name="width">In ems.</param>
    private Vector2 Cut(Font font, float width)
    {
        var ellipsis = font.Has(Ellipsis) ? [Ellipsis] : "...".ToCharArray();
        var room = width - ellipsis.Sum(character => font[character].Advance);
        var used = 0f;
        foreach (var piece in _pieces)
            used += piece.Advance;
        while (_pieces.Count > 0 && (used > room || _pieces[^1].Character is ' ' or '\n'))
        {
            used -= _pieces[^1].Advance;
            _pieces.RemoveAt(_pieces.Count - 1);
        }

        foreach (var character in ellipsis)
            AddLetter(font, character);
        IsCut = true;
        return Break(float.PositiveInfinity);
    }

    /// <summary>Fills the lines and returns the size of their block. Both widths are in ems.</summary>
    private Vector2 Break(float widthLimit)
    {
        _lines.Clear();
        var (start, width, space, widthAtSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            if (piece.Character == ' ')
                (space, widthAtSpace) = (i, width);
            width += piece.Advance;

            if (piece.Character == '\n')
            {
                _lines.Add((start, i, width));
                (start, width) = (i + 1, 0f);
            }
            else if (width > widthLimit && space > start)
            {
                _lines.Add((start, space, widthAtSpace));
                (start, width) = (space + 1, width - widthAtSpace - _pieces[space].Advance);
            }
        }

        _lines.Add((start, _pieces.Count, width));
        foreach (var line in _lines)
            width = MathF.Max(width, line.Width);
        return new Vector2(width + 2f * _request.Outline, LineHeight + (_lines.Count - 1) * _request.LineSpacing);
    }

    private void Place(Font font)
    {
        var (area, alignment, outline) = (_request.Area, _request.Alignment, _request.Outline * FontSize);
        var top = area.Max.Y - (area.Height - Size.Y) * (1f - alignment.Y);
        var baseline = top - (LineHeight + font.CapHeight) / 2f * FontSize;
        var pieces = CollectionsMarshal.AsSpan(_pieces);
        foreach (var (start, end, width) in _lines)
        {
            var x = area.X + outline + (area.Width - 2f * outline - width * FontSize) * alignment.X;
            foreach (ref var piece in pieces[start..end])
            {
                piece.Position = new Vector2(x, baseline);
                x += piece.Advance * FontSize;
            }

            End = new Vector2(x, baseline);
            baseline -= _request.LineSpacing * FontSize;
        }
    }

    /// <summary>Everything that the result depends on. The line spacing and the outline are in ems.</summary>
    public readonly record struct Request(
        string Text, Font? Font, float FontSize, IReadOnlyList<Sprite> Sprites, Rect Area, Vector2 Alignment,
        bool Wraps, bool ShrinksToFit, float LineSpacing, float Outline, float MinFontSize);

    /// <summary>
    /// A letter or a sprite, its width in ems, and its place on the baseline in the label's rectangle.
    /// </summary>
    public record struct Piece(int Character, Glyph? Glyph, Sprite? Sprite, float Advance)
    {
        public Vector2 Position { get; set; }
    }
}
