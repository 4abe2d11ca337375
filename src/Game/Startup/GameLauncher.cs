using Runetap.Engine.Content;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Logging;
using Runetap.Engine.Platform;
using Runetap.Game.Autoplay;
using Runetap.Game.Composition;
using Runetap.Game.Logo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Startup;

/// <summary>
/// Starts the game: data folder and log, the host (window or headless), the platform services every scene may
/// ask for, the game state, and the two scenes (boot = 0, game = 1). Returns the process exit code.
/// </summary>
public static class GameLauncher
{
    public const string LogFileName = "Runetap.log";
    public const int ExitNoDisplay = 2;
    public const int ExitFailed = 3;

    public static int Run(GameOptions options)
    {
        // A headless built-in player runs on simulated time, far ahead of the real clock: it must never touch the
        // player's own save, so it needs a folder of its own.
        if (options.Autoplay && options.Headless && options.DataDir is null)
        {
            Console.Error.WriteLine("--headless --autoplay plays on simulated time and needs its own --data-dir DIR, so your own save is never moved into the future.");
            return ExitFailed;
        }
        var simulated = options.Autoplay && options.Headless ? new SimulatedTimeProvider(TimeProvider.System.GetUtcNow()) : null;
        TimeProvider time = simulated is null ? TimeProvider.System : simulated;
        using var log = new Log(time);
        DataFolder data;
        try
        {
            data = new DataFolder(options.DataDir ?? DataFolder.DefaultPath());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"cannot use the data folder \"{options.DataDir ?? DataFolder.DefaultPath()}\": {e.Message}");
            return ExitFailed;
        }
        RotateLog(data.File(LogFileName));
        log.AttachFile(data.File(LogFileName));

        if (!options.Headless && !DisplayUnavailableException.IsDisplayAvailable())
        {
            Console.Error.WriteLine(new DisplayUnavailableException().Message);
            return ExitNoDisplay;
        }

        var hostOptions = new HostOptions { FrameLimit = options.Frames, ScreenshotPath = options.Screenshot };
        IHostBackend backend = options.Headless ? new HeadlessBackend() : new RaylibBackend();
        using var host = new GameHost(backend, hostOptions, time, log);
        Register(host, data, log);
        if (options.Autoplay)
            host.Services.RegisterInstance(new AutoplaySettings(options.TapsPerSecond, options.Minutes, simulated));
        if (options.Open is { } window)
            host.Services.RegisterInstance(new Runetap.Game.UI.MainScreen.OpenWindowRequest(window));
        host.Scenes.Register(BootScene.Index, () => new BootScene());
        host.Scenes.Register(GameScene.Index, () => new GameScene());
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

    /// <summary>The services of the whole run (the scenes' composition roots add their own).</summary>
    public static void Register(GameHost host, DataFolder data, Log log)
    {
        var contentRoot = Path.Combine(AppContext.BaseDirectory, "Content");
        var fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans.ttf");
        try
        {
            host.Services.RegisterInstance(FontFace.Load(fontPath));
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            log.Warning($"start: {e.Message}; texts use the built-in fallback font");
        }
        var content = new ContentStore(contentRoot, log);
        var configs = new ContentConfigLoader(content);
        var settings = new SettingsStore(data.File(SettingsStore.FileName), log, host.Time);
        host.Services
            .RegisterInstance(data)
            .RegisterInstance(content)
            .RegisterInstance(settings)
            .RegisterInstance<ITextResourceSource>(new ContentTextResources(content))
            .RegisterInstance<ILocalizationStorage>(new SettingsLocalizationStorage(settings))
            .RegisterInstance(new UrlOpener(log));
        GameStateServices.Register(host.Services, data.Path, configs);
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
