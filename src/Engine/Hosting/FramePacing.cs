namespace Runetap.Engine.Hosting;

/// <summary>Vertical sync and the target frame rate, changeable by the game at run time (the boot scene sets them).</summary>
public sealed class FramePacing
{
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

    public void Set(int vsyncCount, int targetFrameRate)
    {
        VSyncCount = Math.Max(0, vsyncCount);
        TargetFrameRate = targetFrameRate;
        Apply();
    }

    private void Apply() => _backend.SetFramePacing(VSyncCount > 0, TargetFrameRate);
}
