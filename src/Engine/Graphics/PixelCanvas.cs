namespace Runetap.Engine.Graphics;

/// <summary>
/// An RGBA pixel buffer on the CPU that the procedural art paints into (no GPU needed), then registers as a sprite.
/// Shapes are given as signed distance functions, which gives smooth edges, outlines and soft shadows for free.
/// </summary>
public sealed partial class PixelCanvas
{
    private readonly byte[] _pixels;

    public PixelCanvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 4];
    }

    /// <summary>A transparent canvas in <paramref name="pixels"/> (exactly its size), cleared here: buffers of pictures already uploaded are painted again.</summary>
    public PixelCanvas(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (pixels.Length != width * height * 4) throw new ArgumentException($"A {width}×{height} canvas takes {width * height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        Width = width;
        Height = height;
        Array.Clear(pixels);
        _pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Raw RGBA bytes, row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    internal byte[] PixelArray => _pixels;

    public Rgba GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Rgba(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    /// <summary>Replaces every pixel (no blending).</summary>
    public void Clear(Rgba color)
    {
        for (int i = 0; i < _pixels.Length; i += 4)
        {
            _pixels[i] = color.R;
            _pixels[i + 1] = color.G;
            _pixels[i + 2] = color.B;
            _pixels[i + 3] = color.A;
        }
    }

    /// <summary>Blends <paramref name="color"/> over the pixel with extra <paramref name="coverage"/> (0..1).</summary>
    public void BlendPixel(int x, int y, Rgba color, float coverage)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        float srcA = color.A / 255f * Math.Clamp(coverage, 0f, 1f);
        if (srcA <= 0f) return;
        int i = (y * Width + x) * 4;
        float dstA = _pixels[i + 3] / 255f;
        float outA = srcA + dstA * (1f - srcA);
        if (outA <= 0f) return;
        _pixels[i] = Mix(color.R, _pixels[i], srcA, dstA, outA);
        _pixels[i + 1] = Mix(color.G, _pixels[i + 1], srcA, dstA, outA);
        _pixels[i + 2] = Mix(color.B, _pixels[i + 2], srcA, dstA, outA);
        _pixels[i + 3] = (byte)MathF.Round(outA * 255f);
    }

    /// <summary>
    /// Gives fully transparent pixels the colour of their painted neighbours (alpha stays 0), so smooth texture
    /// sampling at a shape's edge does not blend towards black and draw a dark fringe.
    /// </summary>
    public void BleedEdges()
    {
        // In place: only transparent pixels change, and only their colour, while only painted ones are read, so
        // every value read is still the original (a copy of the canvas would be as large as the picture).
        var source = _pixels;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int i = (y * Width + x) * 4;
                if (source[i + 3] != 0) continue;
                int r = 0, g = 0, b = 0, n = 0;
                for (int dy = -1; dy <= 1; dy++)
                {
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if ((uint)nx >= (uint)Width || (uint)ny >= (uint)Height) continue;
                        int j = (ny * Width + nx) * 4;
                        if (source[j + 3] == 0) continue;
                        r += source[j];
                        g += source[j + 1];
                        b += source[j + 2];
                        n++;
                    }
                }

                if (n == 0) continue;
                _pixels[i] = (byte)(r / n);
                _pixels[i + 1] = (byte)(g / n);
                _pixels[i + 2] = (byte)(b / n);
            }
        }
    }

    private static byte Mix(byte src, byte dst, float srcA, float dstA, float outA) =>
        (byte)MathF.Round((src * srcA + dst * dstA * (1f - srcA)) / outA);
}
