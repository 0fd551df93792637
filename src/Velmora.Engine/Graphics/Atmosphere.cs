namespace Velmora.Engine;

/// <summary>The air and the light of the world, as the main camera sees them.</summary>
public static class Atmosphere
{
    public static Color FogColor { get; set; } = new(0.62f, 0.86f, 1f);

    public static float FogStart { get; set; } = 20f;

    /// <summary>Nothing that has fog is drawn beyond this distance.</summary>
    public static float FogEnd { get; set; } = 80f;

    /// <summary>The sky overhead. Towards the horizon it pales to the camera's background colour.</summary>
    public static Color SkyColor { get; set; } = Color.Hex(0x2F8FF0);

    public static Lighting Lighting { get; set; } = Lighting.Sunny;
}
