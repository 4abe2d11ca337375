using Raylib_cs;

namespace Runetap.Engine.Graphics;

/// <summary>
/// Anti-aliased corners for rounded rectangles and circles: a disc and quarter rings painted with soft edges into
/// small mipmapped textures, stretched over each corner. Raylib's own rounded shapes are flat polygons whose edges
/// stair-step at the window's scale. Rings are made per ratio of inner to outer radius (rounded to a 64th) the
/// first time one is drawn, so a steady frame makes none.
/// </summary>
internal sealed unsafe class RoundCorners : IDisposable
{
    /// <summary>Texels from the centre to the rim of every corner picture.</summary>
    public const int Radius = 64;

    private const int RingSteps = 64;

    /// <summary>
    /// Texels at the disc's centre, white and opaque at every mipmap level a shape can sample them at: Raylib's flat
    /// shapes take their pixels from there (see <see cref="RaylibRenderer"/>).
    /// </summary>
    public static readonly Rectangle OpaqueCentre = new(Radius - 1, Radius - 1, 2, 2);

    private readonly Texture2D[] _rings = new Texture2D[RingSteps + 1];
    private Texture2D _disc;
    private int _generation = -1;

    /// <summary>A full disc of <see cref="Radius"/> texels in a texture twice as wide; its quarters are the corners.</summary>
    public Texture2D Disc
    {
        get
        {
            Refresh();
            if (_disc.Id == 0) _disc = Paint(0f);
            return _disc;
        }
    }

    /// <summary>A ring whose inner radius is <paramref name="innerRatio"/> of its outer one.</summary>
    public Texture2D Ring(float innerRatio)
    {
        Refresh();
        int step = Math.Clamp((int)MathF.Round(innerRatio * RingSteps), 0, RingSteps);
        if (step == 0) return Disc;
        if (_rings[step].Id == 0) _rings[step] = Paint(step / (float)RingSteps);
        return _rings[step];
    }

    /// <summary>Textures of an earlier window are gone with it.</summary>
    private void Refresh()
    {
        if (_generation == GpuContext.Generation) return;
        _generation = GpuContext.Generation;
        _disc = default;
        Array.Clear(_rings);
    }

    /// <summary>White, with the share of each texel inside the ring as its alpha (so tints colour it).</summary>
    private static Texture2D Paint(float innerRatio)
    {
        const int size = Radius * 2;
        var pixels = new byte[size * size * 4];
        float inner = Radius * innerRatio;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - Radius, dy = y + 0.5f - Radius;
                float distance = MathF.Sqrt(dx * dx + dy * dy);
                float coverage = Math.Clamp(Radius + 0.5f - distance, 0f, 1f);
                if (innerRatio > 0f) coverage = MathF.Min(coverage, Math.Clamp(distance - inner + 0.5f, 0f, 1f));
                int i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(coverage * 255f);
            }
        }

        var chain = MipChain.Build(pixels, size, size, 4, out int levels);
        fixed (byte* data = chain)
        {
            var texture = TextureUpload.Load(data, size, size, levels, PixelFormat.UncompressedR8G8B8A8);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void Dispose()
    {
        if (_generation != GpuContext.Generation || !GpuContext.IsCurrent) return;
        if (_disc.Id != 0) Raylib.UnloadTexture(_disc);
        foreach (var ring in _rings)
            if (ring.Id != 0) Raylib.UnloadTexture(ring);
        _disc = default;
        Array.Clear(_rings);
    }
}
