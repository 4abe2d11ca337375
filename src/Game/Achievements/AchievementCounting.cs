using Runetap.Engine.Nodes;
using Runetap.Game.Damage;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Achievements;

/// <summary>Hands every tap that hits to the feats the achievements count; the rest they read from the state.</summary>
public sealed class AchievementCounting : Component
{
    private TapDamageDealt _dealt = null!;
    private AchievementFeats _feats = null!;

    public void Construct(TapDamageDealt dealt, AchievementFeats feats)
    {
        _dealt = dealt;
        _feats = feats;
    }

    protected override void OnEnable() => _dealt.DamageHit += OnDamageHit;

    protected override void OnDisable() => _dealt.DamageHit -= OnDamageHit;

    private void OnDamageHit(double damage, bool critical) => _feats.OnTap(critical);
}
