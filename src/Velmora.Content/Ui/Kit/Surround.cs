using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>What fills a window that is wider or taller than the screen: the campaign poster's starred navy.</summary>
public static class Surround
{
    /// <summary>One tile, with two stars, to repeat in both directions.</summary>
    public const int TileSide = 192;

    /// <summary>How many tiles stand one above the other on the screen's height.</summary>
    public const float TilesPerScreenHeight = 7f;

    public static Texture Pattern { get; } = Painter.Paint("window surround", TileSide, TileSide, p =>
    {
        const float Quarter = TileSide / 4f, StarRadius = TileSide * 0.11f;
        p.Fill(Palette.Navy);
        p.Fill(Star(Quarter, Quarter, StarRadius) + Star(3f * Quarter, 3f * Quarter, StarRadius),
            Color.Lerp(Palette.Navy, Palette.Blue, 0.2f));
    }, repeats: true);

    /// <summary>The shadow that the screen casts on it, dark beside the screen's edge.</summary>
    public static Color Shadow => Palette.Night.WithAlpha(0.55f);
}
