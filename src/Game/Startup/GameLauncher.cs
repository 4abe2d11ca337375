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
/// <see cref="HostComposition"/> and opens the boot scene. Returns the process exit code. A windowed start opens
/// its window first and does the rest beside it (see <see cref="RunWindowed"/>).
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
        var hostOptions = new HostOptions
        {
            FrameLimit = options.Frames,
            ScreenshotPath = options.Screenshot,
            // Without a window nothing is shown while loading, and frames must not outrun the load.
            WaitForSceneLoads = options.Headless,
        };
        if (!options.Headless && options.Export is null && options.Import is null && DisplayUnavailableException.IsDisplayAvailable())
            return RunWindowed(options, hostOptions, time);

        using var log = new Log(time);
        if (OpenDataFolder(options, log) is not { } data) return ExitFailed;
        if (options.Export is { } exportFile)
            return SaveTransferCommand.Export(exportFile, data, time, new EngineGameLog(log), Console.Out, Console.Error);
        if (options.Import is { } importFile)
            return SaveTransferCommand.Import(importFile, data, time, new EngineGameLog(log), Console.Out, Console.Error);

        // A start for a window gets this far only when there is no display to open it on.
        if (!options.Headless)
        {
            Console.Error.WriteLine(new DisplayUnavailableException().Message);
            return ExitNoDisplay;
        }
        using var run = RunStart.Begin(options, data, log, time, simulated);
        return Play(new HeadlessBackend { DrawsScene = false }, hostOptions, time, run, headless: true);
    }

    /// <summary>
    /// The window takes longer to open than everything else before the first frame put together, so a windowed
    /// start opens it first, on the main thread as it must be, while a thread of its own opens the data folder and
    /// the log and begins the run's loads (which go on beside the window as before). A thread rather than the pool:
    /// the pool's first task costs the main thread several milliseconds to set the pool up.
    /// </summary>
    private static int RunWindowed(GameOptions options, HostOptions hostOptions, TimeProvider time)
    {
        var preparing = new TaskCompletionSource<RunStart?>();
        new Thread(() =>
        {
            try
            {
                preparing.SetResult(Prepare(options, time));
            }
            catch (Exception e)
            {
                preparing.SetException(e);
            }
        }) { IsBackground = true, Name = "run start" }.Start();
        var backend = new RaylibBackend();
        try
        {
            backend.Open(hostOptions);
        }
        catch (WindowNotOpenedException e)
        {
            LetGo(backend, preparing.Task);
            Console.Error.WriteLine(e.Message);
            return ExitNoDisplay;
        }
        catch
        {
            LetGo(backend, preparing.Task);
            throw;
        }
        // A data folder that cannot be used was told on the log; the window closes again at once.
        if (preparing.Task.GetAwaiter().GetResult() is not { } run)
        {
            backend.Dispose();
            return ExitFailed;
        }
        using (run) return Play(backend, hostOptions, time, run, headless: false);
    }

    // The window's error is the one told; what the other thread made for the run is let go.
    private static void LetGo(RaylibBackend backend, Task<RunStart?> preparing)
    {
        backend.Dispose();
        ((IAsyncResult)preparing).AsyncWaitHandle.WaitOne();
        if (preparing.IsCompletedSuccessfully) preparing.Result?.Dispose();
    }

    private static RunStart? Prepare(GameOptions options, TimeProvider time)
    {
        var log = new Log(time);
        try
        {
            if (OpenDataFolder(options, log) is { } data) return RunStart.Begin(options, data, log, time, simulated: null);
            log.Dispose();
            return null;
        }
        catch
        {
            log.Dispose();
            throw;
        }
    }

    /// <summary>The data folder, with the log attached to its log file; null (and the reason logged) when it cannot be used.</summary>
    private static DataFolder? OpenDataFolder(GameOptions options, Log log)
    {
        var dataPath = options.DataDir ?? DataFolder.DefaultPath();
        if (dataPath is null)
        {
            log.Error("there is no home folder (neither HOME nor XDG_DATA_HOME is set) to keep the save in; give one with --data-dir DIR.");
            return null;
        }
        DataFolder data;
        try
        {
            data = new DataFolder(dataPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"cannot use the data folder \"{dataPath}\": {e.Message}");
            return null;
        }
        RotateLog(data.File(LogFileName));
        log.AttachFile(data.File(LogFileName));
        return data;
    }

    private static int Play(IHostBackend backend, HostOptions hostOptions, TimeProvider time, RunStart run, bool headless)
    {
        using var host = new GameHost(backend, hostOptions, time, run.Log);
        HostComposition.Register(host, run.Setup, run.Loads);
        host.Scenes.LoadScene(BootScene.Index);
        run.Log.Info($"start: data folder {run.Setup.Data.Path}{(headless ? ", headless" : "")}");
        try
        {
            host.Run();
        }
        catch (Exception e)
        {
            // The log file keeps the whole story; disposing the host still tells components the game is quitting.
            run.Log.Error($"the game stopped on an error: {e}");
            return ExitFailed;
        }
        return 0;
    }

    /// <summary>A run up to its host: the log, the setup, the reminders and the loads begun on workers.</summary>
    private sealed class RunStart : IDisposable
    {
        private readonly DBusNotificationService? _reminders;

        private RunStart(Log log, HostSetup setup, DBusNotificationService? reminders, StartupLoads loads)
        {
            Log = log;
            Setup = setup;
            _reminders = reminders;
            Loads = loads;
        }

        public Log Log { get; }
        public HostSetup Setup { get; }
        public StartupLoads Loads { get; }

        public static RunStart Begin(GameOptions options, DataFolder data, Log log, TimeProvider time, SimulatedTimeProvider? simulated)
        {
            var launch = new LaunchOptions(
                options.Open,
                options.Autoplay ? new AutoplaySettings(options.TapsPerSecond, options.Minutes, simulated) : null);
            // Reminders reach the desktop only from a window; a headless run has no player to remind. The bus is
            // connected on the first reminder, not here.
            var reminders = options.Headless ? null : new DBusNotificationService(DataFolder.ApplicationName, "runetap", new EngineGameLog(log));
            try
            {
                // Nothing is drawn headless: pictures need only their sizes, so none are painted.
                var setup = new HostSetup
                {
                    Data = data,
                    Launch = launch,
                    // A script goes on from its save on any day, so the same flags on the same folder repeat.
                    GoesOnFromSave = options.Headless,
                    AwayAtStart = options.Headless ? options.Away : TimeSpan.Zero,
                    PaintPictures = !options.Headless,
                    // The emblem takes about as long to paint as the window takes to open: both go on at once.
                    PaintedLogo = options.Headless ? null : LogoPicture.PaintAhead(),
                    WindowIcon = options.Headless ? null : Task.Run(LogoPicture.PaintIcon),
                    FramesPerSecond = options.FramesPerSecond,
                    // A headless run is a script or a measurement: the same flags play the same game on any machine.
                    // A given seed plays that game instead, so balance runs can differ from each other and still repeat.
                    Random = options.Seed is { } seed ? new SeededRandomSource(seed)
                        : options.Headless ? new SeededRandomSource(HeadlessSeed) : new SeededRandomSource(),
                    Notifications = reminders,
                };
                // The settings, texts, fonts and the rest are read on workers while the window opens.
                return new RunStart(log, setup, reminders, StartupLoads.Start(setup, log, time, forWindow: !options.Headless));
            }
            catch
            {
                reminders?.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            Loads.Dispose();
            _reminders?.Dispose();
            Log.Dispose();
        }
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
