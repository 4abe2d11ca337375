using Runetap.Model.Enemy;
using Runetap.Model.Interfaces;

namespace Runetap.Model.RelicEffects;

/// <summary>Every tenth tap hit deals the strength times that hit's damage once more.</summary>
public sealed class PeriodicDamageEffect(IBooster strength, IHealth<double> health)
{
    public const int TargetCount = 10;

    private int _count;

    /// <summary>The extra damage dealt after this hit, 0 on the other hits.</summary>
    public double OnHit(double damage)
    {
        if (++_count < TargetCount)
            return 0;
        _count = 0;
        double extra = strength.Value * damage;
        if (!(extra > 0) || health.Value <= 0)
            return 0;
        health.GetDamage(extra);
        return extra;
    }
}
