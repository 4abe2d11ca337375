/*
 * Follows bonuses from potions, equipment and rewards to the values they raise, with a
 * RoutingField as the set of targets. The potion and equipment tests build a distributor that
 * joins a collection to the field's router, then change the collection and read the targets. One
 * test calls the router directly, and the reward test looks at the potions themselves. Baselines
 * are read before the step under test, because the asserts compare against them.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Bonus;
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
using Runetap.Model.Tests.Combat;
using PlainBooster = Runetap.Model.Booster.Booster;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Gear;

public sealed class GearRoutingTests
{
    /// <summary>The field's bonus targets over one fire skill of 10 damage.</summary>
    private sealed class Field() : RoutingField(skillLevel: 5)
    {
        /// <summary>Every group a potion can reach, read together.</summary>
        public (double Coins, double Orbs, double Passive, double Chance, double CritDamage) Groups() =>
            (Coins.TemporeryBooster.Value, ChaosOrbs.TemporeryBooster.Value, Skills.Damage.TemporaryBooster.Value,
                TapDamage.CriticalHit.BoosterGroupChance.Value, TapDamage.CriticalHit.BoosterGroupDamage.Value);
    }

    /// <summary>
    /// The second argument is the position of the raised group in the tuple from Groups(), and so
    /// in the two arrays below. AutoTap uses -1, which no index matches, so all five groups must
    /// stay equal.
    /// </summary>
    [Theory]
    [InlineData(BonusType.Coins, 0)]
    [InlineData(BonusType.ChaosOrbs, 1)]
    [InlineData(BonusType.PassiveDamage, 2)]
    [InlineData(BonusType.CriticalChance, 3)]
    [InlineData(BonusType.CriticalDamage, 4)]
    [InlineData(BonusType.AutoTap, -1)]
    public void A_potion_raises_only_its_own_group_and_only_while_it_works(BonusType type, int group)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        var field = new Field();
        var potions = new PotionCollection(null, [PotionTests.Config(1, type, value: 3)], clock);
        // Construction alone connects the potions to the router, so the instance is dropped;
        // without this line Activate would change no group.
        _ = new PotionBonusDistributor(potions, field.Distributor);
        var idle = field.Groups();

        potions.Ordered[0].Activate();
        var working = field.Groups();
        // Config gives the potion 30 minutes by default. At minute 31 TryDeactivated finds it run
        // out and lowers the group; before minute 30 it would refuse and the raised value would
        // remain.
        clock.Advance(TimeSpan.FromMinutes(31));
        potions.Ordered[0].TryDeactivated();

        Assert.Equal(idle, field.Groups());
        double[] before = [idle.Coins, idle.Orbs, idle.Passive, idle.Chance, idle.CritDamage];
        double[] during = [working.Coins, working.Orbs, working.Passive, working.Chance, working.CritDamage];
        for (int i = 0; i < before.Length; i++)
        {
            if (i == group)
                Assert.NotEqual(before[i], during[i]);
            else
                Assert.Equal(before[i], during[i]);
        }
    }

    [Theory]
    [InlineData(BonusType.EquipmentDamage, false)]
    [InlineData(BonusType.EquipmentDamage, true)]
    [InlineData(BonusType.AutoTap, false)]
    [InlineData(BonusType.AutoTap, true)]
    public void Equipment_damage_and_auto_tap_passed_to_the_router_directly_reach_nothing(BonusType type, bool temporary)
    {
        var field = new Field();
        double damage = field.Skills.Damage.Value;
        var groups = field.Groups();
        var booster = new PlainBooster(2, true);

        if (temporary)
            field.Distributor.BoosterTemporaryThrow(type, booster);
        else
            field.Distributor.BoosterThrow(type, booster);

        Assert.Equal(damage, field.Skills.Damage.Value);
        Assert.Equal(groups, field.Groups());
    }

    /// <summary>
    /// Each piece adds its level times 0.25 to one shared factor: 1 + 2 × 0.25 + 1 × 0.25 = 1.75.
    /// Multiplying piece by piece would give 1.5 × 1.25 = 1.875 instead.
    /// </summary>
    [Fact]
    public void Equipment_damage_bonuses_add_up_into_one_factor_and_other_bonuses_reach_their_own_groups()
    {
        var field = new Field();
        // Taken before the equipment distributor is built, so it holds the damage without an
        // equipment factor.
        double damage = field.Skills.Damage.Value;
        var equipment = new EquipmentCollection(
            new EquipmentCollectionSavedData { Equipment = [new() { Id = 1, Level = 2 }, new() { Id = 2, Level = 1 }] },
            [Piece(1, new BonusData { Id = 1, Type = BonusType.EquipmentDamage, IncreaseValue = 0.25 }),
             Piece(2, new BonusData { Id = 1, Type = BonusType.EquipmentDamage, IncreaseValue = 0.25 }, new BonusData { Id = 2, Type = BonusType.Coins, Value = 1, IncreaseValue = 1 })],
            new FixedRandom());

        var distributor = new EquipmentBonusDistributor(equipment, field.Distributor);

        Assert.Equal(1.75, distributor.Damage.Value, 10);
        Assert.Equal(damage * 1.75, field.Skills.Damage.Value, 6);
        Assert.Equal(2.0, field.Coins.PermamentBooster.Value, 10);

        // One more level on the second piece adds another 0.25, and the damage follows without the
        // distributor being rebuilt.
        equipment.Ordered[1].Upgrade(1);
        Assert.Equal(damage * 2.0, field.Skills.Damage.Value, 6);
    }

    [Fact]
    public void Potion_rewards_fill_the_stock_or_the_running_time_of_the_potion_of_their_type()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        var potions = new PotionCollection(null, [PotionTests.Config(1, BonusType.Coins), PotionTests.Config(2, BonusType.AutoTap)], clock);
        var accrual = Accruals.Of(potions: potions);

        // Stock counts whole potions, so 2.9 adds 2. An instant reward is read as minutes, so 30
        // moves the end to 12:30 and leaves the stock at 0. The collection has no critical damage
        // potion, so the last reward must pass without an exception.
        accrual.Accrue(RewardType.AutoTapPotion, 2.9);
        accrual.Accrue(RewardType.CoinsInstantPotion, 30);
        accrual.Accrue(RewardType.CriticalDamagePotion, 5);

        Assert.Equal(2, potions.GetItem(BonusType.AutoTap)!.Count.Value);
        Assert.Equal(clock.GetUtcNow().AddMinutes(30), potions.GetItem(BonusType.Coins)!.EndedTime);
        Assert.Equal(0, potions.GetItem(BonusType.Coins)!.Count.Value);
    }

    private static EquipmentConfig Piece(int id, params BonusData[] bonuses) =>
        new(new EquipmentConfigData { Id = id, MaximumLevel = 10, UnlockLevel = id, Price = 5, CoefPrice = 1, Bonuses = [.. bonuses] });
}
