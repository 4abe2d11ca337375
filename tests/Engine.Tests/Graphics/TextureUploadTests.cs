/*
 * Uploads hand-made mip chains through TextureUpload in a real window, draws them to a render
 * texture and reads pixels back to see what the GPU sampled. Each test opens a GameHost first,
 * because textures need its graphics context, and unloads its texture before the host is disposed.
 * Draw serves the two tests that read centre pixels at given sizes; the coverage test renders by
 * itself because it needs a tint and two probe points.
 */
using Raylib_cs;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Tests.Shared;

namespace Runetap.Engine.Tests.Graphics;

/// <summary>A texture uploaded with its chain samples each level where it should, trilinearly, in each pixel format.</summary>
[Collection(WindowCollection.Name)]
public sealed class TextureUploadTests
{
    // One flat colour a level, so what is drawn tells which level was sampled.
    private static readonly Color[] LevelColors =
    [
        new(255, 0, 0, 255), new(0, 255, 0, 255), new(0, 0, 255, 255), new(255, 255, 0, 255),
        new(255, 0, 255, 255), new(0, 255, 255, 255), new(255, 255, 255, 255),
    ];

    [NeedsDisplayFact]
    public unsafe void Each_level_is_drawn_at_its_own_size_and_between_two_sizes_the_levels_blend()
    {
        // Declared before the texture so that the graphics context exists for the upload and is
        // still there for the unload at the end.
        using var host = new GameHost(new RaylibBackend(), new HostOptions { VSync = false });
        const int size = 64;
        // 64 halves to 1 through 64, 32, 16, 8, 4, 2 and 1, which is seven levels and uses up the
        // seven entries of LevelColors; a larger size would index past them.
        int levels = MipChain.Levels(size, size);
        var chain = new byte[MipChain.Size(size, size, 4)];
        // The offset is not reset between levels: the inner loop carries it on by 4 bytes a pixel,
        // so the levels lie back to back from largest to smallest, as the upload expects them.
        for (int level = 0, offset = 0, w = size; level < levels; level++, w = Math.Max(1, w / 2))
        {
            var c = LevelColors[level];
            for (int i = 0; i < w * w; i++, offset += 4)
                (chain[offset], chain[offset + 1], chain[offset + 2], chain[offset + 3]) = (c.R, c.G, c.B, c.A);
        }

        Texture2D texture;
        // The array is pinned only for the length of the call, so the pointer must not be used
        // after it.
        fixed (byte* data = chain) texture = TextureUpload.Load(data, size, size, levels, PixelFormat.UncompressedR8G8B8A8);
        // Raylib reports a failed upload as id 0 and does not throw, so this has to be checked
        // before anything is drawn.
        Assert.NotEqual(0u, texture.Id);
        Assert.Equal((size, size, levels), (texture.Width, texture.Height, texture.Mipmaps));

        // Drawn at 64, 32 and 16 pixels the sampled level is 0, 1 and 2; at 45 (between 64 and 32) a blend of 0 and 1.
        var drawn = Draw(texture, [64, 32, 16, 45]);
        Assert.Equal(LevelColors[0], drawn[0]);
        Assert.Equal(LevelColors[1], drawn[1]);
        Assert.Equal(LevelColors[2], drawn[2]);
        // At 45 pixels the level is log2(64 / 45), about 0.51, so red and green each come out near
        // half of 255. The wide range leaves room for differences between drivers, while a blue of
        // 0 rules out level 2.
        Assert.True(drawn[3].R is > 40 and < 215 && drawn[3].G is > 40 and < 215 && drawn[3].B == 0, $"blend of levels 0 and 1: {drawn[3]}");
        Raylib.UnloadTexture(texture);
    }

    [NeedsDisplayFact]
    public unsafe void A_grey_and_alpha_texture_draws_its_grey_in_every_colour_channel_and_its_second_channel_as_alpha()
    {
        using var host = new GameHost(new RaylibBackend(), new HostOptions { VSync = false });
        const int size = 8;
        var chain = new byte[MipChain.Size(size, size, 2)];
        // Two bytes a pixel, grey 200 and then alpha 255; with full alpha the black background
        // adds nothing, so 200 must come back unchanged.
        for (int i = 0; i < chain.Length; i += 2) (chain[i], chain[i + 1]) = (200, 255);
        Texture2D texture;
        fixed (byte* data = chain) texture = TextureUpload.Load(data, size, size, MipChain.Levels(size, size), PixelFormat.UncompressedGrayAlpha);

        var drawn = Draw(texture, [8]);
        Assert.Equal(new Color(200, 200, 200, 255), drawn[0]);
        Raylib.UnloadTexture(texture);
    }

    [NeedsDisplayFact]
    public unsafe void A_coverage_texture_draws_its_tint_with_the_coverage_as_alpha()
    {
        using var host = new GameHost(new RaylibBackend(), new HostOptions { VSync = false });
        const int size = 16;
        int levels = MipChain.Levels(size, size);
        // One byte a pixel. In the 1 by 1 level w / 2 is 0, so its only pixel takes the 128
        // branch.
        var chain = new byte[MipChain.Size(size, size, 1)];
        // Left half covered, right half at half coverage; every level keeps the split.
        for (int level = 0, offset = 0, w = size; level < levels; level++, offset += w * w, w = Math.Max(1, w / 2))
            for (int y = 0; y < w; y++)
                for (int x = 0; x < w; x++)
                    chain[offset + y * w + x] = x < w / 2 ? (byte)255 : (byte)128;
        Texture2D texture;
        fixed (byte* data = chain) texture = TextureUpload.LoadCoverage(data, size, size, levels);
        // The format is plain greyscale, so the coverage reaching alpha rather than colour has to
        // be proved by the drawing below.
        Assert.Equal(PixelFormat.UncompressedGrayscale, texture.Format);

        var target = Raylib.LoadRenderTexture(64, 64);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        // Enlarging 16 pixels to 64 keeps the sampling on level 0 and makes each half 32 pixels
        // wide, well clear of the seam at the probe points.
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, size, size), new Rectangle(0, 0, 64, 64), default, 0f, new Color(200, 100, 40, 255));
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            // Columns 8 and 56 lie deep in the left and right halves. The split is the same in
            // each row, so the bottom-up storage of render textures does not matter here.
            Assert.Equal(new Color(200, 100, 40, 255), Raylib.GetImageColor(image, 8, 32));
            var half = Raylib.GetImageColor(image, 56, 32);
            // Coverage 128 / 255 is about 0.502, which over black turns 200, 100 and 40 into
            // roughly 100, 50 and 20; one step either way allows for rounding.
            Assert.True(Math.Abs(half.R - 100) <= 1 && Math.Abs(half.G - 50) <= 1 && Math.Abs(half.B - 20) <= 1, $"half covered: {half}");
        }
        finally
        {
            Raylib.UnloadImage(image);
            Raylib.UnloadRenderTexture(target);
            Raylib.UnloadTexture(texture);
        }
    }

    /// <summary>The centre pixel of the texture drawn at each size, over black.</summary>
    private static unsafe Color[] Draw(Texture2D texture, int[] sizes)
    {
        // Large enough for the longest list used: 64, 32, 16 and 45 with gaps of 8 end at column
        // 181, and the tallest is 64.
        var target = Raylib.LoadRenderTexture(400, 100);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        int x = 0;
        foreach (int size in sizes)
        {
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(x, 0, size, size), default, 0f, Color.White);
            x += size + 8;
        }

        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            var colors = new Color[sizes.Length];
            x = 0;
            for (int i = 0; i < sizes.Length; i++)
            {
                // Render textures are stored bottom up.
                colors[i] = Raylib.GetImageColor(image, x + sizes[i] / 2, image.Height - 1 - sizes[i] / 2);
                // Must advance exactly as the drawing loop did, or the later probes would land
                // beside their squares.
                x += sizes[i] + 8;
            }

            return colors;
        }
        finally
        {
            // Frees the copy in memory and the render target even if a read throws; the texture
            // passed in stays the caller's to unload.
            Raylib.UnloadImage(image);
            Raylib.UnloadRenderTexture(target);
        }
    }
}
