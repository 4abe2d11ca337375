using Runetap.Engine.Nodes;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Enemy;

/// <summary>Picks the picture of the next enemy from the ordinary or the boss pool; the stage has no say.</summary>
public sealed class EnemySelector : Component
{
    private readonly IPoolContainer _normal;
    private readonly IPoolContainer _boss;

    public EnemySelector(IPoolContainer normal, IPoolContainer boss)
    {
        _normal = normal;
        _boss = boss;
    }

    public Enemy GetEnemy(bool isBoss)
    {
        Enemy enemy = (isBoss ? _boss : _normal).GetItem<Enemy>();
        enemy.Show();
        return enemy;
    }
}
