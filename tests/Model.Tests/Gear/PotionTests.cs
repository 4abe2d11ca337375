/*
 * Covers a potion's life: entering the stock, being used or bought, running by the wall clock,
 * being saved and being switched off. Each test builds a PotionCollection over the shared _clock,
 * moves that clock and reads the potion again. The effect is held as an end time, so a collection
 * rebuilt from a saved record goes on counting from the same moment. Potions built earlier in a
 * test see the same clock, so moving it affects them too.
 */
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Gear;

public sealed class PotionTests
{
    private static readonly DateTimeOffset Noon = new(2026, 12, 22, 12, 0, 0, TimeSpan.Zero);
    private readonly SettableClock _clock = new(Noon);

    /// <summary>
    /// Shared with the routing tests, which rely on the default duration of 30 minutes. The price
    /// of 40 is what the buying test counts on.
    /// </summary>
    internal static PotionConfig Config(int id = 1, BonusType type = BonusType.Coins, int duration = 30, int price = 40, double value = 2) =>
        new(new PotionConfigData { Id = id, Type = type, Duration = duration, Price = price, Value = value, Name = $"potion_{id}" });

    /// <summary>
    /// With no configurations passed, the collection holds the single default potion, which the
    /// tests reach as Ordered[0].
    /// </summary>
    private PotionCollection Collection(PotionCollectionSavedData? saved = null, params PotionConfig[] configs) =>
        new(saved, configs.Length == 0 ? [Config()] : configs, _clock);

    private void At(int hour, int minute) => _clock.Now = new DateTimeOffset(2026, 12, 22, hour, minute, 0, TimeSpan.Zero);

    /// <summary>
    /// An addition counts from the end while the effect runs, and from the present once it has run
    /// out. At 12:10 ten minutes turn 12:30 into 12:40; at 12:45 the same ten give 12:55, not
    /// 12:50.
    /// </summary>
    [Fact]
    public void A_use_lasts_its_minutes_an_instant_reward_lengthens_it_and_a_late_one_starts_anew()
    {
        var potion = Collection().Ordered[0];
        potion.Count.Add(1);

        Assert.True(potion.TryUse());
        Assert.Equal(Noon.AddMinutes(30), potion.EndedTime);
        Assert.True(potion.Bonus.IsActive);

        At(12, 10);
        potion.Add(TimeSpan.FromMinutes(10));
        Assert.Equal(Noon.AddMinutes(40), potion.EndedTime);

        At(12, 45);
        // No TryDeactivated call came before this: IsActive is answered from the clock.
        Assert.False(potion.IsActive());
        potion.Add(TimeSpan.FromMinutes(10));
        Assert.Equal(Noon.AddMinutes(55), potion.EndedTime);
    }

    /// <summary>
    /// The end is 12:30 and the save is made at 12:20. Reopened at 12:25 the potion has 5 minutes
    /// left; at 12:40 it is over, and Remaining stops at zero instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(25, true, 5)]
    [InlineData(40, false, 0)]
    public void An_effect_runs_on_while_the_game_is_closed(int reopenMinute, bool active, int minutesLeft)
    {
        var potion = Collection().Ordered[0];
        potion.Activate();
        At(12, 20);
        // The empty collection only lends its record; the potion list in it is replaced by the
        // live potion's own data.
        var saved = new PotionCollection(null, [Config()], _clock).GetData() with { Potions = [potion.GetData()] };

        At(12, reopenMinute);
        var reopened = Collection(saved).Ordered[0];
        int deactivations = 0;
        reopened.Deactivated += _ => deactivations++;

        Assert.Equal(active, reopened.IsActive());
        Assert.Equal(active, reopened.Bonus.IsActive);
        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), reopened.Remaining);
        // Loading an expired potion leaves its bonus off already, and reading its state must not
        // announce an end.
        Assert.Equal(0, deactivations);
    }

    /// <summary>
    /// Two activations and 30 added minutes stack to 90, three times the configured duration.
    /// Loading must therefore not cut the remaining time to one use; ten minutes later 80 are left.
    /// </summary>
    [Theory]
    [InlineData(0, 90)] // a rebuild (prestige, runestone collection) at once
    [InlineData(10, 80)] // a restart ten minutes later
    public void Time_left_beyond_one_use_survives_a_restart_and_a_rebuild(int minutesLater, int minutesLeft)
    {
        var potion = Collection().Ordered[0];
        potion.Activate();
        potion.Activate();
        potion.Add(TimeSpan.FromMinutes(30));
        var saved = new PotionCollectionSavedData { Potions = [potion.GetData()] };

        _clock.Now = Noon.AddMinutes(minutesLater);
        var reopened = Collection(saved).Ordered[0];

        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), reopened.Remaining);
    }

    [Fact]
    public void Using_spends_one_from_the_stock_and_an_empty_stock_does_nothing()
    {
        var potion = Collection().Ordered[0];
        potion.Count.Add(2);

        Assert.True(potion.TryUse());
        Assert.Equal(1, potion.Count.Value);

        var empty = Collection().Ordered[0];
        Assert.False(empty.TryUse());
        Assert.False(empty.IsActive());
    }

    /// <summary>
    /// The default price is 40, so 50 gems leave 10, while 39 are one short: the purchase is
    /// refused and no effect starts.
    /// </summary>
    [Fact]
    public void Buying_with_gems_starts_the_effect_and_leaves_the_stock_alone()
    {
        var potion = Collection().Ordered[0];
        var gems = new IntCurrency(50);

        Assert.True(potion.TryBuy(gems));
        Assert.Equal(10, gems.Value);
        Assert.Equal(0, potion.Count.Value);
        Assert.True(potion.IsActive());

        var poor = Collection().Ordered[0];
        Assert.False(poor.TryBuy(new IntCurrency(39)));
        Assert.False(poor.IsActive());
    }

    /// <summary>
    /// The end moment itself already counts as over: at 12:29 the call refuses, and at exactly
    /// 12:30 it turns the bonus off and raises Deactivated once.
    /// </summary>
    [Fact]
    public void Switching_off_happens_only_once_the_effect_has_run_out()
    {
        var potion = Collection().Ordered[0];
        potion.Activate();
        int off = 0;
        potion.Deactivated += _ => off++;

        At(12, 29);
        Assert.False(potion.TryDeactivated());
        At(12, 30);
        Assert.True(potion.TryDeactivated());

        Assert.False(potion.Bonus.IsActive);
        Assert.Equal(1, off);
    }

    /// <summary>
    /// The ids are out of order to show that nothing sorts them. Two potions share AutoTap, and the
    /// lookup returns the first supplied, 2 rather than 9; a type without a potion gives null.
    /// </summary>
    [Fact]
    public void The_collection_keeps_the_supplied_order_and_finds_a_potion_by_its_type()
    {
        var potions = Collection(null, Config(5, BonusType.ChaosOrbs), Config(2, BonusType.AutoTap), Config(9, BonusType.AutoTap));

        Assert.Equal([5, 2, 9], potions.Ordered.Select(static p => p.Id));
        Assert.Equal(2, potions.GetItem(BonusType.AutoTap)!.Id);
        Assert.Null(potions.GetItem(BonusType.CriticalDamage));
    }

    /// <summary>
    /// Id 77 matches no configuration, so it is gone from the next record as well, while potion 1
    /// keeps its count.
    /// </summary>
    [Fact]
    public void Saved_records_without_a_configuration_are_dropped()
    {
        var saved = new PotionCollectionSavedData { Potions = [new() { Id = 1, Count = 3 }, new() { Id = 77, Count = 9 }] };

        var data = Collection(saved).GetData();

        var only = Assert.Single(data.Potions);
        Assert.Equal((1, 3), (only.Id, only.Count));
    }
}
