using Runetap.Model.Enemy;
using BenchmarkDotNet.Attributes;
using Runetap.Engine.Content;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.Damage;
using Runetap.Game.Dropped;
using Runetap.Game.Field;
using Runetap.Game.Startup;
using Runetap.Game.Tap;
using Runetap.Model.Common;

namespace Runetap.Benchmarks;

/// <summary>
/// The field of the game scene with the shipped content, headless. <see cref="AcceptedTap"/>: one tap through the
/// gate, critical roll, tap damage, the enemy's health, the per-tap coin and orb chances and the mastery progress
/// (the burst and the number, which come from pools and are measured with the frame). <see cref="FieldFrame"/>:
/// one frame of the whole field with about 20 floating numbers and 12 coin drops on the ground.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class FieldBenchmarks
{
    private string _folder = null!;
    private GameHost _host = null!;
    private FieldView _field = null!;
    private EnemyHealth _health = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _folder = BenchComposition.NewFolder("runetap-field-bench-");
        _host = BenchComposition.StartGame(_folder, seed: 11);
        var scene = (GameScene)_host.Scenes.Current!;
        _field = scene.Field!;
        _health = scene.Services.Resolve<EnemyHealth>();

        // Kill enemies until a dozen drops lie on the ground, then give the enemy health that never runs out.
        BenchField.GatherDrops(_host, _field, 12);
        BenchField.MakeEnemyEndless(_host, _health);
        for (int i = 0; i < 600; i++)
        {
            FrameWithTaps();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => BenchComposition.Stop(_host, _folder);

    /// <summary>
    /// Taps as the rules see them: the burst, the number and the field's interface (health bar and its number)
    /// are switched off for these, and measured with the frame.
    /// </summary>
    [Benchmark(OperationsPerInvoke = 1000)]
    public void AcceptedTap()
    {
        SetPresentation(false);
        for (int i = 0; i < 1000; i++)
        {
            _field.TapOnField.OnTap(BenchField.OnEnemy);
        }

        SetPresentation(true);
    }

    /// <summary>A frame, with a tap every fourth frame so about twenty numbers are always in the air.</summary>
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

    private void SetPresentation(bool on)
    {
        _field.Hud.Canvas.Node.SetActive(on);
        _field.Field.Find("Logic")!.GetComponent<TapExplosing>()!.Enabled = on;
        _field.Field.Find("Logic")!.GetComponent<TapDamageTextCreator>()!.Enabled = on;
    }
}
