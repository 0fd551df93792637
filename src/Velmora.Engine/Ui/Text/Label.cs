namespace Velmora.Engine;

/// <summary>
/// Text in a rectangle. "&lt;sprite=N&gt;" in the text stands for entry N of <see cref="Sprites"/>; there is no other
/// markup. Sizes are in units of the screen, and all of them shrink together with the text.
/// </summary>
public sealed partial class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private string? _capitals;

    public string Text { get; set => (field, _capitals) = (value ?? "", null); } = "";

    /// <summary>Draws the text in capitals. Not for a text with sprites in it.</summary>
    public bool AllCaps { get; set; }

    /// <summary>Without a font nothing is drawn.</summary>
    public Font? Font { get; set; }

    /// <summary>The height of an em.</summary>
    public float FontSize { get; set; } = 48f;

    /// <summary>Where the text lies in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks long lines at their spaces.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes the text as much smaller as it takes to stay inside the rectangle.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>
    /// The smallest that a line which doesn't wrap shrinks to; one that is still too long is cut short with an
    /// ellipsis. Zero lets it shrink as far as it takes.
    /// </summary>
    public float MinFontSize { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>How far the outline reaches beyond the letters; a fifth of the font size at most.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where a copy of the outlined text is drawn beneath it; y grows upwards. Zero is no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.4f);

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>The size of the text as it is drawn, outline included.</summary>
    public Vector2 TextSize => LaidOut(Placement.Of(Owner).Area).Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => LaidOut(Placement.Of(Owner).Area).FontSize;

    public int LineCount => LaidOut(Placement.Of(Owner).Area).LineCount;

    /// <summary>Whether the text was too long to show whole at <see cref="MinFontSize"/>.</summary>
    public bool IsCut => LaidOut(Placement.Of(Owner).Area).IsCut;

    /// <summary>What is drawn of the text: all of it, or the part before the ellipsis that cuts it short.</summary>
    public string ShownText => LaidOut(Placement.Of(Owner).Area).Shown;

    internal bool ShowsCaret { get; set; }

    private float OutlineInEms => Math.Clamp(OutlineWidth / FontSize, 0f, 0.2f);

    /// <summary>Makes text from outside, such as a player's name, show as it is written even beside sprites.</summary>
    public static string Literal(string text) => text.Replace("<", "<\u200B");

    private TextLayout LaidOut(Rect area)
    {
        var text = AllCaps ? _capitals ??= Text.ToUpperInvariant() : Text;
        _layout.Update(new TextLayout.Request(
            text, Font, FontSize, Sprites, area, Alignment, Wraps, ShrinksToFit, LineSpacing, OutlineInEms,
            MinFontSize));
        return _layout;
    }
}
