using Runetap.Engine.Nodes;
using Runetap.Model.Enemy;

namespace Runetap.Game.Enemy;

/// <summary>The enemy currently targeted on the field, and whether it is a boss.</summary>
public sealed class TargetEnemy : Component, IEnemyTarget
{
    /// <summary>A new target was set: the enemy and whether it is a boss.</summary>
    public event Action<Enemy, bool>? Appointed;

    /// <summary>The current target died.</summary>
    public event Action<Enemy, bool>? Died;

    public Enemy? Enemy { get; private set; }

    /// <summary>Whether the current (or the last) target is a boss; kept after its death until the next target.</summary>
    public bool IsBoss { get; private set; }

    public void SetTarget(Enemy enemy, bool isBoss)
    {
        if (Enemy is not null)
        {
            Destroy();
        }

        Enemy = enemy;
        IsBoss = isBoss;
        Appointed?.Invoke(enemy, isBoss);
    }

    /// <summary>The target leaves without dying (a forced swap); nobody is told.</summary>
    public void Destroy()
    {
        Enemy?.Destroy();
        Enemy = null;
    }

    public void Die()
    {
        if (Enemy is not { } enemy)
        {
            return;
        }

        enemy.Die();
        Died?.Invoke(enemy, IsBoss);
        Enemy = null;
    }

    /// <summary>Every accepted tap lands here; the picture flinches.</summary>
    public void Hit() => Enemy?.Hit();
}
