/*
 * Checks the layout and arithmetic of MipChain.Of, which returns a picture and its ever smaller
 * copies one after another in a single flat array, down to a copy of 1 × 1.
 */
using Velmora.Desktop;

namespace Velmora.Game.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1), InlineData(256, 256, 9), InlineData(360, 190, 9), InlineData(1, 7, 3), InlineData(132, 5, 8)]
    public void Every_smaller_copy_of_a_plain_picture_keeps_its_colour_down_to_a_single_pixel(
        int width, int height, int levels)
    {
        const uint HalfSeenRed = 0x80000080;
        var chain = MipChain.Of(Enumerable.Repeat(HalfSeenRed, width * height).ToArray(), width, height);

        Assert.Equal(levels, MipChain.Levels(width, height));
        var (w, h, size) = (width, height, 0);
        // A side is halved rounding down but never below 1, so 1 × 7 goes on to 1 × 3 and 1 × 1:
        // three levels and 7 + 3 + 1 = 11 pixels.
        for (var level = 0; level < levels; level++, (w, h) = (Math.Max(w / 2, 1), Math.Max(h / 2, 1)))
            size += w * h;
        Assert.Equal((w, h), (1, 1));
        Assert.Equal(size, chain.Length);
        Assert.All(chain, pixel => Assert.Equal(HalfSeenRed, pixel));
    }

    [Fact]
    public void Each_pixel_of_a_copy_is_the_mean_of_the_four_that_it_covers_and_an_odd_edge_is_left_out()
    {
        // 5 × 3: the copies are 2 × 1 and 1 × 1, and the last column and row take no part in them.
        const uint Black = 0xFF000000, White = 0xFFFFFFFF, Clear = 0x00000000, Edge = 0xFF0000FF;
        uint[] picture =
        [
            White, Black, Clear, Clear, Edge,
            Black, White, Clear, White, Edge,
            Edge, Edge, Edge, Edge, Edge,
        ];

        var chain = MipChain.Of(picture, 5, 3);

        Assert.Equal(picture, chain[..15]);
        // Each channel, alpha included, is averaged alone and rounded: 510 / 4 = 127.5 gives 0x80
        // and 255 / 4 gives 0x40. The last pixel is made from these two, so its alpha is (0xFF +
        // 0x40) / 2 = 159.5, or 0xA0.
        Assert.Equal([0xFF808080, 0x40404040, 0xA0606060], chain[15..]);
    }
}
