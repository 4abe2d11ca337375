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

    /// <summary>Achievements earned by <paramref name="minute"/>; null when the game did not play that long or printed none.</summary>
    public int? AchievementsAt(double minute)
    {
        int? earned = null;
        foreach (var line in _record.Minutes)
        {
            if (line.Minute > minute) break;
            if (line.Number("achievements") is { } count) earned = (int)count;
        }
        return Played >= minute ? earned : null;
    }

    /// <summary>Achievements earned over the whole game, as its last line tells.</summary>
    public int? AchievementsEarned => _record.Last?.Number("achievements") is { } count ? (int)count : AchievementsAt(Played);

    public IReadOnlyList<double> PrestigeMinutes => MinutesOf(_record.Prestiges);

    public IReadOnlyList<double> CollectionMinutes => MinutesOf(_record.Collections);

    /// <summary>Runestone collections in each day of play (minutes 0–1440, 1440–2880, …), a started day counting as one.</summary>
    public IReadOnlyList<int> CollectionsPerDay()
    {
        var days = new int[Math.Max(1, (int)Math.Ceiling(Played / MinutesADay))];
        foreach (var minute in CollectionMinutes)
            days[Math.Min(days.Length - 1, (int)(minute / MinutesADay))]++;
        return days;
    }

    private const double MinutesADay = 1440;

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
            var climb = Climb(start, NextResetAfter(start), prestige.Number("to_stage") ?? 0, target, oldStage: target);
            result.Add(climb.Reached is { } r ? Math.Round(r, 1) : null);
        }
        return result;
    }

    /// <summary>
    /// For each prestige, the minutes the run it ends took from its own start (the reset before it, or the game's
    /// start) to first reach its best stage, the stage the next run then has to get back to.
    /// </summary>
    public IReadOnlyList<double?> MinutesRunBeforeTookToItsBest()
    {
        var result = new List<double?>();
        foreach (var prestige in _record.Prestiges)
        {
            double end = prestige.Minute ?? 0;
            var (start, startStage, oldStage) = ResetBefore(end);
            var climb = Climb(start, end, startStage, prestige.Number("from_stage") ?? 0, oldStage);
            // Climbed after the last minute line and before the prestige: the line's minute is the earliest it can
            // have been, so the run before is never counted slower than it was.
            double? reached = climb.Reached ?? (climb.Reset ? climb.LastMinute - start : null);
            result.Add(reached is { } r ? Math.Round(r, 1) : null);
        }
        return result;
    }

    /// <summary>
    /// A run's climb from <paramref name="start"/> to <paramref name="target"/>, read between two minute lines as if
    /// the stage climbed evenly: the minutes it took (null if not by <paramref name="end"/>), whether the run showed at
    /// all, and its last minute line below the target. Lines still at or above <paramref name="oldStage"/> belong to the
    /// old run, which goes on while a prestige's ad plays; the new one shows once the stage has dropped.
    /// </summary>
    private (double? Reached, bool Reset, double LastMinute) Climb(double start, double end, double startStage, double target, double? oldStage)
    {
        double lastMinute = start, lastStage = startStage;
        bool reset = oldStage is null;
        foreach (var line in _record.Minutes)
        {
            if (line.Minute is not { } minute || minute <= start) continue;
            if (minute > end) break;
            double stage = line.Number("stage") ?? 0;
            if (!reset && stage >= oldStage) continue;
            reset = true;
            if (stage >= target)
            {
                double share = stage > lastStage ? Math.Clamp((target - lastStage) / (stage - lastStage), 0, 1) : 1;
                return (lastMinute + share * (minute - lastMinute) - start, true, lastMinute);
            }
            (lastMinute, lastStage) = (minute, stage);
        }
        return (null, reset, lastMinute);
    }

    /// <summary>How many runs after a prestige reached the run before's best sooner than the run before did, of those that could be compared.</summary>
    public (int Sooner, int Compared) RunsSooner()
    {
        var own = MinutesRunBeforeTookToItsBest();
        var next = MinutesToPreviousBest();
        int sooner = 0, compared = 0;
        for (int i = 0; i < own.Count; i++)
        {
            if (own[i] is not { } before) continue;
            // A run cut short by the game's end has not had its chance yet.
            if (next[i] is null && NextResetAfter(PrestigeMinutes[i]) == double.PositiveInfinity) continue;
            compared++;
            if (next[i] is { } after && after < before) sooner++;
        }
        return (sooner, compared);
    }

    // The reset that started the run ending at this minute: its minute, the stage the run began at, and the stage
    // the old run stood at (null at the game's start, where nothing old shows).
    private (double Minute, double StartStage, double? OldStage) ResetBefore(double minute)
    {
        (double Minute, double StartStage, double? OldStage) found = (0, 1, null);
        foreach (var line in _record.Prestiges)
            if (line.Minute is { } m && m < minute && m >= found.Minute)
                found = (m, line.Number("to_stage") ?? 1, line.Number("from_stage") ?? 0);
        foreach (var line in _record.Collections)
            if (line.Minute is { } m && m < minute && m >= found.Minute)
                found = (m, 1, line.Number("from_stage") ?? 0);
        return found;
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
