/*
 * Checks glyph advances and text widths read from a font file with no window open, and the error
 * for a missing file.
 */
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Tests.Graphics;

public sealed class FontFaceTests
{
    [Fact]
    public void RealMetricsAreReadWithoutAWindow()
    {
        var font = TestFonts.Regular;
        int[] narrow = ['i', 'i', 'i'];
        int[] wide = ['W', 'W', 'W'];

        float narrowWidth = font.MeasureWidth(narrow, 32f, 0f);
        Assert.True(narrowWidth > 0f);
        Assert.True(font.MeasureWidth(wide, 32f, 0f) > narrowWidth * 2f);
        // Width grows in step with font size, so doubling 32 to 64 doubles it, to three decimals.
        Assert.Equal(font.MeasureWidth(wide, 32f, 0f) * 2f, font.MeasureWidth(wide, 64f, 0f), 3);
    }

    [Fact]
    public void CyrillicHasItsOwnGlyphsAndUnknownFallsBackToQuestionMark()
    {
        var font = TestFonts.Regular;
        Assert.NotEqual(font.GetAdvance('?', 40f), font.GetAdvance('Ж', 40f));
        // 0x4E00 is a Chinese character, here standing for a code point the font face has no glyph
        // for.
        Assert.Equal(font.GetAdvance('?', 40f), font.GetAdvance(0x4E00, 40f));
    }

    [Fact]
    public void MissingFontFileNamesThePath()
    {
        var e = Assert.Throws<FileNotFoundException>(() => FontFace.Load("/nonexistent/font.ttf"));
        Assert.Contains("/nonexistent/font.ttf", e.Message);
    }
}
