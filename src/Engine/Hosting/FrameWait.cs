namespace Runetap.Engine.Hosting;

/// <summary>What the wait between frames needs of a window: a clock, a sleep, an event poll and the focus.</summary>
internal interface IFrameWaitPlatform
{
    double ElapsedSeconds { get; }
    WindowFocus Focus { get; }
    void Sleep(int milliseconds);
    /// <summary>Polls the window's events and keeps the input they carry.</summary>
    void Poll();
}

/// <summary>
/// Sleeps out the rest of a frame, polling the window's events in between. A focused frame polls about every
/// millisecond, so a click whose press and release fall between two frames is still seen. A slow background
/// frame has no clicks to catch and polls less; a minimised one least of all, since every wake-up costs more CPU
/// than anything else such a frame does. A slow frame ends as soon as the focus returns.
/// </summary>
internal static class FrameWait
{
    public const int FocusedPollMilliseconds = 1;
    public const int UnfocusedPollMilliseconds = 10;
    /// <summary>Short enough that a restored window draws again before anyone notices.</summary>
    public const int HiddenPollMilliseconds = 50;

    /// <summary>Frames longer than this count as slow background frames.</summary>
    private const double SlowFrameSeconds = 0.05;

    /// <summary>Returns once <paramref name="frameSeconds"/> have passed since <paramref name="frameStart"/> (or the focus is back).</summary>
    public static void Until<TPlatform>(TPlatform platform, double frameStart, double frameSeconds)
        where TPlatform : IFrameWaitPlatform
    {
        var slow = frameSeconds > SlowFrameSeconds;
        var due = frameStart + frameSeconds - 0.0005;
        var focus = platform.Focus;
        while (platform.ElapsedSeconds < due)
        {
            var interval = !slow ? FocusedPollMilliseconds
                : focus == WindowFocus.Hidden ? HiddenPollMilliseconds
                : UnfocusedPollMilliseconds;
            // Never sleep past the frame's end: the pace stays what was asked for.
            var left = (int)Math.Ceiling((due - platform.ElapsedSeconds) * 1000);
            platform.Sleep(Math.Clamp(left, 1, interval));
            platform.Poll();
            focus = platform.Focus;
            if (slow && focus == WindowFocus.Focused) break;
        }
    }
}
