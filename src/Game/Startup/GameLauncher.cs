using Runetap.Engine.Hosting;
using Runetap.Engine.Logging;
using Runetap.Engine.Platform;
using Runetap.Game.Art;
using Runetap.Game.Autoplay;
using Runetap.Game.Composition;
using Runetap.Model.Common;
using Runetap.Game.Logo;
using ZuviLibrary.Notification;

namespace Runetap.Game.Startup;

/// <summary>
/// Starts the game: data folder and log, the host (window or headless), then hands the run to
/// <see cref="HostComposition"/> and opens the boot scene. Returns the process exit code.
/// </summary>
public static class GameLauncher
{
    public const string LogFileName = "Runetap.log";
    public const int ExitNoDisplay = 2;
    public const int ExitFailed = 3;
    public const int HeadlessSeed = 20261224;

    public static int Run(GameOptions options)
    {
        if (options.WriteIcon is { } iconFile)
            return Packaging.GameIcon.Write(iconFile, Console.Error);

        // A headless built-in player runs on simulated time, far ahead of the real clock: it must never touch the
        // player's own save, so it needs a folder of its own.
        if (options.Autoplay && options.Headless && options.DataDir is null)
        {
            Console.Error.WriteLine("--headless --autoplay plays on simulated time and needs its own --data-dir DIR, so your own save is never moved into the future.");
            return ExitFailed;
        }
        var simulated = options.Autoplay && options.Headless ? new SimulatedTimeProvider(SimulatedTimeProvider.MorningOf(TimeProvider.System.GetUtcNow(), TimeZoneInfo.Local)) : null;
        TimeProvider time = simulated is null ? TimeProvider.System : simulated;
        using var log = new Log(time);
        var dataPath = options.DataDir ?? DataFolder.DefaultPath();
        if (dataPath is null)
        {
            log.Error("there is no home folder (neither HOME nor XDG_DATA_HOME is set) to keep the save in; give one with --data-dir DIR.");
            return ExitFailed;
        }
        DataFolder data;
        try
        {
            data = new DataFolder(dataPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"cannot use the data folder \"{dataPath}\": {e.Message}");
            return ExitFailed;
        }
        RotateLog(data.File(LogFileName));
        log.AttachFile(data.File(LogFileName));

        if (options.Export is { } exportFile)
            return SaveTransferCommand.Export(exportFile, data, time, new EngineGameLog(log), Console.Out, Console.Error);
        if (options.Import is { } importFile)
            return SaveTransferCommand.Import(importFile, data, time, new EngineGameLog(log), Console.Out, Console.Error);

        if (!options.Headless && !DisplayUnavailableException.IsDisplayAvailable())
        {
            Console.Error.WriteLine(new DisplayUnavailableException().Message);
            return ExitNoDisplay;
        }

        var hostOptions = new HostOptions
        {
            FrameLimit = options.Frames,
            ScreenshotPath = options.Screenshot,
            // Without a window nothing is shown while loading, and frames must not outrun the load.
            WaitForSceneLoads = options.Headless,
        };
        var launch = new LaunchOptions(
            options.Open,
            options.Autoplay ? new AutoplaySettings(options.TapsPerSecond, options.Minutes, simulated) : null);
        // Reminders reach the desktop only from a window; a headless run has no player to remind. The bus is
        // connected on the first reminder, not here.
        using var reminders = options.Headless ? null : new DBusNotificationService(DataFolder.ApplicationName, "runetap", new EngineGameLog(log));
        // Nothing is drawn headless: pictures need only their sizes, so none are painted.
        var setup = new HostSetup
        {
            Data = data,
            Launch = launch,
            PaintPictures = !options.Headless,
            // The emblem takes about as long to paint as the window takes to open: both go on at once.
            PaintedLogo = options.Headless ? null : LogoPicture.PaintAhead(),
            FramesPerSecond = options.FramesPerSecond,
            // A headless run is a script or a measurement: the same flags play the same game on any machine.
            // A given seed plays that game instead, so balance runs can differ from each other and still repeat.
            Random = options.Seed is { } seed ? new SeededRandomSource(seed)
                : options.Headless ? new SeededRandomSource(HeadlessSeed) : new SeededRandomSource(),
            Notifications = reminders,
        };
        // The settings, texts, fonts and the rest are read on workers while the window opens.
        using var loads = StartupLoads.Start(setup, log, time, forWindow: !options.Headless);
        IHostBackend backend = options.Headless ? new HeadlessBackend { DrawsScene = false } : new RaylibBackend();
        using var host = new GameHost(backend, hostOptions, time, log);
        HostComposition.Register(host, setup, loads);
        host.Scenes.LoadScene(BootScene.Index);
        log.Info($"start: data folder {data.Path}{(options.Headless ? ", headless" : "")}");
        try
        {
            host.Run();
        }
        catch (Exception e)
        {
            // The log file keeps the whole story; disposing the host still tells components the game is quitting.
            log.Error($"the game stopped on an error: {e}");
            return ExitFailed;
        }
        return 0;
    }

    /// <summary>Keeps the log small: a log over 1 MB becomes the ".old" log and a new one starts.</summary>
    private static void RotateLog(string path)
    {
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length > 1 << 20) File.Move(path, path + ".old", overwrite: true);
        }
        catch (IOException)
        {
            // A log we cannot rotate is simply appended to.
        }
    }
}
