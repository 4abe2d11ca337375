using Runetap.Engine.Nodes;
using Runetap.Game.Tap;
using Runetap.Model.Mining;

namespace Runetap.Game.Mining;

/// <summary>Rolls the per-tap coin and chaos orb chances on every accepted tap and tells when a tap found orbs.</summary>
public sealed class TapRewards : Component
{
    private TapAttackHandler? _handler;
    private CoinsPerTap? _coins;
    private ChaosOrbsPerTap? _chaosOrbs;
    private Action? _onDamageDealt;

    /// <summary>A tap found this many chaos orbs (paid into the run's pot already).</summary>
    public event Action<double>? ChaosOrbsFound;

    public void Construct(TapAttackHandler handler, CoinsPerTap coins, ChaosOrbsPerTap chaosOrbs)
    {
        _handler = handler;
        _coins = coins;
        _chaosOrbs = chaosOrbs;
        _onDamageDealt = () =>
        {
            _coins.OnDamageDealt();
            double orbs = _chaosOrbs.OnDamageDealt();
            if (orbs > 0)
                ChaosOrbsFound?.Invoke(orbs);
        };
    }

    protected override void OnEnable() => _handler!.DamageDealt += _onDamageDealt;

    protected override void OnDisable() => _handler!.DamageDealt -= _onDamageDealt;
}
