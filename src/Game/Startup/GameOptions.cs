namespace Runetap.Game.Startup;

/// <summary>
/// Everything the command line can set. To add a flag: add a property here, declare the option in
/// <see cref="CommandLine"/> and read it in <see cref="GameLauncher"/>.
/// </summary>
public sealed record GameOptions
{
    /// <summary>Folder for saves, settings and the log (null = the platform's per-user folder).</summary>
    public string? DataDir { get; init; }

    /// <summary>Run without a window, sound or GPU.</summary>
    public bool Headless { get; init; }

    /// <summary>Quit after this many frames (null = until the window closes).</summary>
    public int? Frames { get; init; }

    /// <summary>Save a PNG of the last frame here when the run ends (windowed only).</summary>
    public string? Screenshot { get; init; }

    /// <summary>Let the built-in player play (taps, drops, skills, boss retries), printing a status line per game minute.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Taps per second of the built-in player.</summary>
    public int TapsPerSecond { get; init; } = 5;

    /// <summary>Minutes of game the built-in player plays before quitting (null = until closed).</summary>
    public double? Minutes { get; init; }

    /// <summary>Headless: how long after the save's latest moment the game starts, as after that time away.</summary>
    public TimeSpan Away { get; init; }

    /// <summary>Seed of the game's randomness (null = the fixed headless seed headless, a fresh one in a window).</summary>
    public int? Seed { get; init; }

    /// <summary>A window to open right after start ("skills", "skill-details", "settings", "language"); null for none.</summary>
    public string? Open { get; init; }

    /// <summary>Frames per second for measuring (0 = unlimited, no vertical sync); null for the player's setting.</summary>
    public int? FramesPerSecond { get; init; }

    /// <summary>Write the save as a line of text to this file and quit (null = play).</summary>
    public string? Export { get; init; }

    /// <summary>Load the save text of this file in place of the save and quit (null = play).</summary>
    public string? Import { get; init; }

    /// <summary>Paint the icon into this PNG and quit.</summary>
    public string? WriteIcon { get; init; }
}
