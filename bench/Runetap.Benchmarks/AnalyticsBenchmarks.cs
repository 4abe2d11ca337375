using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Runetap.Engine.Platform;
using Runetap.Game.Analytics;

namespace Runetap.Benchmarks;

/// <summary>
/// What reporting one event costs the main thread (the line is made there, the file is written on a worker), and
/// the same with the switch off. Every 64 events the queue is flushed so it never grows past a burst.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class AnalyticsBenchmarks
{
    private readonly string _folder = BenchComposition.NewFolder("runetap-bench-analytics-");
    private LocalAnalyticsWriter _on = null!;
    private LocalAnalyticsWriter _off = null!;
    private int _count;

    [GlobalSetup]
    public void Setup()
    {
        Directory.CreateDirectory(_folder);
        var on = new AnalyticsSetting(new SettingsStore(Path.Combine(_folder, "on.json")));
        var off = new AnalyticsSetting(new SettingsStore(Path.Combine(_folder, "off.json")));
        off.Toggle();
        _on = new LocalAnalyticsWriter(Path.Combine(_folder, "on"), TimeProvider.System, on);
        _off = new LocalAnalyticsWriter(Path.Combine(_folder, "off"), TimeProvider.System, off);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _on.Flush();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void EventWritten()
    {
        _on.Write("skill_first_open_12", 1);
        if (++_count % 64 == 0) _on.Flush();
    }

    [Benchmark]
    public void EventSwitchedOff() => _off.Write("skill_first_open_12", 1);
}
