/*
 * Lays out the kinds of sign, each as a fixed canvas with a function that paints it. Calling a
 * layout only records that function through Add; the painting happens when SignAtlas draws its
 * texture. SignAtlas also moves the painter to the sign's place and clips it there, so layouts
 * measure from (0, 0) and may paint past their edges. Words, Sunburst and Stamp hold the steps
 * that several layouts share.
 */
using static Velmora.Content.Palette;

namespace Velmora.Content;

// How each kind of sign is laid out.
internal static partial class Adverts
{
    /// <summary>
    /// Registers two signs, the board and then the badge. On the badge an emblem of 100 shrinks to
    /// 74 and spans about 11 to 85, just above the band that starts at 90.
    /// </summary>
    private static Trade Shop(string name, string wares, Color color, Action<Painter> emblem) => new(
        color,
        Add(256, 64, painter =>
        {
            painter.Fill(Cream);
            painter.Fill(Words(name, 14f, 14f, 228f, 36f), Shade(color));
        }),
        Add(128, 128, painter =>
        {
            painter.Fill(Brush.Vertical(color.Lighter(0.15f), color));
            Stamp(painter, emblem, 64f, 48f, 0.74f);
            painter.Fill(Shape.Box(0f, 90f, 128f, 38f), Shade(color).Darker(0.25f));
            painter.Fill(Words(wares, 10f, 96f, 108f, 22f), Color.White);
        }));

    private static Sign Poster(string top, string end, Color color, Action<Painter> emblem) => Add(160, 256, painter =>
    {
        Sunburst(painter, color, 80f, 130f);
        painter.Fill(Words(top, 16f, 20f, 128f, 44f), Color.White, Navy, 4f);
        // About 105 across, so it spans roughly 80 to 185, between the upper words, which end at
        // 64, and the band at 198.
        Stamp(painter, emblem, 80f, 132f, 1.05f);
        painter.Fill(Shape.Box(0f, 198f, 160f, 58f), Navy);
        painter.Fill(Words(end, 14f, 210f, 132f, 30f), Gold);
    });

    private static Sign Billboard(string text, Color color, Action<Painter> emblem) => Add(320, 160, painter =>
    {
        Sunburst(painter, color, 62f, 80f);
        Stamp(painter, emblem, 60f, 80f, 0.92f);
        painter.Fill(Words(text, 116f, 24f, 190f, 112f), Color.White, Navy, 4f);
    });

    private static Sign Playbill(string title, string line) => Add(256, 128, painter =>
    {
        painter.Fill(Cream);
        painter.Fill(Words(title, 18f, 28f, 220f, 42f), Red);
        painter.Fill(Words(line, 30f, 78f, 196f, 22f), Navy);
        // Eleven bulbs run from x = 16 to 16 + 10 × 22.4 = 240, and the second row lies at 13 +
        // 102 = 115, so the margins match on opposite edges.
        painter.Fill(Shape.Circle(16f, 13f, 5f).Repeat(11, 22.4f, 0f).Repeat(2, 0f, 102f), Amber);
    });

    private static Sign Upright(string word, Color color) => Add(80, 256, painter =>
    {
        painter.Fill(Brush.Vertical(color, Shade(color)));
        // A line break between the letters stacks them: JAZZ becomes four lines.
        painter.Fill(Words(string.Join('\n', word.ToCharArray()), 18f, 16f, 44f, 224f), Cream);
        // Thirteen bulbs run from y = 14 to 242, and the mirror at the middle, x = 40, puts a
        // second column at 70.
        painter.Fill(Shape.Circle(10f, 14f, 4f).Repeat(13, 0f, 19f).Mirror(40f), Gold);
    });

    private static Sign Streamer(string text, Color color) => Add(640, 128, painter =>
    {
        painter.Fill(Cream);
        painter.Fill(Shape.Box(12f, 12f, 616f, 104f, 12f), Brush.Vertical(color.Lighter(0.12f), color));
        // Mirrored about the middle of the 640, so the other star lands at 584, clear of the
        // words, which end at 542.
        painter.Fill(Shape.Star(56f, 66f, 28f).Mirror(320f), Gold);
        painter.Fill(Words(text, 98f, 34f, 444f, 60f), Color.White);
    });

    private static Shape Words(string text, float x, float y, float width, float height) =>
        Shape.Text(Typefaces.ExtraBold, text, x, y, width, height);

    private static void Sunburst(Painter painter, Color color, float x, float y)
    {
        painter.Fill(color);
        // Rays of 320 must reach the farthest corner: on a billboard that is about 270 from (62,
        // 80). A larger sign needs longer ones.
        painter.Fill(Shape.Rays(x, y, 320f, 12), color.Lighter(0.18f));
    }

    private static void Stamp(Painter painter, Action<Painter> emblem, float x, float y, float scale)
    {
        // The move and scale end with the emblem, so the caller's next fill is back in the sign's
        // own measures.
        using (painter.At(x, y, scale))
            emblem(painter);
    }
}
