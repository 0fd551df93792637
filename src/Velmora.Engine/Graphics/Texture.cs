namespace Velmora.Engine;

/// <summary>
/// A picture that never changes. Its pixels are made when they are first needed, on whichever thread asks, so a game
/// without a window never pays for them.
/// </summary>
/// <param name="paint">Makes the pixels: rows from the top, each as <see cref="Color.ToRgba32"/> packs it.</param>
public sealed class Texture(string name, int width, int height, Func<uint[]> paint)
{
    private Lazy<uint[]> _pixels = new(paint);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    public uint[] Pixels => _pixels.Value;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>False for palettes, whose neighbouring pixels must not blend.</summary>
    public bool IsSmooth { get; init; } = true;

    /// <summary>
    /// Carries writing that is read from afar and at a glancing angle, like a bus's signs. Ordinary filtering blurs
    /// such a picture to what its most squeezed direction can show, so the renderer samples it more finely.
    /// </summary>
    public bool IsLettered { get; init; }

    /// <summary>Lets go of the pixels, once the graphics card has them. They are made again if anybody asks.</summary>
    public void Forget() => _pixels = new(paint);
}
