using Runetap.Engine.Nodes;
using Runetap.Game.Damage;
using Runetap.Game.Enemy;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Progression;

/// <summary>Counts the taps that hit and the enemies that die into the statistics; the rest they read from the state.</summary>
public sealed class StatisticsCounting : Component
{
    private TapDamageDealt _dealt = null!;
    private TargetEnemy _target = null!;
    private Statistics _statistics = null!;

    public void Construct(TapDamageDealt dealt, TargetEnemy target, Statistics statistics)
    {
        _dealt = dealt;
        _target = target;
        _statistics = statistics;
    }

    protected override void OnEnable()
    {
        _dealt.DamageHit += OnDamageHit;
        _target.Died += OnDied;
    }

    protected override void OnDisable()
    {
        _dealt.DamageHit -= OnDamageHit;
        _target.Died -= OnDied;
    }

    private void OnDamageHit(double damage, bool critical) => _statistics.CountTap();

    private void OnDied(Runetap.Game.Enemy.Enemy enemy, bool boss) => _statistics.CountKill();
}
