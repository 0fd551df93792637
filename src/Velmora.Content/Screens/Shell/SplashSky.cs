namespace Velmora.Content;

/// <summary>
/// The sky behind the splash, from its top to the horizon. The window shows it the moment it opens, while the first
/// scene's pictures are still being painted.
/// </summary>
public static class SplashSky
{
    public static Color Top => Color.Hex(0x2B7BE8);

    public static Color Bottom => Color.Hex(0xF2FCFF);
}
