using System.Runtime.InteropServices;
using Raylib_cs;

namespace Runetap.Engine.Hosting;

/// <summary>
/// Opens Raylib's window without letting a refused display take the process down. Raylib goes on into its GL
/// set-up when its toolkit could not reach the display, calling GL through whatever it loaded for a window before
/// (nothing, for the first one): this crashed the process. An X server resets itself when its last client leaves,
/// and a connection made during the reset is refused; a process that closes one window and opens the next (the
/// tests do) could leave a virtual display without clients in between. So the process holds a connection of its
/// own from the first window on, the GL libraries stay loaded from then on (what Raylib calls after a refusal then
/// does nothing, and the failure shows as a window that is not ready), and a failed window is closed and tried again.
/// </summary>
internal static class WindowOpening
{
    private const int Attempts = 3;
    private const int PauseMilliseconds = 200;
    private static readonly TimeSpan DisplayPatience = TimeSpan.FromSeconds(2);

    /// <summary>Opens the window; throws <see cref="WindowNotOpenedException"/> when it could not be opened after a few tries.</summary>
    public static void Open(int width, int height, string title)
    {
        for (int attempt = 1; ; attempt++)
        {
            if (!X11Display.WaitUntilReachable(DisplayPatience))
                throw new WindowNotOpenedException($"The display \"{Environment.GetEnvironmentVariable("DISPLAY")}\" refused the window's connection. Check DISPLAY, or run with --headless.");
            GlLibraries.KeepLoaded();
            Raylib.InitWindow(width, height, title);
            if (Raylib.IsWindowReady()) return;
            Raylib.CloseWindow();
            if (attempt == Attempts) throw new WindowNotOpenedException("The window could not be opened on this display. Run with --headless, or start under a virtual display: xvfb-run -a dotnet run --project src/Game");
            Thread.Sleep(PauseMilliseconds);
        }
    }

    /// <summary>A connection to the X server named by DISPLAY, held for the rest of the process.</summary>
    private static class X11Display
    {
        private const string X11 = "libX11.so.6";
        private const int PollMilliseconds = 50;
        private static IntPtr s_held;

        /// <summary>
        /// True once the server has taken the held connection (at once after the first time); true where there is no X
        /// to ask. Xlib reads DISPLAY from the process's environment itself, as Raylib's toolkit will.
        /// </summary>
        public static bool WaitUntilReachable(TimeSpan patience)
        {
            if (s_held != IntPtr.Zero) return true;
            if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return true;
            var deadline = Environment.TickCount64 + (long)patience.TotalMilliseconds;
            while (true)
            {
                bool? reached = TryHold();
                if (reached != false) return true;
                if (Environment.TickCount64 >= deadline) return false;
                Thread.Sleep(PollMilliseconds);
            }
        }

        /// <summary>Null when Xlib is not there to ask (Raylib's toolkit then finds its own way).</summary>
        private static bool? TryHold()
        {
            try
            {
                s_held = XOpenDisplay(IntPtr.Zero);
                return s_held != IntPtr.Zero;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    }

    /// <summary>
    /// Holds the GL dispatch libraries for the rest of the process, so the entry points Raylib loaded for one window
    /// stay where they were after it closes (a process that opens one window only keeps them anyway).
    /// </summary>
    private static class GlLibraries
    {
        private static readonly string[] Names = ["libGLX.so.0", "libGL.so.1"];
        private static bool s_kept;

        public static void KeepLoaded()
        {
            if (s_kept || !OperatingSystem.IsLinux()) return;
            s_kept = true;
            foreach (var name in Names) NativeLibrary.TryLoad(name, out _);
        }
    }
}
