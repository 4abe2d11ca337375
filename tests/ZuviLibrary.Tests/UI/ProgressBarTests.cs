/*
 * Checks two progress bars that share SetValue, ResetValue and IsReverse: one writes an image's
 * fill amount, the other a mask's right padding. SetValue respects IsReverse and, with IsAnimation
 * on, moves the fill towards the value over time; ResetValue writes the plain value at once and
 * ends a running animation. Each test builds one bar in its own UiScene.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.UI;

public sealed class ProgressBarTests
{
    [Fact]
    public void ReversedFillBarShowsTheRestAndResetIgnoresReverse()
    {
        ImageFillProgressBar bar = null!;
        using var ui = new UiScene(s =>
        {
            var node = UiScene.AddRect(s.CanvasNode, "Bar", new Rect(0, 0, 200, 20)).Node;
            bar = node.AddComponent(new ImageFillProgressBar { Fill = node.AddComponent<Image>(), IsReverse = true });
        });

        bar.SetValue(0.3f);
        Assert.Equal(0.7f, bar.Fill.FillAmount, 5);
        bar.ResetValue(0.3f);
        Assert.Equal(0.3f, bar.Fill.FillAmount, 5);
    }

    [Fact]
    public void AnimatedFillReachesItsValueInAQuarterSecondAndResetStopsIt()
    {
        ImageFillProgressBar bar = null!;
        using var ui = new UiScene(s =>
        {
            var node = UiScene.AddRect(s.CanvasNode, "Bar", new Rect(0, 0, 200, 20)).Node;
            bar = node.AddComponent(new ImageFillProgressBar { Fill = node.AddComponent<Image>(), IsAnimation = true });
        });
        bar.ResetValue(0f);

        bar.SetValue(1f);
        ui.Run(0.1f);
        Assert.InRange(bar.Fill.FillAmount, 0.01f, 0.99f);
        ui.Run(0.2f);
        Assert.Equal(1f, bar.Fill.FillAmount);

        bar.SetValue(0f);
        // The fill is on its way from 1 to 0 when the reset comes; the 0.3 s that follow would
        // expose an animation still writing.
        ui.Run(0.05f);
        bar.ResetValue(0.5f);
        ui.Run(0.3f);
        Assert.Equal(0.5f, bar.Fill.FillAmount);
    }

    /// <summary>
    /// Padding is the hidden share of the 400 width: 0.25 hides 0.75 × 400 = 300, and reversed it
    /// hides 0.25 × 400 = 100.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 300f)]
    [InlineData(true, 0.25f, 100f)]
    [InlineData(false, 1f, 0f)]
    public void MaskBarHidesThePartBeyondTheValueWithRightPadding(bool reverse, float value, float padding)
    {
        RectMaskProgressBar bar = null!;
        using var ui = new UiScene(s =>
        {
            var node = UiScene.AddRect(s.CanvasNode, "Bar", new Rect(0, 0, 400, 20)).Node;
            bar = node.AddComponent(new RectMaskProgressBar { RectMask = node.AddComponent<RectMask>(), IsReverse = reverse });
        });

        bar.SetValue(value);
        Assert.Equal(padding, bar.RectMask.PaddingRight, 3);
        // Both directions end at 0.25 × 400 = 100, because the reset ignores IsReverse; applying
        // it would give 300.
        bar.ResetValue(0.75f);
        Assert.Equal(100f, bar.RectMask.PaddingRight, 3);
    }
}
