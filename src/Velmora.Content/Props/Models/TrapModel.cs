/*
 * Assembles an animated trap from shared models and clips. Create places a plate, a paper holding
 * the headlines, two hinged jaws and two cogs, then attaches the scripts and an animator for
 * either side. Clips find what they move by name, so the jaws must be called Left and Right and
 * the paper must keep the name in Paper. Models are built once, and every call to Create makes new
 * scene objects from them.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>The scandal trap: two clockwork jaws, baited with today's front page.</summary>
internal static class TrapModel
{
    private const string Paper = "Newspaper";
    private const float Middle = 0.45f;
    private const float HingeHeight = 0.07f;
    private const float OpenDegrees = 24f;
    private const float ShutDegrees = 76f;

    private static readonly PropModel Plate = new(PlateShapes) { Footprint = new(1.1f, 0.85f) };
    private static readonly PropModel Jaw = new(JawShapes);

    private static readonly PropModel Cog = new(b =>
    {
        using (b.Turned(0f, 90f, 0f))
            b.Extrusion(default, Contours.Star(0.1f, 0.72f, points: 6), 0.07f, Silver);
    });

    /// <summary>
    /// One model per headline, alike but for its picture. Create places them all at the same spot
    /// under the paper.
    /// </summary>
    private static readonly PropModel[] FrontPages =
    [
        .. new[]
        {
            ("BABY REFUSES", "KISS!"), ("HAIR IS", "FAKE!"), ("PROMISE", "KEPT?!"), ("PIZZA EATEN", "BY FORK!"),
            ("OWN DOG", "DEFECTS!"), ("TRUTH TOLD", "IN ERROR!"),
        }.Select(lines => new PropModel(Stand, Print) { Picture = Signs.FrontPage(lines.Item1, lines.Item2) }),
    ];

    /// <summary>
    /// Only the left snap squeezes the paper, since both animators belong to the same trap and the
    /// one paper needs a single driver. It is pinched to 0.3 of its width, then eases to 0.35.
    /// </summary>
    private static readonly Clip[] LeftClips =
    [
        Waiting("Left"),
        Snap("Left").Stretch(Paper, (0f, 1f, 1f, 1f), (0.3f, 0.3f, 1.5f, 1f), (1f, 0.35f, 1.35f, 1f)),
    ];

    private static readonly Clip[] RightClips = [Waiting("Right"), Snap("Right")];

    public static SceneObject Create()
    {
        var trap = Plate.Create("Scandal trap");
        // Made into a list because it is used twice, as the paper's children and by
        // HandleScandleTrapText, which must hold the same objects.
        var headlines = FrontPages.Select(page => page.Create("Headline")).ToList();
        var paper = new SceneObject(Paper).At(0f, 0.08f, Middle).With([.. headlines]);
        return trap
            .With(paper, Hinged("Left", 180f), Hinged("Right", 0f), Turning(isLeft: true), Turning(isLeft: false))
            .With(
                new PlayScandleTrapLeftAnimation { animator = trap.Add(new Animator { Clips = LeftClips }) },
                new PlayScandleTrapRightAnimation { animator = trap.Add(new Animator { Clips = RightClips }) },
                new HandleScandleTrapText { scandleText = headlines });
    }

    /// <summary>
    /// A jaw reaches along +x, so a heading of 180 turns it to the left side. OpenDegrees is its
    /// resting tilt, from which the clips start.
    /// </summary>
    private static SceneObject Hinged(string side, float heading) =>
        Jaw.Create(side).At(0f, HingeHeight, Middle).Turned(0f, heading, OpenDegrees);

    private static SceneObject Turning(bool isLeft) =>
        Cog.Create("Cog").At(isLeft ? -0.09f : 0.09f, 0.1f, 0.1f).With(new ScandleTRapRotation { isLeft = isLeft });

    /// <summary>The jaw twitches hungrily.</summary>
    private static Clip Waiting(string side) => new Clip(side + "Default", 0.8f, loops: true)
        .Turn(side, (0f, 0f, 0f, 0f), (0.2f, 0f, 0f, 9f), (0.4f, 0f, 0f, 0f));

    private static Clip Snap(string side)
    {
        // The keys count from the resting tilt: 24 + 52 gives the shut angle of 76, the rebound
        // falls to 62, and the jaw settles at 76 again.
        const float Swing = ShutDegrees - OpenDegrees;
        return new Clip(side, 0.35f)
            .Turn(side, (0f, 0f, 0f, 0f), (0.3f, 0f, 0f, Swing), (0.55f, 0f, 0f, Swing - 14f), (1f, 0f, 0f, Swing));
    }

    private static void PlateShapes(MeshBuilder b) => b
        .Lathe(new(0f, 0f, Middle), Outline(0.4f, 0f, 0.37f, 0.06f, 0f, 0.07f), Yellow, sides: 12)
        .RoundedBox(new(0f, 0.06f, Middle), new(0.1f, 0.12f, 0.9f), 0.03f, Steel, Faces.Bottom);

    /// <summary>Half a hoop of teeth, which reaches along +x from a hinge along z.</summary>
    private static void JawShapes(MeshBuilder b)
    {
        const int Teeth = 5;
        var enamel = new Coat(Color.Hex(0xC9D6F0), Color.White) { Glows = true };
        // Traces half an ellipse as share goes from 0 to 1: it starts on the hinge at z -0.375, is
        // farthest out at x 0.585 halfway, and returns to the hinge at z 0.375.
        static Vector3 OnHoop(float share) => new(0.585f * float.SinPi(share), 0f, -0.375f * float.CosPi(share));

        b.Tube([.. Enumerable.Range(0, 9).Select(i => OnHoop(i / 8f))], 0.07f, Color.Hex(0xFF4438), sides: 6);
        for (var i = 0; i < Teeth; i++)
        {
            // The teeth lean outwards, clear of the headline.
            var root = OnHoop((i + 1f) / (Teeth + 1)) + Vector3.UnitY * 0.04f;
            // Teeth stand at sixths of the hoop, which leaves the hinge ends bare. They grow with
            // distance from the hinge: the outermost rises about 0.25, the first and last about
            // 0.16.
            b.Cone(root, root + new Vector3(0.06f, 0.06f + root.X * 0.33f, 0f), 0.07f, enamel, sides: 4);
        }
    }

    /// <summary>
    /// Shared by Stand and Print so that the picture lies parallel to its board. The caller must
    /// dispose of the placement to end it.
    /// </summary>
    private static MeshBuilder.Placement Leaning(MeshBuilder b) => b.Turned(12f, 0f, 0f).At(0f, 0.26f, 0f);

    /// <summary>From afar the print would only grey the page, so a bright chevron stands in for it.</summary>
    private static void Stand(MeshBuilder b)
    {
        using (Leaning(b))
        {
            b.Box(new(0f, 0f, 0.04f), new(0.68f, 0.48f, 0.04f), Yellow)
                .Chevron(new(0f, 0f, 0.012f), 0.48f, 0.34f, Navy);
        }
    }

    private static void Print(MeshBuilder b)
    {
        // At z 0 the picture is in front of the chevron at 0.012, and at 0.62 by 0.42 it covers
        // it.
        using (Leaning(b))
            b.Decal(default, new(0.62f, 0.42f));
    }
}
