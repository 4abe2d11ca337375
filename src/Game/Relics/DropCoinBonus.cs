/*
 * Passes each enemy death to a DropCoinEffect and floats the coins it reports. Init must come
 * before Construct, which captures Strength, and Construct before enabling, which needs the
 * target.
 */
using Runetap.Game.Enemy;
using Runetap.Model.Common;
using Runetap.Model.Mining;
using Runetap.Model.RelicEffects;

namespace Runetap.Game.Relics;

/// <summary>Each kill may pay ten times its coins once more.</summary>
public sealed class DropCoinBonus : RelicBonus
{
    private TargetEnemy? _target;
    private DropCoinEffect? _effect;
    private Action<Enemy.Enemy, bool>? _onDied;

    public void Construct(TargetEnemy target, CoinsMining coins, CoinsMiningForVictory killReward, IRandomSource random)
    {
        _target = target;
        _effect = new DropCoinEffect(Strength, coins, killReward, random);
        // Kept in a field so that OnDisable removes the very delegate OnEnable added.
        _onDied = (_, _) => Show(_effect.OnKilled());
    }

    private void Show(double coins)
    {
        if (coins > 0) Text?.Show(coins, RelicEffectText.Coins);
    }

    protected override void OnEnable() => _target!.Died += _onDied;

    protected override void OnDisable() => _target!.Died -= _onDied;
}
