using Raylib_cs;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Tests.Shared;

namespace Runetap.Engine.Tests.Graphics;

/// <summary>The font is rasterised once, at load; the atlas made from those glyphs is the one Raylib's own loader makes.</summary>
[Collection(WindowCollection.Name)]
public sealed class FontAtlasTests
{
    [NeedsDisplayFact]
    public unsafe void The_atlas_from_the_glyphs_read_at_load_matches_a_fresh_load_glyph_for_glyph_and_pixel_for_pixel()
    {
        using var host = new GameHost(new RaylibBackend(), new HostOptions { VSync = false });
        var path = TestFonts.Find("DejaVuSans-Bold.ttf");
        using var face = FontFace.Load(path);
        var ours = face.GetGpuFont();

        var data = File.ReadAllBytes(path);
        var codepoints = FontCodepoints.Default();
        var theirs = Raylib.LoadFontFromMemory(".ttf", data, face.BaseSize, codepoints, codepoints.Length);
        var ourPixels = Raylib.LoadImageFromTexture(ours.Texture);
        var theirPixels = Raylib.LoadImageFromTexture(theirs.Texture);
        try
        {
            Assert.Equal((theirs.BaseSize, theirs.GlyphCount, theirs.GlyphPadding), (ours.BaseSize, ours.GlyphCount, ours.GlyphPadding));
            Assert.Equal((theirs.Texture.Width, theirs.Texture.Height), (ours.Texture.Width, ours.Texture.Height));
            for (int i = 0; i < ours.GlyphCount; i++)
            {
                Assert.Equal(theirs.Recs[i], ours.Recs[i]);
                var (a, b) = (theirs.Glyphs[i], ours.Glyphs[i]);
                Assert.Equal((a.Value, a.OffsetX, a.OffsetY, a.AdvanceX), (b.Value, b.OffsetX, b.OffsetY, b.AdvanceX));
            }

            int size = Raylib.GetPixelDataSize(ourPixels.Width, ourPixels.Height, ourPixels.Format);
            Assert.True(new ReadOnlySpan<byte>(ourPixels.Data, size).SequenceEqual(new ReadOnlySpan<byte>(theirPixels.Data, size)));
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
