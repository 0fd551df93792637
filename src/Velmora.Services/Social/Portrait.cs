/*
 * Hashes an id with SHA-256 and spends the bytes one by one on choices of colour, haircut, shirt,
 * smile and glasses. The choices are painted back to front on a square canvas, so each layer
 * covers part of the one before. Shapes are placed for a head centred on x = 120, and Pair mirrors
 * what is given for the left half only.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Services;

/// <summary>Makes up a profile picture. The same id always gets the same face.</summary>
internal static class Portrait
{
    private const int Size = 240;

    private static readonly Color Ink = Color.Hex(0x1B2A57);
    private static readonly Color[] Walls = Colors(0x8FD3F4, 0xFFD98A, 0xA8E6B8, 0xF9B8C4, 0xC9BDF5, 0x9BE3DC);
    private static readonly Color[] Skins = Colors(0xFFDCC0, 0xF2BE95, 0xD99B6C, 0xB0744A, 0x8A5636);
    private static readonly Color[] Hairs = Colors(0x2E2622, 0x5E3A22, 0xB5542B, 0xE8B84A, 0xEDEDF2);
    private static readonly Color[] Shirts = Colors(0xE5413E, 0x2F5FD0, 0x2E9E57, 0x7A4FC9, 0xF08A24);

    public static Texture Of(string id) => Painter.Paint($"portrait {id}", Size, Size, painter =>
    {
        // Seven of the hash's 32 bytes are used, so the queue can't run dry. The order of the
        // picks and of the choices in each list decides the face: a change to either gives
        // existing ids another one.
        var genes = new Queue<byte>(SHA256.HashData(Encoding.UTF8.GetBytes(id)));
        // The remainder brings a byte into range: 13 among five skins gives index 3.
        T Pick<T>(IReadOnlyList<T> choices) => choices[genes.Dequeue() % choices.Count];

        var (wall, skin, hair) = (Pick(Walls), Pick(Skins), Pick(Hairs));
        var (behind, fringe) = Pick(Haircuts());
        painter.Fill(Brush.Vertical(wall.Lighter(0.4f), wall));
        painter.Fill(behind, hair, Ink, 5);
        painter.Fill(Shape.Ellipse(120, 250, 88, 68), Pick(Shirts), Ink, 5);
        painter.Fill(Shape.Box(102, 160, 36, 44, 17), skin, Ink, 5);
        painter.Fill(Shape.Ellipse(120, 116, 56, 60) + Pair(Shape.Circle(64, 122, 12)), skin, Ink, 5);
        painter.Fill(fringe, hair, Ink, 4);
        painter.Fill(Pair(Shape.Circle(88, 140, 10)), Color.Hex(0xE5413E).WithAlpha(0.25f), blur: 4);
        painter.Fill(Pair(Shape.Ellipse(98, 118, 6, 8)) + Pick(Smiles()), Ink);
        // True for 85 of the 256 byte values, so about one face in three wears glasses.
        if (Pick([false, false, true]))
            painter.Fill(Pair(Shape.Circle(98, 118, 17).Edge(4)) + Shape.Line(4, 115, 116, 125, 116), Ink);
    });

    private static (Shape Behind, Shape Fringe)[] Haircuts()
    {
        // Four wider than the head on each side (60 against 56), so that the hair covers its
        // outline.
        var crown = Shape.Ellipse(120, 100, 60, 54) & Shape.Box(0, 0, Size, 108);
        var parted = crown - Shape.Path("M 66 110 Q 120 100 144 76 Q 156 100 176 110 Z");
        var rounded = crown - Shape.Ellipse(120, 118, 52, 38);
        return
        [
            (crown, parted),
            (Shape.Box(48, 44, 144, 150, 60), parted),
            (Shape.Circle(120, 38, 24), rounded),
            (Shape.Circle(120, 96, 58) + Shape.Circle(120, 42, 22).Around(12, 120, 100), rounded),
        ];
    }

    private static Shape[] Smiles() =>
    [
        Shape.Stroke(5, "M 102 146 Q 120 162 138 146"),
        Shape.Path("M 102 144 L 138 144 Q 136 164 120 164 Q 104 164 102 144 Z"),
    ];

    private static Shape Pair(Shape left) => left.Mirror(Size / 2f);

    private static Color[] Colors(params uint[] codes) => Array.ConvertAll(codes, code => Color.Hex(code));
}
