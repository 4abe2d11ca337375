namespace Runetap.Model.GameInfo;

/// <summary>What an achievement counts. The names are written in the content file.</summary>
public enum AchievementKind
{
    StageReached,
    BossesBeaten,
    Taps,
    CriticalHits,
    CoinsEarned,
    HeroesHired,
    HeroLevel,
    SpellsCast,
    Prestiges,
    RunestoneCollections,
    RelicsOpened,
    RelicLevels,
    RunesObtained,
    RuneLevels,
    GearFull,
    PotionsUsed,
    CalendarDays,
    TapsOnlyStage,
    LastSecondBoss,
    BossesWithdrawn,
}
