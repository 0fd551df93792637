/*
 * Lays colours out in a one-row picture of fixed width, padded with white, so that a slot's
 * coordinate is the same for every palette.
 */
namespace Velmora.Engine;

/// <summary>Makes the textures whose colours <see cref="Coat.Slot"/> refers to.</summary>
public static class PaletteTexture
{
    public const int Slots = 32;

    public static Texture Of(string name, params Color[] colors)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(colors.Length, Slots);
        var pixels = colors.Concat(Enumerable.Repeat(Color.White, Slots - colors.Length));
        return new Texture(name, Slots, 1, () => [.. pixels.Select(color => color.ToRgba32())]) { IsSmooth = false };
    }

    /// <summary>
    /// Aims at the texel's middle: slot 3 gives 3.5 / 32 = 0.109375.
    /// </summary>
    internal static Vector2 UvOf(int slot) => new((slot + 0.5f) / Slots, 0.5f);
}
