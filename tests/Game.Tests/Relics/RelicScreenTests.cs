/*
 * Runs relic scenarios through the real screen: a test builds a GameSceneFixture, gives itself
 * currency or levels through GameInfo, presses nodes by name, then compares the model and the
 * shown texts. Settle or Step has to run after a window opens or closes, before its nodes are
 * clicked or read. A prestige or a runestone collection replaces the scene, so GameInfo and the
 * windows are read again from the fixture after WaitForReload, and what must outlive the reload is
 * kept as plain ids.
 */
using Runetap.Game.Relics;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Relics;

public sealed class RelicScreenTests
{
    /// <summary>
    /// Takes the run through a whole prestige by way of its windows, with the given orbs as the pot
    /// to be paid out. Objects read from the fixture earlier belong to the scene that ends here, so
    /// callers fetch GameInfo afterwards.
    /// </summary>
    private static void Prestige(GameSceneFixture f, double orbs)
    {
        // Held before the clicks, because WaitForReload needs the old scene to tell when another
        // one has taken its place.
        var before = f.Scene;
        f.GameInfo.Currency.AccumulatedChaosOrbs.Add(orbs);
        f.View.Abilities.Open();
        f.Step(40);
        f.Click("PrestigeDetails");
        f.Step(40);
        f.Click("PrestigeCollect");
        f.Step(40);
        f.WaitForReload(before);
    }


    /// <summary>
    /// The damage is measured before any relic is open, so the ratio to the later value is the work
    /// of the two relics alone.
    /// </summary>
    [Fact]
    public void After_a_prestige_two_opened_relics_raise_passive_damage_by_their_bonuses()
    {
        using var f = new GameSceneFixture();
        Prestige(f, 1000);
        var info = f.GameInfo;
        var fire = info.Skills.Ordered[0];
        Assert.Equal(DamageType.Fire, fire.Config.DamageType);
        // Without a levelled skill the passive damage would give the later multiplication nothing
        // to act on.
        fire.Upgrade(10);
        f.Step();
        double before = info.Skills.Damage.Value;

        f.Screen.Menu.ButtonOf(MenuPlace.Relics).Click();
        f.Settle();
        f.Click("RelicOpen");
        f.Click("RelicOpen");

        var opened = info.Relics.Ordered.Where(static r => r.IsOpened).ToList();
        Assert.Equal(2, opened.Count);
        // The first relic costs 200 and the second 336, which leaves 464 of the 1000 orbs the
        // prestige paid.
        Assert.Equal(1000 - 200 - 336, info.Currency.ChaosOrbs.Value, 6);
        // One factor for all relic damage; a fire bonus of an opened relic multiplies the fire skill as well.
        double expected = 1 + opened.Sum(static r => r.Bonuses[0].Booster.Value);
        // The first bonuses are summed into one factor, while fire bonuses multiply it one by one.
        // Two first bonuses of 0.1 and one fire booster of 1.5 would give 1.2 * 1.5 = 1.8.
        foreach (var relic in opened)
            if (relic.Bonuses[^1].Data.Type == BonusType.FireSkillDamage) expected *= relic.Bonuses[^1].Booster.Value;
        Assert.True(expected > 1);
        Assert.Equal(before * expected, info.Skills.Damage.Value, 6);
        // The two rows show, the newest right under the opening panel.
        var window = f.Scene.Relics!.Window;
        Assert.All(opened, r => Assert.True(window.ItemOf(r)!.Node.ActiveSelf));
        // Counting the active rows as well shows that no row of a closed relic is visible.
        Assert.Equal(opened.Count, window.Items.Count(static i => i.Node.ActiveSelf));
        Assert.Equal("Opened: 2/24", f.Scene.Relics.OpeningPanel.CountText.Text.Value);
    }

    [Fact]
    public void Levelling_an_opened_relic_from_its_row_spends_chaos_orbs_up_to_its_maximum()
    {
        using var f = new GameSceneFixture();
        var info = f.GameInfo;
        info.Currency.ChaosOrbs.Add(1e15);
        f.Scene.Relics!.Window.Open();
        f.Settle();
        f.Click("RelicOpen");
        var relic = info.Relics.Ordered.Single(static r => r.IsOpened);
        var row = f.Scene.Relics.Window.ItemOf(relic)!;

        f.Click(row.UpgradeButton.Button.Node.Name);
        Assert.Equal(2, relic.Level.Value);
        // The click count is capped at the maximum level, so an upgrade that stops working fails
        // the assertions below instead of looping forever.
        for (int i = 0; i < relic.Config.MaximumLevel && !relic.IsMax; i++) f.Click(row.UpgradeButton.Button.Node.Name);

        Assert.Equal(relic.Config.MaximumLevel, relic.Level.Value);
        Assert.False(row.UpgradeButton.Node.ActiveInHierarchy);
        Assert.Equal($"Lv. {relic.Config.MaximumLevel}/{relic.Config.MaximumLevel}", row.LevelText.Text.Value);
    }

    [Theory]
    // Boss health, spell cooldown and duration read as whole percentages, the rest as factors.
    [InlineData("relic.withering_thorn", 3, "Boss health -3%")]
    [InlineData("relic.sage_tome", 20, "Spell cooldowns -20%")]
    [InlineData("relic.golden_idol", 2, "Coins earned ×1.1")]
    [InlineData("relic.hawk_feather", 3, "Critical chance +0.6%")]
    public void A_relic_row_shows_its_last_bonus_in_the_unit_of_its_type(string icon, int level, string expected)
    {
        using var f = new GameSceneFixture();
        var relic = f.GameInfo.Relics.Ordered.Single(r => r.Config.Icon == icon);
        // The relic is levelled straight in the model, from 0 to the given level, before the
        // window opens, so the row is read in its first shown state.
        relic.Upgrade(level);
        var window = f.Scene.Relics!.Window;

        window.Open();
        f.Settle();

        Assert.Equal(expected, window.ItemOf(relic)!.LastBonus.Text.Value);
    }

    /// <summary>
    /// The effect objects are matched to the relics by number and by type, then one of them is
    /// followed into the model: three levels of the mana relic must raise the cap by three times
    /// its increase per level.
    /// </summary>
    [Fact]
    public void Each_relic_effect_is_driven_by_its_relic_and_works_in_play()
    {
        using var f = new GameSceneFixture();
        var info = f.GameInfo;
        var effects = f.Scene.Relics!.Effects;
        Assert.Equal(info.Relics.Ordered.Count(static r => r.Config.Effect.Length > 0), effects.Count);
        Assert.Contains(effects, static e => e is DropCoinBonus);
        Assert.Contains(effects, static e => e is DropSphereBonus);
        Assert.Contains(effects, static e => e is ManaRecoveryBonus);
        Assert.Contains(effects, static e => e is PeriodicDamageBonus);
        var maxMana = effects.OfType<MaxManaBonus>().Single().Relic!;
        // Read before the upgrade, since the expected cap is counted from it.
        int cap = info.Mana.MaxMana.Value;
        int perLevel = (int)maxMana.Bonuses[^1].Data.IncreaseValue;

        maxMana.Upgrade(3);

        Assert.Equal(cap + 3 * perLevel, info.Mana.MaxMana.Value);
    }

    [Fact]
    public void The_tenth_tap_of_an_owned_echo_blade_strikes_again_and_shows_it()
    {
        using var f = new GameSceneFixture();
        var blade = f.GameInfo.Relics.Ordered.Single(static r => r.Config.Effect == RelicEffect.PeriodicDamage);
        blade.Upgrade(5);
        var health = f.Get<Runetap.Model.Enemy.EnemyHealth>();
        f.Step(30);
        // Far more health than ten taps can take, so the same enemy stands through the test and
        // the loss can be measured on it.
        health.SetHealth(1e12);
        var popups = f.Field.Field.Find("Popups")!;
        var texts = new List<Runetap.Game.Common.FloatingText>();
        for (int i = 0; i < 9; i++) f.Tap(f.EnemyPoint);
        popups.GetComponentsInChildren(texts);
        // Texts of earlier taps may still be playing, so the tenth tap is judged by the increase
        // over this count.
        int shown = texts.Count(static t => t.IsPlaying);
        double before = health.Value;

        f.Tap(f.EnemyPoint);

        texts.Clear();
        popups.GetComponentsInChildren(texts);
        // One text is for the tap and one for the extra strike. The sum holds only while no
        // earlier text ends during this tap.
        Assert.Equal(shown + 2, texts.Count(static t => t.IsPlaying));
        double tap = f.GameInfo.TapDamage.Value;
        // The loss is at least the tap plus its share from the relic, with 0.1 % of slack for
        // rounding at 1e12 health. The upper end is left open.
        Assert.InRange(before - health.Value, tap * (1 + blade.Bonuses[^1].Booster.Value) * 0.999, double.MaxValue);
    }

    [Fact]
    public void The_runestones_window_counts_the_relics_it_closes_and_the_collection_closes_them()
    {
        using var f = new GameSceneFixture();
        var info = f.GameInfo;
        info.Currency.ChaosOrbs.Add(1000);
        info.Runestones.Accumulated.Add(1);
        f.Scene.Relics!.Window.Open();
        f.Settle();
        f.Click("RelicOpen");
        f.Click("RelicOpen");
        // ToList runs the query now, while the relics are still open; the ids then find the same
        // relics in the next run.
        var opened = info.Relics.Ordered.Where(static r => r.IsOpened).Select(static r => r.Config.Id).ToList();
        f.Scene.Relics.Window.Close();
        f.Settle();

        f.View.Runestones.Open();
        f.Settle();
        Assert.Equal("Relics that close again: 2", f.View.Runestones.Node.FindDeep("RelicsClosing")!.GetComponent<Runetap.Game.UI.Common.LocalizedText>()!.Text.Value);
        var before = f.Scene;
        f.Click("RunestonesCollect");
        f.Step(40);
        f.WaitForReload(before);

        info = f.GameInfo;
        Assert.Equal(0, info.Relics.OpenedCount);
        // The level is gone but the highest level reached, 1 for a relic just opened, survives the
        // collection.
        Assert.All(opened, id => Assert.Equal(1, info.Relics.GetItem(id)!.MaximumLevel.Value));
        // The price is back at that of a first relic.
        Assert.Equal(200, f.Scene.Relics!.OpeningPanel.Panel!.Price);
    }
}
