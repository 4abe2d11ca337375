/*
 * Checks the level counter and the values derived from it: the highest level reached, the bonus
 * per cycle and a characteristic with its price. The derived objects listen to the Level they were
 * given, so the tests only change the level and read the results.
 */
using Runetap.Model.BonusMultiplier;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.Tests.Increment;

public sealed class LevelTests
{
    [Fact]
    public void Worsen_stops_at_zero()
    {
        var level = new Level(3, 10);

        level.Worsen(5);

        Assert.Equal(0, level.Value);
    }

    [Fact]
    public void Maximum_level_never_goes_down()
    {
        var level = new Level(3, Level.Unlimited);
        var maximum = new MaximumLevel(level, 7);

        level.Value = 5;
        Assert.Equal(7, maximum.Value);
        level.Value = 9;
        level.Value = 0;
        Assert.Equal(9, maximum.Value);
    }

    [Fact]
    public void Primitive_value_set_value_filters_unchanged_writes()
    {
        var value = new PrimitiveValue(4);
        var calls = 0;
        value.ValueChanged += _ => calls++;

        // SetValue is silent for an equal value, while the Value setter raises the event even when
        // 4 replaces 4. With the change to 5 that makes two calls.
        value.SetValue(4);
        value.Value = 4;
        value.SetValue(5);

        Assert.Equal(2, calls);
    }

    [Fact]
    public void Level_bonus_doubles_every_cycle()
    {
        var level = new Level(5, Level.Unlimited);
        var bonus = new LevelBonus(level, new SkillBonusMultiplier(), 20);
        var upgrades = 0;
        bonus.Upgraded += _ => upgrades++;

        Assert.Equal((1d, 20), (bonus.Booster.Value, bonus.TargetLevel));
        level.Value = 19;
        Assert.Equal(0, upgrades);
        level.Value = 20;
        Assert.Equal((2d, 40), (bonus.Booster.Value, bonus.TargetLevel));
        // Level 65 holds three full cycles of 20, so the bonus is 2 * 2 * 2 = 8 and the next
        // target 80. The jump passes two targets but raises Upgraded once.
        level.Value = 65;
        Assert.Equal((8d, 80, 2), (bonus.Booster.Value, bonus.TargetLevel, upgrades));
    }

    [Fact]
    public void Characteristic_scales_with_its_bonus_group()
    {
        var config = new CharacteristicData { BaseValue = 4, IncreaseValue = 1, MaximumLevel = 10, Price = 5, IncreasePrice = 2 };
        var characteristic = new Characteristic(config, 2);
        characteristic.PermamentBooster.Add(new Model.Booster.Booster(0.5, true));
        double? reported = null;
        characteristic.ValueChanged += v => reported = v;

        // At level 2 the value is (4 + 1 * 2) * (1 + 0.5) = 9, and the price 5 + 2 * 2 is also 9.
        // Level 3 gives 7 * 1.5 = 10.5.
        Assert.Equal(9, characteristic.Value);
        Assert.Equal(9, characteristic.Price.Value);
        characteristic.Upgrade();
        Assert.Equal(10.5, reported);
    }
}
