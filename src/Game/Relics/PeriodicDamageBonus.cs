/*
 * Passes tap hits to a PeriodicDamageEffect, whose result is shown when above zero. Init must
 * precede Construct, and Construct must precede enabling.
 */
using Runetap.Game.Damage;
using Runetap.Model.Enemy;
using Runetap.Model.RelicEffects;

namespace Runetap.Game.Relics;

/// <summary>Every tenth tap hit strikes again for the strength times its damage.</summary>
public sealed class PeriodicDamageBonus : RelicBonus
{
    private TapDamageDealt? _dealt;
    private Action<double, bool>? _onHit;

    public void Construct(TapDamageDealt dealt, IHealth<double> health)
    {
        _dealt = dealt;
        var effect = new PeriodicDamageEffect(Strength, health);
        // The critical flag is ignored; hits landing while the component is disabled never reach
        // the effect.
        _onHit = (damage, _) =>
        {
            double extra = effect.OnHit(damage);
            if (extra > 0) Text?.Show(extra, RelicEffectText.Strike);
        };
    }

    protected override void OnEnable() => _dealt!.DamageHit += _onHit;

    protected override void OnDisable() => _dealt!.DamageHit -= _onHit;
}
