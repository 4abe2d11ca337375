using System.Runtime.InteropServices;
using Raylib_cs;
using Runetap.Engine.Hosting;
using Runetap.Tests.Shared;

namespace Runetap.Engine.Tests.Hosting;

/// <summary>A display that refuses the window is an error the caller can report, never a crash, and the next window still opens.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowOpeningTests
{
    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetNativeEnvironment([MarshalAs(UnmanagedType.LPStr)] string name, [MarshalAs(UnmanagedType.LPStr)] string value, int overwrite);

    private static HostOptions Options => new() { VSync = false };

    [NeedsDisplayFact]
    public void A_refused_display_after_a_closed_window_is_reported_and_the_next_window_opens()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        string display = Environment.GetEnvironmentVariable("DISPLAY")!;

        // A window first: Raylib's GL entry points are then the ones that window loaded.
        using (var host = new GameHost(new RaylibBackend(), Options)) host.Step(1);

        // Xlib and Raylib's toolkit read the process's own environment, not .NET's copy of it.
        Assert.Equal(0, SetNativeEnvironment("DISPLAY", ":987", 1));
        try
        {
            // The process holds its own connection from the first window on, so Raylib meets the refusal itself: it
            // must come back with no window, tried a few times and reported, instead of crashing.
            Assert.Throws<WindowNotOpenedException>(() => new RaylibBackend().Open(Options));
            Assert.False(Raylib.IsWindowReady());
        }
        finally
        {
            _ = SetNativeEnvironment("DISPLAY", display, 1);
        }

        using (var host = new GameHost(new RaylibBackend(), Options))
        {
            host.Step(2);
            Assert.True(Raylib.IsWindowReady());
        }
    }
}
