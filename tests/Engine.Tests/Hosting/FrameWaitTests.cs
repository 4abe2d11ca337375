/*
 * Tests FrameWait.Until against a fake platform whose clock moves only when it is told to sleep,
 * so seconds of waiting take no real time. The first test weighs punctual frame ends against the
 * number of polls for each focus state, and the second checks that a long background wait is cut
 * short when focus returns.
 */
using Runetap.Engine.Hosting;

namespace Runetap.Engine.Tests.Hosting;

public sealed class FrameWaitTests
{
    [Theory]
    // focus, frame length → the most wake-ups a second of waiting may take, the longest gap between polls (ms)
    [InlineData(WindowFocus.Focused, 1.0 / 60, 1000, 1)]
    [InlineData(WindowFocus.Unfocused, 0.1, 100, 10)]
    [InlineData(WindowFocus.Hidden, 1.0, 20, 50)]
    public void A_window_seen_less_wakes_less_and_the_frame_still_ends_on_time(WindowFocus focus, double frameSeconds, int wakeupsPerSecond, int longestGapMs)
    {
        var platform = new FakePlatform { Focus = focus };
        // Enough frames for two seconds of fake time: 120, 20 or 2.
        var frames = (int)Math.Round(2 / frameSeconds);

        for (var i = 0; i < frames; i++)
        {
            var start = platform.ElapsedSeconds;
            FrameWait.Until(platform, start, frameSeconds);
            var waited = platform.ElapsedSeconds - start;
            // The fake clock counts whole milliseconds, so a frame of 16.67 ms can pass only as
            // 17.
            Assert.InRange(waited, frameSeconds - 0.0005, frameSeconds + 0.001);
        }

        Assert.InRange(platform.Polls / platform.ElapsedSeconds, 1, wakeupsPerSecond);
        Assert.Equal(longestGapMs, platform.LongestSleep);
    }

    [Theory]
    [InlineData(WindowFocus.Hidden)]
    [InlineData(WindowFocus.Unfocused)]
    public void A_background_wait_ends_within_one_poll_of_the_focus_returning(WindowFocus focus)
    {
        var platform = new FakePlatform { Focus = focus, FocusReturnsAt = 0.3 };

        FrameWait.Until(platform, 0, 1.0);

        Assert.InRange(platform.ElapsedSeconds, 0.3, 0.3 + FrameWait.HiddenPollMilliseconds / 1000.0);
    }

    private sealed class FakePlatform : IFrameWaitPlatform
    {
        private int _milliseconds;
        public double FocusReturnsAt { get; init; } = double.PositiveInfinity;
        public int Polls { get; private set; }
        public int LongestSleep { get; private set; }
        public double ElapsedSeconds => _milliseconds / 1000.0;
        /// <summary>
        /// Once the clock reaches FocusReturnsAt the stored focus is overridden; the default of
        /// infinity means that never happens.
        /// </summary>
        public WindowFocus Focus { get => ElapsedSeconds >= FocusReturnsAt ? WindowFocus.Focused : field; set; }

        public void Sleep(int milliseconds)
        {
            // A sleep of zero would leave the clock standing and the wait looping forever, so it
            // fails here instead.
            Assert.True(milliseconds > 0);
            _milliseconds += milliseconds;
            LongestSleep = Math.Max(LongestSleep, milliseconds);
        }

        public void Poll() => Polls++;
    }
}
