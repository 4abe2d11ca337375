/*
 * Turns each death the health reports into a batch of pooled coins, thrown and then announced one
 * at a time through Dropped. Construct must come before enabling, because OnEnable subscribes to
 * the health it stores.
 */
using Runetap.Engine.Nodes;
using Runetap.Model.Common;
using Runetap.Model.Enemy;
using Runetap.Model.Mining;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Dropped;

/// <summary>Throws out 3 or 4 coin drops at every death.</summary>
public sealed class CurrencyDrops : Component
{
    private readonly IPoolContainer _pool;
    private readonly Node _dropParent;
    private IHealth<double>? _health;
    private CoinsMiningForVictory? _victory;
    private IRandomSource? _random;

    public CurrencyDrops(IPoolContainer pool, Node dropParent)
    {
        _pool = pool;
        _dropParent = dropParent;
    }

    public event Action<CurrencyDropItem>? Dropped;

    public void Construct(IHealth<double> health, CoinsMiningForVictory victory, IRandomSource random)
    {
        _health = health;
        _victory = victory;
        _random = random;
    }

    protected override void OnEnable() => _health!.Died += OnDied;

    protected override void OnDisable() => _health!.Died -= OnDied;

    private void OnDied()
    {
        int count = _victory!.GetDropCount();
        for (int i = 0; i < count; i++)
        {
            CurrencyDropItem item = _pool.GetItem<CurrencyDropItem>();
            item.Node.SetParent(_dropParent);
            // Thrown before it is announced: Throw clears the state left from the coin's last use
            // and activates its node, and a Dropped listener may collect coins straight away.
            item.Throw(_random!);
            Dropped?.Invoke(item);
        }
    }
}
