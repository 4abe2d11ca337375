/*
 * Plays short runs against a game state with a hand-moved clock and checks the counters, the run
 * history and how both survive saving. Play drives taps, kills, coins and boss wins, and the
 * statistics pick up the coins and stages from the state itself. A reset closes the current run
 * and opens another, so the last entry in Runs is the open one. Calling Start again on the same
 * store acts as a restart. The last two tests cover a save without the section and one with
 * damaged values.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;
using State = Runetap.Model.GameInfo.GameInfo;
using Runetap.Model.Logging;
using Runetap.Model.Common;

namespace Runetap.Model.Tests.Progression;

/// <summary>The lifetime counters and run history: counted from the state, kept through both resets and a restart.</summary>
public sealed class StatisticsTests
{
    private sealed class NoConfigs : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => [];

        public T? Load<T>(string path) where T : class => null;
    }

    private sealed class Store(SavedData saved) : ISaveLoadSavedGame
    {
        public SavedData Saved { get; private set; } = saved;
        public void Save(SavedData savedData) => Saved = SavedRecordCopy.Of(savedData);
        public SavedData Load() => SavedRecordCopy.Of(Saved);
        public SavedData CreateStartSavedData() => new();
    }

    /// <summary>
    /// Shared by each game that Start builds, so time does not jump back at a restart.
    /// </summary>
    private readonly FakeTimeProvider _clock = TestClock.At(2026, 12, 22);
    /// <summary>
    /// The prestige main level of 4 is the stage where a run begins after a prestige; the first run
    /// still begins at 1.
    /// </summary>
    private readonly Store _store = new(new SavedData { SystemData = new() { Guid = "g" }, Prestige = new() { MainLevel = 4 } });

    /// <summary>
    /// Loads from the shared store, so a second call sees only what an earlier game has saved.
    /// </summary>
    private State Start()
    {
        var game = new State(new GameInfoLoader(new NoConfigs(), _clock, new SeededRandomSource(1), NullGameLog.Instance), () => _store);
        game.Init();
        return game;
    }

    /// <summary>
    /// Each pass adds one tap, one kill, 10 coins and one beaten boss, and moves the main level up
    /// by one. The boss is summoned before it is completed.
    /// </summary>
    private static void Play(State game, int stages)
    {
        for (var i = 0; i < stages; i++)
        {
            game.Statistics.CountTap();
            game.Statistics.CountKill();
            game.Currency.Coins.Add(10);
            game.Level.BossLevel.SetSummoned(true);
            game.Level.BossLevel.Complete();
        }
    }

    [Fact]
    public void Counters_carry_through_a_prestige_a_runestone_collection_and_a_restart()
    {
        var game = Start();
        Play(game, 3);
        // Spending must not lower the coins earned: the total stays 3 * 10 + 2 * 10 = 50.
        Assert.True(((Runetap.Model.Currency.DoubleCurrency)game.Currency.Coins).TrySpend(25));
        game.Level.BossLevel.SetSummoned(true);
        // A boss that is summoned and then dismissed without completion counts as withdrawn, not
        // beaten.
        game.Level.BossLevel.SetSummoned(false);
        _clock.Advance(TimeSpan.FromMinutes(5));

        Assert.True(game.AccruePrestige(1));
        Play(game, 2);
        _clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(game.AccrueRunestones(1));
        game.Save();

        var s = Start().Statistics;
        Assert.Equal((5L, 5L, 5L, 1L), (s.Taps, s.Kills, s.BossesBeaten, s.BossesWithdrawn));
        Assert.Equal(50, s.CoinsEarned);
        Assert.Equal((1, 1), (s.Prestiges, s.RunestoneCollections));
        // Played time spans the runs, 5 + 1 minutes = 360 seconds. The run time is 0 because the
        // collection opened a new run and the clock has not moved since.
        Assert.Equal(360, s.PlayedSeconds, 3);
        Assert.Equal(0, s.RunSeconds, 3);
    }

    [Fact]
    public void Each_reset_closes_the_run_and_the_next_one_starts_at_its_head_start()
    {
        var game = Start();
        Play(game, 6);
        _clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(game.AccruePrestige(1));

        var runs = game.Statistics.Runs;
        Assert.Equal(2, runs.Count);
        // Six stages from stage 1 end at 7, after the two minutes on the clock.
        Assert.Equal((120d, 7), (runs[0].Seconds, runs[0].HighestStage));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], runs[0].Points.Select(p => p.Stage));
        Assert.Equal(4, runs[1].Points.Single().Stage);
        // Two runs are listed but only one is ranked, so the open run stays out of the best runs.
        Assert.Equal(7, game.Statistics.BestRuns.Single().HighestStage);
    }

    [Fact]
    public void Only_the_last_ten_runs_and_the_three_best_are_kept()
    {
        var game = Start();
        // Run n climbs n stages from stage 1 and ends at n + 1, so the twelfth reaches 13. A
        // collection of 0 stones still succeeds and closes the run.
        for (var run = 1; run <= 12; run++)
        {
            Play(game, run);
            _clock.Advance(TimeSpan.FromSeconds(run));
            Assert.True(game.AccrueRunestones(0));
        }

        Assert.Equal(Statistics.RunsKept, game.Statistics.Runs.Count);
        // The last entry is the newly opened run, so the one before it is the twelfth.
        Assert.Equal(12, game.Statistics.Runs[^2].HighestStage - 1);
        Assert.Equal([13, 12, 11], game.Statistics.BestRuns.Select(r => r.HighestStage));
    }

    [Fact]
    public void A_long_climb_keeps_its_graph_small_with_its_first_and_last_points()
    {
        var game = Start();
        // Three times the limit forces points to be dropped. The thinning must keep both ends and
        // a strictly rising order.
        Play(game, Statistics.PointsPerRun * 3);

        var points = game.Statistics.Runs[^1].Points;
        Assert.InRange(points.Count, 2, Statistics.PointsPerRun);
        Assert.Equal(1, points[0].Stage);
        Assert.Equal(Statistics.PointsPerRun * 3 + 1, points[^1].Stage);
        Assert.True(points.Zip(points.Skip(1)).All(pair => pair.First.Stage < pair.Second.Stage));
    }

    [Fact]
    public void A_save_written_before_statistics_existed_loads_with_zeros()
    {
        var text = SavedDataJson.ToText(SampleRecords.Populated());
        // Cuts the text from the Statistics key onward and closes the object again, which gives
        // valid JSON only while Statistics is the last section written.
        var old = text[..text.LastIndexOf(",\"Statistics\"", StringComparison.Ordinal)] + "}";
        var record = SavedDataJson.TryRead(old)!;

        Assert.Equal(new StatisticsSavedData().Taps, record.Statistics.Taps);
        Assert.Empty(record.Statistics.Runs);
        var statistics = new Statistics(record.Statistics, new GameLevel(record.Level), new Runetap.Model.Currency.DoubleCurrency(0), _clock);
        // The counters start at zero, but the first run opens at the saved level, so its highest
        // stage is already 321.
        Assert.Equal((0L, 0, 321), (statistics.Kills, statistics.Prestiges, statistics.Runs.Single().HighestStage));
    }

    [Fact]
    public void A_damaged_section_is_brought_into_range()
    {
        var record = SampleRecords.Populated();
        // Holds a value that is not a number, negative counters, more runs than are kept, stages
        // from -5 upward, and a null among the points.
        record.Statistics = new StatisticsSavedData
        {
            PlayedSeconds = double.NaN,
            Kills = -1,
            Runs = Enumerable.Range(0, 30).Select(i => new RunSavedData { Seconds = -i, HighestStage = i - 5, Points = [null!, new() { Stage = -2 }] }).ToList(),
        };

        SavedDataBounds.Apply(record, _clock, new RecordingLog());

        var s = record.Statistics;
        Assert.Equal((0d, 0L), (s.PlayedSeconds, s.Kills));
        Assert.Equal(Statistics.RunsKept, s.Runs.Count);
        // Single also proves that the null point was removed; the remaining one had stage -2 and
        // was raised to 1.
        Assert.All(s.Runs, run => Assert.True(run.Seconds >= 0 && run.HighestStage >= 1 && run.Points.Single().Stage == 1));
    }
}
