/*
 * Lets autoplay run on a stepped game and checks how it spends gems on the characteristics of
 * learnt spells. Each test puts an exactly counted purse on the model and steps for a few check
 * intervals, then reads levels and balance.
 */
using Runetap.Game.Abilities;
using Runetap.Game.Autoplay;

namespace Runetap.Game.Tests.Abilities;

public sealed class GemsAutoplayTests
{
    [Fact]
    public void Spare_gems_buy_the_cheapest_characteristic_of_a_learnt_spell_on_its_window_and_the_lines_count_them()
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output));
        Shop.Offers.MarkAllTaken(f);
        var spell = f.GameInfo.Spells.Ordered[1];
        spell.Upgrade(1);
        var cooldown = spell.Cooldown.Price.Value;
        var duration = spell.Duration.Price.Value;
        // Enough for both first levels with one gem left over, so the final balance of 1 proves
        // that nothing else was bought.
        int gems = (int)(cooldown + duration) + 1;
        f.GameInfo.Currency.Gems.Add(gems);

        // The interval is in seconds and a frame is 1/60 s, so this covers three checks.
        f.Step((int)(3 * GemsAutoplay.CheckInterval * 60));

        // Cooldown first; its next level costs more than a first duration level, which comes next.
        Assert.Equal((1, 1, 0), (spell.Cooldown.Level.Value, spell.Duration.Level.Value, spell.Mana.Level.Value));
        Assert.Equal(1, f.GameInfo.Currency.Gems.Value);
        Assert.All(f.GameInfo.Spells.Ordered.Where(s => s != spell), s => Assert.Equal(0, s.Cooldown.Level.Value));
        Assert.False(f.View.SpellStats.IsOpen);
        f.Step(60 * 60);
        // With these numbers the line shows 1 gem left, the full purse received and the purse less
        // 1 spent.
        Assert.Contains($"gems=1/{gems}/{gems - 1}", output.ToString());
    }

    [Fact]
    public void Once_runestones_are_coming_the_doublings_price_is_kept_back()
    {
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, new StringWriter()));
        var spell = f.GameInfo.Spells.Ordered[0];
        spell.Upgrade(1);
        f.GameInfo.Runestones.Accumulated.Add(1);
        // One gem short of paying for the cooldown while keeping the doubling price; the single
        // gem added later tips it.
        f.GameInfo.Currency.Gems.Add(RunestonesWindow.DoublingPrice + (int)spell.Cooldown.Price.Value - 1);

        f.Step((int)(3 * GemsAutoplay.CheckInterval * 60));

        Assert.Equal(0, spell.Cooldown.Level.Value);
        f.GameInfo.Currency.Gems.Add(1);
        f.Step((int)(2 * GemsAutoplay.CheckInterval * 60));
        Assert.Equal(1, spell.Cooldown.Level.Value);
        Assert.Equal(RunestonesWindow.DoublingPrice, f.GameInfo.Currency.Gems.Value);
    }
}
