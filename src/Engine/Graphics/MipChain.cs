namespace Runetap.Engine.Graphics;

/// <summary>
/// A texture's mipmaps made on the CPU, each level the 2×2 average of the one above, down to 1×1, laid out one
/// after another as Raylib uploads them. The software GL driver makes mipmaps by drawing, and the first time it
/// does so it compiles its drawing code: a tenth of a second before the first frame.
/// </summary>
public static class MipChain
{
    /// <summary>Levels of a full chain for a <paramref name="width"/>×<paramref name="height"/> texture.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(1, Math.Max(width, height)));

    /// <summary>Bytes of the whole chain for a <paramref name="width"/>×<paramref name="height"/> texture.</summary>
    public static int Size(int width, int height, int channels)
    {
        long total = 0;
        for (int i = 0, levels = Levels(width, height), w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += (long)w * h * channels;
        return checked((int)total);
    }

    /// <summary>Level 0 (<paramref name="pixels"/>, <paramref name="channels"/> bytes a pixel) and every smaller level after it.</summary>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height, int channels, out int levels)
    {
        var chain = new byte[Size(width, height, channels)];
        levels = Build(pixels, width, height, channels, chain);
        return chain;
    }

    /// <summary>
    /// Writes the chain into the first <see cref="Size"/> bytes of <paramref name="chain"/> and returns its levels:
    /// uploads one picture after another reuse one buffer instead of leaving a large array behind for each.
    /// </summary>
    public static int Build(ReadOnlySpan<byte> pixels, int width, int height, int channels, Span<byte> chain)
    {
        int levels = Levels(width, height);
        if (chain.Length < Size(width, height, channels)) throw new ArgumentException("The buffer is smaller than the chain.", nameof(chain));
        pixels[..(width * height * channels)].CopyTo(chain);
        int source = 0, sw = width, sh = height;
        for (int level = 1; level < levels; level++)
        {
            int target = source + sw * sh * channels;
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            for (int y = 0; y < dh; y++)
            {
                // An odd last row or column of the level above folds into its neighbour's average.
                int y0 = Math.Min(2 * y, sh - 1), y1 = Math.Min(2 * y + 1, sh - 1);
                for (int x = 0; x < dw; x++)
                {
                    int x0 = Math.Min(2 * x, sw - 1), x1 = Math.Min(2 * x + 1, sw - 1);
                    int a = source + (y0 * sw + x0) * channels, b = source + (y0 * sw + x1) * channels;
                    int c = source + (y1 * sw + x0) * channels, d = source + (y1 * sw + x1) * channels;
                    int o = target + (y * dw + x) * channels;
                    for (int k = 0; k < channels; k++)
                        chain[o + k] = (byte)((chain[a + k] + chain[b + k] + chain[c + k] + chain[d + k] + 2) >> 2);
                }
            }

            source = target;
            sw = dw;
            sh = dh;
        }

        return levels;
    }
}
