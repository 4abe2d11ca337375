using Runetap.Engine.Nodes;
using Runetap.Game.Damage;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tap;

/// <summary>Counts every tap that dealt damage towards the open tap mastery bonuses.</summary>
public sealed class TapCounter : Component
{
    private TapDamageDealt? _dealt;
    private TapDamage? _tapDamage;

    /// <summary>Taps that dealt damage since the scene started (the built-in player reports it).</summary>
    public long Taps { get; private set; }

    public void Construct(TapDamageDealt dealt, TapDamage tapDamage)
    {
        _dealt = dealt;
        _tapDamage = tapDamage;
    }

    protected override void OnEnable() => _dealt!.DamageHit += OnDamageHit;

    protected override void OnDisable() => _dealt!.DamageHit -= OnDamageHit;

    private void OnDamageHit(double damage, bool critical)
    {
        Taps++;
        _tapDamage!.Bonuses.AddTap();
    }
}
