namespace Velmora.Content;

// What answers a pickup or a record. Bursts spread from their origin, which belongs at the runner's chest.
public static partial class Effects
{
    public static SceneObject VoteSparkle() => Sparkle("Vote sparkle", Color.White, Lemon);

    public static SceneObject MagnetSparkle() => Sparkle("Magnet sparkle", Ice, Color.Hex(0xFF8A80));

    public static SceneObject CoinBurst() => OnCue(
        "Coin burst",
        Fountain(Specks.Star, 14, Golds),
        Flash(Specks.Ring, 1.9f, 0.35f, Palette.Gold),
        Flash(Specks.Sunburst, 1.8f, 0.3f, Lemon) with { Nearer = 0f });

    public static SceneObject PowerupBurst() => OnCue(
        "Power-up burst",
        Scatter(Specks.Twinkle, 16, Color.White, Ice, Lemon) with
        {
            Direction = Vector3.UnitZ,
            Angle = (75f, 105f),
            Radius = 0.3f,
            Speed = (3.5f, 5.5f),
            Drag = 4.5f,
            Life = (0.4f, 0.55f),
            Size = (0.25f, 0.42f),
        },
        Flash(Specks.Ring, 2.3f, 0.38f, Ice));

    public static SceneObject RewardBurst() => OnCue(
        "Reward burst",
        Fountain(Specks.Confetti, 36, Carnival) with { Size = 0.15f, Life = (0.7f, 1.1f), Spin = (-600f, 600f) },
        Fountain(Specks.Star, 8, Golds),
        Flash(Specks.Ring, 2.1f, 0.35f, Color.White));

    /// <summary>Sparks that rise round the runner until they are stopped. Its origin belongs at the feet.</summary>
    public static SceneObject PowerupAura() => OnCue("Power-up aura", Scatter(Specks.Twinkle, 0, Lemon, Ice) with
    {
        Rate = 22f,
        Radius = 0.45f,
        Angle = (60f, 90f),
        Speed = 0.1f,
        Gravity = -7f,
        Nearer = 0f,
        Life = (0.6f, 0.8f),
        Size = (0.22f, 0.34f),
        SizeOverLife = [0f, 0.7f, 1f, 1f, 0f],
    });

    /// <summary>The halo of a power-up that waits on the road. It is always on.</summary>
    public static SceneObject PickupGlow() => WhileOn(
        "Pickup glow",
        Lasting(Specks.Sunburst, 1.6f, Color.Hex(0xFFF6A8, 0.7f)) with { Spin = 40f, Nearer = -0.5f },
        Scatter(Specks.Twinkle, 0, Color.White) with { Rate = 6f, Radius = 0.5f, Speed = 0.2f, Size = 0.24f });

    /// <summary>A shower of three seconds. It comes placed to be a child of the camera.</summary>
    public static SceneObject FallingStars()
    {
        var shower = Scatter(Specks.Star, 0, Golds) with
        {
            Rate = 14f,
            Duration = 3f,
            Capacity = 64,
            Area = new(2.8f, 0.2f, 1f),
            Direction = -Vector3.UnitY,
            Angle = (0f, 14f),
            Speed = (1.6f, 2.8f),
            Gravity = 1.2f,
            Life = (1.1f, 1.6f),
            Size = (0.13f, 0.26f),
            SizeOverLife = [1f, 1f, 1f, 0.9f, 0f],
        };
        var confetti = shower with { Texture = Specks.Confetti, Rate = 26f, Colors = Carnival, Size = (0.06f, 0.1f) };
        return OnCue("Falling stars", shower, confetti).At(0f, 2.5f, 4f);
    }

    /// <summary>Votes come several a second, so their answer is small and over at once.</summary>
    private static SceneObject Sparkle(string name, Color main, Color second) => OnCue(
        name,
        Scatter(Specks.Twinkle, 8, main, second) with
        {
            Direction = Vector3.UnitZ,
            Angle = (75f, 105f),
            Radius = 0.3f,
            Speed = (2f, 3.4f),
            Drag = 6f,
            Life = (0.22f, 0.34f),
            Size = (0.22f, 0.36f),
        },
        Flash(Specks.Ring, 1.2f, 0.18f, main.WithAlpha(0.7f)) with { Nearer = 0f });

    private static ParticleStyle Fountain(Texture speck, int count, Color[] tints) => Scatter(speck, count, tints) with
    {
        Angle = (10f, 65f),
        Radius = 0.25f,
        Speed = (3.5f, 6f),
        Gravity = 7f,
        Drag = 2.5f,
        Life = (0.55f, 0.8f),
        Size = (0.18f, 0.32f),
    };
}
