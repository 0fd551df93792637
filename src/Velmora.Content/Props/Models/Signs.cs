/*
 * Paints the lettered textures that props wear. The fixed signs are properties painted once, while
 * BusSigns, Banner and FrontPage paint a new texture at every call, so callers should keep the
 * result. Words fits text to a box and returns a shape, which can be grown, moved or joined to
 * others before it is filled. Later fills cover earlier ones.
 */
using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The writing on props.</summary>
internal static class Signs
{
    /// <summary>Where the two signs of a bus lie in their shared picture.</summary>
    public static Rect BusSlogan => new(0f, 0f, 1f, 0.44f);

    /// <summary>
    /// In fractions of the picture that BusSigns paints: 0.4 of 512 by the lower half of 128, which
    /// just holds the box drawn at (1, 66). Both rectangles must follow any change of layout there.
    /// </summary>
    public static Rect BusDestination => new(0f, 0.5f, 0.4f, 0.5f);

    public static Texture Taxi { get; } = Painter.Paint("taxi sign", 128, 44, p =>
    {
        p.Fill(Cream);
        p.Fill(Words("TAXI", 6, 5, 116, 34).Grow(0.6f), Navy);
    });

    public static Texture VoteHere { get; } = Painter.Paint("booth sign", 280, 64, p =>
    {
        p.Fill(Box(1, 1, 278, 62, 14), Cream);
        p.Fill(Words("VOTE HERE", 42, 12, 196, 40).Grow(0.6f), Navy);
        p.Fill(Star(23, 33, 15).Mirror(140), Red);
    });

    public static Texture Roadworks { get; } = Painter.Paint("roadworks sign", 212, 172, p =>
    {
        p.Fill(Box(1, 1, 210, 170, 14), Navy);
        p.Fill(Box(7, 7, 198, 158, 9), Paints.Yellow);
        p.Fill(Words("ROAD TO", 20, 18, 172, 32) + Words("RUIN", 20, 58, 172, 46), Navy);
        // The shaft runs to 107, one past the mirror axis at 106, so the two halves join into a
        // single arrow with a head at either end.
        p.Fill(Polygon(18, 135, 56, 110, 56, 126, 107, 126, 107, 144, 56, 144, 56, 160).Mirror(106), Red);
    });

    /// <summary>Heavy capitals, as large as fit a box.</summary>
    public static Shape Words(string text, float x, float y, float width, float height) =>
        Text(Typefaces.ExtraBold, text, x, y, width, height);

    public static Texture BusSigns(string destination, string slogan, Color ink) =>
        Painter.Paint($"bus to {destination}", 512, 128, p =>
        {
            // The slogan is drawn narrow, since it is stretched along the flank and seen at a glancing angle.
            p.Fill(Box(0, 0, 512, 60), Cream);
            p.Fill(Star(16, 29, 13).Mirror(256), Red);
            // The scale stretches y as well as height: the box from 5 to 30 lands at 8 to 48,
            // inside the strip of 60.
            using (p.Transformed(Matrix3x2.CreateScale(1f, 1.6f)))
                p.Fill(Words(slogan, 36, 5, 440, 25), ink);
            // Tall, narrow letters fill the destination's box, to be read while the bus is still far off.
            p.Fill(Box(1, 66, 203, 61, 12), Night);
            // Here y 48 becomes 72 and the height of 32.7 about 49, which keeps the letters within
            // the dark box.
            using (p.Transformed(Matrix3x2.CreateScale(1f, 1.5f)))
                p.Fill(Words(destination, 10, 48f, 185, 32.7f), Gold);
        }, isLettered: true);

    public static Texture Banner(Color cloth, string lead, string punch) =>
        Painter.Paint($"{lead} {punch} banner", 244, 176, p =>
        {
            p.Fill(Brush.Vertical(cloth.Lighter(0.1f), cloth, Color.Lerp(cloth, Shade(cloth), 0.6f)));
            p.Fill(Box(10, 14, 224, 152, 8).Edge(4), Cream);
            p.Fill(Star(92, 40, 11).Mirror(122) + Star(122, 38, 15), Gold);
            var words = Words(lead, 26, 62, 192, 30) + Words(punch, 22, 101, 200, 50);
            // A darker copy, grown and moved 4 down, goes first so that it shows as a shadow
            // beneath the white words.
            p.Fill(words.Move(0, 4).Grow(1), Shade(cloth).Darker(0.3f));
            p.Fill(words, Color.White);
        });

    public static Texture FrontPage(string lead, string punch) => Painter.Paint($"{lead} {punch} page", 192, 128, p =>
    {
        p.Fill(Color.Hex(0xFFF9E0));
        p.Fill(Box(0, 0, 192, 32), Navy);
        p.Fill(Words("SCANDAL", 30, 6, 132, 21) + Star(16, 17, 9).Mirror(96), Color.White);
        p.Fill(Words(lead, 10, 39, 172, 23) + Words(punch, 22, 67, 148, 34), Night);
        // Two rows of three bars stand for small print; the last bar ends at 182, level with the
        // headline's box.
        p.Fill(Box(10, 111, 52, 3).Repeat(3, 60, 0).Repeat(2, 0, 7), Slate);
    });
}
