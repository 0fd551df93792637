using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Velmora.Engine;

/// <summary>Turns a painter's colours into a texture's straight-alpha bytes.</summary>
internal static class PixelPacker
{
    private const uint ColorBits = 0x00FFFFFF;
    private const float Invisible = 0.5f / 255f;

    /// <summary>
    /// Transparent pixels take the colour of the nearest visible one: filtering blends them in, and would otherwise
    /// leave a dark fringe round every shape.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static uint[] Pack(ReadOnlySpan<Vector4> premultiplied, int width)
    {
        var pixels = new uint[premultiplied.Length];
        var steps = new byte[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = premultiplied[i];
            if (color.W < Invisible)
                steps[i] = byte.MaxValue;
            else
                pixels[i] = ToBytes((color / color.W) with { W = color.W });
        }

        Bleed(pixels, steps, width, direction: 1);
        Bleed(pixels, steps, width, direction: -1);
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint ToBytes(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128());
        return (uint)(whole[0] | whole[1] << 8 | whole[2] << 16 | whole[3] << 24);
    }

    /// <summary>One sweep from a corner, in which each pixel looks at the two neighbours already passed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Bleed(uint[] pixels, byte[] steps, int width, int direction)
    {
        var i = direction > 0 ? 0 : pixels.Length - 1;
        for (var row = 0; row < pixels.Length / width; row++)
        {
            for (var column = 0; column < width; column++, i += direction)
            {
                if (steps[i] == 0)
                    continue;

                var (beside, above) = (column > 0 ? i - direction : i, row > 0 ? i - direction * width : i);
                var nearer = steps[beside] < steps[above] ? beside : above;
                if (steps[nearer] + 1 < steps[i])
                    (pixels[i], steps[i]) = (pixels[nearer] & ColorBits, (byte)(steps[nearer] + 1));
            }
        }
    }
}
