/*
 * Checks the ExtraBold face from its glyph outlines up to whole lines of text, in units of the
 * font size. It also holds the backend's rule for letters in names against what the faces can
 * draw, so a change to either side alone fails here.
 */
using Velmora.Content;

namespace Velmora.Game.Tests;

public class TypefaceTests
{
    private static readonly Font Face = Typefaces.ExtraBold;

    /// <summary>
    /// A hole is a contour of its own: O has an outline and a hole, 8 a second hole, and Ö adds two
    /// dots to the O. A space has none but still advances.
    /// </summary>
    [Theory]
    [InlineData(' ', 0), InlineData('L', 1), InlineData('O', 2), InlineData('8', 3), InlineData('Ö', 4)]
    public void A_glyph_has_its_contours_and_an_advance(char character, int contours)
    {
        Assert.Equal(contours, Face[character].Contours.Count);
        Assert.InRange(Face[character].Advance, 0.2f, 1f);
    }

    [Fact]
    public void An_accent_stands_above_its_letter()
    {
        var (plain, accented) = (Face['E'].Bounds, Face['É'].Bounds);

        Assert.Equal(0.714f, Face.CapHeight, 0.001f);
        // The accent may add nothing to the left of the letter or below it.
        Assert.Equal((plain.Min, Face.CapHeight), (accented.Min, plain.Max.Y));
        Assert.InRange(accented.Max.Y, Face.CapHeight + 0.1f, Face.Ascent);
    }

    [Fact]
    public void The_backend_takes_in_names_just_the_letters_that_the_faces_draw_as_themselves()
    {
        // Surrogates are left out because ConvertFromUtf32 throws on them. What remains is each
        // code point on which the two rules disagree, so a failure lists them.
        var disputed = Enumerable.Range(0, 0x110000)
            .Where(point => point is (< 0xD800 or > 0xDFFF) and not ' ')
            .Where(point => Velmora.Backend.NameLetters.Takes(point)
                != Typefaces.ShowAsWritten(char.ConvertFromUtf32(point)))
            .Select(point => $"U+{point:X4}");

        Assert.Empty(disputed);
        Assert.Equal([true, false, false, false, false], ((string[])["Zoë", "王", "ㅤ", "\uE000", "e\u0301"])
            .Select(Typefaces.ShowAsWritten));
    }

    [Fact]
    public void Every_character_reads_and_unknown_ones_share_one_box()
    {
        Assert.All(Enumerable.Range(0, 0x3000), character => Assert.InRange(Face[character].Bounds.Width, 0f, 2f));
        Assert.False(Face.Has('漢'));
        Assert.Same(Face['漢'], Face[0x1F600]);
        Assert.Throws<InvalidDataException>(() => new Font(new byte[100]));
    }

    [Theory]
    [InlineData("AVATAR", true), InlineData("Toy", true), InlineData("PAY.", true), InlineData("LYNDA", true)]
    [InlineData("1,000,471", false), InlineData("HMMM", false), InlineData("mmm", false)]
    public void Awkward_pairs_sit_closer_and_figures_keep_their_widths(string text, bool isKerned)
    {
        var (first, last) = (Face[text[0]], Face[text[^1]]);
        var unkerned = text.Sum(character => Face[character].Advance);
        var ink = Shape.Text(Face, text, 1f).Bounds.Width;

        Assert.Equal(isKerned, Face.Measure(text) < unkerned - 0.02f);
        // Ink leaves out the blank before the first glyph and after the last. Taking both from the
        // measured width shows that Measure and Shape.Text kern alike.
        Assert.Equal(Face.Measure(text) - first.Bounds.Min.X - (last.Advance - last.Bounds.Max.X), ink, 0.01f);
    }
}
