namespace Runetap.Model.Data;

/// <summary>
/// Brings the achievements of a loaded record into range without ever dropping one: a doubled id keeps its
/// earliest date, a date before the format's epoch or after <c>latest</c> is brought back into range, and a
/// negative count becomes 0.
/// </summary>
internal static class AchievementsBounds
{
    public static bool Apply(AchievementsSavedData data, long latest)
    {
        var changed = data.Earned.RemoveAll(static entry => entry is null) > 0;
        foreach (var entry in data.Earned)
        {
            var date = Math.Clamp(entry.DateEarned, 0, Math.Max(0, latest));
            changed |= date != entry.DateEarned;
            entry.DateEarned = date;
        }

        changed |= KeepEarliestOfEachId(data.Earned);
        data.CriticalHits = Count(data.CriticalHits, StatisticsBounds.CounterCap, ref changed);
        data.SpellsCast = (int)Count(data.SpellsCast, SavedDataBounds.CountCap, ref changed);
        data.PotionsUsed = (int)Count(data.PotionsUsed, SavedDataBounds.CountCap, ref changed);
        data.LastSecondBosses = (int)Count(data.LastSecondBosses, SavedDataBounds.CountCap, ref changed);
        data.TapsOnlyStages = (int)Count(data.TapsOnlyStages, SavedDataBounds.CountCap, ref changed);
        return changed;
    }

    private static bool KeepEarliestOfEachId(List<EarnedAchievementSavedData> earned)
    {
        var kept = new Dictionary<int, EarnedAchievementSavedData>(earned.Count);
        foreach (var entry in earned)
        {
            if (!kept.TryGetValue(entry.Id, out var first) || entry.DateEarned < first.DateEarned)
                kept[entry.Id] = entry;
        }

        if (kept.Count == earned.Count)
            return false;
        // The order of first appearance stays, so the page lists them as they were saved.
        var seen = new HashSet<int>();
        var result = new List<EarnedAchievementSavedData>(kept.Count);
        foreach (var entry in earned)
        {
            if (seen.Add(entry.Id))
                result.Add(kept[entry.Id]);
        }

        earned.Clear();
        earned.AddRange(result);
        return true;
    }

    private static long Count(long value, long cap, ref bool changed)
    {
        var result = Math.Clamp(value, 0, cap);
        changed |= result != value;
        return result;
    }
}
