/*
 * Checks both ways to end a run, prestige for orbs and runestones, from the press through the
 * cover to the reloaded scene. Tests keep the scene from before the press: WaitForReload needs it
 * to see a successful reset, and Assert.Same uses it to show that a failed or cancelled one left
 * the scene alone. Doubling runestones costs 50 gems, which are paid at the press and returned if
 * the reset does not happen.
 */
using Runetap.Tests.Shared;
using Runetap.Engine.Ui;

namespace Runetap.Game.Tests.Abilities;

public sealed class ResetScreenTests
{
    [Fact]
    public void Collecting_prestige_pays_the_orbs_and_loads_a_new_run_at_the_head_start()
    {
        using var f = new GameSceneFixture();
        var before = f.Scene;
        var info = f.GameInfo;
        info.Currency.AccumulatedChaosOrbs.Add(1000);
        info.Currency.Coins.Add(5000);
        // Reaching stage 55 earns the head start of stage 5.
        for (int stage = 1; stage < 55; stage++) info.Level.MainLevel.Complete();
        info.Skills.Ordered[0].Upgrade(7);
        info.Spells.Ordered[0].Upgrade(12);
        f.Step();
        f.Click("Cast1");
        // The spell is running before the reset, so finding it ready afterwards shows that its
        // state was cleared and not merely unused.
        Assert.True(info.Spells.Ordered[0].Booster.IsActive);
        bool received = false;
        f.View.Prestige.PrestigeReceived += () => received = true;

        f.View.Abilities.Open();
        f.Step(40);
        Assert.Equal("1.00K", f.View.Abilities.PrestigeItem.OrbsText.Value);
        // The purse holds banked orbs only; the run's pot is what the prestige row offers.
        Assert.Equal("0", PurseOrbs(f).Value);
        f.Click("PrestigeDetails");
        f.Step(40);
        Assert.Equal("The next run starts at stage 5", f.View.Prestige.StartStageText.Text.Value);
        // Stage 55 unlocks equipment, whose damage may win a kill or two before the press: the pot is paid as it stands.
        double pot = info.Currency.AccumulatedChaosOrbs.Value;
        Assert.True(pot >= 1000);
        f.Click("PrestigeCollect");
        f.Step(40);

        Assert.True(received);
        f.WaitForReload(before);
        // Resolved again, so the asserts read the model the new scene runs on and not the
        // reference taken before the reload.
        info = f.GameInfo;
        Assert.Equal(pot, info.Currency.ChaosOrbs.Value);
        Assert.Equal(0, info.Currency.AccumulatedChaosOrbs.Value);
        Assert.Equal("1.00K", PurseOrbs(f).Value);
        Assert.Equal(0, info.Currency.Coins.Value);
        Assert.Equal(5, info.Level.MainLevel.Value);
        Assert.Equal(0, info.Spells.Ordered[0].Level.Value);
        Assert.True(info.Spells.Ordered[0].IsReady());
        Assert.Equal(0, info.Skills.Ordered[0].Level.Value);
        // The level falls to 0 but the highest level reached, 7, survives the reset, as does the
        // highest stage of 55 below.
        Assert.Equal(7, info.Skills.Ordered[0].MaximumLevel.Value);
        Assert.Equal(55, info.Level.MainLevel.MaximumValue.Value);
        // The new scene's screens show the new state.
        Assert.Same(info.Spells.Ordered[0], f.View.SpellBar.Items[0].Spell);
        Assert.False(f.View.Loading.Node.ActiveSelf);
    }

    /// <summary>
    /// The first row stays below stage 55 with an empty pot: no head start, no tap line and no
    /// doubling button. The second reaches 55 with 100 orbs and gets all three.
    /// </summary>
    [Theory]
    [InlineData(30, 0, "No head start yet: it begins at stage 55", null, false)]
    [InlineData(55, 100, "The next run starts at stage 5", "Taps start at 30 damage", true)]
    public void The_prestige_window_tells_the_head_start_and_offers_no_video_for_nothing(int stage, double orbs, string stageText, string? tapText, bool doubleOffered)
    {
        using var f = new GameSceneFixture();
        var before = f.Scene;
        var info = f.GameInfo;
        while (info.Level.MainLevel.Value < stage) info.Level.MainLevel.Complete();
        // Sets the pot to exactly the row's amount, whatever the climb through the stages left in
        // it.
        info.Currency.AccumulatedChaosOrbs.Add(orbs - info.Currency.AccumulatedChaosOrbs.Value);
        f.Screen.Open("prestige");
        f.Settle();

        var window = f.View.Prestige;
        Assert.Equal(stageText, window.StartStageText.Text.Value);
        Assert.Equal(tapText is not null, window.TapStartText.Node.ActiveInHierarchy);
        if (tapText is not null) Assert.Equal(tapText, window.TapStartText.Text.Value);
        // The pattern is false both for a missing node and for one that is hidden, so either
        // counts as not offered.
        Assert.Equal(doubleOffered, f.Root.FindDeep("PrestigeDouble") is { ActiveInHierarchy: true });
        Assert.Equal(doubleOffered ? "abilities.prestige.explain" : "abilities.prestige.nothing", window.ExplainText.Key);

        // Nothing gained is still a reset.
        f.Click("PrestigeCollect");
        f.WaitForReload(before);
        Assert.Equal(orbs, f.GameInfo.Currency.ChaosOrbs.Value);
        Assert.Equal(stage == 55 ? 5 : 1, f.GameInfo.Level.MainLevel.Value);
    }

    [Fact]
    public void A_reset_that_cannot_be_saved_changes_nothing_closes_the_cover_and_tells_the_player()
    {
        // The lambda below captures this variable and reads it each time a stream is asked for, so
        // flipping it switches a running game between failing and working saves.
        var failing = false;
        using var f = new GameSceneFixture(
            saveWriter: path => failing ? new FailingWriteStream() : new FileStream(path, FileMode.Create, FileAccess.Write));
        var before = f.Scene;
        var info = f.GameInfo;
        info.Currency.AccumulatedChaosOrbs.Add(1000);
        info.Currency.Coins.Add(5000);
        // 80 gems cover the doubling price of 50, so the second half tests the refund and not a
        // refused purchase.
        info.Currency.Gems.Add(80 - info.Currency.Gems.Value);
        info.Runestones.Accumulated.Add(3);
        // From here on every write of the save fails, as on a full disk.
        failing = true;
        int received = 0;
        f.View.Prestige.PrestigeReceived += () => received++;

        f.View.Prestige.Open();
        f.Step(40);
        f.Click("PrestigeCollect");
        f.Step(60);
        Assert.Same(before, f.Host.Scenes.Current);
        // The same model object must still be in use: a failed reset may not swap in a new run,
        // nor move orbs or coins on the old one.
        Assert.Same(info, f.GameInfo);
        Assert.Equal(1000, info.Currency.AccumulatedChaosOrbs.Value);
        Assert.Equal(0, info.Currency.ChaosOrbs.Value);
        Assert.Equal(5000, info.Currency.Coins.Value);
        Assert.False(f.View.Loading.Node.ActiveSelf);
        Assert.True(f.View.Notice.IsShown);
        Assert.Equal(0, received);

        // The doubled collection gives its gems back when the reset does not happen.
        f.View.Runestones.Open();
        f.Step(40);
        f.Click("RunestonesDouble");
        f.Step(60);
        Assert.Same(before, f.Host.Scenes.Current);
        // The press could afford its 50 gems, so a balance of 80 means they came back, while the 3
        // runestones stay uncollected.
        Assert.Equal(80, info.Currency.Gems.Value);
        Assert.Equal(3, info.Runestones.Accumulated.Value);
        Assert.Equal(0, info.Runestones.InStock.Value);

        // Once saving works again the same press resets.
        failing = false;
        f.View.Runestones.Close();
        // 300 frames are five seconds, by which time the notice must have gone on its own.
        f.Step(300);
        Assert.False(f.View.Notice.IsShown);
        f.Click("PrestigeCollect", f.View.Prestige.Node);
        f.WaitForReload(before);
        // The counter was still 0 after the failed attempt, so 1 means the event is raised for the
        // successful reset alone.
        Assert.Equal(1, received);
        Assert.Equal(1000, f.GameInfo.Currency.ChaosOrbs.Value);
    }

    [Fact]
    public void The_doubling_button_spends_its_gems_and_collects_twice_the_runestones()
    {
        using var f = new GameSceneFixture();
        var before = f.Scene;
        var info = f.GameInfo;
        // 60 gems less the price of 50 leave the 10 asserted at the end, and 3 runestones doubled
        // make 6.
        info.Currency.Gems.Add(60 - info.Currency.Gems.Value);
        info.Runestones.Accumulated.Add(3);
        // Gives the run an earlier prestige with a start at stage 5, so the closing asserts of 1
        // show that collecting runestones clears that head start too.
        info.Prestige.SetData(5, 30.94);

        f.View.Abilities.Open();
        f.Step(40);
        Assert.True(f.View.Abilities.RunestoneItem!.CollectSwitch.IsOn);
        Assert.Equal("Ready: 3", f.View.Abilities.RunestoneItem.ToCollectText.Text.Value);
        f.Click("RunestoneCollect");
        f.Step(40);
        Assert.Equal("Runestones: 3", f.View.Runestones.ToCollectText.Text.Value);
        f.Click("RunestonesDouble");
        f.WaitForReload(before);

        info = f.GameInfo;
        Assert.Equal(6, info.Runestones.InStock.Value);
        Assert.Equal(0, info.Runestones.Accumulated.Value);
        Assert.Equal(10, info.Currency.Gems.Value);
        Assert.Equal(1, info.Level.MainLevel.Value);
        Assert.Equal(1, info.Prestige.MainLevel);
    }

    [Fact]
    public void Too_few_gems_for_the_doubling_start_nothing_and_raise_the_failed_spend()
    {
        using var f = new GameSceneFixture();
        var gems = f.GameInfo.Currency.Gems;
        // 20 gems against a price of 50 make the shortfall of 30; the purse must stay untouched.
        gems.Add(20 - gems.Value);
        int shortfall = 0;
        gems.FailedSpend += missing => shortfall = missing;

        f.View.Runestones.Open();
        f.Step(40);
        f.Click("RunestonesDouble");
        f.Step(40);
        Assert.Equal(30, shortfall);
        Assert.Equal(20, gems.Value);
        Assert.False(f.View.Loading.Node.ActiveSelf);
    }

    [Fact]
    public void The_back_key_before_the_cover_has_opened_cancels_the_reset_and_gives_the_gems_back()
    {
        using var f = new GameSceneFixture();
        var before = f.Scene;
        var info = f.GameInfo;
        info.Currency.Gems.Add(60 - info.Currency.Gems.Value);
        info.Runestones.Accumulated.Add(2);
        f.View.Runestones.Open();
        f.Step(40);

        f.Click("RunestonesDouble");
        // Pressed without any step of the test's own in between, while the cover is still opening;
        // after that point the reset would go ahead.
        f.Host.Input!.PressBack();
        f.Step(60);
        Assert.Same(before, f.Host.Scenes.Current);
        Assert.Equal(60, info.Currency.Gems.Value);
        Assert.Equal(2, info.Runestones.Accumulated.Value);
        Assert.False(f.View.Loading.Node.ActiveSelf);

        // Nothing is left waiting: the next press resets.
        f.View.Runestones.CollectReward();
        f.WaitForReload(before);
        Assert.Equal(2, f.GameInfo.Runestones.InStock.Value);
    }

    /// <summary>
    /// Looks the text up afresh on each call, so it can be used before and after a reload without
    /// holding a node of the old scene.
    /// </summary>
    private static Text PurseOrbs(GameSceneFixture f) =>
        f.Field.Hud.Canvas.Node.FindDeep("ChaosOrbs")!.Find("Value")!.GetComponent<Text>()!;
}
