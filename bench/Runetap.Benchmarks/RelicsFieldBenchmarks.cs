using System.Numerics;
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
    private static readonly Vector2 OnEnemy = new(0f, 1f);

    private string _folder = null!;
    private GameHost _host = null!;
    private FieldView _field = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "runetap-relics-bench-" + Guid.NewGuid().ToString("N"));
        _host = GameHost.CreateHeadless();
        BenchComposition.Register(_host, _folder, seed: 11);
        _host.Scenes.LoadScene(GameScene.Index);
        _host.Step();
        var scene = (GameScene)_host.Scenes.Current!;
        _field = scene.Field!;
        var info = _host.Services.Resolve<GameInfoHolder>().Instance;
        foreach (var relic in info.Relics.Ordered) relic.Upgrade(10);
        foreach (var rune in info.Runes.Ordered) rune.Upgrade(5);

        for (int i = 0; i < 20000 && _field.CollectCurrencyDrop.Items.Count < 12; i++)
        {
            _field.TapOnField.OnTap(OnEnemy);
            _host.Step();
        }

        _host.Step(120);
        var health = scene.Services.Resolve<EnemyHealth>();
        health.SetHealth(1e300);
        health.SetImmortal(false);
        for (int i = 0; i < 600; i++)
        {
            FrameWithTaps();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>A frame, with a tap every fourth frame.</summary>
    [Benchmark]
    public void FieldFrame() => FrameWithTaps();

    private void FrameWithTaps()
    {
        if (++_frame % 4 == 0)
        {
            _field.TapOnField.OnTap(OnEnemy);
        }

        _host.Step();
    }
}
