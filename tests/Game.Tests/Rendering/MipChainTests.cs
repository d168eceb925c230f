using FiveDays.Desktop.Rendering;

namespace FiveDays.Game.Tests.Rendering;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(256, 256, new[] { 256, 128, 64, 32, 16, 8, 4, 2, 1 }, new[] { 256, 128, 64, 32, 16, 8, 4, 2, 1 })]
    [InlineData(128, 32, new[] { 128, 64, 32, 16, 8, 4, 2, 1 }, new[] { 32, 16, 8, 4, 2, 1, 1, 1 })]
    [InlineData(4, 2, new[] { 4, 2, 1 }, new[] { 2, 1, 1 })]
    [InlineData(1, 1, new[] { 1 }, new[] { 1 })]
    public void Every_level_down_to_one_pixel_is_laid_end_to_end(int width, int height, int[] widths, int[] heights)
    {
        var chain = MipChain.Build(new byte[width * height * 4], width, height);

        Assert.Equal(widths.Length, MipChain.Levels(width, height));
        Assert.Equal(widths.Zip(heights, (w, h) => w * h * 4).Sum(), chain.Length);
    }

    [Fact]
    public void Each_level_is_the_rounded_mean_of_the_pixels_above()
    {
        // 4x2: the left 2x2 block has red 0, 10, 20, 31 (mean 15.25), the right one 100 and 200 (mean 150).
        byte[] reds = [0, 10, 100, 200, 20, 31, 100, 200];
        var pixels = reds.SelectMany(r => new byte[] { r, 7, 255, 128 }).ToArray();

        var chain = MipChain.Build(pixels, 4, 2);

        Assert.Equal(pixels, chain[..32]);
        Assert.Equal(new byte[] { 15, 7, 255, 128, 150, 7, 255, 128 }, chain[32..40]);
        // The last level halves a 2x1 strip: the mean of its two pixels, not of four with two missing.
        Assert.Equal(new byte[] { 83, 7, 255, 128 }, chain[40..44]);
    }

    [Fact]
    public void A_buffer_of_the_wrong_size_is_refused()
    {
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[15], 2, 2));
    }
}
