/*
 * Builds the opening tile in two parts: Draw makes the still scenery, and Festivities makes the
 * balloons and confetti that move. Both place the stage by Door and Heading, so the moving parts
 * stay on it when those change. In that local space the headquarters' front is at z zero and
 * everything before it has negative z. Draw finishes the road, square, headquarters and stage
 * before it recolours them, and only then adds the ordinary street on both sides.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>
/// The opening tile: a square on the left of the road, where the candidate stands before the campaign's headquarters.
/// The ground between the stage and the road is flat and free, because the run starts across it.
/// </summary>
internal static class RallySquare
{
    private const float SquareEnd = 16.2f;

    /// <summary>The headquarters stands square to the home screen's camera, which looks this way.</summary>
    private const float Heading = -70f;

    public static readonly StreetPlan Plan = new(Draw, Festivities) { IsStage = true };

    private static readonly Vector3 Door = new(-10f, 0f, 8.6f);
    /// <summary>
    /// About six units from Door along the direction the stage faces: (5.65, -2.05) on the ground,
    /// some 20 degrees off the x axis, which matches Heading. Moving Door or Heading means working
    /// this out again.
    /// </summary>
    private static readonly Vector3 Candidate = new(-4.35f, 0f, 6.55f);
    /// <summary>
    /// Has to stay above Confetti, which reads it while the static fields are being set in the
    /// order they are written.
    /// </summary>
    private static readonly Color[] Colours = [Palette.Red, White, Palette.Blue];

    private static readonly Mesh Balloons = new(() =>
    {
        Vector3[] places =
            [new(-0.24f, 1.75f, 0f), new(0.22f, 1.85f, -0.1f), new(0f, 2.2f, 0.1f), new(0f, 1.5f, -0.2f)];
        var shapes = new MeshBuilder();
        // Zip stops at the shorter list, so a fifth place would need a fifth colour before its
        // balloon appeared.
        foreach (var (at, color) in places.Zip([.. Colours, Palette.Gold]))
        {
            shapes.Ellipsoid(at, new(0.42f, 0.5f, 0.42f), new Coat(color, color.Lighter(0.25f)), 12);
            shapes.Cylinder(default, at, 0.007f, White, sides: 3, isOpen: true);
        }

        return shapes.Build();
    });

    /// <summary>
    /// The clips find their target by name, so "Bunch" must match the child object made in the
    /// method Bunch. A full sine wave starts and ends at zero, so each repeat joins smoothly; a
    /// quarter of the way through, Sway leans 4 degrees.
    /// </summary>
    private static readonly Clip[] Breezes =
    [
        new Clip("Sway", 3f).Turn("Bunch", phase => new Vector3(0f, 0f, 4f * float.SinPi(2f * phase))),
        new Clip("Twist", 4f).Turn("Bunch", phase => new Vector3(3f, 25f, 2f) * float.SinPi(2f * phase)),
    ];

    private static readonly ParticleStyle Confetti = new()
    {
        Texture = Painter.Paint("Confetti", 16, 16, painter => painter.Fill(Shape.Box(2f, 4f, 12f, 8f), Color.White)),
        Burst = 60,
        Capacity = 60,
        Area = new Vector3(3f, 2f, 4f),
        Speed = (0.2f, 0.8f),
        Life = (4f, 4.9f),
        Gravity = 1.6f,
        Drag = 1.5f,
        Spin = (-300f, 300f),
        Size = (0.08f, 0.12f),
        Colors = [.. Colours, Palette.Gold],
    };

    private static void Draw(Site site)
    {
        site.Road(crossingAt: 19f);
        site.Bunting(24f);
        Paving(site);
        using (site.Shapes.At(Door).Turned(0f, Heading, 0f))
        {
            Headquarters(site);
            Stage(site);
        }

        // This comes before the two sides are drawn, which keeps their houses in their own
        // colours.
        site.Shapes.Recolor(Floodlit);

        site.Left(() =>
        {
            // The left pavement starts only where the square ends, because the run begins across
            // open ground.
            site.Pavement(SquareEnd);
            site.Patch(Site.Frontage, Site.Outskirts, SquareEnd, Site.Length, site.City.Land, 0f);
            site.Shapes.Panel(new(14f, -0.05f, SquareEnd), new(22.6f, Site.KerbHeight), site.City.KerbStone);
            Shop(site, 18f, Adverts.Coffee).Mural(Adverts.Count, 3f, 3.6f).Posters();
            site.House(17f, 24f, 3, site.City.IsCalifornia ? Mint : Ochre, 5.4f, 7f).Windows(Trim.Flowers).Cornice();
            site.Lamp(17f, Adverts.Vote);
            Green(site, 13.6f, 9f);
            site.Cart(14.2f, Adverts.Ices, 7.4f);
            site.Planter(15.4f, Pink, 4.3f);
            site.Bush(16.6f, 8.2f, Plants.Blossom);
        });
        site.Right(() =>
        {
            site.Pavement();
            site.Land(Site.Frontage, Site.Outskirts, site.City.Land);
            Shop(site, 2f, Adverts.Books);
            Shop(site, 11f, Adverts.Ices).Mural(Adverts.Waffle, 3f, 3.6f);
            Shop(site, 20f, Adverts.Pizza).Mural(Adverts.Pork, 3f, 3.6f);
            Green(site, 18.5f, 3.45f);
        });
    }

    /// <summary>The stage has its back to the sun, and would look dull beside the street in its own colours.</summary>
    private static Color Floodlit(Vector3 at, Vector3 normal, Color color) =>
        normal.X > 0.5f ? color.Lighter(0.14f) : color;

    private static void Green(Site site, float z, float x)
    {
        if (site.City.IsCalifornia)
            site.Palm(z, x: x);
        else
            site.Tree(z, Plants.Autumn, x);
    }

    private static Building Shop(Site site, float z, Trade trade)
    {
        const float PosterWall = 4f;
        return site.City.IsCalifornia
            ? site.House(z, z + 7f, 2, site.Vary(z, Peach, Butter, Rose))
                .Windows(Trim.Shutters, sideFrom: PosterWall).Shop(trade).TiledRoof()
            : site.House(z, z + 7f, 3, site.Vary(z, Brick, Sage, Brownstone))
                .Windows(Trim.Lintel, sideFrom: PosterWall).Shop(trade).Cornice();
    }

    /// <summary>Chequered flagstones, and a sunburst for the candidate to stand on.</summary>
    private static void Paving(Site site)
    {
        const float Flag = 0.9f;
        var stone = site.City.Paving;
        site.Patch(-Site.Outskirts, -Site.Kerb, 0f, SquareEnd, stone, 0f);
        // Eighteen rows of 0.9 make 16.2, the same as SquareEnd, so a change to either needs a new
        // row count. Only the lighter flags are drawn, over the plain slab, and odd rows start one
        // column later to make the chequers.
        for (var row = 0; row < 18; row++)
        {
            for (var column = row % 2; column < 10; column += 2)
            {
                var x = -Site.Kerb - column * Flag;
                site.Patch(x - Flag, x, row * Flag, (row + 1) * Flag, stone.Lighter(0.35f), 0.004f);
            }
        }

        // The layers rise by a few thousandths, from the slab at 0 and the flags at 0.004 to the
        // sunburst at 0.014, because surfaces at one height would flicker. The white disc shows as
        // a ring 0.2 wide.
        site.Disc(Candidate with { Y = 0.008f }, new(2.2f), White, 32);
        site.Disc(Candidate with { Y = 0.011f }, new(2f), Palette.Gold, 32);
        using (site.Shapes.At(Candidate with { Y = 0.014f }).Turned(90f, Heading, 0f))
            site.Shapes.Cutout(default, Contours.Star(0.97f, 0.55f, 16), Butter.Lighter(0.4f));
    }

    private static void Headquarters(Site site)
    {
        var (shapes, isCalifornia) = (site.Shapes, site.City.IsCalifornia);
        // House builds for the side of a road with its front at Frontage. The shift and quarter
        // turn bring that front to z zero, facing the stage.
        using (shapes.Turned(0f, -90f, 0f).At(-Site.Frontage, 0f, 0f))
        {
            var house = site.House(-3.9f, 3.9f, 2, isCalifornia ? Butter.Lighter(0.2f) : Coral.Lighter(0.2f))
                .Windows(isCalifornia ? Trim.Shutters | Trim.Flowers : Trim.Lintel | Trim.Flowers);
            _ = isCalifornia ? house.TiledRoof() : house.Cornice();
        }

        shapes.Box(
            new(0f, 1.25f, -0.05f), new(6.6f, 2.5f, 0.1f), new Coat(Palette.Cream, Palette.Sand) { Glows = true });
        site.Board(Adverts.Headquarters, new(0f, 2.78f, -0.5f), 3.5f, Palette.Gold);
        site.Awning(new(0f, 2.45f, -0.1f), 6.6f, 0.7f, Palette.Red, 17);

        // The plain blue curtain in the middle is what the candidate is seen against.
        for (var fold = -5; fold <= 5; fold++)
            site.Post(fold * 0.22f, -0.1f, 2.2f, 0.14f, new Coat(Palette.Sky, Palette.Blue));

        // The home screen's buttons stand over the wall's lower half on both sides, so the posters hang above them.
        const float PosterX = 1.75f, PosterY = 1.45f, PosterWidth = 0.58f;
        site.Board(Adverts.Vote, new(-PosterX, PosterY, -0.25f), PosterWidth, Palette.Navy);
        site.Board(Adverts.Run, new(PosterX, PosterY, -0.25f), PosterWidth, Palette.Navy);
    }

    private static void Stage(Site site)
    {
        const float Front = -1.9f, High = 0.42f;
        var shapes = site.Shapes;
        shapes.Box(new(0f, High / 2f, Front / 2f), new(5.6f, High, -Front), Palette.Navy.Lighter(0.1f));
        // The boards are 0.1 deeper and wider than the base, a lip of 0.05 all round, and their
        // top is at 0.45, where Festivities stands the balloons.
        shapes.Box(new(0f, High, Front / 2f), new(5.7f, 0.06f, 0.1f - Front), Wood.Lighter(0.3f));
        for (var x = -2.4f; x < 2.5f; x += 0.8f)
        {
            // The half rings shrink from 0.36 to 0.25 to 0.14, and each is 0.01 nearer the viewer,
            // so the larger one shows as a band around it. The largest ends 0.03 above the ground.
            foreach (var (ring, color) in Colours.Index())
            {
                var fan = Contours.Arc(default, 0.36f - ring * 0.11f, 180f, 360f, 10);
                shapes.Cutout(new(x, High - 0.03f, Front - 0.02f - ring * 0.01f), fan, Coat.Glow(color));
            }
        }

        // Holds until the method returns, so the shapes below are measured from the podium's foot
        // on the stage. Anything for the stage itself has to go above this line.
        using var podium = shapes.At(0.9f, High, -0.8f);
        shapes.Extrusion(
            default, [new(-0.22f, 0f), new(0.22f, 0f), new(0.3f, 0.72f), new(-0.3f, 0.72f)], 0.4f,
            Wood.Rooted(), 0.02f);
        shapes.RoundedBox(new(0f, 0.75f, 0f), new(0.7f, 0.08f, 0.5f), 0.03f, Wood.Lighter(0.3f));
        shapes.Cutout(new(0f, 0.42f, -0.22f), Contours.Circle(0.19f, 16), Palette.Navy);
        shapes.Cutout(new(0f, 0.42f, -0.23f), Contours.Star(0.16f), Palette.Gold);
        shapes.BothSides(() => shapes
            .Cylinder(new(0.05f, 0.78f, -0.1f), new(0.12f, 0.98f, 0f), 0.012f, Iron, sides: 4)
            .Sphere(new(0.12f, 1f, 0f), 0.045f, Iron));
    }

    private static SceneObject Festivities()
    {
        // The confetti starts five units up and in front of the stage. The same object is given to
        // HandleTempParticle, so it has to exist before the parent is put together.
        var confetti =
            new SceneObject("Confetti").At(0f, 5f, -3f).With(new ParticleEffect(Confetti) { PlaysOnEnable = true });
        return new SceneObject("Festivities").At(Door.X, Door.Y, Door.Z).Turned(0f, Heading, 0f)
            .With(Bunch(-2f), Bunch(2f), confetti).With(new HandleTempParticle { obj = confetti });
    }

    /// <summary>
    /// The outer object holds the place and a turn of 24 degrees either way, and the animator turns
    /// only the inner one, so the swaying does not overwrite the placing.
    /// </summary>
    private static SceneObject Bunch(float x) => new SceneObject("Balloons").At(x, 0.45f, -1.6f).Turned(0f, x * 12f, 0f)
        .With(new SceneObject("Bunch").With(new MeshRenderer(Balloons, new Material { Rim = 0.4f })))
        .With(new Animator { Clips = Breezes }, new PlayRepeatedAnimations());
}
