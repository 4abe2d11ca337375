namespace Runetap.Engine.Hosting;

/// <summary>
/// Vertical sync and the target frame rate, changeable by the game at run time (the boot scene sets them). A window
/// nobody looks at draws less: at most <see cref="UnfocusedFrameRate"/> frames a second without focus, at most
/// <see cref="HiddenFrameRate"/> while minimised or hidden; the game's own choice returns with the focus.
/// </summary>
public sealed class FramePacing
{
    public const int UnfocusedFrameRate = 10;
    public const int HiddenFrameRate = 1;

    private readonly IHostBackend _backend;

    internal FramePacing(IHostBackend backend, HostOptions options)
    {
        _backend = backend;
        VSyncCount = options.VSync ? 1 : 0;
        TargetFrameRate = options.TargetFrameRate;
        Apply();
    }

    /// <summary>0 = off, 1 = wait for every vertical blank.</summary>
    public int VSyncCount { get; private set; }

    /// <summary>Frames per second to aim for when vsync is off; 0 or less = as fast as possible.</summary>
    public int TargetFrameRate { get; private set; }

    public WindowFocus Focus { get; private set; }

    /// <summary>The rate the backend was last given (0 = as fast as possible or the display's).</summary>
    public int AppliedFrameRate { get; private set; }

    public bool AppliedVSync { get; private set; }

    /// <summary>The longest frame the clock takes in full: a stall still counts as the clock's cap beyond the paced frame.</summary>
    public float MaxFrameSeconds => Focus != WindowFocus.Focused && AppliedFrameRate > 0
        ? 1f / AppliedFrameRate + Timing.FrameClock.MaxDelta
        : Timing.FrameClock.MaxDelta;

    public void Set(int vsyncCount, int targetFrameRate)
    {
        VSyncCount = Math.Max(0, vsyncCount);
        TargetFrameRate = targetFrameRate;
        Apply();
    }

    internal void SetFocus(WindowFocus focus)
    {
        if (focus == Focus) return;
        Focus = focus;
        Apply();
    }

    private void Apply()
    {
        var cap = Focus switch
        {
            WindowFocus.Hidden => HiddenFrameRate,
            WindowFocus.Unfocused => UnfocusedFrameRate,
            _ => 0,
        };
        if (cap == 0)
        {
            AppliedVSync = VSyncCount > 0;
            AppliedFrameRate = TargetFrameRate;
        }
        else
        {
            // Vsync off: the wait for a blank would hold the slow frame to the display's rate.
            AppliedVSync = false;
            AppliedFrameRate = TargetFrameRate > 0 ? Math.Min(TargetFrameRate, cap) : cap;
        }

        _backend.SetFramePacing(AppliedVSync, AppliedFrameRate);
    }
}
