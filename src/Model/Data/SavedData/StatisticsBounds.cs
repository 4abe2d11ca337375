using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Data;

/// <summary>Brings the statistics of a loaded record into range: no negative counts, no endless run lists.</summary>
internal static class StatisticsBounds
{
    // Counters are added to one by one for as long as the game is played: a thousand taps a second for thirty
    // years is 1e12, and below 2^53 a counter still shows as the whole number it is.
    internal const long CounterCap = 1_000_000_000_000_000;

    // A hundred years.
    private const double SecondsCap = 100 * 365.25 * 24 * 60 * 60;

    public static bool Apply(StatisticsSavedData data)
    {
        var changed = false;
        data.PlayedSeconds = Seconds(data.PlayedSeconds, ref changed);
        data.Taps = Count(data.Taps, ref changed);
        data.Kills = Count(data.Kills, ref changed);
        data.BossesBeaten = Count(data.BossesBeaten, ref changed);
        data.BossesWithdrawn = Count(data.BossesWithdrawn, ref changed);
        data.Prestiges = Count(data.Prestiges, ref changed);
        data.RunestoneCollections = Count(data.RunestoneCollections, ref changed);
        var coins = data.CoinsEarned.ToDouble();
        if (!(coins > 0 && coins <= SavedDataBounds.AmountCap))
        {
            changed |= coins != 0;
            data.CoinsEarned = new ScientificNotationData(coins > 0 ? SavedDataBounds.AmountCap : 0);
        }

        changed |= Runs(data.BestRuns, GameInfo.Statistics.BestRunsKept);
        changed |= Runs(data.Runs, GameInfo.Statistics.RunsKept);
        return changed;
    }

    private static bool Runs(List<RunSavedData> runs, int kept)
    {
        // Nulls go first, so they neither use up places in the limit nor reach the loop below,
        // which dereferences each run.
        var changed = runs.RemoveAll(static run => run is null) > 0;
        if (runs.Count > kept)
        {
            // The newest runs are the last ones; keep those.
            runs.RemoveRange(0, runs.Count - kept);
            changed = true;
        }

        foreach (var run in runs)
        {
            run.Seconds = Seconds(run.Seconds, ref changed);
            run.HighestStage = Stage(run.HighestStage, ref changed);
            changed |= run.Points.RemoveAll(static point => point is null) > 0;
            if (run.Points.Count > GameInfo.Statistics.PointsPerRun)
            {
                // Points are cut from the end, so the first ones of the run stay.
                run.Points.RemoveRange(GameInfo.Statistics.PointsPerRun, run.Points.Count - GameInfo.Statistics.PointsPerRun);
                changed = true;
            }

            foreach (var point in run.Points)
            {
                point.Seconds = Seconds(point.Seconds, ref changed);
                point.Stage = Stage(point.Stage, ref changed);
            }
        }

        return changed;
    }

    private static double Seconds(double value, ref bool changed)
    {
        var result = double.IsFinite(value) && value > 0 ? Math.Min(value, SecondsCap) : 0;
        changed |= !result.Equals(value);
        return result;
    }

    private static long Count(long value, ref bool changed)
    {
        var result = Math.Clamp(value, 0, CounterCap);
        changed |= result != value;
        return result;
    }

    private static int Count(int value, ref bool changed)
    {
        var result = Math.Clamp(value, 0, SavedDataBounds.CountCap);
        changed |= result != value;
        return result;
    }

    private static int Stage(int value, ref bool changed)
    {
        var result = Math.Clamp(value, 1, SavedDataBounds.StageCap);
        changed |= result != value;
        return result;
    }
}
