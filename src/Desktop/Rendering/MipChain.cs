namespace FiveDays.Desktop.Rendering;

/// <summary>
/// A picture and all its smaller levels, down to one pixel, laid end to end as GL takes them. Each
/// level averages 2x2 pixels of the one above. Software GL makes mipmaps itself about a hundred times
/// slower (some 17 ms a 256x256 picture), which was half of the house's first frame.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a picture of that size has: 256x256 has 9.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>The bytes of every level of an RGBA8 picture, level 0 first (a copy of <paramref name="pixels"/>).</summary>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (pixels.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(pixels));
        var levels = Levels(width, height);
        var total = 0;
        for (int l = 0, w = width, h = height; l < levels; l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += w * h * 4;
        var chain = new byte[total];
        pixels.CopyTo(chain);
        int from = 0, to = pixels.Length, fromW = width, fromH = height;
        for (var l = 1; l < levels; l++)
        {
            int toW = Math.Max(1, fromW / 2), toH = Math.Max(1, fromH / 2);
            Halve(chain.AsSpan(from, fromW * fromH * 4), fromW, fromH, chain.AsSpan(to, toW * toH * 4), toW, toH);
            from = to;
            to += toW * toH * 4;
            fromW = toW;
            fromH = toH;
        }
        return chain;
    }

    /// <summary>One level down: each pixel the rounded mean of the 2x2 block above it (of the 1x2 or 2x1 strip where a side is already 1).</summary>
    private static void Halve(ReadOnlySpan<byte> src, int srcW, int srcH, Span<byte> dst, int dstW, int dstH)
    {
        int stepX = srcW > 1 ? 1 : 0, stepY = srcH > 1 ? 1 : 0;
        for (var y = 0; y < dstH; y++)
        {
            int row0 = y * (stepY + 1) * srcW, row1 = row0 + stepY * srcW;
            for (var x = 0; x < dstW; x++)
            {
                int x0 = x * (stepX + 1), x1 = x0 + stepX;
                int a = (row0 + x0) * 4, b = (row0 + x1) * 4, c = (row1 + x0) * 4, d = (row1 + x1) * 4;
                var o = (y * dstW + x) * 4;
                for (var k = 0; k < 4; k++) dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) >> 2);
            }
        }
    }
}
