using System.Globalization;
using Runetap.Engine.Content;
using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Game.Analytics;
using Runetap.Game.Art;
using Runetap.Game.Logo;
using Runetap.Game.Notifications;
using Runetap.Game.Sound;
using Runetap.Game.Startup;
using Runetap.Game.UI.Common;
using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;
using ZuviLibrary.Analytics;
using ZuviLibrary.Audio;
using ZuviLibrary.Localization;
using Localization = ZuviLibrary.Localization.Localization;

namespace Runetap.Game.Composition;

/// <summary>
/// Composition root of the whole run: everything that outlives a scene, registered in the host's services, and
/// the two scenes (boot = 0, game = 1). The engine's own services (clock, pointer, back key, scenes, pacing, the
/// main thread, audio, the wall clock, the log) are registered by the host itself. The game scene's services are
/// registered by <see cref="GameScene"/>.
/// </summary>
public static class HostComposition
{
    public const string SaveFileName = "SavedGame";

    /// <summary>As <see cref="Register(GameHost, HostSetup, StartupLoads)"/>, loading the pieces right here (tests and tools).</summary>
    public static void Register(GameHost host, HostSetup setup)
    {
        using var loads = StartupLoads.Start(setup, host.Log, host.Time, forWindow: !host.Backend.IsHeadless);
        Register(host, setup, loads);
    }

    /// <summary>Registers the run's services, taking what <paramref name="loads"/> read ahead for <paramref name="setup"/>.</summary>
    public static void Register(GameHost host, HostSetup setup, StartupLoads loads)
    {
        var services = host.Services;
        var log = host.Log;
        var gameLog = new EngineGameLog(log);
        services
            .RegisterInstance<IGameLog>(gameLog)
            .RegisterInstance(setup.Random)
            .RegisterInstance(setup.Launch)
            .RegisterInstance(new UrlOpener(log, setup.OpenAddress));
        if (setup.Launch.Autoplay is { } autoplay)
            services.RegisterInstance(autoplay);

        // Files of the player and of the game.
        var content = new ContentStore(setup.ContentRoot, log);
        var settings = loads.Settings;
        IConfigLoader configs = setup.Configs ?? new ContentConfigLoader(content);
        services
            .RegisterInstance(setup.Data)
            .RegisterInstance(content)
            .RegisterInstance(settings)
            .RegisterInstance(configs)
            .RegisterInstance(new FrameRateSetting(settings, host.Pacing, setup.FramesPerSecond));

        // The game's events, kept in a file of the data folder while the player lets it (never sent anywhere).
        var analyticsSetting = new AnalyticsSetting(settings);
        var analytics = new LocalAnalyticsWriter(setup.Data.Path, host.Time, analyticsSetting, log.Warning);
        services
            .RegisterInstance(analyticsSetting)
            .RegisterInstance(analytics)
            .RegisterInstance(new AnalyticsService(analytics));

        // Desktop controls: key hints on the menu, where the window stands.
        var placement = new WindowPlacementSetting(settings, host.Window, log.Warning);
        services
            .RegisterInstance(new KeyHintsSetting(settings))
            .RegisterInstance(placement);
        placement.Restore();

        // What every screen draws and says.
        var fonts = loads.Fonts;
        var pictures = new GamePictures(setup.PaintPictures, host.Window, host.MainThread);
        var localization = loads.Localization;
        var resources = new ScreenResources(fonts, pictures.Sprites, localization);
        services
            .RegisterInstance(fonts)
            .RegisterInstance(pictures)
            .RegisterInstance(pictures.Sprites)
            .RegisterInstance(localization)
            .RegisterInstance<ILocalization>(localization)
            .RegisterInstance(resources);
        var (remindersSetting, reminders) = loads.Reminders;
        Reminders.Register(host, remindersSetting, reminders);

        // Music and effects: one audio service for the run; the sounds are made on a worker only when they can be heard.
        MutedKeyMigration.Apply(settings);
        var sounds = new GameSounds();
        if (host.AudioDevice.IsReady) _ = sounds.RenderInBackground(log);
        services
            .RegisterInstance(sounds)
            .RegisterInstance(new Audio(new AudioActivitySettings(settings), host.Music, host.Effects));

        // Countdowns and the game state's own instants run on it, so moving the system clock during play stretches nothing.
        var playClock = new PlayClock(host.Time) { GoesOnFromSave = setup.GoesOnFromSave, AwayAtStart = setup.AwayAtStart };
        services.RegisterInstance(playClock);

        // The game state and its save, made on first request (the boot scene loads it) and kept for the run.
        var state = new GameInfoHolder(() =>
        {
            var cipher = new AesEncryption(setup.Cipher ?? SaveCipherSettings.FromEnvironment(Environment.GetEnvironmentVariable, gameLog.Warning));
            return new GameInfo(
                new GameInfoLoader(configs, playClock, setup.Random, gameLog),
                () => new QueuedSavedGame(OpenSave(setup, cipher, host.Time, gameLog), gameLog));
        });
        services
            .RegisterInstance(setup.Saving)
            .RegisterInstance(state);

        // Save export, import and the dated backups beside the save; a cipher of their own, as saves run on another thread.
        var transfer = new SaveTransfer(loads.TransferCipher, host.Time, gameLog);
        services
            .RegisterInstance(transfer)
            .RegisterInstance(new SaveBackups(setup.Data.Path, SaveFileName, transfer, host.Time, gameLog));

        host.Scenes.Register(BootScene.Index, () => new BootScene(fonts, pictures.Sprites, setup.PaintPictures, setup.PaintedLogo));
        host.Scenes.Register(GameScene.Index, () => new GameScene(state, pictures, fonts, resources, setup.Launch));
    }

    private static FileSavedGame OpenSave(HostSetup setup, AesEncryption cipher, TimeProvider time, IGameLog log)
    {
        var store = new FileSavedGame(setup.Data.Path, SaveFileName, cipher, new StartingSavedData(time), time, log);
        if (setup.SaveWriter is { } writer)
            store.OpenForWrite = writer;
        return store;
    }
}
