/*
 * Makes a rocket object from one mesh that is built on first use and then shared, each object with
 * its own material. The mesh is modelled along y and turned onto z, so heights in Build become
 * distances along the road: the tail at y = -0.8 lands where Create puts the Nozzle. Move both
 * together.
 */
namespace Velmora.Content;

/// <summary>The star-spangled firework that a candidate rides, in the space of the rider's root.</summary>
internal static class RocketModel
{
    public const float SaddleHeight = Axis + Radius;

    private const float Axis = 0.26f;
    private const float Radius = 0.19f;

    public static readonly Vector3 Center = new(0f, Axis, 0f);

    private static readonly Lazy<Mesh> Shape = new(Build);

    public static SceneObject Create() => new SceneObject("Rocket")
        .With(new MeshRenderer(Shape.Value, new Material { Rim = 0.4f }))
        .With(new SceneObject("Nozzle").At(0f, Axis, -0.8f).Turned(0f, 180f, 0f));

    private static Mesh Build()
    {
        // Drawn standing on its tail, then laid along the road.
        var b = new MeshBuilder { Sides = 14 };
        var hull = new Hull(new(0f, 0.05f, 0f), new(Radius, 0.75f, Radius), Fullness: 3f);
        using (b.At(Center).Turned(90f, 0f, 0f))
        {
            // Twelve stripes of 30 degrees close the circle, the last running from 345 to 375. The
            // count must stay even, or two stripes of one colour would meet.
            for (var stripe = 0; stripe < 12; stripe++)
            {
                var (from, to) = (stripe * 30f + 15f, stripe * 30f + 45f);
                hull.Panel(b, (-75f, from, to), (10f, from, to), stripe % 2 == 0 ? Dye.Cream : Dye.Red, lift: 0f);
            }

            hull.Band(b, 10f, 48f, 0x2A4BB0, columns: 12);
            b.Lathe(new(0f, 0.62f, 0f),
                [new(0f, 0f), new(0.2f, 0f), new(0.19f, 0.08f), new(0.11f, 0.26f), new(0f, 0.4f)], Dye.Red)
                .Torus(new(0f, 0.18f, 0f), Radius, 0.018f, Dye.Gold, tubeSides: 4)
                .Lathe(new(0f, -0.8f, 0f), [new(0.1f, 0.02f), new(0.15f, 0f), new(0.14f, 0.05f), new(0.09f, 0.16f)],
                    Dye.Gold)
                .Cone(new(0f, -0.775f, 0f), new(0f, -0.98f, 0f), 0.11f,
                    new Coat(Color.White, Color.Hex(0xFF9A2B)) { Glows = true });
            for (var star = 0; star < 8; star++)
            {
                using (hull.On(b, star * 45f, star % 2 == 0 ? 20f : 34f, 0.008f).Turned(0f, 180f, 0f))
                    b.Cutout(default, Contours.Star(0.06f), Color.White);
            }

            // The turn sets the four fins on the diagonals, which keeps them away from the saddle
            // on top. They start at 0.12, inside the hull's 0.19, so no gap shows, and their stars
            // are thicker than the fins to stand out on both faces.
            using (b.Turned(0f, 45f, 0f))
            {
                b.Around(4, _ => b
                    .Extrusion(default, [new(0.12f, -0.22f), new(0.38f, -0.52f), new(0.42f, -0.8f), new(0.12f, -0.62f)],
                        0.045f, 0x2A4BB0, 0.012f)
                    .Extrusion(new(0.28f, -0.55f, 0f), Contours.Star(0.065f), 0.055f, Color.White));
            }
        }

        return FigureModel.Shaded(b);
    }
}
