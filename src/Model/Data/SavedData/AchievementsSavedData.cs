namespace Runetap.Model.Data;

/// <summary>
/// The achievements earned, each once with its date, and the few counts no other section keeps. A save without
/// this section has nothing earned and zero counts; both resets carry it into the next run unchanged.
/// </summary>
public sealed record AchievementsSavedData
{
    public List<EarnedAchievementSavedData> Earned { get; set => field = value ?? []; } = [];

    public long CriticalHits { get; set; }

    public int SpellsCast { get; set; }

    public int PotionsUsed { get; set; }

    public int LastSecondBosses { get; set; }

    public int TapsOnlyStages { get; set; }
}

public sealed record EarnedAchievementSavedData
{
    public int Id { get; set; }

    /// <summary>File time of the moment it was earned.</summary>
    public long DateEarned { get; set; }
}
