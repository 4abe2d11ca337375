using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Lifetime counters of the player and the stage reached over time in the last runs. Bosses and stages are read
/// from the level, coins earned from the purse; taps and kills are counted by whoever sees them. Times run on the
/// injected clock from the moment the state was loaded, so a moved system clock stretches nothing.
/// </summary>
public sealed class Statistics
{
    public const int RunsKept = 10;
    public const int BestRunsKept = 3;

    // A long run climbs thousands of stages; the graph needs only its shape.
    public const int PointsPerRun = 240;

    private readonly StatisticsSavedData _data;
    private readonly RunSavedData _current;
    private readonly MainLevel _mainLevel;
    private readonly TimeProvider _time;
    private readonly DateTimeOffset _loadedAt;
    private readonly double _playedBefore;
    private readonly double _runBefore;
    private double _coinsBefore;

    // What autosaves share instead of copying: lists that are never changed once handed out, made again when
    // their content changes. Finished runs and their points never change while this object lives.
    private List<RunSavedData>? _sharedBestRuns;
    private List<StagePointSavedData>? _sharedPoints;

    public Statistics(StatisticsSavedData data, GameLevel level, ICurrency<double> coins, TimeProvider time)
    {
        _data = SavedRecordCopy.Of(data);
        _mainLevel = level.MainLevel;
        _time = time;
        _loadedAt = time.GetUtcNow();
        _playedBefore = _data.PlayedSeconds;
        if (_data.Runs.Count == 0)
            _data.Runs.Add(NewRun(_mainLevel.Value));
        _current = _data.Runs[^1];
        _runBefore = _current.Seconds;
        _coinsBefore = coins.Value;

        _mainLevel.ValueChanged += OnStage;
        level.BossLevel.Completed += OnBossBeaten;
        level.BossLevel.SummonedChanged += OnBossSummoned;
        coins.ValueChanged += OnCoins;
    }

    /// <summary>Raised after every counted event.</summary>
    public event Action? Changed;

    public double PlayedSeconds => _playedBefore + Elapsed;

    public double RunSeconds => _runBefore + Elapsed;

    public long Taps => _data.Taps;

    public long Kills => _data.Kills;

    public long BossesBeaten => _data.BossesBeaten;

    public long BossesWithdrawn => _data.BossesWithdrawn;

    public double CoinsEarned => _data.CoinsEarned.ToDouble();

    public int HighestStage => _mainLevel.MaximumValue.Value;

    public int Prestiges => _data.Prestiges;

    public int RunestoneCollections => _data.RunestoneCollections;

    /// <summary>The finished runs with the highest stages, best first.</summary>
    public IReadOnlyList<RunSavedData> BestRuns => _data.BestRuns;

    /// <summary>The last runs, oldest first, the current one last; its own length is <see cref="RunSeconds"/>.</summary>
    public IReadOnlyList<RunSavedData> Runs => _data.Runs;

    private double Elapsed => Math.Max(0, (_time.GetUtcNow() - _loadedAt).TotalSeconds);

    public void CountTap()
    {
        _data.Taps++;
        Changed?.Invoke();
    }

    public void CountKill()
    {
        _data.Kills++;
        Changed?.Invoke();
    }

    public StatisticsSavedData GetData()
    {
        var data = SavedRecordCopy.Of(_data);
        data.PlayedSeconds = PlayedSeconds;
        data.Runs[^1].Seconds = RunSeconds;
        return data;
    }

    /// <summary>
    /// The same section as <see cref="GetData"/> for an autosave, sharing the runs and stage points that no longer
    /// change instead of copying them (a late game's history is tens of kilobytes). Only for records that are read,
    /// serialised and dropped: nothing may change it.
    /// </summary>
    public StatisticsSavedData GetSharedData()
    {
        var runs = new List<RunSavedData>(_data.Runs.Count);
        for (var i = 0; i < _data.Runs.Count - 1; i++)
            runs.Add(_data.Runs[i]);
        runs.Add(_current with { Seconds = RunSeconds, Points = _sharedPoints ??= [.. _current.Points] });
        return _data with { PlayedSeconds = PlayedSeconds, BestRuns = _sharedBestRuns ??= [.. _data.BestRuns], Runs = runs };
    }

    /// <summary>The section a prestige writes: the run ends and the next starts at <paramref name="nextStage"/>.</summary>
    public StatisticsSavedData GetPrestigeData(int nextStage)
    {
        var data = GetData();
        data.Prestiges++;
        return EndRun(data, nextStage);
    }

    /// <summary>The section a runestone collection writes, built like <see cref="GetPrestigeData"/>.</summary>
    public StatisticsSavedData GetRunestonesData(int nextStage)
    {
        var data = GetData();
        data.RunestoneCollections++;
        return EndRun(data, nextStage);
    }

    private static StatisticsSavedData EndRun(StatisticsSavedData data, int nextStage)
    {
        var finished = data.Runs[^1];
        data.BestRuns.Add(new RunSavedData { Seconds = finished.Seconds, HighestStage = finished.HighestStage });
        // Higher stage first; of two runs to the same stage the quicker one.
        data.BestRuns.Sort(static (a, b) => a.HighestStage != b.HighestStage ? b.HighestStage.CompareTo(a.HighestStage) : a.Seconds.CompareTo(b.Seconds));
        if (data.BestRuns.Count > BestRunsKept)
            data.BestRuns.RemoveRange(BestRunsKept, data.BestRuns.Count - BestRunsKept);
        data.Runs.Add(NewRun(nextStage));
        if (data.Runs.Count > RunsKept)
            data.Runs.RemoveRange(0, data.Runs.Count - RunsKept);
        return data;
    }

    private static RunSavedData NewRun(int stage) => new()
    {
        HighestStage = stage,
        Points = [new StagePointSavedData { Seconds = 0, Stage = stage }],
    };

    private void OnStage(int stage)
    {
        if (stage <= _current.HighestStage)
            return;
        _current.HighestStage = stage;
        _current.Points.Add(new StagePointSavedData { Seconds = RunSeconds, Stage = stage });
        _sharedPoints = null;
        if (_current.Points.Count > PointsPerRun)
            Thin(_current.Points);
        Changed?.Invoke();
    }

    // Drops every second point between the first and the last, keeping the line's shape.
    private static void Thin(List<StagePointSavedData> points)
    {
        var last = points[^1];
        var kept = 1;
        for (var i = 2; i < points.Count - 1; i += 2)
            points[kept++] = points[i];
        points[kept++] = last;
        points.RemoveRange(kept, points.Count - kept);
    }

    private void OnBossBeaten()
    {
        _data.BossesBeaten++;
        Changed?.Invoke();
    }

    private void OnBossSummoned(bool summoned)
    {
        if (summoned)
            return;
        _data.BossesWithdrawn++;
        Changed?.Invoke();
    }

    private void OnCoins(double coins)
    {
        var gained = coins - _coinsBefore;
        _coinsBefore = coins;
        if (!(gained > 0))
            return;
        _data.CoinsEarned = new ScientificNotationData(FiniteNumber.Clamp(_data.CoinsEarned.ToDouble() + gained));
        Changed?.Invoke();
    }
}
