namespace Runetap.Model.GameInfo;

/// <summary>One goal: its configuration, whether and when it was earned, and its lasting bonus.</summary>
public sealed class Achievement
{
    private readonly Booster.Booster _booster;

    public Achievement(AchievementConfig config, DateTimeOffset? earnedAt)
    {
        Config = config;
        EarnedAt = earnedAt ?? default;
        IsEarned = earnedAt is not null;
        _booster = new Booster.Booster(config.HasBonus ? config.BonusValue : 0, IsEarned);
    }

    public AchievementConfig Config { get; }

    public int Id => Config.Id;

    public bool IsEarned { get; private set; }

    /// <summary>When it was earned; meaningless while <see cref="IsEarned"/> is false.</summary>
    public DateTimeOffset EarnedAt { get; private set; }

    /// <summary>The lasting bonus, switched on once earned.</summary>
    public Interfaces.IBooster Booster => _booster;

    internal void Grant(DateTimeOffset at)
    {
        IsEarned = true;
        EarnedAt = at;
        _booster.SetActive(true);
    }
}
