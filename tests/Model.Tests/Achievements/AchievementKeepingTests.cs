/*
 * Checks that an achievement is granted once, with its first date, however the state is rebuilt.
 * The tests start games over one AchievementWorld, whose store and clock outlive each game, so
 * saving and calling Start again acts as a restart. Goals the state meets while being built show
 * up in CaughtUp, while those reached in play raise the Earned event, and the tests watch both
 * ways. The last test works on a bare record and covers how SavedDataBounds repairs achievement
 * data.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;
using State = Runetap.Model.GameInfo.GameInfo;
using static Runetap.Model.Tests.Achievements.AchievementWorld;

namespace Runetap.Model.Tests.Achievements;

/// <summary>Achievements are earned once and kept: older saves, restarts, both resets, export and import, a moved clock.</summary>
public sealed class AchievementKeepingTests
{
    // Taps_100 (301) is the goal earned in play; the others are what the rest of the state already meets.
    private const int TapsGoal = 301;

    private static void Tap(State game, int times)
    {
        for (var i = 0; i < times; i++)
            game.Statistics.CountTap();
    }

    [Fact]
    public void A_save_from_before_achievements_gets_what_it_already_earned_once()
    {
        // Written as a save of that time: no Achievements key at all.
        var text = SavedDataJson.ToText(new SavedData
        {
            SystemData = new() { Guid = "g" },
            Level = new() { MainLevel = new() { Value = 80, MaximumValue = 120 } },
            Statistics = new() { Prestiges = 3 },
        });
        // Cuts the key and all the text after it, then closes the root object again. The search
        // includes the leading comma, so the key must not come first in the record; if it is not
        // found, the index is -1 and the slice throws.
        text = text[..text.IndexOf(",\"Achievements\":", StringComparison.Ordinal)] + "}";
        Assert.DoesNotContain("Achievements", text);
        var world = new AchievementWorld(SavedDataJson.TryRead(text)!);

        var first = world.Start();

        // The save holds only stage levels and three prestiges, so these ids rest on them and on
        // the thresholds in the shipped content; 701 is the first prestige.
        int[] expected = [101, 102, 103, 104, 701];
        Assert.Equal(expected, first.Achievements.CaughtUp.Select(a => a.Id));
        Assert.Equal(expected, first.Achievements.All.Where(a => a.IsEarned).Select(a => a.Id));
        first.Save();
        // With the clock moved, a second grant would carry a later date, which the EarnedAt
        // comparison below would show.
        world.Clock.Advance(TimeSpan.FromMinutes(5));
        var again = world.Start();
        Assert.Empty(again.Achievements.CaughtUp);
        Assert.Equal(expected.Length, again.Achievements.EarnedCount);
        Assert.Equal(first.Achievements.Get(104)!.EarnedAt, again.Achievements.Get(104)!.EarnedAt);
    }

    [Fact]
    public void Nothing_is_earned_twice_across_a_restart_a_prestige_a_collection_an_import_and_a_clock_set_back()
    {
        var world = new AchievementWorld();
        var game = world.Start();
        var earned = new List<int>();
        game.Achievements.Earned += a => earned.Add(a.Id);
        Tap(game, 100);
        Assert.Equal([TapsGoal], earned);
        var earnedAt = game.Achievements.Get(TapsGoal)!.EarnedAt;

        // Checks the goal in the live state, in CaughtUp and in the record to be saved. The
        // handler then listens during ten more taps, so a repeated grant would add a second 301 to
        // the shared list that is compared at the end.
        void StillOnce(State next)
        {
            Assert.True(next.Achievements.Get(TapsGoal)!.IsEarned);
            Assert.Equal(earnedAt, next.Achievements.Get(TapsGoal)!.EarnedAt);
            Assert.DoesNotContain(next.Achievements.CaughtUp, a => a.Id == TapsGoal);
            Assert.Single(next.GetData().Achievements.Earned, e => e.Id == TapsGoal);
            next.Achievements.Earned += a => earned.Add(a.Id);
            Tap(next, 10);
        }

        game.Save();
        game = world.Start();
        StillOnce(game);

        Assert.True(game.AccruePrestige(10));
        // The first prestige is met by the rebuilt state: granted there, once, for the one summary.
        Assert.Equal([701], game.Achievements.CaughtUp.Select(a => a.Id));
        StillOnce(game);

        Assert.True(game.AccrueRunestones(1));
        // Only 705 is listed: 701 was already granted at the prestige, and CaughtUp must not
        // repeat it.
        Assert.Equal([705], game.Achievements.CaughtUp.Select(a => a.Id));
        StillOnce(game);

        using var cipher = new AesEncryption(SaveCipherSettings.Default);
        var transfer = new SaveTransfer(cipher, world.Clock, new RecordingLog());
        var imported = transfer.Read(transfer.Export(game.GetData()), out var fault)!;
        Assert.Equal(ImportFault.None, fault);
        using var backups = new SaveFolder();
        Assert.True(new SaveImporter(game, new SaveBackups(backups.Path, "SavedGame", transfer, world.Clock, new RecordingLog()), new RecordingLog()).Apply(imported));
        // The imported record is the game's own export, so it already lists every goal that its
        // state meets and nothing is left to catch up on.
        Assert.Empty(game.Achievements.CaughtUp);
        StillOnce(game);

        game.Save();
        // AdjustTime can move the fake clock backwards, which Advance refuses. The goal's date now
        // lies ahead of the clock when the save is loaded, and it must still come back unchanged.
        world.Clock.AdjustTime(world.Clock.GetUtcNow().AddDays(-1));
        game = world.Start();
        StillOnce(game);

        // 701 and 705 are absent here because they came through CaughtUp without reaching a
        // handler; the next check finds them among the earned.
        Assert.Equal([TapsGoal], earned);
        Assert.Equal([TapsGoal, 701, 705], game.Achievements.All.Where(a => a.IsEarned).Select(a => a.Id).Order());
    }

    [Fact]
    public void The_counts_of_their_own_carry_through_both_resets()
    {
        var world = new AchievementWorld();
        var game = world.Start();
        // Nine hits stop one short of the crit_10 goal, so the single hit after both resets earns
        // it only if the nine were carried over: 9 + 1 = 10.
        for (var i = 0; i < 9; i++)
            game.Achievements.CountCriticalHit();
        game.Achievements.CountLastSecondBoss();

        Assert.True(game.AccruePrestige(0));
        Assert.True(game.AccrueRunestones(1));

        Assert.Equal((9L, 1), (game.Achievements.Counters.CriticalHits, game.Achievements.Counters.LastSecondBosses));
        game.Achievements.CountCriticalHit();
        Assert.True(game.Achievements.All.Single(a => a.Config.Key == "crit_10").IsEarned);
    }

    [Fact]
    public void An_earned_id_the_content_no_longer_lists_is_written_back_unchanged()
    {
        var saved = new SavedData { SystemData = new() { Guid = "g" } };
        saved.Achievements.Earned.Add(new EarnedAchievementSavedData { Id = 9999, DateEarned = SampleRecords.PresentFileTime });
        var world = new AchievementWorld(saved);

        var game = world.Start();
        Assert.True(game.AccruePrestige(0));

        Assert.Contains(new EarnedAchievementSavedData { Id = 9999, DateEarned = SampleRecords.PresentFileTime }, world.Store.Saved.Achievements.Earned);
        // Get looks among the achievements the content lists, so the unknown id lives on in the
        // save alone.
        Assert.Null(game.Achievements.Get(9999));
    }

    [Fact]
    public void Bounds_keep_every_entry_the_earliest_of_a_doubled_id_and_counts_within_their_cap()
    {
        var clock = TestClock.At(2026, 12, 22);
        // A date further ahead of the clock than this is pulled back to it, as happens to the
        // long.MaxValue entry.
        var latest = clock.GetUtcNow().AddDays(SavedDataBounds.ClockAheadDays).ToFileTime();
        var record = new SavedData();
        record.Achievements.Earned.AddRange([
            new() { Id = 1, DateEarned = 500 }, null!, new() { Id = 2, DateEarned = long.MaxValue },
            new() { Id = 1, DateEarned = 300 }, new() { Id = 3, DateEarned = -4 }]);
        record.Achievements.CriticalHits = -1;
        record.Achievements.TapsOnlyStages = -2;
        record.Achievements.SpellsCast = int.MaxValue;
        var log = new RecordingLog();

        SavedDataBounds.Apply(record, clock, log);

        // The null entry is dropped, id 1 keeps the earlier of 500 and 300 at its first place in
        // the list, and the negative date becomes 0.
        Assert.Equal([(1, 300L), (2, latest), (3, 0L)], record.Achievements.Earned.Select(e => (e.Id, e.DateEarned)));
        Assert.Equal((0L, 0, SavedDataBounds.CountCap), (record.Achievements.CriticalHits, record.Achievements.TapsOnlyStages, record.Achievements.SpellsCast));
        Assert.Equal(["warning: Save: the achievements held numbers out of range and were brought back into range."], log.Lines);

        // A repaired record must pass untouched: a second run over a copy adds no line, so the log
        // still holds the one warning from the first.
        var sound = SavedRecordCopy.Of(record);
        SavedDataBounds.Apply(sound, clock, log);
        Assert.Single(log.Lines);
    }
}
