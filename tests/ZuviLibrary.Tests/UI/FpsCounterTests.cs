/*
 * Feeds frame durations to FpsCounter and reads the average: sixty frames of 1/30 s give 30
 * despite a zero and a negative duration around them, and a FramRange of 0 still averages one
 * frame.
 */
using ZuviLibrary.Tools;

namespace ZuviLibrary.Tests.UI;

public sealed class FpsCounterTests
{
    [Fact]
    public void SixtyFramesAtThirtyShowThirtyAndEmptyFramesAreSkipped()
    {
        var counter = new FpsCounter();
        counter.AddFrame(0f);
        for (int i = 0; i < 60; i++) counter.AddFrame(1f / 30f);
        counter.AddFrame(-1f);
        Assert.Equal(30, counter.AverageFps);
    }

    [Fact]
    public void ZeroRangeCountsAsOneFrame()
    {
        var counter = new FpsCounter { FramRange = 0 };
        counter.AddFrame(1f / 50f);
        Assert.Equal(50, counter.AverageFps);
    }
}
