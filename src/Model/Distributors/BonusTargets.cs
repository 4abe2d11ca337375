using Runetap.Model.Boss;
using Runetap.Model.Damage;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;

namespace Runetap.Model.Distributors;

/// <summary>The values of the field that bonuses can raise.</summary>
public sealed record BonusTargets(
    CoinsMining CoinsMining,
    ChaosOrbsMining ChaosOrbsMining,
    BossFightTimer BossTimer,
    CoinsPerTap CoinsPerTap,
    ChaosOrbsPerTap ChaosOrbsPerTap,
    TapDamage TapDamage,
    SkillDamage SkillDamage,
    IHealth<double> EnemyHealth)
{
    /// <summary>Receives the mana regeneration bonuses; none are routed while it is missing.</summary>
    public ManaRegenerationProcess? ManaRegeneration { get; init; }

    /// <summary>Receives the maximum-mana bonuses; none are routed while it is missing.</summary>
    public ManaMaxDistributor? ManaMax { get; init; }

    /// <summary>Every spell's cooldown and duration receive the spell cooldown and duration bonuses.</summary>
    public SpellCollection? Spells { get; init; }
}
