using Runetap.Engine.Nodes;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Enemy;

/// <summary>
/// Picks the picture of the next enemy: ordinary ones at random from their pool, the boss by the stage's turn in the
/// rotation, from the pool of that boss.
/// </summary>
public sealed class EnemySelector : Component
{
    private readonly IPoolContainer _normal;
    private readonly IReadOnlyList<IPoolContainer> _bosses;
    private readonly BossRotation _rotation;
    private MainLevel? _stage;

    public EnemySelector(IPoolContainer normal, IReadOnlyList<IPoolContainer> bosses)
    {
        _normal = normal;
        _bosses = bosses;
        _rotation = new BossRotation(bosses.Count);
    }

    public void Construct(GameLevel level) => _stage = level.MainLevel;

    public Enemy GetEnemy(bool isBoss)
    {
        IPoolContainer pool = isBoss ? _bosses[_rotation.IndexFor(_stage!.Value)] : _normal;
        Enemy enemy = pool.GetItem<Enemy>();
        enemy.Show();
        return enemy;
    }
}
