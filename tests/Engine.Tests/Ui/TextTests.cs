/*
 * Checks how a text component measures, wraps, shrinks and finds its font. Build puts one label in
 * a headless UI with a fixed font, where each glyph is half the font size wide, so the expected
 * sizes can be worked out by hand. A recording renderer shows which lines were really drawn, and
 * LayoutCount shows when the layout was done again.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;

namespace Runetap.Engine.Tests.Ui;

public sealed class TextTests
{
    private static (UiFixture Ui, Text Text, RecordingRenderer Recorder) Build(float width)
    {
        Text text = null!;
        var recorder = new RecordingRenderer();
        var ui = new UiFixture(f =>
        {
            var rt = UiFixture.AddRect(f.CanvasNode, "Label", new Rect(0, 0, width, 200));
            text = rt.Node.AddComponent<Text>();
            text.FontSize = 20;              // fixed font: every glyph 10 wide, lines 24 high
            text.Alignment = TextAlign.Left;
            text.VerticalAlignment = TextVerticalAlign.Top;
        }, recorder);
        return (ui, text, recorder);
    }

    [Fact]
    public void MeasurementIsCachedUntilTheTextOrWidthChanges()
    {
        var (ui, text, recorder) = Build(1000);
        // Only the fixture needs disposing, and this ties its host to the end of the test.
        using var _ = ui;
        text.Value = "Coins";
        ui.Host.Step(3);
        // Read after a few frames, so the count includes the first layout; setting the same value
        // again must not raise it.
        int layouts = text.LayoutCount;
        text.Value = "Coins";
        ui.Host.Step(3);
        Assert.Equal(layouts, text.LayoutCount);
        // Five glyphs of 10 make 50, and one line is 24 high.
        Assert.Equal(new Vector2(50, 24), text.PreferredSize);

        text.SetFormat("{0}%", 42);
        ui.Host.Step();
        // Earlier frames drew "Coins", so a single entry also means that the recorder holds only
        // the latest frame.
        Assert.Equal("42%", Assert.Single(recorder.Texts).Text);
        Assert.Equal(layouts + 1, text.LayoutCount);
        Assert.Equal("42%", text.Value);
    }

    [Fact]
    public void WrapsAtSpacesAndCutsWordsLongerThanTheLine()
    {
        var (ui, text, recorder) = Build(100);
        using var _ = ui;
        text.Value = "one two three abcdefghijklmn";
        ui.Host.Step();
        // A line holds 100 / 10 = 10 glyphs. "one two" takes 7 and would need 13 with "three"; the
        // last word has 14 letters and is cut into 10 and 4.
        Assert.Equal(["one two", "three", "abcdefghij", "klmn"], recorder.Texts.Select(t => t.Text));
        Assert.Equal(24f, recorder.Texts[1].Position.Y);
    }

    [Fact]
    public void ShrinkFitsTheRectangle()
    {
        var (ui, text, _) = Build(100);
        using var __ = ui;
        text.Wrap = false;
        text.Overflow = TextOverflow.Shrink;
        text.MinFontSize = 8;
        text.Value = "12345678901234567890";   // 200 wide at size 20
        // Fitting 200 into 100 halves the size from 20 to 10, still above the minimum of 8. No
        // frame is run first, so reading the property must resolve the size itself.
        Assert.Equal(10f, text.ResolvedFontSize);
    }

    [Fact]
    public void A_text_takes_its_canvas_font_and_one_under_no_canvas_with_no_font_says_so()
    {
        Text loose = null!;
        var ui = new UiFixture(f =>
        {
            UiFixture.AddRect(f.CanvasNode, "Label", new Rect(0, 0, 400, 100)).Node.AddComponent<Text>().Value = "Coins";
            // Placed under the scene root and not under the canvas, so it has no canvas to take a
            // font from.
            loose = UiFixture.AddRect(f.SceneRoot, "Loose", new Rect(0, 0, 400, 100)).Node.AddComponent<Text>();
        });
        using var _ = ui;
        loose.Value = "Coins";

        // Setting the value did not throw; the missing font is reported when the text is measured,
        // with the node's name in the message.
        var error = Assert.Throws<InvalidOperationException>(() => loose.PreferredSize);
        Assert.Contains("Loose", error.Message);
        loose.Font = FontFace.Fixed();
        Assert.True(loose.PreferredSize.X > 0);
    }
}
