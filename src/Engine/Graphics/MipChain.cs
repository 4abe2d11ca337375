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

    /// <summary>The deepest level <see cref="LevelFor"/> picks: a window an eighth of the canvas's size, and a margin.</summary>
    public const int MaxLevel = 4;

    /// <summary>
    /// The level a picture drawn at <paramref name="scale"/> screen pixels per painted pixel needs: the smallest
    /// one (2^-k of the painted size) still at least as large as it is shown, so nothing is magnified on screen.
    /// </summary>
    public static int LevelFor(float scale)
    {
        int level = 0;
        float size = 0.5f;
        while (level < MaxLevel && scale <= size)
        {
            level++;
            size *= 0.5f;
        }

        return level;
    }

    /// <summary>
    /// Level <paramref name="level"/> of a picture's chain on its own (level 0 is <paramref name="pixels"/> as
    /// given): the levels on the way are averaged through a pooled buffer and not kept.
    /// </summary>
    public static byte[] Level(byte[] pixels, int width, int height, int channels, int level, out int levelWidth, out int levelHeight)
    {
        levelWidth = width;
        levelHeight = height;
        if (level <= 0) return pixels;
        byte[] source = pixels;
        byte[]? rented = null;
        try
        {
            for (int i = 1; ; i++)
            {
                int sw = levelWidth, sh = levelHeight;
                levelWidth = Math.Max(1, sw / 2);
                levelHeight = Math.Max(1, sh / 2);
                int bytes = levelWidth * levelHeight * channels;
                var target = i == level ? new byte[bytes] : System.Buffers.ArrayPool<byte>.Shared.Rent(bytes);
                Halve(source, sw, sh, channels, target);
                if (rented != null) System.Buffers.ArrayPool<byte>.Shared.Return(rented);
                rented = null;
                if (i == level) return target;
                source = rented = target;
            }
        }
        finally
        {
            if (rented != null) System.Buffers.ArrayPool<byte>.Shared.Return(rented);
        }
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
        if (chain.Length < Size(width, height, channels)) throw new ArgumentException("The buffer is smaller than the chain.", nameof(chain));
        pixels[..(width * height * channels)].CopyTo(chain);
        return BuildInPlace(chain, width, height, channels);
    }

    /// <summary>Fills the levels after the first, which <paramref name="chain"/> starts with.</summary>
    private static int BuildInPlace(Span<byte> chain, int width, int height, int channels)
    {
        int levels = Levels(width, height);
        int source = 0, sw = width, sh = height;
        for (int level = 1; level < levels; level++)
        {
            int target = source + sw * sh * channels;
            Halve(chain.Slice(source, sw * sh * channels), sw, sh, channels, chain[target..]);
            source = target;
            sw = Math.Max(1, sw / 2);
            sh = Math.Max(1, sh / 2);
        }

        return levels;
    }

    /// <summary>One level from the one above: each pixel the rounded average of a 2×2 block.</summary>
    private static void Halve(ReadOnlySpan<byte> source, int sw, int sh, int channels, Span<byte> target)
    {
        int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
        for (int y = 0; y < dh; y++)
        {
            // An odd last row or column of the level above folds into its neighbour's average.
            int y0 = Math.Min(2 * y, sh - 1), y1 = Math.Min(2 * y + 1, sh - 1);
            for (int x = 0; x < dw; x++)
            {
                int x0 = Math.Min(2 * x, sw - 1), x1 = Math.Min(2 * x + 1, sw - 1);
                int a = (y0 * sw + x0) * channels, b = (y0 * sw + x1) * channels;
                int c = (y1 * sw + x0) * channels, d = (y1 * sw + x1) * channels;
                int o = (y * dw + x) * channels;
                for (int k = 0; k < channels; k++)
                    target[o + k] = (byte)((source[a + k] + source[b + k] + source[c + k] + source[d + k] + 2) >> 2);
            }
        }
    }
}
