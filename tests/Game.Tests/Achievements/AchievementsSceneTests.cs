/*
 * Runs the achievements inside a whole game scene: model counters are pushed until goals are met,
 * then the page, the toasts, the damage bonuses and the analytics file are read. Tests that need
 * exact goals pass a GoalsConfigs to the fixture, and the others use the default content with its
 * fixed ids and keys. Reported events are read back from the local writer's file, so the path from
 * earning to logging is covered as well.
 */
using Runetap.Engine.Input;
using Runetap.Game.Achievements;
using Runetap.Game.Analytics;
using Runetap.Game.Tests.Skills;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using static Runetap.Game.Tests.Achievements.GoalsConfigs;

namespace Runetap.Game.Tests.Achievements;

/// <summary>The achievements in the game scene: the page, its ways in, the toasts, the bonuses and the events.</summary>
[Collection(ScreenCollection.Name)]
public sealed class AchievementsSceneTests
{
    /// <summary>
    /// Goes through the current scene on every call, so the result belongs to whichever scene is
    /// loaded at that moment.
    /// </summary>
    private static AchievementsView View(GameSceneFixture f) => f.Scene.Achievements!;

    /// <summary>
    /// Single throws when no cell or more than one carries the key, so this works only with content
    /// whose keys are unique.
    /// </summary>
    private static AchievementCell Cell(GameSceneFixture f, string key) =>
        View(f).Page.Cells.Single(c => c.Achievement!.Config.Key == key);

    /// <summary>
    /// Wins bosses on the model without a fight; the summoned mark is set again before each
    /// completion.
    /// </summary>
    private static void BeatBosses(GameSceneFixture f, int count)
    {
        for (var i = 0; i < count; i++)
        {
            f.Level.BossLevel.SetSummoned(true);
            f.Level.BossLevel.Complete();
        }
    }

    [Fact]
    public void Opened_by_name_the_page_shows_the_total_the_progress_and_hidden_goals()
    {
        using var f = new GameSceneFixture(openWindow: "achievements");
        // 37 lies past the goal of 10 bosses and short of the one of 100, so the page has a
        // finished and an unfinished cell to show.
        BeatBosses(f, 37);
        f.Settle();

        var page = View(f).Page;
        Assert.True(page.IsOpen);
        var book = f.GameInfo.Achievements;
        // Tied to the number of achievements in the content, as is the summary text below; both
        // change when one is added or removed.
        Assert.Equal(61, book.All.Count);
        Assert.Equal($"{book.EarnedCount} of 61 done", page.Summary.Value);
        // The first boss +1%, stage 25 +2%, and stage 25 cleared with no hero hired +5%.
        Assert.True(book.All.Single(a => a.Config.Key == "taps_only").IsEarned);
        Assert.Equal("Tap damage +8% · Skill damage +0%", page.Bonus.Value);
        Assert.Equal("37 / 100", Cell(f, "boss_100").Status.Value);
        Assert.StartsWith("Done ", Cell(f, "boss_10").Status.Value, StringComparison.Ordinal);
        var hidden = Cell(f, "last_second");
        Assert.Equal(("Hidden", "Shows once done", ""), (hidden.Name.Value, hidden.Line.Value, hidden.Status.Value));
        // Formats the amount with the game's own notation, so this pins the sentence and the key
        // but not how large numbers are written.
        Assert.Equal("Earn " + Runetap.Model.Data.ScientificNotation.ScientificNotationExtension.ToScnString(1e15) + " coins", Cell(f, "coins_1e15").Line.Value);
        Assert.Equal("Make 10 000 taps", Cell(f, "taps_10k").Line.Value);
    }

    [Fact]
    public void The_V_key_and_the_settings_row_open_the_page_and_Escape_closes_it()
    {
        using var f = new GameSceneFixture();
        var page = View(f).Page;

        f.PressKey(Key.V);
        f.Settle();
        Assert.True(page.IsOpen);
        f.PressBack();
        f.Settle();
        Assert.False(page.IsOpen);

        f.Screen.Settings.Open();
        f.Settle();
        // Another dialog is in the way: the key does nothing.
        f.PressKey(Key.V);
        f.Settle();
        Assert.False(page.IsOpen);
        f.Click("Achievements", f.Screen.Settings.Node);
        f.Settle();
        Assert.True(page.IsOpen);
        f.PressBack();
        f.Settle();
        Assert.False(page.IsOpen);
        // One press of back closes the page on top only; the settings beneath it stay open.
        Assert.True(f.Screen.Settings.IsOpen);
    }

    [Fact]
    public void Several_earned_at_once_queue_and_show_one_after_another()
    {
        using var f = new GameSceneFixture();
        f.Settle();
        var shown = new List<int>();
        View(f).Toasts.Shown += notice => shown.Add(notice.Achievement!.Id);

        // Coins 1e3 and 1e6, a first hero and a hero at level 10, in one frame.
        f.GameInfo.Currency.Coins.Add(2e6);
        f.GameInfo.Skills.Ordered[0].Upgrade(10);
        f.Step();

        // A single frame earned four, yet only the first is on show; the other three wait their
        // turn.
        Assert.Equal([401], shown);
        Assert.True(View(f).Toast.IsShowing);
        Assert.Equal("Pocket Money", View(f).Toast.Name.Value);
        // Each pass lasts one toast's lifetime plus two frames of slack for the next to appear, so
        // three passes bring out the remaining three.
        for (var i = 0; i < 3; i++) f.Step((int)(AchievementToast.Lifetime * 60) + 2);
        Assert.Equal([401, 402, 501, 504], shown);
        f.Step((int)(AchievementToast.Lifetime * 60) + 2);
        Assert.False(View(f).Toast.IsShowing);
    }

    [Fact]
    public void A_load_that_catches_up_on_several_shows_one_summary_a_click_on_it_opens_the_page_and_each_is_reported_once()
    {
        // A new game already stands at stage 1, so a threshold of 1 is met by all five at load.
        // They share one key and differ by id, 101 to 105, which is what the events are told apart
        // by.
        var goals = Enumerable.Range(1, 5).Select(i => Goal(100 + i, "stage_10", AchievementKind.StageReached, 1)).ToArray();
        string folder;
        // Keeping the folder lets the second start load the same save; the test deletes it itself
        // at the end.
        using (var f = new GameSceneFixture(configs: new GoalsConfigs(goals)) { KeepFolder = true })
        {
            folder = f.Folder;
            f.Step(30);

            Assert.True(View(f).Toast.IsShowing);
            // Nothing is waiting because the five were folded into one summary instead of being
            // queued.
            Assert.Equal(0, View(f).Toasts.Waiting);
            Assert.Equal("5 achievements earned", View(f).Toast.Name.Value);
            f.Click(View(f).Toast.Button.Node);
            f.Settle();
            Assert.True(View(f).Page.IsOpen);
            Assert.False(View(f).Toast.IsShowing);
            Assert.Equal(["achievement_101", "achievement_102", "achievement_103", "achievement_104", "achievement_105"], AchievementEvents(f));
        }

        using var again = new GameSceneFixture(configs: new GoalsConfigs(goals), folder: folder);
        again.Settle();
        Assert.Equal(5, again.GameInfo.Achievements.EarnedCount);
        Assert.False(View(again).Toast.IsShowing);
        // Still five and not ten after a second start over the same save: achievements loaded as
        // earned are not reported again.
        Assert.Equal(5, AchievementEvents(again).Count);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Earned_bonuses_raise_tap_damage_and_skill_damage()
    {
        var tapGoal = Goal(1, "crit_10", AchievementKind.CriticalHits, 1, BonusType.TapDamage, 0.02);
        var passiveGoal = Goal(2, "crit_500", AchievementKind.CriticalHits, 2, BonusType.PassiveDamage, 0.03);
        // Thresholds of 1 and 2 make the first critical hit earn only the tap bonus and the second
        // only the skill bonus; the third goal, at 9, is never reached here.
        using var f = new GameSceneFixture(configs: new GoalsConfigs(tapGoal, passiveGoal, Goal(3, "crit_10k", AchievementKind.CriticalHits, 9)));
        // A hired hero gives skill damage a value to multiply; at zero the 3% could not be seen.
        f.GameInfo.Skills.Ordered[0].Upgrade(1);
        f.Step();
        var tap = f.GameInfo.TapDamage.PermamentBooster.Value;
        var passive = f.GameInfo.Skills.Damage.Value;

        f.GameInfo.Achievements.CountCriticalHit();
        // The tap bonus is added to the booster as 0.02, whereas the skill bonus further down
        // multiplies the damage by 1.03.
        Assert.Equal(tap + 0.02, f.GameInfo.TapDamage.PermamentBooster.Value, 12);
        Assert.Equal(passive, f.GameInfo.Skills.Damage.Value, 9);

        f.GameInfo.Achievements.CountCriticalHit();
        Assert.Equal(passive * 1.03, f.GameInfo.Skills.Damage.Value, 9);
        f.Screen.Open("achievements");
        f.Settle();
        Assert.Equal("Tap damage +2% · Skill damage +3%", View(f).Page.Bonus.Value);
    }

    [Fact]
    public void Critical_taps_on_the_field_are_counted()
    {
        using var f = new GameSceneFixture();
        // Counted from the field's own hit event, which gives a figure to hold against the
        // achievement counter.
        var criticals = 0;
        f.Field.TapDamageDealt.DamageHit += (_, critical) => criticals += critical ? 1 : 0;

        f.TapUntil(() => criticals >= 2);

        Assert.Equal(2, f.GameInfo.Achievements.Counters.CriticalHits);
    }

    [Fact]
    public void An_achievement_earned_in_play_is_reported_once()
    {
        using var f = new GameSceneFixture();
        BeatBosses(f, 2);
        f.Step();

        // Filtering on one id keeps other achievements earned on the way out of the comparison,
        // while a second report of 201 would still make the list too long.
        Assert.Equal(["achievement_201"], AchievementEvents(f).Where(e => e == "achievement_201"));
    }

    /// <summary>
    /// Flushes first so that buffered events are in the file, then reads one JSON object per line
    /// and keeps the names with the achievement prefix, in file order and with duplicates. A file
    /// not yet written counts as no events.
    /// </summary>
    private static List<string> AchievementEvents(GameSceneFixture f)
    {
        var writer = f.Host.Services.Resolve<LocalAnalyticsWriter>();
        writer.Flush();
        if (!File.Exists(writer.FilePath)) return [];
        return [.. File.ReadAllLines(writer.FilePath)
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()!)
            .Where(name => name.StartsWith(AchievementAnalytics.EventPrefix, StringComparison.Ordinal))];
    }
}
