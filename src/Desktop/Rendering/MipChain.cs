namespace Shatterbots.Desktop.Rendering;

/// <summary>
/// A gray-and-alpha image followed by its mip levels, each half the one before (never below one pixel) and
/// each pixel the rounded mean of the two-by-two block above it, as a driver's generated mipmaps are; the
/// levels lie one after another, the layout Raylib uploads.
/// </summary>
internal static class MipChain
{
    public const int BytesPerPixel = 2;

    /// <summary>Level 0 copied from <paramref name="pixels"/>, then every smaller level down to one pixel.</summary>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height, out int levels)
    {
        if (width < 1 || height < 1 || pixels.Length != width * height * BytesPerPixel)
            throw new ArgumentException("the pixels do not fill a width by height image");
        levels = 1 + (int)Math.Log2(Math.Max(width, height));
        int total = 0;
        for (int level = 0, w = width, h = height; level < levels; level++, w = Half(w), h = Half(h)) total += w * h * BytesPerPixel;

        var chain = new byte[total];
        pixels.CopyTo(chain);
        int from = 0, to = width * height * BytesPerPixel;
        for (int level = 1, w = width, h = height; level < levels; level++)
        {
            int halfW = Half(w), halfH = Half(h);
            Shrink(chain.AsSpan(from, w * h * BytesPerPixel), w, h, chain.AsSpan(to, halfW * halfH * BytesPerPixel), halfW, halfH);
            from = to;
            to += halfW * halfH * BytesPerPixel;
            (w, h) = (halfW, halfH);
        }
        return chain;
    }

    private static int Half(int size) => Math.Max(1, size / 2);

    // A side that is already one pixel is not halved: the block is then one pixel wide or high.
    private static void Shrink(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int halfWidth, int halfHeight)
    {
        int blockW = width > 1 ? 2 : 1, blockH = height > 1 ? 2 : 1, count = blockW * blockH;
        for (int y = 0; y < halfHeight; y++)
            for (int x = 0; x < halfWidth; x++)
                for (int channel = 0; channel < BytesPerPixel; channel++)
                {
                    int sum = 0;
                    for (int dy = 0; dy < blockH; dy++)
                        for (int dx = 0; dx < blockW; dx++)
                            sum += source[((y * blockH + dy) * width + x * blockW + dx) * BytesPerPixel + channel];
                    target[(y * halfWidth + x) * BytesPerPixel + channel] = (byte)((sum + count / 2) / count);
                }
    }
}
