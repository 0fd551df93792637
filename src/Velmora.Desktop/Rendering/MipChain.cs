namespace Velmora.Desktop;

/// <summary>
/// A picture followed by its smaller copies, each half the size of the one before and down to a single pixel, in one
/// block as the graphics card takes them. A software renderer makes these copies itself far more slowly, and the
/// first time it meets a kind of picture it also compiles the code for it: a power-up's or a lesson's first showing
/// cost a run tens of milliseconds that way.
/// </summary>
public static class MipChain
{
    /// <summary>How many copies a picture of this size has, itself included.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(Math.Max(width, height), 1));

    /// <summary>
    /// Each pixel of a copy is the mean of the square of four that it covers in the copy before; where that copy is
    /// an odd number of pixels across, the last row or column is left out, as the graphics card's own copies do.
    /// </summary>
    public static uint[] Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var levels = Levels(width, height);
        var total = 0;
        for (var (w, h, level) = (width, height, 0); level < levels; (w, h, level) = (Half(w), Half(h), level + 1))
            total += w * h;

        var chain = new uint[total];
        pixels[..(width * height)].CopyTo(chain);
        var (from, w0, h0) = (0, width, height);
        for (var level = 1; level < levels; level++)
        {
            var (w1, h1, to) = (Half(w0), Half(h0), from + w0 * h0);
            for (var y = 0; y < h1; y++)
            {
                var (top, bottom) = (from + 2 * y * w0, from + Math.Min(2 * y + 1, h0 - 1) * w0);
                for (var x = 0; x < w1; x++)
                {
                    var (left, right) = (2 * x, Math.Min(2 * x + 1, w0 - 1));
                    chain[to + y * w1 + x] = Mean(
                        chain[top + left], chain[top + right], chain[bottom + left], chain[bottom + right]);
                }
            }

            (from, w0, h0) = (to, w1, h1);
        }

        return chain;
    }

    private static int Half(int size) => Math.Max(size / 2, 1);

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var sum = (a >> shift & 0xFF) + (b >> shift & 0xFF) + (c >> shift & 0xFF) + (d >> shift & 0xFF);
            mean |= (sum + 2) / 4 << shift;
        }

        return mean;
    }
}
