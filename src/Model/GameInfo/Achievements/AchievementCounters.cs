using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>The lifetime counts only achievements need; every other count is read from its own area.</summary>
public sealed class AchievementCounters
{
    public AchievementCounters()
    {
    }

    public AchievementCounters(AchievementsSavedData data)
    {
        CriticalHits = Math.Max(0, data.CriticalHits);
        SpellsCast = Math.Max(0, data.SpellsCast);
        PotionsUsed = Math.Max(0, data.PotionsUsed);
        LastSecondBosses = Math.Max(0, data.LastSecondBosses);
        TapsOnlyStages = Math.Max(0, data.TapsOnlyStages);
    }

    public long CriticalHits { get; internal set; }

    public int SpellsCast { get; internal set; }

    public int PotionsUsed { get; internal set; }

    /// <summary>Bosses beaten with less than a second of their fight left.</summary>
    public int LastSecondBosses { get; internal set; }

    /// <summary>Stages cleared by taps alone, before any hero dealt damage on them.</summary>
    public int TapsOnlyStages { get; internal set; }

    internal void WriteTo(AchievementsSavedData data)
    {
        data.CriticalHits = CriticalHits;
        data.SpellsCast = SpellsCast;
        data.PotionsUsed = PotionsUsed;
        data.LastSecondBosses = LastSecondBosses;
        data.TapsOnlyStages = TapsOnlyStages;
    }
}
