/*
 * Draws a site 8 long with a sign board at its front, fences along both flanks and works inside.
 * Fences makes the enclosing walls, floor and stripes, while Works adds posts, an earth heap, a
 * digger and a stack of pipes. The contents are spaced along z so that they don't meet: the heap
 * ends near 2, the digger's body spans 4.05 to 5.55 and the pipes begin at 6. The shared fence
 * constants keep posts and stripes on the walls.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>A fenced building site that closes a lane.</summary>
internal static class RoadworksModel
{
    private const float Length = 8f;
    private const float Fence = 0.56f;
    private const float FenceHeight = 1.45f;
    private const int Bays = 4;
    /// <summary>
    /// 1.95, an even share of the fence's run of 7.8.
    /// </summary>
    private const float Bay = (Length - 0.2f) / Bays;

    public static PropModel Site { get; } =
        new(Fences, Works) { Picture = Signs.Roadworks, Footprint = new(1.2f, Length) };

    private static void Fences(MeshBuilder b)
    {
        b.RoundedBox(new(0f, 0.87f, 0.08f), new(1.2f, 1.74f, 0.14f), 0.05f, Gloss(Orange), Faces.Bottom)
            .Decal(new(0f, 1.03f, 0f), new(1.06f, 0.86f))
            .Box(new(0f, FenceHeight / 2f, Length - 0.04f), new(1.16f, FenceHeight, 0.08f), Orange, Faces.Bottom)
            .Floor(new(0f, 0.05f, Length / 2f), new(Fence * 2f, Length - 0.2f), 0x8A5A36)
            .BothSides(() => b.Sphere(new(0.42f, 1.8f, 0.1f), 0.1f, Coat.Glow(Gold), sides: 8));
        // The front is layered in small steps of z: board at 0.01, white panel at 0.004, picture
        // at 0, red stripes at -0.004. The lower z is nearer the viewer, and equal depths would
        // flicker.
        foreach (var (y, height) in new[] { (0.32f, 0.4f), (1.58f, 0.16f) })
        {
            b.Panel(new(0f, y, 0.004f), new(1.08f, height), Color.White)
                .Stripes(new(0f, y, -0.004f), new(1.08f, height), 4, Red);
        }

        b.BothSides(() => b
            .Box(new(Fence, 0.4f, Length / 2f), new(0.04f, 0.8f, Length - 0.2f), Gloss(Orange), Faces.Bottom)
            .Box(new(Fence, 1.25f, Length / 2f), new(0.04f, 0.26f, Length - 0.2f), Color.White, Faces.Bottom));
        // The fence is 0.04 thick, so its outer side is at Fence + 0.02, and Layer lifts the
        // stripes off it.
        b.OnFlanks(Fence + 0.02f + Layer, () =>
            b.Stripes(new(Length / 2f, 1.25f, 0f), new(Length - 0.3f, 0.26f), 10, Red));
    }

    private static void Works(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            // Counting from 1 puts posts at z 2.07, 4.02, 5.97 and 7.92. None is needed at the
            // front, where the sign board stands.
            for (var bay = 1; bay <= Bays; bay++)
            {
                var foot = new Vector3(Fence - 0.01f, 0f, 0.12f + bay * Bay);
                b.Box(foot with { Y = 0.76f }, new(0.1f, 1.52f, 0.1f), Cream, Faces.Bottom)
                    .Sphere(foot with { Y = 1.56f }, 0.06f, Coat.Glow(Gold), sides: 5);
            }
        });
        b.OnFlanks(Fence + 0.02f + Layer, () => b.Panel(new(Length / 2f, 0.58f, 0f), new(Length - 0.3f, 0.1f), Cream));

        var earth = new Coat(Color.Hex(0x8A5A36), Color.Hex(0xD9A05B));
        b.Lathe(new(0f, 0f, 1.5f), Outline(0.53f, 0.05f, 0.45f, 0.8f, 0.2f, 1.25f, 0f, 1.33f), earth, sides: 7);
        Digger(b);
        // Pipes of radius 0.24 lie 0.5 apart, and the third is about 0.49 from both, so it rests
        // in the hollow without cutting into them.
        foreach (var (x, y) in new[] { (-0.25f, 0.75f), (0.25f, 0.75f), (0f, 1.17f) })
        {
            b.Cylinder(new(x, y, 6f), new(x, y, 7.7f), 0.24f, Gloss(Teal), sides: 8)
                .Disc(new Vector3(x, y, 6f).Raised(), 0.17f, Navy, sides: 8);
        }
    }

    private static void Digger(MeshBuilder b)
    {
        // The arm's cylinders may be open because their ends are hidden: the shoulder inside the
        // body, the elbow inside the steel joint and the wrist inside the bucket.
        Vector3 shoulder = new(0f, 0.9f, 4.1f), elbow = new(0f, 1.76f, 3.1f), wrist = new(0f, 1.45f, 2.25f);
        b.RoundedBox(new(0f, 0.55f, 4.8f), new(0.98f, 1f, 1.5f), 0.1f, Gloss(Yellow), Faces.Bottom)
            .RoundedBox(new(0f, 1.45f, 4.7f), new(0.84f, 0.88f, 0.9f), 0.1f, Gloss(Yellow), Faces.Bottom)
            .Windscreen(new Vector3(0f, 1.48f, 4.25f).Raised(), new(0.64f, 0.56f))
            .OnFlanks(0.42f + Layer, () => b.Panel(new(4.7f, 1.48f, 0f), new(0.64f, 0.52f), Glass))
            .Cylinder(shoulder, elbow, 0.12f, Yellow, sides: 4, isOpen: true)
            .Cylinder(elbow, wrist, 0.09f, Yellow, sides: 4, isOpen: true)
            .Cylinder(elbow with { X = -0.14f }, elbow with { X = 0.14f }, 0.13f, Steel, sides: 8)
            .RoundedBox(wrist with { Y = 1.3f }, new(0.5f, 0.36f, 0.36f), 0.1f, Steel);
    }
}
