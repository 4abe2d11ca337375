
/*
 * Plays the abilities list and the spell window the way a player meets them: each test starts its
 * own GameSceneFixture, sets coins, gems or levels straight on the model, then opens a window and
 * presses buttons by node name. The asserts read both the widgets and the model, so a screen that
 * has drifted from its data fails here. The Step(40) after opening or closing gives the window
 * time before it is read or pressed.
 */
namespace Runetap.Game.Tests.Abilities;

public sealed class AbilitiesScreenTests
{
    [Fact]
    public void The_menu_opens_the_list_of_tap_damage_then_prestige_and_runestones_then_every_spell_in_id_order()
    {
        using var f = new GameSceneFixture();
        f.Click("Abilities");
        f.Step(40);
        Assert.True(f.View.Abilities.IsOpen);

        var names = new List<string>();
        foreach (var row in f.View.Abilities.Rows) names.Add(row.Name);
        Assert.Equal(
            ["TapDamageRow", "Spacer10", "PrestigeRow", "RunestoneRow", "Spacer50", "SpellRow1", "SpellRow2", "SpellRow3", "SpellRow4", "SpellRow5", "SpellRow6"],
            names);
        var first = f.View.Abilities.SpellItems[0];
        // Level 0 previews the boost of level 1 and hides the level.
        Assert.Equal("Tap damage +115% for 30 s", first.Description.Text.Value);
        Assert.False(first.InformationSwitch.IsOn);
    }

    [Fact]
    public void Coins_buy_spell_levels_and_gems_buy_one_characteristic_level_at_the_price_shown()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        var coins = f.GameInfo.Currency.Coins;
        var gems = f.GameInfo.Currency.Gems;
        // Adding the difference sets the balance to exactly 1000 whatever the run starts with; the
        // first level then costs 150 and leaves 850.
        coins.Add(1000 - coins.Value);
        f.View.Abilities.Open();
        f.Step(40);

        f.Click("SpellBuy1");
        Assert.Equal(1, spell.Level.Value);
        Assert.Equal(850, coins.Value, 6);
        Assert.True(f.View.Abilities.SpellItems[0].InformationSwitch.IsOn);
        Assert.Equal("Lv. 1", f.View.Abilities.SpellItems[0].LevelText.Text.Value);

        f.Click("SpellSelect1");
        f.Step(40);
        var window = f.View.SpellStats;
        Assert.Same(spell, window.SelectedSpellItem.Spell);
        Assert.Equal(3, window.Items.Count);
        Assert.Same(spell.Duration, window.Items[0].Characteristic);
        Assert.Same(spell.Cooldown, window.Items[1].Characteristic);
        Assert.Same(spell.Mana, window.Items[2].Characteristic);

        // 12 gems pay the first price of 10 and leave 2, which is 13 short of the next price of
        // 15.
        gems.Add(12 - gems.Value);
        var duration = window.Items[0];
        Assert.Equal("10", duration.BuyButton.PriceText.Value);
        f.Click("CharacteristicBuy0", window.Node);
        Assert.Equal(1, spell.Duration.Level.Value);
        Assert.Equal(2, gems.Value);
        // The number is the second word from the end, in front of the unit, so only the value is
        // compared.
        Assert.Equal("33", window.SelectedSpellItem.DurationText.Text.Value.Split(' ')[^2]);
        Assert.Equal("15", duration.BuyButton.PriceText.Value);

        int shortfall = 0;
        gems.FailedSpend += missing => shortfall = missing;
        f.Click("CharacteristicBuy0", window.Node);
        Assert.Equal(13, shortfall);
        Assert.Equal(1, spell.Duration.Level.Value);
        Assert.Equal(2, gems.Value);

        // Opening again shows the three rows afresh, never six.
        window.Close();
        f.Step(40);
        window.Open(spell);
        f.Step(40);
        Assert.Equal(3, window.Items.Count);
        Assert.Equal(3, window.Node.FindDeep("Characteristics")!.Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void A_characteristic_at_its_top_level_shows_no_buy_control()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        // The spell starts at level 0, so an upgrade by the whole maximum lands on the top level.
        spell.Cooldown.Level.Upgrade(spell.Cooldown.Config.MaximumLevel);
        f.View.SpellStats.Open(spell);
        f.Step(40);

        var cooldown = f.View.SpellStats.Items[1];
        Assert.False(cooldown.UpgradeSwitch.IsOn);
        Assert.False(cooldown.BuyButton.Node.ActiveSelf);
        // Duration is not at its top, so its button stays: the control is hidden row by row.
        Assert.True(f.View.SpellStats.Items[0].BuyButton.Node.ActiveSelf);
    }
}
