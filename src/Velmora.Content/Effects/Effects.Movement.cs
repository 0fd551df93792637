namespace Velmora.Content;

// What the runner's own moves stir up.
public static partial class Effects
{
    private const int DizzyStars = 4;

    private static readonly Clip Dizzy = Enumerable.Range(0, DizzyStars).Aggregate(
        new Clip("Dizzy", 0.9f, loops: true), (clip, i) => clip.Move($"Star {i}", phase =>
        {
            var (sin, cos) = float.SinCosPi(2f * (phase + (float)i / DizzyStars));
            return new Vector3(cos * 0.36f, cos * 0.05f + sin * 0.04f, sin * 0.36f);
        }));

    private static ParticleStyle Dust => Scatter(Specks.Puff, 0, Palette.Cream, Color.White) with
    {
        Spin = (-90f, 90f),
        Nearer = 0.7f,
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.95f), Color.White.WithAlpha(0.6f)],
    };

    /// <summary>For the feet. It is thrown forwards in the world, to keep up for a moment without rising too.</summary>
    public static SceneObject JumpDust() => OnCue("Jump dust", Dust with
    {
        Burst = 12,
        IsLocal = false,
        Area = new(0.9f, 0.1f, 0.5f),
        Direction = new(0f, 0.1f, 1f),
        Angle = (5f, 16f),
        Speed = (5f, 8f),
        Drag = 1.5f,
        Life = (0.28f, 0.42f),
        Size = (0.28f, 0.44f),
    });

    /// <summary>For the feet; plays while it is switched on.</summary>
    public static SceneObject SlideDust() => WhileOn(
        "Slide dust",
        Dust with
        {
            Burst = 4,
            Rate = 50f,
            Area = new(0.8f, 0.05f, 0.2f),
            Radius = 0.55f,
            Direction = new(0f, 0.1f, -1f),
            Angle = (6f, 20f),
            Drag = 1f,
            Speed = (2.6f, 4.4f),
            Life = (0.28f, 0.45f),
            Size = (0.2f, 0.32f),
        },
        Scatter(Specks.Twinkle, 0, Golds) with
        {
            Rate = 24f,
            Direction = new(0f, 0.6f, -1f),
            Angle = (20f, 55f),
            Speed = (2.5f, 4f),
            Gravity = 7f,
            Life = 0.3f,
            Size = (0.12f, 0.2f),
        });

    /// <summary>Stars that circle its origin, which belongs at the top of the head, while it is switched on.</summary>
    public static SceneObject StumbleStars()
    {
        var twinkles = Scatter(Specks.Twinkle, 3, Color.White) with
        {
            Rate = 7f,
            Radius = 0.36f,
            Angle = 90f,
            Speed = 0.2f,
            Life = 0.4f,
            Size = 0.15f,
        };
        var star = Lasting(Specks.Star, 0.25f, Lemon) with { Spin = 200f };
        return WhileOn("Stumble stars", twinkles)
            .With([.. Enumerable.Range(0, DizzyStars).Select(i => WhileOn($"Star {i}", star))])
            .With(new Animator { DefaultClip = Dizzy });
    }

    /// <summary>Streams along -z from a nozzle while it is on. It sinks and dies well short of the camera.</summary>
    public static SceneObject RocketTrail()
    {
        var exhaust = Dust with { Direction = new(0f, -0.3f, -1f), Angle = (0f, 7f), Nearer = 0f };
        return WhileOn(
            "Rocket trail",
            exhaust with { Rate = 36f, Radius = 0.9f, Speed = (5f, 6f), Life = 0.34f, Size = (0.26f, 0.38f) },
            exhaust with
            {
                Rate = 80f,
                Speed = (4f, 5.5f),
                Life = 0.2f,
                Size = (0.34f, 0.46f),
                SizeOverLife = [0.8f, 1f, 0.3f],
                ColorOverLife = [Color.Hex(0xFFFBD0), Lemon, Paints.Orange, Palette.Red],
            },
            Scatter(Specks.Star, 0, Palette.Red, Color.White, Palette.Sky) with
            {
                Rate = 18f,
                Direction = exhaust.Direction,
                Angle = (10f, 24f),
                Speed = (4f, 6f),
                Life = 0.45f,
                Size = (0.12f, 0.2f),
            });
    }

    /// <summary>For the bulb of a reporter's camera.</summary>
    public static SceneObject CameraFlash() => OnCue(
        "Camera flash",
        Flash(Specks.Sunburst, 2.4f, 0.3f, Color.White) with { Spin = 60f },
        Flash(Specks.Twinkle, 2f, 0.2f, Color.White),
        Scatter(Specks.Twinkle, 7, Color.White, Ice) with { Speed = (2f, 4f), Drag = 4f, Life = 0.45f, Size = 0.25f });

    /// <summary>One picture that stays for as long as its object is switched on.</summary>
    private static ParticleStyle Lasting(Texture speck, float size, Color color) =>
        Flash(speck, size, float.MaxValue, color) with
        {
            Capacity = 1,
            Nearer = 0f,
            SizeOverLife = [1f],
            ColorOverLife = Solid,
        };
}
