/*
 * Follows spells through casting, expiry, cooldown, saving, resets and purchases on a clock that
 * the tests move by hand. TryCast spends mana and turns the boost on, TryExpire turns it off once
 * the duration has passed, and IsReady turns true only after duration and cooldown together.
 * GetData carries the activation time, so a spell built from that record resumes its cooldown.
 * SpellCollection matches saved spells with configs and produces the records for the two resets.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.PrimitiveTypes;
using Runetap.Model.Logging;

namespace Runetap.Model.Tests.Progression;

public sealed class SpellTests
{
    private static readonly DateTimeOffset Noon = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Negative increases make levels shorten the cooldown and lower the mana cost, whereas the
    /// duration grows by 5 a level.
    /// </summary>
    private static SpellConfig Config(int id = 1) => new(new SpellConfigData
    {
        Id = id,
        Type = BonusType.Coins,
        Value = 2,
        IncreaseValue = 0.5,
        Price = 100,
        CoefPrice = 1.1,
        Duration = new CharacteristicData { BaseValue = 30, IncreaseValue = 5, MaximumLevel = 10, Price = 10, IncreasePrice = 5 },
        Cooldown = new CharacteristicData { BaseValue = 120, IncreaseValue = -10, MaximumLevel = 10, Price = 10, IncreasePrice = 5 },
        Mana = new CharacteristicData { BaseValue = 40, IncreaseValue = -5, MaximumLevel = 5, Price = 10, IncreasePrice = 5 },
    });

    private static Mana Pool(double value) => new(new ManaSavedData { Value = value, MaxValue = 150 });

    [Fact]
    public void A_new_spell_is_ready_at_level_zero_with_its_base_boost()
    {
        var time = new FakeTimeProvider(Noon);
        var spell = new Spell(new SpellSavedData { Id = 1 }, Config(), time);

        Assert.True(spell.IsReady());
        Assert.Equal((0, 2d, false), (spell.Level.Value, spell.Booster.Value, spell.Booster.IsActive));
        // Upgrade takes no currency. Four levels give a boost of 2 + 4 * 0.5 = 4 and a price of
        // 100 * 1.1^4 = 146.41.
        spell.Upgrade(4);
        Assert.Equal(4, spell.Booster.Value);
        Assert.Equal(100 * Math.Pow(1.1, 4), spell.Price.Value, 1e-9);
    }

    [Fact]
    public void Cast_boosts_for_the_duration_then_cools_down()
    {
        var time = new FakeTimeProvider(Noon);
        var spell = new Spell(new SpellSavedData { Id = 1 }, Config(), time);
        // Exactly the base cost, so the cast must be accepted with nothing to spare and leave the
        // pool empty.
        var mana = Pool(40);

        Assert.True(spell.TryCast(mana));
        Assert.Equal((0d, true), (mana.Value, spell.Booster.IsActive));

        time.Advance(TimeSpan.FromSeconds(29));
        Assert.False(spell.TryExpire());
        // Reaches the 30 second duration exactly; expiry includes that moment.
        time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(spell.TryExpire());
        Assert.False(spell.Booster.IsActive);

        // Duration and cooldown run one after the other, 30 + 120 = 150 seconds. Unlike expiry,
        // readiness excludes the boundary, so one more tick is needed.
        time.SetUtcNow(Noon.AddSeconds(150));
        Assert.False(spell.IsReady());
        time.Advance(TimeSpan.FromTicks(1));
        Assert.True(spell.IsReady());
    }

    [Fact]
    public void A_refused_cast_takes_nothing()
    {
        var time = new FakeTimeProvider(Noon);
        var spell = new Spell(new SpellSavedData { Id = 1 }, Config(), time);
        // One short of the cost of 40.
        var poor = Pool(39);
        Assert.False(spell.TryCast(poor));
        Assert.Equal((39d, true), (poor.Value, spell.IsReady()));

        var mana = Pool(100);
        Assert.True(spell.TryCast(mana));
        // There is mana enough for a second cast, so the cooldown alone refuses it, and the pool
        // must stay at 100 - 40 = 60.
        Assert.False(spell.TryCast(mana));
        Assert.Equal(60, mana.Value);
    }

    [Fact]
    public void Bonuses_scale_duration_and_cooldown_but_never_below_zero()
    {
        var spell = new Spell(new SpellSavedData { Id = 1 }, Config(), new FakeTimeProvider(Noon));
        spell.Duration.PermamentBooster.Add(new Model.Booster.Booster(0.1, true));
        spell.Duration.PermamentBooster.Add(new Model.Booster.Booster(0.2, true));
        var cooldownBonus = new Model.Booster.Booster(-0.25, true);
        spell.Cooldown.PermamentBooster.Add(cooldownBonus);

        // Bonuses are summed before they scale the base: 30 * (1 + 0.1 + 0.2) = 39, where
        // multiplying them in turn would give 39.6.
        Assert.Equal(39, spell.Duration.Value, 1e-9);
        Assert.Equal(90, spell.Cooldown.Value);

        // A factor of 1 - 1.5 = -0.5 would make the cooldown -60 seconds; it stops at 0.
        cooldownBonus.Value = -1.5;
        Assert.Equal(0, spell.Cooldown.Value);
        // The saved level of 20 is above the maximum of 5 and is not cut down on loading: a cap
        // would give 40 - 25 = 15. The formula gives 40 - 100 = -60, which is held at 0.
        var cheap = new Spell(new SpellSavedData { Id = 1, ManaLevel = 20 }, Config(), new FakeTimeProvider(Noon));
        Assert.Equal(0, cheap.Mana.Value);
    }

    [Fact]
    public void A_restart_mid_cast_leaves_the_boost_off_until_the_cooldown_ends()
    {
        var time = new FakeTimeProvider(Noon);
        var spell = new Spell(new SpellSavedData { Id = 1 }, Config(), time);
        // Starts the boost and the cooldown directly, without a mana pool.
        spell.TrySetActive(true);
        time.Advance(TimeSpan.FromSeconds(10));

        // Only 10 of the 30 seconds have passed, yet the boost does not come back with the reload.
        // The ready time still counts from the original cast.
        var reopened = new Spell(spell.GetData(), Config(), time);

        Assert.False(reopened.Booster.IsActive);
        Assert.False(reopened.IsReady());
        Assert.Equal(Noon.AddSeconds(150), reopened.ReadyAt);
    }

    [Fact]
    public void A_clock_set_back_never_holds_a_spell_longer_than_its_own_cooldown()
    {
        var cast = new Spell(new SpellSavedData { Id = 1 }, Config(), new FakeTimeProvider(Noon));
        cast.TrySetActive(true);

        // The second clock starts two days before the saved activation. Taken literally, that date
        // would keep the spell waiting for two days and 150 seconds, so the wait has to be limited
        // to one full duration and cooldown.
        var time = new FakeTimeProvider(Noon.AddDays(-2));
        var spell = new Spell(cast.GetData(), Config(), time);
        Assert.False(spell.IsReady());
        time.Advance(TimeSpan.FromSeconds(151));

        Assert.True(spell.IsReady());
    }

    [Fact]
    public void Resets_put_spells_back_to_level_zero_and_ready_keeping_characteristics()
    {
        var time = new FakeTimeProvider(Noon);
        // The saved spells and the configs below differ on purpose. Spell 1 has a config but no
        // save and is added, 99 has a save but no config and is dropped, and the repeated config
        // for 2 counts once.
        var saved = new SpellCollectionSavedData
        {
            MultiplierIndex = 3,
            Spells = [new SpellSavedData { Id = 2, Level = 12, DurationLevel = 3, ActivationDate = Noon.ToFileTime() }, new SpellSavedData { Id = 99, Level = 5 }],
        };
        var spells = new SpellCollection(saved, [Config(1), Config(2), Config(2)], time, NullGameLog.Instance);

        var prestige = spells.GetPrestigeData();
        // Read after the prestige record to show that building that record leaves the live spells
        // alone: the activation date is still there.
        var data = spells.GetData();

        Assert.Equal(2, spells.Count);
        Assert.Equal(3, prestige.MultiplierIndex);
        Assert.Equal([1, 2], prestige.Spells.Select(s => s.Id));
        Assert.Equal(new SpellSavedData { Id = 2, Level = 0, DurationLevel = 3, ActivationDate = 0 }, prestige.Spells[1]);
        Assert.Equal(Noon.ToFileTime(), data.Spells[1].ActivationDate);
        // Both sides are given the same list because record equality compares lists by reference.
        // The assertion therefore covers the members other than Spells.
        Assert.Equal(prestige, spells.GetRunestonesData() with { Spells = prestige.Spells });
        Assert.True(new SpellCollection(prestige, [Config(1), Config(2)], time, NullGameLog.Instance).GetItem(2)!.IsReady());
    }
}

/// <summary>
/// Covers the two ways to pay for a spell: gems for one characteristic level at a time, and coins
/// for several spell levels at once. A refused purchase must leave the balance and the levels
/// unchanged.
/// </summary>
public sealed class SpellPurchaseTests
{
    /// <summary>
    /// The cooldown starts at level 1 of 2, so a single purchase reaches the maximum.
    /// </summary>
    private static Spell NewSpell() => new(new SpellSavedData { Id = 1, CooldownLevel = 1 }, new SpellConfig(new SpellConfigData
    {
        Id = 1,
        Value = 2,
        Price = 100,
        CoefPrice = 2,
        Duration = new CharacteristicData { BaseValue = 30, MaximumLevel = 5 },
        Cooldown = new CharacteristicData { BaseValue = 120, IncreaseValue = -10, MaximumLevel = 2, Price = 10, IncreasePrice = 5 },
        Mana = new CharacteristicData { BaseValue = 40, MaximumLevel = 5 },
    }), new FakeTimeProvider());

    [Fact]
    public void Characteristic_levels_are_bought_with_gems_up_to_the_maximum()
    {
        var spell = NewSpell();
        var gems = new Model.Currency.IntCurrency(20);
        var missing = 0;
        gems.FailedSpend += v => missing = v;

        // The next level costs 10 + 1 * 5 = 15 gems, leaving 5 of 20, and the cooldown becomes 120
        // - 2 * 10 = 100.
        Assert.True(spell.Cooldown.TryUpgrade(gems));
        Assert.Equal((5, 2, 100d), (gems.Value, spell.Cooldown.Level.Value, spell.Cooldown.Value));
        Assert.False(spell.Cooldown.TryUpgrade(gems));
        // FailedSpend has not reported a shortfall, so the maximum level is checked before any
        // gems are asked for.
        Assert.Equal((5, 0), (gems.Value, missing));

        var poor = NewSpell();
        Assert.False(poor.Cooldown.TryUpgrade(new Model.Currency.IntCurrency(14)));
        Assert.Equal(1, poor.Cooldown.Level.Value);
    }

    [Fact]
    public void Levels_are_bought_with_coins_price_first()
    {
        var spell = NewSpell();
        var coins = new Model.Currency.DoubleCurrency(750);

        // Four levels cost 100 + 200 + 400 + 800 = 1500. The 750 coins would cover three, but a
        // purchase is all or nothing. Two levels then cost 300, and the next is priced at 100 *
        // 2^2 = 400.
        Assert.False(spell.TryBuyLevels(coins, 4));
        Assert.True(spell.TryBuyLevels(coins, 2));
        Assert.Equal((2, 450d, 400d), (spell.Level.Value, coins.Value, spell.Price.Value));
    }
}
