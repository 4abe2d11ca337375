/*
 * Checks that buying spell levels charges for exactly the levels granted, from the list row and
 * from the details window, and that the shared multiplier index stays within its steps. The purse
 * is filled from the spell's own price sums, the multiplier is set, and the press is judged by the
 * new level and the coins left. The last test reuses the open details for a second spell.
 */
namespace Runetap.Game.Tests.Abilities;

public sealed class SpellPurchaseTests
{
    /// <summary>
    /// Index of the last multiplier step, the one a stored 12 is clamped to. Its value is 10000,
    /// yet with coins for 7 levels a press grants 7: the purse limits the purchase, not just the
    /// step.
    /// </summary>
    private const int MaxStep = 6;

    // Step index, levels the purse pays for exactly, levels a press must grant.
    [Theory]
    [InlineData(2, 10, 10)]
    [InlineData(MaxStep, 7, 7)]
    [InlineData(1, 12, 5)]
    public void A_press_on_the_row_grants_every_level_it_charged_for(int step, int affordable, int granted)
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        var coins = f.GameInfo.Currency.Coins;
        var list = f.View.Abilities;
        list.Open();
        f.Settle();
        list.Multiplier.SetIndex(step);
        // Must be worked out before the press, since the sum starts from the spell's current
        // level. In the third case the step is 5 and the purse covers 12, so 5 levels are paid for
        // and the rest stays.
        double paid = spell.Price.GetSumValueForNextCount(granted);
        coins.Add(spell.Price.GetSumValueForNextCount(affordable) - coins.Value);
        double before = coins.Value;

        f.Click("SpellBuy1");

        Assert.Equal(granted, spell.Level.Value);
        // The purse pays whole coins.
        Assert.Equal(before - Math.Floor(paid), coins.Value, 6);
    }

    [Theory]
    [InlineData(2, 10)]
    [InlineData(MaxStep, 7)]
    public void A_press_in_the_details_grants_every_level_it_charged_for(int step, int affordable)
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        var coins = f.GameInfo.Currency.Coins;
        f.View.SpellStats.Open(spell);
        f.Settle();
        f.View.SpellStats.SelectedSpellItem.Multiplier.SetIndex(step);
        double price = spell.Price.GetSumValueForNextCount(affordable);
        coins.Add(price - coins.Value);

        f.Click("SpellStatsBuy", f.View.SpellStats.Node);

        Assert.Equal(affordable, spell.Level.Value);
        // The purse started with exactly the price, so the fraction is what remains: a price of
        // 12.6 would take 12 and leave 0.6.
        Assert.Equal(price - Math.Floor(price), coins.Value, 6);
    }

    [Theory]
    [InlineData(12, 6, 10000)]
    [InlineData(-3, 0, 1)]
    [InlineData(2, 2, 10)]
    public void A_stored_spell_multiplier_index_outside_the_steps_is_clamped_and_stored_back(int stored, int index, int value)
    {
        using var f = new GameSceneFixture();
        var list = f.View.Abilities;
        list.Open();
        f.Settle();

        // The list is already open and no frame is stepped before the checks, so the clamping has
        // to happen within this assignment.
        f.GameInfo.Spells.MultiplierIndex.Value = stored;

        Assert.Equal(value, list.Multiplier.Value);
        Assert.Equal(index, f.GameInfo.Spells.MultiplierIndex.Value);
    }

    [Theory]
    [InlineData(12, 6)]
    [InlineData(-3, 0)]
    public void A_saved_index_outside_the_steps_is_stored_back_clamped_when_the_details_open(int stored, int index)
    {
        using var f = new GameSceneFixture();
        // Here the bad index is stored before the details are opened, so opening them has to clamp
        // it and write the result back.
        f.GameInfo.Spells.MultiplierIndex.Value = stored;

        f.View.SpellStats.Open(f.GameInfo.Spells.Ordered[0]);
        f.Settle();

        Assert.Equal(index, f.View.SpellStats.SelectedSpellItem.Multiplier.Index);
        Assert.Equal(index, f.GameInfo.Spells.MultiplierIndex.Value);
    }

    [Fact]
    public void The_details_shown_for_another_spell_while_open_buy_for_that_spell_only()
    {
        using var f = new GameSceneFixture();
        var (first, second) = (f.GameInfo.Spells.Ordered[0], f.GameInfo.Spells.Ordered[1]);
        var stats = f.View.SpellStats;
        stats.Open(first);
        f.Settle();
        // A copy of the row objects, compared later to show that switching spells rebinds the same
        // rows instead of building new ones.
        var rows = stats.Items.ToArray();

        stats.Open(second);
        f.Settle();
        // Pays for one cooldown level of the second spell, priced from that spell and not from the
        // one shown first.
        f.GameInfo.Currency.Gems.Add((int)second.Cooldown.Price.Value);
        var cooldownRow = stats.Items.Single(row => row.Characteristic == second.Cooldown);
        cooldownRow.BuyButton.Button.Click();

        // The same three rows, now for the second spell: the first one's characteristics are left alone.
        Assert.Equal(rows, stats.Items);
        Assert.Equal(1, second.Cooldown.Level.Value);
        Assert.Equal(0, first.Cooldown.Level.Value);
        first.Cooldown.Upgrade();
        Assert.Equal(1, cooldownRow.Characteristic!.Level.Value);
    }
}
