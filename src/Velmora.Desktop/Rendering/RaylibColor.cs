namespace Velmora.Desktop;

/// <summary>Turns the engine's colours into raylib's bytes, in one place.</summary>
internal static class RaylibColor
{
    public static Rl.Color From(Color color)
    {
        var rgba = color.ToRgba32();
        return new Rl.Color((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
    }
}
