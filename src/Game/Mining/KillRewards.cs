using Runetap.Engine.Nodes;
using Runetap.Game.Enemy;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;

namespace Runetap.Game.Mining;

/// <summary>
/// Pays the kill rewards: the coin value of each new enemy is set when its health is, paid when it dies; counted
/// wave kills and boss kills pay chaos orbs into the run's pot.
/// </summary>
public sealed class KillRewards : Component
{
    private IHealth<double>? _health;
    private TargetEnemy? _target;
    private CoinsMiningForVictory? _coins;
    private ChaosOrbsMiningForVictory? _chaosOrbs;
    private GameLevel? _level;
    private Action<Enemy.Enemy, bool>? _onDied;

    public void Construct(IHealth<double> health, TargetEnemy target, CoinsMiningForVictory coins, ChaosOrbsMiningForVictory chaosOrbs, GameLevel level)
    {
        _health = health;
        _target = target;
        _coins = coins;
        _chaosOrbs = chaosOrbs;
        _level = level;
        _onDied = (_, _) => _coins.OnDied();
    }

    protected override void OnEnable()
    {
        _health!.Initialized += _coins!.OnInitialized;
        _target!.Died += _onDied;
        _chaosOrbs!.Attach(_level!);
    }

    protected override void OnDisable()
    {
        _health!.Initialized -= _coins!.OnInitialized;
        _target!.Died -= _onDied;
        _chaosOrbs!.Detach();
    }
}
