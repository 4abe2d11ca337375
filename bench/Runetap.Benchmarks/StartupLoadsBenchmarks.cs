using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Runetap.Engine.Content;
using Runetap.Engine.Logging;
using Runetap.Engine.Platform;
using Runetap.Game.Art;
using Runetap.Game.Composition;
using Runetap.Game.Notifications;
using Runetap.Game.Startup;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.Localization;
using Localization = ZuviLibrary.Localization.Localization;

namespace Runetap.Benchmarks;

/// <summary>
/// What a windowed start reads before its first frame (settings, texts, reminders, both fonts with the boot
/// screen's atlas laid out, the transfer key): one after another on the calling thread, as the start did, against
/// <see cref="StartupLoads"/> on its workers. The difference is what the main thread no longer waits for once the
/// window takes longer to open than the longest piece. Cold only: every piece runs once per start.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, RuntimeMoniker.Net10_0, launchCount: 5, warmupCount: 0, iterationCount: 1, id: "Cold")]
public class StartupLoadsBenchmarks
{
    private string _folder = null!;
    private HostSetup _setup = null!;
    private Log _log = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = BenchComposition.NewFolder("runetap-bench-loads-");
        _setup = new HostSetup { Data = new DataFolder(_folder), DeviceLanguage = SystemLanguage.English };
        File.WriteAllText(_setup.Data.File(SettingsStore.FileName), "{\n  \"Language\": 10\n}");
        _log = new Log(TimeProvider.System, TextWriter.Null);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public int InLine()
    {
        var gameLog = new EngineGameLog(_log);
        var content = new ContentStore(_setup.ContentRoot, _log);
        var settings = new SettingsStore(_setup.Data.File(SettingsStore.FileName), _log);
        var fonts = GameFonts.Load(_setup.FontFolder, _log, forWindow: true);
        fonts.Regular.LayOutAtlas();
        var localization = new Localization(new SettingsLocalizationStorage(settings), new ContentTextResources(content), SystemLanguage.English, _log.Info);
        var (_, reminders) = Reminders.Create(_setup, TimeProvider.System, settings, Reminders.Load(content, gameLog), localization, gameLog);
        using var cipher = new AesEncryption(SaveCipherSettings.Default);
        reminders.Flush();
        fonts.Regular.Dispose();
        fonts.Bold.Dispose();
        return reminders.Scheduled.Count;
    }

    [Benchmark]
    public int OnWorkers()
    {
        using var loads = StartupLoads.Start(_setup, _log, TimeProvider.System, forWindow: true);
        var settings = loads.Settings;
        var fonts = loads.Fonts;
        _ = loads.Localization;
        var (_, reminders) = loads.Reminders;
        using var cipher = loads.TransferCipher;
        reminders.Flush();
        fonts.Regular.Dispose();
        fonts.Bold.Dispose();
        return reminders.Scheduled.Count + settings.GetInt("Language");
    }
}
