/*
 * Assembles one connected set of skills, tap damage, coins and chaos orbs, with a distributor over
 * them. A test sends a bonus through Distributor and reads its effect from the properties, which
 * works because Targets holds the same objects that the properties expose. The constructor builds
 * in order of dependence: the purse, level and skills first, then what reads them, and the
 * distributor last.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Boss;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.Distributors;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Logging;
using Runetap.Model.Mining;
using Runetap.Model.Reward;

namespace Runetap.Model.Tests.Combat;

/// <summary>The field's bonus targets over one fire skill of 10 damage a second, for tests of where bonuses go.</summary>
internal class RoutingField
{
    private sealed class Wave : IEnemyTarget
    {
        public bool IsBoss => false;
    }

    /// <summary>
    /// A skillLevel of 0 leaves the skill unbought, so Passive is 0; level 1 gives 10.
    /// </summary>
    public RoutingField(int skillLevel, ManaMaxDistributor? manaMax = null)
    {
        Purse = new GameCurrency(new CurrencySavedData());
        var level = new GameLevel(new GameLevelSavedData());
        Skills = new SkillCollection(new SkillCollectionSavedData { Skills = [new SkillSavedData { Id = 1, Level = skillLevel }] },
            [Content.Skill(1, DamageType.Fire, damage: 10, increase: 0)], NullGameLog.Instance);
        // The tap damage reads the stage and the passive damage built above, so a bonus to the
        // skills can also move the tap.
        TapDamage = new TapDamage(new TapDamageSavedData(), Content.TapConfig(), level.MainLevel, Skills.Damage, new FixedRandom());
        Coins = new CoinsMining(Purse.Coins, new Wave());
        ChaosOrbs = new ChaosOrbsMining(Purse.AccumulatedChaosOrbs, new Wave());
        Targets = WholeBonusTargets.Over(level, Coins, ChaosOrbs, TapDamage, Skills, manaMax: manaMax);
        Distributor = new BonusDistributor(Targets, NullGameLog.Instance);
    }

    public GameCurrency Purse { get; }
    public SkillCollection Skills { get; }
    public TapDamage TapDamage { get; }
    public CoinsMining Coins { get; }
    public ChaosOrbsMining ChaosOrbs { get; }
    public BonusTargets Targets { get; }
    public BonusDistributor Distributor { get; }
    public double Passive => Skills.Damage.Value;
}
