using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Runetap.Engine.Hosting;

/// <summary>
/// When the X server goes away (its session ends, it is killed), Xlib calls its I/O error handler and then ends the
/// process at once. The handler installed here runs the game's quit (its save) first, then ends the run with 0.
/// </summary>
internal static unsafe partial class X11DisplayLoss
{
    private const string X11 = "libX11.so.6";
    private static Action? _onLost;

    public static void Install(Action onLost)
    {
        if (!OperatingSystem.IsLinux()) return;
        _onLost = onLost;
        try
        {
            XSetIOErrorHandler(&OnInputOutputError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not on X11 (XWayland without Xlib, say): nothing to hook.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnInputOutputError(IntPtr display)
    {
        var onLost = Interlocked.Exchange(ref _onLost, null);
        try
        {
            onLost?.Invoke();
        }
        finally
        {
            // Returning would let Xlib end the process before anything else is written.
            Environment.Exit(0);
        }
        return 0;
    }

    [LibraryImport(X11)]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);
}
