/*
 * Turns a kind of goal and the live game objects into one number that can be held against an
 * achievement's threshold. Read picks the source by kind: some kinds take a count kept elsewhere,
 * the others walk a whole collection through a private helper. Nothing is cached here, so each
 * call reflects the state at that moment, and the collection kinds cost a full pass each time. The
 * sources record only groups references, so a new generation of the state needs a new record.
 */
namespace Runetap.Model.GameInfo;

/// <summary>The members of one generation of the game state that achievements count from.</summary>
public sealed record AchievementSources(
    Statistics Statistics,
    GameLevel Level,
    SkillCollection Skills,
    RelicCollection Relics,
    RuneCollection Runes,
    EquipmentCollection Equipment,
    FreeCalendar FreeCalendar,
    AchievementCounters Counters);

/// <summary>How far the player is towards each kind of goal, read from the game state as it stands.</summary>
public static class AchievementProgress
{
    /// <summary>
    /// Whole-number counts widen to double to match Threshold. A kind without an arm reads 0, which
    /// is below any threshold LoadAll accepts, so a new enum member needs its own arm here to make
    /// progress.
    /// </summary>
    public static double Read(AchievementKind kind, AchievementSources s) => kind switch
    {
        AchievementKind.StageReached => s.Level.MainLevel.MaximumValue.Value,
        AchievementKind.BossesBeaten => s.Statistics.BossesBeaten,
        AchievementKind.Taps => s.Statistics.Taps,
        AchievementKind.CriticalHits => s.Counters.CriticalHits,
        AchievementKind.CoinsEarned => s.Statistics.CoinsEarned,
        AchievementKind.HeroesHired => HeroesHired(s.Skills),
        AchievementKind.HeroLevel => HighestHeroLevel(s.Skills),
        AchievementKind.SpellsCast => s.Counters.SpellsCast,
        AchievementKind.Prestiges => s.Statistics.Prestiges,
        AchievementKind.RunestoneCollections => s.Statistics.RunestoneCollections,
        AchievementKind.RelicsOpened => RelicsOpened(s.Relics),
        AchievementKind.RelicLevels => RelicLevels(s.Relics),
        AchievementKind.RunesObtained => RunesObtained(s.Runes),
        AchievementKind.RuneLevels => RuneLevels(s.Runes),
        AchievementKind.GearFull => GearFull(s.Equipment),
        AchievementKind.PotionsUsed => s.Counters.PotionsUsed,
        AchievementKind.CalendarDays => s.FreeCalendar.TotalDaysReceived,
        AchievementKind.TapsOnlyStage => s.Counters.TapsOnlyStages,
        AchievementKind.LastSecondBoss => s.Counters.LastSecondBosses,
        AchievementKind.BossesWithdrawn => s.Statistics.BossesWithdrawn,
        _ => 0,
    };

    // Loops by index: a foreach over the read-only lists would box their enumerators.
    private static int HeroesHired(SkillCollection skills)
    {
        var count = 0;
        for (var i = 0; i < skills.Ordered.Count; i++)
        {
            // Reads the present level, so a hero back at level 0 drops out of the count.
            if (skills.Ordered[i].Level.Value > 0)
                count++;
        }
        return count;
    }

    /// <summary>
    /// Starts from 0, so an empty collection gives 0; levels 3, 12 and 7 give 12.
    /// </summary>
    private static int HighestHeroLevel(SkillCollection skills)
    {
        var highest = 0;
        for (var i = 0; i < skills.Ordered.Count; i++)
            highest = Math.Max(highest, skills.Ordered[i].Level.Value);
        return highest;
    }

    // Relics close again at a runestone collection; their highest levels stay, and so does what they count for.
    private static int RelicsOpened(RelicCollection relics)
    {
        var count = 0;
        for (var i = 0; i < relics.Ordered.Count; i++)
        {
            if (relics.Ordered[i].MaximumLevel.Value > 0)
                count++;
        }
        return count;
    }

    /// <summary>
    /// Summed as double so that large levels cannot overflow an int. Peaks of 5 and 8 give 13,
    /// whatever the present levels are.
    /// </summary>
    private static double RelicLevels(RelicCollection relics)
    {
        var sum = 0d;
        for (var i = 0; i < relics.Ordered.Count; i++)
            sum += relics.Ordered[i].MaximumLevel.Value;
        return sum;
    }

    private static int RunesObtained(RuneCollection runes)
    {
        var count = 0;
        for (var i = 0; i < runes.Ordered.Count; i++)
        {
            if (runes.Ordered[i].IsObtained)
                count++;
        }
        return count;
    }

    /// <summary>
    /// Unlike the relic sum, this adds present levels, not peaks: 2, 0 and 5 give 7.
    /// </summary>
    private static double RuneLevels(RuneCollection runes)
    {
        var sum = 0d;
        for (var i = 0; i < runes.Ordered.Count; i++)
            sum += runes.Ordered[i].Level.Value;
        return sum;
    }

    private static int GearFull(EquipmentCollection equipment)
    {
        var count = 0;
        for (var i = 0; i < equipment.Ordered.Count; i++)
        {
            // IsFull alone is not enough: a piece whose maximum level is 0 is full from
            // construction while still locked at level 0, and must not count.
            if (equipment.Ordered[i].IsFull && equipment.Ordered[i].IsUnlocked)
                count++;
        }
        return count;
    }
}
