/*
 * Measures and compares the record handed over by an autosave, using a long game decoded from an
 * encrypted fixture. One test sets the autosave's JSON against that of a full copy, plays on and
 * checks that the first record still gives the same text. The other two count the bytes allocated
 * on the calling thread, first for the statistics alone, then for a whole save through the queue.
 * Content is compared as text, so shared and copied lists count as equal.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;
using State = Runetap.Model.GameInfo.GameInfo;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

/// <summary>
/// The autosave's record shares the statistics' finished history with the live state instead of copying it; it
/// must still be exactly the record a full copy gives, and stay as it was while the game plays on.
/// </summary>
public sealed class AutosaveRecordTests
{
    private readonly FakeTimeProvider _clock = TestClock.At(2027, 1, 5);

    private sealed class NoConfigs : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => [];

        public T? Load<T>(string path) where T : class => null;
    }

    // Keeps the very record it is given, as the save worker does while it writes.
    private sealed class KeepingStore(SavedData loaded) : ISaveLoadSavedGame
    {
        public List<SavedData> Saved { get; } = [];
        public void Save(SavedData savedData) => Saved.Add(savedData);
        /// <summary>
        /// Hands out a copy, so play never changes the decoded record.
        /// </summary>
        public SavedData Load() => SavedRecordCopy.Of(loaded);
        public SavedData CreateStartSavedData() => new();
    }

    /// <summary>
    /// Returns a game already initialised from the fixture. The check for more than 500 points
    /// guards the tests' meaning: with a short history, sharing and copying would cost nearly the
    /// same.
    /// </summary>
    private (State Game, KeepingStore Store) LateGame()
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "LateGame1440.zuvi"));
        var record = new SavedGameCodec(new AesEncryption(SaveCipherSettings.Default), new StartingSavedData(_clock)).Decode(file, out var fault);
        Assert.True(record is not null, fault);
        Assert.True(record.Statistics.Runs.Sum(run => run.Points.Count) > 500, "the fixture should carry a long history");
        var store = new KeepingStore(record);
        var game = new State(new GameInfoLoader(new NoConfigs(), _clock, new SeededRandomSource(1), Logging.NullGameLog.Instance), () => store);
        game.Init();
        return (game, store);
    }

    private static string Text(SavedData record) => System.Text.Encoding.UTF8.GetString(SavedDataJson.ToUtf8(record));

    /// <summary>
    /// Summons the boss before completing it on each round, which is how the callers make the run's
    /// history grow.
    /// </summary>
    private static void ClimbStages(State game, int stages)
    {
        for (var i = 0; i < stages; i++)
        {
            game.Level.BossLevel.SetSummoned(true);
            game.Level.BossLevel.Complete();
        }
    }

    [Fact]
    public void An_autosave_writes_what_a_full_copy_writes_and_keeps_it_while_play_goes_on()
    {
        var (game, store) = LateGame();
        _clock.Advance(TimeSpan.FromSeconds(30));

        game.Save();
        var expected = game.GetData();
        // Save writes this mark as false, so the full copy is set to match. The clock stands still
        // between the two, which keeps their time stamps equal.
        expected.Session.IsCurrentSession = false;
        var saved = Assert.Single(store.Saved);
        var written = Text(saved);
        Assert.Equal(Text(expected), written);

        ClimbStages(game, 300); // enough new points to thin the current run's history
        game.Statistics.CountTap();
        _clock.Advance(TimeSpan.FromMinutes(3));
        game.Save();

        // The first record shares lists with the live statistics, so an unchanged text proves that
        // adding and thinning points left those lists alone.
        Assert.Equal(written, Text(saved));
        var later = store.Saved[^1];
        // Thinning can leave fewer points than before, so a higher stage also counts as proof that
        // play moved on.
        Assert.True(later.Statistics.Runs[^1].Points.Count > saved.Statistics.Runs[^1].Points.Count
            || later.Statistics.Runs[^1].HighestStage > saved.Statistics.Runs[^1].HighestStage);
        var full = game.GetData();
        full.Session.IsCurrentSession = false;
        Assert.Equal(Text(full), Text(later));
    }

    [Fact]
    public void A_steady_autosave_copies_none_of_the_statistics_history()
    {
        var (game, _) = LateGame();
        // Both calls run once unmeasured, so that one-time allocations don't count below.
        game.Statistics.GetSharedData();
        game.Statistics.GetData();

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Statistics.GetSharedData();
        var shared = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        game.Statistics.GetData();
        var copied = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(shared <= 1024, $"the autosave's statistics took {shared} bytes");
        // The ratio shows that the fixture is big enough for the limit to mean something: 400
        // shared bytes would require a full copy of more than 8,000.
        Assert.True(copied > 20 * shared, $"a full copy took only {copied} bytes against {shared}");
    }

    // What the game's thread pays for an autosave of a late game: the record and the hand-over, no history copied.
    [Fact]
    public void A_steady_autosave_through_the_save_worker_costs_the_game_thread_at_most_8_KB()
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "LateGame1440.zuvi"));
        var record = new SavedGameCodec(new AesEncryption(SaveCipherSettings.Default), new StartingSavedData(_clock)).Decode(file, out _)!;
        var game = new State(new GameInfoLoader(new NoConfigs(), _clock, new SeededRandomSource(1), Logging.NullGameLog.Instance),
            () => new QueuedSavedGame(new KeepingStore(record), Logging.NullGameLog.Instance));
        game.Init();
        // Settles first-use costs, and flushes each round so that earlier saves don't run into the
        // measured one.
        for (var i = 0; i < 3; i++)
        {
            game.Save();
            game.FlushSaves();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Save();
        // Read before the flush and for this thread only, so the worker's own allocations stay out
        // of the figure.
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        game.FlushSaves();

        Assert.True(spent <= 8 * 1024, $"an autosave took {spent} bytes on the game's thread");
    }
}
