namespace Velmora.Content;

/// <summary>A style of text. Outlined styles read on anything; the others are for cream cards.</summary>
/// <param name="Floor">The share of its size that a line shrinks to at most before it is cut short; 0 for none.</param>
public sealed record Lettering(
    Font Font, float Size, Color Color, bool IsOutlined = false, bool Wraps = false, float Floor = 0f)
{
    /// <summary>Still easy to read on a small phone, beside the rest of the screen's text.</summary>
    private const float ReadableShare = 0.7f;

    private const float OutlineInEms = 0.105f;
    private const float ShadowInEms = 0.075f;

    /// <summary>Beyond this size the outline grows no further, or it would outweigh the icons' own.</summary>
    private const float HeaviestOutlineSize = 84f;

    public static Lettering Title { get; } = new(Typefaces.ExtraBold, 84f, Color.White, IsOutlined: true);

    public static Lettering Outlined { get; } = Title.Sized(54f);

    /// <summary>The one big figure of a screen.</summary>
    public static Lettering Figure { get; } = Title.Sized(130f).Colored(Palette.Gold);

    public static Lettering Heading { get; } = new(Typefaces.ExtraBold, 54f, Palette.Navy);

    public static Lettering Body { get; } = new(Typefaces.SemiBold, 46f, Palette.Navy, Wraps: true);

    public static Lettering Note { get; } = Body.Sized(36f).Colored(Palette.Slate);

    public Lettering Sized(float size) => this with { Size = size };

    public Lettering Colored(Color color) => this with { Color = color };

    /// <summary>For text from outside, such as a player's name, which may be of any length.</summary>
    public Lettering Floored() => this with { Floor = ReadableShare };

    public Label ToLabel(string text) => new()
    {
        Text = text,
        Font = Font,
        FontSize = Size,
        Color = Color,
        Wraps = Wraps,
        MinFontSize = Size * Floor,
        OutlineWidth = IsOutlined ? MathF.Min(Size, HeaviestOutlineSize) * OutlineInEms : 0f,
        OutlineColor = Palette.Navy,
        ShadowOffset = IsOutlined ? new Vector2(0f, -MathF.Min(Size, HeaviestOutlineSize) * ShadowInEms) : Vector2.Zero,
        ShadowColor = Palette.Navy,
    };
}
