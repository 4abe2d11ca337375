/*
 * Plays a whole game scene through GameSceneFixture and checks which analytics events end up in
 * the data folder's file. Each case changes the game state directly or clicks through the screens,
 * then calls Events, which flushes the writer and reads the event names back in file order. Cases
 * that span a restart keep the first fixture's folder and open a second fixture on it, so saved
 * progress and the event file carry over. Expected lists are therefore cumulative for a folder,
 * not per fixture.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Runetap.Game.Analytics;
using Runetap.Game.Tests.Skills;
using Runetap.Model.Currency;

namespace Runetap.Game.Tests.Analytics;

/// <summary>
/// xUnit does not run test classes of one collection in parallel with each other, so these scenes
/// do not overlap with those of other classes in it.
/// </summary>
[Collection(ScreenCollection.Name)]
public sealed class AnalyticsSceneTests
{
    /// <summary>
    /// The names of the events in the data folder's file, in order; the achievements' own events, which playing
    /// these cases also earns, are checked with the achievements.
    /// </summary>
    private static List<string> Events(GameSceneFixture f)
    {
        var writer = f.Host.Services.Resolve<LocalAnalyticsWriter>();
        // Events are queued on the way to disk, so without this flush the read below could miss
        // the latest ones.
        writer.Flush();
        var names = new List<string>();
        // A missing file counts as no events, which lets cases that expect silence use the same
        // helper.
        if (!File.Exists(writer.FilePath))
            return names;
        foreach (string line in File.ReadAllLines(writer.FilePath))
        {
            using var json = JsonDocument.Parse(line);
            var name = json.RootElement.GetProperty("event").GetString()!;
            if (!name.StartsWith(AchievementAnalytics.EventPrefix, StringComparison.Ordinal))
                names.Add(name);
        }
        return names;
    }

    [Fact]
    public void First_purchases_of_skills_and_relics_are_reported_once_and_every_rune_level()
    {
        using var f = new GameSceneFixture();
        var info = f.GameInfo;
        var skill = info.Skills.Ordered[2];
        var relic = info.Relics.Ordered[0];
        var rune = info.Runes.Ordered[0];

        skill.Upgrade(1);
        // The second purchase adds no line for the skill, nor for the relic below, while the rune
        // gets one line per upgrade: six calls, four events.
        skill.Upgrade(5);
        relic.Upgrade(1);
        relic.Upgrade(1);
        rune.Upgrade(1);
        rune.Upgrade(1);

        Assert.Equal(
        [
            "skill_first_open_" + skill.Config.Id,
            "relic_first_open_" + relic.Config.Id,
            "rune_upgrade_" + rune.Config.Id,
            "rune_upgrade_" + rune.Config.Id,
        ], Events(f));
    }

    [Fact]
    public void A_skill_bought_in_an_earlier_run_is_not_reported_again_after_a_prestige_or_a_restart()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        string folder;
        int id;
        // KeepFolder leaves the save and the event file in place after this fixture is disposed,
        // for the second one to open.
        using (var first = new GameSceneFixture(time: time) { KeepFolder = true })
        {
            folder = first.Folder;
            var skill = first.GameInfo.Skills.Ordered[0];
            id = skill.Config.Id;
            skill.Upgrade(1);

            // A prestige builds the state anew and loads the scene again; the skill's highest level stays.
            var before = first.Scene;
            first.GameInfo.Currency.AccumulatedChaosOrbs.Add(1000);
            first.View.Prestige.Open();
            first.Step(40);
            first.Click("PrestigeCollect", first.View.Prestige.Node);
            first.WaitForReload(before);
            // The skill is looked up again by id because the object held in skill belongs to the
            // state before the prestige. Its level of 0 makes the next Upgrade a first purchase of
            // this run, which must still add no event.
            var again = first.GameInfo.Skills.GetItem(id)!;
            Assert.Equal(0, again.Level.Value);
            again.Upgrade(1);
            Assert.Equal(["skill_first_open_" + id], Events(first));
        }

        using var f = new GameSceneFixture(folder: folder, time: time);
        f.GameInfo.Skills.GetItem(id)!.Upgrade(1);
        // The one name here is the line from the first run, still in the shared file; a repeated
        // report after the restart would make it two.
        Assert.Equal(["skill_first_open_" + id], Events(f));
    }

    [Fact]
    public void Milestones_behind_the_highest_stage_at_start_are_dropped_and_the_next_is_sent_once()
    {
        string folder;
        using (var first = new GameSceneFixture { KeepFolder = true })
        {
            folder = first.Folder;
            // The highest stage starts at 1, so adding 29 gives 30 and puts the milestones up to
            // there behind the player.
            first.GameInfo.Level.MainLevel.MaximumValue.Upgrade(29);
        }

        using var f = new GameSceneFixture(folder: folder);
        var highest = f.GameInfo.Level.MainLevel.MaximumValue;
        Assert.Equal(30, highest.Value);
        // Pending runs from the largest milestone down, so the next one due is its last element,
        // here 50.
        Assert.Equal([500, 300, 200, 150, 100, 75, 50], f.Root.FindDeep(AnalyticsBuilder.NodeName)!.GetComponent<LevelAnalytics>()!.Pending);

        // Reaching 50 exactly sends nothing. The step to 51 sends level_max_50, and the step to 52
        // does not send it again.
        highest.Upgrade(20);
        Assert.Empty(Events(f));
        highest.Upgrade(1);
        highest.Upgrade(1);
        Assert.Equal(["level_max_50"], Events(f));
    }

    [Fact]
    public void A_highest_stage_that_jumps_past_a_milestone_sends_nothing_and_later_ones_wait_behind_it()
    {
        using var f = new GameSceneFixture();
        var highest = f.GameInfo.Level.MainLevel.MaximumValue;
        highest.Upgrade(11);
        Assert.Equal(12, highest.Value);
        // The highest stage goes from 1 to 12 to 26. Although 26 is one past 25, nothing is sent,
        // because 10 was jumped over and still stands at the end of Pending.
        highest.Upgrade(14);
        Assert.Equal(26, highest.Value);

        Assert.Empty(Events(f));
        Assert.Equal(10, f.Root.FindDeep(AnalyticsBuilder.NodeName)!.GetComponent<LevelAnalytics>()!.Pending[^1]);
    }

    [Fact]
    public void The_calendar_reward_of_day_three_sends_three_events_in_order()
    {
        using var f = new GameSceneFixture();
        var calendar = f.GameInfo.FreeCalendar;
        calendar.OnBonusRecived();
        calendar.OnBonusRecived();
        calendar.OnBonusRecived();

        var events = Events(f);
        // Three rewards give nine events, three for each day, so the slice from index 6 holds
        // those of day three.
        Assert.Equal(9, events.Count);
        Assert.Equal(["free_calendar", "free_calendar_3", "free_calendar_max_3"], events[6..]);
    }

    [Fact]
    public void Potions_and_shop_lines_bought_with_gems_are_reported_under_their_names()
    {
        using var f = new GameSceneFixture();
        ((IntCurrency)f.GameInfo.Currency.Gems).Value = 10_000;

        f.Click("Equipment", f.Screen.Menu.Node);
        f.Settle();
        f.Click("PotionsTab");
        var row = f.Scene.Gear!.Gear.PotionItems[0];
        f.Click(row.BuyButton.Node);
        // The equipment screen is left before the shop is opened from the main screen.
        f.PressBack();
        f.Settle();

        f.Click("Shop");
        f.Settle();
        f.Click("ShopTab4");
        f.Settle();
        f.Click("Set2Item1Buy");
        f.Settle();

        Assert.Equal([AnalyticsBuilder.PotionEvent + "_" + row.Potion.Id, "shop_set_2_1"], Events(f));
    }

    [Fact]
    public void A_daily_offer_taken_in_the_shop_is_reported_though_its_row_leaves_at_once()
    {
        using var f = new GameSceneFixture();
        // The offer is held before the click, since its row is gone afterwards and its id is still
        // needed for the expected name.
        var offer = f.GameInfo.PromoOffers.DailyOffers[0];
        f.Click("Shop");
        f.Settle();
        f.Click("ShopTab2");
        f.Settle();
        f.Click("TakeOffer0");
        f.Settle();

        Assert.True(offer.IsPurchased);
        Assert.Equal(["shop_offer_" + offer.Config.Id], Events(f));
    }

    [Fact]
    public void With_the_switch_off_in_the_settings_nothing_is_written()
    {
        using var f = new GameSceneFixture();
        f.Click(f.Screen.SettingsButton.Node);
        f.Settle();
        f.Click("AnalyticsSetting");
        Assert.Equal("Off", f.Find("AnalyticsSetting").FindDeep("Current")!.GetComponent<Engine.Ui.Text>()!.Value);

        f.GameInfo.Skills.Ordered[0].Upgrade(1);
        f.GameInfo.FreeCalendar.OnBonusRecived();
        Assert.Empty(Events(f));
        // Events hides the achievements' own events, so the absence of the file is the stronger
        // check: it shows that those were not written either.
        Assert.False(File.Exists(Path.Combine(f.Folder, LocalAnalyticsWriter.FileName)));
    }
}
