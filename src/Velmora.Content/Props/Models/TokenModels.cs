/*
 * Draws the ballots and the coin that can be collected. Both votes come from Ballot and differ
 * only in the colours passed to it. The fronts are drawn through OnBothFaces, so the back carries
 * the same marks, and flat details are laid over one another at small, rising distances.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>Votes and coins. They take little or no shade, so that they shine whichever way they are turned.</summary>
internal static class TokenModels
{
    public static PropModel Vote { get; } = new(b => Ballot(b, Color.White, Color.Hex(0xDDEEFF), Paints.Cobalt));

    public static PropModel GoldVote { get; } = new(b => Ballot(b, Color.Hex(0xFFEE85), Gold, Color.Hex(0xE07800)));

    public static PropModel Coin { get; } = new(CoinShapes) { Rim = 0.5f };

    /// <summary>
    /// Takes the bottom colour first, whereas Ballot is given the top of its paper first.
    /// </summary>
    private static Coat Shining(Color bottom, Color top) => new(bottom, top) { Glows = true };

    private static void Ballot(MeshBuilder b, Color paperTop, Color paperBottom, Color edge)
    {
        const float Thickness = 0.1f;
        // The front looks towards -z, so the surface of a ballot 0.1 thick is at -0.05.
        var face = new Vector3(0f, 0f, -Thickness / 2f);
        var tick = Outline(-0.14f, 0.06f, -0.02f, -0.07f, 0.22f, 0.2f, 0.15f, 0.26f, -0.02f, 0.05f, -0.08f, 0.12f);
        using var jaunty = b.Turned(0f, 0f, 8f);
        b.Extrusion(
            default, Contours.RoundedRectangle(new(0.42f, 0.5f), 0.04f, steps: 1), Thickness,
            Shining(edge, edge.Lighter(0.35f)));
        // Raised counts upwards with each overlapping layer: paper, dark square, white square,
        // tick. The squares of 0.24 and 0.19 leave a border of 0.025.
        b.OnBothFaces(() => b
            .Panel(face.Raised(), new(0.365f, 0.445f), Shining(paperBottom, paperTop))
            .Panel(face.Raised(2) + new Vector3(-0.01f, 0.045f, 0f), new(0.24f), Coat.Glow(Navy))
            .Panel(face.Raised(3) + new Vector3(-0.01f, 0.045f, 0f), new(0.19f), Coat.Glow(Color.White))
            .Panel(face.Raised(2) + new Vector3(-0.01f, -0.15f, 0f), new(0.24f, 0.04f), Coat.Glow(edge.Lighter(0.3f)))
            .Cutout(face.Raised(4), tick, Coat.Glow(Red)));
    }

    private static void CoinShapes(MeshBuilder b)
    {
        const int Sides = 18;
        var (bright, deep) = (Color.Hex(0xFFE45C), Color.Hex(0xF59B14));
        using (b.Turned(90f, 0f, 0f))
        {
            b.Lathe(default, Outline(
                0.26f, -0.05f, 0.28f, -0.085f, 0.33f, -0.085f, 0.35f, -0.055f, 0.35f, 0.055f, 0.33f, 0.085f, 0.28f,
                0.085f, 0.26f, 0.05f), Color.Hex(0xFFD22E), Sides);
        }

        // The disc's radius of 0.275 runs past the rim's inner edge at 0.26 and closes the join.
        // The star's extrusion supplies only side walls, from -0.05 to -0.09, where the bright
        // star of the same size caps it.
        b.OnBothFaces(() => b
            .Disc(new(0f, 0f, -0.052f), 0.275f, Shining(Gold, deep), Sides)
            .Extrusion(new(0f, 0f, -0.07f), Contours.Star(0.21f), 0.04f, Shade(deep), without: Faces.Front | Faces.Back)
            .Star(new(0f, 0f, -0.09f), 0.21f, Shining(bright, Color.Hex(0xFFFBD6))));
    }
}
