/*
 * Checks how bonuses on relics and runes reach the values they change.
 * LevelledItemBonusDistributor links an item collection to a field's distributor, after which the
 * tests read passive damage or the targeted group. The link stays live, so later upgrades show
 * without another call. Relic and rune damage each form a sum of their own, and the two sums
 * multiply; other kinds of bonus go to their own targets.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Boss;
using Runetap.Model.Bonus;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.Distributors;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Logging;
using Runetap.Model.Mining;
using Runetap.Model.Tests.Combat;
using PlainBooster = Runetap.Model.Booster.Booster;

namespace Runetap.Model.Tests.Relics;

public sealed class ItemBonusRoutingTests
{
    /// <summary>One fire skill dealing 10 a second and the groups relic and rune bonuses can reach.</summary>
    private sealed class Field : RoutingField
    {
        public Field()
            : this(new Mana(new ManaSavedData { Value = 0, ManaRegen = 1, MaxValue = 100 }))
        {
        }

        /// <summary>
        /// The constructors are chained because the base class needs a mana handler built on the
        /// same Mana that this class exposes. Instance members cannot be used in a base call, so
        /// both objects travel as parameters.
        /// </summary>
        private Field(Mana mana)
            : this(mana, Enabled(new ManaMaxDistributor(mana)))
        {
        }

        private Field(Mana mana, ManaMaxDistributor manaMax)
            : base(skillLevel: 1, manaMax)
        {
            Mana = mana;
            ManaMax = manaMax;
        }

        public Mana Mana { get; }
        public ManaMaxDistributor ManaMax { get; }

        /// <summary>
        /// Static so that it can run inside a constructor initializer; the handler is therefore
        /// enabled before the base constructor receives it.
        /// </summary>
        private static ManaMaxDistributor Enabled(ManaMaxDistributor manaMax)
        {
            manaMax.Enable();
            return manaMax;
        }
    }

    private static RelicCollection Relics(params RelicConfig[] configs) => new(null, configs, NullGameLog.Instance);

    private static RuneCollection Runes(params RuneConfig[] configs) => new(null, configs, NullGameLog.Instance);

    /// <summary>
    /// With no increase per level, the bonus keeps the same value whatever level the item is at.
    /// </summary>
    private static BonusData Fixed(BonusType type, double value) => ItemContent.Bonus(type, value, increase: 0);

    [Fact]
    public void Two_relic_damage_bonuses_of_0_5_and_0_25_multiply_passive_damage_by_1_75()
    {
        var field = new Field();
        var before = field.Passive;

        _ = LevelledItemBonusDistributor.Relics(Relics(
            ItemContent.Relic(1, bonuses: Fixed(BonusType.RelicDamage, 0.5)),
            ItemContent.Relic(2, bonuses: Fixed(BonusType.RelicDamage, 0.25))), field.Distributor);

        // Bonuses of one kind are added first: 1 + 0.5 + 0.25 = 1.75. Multiplying them would give
        // 1.5 * 1.25 = 1.875.
        Assert.Equal(1.75, field.Passive / before, 9);
    }

    [Fact]
    public void Relic_and_rune_damage_are_separate_factors()
    {
        var field = new Field();
        var before = field.Passive;

        _ = LevelledItemBonusDistributor.Relics(Relics(ItemContent.Relic(1, bonuses: Fixed(BonusType.RelicDamage, 0.5))), field.Distributor);
        _ = LevelledItemBonusDistributor.Runes(Runes(
            ItemContent.Rune(1, bonuses: Fixed(BonusType.RuneDamage, 0.2)),
            ItemContent.Rune(2, bonuses: Fixed(BonusType.RuneDamage, 0.05))), field.Distributor);

        // Relics give 1.5 and the two runes together 1 + 0.2 + 0.05 = 1.25. The product is 1.875,
        // where one shared sum would give 1.75.
        Assert.Equal(1.5 * 1.25, field.Passive / before, 9);
    }

    [Fact]
    public void Levelling_a_relic_or_a_rune_moves_passive_damage_at_once()
    {
        var field = new Field();
        var before = field.Passive;
        var relics = Relics(ItemContent.Relic(1, bonuses: ItemContent.Bonus(BonusType.RelicDamage, 0, 0.1)));
        var runes = Runes(ItemContent.Rune(1, bonuses: ItemContent.Bonus(BonusType.RuneDamage, 0, 0.5)));
        _ = LevelledItemBonusDistributor.Relics(relics, field.Distributor);
        _ = LevelledItemBonusDistributor.Runes(runes, field.Distributor);
        // Both bonuses start from 0, so linking the items alone must leave the damage as it was.
        Assert.Equal(1, field.Passive / before, 9);

        relics.GetItem(1)!.Upgrade(5);
        runes.GetItem(1)!.Upgrade(2);

        // Five relic levels add 5 * 0.1 for a factor of 1.5, and two rune levels add 2 * 0.5 for a
        // factor of 2, which makes 3 in all.
        Assert.Equal(1.5 * 2, field.Passive / before, 9);
    }

    [Theory]
    [InlineData(BonusType.RelicDamage, false)]
    [InlineData(BonusType.RelicDamage, true)]
    [InlineData(BonusType.RuneDamage, false)]
    [InlineData(BonusType.RuneDamage, true)]
    public void Item_damage_kinds_handed_to_the_router_directly_reach_nothing(BonusType type, bool temporary)
    {
        // Item damage takes effect through LevelledItemBonusDistributor, as in the tests above.
        // Throwing these types straight at the router, permanently or temporarily, must leave
        // passive damage untouched.
        var field = new Field();
        var before = field.Passive;

        if (temporary)
            field.Distributor.BoosterTemporaryThrow(type, new PlainBooster(2, true));
        else
            field.Distributor.BoosterThrow(type, new PlainBooster(2, true));

        Assert.Equal(before, field.Passive);
    }

    /// <summary>
    /// The expected values follow three rules. Coins and fire damage use the bonus as the factor
    /// itself, the chance, boss health and boss timer groups use 1 plus the bonus, and maximum mana
    /// adds the truncated bonus, 100 + 3 = 103.
    /// </summary>
    [Theory]
    [InlineData(BonusType.Coins, 1.5, 1.5)]
    [InlineData(BonusType.CriticalChance, 0.05, 1.05)]
    [InlineData(BonusType.BossHealth, -0.1, 0.9)]
    [InlineData(BonusType.BossTimer, 0.2, 1.2)]
    [InlineData(BonusType.FireSkillDamage, 2, 2)]
    [InlineData(BonusType.ManaMax, 3.9, 103)]
    public void Other_relic_and_rune_bonuses_take_their_own_route(BonusType type, double value, double expected)
    {
        // Relics and runes get a field each, so that the second bonus does not add to the first.
        var relicField = new Field();
        var runeField = new Field();

        _ = LevelledItemBonusDistributor.Relics(Relics(ItemContent.Relic(1, bonuses: Fixed(type, value))), relicField.Distributor);
        _ = LevelledItemBonusDistributor.Runes(Runes(ItemContent.Rune(1, bonuses: Fixed(type, value))), runeField.Distributor);

        Assert.Equal(expected, Probe(relicField, type), 9);
        Assert.Equal(expected, Probe(runeField, type), 9);
    }

    /// <summary>
    /// Reads the value that a bonus type should have changed. Fire damage has no group read here;
    /// its factor comes from dividing passive damage by the skill's base of 10. A new type in the
    /// theory above needs its own case, or this throws.
    /// </summary>
    private static double Probe(Field field, BonusType type) => type switch
    {
        BonusType.Coins => field.Targets.CoinsMining.PermamentBooster.Value,
        BonusType.CriticalChance => field.Targets.TapDamage.CriticalHit.BoosterGroupChance.Value,
        BonusType.BossHealth => field.Targets.EnemyHealth.BoosterGroup.Value,
        BonusType.BossTimer => field.Targets.BossTimer.BoosterGroup.Value,
        BonusType.FireSkillDamage => field.Passive / 10,
        BonusType.ManaMax => field.Mana.MaxMana.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
