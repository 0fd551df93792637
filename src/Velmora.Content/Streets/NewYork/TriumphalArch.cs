/*
 * Builds an arch from half a face that BothSides repeats about x = 0, on a street lined with
 * grass. Gate, Depth, Crown and Top set its place and size, but the pier's edges at 2.7 and 6.2
 * are plain numbers on which the bands, columns and shading also rely. The gold tablet straddles
 * the middle, so it is drawn once, after both halves.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A white marble triumphal arch at a park's gate, so tall that even the flight passes under it.</summary>
internal static class TriumphalArch
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Gate = River.Middle;
    private const float Depth = 3f;
    private const float Crown = 12.6f;
    private const float Top = 16f;

    private static readonly Color Marble = Color.Hex(0xF1ECE2);

    /// <summary>
    /// The arch's face, one half: from the pier's foot, up the opening to the crown, and the attic's edge.
    /// </summary>
    private static readonly Vector2[] Face =
    [
        new(0f, Crown), .. Contours.Arc(new(0f, Crown - 2.7f), 2.7f, 90f, 0f, 5)[1..], new(2.7f, 0f), new(6.2f, 0f),
        new(6.2f, Top), new(0f, Top),
    ];

    private static void Draw(Site site)
    {
        site.Street(land: Ground.Grass);
        site.BothSides(() =>
        {
            var shapes = site.Shapes;
            // The opening is straight up to 9.9, then a quarter circle of radius 2.7 up to Crown
            // at 12.6. Face names the crown point itself and so drops the arc's first point.
            shapes.Extrusion(new(0f, 0f, Gate), Face, Depth, Marble.Rooted());
            shapes.Box(new(3.1f, Top + 0.3f, Gate), new(6.4f, 0.6f, Depth + 0.4f), Limestone);
            shapes.Box(new(4.45f, 8f, Gate), new(3.5f, 0.4f, Depth + 0.2f), Limestone);
            // Columns fill the height from the plinth's top at 0.6 to the band's underside at 7.8.
            // Standing 0.25 out with a radius of 0.25, they just touch the face.
            foreach (var x in (float[])[3.2f, 5.6f])
                shapes.Cylinder(new(x, 0.6f, Gate - Depth / 2f - 0.25f), new(x, 7.8f, Gate - Depth / 2f - 0.25f),
                    0.25f, Marble.Rooted(), sides: 8);
            shapes.Box(new(4.5f, 0.3f, Gate), new(3.6f, 0.6f, Depth + 0.8f), Limestone.Rooted());
            site.Show(Adverts.Vote, new(4.4f, 4.5f, Gate - Depth / 2f - Site.Lift), 1.6f);
            site.ShadeFootOfWall(2.7f, Gate - Depth / 2f, Gate + Depth / 2f);
            site.Tree(4f, Plants.Green, 7f, 1.6f);
            site.Tree(21f, Plants.Autumn, 8f, 1.7f);
            site.Tree(26f, Plants.Green, 12f, 2f);
            site.Lamp(8f);
            site.Lamp(19f);
            site.Hedge(0f, 10f);
            site.Hedge(17f, Site.Length);
        });
        site.Shapes.Box(new(0f, Top - 1.6f, Gate - Depth / 2f - 0.05f), new(3.6f, 1f, 0.1f), Palette.Gold);
    }
}
