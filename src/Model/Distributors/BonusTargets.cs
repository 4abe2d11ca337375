using Runetap.Model.Boss;
using Runetap.Model.Damage;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;

namespace Runetap.Model.Distributors;

/// <summary>The values of the field that bonuses can raise; every spell receives the spell cooldown and duration bonuses.</summary>
public sealed record BonusTargets(
    CoinsMining CoinsMining,
    ChaosOrbsMining ChaosOrbsMining,
    BossFightTimer BossTimer,
    CoinsPerTap CoinsPerTap,
    ChaosOrbsPerTap ChaosOrbsPerTap,
    TapDamage TapDamage,
    SkillDamage SkillDamage,
    IHealth<double> EnemyHealth,
    ManaRegenerationProcess ManaRegeneration,
    ManaMaxDistributor ManaMax,
    SpellCollection Spells);
