using BenchmarkDotNet.Attributes;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.Field;
using Runetap.Model.Data.Enums;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;

namespace Runetap.Benchmarks;

/// <summary>
/// The field with the gear in play, headless: every equipment piece unlocked and taking copies, the coin and the
/// auto-tap potions running. <see cref="FieldFrameWithGear"/> is one frame (compare with the plain field frame);
/// <see cref="OfflinePayout"/> is the closed-form payout the offer computes at start-up.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class GearBenchmarks
{
    private string _folder = null!;
    private GameHost _host = null!;
    private FieldView _field = null!;
    private OfflineEarningsCalculator _calculator = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _folder = BenchComposition.NewFolder("runetap-gear-bench-");
        _host = BenchComposition.StartGame(_folder, seed: 11);
        var scene = (GameScene)_host.Scenes.Current!;
        _field = scene.Field!;
        _calculator = scene.Services.Resolve<OfflineEarningsCalculator>();
        var gameInfo = scene.Services.Resolve<GameInfo>();
        while (gameInfo.Level.MainLevel.MaximumValue.Value < 200) gameInfo.Level.MainLevel.Complete();
        // Long enough for any run of the benchmark.
        gameInfo.Potions.GetItem(BonusType.Coins)!.Add(TimeSpan.FromDays(2));
        gameInfo.Potions.GetItem(BonusType.AutoTap)!.Add(TimeSpan.FromDays(2));
        BenchField.MakeEnemyEndless(_host, scene.Services.Resolve<EnemyHealth>());
        for (int i = 0; i < 600; i++) FieldFrameWithGear();
    }

    [GlobalCleanup]
    public void Cleanup() => BenchComposition.Stop(_host, _folder);

    /// <summary>A frame with a tap every fourth frame, as the plain field frame, plus the automatic taps.</summary>
    [Benchmark]
    public void FieldFrameWithGear()
    {
        if (++_frame % 4 == 0) _field.TapOnField.OnTap(BenchField.OnEnemy);
        _host.Step();
    }

    [Benchmark]
    public double OfflinePayout() => _calculator.TryCalculate(9 * 3600, out var payout) ? payout.Coins : 0;
}
