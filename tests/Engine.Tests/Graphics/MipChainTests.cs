/*
 * Checks the mipmap chain, which holds a picture and its successively halved levels one after
 * another in a single byte array. Build makes the whole chain, either in a new array or in a
 * buffer the caller passes in, while Level makes one level alone and must agree with it byte for
 * byte. LevelFor picks the level to use for a given drawing scale.
 */
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Tests.Graphics;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(128, 128, 8)]
    [InlineData(300, 7, 9)]
    [InlineData(1, 1000, 10)]
    public void A_chain_goes_down_to_one_pixel(int width, int height, int levels)
    {
        var chain = MipChain.Build(new byte[width * height * 2], width, height, 2, out int count);
        Assert.Equal(levels, count);
        long expected = 0;
        // Each side halves rounding down and stops at 1, so 300×7 goes on as 150×3, 75×1, 37×1 and
        // so on to 1×1, nine levels in all.
        for (int i = 0, w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += (long)w * h * 2;
        Assert.Equal(expected, chain.Length);
    }

    [Fact]
    public void Each_level_averages_the_one_above_and_keeps_the_first_as_given()
    {
        // 3×2, one channel: the odd column folds into the last average of its row pair.
        byte[] pixels = [0, 100, 200, 40, 60, 250];
        // Half of 3 rounds down to one pixel, which averages columns 0 and 1; the 200 and 250 of
        // column 2 do not enter the result.
        var chain = MipChain.Build(pixels, 3, 2, 1, out int levels);

        Assert.Equal(2, levels);
        Assert.Equal(pixels, chain[..6]);
        Assert.Equal((byte)50, chain[6]);   // (0 + 100 + 40 + 60) / 4
    }

    [Fact]
    public void Channels_are_averaged_apart()
    {
        byte[] pixels = [255, 10, 255, 30, 0, 50, 0, 70];   // 2×2, two channels
        var chain = MipChain.Build(pixels, 2, 2, 2, out _);
        // The first channel gives 510 / 4 = 127.5, rounded up to 128, and the second 160 / 4 = 40.
        // The new level starts after the 8 bytes of the first.
        Assert.Equal(new byte[] { 128, 40 }, chain[8..]);
    }

    [Fact]
    public void A_reused_buffer_holds_the_same_chain_whatever_an_earlier_picture_left_in_it()
    {
        var random = new Random(7);
        var large = new byte[40 * 30 * 4];
        var small = new byte[9 * 5 * 4];
        random.NextBytes(large);
        random.NextBytes(small);
        var buffer = new byte[MipChain.Size(40, 30, 4)];
        MipChain.Build(large, 40, 30, 4, buffer);

        int levels = MipChain.Build(small, 9, 5, 4, buffer);

        var fresh = MipChain.Build(small, 9, 5, 4, out int freshLevels);
        Assert.Equal(freshLevels, levels);
        // The buffer is longer than the small chain and still holds bytes of the large one past
        // its end, so just the front is compared.
        Assert.Equal(fresh, buffer[..fresh.Length]);
        Assert.Throws<ArgumentException>(() => MipChain.Build(large, 40, 30, 4, new byte[fresh.Length]));
    }

    /// <summary>
    /// At 0.4, level 1 is shrunk to 0.8 of its size, while level 2 would be enlarged 1.6 times.
    /// Tiny scales stop at MaxLevel.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(0.4f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.6f, 0)]
    [InlineData(1f, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(0.001f, MipChain.MaxLevel)]
    public void The_level_for_a_scale_is_the_smallest_that_is_not_magnified(float scale, int level) =>
        Assert.Equal(level, MipChain.LevelFor(scale));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_made_on_its_own_is_the_same_as_that_level_of_the_whole_chain(int level)
    {
        // Odd sizes, so the folded last rows and columns are compared too.
        const int width = 37, height = 22;
        var pixels = new byte[width * height * 4];
        new Random(7).NextBytes(pixels);
        var chain = MipChain.Build(pixels, width, height, 4, out _);

        var alone = MipChain.Level(pixels, width, height, 4, level, out int w, out int h);

        // Adds up the sizes of the levels before the wanted one; level 2, for example, starts at
        // 37×22×4 + 18×11×4 = 4048.
        int offset = 0, lw = width, lh = height;
        for (int i = 0; i < level; i++, lw = Math.Max(1, lw / 2), lh = Math.Max(1, lh / 2)) offset += lw * lh * 4;
        Assert.Equal((lw, lh), (w, h));
        Assert.Equal(chain[offset..(offset + w * h * 4)], alone);
    }
}
