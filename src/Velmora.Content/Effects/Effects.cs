namespace Velmora.Content;

/// <summary>
/// The run's particle effects, idle until they are played unless they say otherwise. Those on the runner are in local
/// space: left behind in the world, they would be past the camera before anyone saw them.
/// </summary>
public static partial class Effects
{
    private static Color Lemon => Color.Hex(0xFFEE70);

    private static Color Ice => Color.Hex(0x8FE6FF);

    private static Color[] Golds => [Palette.Gold, Lemon];

    private static Color[] Carnival => [Palette.Red, Palette.Gold, Palette.Sky, Color.White, Palette.Green];

    private static Color[] Solid => [Color.White];

    /// <summary>Small things that fly apart, swell at once and dwindle away.</summary>
    private static ParticleStyle Scatter(Texture speck, int count, params Color[] colors) => new()
    {
        Texture = speck,
        Burst = count,
        Capacity = 48,
        IsLocal = true,
        Colors = colors,
        ColorOverLife = Solid,
        SizeOverLife = [0.5f, 1f, 0.9f, 0.6f, 0f],
        Spin = (-240f, 240f),
        Nearer = 0.5f,
    };

    /// <summary>One picture that stays where it is, grows and fades.</summary>
    private static ParticleStyle Flash(Texture speck, float size, float seconds, Color color) => new()
    {
        Texture = speck,
        Burst = 1,
        Capacity = 3,
        IsLocal = true,
        Speed = 0f,
        Size = size,
        Life = seconds,
        Colors = [color],
        SizeOverLife = [0.25f, 0.7f, 0.9f, 1f],
        Nearer = size * 0.6f,
    };

    /// <summary>An effect that waits to be played. Its first layer is on the root.</summary>
    private static SceneObject OnCue(string name, params ParticleStyle[] layers) => Stack(name, layers, false);

    /// <summary>An effect that plays while its object is switched on.</summary>
    private static SceneObject WhileOn(string name, params ParticleStyle[] layers) => Stack(name, layers, true);

    private static SceneObject Stack(string name, ParticleStyle[] layers, bool playsOnEnable)
    {
        SceneObject Layer(ParticleStyle style) =>
            new SceneObject(name).With(new ParticleEffect(style) { PlaysOnEnable = playsOnEnable });

        return Layer(layers[0]).With([.. layers.Skip(1).Select(Layer)]);
    }
}
