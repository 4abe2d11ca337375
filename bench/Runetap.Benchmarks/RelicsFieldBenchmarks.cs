using BenchmarkDotNet.Attributes;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.Field;
using Runetap.Model.Enemy;

namespace Runetap.Benchmarks;

/// <summary>
/// The field frame of <see cref="FieldBenchmarks"/> with every relic and rune owned and levelled, so all their
/// bonuses are routed and every relic effect (coin and orb drops, mana, the tenth-hit strike) runs with the frame.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class RelicsFieldBenchmarks
{
    private string _folder = null!;
    private GameHost _host = null!;
    private FieldView _field = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _folder = BenchComposition.NewFolder("runetap-relics-bench-");
        _host = BenchComposition.StartGame(_folder, seed: 11);
        var scene = (GameScene)_host.Scenes.Current!;
        _field = scene.Field!;
        var info = _host.Services.Resolve<GameInfoHolder>().Instance;
        foreach (var relic in info.Relics.Ordered) relic.Upgrade(10);
        foreach (var rune in info.Runes.Ordered) rune.Upgrade(5);

        BenchField.GatherDrops(_host, _field, 12);
        BenchField.MakeEnemyEndless(_host, scene.Services.Resolve<EnemyHealth>());
        for (int i = 0; i < 600; i++)
        {
            FrameWithTaps();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => BenchComposition.Stop(_host, _folder);

    /// <summary>A frame, with a tap every fourth frame.</summary>
    [Benchmark]
    public void FieldFrame() => FrameWithTaps();

    private void FrameWithTaps()
    {
        if (++_frame % 4 == 0)
        {
            _field.TapOnField.OnTap(BenchField.OnEnemy);
        }

        _host.Step();
    }
}
