using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>A colour of button, with its pictures at rest and pressed.</summary>
public sealed class Tone
{
    /// <summary>The height at which a button's picture has its natural proportions.</summary>
    internal const int Height = 150;

    internal const float Lip = 16f;
    internal const float Travel = 11f;

    private const int OblongWidth = 132;
    private const float Outline = 6f;
    private const float Shadow = 7f;

    private Tone(string name, Color face, Color? lip = null, Color? ink = null)
    {
        (Face, LipColor) = (face, lip ?? Palette.Shade(face).Darker(0.06f));
        Caption = ink is { } color ? Lettering.Heading.Colored(color) : Lettering.Outlined;
        Oblong = (Paint(name, isRound: false, sunk: 0f), Paint(name, isRound: false, Travel));
        Round = (Paint(name, isRound: true, sunk: 0f), Paint(name, isRound: true, Travel));
    }

    /// <summary>The one thing to press.</summary>
    public static Tone Green { get; } = new("green", Palette.Green);

    /// <summary>Closing, leaving and refusing.</summary>
    public static Tone Red { get; } = new("red", Palette.Red);

    /// <summary>Everything ordinary.</summary>
    public static Tone Navy { get; } = new("navy", Palette.Blue, Color.Hex(0x23428F));

    /// <summary>Spending and rewards.</summary>
    public static Tone Gold { get; } = new("gold", Palette.Gold, Palette.Amber);

    /// <summary>A quiet alternative, and a good ground for a coloured icon.</summary>
    public static Tone Cream { get; } = new("cream", Palette.Cream, Color.Hex(0xD6BC8C), ink: Palette.Navy);

    /// <summary>What any button looks like while it can't be pressed.</summary>
    public static Tone Grey { get; } = new("grey", Color.Hex(0xAEB5C6), Color.Hex(0x858DA6));

    internal (Sprite Raised, Sprite Sunk) Oblong { get; }

    internal (Sprite Raised, Sprite Sunk) Round { get; }

    internal Lettering Caption { get; }

    private Color Face { get; }

    private Color LipColor { get; }

    /// <summary>A white picture of just the raised face, to brighten it with.</summary>
    internal static (Sprite Oblong, Sprite Round) Highlight { get; } = (PaintHighlight(false), PaintHighlight(true));

    private static Sprite PaintHighlight(bool isRound) =>
        Sheet("highlight", isRound, painter => painter.Fill(Cap(isRound, 0f), Color.White));

    private static Sprite Sheet(string name, bool isRound, Action<Painter> paint) => new(
        Painter.Paint($"{name} button", isRound ? Height : OblongWidth, Height, paint),
        isRound ? default : new Edges(62f, 66f, 62f, 54f));

    /// <summary>The button's top, pushed down by some distance.</summary>
    private static Shape Cap(bool isRound, float sunk)
    {
        const float Side = Outline + 1f, Tall = Height - Side - Outline - Lip - Shadow;
        return isRound
            ? Ellipse(Height / 2f, Side + Tall / 2f + sunk, Tall / 2f + 6f, Tall / 2f)
            : Box(Side, Side + sunk, OblongWidth - Side * 2f, Tall, radius: 34f);
    }

    private Sprite Paint(string name, bool isRound, float sunk) => Sheet(name, isRound, painter =>
    {
        var (cap, foot) = (Cap(isRound, sunk), Cap(isRound, Lip));
        var body = Union(cap, Cap(isRound, (sunk + Lip) / 2f), foot);
        painter.Fill(foot.Grow(Outline - 1f).Move(0f, Shadow - 1f), Palette.Night.WithAlpha(0.25f), blur: 1f);
        painter.Fill(body, LipColor, Palette.Navy, Outline);
        painter.Fill(cap, Face.Lighter(0.5f));
        painter.Fill(cap & cap.Move(0f, 5f), Brush.Vertical(Face.Lighter(0.17f), Face.Lighter(0.03f), Face));
        var glint = isRound ? Arc(74f, 71f, 53f, 306f, 328f, 6f) : Arc(45f, 45f, 24f, 292f, 348f, 8f);
        painter.Fill(glint.Move(0f, sunk), Color.White.WithAlpha(0.7f));
    });
}
