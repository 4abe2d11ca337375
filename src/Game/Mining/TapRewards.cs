/*
 * Turns the tap handler's DamageDealt event into reward rolls, coins first and then chaos orbs,
 * while the component is enabled; Construct must run before that.
 */
using Runetap.Engine.Nodes;
using Runetap.Game.Tap;
using Runetap.Model.Mining;

namespace Runetap.Game.Mining;

/// <summary>Rolls the per-tap coin and chaos orb chances on every accepted tap.</summary>
public sealed class TapRewards : Component
{
    private TapAttackHandler? _handler;
    private CoinsPerTap? _coins;
    private ChaosOrbsPerTap? _chaosOrbs;
    private Action? _onDamageDealt;

    public void Construct(TapAttackHandler handler, CoinsPerTap coins, ChaosOrbsPerTap chaosOrbs)
    {
        _handler = handler;
        _coins = coins;
        _chaosOrbs = chaosOrbs;
        // Kept in a field so that OnDisable removes the very delegate OnEnable added.
        _onDamageDealt = () =>
        {
            _coins.OnDamageDealt();
            _chaosOrbs.OnDamageDealt();
        };
    }

    protected override void OnEnable() => _handler!.DamageDealt += _onDamageDealt;

    protected override void OnDisable() => _handler!.DamageDealt -= _onDamageDealt;
}
