namespace Velmora.Content;

/// <summary>The manner in which every icon is drawn: chunky parts in navy outlines, lit from above.</summary>
internal static class Inking
{
    /// <summary>Icons are drawn on a square of this many units, whatever their size in pixels.</summary>
    public const float Grid = 100f;

    public const float OutlineWidth = 4.5f;

    public static Sprite Icon(string name, Action<Painter> draw, int pixels = 176) =>
        new(Painter.Paint(name, pixels, pixels, painter =>
        {
            using (painter.At(0, 0, pixels / Grid))
                draw(painter);
        }));

    /// <summary>A white sign, as it stands on a coloured button.</summary>
    public static Sprite Symbol(string name, Func<Shape> figure) => Icon(name, pixels: 128, draw: painter =>
    {
        var shape = figure();
        painter.Fill((shape + shape.Move(0, 3.5f)).Grow(5.5f), Palette.Navy);
        painter.Fill(shape, Brush.Vertical(Color.White, Color.White, Color.Hex(0xDCE6F8)));
    });

    extension(Painter painter)
    {
        /// <summary>One solid piece of an icon: outlined, with a bright top edge and a shaded underside.</summary>
        public void Part(Shape shape, Color color, float outline = OutlineWidth, float depth = 5f)
        {
            painter.Fill(shape, Palette.Shade(color), Palette.Navy, outline);
            painter.Fill(shape & shape.Move(0, -depth), Brush.Vertical(color.Lighter(0.22f), color, color));
        }

        /// <summary>The glint of light on a part.</summary>
        public void Gleam(Shape shape) => painter.Fill(shape, Color.White.WithAlpha(0.75f));

        public void Sparkle(float x, float y, float radius) =>
            painter.Fill(Shape.Star(x, y, radius, 0.32f, points: 4), Color.White, Palette.Navy, 2.5f);
    }
}
