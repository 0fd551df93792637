using System.Collections.Concurrent;

namespace Velmora.Content;

/// <summary>The face of a placard that says no to somebody by name. Each name is painted once.</summary>
internal sealed class PlacardText(Material material) : SignText
{
    private const int Width = 256;
    private const int Height = 192;
    private const float NameStretch = 1.45f;

    private static readonly Color Paper = Color.Hex(0xFFFBF0);
    private static readonly Color Ink = Color.Hex(0x141C3D);
    private static readonly Color Red = Color.Hex(0xE5413E);
    private static readonly ConcurrentDictionary<string, Texture> Painted = new();

    /// <summary>The face that shows from afar, before a name could be read.</summary>
    public static Texture Nameless { get; } = Painter.Paint("Placard", Width, Height, painter =>
    {
        painter.Fill(Red);
        painter.Fill(Shape.Box(12f, 12f, Width - 24f, Height - 24f, 10f), Paper);
        painter.Fill(Ban(Width / 2f, Height / 2f, 60f), Red);
    });

    public override string Text
    {
        get;
        set
        {
            field = value;
            material.MainTexture = value.Length == 0 ? Nameless : Painted.GetOrAdd(value, Paint);
        }
    } = "";

    private static Shape Ban(float x, float y, float radius) => Shape.Circle(x, y, radius).Edge(radius * 0.36f)
        + Shape.Line(radius * 0.34f, x - radius * 0.68f, y - radius * 0.68f, x + radius * 0.68f, y + radius * 0.68f);

    private static Texture Paint(string name) => Painter.Paint($"Placard {name}", Width, Height, painter =>
    {
        // "The" would only make the name smaller.
        var lines = name.ToUpperInvariant().Replace("THE ", "", StringComparison.Ordinal).Replace(' ', '\n');
        painter.Fill(Red);
        painter.Fill(Shape.Box(8f, 92f, Width - 16f, Height - 100f, 8f), Paper);
        painter.Fill(Shape.Text(Typefaces.ExtraBold, "N", 52f, 14f, 70f, 66f) + Ban(166f, 47f, 29f), Paper);

        // Tall, narrow letters, which a long name would otherwise leave low and thin.
        using (painter.Transformed(Matrix3x2.CreateScale(1f, NameStretch)))
        {
            painter.Fill(Shape.Text(Typefaces.ExtraBold, lines, 15f, 100f / NameStretch, Width - 30f, 76f / NameStretch)
                .Grow(0.6f), Ink);
        }
    }, isLettered: true);
}
