/*
 * Checks the two ways runes cost something: levels of an owned rune are paid in runestones through
 * TryBuyLevels, and new runes are obtained for chaos orbs through RuneCollector. Both work on one
 * RuneCollection, built from a saved record or null plus configs, so a rune obtained by the
 * collector shows up in the collection and in its saved data. Scripted draws decide which rune
 * comes out.
 */
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Tests.Common;
using Runetap.Model.Logging;

namespace Runetap.Model.Tests.Relics;

public sealed class RuneTests
{
    private static DoubleCurrency Stones(double value) => new(value);

    private static RuneCollection Collection(RuneCollectionSavedData? saved, params RuneConfig[] configs) => new(saved, configs, NullGameLog.Instance);

    /// <summary>
    /// A level costs price + step * current level, so from level 2 the next ones cost 20, 25 and
    /// 30, and three together 75. The price grows by addition here, while a relic's is multiplied
    /// per level.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(3, 75)]
    public void A_rune_at_level_2_with_price_10_and_step_5_costs_the_sum_of_its_next_levels(int levels, double price)
    {
        var runes = Collection(new RuneCollectionSavedData { Runes = [new() { Id = 1, Level = 2 }] }, ItemContent.Rune(1, price: 10, coefPrice: 5));
        var rune = runes.GetItem(1)!;
        var stones = Stones(100);

        Assert.Equal(price, rune.PriceOf(levels));
        Assert.True(rune.TryBuyLevels(stones, levels));

        Assert.Equal(2 + levels, rune.Level.Value);
        Assert.Equal(100 - price, stones.Value);
    }

    /// <summary>
    /// The calls share one purse, so their order matters. Rune 1 has one level left and takes 1 of
    /// the 15 stones although 10 levels were asked; at its maximum it is then refused. Two levels
    /// of rune 2 cost 20, more than the 14 left, and it does not fall back to the single level it
    /// could afford.
    /// </summary>
    [Fact]
    public void Levelling_is_held_to_the_maximum_and_to_what_the_stones_pay()
    {
        var runes = Collection(new RuneCollectionSavedData { Runes = [new() { Id = 1, Level = 4 }, new() { Id = 2, Level = 1 }] },
            ItemContent.Rune(1, maximumLevel: 5, price: 1, coefPrice: 0), ItemContent.Rune(2, price: 10, coefPrice: 0), ItemContent.Rune(3));
        var stones = Stones(15);

        Assert.True(runes.GetItem(1)!.TryBuyLevels(stones, 10));
        Assert.False(runes.GetItem(1)!.TryBuyLevels(stones, 1));
        Assert.False(runes.GetItem(2)!.TryBuyLevels(stones, 2));
        // A rune not obtained yet is not levelled with runestones.
        Assert.False(runes.GetItem(3)!.TryBuyLevels(stones, 1));

        Assert.Equal((5, 1, 0), (runes.GetItem(1)!.Level.Value, runes.GetItem(2)!.Level.Value, runes.GetItem(3)!.Level.Value));
        Assert.Equal(14, stones.Value);
    }

    /// <summary>
    /// The price is 50 * 1.7^obtained: 50, 85, then 144.5. A new collector over the same runes must
    /// arrive at the same price, so it has to be derived from the collection.
    /// </summary>
    [Fact]
    public void Obtaining_prices_grow_from_50_by_1_7_whether_bought_or_rebuilt()
    {
        var runes = Collection(null, ItemContent.Rune(1), ItemContent.Rune(2), ItemContent.Rune(3));
        var purse = new GameCurrency(new CurrencySavedData { ChaosOrbs = new ScientificNotationData(1000) });
        var collector = new RuneCollector(runes, purse.ChaosOrbs, new ScriptedRandom(0));

        Assert.Equal(50, collector.Price, 9);
        collector.ObtainRune();
        Assert.Equal(85, collector.Price, 9);
        collector.ObtainRune();
        Assert.Equal(144.5, collector.Price, 9);
        Assert.Equal(144.5, new RuneCollector(runes, purse.ChaosOrbs, new ScriptedRandom(0)).Price, 9);
        Assert.Equal(1000 - 50 - 85, purse.ChaosOrbs.Value, 9);
    }

    /// <summary>
    /// Draw 1 takes rune 2 from the pool of two, and draw 0 then takes rune 1, the only one left.
    /// After paying 50 + 85 the purse still holds 865, enough for the next price of 144.5, so the
    /// null result means an empty pool, and it must cost nothing. The restart is played by passing
    /// the saved data to a new collection.
    /// </summary>
    [Fact]
    public void The_last_rune_empties_the_collector_also_after_a_restart()
    {
        var runes = Collection(null, ItemContent.Rune(1), ItemContent.Rune(2));
        var purse = new GameCurrency(new CurrencySavedData { ChaosOrbs = new ScientificNotationData(1000) });
        var collector = new RuneCollector(runes, purse.ChaosOrbs, new ScriptedRandom(1, 0));

        Assert.Equal(2, collector.ObtainRune()!.Config.Id);
        Assert.Equal(1, collector.ObtainRune()!.Config.Id);
        var orbs = purse.ChaosOrbs.Value;

        Assert.True(collector.IsEmpty);
        Assert.Null(collector.ObtainRune());
        Assert.Equal(orbs, purse.ChaosOrbs.Value);
        Assert.True(new RuneCollector(Collection(runes.GetData(), ItemContent.Rune(1), ItemContent.Rune(2)), purse.ChaosOrbs, new ScriptedRandom(0)).IsEmpty);
    }

    /// <summary>
    /// Rune 1 has no entry in the loaded save, yet it is written with level 0. The saved list
    /// therefore follows the configured runes and their order, not the entries that were loaded.
    /// </summary>
    [Fact]
    public void Rune_levels_are_written_alike_by_every_save()
    {
        var runes = Collection(new RuneCollectionSavedData { MultiplierIndex = 3, Runes = [new() { Id = 2, Level = 6 }] }, ItemContent.Rune(1), ItemContent.Rune(2));

        var data = runes.GetData();

        Assert.Equal(3, data.MultiplierIndex);
        Assert.Equal([new RuneSavedData { Id = 1, Level = 0 }, new RuneSavedData { Id = 2, Level = 6 }], data.Runes);
    }
}
