/*
 * Drives the spell bar through a cast, its boost and its cooldown, and checks how it answers
 * presses that cannot be paid, including a gem purchase in the spell details. Mana and levels are
 * set on the game state, a frame is stepped so the bar picks them up, and the buttons are then
 * pressed by name. Boost and cooldown follow the fixture's fake clock, so the tests advance that
 * clock by whole spans and step a frame or two for the display to catch up.
 */
namespace Runetap.Game.Tests.Abilities;

public sealed class SpellBarTests
{
    [Fact]
    public void A_cast_takes_its_mana_then_counts_down_its_boost_and_its_cooldown_on_the_wall_clock()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        var item = f.View.SpellBar.Items[0];
        var mana = f.GameInfo.Mana;

        // Closed without a level: a press does nothing.
        Assert.True(item.ClosedSwitch.IsOn);
        f.Click("Cast1");
        Assert.Equal(150, mana.Value);

        spell.Upgrade(1);
        f.Step();
        Assert.False(item.ClosedSwitch.IsOn);
        Assert.Equal("30", item.ManaCostText.Value);
        f.Click("Cast1");
        // The pool starts at 150 and the first level of this spell costs 30, leaving 120.
        Assert.Equal(120, mana.Value);
        Assert.True(spell.Booster.IsActive);
        Assert.True(item.ActivitySwitch.IsOn);
        Assert.False(item.CastSwitch.IsOn);
        Assert.Equal("0:30", item.ActivityText.Value);

        // A second press while it runs takes nothing.
        item.Activate();
        Assert.Equal(120, mana.Value);

        // Twenty seconds pass on the clock but a single frame is drawn. A countdown that summed
        // frame times would still show about 0:30 instead of 0:10.
        f.Time.Advance(TimeSpan.FromSeconds(20));
        f.Step();
        Assert.Equal("0:10", item.ActivityText.Value);

        f.Time.Advance(TimeSpan.FromSeconds(10));
        f.Step(2);
        Assert.False(item.ActivitySwitch.IsOn);
        Assert.False(spell.Booster.IsActive);
        Assert.True(item.CooldownSwitch.IsOn);
        // The full 240 seconds are still shown at the moment the boost ends, so the cooldown
        // display starts after the 30 seconds of boost and does not include them.
        Assert.Equal("4:00", item.CooldownText.Value);

        f.Time.Advance(TimeSpan.FromSeconds(180));
        f.Step();
        Assert.Equal("1:00", item.CooldownText.Value);
        Assert.False(spell.IsReady());

        f.Time.Advance(TimeSpan.FromSeconds(60));
        f.Step(2);
        Assert.False(item.CooldownSwitch.IsOn);
        Assert.True(item.CastSwitch.IsOn);
        Assert.True(spell.IsReady());
    }

    [Fact]
    public void Without_enough_mana_a_cast_does_nothing_and_the_display_shows_the_pool()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        spell.Upgrade(1);
        // Leaves 150 - 140 = 10 mana, below the price of 30.
        Assert.True(f.GameInfo.Mana.TrySpend(140));
        f.Step();
        Assert.Equal("10/150", f.View.Mana.ValueText.Value);
        Assert.Equal("+5/min", f.View.Mana.RateText.Text.Value);

        f.Click("Cast1");
        Assert.Equal(10, f.GameInfo.Mana.Value);
        Assert.False(spell.Booster.IsActive);
        // A refused cast must not start the cooldown, otherwise the player would wait for a boost
        // that was not given.
        Assert.True(spell.IsReady());
    }

    [Fact]
    public void A_spell_the_pool_cannot_pay_shows_so_and_a_press_on_it_is_answered()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        spell.Upgrade(1);
        var item = f.View.SpellBar.Items[0];
        var locked = f.View.SpellBar.Items[1];
        f.Step();
        Assert.False(item.ShortSwitch.IsOn);
        Assert.False(item.Node.FindDeep("ShortOfMana")!.ActiveSelf);

        // Spends all but 3 mana, so the spell has a level but cannot be paid for.
        Assert.True(f.GameInfo.Mana.TrySpend(f.GameInfo.Mana.Value - 3));
        f.Step();
        Assert.True(item.ShortSwitch.IsOn);
        Assert.True(item.Node.FindDeep("ShortOfMana")!.ActiveSelf);
        // A spell without a level shows locked, not short.
        Assert.False(locked.ShortSwitch.IsOn);

        // The refusal animation moves this target, so its resting place is noted before the press
        // and compared again once the animation has settled.
        var rest = item.Refusal.Target.AnchoredPosition;
        f.Click("Cast1");
        Assert.Equal(1, item.Refusal.Played);
        Assert.True(item.Refusal.IsPlaying);
        f.Step(2);
        Assert.NotEqual(rest, item.Refusal.Target.AnchoredPosition);
        Assert.False(spell.Booster.IsActive);

        f.Settle();
        Assert.False(item.Refusal.IsPlaying);
        Assert.Equal(rest, item.Refusal.Target.AnchoredPosition);

        // 3 left plus the price of 30 makes 33, enough for one cast.
        f.GameInfo.Mana.Add(spell.Mana.Value);
        f.Step();
        Assert.False(item.ShortSwitch.IsOn);
        f.Click("Cast1");
        Assert.True(spell.Booster.IsActive);
        // Still 1 from the earlier press: a cast that is paid for plays no refusal.
        Assert.Equal(1, item.Refusal.Played);
    }

    [Fact]
    public void A_gem_price_the_purse_cannot_pay_answers_the_press_and_spends_nothing()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        var gems = f.GameInfo.Currency.Gems;
        gems.Add(3 - gems.Value);
        f.View.SpellStats.Open(spell);
        f.Settle();
        // Row 0 is the duration, which is why the level checked after the press is that of
        // Duration.
        var buy = f.View.SpellStats.Items[0].BuyButton;

        f.Click("CharacteristicBuy0", f.View.SpellStats.Node);

        Assert.Equal(1, buy.Refusal!.Played);
        Assert.True(buy.Refusal.IsPlaying);
        Assert.Equal(3, gems.Value);
        Assert.Equal(0, spell.Duration.Level.Value);
        f.Settle();
        Assert.False(buy.Refusal.IsPlaying);
    }

    [Fact]
    public void A_spell_cast_before_closing_shows_cooling_down_after_the_restart_without_its_boost()
    {
        string folder;
        // Both fixtures share this clock, so no time passes between closing and restarting except
        // what the test advances itself.
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        using (var first = new GameSceneFixture(time: time) { KeepFolder = true })
        {
            folder = first.Folder;
            first.GameInfo.Spells.Ordered[0].Upgrade(1);
            first.Step();
            first.Click("Cast1");
            Assert.True(first.GameInfo.Spells.Ordered[0].Booster.IsActive);
            first.Time.Advance(TimeSpan.FromSeconds(10));
            first.Step();
        }

        using var f = new GameSceneFixture(folder: folder, time: time);
        var spell = f.GameInfo.Spells.Ordered[0];
        var item = f.View.SpellBar.Items[0];
        f.Step();
        Assert.Equal(1, spell.Level.Value);
        // Twenty seconds of boost were left at closing. They are not given back, but still count
        // in the waiting time shown below.
        Assert.False(spell.Booster.IsActive);
        Assert.False(item.ActivitySwitch.IsOn);
        Assert.True(item.CooldownSwitch.IsOn);
        // Counted from the cast: 30 s of boost and 240 s of cooldown, 10 s of which had passed.
        Assert.Equal("4:20", item.CooldownText.Value);
        Assert.False(item.CastSwitch.IsOn);

        f.Time.Advance(TimeSpan.FromSeconds(260));
        f.Step(2);
        Assert.True(item.CastSwitch.IsOn);
        Assert.True(spell.IsReady());
    }
}
