/*
 * Draws a street with a raised railway across it at z = 12, complete with a train, a canopy and
 * stairs. The parts beside the road are drawn once for each side, and two boxes drawn after them
 * close the gap above the road. Deck, Across and Width place the columns, track and stairs, but
 * the house and the sizes of the train are plain numbers that must be kept clear by hand.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>
/// An elevated railway on green riveted columns crosses the avenue, with its station's stairs and canopy.
/// </summary>
internal static class ElevatedLine
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Deck = 10.6f;
    private const float Across = 12f;
    private const float Width = 5f;

    private static readonly Color Paint = Color.Hex(0x2F7A55);

    private static void Draw(Site site)
    {
        site.Street();
        site.BothSides(() =>
        {
            var shapes = site.Shapes;
            foreach (var x in (float[])[3.1f, 9f, 15f])
            {
                // The columns stand 0.3 inside each edge of the track, at z = 9.8 and 14.2.
                foreach (var dz in (float[])[-Width / 2f + 0.3f, Width / 2f - 0.3f])
                {
                    shapes.Box(new(x, Deck / 2f, Across + dz), new(0.45f, Deck, 0.45f), Paint.Rooted());
                    shapes.Box(new(x, 0.3f, Across + dz), new(0.7f, 0.6f, 0.7f), Paint.Darker(0.2f));
                    site.ShadeFoot(x, Across + dz, 0.8f);
                }
            }

            shapes.Box(new(10f, Deck + 0.5f, Across), new(14f, 1f, Width), Paint.Rooted());
            shapes.Box(new(10f, Deck + 1.3f, Across - Width / 2f + 0.1f), new(14f, 0.6f, 0.15f), Paint);
            // The train is 2.4 high about Deck + 2.2, so its floor is at Deck + 1, exactly the top
            // of the track.
            shapes.Box(new(10f, Deck + 2.2f, Across), new(14f, 2.4f, 2.6f), Steel.Rooted());
            // The windows lie 0.01 in front of the train's side, which is at Across - 1.3; flush
            // with it, they would fight for the same depth.
            for (var x = 4f; x < 17f; x += 1.4f)
                shapes.Panel(new(x, Deck + 2.5f, Across - 1.31f), new(0.8f, 0.8f), LitGlass);
            shapes.Box(new(10f, Deck + 4.2f, Across + 1.5f), new(10f, 0.2f, 3f), Paint.Darker(0.1f));

            // The stairs up to the platform, along the pavement.
            var stairs = Enumerable.Range(0, 9).Select(i => i / 8f)
                .Select(t => new Vector3(Site.Frontage + 0.6f, t * Deck, float.Lerp(Site.Length - 1f,
                    Across + Width / 2f, t)))
                .ToArray();
            shapes.Tube(stairs, 0.12f, Paint, sides: 4);
            shapes.Tube([.. stairs.Select(point => point + new Vector3(0f, 1f, 0f))], 0.05f, Paint, sides: 4);
            // Nine points make eight treads, each at the midpoint of its stretch: the first is at
            // 10.6 / 16, or about 0.66, high. The loop stops one short because it reads i + 1.
            for (var i = 0; i < stairs.Length - 1; i++)
                shapes.Box((stairs[i] + stairs[i + 1]) / 2f, new(1.2f, 0.12f, 1.6f), Iron.Lighter(0.2f));
            site.Board(Adverts.Jazz, new(Site.Frontage + 0.1f, 2.5f, Across - Width / 2f - 0.4f), 0.9f, Paint);
            site.House(0f, 8f, 5, Brick).Windows().Cornice();
            site.Mailbox(4f);
            site.TrafficLight(20f);
        });
        // These centre boxes reach x = 3.1 on either side and overlap the side pieces, which start
        // at 3, so no gap shows over the road.
        site.Shapes.Box(new(0f, Deck + 0.5f, Across), new(6.2f, 1f, Width), Paint.Rooted());
        site.Shapes.Box(new(0f, Deck + 2.2f, Across), new(6.2f, 2.4f, 2.6f), Steel.Rooted());
    }
}
