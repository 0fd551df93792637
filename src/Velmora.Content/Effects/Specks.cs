/*
 * Paints the small textures that Effects hands to its particle styles. They are painted together
 * when the class is initialised and then shared, so an effect only picks, tints and scales them.
 * The large flashes, up to 2.3 units across, get 128-pixel canvases, while the small flying specks
 * make do with 64 or 16.
 */
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The pictures that particles are made of. They are white, for each effect to colour.</summary>
internal static class Specks
{
    public static Texture Star { get; } = Painter.Paint("star speck", 64, 64, p => p.Fill(
        Shape.Star(32, 34, 24, 0.5f).Grow(2), Color.White, outline: Color.Hex(0xD9A066), outlineWidth: 3));

    public static Texture Twinkle { get; } = Painter.Paint("twinkle speck", 64, 64, p =>
    {
        p.Fill(Circle(32, 32, 10), Color.White.WithAlpha(0.5f), blur: 9);
        p.Fill(Shape.Star(32, 32, 30, 0.28f, points: 4), Color.White);
    });

    /// <summary>
    /// The five circles sit 13 from the centre with radius 14, so the lobes reach 27 of the 32
    /// pixels to the edge.
    /// </summary>
    public static Texture Puff { get; } = Painter.Paint("puff speck", 64, 64, p => p.Fill(
        Circle(32, 19, 14).Around(5, 32, 32) + Circle(32, 32, 16),
        Brush.Radial(new(26, 24), 38, Color.White, Color.White, Color.Hex(0xE6E6F0)), blur: 1.2f));

    public static Texture Ring { get; } = Painter.Paint("ring speck", 128, 128, p =>
    {
        p.Fill(Circle(64, 64, 53).Edge(10), Color.White.WithAlpha(0.4f), blur: 5);
        p.Fill(Circle(64, 64, 56).Edge(5), Color.White);
    });

    public static Texture Sunburst { get; } = Painter.Paint("sunburst speck", 128, 128, p =>
    {
        // Both brushes end in this clear white, so the picture fades out before the canvas ends at
        // 64.
        var clear = Color.White.WithAlpha(0f);
        p.Fill(Rays(64, 64, 63, 9), Brush.Radial(new(64, 64), 63, Color.White, Color.White.WithAlpha(0.8f), clear));
        p.Fill(Circle(64, 64, 50), Brush.Radial(Color.White, Color.White.WithAlpha(0.6f), clear));
    });

    public static Texture Confetti { get; } =
        Painter.Paint("confetti speck", 16, 16, p => p.Fill(Box(1, 4, 14, 8, 1), Color.White));
}
