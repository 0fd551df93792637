/*
 * Checks how a Label keeps its text inside a 300 by 130 rectangle: by wrapping, by shrinking, and
 * by cutting a line short where MinFontSize stops the shrinking. Each case builds a fresh label
 * through InBox, sets what it varies, and only then reads the fitted size and the measurements.
 * The tag tests compare two such labels, one of them escaped by Label.Literal, to tell a sprite
 * from plain text.
 */
using Velmora.Content;

namespace Velmora.Game.Tests;

public sealed class LabelTests
{
    /// <summary>
    /// The one sprite that InBox hands over, so index 0 names a sprite while 1 and -1 do not.
    /// </summary>
    private static readonly Sprite Icon = new(new Texture("icon", 1, 1, () => [0]));

    [Theory]
    [InlineData("Play", false, 1, false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", false, 1, true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", true, 1, true)]
    [InlineData("999,999,999 <sprite=0>", false, 1, true)]
    [InlineData("Two short lines", true, 2, false)]
    [InlineData("a\nb\nc", false, 3, true)]
    [InlineData("Please check your connection and try again in a little while.", true, 4, true)]
    public void Text_wraps_and_shrinks_to_stay_in_its_rectangle(string text, bool wraps, int lines, bool shrinks)
    {
        var label = InBox(text);
        label.Wraps = wraps;

        Assert.Equal((lines, shrinks), (label.LineCount, label.FittedFontSize < label.FontSize));
        // The spare 0.01 takes up float rounding, and the lower bound fails a label that measures
        // as empty.
        Assert.InRange(label.TextSize.X, 1f, 300.01f);
        Assert.InRange(label.TextSize.Y, 1f, 130.01f);
    }

    [Theory]
    [InlineData("Play", "Play", 48f)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWW…", 36f)]
    [InlineData("Ballot Box Street", "Ballot Box Str…", 36f)]
    [InlineData("a\nb\nc", "abc", 35.1f)] // Too many lines for the box: no cut would make them fit.
    public void A_line_that_may_shrink_only_so_far_is_cut_short_with_an_ellipsis(string text, string shown, float size)
    {
        var label = InBox(text);
        label.MinFontSize = 36f;

        Assert.Equal((shown, size), (label.ShownText, MathF.Round(label.FittedFontSize, 1)));
        Assert.InRange(label.TextSize.X, 1f, 300.01f);
    }

    [Theory]
    [InlineData("Play", false), InlineData("WWWWWWWW", false), InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", true)]
    [InlineData("Maximiliana Wobblebottom", true), InlineData("Big    W<sprite=0>WWWWWWWWWWWWWW", true)]
    public void A_line_with_a_floor_shrinks_no_further_and_is_cut_short_to_stay_inside(string text, bool isCut)
    {
        const float Floor = 34f;
        var label = InBox(text);
        label.MinFontSize = Floor;

        Assert.Equal(isCut, label.IsCut);
        // An uncut line may be no smaller than the same text gets without a floor, and a cut one
        // no smaller than the floor.
        Assert.InRange(label.FittedFontSize, isCut ? Floor : InBox(text).FittedFontSize, label.FontSize);
        Assert.InRange(label.TextSize.X, 1f, 300.01f);
        Assert.Equal(1, label.LineCount);
    }

    [Theory]
    [InlineData("<sprite=1>"), InlineData("<sprite=-1>"), InlineData("<sprite=>"), InlineData("<sprite=0")]
    public void A_broken_tag_is_shown_as_it_is_written(string text) =>
        Assert.Equal(InBox(Label.Literal(text)).FittedFontSize, InBox(text).FittedFontSize);

    /// <summary>
    /// The ten characters, drawn as text, must come out over three times as wide as the one icon.
    /// </summary>
    [Fact]
    public void A_name_that_looks_like_a_tag_is_no_sprite() =>
        Assert.True(InBox(Label.Literal("<sprite=0>")).TextSize.X > 3f * InBox("<sprite=0>").TextSize.X);

    private static Label InBox(string text) => new SceneObject("label").With(new UiRect(300, 130))
        .Add(new Label { Text = text, Font = Typefaces.ExtraBold, OutlineWidth = 5, Sprites = [Icon] });
}
