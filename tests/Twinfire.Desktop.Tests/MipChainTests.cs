/*
 * Checks the sizes, the averaging and the memory of a chain of ever smaller copies of a picture,
 * with four bytes to a pixel.
 */
using Twinfire.Desktop.Rendering;

namespace Twinfire.Desktop.Tests;

public sealed class MipChainTests
{
    [Fact]
    public void Each_level_halves_the_last_down_to_a_pixel_as_OpenGL_counts_them()
    {
        // Halves are rounded down but stop at 1: 5 gives 2, then 1, while a side that is already 1
        // stays there.
        Assert.Equal([(5, 2), (2, 1), (1, 1)], MipChain.LevelSizes(5, 2));
        Assert.Equal([(1, 4), (1, 2), (1, 1)], MipChain.LevelSizes(1, 4));
        Assert.Equal([(1, 1)], MipChain.LevelSizes(1, 1));
    }

    [Fact]
    public void A_halved_pixel_averages_the_two_by_two_it_covers_and_an_odd_edge_is_dropped()
    {
        byte[] picture =
        [
            0, 0, 0, 0, /**/ 255, 255, 255, 255, /**/ 9, 9, 9, 9,
            255, 0, 0, 255, /**/ 0, 255, 0, 255, /**/ 9, 9, 9, 9,
            9, 9, 9, 9, /**/ 9, 9, 9, 9, /**/ 9, 9, 9, 9,
        ];
        var half = new byte[4];

        MipChain.Halve(picture, 3, 3, half);

        // Each channel is averaged by itself and rounded to the nearest: 510 / 4 = 127.5 gives
        // 128, 255 / 4 gives 64 and 765 / 4 gives 191. The nines fill the odd column and row, and
        // would show if they were counted.
        Assert.Equal([128, 128, 64, 191], half);
    }

    [Fact]
    public void The_chain_holds_the_picture_then_each_copy_made_from_the_one_before()
    {
        byte[] picture = [.. new byte[] { 0, 40, 80, 120 }.SelectMany(grey => Enumerable.Repeat(grey, 4))];

        using var chain = new MipChain(2, 2, picture);

        Assert.Equal(2, chain.Levels);
        // The second level is the one pixel (0 + 40 + 80 + 120) / 4 = 60, stored right behind the
        // full picture.
        Assert.Equal([.. picture, 60, 60, 60, 60], chain.Bytes.ToArray());
    }

    [Fact]
    public void A_chain_gives_its_memory_back_once_and_cannot_be_read_after()
    {
        var chain = new MipChain(1, 1, [1, 2, 3, 4]);

        chain.Dispose();
        // A repeated Dispose must not throw.
        chain.Dispose();

        Assert.Throws<ObjectDisposedException>(() => chain.Bytes.Length);
    }
}
