using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Runetap.Engine.Hosting;
using Runetap.Game.Autoplay;
using Runetap.Game.Composition;
using Runetap.Game.Startup;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Benchmarks;

/// <summary>
/// The abilities screens headless: one frame with a spell running and one cooling down on the spell bar and the
/// tap damage window open (time and bytes per frame), and a prestige from <see cref="GameInfo.AccruePrestige"/>
/// up to the first frame of the game scene loaded again.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class AbilitiesBenchmarks
{
    private readonly string _folder = BenchComposition.NewFolder("runetap-bench-abilities-");
    private readonly SimulatedTimeProvider _time = new(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
    private GameHost _host = null!;

    private GameInfo Info => _host.Services.Resolve<GameInfoHolder>().Instance;

    private GameScene Scene => (GameScene)_host.Scenes.Current!;

    [GlobalSetup]
    public void Setup()
    {
        _host = BenchComposition.StartGame(_folder, time: _time);
        PrepareFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => BenchComposition.Stop(_host, _folder);

    [Benchmark]
    public void SpellBarFrame() => _host.Step();

    [IterationSetup(Target = nameof(PrestigeToFirstFrame))]
    public void FillThePot() => Info.Currency.AccumulatedChaosOrbs.Add(1000);

    [Benchmark]
    public bool PrestigeToFirstFrame()
    {
        var before = Scene;
        if (!Info.AccruePrestige(Info.Currency.AccumulatedChaosOrbs.Value)) return false;
        Scene.Abilities!.Loading.LoadScene(GameScene.Index);
        while (ReferenceEquals(_host.Scenes.Current, before)) _host.Step();
        _host.Step();
        return true;
    }

    private void PrepareFrame()
    {
        var info = Info;
        var view = Scene.Abilities!;
        info.Spells.Ordered[0].Upgrade(5);
        info.Spells.Ordered[1].Upgrade(5);
        view.SpellBar.Items[1].Activate();
        // Let the second cast run out and cool down while the first one runs.
        _time.Advance(TimeSpan.FromSeconds(31));
        _host.Step(2);
        if (info.Spells.Ordered[1].Booster.IsActive) throw new InvalidOperationException("The second cast did not end; the frame would not show a cooldown.");
        view.SpellBar.Items[0].Activate();
        view.TapDamage.Open();
        _host.Step(60);
    }
}
