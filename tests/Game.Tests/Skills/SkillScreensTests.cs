/*
 * Drives the skill list and the details window through real input and checks them against the
 * skills and coins in GameInfo. The buying tests cover an empty purse, the largest multiplier step
 * and a single level, and compare both the level gained and the coins charged. Others cover
 * milestone signs, scrolling by wheel and drag, a language switch and a stored multiplier index
 * out of range. Frames are stepped by hand between an input or a change of coins and the check
 * that depends on it.
 */
using Runetap.Engine.Ui;
using Runetap.Game.Skills;
using ZuviLibrary.UI;

namespace Runetap.Game.Tests.Skills;

[Collection(ScreenCollection.Name)]
public sealed class SkillScreensTests
{
    [Fact]
    public void A_preview_cannot_be_selected_and_a_purchase_without_coins_changes_nothing()
    {
        using var f = new GameSceneFixture();
        var list = f.Screen.Skills;
        list.Open();
        f.Settle();

        // At level 0 the row is only a preview: selecting it must not open the details, and the
        // click below must buy nothing.
        list.Items[0].SkillSelect();
        f.Click(list.Items[0].UpgradeButton.Node);
        f.Settle();

        Assert.False(f.Screen.SkillStats.IsOpen);
        Assert.Equal(0, f.GameInfo.Skills.Ordered[0].Level.Value);
        Assert.False(list.Items[0].UpgradeButton.Button.Interactable);
    }

    [Fact]
    public void The_max_step_buys_as_many_levels_as_the_purse_pays_and_charges_their_price()
    {
        using var f = new GameSceneFixture();
        var list = f.Screen.Skills;
        var skill = f.GameInfo.Skills.Ordered[0];
        var coins = f.GameInfo.Currency.Coins;
        list.Open();
        f.Settle();
        list.Multiplier.SetIndex(ZuviLibrary.UI.Multiplier.StepCount - 1);
        double priceOfSeven = skill.Price.GetSumValueForNextCount(7);
        // Coins for seven levels plus one. If the seven cost 123.7, the purse gets 124, the charge
        // is 123 and 1 is left, which is what the balance check below expects.
        coins.Add(Math.Floor(priceOfSeven) + 1);
        // The button works out how many levels the purse can pay for during a frame, so the count
        // is read only after this step.
        f.Host.Step();

        var button = list.Items[0].UpgradeButton;
        Assert.Equal(7, button.MultiplePrice!.MultiplierValue);
        Assert.True(button.Button.Interactable);
        f.Click(button.Node);

        Assert.Equal(7, skill.Level.Value);
        Assert.Equal(1, coins.Value, 6);
        Assert.Equal(ZuviLibrary.UI.Multiplier.StepCount - 1, f.GameInfo.Skills.MultiplierIndex.Value);
    }

    [Fact]
    public void The_details_window_buys_through_the_purse_and_follows_milestones_and_the_doubling()
    {
        using var f = new GameSceneFixture();
        var skill = f.GameInfo.Skills.Ordered[0];
        var coins = f.GameInfo.Currency.Coins;
        // One level short of the milestone at 20, so the next purchase crosses it and the goal
        // moves from 20 to 40.
        skill.Upgrade(19);
        var details = f.Screen.SkillStats;
        details.Open(skill);
        f.Settle();
        Assert.Equal("19/20", details.LevelBonusDisplay.ProgressText.Value);
        Assert.True(details.Items[0].UnlockSwitch.IsOn);
        Assert.False(details.Items[1].UnlockSwitch.IsOn);

        // There are not enough coins yet, so this click must leave the level at 19.
        f.Click(details.SelectedSkill.UpgradeButton.Node);
        Assert.Equal(19, skill.Level.Value);

        double price = skill.Price.Value;
        coins.Add(Math.Floor(price));
        f.Host.Step();
        // The field keeps paying kill rewards; count only what was taken.
        double spent = 0, last = coins.Value;
        // Adds up only the drops: a balance going 100, 103, 60 counts 43 as spent, and the 3
        // earned in between does not hide part of the price.
        coins.ValueChanged += v =>
        {
            if (v < last) spent += last - v;
            last = v;
        };
        f.Click(details.SelectedSkill.UpgradeButton.Node);
        Assert.Equal(20, skill.Level.Value);
        Assert.Equal(Math.Floor(price), spent, 6);
        Assert.Equal("20/40", details.LevelBonusDisplay.ProgressText.Value);

        // Takes the level from 20 to 25, which unlocks the second bonus but not the third.
        skill.Upgrade(5);
        Assert.True(details.Items[1].UnlockSwitch.IsOn);
        Assert.False(details.Items[2].UnlockSwitch.IsOn);
    }

    [Fact]
    public void Reaching_the_last_milestone_keeps_the_signs_and_shows_them_all_unlocked()
    {
        using var f = new GameSceneFixture();
        var skill = f.GameInfo.Skills.Ordered[0];
        skill.Upgrade(60);
        var bonuses = f.Screen.Skills.Items[0].Bonuses;
        // At level 60 three of the four signs are open and index 3 is the one still closed. The 40
        // levels added below reach 100 and open it too.
        Assert.Equal(3, bonuses.ClosedIndex);
        Assert.Equal(4, bonuses.Items.Count);
        Assert.True(bonuses.Items[3].IsLocked);

        skill.Upgrade(40);

        // With no further milestone to aim at, the signs must stay in place instead of being
        // cleared.
        Assert.Equal(4, bonuses.Items.Count);
        Assert.All(bonuses.Items, item => Assert.False(item.IsLocked));
    }

    [Fact]
    public void A_long_list_shows_only_the_rows_in_view_and_the_wheel_brings_the_last_ones_in()
    {
        using var f = new GameSceneFixture();
        foreach (var skill in f.GameInfo.Skills.Ordered) skill.Upgrade(1);
        var list = f.Screen.Skills;
        list.Open();
        f.Settle();
        var rows = list.Items;
        Assert.True(rows[0].IsRendered);
        Assert.False(rows[^1].IsRendered);

        var viewport = list.List.Viewport.WorldRect;
        // The pointer is placed over the middle of the list before the wheel turns, so that the
        // list is what scrolls.
        f.Host.Input!.MoveTo(new System.Numerics.Vector2(viewport.X + viewport.Width / 2f, viewport.Y + viewport.Height / 2f));
        for (int i = 0; i < 40; i++)
        {
            f.Host.Input.Scroll(-1f);
            f.Host.Step();
        }

        Assert.False(rows[0].IsRendered);
        Assert.True(rows[^1].IsRendered);
        int shown = 0;
        foreach (var row in rows) if (row.IsRendered) shown++;
        // Counting the rendered rows shows that rows out of view are skipped along the whole list,
        // not just at its two ends.
        Assert.InRange(shown, 2, 6);
    }

    [Fact]
    public void A_drag_scrolls_the_list_and_a_language_switch_relabels_rows_and_menu_at_once()
    {
        using var f = new GameSceneFixture();
        foreach (var skill in f.GameInfo.Skills.Ordered) skill.Upgrade(1);
        var list = f.Screen.Skills;
        list.Open();
        f.Settle();
        var viewport = list.List.Viewport.WorldRect;
        var start = new System.Numerics.Vector2(viewport.X + viewport.Width / 2f, viewport.Bottom - 40f);
        f.Host.Input!.Press(start);
        f.Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            // Ten moves of 40 drag the pointer up by 400 in all, one frame each. The offset
            // checked below may lie between 300 and 450, so it need not match the pointer exactly.
            f.Host.Input.MoveTo(start - new System.Numerics.Vector2(0f, 40f * i));
            f.Host.Step();
        }

        f.Host.Input.Release();
        f.Host.Step();
        var scroll = list.List.ScrollRect;
        Assert.InRange(scroll.ScrollOffset.Y, 300f, 450f);

        // Both labels are fetched before the switch and no frame is stepped after it, so the same
        // text objects must change at once.
        var name = list.Items[0].NameText.Text;
        var menuLabel = f.Screen.MenuButtons[0].Node.Find("Label")!.GetComponent<Runetap.Engine.Ui.Text>()!;
        Assert.Equal("Ember Sprite", name.Value);
        f.Localization.SetLanguage(ZuviLibrary.Localization.SystemLanguage.Russian);
        Assert.Equal("Угольный дух", name.Value);
        Assert.Equal("Навыки", menuLabel.Value);
    }

    /// <summary>
    /// Indexes run from 0 to 6: 12 is cut to 6, -3 is raised to 0, and 2 is already valid and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(12, 6, 10000)]
    [InlineData(-3, 0, 1)]
    [InlineData(2, 2, 10)]
    public void A_stored_multiplier_index_outside_the_steps_is_clamped_and_stored_back(int stored, int index, int value)
    {
        using var f = new GameSceneFixture();
        var list = f.Screen.Skills;
        list.Open();
        f.Settle();

        // The index is written while the list is open, so the multiplier must react to the change
        // itself and write the corrected index back.
        f.GameInfo.Skills.MultiplierIndex.Value = stored;

        Assert.Equal(value, list.Multiplier.Value);
        Assert.Equal(index, f.GameInfo.Skills.MultiplierIndex.Value);
    }

}

/// <summary>
/// xUnit runs test classes that carry this collection name one after another, and not alongside
/// other collections. A new class that opens a game scene needs the same attribute to get that.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ScreenCollection
{
    public const string Name = "Screens";
}
