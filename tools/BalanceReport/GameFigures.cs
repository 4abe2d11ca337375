namespace Runetap.BalanceReport;

/// <summary>The figures a tuner reads off one game: best stages at fixed minutes, prestiges and how fast each run
/// caught up with the one before, stalls, runestone collections, and the gem and orb income.</summary>
public sealed class GameFigures
{
    private readonly GameRecord _record;

    public GameFigures(GameRecord record) => _record = record;

    public GameRecord Record => _record;

    /// <summary>Game minutes played: the last minute line's.</summary>
    public double Played => _record.Minutes.Count > 0 ? _record.Minutes[^1].Minute ?? 0 : 0;

    /// <summary>The best stage reached by <paramref name="minute"/>; null when the game did not play that long.</summary>
    public int? BestStageAt(double minute)
    {
        int? best = null;
        foreach (var line in _record.Minutes)
        {
            if (line.Minute > minute) break;
            if (line.Number("max_stage") is { } stage) best = (int)Math.Max(best ?? 0, stage);
        }
        return Played >= minute ? best : null;
    }

    public IReadOnlyList<double> PrestigeMinutes => MinutesOf(_record.Prestiges);

    public IReadOnlyList<double> CollectionMinutes => MinutesOf(_record.Collections);

    /// <summary>
    /// For each prestige, the minutes the run it starts takes to get back to the stage the run before reached (read
    /// between two minute lines as if the stage climbed evenly); null when it never did before the next reset.
    /// </summary>
    public IReadOnlyList<double?> MinutesToPreviousBest()
    {
        var result = new List<double?>();
        foreach (var prestige in _record.Prestiges)
        {
            double start = prestige.Minute ?? 0;
            double target = prestige.Number("from_stage") ?? 0;
            double nextReset = NextResetAfter(start);
            double lastMinute = start, lastStage = prestige.Number("to_stage") ?? 0;
            double? reached = null;
            bool reset = false;
            foreach (var line in _record.Minutes)
            {
                if (line.Minute is not { } minute || minute <= start) continue;
                if (minute > nextReset) break;
                double stage = line.Number("stage") ?? 0;
                // The old run goes on while the prestige's ad plays: the new one shows once the stage has dropped.
                if (!reset && stage >= target) continue;
                reset = true;
                if (stage >= target)
                {
                    double share = stage > lastStage ? Math.Clamp((target - lastStage) / (stage - lastStage), 0, 1) : 1;
                    reached = lastMinute + share * (minute - lastMinute) - start;
                    break;
                }
                (lastMinute, lastStage) = (minute, stage);
            }
            result.Add(reached is { } r ? Math.Round(r, 1) : null);
        }
        return result;
    }

    /// <summary>The longest time without a new best stage, and the minute it began (the run's end counts as its close).</summary>
    public (double Length, double From) LongestStall()
    {
        double best = double.NegativeInfinity, since = 0, longest = 0, from = 0;
        foreach (var line in _record.Minutes)
        {
            if (line.Minute is not { } minute || line.Number("max_stage") is not { } stage) continue;
            if (stage > best)
            {
                best = stage;
                since = minute;
            }
            if (minute - since > longest) (longest, from) = (minute - since, since);
        }
        return (longest, from);
    }

    /// <summary>Gems at the end: held, earned over the game and spent (gems=held/earned/spent).</summary>
    public (int Held, int Earned, int Spent) Gems()
    {
        var last = _record.Last;
        return ((int)(last?.Part("gems", 0) ?? 0), (int)(last?.Part("gems", 1) ?? 0), (int)(last?.Part("gems", 2) ?? 0));
    }

    /// <summary>Chaos orbs the prestiges paid, as their lines tell.</summary>
    public double OrbsEarned()
    {
        double sum = 0;
        foreach (var prestige in _record.Prestiges) sum += prestige.Number("orbs") ?? 0;
        return sum;
    }

    private double NextResetAfter(double minute)
    {
        double next = double.PositiveInfinity;
        foreach (var line in _record.Prestiges)
            if (line.Minute is { } m && m > minute) next = Math.Min(next, m);
        foreach (var line in _record.Collections)
            if (line.Minute is { } m && m > minute) next = Math.Min(next, m);
        return next;
    }

    private static List<double> MinutesOf(List<StatusLine> lines)
    {
        var minutes = new List<double>(lines.Count);
        foreach (var line in lines)
            if (line.Minute is { } m) minutes.Add(m);
        return minutes;
    }
}
