using Runetap.Engine.Graphics;
using Runetap.Engine.Platform;
using Runetap.Game.Autoplay;
using Runetap.Game.UI.Saves;
using Runetap.Model.Common;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.Localization;
using ZuviLibrary.Notification;

namespace Runetap.Game.Composition;

/// <summary>
/// What differs between one run of the game and another (the player's, a headless script's, a test's): where its
/// files live and the few choices the command line or a test makes. Everything else the host root decides.
/// </summary>
public sealed record HostSetup
{
    /// <summary>Saves, settings and the log go here.</summary>
    public required DataFolder Data { get; init; }

    /// <summary>The content folder (configurations and language tables).</summary>
    public string ContentRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The shipped fonts.</summary>
    public string FontFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Fonts");

    /// <summary>Configurations other than the content folder's (tests with a roster of their own).</summary>
    public IConfigLoader? Configs { get; init; }

    /// <summary>The language a first start picks; the system's own unless given.</summary>
    public SystemLanguage? DeviceLanguage { get; init; }

    /// <summary>False registers blank pictures of the right sizes instead of painting them (fast tests).</summary>
    public bool PaintPictures { get; init; } = true;

    /// <summary>The boot screen's emblem, painted on a worker while the window opens; null paints it when the boot scene builds.</summary>
    public Task<PixelCanvas>? PaintedLogo { get; init; }

    /// <summary>Random numbers of the run; a seeded source makes a run repeatable.</summary>
    public IRandomSource Random { get; init; } = new SeededRandomSource();

    /// <summary>The save cipher's texts; from the environment (or the built-in ones) unless given.</summary>
    public SaveCipherSettings? Cipher { get; init; }

    public SavingSettings Saving { get; init; } = new();

    /// <summary>Opens the save's temporary file for writing; a file stream unless given (tests fail it like a full disk).</summary>
    public Func<string, Stream>? SaveWriter { get; init; }

    /// <summary>Frames per second asked for on the command line (0 = unlimited), over the player's choice; null for the choice.</summary>
    public int? FramesPerSecond { get; init; }

    /// <summary>Starts the program that opens a web address; the system's own unless given (tests open nothing).</summary>
    public Func<System.Diagnostics.ProcessStartInfo, bool>? OpenAddress { get; init; }
    /// <summary>Where reminders are shown; none unless given (headless runs and tests never reach the desktop).</summary>
    public INotificationService? Notifications { get; init; }

    /// <summary>What the command line asked for besides playing.</summary>
    public LaunchOptions Launch { get; init; } = LaunchOptions.None;

    /// <summary>
    /// A scripted (headless) run: the game's time goes on from the save's latest moment whatever the day, then
    /// <see cref="AwayAtStart"/> later.
    /// </summary>
    public bool GoesOnFromSave { get; init; }

    /// <summary>Time away a scripted run starts with.</summary>
    public TimeSpan AwayAtStart { get; init; }
}

/// <summary>A window to open right after start, and the built-in player; both absent for a plain start.</summary>
/// <param name="TutorialDone">The first-run tutorial counts as done from the start (tests and tools of other screens).</param>
public sealed record LaunchOptions(string? OpenWindow = null, AutoplaySettings? Autoplay = null, bool TutorialDone = false)
{
    public static readonly LaunchOptions None = new();
}
