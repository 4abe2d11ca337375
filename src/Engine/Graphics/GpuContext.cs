namespace Runetap.Engine.Graphics;

/// <summary>
/// Which thread owns the window's graphics context. Textures may be uploaded or freed only there: Raylib's own
/// "window ready" flag is process-wide, so a headless host on another thread (tests run side by side with a window
/// test) would otherwise touch the context from the wrong thread and crash the process.
/// </summary>
public static class GpuContext
{
    private static int s_thread = -1;
    private static int s_generation;

    /// <summary>True on the thread that opened the current window.</summary>
    public static bool IsCurrent => Volatile.Read(ref s_thread) == Environment.CurrentManagedThreadId;

    /// <summary>Changes with every window, so resources uploaded to an earlier one are known to be gone.</summary>
    public static int Generation => Volatile.Read(ref s_generation);

    internal static void Bind()
    {
        Interlocked.Increment(ref s_generation);
        Volatile.Write(ref s_thread, Environment.CurrentManagedThreadId);
    }

    internal static void Unbind() => Volatile.Write(ref s_thread, -1);
}
