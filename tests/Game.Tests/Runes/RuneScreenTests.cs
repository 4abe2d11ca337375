/*
 * Checks the runes window against the model: a rune is obtained with chaos orbs, levelled with
 * runestones, and its bonuses are then recomputed by hand and compared with the passive damage.
 * Runes not yet obtained must offer neither details nor an upgrade.
 */
namespace Runetap.Game.Tests.Runes;

public sealed class RuneScreenTests
{
    [Fact]
    public void A_rune_obtained_with_chaos_orbs_and_levelled_with_runestones_raises_passive_damage()
    {
        using var f = new GameSceneFixture();
        var info = f.GameInfo;
        info.Skills.Ordered[0].Upgrade(10);
        info.Currency.ChaosOrbs.Add(60);
        info.Runestones.InStock.Add(10);
        f.Step();
        // Taken before any rune is owned, as the base that the bonuses multiply.
        double before = info.Skills.Damage.Value;
        var window = f.Scene.Runes!.Window;
        window.Open();
        f.Settle();

        f.Click("RuneObtain");
        var rune = info.Runes.Ordered.Single(static r => r.IsObtained);
        var row = window.Items.Single(i => i.Rune == rune);
        f.Click(row.UpgradeButton.Button.Node.Name);

        Assert.Equal(2, rune.Level.Value);
        // Obtaining took no stones; the step from level 1 to 2 costs the base price plus one
        // coefficient.
        Assert.Equal(10 - rune.Config.Price - rune.Config.CoefPrice, info.Runestones.InStock.Value, 6);
        // The first rune costs 50 of the 60 orbs.
        Assert.Equal(10, info.Currency.ChaosOrbs.Value, 6);
        // The collector stays while runes are left at level 0, at the next price, which the 10 orbs left cannot pay.
        Assert.True(window.Collector.Node.ActiveSelf);
        Assert.False(window.Collector.ObtainButton.Interactable);
        double expected = 1 + rune.Bonuses[0].Booster.Value;
        if (rune.Bonuses[^1].Data.Type == Model.Data.Enums.BonusType.FireSkillDamage) expected *= rune.Bonuses[^1].Booster.Value;
        Assert.Equal(before * expected, info.Skills.Damage.Value, 6);
    }

    [Fact]
    public void Runes_not_obtained_show_no_details_and_cannot_be_levelled()
    {
        using var f = new GameSceneFixture();
        // Plenty of stones, so the missing button is due to the rune and not to its price.
        f.GameInfo.Runestones.InStock.Add(100);
        var window = f.Scene.Runes!.Window;
        window.Open();
        f.Settle();

        var row = window.Items[0];

        Assert.Equal("Not obtained yet", row.FirstBonus.Text.Value);
        Assert.False(row.UpgradeButton.Node.ActiveInHierarchy);
        Assert.Equal(12, window.Items.Count);
    }
}
