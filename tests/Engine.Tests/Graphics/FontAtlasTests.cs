using Raylib_cs;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Tests.Shared;

namespace Runetap.Engine.Tests.Graphics;

/// <summary>The font is rasterised once, at load; the atlas made from those glyphs draws as the one Raylib's own loader makes.</summary>
[Collection(WindowCollection.Name)]
public sealed class FontAtlasTests
{
    [NeedsDisplayFact]
    public void The_atlas_from_the_glyphs_read_at_load_matches_a_fresh_load_glyph_for_glyph_and_pixel_for_pixel()
    {
        using var host = new GameHost(new RaylibBackend(), new HostOptions { VSync = false });
        var path = TestFonts.Find("DejaVuSans-Bold.ttf");
        using var face = FontFace.Load(path);
        AssertAsRaylibMakesIt(face, path);
    }

    /// <summary>As the start does it: read and laid out on a worker while the window opens, only uploaded at first draw.</summary>
    [NeedsDisplayFact]
    public void The_atlas_laid_out_on_a_worker_before_the_window_opens_matches_a_fresh_load()
    {
        var path = TestFonts.Find("DejaVuSans-Bold.ttf");
        var loading = Task.Run(() =>
        {
            var face = FontFace.Load(path, forWindow: true);
            face.LayOutAtlas();
            return face;
        });
        using var host = new GameHost(new RaylibBackend(), new HostOptions { VSync = false });
        using var face = loading.Result;
        AssertAsRaylibMakesIt(face, path);
    }

    private static unsafe void AssertAsRaylibMakesIt(FontFace face, string path)
    {
        var ours = face.GetGpuFont();
        Assert.NotEqual(0u, ours.Texture.Id);

        var data = File.ReadAllBytes(path);
        var codepoints = FontCodepoints.Default();
        var theirs = Raylib.LoadFontFromMemory(".ttf", data, face.BaseSize, codepoints, codepoints.Length);
        var ourPixels = Raylib.LoadImageFromTexture(ours.Texture);
        var theirPixels = Raylib.LoadImageFromTexture(theirs.Texture);
        try
        {
            Assert.Equal((theirs.BaseSize, theirs.GlyphCount, theirs.GlyphPadding), (ours.BaseSize, ours.GlyphCount, ours.GlyphPadding));
            // Ours ends below the last glyph; Raylib's rounds its height up to a power of two.
            Assert.Equal(theirs.Texture.Width, ours.Texture.Width);
            Assert.InRange(ours.Texture.Height, 1, theirs.Texture.Height);
            Assert.Equal(0, ours.Texture.Height % 64);
            for (int i = 0; i < ours.GlyphCount; i++)
            {
                Assert.Equal(theirs.Recs[i], ours.Recs[i]);
                var (a, b) = (theirs.Glyphs[i], ours.Glyphs[i]);
                Assert.Equal((a.Value, a.OffsetX, a.OffsetY, a.AdvanceX), (b.Value, b.OffsetX, b.OffsetY, b.AdvanceX));
            }

            // Raylib's atlas is white throughout with the coverage as alpha; ours keeps the coverage alone.
            Assert.Equal(PixelFormat.UncompressedGrayAlpha, theirPixels.Format);
            Assert.Equal(PixelFormat.UncompressedGrayscale, ourPixels.Format);
            int texels = ourPixels.Width * ourPixels.Height;
            var coverage = new ReadOnlySpan<byte>(ourPixels.Data, texels);
            var pairs = new ReadOnlySpan<byte>(theirPixels.Data, theirPixels.Width * theirPixels.Height * 2);
            for (int i = 0; i < texels; i++)
            {
                if (pairs[2 * i] != 255 || pairs[2 * i + 1] != coverage[i])
                    Assert.Fail($"texel {i}: ours {coverage[i]}, Raylib's grey {pairs[2 * i]} and alpha {pairs[2 * i + 1]}");
            }

            // What ours leaves out is empty but for the white patch Raylib puts in the corner for its own shapes, which
            // text never draws from; below the last glyph there is at least a block of empty rows.
            int width = theirPixels.Width, height = theirPixels.Height;
            for (int i = texels; i < pairs.Length / 2; i++)
            {
                bool patch = i % width >= width - 4 && i / width >= height - 4;
                if (pairs[2 * i + 1] != 0 && !patch) Assert.Fail($"texel {i} past our atlas has coverage {pairs[2 * i + 1]}");
            }

            for (int i = 0; i < ours.GlyphCount; i++)
                Assert.True(ours.Recs[i].Y + ours.Recs[i].Height + 4 + 64 <= ours.Texture.Height, $"glyph {i} ends at {ours.Recs[i].Y + ours.Recs[i].Height}");

            Assert.Equal(ours.Texture.Id, face.GetGpuFont().Texture.Id);
        }
        finally
        {
            Raylib.UnloadImage(ourPixels);
            Raylib.UnloadImage(theirPixels);
            Raylib.UnloadFont(theirs);
        }
    }
}
