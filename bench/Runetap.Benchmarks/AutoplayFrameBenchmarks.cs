using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Game.Autoplay;
using Runetap.Game.Composition;
using Runetap.Game.UI.Saves;
using Runetap.Model.Common;
using ZuviLibrary.Localization;

namespace Runetap.Benchmarks;

/// <summary>
/// One headless frame of the built-in player on simulated time, in a steady stretch of a run: from game minute 12
/// (the tutorial and its prestige done) for about nine game minutes, before the next prestige (minute 22 with this
/// seed) loads the scene again. The field is busy: taps, kills, drops, bosses, skills and milestones bought,
/// equipment dropping, ads watched, offers taken. Time and bytes per frame, drawn into the renderer that draws
/// nothing (as tests run) and not drawn at all (as <c>--headless</c> runs). Status lines go nowhere; the autosave
/// is off, as saving is measured by <see cref="SaveBenchmarks"/>. The invocation count is fixed so that every
/// iteration of the run stays inside that stretch: a scene load in it would be most of the bytes.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 6, iterationCount: 8, invocationCount: FramesPerIteration)]
public class AutoplayFrameBenchmarks
{
    // About 27 game seconds an iteration (a multiple of the runner's unroll factor of 16); the jitting, warm-up,
    // measured and memory runs make about 16 of them, and the warm-up is long enough for the frame's code to reach
    // its optimised tier.
    private const int FramesPerIteration = 1600;
    private const int StartMinute = 12;

    private readonly string _folder = BenchComposition.NewFolder("runetap-bench-autoplay-");
    private GameHost _host = null!;

    [Params(true, false)]
    public bool DrawsScene { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var clock = new SimulatedTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        _host = new GameHost(new HeadlessBackend { DrawsScene = DrawsScene }, time: clock);
        HostComposition.Register(_host, new HostSetup
        {
            Data = new DataFolder(_folder),
            DeviceLanguage = SystemLanguage.English,
            PaintPictures = false,
            Random = new SeededRandomSource(7),
            Saving = new SavingSettings { AutoSaveSeconds = 0 },
            Launch = new LaunchOptions(Autoplay: new AutoplaySettings(5, Clock: clock, Output: TextWriter.Null)),
        });
        _host.Scenes.LoadScene(GameScene.Index);
        _host.Step(StartMinute * 60 * 60);
    }

    [GlobalCleanup]
    public void Cleanup() => BenchComposition.Stop(_host, _folder);

    [Benchmark]
    public void AutoplayFrame() => _host.Step();
}
