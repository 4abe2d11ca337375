using System.Numerics;
using Runetap.Engine.Hosting;
using Runetap.Game.Field;
using Runetap.Model.Enemy;

namespace Runetap.Benchmarks;

/// <summary>Brings the field of a benchmark to a steady fight: drops on the ground and an enemy that never dies.</summary>
internal static class BenchField
{
    public static readonly Vector2 OnEnemy = new(0f, 1f);

    /// <summary>Kills enemies until <paramref name="drops"/> drops lie on the ground (or a long while has passed).</summary>
    public static void GatherDrops(GameHost host, FieldView field, int drops)
    {
        for (int i = 0; i < 20000 && field.CollectCurrencyDrop.Items.Count < drops; i++)
        {
            field.TapOnField.OnTap(OnEnemy);
            host.Step();
        }
    }

    /// <summary>Lets the current enemy come in, then gives it health that never runs out.</summary>
    public static void MakeEnemyEndless(GameHost host, EnemyHealth health)
    {
        host.Step(120);
        health.SetHealth(1e300);
        health.SetImmortal(false);
    }
}
