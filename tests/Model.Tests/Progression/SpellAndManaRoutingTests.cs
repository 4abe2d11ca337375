/*
 * Connects mana, spells and coin mining to one BonusDistributor and checks that each bonus ends up
 * in the value it should change. Permanent bonuses enter through BoosterThrow, while a spell's
 * boost enters through a SpellDistributor and counts only while the spell is active. The last test
 * bypasses the distributor and grants mana through reward accrual. The fields hold the same
 * instances that the distributor's targets were built from, so the tests read results straight
 * from them.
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
using Runetap.Model.Reward;
using Runetap.Model.Tests.Combat;
using PlainBooster = Runetap.Model.Booster.Booster;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Progression;

public sealed class SpellAndManaRoutingTests
{
    private sealed class Wave : IEnemyTarget
    {
        public bool IsBoss => false;
    }

    private sealed class NoLog : IGameLog
    {
        public void Info(string message) { }
        public void Warning(string message) { }
        public void Error(string message) { }
    }

    private readonly GameCurrency _purse = new(new CurrencySavedData());
    private readonly Mana _mana = new(new ManaSavedData { Value = 100, MaxValue = 150 });
    private readonly SpellCollection _spells;
    private readonly ManaRegenerationProcess _regeneration;
    private readonly ManaMaxDistributor _manaMax;
    private readonly CoinsMining _coins;
    private readonly BonusDistributor _distributor;

    public SpellAndManaRoutingTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        _spells = new SpellCollection(null, [Spell(1, BonusType.Coins), Spell(2, BonusType.FireSkillDamage)], time, NullGameLog.Instance);
        _regeneration = new ManaRegenerationProcess(_mana);
        _manaMax = new ManaMaxDistributor(_mana);
        // Both mana handlers are enabled before the distributor is built, so they are already on
        // when a test throws its first bonus.
        _regeneration.Enable();
        _manaMax.Enable();
        var level = new GameLevel(new GameLevelSavedData());
        var skills = new SkillCollection(null, [Content.Skill(1, DamageType.Fire, damage: 10)], NullGameLog.Instance);
        var random = new FixedRandom();
        _coins = new CoinsMining(_purse.Coins, new Wave());
        var orbs = new ChaosOrbsMining(_purse.AccumulatedChaosOrbs, new Wave());
        var targets = WholeBonusTargets.Over(level, _coins, orbs, new TapDamage(new TapDamageSavedData(), Content.TapConfig(), level.MainLevel, skills.Damage, random), skills,
            time, _regeneration, _manaMax, _spells);
        _distributor = new BonusDistributor(targets, new NoLog());
    }

    [Fact]
    public void Mana_and_spell_characteristic_bonuses_reach_their_groups()
    {
        // Kept in a variable so that its value can be changed after it has been handed over.
        var cooldown = new PlainBooster(-0.25, true);
        _distributor.BoosterThrow(BonusType.ManaRegen, new PlainBooster(2.5, true));
        _distributor.BoosterThrow(BonusType.ManaMax, new PlainBooster(40.7, true));
        _distributor.BoosterThrow(BonusType.SpellCooldown, cooldown);
        _distributor.BoosterThrow(BonusType.SpellDuration, new PlainBooster(0.5, true));
        // Thrown along with the others to show that a ManaPoints bonus moves neither the recovery
        // nor the maximum.
        _distributor.BoosterThrow(BonusType.ManaPoints, new PlainBooster(99, true));

        // Mana bonuses lose their fraction before they are added: 2.5 raises the recovery from 5
        // to 7, and 40.7 raises the maximum from 150 to 190.
        Assert.Equal((7, 190), (_mana.ManaRecovery.Value, _mana.MaxMana.Value));
        foreach (var spell in _spells.Ordered)
            Assert.Equal((90d, 45d), (spell.Cooldown.Value, spell.Duration.Value));

        // The spells follow the booster object and not a value read once, so the change shows
        // without another throw: 120 * 0.5 = 60.
        cooldown.Value = -0.5;
        Assert.All(_spells.Ordered, s => Assert.Equal(60, s.Cooldown.Value));
    }

    [Fact]
    public void A_spell_boost_counts_only_while_cast_and_only_on_a_temporary_route()
    {
        // Constructing the distributor is what links the spells to the bonus targets, so the
        // result can be discarded, but it has to happen before the cast.
        _ = new SpellDistributor(_spells, _distributor);
        var coinSpell = _spells.GetItem(1)!;

        Assert.Equal(1, _coins.TemporeryBooster.Value);
        Assert.True(coinSpell.TryCast(_mana));
        // The spell's value of 3 becomes the factor itself, not an addition to the neutral 1.
        Assert.Equal(3, _coins.TemporeryBooster.Value);
        coinSpell.TrySetActive(false);
        Assert.Equal(1, _coins.TemporeryBooster.Value);
    }

    [Fact]
    public void Mana_rewards_are_granted_truncated()
    {
        var accrual = Accruals.Of(_purse, _mana);

        accrual.Accrue(RewardType.ManaRegen, 3.9);
        accrual.Accrue(RewardType.ManaMax, 20.5);
        accrual.Accrue(RewardType.Mana, 10.9);

        // The reward of 3.9 counts as 3, giving 5 + 3 = 8. Unlike a bonus, a reward also raises
        // the minimum value, here from 0 to 3.
        Assert.Equal((8, 3), (_mana.ManaRecovery.Value, _mana.ManaRecovery.MinimumValue));
        Assert.Equal((170, 170), (_mana.MaxMana.Value, _mana.MaxMana.MinimumValue));
        // The current mana gains from the larger maximum too: 100 + 20 from ManaMax + 10 from the
        // truncated 10.9 = 130.
        Assert.Equal(130, _mana.Value);
    }

    private static SpellConfig Spell(int id, BonusType type) => new(new SpellConfigData
    {
        Id = id,
        Type = type,
        Value = 3,
        Duration = new CharacteristicData { BaseValue = 30, MaximumLevel = 5 },
        Cooldown = new CharacteristicData { BaseValue = 120, MaximumLevel = 5 },
        Mana = new CharacteristicData { BaseValue = 20, MaximumLevel = 5 },
    });
}
