/*
 * Checks potions, equipment and offline earnings in the running scene, both in the model and in
 * what the windows show. Time moves in two ways: Step runs frames and moves the clock with them,
 * while Time.Advance jumps the clock without a frame, so a frame must follow before the scene can
 * react. Tests that span two starts share one clock and one save folder between two fixtures, and
 * the first must be disposed before the second opens.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Game.Gear;
using Runetap.Game.Offline;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;

namespace Runetap.Game.Tests.Gear;

public sealed class GearSceneTests
{
    /// <summary>
    /// A clock the test holds itself, so that it can go on running between two fixtures.
    /// </summary>
    private static FakeTimeProvider Noon() => new(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));

    private static GearView Gear(GameSceneFixture f) => f.Scene.Gear!;

    [Fact]
    public void A_potion_drunk_from_the_list_boosts_its_group_for_its_minutes_and_not_after()
    {
        using var f = new GameSceneFixture();
        var potion = f.GameInfo.Potions.GetItem(BonusType.Coins)!;
        var coins = f.Get<CoinsMining>();
        potion.Count.Add(1);
        // A booster of 1 leaves the income as it is.
        Assert.Equal(1.0, coins.TemporeryBooster.Value);

        f.Click("Equipment", f.Screen.Menu.Node);
        f.Settle();
        f.Click("PotionsTab");
        f.Click("PotionUse0");

        Assert.Equal(0, potion.Count.Value);
        Assert.Equal(potion.Config.Value, coins.TemporeryBooster.Value);
        var row = Gear(f).Gear.PotionItems[0];
        Assert.True(row.CountdownNode.ActiveSelf);
        Assert.False(row.UseButton.Node.ActiveSelf);

        // Stops just short of the end: the jump leaves 5 s and the 30 frames use up half a second,
        // so about 4.5 s remain and the boost must still hold.
        f.Time.Advance(TimeSpan.FromMinutes(potion.Config.Duration) - TimeSpan.FromSeconds(5));
        f.Step(30);
        Assert.Equal(potion.Config.Value, coins.TemporeryBooster.Value);

        // Five more seconds take the clock about half a second past the potion's duration, and the
        // frames after it let the scene notice.
        f.Time.Advance(TimeSpan.FromSeconds(5));
        f.Step(31);
        Assert.Equal(1.0, coins.TemporeryBooster.Value);
        Assert.False(row.CountdownNode.ActiveSelf);
        Assert.True(row.BuyButton.Node.ActiveSelf);
    }

    [Fact]
    public void The_auto_tap_potion_taps_by_itself_while_it_works()
    {
        using var f = new GameSceneFixture();
        var potion = f.GameInfo.Potions.GetItem(BonusType.AutoTap)!;
        f.Step(30);
        // Nothing in this test taps by hand, so a rise in this counter comes from the potion.
        long before = f.Field.TapCounter.Taps;

        potion.Activate();
        f.Step(120);
        long during = f.Field.TapCounter.Taps;
        Assert.True(during > before);

        f.Time.Advance(TimeSpan.FromMinutes(potion.Config.Duration));
        // A second for the scene to see that the potion has ended; only then is the count taken
        // that must stay the same for the next two seconds.
        f.Step(60);
        long after = f.Field.TapCounter.Taps;
        f.Step(120);
        Assert.Equal(after, f.Field.TapCounter.Taps);
    }

    [Fact]
    public void Passing_an_unlock_stage_shows_the_piece_in_the_list_and_later_stages_drop_its_copies()
    {
        using var f = new GameSceneFixture();
        var equipment = f.GameInfo.Equipment;
        var first = equipment.Ordered[0];
        var row = Gear(f).Gear.EquipmentItems[0];
        Assert.False(row.Node.ActiveSelf);

        while (f.Level.MainLevel.MaximumValue.Value < first.Config.UnlockLevel) f.Level.MainLevel.Complete();
        // The stage that unlocks the piece gives its first level and no copy; copies start with
        // the next stage.
        Assert.Equal(1, first.Level.Value);
        Assert.True(row.Node.ActiveSelf);
        Assert.Equal(0, first.Count.Value);

        f.Level.MainLevel.Complete();
        Assert.Equal(1, first.Count.Value);
        Assert.Equal(0, equipment.Ordered[1].Level.Value);

        // The row writes what it shows when the list opens, not at every copy dropped while it is closed.
        Gear(f).Open(GearView.EquipmentName);
        f.Step();
        Assert.Equal("Lv. 1 (1/3)", row.LevelText.Value);
        f.Level.MainLevel.Complete();
        // With the list open the text follows the drop directly: no frame runs between completing
        // the stage and this check.
        Assert.Equal("Lv. 1 (2/3)", row.LevelText.Value);
    }

    /// <summary>
    /// The first run is kept on disk through KeepFolder. The second run does not set it, so its
    /// Dispose removes the shared folder.
    /// </summary>
    [Fact]
    public void Coming_back_after_three_hours_away_opens_the_offline_window_which_pays_once()
    {
        var time = Noon();
        string folder;
        using (var first = new GameSceneFixture(time: time) { KeepFolder = true })
        {
            folder = first.Folder;
            for (int stage = 1; stage < 6; stage++) first.Level.MainLevel.Complete();
            first.Step();
            Assert.False(first.Scene.OfflineEarnings!.Window.IsOpen);
        }

        // Three hours from the moment the first run was saved on quitting (a few frames after noon).
        time.Advance(TimeSpan.FromHours(3) + TimeSpan.FromSeconds(30));
        using var f = new GameSceneFixture(folder: folder, time: time);
        var window = f.Scene.OfflineEarnings!.Window;
        f.Settle();
        Assert.True(window.IsOpen);
        // The extra 30 seconds are not shown; they keep the time away from falling short of three
        // full hours.
        Assert.Equal("3 h", window.TimeAwayText.Value);
        // Read with the window open and before collecting, so the difference afterwards is exactly
        // the payout.
        double coins = f.GameInfo.Currency.Coins.Value;
        double owed = window.Coins;
        Assert.True(owed >= 100);
        int paid = 0;
        window.Paid += (_, _) => paid++;

        f.Click("OfflineCollect");
        f.Settle();
        Assert.False(window.IsOpen);
        Assert.Equal(coins + owed, f.GameInfo.Currency.Coins.Value, 6);

        // A short pause afterwards offers nothing more.
        var backend = (HeadlessBackend)f.Host.Backend;
        backend.IsPaused = true;
        f.Step();
        f.Time.Advance(TimeSpan.FromSeconds(60));
        backend.IsPaused = false;
        f.Settle();
        Assert.False(window.IsOpen);
        // Both the event count and the coins are checked again, so a second payment would show
        // even if its window had already closed.
        Assert.Equal(1, paid);
        Assert.Equal(coins + owed, f.GameInfo.Currency.Coins.Value, 6);
    }

    /// <summary>
    /// Being hidden and merely losing the focus must behave alike.
    /// </summary>
    [Theory]
    [InlineData(WindowFocus.Hidden)]
    [InlineData(WindowFocus.Unfocused)]
    public void Ten_minutes_in_the_background_are_played_and_offer_nothing_on_return_nor_at_the_next_start(WindowFocus away)
    {
        var time = Noon();
        string folder;
        using (var first = new GameSceneFixture(time: time) { KeepFolder = true })
        {
            folder = first.Folder;
            for (int stage = 1; stage < 4; stage++) first.Level.MainLevel.Complete();
            first.Step();
            var backend = (HeadlessBackend)first.Host.Backend;

            backend.Focus = away;
            first.Step();
            // Ten minutes as 600 frames a second apart. Host.Step is called directly because the
            // fixture's own Step would move the clock by only 1/60 s per frame.
            for (int i = 0; i < 600; i++)
            {
                time.Advance(TimeSpan.FromSeconds(1));
                first.Host.Step();
            }
            backend.Focus = WindowFocus.Focused;
            first.Settle();
            Assert.False(first.Scene.OfflineEarnings!.Window.IsOpen);

            // Quit while in the background: the minutes played there are not paid again.
            backend.Focus = away;
            first.Step();
            time.Advance(TimeSpan.FromMinutes(5));
            first.Step();
        }

        // The clock does not move between the first run's end and this start, so an offer here
        // could only be for minutes already played in the background.
        using var f = new GameSceneFixture(folder: folder, time: time);
        f.Settle();
        Assert.False(f.Scene.OfflineEarnings!.Window.IsOpen);
    }

    [Fact]
    public void Quitting_or_resetting_with_the_offer_open_pays_it_as_it_is_once()
    {
        using var f = new GameSceneFixture();
        for (int stage = 1; stage < 4; stage++) f.Level.MainLevel.Complete();
        var window = f.Scene.OfflineEarnings!.Window;
        window.Open(new OfflinePayout(30, 1500, 0));
        f.Settle();
        double coins = f.GameInfo.Currency.Coins.Value;

        // What quitting and both resets do before the state is written.
        f.GameInfo.Settle();
        Assert.Equal(coins + 1500, f.GameInfo.Currency.Coins.Value, 6);

        // A second settling and then a click on the button, which is still on screen, must add
        // nothing to the 1500 already paid.
        f.GameInfo.Settle();
        f.Click("OfflineCollect");
        f.Settle();
        Assert.Equal(coins + 1500, f.GameInfo.Currency.Coins.Value, 6);
    }

    [Fact]
    public void The_gem_choice_triples_the_payout()
    {
        using var f = new GameSceneFixture();
        for (int stage = 1; stage < 4; stage++) f.Level.MainLevel.Complete();
        // Adds exactly the price, so the zero balance checked at the end shows that it was taken
        // once and in full.
        f.GameInfo.Currency.Gems.Add(OfflineEarningsWindow.TriplingPrice);
        var window = f.Scene.OfflineEarnings!.Window;
        window.Open(new OfflinePayout(30, 1500, 0));
        f.Settle();
        double coins = f.GameInfo.Currency.Coins.Value;
        double owed = window.Coins;

        f.Click("OfflineTriple");
        f.Settle();

        Assert.False(window.IsOpen);
        Assert.Equal(0, f.GameInfo.Currency.Gems.Value);
        // The tripled amount replaces the plain one and is not added to it: 1500 owed gives 4500
        // in all.
        Assert.Equal(coins + 3 * owed, f.GameInfo.Currency.Coins.Value, 6);
    }

    [Fact]
    public void The_summary_counts_unlocked_pieces_and_shows_dashes_once_none_is_locked()
    {
        using var f = new GameSceneFixture();
        var summary = f.Root.FindDeep("EquipmentPage")!.GetComponent<EquipmentSummary>()!;
        int all = f.GameInfo.Equipment.Count;
        f.Screen.Open(GearView.EquipmentName);
        f.Settle();
        Assert.Equal($"Unlocked 0/{all}", summary.CountText.Text.Value);
        Assert.Equal($"Next at stage {f.GameInfo.Equipment.Ordered[0].Config.UnlockLevel}", summary.NextText.Text.Value);

        // Relies on the list being ordered by unlock stage: reaching the last piece's stage
        // unlocks the others too.
        int last = f.GameInfo.Equipment.Ordered[^1].Config.UnlockLevel;
        while (f.Level.MainLevel.MaximumValue.Value < last) f.Level.MainLevel.Complete();
        f.Step();

        Assert.Equal($"Unlocked {all}/{all}", summary.CountText.Text.Value);
        Assert.Equal(EquipmentSummary.NoneLeft, summary.NextText.Text.Value);
    }

    /// <summary>
    /// At 60 frames a second the taps are about 0.2 s apart: none in the first 11 frames, one by
    /// frame 13. The test listens to the tap positions, so it can check both their timing and their
    /// spread.
    /// </summary>
    [Fact]
    public void Drinking_the_auto_tap_potion_again_restarts_its_taps_a_tick_later_anywhere_in_their_rectangle()
    {
        using var f = new GameSceneFixture();
        var potion = f.GameInfo.Potions.GetItem(BonusType.AutoTap)!;
        var taps = new List<System.Numerics.Vector2>();
        f.Field.TapOnField.Tap += taps.Add;

        potion.Activate();
        f.Step(11);
        Assert.Empty(taps);
        f.Step(2);
        Assert.Single(taps);

        // This is frame 19 after the first drink, so the old rhythm would tap again around frame
        // 24. Eleven quiet frames after the second drink show that the interval started anew.
        f.Step(6);
        int before = taps.Count;
        potion.Activate();
        f.Step(11);
        Assert.Equal(before, taps.Count);
        f.Step(2);
        Assert.Equal(before + 1, taps.Count);

        // Ten seconds give roughly fifty positions, enough to judge the spread.
        f.Step(600);
        Assert.All(taps, p => Assert.True(p.X >= -1.5f && p.X <= 1.5f && p.Y >= -1f && p.Y <= 3f, $"{p} lies outside"));
        // At least one tap must land outside the field's own area or below zero, which shows that
        // the positions are not confined to a smaller part of the rectangle.
        Assert.Contains(taps, p => !f.Field.TapOnField.Contains(p) || p.Y < 0f);
    }
}
