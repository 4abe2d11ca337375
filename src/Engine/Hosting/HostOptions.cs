namespace Runetap.Engine.Hosting;

/// <summary>How the host runs: window size, title, frame pacing, and limits for scripted runs.</summary>
public sealed record HostOptions
{
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;
    public string Title { get; init; } = "Runetap";
    public bool VSync { get; init; } = true;
    public int TargetFrameRate { get; init; } = 60;
    /// <summary>Quit after this many frames (null = run until closed).</summary>
    public int? FrameLimit { get; init; }
    /// <summary>Frame length the headless backend reports.</summary>
    public float HeadlessDelta { get; init; } = 1f / 60f;
    /// <summary>Each frame first waits for a scene preload still running, so a headless run takes the same frames on
    /// any machine however long the load takes in real time.</summary>
    public bool WaitForSceneLoads { get; init; }
    /// <summary>Save a PNG of the last frame here when the run ends (windowed only).</summary>
    public string? ScreenshotPath { get; init; }
}
