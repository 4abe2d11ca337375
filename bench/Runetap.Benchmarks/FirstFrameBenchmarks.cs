using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Game.Composition;
using Runetap.Game.Logo;
using ZuviLibrary.Localization;

namespace Runetap.Benchmarks;

/// <summary>
/// Everything a start does up to its first frame, headless: the host root (settings, content, fonts, texts,
/// pictures), the boot scene and its first frame, over a fresh data folder or a late-game save. Cold only: a
/// start happens once per process.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, RuntimeMoniker.Net10_0, launchCount: 5, warmupCount: 0, iterationCount: 1, id: "Cold")]
public class FirstFrameBenchmarks
{
    private string _folder = null!;
    private GameHost? _host;

    [Params("fresh", "late")]
    public string Save { get; set; } = "fresh";

    [IterationSetup]
    public void NewFolder()
    {
        _folder = Path.Combine(Path.GetTempPath(), "runetap-bench-first-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        if (Save == "late")
            File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "LateGame.zuvi"), Path.Combine(_folder, HostComposition.SaveFileName + ".zuvi"));
    }

    [IterationCleanup]
    public void RemoveFolder()
    {
        _host?.Dispose();
        _host = null;
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void BootToFirstFrame()
    {
        _host = GameHost.CreateHeadless();
        HostComposition.Register(_host, new HostSetup { Data = new DataFolder(_folder), DeviceLanguage = SystemLanguage.English });
        _host.Scenes.LoadScene(BootScene.Index);
        _host.Step();
    }
}
