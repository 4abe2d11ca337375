/*
 * Checks that BonusDistributor hands each bonus to the booster group of the value it should
 * change. Field wires a level, one fire skill, tap damage and coins into BonusTargets and puts the
 * distributor on top. The tests throw boosters in directly, or let the skill and tap damage
 * distributors route them, and then read the resulting values. No state is shared, as every test
 * builds its own Field.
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
using Runetap.Model.PrimitiveTypes;
using PlainBooster = Runetap.Model.Booster.Booster;

namespace Runetap.Model.Tests.Combat;

public sealed class BonusDistributorTests
{
    private sealed class Target : IEnemyTarget
    {
        public bool IsBoss => false;
    }

    /// <summary>
    /// Puts all three severities into one list, so a test that expects a single line also fails on
    /// an extra one of another severity.
    /// </summary>
    private sealed class ListLog : IGameLog
    {
        public List<string> Lines { get; } = [];
        public void Info(string message) => Lines.Add(message);
        public void Warning(string message) => Lines.Add(message);
        public void Error(string message) => Lines.Add(message);
    }

    private sealed class Field
    {
        public Field(TapDamageConfig? tapConfig = null)
        {
            var purse = new GameCurrency(new CurrencySavedData());
            Level = new GameLevel(new GameLevelSavedData());
            // With no increase per level the skill deals 10 at any level, so a change in damage
            // can only come from a bonus. It starts at level 5, below its milestone at 10.
            Skills = new SkillCollection(new SkillCollectionSavedData { Skills = [new SkillSavedData { Id = 1, Level = 5 }] },
                [Content.Skill(1, DamageType.Fire, damage: 10, increase: 0, bonuses: Content.Milestone(10, BonusType.PassiveDamage, 3))], NullGameLog.Instance);
            TapDamage = new TapDamage(new TapDamageSavedData(), tapConfig ?? Content.TapConfig(), Level.MainLevel, Skills.Damage, new FixedRandom());
            Coins = new CoinsMining(purse.Coins, new Target());
            Targets = WholeBonusTargets.Over(Level, Coins, WholeBonusTargets.Orbs(purse), TapDamage, Skills);
            Distributor = new BonusDistributor(Targets, Log);
        }

        public ListLog Log { get; } = new();
        public GameLevel Level { get; }
        public SkillCollection Skills { get; }
        public TapDamage TapDamage { get; }
        public CoinsMining Coins { get; }
        public BonusTargets Targets { get; }
        public BonusDistributor Distributor { get; }
    }

    /// <summary>
    /// The two FireSkillDamage rows differ by route: the permanent one doubles the damage, while
    /// the temporary one leaves it at 1.0.
    /// </summary>
    [Theory]
    [InlineData(BonusType.Coins, false, 2.0)]
    [InlineData(BonusType.Coins, true, 2.0)]
    [InlineData(BonusType.FireSkillDamage, false, 2.0)]
    [InlineData(BonusType.FireSkillDamage, true, 1.0)]
    [InlineData(BonusType.PassiveDamage, true, 2.0)]
    [InlineData(BonusType.ManaMax, false, 1.0)]
    [InlineData(BonusType.AutoTap, false, 1.0)]
    public void Routes_send_each_bonus_to_its_group(BonusType type, bool temporary, double expectedFactor)
    {
        var field = new Field();
        // Multiplying the permanent and temporary groups lets one number show a coin bonus
        // whichever of the two it lands in.
        var coinsBefore = field.Coins.PermamentBooster.Value * field.Coins.TemporeryBooster.Value;
        var damageBefore = field.Skills.Damage.Value;
        var booster = new PlainBooster(2, true);

        if (temporary)
            field.Distributor.BoosterTemporaryThrow(type, booster);
        else
            field.Distributor.BoosterThrow(type, booster);

        var coinsFactor = field.Coins.PermamentBooster.Value * field.Coins.TemporeryBooster.Value / coinsBefore;
        var damageFactor = field.Skills.Damage.Value / damageBefore;
        // Only Coins rows look at coins. The others look at skill damage, so for ManaMax and
        // AutoTap the 1.0 means that skill damage was left alone.
        Assert.Equal(expectedFactor, type == BonusType.Coins ? coinsFactor : damageFactor);
    }

    [Fact]
    public void Sum_routes_add_to_critical_boss_timer_health_and_per_tap_groups()
    {
        var field = new Field();
        field.Distributor.BoosterThrow(BonusType.CriticalChance, new PlainBooster(2, true));
        field.Distributor.BoosterTemporaryThrow(BonusType.CriticalDamage, new PlainBooster(0.5, true));
        field.Distributor.BoosterThrow(BonusType.BossTimer, new PlainBooster(5, true));
        field.Distributor.BoosterThrow(BonusType.BossHealth, new PlainBooster(-0.1, true));
        field.Distributor.BoosterThrow(BonusType.CoinsPerTap, new PlainBooster(0.5, true));

        // These groups add the booster to a starting value instead of multiplying by it: 1 + 2 = 3
        // for the chance, 1.25 + 0.5 = 1.75 for the damage, 30 + 5 = 35 seconds for the timer, 1 -
        // 0.1 = 0.9 for health and 0 + 0.5 for coins per tap.
        Assert.Equal(3, field.TapDamage.CriticalHit.BoosterGroupChance.Value);
        Assert.Equal(1.75, field.TapDamage.CriticalHit.BoosterGroupDamage.Value);
        Assert.Equal(35, field.Targets.BossTimer.FightSeconds);
        Assert.Equal(0.9, field.Targets.EnemyHealth.BoosterGroup.Value, 9);
        Assert.Equal(0.5, field.Targets.CoinsPerTap.BoosterGroup.Value);
    }

    [Fact]
    public void Element_bonus_for_an_element_no_skill_has_is_skipped_with_one_log_line()
    {
        var field = new Field();

        // The only skill is a fire one, so no ice group exists. The throw must neither raise an
        // exception nor fall through to the fire skill, whose damage stays at 10.
        field.Distributor.BoosterThrow(BonusType.IceSkillDamage, new PlainBooster(2, true));

        Assert.Single(field.Log.Lines);
        Assert.Equal(10, field.Skills.Damage.Value);
    }

    [Fact]
    public void Skill_milestone_reaches_its_group_when_it_opens_once()
    {
        var field = new Field();
        // Built only for the routing it sets up, so the object itself is not kept. The milestone
        // is still closed at level 5 and the damage reads 10.
        _ = new SkillBonusDistributor(field.Skills, field.Distributor);
        Assert.Equal(10, field.Skills.Damage.Value);

        // Five levels reach 10 and open the milestone, giving 10 x 3 = 30. The extra level to 11
        // must not apply it again, which would give 90.
        field.Skills.GetItem(1)!.Upgrade(5);
        field.Skills.GetItem(1)!.Upgrade(1);

        Assert.Equal(30, field.Skills.Damage.Value);
    }

    [Fact]
    public void Mastery_bonus_is_routed_closed_and_acts_once_it_opens()
    {
        var field = new Field(Content.TapConfig(Content.Mastery(1, unlockLevel: 2, type: BonusType.TapDamage, value: 0, increase: 1)));
        _ = new TapDamageBonusDistributor(field.TapDamage, field.Distributor);
        // Read before the stage is completed, because Value changes as soon as the mastery opens.
        var closed = field.TapDamage.Value;

        // One completed stage is enough to reach the mastery's unlock level of 2.
        field.Level.MainLevel.Complete();

        // Closed, a tap deals 1.5 + 1 = 2.5. Open, the mastery doubles only the part taken from
        // the skill's damage of 10 and not the flat 1, so it deals 3 + 1 = 4.
        Assert.Equal(10 * 0.15 + 1, closed, 9);
        Assert.Equal(10 * 0.15 * 2 + 1, field.TapDamage.Value, 9);
    }
}
