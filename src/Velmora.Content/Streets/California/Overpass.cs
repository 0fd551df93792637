/*
 * Draws a California landmark tile in which the road deck runs over a freeway six units down, with
 * a sign gantry across the road. The slopes, the freeway and the gantry's posts are drawn inside
 * BothSides at positive x, and the beam and signs that span the road go through Overhead. Heights
 * count from the deck at zero, so whatever lies on the freeway is offset by Below.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>The road crosses a freeway on a concrete overpass, under a green gantry of road signs.</summary>
internal static class Overpass
{
    public static readonly StreetPlan Plan = new(Draw);

    private const float Below = -6f;
    private const float Gantry = 5.05f;

    private static readonly Color Concrete = Color.Hex(0xD4CFC4);
    private static readonly Color SignGreen = Color.Hex(0x1E8A4E);
    private static readonly Color Freeway = Color.Hex(0x6E6E84);

    private static void Draw(Site site)
    {
        River.Deck(site, Concrete.Darker(0.1f), Concrete, railingHeight: 0.5f);
        site.BothSides(() =>
        {
            site.Shapes.Box(new(River.DeckEdge + 0.1f, 0.45f, River.Middle), new(0.3f, 0.9f, Site.Length),
                Concrete.Rooted());
            site.Patch(River.DeckEdge, Site.Outskirts, 0f, 7f, Ground.Grass.Darker(0.1f), Below + 0.3f);
            site.Patch(River.DeckEdge, Site.Outskirts, 20f, Site.Length, Ground.Grass.Darker(0.1f), Below + 0.3f);
            site.Patch(River.DeckEdge, Site.Outskirts, 7f, 20f, Freeway, Below);
            for (var x = 5f; x < Site.Outskirts; x += 3f)
            {
                // The three dashed lines cut the freeway, which runs from z 7 to 20, into lanes
                // about 3.3 wide. The cars below stand at 8.6, 11.8 and 15.2, near the middle of
                // the first three.
                foreach (var z in (float[])[10.2f, 13.5f, 16.8f])
                    site.Shapes.Floor(new(x, Below + Site.Lift, z), new(1.4f, 0.12f), White);
            }

            // Centred at half of Below and six units tall, the pillar reaches from the freeway up
            // to zero.
            site.Shapes.Box(new(5f, Below / 2f, River.Middle), new(1.2f, -Below, 2.2f), Concrete.Rooted());
            using (site.Shapes.At(0f, Below, 0f))
            {
                site.ParkedCar(11.8f, 9f, Coral, turn: 90f);
                site.ParkedCar(15.2f, 15f, Butter, turn: -90f);
                site.ParkedCar(8.6f, 21f, Powder, turn: 90f);
            }

            site.Shapes.Box(new(3.3f, Gantry / 2f, 4f), new(0.3f, Gantry, 0.3f), Steel.Rooted());
        });
        site.Overhead(() =>
        {
            site.Shapes.Box(new(0f, Gantry + 0.15f, 4f), new(6.9f, 0.25f, 0.3f), Steel);
            foreach (var x in (float[])[-1.6f, 1.6f])
            {
                site.Shapes.Box(new(x, Gantry - 0.45f, 3.88f), new(2.6f, 0.95f, 0.06f), SignGreen);
                // Smaller z is nearer the viewer, so each layer steps 0.01 forward to hide the one
                // behind. The green panel is 0.1 smaller each way than the white, which leaves a
                // border of 0.05.
                site.Shapes.Panel(new(x, Gantry - 0.45f, 3.84f), new(2.45f, 0.8f), White);
                site.Shapes.Panel(new(x, Gantry - 0.45f, 3.83f), new(2.35f, 0.7f), SignGreen);
                site.Shapes.Panel(new(x - 0.35f, Gantry - 0.3f, 3.82f), new(1.3f, 0.14f), White);
                site.Shapes.Panel(new(x - 0.35f, Gantry - 0.6f, 3.82f), new(0.9f, 0.14f), White);
                site.Shapes.Cutout(
                    new(x + 0.75f, Gantry - 0.45f, 3.82f),
                    [new(-0.18f , -0.25f), new(-0.18f , 0.05f), new(-0.3f , 0.05f), new(0f, 0.3f),
                        new(0.3f , 0.05f), new(0.18f , 0.05f), new(0.18f , -0.25f)],
                    White);
            }
        });
    }
}
