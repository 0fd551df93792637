/*
 * Makes scene objects that stand apart from the tile's mesh, since each carries a component that
 * moves it, its material or its particles. Meshes and the water texture are static and shared by
 * all objects of a kind. Site's mirror and lift don't apply here, so callers give a signed x, and
 * heights count from the road.
 */
namespace Velmora.Content;

/// <summary>What moves in the streets. Places are measured on the tile, so x is negative on the left.</summary>
internal static class Spectacles
{
    /// <summary>
    /// With 5 puffs a second that live 2 seconds at most, about 10 are out at once, which fits the
    /// capacity of 12. Raise them together.
    /// </summary>
    private static readonly ParticleStyle Vapour = new()
    {
        Rate = 5f,
        Capacity = 12,
        Angle = (0f, 12f),
        Speed = (0.8f, 1.1f),
        Life = (1.5f, 2f),
        Size = (0.8f, 1.1f),
        SizeOverLife = [0.3f, 0.9f, 1.3f],
        ColorOverLife = [Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f)],
    };

    private static readonly Mesh Stack = new(() =>
    {
        var shapes = new MeshBuilder();
        for (var ring = 0; ring < 4; ring++)
        {
            // The rings climb from -1.2 to 0, so the origin is the mouth, where the steam starts,
            // and Steam's height of 1.3 puts the foot at the kerb's 0.1. Each ring begins with the
            // radius at which the last one ended.
            var (from, color) = (new Vector3(0f, ring * 0.3f - 1.2f, 0f), ring % 2 == 0 ? Hues.White : Hues.Orange);
            shapes.Cylinder(
                from, from + new Vector3(0f, 0.3f, 0f), 0.28f - ring * 0.025f, color, 0.255f - ring * 0.025f);
        }

        return shapes.Build();
    });

    private static readonly Texture Streaks = Painter.Paint("Falling water", 64, 64, repeats: true, paint: painter =>
    {
        painter.Fill(Color.Hex(0x9FE3FA, 0.75f));
        // The streaks keep clear of the edges, so none is cut where the texture repeats.
        painter.Fill(Shape.Line(7f, 12f, 6f, 12f, 30f) + Shape.Line(7f, 42f, 34f, 42f, 58f), Color.White);
    });

    private static readonly Mesh Falls = new(() =>
    {
        // Pairs of distance from the middle and height. The curve passes outside the bowl of
        // Ornaments.Basin, 0.85 wide at 1.6, and ends on its water at 0.36.
        Vector2[] curve = [new(0f, 2.65f), new(0.4f, 2.55f), new(0.85f, 1.95f), new(1.15f, 1.2f), new(1.3f, 0.36f)];
        var shapes = new MeshBuilder();
        return shapes.Around(8, _ =>
        {
            foreach (var (top, foot) in curve.Zip(curve.Skip(1)))
            {
                var (middle, fall) = ((top + foot) / 2f, foot - top);
                // The angle away from straight down: a fall of (0.4, -0.1) tilts about 76 degrees,
                // and the last one, (0.15, -0.84), about 10.
                var tilt = MathF.Atan2(fall.X, -fall.Y) * Maths.RadiansToDegrees;
                using (shapes.At(0f, middle.Y, -middle.X).Turned(tilt, 0f, 0f))
                    shapes.Decal(default, new(0.22f, fall.Length()), new Rect(0f, 1f, 1f, -1f));
            }
        }).Build();
    });

    private static readonly Mesh IcedRing = new(() =>
    {
        var shapes = new MeshBuilder();
        using (shapes.Turned(90f, 0f, 0f))
        {
            shapes.Torus(default, 0.8f, 0.42f, Hues.Ochre, 14);
            // The icing is thinner than the dough but shifted 0.14 to either side, so it shows on
            // both faces and leaves the dough bare at the rim.
            shapes.Torus(new(0f, -0.14f, 0f), 0.8f, 0.36f, Hues.Pink, 14)
                .Torus(new(0f, 0.14f, 0f), 0.8f, 0.36f, Hues.Pink, 14);
            // Each box goes right through the ring, so one serves as a sprinkle on both faces.
            shapes.Around(9, i => shapes.Box(new(0.7f + i % 2 * 0.2f, 0f, 0f), new(0.16f, 0.96f, 0.06f), Hues.White));
        }

        return shapes.Build();
    });

    private static readonly Mesh GoldStar =
        new(() => new MeshBuilder().Extrusion(default, Contours.Star(0.9f), 0.3f, Palette.Gold, 0.08f).Build());

    /// <summary>A striped stack on the pavement that lets off the steam of the pipes below.</summary>
    public static SceneObject Steam(float x, float z) => new SceneObject("Steam").At(x, 1.3f, z)
        .With(new MeshRenderer(Stack), new ParticleEffect(Vapour) { PlaysOnEnable = true });

    public static SceneObject Fountain(float x, float z)
    {
        // A new material for each fountain, handed to both the renderer and the animation, so that
        // what the animation does to it shows on this fountain and no other.
        var water = new Material
        {
            MainTexture = Streaks,
            Blending = Blending.Transparent,
            IsLit = false,
            IsTwoSided = true,
        };
        return new SceneObject("Fountain").At(x, Site.KerbHeight, z)
            .With(new MeshRenderer(Falls, water), new FountainAnimation { material = water, animSpeed = 1.8f });
    }

    public static SceneObject Doughnut(float x, float y, float z) => Spinning(IcedRing).At(x, y, z);

    public static SceneObject Star(float x, float y, float z) => Spinning(GoldStar).At(x, y, z);

    private static SceneObject Spinning(Mesh mesh) =>
        new SceneObject("Spinner").With(new MeshRenderer(mesh), new Rotate());
}
