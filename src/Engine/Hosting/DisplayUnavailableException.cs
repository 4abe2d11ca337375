namespace Runetap.Engine.Hosting;

/// <summary>No display to open a window on (opening one anyway would crash the process).</summary>
public sealed class DisplayUnavailableException()
    : InvalidOperationException("No display found (neither DISPLAY nor WAYLAND_DISPLAY is set). " +
        "Run with --headless, or start under a virtual display: xvfb-run -a dotnet run --project src/Game")
{
    /// <summary>True when the environment names an X or Wayland display.</summary>
    public static bool IsDisplayAvailable() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
