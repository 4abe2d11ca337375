using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Damage;

/// <summary>Applies one accepted tap to the enemy: rolls a critical hit and deals the tap damage.</summary>
public sealed class TapDamageDealer
{
    private readonly TapDamage _tapDamage;
    private readonly IHealth<double> _health;

    public TapDamageDealer(TapDamage tapDamage, IHealth<double> health)
    {
        _tapDamage = tapDamage;
        _health = health;
    }

    /// <summary>The damage dealt by a tap, and whether it was critical.</summary>
    public event Action<double, bool>? DamageHit;

    public void ToDamage()
    {
        var critical = _tapDamage.CriticalHit.IsCriticalHit();
        var damage = _tapDamage.Value;
        if (critical)
            damage *= _tapDamage.CriticalHit.BoosterGroupDamage.Value;
        _health.GetDamage(damage);
        DamageHit?.Invoke(damage, critical);
    }
}
