using Runetap.Engine.Nodes;

namespace Runetap.Game.Enemy;

/// <summary>Creates the picture of the next enemy.</summary>
public sealed class EnemyCreator : Component
{
    private EnemySelector? _selector;

    public void Construct(EnemySelector selector) => _selector = selector;

    public Enemy Create(bool isBoss) => _selector!.GetEnemy(isBoss);
}
