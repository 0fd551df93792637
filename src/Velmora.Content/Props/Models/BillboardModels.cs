/*
 * Builds three poster stands that differ in frame colour and poster. Design hands Hoarding and
 * Trim to a PropModel as its two builders and sets the poster as the Picture that Hoarding's decal
 * shows.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>The election hoardings, tall and solid to the ground.</summary>
internal static class BillboardModels
{
    /// <summary>
    /// Must stay above Designs: static initialisers run in textual order, and Design reads this.
    /// </summary>
    private static readonly Footprint Ground = new(1.3f, 0.5f);

    public static PropModel[] Designs { get; } =
    [
        Design(Navy, Posters.Showman), Design(Red, Posters.Scholar), Design(Violet, Posters.Sleeper),
    ];

    private static PropModel Design(Color frame, Texture poster) =>
        new(b => Hoarding(b, frame), Trim) { Picture = poster, Footprint = Ground };

    private static void Hoarding(MeshBuilder b, Color frame)
    {
        b.RoundedBox(new(0f, 1.22f, 0.25f), new(1.28f, 1.72f, 0.36f), 0.06f, Gloss(frame), Faces.Bottom)
            .Decal(new Vector3(0f, 1.23f, 0.07f).Raised(), new(1.1f, 1.5f))
            .RoundedBox(new(0f, 0.21f, 0.25f), new(1.3f, 0.42f, 0.49f), 0.05f, Gloss(Red), Faces.Bottom);
        // Turned by -90 degrees, the up arrow points outwards on each side, so it signals neither
        // jump nor slide. The base's front is at z 0.005, which puts -0.003 one Layer before it.
        b.BothSides(() =>
        {
            using (b.At(0.3f, 0.2f, 0f).Turned(0f, 0f, -90f))
                b.Cutout(new(0f, 0f, -0.003f), ArrowOutline(0.3f, 0.46f), Color.White);
        });
    }

    private static void Trim(MeshBuilder b)
    {
        foreach (var x in Row(5, 0.26f))
            b.Sphere(new(x, 2.045f, 0.08f), 0.05f, Lamp, sides: 6);
        b.OnFlanks(0.64f + Layer, () =>
        {
            foreach (var y in Row(3, 0.46f))
                b.Star(new(0.25f, 1.23f + y, 0f), 0.11f, Gold);
        });
    }
}
