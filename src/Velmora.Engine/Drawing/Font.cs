using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Velmora.Engine;

/// <summary>A TrueType face. Every measure is in ems, with y growing upwards. Safe to share between threads.</summary>
public sealed partial class Font
{
    /// <summary>The first of the signs that stand in for what can't be shown, such as the replacement character.</summary>
    private const int Specials = 0xFFF0;

    private readonly byte[] _file;
    private readonly Dictionary<string, int> _tables = [];
    private readonly Dictionary<int, int> _glyphIndices = [];
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];
    private readonly float _unitsPerEm;
    private readonly int _advanceCount;
    private readonly bool _hasLongOffsets;

    /// <exception cref="InvalidDataException">The file is not a TrueType font.</exception>
    public Font(byte[] file)
    {
        _file = file;
        ReadDirectory();
        _unitsPerEm = Table("head", 18).Unsigned();
        _hasLongOffsets = Table("head", 50).Signed() != 0;
        _advanceCount = Table("hhea", 34).Unsigned();
        Ascent = Table("hhea", 4).Signed() / _unitsPerEm;
        Descent = -Table("hhea", 6).Signed() / _unitsPerEm;
        ReadCharacterMap();
        CapHeight = this['H'].Bounds.Max.Y;
    }

    /// <summary>How far a line reaches above its baseline.</summary>
    public float Ascent { get; }

    /// <summary>How far a line reaches below its baseline, as a positive number.</summary>
    public float Descent { get; }

    public float CapHeight { get; }

    /// <summary>The character's glyph, or the face's empty box if it has none.</summary>
    public Glyph this[int codePoint] => _glyphs.GetOrAdd(
        _glyphIndices.GetValueOrDefault(codePoint), static (index, font) => font.ReadGlyph(index), this);

    public bool Has(int codePoint) => _glyphIndices.ContainsKey(codePoint);

    /// <summary>
    /// Whether a line of text shows the character visibly and as itself: the face has a glyph for it that is no blank,
    /// no mark that leans on the character before, no sign that stands in for another, and no letter of a script
    /// that runs from right to left, since lines are laid out from left to right.
    /// </summary>
    public bool DrawsAsItself(int codePoint) =>
        Has(codePoint) && this[codePoint].Contours.Count > 0 && !IsRightToLeft(codePoint)
        && codePoint is not (>= Specials and <= char.MaxValue)
        && CharUnicodeInfo.GetUnicodeCategory(codePoint) is not (UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Control
            or UnicodeCategory.Format or UnicodeCategory.PrivateUse);

    /// <summary>The width of one line of text, kerned.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var (width, previous) = (0f, 0);
        foreach (var character in text.EnumerateRunes())
        {
            width += Kerning(previous, character.Value) + this[character.Value].Advance;
            previous = character.Value;
        }

        return width;
    }

    /// <summary>The change to the room between two characters that follow each other, in ems.</summary>
    public float Kerning(int left, int right) => Engine.Kerning.Between(left, right);

    /// <summary>Hebrew and Arabic with their neighbours, their presentation forms, and the like beyond the first plane.</summary>
    private static bool IsRightToLeft(int codePoint) =>
        codePoint is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF)
            or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF);

    private FontCursor At(int position) => new(_file, position);

    private FontCursor Table(string tag, int offset = 0) => _tables.TryGetValue(tag, out var start)
        ? At(start + offset)
        : throw new InvalidDataException($"The font has no '{tag}' table.");

    private void ReadDirectory()
    {
        const int TrueTypeVersion = 0x10000, HeaderSize = 12, EntrySize = 16;
        if (_file.Length < HeaderSize || At(0).Long() != TrueTypeVersion)
            throw new InvalidDataException("The file is not a TrueType font.");

        for (int i = 0, count = At(4).Unsigned(); i < count; i++)
        {
            var entry = HeaderSize + i * EntrySize;
            _tables[Encoding.ASCII.GetString(_file, entry, 4)] = At(entry + 8).Long();
        }
    }

    private void ReadCharacterMap()
    {
        const int SegmentFormat = 4;
        for (int i = 0, count = Table("cmap", 2).Unsigned(); i < count; i++)
        {
            var map = Table("cmap", Table("cmap", 8 + i * 8).Long());
            if (map.Unsigned() == SegmentFormat)
            {
                ReadSegments(map);
                return;
            }
        }

        throw new InvalidDataException("The font has no map of Unicode characters.");
    }

    /// <summary>Four parallel lists describe runs of characters: ends, starts, shifts and links to indices.</summary>
    private void ReadSegments(FontCursor map)
    {
        map.Skip(4);
        var listSize = map.Unsigned();
        map.Skip(6);
        for (var end = map.Position; end < map.Position + listSize; end += 2)
        {
            var start = end + listSize + 2;
            var (first, last) = (At(start).Unsigned(), At(end).Unsigned());
            var shift = At(start + listSize).Signed();
            var link = start + listSize * 2;
            var listOffset = At(link).Unsigned();
            for (var character = first; character <= last && character != ushort.MaxValue; character++)
            {
                var index = listOffset == 0 ? character : At(link + listOffset + (character - first) * 2).Unsigned();
                if (index != 0)
                    _glyphIndices[character] = (ushort)(index + shift);
            }
        }
    }
}
