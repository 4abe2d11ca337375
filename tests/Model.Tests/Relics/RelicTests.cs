/*
 * Checks how relics are opened for chaos orbs, levelled, saved and reset. A test builds a
 * RelicCollection from a saved record (or null for a new player) and configs, then spends from a
 * purse through ClosedRelics or a relic's TryBuyLevels. The panel, the collection and the purse
 * share state, so the tests read the purse and the levels again after a call to see what it
 * changed. ScriptedRandom supplies the draws, which makes the relic that comes out predictable.
 */
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Tests.Common;
using Runetap.Model.Logging;

namespace Runetap.Model.Tests.Relics;

public sealed class RelicTests
{
    private static RelicCollection Collection(RelicCollectionSavedData? saved, params RelicConfig[] configs) => new(saved, configs, NullGameLog.Instance);

    private static GameCurrency Purse(double chaosOrbs) =>
        new(new CurrencySavedData { ChaosOrbs = new ScientificNotationData(chaosOrbs) });

    /// <summary>
    /// The price is 200 * 1.68^opened: 200, 336, then 564.48. The last assertion builds a second
    /// panel over the same collection, so the price has to follow from the relics already open and
    /// not from a counter kept in the panel.
    /// </summary>
    [Fact]
    public void Opening_prices_grow_from_200_by_1_68_and_a_rebuilt_panel_agrees()
    {
        var relics = Collection(null, ItemContent.Relic(1), ItemContent.Relic(2), ItemContent.Relic(3));
        var purse = Purse(10_000);
        var panel = new ClosedRelics(relics, purse.ChaosOrbs, new ScriptedRandom(0));

        Assert.Equal(200, panel.Price, 9);
        panel.OpenRelic();
        Assert.Equal(336, panel.Price, 9);
        panel.OpenRelic();
        Assert.Equal(564.48, panel.Price, 9);
        Assert.Equal(10_000 - 200 - 336, purse.ChaosOrbs.Value, 9);
        Assert.Equal(564.48, new ClosedRelics(relics, purse.ChaosOrbs, new ScriptedRandom(0)).Price, 9);
    }

    [Theory]
    // Bounds 1 and 4: draws 0 give the first relic, draws 1..3 the second.
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    public void The_draw_follows_the_weights(int draw, int expectedId)
    {
        var relics = Collection(null, ItemContent.Relic(1, weight: 1), ItemContent.Relic(2, weight: 3));
        var panel = new ClosedRelics(relics, Purse(1000).ChaosOrbs, new ScriptedRandom(draw));

        Assert.Equal(expectedId, panel.OpenRelic()!.Config.Id);
    }

    /// <summary>
    /// Both openings must be affordable for the second draw to be reached: 200 + 336 = 536 of the
    /// 1000 orbs. A relic that comes out of the panel starts at level 1.
    /// </summary>
    [Fact]
    public void An_opened_relic_leaves_the_pool_so_the_next_draw_takes_the_other()
    {
        var relics = Collection(null, ItemContent.Relic(1, weight: 1), ItemContent.Relic(2, weight: 3));
        // The same draw twice: after relic 2 is gone, 3 is out of range and lands on relic 1.
        var panel = new ClosedRelics(relics, Purse(1000).ChaosOrbs, new ScriptedRandom(3, 3));

        var first = panel.OpenRelic()!;
        var second = panel.OpenRelic()!;

        Assert.NotEqual(first.Config.Id, second.Config.Id);
        Assert.Equal((1, 1), (first.Level.Value, second.Level.Value));
        Assert.True(panel.IsAllOpened);
        Assert.Equal(2, panel.OpenedCount);
    }

    /// <summary>
    /// The purse of 1000 covers either price, so the null result comes from the empty pool and not
    /// from a lack of orbs. The balance is compared without tolerance: giving back 564.48 after
    /// taking 564 would leave 1000.48 and fail. The owned relic must also stay at level 3.
    /// </summary>
    [Theory]
    [InlineData(1)] // a price of 336
    [InlineData(2)] // a price of 564.48, of which the purse takes 564
    public void Opening_with_every_relic_owned_gives_the_price_back_and_changes_nothing(int owned)
    {
        var configs = Enumerable.Range(1, owned).Select(id => ItemContent.Relic(id)).ToArray();
        var relics = Collection(new RelicCollectionSavedData { Relics = [.. Enumerable.Range(1, owned).Select(id => new RelicSavedData { Id = id, Level = 3 })] }, configs);
        var purse = Purse(1000);
        var panel = new ClosedRelics(relics, purse.ChaosOrbs, new ScriptedRandom(0));
        var price = panel.Price;

        Assert.Null(panel.OpenRelic());

        Assert.Equal(1000, purse.ChaosOrbs.Value);
        Assert.Equal(price, panel.Price);
        Assert.Equal(3, relics.GetItem(1)!.Level.Value);
        Assert.False(panel.CanOpen);
    }

    /// <summary>
    /// One orb short of the first price of 200. The refusal must leave the purse, the relic's level
    /// 0 and the price as they were.
    /// </summary>
    [Fact]
    public void Opening_without_enough_orbs_does_nothing()
    {
        var relics = Collection(null, ItemContent.Relic(1));
        var purse = Purse(199);
        var panel = new ClosedRelics(relics, purse.ChaosOrbs, new ScriptedRandom(0));

        Assert.False(panel.CanOpen);
        Assert.Null(panel.OpenRelic());
        Assert.Equal((199d, 0, 200d), (purse.ChaosOrbs.Value, relics.GetItem(1)!.Level.Value, panel.Price));
    }

    /// <summary>
    /// A request beyond the maximum is cut to the levels left and still succeeds, so asking for
    /// 10000 at level 8 of 10 buys 2 and charges only for those.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(10, 2)]
    [InlineData(10000, 2)]
    public void A_relic_at_8_of_10_gains_at_most_2_levels(int asked, int gained)
    {
        var relics = Collection(new RelicCollectionSavedData { Relics = [new() { Id = 1, Level = 8, MaximumLevel = 8 }] },
            ItemContent.Relic(1, maximumLevel: 10, price: 1, coefPrice: 2));
        var relic = relics.GetItem(1)!;
        // Large enough that only the maximum level limits the purchase. Doubles near 1e12 lie
        // about 0.0001 apart, hence the comparison to 3 decimals below.
        var purse = Purse(1e12);

        Assert.True(relic.TryBuyLevels(purse.ChaosOrbs, asked));

        Assert.Equal(8 + gained, relic.Level.Value);
        // 2^8 for level 9, 2^9 for level 10.
        Assert.Equal(1e12 - (gained == 1 ? 256 : 256 + 512), purse.ChaosOrbs.Value, 3);
        Assert.Equal(gained == 2, relic.IsMax);
    }

    /// <summary>
    /// Relic 1 has no saved entry, so it stands at level 0 and cannot be levelled. For relic 2 the
    /// 29 orbs would pay for one level but not the two asked: a purchase is cut to the maximum
    /// level, never to what the purse can pay.
    /// </summary>
    [Fact]
    public void Levels_of_a_closed_relic_or_an_unpaid_price_are_not_bought()
    {
        var relics = Collection(new RelicCollectionSavedData { Relics = [new() { Id = 2, Level = 1 }] }, ItemContent.Relic(1), ItemContent.Relic(2, price: 10, coefPrice: 2));
        var purse = Purse(29);

        Assert.False(relics.GetItem(1)!.TryBuyLevels(purse.ChaosOrbs, 1));
        // Level 2 costs 20 and level 3 costs 40: two levels are 60, more than the 29 held.
        Assert.False(relics.GetItem(2)!.TryBuyLevels(purse.ChaosOrbs, 2));
        Assert.Equal((0, 1, 29d), (relics.GetItem(1)!.Level.Value, relics.GetItem(2)!.Level.Value, purse.ChaosOrbs.Value));
    }

    /// <summary>
    /// The saved maximum of 5 is below the level of 7, so the record written for the reset must
    /// take the higher of the two. Level 0 closes the relic, which brings the opening price of the
    /// rebuilt collection back to 200, while the multiplier index is carried over.
    /// </summary>
    [Fact]
    public void A_runestone_collection_closes_every_relic_and_keeps_its_highest_level()
    {
        var relics = Collection(new RelicCollectionSavedData { MultiplierIndex = 2, Relics = [new() { Id = 1, Level = 7, MaximumLevel = 5 }] },
            ItemContent.Relic(1), ItemContent.Relic(2));

        var written = relics.GetRunestonesData();
        var rebuilt = Collection(written, ItemContent.Relic(1), ItemContent.Relic(2));

        Assert.Equal(new RelicSavedData { Id = 1, Level = 0, MaximumLevel = 7 }, written.Relics[0]);
        Assert.Equal(2, written.MultiplierIndex);
        Assert.Equal((0, 7), (rebuilt.GetItem(1)!.Level.Value, rebuilt.GetItem(1)!.MaximumLevel.Value));
        Assert.Equal(200, new ClosedRelics(rebuilt, Purse(0).ChaosOrbs, new ScriptedRandom(0)).Price);
    }

    /// <summary>
    /// Only the current level is cut, from 50 to the configured 10; the highest level reached stays
    /// at 60. Id 99 has no config, so it is missing from the next save as well.
    /// </summary>
    [Fact]
    public void Saved_levels_are_held_to_the_configured_maximum_and_unknown_ids_are_dropped()
    {
        var relics = Collection(new RelicCollectionSavedData { Relics = [new() { Id = 1, Level = 50, MaximumLevel = 60 }, new() { Id = 99, Level = 3 }] },
            ItemContent.Relic(1, maximumLevel: 10));

        Assert.Equal(10, relics.GetItem(1)!.Level.Value);
        Assert.Equal(60, relics.GetItem(1)!.MaximumLevel.Value);
        Assert.Single(relics.GetData().Relics);
    }
}
