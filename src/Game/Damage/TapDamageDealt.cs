using Runetap.Engine.Nodes;
using Runetap.Game.Tap;
using Runetap.Model.Damage;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Damage;

/// <summary>Deals the tap damage of every accepted tap, critical or not, and reports what it dealt.</summary>
public sealed class TapDamageDealt : Component
{
    private TapAttackHandler? _handler;
    private TapDamageDealer? _dealer;
    private Action<double, bool>? _forward;

    /// <summary>The damage dealt by a tap and whether it was critical.</summary>
    public event Action<double, bool>? DamageHit;

    public void Construct(TapDamage tapDamage, IHealth<double> health, TapAttackHandler handler)
    {
        _handler = handler;
        _dealer = new TapDamageDealer(tapDamage, health);
        _forward = (damage, critical) => DamageHit?.Invoke(damage, critical);
        _dealer.DamageHit += _forward;
    }

    protected override void OnEnable() => _handler!.DamageDealt += _dealer!.ToDamage;

    protected override void OnDisable() => _handler!.DamageDealt -= _dealer!.ToDamage;
}
